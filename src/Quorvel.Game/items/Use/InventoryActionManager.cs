/*
 * Holds the state that the panel's actions and display share, with helpers for messages, sound,
 * time and counts. The selection starts as the nothing item, follows the player's choice, and
 * moves to bare hands when the last unit goes. ReduceByOne and ReduceByTen both end in
 * AfterReduce, which announces the loss, corrects the selection and redraws. Many collaborators
 * may be missing and are then skipped, but nothing and useManager are used without a null check
 * and must be set first.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Items.Use;

/// <summary>
/// The item panel of the inventory screen: the selected item, its texts and action buttons, and what each
/// action does to the counts, the clock and the survivor. Every refusal is a short message and moves nothing.
/// </summary>
public sealed partial class InventoryActionManager : Component
{
    /// <summary>
    /// How long redraws leave Drop alone. The wait below is longer, so the button is shown again
    /// only after this hold has run out.
    /// </summary>
    public const double DROP_HIDE_SECONDS = 0.1;
    public const double DROP_WAIT_SECONDS = 0.2;
    public const int UNSAFE_WATER_WARNINGS = 10;
    public const int COOK_MINUTES = 10;
    public const int COOKING_FIRE_MINUTES = 20;
    public const int USE_MINUTES = 5;
    public const int REPAIR_MINUTES_WITH_PERK = 5;
    public const int REPAIR_MINUTES = 15;
    public const int HARVEST_MIN_MINUTES = 4;
    public const int HARVEST_FAST_MAX_MINUTES = 30;
    /// <summary>
    /// A stack of 14 still drops one at a time; a stack of 15 drops ten and keeps 5.
    /// </summary>
    public const int DROP_TEN_ABOVE = 14;

    /// <summary>
    /// Code here reads this without a null check; an empty selection is the nothing item,
    /// recognised by isNothing.
    /// </summary>
    public InventoryItemTemplate selectedItem = null!;
    public InventoryItemTemplate nothing = null!;
    public InventoryItemTemplate barehands = null!;
    public InventoryItemTemplate? useItem, eatOrDrinkItem, repairItem, harvestingItem, droppingItem;
    public InventoryItemTemplate? harvestingProducedAtLeastThisItem;
    public bool isEating, isDrinking;
    public int warnedAboutUnsafeWaterCount;
    public InventoryItemTemplate? unsafeWater;
    public CampsiteResource? campfire;
    public SurvivorSkill? chefPerk, repairPerk, eaglesClutchPerk, wildGameHarvestPerk, vulturesBountyPerk;
    /// <summary>
    /// The RealTime moment until which redraws leave the Drop button alone; at its default of 0
    /// there is no hold.
    /// </summary>
    public double delayDrop;

    public WaitingManager? waitingManager;
    public GameTimeManager? gameTimeManager;
    public InventoryManager? inventoryManager;
    public SurvivorManager? survivorManager;
    public AfflictionManager? afflictionManager;
    public KnifeManager? knifeManager;
    public LocationCampsiteManager? counters;
    public IItemUseHandlers useManager = null!;
    public IGroundDrops? storageManager;
    public IHoseFromGatorAchievement gatorAchievement = null!;
    public ITranslator translator = LocaTranslator.Instance;
    public GameAudioPlayer? genericEatActionAudio, genericDrinkActionAudio, genericHarvestActionAudio, genericDropActionAudio,
        genericUseActionAudio, genericCookAudio, genericRepairActionAudio, genericSelectItemAudio, genericPoisonAudio;
    public AudioSource? genericAudioSource;

    public ItemPanelView view = new();

    private NotificationManager? hub => NotificationManager.Instance;

    /// <summary>
    /// The nothing item may not be set yet at this point; OnStart then fills the selection if it is
    /// still null.
    /// </summary>
    public override void OnCreated()
    {
        if (nothing != null) selectedItem = nothing;
    }

    public override void OnStart()
    {
        selectedItem ??= nothing;
        view.selectedSlotContainer?.SetActive(false);
        view.harvestAction?.sceneObject.SetActive(false);
        view.dropAction?.sceneObject.SetActive(false);
        view.pickUpContainerGO?.SetActive(false);
    }

    private bool Held(SurvivorSkill? perk) => SurvivorSkill.Held(perk);

    private void ShortMessage(string text) => Say(translator.Translate(text));

    // Already in the player's language: raised as it stands, so a name is never taken for a text key.
    private void Say(string text) => hub?.NOTIFICATION_SHORT_MESSAGE.Raise(text);

    /// <summary>
    /// Without a clock the error is logged and no time passes, but the calling action still
    /// completes.
    /// </summary>
    private void QueueMinutes(int minutes)
    {
        if (gameTimeManager == null) Log.Error("item panel has no clock", this);
        gameTimeManager?.AddMinutes(minutes);
    }

    /// <summary>
    /// Plays the item's own clip if it is named and found, otherwise the player's first clip. An
    /// empty name skips the lookup, and a missing player means silence.
    /// </summary>
    private static void Play(GameAudioPlayer? player, string clipName)
    {
        if (player == null) return;
        var clip = clipName.Length > 0 ? SoundLibrary.Clip(clipName) : null;
        if (clip != null) player.PlayClip(clip, true);
        else player.PlayFirstClip();
    }

    /// <summary>The selected item loses one poorest first; bare hands are selected once none is left.</summary>
    public void ReduceByOne()
    {
        // Kept in a local because AfterReduce may replace selectedItem, and the notification must
        // name the item that shrank.
        var item = selectedItem;
        item.DropOnePoorest();
        AfterReduce(item);
    }

    public void ReduceByTen()
    {
        var item = selectedItem;
        item.DropTenPoorest();
        AfterReduce(item);
    }

    /// <summary>
    /// The order matters: listeners hear of the loss while the item is still selected, then an
    /// emptied item gives way to bare hands, and the redraw comes last so that it shows the new
    /// selection.
    /// </summary>
    private void AfterReduce(InventoryItemTemplate item)
    {
        hub?.NOTIFICATION_REDUCED_INVENTORY_ITEM_BY_ONE_OR_MORE.Raise(item);
        if (item.totalAmount <= 0) selectedItem = barehands ?? nothing;
        UpdateSlot();
    }

    /// <summary>
    /// Needs at least one of each listed part. An empty list passes, because All is true when there
    /// is nothing to check.
    /// </summary>
    public bool HasPartsToDoRepair() => selectedItem.repairingConsumes.All(part => part.totalAmount >= 1);
}

/// <summary>The gator's hose achievement, unlocked by harvesting a dead alligator once its trigger is built.</summary>
public interface IHoseFromGatorAchievement
{
    void UnlockHoseFromGatorAchievement();
}
