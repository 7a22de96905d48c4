/*
 * Builds the campsite view under the world root: a camera, the scenery made by ScenerySetup, and
 * the managers that switch or move its parts. Scenery is built during Install from the location's
 * counters, so those must already be provided; the scenario manager and the rain query are fetched
 * in a link after all installers. Named pieces are picked out of the finished setup and handed to
 * their managers, and a piece that is absent becomes null instead of stopping the build.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The campsite view: its camera, the graphics quality, and the scenery that follows the location's counters
/// and the cell's seed, with the scenario's own ground, the mountain range, the power line, the fire's smoke and
/// the edges of dry land nearby.
/// </summary>
public static class GraphicsInstaller
{
    public const string CameraObject = "Main Camera";
    /// <summary>
    /// The piece names here are lookup keys into the built scenery, so each must match the name
    /// used there exactly; a mismatch reads as a missing piece.
    /// </summary>
    public const string MountainRangePiece = "MountainRange";
    public const string FrozenLakePiece = "FrozenLake";
    public const string PowerLinesPiece = "PowerLines";
    /// <summary>The campfire's flames, whose smoke and flames the wind pushes.</summary>
    public const string CampfirePiece = "CampfireFlames";
    public const string BigCampfirePiece = "CampfireBigFlames";
    /// <summary>The edges of dry land in the neighbouring cells, as the navigation shows them.</summary>
    public const string WestLandEdgePiece = "WestLandEdge";
    public const string EastLandEdgePiece = "EastLandEdge";
    public const string NorthLandEdgePiece = "NorthLandEdge";

    public static readonly Color32 NightSky = new(14, 18, 28);

    public static void Install(GameSceneContext ctx)
    {
        var log = Runtime.Current.Log;
        var graphics = ctx.AddManager<GraphicsManager>("GraphicsManager");
        var camera = ctx.world.CreateChild(CameraObject);
        camera.AddComponent(new Camera { orthographicSize = 5f, background = NightSky });

        // Looked up at once and not in a link, because the scenery below is built from both. Their
        // providers must stand earlier in GameSceneBuilder's list.
        var counters = ctx.Find<LocationCampsiteManager>();
        var locations = ctx.Find<LocationManager>();
        var byId = new Dictionary<string, CampsiteResource>(StringComparer.Ordinal);
        if (counters == null) log.Error("the campsite view found no location counters to follow");
        else
        {
            foreach (var obj in counters.sceneObject.SelfAndDescendants())
            {
                // Counters are keyed by the first four characters of their name, so "0123_wood" is
                // filed under "0123". A shorter name is used whole, as slicing it would throw.
                // When two share a key, TryAdd keeps the first one met in the walk.
                foreach (var c in obj.GetComponents<CampsiteResource>()) byId.TryAdd(c.name.Length >= 4 ? c.name[..4] : c.name, c);
            }
        }

        var setup = ScenerySetup.Build(ctx.world, ScenerySetup.Load(log), byId, locations);

        var switcher = ctx.AddManager<SwampScenarioManager>("SwampScenarioManager");
        switcher.swampGraphicsGO = setup.Sets[SceneryRecordSets.Swamp];
        switcher.strandedIsleGraphicsGO = setup.Sets[SceneryRecordSets.Island];
        switcher.grizzlyMountainGraphicsGO = setup.Sets[SceneryRecordSets.Mountains];
        switcher.wolfshadeCreekGraphicsGO = setup.Sets[SceneryRecordSets.Creek];
        switcher.staticGroundGraphicsGO = setup.Sets[SceneryRecordSets.Static];

        var mountains = ctx.AddManager<MountainRangeGraphicsManager>("MountainRangeGraphicsManager");
        // An absent mountain range or lake leaves null here with no log entry, unlike the land
        // edges below.
        mountains.mountainRangeTransform = setup.Pieces.GetValueOrDefault(MountainRangePiece);
        mountains.frozenLakeGraphicsContainer = setup.Pieces.GetValueOrDefault(FrozenLakePiece);
        mountains.locationManager = locations;

        var powerLines = ctx.AddManager<UpdatePowerLinesGraphics>("UpdatePowerLinesGraphics");
        powerLines.locationManager = locations;
        powerLines.powerlinesGraphics = setup.Pieces.GetValueOrDefault(PowerLinesPiece);
        // Both positions start where the scenery placed the power line, so the manager begins with
        // no offset between them. Without the piece there is no transform to read.
        if (powerLines.powerlinesGraphics != null)
        {
            powerLines.initialPosition = powerLines.powerlinesGraphics.transform.position;
            powerLines.newPosition = powerLines.initialPosition;
        }

        var navigation = ctx.AddManager<NavigationManager>("NavigationManager");
        navigation.locationManager = locations;
        navigation.westGraphicsGO = LandEdge(setup, WestLandEdgePiece, log);
        navigation.eastGraphicsGO = LandEdge(setup, EastLandEdgePiece, log);
        navigation.northGraphicsGO = LandEdge(setup, NorthLandEdgePiece, log);

        // Done during Install so that links, which run later, can find the wind forces.
        ProvideWindForces(ctx, setup);
        ctx.Provide(graphics);
        ctx.Provide<IGraphicsQuality>(graphics);
        ctx.Provide(setup);

        // Only the scenario manager and the rain wait for the links; nothing built above reads
        // them.
        ctx.AfterInstall(() =>
        {
            var scenarios = ctx.Find<ScenarioManager>();
            switcher.scenarioManager = scenarios;
            mountains.scenarioManager = scenarios;
            var rain = ctx.Find<IRainQuery>();
            foreach (var smoke in setup.rainSmokes) smoke.rainManager = rain;
        });
    }

    // Hidden until the game starts and the navigation looks at the neighbours.
    private static SceneObject? LandEdge(ScenerySetup setup, string piece, LogService log)
    {
        // A missing edge is logged and returned as null, so the navigation simply has no object
        // for that side.
        var edge = setup.Pieces.GetValueOrDefault(piece);
        if (edge == null) log.Error($"the campsite view has no land edge '{piece}'");
        else edge.SetActive(false);
        return edge;
    }

    // The wind leans the fire's smoke and flames; the view reads these beside the emitters.
    private static void ProvideWindForces(GameSceneContext ctx, ScenerySetup setup)
    {
        // Adds the force to the scenery piece itself, and gives null when the piece does not
        // exist.
        ParticleWindForce? On(string piece) => setup.Pieces.GetValueOrDefault(piece)?.AddComponent(new ParticleWindForce());
        var smoke = On(CampfirePiece);
        var fire = On(BigCampfirePiece);
        // Both forces have the same type, so the key tells them apart; under a shared key the
        // second Provide would throw. Provide also rejects null, hence the checks.
        if (smoke != null) ctx.Provide(smoke, WeatherInstaller.SmokeWindForce);
        if (fire != null) ctx.Provide(fire, WeatherInstaller.FireWindForce);
    }
}
