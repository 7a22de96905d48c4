using System.Diagnostics;
using System.Reflection;

namespace Quorvel.Bench;

/// <summary>
/// Starts the game's window and the empty reference window as child processes on the current display and
/// reads back the figures each one reports.
/// </summary>
public static class WindowRuns
{
    public const int Frames = 150;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    /// <summary>Whether there is a display to open windows on.</summary>
    public static bool HaveDisplay() =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>A fresh data folder for the game's runs; the first run is a first launch, the later ones a returning player's.</summary>
    public static string NewDataFolder()
    {
        var data = Path.Combine(Path.GetTempPath(), "quorvel-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        return data;
    }

    public static void DeleteDataFolder(string data) => TryDelete(data);

    public static WindowReport? Game(string data, out string error) =>
        Run("GameWindow", ["--data-dir", data, "--bench-frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            "--bench-report", out error);

    /// <summary>The game's window on its campsite, reached by pressing through the menu on a fresh data folder of its own.</summary>
    public static WindowReport? Campsite(IReadOnlyList<string> presses, out string error)
    {
        var data = NewDataFolder();
        try
        {
            return Run("GameWindow", ["--data-dir", data, "--bench-frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--bench-scene", Quorvel.Game.Scenes.GameScene.GameSceneBuilder.Name, "--smoke-press", string.Join(',', presses)],
                "--bench-report", out error);
        }
        finally
        {
            DeleteDataFolder(data);
        }
    }

    /// <summary>The reference window, opened with the game window's flags so the ratios show what the game adds.</summary>
    public static WindowReport? Empty(IEnumerable<string> drawArguments, out string error) =>
        Run("EmptyWindow", ["--game-flags", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), .. drawArguments],
            "--report", out error);

    /// <summary>The empty reference window, ended at its first frame: its start is all that is read.</summary>
    public static WindowReport? EmptyStart(out string error) => Run("EmptyWindow", ["--game-flags", "--frames", "0"], "--report", out error);

    private static WindowReport? Run(string which, IReadOnlyList<string> arguments, string reportFlag, out string error)
    {
        var dll = typeof(WindowRuns).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == which)?.Value ?? "";
        if (!File.Exists(dll))
        {
            error = $"{which}: {dll} is not built (dotnet build -c Release Quorvel.sln)";
            return null;
        }
        var report = Path.Combine(Path.GetTempPath(), "quorvel-bench-" + Guid.NewGuid().ToString("N") + ".txt");
        var start = Launcher(dll);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        start.ArgumentList.Add(reportFlag);
        start.ArgumentList.Add(report);
        start.WorkingDirectory = Path.GetDirectoryName(dll)!;
        start.UseShellExecute = false;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        try
        {
            using var child = Process.Start(start)!;
            var output = child.StandardOutput.ReadToEndAsync();
            var errors = child.StandardError.ReadToEndAsync();
            if (!child.WaitForExit(Timeout))
            {
                child.Kill(entireProcessTree: true);
                error = $"{which}: no report within {Timeout.TotalSeconds:0} s";
                return null;
            }
            child.WaitForExit();
            var parsed = File.Exists(report) ? WindowReport.Parse(File.ReadAllText(report)) : null;
            if (child.ExitCode != 0 || parsed == null)
            {
                var said = (errors.Result + output.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    .Where(l => !l.StartsWith("ALSA lib", StringComparison.Ordinal)).TakeLast(3);
                error = $"{which}: exit code {child.ExitCode}, no complete report; {string.Join(" / ", said)}";
                return null;
            }
            error = "";
            return parsed;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            error = $"{which}: could not start {start.FileName}: {ex.Message}";
            return null;
        }
        finally
        {
            TryDelete(report);
        }
    }

    // The program's own launcher where the build made one, else the dotnet host with the assembly.
    private static ProcessStartInfo Launcher(string dll)
    {
        var apphost = Path.ChangeExtension(dll, OperatingSystem.IsWindows() ? ".exe" : null);
        if (File.Exists(apphost)) return new ProcessStartInfo(apphost);
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add(dll);
        return start;
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
            else if (File.Exists(path)) File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
