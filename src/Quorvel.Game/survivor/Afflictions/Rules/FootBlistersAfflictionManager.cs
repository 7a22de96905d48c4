using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Long walks may raise foot blisters and make present ones worse; a healing plant soothes them.</summary>
public sealed class FootBlistersAfflictionManager : Component
{
    public const int BLISTER_ROLL_HITS = 0;
    public const int HEAL_HOURS_PER_QUALITY = 10;

    public DifficultyManager? difficultyManager;
    public SurvivorAffliction? footBlistersAffliction;

    /// <summary>Called by travel after each walk.</summary>
    public void HandleBlistersDuringTravel(int travelHours)
    {
        if (footBlistersAffliction == null || travelHours < 1) return;
        if (footBlistersAffliction.SurvivorHasAffliction())
        {
            footBlistersAffliction.IncreaseSeverityHoursBy(SharedRandom.Range(1, travelHours + 1));
            return;
        }
        if (travelHours <= LongestSafeWalk()) return;
        if (SharedRandom.Range(0, 100) == BLISTER_ROLL_HITS) footBlistersAffliction.ProduceAffliction();
    }

    // Hours a walk may last without risk; easy never blisters.
    private int LongestSafeWalk() => difficultyManager?.GetDifficulty() switch
    {
        DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => 4,
        DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 3,
        DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => 2,
        _ => int.MaxValue,
    };

    /// <summary>A healing plant: ten hours per quality step of the poorest plant carried; the best one is used up.</summary>
    public void DoHealBlistersWithPlantAction(InventoryItemTemplate useItem)
    {
        var hub = NotificationManager.Instance;
        if (footBlistersAffliction == null || !footBlistersAffliction.SurvivorHasAffliction())
        {
            hub?.LocalizeShortMessage(RuleTexts.NO_BLISTERS_TO_HEAL);
            return;
        }
        footBlistersAffliction.ReduceSeverityHoursBy(HEAL_HOURS_PER_QUALITY * useItem.GetWorstCondition());
        useItem.ReduceOneBest();
        hub?.LocalizeShortMessage(RuleTexts.TREATED_BLISTERS);
    }
}
