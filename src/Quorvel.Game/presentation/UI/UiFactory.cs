/*
 * Creates canvases, panels, labels and buttons as scene objects with their components attached.
 * Each one first fills its parent, so callers that want another place or size set the rect
 * afterwards.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>Builds UI objects in the shared style, so every scene builder makes screens the same way.</summary>
public static class UiFactory
{
    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var obj = scene.CreateObject(name);
        obj.rect.Fill();
        obj.AddComponent(new Canvas { sortOrder = sortOrder });
        return obj;
    }

    /// <summary>
    /// The returned object always has an Image, which callers rely on when they fetch it without a
    /// null check.
    /// </summary>
    public static SceneObject Panel(SceneObject parent, string name, Color32? color = null, bool modal = false)
    {
        var obj = parent.CreateChild(name);
        obj.rect.Fill();
        obj.AddComponent(new Image { color = color ?? UiStyle.Panel, cornerRadius = UiStyle.Corner, modal = modal });
        return obj;
    }

    /// <summary>
    /// Text may shrink to 60 percent of its size but not below 12: size 30 gives 18, while 19 gives
    /// 11.4 and so 12.
    /// </summary>
    public static Label Label(SceneObject parent, string name, string text, float size = UiStyle.BodySize,
        TextAlign align = TextAlign.Left, Color32? color = null, bool bold = false)
    {
        var obj = parent.CreateChild(name);
        obj.rect.Fill();
        return obj.AddComponent(new Label
        {
            text = text,
            fontSize = size,
            alignment = align,
            color = color ?? UiStyle.Text,
            bold = bold,
            minFontSize = Math.Max(12, size * 0.6f),
        });
    }

    public static Button Button(SceneObject parent, string name, string text, Action? onClick = null,
        bool primary = false, float size = UiStyle.BodySize)
    {
        var obj = parent.CreateChild(name);
        obj.rect.Fill();
        var fill = primary ? UiStyle.PrimaryFill : UiStyle.ButtonFill;
        obj.AddComponent(new Image { color = fill, cornerRadius = UiStyle.Corner });
        // The state colours derive from the same fill as the Image, so the two must change
        // together.
        var button = obj.AddComponent(new Button { colors = UiStyle.ColorsFor(fill) });
        // Screens find this child by the button's name plus "Label", so the suffix must stay.
        var label = Label(obj, name + "Label", text, size, TextAlign.Center, bold: true);
        label.sceneObject.rect.Fill(UiStyle.Grid);
        if (onClick != null) button.AddListener(onClick);
        return button;
    }
}
