using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor.BlackoutCanvas;

/// <summary>
/// The full-screen fade that covers the game while time passes in one block: sleep, a short or a forced rest,
/// the instant black screen after a beast's attack, the raft voyage and the last fade of a game. One fade runs
/// at a time; the black screen has its own flag and may run over a fade. Each sequence keeps its own texts and
/// minutes, so one starting over another never changes what the other shows or passes.
/// </summary>
public sealed partial class BlackoutCanvasManager : Component
{
    public const float FADE_IN_STEP = 0.03f;
    public const float FADE_OUT_STEP = 0.2f;
    public const float TEXT_FROM_ALPHA = 0.5f;
    public const float OPAQUE_FROM_ALPHA = 0.95f;

    public CanvasGroup? group;
    public Canvas? canvas;
    public Canvas? fullyBlackCanvas;
    public Canvas? helperBlackScreenCanvas;
    public Label? messageUI;
    public bool winsStrandedIsleByRaft;
    public bool losesStrandedIsleByRaft;
    public IRaftEndings gameOverManager = null!;
    public IDriftRecords gameLogManager = null!;
    public bool isAnimating;
    public bool isAnimatingFullyBlackCanvas;
    /// <summary>The texts and minutes of the fade sequence last started.</summary>
    public string firstMessage = "";
    public string secondMessage = "";
    public string resultMessage = "";
    public int minutesToAdd;
    public SurvivorAttribute? hydration;
    public SurvivorAttribute? condition;
    public SurvivorAttribute? bodyheat;
    public bool willContinueSleep = true;
    public int sleptHours;
    public int wantsToSleepMinutes = -1;
    public GameTimeManager? gameTimeManager;
    public ITranslator translator = LocaTranslator.Instance;

    private readonly Wait wait01 = Wait.Seconds(0.1);
    private readonly Wait wait03 = Wait.Seconds(0.3);
    private readonly Wait wait05 = Wait.Seconds(0.5);
    private readonly Wait wait1 = Wait.Seconds(1);
    private readonly Wait wait2 = Wait.Seconds(2);
    private TimedStep? fadeStep;

    public override void OnStart()
    {
        if (group == null || canvas == null || fullyBlackCanvas == null || messageUI == null)
            Log.Error("blackout screen is missing one of its canvases or its text", this);
    }

    public float alpha => group?.alpha ?? 0f;
    public bool isCanvasShown => canvas != null && canvas.enabledSelf;
    public bool isBlackScreenShown => fullyBlackCanvas != null && fullyBlackCanvas.enabledSelf;
    public string canvasText => messageUI?.text ?? "";

    // A fade sequence takes the screen: its texts are kept for inspection, its own copies drive it.
    private bool BeginFade(string first, string result, int minutes)
    {
        if (isAnimating) return false;
        isAnimating = true;
        firstMessage = first;
        secondMessage = "";
        resultMessage = result;
        minutesToAdd = minutes;
        return true;
    }

    private void RunFade(IEnumerator sequence) => fadeStep = StartStep(sequence);

    private IEnumerator FadeIn(string first, bool quickStart = false)
    {
        isAnimating = true;
        SetAlpha(0f);
        ShowCanvas(true);
        SetText("");
        var textShown = false;
        if (quickStart)
        {
            while (alpha < TEXT_FROM_ALPHA - 0.001f)
            {
                yield return Wait.Seconds(0.05);
                SetAlpha(alpha + 0.05f);
            }
        }
        while (alpha < OPAQUE_FROM_ALPHA - 0.001f)
        {
            if (!textShown && alpha >= TEXT_FROM_ALPHA - 0.001f)
            {
                textShown = true;
                SetText(Translate(first));
            }
            yield return wait01;
            SetAlpha(alpha + FADE_IN_STEP);
        }
        if (!textShown) SetText(Translate(first));
        SetAlpha(1f);
    }

    private IEnumerator FadeOut()
    {
        while (alpha > 0.1f)
        {
            yield return wait01;
            SetAlpha(alpha - FADE_OUT_STEP);
        }
        SetAlpha(0f);
        ShowCanvas(false);
        SetText("");
        yield return wait01;
    }

    private void SetAlpha(float value)
    {
        if (group != null) group.alpha = Math.Clamp(value, 0f, 1f);
    }

    private void ShowCanvas(bool shown)
    {
        if (canvas != null) canvas.enabledSelf = shown;
    }

    private void SetText(string text)
    {
        if (messageUI != null) messageUI.text = text;
    }

    private string Translate(string key) => key.Length == 0 ? "" : translator.Translate(key);

    private static void Banner(string key) => NotificationManager.Instance?.LocalizeMessage(key);

    private static NotificationManager? Hub => NotificationManager.Instance;
}
