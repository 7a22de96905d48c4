using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>Keys the desktop host hands to the game; the host only says which key, the game decides what it does.</summary>
public static class GameKeys
{
    /// <summary>Escape opens the pause menu in a game, or closes it when it is open; elsewhere it does nothing.</summary>
    public static void Escape(Runtime runtime)
    {
        var pause = runtime.scene?.FindFirst<PauseManager>();
        if (pause == null || !pause.isActiveAndEnabled) return;
        runtime.MakeCurrent();
        runtime.Guard(pause, "escape key", pause.TogglePauseMenu);
    }
}
