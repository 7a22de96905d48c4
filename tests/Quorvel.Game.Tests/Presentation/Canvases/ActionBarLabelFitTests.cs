using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Tests.Survivor;

namespace Quorvel.Game.Tests.Presentation.Canvases;

/// <summary>Every label of the action bar, with all its buttons shown, fits its box in each language.</summary>
public class ActionBarLabelFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_action_bar_label_spills_out_of_its_button(int language)
    {
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        var screens = new StandInScreens();
        using var game = new SurvivorGame(extra: ctx =>
        {
            Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
            screens.Install(ctx);
        });
        try
        {
            Loca.SetCurrentLanguage(language);
            game.host.Step(2);
            var labels = 0;
            var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
            Walk(game.host.Find(ActionBarUi.CanvasName)!, screen, spills, ref labels);
            // The bar's buttons, and the campsite's forage and wood buttons beside it (water shows only at a source).
            Assert.Equal(ActionBarUi.Buttons.Length + 2, labels);

            // With every button shown the bar still keeps clear of the screen's edges.
            game.host.runtime.Ui.BuildDrawList();
            var bar = game.host.Find(ActionBarUi.BarName)!.rect.box;
            Assert.True(bar.x >= UiStyle.Grid * 2 && bar.x + bar.width <= UiService.ReferenceWidth - UiStyle.Grid * 2, $"{bar}");
        }
        finally
        {
            Loca.SetCurrentLanguage(Loca.LANGUAGE_ENGLISH);
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    private static void Walk(SceneObject obj, UiBox parent, ISet<string> spills, ref int labels)
    {
        if (!obj.activeSelfFlag) return;
        var box = obj.rect.Resolve(parent);
        var label = obj.GetComponent<Label>();
        // A label that is not drawn cannot spill.
        if (label != null && label.enabledSelf && label.text.Length > 0)
        {
            labels++;
            var block = TextLayout.LayoutLabel(label, box, Measurer);
            if (block.width > box.width + 0.5f || block.height > box.height + 0.5f)
                spills.Add($"{obj.name}: '{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
        foreach (var child in obj.Children) Walk(child, box, spills, ref labels);
    }
}
