/*
 * Start-up reads the stored agreement option: a value of 1 goes straight to the load, anything
 * else raises the disclaimer and waits for AcceptEULA. Both routes meet in LoadNextLevel, whose
 * delayed step swaps the disclaimer for the loading canvas before changing scene.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The logo scene: shows the end-user agreement until it is accepted once, then moves on to the main menu.</summary>
public sealed class LoadingScreenManager : Component
{
    public const string NEXT_SCENE = "03_Main";
    public const double LOAD_DELAY_SECONDS = 0.3;

    public Animator? disclaimerAnimatorController;
    public Animator? loadingCanvasAC;
    public bool isLoading;

    public override void OnStart()
    {
        // A missing option gives null, which is not 1, so the agreement is shown.
        if (StaticGameOptionsManager.GetApprovedEulaOption()?.GetValue() == 1) LoadNextLevel();
        else disclaimerAnimatorController?.SetBool("Visible", true);
    }

    /// <summary>The agreement's accept button.</summary>
    public void AcceptEULA()
    {
        StaticGameOptionsManager.GetApprovedEulaOption()?.SetValue(1);
        LoadNextLevel();
    }

    public void LoadNextLevel()
    {
        // A second press during the wait must not start a second load.
        if (isLoading) return;
        isLoading = true;
        StartStep(LoadAfterDelay());
    }

    private IEnumerator LoadAfterDelay()
    {
        disclaimerAnimatorController?.SetBool("Visible", false);
        loadingCanvasAC?.SetBool("Visible", true);
        yield return Wait.Seconds(LOAD_DELAY_SECONDS);
        Runtime.Current.LoadScene(NEXT_SCENE);
    }
}
