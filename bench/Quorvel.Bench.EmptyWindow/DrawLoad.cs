/*
 * Turns the bench window's command line into the settings for one run. Main calls Parse once and,
 * when it gives null, prints the error with Usage and exits with 2. Otherwise the frame count goes
 * to FrameTimer, and MenuLikeScene is built from the same object when drawsAnything holds. A field
 * keeps its initial value when its option is absent, so an empty command line times 200 frames of
 * a bare window.
 */
using System.Globalization;

namespace Quorvel.Bench.EmptyWindow;

/// <summary>What the command line asks to be drawn each frame, and how many frames to time.</summary>
public sealed class DrawLoad
{
    public int frames = 200;
    public string? report;
    public int rects;
    /// <summary>The rectangles' total area as a share of the window.</summary>
    public double cover;
    public int texts;
    /// <summary>
    /// Shared out between the text draws, not given to each: 10 letters over 4 texts make strings
    /// of 3, 3, 2 and 2.
    /// </summary>
    public int glyphs;
    public float textSize = 22;
    public int pictures;
    public int lines;
    /// <summary>Ask for the game window's own flags: resizable, with 4x multisampling.</summary>
    public bool gameFlags;

    /// <summary>
    /// Cover, glyphs and text size only shape what other options ask for, so alone they leave this
    /// false.
    /// </summary>
    public bool drawsAnything => rects > 0 || texts > 0 || pictures > 0 || lines > 0;

    public const string Usage =
        "usage: Quorvel.Bench.EmptyWindow [--frames N] [--report FILE] [--game-flags]\n" +
        "           [--rects N [--cover SHARE]] [--texts N --glyphs N [--text-size PX]] [--pictures N] [--lines N]\n" +
        "  --frames N      frames to time after a short warm-up (200); 0 ends after the first frame\n" +
        "  --report FILE   write the figures to FILE instead of the console\n" +
        "  --game-flags    open the window as the game does: resizable, 4x multisampling\n" +
        "  --rects N       rounded rectangles a frame, covering SHARE of the window between them\n" +
        "  --texts N       text draws a frame, GLYPHS letters between them, PX high (22)\n" +
        "  --pictures N    window-sized pictures a frame\n" +
        "  --lines N       short slanted lines a frame, as rain falls";

    public static DrawLoad? Parse(IReadOnlyList<string> args, out string error)
    {
        error = "";
        var load = new DrawLoad();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name == "--game-flags")
            {
                load.gameFlags = true;
                continue;
            }
            // Taking the value moves i onto it, so the loop's own step lands on the next option.
            // This happens before the name is checked, so an unknown last word is also reported as
            // needing a value.
            var value = i + 1 < args.Count ? args[++i] : null;
            if (value == null)
            {
                error = $"{name} needs a value";
                return null;
            }
            // Each arm stores into load while it checks; a failed parse may leave 0 there, but
            // load is then dropped. A repeated option overwrites the earlier one.
            var ok = name switch
            {
                "--frames" => Whole(value, 0, out load.frames),
                "--report" => (load.report = value).Length > 0,
                "--rects" => Whole(value, 0, out load.rects),
                "--cover" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out load.cover) && load.cover >= 0,
                "--texts" => Whole(value, 0, out load.texts),
                "--glyphs" => Whole(value, 0, out load.glyphs),
                "--text-size" => float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out load.textSize) && load.textSize >= 1,
                "--pictures" => Whole(value, 0, out load.pictures),
                "--lines" => Whole(value, 0, out load.lines),
                _ => false,
            };
            if (!ok)
            {
                error = $"bad argument: {name} {value}";
                return null;
            }
        }
        return load;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "-5", "1,000" and " 7" fail, as does a number too
    /// large for an int.
    /// </summary>
    private static bool Whole(string text, int least, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= least;
}
