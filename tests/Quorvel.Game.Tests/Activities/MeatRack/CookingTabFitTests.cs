/*
 * Measures the labels of the campfire screen with the cooking tab open, once per language, and
 * fails with a list of those larger than their boxes. The test first brings the screen into the
 * state with the most to show, then Walk goes down the object tree from the canvas, resolving each
 * box against its parent's.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.MeatRack;
using Quorvel.Game.Core;
using Quorvel.Game.Tests.Activities.Campfire;

namespace Quorvel.Game.Tests.Activities.MeatRack;

/// <summary>Every label of the cooking tab and its tab buttons fits its box in each language.</summary>
public sealed class CookingTabFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_cooking_tab_spills_out_of_its_box(int language)
    {
        using var g = new CampfireGame();
        // The language setting is written before the screen opens, and the broadcast below then
        // makes texts already on display reload.
        g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        g.Counter("1019_meat_smoker").SetValue(1);
        g.OpenScreen();
        g.host.Press(CookingTabUi.CookingTabButtonName);
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        g.host.Advance(2);
        // Walk skips inactive objects, so without this check a hidden smoker button would pass
        // unmeasured.
        Assert.True(g.host.Find(CookingTabUi.SmokeMeatButtonName)!.activeInHierarchy);
        var cook = g.host.LabelText(CookingTabUi.CookMeatButtonName + "Label");
        // Proves that the language really changed: only English may show the English words.
        Assert.Equal(language == Loca.LANGUAGE_ENGLISH, cook == "COOK RAW MEAT");

        // Spills are collected and not asserted one at a time, so a single run names them all, in
        // a stable order.
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        var canvas = g.host.Find(CampfireScreenUi.CanvasName)!;
        Walk(canvas, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills);

        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    private static void Walk(SceneObject obj, UiBox parent, ISet<string> spills)
    {
        // Leaving here skips the children as well, since an inactive parent hides them.
        if (!obj.activeSelfFlag) return;
        var box = obj.rect.Resolve(parent);
        var label = obj.GetComponent<Label>();
        // A label that is not drawn cannot spill.
        if (label != null && label.enabledSelf && label.text.Length > 0)
        {
            var block = TextLayout.LayoutLabel(label, box, Measurer);
            // Half a unit is allowed for rounding: in a box 100 wide, text of 100.4 passes and
            // 100.6 is reported.
            if (block.width > box.width + 0.5f || block.height > box.height + 0.5f)
                spills.Add($"{obj.name}: '{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
        foreach (var child in obj.Children) Walk(child, box, spills);
    }
}
