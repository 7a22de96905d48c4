using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.GameTime;

/// <summary>
/// The game clock: game time passes only here. Real-time ticks and the minutes actions queue are applied
/// at most twenty a frame, raising the hub's hour, new-day and minute events.
/// </summary>
public sealed class GameTimeManager : Component
{
    public const int FAST_FORWARD_MINUTES = 20;
    public const string EVENT_MINUTES_PASSED = "MinutesPassed";

    public bool isPaused = true;
    public bool gameOver;
    /// <summary>The speed: game minutes per real-time tick.</summary>
    public int minutesPassedPerTick;
    /// <summary>Minutes since day 0, 00:00; grows when minutes are queued, not when they are applied.</summary>
    public int minutesPassedSinceBeginning = -1;
    public int currentDay = 1;
    public int currentHour;
    public int currentMinute;
    public int nightBeginsHour = -1;
    public int dayBeginsHour = -1;
    public double secondsToGameTimeMinutes = 15;
    /// <summary>Minutes queued and not yet applied.</summary>
    public int targetMinutesToAdd;
    public IAfflictionQuery tiredAffliction = null!;
    public IScenarioHours? scenarioManager;
    /// <summary>Real time at which the next tick is due; 0, so the first tick comes at once.</summary>
    public double nextMinutePassesTime;

    public override void OnCreated() => isPaused = true;

    public override void OnFrame()
    {
        if (!gameOver && !isPaused && RealTime.Now >= nextMinutePassesTime)
        {
            nextMinutePassesTime = RealTime.Now + secondsToGameTimeMinutes;
            targetMinutesToAdd += minutesPassedPerTick;
        }
        if (targetMinutesToAdd >= 1)
        {
            var batch = Math.Min(targetMinutesToAdd, FAST_FORWARD_MINUTES);
            targetMinutesToAdd -= batch;
            ApplyMinutes(batch);
        }
    }

    // The batch is off the queue before any listener runs, and each raise is guarded, so a throwing listener
    // can neither lose these minutes nor have them applied twice.
    private void ApplyMinutes(int minutes)
    {
        if (isPaused || gameOver) return;
        var hub = NotificationManager.Instance;
        currentMinute += minutes;
        while (currentMinute >= 60)
        {
            currentHour++;
            hub?.NOTIFICATION_GAMETIME_HOUR_PASSED.RaiseGuarded(this);
            if (currentHour == dayBeginsHour) hub?.NOTIFICATION_NEW_DAY_BEGINS.RaiseGuarded(currentDay, this);
            if (currentHour >= 24)
            {
                currentDay++;
                currentHour -= 24;
            }
            currentMinute -= 60;
        }
        Runtime.Current.Guard(this, EVENT_MINUTES_PASSED,
            static m => Messenger.Broadcast(EVENT_MINUTES_PASSED, m, MessengerMode.DontRequireListener), minutes);
        hub?.NOTIFICATION_GAMETIME_MINUTES_PASSED.RaiseGuarded(minutes, this);
    }

    /// <summary>Queues minutes; short amounts take twice as long for a tired survivor. Nothing below one minute is queued.</summary>
    public void AddMinutes(int minutes)
    {
        if (minutes <= 0) return;
        if (minutes < 5 && tiredAffliction.SurvivorHasAffliction()) minutes *= 2;
        targetMinutesToAdd += minutes;
        minutesPassedSinceBeginning += minutes;
    }

    public void IncreaseTotalGameMinutes(int minutes) => minutesPassedSinceBeginning += minutes;

    public void PauseGame()
    {
        isPaused = true;
        NotificationManager.Instance?.NOTIFICATION_GAME_PAUSED.Raise();
    }

    public void ResumeGame()
    {
        isPaused = false;
        NotificationManager.Instance?.NOTIFICATION_RESUME_GAME.Raise();
    }

    public void StartGameTimeWhenGameBegins()
    {
        isPaused = false;
        SetNormalSpeed();
    }

    public void StopTimeAsItIsGameOverNow()
    {
        isPaused = true;
        gameOver = true;
    }

    public void SetNormalSpeed() => minutesPassedPerTick = 1;
    public void SetLowSpeed() => minutesPassedPerTick = 15;
    public void SetMediumSpeed() => minutesPassedPerTick = 30;
    public void SetHighSpeed() => minutesPassedPerTick = 60;
    public int GetGameSpeed() => minutesPassedPerTick;

    public void InitDayBeginsNightBegins()
    {
        if (scenarioManager == null)
        {
            Log.Error("game clock has no scenario to take its day and night hours from", this);
            return;
        }
        dayBeginsHour = scenarioManager.dayBeginsHour;
        nightBeginsHour = scenarioManager.nightBeginsHour;
    }

    public void InitCurrentHourOnNewGame()
    {
        if (scenarioManager == null) Log.Error("game clock has no scenario to take its starting hour from", this);
        else currentHour = SharedRandom.Range(scenarioManager.startHour, scenarioManager.startHourMax);
        InitMinutesPassedSinceBeginning();
    }

    public void InitMinutesPassedSinceBeginning() =>
        minutesPassedSinceBeginning = currentDay * 1440 + currentHour * 60 + currentMinute;

    public int GetMinutesPassedSinceBeginning() => minutesPassedSinceBeginning;
    public int GetCurrentDay() => currentDay;
    public int GetCurrentHour() => currentHour;

    public bool IsNight() => currentHour < dayBeginsHour || currentHour >= nightBeginsHour;
    public bool IsDay() => !IsNight();

    /// <summary>The last hour of daylight.</summary>
    public bool IsAlmostNight() => currentHour >= dayBeginsHour && currentHour < nightBeginsHour && currentHour + 1 >= nightBeginsHour;

    public bool IsEvening() => currentHour >= nightBeginsHour - 3 && currentHour < nightBeginsHour;
    public bool IsMorning() => currentHour >= dayBeginsHour && currentHour <= dayBeginsHour + 3;
    public int GetMinutesBeforeNight() => (nightBeginsHour - currentHour) * 60 - currentMinute;
    public int GetMinutesBeforeDay() => (dayBeginsHour - currentHour) * 60 - currentMinute;
    public int GetDayLightRemaining() => nightBeginsHour - currentHour;

    public int GetDarknessRemaining() =>
        dayBeginsHour - currentHour + (currentHour >= nightBeginsHour ? 24 : 0);

    /// <summary>Hours until the morning hour, or -1 by day.</summary>
    public int HowManyHoursBeforeMorningBegins()
    {
        if (currentHour < dayBeginsHour) return dayBeginsHour - currentHour;
        if (currentHour < nightBeginsHour) return -1;
        return dayBeginsHour - currentHour + 24;
    }

    public int GetHoursSinceBeginningOfGame() => currentHour + 24 * currentDay - 24;
}
