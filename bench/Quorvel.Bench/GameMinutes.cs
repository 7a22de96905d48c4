using System.Diagnostics;
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Bench;

/// <summary>
/// Game minutes the headless game scene applies per second of the process's CPU time. The clock applies at
/// most twenty queued minutes a frame, so this is the cost of a game frame with a full batch.
/// </summary>
public static class GameMinutes
{
    private const int MinutesPerRound = 20 * 2000;
    private const double MeasureCpuSeconds = 1.0;

    public static double PerCpuSecond()
    {
        using var host = new HeadlessHost(GameScenes.Catalog()).Load(GameSceneBuilder.Name);
        host.Step();
        var clock = host.Find<GameTimeManager>()!;
        // Day 1 at six in the morning; only queued minutes pass, the real-time ticks are held off.
        clock.currentDay = 1;
        clock.currentHour = 6;
        clock.currentMinute = 0;
        clock.InitMinutesPassedSinceBeginning();
        clock.StartGameTimeWhenGameBegins();
        clock.nextMinutePassesTime = double.MaxValue;

        Run(host, clock);
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var cpuBefore = self.TotalProcessorTime;
        var before = Reading(clock);
        TimeSpan used;
        do
        {
            Run(host, clock);
            self.Refresh();
            used = self.TotalProcessorTime - cpuBefore;
        }
        while (used.TotalSeconds < MeasureCpuSeconds);
        return (Reading(clock) - before) / used.TotalSeconds;
    }

    private static void Run(HeadlessHost host, GameTimeManager clock)
    {
        clock.AddMinutes(MinutesPerRound);
        while (clock.targetMinutesToAdd > 0 && !clock.isPaused) host.Step();
    }

    private static long Reading(GameTimeManager clock) => clock.currentDay * 1440L + clock.currentHour * 60 + clock.currentMinute;
}
