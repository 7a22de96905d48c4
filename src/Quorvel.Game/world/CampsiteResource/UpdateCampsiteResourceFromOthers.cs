using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.World.Counters;

/// <summary>
/// Drives the counter on its own object from others: 100 while any special thing is present (a cave, a
/// cabin), otherwise the highest of its sources. Re-evaluated after every arrival and a few times a second.
/// </summary>
public sealed class UpdateCampsiteResourceFromOthers : Component
{
    public const int SPECIAL_THING_VALUE = 100;

    public CampsiteResource? campsiteResource;
    public List<CampsiteResource> specialThingIsInLocation = new();
    public List<CampsiteResource> getHighestFromOther = new();
    public double delayUpdate = 0.25;
    public int previousValue;
    public int biggestValue;
    public int index;
    public bool locationHasSpecialThing;

    public override void OnStart()
    {
        campsiteResource = GetComponent<CampsiteResource>();
        if (campsiteResource == null) Log.Error("derived counter has no counter on its object: " + name, this);
        var hub = NotificationManager.Instance;
        if (hub == null) Log.Error("derived counter found no event hub: " + name, this);
        else hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
    }

    private void OnArrived()
    {
        previousValue = 0;
        biggestValue = 0;
        UpdateValue();
    }

    // Hundreds of these watch their sources: polled a few times a second, not every frame.
    public override double pollSeconds => delayUpdate;

    public override void OnPoll() => UpdateValue();

    // Written straight into the counter: a derived value announces no change of its own.
    public void UpdateValue()
    {
        if (campsiteResource == null) return;
        locationHasSpecialThing = false;
        foreach (var special in specialThingIsInLocation)
        {
            if (special.currentValue > 0) locationHasSpecialThing = true;
        }
        if (locationHasSpecialThing)
        {
            if (previousValue >= SPECIAL_THING_VALUE) return;
            campsiteResource.currentValue = Math.Min(campsiteResource.maxValue, SPECIAL_THING_VALUE);
            previousValue = SPECIAL_THING_VALUE;
            return;
        }
        biggestValue = 0;
        for (index = 0; index < getHighestFromOther.Count; index++)
            biggestValue = Math.Max(biggestValue, getHighestFromOther[index].currentValue);
        if (biggestValue == previousValue) return;
        campsiteResource.SetValue(biggestValue);
        previousValue = biggestValue;
    }
}
