/*
 * Measures the texts of the water buttons and the campfire's water row in four languages and fails
 * if any of them overflows its box. The test sets the language, opens the campfire screen, forces
 * the buttons visible and refreshes the texts, then puts the longest likely content in the row.
 * LabelFit.Walk then goes through three canvases and gathers the overflows in one set.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Tests.Activities.Foraging;

namespace Quorvel.Game.Tests.Activities.Water;

/// <summary>The water buttons and the campfire screen's water row fit their boxes in each language.</summary>
public sealed class WaterLabelFitTests
{
    /// <summary>
    /// Static, so the font is loaded once and shared by the language rows.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    private static readonly string[] Shown =
    {
        CampActionsUi.DigForWaterButton, CampActionsUi.FilterWaterButton, QuickActionsUi.WaterDistillerButton,
        CampfireWaterRowUi.BoilWaterButtonName, CampfireWaterRowUi.MeltSnowButtonName,
    };

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_water_label_spills_out_of_its_box(int language)
    {
        using var g = new ForagingGame();
        g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        g.game.Find<CampfireScreen>().OpenCampfireMenu();
        // Normal play would not show all of these together, since boiling and melting replace each
        // other, so they are switched on by hand.
        foreach (var name in Shown) g.host.Find(name)!.SetActive(true);
        // Switched off so that its own updates cannot undo the forced buttons or the long text set
        // below.
        g.host.Find(CampfireWaterRowUi.RowName)!.GetComponent<CampfireWaterRow>()!.enabledSelf = false;
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        g.host.Step();
        // Guards the test itself: if the language change had not taken effect, each row would
        // measure the English text and prove nothing.
        Assert.Equal(language == Loca.LANGUAGE_ENGLISH, g.host.LabelText(CampActionsUi.DigForWaterButton + "Label") == "DIG FOR WATER");

        // The longest water name the row can show, with a two-figure count, on both lines.
        var longest = new[] { "Empty Metal Container Template", "Unsafe Water Template", "Safe Water Template" }
            .Select(n => NameIn(g.Item(n), language))
            .OrderByDescending(n => Measurer.Measure(n, 17, false))
            .First();
        g.host.Find(CampfireWaterRowUi.WaterTextName)!.GetComponent<Label>()!.text = "99 " + longest + "\n99 " + longest;

        // A set drops repeated reports, and ordinal order keeps the failure message the same from
        // run to run.
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        foreach (var canvas in new[] { CampfireScreenUi.CanvasName, ActionBarUi.CanvasName, QuickActionsUi.CanvasName })
            LabelFit.Walk(g.host.Find(canvas)!, screen, spills, Measurer);
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    /// <summary>
    /// Languages without a case here use the English name. Capitals are wider, so the name is
    /// measured in them.
    /// </summary>
    private static string NameIn(InventoryItemTemplate item, int language) => (language switch
    {
        Loca.LANGUAGE_SPANISH => item.itemNameES,
        Loca.LANGUAGE_PORTUGUESE => item.itemNamePTBR,
        Loca.LANGUAGE_FINNISH => item.itemNameFI,
        _ => item.itemName,
    }).ToUpperInvariant();
}
