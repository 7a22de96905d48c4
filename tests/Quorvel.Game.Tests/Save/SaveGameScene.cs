using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Tests.Save;

/// <summary>
/// The real game scene on a given data folder, brought to a playable state by hand (no start-up runs on main),
/// with scripted stand-ins for the saved pieces other areas have not built yet.
/// </summary>
public sealed class SaveGameScene : IDisposable
{
    public SaveGameScene(string dataRoot, bool withMetaManager = false)
    {
        host = new HeadlessHost(new SceneCatalog().Add(GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx =>
        {
            ctx.Replace<IStorageSave>(pieces);
            ctx.Replace<ILocationStorage>(pieces);
            ctx.Replace<IApexPredatorSave>(pieces);
            ctx.Replace<IBargeCodeSave>(pieces);
            ctx.Replace<IColdNightSave>(pieces);
            if (withMetaManager) ctx.managers.CreateChild("StaticGameManager").AddComponent<StaticGameManager>();
        })), dataRoot).Load(GameSceneBuilder.Name);
        // This fixture brings the game up by hand; with a long-lived game manager present the start-up would too.
        Find<PlayGameManager>().enabledSelf = false;
        host.Step();
        Find<LocationCampsiteManager>().Initialize();
        afflictions.Initialize();
        survivor.InitSurvivorPerks();
    }

    public HeadlessHost host { get; }
    public ScriptedPieces pieces { get; } = new();

    public T Find<T>() where T : class => host.Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public SaveGameManager save => Find<SaveGameManager>();
    public NotificationManager hub => Find<NotificationManager>();
    public SurvivorManager survivor => Find<SurvivorManager>();
    public AfflictionManager afflictions => Find<AfflictionManager>();
    public TemplateManager templates => Find<TemplateManager>();
    public ScenarioManager scenarios => Find<ScenarioManager>();
    public LocationManager locations => Find<LocationManager>();
    public InfiniteWorldCreator creator => Find<InfiniteWorldCreator>();
    public LocationCampsiteManager counters => Find<LocationCampsiteManager>();
    public GameTimeManager clock => Find<GameTimeManager>();
    public GameLogManager stats => Find<GameLogManager>();
    public GameOverManager gameOver => Find<GameOverManager>();
    public RainManager rain => Find<RainManager>();
    public WindManager wind => Find<WindManager>();
    public LogService log => host.log;
    public LoadoutGearInGameManager loadout => Find<LoadoutGearInGameManager>();
    public DesertGenerator desert => Find<DesertGenerator>();

    /// <summary>A new game of the scenario as the start-up builds it: objective drawn from the seed, map built, counters in.</summary>
    public void NewGame(int scenarioId, int seed = 7)
    {
        SharedRandom.InitState(seed);
        Find<GameSeedManager>().SetGameSeed(4242);
        scenarios.SetCurrentScenarioById(scenarioId);
        scenarios.RandomizeDistanceToSafety();
        scenarios.RandomizeDaysToSurvive();
        WorldMapStartup.BuildNewMap(scenarios, creator, Find<WorldCreator>(), locations);
        locations.PopulateCampsiteUsingStoredValues();
    }

    /// <summary>A continued game as the start-up brings it up: the save read, then the map rebuilt from it once.</summary>
    public bool Continue()
    {
        if (!save.LoadGame()) return false;
        WorldMapStartup.LoadSavedMap(scenarios, creator, Find<WorldCreator>(), locations, save.savedMap!);
        locations.PopulateCampsiteUsingStoredValues();
        return true;
    }

    public string SaveFile => host.PathOf(SaveGameManager.TEXT_SAVE_GAME_FILE_V2);

    public void Dispose() => host.Dispose();
}

/// <summary>Stand-ins for storage, the apex predator, the barge code and the cold night.</summary>
public sealed class ScriptedPieces : ILocationStorage, IStorageSave, IApexPredatorSave, IBargeCodeSave, IColdNightSave
{
    public readonly List<(int kind, int x, int y, StoredItem item)> stored = new();

    public bool LocationHasStorage(int x, int y, int storageKind) => stored.Any(s => s.kind == storageKind && s.x == x && s.y == y);

    public IEnumerable<StoredItem> GetItemsInStorage(int x, int y, int storageKind) =>
        stored.Where(s => s.kind == storageKind && s.x == x && s.y == y).Select(s => s.item);

    public void AddItemToOutdoorStorageAtXY(int x, int y, int uniqueId, int ruined, int poor, int good, int great) =>
        stored.Add((0, x, y, new StoredItem(uniqueId, great, good, poor, ruined)));

    public void AddItemToIndoorStorageAtXY(int x, int y, int uniqueId, int ruined, int poor, int good, int great) =>
        stored.Add((1, x, y, new StoredItem(uniqueId, great, good, poor, ruined)));

    public bool spawnedGrizzlyBear { get; set; }
    public int predatorCount { get; set; }
    public int predatorX { get; private set; }
    public int predatorY { get; private set; }
    public void SetPredatorStartingLocationTo(int x, int y) => (predatorX, predatorY) = (x, y);

    public int correctBargeCodeFirstMiddleOrLast { get; set; }
    public void GenerateCorrectBargeCodeIfNeeded()
    {
        if (correctBargeCodeFirstMiddleOrLast is < 1 or > 3) correctBargeCodeFirstMiddleOrLast = 2;
    }

    public bool isBitingCold { get; set; }
}
