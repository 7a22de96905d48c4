using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.Actions;

/// <summary>The action bar: fills in a fixed number of real seconds, whatever the action's minutes, then reports completion.</summary>
public sealed class UpdateProgressbar : Component
{
    // Frame times summed in floats fall a hair short of a whole; this keeps a two-second bar at two seconds.
    private const float EndTolerance = 1e-4f;

    public int targetMinutes;
    public int currentMinutes;
    public float progress;
    public double startTime;
    public double endTime;
    public Image? timerUI;
    public bool debugResetTimer;
    public float howManySecondsThisLasts = 2;
    public bool progressingCompleted;

    public void BeginTimer()
    {
        progressingCompleted = false;
        Reset();
    }

    /// <summary>Back to empty; whether the bar has completed is left as it is.</summary>
    public void Reset()
    {
        progress = 0;
        targetMinutes = 60;
        currentMinutes = 0;
        startTime = Runtime.HasCurrent ? RealTime.Now : 0;
        endTime = startTime + howManySecondsThisLasts;
    }

    public void ReachedEnd()
    {
        progressingCompleted = true;
        NotificationManager.Instance?.NOTIFICATION_WAITING_COMPLETED.RaiseGuarded(this);
    }

    public override void OnFrame()
    {
        if (debugResetTimer)
        {
            debugResetTimer = false;
            BeginTimer();
        }
        if (progressingCompleted) return;
        progress += (float)(RealTime.Delta / howManySecondsThisLasts);
        if (progress >= 1 - EndTolerance)
        {
            progress = 1;
            ReachedEnd();
        }
        if (timerUI != null) timerUI.fillAmount = progress;
    }
}
