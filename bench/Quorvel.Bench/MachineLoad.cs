using System.Globalization;

namespace Quorvel.Bench;

/// <summary>
/// The machine's one-minute load average, where the system tells it: the window figures are wall-clock
/// times, so they read true only beside how busy the machine was while they were taken.
/// </summary>
public static class MachineLoad
{
    private const string LoadFile = "/proc/loadavg";

    /// <summary>The one-minute load average, or null where the system does not tell it.</summary>
    public static double? Now()
    {
        try
        {
            if (!File.Exists(LoadFile)) return null;
            var first = File.ReadAllText(LoadFile).Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return double.TryParse(first, NumberStyles.Float, CultureInfo.InvariantCulture, out var load) ? load : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static string Told(double? start, double? end) =>
        start is { } s && end is { } e
            ? string.Create(CultureInfo.InvariantCulture, $"machine_load: 1-minute load average {s:0.00} at the start, {e:0.00} at the end, on {Environment.ProcessorCount} CPUs")
            : "machine_load: not told by this system";
}
