using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.Developer;

/// <summary>Counts location counter changes per second while developing; nothing attaches its handler.</summary>
public sealed class GameDebugger : Component
{
    public int totalChangesSinceStart;
    public int changesPerSecond;
    public int avgChangesPerSecond;
    public double check;

    public void OnCampsiteResourceModified(ICampsiteCounter counter)
    {
        totalChangesSinceStart++;
        changesPerSecond++;
        // The window closes only on a call made after check has passed, and that call is counted
        // in it. After a quiet spell the published figure can therefore span more than one second.
        if (RealTime.Now <= check) return;
        avgChangesPerSecond = changesPerSecond;
        changesPerSecond = 0;
        check = RealTime.Now + 1;
    }
}
