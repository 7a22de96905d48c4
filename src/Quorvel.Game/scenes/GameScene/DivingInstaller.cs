/*
 * Sets up diving around one ScubaDiveManager. Install creates it with its sounds, builds the
 * screen whose buttons call its dive actions, and provides it to other areas. Link, deferred
 * through AfterInstall, then fills the manager with items, area counters, perks, other managers
 * and the underwater pictures, and joins the readout to the survivor's stamina and condition. The
 * manager and the readout are the two objects that carry over from Install to Link.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Diving;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.World;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>Diving on the island: the diver, the view under water and the screen with its readout and actions.</summary>
public static class DivingInstaller
{
    public const string UnderwaterView = "UnderwaterView";
    public const string DiveInClip = "dive_in";
    public const string DiveOutClip = "dive_out";
    public const string SwimClip = "underwater_swim";
    public const string SplashClip = "water_splash";
    public const string ButtonClip = "ui_click_1";
    /// <summary>
    /// This and the names below are lookup keys for item templates, passed to AreaLinks.Item in
    /// Link, so they must match the catalogue's names exactly.
    /// </summary>
    public const string DivingGear = "Scuba Diving Gear Template";
    public const string SmallFish = "Tropical Fish Small Template";
    public const string Fish = "Tropical Fish Template";
    public const string Seaweed = "Seaweed Template";
    public const string Net = "Net Template";
    public const string WingPart = "Plane Wing Part Template";
    public const string BangStick = "Bang Stick Template";
    public const string BangStickAmmo = "Bang Stick Ammo Template";
    public const string DeadMorayEel = "Dead Moray Eel Template";
    public const string OttersHaulPerk = "otters_haul";
    public const string Sunburn = "sunburn";

    public static void Install(GameSceneContext ctx)
    {
        var dive = ctx.AddManager<ScubaDiveManager>("ScubaDiveManager");
        var sounds = dive.sceneObject.CreateChild("DivingSounds");
        dive.diveIntoWaterAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "DiveInSound", DiveInClip);
        // Surfacing is given two clips, its own and the splash, while diving in and swimming have
        // one each.
        dive.diveOutFromWaterAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "DiveOutSound", DiveOutClip, SplashClip);
        dive.underwaterMovementAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "UnderwaterSwimSound", SwimClip);
        var click = SoundLibrary.AddClickPlayer(sounds, "DivingClick", ButtonClip);

        // The three actions are passed as methods bound to this manager, so it has to exist before
        // the screen is built; the finished canvas is then handed back to it.
        var screen = DivingScreenUi.Build(ctx.scene, dive.DoTryFishingUnderWater, dive.DoExploreUnderWater, dive.DoGetBackToSurface, click);
        dive.divingCanvas = screen.canvas;
        // The readout lives on the diving canvas and gets its labels now, but its stamina and
        // condition sources only in Link, when the survivor can be looked up.
        var readout = screen.canvas.AddComponent(new DivingReadout { staminaLabel = screen.stamina, conditionLabel = screen.condition });

        ctx.Provide(dive);
        // The same instance is also provided under two interfaces, so other areas can ask for the
        // dive query or the quick action without knowing the manager's class.
        ctx.Provide<IDivingQuery>(dive);
        ctx.Provide<IDiveQuickAction>(dive);
        ctx.AfterInstall(() => Link(ctx, dive, readout));
    }

    private static void Link(GameSceneContext ctx, ScubaDiveManager d, DivingReadout readout)
    {
        var find = new AreaLinks(ctx, "diving");
        var content = PlacesContent.Load(Runtime.Current.Log);
        d.divingGear = find.Item(DivingGear);
        d.tropicalSmallFish = find.Item(SmallFish);
        d.tropicalFish = find.Item(Fish);
        d.seaweed = find.Item(Seaweed);
        d.netItem = find.Item(Net);
        d.planeWingPart = find.Item(WingPart);
        d.bangStick = find.Item(BangStick);
        d.bangStickAmmo = find.Item(BangStickAmmo);
        d.deadMorayEel = find.Item(DeadMorayEel);
        // The catalogue's own entry for finding nothing is taken directly, not looked up by name;
        // it is null when there is no catalogue.
        d.nothing = ctx.Find<BuiltItemTemplates>()?.nothing;
        d.oceanFloorTreasures = find.Items(content.oceanFloorTreasures);
        d.knifeManager = ctx.Find<KnifeManager>();

        // The counters are looked up by key, and each key here repeats the name of the field it
        // fills. Renaming a field must not change its string.
        d.lagoon = find.Counter("lagoon");
        d.oceanBeach = find.Counter("oceanBeach");
        d.boa = find.Counter("boa");
        d.fishInTheArea = find.Counter("fishInTheArea");
        d.foundSomethingFromLagoon = find.Counter("foundSomethingFromLagoon");
        d.sunkenShipIsHere = find.Counter("sunkenShipIsHere");
        d.scavengedSunkenShip = find.Counter("scavengedSunkenShip");
        d.hasScavengedOceanArea = find.Counter("hasScavengedOceanArea");
        d.divingAttempts = find.Counter("divingAttempts");
        d.sharks = find.Counter("sharks");

        d.ottersHaul = find.Perk(OttersHaulPerk);
        d.sunburnAffliction = find.Affliction(Sunburn);
        d.conditionManager = ctx.Require<ConditionManager>(d);
        d.survivorStaminaManager = ctx.Require<SurvivorStaminaManager>(d);
        d.gameTimeManager = ctx.Require<GameTimeManager>(d);
        d.waitingManager = ctx.Require<WaitingManager>(d);
        d.scenarioManager = ctx.Require<ScenarioManager>(d);
        d.achievementUnlockManager = ctx.Require<AchievementUnlockManager>(d);
        d.burningTorchManager = ctx.Require<BurningTorchManager>(d);
        d.canvasManager = ctx.Require<CanvasManager>(d);
        // The camera is found by its scene object's name, so it must already be in the scene when
        // this step runs.
        d.cameraTransform = ctx.scene.Find(GraphicsInstaller.CameraObject);
        d.animalManager = ctx.Require<IAreaAnimals>(d);
        d.translator = ctx.Require<ITranslator>(d);

        // The underwater pictures are built elsewhere. If they are absent, both picture fields
        // keep their earlier values and the rest of the linking still goes on.
        var view = ctx.Require<InteriorPictures.Built>(d);
        if (view != null)
        {
            d.underwaterGraphics = view.underwaterRandoms;
            d.fishParticles = view.fishParticles;
        }
        // Without a survivor both sources become null, so the readout is left with labels and
        // nothing to read from.
        var survivor = ctx.Find<SurvivorManager>();
        readout.stamina = survivor?.stamina;
        readout.condition = survivor?.condition;
    }
}
