using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Core;

/// <summary>
/// Brings the game scene from freshly built to playing, new or continued, one step a frame after a short
/// pause, so no single frame carries the whole world; the game-start events close it.
/// </summary>
public sealed partial class PlayGameManager : Component
{
    public const double START_DELAY_SECONDS = 0.5;

    public IIntro? introManager;
    public HideLoadingCanvas? loadingCanvasHider;
    public WorldCreator? worldCreator;
    public ScenarioManager? scenarioManager;
    public LocationManager? locationManager;
    public ProblemManager? problemManager;
    public GameTimeManager? gameTimeManager;
    public Inventory? inventory;
    public IInventoryScreen? inventoryManager;
    public TemplateManager? templateManager;
    public INewGameGear? startingGearManager;
    public StartingSkillManager? startingSkillManager;
    public SurvivorManager? survivorManager;
    public IRecipeList? craftingRecipeManager;
    public IGameBegins? gameOverManager;
    public LocationCampsiteManager? locationCampsiteManager;
    public DifficultyManager? difficultyManager;
    public RainManager? rainManager;
    public SnowManager? snowManager;
    public ISavedGameLoader? saveGameManager;
    public GameSeedManager? gameSeedManager;
    public InfiniteWorldCreator? mapCreator;
    public StartingAttributeManager? startingAttributeManager;
    public AfflictionManager? afflictionManager;
    public StartingAfflictionManager? startingAfflictionManager;

    public bool startFunctionFinished;
    public double startGameAfterSmallDelay;
    public bool initCoreManagersCompleted;
    public bool populateNewOrContinueGameWorldCompleted;
    public bool populateRecipesInventoryAndOtherManagersCompleted;
    public bool initIntroCompleted;
    public bool survivorInventoryHasBeenForcedToUpdateAfterNewGameOrContinue;
    public bool gameInitializationCompleted;
    public bool gameInitializedAndBroadcasted;

    /// <summary>Whether this start-up brings up a new game (a continue without a usable loader becomes one).</summary>
    public bool startsNewGame = true;
    /// <summary>Set when the problem canvas was shown; the clock then stays paused behind it.</summary>
    public bool problemShown;

    private StaticGameManager? gameManager;

    public override void OnStart()
    {
        gameManager = StaticGameManager.Instance;
        if (gameManager == null)
        {
            // Built on its own (tools, fixtures): no game was chosen, so the scene waits as built.
            Log.Info("no game was chosen in the main menu; the game scene waits as built", this);
            return;
        }
        startFunctionFinished = true;
        startGameAfterSmallDelay = RealTime.Now + START_DELAY_SECONDS;
    }

    public override void OnAfterFrame()
    {
        if (gameInitializedAndBroadcasted || !startFunctionFinished || RealTime.Now < startGameAfterSmallDelay) return;
        loadingCanvasHider?.HideLoading();
        RunNextStep();
    }

    // Each flag is set before its step runs: a step that fails is logged once by the frame's guard and
    // the start-up goes on with the next one, rather than repeating the step on every frame.
    private void RunNextStep()
    {
        if (!initCoreManagersCompleted)
        {
            initCoreManagersCompleted = true;
            InitCoreManagers();
        }
        else if (!populateNewOrContinueGameWorldCompleted)
        {
            populateNewOrContinueGameWorldCompleted = true;
            PopulateWorld();
        }
        else if (!populateRecipesInventoryAndOtherManagersCompleted)
        {
            populateRecipesInventoryAndOtherManagersCompleted = true;
            PopulateRecipesInventoryAndOtherManagers();
        }
        else if (!initIntroCompleted)
        {
            initIntroCompleted = true;
            InitIntro();
        }
        else if (!survivorInventoryHasBeenForcedToUpdateAfterNewGameOrContinue)
        {
            survivorInventoryHasBeenForcedToUpdateAfterNewGameOrContinue = true;
            survivorManager?.UpdateCachedInventoryListsAfterStartingNewGameOrContinue();
        }
        else if (!gameInitializationCompleted)
        {
            gameInitializationCompleted = true;
            loadingCanvasHider?.sceneObject.SetActive(false);
        }
        else
        {
            gameInitializedAndBroadcasted = true;
            NotificationManager.Instance?.BroadcastStartGame();
            // The world is built: what building it used can go before play begins.
            Runtime.Current.App.LoadFinished();
        }
    }

    private void InitCoreManagers()
    {
        gameTimeManager?.PauseGame();
        templateManager?.InitInventoryItemTemplates();
        survivorManager?.InitSurvivorPerks();
        locationCampsiteManager?.Initialize();
        afflictionManager?.Initialize();
        inventory?.InitializeOnGameStart();
    }

    private void PopulateWorld()
    {
        startsNewGame = !gameManager!.GetContinueExistingScenario() || !CanContinue();
        if (startsNewGame) PopulateNewGameWorld();
        else PopulateContinueGameWorld();
        rainManager?.InitializeRainSystem();
        snowManager?.InitializeSnowSystem();
        gameTimeManager?.InitDayBeginsNightBegins();
        if (startsNewGame) rainManager?.RandomizeNewGameRain();
    }

    private void PopulateRecipesInventoryAndOtherManagers()
    {
        locationManager?.PopulateCampsiteUsingStoredValues();
        craftingRecipeManager?.PopulateAvailableRecipes();
        // A game that cannot be played is not run behind the problem canvas: no time passes, nothing is saved over.
        if (!problemShown) gameTimeManager?.StartGameTimeWhenGameBegins();
        inventoryManager?.PopulateInventoryAfterLoadingValues();
    }

    private void InitIntro()
    {
        gameOverManager?.BeginGame();
        if (!startsNewGame)
        {
            introManager?.UpdateContinueGame();
            return;
        }
        introManager?.PlayIntro();
        NotificationManager.Instance?.NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED.Raise();
    }

    /// <summary>Whether the step flags all say the game has begun.</summary>
    public bool HasStarted() => gameInitializedAndBroadcasted;
}
