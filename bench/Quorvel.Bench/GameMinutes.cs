using System.Diagnostics;

namespace Quorvel.Bench;

/// <summary>
/// Game minutes a living game applies per second of the process's CPU time. The clock applies at most twenty
/// queued minutes a frame, so this is the cost of a game frame with a full batch.
/// </summary>
public static class GameMinutes
{
    // A quarter of a day a round: short enough that a survivor topped up before it cannot come near death in it.
    public const int MinutesPerRound = 20 * 18;
    public const int Measures = 5;
    public const double MeasureCpuSeconds = 0.5;
    // The runtime recompiles the game's hot code in stages over the first seconds of play; measured before that
    // is done, the figure reads a third of its steady value.
    public const double WarmUpCpuSeconds = 3.0;

    /// <summary>
    /// A new easy game from the menu, its survivor topped up before every round: the median of the measures,
    /// and what the measured frames allocated.
    /// </summary>
    public static (double perCpuSecond, AllocationTally allocations) Measure()
    {
        using var game = LivingGame.Start();
        return (PerCpuSecond(game, g => g.TopUp()), game.allocations);
    }

    /// <summary>
    /// Plays rounds on the given game, first to warm up and then for each measure, and gives the measures'
    /// median; throws <see cref="BenchFailedException"/> when the game stops playing.
    /// </summary>
    public static double PerCpuSecond(LivingGame game, Action<LivingGame> beforeRound, double warmUpCpuSeconds = WarmUpCpuSeconds,
        double measureCpuSeconds = MeasureCpuSeconds, int measures = Measures)
    {
        using var self = Process.GetCurrentProcess();
        Measure(game, beforeRound, self, warmUpCpuSeconds);
        game.allocations.Clear();
        var figures = new double[measures];
        for (var i = 0; i < measures; i++) figures[i] = Measure(game, beforeRound, self, measureCpuSeconds);
        Array.Sort(figures);
        return measures % 2 == 1 ? figures[measures / 2] : (figures[measures / 2 - 1] + figures[measures / 2]) / 2;
    }

    // At least one round, then rounds until the CPU time is spent.
    private static double Measure(LivingGame game, Action<LivingGame> beforeRound, Process self, double cpuSeconds)
    {
        self.Refresh();
        var cpuBefore = self.TotalProcessorTime;
        var before = game.minutesShown;
        TimeSpan used;
        do
        {
            beforeRound(game);
            game.Play(MinutesPerRound);
            self.Refresh();
            used = self.TotalProcessorTime - cpuBefore;
        }
        while (used.TotalSeconds < cpuSeconds);
        return (game.minutesShown - before) / used.TotalSeconds;
    }
}
