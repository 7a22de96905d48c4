using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World;

/// <summary>
/// The real game scene with the world installed, recording what a move tells the pieces of later areas
/// (decay, animals, the apex predator) and the hub's arrival events, in one ordered list.
/// </summary>
public sealed class WorldFixture : IDisposable
{
    public readonly List<string> heard = new();

    private sealed class Recorder : ICampsiteDecay, ILocationAnimals, IApexPredatorMoves
    {
        private readonly List<string> heard;

        public Recorder(List<string> heard) => this.heard = heard;

        public void DecayCampsiteResources(int minutesPassed) => heard.Add("decay " + minutesPassed);
        public void PopulateLocationAnimals() => heard.Add("animals");
        public void StartedMoving() => heard.Add("predator started");
        public void EndedMoving() => heard.Add("predator ended");
    }

    public WorldFixture(Action<GameSceneContext>? extra = null)
    {
        var recorder = new Recorder(heard);
        var catalog = new SceneCatalog().Add(GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx =>
        {
            ctx.Replace<ICampsiteDecay>(recorder);
            ctx.Replace<ILocationAnimals>(recorder);
            ctx.Replace<IApexPredatorMoves>(recorder);
            extra?.Invoke(ctx);
        }));
        host = new HeadlessHost(catalog).Load(GameSceneBuilder.Name);
        host.Step();
        counters.Initialize();
        var hub = NotificationManager.Instance!;
        hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(() => heard.Add("before"));
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() => heard.Add("after"));
        hub.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Add(() => heard.Add("unvisited"));
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(() => heard.Add("populated"));
    }

    public HeadlessHost host { get; }
    public LogService log => host.log;
    public GameTimeManager clock => host.Find<GameTimeManager>()!;
    public LocationCampsiteManager counters => host.Find<LocationCampsiteManager>()!;
    public ScenarioManager scenarios => host.Find<ScenarioManager>()!;
    public InfiniteWorldCreator creator => host.Find<InfiniteWorldCreator>()!;
    public WorldCreator strip => host.Find<WorldCreator>()!;
    public LocationManager locations => host.Find<LocationManager>()!;

    public CampsiteResource Counter(string id) => counters.FindById(id)!;

    /// <summary>An empty grid of the given size with the survivor placed at (x, y) and the counters copied in.</summary>
    public void PlaceOnGrid(int width, int height, int x = 0, int y = 0)
    {
        creator.SetMapWidthAndHeight(width, height);
        creator.InitializeMap();
        locations.SetCurrentAreaByXY(x, y);
        locations.PopulateCampsiteUsingStoredValues();
    }

    /// <summary>A new game of the scenario: set, objective drawn from the seed, map built, survivor placed and counters in.</summary>
    public void NewGame(int scenarioId, int seed = 7)
    {
        SharedRandom.InitState(seed);
        scenarios.SetCurrentScenarioById(scenarioId);
        scenarios.RandomizeDistanceToSafety();
        scenarios.RandomizeDaysToSurvive();
        WorldMapStartup.BuildNewMap(scenarios, creator, strip, locations);
        locations.PopulateCampsiteUsingStoredValues();
    }

    /// <summary>Sets the clock's minute count, as actions queueing their minutes move it.</summary>
    public void SetMinutes(int minutes) => clock.minutesPassedSinceBeginning = minutes;

    public IEnumerable<string> Errors => log.Errors.Select(e => e.message);

    public void Dispose() => host.Dispose();
}
