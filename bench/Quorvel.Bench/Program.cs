/*
 * Runs the whole bench and sets its exit code. Main times the headless frame loop, then plays
 * headless game minutes, and goes on to Windows only when there is a display. Windows asks
 * ScreenDrawLoad what two screens draw, runs five kinds of window in turn through WindowRuns and
 * sets the medians side by side. Plain and Goal print the figures. A missed goal is only printed;
 * the exit code becomes 1 when the game stops playing or a window run fails.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Bench;

/// <summary>
/// Prints the performance figures, one a line: the headless frame loop's costs, then each goal's figure
/// beside its reference, the ratio and whether the goal is met. The window figures need a display.
/// </summary>
public static class Program
{
    /// <summary>
    /// A round makes one run of each of the five kinds of window, so five rounds make 25 runs.
    /// </summary>
    private const int WindowRounds = 5;

    // The goals: a start within 1.3 times an empty window's, a steady frame within 1.2 times one drawing
    // the same, peak memory within 40 MiB of it, and a million game minutes per CPU-second headless.
    private const double StartGoal = 1.3;
    private const double FrameGoal = 1.2;
    private const double MemoryGoalMiB = 40;
    private const double MinutesGoal = 1_000_000;

    public static int Main()
    {
        // Read before any measuring, so the bench's own work has not yet raised it; Told prints it
        // beside a second reading taken at the end.
        var loadAtStart = MachineLoad.Now();
        Plain("frame_1000_idle_components", FrameLoop.MicrosecondsPerFrame(FrameLoop.IdleScene), "us");
        Plain("frame_1000_components_with_frame_call_and_timed_step", FrameLoop.MicrosecondsPerFrame(FrameLoop.BusyScene), "us");

        var played = true;
        // A game that stops playing costs only the game's figures: the failure is printed, the
        // memory and window figures are still taken, and played carries it to the exit code.
        try
        {
            var (minutes, allocations) = GameMinutes.Measure();
            // More is better here, unlike in the window goals: 1,250,000 minutes a second prints a
            // ratio of 1.25 and meets the goal.
            Goal("headless_game_minutes_per_cpu_second", minutes, "min/s", MinutesGoal, "goal", minutes / MinutesGoal,
                $">= 1.00, median of {GameMinutes.Measures} measures", minutes >= MinutesGoal);
            // Anything under 0.05 bytes a frame counts as none: 100 bytes over 3,000 frames is
            // 0.033 and passes, while 200 bytes is 0.067 and misses.
            var clean = allocations.bytesPerFrame < 0.05;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"headless_game_frame_allocated: {Number(allocations.bytesPerFrame)} B/frame over {allocations.frames} frames with neither a save nor a new day | goal 0 | {(clean ? "met" : "MISSED")}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"headless_game_new_day_allocated: {allocations.bytesPerNewDay:0} B a new day's frame, over {allocations.newDays} such frames (the date turning at midnight and the day beginning at dawn)"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"headless_game_save_allocated: {allocations.bytesPerSave / 1024:0.0} KiB a save, over {allocations.saves} saves (a save every game hour, at most one per 15 s of real time)"));
        }
        catch (BenchFailedException failure)
        {
            Console.WriteLine($"headless_game_minutes_per_cpu_second: FAILED, {failure.Message}");
            played = false;
        }
        // The peak of the bench's own process so far, so it covers both the component scenes and
        // the played game.
        Plain("bench_peak_working_set", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MiB");

        // Having no display is not a failure: the run then ends on the headless result alone.
        if (!WindowRuns.HaveDisplay())
        {
            Console.WriteLine("window figures skipped: no display (run under one, e.g. xvfb-run -a dotnet run -c Release --project bench/Quorvel.Bench)");
            Console.WriteLine(MachineLoad.Told(loadAtStart, MachineLoad.Now()));
            return played ? 0 : 1;
        }
        var shown = Windows();
        Console.WriteLine(MachineLoad.Told(loadAtStart, MachineLoad.Now()));
        return shown && played ? 0 : 1;
    }

    private static bool Windows()
    {
        var menu = ScreenDrawLoad.Menu();
        var campsite = ScreenDrawLoad.Campsite();
        Console.WriteLine($"main_menu_draws: {menu.Told()}");
        Console.WriteLine($"campsite_draws: {campsite.Told()} (a new swamp game in the rain)");

        var empty = new List<WindowReport>();
        var drawing = new List<WindowReport>();
        var game = new List<WindowReport>();
        var campDrawing = new List<WindowReport>();
        var camp = new List<WindowReport>();
        // The menu rounds share one data folder: the median is a returning player's launch, as most launches
        // are. Each campsite round starts its new game on a fresh folder, so no saved game asks to be kept.
        var data = WindowRuns.NewDataFolder();
        try
        {
            // The kinds of window take turns within a round, so a slow spell of the machine falls
            // on the game and its references alike and not on one list only.
            for (var round = 0; round < WindowRounds; round++)
            {
                // Arguments are evaluated left to right, so the run has set error before it is
                // handed to Add. The first failed run ends the window figures, so no median comes
                // from fewer rounds than the printed count says.
                if (!Add(empty, WindowRuns.EmptyStart(out var error), error)) return false;
                if (!Add(drawing, WindowRuns.Empty(menu.Arguments(), out error), error)) return false;
                if (!Add(game, WindowRuns.Game(data, out error), error)) return false;
                if (!Add(campDrawing, WindowRuns.Empty(campsite.Arguments(), out error), error)) return false;
                if (!Add(camp, WindowRuns.Campsite(ScreenDrawLoad.CampsitePresses, out error), error)) return false;
            }
        }
        finally
        {
            // Reached on the early returns as well, so a failed round does not leave the shared
            // folder behind.
            WindowRuns.DeleteDataFolder(data);
        }
        var e = WindowReport.Median(empty);
        var d = WindowReport.Median(drawing);
        var g = WindowReport.Median(game);
        var cd = WindowReport.Median(campDrawing);
        var c = WindowReport.Median(camp);
        // A run timed on another scene still enters the comparison; the note warns that the two
        // sides then drew different things.
        if (g.scene != Quorvel.Game.Scenes.MainMenuSceneBuilder.Name) Console.WriteLine($"note: the game's frames were timed on {g.scene}, not the main menu");
        if (c.scene != Quorvel.Game.Scenes.GameScene.GameSceneBuilder.Name) Console.WriteLine($"note: the campsite's frames were timed on {c.scene}, not the game scene");
        Console.WriteLine($"window figures: each the median of {WindowRounds} runs of each window, {WindowRuns.Frames} frames a run");

        // The start is set against the window that draws nothing, while Frames below takes the
        // windows given a drawing load as references. If the empty window starts in 0.400 s, the
        // game's limit is 0.520 s.
        Goal("window_start_to_first_frame", g.startSeconds, "s", e.startSeconds, "empty window", g.startSeconds / e.startSeconds,
            $"<= {StartGoal:0.00}", g.startSeconds <= StartGoal * e.startSeconds);
        Frames("window", g, d, "empty window drawing the same");
        Frames("window_campsite", c, cd, "empty window drawing as much");
        return true;
    }

    /// <summary>
    /// Sets one game window, g, against its reference, d. The mean and the memory are judged; the
    /// 95th percentile is printed without a verdict.
    /// </summary>
    private static void Frames(string name, WindowReport g, WindowReport d, string referenceIs)
    {
        Goal(name + "_frame_mean", g.frameMeanMs, "ms", d.frameMeanMs, referenceIs, g.frameMeanMs / d.frameMeanMs,
            $"<= {FrameGoal:0.00}", g.frameMeanMs <= FrameGoal * d.frameMeanMs);
        Goal(name + "_frame_p95", g.frameP95Ms, "ms", d.frameP95Ms, referenceIs, g.frameP95Ms / d.frameP95Ms,
            "none, for reading beside the mean", null);
        // The memory goal limits the difference, not the ratio: 150 MiB beside 120 is +30.0 and
        // meets it, though the ratio reads 1.25.
        var extra = g.peakMiB - d.peakMiB;
        Goal(name + "_peak_working_set", g.peakMiB, "MiB", d.peakMiB, referenceIs, g.peakMiB / d.peakMiB,
            string.Create(CultureInfo.InvariantCulture, $"<= +{MemoryGoalMiB:0} MiB, is {extra:+0.0;-0.0} MiB"), extra <= MemoryGoalMiB);
    }

    /// <summary>
    /// A null report is what marks a failed run; error is read only then.
    /// </summary>
    private static bool Add(List<WindowReport> runs, WindowReport? report, string error)
    {
        if (report == null)
        {
            Console.WriteLine($"window figures failed: {error}");
            return false;
        }
        runs.Add(report);
        return true;
    }

    private static void Plain(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {Number(value)} {unit}"));

    /// <summary>
    /// The caller decides met, because some figures should be high and others low, and the ratio
    /// alone does not tell which. A null met means the figure has no pass mark and prints a dash.
    /// </summary>
    private static void Goal(string name, double value, string unit, double reference, string referenceIs, double ratio,
        string goal, bool? met)
    {
        var verdict = met switch { true => "met", false => "MISSED", null => "-" };
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: {Number(value)} {unit} | reference {Number(reference)} {unit} ({referenceIs}) | ratio {ratio:0.00} | goal {goal} | {verdict}"));
    }

    // Enough digits to read at every size the figures come in.
    private static string Number(double value) =>
        value.ToString(Math.Abs(value) >= 1000 ? "0" : Math.Abs(value) >= 10 ? "0.0" : "0.000", CultureInfo.InvariantCulture);
}
