using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.GameOver;

/// <summary>
/// The one way every game ends, won or lost: each ending records how the game ended and then runs the one
/// end sequence. It also ends the game on the survivor's death and when a walk reaches safety.
/// </summary>
public sealed partial class GameOverManager : Component
{
    public const string TEXT_ANIMATOR_VISIBLE = "Visible";
    public const int ACHIEVEMENT_HELICOPTER_RESCUE_AT_SWAMP = 13;
    public const int ACHIEVEMENT_REACHED_FINAL_LOCATION = 54;
    public const int ACHIEVEMENT_LEGENDARY_BOA = 150;
    public const int CHEAT_WIN_CONDITION = 1000;

    public GameTimeManager? gameTimeManager;
    public ShowEndOfGameLogsText? gameOverLogManagerLose;
    public ShowEndOfGameLogsText? gameOverLogManagerWin;
    public Animator? canvasAnimator;
    public Canvas? gameOverCanvas;
    public NotificationManager? notificationManager;
    public ScenarioManager? scenarioManager;
    public IGameOverFade blackoutCanvasManager = null!;
    public GameOverMusicManager? musicManager;
    public SceneObject? loseScreenGO;
    public SceneObject? winScreenGO;

    public bool wonGame;
    public bool lostGame;
    public bool gameOver;
    public bool gameOverHasBeenHandled;
    public bool calledForHelp;
    public bool smokeSignaledForHelp;
    public bool rescuedByHelicopter;
    public bool escapeByRaft;
    public bool rescuedByShip;
    public bool lostAtSea;
    public bool gotAwayUsingSwampBoat;
    public bool gotAwayUsingSmugglerBoat;
    public bool legendaryBoaAteMe;
    public bool escapeByRadioCall;

    public IWonGameAchievements achievementUnlockManager = null!;
    public Canvas? gameIsOverNowCanvas;
    public float adjustGameOverWinScreenDelayFirst = 2.3f;
    public float adjustGameOverWinScreenDelaySecond = 3.5f;
    public float adjustGameOverLoseScreenDelayFirst = 2.5f;
    public float adjustGameOverLoseScreenDelaySecond = 2.0f;
    public bool gameHasBegun;
    public IEndingCondition condition = null!;
    public LocationManager? locationManager;
    public IHelicopterSignal helicopterRescueManager = null!;
    public IShipSignal shipRescueManager = null!;

    public IEndingProfile profile = LongLivedEndingProfile.Instance;
    public IAchievementUnlocker achievements = LongLivedAchievements.Instance;

    // Set as the end sequence begins, so nothing it sets off, and no later ending, runs it a second time.
    private bool endSequenceStarted;

    private NotificationManager? Hub => notificationManager ?? NotificationManager.Instance;

    public override void OnCreated() => musicManager ??= GetComponent<GameOverMusicManager>();

    public override void OnStart()
    {
        var hub = Hub;
        if (hub == null)
        {
            Log.Error("game over has no event hub in this scene", this);
            return;
        }
        hub.NOTIFICATION_PLAYER_DIED.Add(OnPlayerDied);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnPlayerTraveled);
    }

    public void BeginGame() => gameHasBegun = true;

    public bool GetGameOverState() => gameOver;

    public void SetGameOverState(bool state) => gameOver = state;

    /// <summary>Whether the game has ended and its end sequence has begun.</summary>
    public bool IsEnding() => endSequenceStarted;

    public void OnPlayerDied()
    {
        if (endSequenceStarted) return;
        CheckIfWonOrLost();
        PrepareGameOver();
    }

    public void OnPlayerTraveled()
    {
        if (endSequenceStarted || !ReachedFinalLocation()) return;
        CheckIfWonOrLost();
        PrepareGameOver();
    }

    /// <summary>
    /// Decides the outcome of a death or an arrival: lost at zero condition, otherwise won where safety or a
    /// signalled rescue is; any other end is a loss as well.
    /// </summary>
    public void CheckIfWonOrLost()
    {
        if (condition.GetConditionValue() <= 0) lostGame = true;
        else if (ReachedFinalLocation() || HelicopterSignaledOK() || ShipSignaledOK()) wonGame = true;
        else lostGame = true;
        gameOver = true;
    }

    /// <summary>Whether the survivor stands in the final area of a walk to safety; the lake's award comes with it.</summary>
    public bool ReachedFinalLocation()
    {
        if (scenarioManager == null || locationManager == null) return false;
        var reached = locationManager.HasReachedFinalLocation();
        if (reached && scenarioManager.IsPikeLakeScenario()) achievements.UnlockAchievementById(ACHIEVEMENT_REACHED_FINAL_LOCATION);
        return reached;
    }

    public bool HelicopterSignaledOK() => helicopterRescueManager.IsRescueHelicopterSignaledOK();

    public bool ShipSignaledOK() => shipRescueManager.IsRescueShipSignaledOK();

    /// <summary>The end sequence: summary, clock stop, music and screens, fade, profile totals, the game-over event.</summary>
    public void PrepareGameOver()
    {
        if (endSequenceStarted) return;
        endSequenceStarted = true;
        var hub = Hub;

        if (wonGame)
        {
            gameOverLogManagerWin?.ShowEndGameStats();
            hub?.NOTIFICATION_WON_SCENARIO.RaiseGuarded(this);
        }
        else
        {
            gameOverLogManagerLose?.ShowEndGameStats();
        }

        if (gameTimeManager != null) gameTimeManager.StopTimeAsItIsGameOverNow();
        else Log.Error("game over has no clock to stop", this);

        if (wonGame)
        {
            musicManager?.PlayWinMusic();
            StartStep(ShowWinScreen());
            achievementUnlockManager.HandleWonGameAchievements();
        }
        else
        {
            musicManager?.PlayLoseMusic();
            StartStep(ShowLoseScreen());
        }

        blackoutCanvasManager.StartGameOver(wonGame);

        if (scenarioManager == null || !scenarioManager.IsPikeLakeScenario())
        {
            if (wonGame) profile.IncreaseWonGamesByOne();
            else profile.IncreaseLostGamesByOne();
        }

        hub?.NOTIFICATION_GAME_OVER.RaiseGuarded(this);
        gameOverHasBeenHandled = true;
        profile.Save();
    }

    private IEnumerator ShowWinScreen()
    {
        loseScreenGO?.SetActive(false);
        yield return Wait.Seconds(adjustGameOverWinScreenDelayFirst);
        if (gameIsOverNowCanvas != null) gameIsOverNowCanvas.enabledSelf = true;
        yield return Wait.Seconds(adjustGameOverWinScreenDelaySecond);
        ShowEndScreen(winScreenGO);
    }

    private IEnumerator ShowLoseScreen()
    {
        winScreenGO?.SetActive(false);
        yield return Wait.Seconds(adjustGameOverLoseScreenDelayFirst);
        if (gameIsOverNowCanvas != null) gameIsOverNowCanvas.enabledSelf = true;
        yield return Wait.Seconds(adjustGameOverLoseScreenDelaySecond);
        ShowEndScreen(loseScreenGO);
    }

    private void ShowEndScreen(SceneObject? panel)
    {
        panel?.SetActive(true);
        if (gameOverCanvas != null) gameOverCanvas.enabledSelf = true;
        canvasAnimator?.SetBool(TEXT_ANIMATOR_VISIBLE, true);
    }
}
