/*
 * Drives the affliction rules inside a headless survivor game and reads the outcome back as
 * severity hours, occurrence counts, attribute values and messages. Each test builds its own
 * SurvivorGame, disposes it at the end and looks afflictions up by save id. A rule is then
 * provoked by changing an attribute and stepping the host, by raising a hub notification, by
 * letting clock batches pass, or by calling the rule manager directly. Chance is pinned with
 * scripted draws where one exact result matters, and covered by repetition or a range check
 * elsewhere.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Tests.Survivor.Rest;

namespace Quorvel.Game.Tests.Survivor.Rules;

public sealed class StateRuleTests
{
    [Theory]
    [InlineData("thirsty", "hydration", false)]
    [InlineData("hungry", "calories", true)]
    [InlineData("tired", "stamina", true)]
    public void A_state_follows_its_attribute_and_a_rest_end_clears_hunger_and_tiredness(string id, string attribute, bool restClears)
    {
        using var game = new SurvivorGame();
        var affliction = game.Affliction(id);
        var value = game.survivor.GetAttributeByName(attribute)!;

        // The state is picked up when the host steps. The second step at zero must leave the count
        // at 1, because an occurrence is the change into the state, not each step spent in it.
        value.SetCurrentValue(0);
        game.host.Step();
        Assert.True(affliction.SurvivorHasAffliction());
        Assert.Equal(1, affliction.howManyTimesHappened);
        game.host.Step();
        Assert.Equal(1, affliction.howManyTimesHappened);

        // The attribute is still 0 here, so hungry and tired end through the notification alone,
        // while thirsty outlasts the rest.
        game.hub.NOTIFICATION_REST_ENDS.Raise();
        Assert.Equal(!restClears, affliction.SurvivorHasAffliction());

        // A single unit above zero is enough for the state to be gone after the next step.
        value.SetCurrentValue(1);
        game.host.Step();
        Assert.False(affliction.SurvivorHasAffliction());
    }

    [Fact]
    public void Encumbered_follows_the_carried_weight_within_half_a_second()
    {
        using var game = new SurvivorGame();
        var encumbered = game.Affliction("encumbered");

        game.Carry("Knife Template", great: 101);
        game.survivor.NeedToUpdateInventoryCapacityUsed();
        game.host.Advance(0.6);
        Assert.True(encumbered.SurvivorHasAffliction());

        // 101 knives encumber and 100 do not. The assertion below holds only if this call leaves
        // 100 carried rather than adding to the earlier 101.
        game.Carry("Knife Template", great: 100);
        game.survivor.NeedToUpdateInventoryCapacityUsed();
        game.host.Advance(0.6);
        Assert.False(encumbered.SurvivorHasAffliction());
    }

    [Fact]
    public void Heavy_food_poisoning_costs_condition_each_hour_down_to_the_low_mark()
    {
        using var game = new SurvivorGame();
        game.SetAll(10000);
        game.Affliction("food_poisoning").SetSeverity(50);
        // Two hourly losses of 100 lead from 2150 to 2050 and then 1950. A value above 2000 pays
        // the full loss even when that carries it past the mark, and at 1950 the loss stops.
        game.condition.SetCurrentValue(2150);

        // One minute past 12:59 crosses the first hour; after that three batches of 20 minutes
        // make an hour.
        game.SetClock(1, 12, 59);
        game.PassBatch(1);
        Assert.Equal(2050, game.condition.GetValue());
        game.PassBatches(3, 20);
        Assert.Equal(1950, game.condition.GetValue());
        game.PassBatches(4 * 3, 20);
        Assert.Equal(1950, game.condition.GetValue());
        // Six hours have passed (1 + 1 + 4), so 50 has healed to 44, including the four hours that
        // cost no condition.
        Assert.Equal(44, game.Affliction("food_poisoning").GetAfflictionSeverityHours());
    }

    /// <summary>
    /// The shortest risky walk is 5 hours on normal, 4 on hard and 3 on very hard, while on easy
    /// even 12 hours do no harm.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 4, false)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 5, true)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 4, true)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 3, false)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 3, true)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 12, false)]
    public void Long_walks_blister_one_time_in_a_hundred_by_difficulty(int difficulty, int hours, bool risky)
    {
        using var game = new SurvivorGame(difficulty);
        var rule = game.Find<FootBlistersAfflictionManager>();
        var blisters = game.Affliction("foot_blisters");

        game.Script(1);
        rule.HandleBlistersDuringTravel(hours);
        Assert.False(blisters.SurvivorHasAffliction());
        // A walk too short to be risky may leave the 1 undrawn; clearing keeps it from coming out
        // ahead of the 0 below.
        game.host.runtime.Random.ClearScript();

        // On a risky walk the 0 is the hit and the 30 becomes the starting hours.
        game.Script(0, 30);
        rule.HandleBlistersDuringTravel(hours);
        Assert.Equal(risky ? 30 : 0, blisters.GetAfflictionSeverityHours());
    }

    [Fact]
    public void Present_blisters_grow_by_one_to_the_walks_hours()
    {
        using var game = new SurvivorGame();
        var rule = game.Find<FootBlistersAfflictionManager>();
        var blisters = game.Affliction("foot_blisters");
        var seen = new HashSet<int>();
        // The draw is left to chance, so the loop resets to 10 hours each time and collects the
        // distinct growths. Over 300 walks the set must hold exactly 1, 2 and 3, which shows both
        // ends are included.
        for (var i = 0; i < 300; i++)
        {
            blisters.SetSeverity(10);
            rule.HandleBlistersDuringTravel(3);
            seen.Add(blisters.GetAfflictionSeverityHours() - 10);
        }
        Assert.Equal(new[] { 1, 2, 3 }, seen.Order());
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void A_good_healing_plant_soothes_blisters_by_twenty_hours_and_is_used_up(bool resilient, int healed)
    {
        using var game = new SurvivorGame();
        var log = new HubLog(game.hub);
        var plant = game.Carry("Blister Plant Template", great: 1, good: 1);
        var rule = game.Find<FootBlistersAfflictionManager>();

        // With nothing to heal the plant must not be spent: both pieces, one great and one good,
        // are still there.
        rule.DoHealBlistersWithPlantAction(plant);
        Assert.Equal("I don't have any BLISTERS to heal.", log.shortMessages.Single());
        Assert.Equal(2, plant.GetTotalAmount());

        var blisters = game.Affliction("foot_blisters");
        if (resilient) game.Give(blisters.resilientPerk!.loadoutId);
        blisters.SetSeverity(50);
        rule.DoHealBlistersWithPlantAction(plant);

        Assert.Equal(50 - healed, blisters.GetAfflictionSeverityHours());
        // One piece is used per treatment, and the great one goes before the good one.
        Assert.Equal((0, 1), (plant.GetGreatAmount(), plant.GetGoodAmount()));
        Assert.Equal("Treated BLISTERS.", log.shortMessages.Last());
    }

    [Theory]
    [InlineData("", 25, false)]
    [InlineData("", 26, true)]
    [InlineData("scarbearer", 50, false)]
    [InlineData("scarbearer", 51, true)]
    [InlineData("bears_resilience", 50, false)]
    [InlineData("bears_resilience scarbearer", 100, false)]
    [InlineData("bears_resilience scarbearer", 101, true)]
    public void Scratches_past_their_threshold_turn_into_an_infected_wound(string perks, int hours, bool infected)
    {
        using var game = new SurvivorGame();
        foreach (var perk in perks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Give(perk);
        var scratches = game.Affliction("scratches");
        var wound = game.Affliction("infected_wound");

        // Setting the severity is itself the trigger, with no host step needed. The threshold must
        // be exceeded: 25 hours stay scratches and 26 convert. Either perk doubles it to 50, and
        // both together make it 100.
        scratches.SetSeverity(hours);

        Assert.Equal(infected ? 0 : hours, scratches.GetAfflictionSeverityHours());
        if (infected) Assert.InRange(wound.GetAfflictionSeverityHours(), 1, 2);
        else Assert.False(wound.SurvivorHasAffliction());
        // A wound that grows out of scratches does not count as an occurrence of its own.
        Assert.Equal(0, wound.howManyTimesHappened);
    }

    [Theory]
    [InlineData("", 20 - 4)]
    [InlineData("resilient", 20 - 8)]
    [InlineData("resilient black_widow", 20 - 16)]
    public void A_sleep_heals_snake_poison_by_its_hours_and_one_more_for_the_rest(string perks, int left)
    {
        using var game = new SurvivorGame();
        foreach (var perk in perks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Give(perk);
        var poison = game.Affliction("snake_poison");
        poison.SetSeverity(20);

        // The rest end heals 1 hour and the sleep 3, so 20 falls to 16. One perk doubles the 4 to
        // 8, and the second doubles it again to 16, leaving 4.
        game.hub.NOTIFICATION_REST_ENDS.Raise();
        game.hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Raise(3);

        Assert.Equal(left, poison.GetAfflictionSeverityHours());
    }

    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 4, 101, false)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 5, 100, false)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 5, 101, true)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 9, 150, false)]
    public void Coconut_sickness_strikes_at_a_rest_end_from_day_five(int difficulty, int day, int hours, bool strikes)
    {
        var world = new RestWorld();
        using var game = world.Game(difficulty);
        var log = new HubLog(game.hub);
        game.SetClock(day, 12);
        var sickness = game.Affliction("coconut_sickness");
        sickness.SetSeverity(hours);

        // Three conditions must hold together: day 5 or later, more than 100 hours of sickness,
        // and a difficulty other than easy. Day 4 with 101 hours and day 5 with exactly 100 both
        // pass quietly.
        game.hub.NOTIFICATION_REST_ENDS.Raise();

        Assert.Equal(strikes ? 50 : hours, sickness.GetAfflictionSeverityHours());
        Assert.Equal(strikes ? 1000 : 10000, game.hydration.GetValue());
        // Comparing the two booleans also proves the quiet case: without a strike, stamina must
        // still be above 1000.
        Assert.Equal(strikes, game.stamina.GetValue() <= 1000);
        if (strikes) Assert.InRange(game.condition.GetValue(), 10000 - 1499, 10000 - 500);
        Assert.Equal(strikes ? new[] { "I think I've consumed too much coconut water..." } : Array.Empty<string>(), log.warnings);
        Assert.Equal(strikes ? new[] { "coconut_sickness" } : Array.Empty<string>(), world.unlocked);
    }
}
