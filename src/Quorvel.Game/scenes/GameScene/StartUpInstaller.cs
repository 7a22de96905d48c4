/*
 * Creates the managers that start play, report a save that cannot be played and return to the main
 * menu, and builds the hidden problem canvas. Install makes and provides these pieces, then leaves
 * Link to AfterInstall, when the other areas' pieces can be looked up. Link fills PlayGameManager
 * with what it drives; gear, recipes and the game-over path are reached through small interfaces,
 * with the private adapter classes standing in when no direct implementation was provided. A piece
 * that was not found stays null in PlayGameManager.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The start-up that brings the built scene to play, the problem canvas it shows when a saved game cannot
/// be played, and the way back to the main menu. Installed last, so every piece it drives is in place.
/// </summary>
public static class StartUpInstaller
{
    public const string ProblemCanvasObject = "ProblemCanvas";
    public const string ProblemTextObject = "ProblemErrorText";
    public const string ProblemButtonObject = "ProblemMainMenuButton";
    /// <summary>
    /// The data file notice is placed relative to this, at 210, so raising or lowering it moves
    /// both and keeps the notice in front.
    /// </summary>
    public const int ProblemSortOrder = 200;

    public static void Install(GameSceneContext ctx)
    {
        var start = ctx.AddManager<PlayGameManager>("PlayGameManager");
        var problems = ctx.AddManager<ProblemManager>("ProblemManager");
        var back = ctx.AddManager<BackToMainMenuManager>("BackToMainMenuManager");
        // Runs before the managers are provided, so whoever looks up the problem manager finds its
        // text and canvas already set.
        BuildProblemCanvas(ctx.scene, problems);
        start.problemManager = problems;
        // Over the problem canvas: a save damaged since the menu offered it is told about on the problem canvas itself.
        DataFileNoticeUi.Build(ctx.scene, ProblemSortOrder + 10);

        ctx.Provide(start);
        ctx.Provide(problems);
        ctx.Provide(back);

        ctx.AfterInstall(() => Link(ctx, start, back));
    }

    // Modal over everything, the loading screen included: the player can only leave through its button.
    private static void BuildProblemCanvas(Scene scene, ProblemManager problems)
    {
        var canvas = UiFactory.Canvas(scene, ProblemCanvasObject, ProblemSortOrder);
        UiFactory.Panel(canvas, "ProblemBackdrop", UiStyle.Dim, modal: true);
        var panel = UiFactory.Panel(canvas, "ProblemPanel", UiStyle.PanelSolid);
        panel.rect.Centered(720, 360);
        var text = UiFactory.Label(panel, ProblemTextObject, "", UiStyle.BodySize, TextAlign.Center, UiStyle.Warning);
        // It may name the player's data folder, which is shown as it stands, never read as markup.
        text.richText = false;
        text.minFontSize = 13;
        // The 656 width is the 720 panel less 32 on either side, and the vertical offset of 152 is
        // a 32 margin plus half the label's 240 height. Change the height and the 120 has to
        // follow.
        text.sceneObject.rect.Anchored(0.5f, 0, 656, 240, 0, 32 + 120);
        var button = UiFactory.Button(panel, ProblemButtonObject, "", problems.LoadMainMenu, primary: true);
        button.sceneObject.rect.Anchored(0.5f, 1, 320, UiStyle.ButtonHeight, 0, -24 - UiStyle.ButtonHeight / 2);
        // The button is created with an empty caption; its words come from the locale key on the
        // child named "ProblemMainMenuButtonLabel". Renaming the button keeps working because the
        // child name is built from the same constant.
        button.sceneObject.FindChild(ProblemButtonObject + "Label")?.AddComponent(new LocaleText { localeKeyToTranslate = "generic_back" });
        problems.errorMessage = text;
        problems.problemCanvas = canvas;
        // Hidden last, once it is fully built and handed to the problem manager, so it does not
        // cover the scene in normal play.
        canvas.SetActive(false);
    }

    // Pieces that are not installed leave their steps out; the world, clock and survivor are always there.
    private static void Link(GameSceneContext ctx, PlayGameManager start, BackToMainMenuManager back)
    {
        var loading = ctx.Find<HideLoadingCanvas>();
        start.loadingCanvasHider = loading;
        // Uses the same object the start-up hides, so leaving for the menu can bring back that
        // loading screen; null when there is no hider.
        back.loadingCanvas = loading?.sceneObject;

        start.gameTimeManager = ctx.Find<GameTimeManager>();
        start.gameSeedManager = ctx.Find<GameSeedManager>();
        start.difficultyManager = ctx.Find<DifficultyManager>();
        start.templateManager = ctx.Find<TemplateManager>();
        start.inventory = ctx.Find<Inventory>();
        start.inventoryManager = ctx.Find<IInventoryScreen>();
        start.locationCampsiteManager = ctx.Find<LocationCampsiteManager>();
        start.scenarioManager = ctx.Find<ScenarioManager>();
        start.mapCreator = ctx.Find<InfiniteWorldCreator>();
        start.worldCreator = ctx.Find<WorldCreator>();
        start.locationManager = ctx.Find<LocationManager>();
        start.rainManager = ctx.Find<RainManager>();
        start.snowManager = ctx.Find<SnowManager>();
        start.survivorManager = ctx.Find<SurvivorManager>();
        start.afflictionManager = ctx.Find<AfflictionManager>();
        start.startingSkillManager = ctx.Find<StartingSkillManager>();
        start.startingAttributeManager = ctx.Find<StartingAttributeManager>();
        start.startingAfflictionManager = ctx.Find<StartingAfflictionManager>();
        var gear = ctx.Find<StartingGearManager>();
        var loadout = ctx.Find<LoadoutGearInGameManager>();
        // A provided INewGameGear wins. Otherwise StartingGearManager is wrapped, with the loadout
        // manager as an optional extra: gear without loadout still gives an adapter, loadout
        // without gear gives null.
        start.startingGearManager = ctx.Find<INewGameGear>() ?? (gear != null ? new NewGameGear(gear, loadout) : null);
        var recipes = ctx.Find<CraftingRecipeSlotManager>();
        // Same order of choice as for the gear: a provided IRecipeList first, then a wrapped slot
        // manager, then null.
        start.craftingRecipeManager = ctx.Find<IRecipeList>() ?? (recipes != null ? new RecipeList(recipes) : null);
        var gameOver = ctx.Find<GameOverManager>();
        // Again a provided implementation comes first, and GameOverManager is wrapped only when
        // there is none.
        start.gameOverManager = ctx.Find<IGameBegins>() ?? (gameOver != null ? new GameOverBegins(gameOver) : null);
        start.introManager = ctx.Find<IIntro>();
        start.saveGameManager = ctx.Find<ISavedGameLoader>();
    }

    // The end-of-game path as the start-up sees it.
    private sealed class GameOverBegins : IGameBegins
    {
        private readonly GameOverManager manager;

        public GameOverBegins(GameOverManager manager) => this.manager = manager;

        /// <summary>
        /// Asks the manager on each read, so the start-up sees the current state and not the one at
        /// link time.
        /// </summary>
        public bool gameOver => manager.GetGameOverState();

        public void BeginGame() => manager.BeginGame();
    }

    /// <summary>
    /// Joins two managers behind one interface, so the start-up need not know that loadout gear and
    /// starting gear are handled apart.
    /// </summary>
    private sealed class NewGameGear : INewGameGear
    {
        private readonly StartingGearManager gear;
        private readonly LoadoutGearInGameManager? loadout;

        public NewGameGear(StartingGearManager gear, LoadoutGearInGameManager? loadout)
        {
            this.gear = gear;
            this.loadout = loadout;
        }

        /// <summary>
        /// Does nothing when there is no loadout manager; the other two calls rely on gear, which
        /// Link has checked before creating the adapter.
        /// </summary>
        public void InitLoadOutGearDataWhenNewGameBegins() => loadout?.InitLoadOutGearDataWhenNewGameBegins();
        public void AddStartingGearSelectedByPlayer() => gear.AddStartingGearSelectedByPlayer();
        public void AddGearBasedOnDifficulty(DifficultyManager difficultyManager) => gear.AddGearBasedOnDifficulty(difficultyManager);
    }

    /// <summary>
    /// Passes the call straight on to the slot manager, so the start-up depends on the interface
    /// alone.
    /// </summary>
    private sealed class RecipeList : IRecipeList
    {
        private readonly CraftingRecipeSlotManager list;

        public RecipeList(CraftingRecipeSlotManager list) => this.list = list;

        public void PopulateAvailableRecipes() => list.PopulateAvailableRecipes();
    }
}
