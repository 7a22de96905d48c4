using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>
/// Builds the perks list as a scrolling panel inside a screen of the caller's: the title, then every perk
/// with the level that unlocks it, lowest level first.
/// </summary>
public static class PerksScreenUi
{
    public const string PanelName = "PerksInfoPanel";
    public const string TextName = "PerksInfoText";

    public static ListDetailedPerksInfo Build(SceneObject parent, float width = 880, float height = 560)
    {
        var inner = width - UiStyle.Grid * 6;
        var panel = UiFactory.Panel(parent, PanelName);
        panel.rect.Centered(width, height);

        var title = UiFactory.Label(panel, "PerksInfoTitle", "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 2, inner, 44);
        title.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = SkillTexts.SCREEN_TITLE });

        var viewport = panel.CreateChild("PerksInfoScroll");
        viewport.rect.At(UiStyle.Grid * 3, 76, inner, height - 76 - UiStyle.Grid * 3);
        viewport.AddComponent(new ScrollView());

        var text = UiFactory.Label(viewport, TextName, "", UiStyle.BodySize, TextAlign.TopLeft);
        text.sceneObject.rect.At(0, 0, inner, 0);
        var info = panel.AddComponent(new ListDetailedPerksInfo { perksContentText = text });
        info.onTextChanged = () => FitHeight(text, inner);
        return info;
    }

    // The label grows to its text so the scroll view can scroll all of it.
    private static void FitHeight(Label label, float width)
    {
        var runs = RichText.Parse(label.text, label.color, label.fontSize, label.bold);
        var block = TextLayout.Layout(runs, Runtime.Current.Ui.measurer, width, label.wrap);
        label.sceneObject.rect.At(0, 0, width, MathF.Ceiling(block.height));
    }
}
