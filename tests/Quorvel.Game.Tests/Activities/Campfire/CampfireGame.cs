using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Activities.Campfire;

/// <summary>
/// The real game scene with its real campfire, the weather as switches, achievements and statistics
/// recorded, and every message the player would read.
/// </summary>
public sealed class CampfireGame : IDisposable
{
    public CampfireGame(int difficulty = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR)
    {
        game = new SurvivorGame(difficulty, extra: ctx =>
        {
            ctx.Replace<IItemAchievements>(achievements);
            ctx.Replace<IDivingQuery>(diving);
        }, scriptedCampfire: false);
        var hub = game.hub;
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_INCREASE_GAME_STATS.Add(stats.Add);
        hub.NOTIFICATION_CAMPFIRE_STARTED.Add(() => firesStarted++);
        hub.NOTIFICATION_CAMPFIRE_MINUTES_UPDATED.Add(() => minutesUpdated++);
    }

    public SurvivorGame game { get; }
    public HeadlessHost host => game.host;
    public TestWorld weather => game.world;
    public RecordedAchievements achievements { get; } = new();
    public Diving diving { get; } = new();
    public List<string> messages { get; } = new();
    public List<string> stats { get; } = new();
    public int firesStarted;
    public int minutesUpdated;

    public CampfireManager campfire => game.Find<CampfireManager>();
    public AddWoodManager addWood => game.Find<AddWoodManager>();
    public StartFireManager startFire => game.Find<StartFireManager>();
    public CampfireScreen screen => game.Find<CampfireScreen>();

    public CampsiteResource Counter(string objectName) =>
        host.Find(objectName)?.GetComponent<CampsiteResource>() ?? throw new InvalidOperationException($"no counter {objectName}");

    public CampsiteResource fire => Counter("1001_campfire_minutes");
    public CampsiteResource embers => Counter("1003_glowing_ember_minutes");
    public CampsiteResource firewall => Counter("1010_heat_reflector");
    public CampsiteResource rockWall => Counter("1011_rock_fire_wall");

    public string? LastMessage => messages.Count > 0 ? messages[^1] : null;

    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0) =>
        game.Carry(objectName, great, good, poor);

    public InventoryItemTemplate Item(string objectName) => game.Item(objectName);

    public void Script(params double[] draws) => game.Script(draws);

    /// <summary>Opens the campfire screen and lets its lists and labels catch up.</summary>
    public void OpenScreen()
    {
        screen.OpenCampfireMenu();
        host.Advance(0.5);
    }

    /// <summary>
    /// A fire-starting attempt with its roll, and the draws of its outcome given once its minutes have passed,
    /// so the weather's own draws on those minutes take none of them.
    /// </summary>
    public void AttemptFire(double roll, params double[] outcomeDraws)
    {
        Script(roll);
        startFire.StartFire();
        host.Advance(1);
        Script(outcomeDraws);
        FinishAction();
    }

    /// <summary>Runs until the progress bar of the running action has ended and its minutes have passed.</summary>
    public void FinishAction() => host.Advance(3);

    public void Dispose() => game.Dispose();
}

public sealed class RecordedAchievements : IItemAchievements
{
    public List<int> unlocked = new();

    public void UnlockAchievementById(int achievementId) => unlocked.Add(achievementId);
}

public sealed class Diving : IDivingQuery
{
    public bool underWater;

    public bool IsDiving() => underWater;
}
