/*
 * Tests resting for an hour and sleeping through RestManager, from the buttons that offer them to
 * their results: time, stamina, bite marks, messages and achievements. RestWorld supplies the
 * swamp and predator switches and collects achievements and attacks, while HubLog records events
 * and banners. A one-hour rest runs as a timed action and is finished by FinishRest, whereas a
 * sleep hands over to the blackout screen and is over when that stops animating. Random rolls are
 * scripted just before the call that draws them.
 */
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Survivor.Rest;

public sealed class RestTests
{
    private const string GotRest = "Got some rest.";
    private const string BittenRest = "GOT REST and BITE MARKS. An ELEVATED SHELTER could keep me safe.";

    /// <summary>
    /// The interface handed out by RestManager is cast to its concrete counter, because the tests
    /// need SetValue to build a shelter of a given quality.
    /// </summary>
    private static CampsiteResource Counter(ICampsiteCounter? counter) => (CampsiteResource)counter!;

    // The hour ends half a second in; its result text shows a second after the start.
    private static void FinishRest(SurvivorGame game) => game.host.Advance(1.1);

    [Fact]
    public void Resting_passes_an_hour_as_an_action_between_the_rest_events()
    {
        var world = new RestWorld();
        using var game = world.Game();
        var log = new HubLog(game.hub);
        // A known start makes the gain exact: 60 minutes at 15 each lift 1000 to 1900.
        game.stamina.SetCurrentValue(1000);

        Assert.True(game.host.Press(RestButtonsUi.QuickActionRest));
        Assert.Equal(new[] { "rest_begins" }, log.events);
        Assert.Equal("RESTING FOR AN HOUR", game.host.LabelText("ProgressTitleText"));
        FinishRest(game);

        Assert.Equal(new[] { "rest_begins", "rest_ends" }, log.events);
        Assert.Equal(13, game.clock.currentHour);
        Assert.Equal(1000 + 60 * 15, game.stamina.GetValue());
        Assert.Contains(GotRest, log.messages);
        Assert.Equal(new[] { "nap_time" }, world.unlocked);
        Assert.False(game.Affliction("bite_marks").SurvivorHasAffliction());
    }

    /// <summary>
    /// Frames of 0.34 seconds do not land on the half second at which the hour ends: they fall at
    /// 0.34 and 0.68. The gain must still be the full 900, neither cut short nor overshot, and the
    /// resting state must be cleared.
    /// </summary>
    [Fact]
    public void On_a_slow_frame_rate_the_rest_ends_only_once_its_whole_hour_has_passed()
    {
        using var game = new RestWorld().Game();
        game.stamina.SetCurrentValue(1000);
        game.host.frameSeconds = 0.34;

        game.Find<RestManager>().StartRestOneHour();
        game.host.Advance(2);

        Assert.Equal(1000 + 60 * 15, game.stamina.GetValue());
        Assert.False(game.Find<Quorvel.Game.Survivor.SurvivorStaminaManager>().IsRestingOrSleeping());
    }

    /// <summary>
    /// The rows walk along each border. A roll of 19 bites and 20 does not, which is one in five if
    /// rolls run from 0 to 99. Elevated shelter protects from 80 but not at 79. A total of 100
    /// protects without a tarp, but not with one installed. Easy difficulty and a place outside the
    /// swamp prevent the bite even at roll 0.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, true, 0, 0, 0, 19, true)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, true, 0, 0, 0, 20, false)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, true, 0, 0, 0, 0, false)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, false, 0, 0, 0, 0, false)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, true, 80, 0, 0, 0, false)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, true, 79, 0, 0, 0, true)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, true, 0, 100, 0, 0, false)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, true, 0, 100, 1, 0, true)]
    public void In_a_poor_swamp_shelter_one_rest_in_five_ends_with_bite_marks(int difficulty, bool swamp, int elevated, int total,
        int tarp, int roll, bool bitten)
    {
        var world = new RestWorld { swamp = swamp };
        using var game = world.Game(difficulty);
        var log = new HubLog(game.hub);
        var rest = game.Find<RestManager>();
        Counter(rest.elevatedShelter).SetValue(elevated);
        Counter(rest.totalShelter).SetValue(total);
        Counter(rest.installedTarp).SetValue(tarp);

        // Only the roll is scripted: other parts of the game draw in the half second before the bite.
        game.Script(roll);
        game.Find<RestManager>().StartRestOneHour();
        game.host.runtime.Random.ClearScript();
        FinishRest(game);

        // A severity of 0 hours stands for no affliction, so one value serves both outcomes. A
        // bite lasts between 2 and 11 hours.
        var hours = game.Affliction("bite_marks").GetAfflictionSeverityHours();
        if (bitten) Assert.InRange(hours, 2, 11);
        else Assert.Equal(0, hours);
        Assert.Contains(bitten ? BittenRest : GotRest, log.messages);
        // The order counts: the bite is credited before the finished rest.
        Assert.Equal(bitten ? new[] { "tasty", "nap_time" } : new[] { "nap_time" }, world.unlocked);
    }

