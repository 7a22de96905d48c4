/*
 * Checks how afflictions start, grow, heal, drain attributes, load and appear in the list and on
 * the afflictions screen. A test builds a SurvivorGame of its own, sets severities, clock and
 * world flags by hand, moves time on, and reads the result from the affliction or from
 * game.afflictions. Hourly effects need a batch that reaches a full hour, which is why several
 * tests set the clock to 12:59 and pass one minute. Texts and weather threats are refreshed by
 * host frames instead, so a Step or Advance stands between the change and the check. Values queued
 * with Script replace random draws in the order they are asked for.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Tests.Survivor;

public sealed class AfflictionTests
{
    /// <summary>
    /// Returns a live list that grows by one entry per raised change event, so its Count is the
    /// number of events since this call. Changes made before the call are not counted.
    /// </summary>
    private static List<int> CountChanges(SurvivorGame game)
    {
        var changes = new List<int>();
        game.hub.NOTIFICATION_AFFLICTION_CHANGED.Add(() => changes.Add(changes.Count + 1));
        return changes;
    }

    /// <summary>
    /// The id is the name in lower case with underscores for spaces, and the lookup accepts either
    /// spelling in any case. It matches whole names: one extra letter finds nothing and gives null.
    /// </summary>
    [Fact]
    public void Afflictions_are_saved_by_name_in_lower_case_and_found_by_either()
    {
        using var game = new SurvivorGame();
        var ankle = game.Affliction("Broken Ankle");

        Assert.Equal("broken_ankle", ankle.GetUniqueId());
        Assert.Same(ankle, game.afflictions.FindAffliction("broken_ankle"));
        Assert.Same(ankle, game.afflictions.FindAffliction("BROKEN ANKLE"));
        Assert.Null(game.afflictions.FindAffliction("broken ankles"));
        // Equal compares the order too, so the manager must list afflictions in the order the
        // scene finds them.
        Assert.Equal(game.host.scene.FindAll<SurvivorAffliction>(), game.afflictions.GetAllAfflictions());
    }

    [Fact]
    public void Producing_twice_adds_both_draws_and_counts_two()
    {
        using var game = new SurvivorGame();
        var ankle = game.Affliction("broken_ankle");

        // The two scripted draws are used one per call, 80 and then 100, so the hours add up to
        // 180 instead of the second draw replacing the first. At 180 hours the percentage reads
        // 100.
        game.Script(80, 100);
        ankle.ProduceAffliction();
        ankle.ProduceAffliction();

        Assert.Equal((180, 2), (ankle.GetAfflictionSeverityHours(), ankle.howManyTimesHappened));
        Assert.Equal(100, ankle.GetAfflictionSeverityPercent());
    }

    [Fact]
    public void Produced_hours_are_drawn_from_the_whole_range_both_ends_included()
    {
        using var game = new SurvivorGame();
        var scratches = game.Affliction("scratches");
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            // Production adds to what is there, so the severity is cleared first and the hours
            // read afterwards are a single draw.
            scratches.SetSeverity(0);
            scratches.ProduceAffliction();
            seen.Add(scratches.GetAfflictionSeverityHours());
        }
        // Both ends must turn up among the 500 draws, so this catches a range whose upper bound is
        // left out.
        Assert.Equal((scratches.randomSeverityMin, scratches.randomSeverityMax), (seen.Min(), seen.Max()));
    }

    /// <summary>
    /// An ordinary hour takes 1 off, so 10 becomes 9; with the perk it takes 2, so 10 becomes 8.
    /// With 1 hour left the double step stops at 0 rather than going to -1. With timeHeals off
    /// nothing heals, perk or not, and scent_mask loses a single hour even with the perk.
    /// </summary>
    [Theory]
    [InlineData("broken_ankle", false, true, 10, 9)]
    [InlineData("broken_ankle", true, true, 10, 8)]
    [InlineData("broken_ankle", true, true, 1, 0)]
    [InlineData("broken_ankle", true, false, 10, 10)]
    [InlineData("scent_mask", true, true, 3, 2)]
    public void An_hour_heals_one_hour_and_the_resilient_perk_doubles_it_for_true_afflictions(string id, bool perk, bool timeHeals,
        int hours, int left)
    {
        using var game = new SurvivorGame();
        var affliction = game.Affliction(id);
        affliction.timeHeals = timeHeals;
        if (perk) affliction.resilientPerk!.survivorHasPerk = true;
        affliction.SetSeverity(hours);

        // One minute after 12:59 is 13:00, so exactly one hour is reached.
        game.SetClock(1, 12, 59);
        game.PassBatch(1);

        Assert.Equal(left, affliction.GetAfflictionSeverityHours());
    }

    [Fact]
    public void Active_afflictions_drain_their_attributes_every_hour()
    {
        using var game = new SurvivorGame();
        game.SetAll(5000);
        game.Affliction("broken_ankle").SetSeverity(3);
        game.Affliction("sprained_ankle").SetSeverity(0);

        game.SetClock(1, 12, 0);
        // Four batches of 15 minutes run from 12:00 to 13:00, which gives 60 minutes of drain but
        // one hourly drain. The sprained ankle sits at 0 hours and must add nothing to the loss.
        for (var i = 0; i < 4; i++) game.PassBatch(15);

        // Stamina also drains by the minute (8 a minute on normal).
        Assert.Equal(5000 - 50 - 60 * 8, game.stamina.GetValue());
        Assert.Equal(5000 - 10, game.condition.GetValue());
        Assert.Equal(2, game.Affliction("broken_ankle").GetAfflictionSeverityHours());
    }

    /// <summary>
    /// The affliction names amounts to drain but no attributes to drain them from. It must still
    /// heal, from 5 to 3 over two hours, and each missing attribute must leave one log entry, not
    /// one per hour. Neither entry may count as an error.
    /// </summary>
    [Fact]
    public void A_drain_without_its_attribute_is_skipped_and_reported_once_at_start()
    {
        SurvivorAffliction? odd = null;
        // The extra callback adds the affliction while the game scene is being built, so it takes
        // part in the start-up check that writes the log entries.
        using var game = new SurvivorGame(extra: ctx =>
        {
            odd = ctx.managers.CreateChild("Odd Ache").AddComponent(new SurvivorAffliction
            {
                title = "odd_ache_title",
                description = "odd_ache_description",
                reducePerHour = 100,
                reduceOtherPerHour = 50,
                resilientPerk = ctx.Find<Quorvel.Game.Survivor.Skills.SurvivorSkill>("resilient"),
            });
        });
        odd!.SetSeverity(5);
        game.SetClock(1, 12, 59);
        game.PassBatches(1, 1);
        game.SetClock(1, 13, 59);
        game.PassBatches(1, 1);

        Assert.Equal(3, odd.GetAfflictionSeverityHours());
        Assert.Single(game.host.log.Entries, e => e.message.StartsWith("affliction reduces something is null", StringComparison.Ordinal));
        Assert.Single(game.host.log.Entries, e => e.message.StartsWith("affliction reduces other attribute is null", StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Healing_raises_the_change_event_only_when_the_hours_move()
    {
        using var game = new SurvivorGame();
        var ankle = game.Affliction("broken_ankle");
        ankle.afflictionSeverityHours = 5;
        // Counting starts after the 5 hours are written, so that write is not in the count. The
        // two reductions by zero may raise one event between them, not two.
        var changes = CountChanges(game);

        ankle.ReduceSeverityHoursBy(0);
        ankle.ReduceSeverityHoursBy(0);
        Assert.Single(changes);
        ankle.ReduceSeverityHoursBy(2);
        Assert.Equal(2, changes.Count);
        // Taking 10 from the remaining 3 must stop at 0, not end at -7.
        ankle.ReduceSeverityHoursBy(10);
        Assert.Equal(0, ankle.GetAfflictionSeverityHours());
    }

    /// <summary>
    /// The arguments are the id, the hours and the times it happened. Negative values load as 0 for
    /// both numbers.
    /// </summary>
    [Fact]
    public void Loading_takes_known_ids_reads_negatives_as_zero_and_ignores_unknown_ones()
    {
        using var game = new SurvivorGame();
        var changes = CountChanges(game);
        var am = game.afflictions;

        am.SetAfflictionById("broken_ankle", 12, 3);
        am.SetAfflictionById("sprained_ankle", -40, -2);
        am.SetAfflictionById("food_poisoning", 0, 1);
        am.SetAfflictionById("frostbite", 30, 1);

        Assert.Equal((12, 3), (game.Affliction("broken_ankle").afflictionSeverityHours, game.Affliction("broken_ankle").howManyTimesHappened));
        Assert.Equal((0, 0), (game.Affliction("sprained_ankle").afflictionSeverityHours, game.Affliction("sprained_ankle").howManyTimesHappened));
        Assert.False(game.Affliction("food_poisoning").SurvivorHasAffliction());
        // Three known ids give three events, including the ones loaded with 0 hours, while the
        // unknown id raises none and logs no error.
        Assert.Equal(3, changes.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_screen_with_no_afflictions_says_so_and_the_button_opens_and_closes_it()
    {
        using var game = new SurvivorGame();
        game.host.Advance(2);
        Assert.False(game.afflictions.IsAfflictionsCanvasOpen());

        game.afflictions.ClickAfflictionsButton();
        Assert.True(game.afflictions.IsAfflictionsCanvasOpen());
        Assert.Equal("<b>NO AFFLICTIONS</b> to take care of.", game.host.LabelText(AfflictionsScreenUi.TextName));
        // The list text stays empty here; the sentence about having no afflictions belongs to the
        // screen's label alone.
        Assert.Equal("", game.afflictions.currentAfflictionsText);
        Assert.Equal("AFFLICTIONS", game.host.LabelText("AfflictionsTitle"));

        Assert.True(game.host.Press(AfflictionsScreenUi.CloseButtonName));
        Assert.False(game.afflictions.IsAfflictionsCanvasOpen());
    }

    [Fact]
    public void Entries_show_hours_or_the_carried_weight_and_the_screen_their_descriptions()
    {
        using var game = new SurvivorGame();
        game.Carry("Hiking Backpack Template", good: 1);
        // The knives are there for their weight: they push the load to 158 against a limit of 140,
        // which the encumbered entry shows in place of its hours.
        game.Carry("Knife Template", great: 154);
        game.Give("pack_mule");
        game.Affliction("broken_ankle").SetSeverity(12);
        game.Affliction("broken_ribs").SetSeverity(30);
        game.Affliction("encumbered").SetSeverity(1);
        game.host.Advance(2);

        Assert.Equal("BROKEN ANKLE (12 h), BROKEN RIBS (30 h), ENCUMBERED (158 / 140)", game.afflictions.currentAfflictionsText);
        game.afflictions.ClickAfflictionsButton();
        var text = game.host.LabelText(AfflictionsScreenUi.TextName)!;
        Assert.StartsWith("<B>BROKEN ANKLE</B> Every step hurts. I can carry 25 less until it heals.\n<B>BROKEN RIBS</B> ", text);
        // Entries are joined by line breaks with none at the end, so three afflictions split into
        // exactly three lines.
        Assert.Equal(3, text.Split('\n').Length);
        Assert.True(game.afflictions.SurvivorHasAfflictionsThatRequireAttention());

        game.Affliction("broken_ribs").SetSeverity(0);
        // The screen is still open, so one frame must be enough to drop the healed ribs from its
        // text.
        game.host.Step();
        Assert.Equal(2, game.host.LabelText(AfflictionsScreenUi.TextName)!.Split('\n').Length);
    }

    /// <summary>
    /// Shelter changes how a threat reads, not whether it is listed. Rain keeps its entry but gets
    /// another description, the night turns white, and neither asks for attention any longer.
    /// </summary>
    [Fact]
    public void Weather_threats_read_as_exposed_until_sheltered_and_a_sheltered_night_shows_white()
    {
        using var game = new SurvivorGame(hour: 22);
        game.world.raining = true;
        game.Affliction("night").SetSeverity(1);
        game.host.Advance(2);

        Assert.Equal("RAIN, NIGHT", game.afflictions.currentAfflictionsText);
        Assert.Contains("<B>RAIN</B> Raining and no proper shelter.", game.afflictions.currentAfflictionsPlusDescriptionsText);
        Assert.True(game.afflictions.SurvivorHasAfflictionsThatRequireAttention());

        game.world.greatShelter = true;
        // Asks for the texts to be rebuilt now, so a single frame is enough after the shelter
        // changes.
        game.afflictions.ForceUpdate();
        game.host.Step();
        Assert.Equal("RAIN, <color=white>NIGHT</color>", game.afflictions.currentAfflictionsText);
        Assert.Contains("<B>RAIN</B> It's raining, but my shelter keeps the water off me.", game.afflictions.currentAfflictionsPlusDescriptionsText);
        Assert.False(game.afflictions.SurvivorHasAfflictionsThatRequireAttention());
    }

    /// <summary>
    /// The flag hides the affliction from the list and from the attention check alike, even though
    /// its 10 hours are still active.
    /// </summary>
    [Fact]
    public void An_affliction_kept_off_the_list_never_shows_nor_asks_for_attention()
    {
        using var game = new SurvivorGame();
        var ankle = game.Affliction("broken_ankle");
        ankle.showInAfflictionList = false;
        ankle.SetSeverity(10);
        game.host.Advance(2);

        Assert.Equal("", game.afflictions.currentAfflictionsText);
        Assert.False(game.afflictions.SurvivorHasAfflictionsThatRequireAttention());
    }

    [Fact]
    public void The_hint_points_at_the_button_until_pressed_three_hours_passed_or_day_three()
    {
        using var game = new SurvivorGame();
        var hint = game.host.scene.CreateObject("AfflictionHint");
        game.afflictions.afflictionHintGO = hint;
        // 50 hours outlast the three hours passed below, so the hint cannot vanish merely because
        // the ankle has healed.
        game.Affliction("broken_ankle").SetSeverity(50);
        game.host.Advance(2);
        Assert.True(hint.activeSelfFlag);

        // Each call passes 60 minutes. The hint must survive two of them and go with the third,
        // then stay hidden after a later refresh.
        game.PassBatches(3, 20);
        game.PassBatches(3, 20);
        Assert.True(hint.activeSelfFlag);
        game.PassBatches(3, 20);
        Assert.False(hint.activeSelfFlag);
        game.host.Advance(2);
        Assert.False(hint.activeSelfFlag);

        using var later = new SurvivorGame();
        later.SetClock(3, 12);
        later.Affliction("broken_ankle").SetSeverity(50);
        later.host.Advance(2);
        // On day three the hint counts as clicked although nobody pressed the button.
        Assert.True(later.afflictions.hasClickedAfflictionHint);
    }

    [Fact]
    public void Treating_heals_the_listed_afflictions_and_says_so_only_when_one_was_active()
    {
        using var game = new SurvivorGame();
        var messages = new List<string>();
        var treated = 0;
        game.hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        game.hub.NOTIFICATION_TREATED_AFFLICTION.Add(() => treated++);
        var painkillers = game.Item("Painkillers Template");
        // The two spellings check that an item's list is matched as loosely as a direct lookup.
        painkillers.treatsAfflictions = ["Broken Ribs", "broken_ankle"];

        // Nothing is active yet, so this treatment must raise neither event. The message list is
        // checked at the end and covers this call as well.
        game.afflictions.TreatAfflictions(painkillers);
        Assert.Equal(0, treated);

        game.Affliction("broken_ankle").SetSeverity(15);
        game.afflictions.TreatAfflictions(painkillers);
        Assert.Equal(15 - painkillers.reduceAfflictionSeverityByHours, game.Affliction("broken_ankle").GetAfflictionSeverityHours());
        Assert.Equal(1, treated);
        Assert.Equal(new[] { "TREATED AFFLICTION. FEELING BETTER" }, messages);
    }

    /// <summary>
    /// Above easy, the expected picks are one from the first pool plus the number the table holds
    /// for the difficulty from the higher pool: 1 + 1 on normal, 1 + 3 on very hard. Easy gets none
    /// at all, not even the first.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 0)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 1 + 1)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 1 + 3)]
    public void A_new_game_above_easy_starts_with_afflictions_from_the_scenarios_pools(int difficulty, int picks)
    {
        using var game = new SurvivorGame(difficulty);
        game.world.startingAfflictions.AddRange(["Scratches"]);
        game.world.higherStartingAfflictions.AddRange(["foot_blisters"]);
        game.world.afflictionsByDifficulty = [0, 1, 2, 3];

        game.Find<StartingAfflictionManager>().AddStartingAfflictions();

        var scratches = game.Affliction("scratches");
        var blisters = game.Affliction("foot_blisters");
        Assert.Equal(picks > 0, scratches.SurvivorHasAffliction());
        Assert.Equal(picks > 1, blisters.SurvivorHasAffliction());
        if (picks > 0)
        {
            Assert.InRange(scratches.GetAfflictionSeverityHours(), scratches.defaultSeverityHoursMin, scratches.defaultSeverityHoursMax);
            // The higher pool holds one name, so repeated picks pile up on the same affliction.
            // With 3 picks the hours lie between three times the minimum and three times the
            // maximum.
            Assert.InRange(blisters.GetAfflictionSeverityHours(), (picks - 1) * blisters.defaultSeverityHoursMin,
                (picks - 1) * blisters.defaultSeverityHoursMax);
            // Starting afflictions have hours but are not counted as having happened.
            Assert.Equal((0, 0), (scratches.howManyTimesHappened, blisters.howManyTimesHappened));
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_rain_wind_and_frozen_night_threats_follow_the_world()
    {
        using var game = new SurvivorGame(hour: 22);
        var rain = game.Affliction("rain");
        var wind = game.Affliction("strong_wind");
        var frozen = game.Affliction("zero_body_heat");

        game.world.raining = true;
        game.world.strongWind = true;
        game.bodyHeat.SetCurrentValue(0);
        game.host.Step();
        Assert.True(rain.SurvivorHasAffliction() && wind.SurvivorHasAffliction() && frozen.SurvivorHasAffliction());

        game.world.raining = false;
        game.world.strongWind = false;
        game.world.campfireMinutes = 10;
        // Body heat is not raised by the test, so it is the campfire that ends the frozen night
        // threat.
        game.host.Step();
        Assert.False(rain.SurvivorHasAffliction() || wind.SurvivorHasAffliction() || frozen.SurvivorHasAffliction());
    }

    /// <summary>
    /// Here the fire comes from the counter object in the scene instead of world.campfireMinutes.
    /// Filling the counter must end the frozen night threat and warm the survivor from 5000 to
    /// 10000 within 20 minutes, as a scripted fire does.
    /// </summary>
    [Fact]
    public void Without_a_scripted_campfire_the_survivor_reads_the_campfire_of_its_location()
    {
        using var game = new SurvivorGame(hour: 22, scriptedCampfire: false);
        var counter = game.host.Find("1001_campfire_minutes")!.GetComponent<Quorvel.Game.World.Counters.CampsiteResource>()!;
        var frozen = game.Affliction("zero_body_heat");
        game.bodyHeat.SetCurrentValue(0);
        game.host.Step();
        Assert.True(frozen.SurvivorHasAffliction());

        counter.SetValue(100);
        game.host.Step();
        Assert.False(frozen.SurvivorHasAffliction());
        game.bodyHeat.SetCurrentValue(5000);
        game.Settle();
        game.PassBatch(20);
        Assert.Equal(10000, game.bodyHeat.GetValue());
    }
}
