/*
 * Paints a survivor's face out of simple shapes, following the numbers and colours in its record.
 * TryDraw finds the record by sprite name, loading the shared set of records on first use, and
 * hands it to Draw. Draw works from back to front: ground, hair behind the head, shoulders and
 * neck, ears and head, then DrawBeard, DrawHair and DrawFace. That order is what hides the joins,
 * so moving a step changes what is visible. The helpers share Draw's P function and scale, and so
 * place everything in the same square.
 */
using System.Numerics;
using Quorvel.Desktop.Rendering.World;
using Quorvel.Engine;
using Quorvel.Game.Presentation.Portrait;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.Pictures;

/// <summary>
/// Paints a survivor's portrait from its features: head and shoulders on a plain ground, with the hair,
/// beard, brows, eyes, glasses and mouth the face's record gives. Everything stays inside the box.
/// </summary>
public static class PortraitArt
{
    /// <summary>
    /// Filled by the first sprite that has the portrait prefix and kept from then on, so later
    /// changes to the source of the records are not seen. Runtime.Current must be set by that time,
    /// as its log is passed to the load.
    /// </summary>
    private static PortraitsFile? faces;

    /// <summary>
    /// There is no tint here: UiPictures multiplies the tint's alpha into alpha, so a tint alpha of
    /// 51 gives a fifth of the strength, and the tint's hue has no effect.
    /// </summary>
    public static bool TryDraw(string sprite, UiBox box, float radius, float alpha)
    {
        if (!sprite.StartsWith(PortraitSprites.Prefix, StringComparison.Ordinal)) return false;
        faces ??= PortraitSprites.Load(Runtime.Current.Log);
        var face = PortraitSprites.Find(sprite, faces);
        // A name with the prefix but no record paints nothing and returns false, which
        // PictureCache uses to remember it as missing.
        if (face == null) return false;
        Draw(face, box, radius, alpha);
        return true;
    }

    /// <summary>
    /// The shade is applied to the record's colour before alpha, so shadows and brows follow the
    /// skin, shirt and hair they belong to.
    /// </summary>
    private static Color C(string hex, float alpha, float shade = 1) => Shapes.Color(Color32.Hex(hex).Shade(shade), alpha);

    private static void Draw(PortraitRecord f, UiBox box, float radius, float alpha)
    {
        var s = MathF.Min(box.width, box.height);
        var cx = box.x + box.width / 2;
        var top = box.y + (box.height - s) / 2;
        // Unlike the minimap's, these fractions run from the middle in x but from the top in y. In
        // an 80 by 100 box s is 80 and top is 10 below the box, so P(0, 0.5f) is the centre.
        Vector2 P(float x, float y) => new(cx + x * s, top + y * s);

        Shapes.FillRounded(box, radius, C(f.background, alpha));
        Paint.Glow(P(0, 0.4f), s * 0.5f, Shapes.Color(Color32.White.WithAlpha(26), alpha));

        var skin = C(f.skin, alpha);
        var skinShade = C(f.skin, alpha, 0.85f);
        var hair = C(f.hair, alpha);
        // For these two styles the hair is painted before the head, which then covers its middle.
        // It starts at 0.39 and ends at 0.75 for style 5 and at 0.61 for style 8.
        var longHair = f.hairStyle is 5 or 8;
        // Half the head's width. Ears, hair and beard are placed from it and follow faceWidth,
        // while eyes, nose and mouth keep fixed places.
        var headW = 0.2f * f.faceWidth;
        const float headH = 0.25f;
        var head = P(0, 0.44f);

        // Hair that falls behind the head and shoulders.
        if (longHair) Paint.Rect(head.X - (headW + 0.045f) * s, head.Y - 0.05f * s, (headW + 0.045f) * 2 * s, (f.hairStyle == 5 ? 0.36f : 0.22f) * s, hair);
        // A tail on the right only. With faceWidth 1 it spans 0.2 to 0.3, starting at the head's
        // edge.
        if (f.hairStyle == 7) Paint.Ellipse(P(headW + 0.05f, 0.5f), 0.05f * s, 0.13f * s, hair);

        // Shoulders with a collar.
        var shirt = C(f.shirt, alpha);
        Paint.Quad(P(-0.42f, 1f), P(0.42f, 1f), P(0.3f, 0.8f), P(-0.3f, 0.8f), shirt);
        // The circles round off the shoulders, reaching from 0.3 out to 0.42.
        Paint.Circle(P(-0.3f, 0.9f), 0.12f * s, shirt);
        Paint.Circle(P(0.3f, 0.9f), 0.12f * s, shirt);
        Paint.Rect(P(-0.3f, 0.8f).X, P(0, 0.8f).Y, 0.6f * s, 0.2f * s, shirt);
        // The neck starts at 0.6, above the chin at 0.44 + 0.25 = 0.69, so the head painted later
        // overlaps it and leaves no gap.
        Paint.Rect(P(-0.075f, 0.6f).X, P(0, 0.6f).Y, 0.15f * s, 0.22f * s, skinShade);
        Paint.Tri(P(-0.1f, 0.8f), P(0.1f, 0.8f), P(0, 0.9f), skinShade);
        Paint.Line(P(-0.1f, 0.8f), P(0, 0.9f), 0.02f * s, C(f.shirt, alpha, 0.7f));
        Paint.Line(P(0.1f, 0.8f), P(0, 0.9f), 0.02f * s, C(f.shirt, alpha, 0.7f));

        // Ears and head.
        Paint.Ellipse(P(-headW, 0.46f), 0.035f * s, 0.05f * s, skinShade);
        // Ears are centred on the head's edge and painted before it, so only their outer halves
        // show.
        Paint.Ellipse(P(headW, 0.46f), 0.035f * s, 0.05f * s, skinShade);
        Paint.Ellipse(head, headW * s, headH * s, skin);

        // The beard comes before the face because a full one covers 0.49 to 0.71 and would hide
        // the mouth at about 0.56.
        DrawBeard(f, P, s, headW, hair, alpha);
        DrawHair(f, P, s, headW, headH, hair, alpha);
        DrawFace(f, P, s, alpha);
    }

