using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>Asks before a profile reset: the question, and the reset that waits for the player's answer. The panel starts hidden.</summary>
public sealed class ResetConfirmation : Component
{
    public SceneObject panel = null!;
    public LocaleText question = null!;
    public Action? pending;

    public void Ask(string questionKey, Action reset)
    {
        pending = reset;
        question.localeKeyToTranslate = questionKey;
        panel.SetActive(true);
        question.Translate();
    }

    public void Confirm()
    {
        var reset = pending;
        Cancel();
        reset?.Invoke();
    }

    public void Cancel()
    {
        pending = null;
        panel.SetActive(false);
    }
}
