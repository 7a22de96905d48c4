/*
 * Checks the script language of the screen tour on a small faulty script, then plays the shipped
 * script from the first scene to its end. Each round steps the host one frame and then lets the
 * tour advance, collecting the shot names it returns.
 */
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Core;

/// <summary>The screen tour that photographs every screen: its script reads, and every step of it can be taken.</summary>
public sealed class ScreenTourTests
{
    [Fact]
    public void A_script_with_a_mistake_names_its_line_and_leaves_the_line_out()
    {
        var tour = ScreenTour.Parse("# a comment\npress NewGameButton\nwait ten\nhop Somewhere\n\nshot menu\nseconds 0\n", out var errors);
        Assert.Equal(2, tour.count);
        Assert.Equal(new[] { "line 3: 'wait' needs a whole number of frames", "line 4: unknown step 'hop'",
            "line 7: 'seconds' needs a whole number of seconds" }, errors);
    }

    [Fact]
    public void The_shipped_tour_walks_through_every_screen_of_the_game_without_giving_up_a_step()
    {
        var tour = ScreenTour.Parse(File.ReadAllText(Path.Combine(Repository.Root(), "tools", "tour.txt")), out var errors);
        Assert.Empty(errors);
        using var host = GameHosts.With();
        host.Load(GameScenes.First);
        var shots = new List<string>();
        // The frame limit turns a tour that gets stuck into a failed test rather than an endless
        // loop.
        for (var frame = 0; frame < 200_000 && !tour.finished; frame++)
        {
            host.Step();
            if (tour.Advance(host.runtime) is { } shot) shots.Add(shot);
        }
        Assert.True(tour.finished, "the tour did not end");
        Assert.Empty(tour.problemsSeen);
        Assert.Contains("desert_travel", shots);
        // Shot names must be unique across the tour.
        Assert.Equal(shots.Count, shots.Distinct().Count());
    }
}
