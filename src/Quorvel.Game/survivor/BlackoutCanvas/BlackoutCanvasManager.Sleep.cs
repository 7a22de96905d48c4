using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.BlackoutCanvas;

// Sleep: hour by hour until the wanted time is slept, five hours at most, or thirst or cold wake the survivor.
public sealed partial class BlackoutCanvasManager
{
    public const int MOST_HOURS_BEFORE_WAKING = 4;
    /// <summary>On the raw scale: the survivor wakes only when nearly out of either.</summary>
    public const int WAKES_BELOW = 50;

    /// <summary>Sleeps for about the minutes asked. Ignored (false, no event) while another fade runs.</summary>
    public bool StartSleeping(int minutes)
    {
        if (!BeginFade(BlackoutTexts.SLEEP_FOR_A_BIT, BlackoutTexts.SLEPT_SOME_TIME, minutes)) return false;
        wantsToSleepMinutes = minutes;
        Hub?.NOTIFICATION_SLEEP_BEGINS.Raise();
        Hub?.NOTIFICATION_REST_BEGINS.Raise();
        RunFade(Sleep());
        return true;
    }

    private IEnumerator Sleep()
    {
        var result = BlackoutTexts.SLEPT_SOME_TIME;
        yield return FadeIn(BlackoutTexts.SLEEP_FOR_A_BIT, quickStart: true);
        willContinueSleep = true;
        yield return wait05;
        sleptHours = 0;
        while (willContinueSleep)
        {
            sleptHours++;
            wantsToSleepMinutes -= 60;
            gameTimeManager?.AddMinutes(60);
            yield return Wait.Seconds(0.2);
            yield return QueuedMinutes.UntilApplied(gameTimeManager);
            result = StopTests(result);
        }
        yield return wait1;
        SetText("");
        yield return wait2;
        Banner(result);
        yield return FadeOut();
        Hub?.NOTIFICATION_REST_ENDS.Raise();
        Hub?.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Raise(sleptHours);
        isAnimating = false;
    }

    // In order, each overriding the text of the one before.
    private string StopTests(string result)
    {
        if (wantsToSleepMinutes <= 0) willContinueSleep = false;
        if (sleptHours > MOST_HOURS_BEFORE_WAKING)
        {
            willContinueSleep = false;
            result = BlackoutTexts.SLEPT_SEVERAL_HOURS;
        }
        if (hydration != null && hydration.GetValue() < WAKES_BELOW)
        {
            willContinueSleep = false;
            result = BlackoutTexts.SLEPT_FEELING_THIRSTY;
        }
        if (bodyheat != null && bodyheat.GetValue() < WAKES_BELOW)
        {
            willContinueSleep = false;
            result = BlackoutTexts.SLEPT_SHIVERING_COLD;
        }
        resultMessage = result;
        return result;
    }
}
