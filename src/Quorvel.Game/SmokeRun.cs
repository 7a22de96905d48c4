using Quorvel.Engine;
using Quorvel.Game.Scenes;

namespace Quorvel.Game;

/// <summary>
/// What the desktop's smoke run does as a player would, so that on a fresh data folder it ends on the
/// main menu: it presses the agreement's accept button once the button can be pressed, then any further
/// buttons it was given, each once it can be pressed.
/// </summary>
public sealed class SmokeRun
{
    // A few frames between presses let screens fade in as they would for a player.
    private const int FramesBetweenPresses = 20;
    private readonly Queue<string> presses;
    private int wait;

    public SmokeRun(IEnumerable<string>? presses = null) => this.presses = new Queue<string>(presses ?? Array.Empty<string>());

    /// <summary>Call once per frame, after the frame has run; true on a frame it pressed.</summary>
    public bool Step(Runtime runtime)
    {
        if (runtime.scene.name == LogoSceneBuilder.Name) return runtime.Ui.Press(LogoSceneBuilder.AcceptButton);
        if (presses.Count == 0 || ++wait < FramesBetweenPresses) return false;
        if (!runtime.Ui.Press(presses.Peek())) return false;
        presses.Dequeue();
        wait = 0;
        return true;
    }
}
