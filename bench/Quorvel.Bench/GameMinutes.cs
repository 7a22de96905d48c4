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
    public const double MeasureCpuSeconds = 1.0;
    private const int WarmUpRounds = 100;

    /// <summary>A new easy game from the menu, its survivor topped up before every round.</summary>
    public static double PerCpuSecond()
    {
        using var game = LivingGame.Start();
        return PerCpuSecond(game, g => g.TopUp());
    }

    /// <summary>Plays rounds on the given game; throws <see cref="BenchFailedException"/> when it stops playing.</summary>
    public static double PerCpuSecond(LivingGame game, Action<LivingGame> beforeRound, double measureCpuSeconds = MeasureCpuSeconds)
    {
        for (var i = 0; i < WarmUpRounds; i++) Round(game, beforeRound);
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var cpuBefore = self.TotalProcessorTime;
        var before = game.minutesShown;
        TimeSpan used;
        do
        {
            Round(game, beforeRound);
            self.Refresh();
            used = self.TotalProcessorTime - cpuBefore;
        }
        while (used.TotalSeconds < measureCpuSeconds);
        return (game.minutesShown - before) / used.TotalSeconds;
    }

    private static void Round(LivingGame game, Action<LivingGame> beforeRound)
    {
        beforeRound(game);
        game.Play(MinutesPerRound);
    }
}
