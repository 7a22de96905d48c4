using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// A piece of scenery that is there exactly while its location counter lies in a range, refreshed after the
/// frame once the game starts or an arrival has populated everything, and at most three times a second.
/// </summary>
public sealed class ShowLocationGraphics : Component
{
    public const float REFRESH_SECONDS = 0.33f;

    /// <summary>Also refresh without an event, for counters that change while the survivor stays.</summary>
    public bool updateGraphicsRealTime;
    public CampsiteResource? resource;
    public int showWhenAtLeast = 1;
    public int showWhenMax = 1;
    public SceneObject? nearGraphics;
    public SceneObject? frontGraphics;
    public bool needToUpdateAfterArrival;

    public override void OnCreated() => resource ??= GetComponent<CampsiteResource>();

    public override void OnStart()
    {
        if (resource == null) Log.Error("location graphics have no counter to follow: " + name, this);
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("location graphics found no event hub: " + name, this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(MarkDue);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(MarkDue);
    }

    private void MarkDue()
    {
        needToUpdateAfterArrival = true;
        PollSoon();
    }

    // Scores of these watch their counters: polled a few times a second, not every frame.
    public override double pollSeconds => REFRESH_SECONDS;

    public override void OnPoll()
    {
        if (needToUpdateAfterArrival)
        {
            needToUpdateAfterArrival = false;
            Refresh();
        }
        else if (updateGraphicsRealTime) Refresh();
    }

    public bool IsShown()
    {
        if (resource == null) return false;
        var value = resource.GetValue();
        return value >= showWhenAtLeast && value <= showWhenMax;
    }

    public void Refresh()
    {
        var show = IsShown();
        if (nearGraphics != null && nearGraphics.activeSelfFlag != show) nearGraphics.SetActive(show);
        if (frontGraphics != null && frontGraphics.activeSelfFlag != show) frontGraphics.SetActive(show);
    }
}
