/*
 * Checks the generator, the radios and the smugglers' mast by pressing their quick-action buttons
 * in a RescueGame and comparing the spoken line, the minutes spent and the items left. One
 * generator button does whichever step comes next, so repeated presses walk through uncovering,
 * repairing, fuelling and starting. The radio button likewise answers by area, signal strength and
 * what is carried. Counters are written directly to set up a place, and the quick actions are then
 * refreshed by hand where a button depends on them.
 */
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

public sealed class RadioAndGeneratorTests
{
    private const int Swamp = ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP;
    private const int Mountains = ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS;
    private const string Generator = RescueQuickActionsUi.GeneratorButton;
    private const string Radio = RescueQuickActionsUi.RadioButton;

    /// <summary>
    /// Sets up a generator in the current area in the given state. The counters bypass the normal
    /// flow, so the manager is asked to update its button and sound, and a step is run before the
    /// test presses anything.
    /// </summary>
    private static RescueGame AtGenerator(bool covered, int condition, int fuel)
    {
        var g = new RescueGame(Mountains);
        g.Set("2118", 1);
        g.Set("2120", covered ? 1 : 0);
        g.Set("2119", condition);
        g.Set("2121", fuel);
        g.Find<GeneratorManager>().UpdateGeneratorButtonVisibilityAndAudio();
        g.host.Step();
        return g;
    }

    // Each press of the generator button, with the minutes it took and what it said.
    private static (int minutes, string? said) PressGenerator(RescueGame g)
    {
        var before = g.clock.minutesPassedSinceBeginning;
        g.Press(Generator);
        // The minutes are the clock's advance across the press, so an answer that costs no time
        // gives 0.
        return (g.clock.minutesPassedSinceBeginning - before, g.LastSaid);
    }

    [Fact]
    public void A_covered_generator_runs_after_uncovering_repairing_fuelling_and_starting_it()
    {
        using var g = AtGenerator(covered: true, condition: 0, fuel: 0);
        var tools = g.Carry("Repair Tools Template", good: 1);
        var kerosene = g.Carry("Kerosene Template", good: 2);
        var tarp = g.Item("Tarp Template");

        // ToList runs the five presses here; Select alone would put them off until the result was
        // read. One press is one step, and the last finds the generator already running.
        var steps = Enumerable.Range(0, 5).Select(_ => PressGenerator(g)).ToList();

        Assert.Equal(new (int, string?)[]
        {
            (5, GeneratorManager.TEXT_FOUND_GENERATOR),
            (60, GeneratorManager.TEXT_REPAIRED),
            (30, GeneratorManager.TEXT_FUELLED),
            (5, GeneratorManager.TEXT_STARTED),
            (0, GeneratorManager.TEXT_IS_RUNNING),
        }, steps);
        Assert.True(g.Find<GeneratorManager>().IsGeneratorRunningAndHasFuel());
        Assert.True(g.Find<GeneratorManager>().generatorAudioPlayer!.IsPlaying());
        // Uncovering yields a tarp, the repair tools survive the repair, and fuelling uses one of
        // the two kerosene.
        Assert.Equal((1, 1, 1), (tarp.goodAmount, tools.totalAmount, kerosene.totalAmount));
    }

    /// <summary>
    /// Repair is looked at before fuel: with both at 0 the answer concerns the repair. A condition
    /// of 50 is already good enough to start, and a multitool repairs only together with tape.
    /// </summary>
    [Theory]
    [InlineData(50, 100, false, false, GeneratorManager.TEXT_STARTED)]
    [InlineData(100, 0, false, false, GeneratorManager.TEXT_NEED_FUEL)]
    [InlineData(0, 0, true, false, GeneratorManager.TEXT_REPAIRED)]
    [InlineData(0, 0, false, true, GeneratorManager.TEXT_NEED_REPAIR_ITEMS)]
    public void The_generator_takes_the_first_step_it_still_needs(int condition, int fuel, bool multitoolAndTape, bool onlyMultitool, string said)
    {
        using var g = AtGenerator(covered: false, condition, fuel);
        if (multitoolAndTape || onlyMultitool) g.Carry("Multitool Template", good: 1);
        var tape = multitoolAndTape ? g.Carry("Duct Tape Template", good: 2) : null;

        PressGenerator(g);

        Assert.Equal(said, g.LastSaid);
        // One of the two tapes is used up by the repair.
        if (tape != null) Assert.Equal(1, tape.totalAmount);
    }

    [Fact]
    public void The_crashed_helicopters_radio_answers_three_ways_and_then_is_gone_from_the_area()
    {
        // The mountains begin at the crashed helicopter, its radio beside it.
        using var g = new RescueGame(Mountains);
        Assert.True(g.host.IsActive(Radio));

        // The answers come in a fixed order without any scripted draw. After the third one the
        // counter for this radio is 0 and the button is gone.
        var answers = Enumerable.Range(0, 3).Select(_ =>
        {
            g.Press(Radio);
            return g.LastSaid;
        }).ToList();

        Assert.Equal(new[] { RadioManager.TEXT_JUST_STATIC, RadioManager.TEXT_FAINT_CRACKLE, RadioManager.TEXT_NO_SIGNAL_HERE }, answers);
        Assert.False(g.host.IsActive(Radio));
        Assert.Equal(0, g.Counter("2116").GetValue());
    }

