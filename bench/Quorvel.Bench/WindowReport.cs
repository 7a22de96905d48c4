/*
 * Turns the "key=value" text of a window run into figures and folds several runs into one; a
 * report lacking a timing or the memory peak parses to null.
 */
using System.Globalization;

namespace Quorvel.Bench;

/// <summary>What one window run wrote: "key=value" a line, numbers in invariant form.</summary>
public sealed record WindowReport(string scene, double startSeconds, int frames, double frameMeanMs, double frameP95Ms, double peakMiB)
{
    public static WindowReport? Parse(string text)
    {
        var values = new Dictionary<string, string>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Splits at the first '=', so a value may hold more of them; a line without a key is
            // skipped and a repeated key keeps its last value.
            var at = line.IndexOf('=');
            if (at > 0) values[line[..at]] = line[(at + 1)..];
        }
        // NaN marks a missing or unreadable figure, which keeps a true zero valid.
        double Number(string key) =>
            values.TryGetValue(key, out var v) && double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : double.NaN;
        var report = new WindowReport(
            values.GetValueOrDefault("scene", ""),
            Number("start_to_first_frame_s"),
            (int)Number("frames"),
            Number("frame_mean_ms"),
            Number("frame_p95_ms"),
            Number("peak_working_set_mib"));
        // The scene is not checked: without one the report still passes, with an empty name.
        var complete = !double.IsNaN(report.startSeconds) && report.frames >= 0 && !double.IsNaN(report.frameMeanMs)
            && !double.IsNaN(report.frameP95Ms) && !double.IsNaN(report.peakMiB);
        return complete ? report : null;
    }

    /// <summary>Each figure's median over several runs, so one slow start does not decide it.</summary>
    public static WindowReport Median(IReadOnlyList<WindowReport> runs)
    {
        static double Mid(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            // Sorted 1, 2, 10 gives 2; 1, 2, 4, 10 gives (2 + 4) / 2 = 3.
            return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        }
        // Needs at least one run; the frame count is the smallest, not a median.
        return new WindowReport(runs[0].scene, Mid(runs.Select(r => r.startSeconds)), runs.Min(r => r.frames),
            Mid(runs.Select(r => r.frameMeanMs)), Mid(runs.Select(r => r.frameP95Ms)), Mid(runs.Select(r => r.peakMiB)));
    }
}
