/*
 * Plays the swamp's two boat escapes through a RescueGame, pressing screen buttons and reading
 * back the last spoken line, the counters, the carried items and the end screen. Airboat tests
 * start from AtTheAirboat, with the repair screen open, and may call Repaired to write the repair
 * counters without doing the work. Barge tests start from AtTheBarge, which sets the counters and
 * refreshes the quick actions. Script fixes the next random draws, so it must be called right
 * before the action that consumes them.
 */
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>The swamp's two boats: the wrecked airboat's five repairs and its engine, and the smugglers' barge keypad.</summary>
public sealed class AirboatAndBargeTests
{
    private const int Swamp = ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP;
    /// <summary>
    /// Counter ids of the repairs. Tubes, Secured and Tools are finished at 1, Hull and Leaks at 3;
    /// Failed counts the starts that broke down.
    /// </summary>
    private const string Tubes = "1713", Secured = "1714", Hull = "1717", Tools = "1719", Leaks = "1720", Failed = "1722";

    private static string StepButton(string step) => BoatScreenUi.StepButtonName(step);

    // The swamp begins by the wrecked airboat.
    private static RescueGame AtTheAirboat(string difficulty = RescueGame.Survivor)
    {
        // Both checks belong to the setup: the button must be offered at the starting place, and
        // pressing it must open the screen that the tests then use.
        var g = new RescueGame(Swamp, difficulty);
        Assert.True(g.host.IsActive(RescueQuickActionsUi.AirboatButton));
        g.Press(RescueQuickActionsUi.AirboatButton);
        Assert.True(g.host.IsActive(BoatScreenUi.CanvasName));
        return g;
    }

    /// <summary>
    /// Writes the counters directly, so no item or time is spent. The defaults describe a finished
    /// boat, and a smaller argument leaves that repair short. Failed is not touched, so an earlier
    /// breakdown stays on record.
    /// </summary>
    private static void Repaired(RescueGame g, int hull = 3, int leaks = 3, int secured = 1)
    {
        g.Set(Tubes, 1);
        g.Set(Secured, secured);
        g.Set(Hull, hull);
        g.Set(Tools, 1);
        g.Set(Leaks, leaks);
    }

