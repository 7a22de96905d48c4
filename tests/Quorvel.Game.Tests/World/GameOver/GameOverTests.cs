/*
 * Checks how GameOverManager decides and carries out the end of a game. Endings arrive in three
 * ways: a direct call to one of its methods, an arrival that reaches the distance to safety, or
 * the death event on the hub. They lead to a sequence that sets the outcome flags, tells the
 * profile, awards and fade, and fills a summary. Most tests read the result through
 * GameOverFixture's recorder, while the last two use the real menu exit and the real profile file.
 * Conditions such as health or rescue signals must be set before the ending is triggered.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Tests.World.GameOver;

public class GameOverTests
{
    [Fact]
    public void A_win_runs_the_end_sequence_in_order_and_stops_the_clock_for_good()
    {
        using var f = new GameOverFixture(scenarioId: 2);
        f.world.clock.AddMinutes(30);

        f.gameOver.CompletePikeLake();

        // The full list pins the order as well as the calls. Saving comes last, so the total
        // raised just before is part of what is saved.
        Assert.Equal(new[] { "won event", "won-game awards", "fade won", "won total", "game over event", "profile saved" }, f.heard);
        Assert.True(f.gameOver.gameOverHasBeenHandled);
        Assert.True(f.world.clock.gameOver && f.world.clock.isPaused);
        var minute = f.world.clock.currentMinute;
        // Frames keep running after the end, yet the minute may not move.
        f.host.Step(5);
        Assert.Equal(minute, f.world.clock.currentMinute);
        Assert.NotEqual("", f.winSummary.endGameStatsText01!.text);
    }

    /// <summary>
    /// Scenario 1, the lake, leaves both totals at zero whether won or lost. The other rows add one
    /// to the total that fits the outcome.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0, 0)]
    [InlineData(1, false, 0, 0)]
    [InlineData(2, true, 1, 0)]
    [InlineData(2, false, 0, 1)]
    [InlineData(7, false, 0, 1)]
    public void The_profile_counts_a_game_won_or_lost_except_in_the_lake(int scenarioId, bool win, int won, int lost)
    {
        using var f = new GameOverFixture(scenarioId);
        if (win) f.gameOver.CompletePikeLake();
        else f.gameOver.CheatLoseGame();

        Assert.Equal((won, lost), (f.recorder.won, f.recorder.lost));
        // The won event does not depend on counting: a win in the lake raises it although the
        // profile total stays at zero.
        Assert.Equal(win, f.heard.Contains("won event"));
        Assert.Contains("game over event", f.heard);
    }

    [Fact]
    public void A_second_ending_after_the_first_changes_nothing_and_counts_the_game_once()
    {
        using var f = new GameOverFixture(scenarioId: 2);
        f.gameOver.CompletePikeLake();
        // Three more endings follow by different routes: a loss, a death and another kind of win.
        // All must be turned away before they touch a flag, a total or an award.
        f.gameOver.CheatLoseGame();
        f.hub.NOTIFICATION_PLAYER_DIED.Raise();
        f.gameOver.CompleteBlackwaterSwampByRadioRescue();

        Assert.Equal((1, 0), (f.recorder.won, f.recorder.lost));
        Assert.Single(f.heard, "game over event");
        Assert.True(f.gameOver.wonGame);
        Assert.False(f.gameOver.lostGame || f.gameOver.escapeByRadioCall);
        // The radio rescue would bring its own award, so an empty list shows that the late call
        // stopped before that point.
        Assert.Empty(f.recorder.unlocked);
    }

    [Fact]
    public void Walking_the_lake_to_its_distance_to_safety_wins_and_earns_the_lake_award()
    {
        using var f = new GameOverFixture(scenarioId: 1);
        var distance = f.world.scenarios.GetFinalLocationMiles();

        // One mile short must not end the game, which fixes the limit at exactly the distance.
        f.WalkTo(distance - 1);
        Assert.False(f.gameOver.gameOver);

        f.WalkTo(distance);
        Assert.True(f.gameOver.wonGame);
        Assert.Contains(GameOverManager.ACHIEVEMENT_REACHED_FINAL_LOCATION, f.recorder.unlocked);
        Assert.Equal("REACHED SAFETY", f.winSummary.winOrLoseReason!.text);
    }

    [Fact]
    public void Reaching_safety_with_no_condition_left_ends_the_game_lost()
    {
        using var f = new GameOverFixture(scenarioId: 2);
        // Emptied before the walk. The same arrival with condition left would be a win, so the
        // condition is what turns it into a loss.
        f.condition.SetConditionValue(0);

        f.WalkTo(f.world.scenarios.GetFinalLocationMiles());

        Assert.True(f.gameOver.gameOver && f.gameOver.lostGame);
        Assert.False(f.gameOver.wonGame);
        Assert.Equal((0, 1), (f.recorder.won, f.recorder.lost));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Arrivals_on_the_grid_maps_never_end_the_game_whatever_the_objective(int scenarioId)
    {
        using var f = new GameOverFixture(scenarioId);
        var objective = f.world.scenarios.GetScenarioObjective()!.objective;
        // Sets the objective so that the very next column would be the goal. If the walking rule
        // applied to these maps, the move below would end the game.
        objective.mustWalkToSafety = true;
        objective.distanceToSafety = f.world.locations.currentX + 1;

        f.world.locations.MoveToArea(f.world.locations.currentX + 1, f.world.locations.currentY);

        Assert.False(f.gameOver.gameOver);
        Assert.DoesNotContain("game over event", f.heard);
    }

    [Fact]
    public void In_the_desert_the_walk_ends_once_the_zones_walked_reach_the_distance_to_safety()
    {
        var miles = new DesertMiles();
        using var f = new GameOverFixture(scenarioId: 7);
        // The desert takes its miles from this source and not from the column, so the test can set
        // the distance walked directly.
        f.world.locations.desertMiles = miles;
        var distance = f.world.scenarios.GetFinalLocationMiles();

        miles.miles = distance - 1;
        f.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        Assert.False(f.gameOver.gameOver);

        // Six past the goal and still a win: the check is for reaching or passing the distance,
        // not for meeting it exactly.
        miles.miles = distance + 6;
        f.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        Assert.True(f.gameOver.wonGame);
    }

    /// <summary>
    /// Returns whatever the test last wrote to the field, so the miles can change between two
    /// arrivals.
    /// </summary>
    private sealed class DesertMiles : IDesertMiles
    {
        public int miles;
        public int GetMilesTraveled() => miles;
    }

    /// <summary>
    /// A win needs both a signalled rescue and condition above zero. 5000 with a helicopter wins, 0
    /// with a helicopter loses, and 5000 with no signal loses too.
    /// </summary>
    [Theory]
    [InlineData(5000, true, false, true)]
    [InlineData(0, true, false, false)]
    [InlineData(5000, false, true, true)]
    [InlineData(0, false, true, false)]
    [InlineData(5000, false, false, false)]
    public void Death_in_a_signalled_rescue_wins_only_with_condition_left(int condition, bool helicopter, bool ship, bool won)
    {
        using var f = new GameOverFixture(scenarioId: 4);
        f.condition.SetConditionValue(condition);
        f.recorder.helicopterSignalled = helicopter;
        f.recorder.shipSignalled = ship;

        f.hub.NOTIFICATION_PLAYER_DIED.Raise();

        Assert.True(f.gameOver.gameOver);
        Assert.Equal(won, f.gameOver.wonGame);
        // Every end that is not a win is a loss, and the outcome flags say so.
        Assert.Equal(!won, f.gameOver.lostGame);
        Assert.Equal(won ? (1, 0) : (0, 1), (f.recorder.won, f.recorder.lost));
    }

    [Fact]
    public void Lost_at_sea_empties_the_condition_before_the_end_so_the_summary_names_the_sea()
    {
        using var f = new GameOverFixture(scenarioId: 5);
        f.gameOver.RaftLoseGameLostAtSea();

        // The call itself empties the condition, as the test never sets it.
        Assert.Equal(0, f.condition.GetValue());
        Assert.True(f.gameOver.lostAtSea && f.gameOver.lostGame);
        var atSea = Loca.Translate(SurvivorTexts.PERISHED_LOST_AT_SEA);
        Assert.Equal(atSea, f.loseSummary.winOrLoseReason!.text);
        Assert.EndsWith("<color=red>" + atSea + "</color>", f.loseSummary.endGameStatsHeaderText!.text);
        // The award is unlocked ahead of the fade here, and a loss has neither the won event nor
        // the won-game awards.
        Assert.Equal(new[] { "achievement 114", "fade lost", "lost total", "game over event", "profile saved" }, f.heard);
    }

    /// <summary>
    /// Each row gives the method, the scenario it runs in, the reason shown and the awards
    /// expected. Some methods appear twice because the award depends on the scenario: a ship rescue
    /// earns 107 in scenario 5 and nothing in scenario 2.
    /// </summary>
    public static TheoryData<string, int, string, int[]> Endings => new()
    {
        // The lake's award is the won scenario's, on every difficulty.
        { nameof(GameOverManager.CompletePikeLake), 1, "CALLED FOR HELP", new[] { 53 } },
        { nameof(GameOverManager.CompleteBlackwaterSwamp), 3, "FIXED BOAT", Array.Empty<int>() },
        { nameof(GameOverManager.CompleteBlackwaterSwampBySmugglerBoat), 3, "BARGE VESSEL ESCAPE", new[] { 139 } },
        { nameof(GameOverManager.CompleteBlackwaterSwampByRadioRescue), 3, "RADIO EXTRACTION", new[] { 138 } },
        { nameof(GameOverManager.CompleteScenarioByHelicopterRescue), 3, "HELICOPTER RESCUE", new[] { 13 } },
        { nameof(GameOverManager.CompleteScenarioByHelicopterRescue), 4, "HELICOPTER RESCUE", Array.Empty<int>() },
        { nameof(GameOverManager.CompleteScenarioBySmokeSignal), 5, "SMOKE SIGNALED THE SHIP", Array.Empty<int>() },
        { nameof(GameOverManager.CompleteScenarioByShipRescue), 5, "SHIP RESCUE", new[] { 107 } },
        { nameof(GameOverManager.CompleteScenarioByShipRescue), 2, "SHIP RESCUE", Array.Empty<int>() },
        { nameof(GameOverManager.CompleteScenarioByRaftEscape), 5, "RAFT ESCAPE", new[] { 108 } },
        { nameof(GameOverManager.RaftWinGameEscapeIsle), 5, "RAFT ESCAPE", new[] { 108 } },
        { nameof(GameOverManager.CompleteGrizzlyMountainsByTravelToSafety), 4, "REACHED SAFETY", Array.Empty<int>() },
        { nameof(GameOverManager.CheatWinGame), 2, "REACHED SAFETY", Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_win_names_its_way_out_and_earns_its_own_award(string ending, int scenarioId, string reason, int[] awards)
    {
        using var f = new GameOverFixture(scenarioId);
        // Found by name and called without arguments, so an ending listed above must stay public,
        // without parameters and without overloads.
        typeof(GameOverManager).GetMethod(ending)!.Invoke(f.gameOver, null);

        Assert.True(f.gameOver.wonGame && f.gameOver.gameOver);
        Assert.Equal(reason, f.winSummary.winOrLoseReason!.text);
        Assert.Equal(awards, f.recorder.unlocked);
    }

    [Fact]
    public void The_legendary_boa_ends_the_game_lost_and_its_award_comes_after_the_end()
    {
        using var f = new GameOverFixture(scenarioId: 3);
        f.gameOver.DieAtBlackwaterSwampByLegendaryBoa();

        Assert.False(f.gameOver.wonGame);
        Assert.True(f.gameOver.legendaryBoaAteMe);
        // The last entry, whereas the award for being lost at sea comes first in its sequence.
        Assert.Equal("achievement 150", f.heard[^1]);
        Assert.Equal(Loca.Translate(SurvivorTexts.PERISHED_BOA), f.loseSummary.winOrLoseReason!.text);
    }

    [Fact]
    public void Calling_for_help_names_the_win_before_a_helicopter_does()
    {
        using var f = new GameOverFixture(scenarioId: 1);
        // Set by hand so that two ways out hold at once. The summary shows one reason, and the
        // call for help is chosen first.
        f.gameOver.rescuedByHelicopter = true;
        f.gameOver.CompletePikeLake();

        Assert.Equal("CALLED FOR HELP", f.winSummary.winOrLoseReason!.text);
    }

    /// <summary>
    /// The two numbers are the delay before the card and the further delay before the end screen,
    /// in seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 2.3, 3.5, "WinScreen", "LoseScreen", "win_music", 0.95f)]
    [InlineData(false, 2.5, 2.0, "LoseScreen", "WinScreen", "lose_music", 0.7f)]
    public void The_end_screen_follows_the_game_over_card_after_its_delays(bool win, double first, double second, string shown,
        string hidden, string clip, float volume)
    {
        using var f = new GameOverFixture(scenarioId: 2);
        if (win) f.gameOver.CheatWinGame();
        else f.gameOver.CheatLoseGame();

        var source = f.gameOver.GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying);
        Assert.Equal(clip, source.clip!.name);
        Assert.Equal(volume, source.volume);

        // Looks 0.1 seconds before and after the first delay. For a win that is 2.2 and then 2.4
        // seconds, with the card due at 2.3.
        f.host.Advance(first - 0.1);
        Assert.False(f.CanvasShown("GameIsOverNowCanvas"));
        f.host.Advance(0.2);
        Assert.True(f.CanvasShown("GameIsOverNowCanvas"));
        Assert.False(f.CanvasShown("GameOverCanvas"));
        // Counted on from the second look, so a win is now at 5.9 seconds, just past 2.3 + 3.5 =
        // 5.8.
        f.host.Advance(second);
        Assert.True(f.CanvasShown("GameOverCanvas"));
        Assert.True(f.host.IsActive(shown));
        Assert.False(f.host.IsActive(hidden));
        Assert.True(f.gameOver.canvasAnimator!.GetBool(GameOverManager.TEXT_ANIMATOR_VISIBLE));
    }

    [Fact]
    public void The_end_screens_button_empties_the_hub_and_returns_to_the_main_menu()
    {
        using var f = new Core.GameSceneFixture();
        // Kept in a local because pressing the button leads to another scene, and this hub's
        // handlers are examined after the press.
        var hub = f.hub;
        f.host.Find<GameOverManager>()!.CheatLoseGame();
        // Longer than the 2.5 + 2.0 seconds a loss takes to bring up the end screen, so the button
        // is there to press.
        f.host.Advance(5);

        Assert.True(f.host.Press("LoseScreenMainMenuButton"));
        // Handlers must be gone right after the press, before the step that completes the change
        // of scene.
        Assert.All(hub.Events, e => Assert.Equal(0, e.handlerCount));
        f.host.Step();
        Assert.Equal(EndScreenExit.MAIN_MENU_SCENE, f.host.scene.name);
    }

    [Fact]
    public void A_won_game_reaches_the_long_lived_profile_and_its_file()
    {
        // Declared before the host and so disposed after it, which keeps the folder in place for
        // as long as the host runs.
        using var data = new DataFolder();
        using var host = ProfileScenes.StartManagers(data.path);
        // The starting total is read and not assumed to be zero, and both checks below are made
        // against it.
        var before = host.Profile().GetGamesWonTotal();
        host.Load(Scenes.GameScene.GameSceneBuilder.Name).Step();
        // A scenario whose wins are counted. In scenario 1 the total would not move.
        host.Find<Quorvel.Game.World.Scenarios.ScenarioManager>()!.SetCurrentScenarioById(2);

        host.Find<GameOverManager>()!.CheatWinGame();

        Assert.Equal(before + 1, host.Profile().GetGamesWonTotal());
        // Read while the host is still running, so the ending itself must have written the file
        // and not the shutdown.
        using var file = System.Text.Json.JsonDocument.Parse(host.ReadData(StaticPlayerManager.PLAYER_FILE));
        Assert.Equal(before + 1, file.RootElement.GetProperty("wonGamesTotal").GetInt32());
    }
}
