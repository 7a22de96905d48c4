/*
 * Wires the opening of a game: the intro card, the assess screen with the lake's tutorial and
 * situation text, and the frozen lake's blocked buttons. Install builds the screens and makes the
 * intro's closing call the tutorial. Four link methods then run in one deferred callback, because
 * they need managers and buttons made by other areas. One assess screen serves two managers: the
 * tutorial takes its canvas and help, the situation manager its text. Where a piece is missing,
 * the link methods leave out what depends on it, in several cases with a logged error.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Foraging;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Presentation.Voice;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Assess;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// How a game opens and how the lake teaches it: the intro card, the lake's tutorial with its situation
/// card and the fox's help, and the mountains' frozen lake that leaves nothing to build on.
/// </summary>
public static class IntroInstaller
{
    /// <summary>
    /// Object name used to look the phone up in the item registry; it has to match the template's
    /// name exactly, or the lookup in LinkSituation logs an error.
    /// </summary>
    public const string CellphoneItem = "Cellphone Template";
    public const string GrizzlyIntroClip = "intro_grizzly";
    public const string ButtonClip = "ui_click_1";
    /// <summary>
    /// Appended to the button's own name, so the two marks get distinct names: a button called
    /// "Wood" would get a mark called "WoodDisabledX".
    /// </summary>
    public const string DisabledMarkSuffix = "DisabledX";

    public static void Install(GameSceneContext ctx)
    {
        var intro = ctx.AddManager<IntroManager>("IntroManager");
        var card = IntroCardUi.Build(ctx.scene);
        intro.introCanvas = card.canvas;
        intro.scenarioNameUI = card.name;
        intro.introTextUI = card.text;
        intro.loadingTextGO = card.loading;
        intro.assessSituationButton = card.assess.sceneObject;
        intro.grizzlyScenarioAudioPlayer = SoundLibrary.AddGamePlayer(intro.sceneObject, "GrizzlyIntroAudio", GrizzlyIntroClip);
        // One click player serves the intro card, the assess screen and the quick action built
        // later in LinkTutorial.
        var click = SoundLibrary.AddClickPlayer(intro.sceneObject, "IntroClick", ButtonClip);
        card.assess.AddListener(click.PlayRandomGameSound);
        card.assess.AddListener(intro.CloseIntro);

        // Built once, with its parts shared out below. Its close button stays unwired until
        // LinkTutorial has found the canvas manager.
        var assess = AssessScreenUi.Build(ctx.scene, click);
        var tutorial = ctx.AddManager<PikeLakeTutorialManager>("PikeLakeTutorialManager");
        tutorial.assessCanvas = assess.canvas;
        tutorial.tutorialGO = assess.help.tutorialGO;
        tutorial.introManager = intro;
        // A plain assignment, so a later one would replace this handler and the tutorial would no
        // longer hear that the intro has closed.
        intro.onClosed = tutorial.OnIntroClosed;
        var situation = ctx.AddManager<AssessSituationManager>("AssessSituationManager");
        situation.assessTextUI = assess.text;
        var frozen = ctx.AddManager<FrozenLakeManager>("FrozenLakeManager");

        // The same instance goes out under its interface and its own type, so callers can ask for
        // either.
        ctx.Provide<IIntro>(intro);
        ctx.Provide(intro);
        ctx.Provide(assess.canvas, GameCanvasInstaller.AssessSituationCanvas);
        ctx.AfterInstall(() =>
        {
            LinkIntro(ctx, intro);
            LinkTutorial(ctx, tutorial, assess, click);
            LinkSituation(ctx, situation);
            LinkFrozenLake(ctx, frozen);
        });
    }

    private static void LinkIntro(GameSceneContext ctx, IntroManager intro)
    {
        intro.scenarioManager = ctx.Find<ScenarioManager>();
        intro.gameTimeManager = ctx.Find<GameTimeManager>();
        intro.voiceOverManager = ctx.Find<VoiceOverManager>();
    }

    /// <summary>
    /// Connects the tutorial to the campsite: its quick-action button, the card's close button and
    /// the action bar buttons it works with. The row, the canvas manager and the bar are checked
    /// separately, so one missing piece does not stop the rest from being linked.
    /// </summary>
    private static void LinkTutorial(GameSceneContext ctx, PikeLakeTutorialManager tutorial, AssessScreenUi.Built assess, ButtonClickPlayer click)
    {
        var canvases = ctx.Require<CanvasManager>(tutorial);
        // The card's quick action joins the campsite's quick-action row.
        var row = ctx.scene.Find(QuickActionsUi.RowName);
        if (row == null) Runtime.Current.Log.Error("the lake's tutorial found no quick-action row for its button");
        var quick = row != null ? AssessScreenUi.BuildQuickAction(row, click) : null;
        // Null when there was no row to build the button in; the error above has then been logged
        // and the linking goes on.
        tutorial.assessButtonGO = quick?.sceneObject!;
        tutorial.scenarioManager = ctx.Find<ScenarioManager>();
        tutorial.locationManager = ctx.Find<LocationManager>();
        tutorial.canvasManager = canvases;
        if (canvases != null)
        {
            // The quick action and the card's close button call the same method, so a change to it
            // reaches both.
            quick?.AddListener(canvases.AssessSituationQuickAction);
            assess.close.AddListener(canvases.AssessSituationQuickAction);
        }
        var bar = ctx.scene.Find(ActionBarUi.BarName);
        // A button hidden since the bar was filled has no screen in this game; the lake never shows it.
        SceneObject? Shown(string name)
        {
            // Gives null in three cases: no bar, no child of that name, or a child whose own
            // active flag is off. The test is made once, at link time, so a button switched on
            // later is still null to the tutorial.
            var button = bar?.FindChild(name);
            return button != null && button.activeSelfFlag ? button : null;
        }
        tutorial.trapsButtonGO = Shown(ActionBarUi.TrapsButton);
        tutorial.fishHuntButtonGO = Shown(ActionBarUi.FishHuntButton);
        tutorial.craftingButtonGO = Shown(ActionBarUi.CraftingButton);
        // Captures the bar found here, so the tutorial can have the buttons laid out again without
        // knowing the action bar's code. It stays unset when there is no bar.
        if (bar != null) tutorial.relayoutButtons = () => ActionBarUi.Relayout(bar);
    }

    private static void LinkSituation(GameSceneContext ctx, AssessSituationManager situation)
    {
        var roles = ctx.Find<CounterRoles>();
        situation.scenarioManager = ctx.Find<ScenarioManager>();
        situation.scavengeAttempts = roles?.Get("scavengeAttempts");
        situation.pikeLakeTravelTimeEstimator = ctx.Find<TravelScreen>()?.plainEstimator;
        situation.gameTimeManager = ctx.Find<GameTimeManager>();
        situation.gatherWoodManager = ctx.Find<GatherWoodManager>();
        situation.forageManager = ctx.Find<ForageManager>();
        situation.survivorManager = ctx.Find<SurvivorManager>();
        var phone = ctx.Find<TemplateManager>()?.GetByObjectName(CellphoneItem);
        // The registry can answer with its "nothing" template as well as with null. Both count as
        // missing, and cellphone is then left unset instead of pointing at an empty item.
        if (phone == null || phone.isNothing) Runtime.Current.Log.Error($"the situation text needs the item '{CellphoneItem}'");
        else situation.cellphone = phone;
    }

    /// <summary>
    /// Links the frozen lake to the two buttons it blocks. It needs both: with either one absent,
    /// the manager is switched off and its button and mark fields stay unset.
    /// </summary>
    private static void LinkFrozenLake(GameSceneContext ctx, FrozenLakeManager frozen)
    {
        frozen.scenarioManager = ctx.Find<ScenarioManager>();
        frozen.frozenLakeResource = ctx.Find<CounterRoles>()?.Get("frozenLakeResource");
        var shelter = ctx.scene.Find(ActionBarUi.ShelterButton);
        var wood = ctx.scene.Find(CampActionsUi.GatherWoodButton);
        if (shelter == null || wood == null)
        {
            Runtime.Current.Log.Error("the frozen lake found no shelter or gather-wood button");
            // Switched off before the early return, since the four button fields below would
            // otherwise be null in a running manager.
            frozen.enabledSelf = false;
            return;
        }
        frozen.shelterButton = shelter.GetComponent<Button>()!;
        frozen.getWoodButton = wood.GetComponent<Button>()!;
        frozen.shelterButtonDisabledXGO = DisabledMark(shelter);
        frozen.getWoodButtonDisabledXGO = DisabledMark(wood);
    }

    // A red X over the button, shown while the ice leaves nothing to do.
    private static SceneObject DisabledMark(SceneObject button)
    {
        // Made as a child of the button, so it belongs to that button in the scene tree.
        var mark = UiFactory.Label(button, button.name + DisabledMarkSuffix, "X", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Warning, bold: true);
        // Starts hidden; the frozen lake manager gets the returned object and decides when it
        // shows.
        mark.sceneObject.SetActive(false);
        return mark.sceneObject;
    }
}
