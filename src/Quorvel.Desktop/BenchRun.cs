using System.Diagnostics;
using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Scenes;

namespace Quorvel.Desktop;

/// <summary>
/// A timed run for the bench: how long the first frame took from the process's start, then, once the main
/// menu (or the scene asked for) has settled, the cost of a number of uncapped frames and the peak memory,
/// written "key=value" a line.
/// </summary>
public sealed class BenchRun
{
    // The menu's screens fade in over a fifth of a second; frames are timed once that is over.
    private const double SettleSeconds = 0.5;
    // The game scene starts its game half a second in, a step a frame, and its heads-up display fades in after.
    private const double GameSettleSeconds = 2.5;
    // A start that never reaches the scene is still timed, so the bench hears back rather than waiting.
    private const double GiveUpSeconds = 30;

    private readonly int frames;
    private readonly string? reportPath;
    private readonly string sceneTimed;
    private readonly double settleSeconds;
    private readonly List<double> frameMilliseconds;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double firstFrameSeconds = -1;
    private double sceneSince = -1;
    private double lastShown;
    private bool timing;
    private string timedScene = "";

    public BenchRun(int frames, string? reportPath, string? scene = null)
    {
        this.frames = frames;
        this.reportPath = reportPath;
        sceneTimed = scene ?? MainMenuSceneBuilder.Name;
        settleSeconds = sceneTimed == MainMenuSceneBuilder.Name ? SettleSeconds : GameSettleSeconds;
        frameMilliseconds = new List<double>(frames);
    }

    /// <summary>Call once a frame is on screen; true when the timed frames are all done.</summary>
    public bool FrameShown(Runtime runtime)
    {
        var now = clock.Elapsed.TotalSeconds;
        if (firstFrameSeconds < 0)
        {
            using var self = Process.GetCurrentProcess();
            firstFrameSeconds = (DateTime.Now - self.StartTime).TotalSeconds;
        }
        if (timing) frameMilliseconds.Add((now - lastShown) * 1000);
        else
        {
            if (runtime.scene.name == sceneTimed && sceneSince < 0) sceneSince = now;
            if ((sceneSince >= 0 && now - sceneSince >= settleSeconds) || now >= GiveUpSeconds)
            {
                timing = true;
                timedScene = runtime.scene.name;
            }
        }
        lastShown = now;
        return frameMilliseconds.Count >= frames;
    }

    /// <summary>Writes the figures to the report file, or the console when there is none; false when the file cannot be written.</summary>
    public bool Report(out string error)
    {
        error = "";
        var sorted = frameMilliseconds.Order().ToArray();
        using var self = Process.GetCurrentProcess();
        var text = new StringBuilder();
        void Line(string key, string value) => text.Append(key).Append('=').Append(value).Append('\n');
        static string Number(double value) => value.ToString("0.000", CultureInfo.InvariantCulture);
        Line("scene", timedScene);
        Line("start_to_first_frame_s", Number(firstFrameSeconds));
        Line("frames", sorted.Length.ToString(CultureInfo.InvariantCulture));
        Line("frame_mean_ms", Number(sorted.Length == 0 ? 0 : sorted.Average()));
        Line("frame_p95_ms", Number(Percentile(sorted, 0.95)));
        Line("peak_working_set_mib", Number(self.PeakWorkingSet64 / (1024.0 * 1024.0)));
        if (reportPath == null)
        {
            Console.Write(text.ToString());
            return true;
        }
        try
        {
            File.WriteAllText(reportPath, text.ToString());
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"could not write the bench report {reportPath}: {ex.Message}";
            return false;
        }
    }

    // Nearest rank, so the figure is one of the frames measured.
    private static double Percentile(double[] sorted, double share)
    {
        if (sorted.Length == 0) return 0;
        var rank = (int)Math.Ceiling(share * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