    [Fact]
    public void The_military_radio_makes_first_contact_at_a_strong_signal_and_then_tells_its_day()
    {
        using var g = new RescueGame(Mountains);
        g.Set("2103", 0);
        // "2117" marks the area as having a strong signal, which first contact needs.
        g.Set("2117", 1);
        g.SetClock(12, 10);
        // Without a military radio the button gives just a hint, so contact can't be made by
        // pressing alone.
        g.Press(Radio);
        Assert.Equal(RadioManager.TEXT_COULD_SIGNAL_WITH_RADIO, g.LastSaid);
        g.Carry("Military Radio Template", good: 1);

        g.Press(Radio);
        var survivor = g.Find<SurvivorManager>();
        Assert.Equal(RadioManager.TEXT_FIRST_CONTACT, g.LastSaid);
        Assert.True(survivor.hasContactedRescueOperationsCenterViaRadio);
        Assert.Equal(12, survivor.dayWhenGotRadioSignalWorking);

        // Three days later the line still names day 12: the day is stored at first contact and
        // later calls leave it alone, which matters because the helicopter's waiting time is
        // counted from it.
        g.SetClock(15, 10);
        g.Press(Radio);
        Assert.Equal(RadioManager.TEXT_FIRST_CONTACT_ON_DAY + "12" + RadioManager.TEXT_WONDER_IF_RESCUE, g.LastSaid);
        Assert.Equal(12, survivor.dayWhenGotRadioSignalWorking);
    }

    /// <summary>
    /// Draws below 30 give no signal and 30 gives static. Both take the same half hour, and neither
    /// counts as contact.
    /// </summary>
    [Theory]
    [InlineData(29, RadioManager.TEXT_NO_SIGNAL)]
    [InlineData(30, RadioManager.TEXT_STATIC_NOISE)]
    public void Away_from_a_strong_signal_the_radio_gives_no_signal_or_static_and_half_an_hour_passes(int draw, string said)
    {
        using var g = new RescueGame(Mountains);
        // A radio in poor condition is enough to try.
        var radio = g.Carry("Military Radio Template", poor: 1);
        var before = g.clock.minutesPassedSinceBeginning;

        g.Script(draw);
        g.Find<RadioManager>().TryTuneMilitaryRadio(radio);
        g.Settle();

        Assert.Equal(said, g.LastSaid);
        Assert.Equal(30, g.clock.minutesPassedSinceBeginning - before);
        Assert.False(g.Find<SurvivorManager>().hasContactedRescueOperationsCenterViaRadio);
    }

    [Fact]
    public void Outside_the_swamp_the_mast_broadcast_does_nothing()
    {
        using var g = new RescueGame(Mountains);
        g.Set("1750", 1);
        // A radio and a great antenna are in hand, so nothing but the scenario can stop the
        // broadcast.
        g.Carry("Military Radio Template", good: 1);
        g.Carry("Makeshift Antenna Template", great: 1);
        g.Find<QuickActionManager>().UpdateQuickActionsVisibility();
        // Remembered because setup may already have produced lines; the broadcast must add none.
        var saidBefore = g.said.Count;

        g.Find<RadioManager>().DoQuickActionSmugglerRadio();
        g.Settle();

        Assert.False(g.host.IsActive(QuickActionsUi.SmugglerRadioButton));
        Assert.Equal(saidBefore, g.said.Count);
        Assert.False(g.gameOver.IsEnding());
        Assert.False(g.Find<WaitingManager>().isWaiting);
    }

    [Fact]
    public void At_a_swamp_mast_the_radio_needs_a_great_antenna_and_then_brings_the_radio_rescue()
    {
        using var g = new RescueGame(Swamp);
        // "1721" marks a mast in this area; the refresh then makes its button available in the
        // swamp.
        g.Set("1721", 1);
        g.Find<QuickActionManager>().UpdateQuickActionsVisibility();
        g.host.Step();
        var button = QuickActionsUi.SmugglerRadioButton;

        // The requirements are checked in turn: first a working radio, then an antenna, then the
        // antenna's quality. Supplying one thing at a time brings out each refusal.
        g.Press(button);
        Assert.Equal(RadioManager.TEXT_NEED_WORKING_RADIO, g.LastSaid);
        g.Carry("Military Radio Template", good: 1);
        g.Press(button);
        Assert.Equal(RadioManager.TEXT_NEED_ANTENNA, g.LastSaid);
        var antenna = g.Carry("Makeshift Antenna Template", good: 1);
        g.Press(button);
        Assert.Equal(RadioManager.TEXT_WEAK_SIGNAL, g.LastSaid);
        // Replaces the single good antenna with a single great one, so quality is the only thing
        // that changes before the winning press.
        antenna.SetPoorGoodGreatAmounts(0, 0, 1);

        g.Press(button);

        Assert.Equal("won", g.EndScreen());
        Assert.Equal("RADIO EXTRACTION", g.EndReason());
        Assert.Contains(138, g.awards.unlocked);
        Assert.Equal(1, g.WonGamesSinceStart);
    }
}
