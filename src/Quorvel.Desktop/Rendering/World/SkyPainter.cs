/*
 * Turns an hour and a cloud amount into sky colours, star strength and the light that falls on
 * scenery, and paints them. The work is split in two: a still half, whose result is a small value
 * that can be compared and kept, and a moving half for the sun or moon and the clouds. The still
 * half must be painted first, since its gradient would cover the other. Darkness drives both
 * halves and the light, so a change to its hours shifts stars, sun, moon and scenery together.
 */
using System.Numerics;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>The sky by the hour of the game's clock: day blue, warm at dawn and dusk, starry at night, grey under cloud.</summary>
public static class SkyPainter
{
    private readonly record struct Key(float hour, Color top, Color bottom);

    /// <summary>
    /// Hours must rise from 0 to 24, because the lookup takes the first span that ends after the
    /// given hour. The first and last entries hold the same colours so that midnight passes without
    /// a jump.
    /// </summary>
    private static readonly Key[] keys =
    {
        new(0, Paint.Rgba(8, 12, 24, 255), Paint.Rgba(22, 30, 50, 255)),
        new(4.5f, Paint.Rgba(10, 14, 28, 255), Paint.Rgba(30, 36, 60, 255)),
        new(6, Paint.Rgba(60, 80, 130, 255), Paint.Rgba(226, 150, 112, 255)),
        new(8, Paint.Rgba(84, 136, 196, 255), Paint.Rgba(204, 214, 220, 255)),
        new(16, Paint.Rgba(72, 128, 196, 255), Paint.Rgba(182, 210, 230, 255)),
        new(18.5f, Paint.Rgba(70, 86, 144, 255), Paint.Rgba(236, 148, 96, 255)),
        new(20.5f, Paint.Rgba(22, 26, 54, 255), Paint.Rgba(90, 60, 76, 255)),
        new(24, Paint.Rgba(8, 12, 24, 255), Paint.Rgba(22, 30, 50, 255)),
    };

    private static readonly Color Overcast = new(128, 136, 146, 255);

    /// <summary>How dark the sky is, 0 full day to 1 deep night.</summary>
    public static float Darkness(float hour)
    {
        // Night is full outside 5 to 21. It lifts evenly from 5 to 7 and falls from 19 to 21, so 6
        // and 20 both give 0.5.
        if (hour < 5 || hour >= 21) return 1f;
        if (hour < 7) return 1 - (hour - 5) / 2;
        if (hour >= 19) return (hour - 19) / 2;
        return 0f;
    }

    /// <summary>The light the scenery takes from the sky.</summary>
    public static Vector3 Light(float hour, float cloud)
    {
        var dark = Darkness(hour);
        // Warmth peaks at 6.5 and at 19 and fades to nothing 1.5 hours to either side. The evening
        // range opens at 17, where the formula is still below zero (17.2 gives -0.2), so the clamp
        // on the next line is needed.
        var warm = hour is > 5 and < 8 or > 17 and < 20.5f ? 1f - MathF.Abs((hour < 12 ? 6.5f : 19f) - hour) / 1.5f : 0f;
        warm = Math.Clamp(warm, 0, 1);
        var day = new Vector3(1f, 1f, 1f);
        var dusk = new Vector3(1f, 0.82f, 0.7f);
        var night = new Vector3(0.5f, 0.56f, 0.78f);
        var lit = Vector3.Lerp(day, dusk, warm * (1 - cloud * 0.7f));
        // Night is mixed in after the warmth, so it wins as darkness grows. At 6 with no cloud,
        // warmth is 0.67 and darkness 0.5, which gives about (0.75, 0.72, 0.79).
        return Vector3.Lerp(lit, night, dark) * (1 - 0.18f * cloud);
    }

    /// <summary>The whole sky at once, for a picture painted in one go.</summary>
    public static void Draw(UiBox area, float hour, float cloud, float time)
    {
        DrawStill(area, StillFor(hour, cloud));
        DrawMoving(area, hour, cloud, time);
    }

    /// <summary>What of the sky stays put from frame to frame: its two colours and how strongly the stars show.</summary>
    public readonly record struct Still(Color top, Color bottom, byte stars);

    public static Still StillFor(float hour, float cloud)
    {
        var (top, bottom) = Colours(hour);
        // The grey is darkened with the night before it is mixed in, down to a fifth at full
        // darkness; otherwise a cloudy midnight would glow like day.
        top = Paint.Mix(top, Overcast.Shade(1 - Darkness(hour) * 0.8f), cloud * 0.7f);
        bottom = Paint.Mix(bottom, Overcast.Shade(1 - Darkness(hour) * 0.75f), cloud * 0.7f);
        var dark = Darkness(hour);
        // Zero tells DrawStill to skip the star loop, as happens in near daylight or under heavy
        // cloud. Full night with cloud 0.4 gives 255 * 0.6 = 153.
        var stars = dark > 0.05f && cloud < 0.9f ? (byte)MathF.Round(255 * dark * (1 - cloud)) : (byte)0;
        return new Still(top, bottom, stars);
    }

    /// <summary>The gradient and the stars; the sun, moon and clouds go over them.</summary>
    public static void DrawStill(UiBox area, in Still sky)
    {
        // The gradient fills only the upper 62 percent of the area, and the scenery has to cover
        // what lies below. Stars stay within the upper half, so they never leave it.
        Paint.GradientV(area.x, area.y, area.width, area.height * 0.62f, sky.top, sky.bottom);
        if (sky.stars > 0) Stars(area, sky.stars / 255f);
    }

