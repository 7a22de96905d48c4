/*
 * Plays searches of a place through its buttons and reads back the banner, the item amounts and
 * the place's counters. A test starts a game at a location whose counters are zeroed and then set
 * to the wanted features, and scripts the dice just before the press that rolls them. Draws are
 * used in order, so the values given to Script must match what the search rolls, one by one. A
 * search's result reaches the banner after a second, so Search lets time run after the press,
 * while warnings and refusals are read without that wait.
 */
using Quorvel.Game.Activities.Scavenging;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Places;

/// <summary>Searching a place by its button in a game started from the menu: the order of finds, the bonuses and the animals in the way.</summary>
public sealed class ScavengingTests
{
    /// <summary>
    /// The digits open the name of the cabin's counter: PlacesGame.Counter takes a role of exactly
    /// four digits as a name prefix and does not look it up among the named roles.
    /// </summary>
    private const string Cabin = "1302"; // cooking pan, kerosene, blanket; final bonus lantern or hatchet

    /// <summary>
    /// StandAt zeroes the location's counters, then sets the cabin and after it the extra features,
    /// and raises the arrival. The caller owns the returned game and must dispose it.
    /// </summary>
    private static PlacesGame AtCabin(params (string role, int value)[] more)
    {
        var g = new PlacesGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        g.StandAt(more.Prepend((Cabin, 1)).ToArray());
        return g;
    }

    /// <summary>
    /// Lets about 3.2 seconds run after the press, past the result's one-second delay, and the
    /// callers read the banner only then. Script the draws before calling, since the press leads
    /// straight to the rolls.
    /// </summary>
    private static void Search(PlacesGame g)
    {
        g.Press(PlaceActionsUi.ScavengeButton);
        g.Settle();
        g.host.Advance(2);
    }

    [Fact]
    public void Three_searches_give_the_three_finds_in_order_the_last_with_a_final_bonus_and_then_the_place_is_done()
    {
        using var g = AtCabin();
        var pan = g.Item("Cooking Pan Template");
        var kerosene = g.Item("Kerosene Template");
        var blanket = g.Item("Blanket Template");
        var lantern = g.Item("Lantern Template");
        // The templates hold the carried amounts themselves, so anything the survivor set out with
        // is removed first; otherwise the exact counts of 1 below could be off.
        foreach (var kind in new[] { pan, kerosene, blanket, lantern }) kind.RemoveAll();
        Assert.True(g.Shown(PlaceActionsUi.ScavengeButton));

        // A bonus roll of 99 misses, so this search and the next bring the bare find.
        g.Script(99);
        Search(g);
        Assert.Equal("GOT " + pan.GetTitle(), g.Banner);
        g.Script(99);
        Search(g);
        Assert.Equal("GOT " + kerosene.GetTitle(), g.Banner);
        // The last search uses two draws: the first 0 wins the bonus and the second picks the
        // lantern, not the hatchet.
        g.Script(0, 0);
        Search(g);
        Assert.Equal($"GOT {blanket.GetTitle()}, {lantern.GetTitle()}", g.Banner);
        Assert.Equal((1, 1, 1, 1), (pan.goodAmount, kerosene.goodAmount, blanket.goodAmount, lantern.goodAmount));

        // Done: the button goes, and a search that still came would say so.
        Assert.False(g.Shown(PlaceActionsUi.ScavengeButton));
        Assert.Equal(1, g.Counter("scavengingCompleted").GetValue());
        // With the button gone the manager is called directly, and the text is taken from the
        // recorded messages, which receive it as it is raised, so no wait is needed.
        g.Find<ScavengeManager>().DoScavengeAction();
        Assert.Equal("Nothing more to scavenge", g.messages[^1]);
    }

    [Fact]
    public void With_both_perks_every_search_brings_a_bonus_and_a_bonus_of_the_finds_kind_reads_got_two()
    {
        using var g = AtCabin();
        g.Give(PlacesInstaller.ScavengerPerk);
        g.Give(PlacesInstaller.RaccoonPerk);
        var scavenge = g.Find<ScavengeManager>();
        Assert.Equal(120, scavenge.GetOddsOfBonus(finalAttempt: false));

        // The cabin's first find is the pan; a bonus of the same kind makes two of them.
        var cabin = g.Counter(Cabin);
        var pan = g.Item("Cooking Pan Template");
        pan.RemoveAll();
        // Leaves the pan as the sole possible bonus. The roll of 99, a miss without the perks, is
        // under the odds of 120 and wins, and 0 picks the list's first entry, so find and bonus
        // merge into "GOT 2".
        cabin.scavengingPossiblyProduces = new() { pan };
        g.Script(99, 0);
        Search(g);
        Assert.Equal("GOT 2 " + pan.GetTitle(), g.Banner);
        Assert.Equal(2, pan.goodAmount);
    }

