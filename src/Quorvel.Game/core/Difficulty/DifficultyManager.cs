/*
 * Holds one difficulty number and answers questions about it by comparing it with the four
 * constants. Nothing is cached, so each test follows the latest SetDifficulty call or direct write
 * to the field. While the number is -1, each test returns false.
 */
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Core.Difficulty;

/// <summary>The difficulty of the game being played, 0 easy to 3 very hard, and the tests rules vary by.</summary>
public sealed class DifficultyManager : Component
{
    public const int DIFFICULTY_EASY_CAMPER = 0;
    public const int DIFFICULTY_NORMAL_SURVIVOR = 1;
    public const int DIFFICULTY_HARD_ELITE_SURVIVOR = 2;
    public const int DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR = 3;
    public const string LOCALE_PREFIX = "difficulty_";

    /// <summary>-1 until a game is populated or loaded.</summary>
    public int currentDifficulty = -1;

    public int GetDifficulty() => currentDifficulty;
    /// <summary>
    /// The number is stored as given, with no range check; with 4, each test below is false and the
    /// text key becomes "difficulty_4".
    /// </summary>
    public void SetDifficulty(int newDifficulty) => currentDifficulty = newDifficulty;

    public bool IsEasyDifficulty() => currentDifficulty == DIFFICULTY_EASY_CAMPER;
    public bool IsDifficultyEasy() => IsEasyDifficulty();
    public bool IsNormalDifficulty() => currentDifficulty == DIFFICULTY_NORMAL_SURVIVOR;
    public bool IsDifficultyNormal() => IsNormalDifficulty();
    public bool IsHardEliteDifficulty() => currentDifficulty == DIFFICULTY_HARD_ELITE_SURVIVOR;
    public bool IsDifficultyHard() => IsHardEliteDifficulty();
    public bool IsVeryHardDifficulty() => currentDifficulty == DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR;
    public bool IsDifficultyVeryHard() => IsVeryHardDifficulty();

    /// <summary>
    /// Not the opposite of IsVeryHardDifficulty: at -1 both are false.
    /// </summary>
    public bool IsEasyOrNormalOrHardDifficulty() =>
        currentDifficulty is DIFFICULTY_EASY_CAMPER or DIFFICULTY_NORMAL_SURVIVOR or DIFFICULTY_HARD_ELITE_SURVIVOR;

    /// <summary>
    /// Overlaps with the test above at 2, where both are true.
    /// </summary>
    public bool IsEliteOrUltimateDifficulty() =>
        currentDifficulty is DIFFICULTY_HARD_ELITE_SURVIVOR or DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR;

    /// <summary>The text key of the difficulty's name, e.g. "difficulty_1".</summary>
    public string GetDifficultyLocale() => LOCALE_PREFIX + currentDifficulty.ToString(CultureInfo.InvariantCulture);
}
