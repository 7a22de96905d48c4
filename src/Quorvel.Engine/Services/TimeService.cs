namespace Quorvel.Engine;

/// <summary>Real time as the host drives it: seconds since start, constant within a frame, never paused.</summary>
public sealed class TimeService
{
    public const double MaxFrameSeconds = 1.0 / 3.0;
    public const double FixedStepSeconds = 1.0 / 50.0;

    /// <summary>Seconds since the application started, as of the current frame.</summary>
    public double now { get; private set; }

    /// <summary>The last frame's duration, capped at a third of a second.</summary>
    public double delta { get; private set; }

    public long frameCount { get; private set; }

    internal void BeginFrame(double newNow)
    {
        if (newNow < now) newNow = now;
        delta = Math.Min(newNow - now, MaxFrameSeconds);
        now = newNow;
    }

    internal void EndFrame() => frameCount++;
}

/// <summary>Static view of the current runtime's real time.</summary>
public static class RealTime
{
    public static double Now => Runtime.Current.Time.now;
    public static float NowF => (float)Runtime.Current.Time.now;
    public static double Delta => Runtime.Current.Time.delta;
    public static float DeltaF => (float)Runtime.Current.Time.delta;
    public static long FrameCount => Runtime.Current.Time.frameCount;
}
