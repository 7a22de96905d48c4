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
/// a few times a second into buffers that are kept, so a frame allocates nothing. The sky's gradient and stars
/// and the runs of still pictures between the moving ones are kept painted in layers (<see cref="StillLayers"/>).
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    private const int GatherEveryFrames = 20;
    private const float IndoorsCameraOffset = 50;
    // The share of the view a run of still pictures must cover to be kept in a layer.
    private const float LeastLayerCover = 0.3f;
    // A picture that kept still this many frames is taken to be still; one that moves is painted as it moves.
    private const int StillAfterFrames = 30;

    private struct Entry
    {
        public SpriteRenderer sprite;
        public Vector2 position;
        public float scaleX;
        public float scaleY;
        public int order;
        /// <summary>Degrees about the picture's foot: swaying trees, a rocking boat.</summary>
        public float rotation;
        /// <summary>Painted every frame: its painter reads the time, or it moved or turned lately.</summary>
        public bool moving;
    }

    // Where a picture stood and how it was turned when last drawn, and for how many frames since it has kept still.
    private sealed class Motion
    {
        public Vector2 position;
        public float rotation;
        public int stillFrames;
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
    private readonly StillLayers layers = new();
    // The sky takes the first layer; each run here is one of the others.
    private readonly int[] runStart = new int[StillLayers.MostLayers - 1];
    private readonly int[] runEnd = new int[StillLayers.MostLayers - 1];
    private int runCount;
    // Goes with its pictures, so scenery left behind on travel is not kept.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<SpriteRenderer, Motion> motions = new();

    /// <summary>The night overlay the world view draws itself; the UI leaves it out.</summary>
    public Quorvel.Engine.Image? nightOverlay => darkness?.nightSpriteRenderer;

    /// <summary>Draws the view, unless the UI hides all of it; what it follows is gathered either way.</summary>
    public void Draw(Scene current, Letterbox view, float time, bool hidden = false)
    {
        if (view.isEmpty) return;
        Gather(current);
        if (hidden)
        {
            layers.Release();
            return;
        }
        var area = view.viewport;
        if (camera == null)
        {
            Shapes.FillRounded(area, 0, Shapes.Color(UiStyle.Backdrop, 1));
            return;
        }

        var hour = clock == null ? 12f : clock.GetCurrentHour() + clock.currentMinute / 60f;
        var cloud = rain == null ? 0f : rain.weatherState switch
        {
            RainManager.WEATHER_STATE_RAINING => 1f,
            RainManager.WEATHER_STATE_CLOUDY => 0.6f,
            _ => 0f,
        };
        // In steps too fine to see, so the still layers are not painted again for every minute of the clock.
        var light = Quantised(SkyPainter.Light(hour, cloud));
        camera.aspect = area.width / area.height;
        ppu = area.height / (2 * MathF.Max(0.5f, camera.orthographicSize));
        cam = WorldPosition(camera.sceneObject);
        centre = new Vector2(area.x + area.width / 2, area.y + area.height / 2);
        CollectVisible();
        PlanRuns(area);

        // Painting a layer needs the window's clip lifted, so stale layers are painted before anything is shown.
        var sky = SkyPainter.StillFor(hour, cloud);
        if (layers.Stale(0, SkyKey(sky, area), area))
        {
            layers.BeginPaint(0, area);
            DrawSky(area, sky);
            StillLayers.EndPaint();
        }
        for (var r = 0; r < runCount; r++)
        {
            if (!layers.Stale(r + 1, RunKey(r, light, area), area)) continue;
            layers.BeginPaint(r + 1, area);
            for (var i = runStart[r]; i < runEnd[r]; i++) DrawSprite(entries[i], ToScreen(entries[i].position), ppu, light, time);
            StillLayers.EndPaint();
        }

        clip.Set(area);
        layers.Show(0, area, opaque: camera.background.a == 255);
        SkyPainter.DrawMoving(area, hour, cloud, time);
        var run = 0;
        for (var i = 0; i < entryCount; i++)
        {
            if (run < runCount && i == runStart[run])
            {
                layers.Show(run + 1, area);
                i = runEnd[run++] - 1;
                continue;
            }
            DrawSprite(entries[i], ToScreen(entries[i].position), ppu, light, time);
        }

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

    /// <summary>Lets the kept layers go with the window.</summary>
    public void Dispose() => layers.Dispose();

    private void DrawSky(UiBox area, in SkyPainter.Still sky)
    {
        Shapes.FillRounded(area, 0, Shapes.Color(camera!.background, 1));
        SkyPainter.DrawStill(area, sky);
    }

    // The runs of still pictures between the moving ones, as many as there are layers for after the sky's. A
    // layer costs a window's fill to show, so a run that covers little of the view is painted as it comes.
    private void PlanRuns(UiBox area)
    {
        runCount = 0;
        var i = 0;
        while (i < entryCount && runCount < runStart.Length)
        {
            if (entries[i].moving)
            {
                i++;
                continue;
            }
            var start = i;
            var covered = 0f;
            for (; i < entryCount && !entries[i].moving; i++) covered += Covered(entries[i], area);
            if (covered < LeastLayerCover * area.width * area.height) continue;
            runStart[runCount] = start;
            runEnd[runCount++] = i;
        }
    }

    // The window pixels a picture's box covers.
    private float Covered(in Entry e, UiBox area)
    {
        var width = e.sprite.size.X * e.scaleX * ppu;
        var height = e.sprite.size.Y * e.scaleY * ppu;
        var foot = ToScreen(e.position);
        var shown = new UiBox(foot.X - width / 2, foot.Y - height, width, height).Intersect(area);
        return MathF.Max(0, shown.width) * MathF.Max(0, shown.height);
    }

    private ulong SkyKey(in SkyPainter.Still sky, UiBox area)
    {
        var key = new LayerKey(area);
        key.Add(camera!.background.r, camera.background.g, camera.background.b, camera.background.a);
        key.Add(sky.top.R, sky.top.G, sky.top.B, sky.top.A);
        key.Add(sky.bottom.R, sky.bottom.G, sky.bottom.B, sky.bottom.A);
        key.Add(sky.stars);
        return key.value;
    }

    // Everything a still picture is painted from, for each picture of the run.
    private ulong RunKey(int run, Vector3 light, UiBox area)
    {
        var key = new LayerKey(area);
        key.Add(light.X);
        key.Add(light.Y);
        key.Add(light.Z);
        for (var i = runStart[run]; i < runEnd[run]; i++)
        {
            var e = entries[i];
            var foot = ToScreen(e.position);
            key.Add(e.sprite.sprite.GetHashCode(StringComparison.Ordinal));
            key.Add(foot.X);
            key.Add(foot.Y);
            key.Add(e.sprite.size.X * e.scaleX);
            key.Add(e.sprite.size.Y * e.scaleY);
            key.Add(e.sprite.flipX ? 1 : 0);
            key.Add(e.sprite.color.r, e.sprite.color.g, e.sprite.color.b, e.sprite.color.a);
            key.Add(e.sprite.sortingOrder);
            key.Add(e.rotation);
        }
        return key.value;
    }

    private static Vector3 Quantised(Vector3 light) =>
        new(MathF.Round(light.X * 256) / 256, MathF.Round(light.Y * 256) / 256, MathF.Round(light.Z * 256) / 256);

    private void Gather(Scene current)
    {
        if (ReferenceEquals(current, scene) && ++framesSinceGather < GatherEveryFrames) return;
        if (!ReferenceEquals(current, scene))
        {
            scene = current;
            motions.Clear();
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
            var position = WorldPosition(sprite.sceneObject);
            var rotation = sprite.sceneObject.transform.rotationDegrees;
            entries[entryCount++] = new Entry
            {
                sprite = sprite,
                position = position,
                scaleX = scaleX,
                scaleY = scaleY,
                order = sprite.sortingOrder,
                rotation = rotation,
                moving = SpriteArt.Moves(sprite.sprite) || Moved(sprite, position, rotation),
            };
        }
        Array.Sort(entries, 0, entryCount, Order);
    }

    // Swaying plants, bobbing and rocking things move by their transforms; a picture seen for the first time
    // counts as moving until it has kept still a while.
    private bool Moved(SpriteRenderer sprite, Vector2 position, float rotation)
    {
        if (!motions.TryGetValue(sprite, out var motion))
        {
            motions.AddOrUpdate(sprite, new Motion { position = position, rotation = rotation });
            return true;
        }
        if (motion.position != position || motion.rotation != rotation)
        {
            motion.position = position;
            motion.rotation = rotation;
            motion.stillFrames = 0;
            return true;
        }
        if (motion.stillFrames < StillAfterFrames) motion.stillFrames++;
        return motion.stillFrames < StillAfterFrames;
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
