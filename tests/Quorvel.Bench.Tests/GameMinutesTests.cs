using Quorvel.Game.Core.Difficulty;

namespace Quorvel.Bench.Tests;

/// <summary>The bench's game-minutes figure comes from a game that plays on, or from none at all.</summary>
public sealed class GameMinutesTests
{
    [Fact]
    public void The_bench_plays_an_easy_game_started_from_the_menu_and_its_survivor_lives_through_the_measure()
    {
        using var game = LivingGame.Start();
        Assert.Equal(DifficultyManager.DIFFICULTY_EASY_CAMPER, game.host.Find<DifficultyManager>()!.GetDifficulty());
        var before = game.minutesShown;

        var perSecond = GameMinutes.PerCpuSecond(game, g => g.TopUp(), warmUpCpuSeconds: 0.2, measureCpuSeconds: 0.05, measures: 3);

        Assert.True(perSecond > 0);
        // A week at the least: long past what an untended survivor lives.
        Assert.True(game.minutesShown - before >= 7 * 1440, "too few minutes passed");
        Assert.False(game.ending.gameOver);
        Assert.True(game.survivor.GetCondition() > 0);
    }

    public static TheoryData<string, Action<LivingGame>, string> Stops => new()
    {
        // Nobody tops the survivor up: at zero condition the death path ends the game within days.
        { "a survivor left at zero condition", g => g.survivor.SetCondition(0), "the game was lost" },
        { "a paused clock", g => g.clock.PauseGame(), "the clock was paused" },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void A_game_that_stops_playing_during_the_measure_fails_it_loudly(string why, Action<LivingGame> beforeRound, string said)
    {
        using var game = LivingGame.Start();

        // No warm-up: the game stops while its minutes are measured.
        var failure = Assert.Throws<BenchFailedException>(() => GameMinutes.PerCpuSecond(game, beforeRound, warmUpCpuSeconds: 0, measureCpuSeconds: 5, measures: 1));

        Assert.True(failure.Message.Contains(said, StringComparison.Ordinal), why + ": " + failure.Message);
    }
}
