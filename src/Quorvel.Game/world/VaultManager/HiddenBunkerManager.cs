/*
 * Runs the flooded bunker through three counters: the dirt over it, the hatch and the dives made.
 * HiddenDigSpots asks whether dirt is left and, through StartedDiggingDirtAway, swaps the dirt for
 * a visible hatch. DoEnterUndergroundBunker then gives its loot, leeches and wetness on the first
 * dive and only a short message later. Collaborators that are not set are mostly skipped, but
 * achievements must be assigned before the first dive.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.World.Vaults.VaultTexts;

namespace Quorvel.Game.World.Vaults;

/// <summary>
/// A flooded bunker under the swamp's dirt: digging uncovers its hatch, and one dive down finds what was left
/// in it. Every visit counts towards its award.
/// </summary>
public sealed class HiddenBunkerManager : Component
{
    public const int ACHIEVEMENT_FLOODED_BUNKER = 80;
    public const int DIVE_MINUTES = 1;
    public const int LEECHES = 10;
    public const int WET_HOURS = 3;
    public const string TEXT_STRANDED_ISLE_BUNKER = "STRANDED ISLE BUNKER";

    public CampsiteResource? dirtCoverOnHiddenBunker, visibleHatch, bunkerInvestigationAttempts;
    public CanvasManager? canvasManager;
    public WaitingManager? waitingManager;
    public GameAudioPlayer? bunkerLadderWalkAudioPlayer;
    public InventoryItemTemplate? rustyChest, ruinedRepairTools, leeches;
    public SurvivorAffliction? wetClothes;
    public IItemAchievements achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public bool IsDiggingDirtAwayFromHiddenBunker() => dirtCoverOnHiddenBunker != null && dirtCoverOnHiddenBunker.GetValue() > 0;

    /// <summary>
    /// Both counters change before the hub is told, so a listener that asks again finds the dirt
    /// gone and the hatch showing.
    /// </summary>
    public void StartedDiggingDirtAway()
    {
        dirtCoverOnHiddenBunker?.SetValue(0);
        visibleHatch?.SetValue(1);
        var hub = Hub;
        hub?.NOTIFICATION_DIGGING_WATER_COMPLETED.Raise();
        hub?.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Raise(VOICE_SOMETHING_OVER_HERE);
        canvasManager?.CloseInventory();
    }

    /// <summary>The hatch button: the first dive finds the chest and the tools; later ones find nothing more.</summary>
    public void DoEnterUndergroundBunker()
    {
        achievements.UnlockAchievementById(ACHIEVEMENT_FLOODED_BUNKER);
        if (bunkerInvestigationAttempts != null && bunkerInvestigationAttempts.GetValue() > 0)
        {
            Hub?.ShowShortMessage(T(NOTHING_ELSE_IN_FLOODED_BUNKER));
            return;
        }
        bunkerLadderWalkAudioPlayer?.PlayAllClips();
        // The text passed here names only the chest and the tools; the items, the ten leeches and
        // the three wet hours come from the separate calls below.
        waitingManager?.StartAction(T(DIVING_INTO_FLOODED_BUNKER), DIVE_MINUTES, T(FOUND_CHEST_AND_TOOLS));
        rustyChest?.IncreaseAmountByOne();
        ruinedRepairTools?.IncreaseRuinedAmountBy(1);
        leeches?.IncreaseGreatAmountBy(LEECHES);
        wetClothes?.IncreaseSeverityHoursBy(WET_HOURS);
        // Going from 0 to 1 sends the next dive into the early return above, after the award call
        // but before any loot.
        bunkerInvestigationAttempts?.IncreaseByOne();
    }

    public void DoLeaveUndergroundBunker()
    {
        bunkerLadderWalkAudioPlayer?.PlayRandomClip(true);
        waitingManager?.StartAction(T(LEAVING_BUNKER), DIVE_MINUTES, "");
    }

    private string T(string text) => translator.Translate(text);

    private static NotificationManager? Hub => NotificationManager.Instance;
}
