using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.BlackoutCanvas;

// The short rest, the rest forced by exhaustion and the black screen after a beast's attack.
public sealed partial class BlackoutCanvasManager
{
    public const int BLACK_SCREEN_SECONDS_AFTER_MINUTES = 5;

    /// <summary>About an hour of rest. Ignored while another fade runs.</summary>
    public bool StartResting()
    {
        var minutes = SharedRandom.Range(50, 70);
        if (!BeginFade(BlackoutTexts.REST_A_BIT, BlackoutTexts.GOT_AN_HOUR_OF_REST, minutes)) return false;
        Hub?.NOTIFICATION_REST_BEGINS.Raise();
        RunFade(ShortRest(minutes));
        return true;
    }

    private IEnumerator ShortRest(int minutes)
    {
        yield return FadeIn(BlackoutTexts.REST_A_BIT);
        yield return wait05;
        gameTimeManager?.AddMinutes(minutes);
        yield return wait2;
        yield return QueuedMinutes.UntilApplied(gameTimeManager);
        Banner(BlackoutTexts.GOT_AN_HOUR_OF_REST);
        yield return FadeOut();
        Hub?.NOTIFICATION_REST_ENDS.Raise();
        isAnimating = false;
    }

    /// <summary>The survivor is too exhausted to go on and rests the minutes given. Ignored while another fade runs.</summary>
    public bool StartForcedRestingDueLackOfStamina(int minutes)
    {
        if (!BeginFade(BlackoutTexts.CLOSE_MY_EYES, BlackoutTexts.GOT_SOME_REST, minutes)) return false;
        Hub?.NOTIFICATION_REST_BEGINS.Raise();
        RunFade(LongRest(minutes));
        return true;
    }

    private IEnumerator LongRest(int minutes)
    {
        yield return FadeIn(BlackoutTexts.CLOSE_MY_EYES);
        yield return wait1;
        yield return wait1;
        SetText("");
        yield return wait1;
        SetText("");
        yield return wait1;
        yield return wait1;
        SetText(Translate(BlackoutTexts.GOT_SOME_REST));
        gameTimeManager?.AddMinutes(minutes);
        yield return wait1;
        yield return wait1;
        yield return wait1;
        yield return QueuedMinutes.UntilApplied(gameTimeManager);
        yield return FadeOut();
        isAnimating = false;
        Hub?.NOTIFICATION_REST_ENDS.Raise();
    }

    /// <summary>A beast mauled the survivor: an instant black screen while the minutes pass.</summary>
    public bool StartForcedRestingDueApexPredatorAttack(int minutes) =>
        StartBlackScreen(minutes, BlackoutTexts.BEAST_ATTACKED);

    /// <summary>A beast attacked and was shot: a short black screen.</summary>
    public bool StartForcedRestingDueApexPredatorAttackWhileKilledIt(int minutes) =>
        StartBlackScreen(minutes, BlackoutTexts.BEAST_ATTACKED_AND_KILLED);

    private bool StartBlackScreen(int minutes, string result)
    {
        if (isAnimatingFullyBlackCanvas) return false;
        isAnimatingFullyBlackCanvas = true;
        Hub?.NOTIFICATION_REST_BEGINS.Raise();
        StartStep(BlackScreen(minutes, result));
        return true;
    }

    private IEnumerator BlackScreen(int minutes, string result)
    {
        if (fullyBlackCanvas != null) fullyBlackCanvas.enabledSelf = true;
        yield return wait1;
        gameTimeManager?.AddMinutes(minutes);
        for (var i = 0; i < BLACK_SCREEN_SECONDS_AFTER_MINUTES; i++) yield return wait1;
        yield return QueuedMinutes.UntilApplied(gameTimeManager);
        Banner(result);
        if (fullyBlackCanvas != null) fullyBlackCanvas.enabledSelf = false;
        isAnimatingFullyBlackCanvas = false;
        Hub?.NOTIFICATION_REST_ENDS.Raise();
    }
}
