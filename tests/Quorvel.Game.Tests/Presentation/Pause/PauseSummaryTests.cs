/*
 * Checks the text block that the pause menu writes into its stats label. Each test builds a
 * PauseGame, puts the scenario, day, miles or playtime it needs in place, and only then opens the
 * menu, because the text compared is the one made on opening. The last test also calls the text
 * update directly, to reach the case where no scenario manager is set.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Pause;

public class PauseSummaryTests
{
    /// <summary>
    /// Only a count of 1 takes the singular: day 1 gives "1 DAY", day 2 gives "2 DAYS", and 0 miles
    /// is plural as well. The space before the line break belongs to the expected text.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "1 DAY / 1 MILE \n")]
    [InlineData(1, 2, 0, "2 DAYS / 0 MILES \n")]
    [InlineData(2, 12, 7, "12 DAYS / 7 MILES \n")]
    public void The_summary_shows_scenario_days_miles_name_level_perks_and_playtime(int scenarioId, int day, int miles, string second)
    {
        using var game = new PauseGame(scenarioId);
        var stats = game.host.Find<GameLogManager>()!;
        game.pause.travelManager = new FixedMiles { miles = miles };
        game.clock.currentDay = day;
        // The stat is raised by a difference, so it lands on 37 whatever the game had already
        // counted.
        stats.IncreaseGameStatBy(GameStatKeys.PLAYTIME_MINUTES, 37 - stats.GetGameStatPlayTimeMinutes());
        game.profile.SetPlayerName("ASTRID");

        game.pause.OpenPauseMenu();

        var scenario = game.host.Find<ScenarioManager>()!.GetCurrentScenarioName();
        var perks = game.host.Find<SurvivorManager>()!.GetPlayerPerkTitlesAsString();
        var expected = scenario + "\n" + second + "<color=white>ASTRID</color>\n" + game.profile.GetPlayerSurvivalLevelTitle() + "\n"
            + "PERKS\n<color=white>" + perks + "</color>\nPLAYTIME 37 MIN\n";
        Assert.Equal(expected, game.host.LabelText(PauseMenuUi.StatsTextName));
        Assert.Empty(game.host.log.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Scenarios_walked_in_every_direction_show_the_miles_walked_not_the_column(int scenarioId)
    {
        using var game = new PauseGame(scenarioId);
        var stats = game.host.Find<GameLogManager>()!;
        // The 99 is a decoy: a summary that took its miles from the travel manager would show 99
        // instead of the 5 in the walked stat.
        game.pause.travelManager = new FixedMiles { miles = 99 };
        stats.IncreaseGameStatBy(GameStatKeys.MILES_WALKED, 5 - stats.GetGameStatMilesWalked());
        game.pause.OpenPauseMenu();
        Assert.Contains(" / 5 MILES \n", game.host.LabelText(PauseMenuUi.StatsTextName));
    }

    [Fact]
    public void Without_a_scenario_in_play_the_summary_says_the_scenario_data_is_loading()
    {
        using var game = new PauseGame();
        game.host.Find<ScenarioManager>()!.currentScenario = null;
        game.pause.OpenPauseMenu();
        Assert.Equal("PAUSED\n(loading scenario data)", game.host.LabelText(PauseMenuUi.StatsTextName));
        // A missing manager gives a different message from a manager without a scenario. The
        // result is read from newText, not from the label.
        game.pause.scenarioManager = null;
        game.pause.UpdatePauseMenuStatsText();
        Assert.Equal("PAUSED\n(initializing scenario)", game.pause.newText);
    }
}
