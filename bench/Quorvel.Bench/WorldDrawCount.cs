using Quorvel.Engine;
using Quorvel.Game.Core.Darkness;

namespace Quorvel.Bench;

/// <summary>
/// The campsite view's part of a frame, counted from the scene as the window's view draws it: the sky as two
/// window-sized pictures (its colour and its gradient), the night veil as one more, each piece of scenery as
/// a rectangle over its box on screen, and each rain drop as a short line. Scenery art is several shapes a
/// piece, so this is the least the view draws.
/// </summary>
public readonly record struct WorldDrawCount(int pictures, int rects, double cover, int lines)
{
    // Rain draws 0.6 drops for each of its emitter's rate, at most 220, as the window's painter does.
    private const float DropsPerRate = 0.6f;
    private const int MostDrops = 220;

    public static WorldDrawCount Of(Scene scene)
    {
        var camera = scene.FindFirst<Camera>(includeInactive: false);
        if (camera == null) return default;
        var window = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        var ppu = window.height / (2 * MathF.Max(0.5f, camera.orthographicSize));
        var cam = Position(camera.sceneObject);
        int pictures = 2, rects = 0, lines = 0;
        double cover = 0;
        foreach (var sprite in scene.FindAll<SpriteRenderer>(includeInactive: false))
        {
            if (sprite.sprite.Length == 0 || sprite.sprite == "water_night") continue;
            var (sx, sy) = Scale(sprite.sceneObject);
            var width = sprite.size.X * sx * ppu;
            var height = sprite.size.Y * sy * ppu;
            if (width < 0.5f || height < 0.5f) continue;
            // The sprite stands on its foot: centred across, rising from it.
            var foot = Position(sprite.sceneObject);
            var x = window.width / 2 + (foot.x - cam.x) * ppu - width / 2;
            var y = window.height / 2 - (foot.y - cam.y) * ppu - height;
            var shown = new UiBox(x, y, width, height).Intersect(window);
            rects++;
            if (shown.width > 0 && shown.height > 0) cover += shown.width * shown.height / (window.width * window.height);
        }
        foreach (var emitter in scene.FindAll<ParticleEmitter>(includeInactive: false))
        {
            if (emitter.emitting && emitter.rate > 0 && emitter.kind == "rain") lines += (int)Math.Clamp(emitter.rate * DropsPerRate, 0, MostDrops);
        }
        if (scene.FindFirst<DarknessManager>()?.nightSpriteRenderer is { color.a: > 0 }) pictures++;
        return new WorldDrawCount(pictures, rects, cover, lines);
    }

    private static (float x, float y) Position(SceneObject obj)
    {
        float x = 0, y = 0;
        for (var o = obj; o != null; o = o.parent)
        {
            x += o.transform.position.X;
            y += o.transform.position.Y;
        }
        return (x, y);
    }

    private static (float x, float y) Scale(SceneObject obj)
    {
        float x = 1, y = 1;
        for (var o = obj; o != null; o = o.parent)
        {
            x *= o.transform.scale.X;
            y *= o.transform.scale.Y;
        }
        return (MathF.Abs(x), MathF.Abs(y));
    }
}
