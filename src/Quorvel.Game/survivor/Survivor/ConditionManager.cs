using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

/// <summary>
/// Owns every change of condition apart from loading and the endings: cold and thirst by the minute,
/// starvation and the bear's strength by the hour, recovery after sleep, healing by items, the damage of
/// hazards and attacks (one reduction with the perks' cuts), and the start of the death path at 0.
/// </summary>
public sealed partial class ConditionManager : Component
{
    public const string TEXT_MY_CONDITION_IS_LOW_CAN_BE_FATAL = SurvivorTexts.CONDITION_IS_LOW_CAN_BE_FATAL;
    public const int BEAR_PERK_GAIN_PER_HOUR = 100;
    public const int SLEEP_GAIN_PER_HOUR = 100;

    public SurvivorAttribute condition = null!;
    public SurvivorAttribute calories = null!;
    public SurvivorAttribute hydration = null!;
    public SurvivorAttribute bodyheat = null!;
    public BodyHeatManager? bodyHeatManager;
    public DifficultyManager? difficultyManager;
    /// <summary>The zero-condition affliction that the death path grows.</summary>
    public SurvivorAffliction? deathDueZeroCondition;
    public bool conditionWarningShown;
    public int boaAttackedThisManyTimes;
    public InventoryItemTemplate? hideVest;
    public SurvivorSkill? blackWidowPerk;
    public SurvivorSkill? perkHyenasMarrow;
    public SurvivorSkill? scarbearerPerk;
    public SurvivorSkill? bearPerk;
    public SurvivorSkill? wolverinePerk;
    public SurvivorSkill? medicPerk;
    public SurvivorSkill? willToLivePerk;
    public SurvivorAffliction? bleedingWound;
    public SurvivorAffliction? bruisedRibs;
    public GameTimeManager? gameTimeManager;
    public ISurvivorRecords achievements = null!;
    /// <summary>The last hourly loss.</summary>
    public int loseCondition;
    /// <summary>The last per-minute batch loss.</summary>
    public int reduceConditionBy;

    public override void OnStart()
    {
        if (condition == null || calories == null || hydration == null || bodyheat == null)
            Log.Error("condition manager is missing one of its attributes", this);
        if (deathDueZeroCondition == null) Log.Error("condition manager has no zero-condition affliction", this);
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Add(OnSleepEnds);
        hub.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Add(OnDidSomethingThatMightIncreaseCondition);
    }

    /// <summary>The one reduction: the wolverine and will-to-live perks each cut a quarter (at least 1) off a loss above 1.</summary>
    public void ReduceCondition(int loss)
    {
        if (loss > 1)
        {
            var cut = loss > 3 ? loss / 4 : 1;
            if (SurvivorSkill.Held(wolverinePerk)) loss -= cut;
            if (SurvivorSkill.Held(willToLivePerk)) loss -= cut;
            if (loss < 2) loss = 1;
        }
        if (loss > 0) condition.Reduce(loss);
        CheckDeathStart();
    }

    /// <summary>At 0 the zero-condition affliction takes its first hour; the death path grows it from there.</summary>
    public void CheckDeathStart()
    {
        if (!condition.IsZero() || deathDueZeroCondition == null || deathDueZeroCondition.SurvivorHasAffliction()) return;
        deathDueZeroCondition.IncreaseSeverityHoursBy(1);
        deathDueZeroCondition.howManyTimesHappened = 1;
    }

    public void OnMinutesPassed(int minutes)
    {
        int rate;
        if (bodyheat.IsZero())
        {
            rate = (bodyHeatManager?.GetColdDamage() ?? 0) + (hydration.IsZero() ? 4 : 0);
            if (rate < 3) rate = 2;
        }
        else if (hydration.IsZero())
        {
            rate = 4;
        }
        else
        {
            CheckDeathStart();
            return;
        }
        rate += difficultyManager?.GetDifficulty() switch
        {
            DifficultyManager.DIFFICULTY_EASY_CAMPER => -2,
            DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => -1,
            DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 1,
            DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => 3,
            _ => 0,
        };
        reduceConditionBy = minutes * (rate < 3 ? 2 : rate);
        ReduceCondition(reduceConditionBy);
        CheckDeathStart();
    }

    public void OnHourPassed()
    {
        if (calories.IsHigh() && SurvivorSkill.Held(bearPerk))
        {
            IncreaseConditionIfMoreThanZero(BEAR_PERK_GAIN_PER_HOUR);
            return;
        }
        loseCondition = 0;
        if (difficultyManager == null || difficultyManager.IsEasyDifficulty()) return;
        if (calories.IsZero())
        {
            loseCondition = difficultyManager.GetDifficulty() switch
            {
                DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => 15,
                DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 25,
                DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => 50,
                _ => 0,
            };
            if (SurvivorSkill.Held(perkHyenasMarrow) && gameTimeManager != null && gameTimeManager.IsDay()) loseCondition = 0;
        }
        if (loseCondition > 0) ReduceCondition(loseCondition);
    }

    private void OnSleepEnds(int hoursSlept) => CheckRecoveryAfterRest(hoursSlept);

    /// <summary>A sleep heals 100 an hour while hydration, body heat and calories are all above their low marks.</summary>
    public void CheckRecoveryAfterRest(int hoursSlept)
    {
        if (hydration.IsMoreThanLow() && bodyheat.IsMoreThanLow() && calories.IsMoreThanLow())
            IncreaseConditionIfMoreThanZero(SLEEP_GAIN_PER_HOUR * hoursSlept);
    }

    private void OnDidSomethingThatMightIncreaseCondition(int amount) => IncreaseConditionIfMoreThanZero(amount);

    /// <summary>No item heals a survivor at 0: only the stimulant brings them back.</summary>
    public void IncreaseConditionIfMoreThanZero(int gainCondition)
    {
        if (condition.IsMoreThanZero()) condition.IncreaseCurrentValue(gainCondition);
    }

    public bool IsZero() => condition.IsZero();

    public override void OnAfterFrame()
    {
        if (condition == null) return;
        if (condition.IsMoreThanZero())
        {
            conditionWarningShown = false;
            return;
        }
        if (conditionWarningShown) return;
        conditionWarningShown = true;
        NotificationManager.Instance?.ShowWarning(TEXT_MY_CONDITION_IS_LOW_CAN_BE_FATAL);
    }
}
