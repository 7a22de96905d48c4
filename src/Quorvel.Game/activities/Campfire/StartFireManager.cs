/*
 * Holds the state of the fire-starting screen and decides when it is refreshed. OnStart subscribes
 * to the event hub, and those events, a change in fatigue and the screen's actions set needsUpdate
 * instead of redrawing at once. OnAfterFrame turns the flag into one Refresh when the game has
 * begun and both time limits have passed. Refresh rebuilds the lists, then the labels and the
 * odds, in that order because each step reads what the lists picked. The fields are shared with
 * the list, fuel and attempt code of the same class.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>
/// The fire-starting screen: what the survivor carries to start a fire with (tools, accelerants, tinder,
/// and what can go on embers), the odds of the chosen set, and the attempt itself, whose outcome is
/// rolled when it starts and applied when its progress bar ends.
/// </summary>
public sealed partial class StartFireManager : Component
{
    public const double LIST_REBUILD_INTERVAL_SECONDS = 0.25;
    public const double REFRESH_INTERVAL_SECONDS = 0.2;

    public List<InventoryItemTemplate> fireStartingTools = new();
    public List<InventoryItemTemplate> accelerants = new();
    public List<InventoryItemTemplate> tinderMaterials = new();
    public List<InventoryItemTemplate> emberMaterials = new();

    /// <summary>
    /// Each choice goes with an index below and is looked up again from it after a rebuild; the
    /// ember choice is looked up when its buttons are pressed.
    /// </summary>
    public InventoryItemTemplate? currentFireStarter;
    public InventoryItemTemplate? currentAccelerant;
    public InventoryItemTemplate? currentTinderMaterial;
    public InventoryItemTemplate? currentEmberMaterial;
    public int currentFireStarterIndex;
    public int currentAccelerantIndex;
    public int currentTinderMaterialIndex;
    public int currentEmberMaterialIndex;

    /// <summary>
    /// Stands for no choice, and its isNothing flag is what the checks test. It has to be assigned
    /// before the first rebuild, which puts it in three of the lists.
    /// </summary>
    public InventoryItemTemplate none = null!;
    public InventoryItemTemplate? tinder;
    public InventoryItemTemplate? softwood;
    public InventoryItemTemplate? hardwood;

    /// <summary>
    /// A whole percentage from 0 to 100, computed by GetOddsOfSuccess.
    /// </summary>
    public int oddsOfSuccess;
    /// <summary>
    /// Rolled in StartFire and read when the wait ends, so changes made meanwhile do not alter the
    /// result.
    /// </summary>
    public bool fireStartingWillBeSuccess;
    public bool loseTinderOnFailure;
    /// <summary>
    /// This flag and the next describe the last attempt whose items were consumed, not the set now
    /// chosen.
    /// </summary>
    public bool isUsingStormproofMatches;
    public bool isUsingBirchBark;
    public int startingFireTakesMinutes;

    /// <summary>
    /// Starts below zero so that the first rebuild is not held back by the throttle.
    /// </summary>
    public double templateCacheTime = -0.1;
    public double nextUpdate;
    public bool needsUpdate;
    public bool gameHasBegun;
    public bool isFatiguedNow;
    public bool wasFatiguedMomentAgo;
    public string cachedText = "";
    public string newText = "";

    public SurvivorSkill? firecraftSkill;
    public TemplateManager? templateManager;
    public SurvivorManager? survivorManager;
    public DifficultyManager? difficultyManager;
    public WaitingManager? waitingManager;
    public AddWoodManager? addWoodManager;
    public CampsiteResource? campfireMinutes;
    /// <summary>
    /// The odds read wind and rain without a null check, so both must be assigned before the first
    /// refresh that has a tool and tinder.
    /// </summary>
    public IStrongWindQuery windManager = null!;
    public IRainQuery rainManager = null!;
    public IItemAchievements achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public GameAudioPlayer? gameAudioPlayer;
    public AudioClip? swapAccelerantClip;
    public AudioClip? swapToolClip;
    public ButtonClickPlayer? addTinderAudio;
    public ButtonClickPlayer? addSoftwoodAudio;
    public ButtonClickPlayer? addHardwoodAudio;

    public Label? toolNameText;
    public Label? accelerantNameText;
    public Label? tinderNameText;
    public Label? emberMaterialNameText;
    public Label? oddsText;

    // The set an attempt was started with: what its outcome consumes, whatever the lists do meanwhile.
    public bool attemptInProgress;
    /// <summary>
    /// These three still point at the items in use if the player cycles to others during the wait.
    /// </summary>
    public InventoryItemTemplate? attemptTool;
    public InventoryItemTemplate? attemptAccelerant;
    public InventoryItemTemplate? attemptTinder;

    public override void OnStart()
    {
        if (none == null) Log.Error("fire starting has no empty choice", this);
        if (templateManager == null || survivorManager == null) Log.Error("fire starting misses the item registry or the survivor", this);
        if (campfireMinutes == null) Log.Error("fire starting has no campfire counter", this);
        ClearLists();
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("fire starting found no event hub", this);
            // Without the hub no event arrives, so gameHasBegun stays false and OnAfterFrame does
            // not refresh.
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_OPEN_CAMPFIRE_MENU.Add(OnOpenCampfireMenu);
        hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Add(FlagRefresh);
        hub.NOTIFICATION_TORCH_STOPPED_BURNING.Add(FlagRefresh);
        // Closes the loop of an attempt: StartFire hands this same notification to the progress
        // bar.
        hub.NOTIFICATION_CAMPFIRE_START_ATTEMPT_DONE.Add(OnAttemptDone);
    }

    private void OnGameStarts()
    {
        gameHasBegun = true;
        needsUpdate = true;
    }

    private void OnOpenCampfireMenu()
    {
        // The empty choice sits last, so one step wraps to the first tinder: with two kinds
        // carried, index 2 of 3 goes to 0.
        if (currentTinderMaterial == null || currentTinderMaterial.isNothing) MoveTinderChoice();
        needsUpdate = true;
    }

    private void FlagRefresh() => needsUpdate = true;

    public override void OnFrame()
    {
        isFatiguedNow = survivorManager != null && survivorManager.IsFatiguedStaminaZero();
        // Zero stamina halves the odds, so both becoming fatigued and recovering ask for a
        // refresh, while an unchanged state does not.
        if (isFatiguedNow != wasFatiguedMomentAgo) needsUpdate = true;
        wasFatiguedMomentAgo = isFatiguedNow;
    }

    public override void OnAfterFrame()
    {
        // Returning here leaves needsUpdate set, so the refresh is delayed and not lost; several
        // changes in between end in a single refresh.
        if (!gameHasBegun || !needsUpdate || RealTime.Now < nextUpdate) return;
        // A refresh the list throttle would skip waits for it, so no change is left out of the lists.
        if (RealTime.Now < templateCacheTime) return;
        needsUpdate = false;
        nextUpdate = RealTime.Now + REFRESH_INTERVAL_SECONDS;
        Refresh();
    }

    /// <summary>Lists, name labels and odds, as the survivor's items stand now.</summary>
    public void Refresh()
    {
        RebuildLists();
        RefreshNameLabels();
        GetOddsOfSuccess();
    }

    /// <summary>
    /// A missing counter reads as 0 minutes, which means no fire.
    /// </summary>
    public bool IsFireBurning() => (campfireMinutes?.GetValue() ?? 0) > 0;

    public void ResetCurrentAccelerant()
    {
        currentAccelerant = none;
        // Index and item are reset together; otherwise the next rebuild would pick whatever now
        // stands at the old position.
        currentAccelerantIndex = 0;
    }
}
