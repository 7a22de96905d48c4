using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Decay;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Tests.Save;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Storage;

/// <summary>
/// The real game scene with its own storage and decay, brought up by hand on a new lake game (a strip of cells
/// (x, 0)); the pieces other areas have not built yet are the save tests' stand-ins.
/// </summary>
public sealed class GroundScene : IDisposable
{
    public GroundScene(string? dataRoot = null)
    {
        folder = dataRoot == null ? new DataFolder() : null;
        host = new HeadlessHost(new SceneCatalog().Add(GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx =>
        {
            ctx.Replace<IApexPredatorSave>(pieces);
            ctx.Replace<IBargeCodeSave>(pieces);
            ctx.Replace<IColdNightSave>(pieces);
        })), dataRoot ?? folder!.path).Load(GameSceneBuilder.Name);
        Find<PlayGameManager>().enabledSelf = false;
        host.Step();
        Find<LocationCampsiteManager>().Initialize();
        Find<AfflictionManager>().Initialize();
        Find<SurvivorManager>().InitSurvivorPerks();
    }

    private readonly DataFolder? folder;
    public HeadlessHost host { get; }
    public ScriptedPieces pieces { get; } = new();

    public T Find<T>() where T : class => host.Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public StorageManager storage => Find<StorageManager>();
    public NotificationManager hub => Find<NotificationManager>();
    public LocationManager locations => Find<LocationManager>();
    public GameTimeManager clock => Find<GameTimeManager>();
    public DifficultyManager difficulty => Find<DifficultyManager>();
    public FoodDecayManager foodDecay => Find<FoodDecayManager>();
    public SaveGameManager save => Find<SaveGameManager>();
    public LogService log => host.log;

    public InventoryItemTemplate Item(string name) => Find<TemplateManager>().GetByObjectName(name + " Template");

    /// <summary>A new lake game at its first cell, on normal difficulty, by day.</summary>
    public GroundScene NewGame(int seed = 7)
    {
        SharedRandom.InitState(seed);
        var scenarios = Find<ScenarioManager>();
        scenarios.SetCurrentScenarioById(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        scenarios.RandomizeDistanceToSafety();
        scenarios.RandomizeDaysToSurvive();
        WorldMapStartup.BuildNewMap(scenarios, Find<InfiniteWorldCreator>(), Find<WorldCreator>(), locations);
        locations.PopulateCampsiteUsingStoredValues();
        difficulty.SetDifficulty(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR);
        clock.dayBeginsHour = 7;
        clock.nightBeginsHour = 21;
        clock.currentHour = 12;
        return this;
    }

    public bool Continue()
    {
        if (!save.LoadGame()) return false;
        WorldMapStartup.LoadSavedMap(Find<ScenarioManager>(), Find<InfiniteWorldCreator>(), Find<WorldCreator>(), locations, save.savedMap!);
        locations.PopulateCampsiteUsingStoredValues();
        return true;
    }

    public void Night() => clock.currentHour = 23;

    /// <summary>The next draws of the shared generator.</summary>
    public static void Script(params double[] draws) => Runtime.Current.Random.Script(draws);

    /// <summary>Lets the drop queue's interval pass and runs a frame, so queued drops are stored.</summary>
    public void Flush()
    {
        host.Step(1, 0.2);
    }

    /// <summary>The four counts of the kind's row here, ruined, poor, good, great; zeros when there is no row.</summary>
    public (int ruined, int poor, int good, int great) Ground(InventoryItemTemplate item, bool indoors = false)
    {
        var row = storage.GetLocationStorage(locations.currentX, locations.currentY, indoors).FindRow(item);
        return row == null ? (0, 0, 0, 0) : (row.ruinedAmount, row.poorAmount, row.goodAmount, row.greatAmount);
    }

    public void Drop(InventoryItemTemplate item, int quality, int times)
    {
        for (var i = 0; i < times; i++) storage.WantsToDropItemOnGround(item, quality);
    }

    public void Dispose()
    {
        host.Dispose();
        folder?.Dispose();
    }
}
