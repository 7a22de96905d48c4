/*
 * Opens the real campfire screen in each of four languages and measures its labels with the
 * window's font, gathering those that overflow. Collect walks the canvas and adds spills to one
 * set, first with the screen as it opens, then with the longest item name and each odds warning
 * forced in. The set is asserted empty only at the end, so a failure lists the spills from all
 * passes.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Activities.Campfire;

/// <summary>Every label of the campfire screen fits its box in each language, with the longest names it can show.</summary>
public sealed class CampfireScreenFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_campfire_screen_spills_out_of_its_box(int language)
    {
        using var g = new CampfireGame();
        g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        foreach (var item in new[] { "Tinder Template", "Softwood Template", "Hardwood Template" }) g.Carry(item, great: 99);
        // 23 hours 59 minutes, the largest count below a full day.
        g.fire.SetValue(1439);
        g.OpenScreen();
        // The language setting was changed after the game was built, so labels need this broadcast
        // and a frame to take their new text.
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        g.host.Step();
        var start = g.host.LabelText(CampfireScreenUi.StartFireButtonName + "Label");
        // Guards the test itself: if the language hadn't switched, it would be measuring English
        // again.
        Assert.Equal(language == Loca.LANGUAGE_ENGLISH, start == "START FIRE");
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        Collect(g, spills);

        // The longest name of every kind that can be chosen, carried many times over, and both odds warnings.
        var f = g.startFire;
        var registry = g.game.Find<Quorvel.Game.Items.TemplateManager>();
        // Longest means widest when drawn at size 22 in bold, not most characters. Amounts are set
        // before the name is read, so the name is taken with 99 carried.
        var longest = registry.inventoryItemTemplates
            .Where(t => t.isFireStarterTool || t.isFireAccelerant || t.isTinder || t.increaseFireByMinutes > 0)
            .Select(t =>
            {
                t.SetPoorGoodGreatAmounts(0, 0, 99);
                return f.NameOf(t);
            })
            .OrderByDescending(n => Measurer.Measure(n, 22, true))
            .First();
        foreach (var label in new[] { f.toolNameText, f.accelerantNameText, f.tinderNameText, f.emberMaterialNameText }) label!.text = longest;
        foreach (var key in new[] { CampfireTexts.NEEDS_TOOL, CampfireTexts.NEEDS_TINDER })
        {
            // The two warnings share one label, so each needs its own pass.
            f.oddsText!.text = Loca.Translate(key);
            Collect(g, spills);
        }

        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    private static void Collect(CampfireGame g, ISet<string> spills)
    {
        var canvas = g.host.Find(CampfireScreenUi.CanvasName)!;
        LabelFit.Walk(canvas, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills, Measurer);
    }
}