    /// <summary>
    /// The beast is near but not in the same area, so the rest goes ahead under another title. The
    /// roll of 0 forces the bite, which shows that the beast changes the message but not the risk.
    /// </summary>
    [Fact]
    public void Resting_with_a_beast_nearby_keeps_the_eyes_open_and_the_plain_text_but_still_gets_bitten()
    {
        var world = new RestWorld { swamp = true, predatorNearby = true };
        using var game = world.Game();
        var log = new HubLog(game.hub);

        game.Script(0);
        game.Find<RestManager>().StartRestOneHour();
        Assert.Equal("RESTING, EYES OPEN", game.host.LabelText("ProgressTitleText"));
        FinishRest(game);

        Assert.Contains(GotRest, log.messages);
        Assert.DoesNotContain(BittenRest, log.messages);
        Assert.InRange(game.Affliction("bite_marks").GetAfflictionSeverityHours(), 2, 11);
    }

    /// <summary>
    /// From hour 4 the length shrinks to what remains until 6: (6 - 4) * 60 = 120 and (6 - 5) * 60
    /// = 60. At 3 the remainder is exactly the usual 180.
    /// </summary>
    [Theory]
    [InlineData(12, 180)]
    [InlineData(22, 180)]
    [InlineData(3, 180)]
    [InlineData(4, 120)]
    [InlineData(5, 60)]
    public void A_sleep_wants_three_hours_or_what_is_left_of_a_short_night(int hour, int minutes)
    {
        using var game = new RestWorld().Game(hour: hour);

        Assert.Equal(minutes, game.Find<RestManager>().GetWantedSleepMinutes());
    }

    [Fact]
    public void A_beast_in_the_area_first_only_warns_then_attacks_the_sleeper_instead_of_a_sleep()
    {
        var world = new RestWorld { predatorHere = true, predatorAttacks = true };
        using var game = world.Game();
        var log = new HubLog(game.hub);
        var rest = game.Find<RestManager>();

        // The first attempt is spent on the warning, with no attack and no sleep. The manager
        // remembers that it warned, so the same call made again goes on to the attack.
        rest.StartSleepingManyHours();
        Assert.Equal(new[] { "I sense a BEAST nearby. Resting here is risky." }, log.shortMessages);
        Assert.Equal(0, world.attacksDuringSleep);

        rest.StartSleepingManyHours();
        Assert.Equal(1, world.attacksDuringSleep);
        // An attack replaces the sleep completely: no sleep or rest event is sent and the blackout
        // does not start from here.
        Assert.Empty(log.events);
        Assert.False(game.Find<BlackoutCanvasManager>().isAnimating);

        // The switch is read at the moment of the call, so the same running game can now sleep.
        // The single short message shows that the warning is not repeated.
        world.predatorAttacks = false;
        rest.StartSleepingManyHours();
        Assert.Equal(new[] { "sleep_begins", "rest_begins" }, log.events);
        Assert.Single(log.shortMessages);
    }

    [Fact]
    public void A_sleep_in_a_poor_swamp_shelter_wakes_with_bite_marks()
    {
        var world = new RestWorld { swamp = true };
        using var game = world.Game();
        var log = new HubLog(game.hub);

        // Zero is the roll that bites. Both draws are scripted before the sleep starts, yet the
        // affliction must not be there until the survivor wakes.
        game.Script(0, 0);
        game.Find<RestManager>().StartSleepingManyHours();
        Assert.False(game.Affliction("bite_marks").SurvivorHasAffliction());
        Assert.True(game.host.RunUntil(() => !game.Find<BlackoutCanvasManager>().isAnimating));

        Assert.Equal(new[] { "sleep_begins", "rest_begins", "rest_ends", "slept_3" }, log.events);
        Assert.InRange(game.Affliction("bite_marks").GetAfflictionSeverityHours(), 2, 11);
        Assert.Contains("Woke up with BITE MARKS. An ELEVATED SHELTER could keep me safe.", log.shortMessages);
        // A sleep does not credit nap_time, unlike the one-hour rest.
        Assert.Equal(new[] { "tasty" }, world.unlocked);
    }

    [Fact]
    public void The_sleep_button_shows_with_the_shelter_and_campfire_menus_and_hides_for_travel()
    {
        using var game = new RestWorld().Game();
        var host = game.host;
        // Asks the host anew at each use, so the same call follows the button through the menus.
        bool Shown() => host.IsActive(RestButtonsUi.SleepButton);

        Assert.False(Shown());
        Assert.True(host.IsActive(RestButtonsUi.QuickActionRest));
        Assert.True(host.Press(ActionBarUi.ShelterButton));
        Assert.True(Shown());
        Assert.True(host.Press(ShelterScreenUi.CloseButtonName));
        Assert.False(Shown());
        // Press returns false for a button that is not showing, so a hidden sleep button cannot
        // start a sleep.
        Assert.False(host.Press(RestButtonsUi.SleepButton), "it goes with the menu that offered it");

        game.Find<CanvasManager>().OpenTravel();
        Assert.False(Shown());
        Assert.True(host.Press(TravelScreenUi.CloseButtonName));
        Assert.True(host.Press(ActionBarUi.FireButton));
        Assert.True(Shown());
        Assert.Equal("SLEEP", host.LabelText(RestButtonsUi.SleepButton + "Label"));

        // Pressed with the campfire menu still open, to show that the button leads to the blackout
        // and is not just visible.
        Assert.True(host.Press(RestButtonsUi.SleepButton));
        Assert.True(game.Find<BlackoutCanvasManager>().isAnimating);
    }
}