    /// <summary>The sun or the moon by the hour, then the clouds drifting with the time.</summary>
    public static void DrawMoving(UiBox area, float hour, float cloud, float time)
    {
        var dark = Darkness(hour);
        // The change comes at darkness 0.95, at about 5.1 and 20.9, when the sun has faded to a
        // twentieth of its strength. The two are never shown together.
        if (dark < 0.95f) Sun(area, hour, 1 - dark, cloud);
        else Moon(area, cloud);
        if (cloud > 0) Clouds(area, cloud, dark, time);
    }

    /// <summary>
    /// The factor must lie between 0 and 1 for the channels to fit a byte. Alpha is left as it is.
    /// </summary>
    private static Color Shade(this Color c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    private static (Color, Color) Colours(float hour)
    {
        for (var i = 0; i < keys.Length - 1; i++)
        {
            // An hour of 7 falls between the keys 6 and 8 and mixes them half and half. An hour of
            // 24 or more matches no span and gets the midnight colours after the loop.
            if (hour < keys[i + 1].hour)
            {
                var t = (hour - keys[i].hour) / (keys[i + 1].hour - keys[i].hour);
                return (Paint.Mix(keys[i].top, keys[i + 1].top, t), Paint.Mix(keys[i].bottom, keys[i + 1].bottom, t));
            }
        }
        return (keys[0].top, keys[0].bottom);
    }

    private static void Stars(UiBox area, float strength)
    {
        for (var i = 0; i < 140; i++)
        {
            var u = Paint.Hash01(i, 1);
            // The power crowds the stars towards the top, and the half keeps them in the upper
            // part of the area. Place and brightness come from the star's index, not from the
            // time.
            var v = MathF.Pow(Paint.Hash01(i, 2), 1.5f) * 0.5f;
            var bright = Paint.Hash01(i, 3);
            // Squaring the brightness leaves few strong stars among many faint ones. The last
            // factor dims them towards the horizon, to 0.3 at the lowest.
            var a = (byte)Math.Clamp((40 + 190 * bright * bright) * strength * (1 - v * 1.4f), 0, 255);
            var r = (0.6f + 1.2f * bright * bright) * area.height / 720f;
            Paint.Circle(new Vector2(area.x + u * area.width, area.y + v * area.height), r, Paint.Rgba(226, 232, 246, a));
        }
    }

    private static void Sun(UiBox area, float hour, float strength, float cloud)
    {
        // The path runs from 6 to 20 and is highest at 13, a tenth of the way down the area.
        // Outside those hours the clamp holds the sun at the end of its path while it fades.
        var t = Math.Clamp((hour - 6) / 14f, 0, 1);
        var x = area.x + area.width * (0.12f + 0.76f * t);
        var y = area.y + area.height * (0.5f - 0.4f * MathF.Sin(t * MathF.PI));
        var r = area.height * 0.035f;
        var a = (byte)(255 * strength * (1 - cloud * 0.85f));
        Paint.Glow(new Vector2(x, y), r * 5, Paint.Rgba(255, 236, 190, (byte)(a / 4)));
        Paint.Circle(new Vector2(x, y), r, Paint.Rgba(255, 246, 220, a));
    }

    private static void Moon(UiBox area, float cloud)
    {
        var c = new Vector2(area.x + area.width * 0.78f, area.y + area.height * 0.16f);
        var r = area.height * 0.03f;
        var a = (byte)(255 * (1 - cloud * 0.8f));
        Paint.Glow(c, r * 6, Paint.Rgba(150, 170, 215, (byte)(a / 6)));
        Paint.Circle(c, r, Paint.Rgba(230, 228, 212, a));
        Paint.Circle(c + new Vector2(-r * 0.3f, -r * 0.2f), r * 0.3f, Paint.Rgba(200, 198, 186, a));
    }

    private static void Clouds(UiBox area, float cloud, float dark, float time)
    {
        var shade = (byte)(200 - 150 * dark);
        for (var i = 0; i < 9; i++)
        {
            var speed = 0.004f + 0.004f * Paint.Hash01(i, 11);
            // A cloud wraps from 1.1 back to -0.1, so the jump happens while its middle is outside
            // the area. At these speeds a full round takes 150 to 300 units of time.
            var u = (Paint.Hash01(i, 12) + time * speed) % 1.2f - 0.1f;
            var v = 0.06f + 0.3f * Paint.Hash01(i, 13);
            var w = area.width * (0.12f + 0.1f * Paint.Hash01(i, 14));
            var c = new Vector2(area.x + u * area.width, area.y + v * area.height);
            // The three puffs of a cloud are translucent and overlap, so its middle looks denser
            // than its edges.
            var colour = Paint.Rgba(shade, shade, (byte)Math.Min(255, shade + 8), (byte)(150 * cloud));
            Paint.Ellipse(c, w * 0.5f, w * 0.12f, colour);
            Paint.Ellipse(c + new Vector2(-w * 0.18f, -w * 0.06f), w * 0.22f, w * 0.1f, colour);
            Paint.Ellipse(c + new Vector2(w * 0.14f, -w * 0.08f), w * 0.25f, w * 0.12f, colour);
        }
    }
}
