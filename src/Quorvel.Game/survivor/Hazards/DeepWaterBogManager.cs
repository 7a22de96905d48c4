/*
 * Reacts to each arrival at a location in the swamp scenario. OnStart subscribes OnAfterArrived to
 * the notification hub, and the handler keeps the bog affliction in step with the place's
 * deepWaterBog value. A survivor with no stamina left then rolls against OddsOfAvoidingFall, and a
 * failed roll leads to FallIntoBog, which soaks the clothes, may ruin gear through
 * TestForRuiningGear and last of all may call the boa. Nothing about a fall is remembered here, so
 * each arrival rolls anew.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.Survivor.Hazards.HazardTexts;

namespace Quorvel.Game.Survivor.Hazards;

/// <summary>
/// The swamp's deep bog: wading through it tires the survivor, and one with no stamina left may fall in,
/// soaking the clothes and perhaps ruining worn-out gear; at night the legendary boa waits for the weakest.
/// </summary>
public sealed class DeepWaterBogManager : Component
{
    public const int ODDS_AVOID_AT_NIGHT = 20;
    public const int ODDS_AVOID_WITH_COUGAR_AGILITY = 98;
    public const int ODDS_AVOID = 80;
    /// <summary>
    /// The roll is compared with &lt;=, so 9 itself still shows the message.
    /// </summary>
    public const int SHOW_AVOIDED_MESSAGE_AT_MOST = 9;
    public const int ODDS_EACH_GEAR_IS_RUINED = 20;
    public const int BOA_FROM_DAY = 8;
    public const int BOA_CONDITION_BELOW = 1000;

    public CampsiteResource? deepWaterBog;
    public SurvivorAffliction? wetClothes;
    public SurvivorAffliction? deepBogAffliction;
    public GameTimeManager? gameTimeManager;
    public GameAudioPlayer? fallIntoBog;
    public AchievementUnlockManager? achievementUnlockManager;
    public SurvivorSkill? cougarAgility;
    public SurvivorManager? survivorManager;
    public ScenarioManager? scenarioManager;
    public ILegendaryBoa huntingManager = null!;
    public DifficultyManager? difficultyManager;
    public int oddsOfRuiningGear = 20;
    public List<InventoryItemTemplate> gearThatMightGetRuined = new();
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) Log.Error("the deep bog found no event hub", this);
        else hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnAfterArrived);
    }

    public void OnAfterArrived()
    {
        if (scenarioManager == null || !scenarioManager.IsBlackwaterSwampScenario()) return;
        if (deepWaterBog == null || deepWaterBog.GetValue() <= 0)
        {
            // Leaving the bog is noticed only here, on arriving at a place whose value is zero or
            // less, so this must run before the stamina check below.
            deepBogAffliction?.RemoveAffliction();
            return;
        }
        // Wading afflicts even a rested survivor; the check keeps an affliction already held from
        // being produced again.
        if (deepBogAffliction != null && !deepBogAffliction.SurvivorHasAffliction()) deepBogAffliction.ProduceAffliction();
        var s = survivorManager;
        if (s == null || s.stamina.IsMoreThanZero()) return;

        // Night is tested before the perk, so cougar agility raises the odds only by day: a roll
        // of 85 keeps its holder dry then, but means a fall without the perk (80) or for anyone at
        // night (20).
        if (SharedRandom.Range(0, 100) < OddsOfAvoidingFall())
        {
            if (SharedRandom.Range(0, 100) <= SHOW_AVOIDED_MESSAGE_AT_MOST)
                Hub?.ShowMessage(translator.Translate(SurvivorSkill.Held(cougarAgility) ? AVOIDED_LIKE_A_COUGAR : ALMOST_FELL));
            return;
        }
        FallIntoBog(s);
    }

    /// <summary>The chance, in percent, that a survivor out of stamina keeps out of the bog.</summary>
    public int OddsOfAvoidingFall() =>
        IsNight() ? ODDS_AVOID_AT_NIGHT : SurvivorSkill.Held(cougarAgility) ? ODDS_AVOID_WITH_COUGAR_AGILITY : ODDS_AVOID;

    private void FallIntoBog(SurvivorManager s)
    {
        achievementUnlockManager?.UnlockDeepWaterBogAchievement();
        fallIntoBog?.PlayRandomClip(true);
        wetClothes?.ProduceAffliction();
        Hub?.ShowWarning(translator.Translate(FELL_INTO_BOG));
        TestForRuiningGear();
        var easy = difficultyManager != null && difficultyManager.IsEasyDifficulty();
        // Without a clock the day counts as 1, below BOA_FROM_DAY, so the boa stays away.
        var day = gameTimeManager?.GetCurrentDay() ?? 1;
        // Every condition must hold at once: not easy, day 8 or later, night, stamina and calories
        // both zero, and condition under 1000. A missing difficulty manager counts as not easy.
        if (!easy && day >= BOA_FROM_DAY && IsNight() && s.stamina.IsZero() && s.calories.IsZero() && s.condition.GetValue() < BOA_CONDITION_BELOW)
            huntingManager.LegendaryBoaAttacks();
    }

    /// <summary>One time in five the fall reaches the gear: the first listed kind that a roll picks loses a poor item to ruin.</summary>
    public void TestForRuiningGear()
    {
        if (SharedRandom.Range(0, 100) > oddsOfRuiningGear) return;
        foreach (var gear in gearThatMightGetRuined)
        {
            // Each kind rolls only if those before it were passed over, so list order matters: at
            // 20 percent each, the third kind is reached and picked about 12.8 percent of the
            // time.
            if (SharedRandom.Range(0, 100) >= ODDS_EACH_GEAR_IS_RUINED) continue;
            if (gear.SurvivorHasPoorItem()) gear.DecayPoorToRuined(1, translator.Translate(RUINED_IN_BOG));
            // The picked kind ends the search even when the survivor has no poor item of it, so
            // one fall ruins one kind at most.
            return;
        }
    }

    private bool IsNight() => gameTimeManager != null && gameTimeManager.IsNight();

    private static NotificationManager? Hub => NotificationManager.Instance;
}
