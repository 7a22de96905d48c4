/*
 * Checks lighting a new fire from the screen: the odds shown for the chosen tool, tinder and
 * accelerant, what an attempt costs and how it ends, and how the choices cycle. Most tests
 * describe their starting point as a Set, which Prepare turns into a game with the screen open. An
 * attempt is timed: its rolls are scripted, it is started, and FinishAction or AttemptFire brings
 * it to its end before items, counters and messages are read. The last tests cover feeding and
 * rekindling from the same screen.
 */
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core.Difficulty;

namespace Quorvel.Game.Tests.Activities.Campfire;

public sealed class StartFireTests
{
    private const int Easy = DifficultyManager.DIFFICULTY_EASY_CAMPER;
    private const int Normal = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR;
    private const int Hard = DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR;

    /// <summary>
    /// One starting point for an attempt; a row names only what differs from matches and tinder on
    /// normal difficulty. A negative toolBoost keeps the boost the tool already has, since 0 is a
    /// value to be tested.
    /// </summary>
    public sealed record Set(string name, int difficulty = Normal, string tool = "Matches Template", string tinder = "Tinder Template",
        string accelerant = "", bool firecraft = false, bool rain = false, bool wind = false, bool exhausted = false,
        int toolBoost = -1)
    {
        /// <summary>
        /// The test runner prints the row through this, so a failure shows the short name instead
        /// of the whole record.
        /// </summary>
        public override string ToString() => name;
    }

    /// <summary>
    /// Hardships halve the sum in whole numbers. Two halvings that end at 33 need a sum of 132 to
    /// 135, so it is not cut to 100 before the rain and the wind halve it; that would give 25.
    /// Exhaustion alone halves once, to 22.
    /// </summary>
    public static TheoryData<Set, int, string> Odds => new()
    {
        { new Set("tinder and a tool without boosts", toolBoost: 0), 10, "10%" },
        { new Set("easy with the perk and boosts of 100 in rain and wind", Easy, "Lighter Template", "Birch Bark Template",
            "Kerosene Template", firecraft: true, rain: true, wind: true), 33, "33%" },
        { new Set("matches on hard", Hard), 35, "35%" },
        { new Set("exhausted halves the odds", exhausted: true), 22, "22%" },
        { new Set("no tool", tool: ""), 0, "NO FIRE-STARTING TOOL" },
        { new Set("no tinder", tinder: ""), 0, "NEEDS TINDER" },
    };

    [Theory]
    [MemberData(nameof(Odds))]
    public void The_odds_add_the_perk_the_items_and_the_difficulty_and_halve_for_each_hardship(Set set, int odds, string label)
    {
        using var g = Prepare(set);

        Assert.Equal(odds, g.startFire.GetOddsOfSuccess());
        Assert.Equal(label, g.host.LabelText(CampfireScreenUi.OddsTextName));
    }

    /// <summary>
    /// Items, perk, weather and stamina are set before the screen opens, so it opens on the final
    /// state. The accelerant is chosen afterwards, because the button works on the open screen and
    /// the choice starts at none. Tool and tinder come in twos, so that one can be used up and the
    /// choice remains. The caller disposes the game.
    /// </summary>
    private static CampfireGame Prepare(Set set)
    {
        var g = new CampfireGame(set.difficulty);
        if (set.tool != "") g.Carry(set.tool, great: 2);
        if (set.tinder != "") g.Carry(set.tinder, great: 2);
        if (set.accelerant != "") g.Carry(set.accelerant, great: 1);
        if (set.toolBoost >= 0) g.Item(set.tool).fireStartingOddsBoost = set.toolBoost;
        if (set.firecraft) g.game.Give("firecraft");
        (g.weather.raining, g.weather.strongWind) = (set.rain, set.wind);
        if (set.exhausted) g.game.stamina.SetCurrentValue(0);
        g.OpenScreen();
        if (set.accelerant != "") g.host.Press(CampfireScreenUi.NextAccelerantButtonName);
        return g;
    }