    private static void DrawHair(PortraitRecord f, Func<float, float, Vector2> P, float s, float headW, float headH, Color hair, float alpha)
    {
        // Centre of the half discs that form the hair: 0.44 - 0.25 * 0.42 = 0.335, above the brows
        // at about 0.38, so the hair's flat edge leaves them clear.
        var crown = P(0, 0.44f - headH * 0.42f);
        switch (f.hairStyle)
        {
            case 0:
                // Bald: a little shine.
                Paint.Ellipse(P(-0.06f, 0.28f), 0.05f * s, 0.025f * s, Shapes.Color(Color32.White.WithAlpha(40), alpha));
                break;
            case 1:
                // The lower opacity lets the skin show through, which reads as cropped hair.
                Raylib.DrawCircleSector(crown, headW * 1.02f * s, 180, 360, 24, Shapes.WithAlpha(hair, 0.75f));
                break;
            case 2:
            case 3:
                Raylib.DrawCircleSector(crown, headW * 1.08f * s, 180, 360, 24, hair);
                // Strips down both temples: the left one covers -1.08 to -0.78 of headW and the
                // right one 0.78 to 1.08, so they mirror each other.
                Paint.Rect(P(-headW * 1.08f, 0).X, crown.Y, headW * 0.3f * s, 0.07f * s, hair);
                Paint.Rect(P(headW * 0.78f, 0).X, crown.Y, headW * 0.3f * s, 0.07f * s, hair);
                if (f.hairStyle == 3) Paint.Tri(P(-headW, 0.28f), P(0.05f, 0.22f), P(-headW * 0.2f, 0.34f), hair);
                break;
            case 4:
                for (var i = 0; i < 9; i++)
                {
                    // Nine curls go over the head from left (i = 0) through the top (i = 4) to the
                    // right (i = 8). The sine is negative over this half turn, which is upwards on
                    // screen. Dividing by 8f keeps the fraction; whole-number division would pile
                    // the first eight on one spot.
                    var a = MathF.PI * (1 + i / 8f);
                    Paint.Circle(new Vector2(crown.X + MathF.Cos(a) * headW * s, crown.Y + MathF.Sin(a) * headW * 0.8f * s + 0.02f * s),
                        0.055f * s, hair);
                }
                Paint.Ellipse(crown, headW * 0.9f * s, 0.06f * s, hair);
                break;
            case 5:
            case 8:
                Raylib.DrawCircleSector(crown, headW * 1.12f * s, 180, 360, 24, hair);
                Paint.Rect(P(-headW * 1.12f, 0).X, crown.Y, headW * 0.34f * s, 0.2f * s, hair);
                Paint.Rect(P(headW * 0.78f, 0).X, crown.Y, headW * 0.34f * s, 0.2f * s, hair);
                Paint.Tri(P(-headW * 0.9f, 0.3f), P(headW * 0.6f, 0.26f), P(-headW * 0.5f, 0.38f), hair);
                break;
            case 6:
                // The bun reaches down to 0.215 and overlaps the hair below it, so the two join.
                Paint.Circle(P(0, 0.14f), 0.075f * s, hair);
                Raylib.DrawCircleSector(crown, headW * 1.06f * s, 180, 360, 24, hair);
                break;
            case 7:
                Raylib.DrawCircleSector(crown, headW * 1.07f * s, 180, 360, 24, hair);
                // Only the left temple gets a strip; on the right, Draw has already placed the
                // tail.
                Paint.Rect(P(-headW * 1.07f, 0).X, crown.Y, headW * 0.26f * s, 0.1f * s, hair);
                break;
            // Takes in each hairStyle outside 0 to 8, so an unexpected number still gives a
            // covered head.
            default:
                // A cap with its peak.
                var cap = C("#6A4A2A", alpha);
                Raylib.DrawCircleSector(crown, headW * 1.1f * s, 180, 360, 24, cap);
                // The peak runs from -1.1 to 1.5 of headW, so it juts out on the right only.
                Paint.Rect(crown.X - headW * 1.1f * s, crown.Y - 0.005f * s, headW * 2.6f * s, 0.035f * s, Shapes.WithAlpha(cap, 0.9f));
                Paint.Rect(P(-headW * 1.05f, 0).X, crown.Y + 0.03f * s, headW * 0.2f * s, 0.06f * s, hair);
                break;
        }
    }

