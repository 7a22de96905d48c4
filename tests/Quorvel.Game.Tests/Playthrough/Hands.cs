using Quorvel.Engine;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// The player's hands on the headless host: press a button by name, then let the game run until the
/// progress bar or the blackout is gone again, and look at the screen.
/// </summary>
public sealed class Hands
{
    /// <summary>Real seconds per frame: short enough for every fade and bar, under the clock's cap of a third.</summary>
    public const double FrameSeconds = 0.2;
    private const double LongestWaitSeconds = 120;

    private readonly HeadlessHost host;
    private readonly ScreenReader reader;

    public Hands(HeadlessHost host, ActionLog log)
    {
        this.host = host;
        this.log = log;
        reader = new ScreenReader(host);
        host.frameSeconds = FrameSeconds;
        view = reader.Look();
    }

    public ActionLog log { get; }
    /// <summary>What the banners said after the last press, empty when they said nothing new.</summary>
    public string lastSaid { get; private set; } = "";
    public ScreenView view { get; private set; }
    public double realSeconds => host.now;

    public ScreenView Look() => view = reader.Look();

    /// <summary>Presses a button that passes game time or changes the game, and notes it with what the banners said.</summary>
    public bool Press(string button)
    {
        var before = Look();
        var taken = host.Press(button);
        Settle();
        var after = Look();
        lastSaid = after.banners != before.banners ? after.banners : "";
        log.Pressed(Clock(before), button, taken, lastSaid);
        return taken;
    }

    /// <summary>Presses a button that only moves between screens or picks something; not noted.</summary>
    public bool Tap(string button)
    {
        var taken = host.Press(button);
        host.Step();
        Look();
        return taken;
    }

    /// <summary>Runs the game for a while of real time without pressing anything.</summary>
    public void Wait(double seconds)
    {
        host.Advance(seconds);
        Look();
    }

    /// <summary>Runs frames until nothing covers the game: the progress bar, the blackout, the black screen.</summary>
    public void Settle()
    {
        host.Step(2);
        var end = host.now + LongestWaitSeconds;
        var clear = 0;
        while (clear < 2 && host.now < end)
        {
            host.Step();
            clear = IsBusy(reader.Look()) ? 0 : clear + 1;
        }
        Look();
    }

    public static bool IsBusy(ScreenView v) => Hud.BusyBackdrops.Any(v.Shows);

    public static bool IsOver(ScreenView v) => v.Shows(Hud.GameIsOver) || v.Shows(Hud.WinScreen) || v.Shows(Hud.LoseScreen);

    /// <summary>"DAY 3 14:05" as the heads-up clock reads.</summary>
    public static string Clock(ScreenView v) => $"{v.Text(Hud.Day)} {v.Text(Hud.Time)}".Trim();
}
