using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.World.Weather;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// Draws what the scene's camera sees, behind the UI: the sky of the hour, the sprites in sorting order (far
/// before near within one order), the particle effects, and the night. The lists of what to draw are gathered
/// a few times a second into buffers that are kept, so a frame allocates nothing.
/// </summary>
public sealed class WorldRenderer
{
    private const int GatherEveryFrames = 20;
    private const float IndoorsCameraOffset = 50;

    private struct Entry
    {
        public SpriteRenderer sprite;
        public Vector2 position;
        public float scaleX;
        public float scaleY;
        public int order;
        /// <summary>Degrees about the picture's foot: swaying trees, a rocking boat.</summary>
        public float rotation;
    }

    private sealed class EntryOrder : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b)
        {
            if (a.order != b.order) return a.order.CompareTo(b.order);
            // Within one order the farther picture (higher up) is painted first.
            return b.position.Y.CompareTo(a.position.Y);
        }
    }

    private static readonly EntryOrder Order = new();
    private readonly ClipRegion clip = new();
    private Scene? scene;
    private int framesSinceGather = int.MaxValue;
    private Camera? camera;
    private GameTimeManager? clock;
    private RainManager? rain;
    private WindManager? wind;
    private DarknessManager? darkness;
    private readonly List<SpriteRenderer> sprites = new();
    private readonly List<ParticleEmitter> emitters = new();
    private Entry[] entries = new Entry[256];
    private float ppu;
    private Vector2 cam;
    private Vector2 centre;
    private int entryCount;

    /// <summary>The night overlay the world view draws itself; the UI leaves it out.</summary>
    public Quorvel.Engine.Image? nightOverlay => darkness?.nightSpriteRenderer;

    public void Draw(Scene current, Letterbox view, float time)
    {
        if (view.isEmpty) return;
        Gather(current);
        var area = view.viewport;
        if (camera == null)
        {
            Shapes.FillRounded(area, 0, Shapes.Color(UiStyle.Backdrop, 1));
            return;
        }
        clip.Set(area);
        Shapes.FillRounded(area, 0, Shapes.Color(camera.background, 1));

        var hour = clock == null ? 12f : clock.GetCurrentHour() + clock.currentMinute / 60f;
        var cloud = rain == null ? 0f : rain.weatherState switch
        {
            RainManager.WEATHER_STATE_RAINING => 1f,
            RainManager.WEATHER_STATE_CLOUDY => 0.6f,
            _ => 0f,
        };
        SkyPainter.Draw(area, hour, cloud, time);
        var light = SkyPainter.Light(hour, cloud);

        camera.aspect = area.width / area.height;
        ppu = area.height / (2 * MathF.Max(0.5f, camera.orthographicSize));
        cam = WorldPosition(camera.sceneObject);
        centre = new Vector2(area.x + area.width / 2, area.y + area.height / 2);

        CollectVisible();
        for (var i = 0; i < entryCount; i++) DrawSprite(entries[i], ToScreen(entries[i].position), ppu, light, time);

        var windPush = wind is { strongWindIsBlowing: true } ? 1f : 0.1f;
        var night = SkyPainter.Darkness(hour);
        var indoors = IsIndoors();
        foreach (var emitter in emitters)
        {
            if (!emitter.emitting || emitter.rate <= 0 || !emitter.isActiveAndEnabled) continue;
            // Rain, snow and blown leaves fill the view outdoors; they stay out of the vault, the bunker and the sea.
            if (indoors && ParticlePainter.IsWeather(emitter.kind)) continue;
            var origin = ToScreen(WorldPosition(emitter.sceneObject));
            ParticlePainter.Draw(emitter.kind, emitter.rate, area, origin, ppu, time, windPush, night);
        }

        DrawNight(area, light, time);
        clip.Reset();
    }

    private void Gather(Scene current)
    {
        if (ReferenceEquals(current, scene) && ++framesSinceGather < GatherEveryFrames) return;
        if (!ReferenceEquals(current, scene))
        {
            scene = current;
            clock = null;
            rain = null;
            wind = null;
            darkness = null;
        }
        framesSinceGather = 0;
        camera = current.FindFirst<Camera>(includeInactive: false);
        clock ??= current.FindFirst<GameTimeManager>();
        rain ??= current.FindFirst<RainManager>();
        wind ??= current.FindFirst<WindManager>();
        darkness ??= current.FindFirst<DarknessManager>();
        sprites.Clear();
        sprites.AddRange(current.FindAll<SpriteRenderer>());
        emitters.Clear();
        emitters.AddRange(current.FindAll<ParticleEmitter>());
    }

    private void CollectVisible()
    {
        entryCount = 0;
        foreach (var sprite in sprites)
        {
            if (!sprite.isActiveAndEnabled || sprite.sprite.Length == 0) continue;
            // The night water darkens the lake in a view that has shaded water of its own; the night covers it here.
            if (sprite.sprite == "water_night") continue;
            if (entryCount == entries.Length) Array.Resize(ref entries, entries.Length * 2);
            var (scaleX, scaleY) = WorldScale(sprite.sceneObject);
            entries[entryCount++] = new Entry
            {
                sprite = sprite,
                position = WorldPosition(sprite.sceneObject),
                scaleX = scaleX,
                scaleY = scaleY,
                order = sprite.sortingOrder,
                rotation = sprite.sceneObject.transform.rotationDegrees,
            };
        }
        Array.Sort(entries, 0, entryCount, Order);
    }

    private static void DrawSprite(in Entry e, Vector2 foot, float ppu, Vector3 light, float time)
    {
        var s = e.sprite;
        var width = s.size.X * e.scaleX * ppu;
        var height = s.size.Y * e.scaleY * ppu;
        if (width < 0.5f || height < 0.5f) return;
        var variant = (int)(e.position.X * 97 + e.position.Y * 31) ^ s.sortingOrder;
        var box = new ArtBox(foot, width, height, s.flipX ? -1 : 1, s.color, light, 1f, time, variant);
        if (e.rotation == 0)
        {
            SpriteArt.Draw(s.sprite, box);
            return;
        }
        // The view's y runs up and the window's down, so a turn to the left in the world is clockwise here.
        Rlgl.PushMatrix();
        Rlgl.Translatef(foot.X, foot.Y, 0);
        Rlgl.Rotatef(-e.rotation, 0, 0, 1);
        Rlgl.Translatef(-foot.X, -foot.Y, 0);
        SpriteArt.Draw(s.sprite, box);
        Rlgl.PopMatrix();
    }

    // The night is a deep blue veil, not black: the camp stays faintly moonlit, and its fire shines through.
    private void DrawNight(UiBox area, Vector3 light, float time)
    {
        var overlay = nightOverlay;
        if (overlay == null || overlay.color.a == 0) return;
        // Indoors and under water the night does not fall.
        if (IsIndoors()) return;
        var opacity = overlay.color.a / 255f;
        Shapes.FillRounded(area, 0, Paint.Rgba(6, 10, 26, (byte)(200 * opacity)));
        for (var i = 0; i < entryCount; i++)
        {
            var name = entries[i].sprite.sprite;
            if (name is not ("campfire" or "big_campfire" or "embers")) continue;
            var foot = ToScreen(entries[i].position);
            Paint.Glow(foot - new Vector2(0, ppu * 0.4f), ppu * 3.2f, Paint.Rgba(255, 150, 70, (byte)(70 * opacity)));
            DrawSprite(entries[i], foot, ppu, light, time);
        }
    }

    // The camera turned to a place beside the campsite: the vault, the island bunker or the sea floor.
    private bool IsIndoors() => MathF.Abs(cam.X) > IndoorsCameraOffset;

    private Vector2 ToScreen(Vector2 p) => new(centre.X + (p.X - cam.X) * ppu, centre.Y - (p.Y - cam.Y) * ppu);

    private static Vector2 WorldPosition(SceneObject obj)
    {
        var p = Vector2.Zero;
        for (var o = obj; o != null; o = o.parent) p += new Vector2(o.transform.position.X, o.transform.position.Y);
        return p;
    }

    private static (float, float) WorldScale(SceneObject obj)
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
