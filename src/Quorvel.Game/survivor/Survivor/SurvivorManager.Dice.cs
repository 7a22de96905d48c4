using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

// The two percentile dice and the one failure streak they share: each failure in a row makes the next roll kinder.
public sealed partial class SurvivorManager
{
    /// <summary>Fire starting, digging: roll 1 .. 100 (bushcraft keeps the lower of two) minus the streak bonus; success at or below the threshold.</summary>
    public bool RollEqualOrLowerToSucceed(int threshold)
    {
        var roll = RollPercentile();
        if (SurvivorSkill.Held(bushcraftPerk)) roll = Math.Min(roll, RollPercentile());
        roll -= consecutiveFailuresCount * StreakBonus(20, 5, 2, 1);
        diceRoll = roll;
        return Count(roll <= threshold);
    }

    /// <summary>Eating or drinking: roll 1 .. 100 (bushcraft keeps the higher of two) plus the streak bonus; success at or above the value.</summary>
    public bool RolledEqualOrHigherForGoodOutcome(int valueToGetOrExceed)
    {
        var roll = RollPercentile();
        if (SurvivorSkill.Held(bushcraftPerk)) roll = Math.Max(roll, RollPercentile());
        roll += consecutiveFailuresCount * StreakBonus(20, 10, 5, 1);
        return Count(roll >= valueToGetOrExceed);
    }

    private static int RollPercentile() => SharedRandom.Range(1, 101);

    private bool Count(bool success)
    {
        consecutiveFailuresCount = success ? 0 : consecutiveFailuresCount + 1;
        return success;
    }

    private int StreakBonus(int easy, int normal, int hard, int veryHard) =>
        difficultyManager?.GetDifficulty() switch
        {
            DifficultyManager.DIFFICULTY_EASY_CAMPER => easy,
            DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => normal,
            DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => hard,
            DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => veryHard,
            _ => 0,
        };
}
