using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>
/// Builds the afflictions screen: a dimmed modal backdrop and a centred panel with the title, the long
/// list of afflictions with their descriptions, and a button that closes it. Hidden until opened.
/// </summary>
public static class AfflictionsScreenUi
{
    public const int SortOrder = 40;
    public const string CanvasName = "AfflictionsCanvas";
    public const string TextName = "AfflictionsText";
    public const string CloseButtonName = "AfflictionsCloseButton";
    private const float PanelWidth = 880;
    private const float PanelHeight = 600;
    private const float Inner = PanelWidth - UiStyle.Grid * 6;

    public static SceneObject Build(Scene scene, AfflictionManager manager)
    {
        var screen = UiFactory.Canvas(scene, CanvasName, SortOrder);
        UiFactory.Panel(screen, "AfflictionsBackdrop", UiStyle.Dim, modal: true).GetComponent<Image>()!.cornerRadius = 0;

        var panel = UiFactory.Panel(screen, "AfflictionsPanel");
        panel.rect.Centered(PanelWidth, PanelHeight);

        var title = UiFactory.Label(panel, "AfflictionsTitle", "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 2, Inner, 44);
        title.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = AfflictionTexts.SCREEN_TITLE });

        // Wraps and shrinks to fit: even every affliction at once stays inside the panel.
        var text = UiFactory.Label(panel, TextName, "", UiStyle.BodySize, TextAlign.TopLeft);
        text.minFontSize = 12;
        text.sceneObject.rect.At(UiStyle.Grid * 3, 76, Inner, PanelHeight - 76 - 88);

        var close = UiFactory.Button(panel, CloseButtonName, "", manager.ClickAfflictionsButton, primary: true);
        close.sceneObject.rect.Anchored(0.5f, 1f, 240, UiStyle.ButtonHeight, 0, -(UiStyle.ButtonHeight / 2 + UiStyle.Grid * 3));
        close.sceneObject.FindChild(CloseButtonName + "Label")!
            .AddComponent(new LocaleText { localeKeyToTranslate = AfflictionTexts.CLOSE });

        manager.afflictionsCanvas = screen;
        manager.afflictionsCanvasText = text;
        screen.SetActive(false);
        return screen;
    }
}
