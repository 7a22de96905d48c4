using System.Collections;
using System.Diagnostics;
using Quorvel.Engine;

namespace Quorvel.Bench;

/// <summary>The headless frame loop's cost per frame over scenes of many small components.</summary>
public static class FrameLoop
{
    public const int Components = 1000;
    private const int WarmUpFrames = 200;
    private const double MeasureSeconds = 1.0;

    public static void IdleScene(Scene scene)
    {
        for (var i = 0; i < Components; i++) scene.CreateObject("idle" + i).AddComponent<Idle>();
    }

    public static void BusyScene(Scene scene)
    {
        for (var i = 0; i < Components; i++) scene.CreateObject("busy" + i).AddComponent<Busy>();
    }

    /// <summary>Runs 60 frames a second of simulated time for about a second of wall time.</summary>
    public static double MicrosecondsPerFrame(Action<Scene> build)
    {
        using var host = new HeadlessHost(new SceneCatalog().Add("bench", build));
        host.Load("bench");
        host.Step(WarmUpFrames);
        var frames = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < MeasureSeconds)
        {
            host.Step(100);
            frames += 100;
        }
        clock.Stop();
        return clock.Elapsed.TotalMilliseconds * 1000 / frames;
    }

    private sealed class Idle : Component
    {
    }

    /// <summary>A per-frame call and a timed step that wakes every tenth of a second, staggered.</summary>
    private sealed class Busy : Component
    {
        private static int made;
        private readonly double interval = 0.1 + made++ % 10 * 0.01;
        private int frames;

        public override void OnStart() => StartStep(Tick());

        public override void OnFrame() => frames++;

        private IEnumerator Tick()
        {
            var wait = Wait.Seconds(interval);
            while (true)
            {
                yield return wait;
                frames--;
            }
        }
    }
}
