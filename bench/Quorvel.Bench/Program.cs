using System.Diagnostics;
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Bench;

/// <summary>Prints the performance figures, one a line, as "name: value unit".</summary>
public static class Program
{
    public static int Main()
    {
        var figures = new List<(string name, double value, string unit)>();
        figures.Add(("frame_1000_idle_components", FrameLoop.MicrosecondsPerFrame(FrameLoop.IdleScene), "us"));
        figures.Add(("frame_1000_components_with_frame_call_and_timed_step", FrameLoop.MicrosecondsPerFrame(FrameLoop.BusyScene), "us"));
        figures.Add(("peak_working_set", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MiB"));
        foreach (var (name, value, unit) in figures)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.0} {unit}"));
        }
        return 0;
    }
}
