using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>
/// Shows a screen while its animator's "Visible" flag is set: the canvas group fades in or out over a
/// moment and takes input only while the flag is set.
/// </summary>
public sealed class ScreenFade : Component
{
    public const string VISIBLE = "Visible";

    public Animator animator = null!;
    public CanvasGroup group = null!;
    public float fadeSeconds = 0.2f;

    /// <summary>A screen object with its canvas group, animator and fade, hidden until opened.</summary>
    public static Animator Attach(SceneObject screen, bool visible = false)
    {
        var group = screen.GetComponent<CanvasGroup>() ?? screen.AddComponent(new CanvasGroup());
        var animator = screen.GetComponent<Animator>() ?? screen.AddComponent(new Animator());
        animator.SetBool(VISIBLE, visible);
        group.alpha = visible ? 1 : 0;
        group.interactable = group.blocksRaycasts = visible;
        screen.AddComponent(new ScreenFade { animator = animator, group = group });
        return animator;
    }

    public override void OnFrame()
    {
        var visible = animator.GetBool(VISIBLE);
        group.interactable = visible;
        group.blocksRaycasts = visible;
        var target = visible ? 1f : 0f;
        if (group.alpha == target) return;
        var step = fadeSeconds <= 0 ? 1f : RealTime.DeltaF / fadeSeconds;
        group.alpha = visible ? Math.Min(1f, group.alpha + step) : Math.Max(0f, group.alpha - step);
    }
}
