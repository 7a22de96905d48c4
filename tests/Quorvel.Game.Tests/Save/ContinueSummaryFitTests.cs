/*
 * Lays out the continue summary with real font measurements and checks that it stays inside its
 * box. For each language it starts a menu for each of seven scenarios, with large numbers for day
 * and miles. The box is worked out by resolving the label's rectangle through its parents, down
 * from the reference screen.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Save;

/// <summary>The continue summary fits beside its button in every language, for the longest names and large numbers.</summary>
public sealed class ContinueSummaryFitTests
{
    /// <summary>
    /// Loaded once and shared by the language cases.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void The_summary_never_spills_out_of_its_box(int language)
    {
        for (var id = 1; id <= 7; id++)
        {
            // Both sources of miles are set to 99999, so the text is long whichever one the
            // scenario uses.
            var save = "{\"scenarioData\":{\"scenarioId\":" + id + ",\"survivorCoordinateX\":99999,\"timeDay\":9999},\"gameVersion\":880,"
                + "\"desertSaveData\":{\"desertMiles\":99999}}";
            using var host = MenuHosts.AtMainMenu(beforeStart: h =>
            {
                h.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language);
                h.WriteData("/quorvelV2.json", save);
            });
            var obj = host.Find("ContinueInfoText")!;
            var label = obj.GetComponent<Label>()!;
            // An empty text would fit any box, so a save that the menu refused must fail here.
            Assert.NotEqual("", label.text);
            var box = Resolve(obj);
            var block = TextLayout.LayoutLabel(label, box, Measurer);
            // Half a unit of slack absorbs rounding in the measured widths and heights.
            Assert.True(block.width <= box.width + 0.5f && block.height <= box.height + 0.5f,
                $"'{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
    }

    /// <summary>
    /// Each rectangle needs its parent's box first. Climbing from the label and pushing each object
    /// leaves the root on top of the stack, so the second loop resolves from root to label.
    /// </summary>
    private static UiBox Resolve(SceneObject obj)
    {
        var chain = new Stack<SceneObject>();
        for (var o = obj; o != null; o = o.parent) chain.Push(o);
        var box = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        foreach (var o in chain) box = o.rect.Resolve(box);
        return box;
    }
}