    [Fact]
    public void Five_repairs_from_the_boat_screen_make_the_airboat_start_and_win_the_game()
    {
        using var g = AtTheAirboat();
        g.Carry("Plastic Hose Template", good: 1);
        g.Carry("Metal Wire Template", good: 1);
        var shards = g.Carry("Metal Shard Template", good: 3);
        g.Carry("Repair Tools Template", good: 1);
        g.Carry("Primitive Glue Template", good: 3);
        Assert.Equal("REQUIRES 3 METAL SHARD", g.host.LabelText(BoatScreenUi.StepProgressName(BoatStep.Hull)));

        g.Press(StepButton(BoatStep.Tubes));
        Assert.Equal(RepairSwampBoatManager.TEXT_REPLACED_TUBES, g.LastSaid);
        g.Press(StepButton(BoatStep.Secure));
        g.Press(StepButton(BoatStep.Hull));
        // One press patches one of the three hull holes and uses one shard, so 2 of the 3 shards
        // remain and the label asks for 2 more.
        Assert.Equal((RepairSwampBoatManager.TEXT_NICE_START, 2), (g.LastSaid, shards.totalAmount));
        Assert.Equal("REQUIRES 2 METAL SHARD", g.host.LabelText(BoatScreenUi.StepProgressName(BoatStep.Hull)));
        g.Press(StepButton(BoatStep.Hull));
        g.Press(StepButton(BoatStep.Hull));
        Assert.Equal(RepairSwampBoatManager.TEXT_REPAIRED_HULL_NEED_TOOLS, g.LastSaid);
        // After the third patch the hull's button gives way to its repaired marker, although the
        // spoken line still asks for tools; that work is a step of its own.
        Assert.False(g.host.IsActive(StepButton(BoatStep.Hull)));
        Assert.True(g.host.IsActive(BoatScreenUi.StepRepairedName(BoatStep.Hull)));
        g.Press(StepButton(BoatStep.Tools));
        Assert.Equal(RepairSwampBoatManager.TEXT_LOOKS_GOOD, g.LastSaid);
        for (var i = 0; i < 3; i++) g.Press(StepButton(BoatStep.Leaks));
        Assert.Equal(RepairSwampBoatManager.TEXT_PATCHED_ALL_LEAKS, g.LastSaid);
        // The achievement is already there once the repairs are done, before the engine is
        // started.
        Assert.Contains(RepairSwampBoatManager.ACHIEVEMENT_BOAT_REPAIRED, g.awards.unlocked);

        g.Press(BoatScreenUi.StartEngineButtonName);

        Assert.Equal("won", g.EndScreen());
        Assert.Equal("FIXED BOAT", g.EndReason());
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    /// <summary>
    /// Each row leaves one repair short: tubes at 0, securing at 0, or the hull at 2 of 3. The hull
    /// line also reports the count reached so far.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, RepairSwampBoatManager.TEXT_START_NEEDS_TUBES)]
    [InlineData(1, 0, 3, RepairSwampBoatManager.TEXT_START_NEEDS_SECURING)]
    [InlineData(1, 1, 2, "I need to fully repair the HULL DAMAGE (2 out of 3 fixed now)")]
    public void The_engine_names_the_first_repair_still_missing(int tubes, int secured, int hull, string said)
    {
        using var g = AtTheAirboat();
        Repaired(g, hull: hull, secured: secured);
        // Must follow Repaired, which sets the tubes to 1 and would overwrite this value.
        g.Set(Tubes, tubes);

        g.Press(BoatScreenUi.StartEngineButtonName);

        Assert.Equal(said, g.LastSaid);
        Assert.False(g.gameOver.IsEnding());
    }

    [Fact]
    public void On_hard_a_repaired_airboat_fails_once_loses_some_repairs_and_wins_on_the_next_start()
    {
        using var g = AtTheAirboat(RescueGame.Elite);
        Repaired(g);
        var boat = g.Find<RepairSwampBoatManager>();

        // Fixing the two draws makes the losses repeatable: securing falls from 1 to 0, the hull
        // from 3 to 0 and the leaks from 3 to 1, while the failure count rises to 1.
        g.Script(2, 3);
        boat.StartEngine();

        Assert.Equal(RepairSwampBoatManager.TEXT_TUBES_GOT_LOOSE, g.LastSaid);
        Assert.False(g.gameOver.IsEnding());
        Assert.Equal((1, 0, 0, 1), (g.Counter(Failed).GetValue(), g.Counter(Secured).GetValue(), g.Counter(Hull).GetValue(),
            g.Counter(Leaks).GetValue()));

        // Restores the lost repairs but keeps the failure count at 1; with it, the next start
        // wins.
        Repaired(g);
        g.Press(BoatScreenUi.StartEngineButtonName);
        Assert.Equal("won", g.EndScreen());
    }

    [Fact]
    public void Securing_the_tubes_before_replacing_them_still_uses_the_wire_and_counts()
    {
        using var g = AtTheAirboat();
        var wire = g.Carry("Metal Wire Template", good: 1);

        // The tubes are still at 0 here. The spoken line says securing helps once they are
        // replaced, yet the wire is spent and the step is recorded, so it need not be repeated.
        g.Press(StepButton(BoatStep.Secure));

        Assert.Equal(RepairSwampBoatManager.TEXT_SECURE_ONCE_REPLACED, g.LastSaid);
        Assert.Equal((0, 1), (wire.totalAmount, g.Counter(Secured).GetValue()));
    }

    /// <summary>
    /// Each row puts one counter at its finished value and names the item that step would spend.
    /// </summary>
    [Theory]
    [InlineData(BoatStep.Tubes, Tubes, 1, "Plastic Hose Template", RepairSwampBoatManager.TEXT_TUBES_ALREADY_REPLACED)]
    [InlineData(BoatStep.Secure, Secured, 1, "Metal Wire Template", RepairSwampBoatManager.TEXT_TUBES_ALREADY_SECURED)]
    [InlineData(BoatStep.Hull, Hull, 3, "Metal Shard Template", RepairSwampBoatManager.TEXT_HULL_ALREADY_PATCHED)]
    [InlineData(BoatStep.Tools, Tools, 1, "Repair Tools Template", RepairSwampBoatManager.TEXT_TOOLS_ALREADY_USED)]
    [InlineData(BoatStep.Leaks, Leaks, 3, "Primitive Glue Template", RepairSwampBoatManager.TEXT_LEAKS_ALREADY_PATCHED)]
    public void A_finished_repair_is_refused_and_spends_nothing(string step, string counter, int done, string item, string said)
    {
        using var g = AtTheAirboat();
        g.Set(counter, done);
        // Two items are in hand, so the refusal can't be due to a missing one, and any use would
        // show in the total.
        var carried = g.Carry(item, good: 2);
        var boat = g.Find<RepairSwampBoatManager>();
        var minutes = g.clock.minutesPassedSinceBeginning;
        // The button of a finished step is hidden, so the repair method is called directly to
        // reach its own refusal.
        Action repair = step switch
        {
            BoatStep.Tubes => boat.DoRepairTubes,
            BoatStep.Secure => boat.DoSecureTubes,
            BoatStep.Hull => boat.DoRepairHullDamage,
            BoatStep.Tools => boat.DoCompleteHullDamageRepairs,
            _ => boat.DoRepairLeaks,
        };
        // The screen was opened before the counter was changed, so some time has to run before it
        // shows the step as finished.
        g.host.Advance(0.5);
        Assert.False(g.host.IsActive(StepButton(step)), "a finished step offers no button");

        repair();

        Assert.Equal(said, g.LastSaid);
        Assert.Equal((2, done, minutes), (carried.totalAmount, g.Counter(counter).GetValue(), g.clock.minutesPassedSinceBeginning));
    }

    // The barge

    private static RescueGame AtTheBarge(bool boa = false)
    {
        var g = new RescueGame(Swamp);
        // "1751" puts the barge at this place and "1145" the boa beside it. Both are written by
        // hand, so the quick actions must be refreshed before the button can be pressed.
        g.Set("1751", 1);
        g.Set("1145", boa ? 1 : 0);
        g.Find<QuickActionManager>().UpdateQuickActionsVisibility();
        g.host.Step();
        return g;
    }

    private static void Key(RescueGame g, string digits)
    {
        // Subtracting '0' turns the character into its number, for example '7' into 7, which
        // selects the key.
        foreach (var d in digits) g.Press(BargeKeypadUi.KeyName(d - '0'));
    }

    /// <summary>
    /// Keeps just the digits of the code text, in order, so that Key can type them; a text such as
    /// "07-19" would become "0719".
    /// </summary>
    private static string Code(BargeBoatPinCodeManager barge) => new(barge.GetCorrectBargeCodeAsString().Where(char.IsAsciiDigit).ToArray());

    /// <summary>
    /// A first draw below 30 picks pair 1; otherwise a second draw picks pair 2 below 50 and pair 3
    /// from 50 up. So 29 gives 1, 30 then 49 gives 2, and 30 then 50 gives 3. Stored values 0, 4
    /// and -1 are drawn again, while a stored 2 stays, although a draw of 0 would have given 1.
    /// </summary>
    [Theory]
    [InlineData(0, new double[] { 29 }, 1)]
    [InlineData(0, new double[] { 30, 50 }, 3)]
    [InlineData(0, new double[] { 30, 49 }, 2)]
    [InlineData(4, new double[] { 0 }, 1)]
    [InlineData(-1, new double[] { 99, 0 }, 2)]
    [InlineData(2, new double[] { 0 }, 2)]
    public void The_code_pair_is_drawn_once_and_a_stored_choice_outside_the_three_pairs_is_drawn_again(int stored, double[] draws, int chosen)
    {
        using var g = AtTheBarge();
        var barge = g.Find<BargeBoatPinCodeManager>();
        barge.correctBargeCodeFirstMiddleOrLast = stored;

        g.Script(draws);
        barge.GenerateCorrectBargeCodeIfNeeded();
        // A kept choice uses no draw, so the leftover is cleared before it can reach later code.
        g.host.runtime.Random.ClearScript();

        Assert.Equal(chosen, barge.correctBargeCodeFirstMiddleOrLast);
    }

    [Fact]
    public void The_note_tells_the_chosen_pair()
    {
        using var g = AtTheBarge();
        var barge = g.Find<BargeBoatPinCodeManager>();

        // The item's description and the keypad must agree, since the note is where the player
        // reads the code.
        Assert.EndsWith(" " + barge.GetCorrectBargeCodeAsString(), g.Item("Smuggler Note Template").GetDescription(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_right_pair_on_the_keypad_starts_the_barge_after_any_number_of_wrong_ones()
    {
        using var g = AtTheBarge();
        var barge = g.Find<BargeBoatPinCodeManager>();
        var right = Code(barge);
        // The code is drawn per game and could equal one of these candidates. They differ from
        // each other, so at least two are wrong and First always finds one.
        var wrong = new[] { "0719", "3102", "5866" }.First(c => c != right);
        g.Press(QuickActionsUi.BargeCodeButton);
        Assert.True(g.host.IsActive(BargeKeypadUi.CanvasName));

        Key(g, wrong);
        g.Press(BargeKeypadUi.StartEngineButtonName);
        Assert.Equal(BargeBoatPinCodeManager.TEXT_WRONG_CODE, g.LastSaid);
        // A wrong attempt empties the entry, so the next code can be typed at once.
        Assert.Equal("* * * *", g.host.LabelText(BargeKeypadUi.EntryName));

        // The fifth digit is refused with a message and the four before it stay, so the right code
        // is still entered when the engine is started.
        Key(g, right + "5");
        Assert.Equal(BargeBoatPinCodeManager.TEXT_FOUR_DIGITS_ENTERED, g.LastSaid);
        Assert.Equal(string.Join(' ', right.ToCharArray()), g.host.LabelText(BargeKeypadUi.EntryName));
        g.Press(BargeKeypadUi.StartEngineButtonName);

        Assert.False(g.host.IsActive(BargeKeypadUi.CanvasName));
        Assert.Equal("won", g.EndScreen());
        Assert.Equal("BARGE VESSEL ESCAPE", g.EndReason());
        Assert.Contains(139, g.awards.unlocked);
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    [Fact]
    public void With_the_boa_by_the_barge_the_keypad_does_not_open()
    {
        using var g = AtTheBarge(boa: true);

        // The button is still there with the boa present; pressing it gives the warning instead of
        // the keypad.
        g.Press(QuickActionsUi.BargeCodeButton);

        Assert.Equal(BargeBoatPinCodeManager.TEXT_BIG_BOA_BLOCKING_THE_WAY, g.LastSaid);
        Assert.False(g.host.IsActive(BargeKeypadUi.CanvasName));
    }

    [Fact]
    public void Outside_the_swamp_the_barge_and_mast_buttons_stay_hidden_whatever_the_counters_say()
    {
        using var g = new RescueGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        // The counters are switched on and the refresh is run, so it is the scenario that keeps
        // both buttons hidden.
        g.Set("1751", 1);
        g.Set("1750", 1);
        g.Set("1721", 1);

        g.Find<QuickActionManager>().UpdateQuickActionsVisibility();

        Assert.False(g.host.IsActive(QuickActionsUi.BargeCodeButton));
        Assert.False(g.host.IsActive(QuickActionsUi.SmugglerRadioButton));
    }
}
