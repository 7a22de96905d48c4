/*
 * Plays the main menu without a display: a headless host opens the menu, buttons are pressed by
 * object name, and the results are read from canvases, labels, stored files and the profile. Each
 * test builds its own host through MenuHosts.AtMainMenu, and tests that need earlier data write it
 * in beforeStart, before the menu runs. Press returns whether the button took the press, so a
 * false result is how a test shows a button hidden or blocked. Canvas changes are read after a
 * Step and finished fades after an Advance, while files and manager flags are mostly read straight
 * after the press.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Core.Menu;

public class MainMenuTests
{
    /// <summary>
    /// VisibleScreens filters this list, so a canvas missing from it can be open without any test
    /// here noticing. A new menu screen has to be added for the one-screen-at-a-time checks to
    /// cover it. Results come back in this order too.
    /// </summary>
    private static readonly string[] Screens =
    {
        "MainScreen", "NewGameScreen", "LoadoutScreen", "CharacterScreen", "OptionsScreen", "ExtrasScreen", "StatisticsScreen",
        "UpgradeLevelScreen", "AchievementsScreen", "PerksScreen", "NewsScreen", "CreditsScreen", "BetaTestingToolsScreen",
        "CheatCodesScreen", "LoadingScreen",
    };

    private static string[] VisibleScreens(HeadlessHost host) => Screens.Where(host.Visible).ToArray();

    private static float Alpha(HeadlessHost host, string screen) => host.Find(screen)!.GetComponent<CanvasGroup>()!.alpha;

    /// <summary>
    /// Each row is a chain of presses from the main screen and the one screen that must be left.
    /// The rows ending in a back button show that the way back hides the screen it leaves, for
    /// example extras, credits, back gives extras alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ExtrasButton" }, "ExtrasScreen")]
    [InlineData(new[] { "ExtrasButton", "StatisticsButton" }, "StatisticsScreen")]
    [InlineData(new[] { "ExtrasButton", "CreditsButton", "CreditsScreenBackButton" }, "ExtrasScreen")]
    [InlineData(new[] { "OptionsButton", "OptionsBackButton" }, "MainScreen")]
    [InlineData(new[] { "CharacterButton" }, "CharacterScreen")]
    [InlineData(new[] { "NewGameButton", "NewGameBackButton" }, "MainScreen")]
    public void Opening_a_screen_hides_the_one_before(string[] presses, string shown)
    {
        using var host = MenuHosts.AtMainMenu();
        Assert.Equal(new[] { "MainScreen" }, VisibleScreens(host));
        foreach (var press in presses)
        {
            // The button name is passed as the failure message, so a broken chain reports which
            // press was refused. The Step that follows is needed before the next button, which
            // sits on the screen just opened.
            Assert.True(host.Press(press), press);
            host.Step();
        }
        // Visibility has to be right one frame after the last press, while the alphas are given
        // another half second. By then a fade must have ended on exactly 1 or 0, since the
        // comparison has no tolerance.
        Assert.Equal(new[] { shown }, VisibleScreens(host));
        host.Advance(0.5);
        Assert.Equal(1f, Alpha(host, shown));
        Assert.All(Screens.Where(s => s != shown), s => Assert.Equal(0f, Alpha(host, s)));
    }

    [Fact]
    public void The_perks_screen_lists_every_perk_lowest_level_first_and_leads_back_to_extras()
    {
        using var host = MenuHosts.AtMainMenu();
        Assert.True(host.Press("ExtrasButton"));
        host.Step();
        Assert.True(host.Press("PerksButton"));
        host.Advance(0.5);
        var text = host.LabelText("PerksInfoText")!;
        // IndexOf gives -1 for a missing text. Requiring the first index to be at least 0 and the
        // second to be larger therefore covers both entries being present as well as their order.
        var firstLevel = text.IndexOf("1)", StringComparison.Ordinal);
        var laterLevel = text.IndexOf("50)", StringComparison.Ordinal);
        Assert.True(firstLevel >= 0 && laterLevel > firstLevel, text);
        // Perk text keys start with this prefix, so finding it would mean a key was shown in place
        // of its translation.
        Assert.DoesNotContain("perk_", text);
        Assert.True(host.Press("PerksScreenBackButton"));
        host.Step();
        Assert.Equal(new[] { "ExtrasScreen" }, VisibleScreens(host));
    }

    [Fact]
    public void Opening_the_same_screen_twice_leaves_it_visible_and_a_hidden_screen_takes_no_press()
    {
        using var host = MenuHosts.AtMainMenu();
        var nav = host.Navigator();
        // Both calls fall in the same frame, with no Step between them, so the second arrives
        // before the first has had a frame to settle. It must not toggle the screen off or bring
        // the main screen back.
        nav.OpenExtrasCanvas();
        nav.OpenExtrasCanvas();
        host.Step();
        Assert.Equal(new[] { "ExtrasScreen" }, VisibleScreens(host));
        Assert.False(host.Press("NewGameButton"));
    }

    [Fact]
    public void A_new_game_of_scenario_4_writes_the_meta_file_and_loads_the_game_scene_half_a_second_later()
    {
        using var host = MenuHosts.AtMainMenu();
        var gm = StaticGameManager.Instance!;
        // An earlier continue in the same run must not carry over into a new game.
        gm.SetContinueGame(true);

        host.Press("NewGameButton");
        host.Step();
        // The flag was set to true before the press, so false here shows that opening the new game
        // screen clears it.
        Assert.False(gm.GetContinueExistingScenario());
        host.Press(ScenarioScreenUi.ButtonName(4));
        host.Step();
        Assert.Equal(new[] { "LoadoutScreen" }, VisibleScreens(host));
        Assert.Equal("GRIZZLY MOUNTAINS", host.LabelText("ScenarioTitleText"));
        Assert.True(host.IsActive("LoadoutScenario4"));
        Assert.False(host.IsActive("LoadoutScenario2"));
        Assert.Equal("SURVIVOR", host.LabelText("DifficultyButtonLabel"));

        // One press moves the difficulty on a single step and rewrites both labels without a frame
        // passing. The same step is read back below as difficulty 2, from the manager and from the
        // meta file.
        host.Press("DifficultyButton");
        Assert.Equal("ELITE SURVIVOR", host.LabelText("DifficultyButtonLabel"));
        Assert.Equal("HARD DIFFICULTY", host.LabelText("DifficultyDescriptionText"));

        // The flag is raised again because the new game button has already cleared it once.
        // Without this line the check after the scene change could not tell whether starting the
        // game clears it too.
        gm.SetContinueGame(true);
        Assert.True(host.Press("StartNewGameButton"));
        // The time is taken before any frame passes, so the delay is measured from the press. The
        // meta file is checked at the same moment, which means the press itself must write it and
        // not the later scene change.
        var pressedAt = host.now;
        Assert.True(host.HasData(StaticGameManager.META_FILE));
        host.Step();
        Assert.Equal(new[] { "LoadingScreen" }, VisibleScreens(host));
        // The loading screen is modal: nothing below it takes a second start.
        Assert.False(host.Press("StartNewGameButton"));

        Assert.True(host.RunUntil(() => host.scene.name == NewGameManager.SCENE_NAME, 2));
        // The scene change can be seen only at a frame boundary, so the upper limit allows two and
        // a half frames beyond the half second. The lower limit has no slack: the loading screen
        // must stay for the full 0.5.
        Assert.InRange(host.now - pressedAt, 0.5, 0.5 + 2.5 * host.frameSeconds);
        Assert.False(gm.GetContinueExistingScenario());
        Assert.Equal((4, 2), (gm.GetScenarioId(), gm.difficulty));
        using var meta = JsonDocument.Parse(host.ReadData(StaticGameManager.META_FILE));
        Assert.Equal(4, meta.RootElement.GetProperty("playScenarioId").GetInt32());
        Assert.Equal(2, meta.RootElement.GetProperty("difficulty").GetInt32());
        Assert.Equal("saved file OK", gm.saveGameStatusDescription);
    }

    [Fact]
    public void Continue_takes_presses_only_with_a_saved_game_and_then_carries_the_continue_flag()
    {
        // The host without a save is disposed at the end of this block, before the second one is
        // built, so the two menus never exist together.
        using (var fresh = MenuHosts.AtMainMenu())
        {
            Assert.False(fresh.Press("ContinueButton"));
        }

        // The save is written before the menu starts, which is what lets the continue button take
        // a press. The flag is then checked twice, at the press and in the game scene, because a
        // scene change that cleared it would start a new game instead.
        using var host = MenuHosts.AtMainMenu(beforeStart: h => h.WriteData("/quorvelV2.json", "{\"gameVersion\":880,\"scenarioData\":{\"scenarioId\":1,\"timeDay\":2}}"));
        Assert.True(host.Press("ContinueButton"));
        Assert.True(StaticGameManager.Instance!.GetContinueExistingScenario());
        Assert.True(host.RunUntil(() => host.scene.name == NewGameManager.SCENE_NAME, 2));
        Assert.True(StaticGameManager.Instance!.GetContinueExistingScenario());
    }

    [Fact]
    public void Every_scenario_card_shows_its_title_and_description_and_no_text_is_left_as_a_key()
    {
        using var host = MenuHosts.AtMainMenu();
        for (var id = 1; id <= 7; id++)
        {
            var card = ScenarioScreenUi.ButtonName(id);
            Assert.Equal(Loca.Translate($"scenario_title_{id}"), host.LabelText(card + "Title"));
            // If a lookup fell back to its key, both sides of the comparison would hold the same
            // key and still match. The check for a space closes that gap, as a key such as
            // scenario_3_description has none.
            var description = host.LabelText(card + "Description")!;
            Assert.Equal(Loca.Translate($"scenario_{id}_description"), description);
            Assert.Contains(' ', description);
        }
        // An underscore is taken as the sign of an untranslated key. The object name is joined to
        // the text so that a failing Assert.Empty shows which label is to blame.
        var keys = host.scene.FindAll<Label>().Where(l => l.text.Contains('_')).Select(l => l.sceneObject.name + ": " + l.text);
        Assert.Empty(keys);
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void The_island_hint_shows_on_a_draw_of_50_or_more_and_hides_on_the_way_back()
    {
        using var host = MenuHosts.AtMainMenu();
        var hint = host.Find<LionsAuraPerkHintManager>()!;
        Assert.False(host.IsActive("LionsAuraPerkHint"));
        // Script fixes the next random draw. 49 and 50 lie on either side of the limit, and 49
        // goes first so that the hint is still hidden when its turn is checked.
        host.runtime.Random.Script(49);
        hint.OnClickedStrandedIsleScenario();
        Assert.False(host.IsActive("LionsAuraPerkHint"));
        host.runtime.Random.Script(50);
        hint.OnClickedStrandedIsleScenario();
        Assert.True(host.IsActive("LionsAuraPerkHint"));

        // The loadout screen is opened so that its back button can take a press. The hint must be
        // gone right after that press, with no frame in between.
        host.Navigator().OpenNewGameLoadoutCanvas();
        host.Step();
        Assert.True(host.Press("LoadoutBackButton"));
        Assert.False(host.IsActive("LionsAuraPerkHint"));
    }

    [Fact]
    public void The_name_field_cleans_what_is_typed_and_leaving_the_screen_saves_the_profile()
    {
        using var host = MenuHosts.AtMainMenu();
        Assert.Equal("JORVIN", host.LabelText("PlayerNameText"));
        host.Press("CharacterButton");
        host.Step();
        var field = host.Find("PlayerNameInput")!.GetComponent<InputField>()!;
        Assert.Equal("JORVIN", field.text);

        // The input exercises three cases: the letter Å and the exclamation mark are dropped, and
        // the underscore turns into a space, which leaves "sa Berg".
        field.SetText("Åsa_Berg!");
        Assert.Equal("sa Berg", host.LabelText("PlayerNameText"));
        host.Press("CharacterBackButton");

        Assert.Contains("\"survivorName\":\"sa Berg\"", host.ReadData(StaticPlayerManager.PLAYER_FILE));
    }

    [Fact]
    public void The_language_button_switches_every_menu_label_a_few_frames_later()
    {
        using var host = MenuHosts.AtMainMenu();
        Assert.Equal("ENGLISH", host.LabelText("LanguageButtonLabel"));
        Assert.True(host.Press("LanguageButton"));
        // The language id changes with the press itself, but the labels are given six frames to
        // catch up. Loca.Translate below then answers in the new language, so the comparison fails
        // for a label still in English.
        Assert.Equal(1, StaticPlayerManager.Instance!.GetLanguageId());
        host.Step(6);
        Assert.Equal("NUEVA PARTIDA", host.LabelText("NewGameButtonLabel"));
        Assert.Equal(Loca.Translate("scenario_4_description"), host.LabelText("Scenario4ButtonDescription"));
        Assert.NotEqual("ENGLISH", host.LabelText("LanguageButtonLabel"));
    }

    [Fact]
    public void The_level_upgrade_asks_first_is_used_once_and_its_screen_shows_the_used_state()
    {
        using var host = MenuHosts.AtMainMenu();
        host.Press("ExtrasButton");
        host.Step();
        host.Press("UpgradeLevelButton");
        host.Step();
        Assert.True(host.IsActive("LevelUpgradeConfirmButton"));
        Assert.False(host.IsActive("UpgradeUsedState"));
        var profile = StaticPlayerManager.Instance!;

        // The first press only asks; going back leaves the level as it was.
        Assert.True(host.Press("LevelUpgradeConfirmButton"));
        host.Step();
        Assert.True(host.IsActive(UpgradeLevelScreenUi.AskName));
        // The question blocks the screen beneath it, so the back button is refused until the
        // question has been answered or cancelled.
        Assert.False(host.Press("UpgradeLevelBackButton"));
        Assert.True(host.Press(UpgradeLevelScreenUi.CancelButtonName));
        host.Step();
        Assert.False(host.IsActive(UpgradeLevelScreenUi.AskName));
        Assert.False(profile.HasUsedLevelUpgrade());

        Assert.True(host.Press("LevelUpgradeConfirmButton"));
        host.Step();
        Assert.True(host.Press(UpgradeLevelScreenUi.YesButtonName));
        host.Step();
        Assert.True(profile.HasUsedLevelUpgrade());
        // This profile has no achievements, and without them 100 is the highest level, so the
        // upgrade ends at exactly that number.
        Assert.Equal(100, profile.GetSurvivalLevel());
        Assert.False(host.IsActive("LevelUpgradeConfirmButton"));
        Assert.True(host.IsActive("UpgradeUsedState"));
        Assert.True(host.IsActive("UpgradeInfoText"));

        // One refresh later the long text goes; the button never comes back.
        host.Advance(1.1);
        Assert.False(host.IsActive("UpgradeInfoText"));
        Assert.False(host.Press("LevelUpgradeConfirmButton"));
        Assert.EndsWith("LEVEL 100</size>", host.LabelText("PlayerNameRankLevelText"));
    }

    [Fact]
    public void A_main_menu_visit_merges_larger_totals_from_the_settings_store()
    {
        using var host = MenuHosts.AtMainMenu(beforeStart: h =>
        {
            // The stored level of 3 is not kept: the level is worked out again from the merged
            // totals. It starts at 1, 1200 miles add 6 at 200 miles a level, and two achievements
            // add 2, which gives 9. The "x" in the achievement list is skipped and the order of
            // the other ids is kept. The new level is also written back to the settings store.
            h.runtime.Settings.SetInt("survivalLevel", 3);
            h.runtime.Settings.SetInt("milesTraveledTotal", 1200);
            h.runtime.Settings.SetString("unlockedAchievements", "12,x,7");
        });
        var p = StaticPlayerManager.Instance!;
        Assert.Equal(1200, p.milesTraveledTotal);
        Assert.Equal(new[] { 12, 7 }, p.unlockedAchievementIds);
        Assert.Equal(9, p.GetSurvivalLevel());
        Assert.Equal(9, host.runtime.Settings.GetInt("survivalLevel"));
    }
}
