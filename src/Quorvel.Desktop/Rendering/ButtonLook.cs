using Quorvel.Engine;

namespace Quorvel.Desktop.Rendering;

/// <summary>The fill a button shows for its state: dimmed when it cannot be used, then pressed, then hovered.</summary>
public static class ButtonLook
{
    public static Color32 Fill(Button button, Color32 imageColor, bool reachable)
    {
        var colors = button.colors ?? new ButtonColors(imageColor, imageColor.Shade(1.2f), imageColor.Shade(0.8f),
            imageColor.Shade(0.6f).Scale(0.6f));
        if (!button.interactable || !reachable) return colors.disabled;
        if (button.pressed && button.hovered) return colors.pressed;
        if (button.hovered) return colors.hover;
        return colors.normal;
    }

    /// <summary>The nearest button at or above an object, whose state its labels follow.</summary>
    public static Button? Owner(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.parent)
        {
            var b = o.GetComponent<Button>();
            if (b != null && b.enabledSelf) return b;
        }
        return null;
    }
}
