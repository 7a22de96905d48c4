/*
 * Tests how a survivor comes to hold perks: by loadout id, through the three loadout slots, by
 * random draw, and how the profile, items and perks screen read them. The tests that hand out
 * perks build a SurvivorGame, set the survival level first, since that decides what is unlocked,
 * then add perks and compare the ids returned by Held. Those on the profile, broken perks and the
 * perks screen build a bare host instead and put just the needed objects into its scene. A game or
 * host is disposed at the end of its test, so nothing carries over.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Tests.Survivor;

public sealed class PerkTests
{
    /// <summary>
    /// Copies the ids into an array, so a result taken before a later change keeps its old content.
    /// The asserts compare order as well as content.
    /// </summary>
    private static string[] Held(SurvivorGame game) => game.survivor.GetIdsOfPerksThatSurvivorHas().ToArray();

    /// <summary>
    /// The rows put bushcraft on both sides of its unlock: refused at level 1, given at 20. An
    /// unknown or empty id gives nothing even at level 200 and does not throw.
    /// </summary>
    [Theory]
    [InlineData(1, "hiking", true)]
    [InlineData(1, "bushcraft", false)]
    [InlineData(20, "bushcraft", true)]
    [InlineData(200, "no_such_perk", false)]
    [InlineData(200, "", false)]
    public void A_perk_id_gives_its_perk_only_once_the_level_has_unlocked_it(int level, string id, bool given)
    {
        using var game = new SurvivorGame();
        game.world.survivalLevel = level;

        game.survivor.AddPerkByLoadoutId(id);

        Assert.Equal(given ? new[] { id } : [], Held(game));
    }

    [Fact]
    public void The_first_perk_with_an_id_decides_even_when_a_later_one_is_unlocked()
    {
        // The twin shares the bushcraft id but asks for level 1 only, so it would be given if the
        // search went on past the locked catalog perk. The empty result shows that the search
        // stops at the first match.
        using var game = new SurvivorGame(extra: ctx => ctx.managers.CreateChild("Twin").AddComponent(new SurvivorSkill
        {
            loadoutId = "bushcraft", title = "perk_bushcraft_title", perkTier1 = true, requiredSurvivalLevel = 1,
        }));
        game.survivor.AddPerkByLoadoutId("bushcraft");
        Assert.Empty(Held(game));
    }

    [Fact]
    public void The_loadout_gives_its_three_slots_and_none_or_empty_give_nothing()
    {
        // Level 60 is high enough for camel_reservoir, which needs 50, so the missing middle entry
        // below comes from "none" and not from a locked perk.
        using var game = new SurvivorGame();
        (game.world.survivalLevel, game.world.perk1, game.world.perk2, game.world.perk3) = (60, "hiking", "none", "camel_reservoir");

        game.Find<StartingSkillManager>().AddPerksOnNewGame();
        game.Find<StartingSkillManager>().AddPrimaryPerk("");

        Assert.Equal(new[] { "hiking", "camel_reservoir" }, Held(game));
        Assert.Equal("SEASONED HIKER, CAMEL'S RESERVOIR", game.survivor.GetPlayerPerkTitlesAsString());
    }

    [Fact]
    public void Random_primary_slots_draw_among_unlocked_tier_one_and_two_perks_none_included()
    {
        using var game = new SurvivorGame();
        var skills = game.Find<StartingSkillManager>();

        // CanGetAvailablePerk is called before each look at availablePerks, because the list
        // follows the level of the moment: four entries at first, bushcraft among them after the
        // level rises to 20.
        var pool = game.Find<StartingSkillManager>().randomizerTier1!;
        Assert.True(pool.CanGetAvailablePerk());
        Assert.Equal(new[] { "hiking", "foraging", "firecraft", "none" }, pool.availablePerks.Select(p => p.loadoutId));

        game.world.survivalLevel = 20;
        Assert.True(pool.CanGetAvailablePerk());
        Assert.Contains(pool.availablePerks, p => p.loadoutId == "bushcraft");
        Assert.DoesNotContain(pool.availablePerks, p => p.isRandom || p.GetTier() == 3);

        // Back at level 1 the pool has four entries again, so a scripted draw of 3 picks the last
        // one, "none". Both slots draw it, yet the id is held once.
        game.world.survivalLevel = 1;
        game.Script(3, 3);
        skills.AddPrimaryPerk("random");
        skills.AddSecondaryPerk("random");
        Assert.Equal(new[] { "none" }, Held(game));
        Assert.True(game.survivor.GetSurvivorHasOnlyNonePerks());
        Assert.Equal("NONE", game.survivor.GetPlayerPerkTitlesAsString());
    }

    [Fact]
    public void A_random_primal_slot_gives_nothing_and_says_nothing_until_a_tier_three_perk_is_unlocked()
    {
        using var game = new SurvivorGame();
        var skills = game.Find<StartingSkillManager>();
        // Counted after the game has started, so entries written during start-up do not spoil the
        // comparison.
        var logged = game.host.log.Entries.Count;

        skills.AddPrimalPerk("random");
        Assert.Empty(Held(game));
        Assert.Equal(logged, game.host.log.Entries.Count);

        // No draw is scripted here, so the fixed result relies on camel_reservoir being the tier
        // three perk that level 54 opens.
        game.world.survivalLevel = 54;
        skills.AddPrimalPerk("random");
        Assert.Equal(new[] { "camel_reservoir" }, Held(game));
    }

    [Fact]
    public void Three_random_slots_at_level_one_give_at_most_two_perks_of_the_first_tiers()
    {
        // Twenty seeds vary the draws while keeping a failure repeatable. The seed is set after
        // the game is built, so draws made during start-up do not shift it.
        for (var seed = 0; seed < 20; seed++)
        {
            using var game = new SurvivorGame();
            game.host.runtime.Random.InitState(seed);
            (game.world.perk1, game.world.perk2, game.world.perk3) = ("random", "random", "random");
            game.Find<StartingSkillManager>().AddPerksOnNewGame();

            var held = Held(game);
            // Two slots can draw the same perk, which leaves one id, and the third slot adds
            // nothing because tier three is locked at level 1.
            Assert.InRange(held.Length, 1, 2);
            Assert.All(held, id => Assert.Contains(id, new[] { "hiking", "foraging", "firecraft", "none" }));
        }
    }

    /// <summary>
    /// PlayerProfile.Instance is read first with no player manager in a scene, where it answers
    /// level 1 and an empty slot. Once a manager exists, the same property has to answer with that
    /// manager's values.
    /// </summary>
    [Fact]
    public void Perks_follow_the_long_lived_profile_and_a_fresh_one_without_it()
    {
        Assert.Equal((1, ""), (PlayerProfile.Instance.GetSurvivalLevel(), PlayerProfile.Instance.loadoutPerk01));

        // Filled by the scene callback while the host starts, hence the nullable local and the
        // forced access afterwards.
        StaticPlayerManagerHolder? holder = null;
        var host = CoreHosts.Started(scene => holder = new StaticPlayerManagerHolder(scene));
        using var _ = host;
        var profile = holder!.manager;
        profile.loadoutPerk01 = "hiking";
        profile.loadoutPerk03 = "random";
        profile.milesTraveledTotal = 12;

        // Compared with the manager's own answer and not with a number, so a change to the level
        // curve does not break this test.
        Assert.Equal(profile.GetSurvivalLevel(), PlayerProfile.Instance.GetSurvivalLevel());
        Assert.Equal(("hiking", "", "random", 12), (PlayerProfile.Instance.loadoutPerk01, PlayerProfile.Instance.loadoutPerk02,
            PlayerProfile.Instance.loadoutPerk03, PlayerProfile.Instance.GetMilesTraveledTotal()));
    }

    /// <summary>
    /// Keeps hold of the manager created inside the scene callback, so the test can write to it
    /// once the host runs.
    /// </summary>
    private sealed class StaticPlayerManagerHolder
    {
        public readonly Quorvel.Game.Core.StaticPlayerManager manager;

        public StaticPlayerManagerHolder(Scene scene) =>
            manager = scene.CreateObject("StaticPlayerManager").AddComponent(new Quorvel.Game.Core.StaticPlayerManager());
    }

    [Fact]
    public void Item_kinds_ask_the_survivors_perks_by_id()
    {
        using var game = new SurvivorGame();
        // Fetched once, before the perk is given. The later true answer therefore shows that the
        // item asks about the current perks and keeps no copy from its creation.
        var itemPerks = game.Item("Knife Template").perks;
        Assert.False(itemPerks.SurvivorHasPerk("bushcraft"));
        game.Give("bushcraft");
        Assert.True(itemPerks.SurvivorHasPerk("bushcraft"));
        Assert.False(itemPerks.SurvivorHasPerk("no_such_perk"));
    }

    [Fact]
    public void A_perk_knows_its_tier_bonus_and_upper_case_title()
    {
        using var game = new SurvivorGame();
        var perk = game.Perk("foraging");
        Assert.Equal((1, 0), (perk.GetTier(), perk.GetBonusIfHasPerk()));
        // Set directly, without the loadout, to show that the bonus hangs on this flag alone: 0
        // before, 30 after, with the tier unchanged.
        perk.survivorHasPerk = true;
        Assert.Equal(30, perk.GetBonusIfHasPerk());
        Assert.Equal("FORAGER", perk.GetPerkTitle());
        Assert.Equal(3, game.Perk("wolverine").GetTier());
        Assert.Equal(2, game.Perk("medic").GetTier());
    }

    [Fact]
    public void A_perk_without_id_tier_or_level_is_reported_when_created()
    {
        // A SurvivorSkill with no field set breaks all three rules at once. The errors must come
        // in this order, and the first carries the name of the scene object because there is no id
        // to name.
        var host = CoreHosts.Create(scene => scene.CreateObject("Broken Perk").AddComponent(new SurvivorSkill()));
        using var _ = host;
        host.Load(CoreHosts.SceneName).Step();

        Assert.Equal(new[]
        {
            "perk is missing loadoutId:Broken Perk", "perk should belong to tier 1, 2 or tier 3", "perk must have required Level",
        }, host.log.Errors.Select(e => e.message));
    }

    [Fact]
    public void The_perks_screen_lists_every_perk_from_the_lowest_level_up_with_its_long_description()
    {
        ListDetailedPerksInfo? info = null;
        var host = CoreHosts.Create(scene =>
        {
            // The catalog has to be built before the screen in the same callback. Its 57 perks
            // include the random and none entries, which the screen leaves out.
            var perks = PerkCatalog.Build(scene.CreateObject("Perks"), PerkCatalog.LoadRecords(Runtime.Current.Log), FreshProfile.Instance);
            info = PerksScreenUi.Build(Quorvel.Game.Presentation.UiFactory.Canvas(scene, "PerksCanvas"));
            Assert.Equal(57, perks.Count);
        });
        using var _ = host;
        host.Load(CoreHosts.SceneName).Step();

        var text = host.LabelText(PerksScreenUi.TextName)!;
        // Perks of one level read in reverse file order, as each block goes in front of the text.
        Assert.StartsWith("FIRECRAFT (required lvl 1)\n" + Quorvel.Game.Core.Loca.Translate("perk_firecraft_details") +
                          "\n\nFORAGER (required lvl 1)\n", text);
        Assert.True(text.IndexOf("FORAGER (required lvl 1)", StringComparison.Ordinal) <
                    text.IndexOf("CAMEL'S RESERVOIR (required lvl 50)", StringComparison.Ordinal));
        Assert.EndsWith("(required lvl 200)\n" + Quorvel.Game.Core.Loca.Translate("perk_lions_presence_details") + "\n\n", text);
        // The opening bracket ties the match to a heading, so either word inside a description
        // would not fail the test.
        Assert.DoesNotContain("RANDOM (", text);
        Assert.DoesNotContain("NONE (", text);
        // Splitting on the heading text gives one piece more than there are headings, hence the
        // minus one: 57 perks without RANDOM and NONE leave 55.
        Assert.Equal(55, text.Split("(required lvl ").Length - 1);
        // The label grows to its text, so the list scrolls through all of it.
        host.runtime.Ui.BuildDrawList();
        var scroll = host.Find("PerksInfoScroll")!;
        Assert.True(scroll.GetComponent<ScrollView>()!.contentHeight > 4 * scroll.rect.box.height);
        Assert.NotNull(info);
        Assert.Empty(host.log.Errors);
    }
}
