/*
 * Turns campsite counters into three quick-action buttons and carries out one of the actions,
 * building the boat shelter. Four events lead to DoAfterScavengeThings, which sets the buttons and
 * then raises NOTIFICATION_SCAVENGE_COMPLETED. The counters are the whole state: a button shows
 * while its counters are above zero, and building changes them before the buttons are looked at
 * again.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.Activities.Scavenging.ScavengeTexts;

namespace Quorvel.Game.Activities.Scavenging;

/// <summary>
/// What a finished search or dig opens up here: a shelter under the wrecked boat, the flooded bunker's hatch,
/// and the dig button over buried things. Looked at on start, on arrival, after each search and after digging.
/// </summary>
public sealed class AfterScavengeManager : Component
{
    public const int BOAT_SHELTER_MINUTES = 5;

    public CampsiteResource? scavengingCompleted, wreckedBoat, wreckedBoatShelterBuilt, bunkerHatchVisible, dirtCoverOnHiddenBunker,
        snowCoverOnRuinedCar, specialHiddenPrepperStash, strandedBunkerJammedHatchDoor;
    public SceneObject? boatShelterButtonGO, bunkerShelterButtonGO, quickActionDigButtonGO;
    public GameAudioPlayer? wreckedBoatShelterAudio;
    public WaitingManager? waitingManager;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = Hub;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(DoAfterScavengeThings);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(DoAfterScavengeThings);
        hub.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Add(DoAfterScavengeThings);
        hub.NOTIFICATION_DIGGING_WATER_COMPLETED.Add(DoAfterScavengeThings);
    }

    public void DoAfterScavengeThings()
    {
        UpdateButtons();
        // Raised on game start and arrival as well, so a listener cannot take it as proof that a
        // search has just ended. A listener that raised one of the four events above would come
        // straight back here.
        Hub?.NOTIFICATION_SCAVENGE_COMPLETED.Raise();
    }

    public void UpdateButtons()
    {
        // The wreck must be there and the place searched: with wreckedBoat 1 and
        // scavengingCompleted 0 the button stays hidden.
        Show(boatShelterButtonGO, Above(wreckedBoat) && Above(scavengingCompleted));
        Show(bunkerShelterButtonGO, Above(bunkerHatchVisible));
        Show(quickActionDigButtonGO, AreaHasSecretsToDig());
    }

    public bool AreaHasSecretsToDig() => Above(dirtCoverOnHiddenBunker) || Above(snowCoverOnRuinedCar) || Above(specialHiddenPrepperStash);

    public void DoBuildWreckedBoatShelter()
    {
        wreckedBoatShelterAudio?.PlayRandomClip(true);
        waitingManager?.StartAction(T(BUILDING_BOAT_SHELTER), BOAT_SHELTER_MINUTES, T(COMPLETED_BOAT_SHELTER));
        // Clearing the wreck before UpdateButtons is what takes the button away, so one wreck
        // gives one shelter. Both counters are set before the event, so its listeners find the
        // shelter in place.
        wreckedBoat?.SetValue(0);
        wreckedBoatShelterBuilt?.SetValue(1);
        UpdateButtons();
        Hub?.NOTIFICATION_SHELTER_CREATED.Raise();
    }

    /// <summary>
    /// A counter that is not set reads as zero, which keeps its button hidden.
    /// </summary>
    private static bool Above(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;

    private static void Show(SceneObject? button, bool shown)
    {
        if (button != null && button.activeSelfFlag != shown) button.SetActive(shown);
    }

    private string T(string text) => translator.Translate(text);

    private static NotificationManager? Hub => NotificationManager.Instance;
}
