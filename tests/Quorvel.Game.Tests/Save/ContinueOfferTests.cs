/*
 * Writes save files before the main menu starts, then reads the continue button and the text
 * beside it. A small builder makes valid saves and a table pairs each file with its expected
 * summary and button state. Further tests cover the copy kept of an unreadable file, the choice
 * between the older and newer file, and a change of language while the menu is open.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Tests.Save;

/// <summary>The main menu's continue button and the summary beside it, for the save files a player may have.</summary>
public sealed class ContinueOfferTests
{
    /// <summary>
    /// Builds the JSON with just the fields these tests vary. For example, Save(1, 3, 4) gives
    /// scenario 1, day 3 and coordinate 4, which the menu shows as PIKE LAKE / DAY 3 / MILES 4.
    /// </summary>
    private static string Save(int scenarioId, int day, int x, int version = 880, bool over = false, int desertMiles = 0) =>
        "{\"scenarioData\":{\"gameOverState\":" + (over ? "true" : "false") + ",\"scenarioId\":" + scenarioId
        + ",\"survivorCoordinateX\":" + x + ",\"timeDay\":" + day + "},\"gameVersion\":" + version
        + ",\"desertSaveData\":{\"desertMiles\":" + desertMiles + "}}";

    /// <summary>
    /// Null stands for no file. Scenarios 3 and 6 show no miles although their coordinate is set,
    /// and scenario 7 takes them from desertMiles, so 41 appears with a coordinate of 0. Versions
    /// 599 and 600 sit on either side of the oldest accepted version. Scenario 42 is unknown, and
    /// the last two rows cannot be parsed.
    /// </summary>
    public static TheoryData<string?, string, bool> Offers => new()
    {
        { null, "", false },
        { Save(1, 3, 4), "PIKE LAKE / DAY 3 / MILES 4", true },
        { Save(3, 12, 9), "BLACKWATER SWAMP / DAY 12", true },
        { Save(6, 2, 1), "WOLFSHADE CREEK / DAY 2", true },
        { Save(7, 5, 0, desertMiles: 41), "RED DUST DESERT / DAY 5 / MILES 41", true },
        { Save(42, 1, 0), "", false },
        { Save(2, 8, 3, over: true), "", false },
        { Save(2, 8, 3, version: 599), "", false },
        { Save(2, 8, 3, version: 600), "ELK RIVER / DAY 8 / MILES 3", true },
        { "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3", "", false },
        { "not a save at all", "", false },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_button_offers_only_a_game_that_can_be_played_and_says_which(string? file, string summary, bool offered)
    {
        using var host = MenuHosts.AtMainMenu(beforeStart: h =>
        {
            if (file != null) h.WriteData("/quorvelV2.json", file);
        });

        Assert.Equal(summary, host.LabelText("ContinueInfoText"));
        Assert.Equal(offered, host.Find("ContinueButton")!.GetComponent<Button>()!.interactable);
        // The press must agree with the look of the button: a greyed button that still reacted
        // would start a game that cannot be played.
        Assert.Equal(offered, host.Press("ContinueButton"));
        // The file itself is never touched; one that cannot be parsed is also kept aside.
        if (file != null) Assert.Equal(file, host.ReadData("/quorvelV2.json"));
        Assert.False(host.LoggedExceptions());
    }

    [Fact]
    public void A_save_that_cannot_be_parsed_is_kept_aside_before_a_new_game_can_write_over_it()
    {
        // Nothing is pressed here, so opening the menu must be enough to make the copy.
        using var host = MenuHosts.AtMainMenu(beforeStart: h => h.WriteData("/quorvelV2.json", "{\"scenarioData\":"));

        Assert.Equal("{\"scenarioData\":", host.ReadData("/quorvelV2.json.bad"));
        Assert.Contains(host.log.Errors, e => e.message.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void The_older_file_is_offered_while_the_newer_one_is_missing_and_the_newer_one_wins_when_both_exist()
    {
        using (var old = MenuHosts.AtMainMenu(beforeStart: h => h.WriteData("/quorvel.json", Save(2, 4, 6, version: 700))))
        {
            Assert.Equal("ELK RIVER / DAY 4 / MILES 6", old.LabelText("ContinueInfoText"));
        }
        // The two files differ in scenario, day and miles, so the summary shows which one was
        // read.
        using var both = MenuHosts.AtMainMenu(beforeStart: h =>
        {
            h.WriteData("/quorvel.json", Save(2, 4, 6));
            h.WriteData("/quorvelV2.json", Save(1, 9, 2));
        });
        Assert.Equal("PIKE LAKE / DAY 9 / MILES 2", both.LabelText("ContinueInfoText"));
    }

    [Fact]
    public void The_summary_follows_the_language()
    {
        using var host = MenuHosts.AtMainMenu(beforeStart: h => h.WriteData("/quorvelV2.json", Save(1, 3, 4)));
        Assert.True(host.Press("LanguageButton"));
        // The label is not expected to change at once, so a few frames run before it is read.
        host.Step(6);
        Assert.Equal("LAGO DEL LUCIO / DÍA 3 / MILLAS 4", host.LabelText("ContinueInfoText"));
    }
}
