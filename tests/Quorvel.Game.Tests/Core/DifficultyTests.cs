/*
 * Sets the manager to each difficulty from 0 to 3, leaves it at -1 once, and compares the joined
 * answers of its yes/no tests, its locale key and its number with the expected row.
 */
using Quorvel.Game.Core.Difficulty;

namespace Quorvel.Game.Tests.Core;

public sealed class DifficultyTests
{
    [Theory]
    [InlineData(-1, "", "difficulty_-1")]
    [InlineData(0, "easy low", "difficulty_0")]
    [InlineData(1, "normal low", "difficulty_1")]
    [InlineData(2, "hard low high", "difficulty_2")]
    [InlineData(3, "veryhard high", "difficulty_3")]
    public void Each_difficulty_answers_its_own_tests(int value, string expected, string localeKey)
    {
        using var game = new GameSceneFixture();
        var difficulty = game.host.Find<DifficultyManager>()!;
        // -1 is how the scene starts, before a game is populated or loaded.
        if (value >= 0) difficulty.SetDifficulty(value);

        var answers = new List<string>();
        // A word is added only when both spellings of the question say yes, so a disagreement
        // between the pair shows up as a missing word.
        if (difficulty.IsEasyDifficulty() && difficulty.IsDifficultyEasy()) answers.Add("easy");
        if (difficulty.IsNormalDifficulty() && difficulty.IsDifficultyNormal()) answers.Add("normal");
        if (difficulty.IsHardEliteDifficulty() && difficulty.IsDifficultyHard()) answers.Add("hard");
        if (difficulty.IsVeryHardDifficulty() && difficulty.IsDifficultyVeryHard()) answers.Add("veryhard");
        // The two groups overlap at 2, which answers both "low" and "high"; at -1 no question says
        // yes and the joined text is empty.
        if (difficulty.IsEasyOrNormalOrHardDifficulty()) answers.Add("low");
        if (difficulty.IsEliteOrUltimateDifficulty()) answers.Add("high");

        Assert.Equal(expected, string.Join(' ', answers));
        Assert.Equal(localeKey, difficulty.GetDifficultyLocale());
        Assert.Equal(value, difficulty.GetDifficulty());
    }
}
