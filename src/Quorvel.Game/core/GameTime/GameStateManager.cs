/*
 * Keeps one state number that hub events move between initializing, playing, paused and over.
 * OnStart subscribes the handlers; pause and resume pass through checks on the present state,
 * while start and game over set theirs directly. The Is methods only compare the number.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.GameTime;

/// <summary>Follows the game's state from the hub's start, pause, resume and game-over events.</summary>
public sealed class GameStateManager : Component
{
    public const int STATE_INITIALIZING = 0;
    public const int STATE_GAME_IS_PLAYING = 10;
    public const int STATE_GAME_IS_PAUSED = 20;
    public const int STATE_GAME_IS_OVER = 30;

    public int gameState = STATE_INITIALIZING;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("game state manager found no event hub", this);
            // Without a hub no event arrives, and the state changes only through the public
            // setters.
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(SetStateIsPlaying);
        hub.NOTIFICATION_GAME_OVER.Add(SetStateGameIsOver);
        hub.NOTIFICATION_GAME_PAUSED.Add(OnPaused);
        hub.NOTIFICATION_RESUME_GAME.Add(OnResumed);
    }

    // An ended game stays over whatever pause or resume comes after.
    private void OnPaused()
    {
        // Also lets a game that is still initializing become paused.
        if (gameState != STATE_GAME_IS_OVER) SetStateIsPaused();
    }

    private void OnResumed()
    {
        // Only a paused game resumes, so a resume during initializing does not start play.
        if (gameState == STATE_GAME_IS_PAUSED) SetStateIsPlaying();
    }

    public bool IsGameInitializing() => gameState == STATE_INITIALIZING;
    public bool IsGamePlaying() => gameState == STATE_GAME_IS_PLAYING;
    public bool IsGamePaused() => gameState == STATE_GAME_IS_PAUSED;
    public bool IsGameOver() => gameState == STATE_GAME_IS_OVER;

    /// <summary>
    /// The setters do not look at the present state, so a game-starts event moves even an ended
    /// game back to playing.
    /// </summary>
    public void SetStateIsPlaying() => gameState = STATE_GAME_IS_PLAYING;
    public void SetStateIsPaused() => gameState = STATE_GAME_IS_PAUSED;
    public void SetStateGameIsOver() => gameState = STATE_GAME_IS_OVER;
}
