using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Answers whether the agreement was accepted, and accepts it from an options button.</summary>
public sealed class AcceptEulaManager : Component
{
    public bool HasApprovedEula() => StaticGameOptionsManager.GetApprovedEulaOption()?.GetValue() == 1;

    public void ApproveEula()
    {
        StaticGameOptionsManager.GetApprovedEulaOption()?.SetValue(1);
        Messenger.Broadcast(GameEvent.APPROVED_EULA, MessengerMode.DontRequireListener);
    }
}
