using System.Collections;
using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.Survivor.BlackoutCanvas;

/// <summary>
/// Waits, frame by frame, until the clock has applied the minutes queued on it. The clock applies twenty
/// a frame, so on a slow frame rate a fixed real-time wait can end before the passed time has happened;
/// a rest that ended then would recover stamina for only part of its minutes.
/// </summary>
public static class QueuedMinutes
{
    public static IEnumerator UntilApplied(GameTimeManager? clock)
    {
        while (clock != null && clock.targetMinutesToAdd > 0 && !clock.isPaused && !clock.gameOver) yield return null;
    }
}
