using System.Collections;
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.BlackoutCanvas;

// The raft voyage off the isle and the last fade of a won or lost game; both keep the screen for good.
public sealed partial class BlackoutCanvasManager
{
    public const int DRIFT_MILES_PER_DAY = 15;

    public void StartRaftJourneyAndWinGame() => StartRaft(won: true);

    public void StartRaftJourneyAndLoseGame() => StartRaft(won: false);

    private void StartRaft(bool won)
    {
        if (!BeginFade(BlackoutTexts.LEAVE_THE_ISLE, "", 0)) return;
        winsStrandedIsleByRaft = won;
        losesStrandedIsleByRaft = !won;
        RunFade(Raft(won));
    }

    // Seconds counted from the moment the screen is fully black.
    private IEnumerator Raft(bool won)
    {
        yield return FadeIn(BlackoutTexts.LEAVE_THE_ISLE);
        for (var t = 1; t <= 29; t++)
        {
            yield return wait1;
            switch (t)
            {
                case 2:
                case 11:
                case 22:
                    SetText("");
                    break;
                case 7:
                case 18:
                    DriftDays();
                    break;
                case 26:
                    SetText(Translate(won ? BlackoutTexts.IS_THAT_A_SHIP : BlackoutTexts.LOST_AT_SEA));
                    break;
            }
        }
        if (won) gameOverManager.RaftWinGameEscapeIsle();
        else gameOverManager.RaftLoseGameLostAtSea();
        SetText("");
    }

    // Days pass at sea without the clock's events: nothing happens to the survivor meanwhile.
    private void DriftDays()
    {
        var days = SharedRandom.Range(20, 40);
        var extraMiles = SharedRandom.Range(0, 10);
        gameLogManager.DriftedAtSea(DRIFT_MILES_PER_DAY * days + extraMiles);
        var day = 0;
        if (gameTimeManager != null)
        {
            gameTimeManager.currentDay += days;
            day = gameTimeManager.currentDay;
        }
        SetText(string.Format(CultureInfo.InvariantCulture, Translate(BlackoutTexts.DAY_AT_SEA), day));
        if (helperBlackScreenCanvas != null) helperBlackScreenCanvas.enabledSelf = true;
    }

    /// <summary>
    /// The last fade of the game. It takes the screen from any fade still running, so a sleep or rest that the
    /// game ended in cannot lift the screen again afterwards.
    /// </summary>
    public void StartGameOver(bool wonGame)
    {
        StopStep(fadeStep);
        isAnimating = true;
        RunFade(FinalFade(wonGame));
    }

    private IEnumerator FinalFade(bool wonGame)
    {
        if (!wonGame) yield return wait1;
        SetAlpha(0f);
        ShowCanvas(true);
        SetText("");
        while (alpha < OPAQUE_FROM_ALPHA - 0.001f)
        {
            yield return wait01;
            SetAlpha(alpha + FADE_IN_STEP);
        }
        if (!wonGame) yield return wait03;
        SetAlpha(1f);
    }
}