    /// <summary>
    /// The firecraft perk halves the time of an attempt, from 20 minutes to 10.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 10)]
    public void A_successful_attempt_lights_the_tinder_after_its_minutes_and_uses_a_match(bool firecraft, int minutes)
    {
        using var g = Prepare(new Set("matches and tinder", firecraft: firecraft));
        var clockBefore = g.game.clock.minutesPassedSinceBeginning;
        g.Script(1);

        g.host.Press(CampfireScreenUi.StartFireButtonName);
        g.weather.raining = true;
        g.FinishAction();

        Assert.Equal(minutes, g.game.clock.minutesPassedSinceBeginning - clockBefore);
        // The tinder's 10 minutes are added after the attempt's own time has passed. Added at the
        // start, they would have burnt away during the 20 minutes.
        Assert.Equal(10, g.fire.GetValue());
        Assert.Equal((1, 1), (g.Item("Matches Template").totalAmount, g.Item("Tinder Template").totalAmount));
        Assert.Equal(1, g.firesStarted);
        Assert.Contains("campfires_created", g.stats);
        // The lists are compared whole and in order, so an extra achievement or another order
        // fails too.
        Assert.Equal(new[] { StartFireManager.ACHIEVEMENT_FIRST_FIRE, StartFireManager.ACHIEVEMENT_WITHOUT_STORMPROOF_MATCHES },
            g.achievements.unlocked);
        Assert.True(g.host.IsActive(CampfireScreenUi.BurningPanelName));
    }

    /// <summary>
    /// A roll of 10 keeps the tinder and 50 already loses it. The weather is named only when the
    /// tinder is lost, and the match is spent either way.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, 2, "No luck this time, but the tinder is still usable.")]
    [InlineData(50, false, false, 1, "No luck. The fire didn't catch.")]
    [InlineData(70, true, false, 1, "No luck. The rain put it out.")]
    [InlineData(99, false, true, 1, "No luck. The wind blew it out.")]
    [InlineData(60, true, true, 1, "No luck. The rain and the wind put it out.")]
    public void A_failed_attempt_keeps_the_tinder_half_the_time_and_tells_the_weather_when_it_ends(int keepRoll, bool rain, bool wind,
        int tinderLeft, string message)
    {
        using var g = Prepare(new Set("matches and tinder"));
        // A roll of 100 fails against these odds. The weather is still dry at this point and
        // changes only once the attempt is running, so the message has to come from the weather at
        // its end.
        g.Script(100);

        g.startFire.StartFire();
        g.host.Advance(1);
        (g.weather.raining, g.weather.strongWind) = (rain, wind);
        g.host.Step();
        // Whether the tinder survives is a second roll, drawn when the attempt ends, so it can be
        // scripted this late.
        g.Script(keepRoll);
        g.FinishAction();

        Assert.Equal(message, g.LastMessage);
        Assert.Equal(0, g.fire.GetValue());
        Assert.Equal((1, tinderLeft), (g.Item("Matches Template").totalAmount, g.Item("Tinder Template").totalAmount));
        Assert.Equal(0, g.firesStarted);
    }

    /// <summary>
    /// The tool wears when the roll is below its odds: with 8, a 7 wears it and an 8 does not, and
    /// with 0 not even a roll of 0 does. Wear lowers the condition of one lighter and removes none,
    /// so the total stays at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(8, 7, 1)]
    [InlineData(8, 8, 2)]
    public void A_lasting_tool_wears_on_a_roll_below_its_odds(int odds, int roll, int greatLeft)
    {
        using var g = Prepare(new Set("lighter and tinder", tool: "Lighter Template"));
        var lighter = g.Item("Lighter Template");
        lighter.oddsOfDecayWhenStartingFire = odds;
        g.AttemptFire(1, roll);

        Assert.Equal(greatLeft, lighter.greatAmount);
        Assert.Equal(2, lighter.totalAmount);
    }

    [Theory]
    [InlineData("Stormproof Matches Template", "Birch Bark Template", new[] { 23, 7 })]
    [InlineData("Ferro Rod Template", "Empty Bird Nest Template", new[] { 23, 65, 44 })]
    public void The_set_used_earns_its_achievements(string tool, string tinder, int[] achievements)
    {
        using var g = Prepare(new Set("set", tool: tool, tinder: tinder));
        g.AttemptFire(1, 99);

        Assert.Equal(achievements, g.achievements.unlocked);
    }

