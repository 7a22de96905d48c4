/*
 * Changes stamina on game-time events and on direct calls for single actions. OnStart subscribes
 * to the hub; rest and sleep events set the flags that OnMinutesPassed reads to choose between
 * recovery and loss. The end of sleep only pays a bonus, and the sleeping flag is cleared when the
 * outermost rest block ends. The amounts rely on SurvivorAttribute to keep stamina within 0 ..
 * maximum.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

/// <summary>
/// Stamina drains a little every game minute and recovers while resting or sleeping; actions take their
/// own costs. Rest blocks may nest (a forced black screen inside a sleep): the survivor counts as resting
/// until the outermost block ends.
/// </summary>
public sealed class SurvivorStaminaManager : Component
{
    public const int BASE_RECOVERY_PER_MINUTE = 15;
    public const int SLEEP_BONUS_PER_HOUR = 500;
    public const int SLEEP_BONUS_FROM_HOURS = 2;
    public const int PREDATOR_LEAVES_AT_MOST = 2500;

    public SurvivorAttribute stamina = null!;
    public IShelterQuery shelterManager = null!;
    public SurvivorSkill? endurancePerk;
    public SurvivorSkill? shortSleeperPerk;
    public SurvivorSkill? perkOttersHaul;
    public SurvivorSkill? antsToilPerk;
    public SurvivorAttribute calories = null!;
    public DifficultyManager? difficultyManager;
    public bool isResting;
    public bool isSleeping;
    /// <summary>How many rest blocks are open; the flags clear when the last one ends.</summary>
    public int openRestBlocks;
    /// <summary>
    /// The last loss worked out while awake; -1 until the first such minute passes.
    /// </summary>
    public int staminaLossPerMinute = -1;
    public int recoveryPerMinute;
    public int shortSleeperBonus;
    public int restDifficultyModifier;
    public int bedBonus;
    public int sleepBonus;
    public int baseStaminaIncreasePerMinute;

    public override void OnStart()
    {
        if (stamina == null || calories == null) Log.Error("stamina manager is missing stamina or calories", this);
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_REST_BEGINS.Add(OnRestBegins);
        hub.NOTIFICATION_SLEEP_BEGINS.Add(OnSleepBegins);
        hub.NOTIFICATION_REST_ENDS.Add(OnRestEnds);
        hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Add(OnSleepEnds);
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
    }

    private void OnRestBegins()
    {
        openRestBlocks++;
        isResting = true;
    }

    private void OnSleepBegins() => isSleeping = true;

    private void OnRestEnds()
    {
        // Two begins and one end leave the count at 1, so the survivor still rests. An end with no
        // open block leaves the count at 0 and clears both flags.
        if (openRestBlocks > 0) openRestBlocks--;
        if (openRestBlocks > 0) return;
        isResting = false;
        isSleeping = false;
    }

    private void OnSleepEnds(int hoursSlept)
    {
        // Paid on top of the recovery per minute: 8 hours give 4000, while 1 hour gives nothing.
        if (hoursSlept >= SLEEP_BONUS_FROM_HOURS) stamina.IncreaseCurrentValue(SLEEP_BONUS_PER_HOUR * hoursSlept);
    }

    public void OnMinutesPassed(int minutes)
    {
        if (IsRestingOrSleeping())
        {
            stamina.IncreaseCurrentValue(minutes * GetRecoveryPerMinute());
            return;
        }
        // An unknown or missing difficulty drains like hard, at 12 a minute.
        var loss = difficultyManager?.GetDifficulty() switch
        {
            DifficultyManager.DIFFICULTY_EASY_CAMPER => 4,
            DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => 8,
            DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 12,
            DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => 16,
            _ => 12,
        };
        if (calories.GetValue() <= 0) loss += 2;
        // The perk comes after the hunger surcharge, so on hard with no calories the loss is 12 +
        // 2 - 2 = 12. The floor keeps at least 2 a minute.
        if (SurvivorSkill.Held(endurancePerk)) loss = Math.Max(2, loss - 2);
        staminaLossPerMinute = loss;
        stamina.Reduce(minutes * loss);
    }

    public bool IsRestingOrSleeping() => isResting || isSleeping;

    public bool IsZeroStamina() => stamina.IsZero();

    /// <summary>
    /// Adds up the parts anew and stores each in its field. A great shelter on easy, with the other
    /// bonuses at 0, gives 15 + 15 + 15 = 45 a minute, or 2700 an hour.
    /// </summary>
    public int GetRecoveryPerMinute()
    {
        baseStaminaIncreasePerMinute = BASE_RECOVERY_PER_MINUTE;
        bedBonus = shelterManager.HasGreatShelter() ? 15 : 0;
        if (SurvivorSkill.Held(shortSleeperPerk)) shortSleeperBonus = 15;
        restDifficultyModifier = difficultyManager != null && difficultyManager.IsEasyDifficulty() ? 15 : 0;
        recoveryPerMinute = baseStaminaIncreasePerMinute + bedBonus + shortSleeperBonus + restDifficultyModifier + sleepBonus;
        return recoveryPerMinute;
    }

    public int GetRecoveryPerHour() => 60 * GetRecoveryPerMinute();

    public int GetHoursNeededForFullRecovery()
    {
        var perHour = GetRecoveryPerHour();
        // Whole hours by integer division: at 900 an hour, a gap of 4500 gives 5.
        return perHour <= 0 ? 0 : (stamina.GetMaximumAmount() - stamina.GetValue()) / perHour;
    }

    public void ReduceStaminaDueWoodGathering() => ReduceForCamping();

    public void ReduceStaminaDueForaging() => ReduceForCamping();

    private void ReduceForCamping()
    {
        // Easy difficulty makes wood gathering and foraging free; diving has no such exemption.
        if (difficultyManager != null && difficultyManager.IsEasyDifficulty()) return;
        stamina.Reduce(SurvivorSkill.Held(antsToilPerk) ? 100 : 300);
    }

    public void ReduceStaminaDueDiving() => stamina.Reduce(SurvivorSkill.Held(perkOttersHaul) ? 500 : 1000);

    public void ApexPredatorAttack()
    {
        // The check keeps an attack from raising a tired survivor's stamina: 4000 drops to a draw
        // from 1500 to 2499, while 1200 stays as it is.
        if (stamina.GetValue() > PREDATOR_LEAVES_AT_MOST) stamina.SetCurrentValue(SharedRandom.Range(1500, 2500));
    }

    /// <summary>
    /// With the default maximum of 10000, full stamina falls to 1000 and anything at or below 9000
    /// ends at 0.
    /// </summary>
    public void CoconutSicknessIsGettingReallyBad() => stamina.Reduce(9000);
}
