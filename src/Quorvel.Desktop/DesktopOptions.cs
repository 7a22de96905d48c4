/*
 * Turns the command-line arguments into one options object, or into null plus a one-line message
 * for the user. Parse walks the list once from left to right, and an option that takes a value
 * pulls it through a local function sharing the loop's index. Rules about which options go
 * together are checked only after the loop, so the options may come in any order. The first
 * mistake found ends the parse. Values are checked for form alone: no file is opened, and no scene
 * or button name is looked up.
 */
using System.Globalization;

namespace Quorvel.Desktop;

/// <summary>What the command line asks of the window.</summary>
public sealed class DesktopOptions
{
    /// <summary>
    /// Null means no smoke run was asked for; Parse stores only 1 or more. The combination checks
    /// rely on null to tell whether the option was given.
    /// </summary>
    public int? smokeFrames;
    /// <summary>
    /// Empty rather than null when the option is absent. Names keep the order given, and a repeated
    /// --smoke-press adds to the list, whereas repeating a single-valued option replaces its
    /// earlier value.
    /// </summary>
    public List<string> smokePresses = new();
    public string? screenshot;
    public string? dataDir;
    public string? scene;
    public int? benchFrames;
    public string? benchReport;
    /// <summary>The scene whose frames a bench run times; the main menu unless given.</summary>
    public string? benchScene;
    public string? tour;
    public string? shots;
    /// <summary>
    /// Setting this does not stop the parse: a mistake elsewhere in the arguments still returns
    /// null, so a caller sees it only when everything else is in order.
    /// </summary>
    public bool help;

    /// <summary>
    /// Plain text that Parse does not read: an option added to the switch has to be described here
    /// by hand as well.
    /// </summary>
    public const string Usage =
        "usage: Quorvel [--data-dir DIR] [--scene NAME] [--smoke-frames N [--screenshot FILE.png] [--smoke-press A,B]]\n" +
        "               [--bench-frames N [--bench-report FILE] [--bench-scene NAME] [--smoke-press A,B]] [--tour FILE --shots DIR]\n" +
        "  --data-dir DIR     keep settings and saves in DIR (else QUORVEL_DATA_DIR, else the user's data folder)\n" +
        "  --scene NAME       start in the named scene instead of the first\n" +
        "  --smoke-frames N   run N frames and exit\n" +
        "  --screenshot FILE  with --smoke-frames: write a PNG of the last frame\n" +
        "  --smoke-press A,B  with --smoke-frames or --bench-frames: press these buttons in turn once each can be pressed\n" +
        "  --bench-frames N   on the main menu, time N frames with no frame cap, report and exit\n" +
        "  --bench-report FILE\n" +
        "                     with --bench-frames: write the figures to FILE instead of the console\n" +
        "  --bench-scene NAME with --bench-frames: time the frames of this scene instead (reach it with --smoke-press)\n" +
        "  --tour FILE        walk through the screens as FILE says, taking its pictures, and exit\n" +
        "  --shots DIR        with --tour: the folder for the pictures";

