/*
 * Checks the text that ShowEndOfGameLogsText writes when a game ends, once for a win on a strip
 * map and once for a loss on a grid map. Each test drives the real scene through GameOverFixture:
 * it changes the clock, position and statistics first, then triggers the ending, which fills the
 * matching summary. The last test needs no scene and looks up the keys these screens use in the
 * four language tables.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Tests.World.GameOver;

public class EndOfGameSummaryTests
{
    /// <summary>
    /// Empty pieces are dropped, so a trailing line break does not add to the number of statistics.
    /// </summary>
    private static string[] Lines(string column) => column.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void A_win_on_the_strip_shows_who_where_how_long_and_thirteen_statistics_in_the_first_column()
    {
        using var f = new GameOverFixture(scenarioId: 2);
        f.world.clock.currentDay = 3;
        // One jump to column 4, which is a single arrival. The header's miles follow the column
        // and read 4, whereas the "miles traveled" statistic counts arrivals and reads 1.
        f.WalkTo(4);
        f.hub.NOTIFICATION_CRAFTING_COMPLETED.Raise();
        f.hub.IncreaseGameStat(GameStatKeys.TRAPS_PLACED);

        f.gameOver.CheatWinGame();

        var s = f.winSummary;
        Assert.Equal("ELK RIVER / <color=#FFFFFF>ASTRID</color> / <color=#50DB3D>SURVIVED</color>", s.endGameStatsHeaderText!.text);
        Assert.Equal("ELK RIVER", s.scenarioName!.text);
        Assert.Equal("ASTRID", s.playerName!.text);
        Assert.Equal("DAY 3, MILES 4", s.daysAndMiles!.text);
        var first = Lines(s.endGameStatsText01!.text);
        Assert.Equal(13, first.Length);
        Assert.Equal("DAYS SURVIVED <B>3</B>", first[0]);
        Assert.Equal("MILES TRAVELED <B>1</B>", first[1]);
        // The distance left is the scenario's final mile less the column reached, so it is
        // computed here and not written as a number that scenario data could change.
        Assert.Equal($"MILES FROM SAFETY <B>{f.world.scenarios.GetFinalLocationMiles() - 4}</B>", first[2]);
        var second = Lines(s.endGameStatsText02!.text);
        Assert.Equal(11, second.Length);
        Assert.Equal("ITEMS CRAFTED <B>1</B>", second[0]);
        Assert.Equal("TRAPS PLACED <B>1</B>", second[6]);
        // The win fills its own summary and leaves the one for a loss empty.
        Assert.Equal("", f.loseSummary.endGameStatsText01!.text);
    }

    [Fact]
    public void On_a_grid_map_the_summary_counts_arrivals_as_miles_and_leaves_out_the_distance_to_safety()
    {
        using var f = new GameOverFixture(scenarioId: 4);
        // The arrival event is raised by hand without moving, so the 2 miles expected below can
        // come from counting arrivals alone.
        f.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        f.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        f.condition.SetConditionValue(0);

        f.hub.NOTIFICATION_PLAYER_DIED.Raise();

        var s = f.loseSummary;
        Assert.EndsWith(", MILES 2", s.daysAndMiles!.text);
        var first = Lines(s.endGameStatsText01!.text);
        // One line fewer than the 13 on the strip, because the distance to safety is left out.
        Assert.Equal(12, first.Length);
        Assert.DoesNotContain(first, l => l.StartsWith("MILES FROM SAFETY", StringComparison.Ordinal));
        Assert.Equal($"GRIZZLY MOUNTAINS / <color=#FFFFFF>ASTRID</color> / <color=red>{f.survivor.GetPerishedReasonTextLong()}</color>",
            s.endGameStatsHeaderText!.text);
    }

    [Fact]
    public void Every_text_the_end_screens_show_exists_in_all_four_languages()
    {
        var tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);
        // Statistic keys come from GameStatKeys.All, so new ones are covered by themselves. The
        // end-screen texts are listed by hand, and a new one has to be added here to be checked.
        var keys = GameStatKeys.All
            .Concat(new[]
            {
                GameOverTexts.CALLED_FOR_HELP, GameOverTexts.FIXED_BOAT, GameOverTexts.BARGE_VESSEL_ESCAPE, GameOverTexts.RADIO_EXTRACTION,
                GameOverTexts.HELICOPTER_RESCUE, GameOverTexts.SMOKE_SIGNALED_THE_SHIP, GameOverTexts.SHIP_RESCUE, GameOverTexts.RAFT_ESCAPE,
                GameOverTexts.REACHED_SAFETY, GameOverTexts.GAME_IS_OVER, GameOverTexts.YOU_SURVIVED, GameOverTexts.YOU_PERISHED,
                GameOverTexts.BACK_TO_MAIN_MENU, GameOverTexts.STATISTICS, ShowEndOfGameLogsText.TEXT_SURVIVED,
                ShowEndOfGameLogsText.text_day, ShowEndOfGameLogsText.text_miles,
            });
        foreach (var key in keys)
        {
            foreach (var table in new[] { tables.langEN, tables.langES, tables.langPTBR, tables.langFI })
            {
                // A key with an empty text fails just like a missing one.
                Assert.True(table.TryGetValue(key, out var text) && text.Length > 0, key);
            }
        }
    }
}
