using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A fill that goes round once per game hour at the clock's present speed, then starts over.</summary>
public sealed class TimerCircle : Component
{
    public const int MINUTES_IN_CIRCLE = 60;

    public GameTimeManager? gameTimeManager;
    public Image? timerUI;
    public double startTime;
    public double endTime;
    public float progress;
    public float howManySecondsToDoFullCircle;
    public int targetMinutes = MINUTES_IN_CIRCLE;
    public int currentMinutes;
    public bool debugResetTimer;

    public void BeginTimer() => ResetTimer();

    public void ResetTimer()
    {
        startTime = RealTime.Now;
        var perTick = gameTimeManager?.minutesPassedPerTick ?? 0;
        howManySecondsToDoFullCircle = perTick > 0 ? 2 * (MINUTES_IN_CIRCLE / perTick) : 0;
        endTime = startTime + howManySecondsToDoFullCircle;
        progress = 0;
        targetMinutes = MINUTES_IN_CIRCLE;
        currentMinutes = 0;
    }

    public void StopTimer()
    {
        targetMinutes = MINUTES_IN_CIRCLE;
        currentMinutes = 0;
        progress = 0;
        if (timerUI != null) timerUI.fillAmount = 0;
    }

    public override void OnFrame()
    {
        if (debugResetTimer)
        {
            debugResetTimer = false;
            ResetTimer();
        }
        // A stopped clock, or one too fast for a whole second per turn, has no circle to run.
        if (howManySecondsToDoFullCircle <= 0)
        {
            progress = 0;
        }
        else
        {
            progress += RealTime.DeltaF / howManySecondsToDoFullCircle;
            if (progress >= 1) ResetTimer();
        }
        if (timerUI != null) timerUI.fillAmount = progress;
    }
}
