/*
 * Runs two endings in the shipped scene with no recorders in between, to show that the black
 * screen and GameOverManager are wired to each other in both directions. A loss must start the
 * fade, and a raft voyage started on the black screen must end in a win.
 */
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Tests.World.GameOver;

/// <summary>The black screen and the end sequence reach each other in the shipped scene.</summary>
public class EndingLinksTests
{
    [Fact]
    public void A_lost_game_fades_out_through_the_black_screen()
    {
        using var world = new WorldFixture();
        world.NewGame(2);
        var blackout = world.host.Find<BlackoutCanvasManager>()!;
        world.host.Find<GameOverManager>()!.CheatLoseGame();
        world.host.Advance(10);
        Assert.True(blackout.isAnimating);
        Assert.True(world.host.Find<GameOverManager>()!.lostGame);
    }

    [Fact]
    public void A_raft_voyage_ends_the_game_and_counts_its_drift()
    {
        using var world = new WorldFixture();
        world.NewGame(5);
        var log = world.host.Find<GameLogManager>()!;
        // Read before the voyage, so the test asks for growth and does not depend on the miles a
        // new game starts with.
        var milesBefore = log.GetGameStat(GameStatKeys.MILES_WALKED);
        world.host.Find<BlackoutCanvasManager>()!.StartRaftJourneyAndWinGame();
        // The win comes at the end of the voyage, so enough time has to be played through before
        // the outcome is read.
        world.host.Advance(60);
        var gameOver = world.host.Find<GameOverManager>()!;
        Assert.True(gameOver.wonGame);
        Assert.True(log.GetGameStat(GameStatKeys.MILES_WALKED) > milesBefore);
    }
}
