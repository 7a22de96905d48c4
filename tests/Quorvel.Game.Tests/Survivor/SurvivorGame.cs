/*
 * Builds the real game scene headless and takes it to the point where play has begun, so that
 * survivor tests can drive it by hand. The constructor puts one TestWorld behind the scene's query
 * interfaces, loads the scene, then sets difficulty, clock, afflictions and perks before it raises
 * the start event. From then on a test flips switches on world, and the scene reads them through
 * those interfaces. Frames run only when the host is stepped or advanced, and game minutes pass
 * only when a test queues them.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Tests.Survivor;

/// <summary>
/// The real game scene, headless, with a scripted world in place of the pieces other areas build, brought
/// to a running game: components started, afflictions and perks taken, the clock running on queued minutes
/// only, and the game-start events raised.
/// </summary>
public sealed class SurvivorGame : IDisposable
{
    public SurvivorGame(int difficulty = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, int hour = 12,
        Action<GameSceneContext>? extra = null, bool scriptedCampfire = true)
    {
        // Has to be set before the scene is built, because ProvideTo reads it inside the build
        // callback below.
        world.scriptedCampfire = scriptedCampfire;
        host = new HeadlessHost(new SceneCatalog().Add(GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx =>
        {
            // The scripted world goes in first and extra runs after it, so a test's own
            // registrations come last.
            world.ProvideTo(ctx);
            extra?.Invoke(ctx);
        }))).Load(GameSceneBuilder.Name);
        host.Step();
        // The frame above has started the components. Difficulty, clock, afflictions and perks are
        // all set before BroadcastStartGame, so whoever listens to that event finds them ready,
        // and the closing step gives the listeners a frame to act.
        Find<DifficultyManager>().SetDifficulty(difficulty);
        SetClock(day: 1, hour);
        afflictions.Initialize();
        survivor.InitSurvivorPerks();
        hub.BroadcastStartGame();
        host.Step();
    }

    public HeadlessHost host { get; }
    public TestWorld world { get; } = new();

    /// <summary>
    /// Throws with the type's name when the scene lacks the component, so a broken setup shows
    /// itself here and not as a null later in the test.
    /// </summary>
    public T Find<T>() where T : class => host.Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public NotificationManager hub => Find<NotificationManager>();
    public GameTimeManager clock => Find<GameTimeManager>();
    public SurvivorManager survivor => Find<SurvivorManager>();
    public AfflictionManager afflictions => Find<AfflictionManager>();
    public ConditionManager conditionManager => Find<ConditionManager>();
    public IEnumerable<LogEntry> Errors => host.log.Errors;

    public SurvivorAttribute calories => survivor.calories;
    public SurvivorAttribute hydration => survivor.hydration;
    public SurvivorAttribute stamina => survivor.stamina;
    public SurvivorAttribute bodyHeat => survivor.coreTemp;
    public SurvivorAttribute condition => survivor.condition;

    /// <summary>
    /// Takes the display name or the id: "Broken Ankle" and "broken_ankle" reach the same
    /// affliction.
    /// </summary>
    public SurvivorAffliction Affliction(string nameOrId) =>
        afflictions.FindAffliction(nameOrId) ?? throw new InvalidOperationException($"no affliction {nameOrId}");

    public SurvivorSkill Perk(string loadoutId) =>
        PerkCatalog.Find(survivor.perksList, loadoutId) ?? throw new InvalidOperationException($"no perk {loadoutId}");

    public InventoryItemTemplate Item(string objectName)
    {
        // The lookup answers an unknown name with a template whose isNothing is set, so that flag
        // is tested and not null.
        var template = Find<TemplateManager>().GetByObjectName(objectName);
        return template.isNothing ? throw new InvalidOperationException($"no item {objectName}") : template;
    }

    /// <summary>The survivor carries these counts of a kind; the carried lists follow at once.</summary>
    public InventoryItemTemplate Carry(string objectName, int great = 0, int good = 0, int poor = 0)
    {
        var template = Item(objectName);
        // The setter takes poor, good, great, the reverse of this method's own parameters. It
        // replaces the old counts, so a grade left out of the call becomes zero.
        template.SetPoorGoodGreatAmounts(poor, good, great);
        Find<Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        host.Step();
        return template;
    }

    public void Give(params string[] loadoutIds)
    {
        // Sets the flag on the live perk, which exists only once InitSurvivorPerks has filled the
        // list; an unknown id throws in Perk.
        foreach (var id in loadoutIds) Perk(id).survivorHasPerk = true;
    }

    /// <summary>Sets the clock, day from 6 to 20, running on queued minutes only.</summary>
    public void SetClock(int day, int hour, int minute = 0)
    {
        var c = clock;
        c.currentDay = day;
        c.currentHour = hour;
        c.currentMinute = minute;
        c.dayBeginsHour = 6;
        c.nightBeginsHour = 20;
        // Called once the day, hour and minute above are in place, so that the running total
        // starts from them.
        c.InitMinutesPassedSinceBeginning();
        c.StartGameTimeWhenGameBegins();
        // Puts the next real-time minute out of reach, so however long the host runs, only
        // AddMinutes moves the clock. It comes after the start call so that it has the last word.
        c.nextMinutePassesTime = double.MaxValue;
    }

    /// <summary>Every attribute to the same value.</summary>
    public void SetAll(int value)
    {
        foreach (var a in new[] { calories, hydration, stamina, bodyHeat, condition }) a.SetCurrentValue(value);
    }

    /// <summary>One batch of the clock: the minutes are applied in the next frame (at most 20 at once).</summary>
    public void PassBatch(int minutes)
    {
        // One frame follows, so more than 20 minutes would leave a remainder queued; use
        // PassBatches for longer spans.
        clock.AddMinutes(minutes);
        host.Step();
    }

    /// <summary>Lets the real-time checks (every 0.1 s or so) see a change of the world.</summary>
    public void Settle() => host.Advance(0.25);

    /// <summary>Draws the shared random gives next, whatever range is asked.</summary>
    public void Script(params double[] draws) => host.runtime.Random.Script(draws);

    public void PassBatches(int count, int minutes)
    {
        // Each batch gets its own frame, and that matters: ten batches of 1 minute burn 5
        // calories, one batch of 10 burns 10.
        for (var i = 0; i < count; i++) PassBatch(minutes);
    }

    public void Dispose() => host.Dispose();
}

/// <summary>The pieces other areas will build, as plain switches a test sets.</summary>
public sealed class TestWorld : IRainQuery, IStrongWindQuery, IBitingColdQuery, IShelterQuery, ICampfireQuery,
    ISurvivorScenario, ISurvivorProfile, IVaultWarmth, IGameOverQuery,
    IApexPredatorQuery, ISurvivorRecords
{
    public bool scriptedCampfire = true;
    public bool raining, strongWind, bitingCold, greatShelter, inVaultWithGenerator;
    /// <summary>
    /// Drives all three campfire answers: 0 means no fire, 1 to 30 a small one only, and 31 or more
    /// makes both the small and the big query true.
    /// </summary>
    public int campfireMinutes;
    public bool desert, island, grizzly, loading;
    public int startingConditionModifier;
    public List<string> startingAfflictions = new(), higherStartingAfflictions = new();
    public int[] afflictionsByDifficulty = new int[4];
    public int survivalLevel = 1, miles;
    public string perk1 = "", perk2 = "", perk3 = "";
    public bool boa, sea, mauled;
    /// <summary>
    /// Counters the game raises through ISurvivorRecords, for tests to read back.
    /// </summary>
    public int meatEaten, boaTrouble;

    public void ProvideTo(GameSceneContext ctx)
    {
        // The same instance stands behind each interface, so a switch flipped in mid-game shows at
        // the next query. An interface added to the class needs its own line here, or the scene
        // goes on using another provider.
        ctx.Replace<IRainQuery>(this);
        ctx.Replace<IStrongWindQuery>(this);
        ctx.Replace<IBitingColdQuery>(this);
        ctx.Replace<IShelterQuery>(this);
        if (scriptedCampfire) ctx.Replace<ICampfireQuery>(this);
        ctx.Replace<ISurvivorScenario>(this);
        ctx.Replace<ISurvivorProfile>(this);
        ctx.Replace<IVaultWarmth>(this);
        ctx.Replace<IGameOverQuery>(this);
        ctx.Replace<IApexPredatorQuery>(this);
        ctx.Replace<ISurvivorRecords>(this);
    }

    public bool IsRaining() => raining;
    public bool IsStrongWind() => strongWind;
    public bool IsBitingCold() => bitingCold;
    public bool HasGreatShelter() => greatShelter;
    public bool HasSmallCampfire() => campfireMinutes > 0;
    public bool HasBigCampfire() => campfireMinutes > 30;
    public int GetCampfireMinutesRemaining() => campfireMinutes;
    public bool IsDesertScenario() => desert;
    public bool IsStrandedIsleScenario() => island;
    public bool IsGrizzlyMountainsScenario() => grizzly;
    public bool IsLoadingScenarioInProgress() => loading;
    public int GetStartingConditionModifier() => startingConditionModifier;
    public IReadOnlyList<string> GetRandomStartingAfflictions() => startingAfflictions;
    public IReadOnlyList<string> GetRandomStartingAfflictionsOnHigherDifficulties() => higherStartingAfflictions;
    /// <summary>
    /// The clamp keeps the index inside the four-entry array: difficulty -1 reads entry 0 and 7
    /// reads entry 3.
    /// </summary>
    public int GetNumberOfAfflictions(int difficulty) => afflictionsByDifficulty[Math.Clamp(difficulty, 0, 3)];
    public int GetSurvivalLevel() => survivalLevel;
    public int GetMilesTraveledTotal() => miles;
    public string loadoutPerk01 => perk1;
    public string loadoutPerk02 => perk2;
    public string loadoutPerk03 => perk3;
    public bool IsWarmedByVaultGenerator() => inVaultWithGenerator;
    public bool legendaryBoaAteMe => boa;
    public bool lostAtSea => sea;
    public bool SurvivorWasMauledByApexPredator() => mauled;
    public void AteEdibleMeat() => meatEaten++;
    public void UnlockAchievementBoaTrouble() => boaTrouble++;
}
