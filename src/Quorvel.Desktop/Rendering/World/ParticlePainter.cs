/*
 * Draws one emitter's particles for a given moment. Draw picks a painter by kind: weather is
 * spread over the area, while smoke, sparks and fish are placed round the origin and scaled by
 * ppu. Each painter turns the rate into a capped count, then works out every particle from the
 * time and Paint.Hash01, with a separate salt for each property so that they vary independently.
 * The time must run on smoothly and not be negative, since a jump in it moves all the particles at
 * once.
 */
using System.Numerics;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// Rain, snow, blown leaves, smoke and sparks. Each particle's place is a function of the time and its number,
/// so nothing is stored or allocated while they fall.
/// </summary>
public static class ParticlePainter
{
    public static void Draw(string kind, float rate, UiBox area, Vector2 origin, float ppu, float time, float wind, float darkness)
    {
        // An unknown kind matches no case and draws nothing. A new kind that fills the area also
        // belongs in IsWeather.
        switch (kind)
        {
            case "rain": Rain(area, rate, time, wind, darkness); break;
            case "snow": Snow(area, rate, time, wind); break;
            case "leaves": Leaves(area, rate, time); break;
            case "smoke": Smoke(origin, ppu, rate, time, wind, 0.35f, 120); break;
            case "smoke_thick": Smoke(origin, ppu, rate * 2.4f, time, wind, 0.6f, 170); break;
            case "fish_school": Fish(origin, ppu, rate, time); break;
            case "smoke_black": Smoke(origin, ppu, rate * 2.4f, time, wind, 0.75f, 210, 34); break;
            // The smoke is painted second, so it lies over the sparks.
            case "sparks": Sparks(origin, ppu, rate, time, wind); Smoke(origin, ppu, rate * 0.5f, time, wind, 0.4f, 110); break;
        }
    }

    /// <summary>The kinds that fill the whole view wherever their emitter stands: the weather.</summary>
    public static bool IsWeather(string kind) => kind is "rain" or "snow" or "leaves";

    // Small fish circling slowly about their spot.
    private static void Fish(Vector2 origin, float ppu, float rate, float time)
    {
        // The fraction is dropped, so a rate below 1 shows no fish.
        var count = (int)Math.Clamp(rate, 0, 30);
        for (var i = 0; i < count; i++)
        {
            var a = time * (0.3f + 0.2f * Paint.Hash01(i, 501)) + Paint.Hash01(i, 502) * MathF.Tau;
            // The vertical swing runs 1.3 times as fast as the horizontal one, so the path is a
            // wandering loop and not a plain ellipse.
            var p = origin + new Vector2(MathF.Cos(a) * ppu * (2 + 2 * Paint.Hash01(i, 503)), MathF.Sin(a * 1.3f) * ppu * 1.2f);
            var dir = MathF.Sin(a) > 0 ? -1 : 1;
            Paint.Ellipse(p, ppu * 0.22f, ppu * 0.09f, Paint.Rgba(250, 200, 80, 220));
            Paint.Tri(p + new Vector2(dir * ppu * 0.2f, 0), p + new Vector2(dir * ppu * 0.34f, -ppu * 0.09f),
                p + new Vector2(dir * ppu * 0.34f, ppu * 0.09f), Paint.Rgba(230, 160, 60, 220));
        }
    }

    private static void Rain(UiBox area, float rate, float time, float wind, float darkness)
    {
        // A changed rate adds or removes the highest numbers only; the other drops keep their
        // places.
        var count = (int)Math.Clamp(rate * 0.6f, 0, 220);
        var len = area.height * 0.035f;
        var slant = 0.18f + wind * 0.3f;
        // Darkness is expected from 0 to 1, which takes the shade from 200 down to 90.
        var shade = (byte)(200 - 110 * darkness);
        var colour = Paint.Rgba(shade, shade, (byte)Math.Min(255, shade + 20), (byte)140);
        for (var i = 0; i < count; i++)
        {
            var speed = 1.4f + 0.5f * Paint.Hash01(i, 401);
            var v = (Paint.Hash01(i, 402) + time * speed) % 1f;
            // Adding 1 before the remainder keeps u from going negative when the sideways shift
            // exceeds the drop's start: 0.02 - 0.05 + 1 gives 0.97, back in at the right edge.
            var u = (Paint.Hash01(i, 403) - v * slant * 0.3f + 1f) % 1f;
            var p = new Vector2(area.x + u * area.width, area.y + v * area.height);
            Raylib.DrawLineV(p, p + new Vector2(-len * slant, len), colour);
        }
    }