    /// <summary>Parses the arguments; on a mistake returns null and says why.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        // Stays empty on success; each return of null sets a message first.
        error = "";
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Next()
            {
                // At the end of the list the index stays put and null comes back, which each
                // caller turns into its own message.
                if (i + 1 >= args.Count) return null;
                // Moves the loop's own index, so the value is not read again as an option. With
                // "--scene camp --help", the call at index 0 returns "camp" and leaves i at 1, and
                // the loop goes on at 2.
                i++;
                return args[i];
            }
            switch (arg)
            {
                case "--smoke-frames":
                    var n = Next();
                    // NumberStyles.None takes digits only, so "-5", "+5", " 5" and "1,000" all
                    // fail, whatever the system's language. "0" parses but is stopped by the lower
                    // bound, and a number above 2147483647 does not parse.
                    if (n == null || !int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = "--smoke-frames needs a whole number of frames, 1 or more";
                        return null;
                    }
                    options.smokeFrames = frames;
                    break;
                case "--bench-frames":
                    var b = Next();
                    if (b == null || !int.TryParse(b, NumberStyles.None, CultureInfo.InvariantCulture, out var timed) || timed < 1)
                    {
                        error = "--bench-frames needs a whole number of frames, 1 or more";
                        return null;
                    }
                    options.benchFrames = timed;
                    break;
                case "--bench-report":
                    options.benchReport = Next();
                    // One test covers both a missing value (null) and a blank one. The field is
                    // already assigned by then, but the half-filled object is dropped with the
                    // null return.
                    if (string.IsNullOrWhiteSpace(options.benchReport))
                    {
                        error = "--bench-report needs a file name";
                        return null;
                    }
                    break;
                case "--bench-scene":
                    options.benchScene = Next();
                    if (string.IsNullOrWhiteSpace(options.benchScene))
                    {
                        error = "--bench-scene needs a scene name";
                        return null;
                    }
                    break;
                case "--screenshot":
                    options.screenshot = Next();
                    if (string.IsNullOrWhiteSpace(options.screenshot))
                    {
                        error = "--screenshot needs a file name";
                        return null;
                    }
                    break;
                case "--smoke-press":
                    var names = Next();
                    if (string.IsNullOrWhiteSpace(names))
                    {
                        error = "--smoke-press needs button names separated by commas";
                        return null;
                    }
                    // Names are trimmed before empty ones are dropped, so "A, ,B" adds just A and
                    // B.
                    options.smokePresses.AddRange(names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
                    break;
                case "--tour":
                    options.tour = Next();
                    if (string.IsNullOrWhiteSpace(options.tour))
                    {
                        error = "--tour needs a script file";
                        return null;
                    }
                    break;
                case "--shots":
                    options.shots = Next();
                    if (string.IsNullOrWhiteSpace(options.shots))
                    {
                        error = "--shots needs a folder";
                        return null;
                    }
                    break;
                case "--data-dir":
                    options.dataDir = Next();
                    if (string.IsNullOrWhiteSpace(options.dataDir))
                    {
                        error = "--data-dir needs a folder";
                        return null;
                    }
                    break;
                case "--scene":
                    options.scene = Next();
                    if (string.IsNullOrWhiteSpace(options.scene))
                    {
                        error = "--scene needs a scene name";
                        return null;
                    }
                    break;
                case "-h":
                case "--help":
                    options.help = true;
                    break;
                default:
                    error = $"unknown argument: {arg}";
                    return null;
            }
        }
        // These checks have to wait for the whole list: "--screenshot a.png --smoke-frames 5" is
        // valid although the option it depends on comes second.
        if (options.screenshot != null && options.smokeFrames == null)
        {
            error = "--screenshot is taken at the end of a smoke run: add --smoke-frames N";
            return null;
        }
        if (options.benchReport != null && options.benchFrames == null)
        {
            error = "--bench-report is written at the end of a bench run: add --bench-frames N";
            return null;
        }
        if (options.benchScene != null && options.benchFrames == null)
        {
            error = "--bench-scene names the scene a bench run times: add --bench-frames N";
            return null;
        }
        if (options.benchFrames != null && options.smokeFrames != null)
        {
            error = "--bench-frames and --smoke-frames are separate runs: give one of them";
            return null;
        }
        // The two null tests differ exactly when one option is given without the other. With only
        // --tour, false != true is an error; with both or neither, the sides are equal and the
        // parse goes on.
        if ((options.tour == null) != (options.shots == null))
        {
            error = "--tour and --shots go together: the script and the folder for its pictures";
            return null;
        }
        // Testing tour alone is enough, as the check above has made sure that shots is set
        // whenever tour is.
        if (options.tour != null && (options.smokeFrames != null || options.benchFrames != null))
        {
            error = "--tour is a run of its own: leave out --smoke-frames and --bench-frames";
            return null;
        }
        return options;
    }
}
