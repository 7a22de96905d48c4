using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Hunting;

/// <summary>
/// The hunting screen's actions: shoot while an animal is here, otherwise track (with a word on what tracks
/// are for); the fishing buttons while the location has something to fish.
/// </summary>
public sealed class UpdateHuntingWeaponsUI : Component
{
    public SceneObject? shootActionGO;
    public SceneObject? trackActionGO;
    public SceneObject? trackHintGO;
    public SceneObject? fishingContainerGO;
    public HuntingManager huntingManager = null!;
    public IFishingSpot fishingManager = null!;
    public double nextUpdateTime;
    public float nextUpdateDelay = 0.35f;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_OPENED_HUNTING_CANVAS.Add(Refresh);

    public override void OnFrame()
    {
        if (huntingManager.huntingCanvas == null || !huntingManager.huntingCanvas.activeInHierarchy || RealTime.Now < nextUpdateTime) return;
        Refresh();
    }

    public void Refresh()
    {
        nextUpdateTime = RealTime.Now + nextUpdateDelay;
        Show(fishingContainerGO, fishingManager.LocationHasSomethingToFish());
        var animal = huntingManager.HasAnimalToHunt();
        Show(shootActionGO, animal);
        Show(trackActionGO, !animal);
        Show(trackHintGO, !animal);
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }
}
