using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Lets the game scene's start-up fade its loading canvas out.</summary>
public sealed class HideLoadingCanvas : Component
{
    public void HideLoading() => GetComponent<Animator>()?.SetBool("Visible", false);
}
