/*
 * Creates the rescue managers, gives them sounds and screens, and provides them to the rest of the
 * scene under their own types and the interfaces others ask for. Parts carries everything from
 * step to step, and the after-install callback captures the same instance. Install has to add the
 * sounds and create the screens object before BuildScreens, which uses both. Links to other
 * installers' pieces wait for the callback, which runs the Link methods of this class.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Core;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Save;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Rescue;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The ways out: the helicopter and the ship signalled with a flare, the radios and the generator, the raft,
/// the airboat and the smugglers' barge, the lake's phone call, the mountain road, the island's smoke signal
/// and the help that finds a survivor who holds on. Their buttons sit in the campsite's quick-action row; the
/// raft, the airboat and the barge have screens of their own.
/// </summary>
public static partial class RescueInstaller
{
    public const string ButtonClip = "ui_click_1";
    public const string HelicopterClip = "helicopter_loop";
    public const string ShipClip = "ship_engine_loop";
    public const string RadioClip = "radio_static";
    public const string TriangulateClip = "radio_triangulate";
    public const string GeneratorClip = "generator_loop";
    public const string BoatEngineClip = "boat_engine_loop";
    public const string RepairClip = "repair_tools";
    public const string KeypadClip = "ui_keypad_beep";
    public const string SnakeClip = "snake_hiss";

    /// <summary>
    /// The fields marked null! are promises, not defaults: Install's initializer fills the
    /// managers, AddSounds the click player, and Install the screens just before BuildScreens. Code
    /// that runs earlier would meet null.
    /// </summary>
    public sealed class Parts
    {
        public HelicopterRescueManager helicopter = null!;
        public ShipRescueManager ship = null!;
        public GeneratorManager generator = null!;
        public RadioManager radio = null!;
        public RaftManager raft = null!;
        public RepairSwampBoatManager boat = null!;
        public BargeBoatPinCodeManager barge = null!;
        public UpdateBoatCraftingButtonVisibility boatButton = null!;
        public SignalManager signals = null!;
        public WreckedTiresSmokeSignalManager smoke = null!;
        public SurviveDaysRescueManager holdOn = null!;
        /// <summary>
        /// BuildScreens fills this in content order, and the Link methods later complete each
        /// step's translator, item and counter.
        /// </summary>
        public List<BoatScreenUi.Step> boatSteps = new();
        public ButtonClickPlayer click = null!;
        public RescueContent content = new();
        public RescueScreens screens = null!;
    }

    public static void Install(GameSceneContext ctx)
    {
        // The managers are created in the order written. If the rescue content can't be loaded, an
        // empty RescueContent takes its place, so later code can read p.content without a null
        // check.
        var p = new Parts
        {
            helicopter = ctx.AddManager<HelicopterRescueManager>("HelicopterRescueManager"),
            ship = ctx.AddManager<ShipRescueManager>("ShipRescueManager"),
            generator = ctx.AddManager<GeneratorManager>("GeneratorManager"),
            radio = ctx.AddManager<RadioManager>("RadioManager"),
            raft = ctx.AddManager<RaftManager>("RaftManager"),
            boat = ctx.AddManager<RepairSwampBoatManager>("RepairSwampBoatManager"),
            barge = ctx.AddManager<BargeBoatPinCodeManager>("BargeBoatPinCodeManager"),
            boatButton = ctx.AddManager<UpdateBoatCraftingButtonVisibility>("UpdateBoatCraftingButtonVisibility"),
            signals = ctx.AddManager<SignalManager>("SignalManager"),
            smoke = ctx.AddManager<WreckedTiresSmokeSignalManager>("WreckedTiresSmokeSignalManager"),
            holdOn = ctx.AddManager<SurviveDaysRescueManager>("SurviveDaysRescueManager"),
            content = GameContent.Shared<RescueContent>(RescueContent.File, Runtime.Current.Log) ?? new RescueContent(),
        };
        // This comes before BuildScreens because the screens take the click player it creates.
        AddSounds(ctx, p);
        // The instance must exist before BuildScreens, since binding a close method to null would
        // throw; its canvas manager may come later.
        p.screens = new RescueScreens();
        BuildScreens(ctx, p);

        // Providing one object under several types lets each user ask for the narrow interface it
        // needs while all of them reach the same state.
        ctx.Provide(p.helicopter);
        ctx.Provide<IHelicopterSignal>(p.helicopter);
        ctx.Provide(p.ship);
        ctx.Provide<IShipSignal>(p.ship);
        // Both flare interfaces lead to this one object, so they share the same ship and
        // helicopter.
        var flare = new FlareRescue(p.ship, p.helicopter);
        ctx.Provide<IFlareRescue>(flare);
        ctx.Provide<IFlareRescues>(new FlareUseFromRescues(flare));
        ctx.Provide(p.generator);
        ctx.Provide(p.radio);
        ctx.Provide<IMilitaryRadioUse>(p.radio);
        ctx.Provide<IMilitaryRadio>(new MilitaryRadioUseFromRadio(p.radio));
        ctx.Provide(p.raft);
        ctx.Provide<IRaftVoyage>(new RaftVoyageFromRaft(p.raft));
        ctx.Provide(p.boat);
        ctx.Provide(p.barge);
        ctx.Provide<IBargeCodeSave>(p.barge);
        ctx.Provide<IBargeCodeQuery>(p.barge);
        ctx.Provide<IBargeCodeClue>(new BargeClueFromKeypad(p.barge));
        ctx.Provide<IBargeCodeQuickAction>(new BargeKeypadQuickAction(p.barge));
        ctx.Provide<ISmugglerRadioQuickAction>(new SmugglerRadioQuickAction(p.radio));
        ctx.Provide(p.signals);
        ctx.Provide(p.smoke);
        ctx.Provide(p.holdOn);

        // The links wait until installation is done, so pieces from installers that run after this
        // one can be found as well.
        ctx.AfterInstall(() =>
        {
            LinkRules(ctx, p);
            LinkItems(ctx, p);
            LinkCounters(ctx, p);
            LinkButtons(ctx, p);
            LinkPictures(ctx, p);
        });
    }

    private static void AddSounds(GameSceneContext ctx, Parts p)
    {
        var sounds = ctx.managers.CreateChild("RescueSounds");
        p.click = SoundLibrary.AddClickPlayer(sounds, "RescueButtonClick", ButtonClip);
        p.helicopter.audioSource = Looping(sounds, "HelicopterSound", HelicopterClip);
        p.ship.shipAudioSource = Looping(sounds, "ShipSound", ShipClip);
        p.radio.radioAudio = SoundLibrary.AddGamePlayer(sounds, "RadioSound", RadioClip);
        p.radio.radioAudioTriangulate = SoundLibrary.AddGamePlayer(sounds, "RadioTriangulateSound", TriangulateClip);
        p.generator.generatorAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "GeneratorSound", GeneratorClip);
        // The loop flag is set on the audio source beside the player; the line relies on
        // AddGamePlayer having put one on the same object.
        p.generator.generatorAudioPlayer.GetComponent<AudioSource>()!.loop = true;
        p.boat.swampBoatAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "SwampBoatSound", BoatEngineClip);
        p.boat.repairAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "BoatRepairSound", RepairClip);
        p.barge.bargeCodeKeypadAudio = SoundLibrary.AddGamePlayer(sounds, "BargeKeypadSound", KeypadClip);
        p.barge.snakeWarningAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "SnakeWarningSound", SnakeClip);
    }

    /// <summary>
    /// Gives each sound a child object and audio source of its own, so one can start or stop
    /// without touching the other.
    /// </summary>
    private static AudioSource Looping(SceneObject parent, string name, string clip) =>
        parent.CreateChild(name).AddComponent(new AudioSource { clip = SoundLibrary.Clip(clip), loop = true, volume = 0.8f });

    // The raft's and the airboat's screens go to the screen switcher under their keys; the keypad shows itself.
    private static void BuildScreens(GameSceneContext ctx, Parts p)
    {
        var raftCanvas = RaftScreenUi.Build(ctx.scene, p.raft, p.screens.CloseRaftScreen, p.click);
        ctx.Provide(raftCanvas, GameCanvasInstaller.RaftCanvas);

        var steps = p.content.boat.steps;
        var b = p.boat;
        var hull = p.content.boat.Step(BoatStep.Hull);
        var leaks = p.content.boat.Step(BoatStep.Leaks);
        // The content's amounts replace the manager's only where the step exists; otherwise the
        // manager keeps its own values.
        if (hull != null) b.hullDamageRequiresShards = hull.required;
        if (leaks != null) b.leaksRequireTreeResin = leaks.required;
        var refreshers = ctx.managers.CreateChild("BoatRepairSteps");
        foreach (var step in steps)
        {
            // The step's name chooses the repair method. A name outside the five gives null and is
            // skipped below, so it gets neither a button nor a visibility updater.
            Action? repair = step.name switch
            {
                BoatStep.Tubes => b.DoRepairTubes,
                BoatStep.Secure => b.DoSecureTubes,
                BoatStep.Hull => b.DoRepairHullDamage,
                BoatStep.Tools => b.DoCompleteHullDamageRepairs,
                BoatStep.Leaks => b.DoRepairLeaks,
                _ => null,
            };
            if (repair == null) continue;
            // Only the required amount is known at this point. The translator, the consumed item
            // and the counter are set on this component by the Link methods.
            var shows = refreshers.CreateChild("BoatRepairStep_" + step.name)
                .AddComponent(new UpdateRepairButtonVisibility { repairsRequireThisManyResources = step.required });
            var name = step.name;
            // The last argument is a callback, so missing items are judged when the screen asks,
            // by which time LinkItems can have set the templates.
            p.boatSteps.Add(new BoatScreenUi.Step(step, repair, shows, () => b.LacksItemFor(name)));
        }
        // The screen is built after the loop because it takes the finished list of steps.
        var boatCanvas = BoatScreenUi.Build(ctx.scene, p.boatSteps, b.StartEngine, b.WouldStartBeRefused, p.screens.CloseBoatScreen, p.click);
        ctx.Provide(boatCanvas, GameCanvasInstaller.BoatCanvas);

        BargeKeypadUi.Build(ctx.scene, p.barge, p.click);
    }
}
