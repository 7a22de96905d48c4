/*
 * Creates the weather managers with their sounds and particle layers, then connects them to the
 * rest of the game. Install builds and provides them, and Link runs later from AfterInstall, when
 * clock, scenarios, afflictions and shelter can be looked up. Link fetches the rain, wind and cold
 * queries once and gives the same ones to ProtectFromElements and WeatherManager, so both judge by
 * the same weather.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The weather of the game scene: rain and snow with their particle layers and the rain sound, the hourly
/// wind with its sound and blown leaves, the protection tests the survivor's body heat asks, and the query front.
/// </summary>
public static class WeatherInstaller
{
    /// <summary>Keys under which the campfire provides the wind's push on its effects as <see cref="ParticleWindForce"/>.</summary>
    public const string SmokeWindForce = "smoke";
    public const string SmallFireWindForce = "small_fire";
    public const string FireWindForce = "fire";
    public const string BigFireWindForce = "big_fire";

    public const string RainClip = "rain_loop";
    public const string WindClip = "wind_loop";

    public static void Install(GameSceneContext ctx)
    {
        // Rain and wind each need a looping source on their object and go through the helper; snow
        // gets no sound and uses plain AddManager.
        var rain = AddWithLoopingSound<RainManager>(ctx, "RainManager", RainClip);
        var snow = ctx.AddManager<SnowManager>("SnowManager");
        var wind = AddWithLoopingSound<WindManager>(ctx, "WindManager", WindClip);
        var protect = ctx.AddManager<ProtectFromElements>("ProtectFromElements");
        var weather = ctx.AddManager<WeatherManager>("WeatherManager");

        rain.rainParticleSystem = Emitter(ctx.world, "RainLayer1", "rain");
        rain.rainParticleSystem2 = Emitter(ctx.world, "RainLayer2", "rain");
        // Both snow layers hang under one container that the manager also holds, so the snowfall
        // can be handled as a whole. The rain layers hang directly under the world.
        var snowContainer = ctx.world.CreateChild("SnowFall");
        snow.snowParticlesContainerGO = snowContainer;
        snow.snowParticleSystem = Emitter(snowContainer, "SnowLayer1", "snow");
        snow.snowParticleSystem2 = Emitter(snowContainer, "SnowLayer2", "snow");
        wind.leafParticleSystem = Emitter(ctx.world, "BlownLeaves", "leaves");

        ctx.Provide(rain);
        ctx.Provide(snow);
        ctx.Provide(wind);
        ctx.Provide(protect);
        ctx.Provide(weather);
        // The same objects again, under the interfaces by which other areas ask. Link requests
        // rain and wind through these interfaces too, so they must be provided before it runs.
        ctx.Provide<IRainQuery>(rain);
        ctx.Provide<IStrongWindQuery>(wind);
        ctx.Provide<IElementProtection>(protect);

        ctx.AfterInstall(() => Link(ctx, rain, snow, wind, protect, weather));
    }

    /// <summary>
    /// Builds the object by hand instead of calling AddManager, because a component has to be put
    /// on it ahead of the manager.
    /// </summary>
    private static T AddWithLoopingSound<T>(GameSceneContext ctx, string objectName, string clipName) where T : Component, new()
    {
        var obj = ctx.managers.CreateChild(objectName);
        // The source comes first: its manager takes it from its own object.
        obj.AddComponent(new AudioSource { clip = SoundLibrary.Clip(clipName), loop = true });
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// The rate starts at zero, so a layer exists but gives off no particles until its rate is
    /// raised.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject parent, string objectName, string kind) =>
        parent.CreateChild(objectName).AddComponent(new ParticleEmitter { kind = kind, rate = 0f });

    // Pieces of other areas reach the weather here; a rain or wind another installer provides is the one protection asks.
    private static void Link(GameSceneContext ctx, RainManager rain, SnowManager snow, WindManager wind, ProtectFromElements protect,
        WeatherManager weather)
    {
        var log = Runtime.Current.Log;
        var scenarios = ctx.Find<ScenarioManager>();
        // The error does not stop the linking; rain and snow are then left with a null
        // scenarioManager.
        if (scenarios == null) log.Error("the weather found no scenarios to take its tuning from");
        var clock = ctx.Find<GameTimeManager>();
        var rainQuery = ctx.Require<IRainQuery>(weather);
        var windQuery = ctx.Require<IStrongWindQuery>(weather);
        // One cold query fills two differently named fields, coldNightManager on the protection
        // and coldWeatherManager on the weather front.
        var cold = ctx.Require<IBitingColdQuery>("WeatherInstaller");

        rain.scenarioManager = scenarios;
        rain.translator = ctx.Require<ITranslator>("WeatherInstaller");
        snow.scenarioManager = scenarios;

        wind.gameTimeManager = clock;
        wind.difficultyManager = ctx.Find<DifficultyManager>();
        var roles = ctx.Find<CounterRoles>();
        // The roles come from WorldInstaller. Without them both firewalls are null and the wind is
        // linked all the same.
        wind.woodenFirewall = roles?.Get("woodenFirewall");
        wind.rockFirewall = roles?.Get("rockFirewall");
        wind.strongWindAffliction = ctx.Find<SurvivorAffliction>("strong_wind");
        if (wind.strongWindAffliction == null) log.Error("the wind found no strong-wind affliction to keep in step");
        // The campfire's effects are matched by key, so these four constants must be the ones used
        // where the forces are provided.
        wind.smokeForceOverLifeTime = ctx.Find<ParticleWindForce>(SmokeWindForce);
        wind.smallFireForceOverLifeTime = ctx.Find<ParticleWindForce>(SmallFireWindForce);
        wind.fireForceOverLifeTime = ctx.Find<ParticleWindForce>(FireWindForce);
        wind.bigFireForceOverLifeTime = ctx.Find<ParticleWindForce>(BigFireWindForce);

        protect.gameTimeManager = clock;
        protect.shelterManager = ctx.Require<IShelterQuery>("WeatherInstaller");
        protect.campfireManager = ctx.Require<ICampfireQuery>("WeatherInstaller");
        protect.rainManager = rainQuery;
        protect.windManager = windQuery;
        protect.coldNightManager = cold;
        // Found by id text. The flooded bunker uses the same "wet_clothes" through
        // VaultsInstaller.WetClothes, so the two spellings must stay equal.
        protect.wetClothesAffliction = ctx.Find<SurvivorAffliction>("wet_clothes");
        protect.zeroBodyHeatAffliction = ctx.Find<SurvivorAffliction>("zero_body_heat");
        var blanket = ctx.Find<TemplateManager>()?.GetByObjectName(SurvivorItems.BLANKET);
        // Turns two kinds of absence into one null: no template at all, and a template whose
        // isNothing is true. A real blanket template passes through unchanged, so the protection
        // needs a null check and no test of isNothing.
        protect.blanket = blanket is { isNothing: false } ? blanket : null;

        weather.gameTimeManager = clock;
        weather.rainManager = rainQuery;
        weather.windManager = windQuery;
        weather.coldWeatherManager = cold;
    }
}
