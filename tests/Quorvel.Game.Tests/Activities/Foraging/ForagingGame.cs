/*
 * Wraps a SurvivorGame for tests of foraging, wood, water and digging. The constructor swaps two
 * services for test doubles, zeroes the campsite counters and then subscribes recorders to the
 * hub, so outcomes can be read from plain lists and counts. A test calls Set for features of the
 * place, Carry for items and Script for the random draws, then runs a manager and checks the
 * records. Dispose ends the wrapped game, so an instance belongs in a using.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Foraging;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items;
using Quorvel.Game.Tests.Activities.Campfire;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Activities.Foraging;

/// <summary>
/// The real game scene with every location counter at 0, so a test sets only the features it needs;
/// messages, warnings, statistics and achievements are recorded.
/// </summary>
public sealed class ForagingGame : IDisposable
{
    /// <summary>
    /// The doubles and record lists come from property initializers, which C# runs before this
    /// body, so the callbacks below can already use them.
    /// </summary>
    public ForagingGame(int hour = 12)
    {
        game = new SurvivorGame(hour: hour, extra: ctx =>
        {
            ctx.Replace<IItemAchievements>(achievements);
            ctx.Replace<IWaterScenario>(scenario);
        }, scriptedCampfire: false);
        // Zeroing precedes the subscriptions, so nothing announced by it lands in the records.
        foreach (var counter in game.Find<LocationCampsiteManager>().campsiteResources) counter.SetValue(0);
        var hub = game.hub;
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_WARNING_MESSAGE.Add(warnings.Add);
        hub.NOTIFICATION_INCREASE_GAME_STATS.Add(stats.Add);
        hub.NOTIFICATION_COLLECTED_SAPLING_TREE.Add(() => saplingsCollected++);
        hub.NOTIFICATION_CAMPFIRE_WOOD_AMOUNTS_CHANGED.Add(() => woodChanged++);
        hub.BOILING_WATER_COMPLETED.Add(() => boiled++);
    }

    public SurvivorGame game { get; }
    public HeadlessHost host => game.host;
    public RecordedAchievements achievements { get; } = new();
    public TestWaterScenario scenario { get; } = new();
    public List<string> messages { get; } = new();
    public List<string> warnings { get; } = new();
    public List<string> stats { get; } = new();
    public int saplingsCollected, woodChanged, boiled;

    public ForageManager forage => game.Find<ForageManager>();
    public GatherWoodManager wood => game.Find<GatherWoodManager>();
    public WaterManager water => game.Find<WaterManager>();
    public DigManager dig => game.Find<DigManager>();

    /// <summary>
    /// Throws with the object's name when the object or its component is missing, so a mistyped
    /// name fails here and not as a null later on.
    /// </summary>
    public CampsiteResource Counter(string objectName) =>
        host.Find(objectName)?.GetComponent<CampsiteResource>() ?? throw new InvalidOperationException($"no counter {objectName}");

    /// <summary>Sets a feature of the location and lets the find lists see it, as an arrival would.</summary>
    public CampsiteResource Set(string objectName, int value)
    {
        // The value is written before the two rebuilds, so both lists are made from the new value.
        var counter = Counter(objectName);
        counter.SetValue(value);
        forage.RebuildFindList();
        wood.RebuildWoodList();
        return counter;
    }

    public InventoryItemTemplate Item(string objectName) => game.Item(objectName);

    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0) =>
        game.Carry(objectName, great, good, poor);

    public void Script(params double[] draws) => game.Script(draws);

    public int MinutesPassed => game.clock.minutesPassedSinceBeginning;

    /// <summary>Lets queued minutes pass and the button lock run out.</summary>
    public void Settle() => host.Advance(0.5);

    public string? LastMessage => messages.Count > 0 ? messages[^1] : null;

    public void Dispose() => game.Dispose();
}

/// <summary>
/// Answers from plain fields that a test can change at any moment. Left alone, it reports no
/// special scenario, no loading and digging odds of 5.
/// </summary>
public sealed class TestWaterScenario : IWaterScenario
{
    public bool pikeLake, grizzly, island, swamp, loading;
    public int oddsOfDiggingWater = 5;

    public bool IsPikeLakeScenario() => pikeLake;
    public bool IsGrizzlyMountainsScenario() => grizzly;
    public bool IsStrandedIsleScenario() => island;
    public bool IsBlackwaterSwampScenario() => swamp;
    public bool IsLoadingScenarioInProgress() => loading;
    public int GetOddsOfDiggingWater() => oddsOfDiggingWater;
}
