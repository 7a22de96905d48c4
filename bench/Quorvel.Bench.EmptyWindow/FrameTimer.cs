/*
 * Gathers the bench window's frame times and writes them out with its start time and peak memory.
 * Main builds the timer just before the frame loop, calls FrameShown after each EndDrawing until
 * it returns true or the window closes, then calls Report. Both work on the one list of gaps
 * between frames.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quorvel.Bench.EmptyWindow;

/// <summary>
/// Times the run as the game's bench run does: the first frame from the process's start, then, after the
/// same half second of warm-up, each frame from the one before; written "key=value" a line.
/// </summary>
public sealed class FrameTimer
{
    private const double SettleSeconds = 0.5;

    private readonly int frames;
    private readonly List<double> frameMilliseconds;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>
    /// Negative until a frame has been shown, which is how FrameShown knows the first one.
    /// </summary>
    private double firstFrameSeconds = -1;
    private double firstShown = -1;
    private double lastShown;

    public FrameTimer(int frames)
    {
        this.frames = frames;
        frameMilliseconds = new List<double>(frames);
    }

    public bool FrameShown()
    {
        var now = clock.Elapsed.TotalSeconds;
        if (firstFrameSeconds < 0)
        {
            using var self = Process.GetCurrentProcess();
            // Counted from the process's start, so it includes the runtime's start-up and the
            // opening of the window, which came before the stopwatch began.
            firstFrameSeconds = (DateTime.Now - self.StartTime).TotalSeconds;
            firstShown = now;
        }
        else if (now - firstShown >= SettleSeconds) frameMilliseconds.Add((now - lastShown) * 1000);
        // Updated during the warm-up too, so the first gap kept spans one frame and not the whole
        // half second.
        lastShown = now;
        // With 0 frames the first call ends the run with no gaps gathered, and Report writes 0 for
        // the mean and the percentile.
        return frames == 0 || frameMilliseconds.Count >= frames;
    }

    public bool Report(string? path, out string error)
    {
        error = "";
        var sorted = frameMilliseconds.Order().ToArray();
        using var self = Process.GetCurrentProcess();
        var text = new StringBuilder();
        void Line(string key, string value) => text.Append(key).Append('=').Append(value).Append('\n');
        static string Number(double value) => value.ToString("0.000", CultureInfo.InvariantCulture);
        Line("scene", "empty");
        Line("start_to_first_frame_s", Number(firstFrameSeconds));
        Line("frames", sorted.Length.ToString(CultureInfo.InvariantCulture));
        Line("frame_mean_ms", Number(sorted.Length == 0 ? 0 : sorted.Average()));
        // Nearest rank, counted from 1: 200 frames give rank 190, so index 189 of the ascending
        // times; 10 frames give 9.5, rounded up to rank 10, the slowest.
        var rank = (int)Math.Ceiling(0.95 * sorted.Length);
        Line("frame_p95_ms", Number(sorted.Length == 0 ? 0 : sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)]));
        Line("peak_working_set_mib", Number(self.PeakWorkingSet64 / (1024.0 * 1024.0)));
        if (path == null)
        {
            Console.Write(text.ToString());
            return true;
        }
        try
        {
            File.WriteAllText(path, text.ToString());
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"could not write the report {path}: {ex.Message}";
            return false;
        }
    }
}
