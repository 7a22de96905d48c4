using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.BlackoutCanvas;

namespace Quorvel.Game.Survivor.Rest;

/// <summary>
/// Passing time by choice: resting an hour with eyes open, or sleeping a few hours behind the blackout
/// screen. A beast close by warns off the first sleep; in the swamp a poor shelter lets something bite.
/// Also shows the sleep and rest buttons.
/// </summary>
public sealed class RestManager : Component
{
    public const int REST_MINUTES = 60;
    public const int SLEEP_MINUTES = 180;
    public const int SHORT_NIGHT_BELOW_HOURS = 3;
    public const int BITE_ROLL_BELOW = 20;
    public const double REST_END_SECONDS = 0.5;

    public SceneObject? sleepButtonGO;
    public SceneObject? quickActionRestGO;
    public BlackoutCanvasManager? blackoutCanvasManager;
    public WaitingManager? waitingManager;
    public GameTimeManager? gameTimeManager;
    public ISwampScenario scenarioManager = null!;
    public DifficultyManager? difficultyManager;
    public IRestPredator apexPredatorManager = null!;
    public ICampsiteCounter? elevatedShelter;
    public ICampsiteCounter? totalShelter;
    public ICampsiteCounter? installedTarp;
    public ICampsiteCounter? snakes;
    public SurvivorAffliction? biteMarks;
    public IRestAchievements achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public bool haveWeWarnedAboutNearbyPredator;
    public bool somethingBitesDuringRest;
    /// <summary>A sleep that was rolled for bites is under way; its end gives them.</summary>
    public bool bitesAwaitSleepEnd;

    private readonly Wait restEndWait = Wait.Seconds(REST_END_SECONDS);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateQuickActionRestButtonVisibility);
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_OPENED_SHELTER_MENU.Add(ShowSleepButton);
        hub.NOTIFICATION_OPEN_CAMPFIRE_MENU.Add(ShowSleepButton);
        hub.NOTIFICATION_OPEN_TRAVEL_MENU.Add(HideSleepButton);
        hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Add(OnSleepEnds);
    }

    private void OnGameStarts()
    {
        HideSleepButton();
        UpdateQuickActionRestButtonVisibility();
    }

    /// <summary>The rest quick action: an hour of rest as a timed action.</summary>
    public void StartRestOneHour()
    {
        NotificationManager.Instance?.NOTIFICATION_REST_BEGINS.Raise();
        UpdateSomethingBitesDuringRest();
        string title, result;
        if (apexPredatorManager.IsApexPredatoryNearby())
        {
            // Eyes open on the beast: the bites still come, but the text is about the watch.
            title = RestTexts.RESTING_EYES_OPEN;
            result = RestTexts.GOT_REST;
        }
        else
        {
            title = RestTexts.RESTING_ONE_HOUR;
            result = somethingBitesDuringRest ? RestTexts.GOT_REST_AND_BITE_MARKS : RestTexts.GOT_REST;
        }
        if (waitingManager == null) Log.Error("rest has no action runner to pass the hour", this);
        waitingManager?.StartAction(translator.Translate(title), REST_MINUTES, translator.Translate(result));
        StartStep(FinishRest());
    }

    // The clock applies the queued hour meanwhile, twenty minutes a frame.
    private IEnumerator FinishRest()
    {
        yield return restEndWait;
        yield return QueuedMinutes.UntilApplied(gameTimeManager);
        if (somethingBitesDuringRest) HandleAfterRestBites();
        somethingBitesDuringRest = false;
        achievements.UnlockAchievementNapTime();
        NotificationManager.Instance?.NOTIFICATION_REST_ENDS.Raise();
    }

    private void HandleAfterRestBites()
    {
        biteMarks?.IncreaseSeverityHoursBy(SharedRandom.Range(2, 12));
        achievements.UnlockAchievementTasty();
    }

    /// <summary>The sleep button: a few hours, fewer when morning is near.</summary>
    public void StartSleepingManyHours()
    {
        if (apexPredatorManager.IsApexPredatorInTheSameArea() && !haveWeWarnedAboutNearbyPredator)
        {
            haveWeWarnedAboutNearbyPredator = true;
            NotificationManager.Instance?.LocalizeShortMessage(RestTexts.BEAST_NEARBY_WARNING);
            return;
        }
        if (apexPredatorManager.WillApexPredatorAttackDuringSleep())
        {
            apexPredatorManager.ApexPredatorAttacksDuringSleep();
            return;
        }
        var minutes = GetWantedSleepMinutes() + SharedRandom.Range(0, 60);
        UpdateSomethingBitesDuringRest();
        var started = blackoutCanvasManager != null && blackoutCanvasManager.StartSleeping(minutes);
        bitesAwaitSleepEnd = started && somethingBitesDuringRest;
        somethingBitesDuringRest = false;
    }

    /// <summary>Three hours, or the hours left before morning when fewer than three remain of the night.</summary>
    public int GetWantedSleepMinutes()
    {
        if (gameTimeManager == null || !gameTimeManager.IsNight()) return SLEEP_MINUTES;
        var hours = gameTimeManager.HowManyHoursBeforeMorningBegins();
        return hours < SHORT_NIGHT_BELOW_HOURS ? hours * 60 : SLEEP_MINUTES;
    }

    // A sleep in a poor swamp shelter is bitten as a rest is, told when the survivor wakes.
    private void OnSleepEnds(int hoursSlept)
    {
        if (!bitesAwaitSleepEnd) return;
        bitesAwaitSleepEnd = false;
        HandleAfterRestBites();
        NotificationManager.Instance?.LocalizeShortMessage(RestTexts.WOKE_UP_WITH_BITE_MARKS);
    }

    /// <summary>Only in the swamp and above easy: without a proper raised or closed shelter, one rest in five is bitten.</summary>
    public void UpdateSomethingBitesDuringRest()
    {
        somethingBitesDuringRest = false;
        if (difficultyManager == null || difficultyManager.IsEasyDifficulty()) return;
        if (!scenarioManager.IsBlackwaterSwampScenario()) return;
        if (IsGreat(elevatedShelter)) return;
        if (IsGreat(totalShelter) && (installedTarp?.GetValue() ?? 0) == 0) return;
        somethingBitesDuringRest = SharedRandom.Range(0, 100) < BITE_ROLL_BELOW;
    }

    private static bool IsGreat(ICampsiteCounter? counter) => counter != null && counter.GetValue() >= 80;

    public void ShowSleepButton() => sleepButtonGO?.SetActive(true);

    public void HideSleepButton() => sleepButtonGO?.SetActive(false);

    public void UpdateQuickActionRestButtonVisibility() => quickActionRestGO?.SetActive(true);
}
