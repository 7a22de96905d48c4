using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Save;

// Closing the application: no frame follows, so the game in play is written at once rather than over frames.
public sealed partial class SaveGameManager
{
    /// <summary>Set on the game start; before it a continued game's pieces are still being handed out.</summary>
    public bool gameHasBegun;
    /// <summary>Set at game over until a write has recorded the finished game.</summary>
    public bool endSavePending;

    public override void OnApplicationQuit() => SaveGameBeforeQuit();

    /// <summary>
    /// Writes the meta file and the save at once when the game may be kept: begun, not a game that could not be
    /// loaded, and not over, unless the finished game's own save has not reached the file yet. False when nothing was written.
    /// </summary>
    public bool SaveGameBeforeQuit()
    {
        if (!MayBeKeptOnQuit()) return false;
        survivorManager?.UpdateCachedInventoryListsFromSaveGame();
        var meta = StaticGameManager.Instance;
        if (meta == null) Log.Warning("no long-lived game manager: the meta file is not written", this);
        else meta.SaveGameManager();
        return SaveGameDataToFile();
    }

    private bool MayBeKeptOnQuit()
    {
        if (!gameHasBegun || savingBlocked) return false;
        // The end save is a finished game's last; only one still on its way is written.
        if (gameOverManager is { gameOver: true }) return endSavePending;
        return true;
    }
}
