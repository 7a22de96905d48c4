/*
 * Runs the airboat's five repairs and decides what its engine button does. Each repair method
 * refuses when its step is done or its item is missing; otherwise it spends one item, raises a
 * counter, starts a timed action and ends in AfterRepair, which unlocks the achievement once all
 * five are complete. The steps may be done in any order, and the texts adapt to what is already
 * finished. StartEngine asks MissingRepair first, then either wins the game or, once on hard
 * difficulties, undoes part of the work. The counters hold all progress, so that setback simply
 * reopens the steps it lowered.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The swamp's wrecked airboat, taken through five repairs kept in its area's counters: new tubes, the tubes
/// secured, the hull patched, the repair tools used and the leaks glued. A repaired boat's engine wins the
/// game; on hard difficulties the first start shakes the tubes loose and undoes some of the work.
/// </summary>
public sealed partial class RepairSwampBoatManager : Component
{
    /// <summary>
    /// The id handed to the achievement unlocker, so it must match the entry there.
    /// </summary>
    public const int ACHIEVEMENT_BOAT_REPAIRED = 12;

    public CampsiteResource? repairedTubes;
    public CampsiteResource? repairedTubesSecured;
    public CampsiteResource? repairedHullDamage;
    public CampsiteResource? repairedUsingBasicTools;
    public CampsiteResource? repairedLeaks;
    /// <summary>
    /// Above zero once the hard-difficulty start has failed; StartEngine reads it so that later
    /// starts go through.
    /// </summary>
    public CampsiteResource? securingTubesHasFailed;
    public InventoryItemTemplate? primitiveGlue;
    public InventoryItemTemplate? metalShard;
    public InventoryItemTemplate? repairTools;
    public InventoryItemTemplate? metalWire;
    public InventoryItemTemplate? plasticHose;
    public GameAudioPlayer? swampBoatAudioPlayer;
    public GameAudioPlayer? repairAudioPlayer;
    public GameOverManager? gameOverManager;
    public WaitingManager? waitingManager;
    public DifficultyManager? difficultyManager;
    public IAchievementUnlocker achievements = null!;
    /// <summary>The hull's patches, set by the scene from the boat's data; the texts speak of three.</summary>
    public int hullDamageRequiresShards = 10;
    /// <summary>
    /// Counted in leaks patched, each of which uses one primitiveGlue.
    /// </summary>
    public int leaksRequireTreeResin = 3;
    public ITranslator translator = LocaTranslator.Instance;

    private RescueSay Say => new(translator);

    /// <summary>
    /// A counter that isn't set reads as 0, so its repair counts as not done.
    /// </summary>
    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    /// <summary>
    /// A ruined item doesn't count here. The metal shards are not tested this way: they go by their
    /// total amount alone.
    /// </summary>
    private static bool Has(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();

    /// <summary>
    /// Hull and leaks are finished at their totals or above, the other three at any count over
    /// zero. MissingRepair tests the same five limits, so a change here belongs there too.
    /// </summary>
    public bool HasRepairedBoat() =>
        Value(repairedTubes) > 0 && Value(repairedTubesSecured) > 0 && Value(repairedHullDamage) >= hullDamageRequiresShards
        && Value(repairedLeaks) >= leaksRequireTreeResin && Value(repairedUsingBasicTools) > 0;

    public void DoRepairTubes()
    {
        // The finished check comes before the item check, so a done repair is reported as done
        // even when no hose is carried.
        if (Value(repairedTubes) > 0)
        {
            Say.Brief(TEXT_TUBES_ALREADY_REPLACED);
            return;
        }
        if (!Has(plasticHose))
        {
            Say.Brief(TEXT_NEED_HOSE);
            return;
        }
        PlayRepairClip();
        Act(TEXT_REPLACING_TUBES, TUBES_MINUTES, TEXT_REPLACED_TUBES);
        // Has has already turned away a null hose, which is why the null mark is suppressed here.
        plasticHose!.ReduceSurvivorAmountByOne();
        repairedTubes?.IncreaseByOne();
        AfterRepair();
    }

    /// <summary>Securing needs the wire; done before the tubes are replaced it still counts and uses the wire.</summary>
    public void DoSecureTubes()
    {
        if (Value(repairedTubesSecured) > 0)
        {
            Say.Brief(TEXT_TUBES_ALREADY_SECURED);
            return;
        }
        if (!Has(metalWire))
        {
            Say.Brief(TEXT_NEED_WIRE);
            return;
        }
        PlayRepairClip();
        // The order of tubes and wire only changes the wording; either way the step takes ten
        // minutes, spends one wire and counts.
        if (Value(repairedTubes) <= 0) Act(TEXT_PREPARING_TO_SECURE, SECURE_MINUTES, TEXT_SECURE_ONCE_REPLACED);
        else Act(TEXT_SECURING_TUBES, SECURE_MINUTES, TEXT_SECURED_TUBES);
        metalWire!.ReduceSurvivorAmountByOne();
        repairedTubesSecured?.IncreaseByOne();
        AfterRepair();
    }

    public void DoRepairHullDamage()
    {
        if (Value(repairedHullDamage) >= hullDamageRequiresShards)
        {
            Say.Brief(TEXT_HULL_ALREADY_PATCHED);
            return;
        }
        if (metalShard == null || metalShard.totalAmount <= 0)
        {
            Say.Brief(TEXT_NEED_SHARDS);
            return;
        }
        PlayRepairClip();
        // The counter goes up before it is read below, so the texts describe the hull with this
        // patch included.
        repairedHullDamage?.IncreaseByOne();
        metalShard.ReduceSurvivorAmountByOne();
        var n = Value(repairedHullDamage);
        // With a total of three, the first patch gives the nice start, the second the almost
        // patched text, and the third reports the hull repaired, asking for tools if they are
        // still unused.
        if (n == 1) Act(TEXT_STARTING_HULL, HULL_MINUTES, TEXT_NICE_START);
        else if (n < hullDamageRequiresShards) Act(TEXT_PATCHING_HULL, HULL_MINUTES, TEXT_ALMOST_PATCHED);
        else Act(TEXT_PATCHING_HULL, HULL_MINUTES, Value(repairedUsingBasicTools) > 0 ? TEXT_REPAIRED_HULL : TEXT_REPAIRED_HULL_NEED_TOOLS);
        AfterRepair();
    }

    public void DoCompleteHullDamageRepairs()
    {
        if (Value(repairedUsingBasicTools) > 0)
        {
            Say.Brief(TEXT_TOOLS_ALREADY_USED);
            return;
        }
        if (!Has(repairTools))
        {
            Say.Brief(TEXT_MISSING_TOOLS);
            return;
        }
        PlayRepairClip();
        repairedUsingBasicTools?.IncreaseByOne();
        repairTools!.ReduceSurvivorAmountByOne();
        // Only the text depends on the hull. Tools used early are spent and counted, and don't
        // have to be used again once the hull is patched.
        if (Value(repairedHullDamage) >= hullDamageRequiresShards) Act(TEXT_USING_TOOLS, TOOLS_MINUTES, TEXT_LOOKS_GOOD);
        else Act(TEXT_PREPARING_TOOLS, TOOLS_MINUTES, TEXT_PREPARED_TOOLS);
        AfterRepair();
    }

    public void DoRepairLeaks()
    {
        if (Value(repairedLeaks) >= leaksRequireTreeResin)
        {
            Say.Brief(TEXT_LEAKS_ALREADY_PATCHED);
            return;
        }
        if (!Has(primitiveGlue))
        {
            Say.Brief(TEXT_MISSING_GLUE);
            return;
        }
        primitiveGlue!.ReduceSurvivorAmountByOne();
        // Raised before n is read, so the first glue gives n = 1 and the text for one leak
        // patched.
        repairedLeaks?.IncreaseByOne();
        var n = Value(repairedLeaks);
        Act(TEXT_PATCHING_LEAKS, LEAKS_MINUTES, n == 1 ? TEXT_PATCHED_ONE_LEAK : n == 2 ? TEXT_PATCHED_ANOTHER_LEAK : TEXT_PATCHED_ALL_LEAKS);
        PlayRepairClip();
        AfterRepair();
    }

    /// <summary>
    /// Called at the end of each repair, because any of the five can be the last one. After a
    /// failed start the repairs can complete the boat again, and the unlock is then requested
    /// again.
    /// </summary>
    private void AfterRepair()
    {
        if (HasRepairedBoat()) achievements.UnlockAchievementById(ACHIEVEMENT_BOAT_REPAIRED);
    }

    private void PlayRepairClip() => repairAudioPlayer?.PlayFirstClip();

    /// <summary>
    /// Without a waiting manager no action starts, yet the callers still spend the item and count
    /// the repair.
    /// </summary>
    private void Act(string title, int minutes, string result) =>
        waitingManager?.StartAction(Say.T(title), minutes, Say.T(result));

    /// <summary>The engine's button: what is still to repair, or the start, which on hard difficulties fails once.</summary>
    public void StartEngine()
    {
        // Asked before any sound or difficulty check, so an unfinished boat only names its first
        // missing repair.
        var refusal = MissingRepair();
        if (refusal != null)
        {
            Say.Shown(refusal);
            return;
        }
        swampBoatAudioPlayer?.PlayRaisingThenLoweringAudio();
        // Without a difficulty manager the game counts as not hard, and the start succeeds.
        var hard = difficultyManager != null && difficultyManager.IsEliteOrUltimateDifficulty();
        // Wins at once on other difficulties, and on hard ones after the failure has been
        // recorded.
        if (!hard || Value(securingTubesHasFailed) > 0)
        {
            if (gameOverManager == null) Log.Error("the airboat has no game over to end the game with", this);
            else gameOverManager.CompleteBlackwaterSwamp();
            return;
        }
        // Recorded before the work is undone, so the next start with a complete boat wins.
        securingTubesHasFailed?.IncreaseByOne();
        // Securing goes back to zero, so the boat needs another metal wire and the next press is
        // refused until then. The replaced tubes and the used tools keep their counts.
        repairedTubesSecured?.SetValue(0);
        // Leaks and hull each lose a separately drawn amount, so the work left differs from game
        // to game.
        repairedLeaks?.ReduceBy(SharedRandom.Range(1, 3));
        repairedHullDamage?.ReduceBy(SharedRandom.Range(1, 4));
        Say.Message(TEXT_TUBES_GOT_LOOSE);
    }

    /// <summary>Whether the engine's button would name a repair still missing, so the screen can show it dimmed.</summary>
    public bool WouldStartBeRefused() => !HasRepairedBoat();

    /// <summary>Whether a repair step lacks the item it uses.</summary>
    public bool LacksItemFor(string step) => step switch
    {
        BoatStep.Tubes => !Has(plasticHose),
        BoatStep.Secure => !Has(metalWire),
        BoatStep.Hull => metalShard == null || metalShard.totalAmount <= 0,
        BoatStep.Tools => !Has(repairTools),
        _ => !Has(primitiveGlue),
    };

    /// <summary>
    /// Returns the first unmet repair in the order tubes, securing, hull, leaks, tools, or null
    /// when the boat is ready. With nothing done only the tubes are named. The text is already
    /// translated, so StartEngine shows it as it is.
    /// </summary>
    private string? MissingRepair()
    {
        if (Value(repairedTubes) <= 0) return Say.T(TEXT_START_NEEDS_TUBES);
        if (Value(repairedTubesSecured) <= 0) return Say.T(TEXT_START_NEEDS_SECURING);
        // Only the hull's text carries progress, with the current patch count placed between its
        // two halves.
        if (Value(repairedHullDamage) < hullDamageRequiresShards)
            return Say.T(TEXT_START_NEEDS_HULL) + Value(repairedHullDamage).ToString(CultureInfo.InvariantCulture) + Say.T(TEXT_START_NEEDS_HULL_END);
        if (Value(repairedLeaks) < leaksRequireTreeResin) return Say.T(TEXT_START_NEEDS_LEAKS);
        if (Value(repairedUsingBasicTools) <= 0) return Say.T(TEXT_START_NEEDS_TOOLS);
        return null;
    }

    /// <summary>The smugglers' barge, started with its code.</summary>
    public void StartSmugglerEngine()
    {
        // No repair counter or difficulty is looked at here: the call plays the engine and ends
        // the game through the smuggler boat's own ending.
        swampBoatAudioPlayer?.PlayRaisingThenLoweringAudio();
        if (gameOverManager == null) Log.Error("the barge has no game over to end the game with", this);
        else gameOverManager.CompleteBlackwaterSwampBySmugglerBoat();
    }
}
