/*
 * Checks how the minutes of the fire and of its embers change with the clock, the weather, added
 * fuel, rekindling and a rock wall or heat reflector, and how the screen and the fire's sound
 * follow them. Each test builds its own CampfireGame, sets the counters directly, and queues a
 * scripted roll or duration before the call that draws it. It then reads the counters, the item
 * amounts and the last message, and disposes the game at its end, so no test leans on another. The
 * second class loads the shipped scene instead and checks how the campfire is wired there.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;

namespace Quorvel.Game.Tests.Activities.Campfire;

public sealed class CampfireTests
{
    /// <summary>
    /// Rain alone burns two minutes of fire a minute, and rain with wind four, so 3 - 4 stops at 0.
    /// A fire that outlasts a dry batch puts its embers back to 20, even from 3, while rain takes
    /// them to 0. In the second row the fire covers 5 of the 10 minutes, yet the embers drop from
    /// 20 to 10: the whole batch comes off them, not just the 5 minutes after the fire died.
    /// </summary>
    [Theory]
    [InlineData("rain and wind burn four minutes a minute and drown the embers", 3, 0, 1, true, true, 0, 0)]
    [InlineData("a dying fire in dry weather leaves embers", 5, 20, 10, false, false, 0, 10)]
    [InlineData("a burning fire keeps its embers at 20", 100, 3, 10, false, false, 90, 20)]
    [InlineData("wind uses the embers up twice as fast", 0, 20, 5, false, true, 0, 10)]
    [InlineData("rain puts out the embers of a burning fire", 100, 20, 1, true, false, 98, 0)]
    public void A_clock_batch_burns_the_fire_and_then_the_embers(string why, int fire, int embers, int minutes, bool rain, bool wind,
        int fireAfter, int embersAfter)
    {
        using var g = new CampfireGame();
        (g.weather.raining, g.weather.strongWind) = (rain, wind);
        g.fire.SetValue(fire);
        g.embers.SetValue(embers);

        g.game.PassBatch(minutes);

        // Assert.Equal has no parameter for a message, so both pairs are compared inside
        // Assert.True, which prints the row's reason when they differ.
        Assert.True((fireAfter, embersAfter) == (g.fire.GetValue(), g.embers.GetValue()), why);
    }

    [Fact]
    public void The_size_tests_follow_the_minutes_and_the_survivor_asks_this_campfire()
    {
        // The limit lies between 30 and 31 minutes: 30 is still a small fire and 31 is already a
        // big one.
        using var g = new CampfireGame();
        g.fire.SetValue(30);
        Assert.True(g.campfire.HasSmallCampfire());
        Assert.False(g.campfire.HasBigCampfire());
        g.fire.SetValue(31);
        Assert.True(g.campfire.HasBigCampfire());
        // Same compares references, so an equal but separate campfire in the body heat manager
        // would fail here.
        Assert.Same(g.campfire, g.game.Find<Quorvel.Game.Survivor.BodyHeatManager>().campfireManager);
    }

    /// <summary>
    /// The fuel catches when the roll is below ten times the ember minutes. With 9 minutes the
    /// limit is 90, so 89 catches and 90 does not; with 10 minutes it is 100, and even 99 catches.
    /// </summary>
    [Theory]
    [InlineData(10, 99, true)]
    [InlineData(9, 89, true)]
    [InlineData(9, 90, false)]
    [InlineData(1, 10, false)]
    public void Without_a_fire_fuel_catches_from_the_embers_at_ten_percent_a_minute(int embers, int roll, bool catches)
    {
        using var g = new CampfireGame();
        var softwood = g.Carry("Softwood Template", great: 1);
        g.embers.SetValue(embers);
        g.Script(roll);

        g.addWood.AddSoftwoodToFire();

        Assert.Equal(catches ? 60 : 0, g.fire.GetValue());
        // A failed try costs the embers and keeps the wood, while a successful one uses the wood
        // and leaves the embers as they were.
        Assert.Equal(catches ? 0 : 1, softwood.totalAmount);
        Assert.Equal(catches ? embers : 0, g.embers.GetValue());
        if (!catches) Assert.Equal("Failed to start fire using GLOWING EMBER.", g.LastMessage);
    }

    [Fact]
    public void Without_embers_no_fuel_catches_and_without_the_fuel_the_embers_are_not_risked()
    {
        using var g = new CampfireGame();
        g.Carry("Hardwood Template", good: 1);
        g.addWood.AddHardwoodToFire();
        Assert.Equal("No luck starting fire using GLOWING EMBER.", g.LastMessage);
        Assert.Equal(0, g.fire.GetValue());

        g.Item("Hardwood Template").RemoveAll();
        g.embers.SetValue(5);
        // Five minutes of embers give a limit of 50, so a roll of 99 would lose them if it were
        // acted on. That they stay at 5 shows that the missing fuel is noticed before anything is
        // risked.
        g.Script(99);
        g.addWood.AddHardwoodToFire();
        Assert.Equal("I have no HARDWOOD.", g.LastMessage);
        Assert.Equal(5, g.embers.GetValue());
    }

    /// <summary>
    /// Great softwood is worth 60 minutes and great hardwood 120, and either wall doubles both. The
    /// reflector counter has to be finished for that: at 50 the wood still gives its plain minutes.
    /// Tinder stays at 10 in each row.
    /// </summary>
    [Theory]
    [InlineData("rock fire wall", 0, 1, 120, 240, 10)]
    [InlineData("finished heat reflector", 100, 0, 120, 240, 10)]
    [InlineData("half-built heat reflector", 50, 0, 60, 120, 10)]
    public void A_reflector_doubles_wood_but_not_tinder(string why, int firewall, int rockWall, int softwood, int hardwood, int tinder)
    {
        using var g = new CampfireGame();
        g.Carry("Softwood Template", great: 1);
        g.Carry("Hardwood Template", great: 1);
        g.Carry("Tinder Template", great: 1);
        g.firewall.SetValue(firewall);
        g.rockWall.SetValue(rockWall);
        // One minute of fire is enough to count as burning. From 0, with no embers set, the fuel
        // would not catch and no gain could be measured.
        g.fire.SetValue(1);

        var gains = new List<int>();
        foreach (var add in new Action[] { g.addWood.AddSoftwoodToFire, g.addWood.AddHardwoodToFire, g.addWood.AddTinderToFire })
        {
            // The three calls feed the same fire, so each gain is the difference around its own
            // call rather than the counter's total.
            var before = g.fire.GetValue();
            add();
            gains.Add(g.fire.GetValue() - before);
        }

        Assert.True(new[] { softwood, hardwood, tinder }.SequenceEqual(gains), why);
        // Three additions must report the changed minutes three times, once for each.
        Assert.Equal(3, g.minutesUpdated);
    }

    /// <summary>
    /// The rows carry names instead of items, because the items belong to a game that exists only
    /// once the test has built it.
    /// </summary>
    public static TheoryData<string, string, int, string> Materials => new()
    {
        { "nothing", "", 0, "Can't try start GLOWING EMBER with nothing..." },
        { "ruined tinder", "ruined", 1, "This material is ruined..." },
        { "softwood not carried", "Softwood Template", 0, "I don't have any SOFTWOOD" },
        { "rope, no fuel", "Rope Template", 1, "This material is no good..." },
    };

    [Theory]
    [MemberData(nameof(Materials))]
    public void Rekindling_refuses_what_cannot_go_on_the_embers(string why, string objectName, int carried, string message)
    {
        using var g = new CampfireGame();
        g.embers.SetValue(20);
        // The ruined material is a separate item, reached through what the tinder decays into, and
        // its stock is raised through the ruined amount instead of through Carry.
        var material = objectName switch
        {
            "" => g.startFire.none,
            "ruined" => g.Item("Tinder Template").decayProduces!,
            _ => g.Item(objectName),
        };
        if (objectName == "ruined") material.IncreaseRuinedAmountBy(carried);
        else if (carried > 0) g.Carry(objectName, good: carried);

        g.addWood.StartFireUsingGlowingEmberAndSomething(material);

        Assert.True(message == g.LastMessage, why + ": " + g.LastMessage);
        // Embers left at 20 show that a refusal comes before the embers are put at risk, unlike a
        // failed roll, which would take them to 0.
        Assert.Equal(20, g.embers.GetValue());
        Assert.Equal(0, g.fire.GetValue());
    }

    /// <summary>
    /// The rock wall doubles rekindling material too: one poor pine cone gives 25 minutes, doubled
    /// to 50. Only one of the two cones is used.
    /// </summary>
    [Fact]
    public void Rekindling_with_a_material_doubles_it_by_the_reflector_and_earns_the_achievement()
    {
        using var g = new CampfireGame();
        var cones = g.Carry("Pine Cones Template", poor: 2);
        g.rockWall.SetValue(1);
        g.embers.SetValue(20);

        g.addWood.StartFireUsingGlowingEmberAndSomething(cones);

        Assert.Equal(50, g.fire.GetValue());
        Assert.Equal(1, cones.totalAmount);
        Assert.Equal("Hey, that worked!", g.LastMessage);
        Assert.Contains(AddWoodManager.ACHIEVEMENT_REKINDLED_EMBERS, g.achievements.unlocked);
    }

    /// <summary>
    /// The first two rows carry both materials, so nothing but the standing wall can be the reason
    /// for the refusal. A reflector counter of 40 already counts as one being here, although it is
    /// not finished. When both materials are missing, one message names them together.
    /// </summary>
    [Theory]
    [InlineData("rock fire wall", 1, 0, true, true, "There is already a ROCK FIRE WALL here.")]
    [InlineData("heat reflector", 0, 40, true, true, "There is already a HEAT REFLECTOR here.")]
    [InlineData("nothing to build with", 0, 0, false, false, "I need ROPE and SOFTWOOD to build a heat reflector.")]
    [InlineData("no rope", 0, 0, false, true, "I need ROPE to build a heat reflector.")]
    [InlineData("no softwood", 0, 0, true, false, "I need SOFTWOOD to build a heat reflector.")]
    public void The_heat_reflector_is_refused_in_order(string why, int rockWall, int firewall, bool rope, bool softwood, string message)
    {
        using var g = new CampfireGame();
        g.rockWall.SetValue(rockWall);
        g.firewall.SetValue(firewall);
        if (rope) g.Carry("Rope Template", good: 1);
        if (softwood) g.Carry("Softwood Template", good: 1);

        g.campfire.DoBuildHeatReflector();

        Assert.True(message == g.LastMessage, why + ": " + g.LastMessage);
        // A refusal must not move the reflector's counter, whether it stood at 0 or at 40.
        Assert.Equal(firewall, g.firewall.GetValue());
    }

    /// <summary>
    /// The build time burns first and the rest is doubled: (100 - 30) * 2 = 140. Doubling first
    /// would give 200 - 30 = 170, and burning the time twice would give (100 - 60) * 2 = 80. A fire
    /// of 40 dies during a build of 50 minutes, and doubling leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 140)]
    [InlineData(40, 50, 0)]
    [InlineData(60, 30, 60)]
    public void The_reflector_doubles_the_fire_left_when_it_is_done_and_the_build_time_burns_once(int fire, int buildMinutes, int fireAfter)
    {
        using var g = new CampfireGame();
        var rope = g.Carry("Rope Template", good: 1);
        var softwood = g.Carry("Softwood Template", good: 2);
        g.fire.SetValue(fire);
        var minutesBefore = g.game.clock.minutesPassedSinceBeginning;
        // The length of the build is drawn, so the scripted value is used as its minutes.
        g.Script(buildMinutes);

        g.campfire.DoBuildHeatReflector();
        g.FinishAction();

        Assert.Equal(fireAfter, g.fire.GetValue());
        Assert.Equal(buildMinutes, g.game.clock.minutesPassedSinceBeginning - minutesBefore);
        Assert.Equal(100, g.firewall.GetValue());
        Assert.True(g.campfire.HasFirewallOrHeatReflector());
        // The reflector takes one rope and one softwood, which leaves one of the two softwood.
        Assert.Equal((0, 1), (rope.totalAmount, softwood.totalAmount));
        Assert.Contains("firewalls_created", g.stats);
        Assert.Equal("Completed HEAT REFLECTOR. Wood burns twice as long.", g.LastMessage);
    }

    [Fact]
    public void Reflector_built_or_dismantled_elsewhere_doubles_or_halves_the_fire_and_the_raft_puts_it_out()
    {
        using var g = new CampfireGame();
        g.fire.SetValue(45);
        g.campfire.BuiltHeatReflectorCompleted();
        Assert.Equal(90, g.fire.GetValue());
        g.fire.SetValue(45);
        g.campfire.DisassembleHeatReflectorCompleted();
        // Halving is done in whole minutes and rounds down, so 45 becomes 22.
        Assert.Equal(22, g.fire.GetValue());
        g.campfire.SurvivorLeavesIsleByRaft();
        Assert.Equal(0, g.fire.GetValue());
    }

    /// <summary>
    /// Hours appear from 60 minutes on, and zero minutes are then still written. Hours are not
    /// turned into days: 1440 reads as 24 hours, and 3661 = 61 * 60 + 1 as 61 hours and 1 minute.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(45, "45 min")]
    [InlineData(60, "1 h 0 min")]
    [InlineData(150, "2 h 30 min")]
    [InlineData(1440, "24 h 0 min")]
    [InlineData(3661, "61 h 1 min")]
    public void The_time_left_reads_in_whole_hours_and_minutes(int minutes, string text)
    {
        Assert.Equal(text, ShowCampfireMinutes.Format(minutes));
    }

    [Fact]
    public void The_screen_shows_the_time_left_and_the_panel_of_the_fires_state()
    {
        using var g = new CampfireGame();
        g.OpenScreen();
        Assert.True(g.screen.IsOpen());
        Assert.Equal("", g.host.LabelText(CampfireScreenUi.MinutesTextName));
        Assert.Equal(new[] { false, false, true }, Panels(g));

        g.fire.SetValue(150);
        // The counter was set behind the screen's back, so some time has to pass before the label
        // and the panels are read again.
        g.host.Advance(0.2);
        Assert.Equal("2 h 30 min", g.host.LabelText(CampfireScreenUi.MinutesTextName));
        Assert.Equal(new[] { true, false, false }, Panels(g));

        g.fire.SetValue(0);
        g.embers.SetValue(12);
        g.host.Advance(0.2);
        Assert.Equal(new[] { false, true, false }, Panels(g));

        g.host.Press(CampfireScreenUi.CloseButtonName);
        Assert.False(g.screen.IsOpen());
    }

    /// <summary>
    /// The order is burning, embers, cold, and the expected arrays rely on it. Comparing all three
    /// also catches two panels shown at once.
    /// </summary>
    private static bool[] Panels(CampfireGame g) => new[]
    {
        g.host.IsActive(CampfireScreenUi.BurningPanelName),
        g.host.IsActive(CampfireScreenUi.EmbersPanelName),
        g.host.IsActive(CampfireScreenUi.ColdPanelName),
    };

    [Fact]
    public void The_fuel_buttons_show_what_is_carried_and_feed_the_fire()
    {
        using var g = new CampfireGame();
        g.Carry("Softwood Template", great: 2);
        g.fire.SetValue(10);
        g.OpenScreen();
        var button = CampfireScreenUi.AddSoftwoodButtonName("Burning");
        Assert.Equal("ADD SOFTWOOD (2)", g.host.LabelText(button + "Label"));

        Assert.True(g.host.Press(button));
        // The step after the press lets the screen redraw, so that the label counts the softwood
        // that is left.
        g.host.Step();

        Assert.Equal(70, g.fire.GetValue());
        Assert.Equal("ADD SOFTWOOD (1)", g.host.LabelText(button + "Label"));
    }

    /// <summary>
    /// The volume grows with the minutes and stops at full: 50 minutes give 0.5, and 400 give 1.
    /// </summary>
    [Fact]
    public void The_fire_loop_follows_the_fire_and_falls_silent_under_water()
    {
        using var g = new CampfireGame();
        var loop = g.host.Find("CampfireLoop")!.GetComponent<AudioSource>()!;
        Assert.False(loop.isPlaying);

        g.fire.SetValue(50);
        g.host.Step();
        Assert.True(loop.isPlaying);
        Assert.Equal(0.5f, loop.volume, 3);

        g.fire.SetValue(400);
        g.host.Step();
        Assert.Equal(1f, loop.volume, 3);

        // The fire still has 400 minutes here, so the silence can only come from being under
        // water.
        g.diving.underWater = true;
        g.host.Step();
        Assert.False(loop.isPlaying);

        g.diving.underWater = false;
        // Back above water the fire is out, so this time the missing fire is what keeps the loop
        // silent.
        g.fire.SetValue(0);
        g.host.Step();
        Assert.False(loop.isPlaying);
    }
}

/// <summary>The campfire of the shipped game scene, with nothing scripted.</summary>
public sealed class ShippedCampfireTests
{
    [Fact]
    public void The_shipped_scene_wires_the_campfire_to_the_counters_the_catalogue_the_perk_and_the_weather()
    {
        using var fixture = new Quorvel.Game.Tests.Core.GameSceneFixture();
        var host = fixture.host;
        var campfire = host.Find<CampfireManager>()!;
        var startFire = host.Find<StartFireManager>()!;

        // Counters are recognised by their object names, so renaming one in the scene breaks this
        // test even if the wiring still holds.
        Assert.Equal("1001_campfire_minutes", campfire.campfireMinutes!.name);
        Assert.Equal("1003_glowing_ember_minutes", campfire.glowingEmberMinutes!.name);
        Assert.Equal("1010_heat_reflector", campfire.firewall!.name);
        Assert.Equal("1011_rock_fire_wall", campfire.rockfireWall!.name);
        Assert.Equal(("ROPE", "SOFTWOOD"), (campfire.rope!.GetItemName(), campfire.softwood!.GetItemName()));
        Assert.Equal("firecraft", startFire.firecraftSkill!.loadoutId);
        Assert.IsType<Quorvel.Game.World.Weather.RainManager>(campfire.rainManager);
        Assert.IsType<Quorvel.Game.World.Weather.WindManager>(startFire.windManager);
        Assert.Same(campfire, host.Find<Quorvel.Game.Survivor.BodyHeatManager>()!.campfireManager);
        // Wiring faults may only show up as logged errors, so the log is searched too, ignoring
        // case, for either subject.
        Assert.DoesNotContain(fixture.Errors, e => e.message.Contains("campfire", StringComparison.OrdinalIgnoreCase)
            || e.message.Contains("fire starting", StringComparison.OrdinalIgnoreCase));
    }
}
