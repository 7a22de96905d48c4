using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Small building blocks the heads-up panels share: tracks with fills and translated labels.</summary>
internal static class HudParts
{
    public static Image Box(SceneObject parent, string name, Color32 color, float radius = UiStyle.Corner)
    {
        var obj = parent.CreateChild(name);
        obj.rect.Fill();
        return obj.AddComponent(new Image { color = color, cornerRadius = radius, raycastTarget = false });
    }

    /// <summary>A dark track with a fill image of the given colour inside it; returns the fill.</summary>
    public static Image Track(SceneObject parent, string name, Color32 color, FillMethod method, float x, float y, float width, float height)
    {
        var track = Box(parent, name, Color32.Black.WithAlpha(110), height / 2);
        track.sceneObject.rect.At(x, y, width, height);
        var fill = Box(track.sceneObject, name + "Fill", color, height / 2);
        fill.fillMethod = method;
        fill.fillAmount = 0;
        return fill;
    }

    public static Label Translated(SceneObject parent, string name, string key, float size, TextAlign align, Color32 color,
        bool bold = false)
    {
        var label = UiFactory.Label(parent, name, "", size, align, color, bold);
        label.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = key });
        return label;
    }
}
