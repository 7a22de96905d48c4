/*
 * Checks the values StartingAttributeManager gives a new survivor. Repeated unscripted draws are
 * compared with a table of ranges per difficulty, while scripted draws pin the order of the
 * attributes and the effect of the scenario modifier. World settings are changed before each
 * randomizing call because the results are expected to reflect them.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Tests.Survivor;

public sealed class StartingAttributeTests
{
    // Condition, stamina, hydration, body heat, calories: lower bound in, upper bound out.
    public static TheoryData<int, int[]> Ranges => new()
    {
        { DifficultyManager.DIFFICULTY_EASY_CAMPER, [9900, 10000, 9000, 10000, 9000, 10000, 9000, 10000, 2000, 3000] },
        { DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, [9000, 10000, 4000, 8000, 7000, 9000, 4000, 8000, 1000, 2000] },
        { DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, [7000, 9000, 3000, 6000, 5000, 7000, 3000, 6000, 300, 1000] },
        { DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, [5000, 7000, 2000, 4000, 2000, 5000, 2000, 4000, 100, 300] },
        { 9, [5000, 7000, 2000, 4000, 2000, 5000, 2000, 4000, 100, 300] },
    };

    /// <summary>
    /// The row for difficulty 9 expects the same bounds as the very hard one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ranges))]
    public void A_new_game_draws_each_attribute_from_its_difficultys_range(int difficulty, int[] bounds)
    {
        using var game = new SurvivorGame(difficulty);
        var starting = game.Find<StartingAttributeManager>();
        var attributes = new[] { game.condition, game.stamina, game.hydration, game.bodyHeat, game.calories };
        var lowest = Enumerable.Repeat(int.MaxValue, 5).ToArray();
        var highest = Enumerable.Repeat(int.MinValue, 5).ToArray();

        // With even draws, 3000 rounds miss a given one of the 100 condition values on easy with a
        // chance of about one in ten trillion, so the exact check at the end is stable.
        for (var i = 0; i < 3000; i++)
        {
            starting.RandomizeSurvivorStartingAttributes();
            for (var a = 0; a < 5; a++)
            {
                lowest[a] = Math.Min(lowest[a], attributes[a].GetValue());
                highest[a] = Math.Max(highest[a], attributes[a].GetValue());
            }
        }

        for (var a = 0; a < 5; a++)
        {
            // Bounds lie in pairs: hydration is attribute 2 and uses entries 4 and 5. The upper
            // one is exclusive, hence the minus 1.
            Assert.InRange(lowest[a], bounds[2 * a], bounds[2 * a + 1] - 1);
            Assert.InRange(highest[a], bounds[2 * a], bounds[2 * a + 1] - 1);
        }
        // The narrowest range shows both ends: its lower bound comes up, its upper bound never does.
        if (difficulty == DifficultyManager.DIFFICULTY_EASY_CAMPER) Assert.Equal((9900, 9999), (lowest[0], highest[0]));
    }

    [Fact]
    public void The_scenario_modifier_moves_condition_but_never_below_zero()
    {
        using var game = new SurvivorGame(DifficultyManager.DIFFICULTY_EASY_CAMPER);
        // Easy draws at most 9999 for condition, so this modifier brings every possible draw to
        // zero or below.
        game.world.startingConditionModifier = -9999;
        game.Find<StartingAttributeManager>().RandomizeSurvivorStartingAttributes();
        Assert.Equal(0, game.condition.GetValue());

        game.world.startingConditionModifier = -500;
        // The draws are taken in the order condition, stamina, hydration, body heat, calories.
        // Only condition is modified: 9950 - 500 = 9450.
        game.Script(9950, 9500, 9500, 9500, 2500);
        game.Find<StartingAttributeManager>().RandomizeSurvivorStartingAttributes();
        Assert.Equal((9450, 9500, 2500), (game.condition.GetValue(), game.stamina.GetValue(), game.calories.GetValue()));
    }

    [Fact]
    public void The_grizzly_mountains_draw_condition_again_whatever_the_difficulty_and_modifier()
    {
        using var game = new SurvivorGame(DifficultyManager.DIFFICULTY_EASY_CAMPER);
        game.world.grizzly = true;
        game.world.startingConditionModifier = 5000;
        var starting = game.Find<StartingAttributeManager>();

        for (var i = 0; i < 500; i++)
        {
            starting.RandomizeSurvivorStartingAttributes();
            // Had the modifier of 5000 been applied to this draw, the value would exceed 3899.
            // Stamina keeps its easy range.
            Assert.InRange(game.condition.GetValue(), 2000, 3899);
            Assert.InRange(game.stamina.GetValue(), 9000, 9999);
        }
    }
}
