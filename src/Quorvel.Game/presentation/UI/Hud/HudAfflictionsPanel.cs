/*
 * Build lays out two separate panels on the canvas, the afflictions panel and the hint below it,
 * both measured from one top offset derived from the clock panel's height. It then hands the list
 * label, the button's icon and the hint object to the AfflictionManager, which is how the manager
 * reaches them. Nothing here writes the list's text or shows the hint.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// Under the clock: the button that opens the afflictions screen, with an icon that turns red while an
/// affliction needs care, the short list of active afflictions, and the hint that points a new player at it.
/// </summary>
public static class HudAfflictionsPanel
{
    public const string PanelName = "HudAfflictions";
    public const string ButtonName = "HudAfflictionsButton";
    public const string ListName = "HudAfflictionsList";
    public const string HintName = "HudAfflictionsHint";
    public const float Width = HudClockPanel.Width;
    public const float Height = UiStyle.Grid * 20;
    private const float Pad = UiStyle.Grid * 2;

    public static SceneObject Build(SceneObject canvas, AfflictionManager? manager)
    {
        // Both panels hang from this value, so a taller clock moves them down together.
        var top = UiStyle.Grid * 3 + HudClockPanel.Height;
        var panel = UiFactory.Panel(canvas, PanelName);
        panel.GetComponent<Image>()!.raycastTarget = false;
        // The offsets run from the canvas's top right corner to the panel's centre, which is why
        // half the width and half the height are added.
        panel.rect.Anchored(1, 0, Width, Height, -(Width / 2 + UiStyle.Grid * 2), top + Height / 2);

        // Without a manager the button is still built, but pressing it calls nothing.
        var button = UiFactory.Button(panel, ButtonName, "", manager != null ? manager.ClickAfflictionsButton : null);
        button.sceneObject.rect.At(Pad, Pad, Width - Pad * 2, UiStyle.ButtonHeight);
        var label = button.sceneObject.FindChild(ButtonName + "Label")!;
        label.rect.Fill(UiStyle.Grid);
        // Set after Fill, which would otherwise put the left edge back to the common margin and
        // run the text under the icon.
        label.rect.left = UiStyle.Grid * 5;
        label.AddComponent(new Core.LocaleText { localeKeyToTranslate = HudTexts.AFFLICTIONS });
        var icon = HudParts.Box(button.sceneObject, ButtonName + "Icon", UiStyle.Text, 7);
        icon.sceneObject.rect.At(UiStyle.Grid * 2, (UiStyle.ButtonHeight - 14) / 2, 14, 14);

        var list = UiFactory.Label(panel, ListName, "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
        list.minFontSize = 12;
        // The list takes the height left after the padding at both ends, the button and the gap
        // below it.
        list.sceneObject.rect.At(Pad, Pad + UiStyle.ButtonHeight + UiStyle.Grid, Width - Pad * 2, Height - Pad * 2 - UiStyle.ButtonHeight - UiStyle.Grid);

        // Below the panel rather than beside it, where the message banners would cover it.
        var hint = UiFactory.Panel(canvas, HintName, UiStyle.PanelSolid);
        var hintImage = hint.GetComponent<Image>()!;
        hintImage.outline = UiStyle.Amber;
        hintImage.raycastTarget = false;
        hint.rect.Anchored(1, 0, Width, UiStyle.ButtonHeight, -(Width / 2 + UiStyle.Grid * 2),
            top + Height + UiStyle.Grid + UiStyle.ButtonHeight / 2);
        var arrow = UiFactory.Label(hint, HintName + "Arrow", "\u2191", UiStyle.BodySize, TextAlign.Center, UiStyle.Amber, bold: true);
        arrow.sceneObject.rect.At(UiStyle.Grid, 0, UiStyle.Grid * 3, UiStyle.ButtonHeight);
        var hintText = HudParts.Translated(hint, HintName + "Text", HudTexts.AFFLICTIONS_HINT, UiStyle.SmallSize,
            TextAlign.Left, UiStyle.Amber);
        hintText.sceneObject.rect.At(UiStyle.Grid * 5, 0, Width - UiStyle.Grid * 6, UiStyle.ButtonHeight);
        // The hint starts hidden, and the manager receives it below.
        hint.SetActive(false);

        if (manager != null)
        {
            manager.afflictionsUI = list;
            manager.afflictionsButtonIcon = icon;
            manager.afflictionHintGO = hint;
        }
        return panel;
    }
}