    [Fact]
    public void Without_a_tool_or_tinder_no_attempt_starts()
    {
        using var g = Prepare(new Set("no tool", tool: ""));
        g.startFire.StartFire();
        Assert.Equal("I need a tool to start a fire.", g.LastMessage);

        g.Carry("Matches Template", great: 1);
        g.Item("Tinder Template").RemoveAll();
        // Opening the screen again makes it take up the new matches and the missing tinder.
        g.OpenScreen();
        g.startFire.StartFire();
        Assert.Equal("I need TINDER.", g.LastMessage);
        // The refusal has to come before the timed action, or the survivor would wait for nothing.
        Assert.False(g.game.Find<Quorvel.Game.Core.Actions.WaitingManager>().isWaiting);
    }

    [Fact]
    public void The_choices_cycle_and_wrap_and_a_used_up_accelerant_goes_back_to_none()
    {
        using var g = Prepare(new Set("two tools and kerosene", accelerant: "Kerosene Template"));
        g.Carry("Lighter Template", good: 1);
        // The lighter was added after Prepare had opened the screen, so it is opened again to
        // offer both tools.
        g.OpenScreen();
        string Tool() => g.host.LabelText(CampfireScreenUi.ToolTextName)!;

        Assert.Equal("MATCHES (2)", Tool());
        g.host.Press(CampfireScreenUi.NextToolButtonName);
        Assert.Equal("LIGHTER", Tool());
        g.host.Press(CampfireScreenUi.NextToolButtonName);
        Assert.Equal("MATCHES (2)", Tool());
        g.host.Press(CampfireScreenUi.PreviousToolButtonName);
        Assert.Equal("LIGHTER", Tool());
        Assert.Equal("KEROSENE", g.host.LabelText(CampfireScreenUi.AccelerantTextName));

        // The attempt fails, yet the only kerosene is spent; the choice then falls back to none
        // and the odds lose its boost.
        g.AttemptFire(100, 10);

        Assert.Equal(0, g.Item("Kerosene Template").totalAmount);
        Assert.Equal("NONE", g.host.LabelText(CampfireScreenUi.AccelerantTextName));
        Assert.Equal(StartFireManager.NORMAL_ODDS_BONUS + 45, g.startFire.GetOddsOfSuccess());
    }

    /// <summary>
    /// Unlike adding wood through addWood, this path ignores the rock wall: 5 + 60 = 65, not 125.
    /// With the fire out it refuses and takes no wood.
    /// </summary>
    [Fact]
    public void The_screens_feeding_buttons_feed_only_a_burning_fire_with_plain_minutes()
    {
        using var g = new CampfireGame();
        var softwood = g.Carry("Softwood Template", great: 2);
        g.rockWall.SetValue(1);

        g.startFire.AddSoftwoodToFire();
        Assert.Equal("The fire is out. I have to start it first.", g.LastMessage);
        Assert.Equal((0, 2), (g.fire.GetValue(), softwood.totalAmount));

        g.fire.SetValue(5);
        g.startFire.AddSoftwoodToFire();
        Assert.Equal("Added SOFTWOOD to the fire.", g.LastMessage);
        Assert.Equal((65, 1), (g.fire.GetValue(), softwood.totalAmount));

        g.startFire.AddHardwoodToFire();
        Assert.Equal("I have no HARDWOOD.", g.LastMessage);
    }

    [Fact]
    public void Embers_are_rekindled_from_the_screen_with_the_chosen_material()
    {
        using var g = new CampfireGame();
        g.Carry("Softwood Template", good: 1);
        g.embers.SetValue(20);
        g.OpenScreen();
        Assert.True(g.host.IsActive(CampfireScreenUi.EmbersPanelName));

        g.host.Press(CampfireScreenUi.NextEmberMaterialButtonName);
        Assert.Equal("SOFTWOOD", g.host.LabelText(CampfireScreenUi.EmberMaterialTextName));
        // The lowest roll is scripted, so chance cannot spoil the rekindling. Without a wall the
        // softwood gives its plain 60 minutes.
        g.Script(0);
        g.host.Press(CampfireScreenUi.RekindleButtonName);

        Assert.Equal(60, g.fire.GetValue());
        Assert.Equal("Hey, that worked!", g.LastMessage);
    }
}
