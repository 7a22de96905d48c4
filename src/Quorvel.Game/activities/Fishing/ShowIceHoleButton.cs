using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Fishing;

/// <summary>Shows the ice-hole button where the lake is frozen, after the game starts and after each arrival.</summary>
public sealed class ShowIceHoleButton : Component
{
    public SceneObject? iceHoleButtonGO;
    public CampsiteResource? frozenLake;

    public override void OnStart()
    {
        iceHoleButtonGO?.SetActive(false);
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(Refresh);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Refresh);
    }

    public void Refresh() => iceHoleButtonGO?.SetActive(frozenLake != null && frozenLake.GetValue() > 0);
}