    /// <summary>
    /// One press warns and the next rolls; after a bite or a passed roll the warning comes first
    /// again. A roll below the odds bites: with 50 on a fresh place 49 bites and 50 passes, and
    /// with 80 on a searched one 79 still bites.
    /// </summary>
    [Fact]
    public void An_alligator_warns_then_bites_at_even_odds_on_a_fresh_place_and_four_in_five_once_searched_then_warns_again()
    {
        using var g = AtCabin(("alligator", 1));
        var condition = g.survivor.condition;
        var start = condition.GetValue();

        g.Press(PlaceActionsUi.ScavengeButton);
        Assert.Equal(ScavengeTexts.TEXT_GATOR_NEAR_WARNING, g.Warning);
        Assert.Equal(0, g.Counter("scavengingAttemptsDone").GetValue());

        g.Script(49, 1500);
        g.Press(PlaceActionsUi.ScavengeButton);
        Assert.Equal(ScavengeTexts.TEXT_GATOR_ATTACKS, g.Warning);
        Assert.True(condition.GetValue() < start, "the bite hurts");
        // A bite does not count as an attempt, so the place is still fresh and the next roll is
        // again at even odds.
        Assert.Equal(0, g.Counter("scavengingAttemptsDone").GetValue());

        // A warning again, then a roll of 50 passes on a fresh place and the search goes on.
        g.Press(PlaceActionsUi.ScavengeButton);
        Assert.Equal(ScavengeTexts.TEXT_GATOR_NEAR_WARNING, g.Warning);
        // Two rolls in order: 50 gets past the alligator, then 99 misses the bonus.
        g.Script(50, 99);
        Search(g);
        Assert.Equal(1, g.Counter("scavengingAttemptsDone").GetValue());

        // Once searched a roll of 79 bites.
        g.Press(PlaceActionsUi.ScavengeButton);
        g.Script(79, 1500);
        g.Press(PlaceActionsUi.ScavengeButton);
        Assert.Equal(ScavengeTexts.TEXT_GATOR_ATTACKS, g.Warning);
        Assert.Equal(1, g.Counter("scavengingAttemptsDone").GetValue());
    }

    [Theory]
    [InlineData("wolf", "WOLF nearby, cannot SCAVENGE")]
    [InlineData("bear", "BEAR nearby... cannot SCAVENGE")]
    [InlineData("boa", "BOA nearby... cannot SCAVENGE")]
    public void A_wolf_bear_or_boa_keeps_the_survivor_from_searching_and_no_time_passes(string animal, string message)
    {
        using var g = AtCabin((animal, 1));
        var minutes = g.clock.minutesPassedSinceBeginning;
        g.Press(PlaceActionsUi.ScavengeButton);
        // A refusal reaches the banner within a few frames, so the wait for a result is not needed
        // here.
        g.host.Step(3);

        Assert.Equal(message, g.Banner);
        Assert.Equal(minutes, g.clock.minutesPassedSinceBeginning);
        Assert.Equal(0, g.Counter("scavengingAttemptsDone").GetValue());
    }

    [Fact]
    public void A_drifting_crate_gives_one_thing_of_its_list_and_its_button_goes()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.StandAt(("lootCrate", 1));
        var crate = g.Find<LootManager>();
        Assert.True(g.Shown(PlaceActionsUi.LootCrateButton));

        // The draw serves as an index into the early loot list, so 1 takes its second entry.
        g.Script(1);
        g.Press(PlaceActionsUi.LootCrateButton);
        g.Settle();
        var found = crate.strandedIsleLootEarly[1];
        Assert.Equal("Found " + found.GetTitle() + "! I bet there is more to scavenge TOMORROW.", g.Banner);
        Assert.Equal(1, found.goodAmount);
        Assert.False(g.Shown(PlaceActionsUi.LootCrateButton));
    }
}
