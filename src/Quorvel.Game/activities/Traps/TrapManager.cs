/*
 * Drives the traps through player actions and hub events. OnStart subscribes to the hub, and the
 * game-start event then picks the scenario's recipe list, which the other methods work on. Each
 * action first checks the recipe's state and returns with a message if it does not fit; otherwise
 * it changes the recipe, rewrites the placed-traps text and raises the inventory event. The traps
 * share one wait counter: building and baiting restart it, and clock batches run it down.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.Activities.Traps.TrapTexts;

namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// The traps of the scenario at the survivor's location: building, baiting and taking them down, and in every
/// clock batch, once the wait has run out, whether one of the armed ones caught something. The catching and the
/// placed-traps text are in their own partial files.
/// </summary>
public sealed partial class TrapManager : Component
{
    public const int TYPICAL_TRAP_WAIT_TIME_HOURS = 12;
    public const int DISASSEMBLE_ONE_MINUTES = 15;
    public const int DISASSEMBLE_ALL_MINUTES = 30;

    /// <summary>
    /// Shared by the traps here: while it is above 0, OnMinutesPassed returns before rolling for a
    /// catch. A missing counter reads as 0, which means no wait.
    /// </summary>
    public CampsiteResource? trapWaitTimeMinutesRemaining;
    public GameAudioPlayer? trapAudioPlayer;
    public GameAudioPlayer? addBaitAudioPlayer;
    public SurvivorSkill? trapperPerk;
    public SurvivorSkill? foxGuile;
    public CampsiteResource? animalsTrappedSuccessfully;
    public WaitingManager waitingManager = null!;
    public AlligatorTrapManager alligatorTrapManager = null!;
    public CampsiteResource? animalTracks;
    public CampsiteResource? gameTrail;
    public CampsiteResource? alligatorTrapTree;
    public ScenarioTraps? pikeLakeTraps;
    public ScenarioTraps? elkRiverTraps;
    public ScenarioTraps? blackwaterSwampTraps;
    public ScenarioTraps? grizzlyMountainTraps;
    public ScenarioTraps? strandedIsleTraps;
    public ScenarioTraps? wolfshadeCreekTraps;
    public ScenarioManager scenarioManager = null!;
    public string placedTrapsText = "";
    public string tracksText = "";
    public GameAudioPlayer? disassembleTrapsAudioPlayer;
    public StorageManager groundStorage = null!;
    public InventoryItemTemplate? trappedAnimal;
    public IDeviceVibrate deviceVibrateManager = null!;
    public TrapTriggeredManager trapTriggeredManager = null!;
    /// <summary>
    /// Empty until the game starts, then the very list that ScenarioTraps holds, so adding or
    /// removing entries here would change that one too. Its order matters: traps roll in turn, and
    /// the first catch ends the batch.
    /// </summary>
    public List<TrapRecipe> trapRecipeList = new();
    /// <summary>
    /// Set together with the list and null when the scenario offers no such trap. OnMinutesPassed
    /// uses it to give that trap its own turn, apart from the ordinary rolls.
    /// </summary>
    public TrapRecipe? alligatorTrapRecipe;
    public CampsiteResource? animalsTrappedInThisArea;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        // Without the hub nothing is subscribed: the recipe list stays empty and no clock batch
        // reaches the traps.
        if (hub == null)
        {
            Log.Error("traps found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
        hub.NOTIFICATION_OPENED_TRAPPING_CANVAS.Add(UpdatePlacedTrapsUI);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
    }

    private void OnGameStarts()
    {
        // Has to come first, as the text is built from the list chosen here.
        UseScenarioTraps();
        UpdatePlacedTrapsUI();
    }

    /// <summary>The trap list of the scenario in play; the desert has none.</summary>
    public void UseScenarioTraps()
    {
        var list = ScenarioList();
        // An empty list stands in for a missing one, so the loops and Any calls need no null check
        // and simply find no trap.
        trapRecipeList = list?.GetTraps() ?? new List<TrapRecipe>();
        alligatorTrapRecipe = trapRecipeList.FirstOrDefault(r => r.isAlligatorTrap);
    }

    public ScenarioTraps? ScenarioList()
    {
        var s = scenarioManager;
        if (s.IsPikeLakeScenario()) return pikeLakeTraps;
        if (s.IsElkRiverScenario()) return elkRiverTraps;
        if (s.IsBlackwaterSwampScenario()) return blackwaterSwampTraps;
        if (s.IsGrizzlyMountainsScenario()) return grizzlyMountainTraps;
        if (s.IsStrandedIsleScenario()) return strandedIsleTraps;
        if (s.IsWolfshadeCreekScenario()) return wolfshadeCreekTraps;
        return null;
    }

    public bool HasBuiltAtLeastOneTrapInThisLocation() => trapRecipeList.Any(r => r.HasBuiltTrapInThisLocation());

    public bool HasBuiltAndBaitedAtLeastOneTrapInThisLocation() => trapRecipeList.Any(r => r.IsTrapBuiltAndBaited());

    private bool HasTrapper() => trapperPerk != null && trapperPerk.SurvivorHasPerk();

    public void DoBuildTrap(TrapRecipe recipe)
    {
        var hub = NotificationManager.Instance;
        // The checks run from place to trap state to materials, so the player hears the first
        // reason that applies, and nothing is spent before all have passed.
        if (!recipe.TrapCanBeBuiltInThisLocation())
        {
            hub?.ShowShortMessage(T(CANT_BUILD_HERE));
            return;
        }
        if (recipe.IsTrapBuiltAndBaited())
        {
            hub?.ShowShortMessage(T(ALREADY_SET));
            UpdatePlacedTrapsUI();
            return;
        }
        if (recipe.IsTrapTriggered())
        {
            hub?.ShowShortMessage(T(WAS_TRIGGERED));
            return;
        }
        // A trap that stands only waits for its bait; building it again would swallow a second set of materials.
        if (recipe.IsTrapBuilt())
        {
            hub?.ShowShortMessage(T(NeedToAdd(recipe)));
            return;
        }
        if (!recipe.SurvivorHasResourcesToBuildTrap())
        {
            hub?.ShowShortMessage(T(MISSING_INGREDIENTS) + recipe.GetNeededIngredients());
            return;
        }
        // The closing text of the action: a trap that needs bait ends with the request for it, any
        // other with the notice that it is placed.
        var result = recipe.GetRequiresBait() ? NeedToAdd(recipe) : TEXT_TRAP_PLACED;
        waitingManager.StartAction(T(BUILDING) + recipe.GetTrapName(), recipe.GetCraftingTime(HasTrapper()), T(result));
        // Restarts the wait for all traps here, not just the new one. Without perk, tracks or
        // trail it is 60 to 599 plus 720 minutes; with the trapper perk and tracks it is 30 to 59
        // plus 360.
        ResetWaitTime();
        if (recipe.trapAudioClip != null) trapAudioPlayer?.PlayClip(recipe.trapAudioClip, true);
        else trapAudioPlayer?.PlayRandomClip(true);
        recipe.ProduceTrapAndConsumeResources();
        UpdatePlacedTrapsUI();
        hub?.IncreaseGameStat(STAT_TRAPS_PLACED);
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    private static string NeedToAdd(TrapRecipe recipe) => recipe.IsBaitedWithMeat() ? TEXT_NEED_TO_ADD_RAW_MEAT : TEXT_NEED_TO_ADD_BAIT;

    public void AddBaitToTrap(TrapRecipe recipe)
    {
        var hub = NotificationManager.Instance;
        if (recipe.IsTrapTriggered())
        {
            hub?.ShowShortMessage(T(TRIGGERED_CHECK_INVENTORY));
            return;
        }
        if (recipe.IsTrapBuiltAndBaited())
        {
            hub?.ShowShortMessage(T(BAITED_ALREADY));
            return;
        }
        // Baiting no trap would make one out of nothing.
        if (!recipe.HasBuiltTrapInThisLocation())
        {
            hub?.ShowShortMessage(T(BUILD_IT_FIRST));
            return;
        }
        var fromGround = false;
        var bait = recipe.trapBait;
        // The ground is used only when the pack has no bait. One piece moves into the pack as a
        // good item, so the check below and SurvivorAddsBait treat both sources alike.
        if (!recipe.SurvivorHasNeededBait() && bait != null && groundStorage.HasNonRuinedItemOnGround(bait))
        {
            groundStorage.ReduceNonRuinedItemByOne(bait);
            bait.IncreaseGoodAmountBy(1);
            fromGround = true;
        }
        // Asks again because the step above may just have supplied the bait. A recipe without a
        // bait item leaves the name in the message blank.
        if (!recipe.SurvivorHasNeededBait())
        {
            hub?.ShowShortMessage(T(I_NEED) + (bait?.GetItemName() ?? ""));
            return;
        }
        // Reached only once bait is certain, so a refused attempt does not lengthen the wait of
        // the other traps.
        ResetWaitTime();
        addBaitAudioPlayer?.PlayRandomClip(true);
        recipe.SurvivorAddsBait();
        UpdatePlacedTrapsUI();
        hub?.ShowMessage(T(fromGround ? ADDED_BAIT_FROM_GROUND : ADDED_BAIT));
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    /// <summary>The trap screen's dismantle button: a quarter of an hour, then the trap is down.</summary>
    public void DoingTrapDisassembling(TrapRecipe recipe)
    {
        if (!recipe.HasBuiltTrapInThisLocation())
        {
            NotificationManager.Instance?.ShowShortMessage(T(NOTHING_TO_DISASSEMBLE_ON_SCREEN));
            return;
        }
        waitingManager.StartAction(T(DISASSEMBLING_A_TRAP), DISASSEMBLE_ONE_MINUTES, T(DONE));
        disassembleTrapsAudioPlayer?.PlayRandomClip(true);
        recipe.DisassembleTrap();
        UpdatePlacedTrapsUI();
        NotificationManager.Instance?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    /// <summary>Takes down every trap standing here, in list order, in half an hour.</summary>
    public void DoDisassembleAllTraps()
    {
        if (!HasBuiltAtLeastOneTrapInThisLocation())
        {
            NotificationManager.Instance?.ShowShortMessage(T(NO_TRAPS_TO_DISASSEMBLE));
            return;
        }
        // ToList settles which traps stand here before the first comes down, since DisassembleTrap
        // changes the state the filter reads.
        foreach (var recipe in trapRecipeList.Where(r => r.HasBuiltTrapInThisLocation()).ToList()) recipe.DisassembleTrap();
        // A flat time whatever the number: three traps take 30 minutes here against 45 one by one,
        // while a single trap is quicker alone at 15. The traps are already down when this action
        // starts, unlike in DoingTrapDisassembling.
        waitingManager.StartAction(T(DISASSEMBLING_TRAPS), DISASSEMBLE_ALL_MINUTES, T(DONE));
        disassembleTrapsAudioPlayer?.PlayRandomClip(true);
        UpdatePlacedTrapsUI();
        NotificationManager.Instance?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    private string T(string text) => translator.Translate(text);
}
