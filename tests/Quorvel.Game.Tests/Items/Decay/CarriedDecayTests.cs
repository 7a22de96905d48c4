/*
 * Tests how carried items lose quality at the end of a rest and on arrival at a new place. A test
 * fills an item through Holding, sets the hour, scripts the random draws in the order the decay
 * code reads them, and raises the event or calls its handler. Units move down one level at a time,
 * from great to good to poor, and a worn poor unit is added to the ruined kind in decayProduces.
 * Since draws are matched by position, a changed order of reading in the decay code breaks these
 * scripts.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items;
using Quorvel.Game.Tests.Items.Storage;

namespace Quorvel.Game.Tests.Items.Decay;

public sealed class CarriedDecayTests
{
    /// <summary>
    /// Takes the amounts from best to worst and clears the ruined count, so a test starts from
    /// known numbers.
    /// </summary>
    private static InventoryItemTemplate Holding(GroundScene game, string name, int great, int good, int poor)
    {
        var item = game.Item(name);
        item.SetAllAmounts(great, good, poor, 0);
        return item;
    }

    [Fact]
    public void Food_held_at_a_night_rest_end_rots_some_of_each_level_while_the_draws_pass()
    {
        using var game = new GroundScene().NewGame();
        var berries = Holding(game, "Blueberries", 4, 3, 1);
        game.Night();
        // pass, poor draw 0 (at least one), pass, good draw 2, pass, great draw 1 (at least one)
        GroundScene.Script(50, 0, 99, 2, 70, 0);
        game.hub.NOTIFICATION_REST_ENDS.Raise();

        // Levels are handled from poor up, so a unit drops once per rest. The 1 poor rots to 0; 2
        // of 3 good become poor, leaving 1 and 2; 1 of 4 great becomes good, giving 3, 2, 2.
        Assert.Equal((3, 2, 2), (berries.greatAmount, berries.goodAmount, berries.poorAmount));
        Assert.Equal(1, berries.decayProduces!.ruinedAmount);
        Assert.Equal("Decayed during the night.", berries.decayProduces.itemDecayReasonText);
    }

    [Fact]
    public void A_failed_first_draw_spares_the_food()
    {
        using var game = new GroundScene().NewGame();
        var berries = Holding(game, "Blueberries", 1, 1, 1);
        game.Night();
        // One below the pass mark: 50 lets the food rot in the test above, 49 does not.
        GroundScene.Script(49);
        game.foodDecay.OnRestEnds();
        Assert.Equal((1, 1, 1), (berries.greatAmount, berries.goodAmount, berries.poorAmount));
    }

    [Fact]
    public void Only_the_first_rest_of_a_night_decays_and_a_day_rest_makes_the_next_night_count_again()
    {
        using var game = new GroundScene().NewGame();
        var berries = Holding(game, "Blueberries", 0, 0, 1);
        game.Night();
        GroundScene.Script(99, 0);
        game.foodDecay.OnRestEnds();
        Assert.Equal(1, berries.decayProduces!.ruinedAmount);

        berries.SetAllAmounts(0, 0, 1, 0);
        // The second rest of the night reads none of these draws. They stay queued for the next
        // night's rest further down, which takes them and leaves the script empty.
        GroundScene.Script(99, 0);
        game.foodDecay.OnRestEnds();
        Assert.Equal(1, berries.poorAmount);

        // A rest that ends at noon rots nothing but clears the flag that the night's decay has
        // been done.
        game.clock.currentHour = 12;
        game.foodDecay.OnRestEnds();
        Assert.False(game.foodDecay.decayedThisNightAlready);
        game.Night();
        game.foodDecay.OnRestEnds();
        Assert.Equal(0, berries.poorAmount);
        Assert.Equal(0, Quorvel.Engine.Runtime.Current.Random.scriptedRemaining);
    }

    [Fact]
    public void Kinds_that_wear_when_resting_lose_at_most_one_of_each_level_from_poor_up()
    {
        using var game = new GroundScene().NewGame();
        var rope = Holding(game, "Rope", 1, 1, 1);
        game.Night();
        // 90 passes; poor at most 2, good at most 1, great exactly 0
        GroundScene.Script(90, 2, 1, 0);
        game.foodDecay.OnRestEnds();

        // The poor unit is ruined, the good one becomes poor and the great one good, so just the
        // great level ends empty.
        Assert.Equal((0, 1, 1), (rope.greatAmount, rope.goodAmount, rope.poorAmount));
        Assert.Equal(1, rope.decayProduces!.ruinedAmount);
    }

    /// <summary>
    /// The first case fails the opening draw by one although the level draws would pass. The second
    /// passes it, but each level misses its limit by one.
    /// </summary>
    [Theory]
    [InlineData(89, 0, 0, 0)]
    [InlineData(95, 3, 2, 1)]
    public void Resting_wear_needs_its_first_draw_and_each_level_its_own(double first, double poor, double good, double great)
    {
        using var game = new GroundScene().NewGame();
        var rope = Holding(game, "Rope", 1, 1, 1);
        game.Night();
        GroundScene.Script(first, poor, good, great);
        game.foodDecay.OnRestEnds();
        Assert.Equal((1, 1, 1), (rope.greatAmount, rope.goodAmount, rope.poorAmount));
    }

    [Fact]
    public void A_rest_ending_by_day_decays_nothing()
    {
        using var game = new GroundScene().NewGame();
        var berries = Holding(game, "Blueberries", 1, 1, 1);
        // These draws would rot the food at night, so unchanged amounts show that the hour
        // decides.
        GroundScene.Script(99, 0, 99, 0, 99, 0);
        game.foodDecay.OnRestEnds();
        Assert.Equal((1, 1, 1), (berries.greatAmount, berries.goodAmount, berries.poorAmount));
        // The draws can be left unread here, so the script is dropped before the game is disposed.
        Quorvel.Engine.Runtime.Current.Random.ClearScript();
    }

    [Fact]
    public void Arriving_at_night_wears_travel_kinds_when_both_draws_pass()
    {
        using var game = new GroundScene().NewGame();
        var tinder = Holding(game, "Tinder", 1, 1, 1);
        game.Night();
        // the night arrival (80 or more), the kind (90 or more), poor at most 9, good at most 4, great at most 1
        GroundScene.Script(80, 90, 9, 4, 1);
        game.foodDecay.OnArrivedToLocation();

        Assert.Equal((0, 1, 1), (tinder.greatAmount, tinder.goodAmount, tinder.poorAmount));
        Assert.Equal("Got ruined while traveling", tinder.decayProduces!.itemDecayReasonText);
    }

    /// <summary>
    /// Hour 12 fails by daylight despite a high draw, and hour 23 is night but its draw is one
    /// short of 80.
    /// </summary>
    [Theory]
    [InlineData(12, 99)]
    [InlineData(23, 79)]
    public void Arriving_by_day_or_on_a_failed_draw_wears_nothing(int hour, double draw)
    {
        using var game = new GroundScene().NewGame();
        var tinder = Holding(game, "Tinder", 1, 1, 1);
        game.clock.currentHour = hour;
        GroundScene.Script(draw, 99, 1, 1, 1);
        game.foodDecay.OnArrivedToLocation();
        Assert.Equal((1, 1, 1), (tinder.greatAmount, tinder.goodAmount, tinder.poorAmount));
        Quorvel.Engine.Runtime.Current.Random.ClearScript();
    }

    /// <summary>
    /// On normal, the single great pack is kept and both good ones are ruined outright instead of
    /// dropping to poor. On easy, the three stay as they were.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 1, 0, 2)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 1, 2, 0)]
    public void A_second_capacity_item_is_ruined_on_arrival_unless_the_game_is_easy(int difficulty, int great, int good, int ruined)
    {
        using var game = new GroundScene().NewGame();
        game.difficulty.SetDifficulty(difficulty);
        var pack = Holding(game, "Small Backpack", 1, 2, 0);
        game.Find<Quorvel.Game.Items.Decay.DecayExtraCapacityItems>().OnArrivedToLocation();
        Assert.Equal((great, good, ruined), (pack.greatAmount, pack.goodAmount, pack.decayProduces!.ruinedAmount));
    }

    [Fact]
    public void A_real_move_by_day_ruins_the_second_pack_but_leaves_travel_kinds_alone()
    {
        using var game = new GroundScene().NewGame();
        var pack = Holding(game, "Small Backpack", 0, 2, 0);
        var tinder = Holding(game, "Tinder", 1, 1, 1);

        // Goes through a real move instead of calling the handlers, so it also covers their link
        // to the arrival. Of two good packs one survives, with no draw scripted.
        game.locations.MoveToArea(game.locations.currentX + 1, game.locations.currentY);

        Assert.Equal((0, 1, 1), (pack.greatAmount, pack.goodAmount, pack.decayProduces!.ruinedAmount));
        Assert.Equal((1, 1, 1), (tinder.greatAmount, tinder.goodAmount, tinder.poorAmount));
    }
}
