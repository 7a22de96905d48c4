/*
 * Plays the special uses of items end to end on a real game scene and checks what a player would
 * notice. Each test opens its own UseGame, so no state passes from one to the next, and stocks
 * items with Carry before anything is used. Nearly all then press the Use button through g.Use;
 * the suitcase odds test calls UseManager directly to control its random draws. Results are read
 * back as item counts per quality, the last message, affliction hours, clock minutes and recorded
 * awards. Counts gives the snapshot that shows a refused use moved nothing.
 */
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>What pressing Use does for the items with a special use, on the real game scene.</summary>
public sealed class UseEffectTests
{
    /// <summary>
    /// The second value is the hours one bandage takes off. Two bandages bring 300 down to 250
    /// without the perk and to 100 with it, so neither case reaches zero, where a floor could hide
    /// a wrong figure.
    /// </summary>
    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 100)]
    public void Every_bandage_takes_its_hours_off_the_first_wound_listed_four_times_as_many_with_the_medic_perk(bool medic, int hours)
    {
        using var g = new UseGame();
        if (medic) g.inventory.game.Give("medic");
        var wound = g.inventory.game.Affliction("Bleeding Wound");
        var scratches = g.inventory.game.Affliction("Scratches");
        wound.SetSeverity(300);
        scratches.SetSeverity(10);
        // Three are carried and two used, so the one left over shows that each press costs exactly
        // one bandage.
        var bandages = g.Carry("Bandage", good: 3);

        g.Use(bandages, 2);

        Assert.Equal(300 - 2 * hours, wound.afflictionSeverityHours);
        // The scratches are listed second and must keep their 10 hours: a bandage treats one
        // affliction and does not spread over the list.
        Assert.Equal(10, scratches.afflictionSeverityHours);
        Assert.Equal(1, bandages.totalAmount);
        // The field must still read 25 after a medic's two uses. If the fourfold figure were
        // written back to it, the second bandage would cure four times too much again.
        Assert.Equal(25, g.uses.bandageCuresHowMuch);
        Assert.Equal(UseTexts.BANDAGE_USED + wound.GetTitle(), g.LastMessage);
    }

    /// <summary>
    /// The first press happens with no affliction listed and still costs a herb. The second takes
    /// 25 hours off both afflictions at once.
    /// </summary>
    [Fact]
    public void A_wild_herb_eases_every_listed_affliction_and_is_used_up_even_when_there_is_none()
    {
        using var g = new UseGame();
        var herbs = g.Carry("Wild Herb", great: 1, poor: 1);
        g.Use(herbs);
        // One great and one poor herb were carried, and the great one is left: the worst quality
        // is spent first.
        Assert.Equal((0, 1), (herbs.greatAmount, herbs.poorAmount));
        Assert.Equal(UseTexts.HERB_USED, g.LastMessage);

        var poisoning = g.inventory.game.Affliction("Food Poisoning");
        var infection = g.inventory.game.Affliction("Infected Wound");
        poisoning.SetSeverity(30);
        infection.SetSeverity(10);
        g.Use(herbs);
        // 30 less 25 leaves 5, while 10 less 25 stops at 0 instead of going negative.
        Assert.Equal((5, 0), (poisoning.afflictionSeverityHours, infection.afflictionSeverityHours));
        Assert.Equal(0, herbs.totalAmount);
    }

    /// <summary>
    /// Three presses walk through the states: the first only warns, the second spends a round, and
    /// the third finds the work done.
    /// </summary>
    [Fact]
    public void Zeroing_the_sights_warns_first_then_spends_one_round_to_make_the_worst_rifle_great()
    {
        using var g = new UseGame();
        var rifle = g.Carry("Rifle", good: 1, poor: 2);
        var rounds = g.Carry("Rifle Ammo", good: 5);

        g.Use(rifle);
        // The warning ends with the number of rounds carried, here 5, and nothing has been spent
        // yet.
        Assert.Equal(UseTexts.RIFLE_WARNING + "5", g.LastMessage);
        Assert.Equal(5, rounds.totalAmount);

        g.Use(rifle);
        Assert.Equal(4, rounds.totalAmount);
        // From one good and two poor rifles, one poor rifle has become great, so the upgrade goes
        // to the worst rifle and skips the steps between.
        Assert.Equal((1, 1, 1), (rifle.greatAmount, rifle.goodAmount, rifle.poorAmount));

        g.Use(rifle);
        Assert.Equal(UseTexts.RIFLE_ZEROED, g.LastMessage);
        // A good and a poor rifle still remain, yet no further round is spent on them.
        Assert.Equal(4, rounds.totalAmount);
    }

    /// <summary>
    /// Begins with two rounds so that the warning can be given, then cuts them to one before the
    /// confirming press. The number of rounds must therefore be checked again on that press and not
    /// only when warning.
    /// </summary>
    [Fact]
    public void The_last_round_is_never_spent_on_the_sights_even_when_the_warning_was_given()
    {
        using var g = new UseGame();
        var rifle = g.Carry("Rifle", good: 1);
        var rounds = g.Carry("Rifle Ammo", good: 2);
        g.Use(rifle);
        Assert.True(g.uses.warnedAboutConsumingBullet);

        // The arguments run poor, good, great, so this leaves a single good round.
        rounds.SetPoorGoodGreatAmounts(0, 1, 0);
        g.Use(rifle);

        Assert.Equal(UseTexts.RIFLE_ONE_ROUND, g.LastMessage);
        Assert.Equal(1, rounds.totalAmount);
        Assert.Equal(1, rifle.goodAmount);
    }

    /// <summary>
    /// Each row carries an item without what its use needs, such as glue without cloth or salt
    /// without meat, and names the refusal expected.
    /// </summary>
    [Theory]
    [InlineData("Bandage", UseTexts.BANDAGE_NOTHING_TO_TREAT)]
    [InlineData("Adrenaline Stimulant", UseTexts.ADRENALINE_SAVE)]
    [InlineData("Primitive Glue", UseTexts.TAPE_NEEDS_CLOTH)]
    [InlineData("Salt", UseTexts.SALT_NEEDS_MEAT)]
    [InlineData("Bark Water Filter", UseTexts.FILTER_NO_DIRTY)]
    [InlineData("Water Purification Tablets", UseTexts.TABLETS_NO_UNSAFE)]
    [InlineData("Portable Water Distiller", UseTexts.RED_WATER_NONE)]
    public void A_use_that_refuses_moves_nothing_and_costs_no_time(string name, string refusal)
    {
        using var g = new UseGame();
        g.inventory.game.SetAll(100000);
        var item = g.Carry(name, good: 2);
        // Taken after Carry, so the two items just added are part of the state that must stay the
        // same.
        var before = Counts(g);
        var clock = g.inventory.game.clock;
        var minutes = clock.minutesPassedSinceBeginning;

        g.Use(item);

        Assert.Equal(refusal, g.LastMessage);
        Assert.Equal(before, Counts(g));
        // Some uses pass their time through a wait that ends later, as crafting tape does. Letting
        // the host run on makes a wrongly charged wait show up on the clock.
        g.inventory.host.Advance(3);
        Assert.Equal(minutes, clock.minutesPassedSinceBeginning);
        Assert.False(g.runner.isWaiting);
    }

    /// <summary>
    /// No fire and a fire that is too small give different refusals. 19 is the last value refused
    /// and 20, set further down, the first accepted.
    /// </summary>
    [Theory]
    [InlineData(0, UseTexts.TAPE_NEEDS_FIRE)]
    [InlineData(19, UseTexts.TAPE_NEEDS_BIGGER_FIRE)]
    public void Duct_tape_needs_a_fire_of_twenty_minutes_and_then_takes_ten(int fire, string refusal)
    {
        using var g = new UseGame();
        var glue = g.Carry("Primitive Glue", good: 1);
        var cloth = g.Carry("Cloth Piece", great: 1);
        var tape = g.Item("Duct Tape");
        g.inventory.fire.SetValue(fire);
        g.Use(glue);
        Assert.Equal(refusal, g.LastMessage);
        // Both materials are still there and no tape was made, so the fire is checked before
        // anything is taken.
        Assert.Equal((1, 1, 0), (glue.totalAmount, cloth.totalAmount, tape.totalAmount));

        g.inventory.fire.SetValue(20);
        var clock = g.inventory.game.clock;
        var minutes = clock.minutesPassedSinceBeginning;
        g.Use(glue);
        // Crafting runs as a wait, so the host has to advance before the counts and the clock are
        // read.
        g.inventory.host.Advance(2.5);
        // Good glue and great cloth give a good tape.
        Assert.Equal((0, 0, 1), (glue.totalAmount, cloth.totalAmount, tape.goodAmount));
        Assert.Equal(UseManager.TAPE_MINUTES, clock.minutesPassedSinceBeginning - minutes);
        Assert.Equal(UseTexts.TAPE_CRAFTED + tape.GetItemName() + " 1", g.LastMessage);
    }

    /// <summary>
    /// The page moves on before it is read. From index 0, eighteen presses reach index 18, the last
    /// of the 19 pages, the next wraps to 0 and the twentieth reads index 1.
    /// </summary>
    [Fact]
    public void The_handbook_read_twenty_times_from_the_first_page_is_back_on_page_one_after_the_cover()
    {
        using var g = new UseGame();
        var book = g.Carry("Survival Handbook", good: 1);
        var pages = g.uses.survivalHandbookPages;
        Assert.Equal(19, pages.Count);

        g.Use(book, 18);
        // The title depends on the index: 0 is the cover, 18 the back cover, and a page between
        // them shows its own index as its number.
        Assert.Equal(UseTexts.HANDBOOK_BACK_COVER + ": " + pages[18], g.LastMessage);
        g.Use(book);
        Assert.Equal(UseTexts.HANDBOOK_COVER + ": " + pages[0], g.LastMessage);
        g.Use(book);
        Assert.Equal(UseTexts.HANDBOOK_PAGE + "1: " + pages[1], g.LastMessage);
        Assert.Equal(1, g.uses.survivalHandbookCurrentPageIndex);
        // Twenty readings leave the book in the pack, unlike a use that spends its item.
        Assert.Equal(1, book.totalAmount);
    }

    /// <summary>
    /// The values are one past the last index of 18, far past it, and negative. A plain step
    /// forward would give 20, 251 or -6, none of them a page, so the next reading must start over
    /// at index 0.
    /// </summary>
    [Theory]
    [InlineData(19)]
    [InlineData(250)]
    [InlineData(-7)]
    public void A_stored_page_outside_the_handbook_reads_the_cover_next(int index)
    {
        using var g = new UseGame();
        var book = g.Carry("Survival Handbook", good: 1);
        g.uses.survivalHandbookCurrentPageIndex = index;

        g.Use(book);

        Assert.Equal(UseTexts.HANDBOOK_COVER + ": " + g.uses.survivalHandbookPages[0], g.LastMessage);
        Assert.Equal(0, g.uses.survivalHandbookCurrentPageIndex);
    }

    /// <summary>
    /// With arrival on day 20, day 17 counts 20 - 17 = 3 days and day 19 has a text of its own.
    /// Days 20 to 22 are the stay, and 23 is the first day too late.
    /// </summary>
    [Theory]
    [InlineData(17, UseTexts.SHIP_IN_DAYS + "3" + UseTexts.SHIP_DAYS)]
    [InlineData(19, UseTexts.SHIP_TOMORROW)]
    [InlineData(20, UseTexts.SHIP_HERE_TODAY)]
    [InlineData(21, UseTexts.SHIP_HERE_TODAY)]
    [InlineData(22, UseTexts.SHIP_HERE_TODAY)]
    [InlineData(23, UseTexts.SHIP_PASSED)]
    public void The_mariners_log_tells_when_the_ship_passes_and_that_it_stays_three_days(int day, string text)
    {
        using var g = new UseGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        // Arrival and current day are both set before the press because the log's answer comes
        // from comparing them.
        g.inventory.game.survivor.shipArrivalDay = 20;
        g.inventory.game.clock.currentDay = day;
        var log = g.Carry("Mariners Log", good: 1);

        g.Use(log);

        Assert.Equal(text, g.LastMessage);
        // The award is unlocked once by a single reading, whichever of the texts was shown.
        Assert.Equal(new[] { UseManager.ACHIEVEMENT_MARINER_LOG }, g.achievements.unlocked);
    }

    /// <summary>
    /// The qualities 2 + 3 + 2 make seven waters, and all seven come out good: the output does not
    /// follow the quality of the water put in.
    /// </summary>
    [Fact]
    public void Seven_dirty_waters_of_mixed_qualities_filter_into_seven_good_unsafe_waters_and_the_panel_shows_them()
    {
        using var g = new UseGame();
        var dirty = g.Carry("Dirty Water", great: 2, good: 3, poor: 2);
        var filter = g.Carry("Bark Water Filter", great: 1);
        var unsafeWater = g.Item("Unsafe Water");

        g.Use(filter);

        Assert.Equal(0, dirty.totalAmount);
        Assert.Equal((0, 7, 0), (unsafeWater.greatAmount, unsafeWater.goodAmount, unsafeWater.poorAmount));
        // This test does not fix whether the filter wears, so the expected message is chosen from
        // the state it ended in: still great, or worse.
        Assert.Equal(filter.greatAmount == 1 ? UseTexts.FILTER_DONE : UseTexts.FILTER_DONE_WORSE, g.LastMessage);
        // The panel is redrawn before its selection is read. The selection has moved from the
        // filter to the water it made.
        g.inventory.Redraw();
        Assert.Same(unsafeWater, g.inventory.panel.selectedItem);
    }

    /// <summary>
    /// One press distils all three red waters, and good and poor ones alike come out great.
    /// </summary>
    [Fact]
    public void Red_water_is_distilled_all_at_once_into_great_safe_water_and_the_distiller_wears_a_level()
    {
        using var g = new UseGame();
        var red = g.Carry("Red Water", good: 2, poor: 1);
        var distiller = g.Carry("Portable Water Distiller", poor: 1);

        g.Use(distiller);

        Assert.Equal(0, red.totalAmount);
        Assert.Equal(3, g.Item("Safe Water").greatAmount);
        Assert.Equal(0, distiller.totalAmount);
        // A worn-out item is counted on the template it decays into, so the poor distiller drops
        // to 0 here and appears as ruined there.
        Assert.Equal(1, distiller.decayProduces!.ruinedAmount);
    }

    /// <summary>
    /// A draw below the chance is a find. After a find (draw 0) the next entry is found on 14 but
    /// not on 15, and after a miss (draw 99) on 24 but not on 25, which places the next chance at
    /// 15 or 25.
    /// </summary>
    [Theory]
    [InlineData(0, 14, true)]
    [InlineData(0, 15, false)]
    [InlineData(99, 24, true)]
    [InlineData(99, 25, false)]
    public void A_suitcase_find_makes_the_next_less_likely_and_a_miss_more_likely(int firstDraw, int secondDraw, bool secondDropped)
    {
        using var g = new UseGame();
        // A fixed list of four entries makes the number of draws known. The second, Painkillers,
        // is the one whose chance is measured.
        var loot = new[] { "Chocolate Bar", "Painkillers", "Sun Hat", "Lighter" }.Select(g.Item).ToList();
        g.uses.suitcaseLoot = loot;
        var suitcase = g.Carry("Suitcase", good: 1);

        // The one thing always inside, then each entry's draw; a find draws its quality (9 is great).
        var draws = new List<double> { 2, firstDraw };
        // Only a find draws a quality, so the 9 is added just in that case. An extra or missing
        // number would shift every later draw: two finds give 2, 0, 9, 14, 9, 99, 99 and two
        // misses give 2, 99, 25, 99, 99.
        if (firstDraw < UseManager.SUITCASE_STARTING_CHANCE) draws.Add(9);
        draws.Add(secondDraw);
        if (secondDropped) draws.Add(9);
        // Two draws of 99 make the third and fourth entries misses.
        draws.AddRange(new double[] { 99, 99 });
        g.inventory.game.Script(draws.ToArray());
        // Called directly instead of through the button, so that the first scripted number meets
        // the suitcase's own first draw.
        g.uses.UseSuitcase(suitcase);

        Assert.Equal(secondDropped ? 1 : 0, g.inventory.CountHere(loot[1], InventoryItemTemplate.GREAT_QUALITY));
        // The scarf is the thing always inside, and the leading 2 in the script makes it a good
        // one.
        Assert.Equal(1, g.inventory.CountHere(g.Item("Scarf"), InventoryItemTemplate.GOOD_QUALITY));
    }

    /// <summary>
    /// No draws are scripted here, so the test checks only what holds for any outcome: the emptied
    /// case, the message and the scarf.
    /// </summary>
    [Fact]
    public void Opening_the_suitcase_leaves_the_empty_case_and_scatters_its_contents_on_the_ground()
    {
        using var g = new UseGame();
        var suitcase = g.Carry("Suitcase", good: 1);

        g.Use(suitcase);

        Assert.Equal(0, suitcase.totalAmount);
        Assert.Equal(1, suitcase.decayProduces!.ruinedAmount);
        Assert.Equal(UseTexts.SUITCASE_OPENED, g.LastMessage);
        var scarf = g.Item("Scarf");
        // The scarf's quality is left to chance, so the counts of all four qualities are added up
        // and must come to one.
        Assert.Equal(1, Enumerable.Range(0, 4).Sum(q => g.inventory.CountHere(scarf, q)));
    }

    /// <summary>
    /// Each row gives an item, the scenario it is used in, the award and the text. The scenario
    /// matters to the Hunting Licence at least, which unlocks nothing when read in the default one.
    /// </summary>
    public static TheoryData<string, int, int, string> Readings => new()
    {
        { "Bigfoot Journal", ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, UseManager.ACHIEVEMENT_MOUNTAIN_MYSTERY, UseTexts.BIGFOOT_JOURNAL },
        { "Research Notes", ScenarioManager.SCENARIO_05_STRANDED_ISLE, UseManager.ACHIEVEMENT_FAUNA_LOG, UseTexts.MONKEY_NOTES },
        { "Bunker Notes", ScenarioManager.SCENARIO_05_STRANDED_ISLE, UseManager.ACHIEVEMENT_WEATHER_REPORT, UseTexts.WEATHER_NOTES },
        { "Pirate Notes", ScenarioManager.SCENARIO_05_STRANDED_ISLE, UseManager.ACHIEVEMENT_PIRATE_NOTES, UseTexts.PIRATE_NOTES },
        { "Expedition Journal Part One", ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, UseManager.ACHIEVEMENT_EXPEDITION_ONE, UseTexts.EXPEDITION_ONE },
        { "Expedition Journal Part Two", ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, UseManager.ACHIEVEMENT_EXPEDITION_TWO, UseTexts.EXPEDITION_TWO },
        { "Expedition Journal Part Three", ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, UseManager.ACHIEVEMENT_EXPEDITION_THREE, UseTexts.EXPEDITION_THREE },
        { "Hunting Licence", ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, UseManager.ACHIEVEMENT_GRIZZLY_LICENCE, UseTexts.LICENCE_GRIZZLY },
        { "Mud", ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, UseManager.ACHIEVEMENT_CHAMELEON, UseTexts.MUD_USED },
        { "Colorful Frog", ScenarioManager.SCENARIO_05_STRANDED_ISLE, UseManager.ACHIEVEMENT_TOUCHED_COLORFUL_FROG, UseTexts.FROG_FIRST },
        { "Snake Head", ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, UseManager.ACHIEVEMENT_SNAKE_HEAD_BURIED, UseTexts.SNAKE_HEAD_BURIED },
    };

    /// <summary>
    /// The recorder keeps repeats, so two presses must leave the same award twice: the use reports
    /// it again without asking whether it was unlocked before.
    /// </summary>
    [Theory]
    [MemberData(nameof(Readings))]
    public void Each_journal_note_and_find_unlocks_its_award_every_time_it_is_used(string name, int scenario, int achievement, string text)
    {
        using var g = new UseGame(scenario);
        // Two are carried so that the second press still has an item when the first uses one up.
        var item = g.Carry(name, good: 2);

        g.Use(item, 2);

        Assert.Equal(new[] { achievement, achievement }, g.achievements.unlocked);
        // Searches all messages and not just the last, because a second use may say something
        // else, as the frog's text for a first touch suggests.
        Assert.Contains(text, g.messages);
    }

    [Fact]
    public void The_licence_reads_by_scenario_and_keeps_what_it_said_as_its_description()
    {
        // The default scenario is not the one with grizzlies, so the licence gives its general
        // text and no award.
        using var g = new UseGame();
        var licence = g.Carry("Hunting Licence", good: 1);
        g.Use(licence);
        Assert.Equal(UseTexts.LICENCE_ELSEWHERE, g.LastMessage);
        Assert.Empty(g.achievements.unlocked);
        Assert.Equal(UseTexts.LICENCE_ELSEWHERE, g.inventory.Text(Quorvel.Game.Items.Screen.InventoryScreenUi.DescriptionTextName));
    }

    /// <summary>
    /// Three tunes in order: a fire of 19 is too small, 20 gives the condition, and a third by the
    /// same fire gives no more. The too-small try must not use up the one gain.
    /// </summary>
    [Fact]
    public void A_first_tune_by_a_big_fire_gives_condition_back_once_and_every_other_tune_is_just_music()
    {
        using var g = new UseGame();
        var gained = new List<int>();
        // Each gain of condition is announced through this hub event. Collecting the amounts shows
        // both how many there were and how large they were.
        g.inventory.game.hub.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Add(gained.Add);
        var harmonica = g.Carry("Harmonica", good: 1);

        g.inventory.fire.SetValue(19);
        g.Use(harmonica);
        Assert.Equal(UseTexts.HARMONICA_NEEDS_FIRE, g.LastMessage);
        Assert.Equal(new[] { UseManager.ACHIEVEMENT_MUSICIAN }, g.achievements.unlocked);

        g.inventory.fire.SetValue(20);
        g.Use(harmonica);
        Assert.Equal(UseTexts.HARMONICA_UPLIFTING, g.LastMessage);
        Assert.Equal(UseManager.ACHIEVEMENT_HARMONICA_TUNE, g.achievements.unlocked[^1]);
        // Single fails unless there was exactly one gain and returns it. The amount varies, so
        // only its range is checked, with both ends included.
        Assert.InRange(Assert.Single(gained), 1000, 1999);

        g.Use(harmonica);
        Assert.Single(gained);
        // Once the gain is spent, the award falls back to the ordinary one for playing.
        Assert.Equal(UseManager.ACHIEVEMENT_MUSICIAN, g.achievements.unlocked[^1]);
        Assert.Equal(UseTexts.HARMONICA_AFTER_PLAY, g.inventory.Text(Quorvel.Game.Items.Screen.InventoryScreenUi.DescriptionTextName));
        Assert.Equal(1, harmonica.totalAmount);
    }

    /// <summary>
    /// The first press gives the condition and the second only says so. The whole message list is
    /// compared, so an extra message would fail the test too.
    /// </summary>
    [Fact]
    public void The_bone_trinket_gives_condition_back_once_a_game_and_is_kept()
    {
        using var g = new UseGame();
        var gained = new List<int>();
        g.inventory.game.hub.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Add(gained.Add);
        var trinket = g.Carry("Bone Trinket", good: 1);

        g.Use(trinket, 2);

        Assert.Single(gained);
        Assert.Equal(new[] { UseTexts.REGAINED_CONDITION, UseTexts.TRINKET_ALREADY }, g.messages);
        Assert.Equal(1, trinket.totalAmount);
    }

    /// <summary>
    /// Lists the items held with their amounts per quality, in template order. Tuples compare by
    /// value, so two snapshots are equal only if no item appeared, ran out or changed quality.
    /// </summary>
    private static List<(string, int, int, int, int)> Counts(UseGame g) =>
        g.inventory.game.Find<TemplateManager>().inventoryItemTemplates
            .Where(t => t.totalAmount > 0)
            .Select(t => (t.sceneObject.name, t.greatAmount, t.goodAmount, t.poorAmount, t.ruinedAmount))
            .ToList();
}
