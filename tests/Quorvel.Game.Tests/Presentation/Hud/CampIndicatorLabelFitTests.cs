/*
 * Checks that the texts of the camp's indicator panels and buttons stay inside their boxes, in
 * four languages and with the window's real font measurements. A full game is started in the
 * language under test, the shelter canvas and sleep button are opened, and counters and carried
 * items are set so that many different texts appear. After each change the game runs on, then
 * Collect walks the canvases and gathers the spills. The test fails once at the end, listing them
 * together.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Presentation.Hud;

/// <summary>The camp's indicator panels and buttons fit their boxes in each language, with the window's fonts, at their longest.</summary>
public class CampIndicatorLabelFitTests
{
    /// <summary>
    /// Loaded once and shared by the language cases, which only measure with it.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_camp_indicator_or_camp_button_label_spills_out_of_its_box(int language)
    {
        // A set keeps one entry for a spill that turns up in several rounds, and ordinal sorting
        // gives the failure message a stable order.
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        using var game = new SurvivorGame(extra: _ => Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language), scriptedCampfire: false);
        try
        {
            // The language is static state that outlives this game, so the finally block puts
            // English back even when an assertion throws; tests that compare English texts depend
            // on it.
            Loca.SetCurrentLanguage(language);
            CampsiteResource Counter(string name) => game.host.Find(name)!.GetComponent<CampsiteResource>()!;
            game.Find<CanvasManager>().OpenShelterCanvas();
            game.Find<Quorvel.Game.Survivor.Rest.RestManager>().ShowSleepButton();
            Counter("1020_chicken_coop").SetValue(10);
            Counter("1013_rain_catcher").SetValue(100);
            Counter("1014_rain_catcher_water").SetValue(100);
            foreach (var item in new[] { "Tinder Template", "Softwood Template", "Hardwood Template" }) game.Carry(item, great: 99);

            // The pairs visit the different wordings: 0 for the missing state, 1 and 55 for
            // partial ones, 79 and 99 for different bed qualities, 100 for finished. The minutes
            // vary the length of the time text; 3599 is 59 hours and 59 minutes.
            foreach (var (value, minutes) in new[] { (0, 0), (1, 59), (55, 3599), (79, 600), (99, 45), (100, 0) })
            {
                Counter("1002_shelter_total").SetValue(value);
                Counter("1012_bed_paddings").SetValue(value);
                Counter("1010_heat_reflector").SetValue(value);
                Counter("1001_campfire_minutes").SetValue(minutes);
                // The bed line may take a few seconds to notice changes, so measuring straight
                // away could read old text.
                game.host.Advance(4);
                Collect(game.host, spills);
            }
            // A great bedroll changes the bed line to another wording without touching a counter,
            // so it needs its own round.
            game.Carry("Bedroll Template", great: 1);
            game.host.Advance(4);
            Collect(game.host, spills);
        }
        finally
        {
            Loca.SetCurrentLanguage(Loca.LANGUAGE_ENGLISH);
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    /// <summary>
    /// Adds the spills of both canvases and the forage column to the set. The assertion first makes
    /// sure two conditional buttons are on screen, so the test can't pass merely because they were
    /// hidden.
    /// </summary>
    private static void Collect(HeadlessHost host, ISet<string> spills)
    {
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        Assert.True(host.IsActive(CampActionsUi.ChickenCoopButton) && host.IsActive(FireIndicatorPanel.ShaveButton));
        foreach (var canvas in new[] { CampIndicatorsUi.ShelterCanvasName, CampIndicatorsUi.FireCanvasName })
            LabelFit.Walk(host.Find(canvas)!, screen, spills, Measurer);
        LabelFit.Walk(host.Find(CampActionsUi.ForageColumn)!, screen, spills, Measurer);
    }
}