    private static void DrawBeard(PortraitRecord f, Func<float, float, Vector2> P, float s, float headW, Color hair, float alpha)
    {
        // Values other than 1, 2 and 3 paint nothing and leave the face shaven.
        switch (f.beard)
        {
            case 1:
                Paint.Ellipse(P(0, 0.58f), headW * 0.85f * s, 0.1f * s, Shapes.WithAlpha(hair, 0.3f));
                break;
            case 2:
                Paint.Ellipse(P(0, 0.545f), 0.07f * s, 0.018f * s, hair);
                break;
            case 3:
                Paint.Ellipse(P(0, 0.6f), headW * 0.92f * s, 0.11f * s, hair);
                Paint.Ellipse(P(0, 0.53f), headW * 0.5f * s, 0.045f * s, hair);
                break;
        }
    }

    private static void DrawFace(PortraitRecord f, Func<float, float, Vector2> P, float s, float alpha)
    {
        var dark = Shapes.Color(new Color32(40, 30, 26), alpha);
        var brow = C(f.hair, alpha, 0.8f);
        var white = Shapes.Color(new Color32(245, 245, 240), alpha);
        var iris = C(f.eyes, alpha);
        // The sign mirrors one set of offsets for both eyes. White, iris and pupil must keep this
        // order, since each smaller shape lies on the larger one.
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = P(side * 0.075f, 0.43f);
            Paint.Ellipse(eye, 0.035f * s, 0.022f * s, white);
            Paint.Circle(eye, 0.017f * s, iris);
            Paint.Circle(eye, 0.008f * s, dark);
            Paint.Line(P(side * 0.11f, 0.385f), P(side * 0.04f, 0.375f), 0.018f * s * f.browWeight, brow);
            if (f.glasses)
            {
                Raylib.DrawRing(eye, 0.042f * s, 0.05f * s, 0, 360, 24, dark);
            }
        }
        // The bridge ends at 0.033, the inner rim of each lens: 0.075 - 0.042.
        if (f.glasses) Paint.Line(P(-0.033f, 0.43f), P(0.033f, 0.43f), 0.01f * s, dark);
        // Nose and mouth.
        Paint.Line(P(0, 0.45f), P(-0.012f, 0.505f), 0.012f * s, C(f.skin, alpha, 0.72f));
        Paint.Line(P(-0.012f, 0.505f), P(0.018f, 0.505f), 0.01f * s, C(f.skin, alpha, 0.72f));
        var mouth = f.lips ? Shapes.Color(new Color32(180, 80, 80), alpha) : C(f.skin, alpha, 0.6f);
        // Smile moves only the corners; the middle stays at 0.568. At 1 the corners rise to 0.548,
        // at 0 they sit at 0.56, and at -1 they would drop to 0.572, below the middle.
        var lift = 0.012f * f.smile;
        Paint.Line(P(-0.05f, 0.56f - lift), P(0, 0.568f), 0.013f * s, mouth);
        Paint.Line(P(0, 0.568f), P(0.05f, 0.56f - lift), 0.013f * s, mouth);
    }
}
