/*
 * Sets up game state in a full survivor game, runs the host for a while and compares the heads-up
 * labels, colours and bars with what a player should read. Most tests follow the same path: write
 * a counter, attribute or clock value, advance the host so the panel can catch up, then find the
 * object by its name constant. The waits matter, because panels refresh or count towards a value
 * over time and an early read would see the old text. Every test owns its game and disposes it at
 * the end.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Presentation.Hud;

/// <summary>The heads-up display in the real game scene, read as a player sees it.</summary>
public class HudSceneTests
{
    /// <summary>
    /// Looks the counter up by its scene object name. A wrong name fails right here with a null
    /// reference, not later in an assertion.
    /// </summary>
    private static CampsiteResource Counter(SurvivorGame game, string objectName) =>
        game.host.Find(objectName)!.GetComponent<CampsiteResource>()!;

    [Fact]
    public void The_clock_shows_the_day_the_time_and_the_daylight_left_and_follows_the_minutes()
    {
        using var game = new SurvivorGame();
        game.SetClock(day: 3, hour: 14, minute: 25);
        // Runs a little over a second so the clock panel has taken over the new time before it is
        // read.
        game.host.Advance(1.1);
        Assert.Equal("DAY 3", game.host.LabelText(HudClockPanel.DayName));
        Assert.Equal("14:25", game.host.LabelText(HudClockPanel.TimeName));
        Assert.Equal("6 HOURS DAYLIGHT REMAINING", game.host.LabelText(HudClockPanel.DaylightName));

        // Two batches of 20 minutes take 14:25 to 15:05, across an hour boundary, and a single
        // frame then has to be enough for the label to follow.
        game.PassBatch(20);
        game.PassBatch(20);
        game.host.Step();
        Assert.Equal("15:05", game.host.LabelText(HudClockPanel.TimeName));

        game.SetClock(day: 4, hour: 21, minute: 0);
        game.host.Advance(1.1);
        Assert.Equal("DAY 4", game.host.LabelText(HudClockPanel.DayName));
        // Just the ending is compared, so the number of dark hours is left open.
        Assert.EndsWith("HOURS DARKNESS REMAINING", game.host.LabelText(HudClockPanel.DaylightName));
    }

    [Fact]
    public void An_attribute_row_counts_to_its_value_and_turns_red_while_low()
    {
        using var game = new SurvivorGame();
        // The label shows a tenth of the stored value, so 6000 reads 600, and the expected fill of
        // 0.6 means a full bar stands for 10000.
        game.hydration.SetCurrentValue(6000);
        // The number counts towards its target, so the wait has to outlast the counting.
        game.host.Advance(4);
        Assert.Equal("HYDRATION", game.host.LabelText("HydrationName"));
        Assert.Equal("600", game.host.LabelText("HydrationValue"));
        Assert.Equal(UiStyle.Hydration, game.host.Find("HydrationValue")!.GetComponent<Label>()!.color);
        Assert.Equal(0.6f, game.host.Find("HydrationBarFill")!.GetComponent<Image>()!.fillAmount, 0.001f);

        // 1500 reads 150 and is low enough for the warning colour, which must reach the value, the
        // name and the gauge alike. The drop from 6000 also has to bring up the falling marker.
        game.hydration.SetCurrentValue(1500);
        game.host.Advance(3);
        Assert.Equal("150", game.host.LabelText("HydrationValue"));
        Assert.Equal(UiStyle.Warning, game.host.Find("HydrationValue")!.GetComponent<Label>()!.color);
        Assert.Equal(UiStyle.Warning, game.host.Find("HydrationName")!.GetComponent<Label>()!.color);
        Assert.Equal(UiStyle.Warning, game.host.Find("HydrationGaugeFill")!.GetComponent<Image>()!.color);
        Assert.True(game.host.IsActive("HydrationFalling"));
    }

    [Fact]
    public void The_afflictions_button_opens_and_closes_the_screen_and_the_hud_lists_what_needs_care()
    {
        using var game = new SurvivorGame();
        game.Affliction("broken_ankle").SetSeverity(30);
        // Makes the manager take in the new severity now instead of at its next own update.
        game.afflictions.ForceUpdate();
        game.host.Advance(2);
        Assert.Contains(game.Affliction("broken_ankle").GetTitle(), game.host.LabelText(HudAfflictionsPanel.ListName));
        Assert.Equal(game.afflictions.hasAfflictionsButtonColor,
            game.host.Find(HudAfflictionsPanel.ButtonName + "Icon")!.GetComponent<Image>()!.color);
        Assert.True(game.host.IsActive(HudAfflictionsPanel.HintName));

        // Opening the screen must also take the hint away, though the ankle is still untreated.
        Assert.True(game.host.Press(HudAfflictionsPanel.ButtonName));
        game.host.Step();
        Assert.True(game.host.IsActive(AfflictionsScreenUi.CanvasName));
        Assert.False(game.host.IsActive(HudAfflictionsPanel.HintName));
        Assert.True(game.host.Press(AfflictionsScreenUi.CloseButtonName));
        game.host.Step();
        Assert.False(game.host.IsActive(AfflictionsScreenUi.CanvasName));
    }

    [Fact]
    public void The_camp_lines_show_the_weight_the_shelter_the_bed_and_a_built_rain_catcher()
    {
        using var game = new SurvivorGame();
        Counter(game, "1002_shelter_total").SetValue(55);
        Counter(game, "1012_bed_paddings").SetValue(80);
        // 34 carried against a limit of 30 is an overload, which is what turns the weight bar to
        // the warning colour. The update time set below keeps these cached numbers from being
        // recalculated.
        game.survivor.cachedCapacityUsed = 34;
        game.survivor.cachedMaximumCapacity = 30;
        game.survivor.nextUpdateTime = float.MaxValue;
        game.host.Advance(4);
        Assert.Equal("34 / 30", game.host.LabelText(HudCampsitePanel.WeightName));
        Assert.Equal(UiStyle.Warning, game.host.Find(HudCampsitePanel.WeightBarName + "Fill")!.GetComponent<Image>()!.color);
        Assert.Equal("PARTIAL SHELTER 55 %", game.host.LabelText(HudCampsitePanel.ShelterName));
        Assert.Equal("GREAT BED PADDINGS", game.host.LabelText(HudCampsitePanel.BedName));
        Assert.False(game.host.IsActive(HudCampsitePanel.RainCatcherName));

        // The first counter gives the number after the slash and the second the one before it,
        // hence 3/5. Until they were set, the line had to stay hidden.
        Counter(game, "1013_rain_catcher").SetValue(5);
        Counter(game, "1014_rain_catcher_water").SetValue(3);
        game.host.Step(2);
        Assert.True(game.host.IsActive(HudCampsitePanel.RainCatcherName));
        Assert.Equal("RAIN CATCHER WATER 3/5", game.host.LabelText(HudCampsitePanel.RainCatcherName));

        // The paddings are still at 80, so it is the carried blanket that lifts the bed to perfect
        // and puts its name in brackets.
        game.Carry("Blanket Template", great: 1);
        game.host.Advance(4);
        Assert.Equal("PERFECT BED (BLANKET)", game.host.LabelText(HudCampsitePanel.BedName));
    }

    [Fact]
    public void The_firewood_text_lists_tinder_softwood_and_hardwood_when_their_amounts_change()
    {
        using var game = new SurvivorGame();
        var obj = game.host.scene.CreateObject("Firewood");
        var label = obj.AddComponent(new Label());
        obj.AddComponent(new ShowItemAmounts
        {
            tinder = game.Item("Tinder Template"),
            softwood = game.Item("Softwood Template"),
            hardwood = game.Item("Hardwood Template"),
        });
        game.Carry("Softwood Template", good: 3);
        game.host.Advance(0.3);
        // The three items come in a fixed order, each on its own line with a line break after the
        // last one too.
        var expected = game.Item("Tinder Template").GetTitleAndAmountAsString() + "\n"
            + game.Item("Softwood Template").GetTitleAndAmountAsString() + "\n"
            + game.Item("Hardwood Template").GetTitleAndAmountAsString() + "\n";
        Assert.Equal(expected, label.text);
        Assert.Contains("3", game.Item("Softwood Template").GetTitleAndAmountAsString());

        // Blanking the label reveals whether the component writes again. With no amount changed
        // the text must stay empty; one added hardwood then brings back all three lines, not just
        // its own.
        label.text = "";
        game.host.Advance(0.3);
        Assert.Equal("", label.text);
        game.Carry("Hardwood Template", poor: 1);
        game.host.Advance(0.3);
        Assert.Equal(3, label.text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }
}