    private static void Snow(UiBox area, float rate, float time, float wind)
    {
        var count = (int)Math.Clamp(rate * 0.6f, 0, 200);
        for (var i = 0; i < count; i++)
        {
            var speed = 0.08f + 0.06f * Paint.Hash01(i, 411);
            var v = (Paint.Hash01(i, 412) + time * speed) % 1f;
            var sway = MathF.Sin(time * (0.8f + Paint.Hash01(i, 414)) + i) * 0.01f;
            var u = (Paint.Hash01(i, 413) + sway + v * wind * 0.2f + 1f) % 1f;
            // Sizes are set for a view 720 high, where flakes have radii from 1 to 2.8 pixels, and
            // scale with its height.
            var r = (1f + 1.8f * Paint.Hash01(i, 415)) * area.height / 720f;
            Paint.Circle(new Vector2(area.x + u * area.width, area.y + v * area.height), r, Paint.Rgba(240, 244, 250, 220));
        }
    }

    private static void Leaves(UiBox area, float rate, float time)
    {
        var count = (int)Math.Clamp(rate * 2, 0, 40);
        for (var i = 0; i < count; i++)
        {
            var speed = 0.12f + 0.1f * Paint.Hash01(i, 421);
            var u = (Paint.Hash01(i, 422) + time * speed) % 1f;
            // The hash keeps leaves between 0.35 and 0.9 of the height, and the sine moves them by
            // up to 0.03 more.
            var v = 0.35f + 0.55f * Paint.Hash01(i, 423) + MathF.Sin(time * 2 + i) * 0.03f;
            var p = new Vector2(area.x + u * area.width, area.y + v * area.height);
            var s = area.height * 0.007f;
            var colour = i % 3 == 0 ? Paint.Rgba(170, 120, 50, 230) : i % 3 == 1 ? Paint.Rgba(140, 150, 60, 230) : Paint.Rgba(180, 90, 40, 230);
            // The width swings between one and two times s, which makes the leaf seem to tumble.
            Paint.Ellipse(p, s * (1 + MathF.Abs(MathF.Sin(time * 5 + i))), s * 0.6f, colour);
        }
    }

    private static void Smoke(Vector2 origin, float ppu, float rate, float time, float wind, float size, int alpha, int grey = 150)
    {
        // The cap of 30 puffs is reached at a rate of 20, after any multiplier applied in Draw.
        var count = (int)Math.Clamp(rate * 1.5f, 0, 30);
        for (var i = 0; i < count; i++)
        {
            var life = 4f + 2f * Paint.Hash01(i, 431);
            // Age runs from 0 to 1 and starts again at the origin; the hashed offset spreads the
            // puffs along the plume.
            var age = (time / life + Paint.Hash01(i, 432)) % 1f;
            var rise = age * 3.2f * ppu;
            var drift = (MathF.Sin(age * 4 + i) * 0.25f + wind * age * 2.5f) * ppu;
            var r = (0.15f + age * size * 1.6f) * ppu;
            // Alpha is zero at both ends of a puff's life, which hides its jump back to the
            // origin. It climbs over the first sixth, so with alpha 120 it peaks near 100 and then
            // falls away.
            var a = (byte)(alpha * (1 - age) * MathF.Min(1, age * 6));
            Paint.Circle(origin + new Vector2(drift, -rise), r, Paint.Rgba(grey, grey, grey + 4, a));
        }
    }

    private static void Sparks(Vector2 origin, float ppu, float rate, float time, float wind)
    {
        var count = (int)Math.Clamp(rate * 1.5f, 0, 24);
        for (var i = 0; i < count; i++)
        {
            var life = 1.2f + Paint.Hash01(i, 441);
            var age = (time / life + Paint.Hash01(i, 442)) % 1f;
            var p = origin + new Vector2((Paint.Hash01(i, 443) - 0.5f + wind * age) * ppu * 0.8f, -age * 2.2f * ppu);
            // Paint.Circle skips radii of 0.2 or less, so sparks disappear when ppu is below about
            // 6.7.
            Paint.Circle(p, 0.03f * ppu, Paint.Rgba(255, 190, 90, (byte)(255 * (1 - age))));
        }
    }
}
