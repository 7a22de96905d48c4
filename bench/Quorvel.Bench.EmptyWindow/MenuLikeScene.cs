using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Quorvel.Bench.EmptyWindow;

/// <summary>
/// As much drawing as a screen of the game asks for, done the plain way: window-sized pictures from one
/// texture, rounded rectangles about the size of buttons and panels, short lines as rain, and runs of letters
/// in raylib's own font.
/// </summary>
public sealed class MenuLikeScene : IDisposable
{
    private const float Corner = 6;

    private readonly DrawLoad load;
    private readonly Texture2D picture;
    private readonly Rectangle[] rects;
    private readonly string[] texts;
    private readonly Vector2[] textAt;

    public MenuLikeScene(DrawLoad load)
    {
        this.load = load;
        var image = Raylib.GenImageGradientLinear(Program.Width, Program.Height, 0, new Color(9, 13, 24, 255), new Color(86, 64, 66, 255));
        picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        rects = Rects(load.rects, load.cover);
        (texts, textAt) = Texts(load.texts, load.glyphs);
    }

    public void Draw()
    {
        var whole = new Rectangle(0, 0, Program.Width, Program.Height);
        for (var i = 0; i < load.pictures; i++)
        {
            Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, picture.Height), whole, Vector2.Zero, 0, Color.White);
        }
        var fill = new Color(24, 30, 40, 217);
        foreach (var r in rects)
        {
            var roundness = MathF.Min(1f, 2 * Corner / MathF.Min(r.Width, r.Height));
            Raylib.DrawRectangleRounded(r, roundness, 0, fill);
        }
        var rain = new Color(200, 200, 220, 140);
        for (var i = 0; i < load.lines; i++)
        {
            var from = new Vector2(i * 97 % Program.Width, i * 53 % Program.Height);
            Raylib.DrawLineV(from, from + new Vector2(-5, 25), rain);
        }
        var ink = new Color(240, 240, 240, 255);
        var size = (int)MathF.Round(load.textSize);
        for (var i = 0; i < texts.Length; i++) Raylib.DrawText(texts[i], (int)textAt[i].X, (int)textAt[i].Y, size, ink);
    }

    // Equal boxes four times as wide as tall, together covering the share asked, stepped across the window.
    private static Rectangle[] Rects(int count, double cover)
    {
        var result = new Rectangle[count];
        if (count == 0) return result;
        var area = Math.Max(64, cover * Program.Width * Program.Height / count);
        var height = (float)Math.Min(Program.Height, Math.Sqrt(area / 4));
        var width = (float)Math.Min(Program.Width, area / height);
        for (var i = 0; i < count; i++)
        {
            var x = i * 97 % Math.Max(1, (int)(Program.Width - width + 1));
            var y = i * 53 % Math.Max(1, (int)(Program.Height - height + 1));
            result[i] = new Rectangle(x, y, width, height);
        }
        return result;
    }

    // The letters shared out between the draws, a space after every sixth as in words.
    private static (string[] texts, Vector2[] at) Texts(int count, int glyphs)
    {
        var texts = new string[count];
        var at = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var letters = glyphs / count + (i < glyphs % count ? 1 : 0);
            var text = new StringBuilder();
            for (var n = 0; n < letters; n++)
            {
                if (n > 0 && n % 6 == 0) text.Append(' ');
                text.Append((char)('a' + (i + n) % 26));
            }
            texts[i] = text.ToString();
            at[i] = new Vector2(16 + i * 131 % 900, 16 + i * 37 % 680);
        }
        return (texts, at);
    }

    public void Dispose() => Raylib.UnloadTexture(picture);
}
