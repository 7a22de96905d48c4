/*
 * Keeps two afflictions in step with the clock through the events subscribed in OnStart. The night
 * affliction is checked whenever minutes pass, while isBitingCold is decided only in OnHourPassed
 * and then carried over to its own affliction. Game start and arrival apply the current state to
 * both without a new roll, so a cold night already decided stays as it was.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Save;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Survivor.Hazards;

/// <summary>
/// The night as a threat (everywhere but the island), and the nights whose cold bites: decided once, at the
/// night's first hour, by the scenario's odds for the day, and held until daylight.
/// </summary>
public sealed class ColdNightManager : Component, IBitingColdQuery, IColdNightSave
{
    public const int NIGHT_AFFLICTION_HOURS = 1;

    /// <summary>Saved with the game.</summary>
    public bool isBitingCold { get; set; }
    /// <summary>
    /// Set once the night's roll is done, whatever its outcome, so a mild night is not rolled again
    /// each hour.
    /// </summary>
    public bool hasInitializedBitingColdForThisNight;
    public GameTimeManager? gameTimeManager;
    public DifficultyManager? difficultyManager;
    public SurvivorAffliction? bitingColdAffliction;
    public SurvivorAffliction? nightAffliction;
    public ScenarioManager? scenarioManager;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the cold night found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(_ => UpdateNightAffliction());
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStartsOrArrived);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnGameStartsOrArrived);
    }

    public bool IsBitingCold() => isBitingCold;

    private void OnGameStartsOrArrived()
    {
        UpdateNightAffliction();
        UpdateBitingColdAffliction();
    }

    public void UpdateNightAffliction()
    {
        if (nightAffliction == null || gameTimeManager == null) return;
        if (scenarioManager != null && scenarioManager.IsStrandedIsleScenario()) return;
        if (gameTimeManager.IsNight())
        {
            // Set only when absent; should it lapse before morning, the next passing of minutes
            // puts it back.
            if (!nightAffliction.SurvivorHasAffliction()) nightAffliction.SetSeverity(NIGHT_AFFLICTION_HOURS);
        }
        else if (nightAffliction.SurvivorHasAffliction())
        {
            nightAffliction.RemoveAffliction();
        }
    }

    public void OnHourPassed()
    {
        UpdateNightAffliction();
        if (difficultyManager != null && difficultyManager.IsEasyDifficulty())
        {
            isBitingCold = false;
            return;
        }
        // Daylight clears the flag as well as the cold, which is what lets the next night roll
        // afresh. A missing clock counts as day.
        if (gameTimeManager == null || gameTimeManager.IsDay())
        {
            isBitingCold = false;
            hasInitializedBitingColdForThisNight = false;
        }
        else if (!hasInitializedBitingColdForThisNight)
        {
            // A night without odds needs no roll.
            var odds = GetOddsOfBitingCold();
            // The comparison is strict: with odds of 10, rolls 1 to 9 bring the cold and 10 to 99
            // do not.
            isBitingCold = odds > 0 && SharedRandom.Range(1, 100) < odds;
            hasInitializedBitingColdForThisNight = true;
        }
        UpdateBitingColdAffliction();
    }

    public void UpdateBitingColdAffliction()
    {
        if (bitingColdAffliction == null) return;
        if (isBitingCold)
        {
            // Tests the hours left, so the severity is renewed only once it has reached 0.
            if (bitingColdAffliction.GetAfflictionSeverityHours() == 0) bitingColdAffliction.SetSeverity(NIGHT_AFFLICTION_HOURS);
        }
        else if (bitingColdAffliction.SurvivorHasAffliction())
        {
            bitingColdAffliction.RemoveAffliction();
        }
    }

    /// <summary>The night's chance of biting cold in percent, tested against a roll of 1 to 99.</summary>
    public int GetOddsOfBitingCold()
    {
        // With no clock the day counts as 1, for which the odds are 0.
        var day = gameTimeManager?.GetCurrentDay() ?? 1;
        var scenario = scenarioManager?.currentScenario?.scenarioId ?? 0;
        return OddsOfBitingCold(scenario, day);
    }

    public static int OddsOfBitingCold(int scenarioId, int day)
    {
        // Comes before the switch so that days 1 and 2 are free of biting cold even for ids that
        // fall to the default of 10. In the mountains the odds then step up with the day: day 9
        // gives 2, day 10 gives 10, day 20 gives 20 and day 30 gives 30.
        if (day < 3 || scenarioId == ScenarioManager.SCENARIO_01_PIKE_LAKE) return 0;
        return scenarioId switch
        {
            ScenarioManager.SCENARIO_02_CANOE_RIVER => day >= 20 ? 10 : 0,
            ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP => day <= 9 ? 0 : day <= 19 ? 3 : 5,
            ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS => day < 10 ? 2 : day < 20 ? 10 : day < 30 ? 20 : 30,
            ScenarioManager.SCENARIO_05_STRANDED_ISLE => 0,
            ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK => day >= 30 ? 5 : 0,
            ScenarioManager.SCENARIO_07_DESERT => day >= 20 ? 5 : 0,
            _ => 10,
        };
    }
}
