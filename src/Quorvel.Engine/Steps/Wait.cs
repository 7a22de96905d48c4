namespace Quorvel.Engine;

/// <summary>What a timed step yields. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(double seconds) => new WaitSeconds(seconds);

    public static readonly Wait EndOfFrame = new WaitEndOfFrame();
}

public sealed class WaitSeconds : Wait
{
    public WaitSeconds(double seconds) => this.seconds = seconds;

    public double seconds { get; }
}

public sealed class WaitEndOfFrame : Wait
{
    internal WaitEndOfFrame() { }
}
