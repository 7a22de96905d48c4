using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Core.Menu;

/// <summary>Every label of the agreement and the main menu fits its box in each language, measured with the window's fonts.</summary>
public class LabelFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_agreement_or_the_menus_spills_out_of_its_box(int language)
    {
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        using (var logo = GameHosts.On(null))
        {
            logo.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language);
            logo.Load(GameScenes.First);
            Assert.True(logo.RunUntil(() => logo.scene.name == LogoSceneBuilder.Name, 3));
            logo.Step(2);
            Collect(logo, spills);
        }

        using var host = MenuHosts.AtMainMenu(beforeStart: h => h.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language));
        Collect(host, spills);

        // The longest name, the last rank and large totals.
        var p = StaticPlayerManager.Instance!;
        p.SetPlayerName("WWWWWWWWWWWWWWWWWWWW");
        (p.daysSurvivedTotal, p.milesTraveledTotal, p.playtimeMinutesTotal, p.wonGamesTotal, p.survivalExp) = (99999, 999999, 99999, 20, 999999);
        p.unlockedAchievementIds.AddRange(Enumerable.Range(1, 99));
        host.Advance(6);
        Collect(host, spills);

        // Every rank, the one past the table and the maximum level, beside the longest name and the progress
        // text: up to level 100 experience alone makes the level, past it achievements do.
        var progress = host.Find<ShowSurvivalLevelProgressText>()!;
        var levels = Enumerable.Range(0, p.rankNamesPerBunchOfLevels.Length + 1).Select(i => 1 + 5 * i).Append(SurvivorLevel.LEVEL_CAP);
        foreach (var level in levels)
        {
            (p.daysSurvivedTotal, p.milesTraveledTotal, p.playtimeMinutesTotal, p.wonGamesTotal) = (9, 199, 29, 0);
            p.survivalExp = Math.Min(level, 100) * 1000 - 1;
            p.unlockedAchievementIds.Clear();
            p.unlockedAchievementIds.AddRange(Enumerable.Range(1, Math.Max(0, level - 100)));
            p.CalculateSurvivorLevel();
            Assert.Equal(level, p.GetSurvivalLevel());
            progress.Refresh();
            host.Advance(0.3);
            Collect(host, spills);
        }

        // Each scenario's title and description, and every difficulty, on the loadout screen.
        for (var id = 1; id <= ScenarioScreenUi.SCENARIO_COUNT; id++)
        {
            host.Navigator().OpenNewGameCanvas();
            host.Step();
            Assert.True(host.Press(ScenarioScreenUi.ButtonName(id)));
            host.Step();
            for (var d = 0; d < 4; d++)
            {
                Assert.True(host.Press("DifficultyButton"));
                Collect(host, spills);
            }
        }

        // Every perk of every slot, unlocked at the top level and locked at level 1 with the locked text; every
        // gear set of every slot in each scenario; both portrait styles, the two-digit numbers and every voice.
        CollectLoadoutChoices(host, spills);
        (p.daysSurvivedTotal, p.milesTraveledTotal, p.playtimeMinutesTotal, p.wonGamesTotal, p.survivalExp) = (0, 0, 0, 0, 0);
        p.unlockedAchievementIds.Clear();
        p.CalculateSurvivorLevel();
        Assert.Equal(1, p.GetSurvivalLevel());
        CollectLoadoutChoices(host, spills);

        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    private static void CollectLoadoutChoices(HeadlessHost host, ISet<string> spills)
    {
        var loadout = host.Find<LoadoutManager>()!;
        for (var id = 1; id <= ScenarioScreenUi.SCENARIO_COUNT; id++)
        {
            host.Navigator().OpenNewGameCanvas();
            host.Step();
            Assert.True(host.Press(ScenarioScreenUi.ButtonName(id)));
            host.Step();
            PressEach(host, LoadoutSlotsUi.ScenarioGearSlot(id) + "NextButton", loadout.gearC!.gear.Length, spills);
        }
        PressEach(host, LoadoutSlotsUi.GearSlotA + "NextButton", loadout.gearA!.gear.Length, spills);
        PressEach(host, LoadoutSlotsUi.GearSlotB + "NextButton", loadout.gearB!.gear.Length, spills);
        foreach (var (slot, manager) in LoadoutSlotsUi.PerkSlots.Zip(loadout.PerkSlots))
        {
            PressEach(host, slot.name + "NextButton", manager!.perksList.Count, spills);
        }
        PressEach(host, "PortraitStyleButton", 2, spills);
        PressEach(host, "PortraitIdPreviousButton", 2, spills);
        PressEach(host, "PortraitIdNextButton", 2, spills);
        PressEach(host, "VoiceButton", StaticGameOptionsManager.GetVoiceOverOption()!.optionChosenItemLocaleText.Count, spills);
    }

    private static void PressEach(HeadlessHost host, string button, int times, ISet<string> spills)
    {
        for (var i = 0; i < times; i++)
        {
            Assert.True(host.Press(button), button);
            Collect(host, spills);
        }
    }

    private static void Collect(HeadlessHost host, ISet<string> spills)
    {
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        foreach (var root in host.runtime.scene.Roots) LabelFit.Walk(root, screen, spills, Measurer);
    }

    // Hidden screens are measured too: their boxes are laid out as they will be when shown.
}
