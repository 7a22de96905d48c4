/*
 * Swaps the main menu and the quit panel by setting their animators' VISIBLE flags to opposite
 * values. Confirming starts Quit as a step that hides the panel, removes the notification
 * listeners, waits 0.7 seconds and then closes the app.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>The main menu's quit panel: asks before the game closes, and closes it cleanly when confirmed.</summary>
public sealed class ExitGameManager : Component
{
    public const double QUIT_DELAY_SECONDS = 0.7;

    public Animator? mainMenuCanvasAnimator;
    public Animator? exitCanvasAnimator;
    public ButtonClickPlayer? quitGameAudio;
    public readonly WaitSeconds waitHalfSecondOrSo = new(QUIT_DELAY_SECONDS);
    public bool isQuitting;

    public void AskToExitGame()
    {
        exitCanvasAnimator?.SetBool(ScreenFade.VISIBLE, true);
        mainMenuCanvasAnimator?.SetBool(ScreenFade.VISIBLE, false);
    }

    public void ActuallyLetsNotExit()
    {
        // Once quitting is confirmed the menu must not come back, because the running step closes
        // the app anyway.
        if (isQuitting) return;
        exitCanvasAnimator?.SetBool(ScreenFade.VISIBLE, false);
        mainMenuCanvasAnimator?.SetBool(ScreenFade.VISIBLE, true);
    }

    public void ConfirmExit()
    {
        if (isQuitting) return;
        // Set before the step starts, so a second click during the wait neither replays the sound
        // nor starts another Quit.
        isQuitting = true;
        quitGameAudio?.PlayRandomGameSound();
        StartStep(Quit());
    }

    private IEnumerator Quit()
    {
        exitCanvasAnimator?.SetBool(ScreenFade.VISIBLE, false);
        NotificationManager.Instance?.GameOverSoNowWeRemoveListeners();
        // Long enough for the quit sound to be heard.
        yield return waitHalfSecondOrSo;
        Runtime.Current.App.Quit();
    }
}
