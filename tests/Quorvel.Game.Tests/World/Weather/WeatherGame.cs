/*
 * Gives the weather tests a running game without a display and short ways into it. The constructor
 * builds the scene, runs a frame and then sets up campsite, scenario, difficulty, weather and
 * clock in that order. Tests then act through the properties, fix the random with Script or Seed,
 * and dispose the host at the end.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Tests.World.Weather;

/// <summary>
/// The real game scene with its weather, one frame run so every component has started and listens, a
/// scenario made current and its weather taken. The shelter and the biting cold, built by later areas, are switches.
/// </summary>
public sealed class WeatherGame : IDisposable
{
    public readonly Switches world = new();

    public WeatherGame(int scenarioId = ScenarioManager.SCENARIO_01_PIKE_LAKE, Action<GameSceneContext>? extra = null)
    {
        host = new HeadlessHost(new SceneCatalog().Add(GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx =>
        {
            // The test's own setup runs after these two replacements, so it can still put
            // something else in their place.
            ctx.Replace<IShelterQuery>(world);
            ctx.Replace<IBitingColdQuery>(world);
            extra?.Invoke(ctx);
        }))).Load(GameSceneBuilder.Name);
        host.Step();
        Find<LocationCampsiteManager>().Initialize();
        Find<ScenarioManager>().SetCurrentScenarioById(scenarioId);
        Find<DifficultyManager>().SetDifficulty(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR);
        // The scenario must already be current, because both weather systems take their hours and
        // odds from it here.
        rain.InitializeRainSystem();
        snow.InitializeSnowSystem();
        clock.InitDayBeginsNightBegins();
        // Noon makes the wind use its daytime chance unless a test changes the hour.
        clock.currentHour = 12;
    }

    public HeadlessHost host { get; }

    /// <summary>
    /// Throws with the type's name when nothing is found, so a missing component fails here and not
    /// later as a null.
    /// </summary>
    public T Find<T>() where T : class => host.Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public NotificationManager hub => Find<NotificationManager>();
    public GameTimeManager clock => Find<GameTimeManager>();
    public RainManager rain => Find<RainManager>();
    public SnowManager snow => Find<SnowManager>();
    public WindManager wind => Find<WindManager>();
    public ProtectFromElements protect => Find<ProtectFromElements>();
    /// <summary>
    /// This is the record the managers read, not a copy: a test that changes its starting rain
    /// hours changes the next RandomizeNewGameRain.
    /// </summary>
    public ScenarioRecord tuning => Find<ScenarioManager>().GetCurrentScenario()!.tuning;
    public IEnumerable<LogEntry> Errors => host.log.Errors;

    public ParticleEmitter Emitter(string objectName) => host.Find(objectName)!.GetComponent<ParticleEmitter>()!;

    public CampsiteResource Counter(string id) => Find<LocationCampsiteManager>().FindById(id)!;

    public SurvivorAffliction Affliction(string id) =>
        Find<AfflictionManager>().FindAffliction(id) ?? throw new InvalidOperationException($"no affliction {id}");

    /// <summary>The draws the shared random gives next, whatever range is asked.</summary>
    public void Script(params double[] draws) => host.runtime.Random.Script(draws);

    /// <summary>
    /// Zero after a test means that the code took every scripted draw.
    /// </summary>
    public int ScriptedLeft => host.runtime.Random.scriptedRemaining;

    public void Seed(int seed)
    {
        // Left-over scripted draws would otherwise be served before the seeded ones.
        host.runtime.Random.ClearScript();
        host.runtime.Random.InitState(seed);
    }

    public void Dispose() => host.Dispose();

    public sealed class Switches : IShelterQuery, IBitingColdQuery
    {
        public bool greatShelter, bitingCold;

        public bool HasGreatShelter() => greatShelter;
        public bool IsBitingCold() => bitingCold;
    }
}
