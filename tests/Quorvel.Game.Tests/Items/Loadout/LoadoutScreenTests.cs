/*
 * Drives the loadout screen through a headless host by pressing buttons by name, then compares
 * what the labels show, what the slot managers have selected and what the player profile stores.
 * AtLoadout takes most tests from the main menu through a scenario choice to the open screen,
 * optionally with a prepared player file. The shown choice and the stored one can differ, since a
 * locked perk stays selected in its slot while the profile holds "random". Presses that open
 * another screen are followed by host steps before the next screen is used. One test goes on into
 * the game scene to see the stored choices arrive there.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Items.Loadout;

/// <summary>The loadout screen as a player drives it: its slots, what they store in the profile, and the new game that reads them.</summary>
public class LoadoutScreenTests
{
    /// <summary>
    /// Start of the object names in a perk slot; the tests append "NextButton", "PreviousButton",
    /// "ButtonLabel" or "Description" to reach its parts.
    /// </summary>
    private const string Perk1 = "LoadoutPerk1";
    private const string Perk3 = "LoadoutPerk3";

    // A player file at survivor level 10 with a loadout chosen in an earlier run; "templategone" names no set.
    private const string LevelTenPlayer =
        "{\"survivalExp\":9999,\"daysSurvivedTotal\":9,\"milesTraveledTotal\":199,\"playtimeMinutesTotal\":29," +
        "\"loadoutPerk01\":\"fishing\",\"loadoutPerk02\":\"bushcraft\",\"loadoutPerk03\":\"random\"," +
        "\"loadoutStarterGear01\":\"templategone\",\"loadoutStarterGear02\":\"templatehatchet\",\"loadoutStarterGear03\":\"templatebeachkit\"}";

    /// <summary>
    /// Opens the loadout screen for one scenario and returns the running host, which the caller
    /// must dispose. Without a player file the run starts from a new profile at survivor level 1.
    /// </summary>
    private static HeadlessHost AtLoadout(int scenarioId, string? playerFile = null)
    {
        var host = MenuHosts.AtMainMenu(beforeStart: h =>
        {
            // The file is written before the host starts, so that the profile is loaded from it
            // rather than created with defaults.
            if (playerFile != null) h.WriteData(StaticPlayerManager.PLAYER_FILE, playerFile);
        });
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(scenarioId)));
        host.Step(2);
        return host;
    }

    private static LoadoutManager Loadout(HeadlessHost host) => host.Find<LoadoutManager>()!;

    /// <summary>
    /// Presses without stepping the host in between, so each press has to take effect at once. The
    /// button name is passed as the assertion message and shows which press failed.
    /// </summary>
    private static void PressTimes(HeadlessHost host, string button, int times)
    {
        for (var i = 0; i < times; i++) Assert.True(host.Press(button), button);
    }

    [Fact]
    public void A_perk_above_the_survivor_level_reads_as_locked_and_is_stored_as_random()
    {
        using var host = AtLoadout(2, LevelTenPlayer);
        var p = StaticPlayerManager.Instance!;
        // The locks checked below rest on this level: perks that need level 20 or 22 are out of
        // reach, while "fishing" is not.
        Assert.Equal(10, p.GetSurvivalLevel());
        var loadout = Loadout(host);

        // The earlier choices come back: an unlocked perk as it was, a perk above the level shown locked.
        Assert.Equal("fishing", loadout.loadoutPerkManager01!.GetLoadoutId());
        Assert.Equal(Loca.Translate("perk_fishing_title").ToUpperInvariant(), host.LabelText(Perk1 + "ButtonLabel"));
        Assert.Equal(Loca.Translate("perk_fishing_description"), host.LabelText(Perk1 + "Description"));
        Assert.Equal("[LOCKED] REQUIRES LEVEL 20 SURVIVOR", host.LabelText("LoadoutPerk2Description"));
        Assert.Equal(UiStyle.Warning, host.Find("LoadoutPerk2Description")!.GetComponent<Label>()!.color);

        // Moving from one locked perk to another changes the slot's own id to "ants_toil", but the
        // profile keeps "random" for slot 2 and slot 1 is untouched.
        Assert.True(host.Press("LoadoutPerk2NextButton"));
        Assert.Equal("ants_toil", loadout.loadoutPerkManager02!.GetLoadoutId());
        Assert.Equal("[LOCKED] REQUIRES LEVEL 22 SURVIVOR", host.LabelText("LoadoutPerk2Description"));
        Assert.Equal(("fishing", "random"), (p.loadoutPerk01, p.loadoutPerk02));

        // Back to the first entry, then once more round to the last perk of the primary list.
        var slot = loadout.loadoutPerkManager01!;
        // selectedIndex is read once, before the first press, so exactly that many steps back end
        // on index 0, the "random" entry.
        PressTimes(host, Perk1 + "PreviousButton", slot.selectedIndex);
        Assert.Equal("random", p.loadoutPerk01);
        // One step back from index 0 wraps to the last perk. The slot reports that perk's id while
        // the profile stays on "random", as for a locked perk.
        Assert.True(host.Press(Perk1 + "PreviousButton"));
        Assert.Equal(slot.perksList[^1].loadoutId, slot.GetLoadoutId());
        Assert.Equal("random", p.loadoutPerk01);
        Assert.True(host.Press(Perk1 + "NextButton"));
        Assert.Equal((0, "random"), (slot.selectedIndex, p.loadoutPerk01));
        // Index 1 is "none", a real choice that is stored under its own id and not replaced by
        // "random".
        Assert.True(host.Press(Perk1 + "NextButton"));
        Assert.Equal("none", p.loadoutPerk01);
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void The_primary_slots_offer_tiers_1_and_2_and_the_primal_slot_tier_3_each_after_random_and_none()
    {
        using var host = AtLoadout(1);
        var loadout = Loadout(host);
        foreach (var (slot, tiers) in new[] { (loadout.loadoutPerkManager01!, new[] { 1, 2 }), (loadout.loadoutPerkManager02!, new[] { 1, 2 }), (loadout.loadoutPerkManager03!, new[] { 3 }) })
        {
            Assert.Equal(new[] { "random", "none" }, slot.perksList.Take(2).Select(s => s.loadoutId));
            // The first two entries are skipped because they are not perks of a tier. Assert.All
            // also passes on an empty list, so the counts that follow are what prove that slots 1
            // and 3 offer perks at all.
            Assert.All(slot.perksList.Skip(2), s => Assert.Contains(s.GetTier(), tiers));
        }
        // 37 perks plus "random" and "none" make 39 entries here, and 18 plus 2 make 20 in the
        // primal slot. Adding or removing a perk in these tiers means changing these numbers.
        Assert.Equal(16 + 21 + 2, loadout.loadoutPerkManager01!.perksList.Count);
        Assert.Equal(18 + 2, loadout.loadoutPerkManager03!.perksList.Count);

        // At level 1 every primal perk is locked: choosing one still gives the primal slot's random draw.
        Assert.True(host.Press(Perk3 + "NextButton"));
        Assert.True(host.Press(Perk3 + "NextButton"));
        Assert.Equal("[LOCKED] REQUIRES LEVEL 50 SURVIVOR", host.LabelText(Perk3 + "Description"));
        Assert.Equal("random", StaticPlayerManager.Instance!.loadoutPerk03);
    }

    [Fact]
    public void A_level_gained_in_the_menu_unlocks_the_shown_perk_when_the_loadout_opens_again()
    {
        using var host = AtLoadout(1);
        // Two presses leave the slot on the first primal perk, which stays the shown choice during
        // the detour through the other menus.
        PressTimes(host, Perk3 + "NextButton", 2);
        Assert.Equal("[LOCKED] REQUIRES LEVEL 50 SURVIVOR", host.LabelText(Perk3 + "Description"));

        // The level upgrade is reached from the main menu, so the test backs out of two screens
        // first, stepping the host after each press so that the next screen's buttons can be
        // pressed.
        Assert.True(host.Press("LoadoutBackButton"));
        host.Step();
        Assert.True(host.Press("NewGameBackButton"));
        host.Step();
        Assert.True(host.Press("ExtrasButton"));
        host.Step();
        Assert.True(host.Press("UpgradeLevelButton"));
        host.Step();
        Assert.True(host.Press("LevelUpgradeConfirmButton"));
        host.Step();
        Assert.True(host.Press("LevelUpgradeYesButton"));
        host.Step();
        Assert.Equal(100, StaticPlayerManager.Instance!.GetSurvivalLevel());

        // The new game screen is opened through the navigator this time, and choosing a scenario
        // there opens the loadout again. No perk button is pressed after the upgrade, so the
        // changed description comes from reopening alone.
        host.Navigator().OpenNewGameCanvas();
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(1)));
        host.Step();
        Assert.Equal(Loca.Translate("perk_camel_reservoir_description"), host.LabelText(Perk3 + "Description"));
        Assert.True(host.Press("StartNewGameButton"));
        // While the perk was locked its slot counted as "random" in the profile, so its real id
        // must have been stored by the time the start button has done its work.
        Assert.Equal("camel_reservoir", StaticPlayerManager.Instance!.loadoutPerk03);
    }

    [Fact]
    public void Scenario_5_shows_its_panel_and_its_own_third_gear_slot_and_a_missing_stored_set_leaves_a_slot_on_its_first()
    {
        using var host = AtLoadout(5, LevelTenPlayer);
        var loadout = Loadout(host);
        Assert.True(host.IsActive("LoadoutScenario5"));
        Assert.True(host.IsActive(LoadoutSlotsUi.ScenarioGearSlot(5)));
        // The other six scenarios must have both their panel and their gear slot hidden, since
        // each scenario has a third gear slot of its own.
        Assert.All(new[] { 1, 2, 3, 4, 6, 7 }, id =>
        {
            Assert.False(host.IsActive("LoadoutScenario" + id));
            Assert.False(host.IsActive(LoadoutSlotsUi.ScenarioGearSlot(id)));
        });
        // gearC refers to the very slot object of the chosen scenario, not to a copy, so code that
        // uses gearC acts on the slot the player sees.
        Assert.Same(loadout.gearC_05, loadout.gearC);

        // The stored sets come back where they exist; a set that no longer does leaves the slot on its first.
        Assert.Equal("templatenone", loadout.gearA!.GetLoadoutId());
        Assert.Equal("NONE", host.LabelText(LoadoutSlotsUi.GearSlotA + "ButtonLabel"));
        Assert.Equal("templatehatchet", loadout.gearB!.GetLoadoutId());
        Assert.Equal(Loca.Translate("gear_hatchet").ToUpperInvariant(), host.LabelText(LoadoutSlotsUi.GearSlotB + "ButtonLabel"));
        Assert.Equal("templatebeachkit", loadout.gearC!.GetLoadoutId());

        // The stored beach kit is the second to last set here: one step on gives the divers kit,
        // the next wraps to "templatenone", and a step back returns to the divers kit.
        var c = LoadoutSlotsUi.ScenarioGearSlot(5);
        Assert.True(host.Press(c + "NextButton"));
        var p = StaticPlayerManager.Instance!;
        Assert.Equal("templatediverskit", p.loadoutStarterGear03);
        // From the last set the next is the first, and previous from the first is the last.
        Assert.True(host.Press(c + "NextButton"));
        Assert.Equal("templatenone", p.loadoutStarterGear03);
        Assert.True(host.Press(c + "PreviousButton"));
        Assert.Equal("templatediverskit", p.loadoutStarterGear03);
        // The slot's main button steps forward like its next button, so from the last set it lands
        // on "templatenone".
        Assert.True(host.Press(c + "Button"));
        // Slot A was never pressed, yet its profile entry now reads "templatenone" instead of the
        // stored "templategone": the fallback reaches the profile as well as the screen.
        Assert.Equal(("templatenone", "templatehatchet", "templatenone"), (p.loadoutStarterGear01, p.loadoutStarterGear02, p.loadoutStarterGear03));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Every_gear_slot_offers_the_sets_the_gear_file_names_for_it_by_scenario()
    {
        using var host = AtLoadout(1);
        var loadout = Loadout(host);
        var file = StartingGearBuilder.LoadShipped(host.log);
        // Turns the names in the gear file into the ids the slots report, so both sides can be
        // compared. The full type name is written out because the type has the same name as its
        // namespace.
        string[] Ids(IEnumerable<string> names) => names.Select(Quorvel.Game.Items.StartingGear.StartingGear.MakeLoadoutId).ToArray();
        // Comparing sequences checks the order too, so a slot must offer its sets in the order of
        // the gear file.
        Assert.Equal(Ids(file.loadoutSlots.gearA), loadout.gearA!.gear.Select(g => g.GetLoadoutGearId()));
        Assert.Equal(Ids(file.loadoutSlots.gearB), loadout.gearB!.gear.Select(g => g.GetLoadoutGearId()));
        // The position gives the scenario id, with index 0 for scenario 1; scenario 5 is therefore
        // "stranded_isle". Reordering this array would compare slots with the wrong lists.
        var scenarios = new[] { "pike_lake", "elk_river", "blackwater_swamp", "grizzly_mountains", "stranded_isle", "wolfshade_creek", "red_dust_desert" };
        for (var id = 1; id <= 7; id++)
        {
            Assert.Equal(Ids(file.loadoutSlots.gearC[scenarios[id - 1]]), loadout.ScenarioGearSlots[id - 1]!.gear.Select(g => g.GetLoadoutGearId()));
        }
        // Sets listed on this screen are only choices: each is marked as being in the new game
        // loadout and has produced no gear.
        Assert.All(loadout.ScenarioGearSlots.Concat(new[] { loadout.gearA, loadout.gearB }).SelectMany(s => s!.gear),
            g => Assert.True(g.weAreNowInNewGameLoadout && g.produceStartingGear.Count == 0));
    }

    [Fact]
    public void Difficulty_cycles_through_all_four_and_back_and_the_new_game_starts_with_the_chosen_loadout()
    {
        using var host = AtLoadout(3);
        var gm = StaticGameManager.Instance!;
        var shown = new List<string>();
        // Four presses go once round and end on "SURVIVOR", the difficulty the screen opened with.
        // The extra press after the loop selects "ELITE SURVIVOR", stored as 2.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(host.Press("DifficultyButton"));
            shown.Add(host.LabelText("DifficultyButtonLabel")!);
        }
        Assert.Equal(new[] { "ELITE SURVIVOR", "ULTIMATE SURVIVOR", "CAMPER", "SURVIVOR" }, shown);
        Assert.True(host.Press("DifficultyButton"));
        Assert.Equal(2, gm.difficulty);

        // Two steps from the first entry give the fire starter kit in gear slot A and, past
        // "none", the hiking perk in slot 1. Perk slot 2 is left alone and should arrive as
        // "random".
        PressTimes(host, LoadoutSlotsUi.GearSlotA + "NextButton", 2);
        PressTimes(host, Perk1 + "NextButton", 2);
        Assert.True(host.Press("StartNewGameButton"));
        // The game scene does not replace the menu within the press itself, so the host runs until
        // the scene name changes, up to the given limit.
        Assert.True(host.RunUntil(() => host.scene.name == NewGameManager.SCENE_NAME, 2));
        // The game scene's copy of the loadout reads the long-lived profile the screen wrote.
        var inGame = host.Find<LoadoutGearInGameManager>()!;
        // The copy's fields are read only after this call, which fills them from the profile.
        inGame.InitLoadOutGearDataWhenNewGameBegins();
        Assert.Equal(("templatefirestarterkit", "hiking", "random"), (inGame.loadoutStarterGear01, inGame.perk01, inGame.perk02));
        Assert.Equal((3, 2), (gm.playScenarioId, gm.difficulty));
    }

    [Fact]
    public void The_portrait_steps_round_its_45_numbers_and_two_styles_and_the_voice_button_switches_the_voice_option()
    {
        using var host = AtLoadout(1);
        var p = StaticPlayerManager.Instance!;
        // The profile counts portraits from 0 and the label from 1, so stepping back from "1"
        // stores 44 and shows "45". The plain button steps forward like the next button.
        Assert.Equal(("MASCULINE", "1"), (host.LabelText("PortraitStyleButtonLabel"), host.LabelText("PortraitIdButtonLabel")));
        Assert.True(host.Press("PortraitIdPreviousButton"));
        Assert.Equal((44, "45"), (p.portraitId, host.LabelText("PortraitIdButtonLabel")));
        Assert.True(host.Press("PortraitIdNextButton"));
        Assert.Equal((0, "1"), (p.portraitId, host.LabelText("PortraitIdButtonLabel")));
        Assert.True(host.Press("PortraitIdButton"));
        Assert.Equal("2", host.LabelText("PortraitIdButtonLabel"));
        Assert.True(host.Press("PortraitStyleButton"));
        Assert.Equal((2, "FEMININE"), (p.portraitStyle, host.LabelText("PortraitStyleButtonLabel")));
        Assert.True(host.Press("PortraitStyleButton"));
        Assert.Equal((1, "MASCULINE"), (p.portraitStyle, host.LabelText("PortraitStyleButtonLabel")));

        var voice = StaticGameOptionsManager.GetVoiceOverOption()!;
        Assert.Equal("DUNMO", host.LabelText("VoiceButtonLabel"));
        var names = new List<string>();
        // Five presses pass through the five voice choices, "NO VOICE" among them, and return to
        // "DUNMO". The option's value and the saved "voice_over" setting must then agree on 1.
        for (var i = 0; i < 5; i++)
        {
            Assert.True(host.Press("VoiceButton"));
            names.Add(host.LabelText("VoiceButtonLabel")!);
        }
        Assert.Equal(new[] { "MIRVALE", "TORRECK", "ANSELDA", "NO VOICE", "DUNMO" }, names);
        Assert.Equal(1, voice.GetValue());
        Assert.Equal(1, host.runtime.Settings.GetInt("voice_over"));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void A_language_change_reaches_the_chosen_perk_gear_and_difficulty_texts()
    {
        // Starts at the main menu instead of using AtLoadout, because the language has to change
        // before the loadout screen is opened.
        using var host = MenuHosts.AtMainMenu();
        Assert.True(host.Press("LanguageButton"));
        host.Step(6);
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(2)));
        host.Step();
        Assert.Equal(Loca.Translate("perk_random_title").ToUpperInvariant(), host.LabelText(Perk1 + "ButtonLabel"));
        // The literal "ALEATORIO", like "MASCULINO" below, proves that the language really
        // changed. The comparisons with Loca.Translate would also pass if both sides were still in
        // English.
        Assert.Equal("ALEATORIO", host.LabelText(Perk1 + "ButtonLabel"));
        Assert.Equal(Loca.Translate("gear_none").ToUpperInvariant(), host.LabelText(LoadoutSlotsUi.GearSlotB + "ButtonLabel"));
        Assert.Equal(Loca.Translate("difficulty_1").ToUpperInvariant(), host.LabelText("DifficultyButtonLabel"));
        Assert.Equal("MASCULINO", host.LabelText("PortraitStyleButtonLabel"));
    }
}
