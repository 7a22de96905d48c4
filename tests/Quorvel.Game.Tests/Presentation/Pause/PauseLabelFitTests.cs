/*
 * Fills the pause menu and its hint with very long texts and measures them in each language. It
 * opens the menu once before the game has begun, then starts a game for each of the seven
 * scenarios with extreme player values, collecting before and after the menu opens. All spills go
 * into one set that is asserted at the end. The language is global and is set back to English
 * whatever happens.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Tests.Presentation.Pause;

/// <summary>Every label of the pause menu and its hint fits its box in each language, measured with the window's fonts.</summary>
public class PauseLabelFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_pause_label_spills_out_of_its_box(int language)
    {
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        try
        {
            // Before the game begins, the longest scenario name, then large numbers, the longest name and three perks.
            using (var early = new PauseGame(started: false, atLoadout: h => h.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language)))
            {
                Loca.SetCurrentLanguage(language);
                early.pause.OpenPauseMenu();
                Collect(early.host, spills);
            }
            for (var scenarioId = 1; scenarioId <= 7; scenarioId++)
            {
                // The cleared flag makes the hint show in every scenario, and each game is
                // disposed before the next one starts.
                using var game = new PauseGame(scenarioId, atLoadout: _ => StaticPlayerManager.Instance!.hasSeenPauseTutorial = false);
                Loca.SetCurrentLanguage(language);
                // W is a wide letter, so twenty of them strain the box more than an ordinary name.
                game.profile.SetPlayerName("WWWWWWWWWWWWWWWWWWWW");
                game.profile.survivalExp = 999999;
                // The level follows from the experience, so it is worked out again after the value
                // is raised.
                game.profile.CalculateSurvivorLevel();
                var survivor = game.host.Find<SurvivorManager>()!;
                // The titles are compared in the current language, so this has to come after the
                // language is set.
                foreach (var perk in survivor.perksList.Where(p => !p.isNone).OrderByDescending(p => p.GetPerkTitle().Length).Take(3)) perk.survivorHasPerk = true;
                game.clock.currentDay = 999;
                game.pause.travelManager = new FixedMiles { miles = 9999 };
                game.host.Find<GameLogManager>()!.IncreaseGameStatBy(GameStatKeys.PLAYTIME_MINUTES, 99999);
                game.host.Find<GameLogManager>()!.IncreaseGameStatBy(GameStatKeys.MILES_WALKED, 9999);
                game.host.Advance(1);
                // The hint is measured now because opening the menu takes it away.
                Collect(game.host, spills);
                game.pause.OpenPauseMenu();
                game.SettleSaves();
                game.host.Step();
                // Both save indicators, though only one shows at a time.
                game.pause.saveStateFailedGO!.SetActive(true);
                Collect(game.host, spills);
            }
        }
        finally
        {
            Loca.SetCurrentLanguage(Loca.LANGUAGE_ENGLISH);
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    /// <summary>
    /// Walks both canvases on each call, whichever of them the state at hand is about.
    /// </summary>
    private static void Collect(HeadlessHost host, ISet<string> spills)
    {
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        LabelFit.Walk(host.Find(PauseMenuUi.CanvasName)!, screen, spills, Measurer);
        LabelFit.Walk(host.Find(PauseMenuUi.HintCanvasName)!, screen, spills, Measurer);
    }
}
