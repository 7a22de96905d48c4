/*
 * Uses rescue items through UseGame and checks that each reaches the manager that decides its
 * outcome. Every test first sets that manager's state (the drawn code pair, the helicopter patrol
 * or the signal strength), then carries the item, uses it and compares the message with what was
 * spent or changed. Use is expected to return true even when the item achieves nothing, so the
 * outcome is read from messages, amounts and flags.
 */
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor;
using Quorvel.Game.Tests.Items.Use;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>The flares, the military radio and the smugglers' note pressed with Use reach the rescues' own rules.</summary>
public sealed class RescueItemUseTests
{
    [Theory]
    [InlineData(BargeBoatPinCodeManager.CODE_FIRST, UseTexts.SMUGGLERS_LEFT)]
    [InlineData(BargeBoatPinCodeManager.CODE_MIDDLE, UseTexts.SMUGGLERS_MIDDLE)]
    [InlineData(BargeBoatPinCodeManager.CODE_LAST, UseTexts.SMUGGLERS_RIGHT)]
    public void The_smugglers_note_tells_which_part_of_the_registration_number_the_keypad_takes(int pair, string said)
    {
        using var g = new UseGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        // Overwrites the pair the game holds, so that each row picks its own text whatever the new
        // game drew.
        g.inventory.game.Find<BargeBoatPinCodeManager>().correctBargeCodeFirstMiddleOrLast = pair;
        var note = g.Carry("Smuggler Note", good: 1);

        Assert.True(g.Use(note));

        Assert.Equal(said, g.LastMessage);
        // Reading does not use up the note.
        Assert.Equal(1, note.totalAmount);
    }

    // Without a rescue in sight the flare is kept; over the helicopter's area a round is spent and the game is won.
    [Theory]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE, false, UseTexts.FLARE_NO_SHIP)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, false, UseTexts.FLARE_NO_RESCUE)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, true, null)]
    public void A_flare_gun_is_fired_only_at_a_rescue_that_is_here(int scenario, bool helicopterHere, string? said)
    {
        using var g = new UseGame(scenario);
        g.inventory.game.Find<HelicopterRescueManager>().helicopterRescuePatrol!.SetValue(helicopterHere ? 1 : 0);
        var gun = g.Carry("Flare Gun", good: 1);
        var ammo = g.Carry("Flare Ammo", good: 2);

        Assert.True(g.Use(gun));
        g.inventory.host.Advance(1);

        var gameOver = g.inventory.game.Find<GameOverManager>();
        // Rescue flag, rounds left and guns left: with the helicopter here 2 rounds become 1,
        // otherwise both stay. The gun itself is kept either way.
        Assert.Equal((helicopterHere, helicopterHere ? 1 : 2, 1), (gameOver.rescuedByHelicopter, ammo.totalAmount, gun.totalAmount));
        // A null text marks the winning row, where no message is compared.
        if (said != null) Assert.Equal(said, g.LastMessage);
    }

    /// <summary>
    /// Both rows must cost the same tuning time; only the strong signal may set the contact flag.
    /// </summary>
    [Theory]
    [InlineData(1, RadioManager.TEXT_FIRST_CONTACT, true)]
    [InlineData(0, RadioManager.TEXT_STATIC_NOISE, false)]
    public void The_military_radio_tunes_for_half_an_hour_and_makes_first_contact_only_where_the_signal_is_strong(
        int strongSignal, string said, bool contacted)
    {
        using var g = new UseGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.inventory.game.Find<RadioManager>().radioCommsStrongSignal!.SetValue(strongSignal);
        var radio = g.Carry("Military Radio", good: 1);
        var before = g.runner.gameTimeManager!.minutesPassedSinceBeginning;
        // Away from the signal a draw of 30 or more gives static rather than silence.
        g.inventory.host.runtime.Random.Script(50);

        Assert.True(g.Use(radio));
        g.inventory.host.Advance(3);
        // Drops any scripted draw the use did not take, so that none is left for later code.
        g.inventory.host.runtime.Random.ClearScript();

        // Searches all the messages, as the expected one need not be the last.
        Assert.Contains(said, g.messages);
        Assert.Equal(contacted, g.inventory.game.Find<SurvivorManager>().hasContactedRescueOperationsCenterViaRadio);
        Assert.Equal(RadioManager.TUNING_MINUTES, g.runner.gameTimeManager!.minutesPassedSinceBeginning - before);
    }
}
