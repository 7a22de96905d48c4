/*
 * Runs arrival decay, campsite catch-up and new-day shelter wear in a headless game and compares
 * amounts before and after. A GroundScene game is built per test, and random draws are queued with
 * Script before the notification that consumes them. Ground food and shelter wear are triggered by
 * raising hub notifications, while campsite catch-up is called on DecayManager directly with the
 * minutes spent away.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items.Decay;
using Quorvel.Game.Tests.Items.Storage;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Items.Decay;

public sealed class LocationDecayTests
{
    /// <summary>
    /// With draws from 0 to 99, 80 and above rot, which is twenty values in a hundred. The easy row
    /// uses 99, a draw that would rot on normal, so the difficulty alone stops it.
    /// </summary>
    [Theory]
    [InlineData(80, DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, true)]
    [InlineData(79, DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, false)]
    [InlineData(99, DifficultyManager.DIFFICULTY_EASY_CAMPER, false)]
    public void Ground_food_rots_after_the_arrival_frame_on_one_arrival_in_five_unless_easy(double draw, int difficulty, bool rots)
    {
        using var game = new GroundScene().NewGame();
        game.difficulty.SetDifficulty(difficulty);
        var berries = game.Item("Blueberries");
        game.storage.AddItemToStorageById(berries.GetTemplateId(), 0, 0, 0, 2);

        GroundScene.Script(draw);
        game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Raise();
        // The draw is made on every difficulty; the rot waits for the end of the frame.
        Assert.Equal(0, Quorvel.Engine.Runtime.Current.Random.scriptedRemaining);
        Assert.Equal((0, 0, 0, 2), game.Ground(berries));
        game.host.Step();

        // Rot moves the whole pair one place down, from the fourth amount to the third, and loses
        // none of it.
        Assert.Equal(rots ? (0, 0, 2, 0) : (0, 0, 0, 2), game.Ground(berries));
        Assert.False(game.Find<StorageDecayManager>().doDecay);
    }

    /// <summary>
    /// Fills the campfire to its maximum and the shelter to 100, so that later losses are measured
    /// from known values. Both counters must already exist on the DecayManager.
    /// </summary>
    private static (CampsiteResource fire, CampsiteResource shelter) Counters(GroundScene game)
    {
        var decay = game.Find<DecayManager>();
        decay.campfireMinutes!.SetValue(decay.campfireMinutes.maxValue);
        decay.debrisShelterPercent!.SetValue(100);
        return (decay.campfireMinutes, decay.debrisShelterPercent);
    }

    /// <summary>
    /// The shelter loses one point per full 600 minutes with the remainder dropped: 599 gives 0,
    /// 600 gives 1 and 1250 gives 2. The fire loses the minutes themselves.
    /// </summary>
    [Theory]
    [InlineData(1250, 1250, 2)]
    [InlineData(599, 599, 0)]
    [InlineData(600, 600, 1)]
    public void A_revisited_cell_burns_the_minutes_away_and_loses_a_shelter_point_per_ten_hours(int away, int fireLost, int shelterLost)
    {
        using var game = new GroundScene().NewGame();
        var (fire, shelter) = Counters(game);
        var fireBefore = fire.GetValue();
        game.clock.isPaused = false;

        game.Find<DecayManager>().DecayCampsiteResources(away);

        // The fire stops at zero when the minutes away exceed what it had left.
        Assert.Equal(Math.Max(0, fireBefore - fireLost), fire.GetValue());
        Assert.Equal(100 - shelterLost, shelter.GetValue());
    }

    [Fact]
    public void Nothing_catches_up_while_the_clock_is_paused()
    {
        using var game = new GroundScene().NewGame();
        var (fire, shelter) = Counters(game);
        var fireBefore = fire.GetValue();
        game.clock.isPaused = true;
        game.Find<DecayManager>().DecayCampsiteResources(1250);
        Assert.Equal((fireBefore, 100), (fire.GetValue(), shelter.GetValue()));
    }

    [Fact]
    public void Each_new_day_the_debris_shelter_loses_a_drawn_fifty_to_sixty_nine_points()
    {
        using var game = new GroundScene().NewGame();
        var (_, shelter) = Counters(game);
        // The scripted 57 is taken as the loss itself, so 100 - 57 leaves 43.
        GroundScene.Script(57);
        game.hub.NOTIFICATION_NEW_DAY_BEGINS.Raise(2);
        Assert.Equal(43, shelter.GetValue());
    }
}
