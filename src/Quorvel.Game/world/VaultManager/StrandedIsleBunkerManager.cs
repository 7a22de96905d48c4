/*
 * Takes the survivor from a jammed hatch to a searched bunker, with progress kept in three
 * counters: the hatch is here, it has been opened, the stores have been searched. The hub's game
 * start and arrival events refresh the enter button. DoEnterStrandedBunker works on the door while
 * the opened counter is 0 and afterwards passes to StrandedVaultManager, which does the actual
 * going in. That manager calls back into DoScavengeStrandedBunker for the search.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.World.Vaults.VaultTexts;

namespace Quorvel.Game.World.Vaults;

/// <summary>
/// The island's old bunker behind a jammed hatch: repair tools open it once and for all, then the survivor
/// goes down into it, and its stores can be searched once.
/// </summary>
public sealed class StrandedIsleBunkerManager : Component
{
    public const int HATCH_MINUTES = 10;
    public const int SCAVENGE_MINUTES = 10;

    public SceneObject? quickActionStrandedBunkerEnterGO;
    public WaitingManager? waitingManager;
    public GameAudioPlayer? bunkerJammedDoorAudioPlayer, bunkerFixJammedAudioPlayer, bunkerEnterAudioPlayer;
    public CampsiteResource? strandedBunkerJammedHatchDoor, strandedBunkerJammedHatchDoorHasBeenOpened, strandedBunkerHasBeenScavenged;
    public InventoryItemTemplate? repairTools, seedBag, bunkerNotes, scubaDivingGearRuined, rifle, rifleRuined, rifleAmmoBox,
        bangStick, bangStickAmmo, fieldCareKit, fieldCareKitRuined, medKit, mreFood;
    public StrandedVaultManager? strandedVaultManager;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = Hub;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateEnterButton);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(UpdateEnterButton);
    }

    public void UpdateEnterButton()
    {
        // Only the hatch's presence counts here, not whether it has been opened, because the same
        // button later leads down into the bunker.
        var shown = strandedBunkerJammedHatchDoor != null && strandedBunkerJammedHatchDoor.GetValue() > 0;
        var b = quickActionStrandedBunkerEnterGO;
        if (b != null && b.activeSelfFlag != shown) b.SetActive(shown);
    }

    /// <summary>The hatch button: the jammed door until it has been opened, then down into the bunker.</summary>
    public void DoEnterStrandedBunker()
    {
        // Opening the hatch and going down take two presses: the press that sets the counter ends
        // in HandleJammedDoor, and the next one enters.
        if (Value(strandedBunkerJammedHatchDoorHasBeenOpened) == 0) HandleJammedDoor();
        else HandleEnterBunker();
    }

    public void HandleJammedDoor()
    {
        // What the repair tools decay into serves as well as the tools themselves. Neither is used
        // up here.
        var tools = repairTools != null && (repairTools.SurvivorHasItem() || (repairTools.decayProduces?.SurvivorHasItem() ?? false));
        if (tools)
        {
            waitingManager?.StartAction(T(USING_TOOLS_ON_HATCH), HATCH_MINUTES, T(HATCH_OPEN));
            strandedBunkerJammedHatchDoorHasBeenOpened?.SetValue(1);
            bunkerFixJammedAudioPlayer?.PlayRandomClip(true);
        }
        else
        {
            // A failed try costs the same ten minutes as a successful one and leaves the opened
            // counter alone, so it can be repeated.
            waitingManager?.StartAction(T(TRYING_JAMMED_DOOR), HATCH_MINUTES, T(NEED_REPAIR_TOOLS));
            bunkerJammedDoorAudioPlayer?.PlayRandomClip(true);
        }
    }

    public void HandleEnterBunker() => strandedVaultManager?.EnterStrandedVault();

    /// <summary>The bunker's one search; afterwards it has nothing more to give.</summary>
    public void DoScavengeStrandedBunker()
    {
        if (Value(strandedBunkerHasBeenScavenged) > 0)
        {
            Hub?.ShowShortMessage(T(NOTHING_MORE_TO_SCAVENGE));
            return;
        }
        waitingManager?.StartAction(T(SCAVENGING_THE_BUNKER), SCAVENGE_MINUTES, T(PICKED_UP_SOME_STUFF));
        bunkerEnterAudioPlayer?.PlayRandomClip(true);
        Hub?.NOTIFICATION_CHARACTER_SPEAKS.Raise(VOICE_COULD_BE_USEFUL);
        // Every Roll is a fresh draw, so one find says nothing about the next. A missed meal or
        // med kit gives nothing, while a missed rifle or field care kit gives its ruined form.
        if (Roll() < 50) mreFood?.IncreaseGoodAmountBy(1);
        bunkerNotes?.IncreaseGoodAmountBy(1);
        // A roll of 79 still gives the poor rifle; 80 gives the ruined one.
        if (Roll() < 80) rifle?.IncreasePoorAmountBy(1);
        else rifleRuined?.IncreaseRuinedAmountBy(1);
        rifleAmmoBox?.IncreaseGreatAmountBy(1);
        scubaDivingGearRuined?.IncreaseRuinedAmountBy(1);
        bangStick?.IncreaseGoodAmountBy(1);
        bangStickAmmo?.IncreaseGreatAmountBy(2);
        if (Roll() < 50) fieldCareKit?.IncreaseGoodAmountBy(1);
        else fieldCareKitRuined?.IncreaseRuinedAmountBy(1);
        if (Roll() < 50) medKit?.IncreasePoorAmountBy(1);
        // Closes the search for good: the check at the top returns on any value above 0.
        strandedBunkerHasBeenScavenged?.SetValue(1);
    }

    /// <summary>Every kind the bunker's search can give, for the lists that tell where items come from.</summary>
    public IEnumerable<InventoryItemTemplate> PossibleLoot() =>
        new[] { mreFood, bunkerNotes, rifle, rifleRuined, rifleAmmoBox, scubaDivingGearRuined, bangStick, bangStickAmmo, fieldCareKit,
            fieldCareKitRuined, medKit }.OfType<InventoryItemTemplate>();

    private static int Roll() => SharedRandom.Range(0, 100);

    /// <summary>
    /// A counter that is not set reads as 0, the same as hatch not opened or bunker not searched.
    /// </summary>
    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private string T(string text) => translator.Translate(text);

    private static NotificationManager? Hub => NotificationManager.Instance;
}
