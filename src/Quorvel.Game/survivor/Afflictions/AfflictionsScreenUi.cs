using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>
/// Builds the afflictions screen: the shared game-screen frame with the title, the long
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
        var frame = GameScreenUi.Build(scene, "Afflictions", AfflictionTexts.SCREEN_TITLE, PanelWidth, PanelHeight, CloseButtonName,
            AfflictionTexts.CLOSE, manager.ClickAfflictionsButton, null, SortOrder);
        var screen = frame.canvas;
        var panel = frame.panel;

        // Wraps and shrinks to fit: even every affliction at once stays inside the panel.
        var text = UiFactory.Label(panel, TextName, "", UiStyle.BodySize, TextAlign.TopLeft);
        text.minFontSize = 12;
        text.sceneObject.rect.At(UiStyle.Grid * 3, frame.contentTop, Inner, frame.contentBottom - frame.contentTop);
        AfflictionRowsView.Show(text, manager);

        manager.afflictionsCanvas = screen;
        manager.afflictionsCanvasText = text;
        screen.SetActive(false);
        return screen;
    }
}
