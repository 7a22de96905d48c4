using Quorvel.Engine;
using Quorvel.Game.Scenes;

namespace Quorvel.Game;

/// <summary>
/// What the desktop's smoke run does as a player would, so that on a fresh data folder it ends on the
/// main menu: it presses the agreement's accept button once the button can be pressed.
/// </summary>
public static class SmokeRun
{
    /// <summary>Call once per frame, after the frame has run; true on the frame it pressed.</summary>
    public static bool Step(Runtime runtime)
    {
        if (runtime.scene.name != LogoSceneBuilder.Name) return false;
        return runtime.Ui.Press(LogoSceneBuilder.AcceptButton);
    }
}
