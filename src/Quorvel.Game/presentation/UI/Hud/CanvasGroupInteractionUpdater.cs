using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A group that is fading out stops taking touches, so nothing half-visible can be pressed.</summary>
public sealed class CanvasGroupInteractionUpdater : Component
{
    public const float INTERACTIVE_FROM_ALPHA = 0.95f;

    public CanvasGroup? canvasGroup;

    public override void OnCreated() => canvasGroup ??= GetComponent<CanvasGroup>();

    public override void OnFrame()
    {
        if (canvasGroup == null) return;
        var solid = canvasGroup.alpha >= INTERACTIVE_FROM_ALPHA;
        canvasGroup.interactable = solid;
        canvasGroup.blocksRaycasts = solid;
    }
}
