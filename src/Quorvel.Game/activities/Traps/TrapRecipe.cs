/*
 * Decides whether a trap of one kind can be built, moves it between its states and picks what it
 * catches. The state is no field of the recipe but the value of the producesTrap counter, so each
 * state test reads that counter afresh. A build runs ProduceTrapAndConsumeResources, then
 * SurvivorAddsBait if the trap takes bait; ResetTrapAfterCaughtSomething sets it up again after a
 * catch. These methods change state and items without testing anything first, so callers must ask
 * TrapCanBeBuiltInThisLocation, SurvivorHasResourcesToBuildTrap and SurvivorHasNeededBait
 * beforehand. Translated texts stay cached until ForgetCachedTexts is called.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.Activities.Traps.TrapTexts;

namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// One kind of trap: where it can stand, what it takes to build, its bait, what it catches in each scenario,
/// and its state at this location, held in its trap counter: 0 not built, 1 built without bait, 2 armed,
/// 3 triggered (the alligator trap only).
/// </summary>
public sealed class TrapRecipe : Component
{
    public const int NOT_BUILT = 0;
    public const int BUILT = 1;
    public const int ARMED = 2;
    public const int TRIGGERED = 3;

    public WaterManager waterManager = null!;
    public bool trapRequiresWater;
    public bool trapRequiresSaplingTree;
    public bool trapRequiresTrees;
    public bool trapRequiresAlligatorTree;
    /// <summary>
    /// The counter that stores the state. Building, baiting, resetting and dismantling all write to
    /// it, so a value set from elsewhere changes what the trap is.
    /// </summary>
    public CampsiteResource producesTrap = null!;
    public bool isFootholdTrap;
    public int trappingOddsBonus;
    public InventoryItemTemplate consumesItemA = null!;
    public int consumesItemCountA = 1;
    public InventoryItemTemplate? consumesItemB;
    /// <summary>
    /// Zero means there is no second material; the uses of consumesItemB below are all guarded by a
    /// test that this is above zero.
    /// </summary>
    public int consumesItemCountB;
    public List<InventoryItemTemplate> canCatchAnimal = new();
    public List<InventoryItemTemplate> canCatchAnimalAtSwamp = new();
    public List<InventoryItemTemplate> canCatchAnimalAtGrizzly = new();
    public List<InventoryItemTemplate> canCatchAnimalAtStrandedIsle = new();
    public List<InventoryItemTemplate> canCatchAnimalAtWolfshadeCreek = new();
    public ScenarioManager scenarioManager = null!;
    public int craftingTakesMinutes = 60;
    public string trapName = "Trap";
    public string trapDescription = "Trap description";
    public bool usesBait = true;
    public InventoryItemTemplate? trapBait;
    public bool isSaplingTreeTrap;
    public bool isAlligatorTrap;
    public bool killsAnimal = true;
    public AudioClip? trapAudioClip;
    public string cachedTrapName = "";
    public string cachedNeededIngredientsText = "";
    public CampsiteResource? alligatorTrapTreeResource;
    public ITranslator translator = LocaTranslator.Instance;

    public const string TEXT_SPACE = " ";
    public const string TEXT_SPACE_COMMA = ", ";

    public override void OnStart() => CheckSetup();

    /// <summary>
    /// Mistakes are only logged, and the recipe stays in use as it is. Every scenario's list is
    /// tested because CatchListOfScenario doesn't fall back to the default list when a scenario's
    /// own list is empty.
    /// </summary>
    private void CheckSetup()
    {
        if (consumesItemA == null || consumesItemA.isNothing) Log.Error("consumed item is nothing", this);
        if (consumesItemCountB > 0 && (consumesItemB == null || consumesItemB.isNothing))
            Log.Error("consumed item is nothing... but count B is more than 0", this);
        if (canCatchAnimalAtStrandedIsle.Count == 0) Log.Error("trap missing stranded isle produce: " + name, this);
        if (canCatchAnimalAtWolfshadeCreek.Count == 0) Log.Error("trap missing wolfshade creek produce: " + name, this);
        if (canCatchAnimalAtGrizzly.Count == 0) Log.Error("trap missing grizzly produce: " + name, this);
        if (canCatchAnimalAtSwamp.Count == 0) Log.Error("trap missing swamp produce: " + name, this);
        if (canCatchAnimal.Count == 0) Log.Error("trap missing default produce: " + name, this);
        if (producesTrap == null || producesTrap.isAnimal) Log.Error("trap recipe should produce a trap, not animal", this);
        // A trap that doesn't kill may hold live animals, so the test below is for killing traps
        // only.
        if (!killsAnimal) return;
        foreach (var caught in AllCatches().Where(c => !c.isDeadAnimal))
            Log.Error("trap is producing something else than a dead animal: " + caught.name, this);
    }

    /// <summary>
    /// Distinct keeps an animal listed for several scenarios from being reported several times by
    /// CheckSetup.
    /// </summary>
    public IEnumerable<InventoryItemTemplate> AllCatches() =>
        canCatchAnimal.Concat(canCatchAnimalAtSwamp).Concat(canCatchAnimalAtGrizzly).Concat(canCatchAnimalAtStrandedIsle)
            .Concat(canCatchAnimalAtWolfshadeCreek).Distinct();

    public int State => producesTrap.GetValue();
    /// <summary>
    /// True only while the trap waits for bait; an armed or triggered trap gives false.
    /// HasBuiltTrapInThisLocation is the test for any standing trap.
    /// </summary>
    public bool IsTrapBuilt() => State == BUILT;
    /// <summary>
    /// Also true for a trap that takes no bait, since building it goes straight to ARMED.
    /// </summary>
    public bool IsTrapBuiltAndBaited() => State == ARMED;
    public bool IsTrapTriggered() => State == TRIGGERED;
    /// <summary>
    /// Names the standing states one by one, so a counter value outside 1 to 3 counts as no trap.
    /// </summary>
    public bool HasBuiltTrapInThisLocation() => State is BUILT or ARMED or TRIGGERED;

    /// <summary>
    /// Water is tested first, so a recipe with both flags set is judged by water alone. A trap that
    /// needs an alligator tree can't be built while the tree counter is null or zero.
    /// </summary>
    public bool TrapCanBeBuiltInThisLocation()
    {
        if (trapRequiresWater) return waterManager.LocationHasWaterForBuildingTraps();
        if (trapRequiresAlligatorTree) return alligatorTrapTreeResource != null && alligatorTrapTreeResource.GetValue() > 0;
        return true;
    }

    /// <summary>
    /// Both materials must be held in full: with counts 2 and 1, holding 2 of A and none of B gives
    /// false. A count B above zero without an item B gives false as well.
    /// </summary>
    public bool SurvivorHasResourcesToBuildTrap() =>
        consumesItemA.totalAmount >= consumesItemCountA
        && (consumesItemCountB <= 0 || (consumesItemB != null && consumesItemB.totalAmount >= consumesItemCountB));

    /// <summary>The one test of bait: a trap takes bait exactly when it uses bait and names a bait item.</summary>
    public bool GetRequiresBait() => usesBait && trapBait != null && !trapBait.isNothing;

    /// <summary>
    /// The right side runs only when GetRequiresBait is true, which has already ruled out a null
    /// trapBait. Ruined bait doesn't count as held.
    /// </summary>
    public bool SurvivorHasNeededBait() => !GetRequiresBait() || trapBait!.SurvivorHasNonRuinedItem();

    /// <summary>Alligator and foothold traps are baited with raw meat.</summary>
    public bool IsBaitedWithMeat() => isAlligatorTrap || isFootholdTrap;

    /// <summary>A trap that takes no bait is armed the moment it stands.</summary>
    public void ProduceTrapAndConsumeResources()
    {
        producesTrap.SetValue(GetRequiresBait() ? BUILT : ARMED);
        consumesItemA.ReduceSurvivorAmountBy(consumesItemCountA);
        if (consumesItemCountB > 0) consumesItemB?.ReduceSurvivorAmountBy(consumesItemCountB);
    }

    /// <summary>
    /// The state before isn't looked at: called on a trap that isn't built, this would arm it
    /// without any materials being used. For a trap without bait it only sets the state.
    /// </summary>
    public void SurvivorAddsBait()
    {
        if (GetRequiresBait()) trapBait!.ReduceSurvivorAmountByOneStartingFromPoorest();
        producesTrap.SetValue(ARMED);
    }

    /// <summary>After a catch, or once a held alligator is gone: baited again if it takes bait, armed at once otherwise.</summary>
    public void ResetTrapAfterCaughtSomething() => producesTrap.SetValue(GetRequiresBait() ? BUILT : ARMED);

    /// <summary>Takes the trap down: its materials come back worn, and the bait of an armed trap with them.</summary>
    public void DisassembleTrap()
    {
        // Without a notification manager the trap is still taken down, just without a message.
        var hub = NotificationManager.Instance;
        if (!HasBuiltTrapInThisLocation())
        {
            hub?.ShowShortMessage(T(NOTHING_TO_DISASSEMBLE));
            return;
        }
        // Must run before the counter is set to NOT_BUILT, or the armed test would fail and the
        // bait would be lost. A triggered trap returns its materials but no bait.
        if (IsTrapBuiltAndBaited() && GetRequiresBait()) trapBait!.IncreasePoorAmountBy(1);
        producesTrap.SetValue(NOT_BUILT);
        consumesItemA.IncreasePoorAmountBy(consumesItemCountA);
        if (consumesItemCountB > 0) consumesItemB?.IncreasePoorAmountBy(consumesItemCountB);
        hub?.ShowShortMessage(T(DISASSEMBLED_A_TRAP));
    }

    /// <summary>
    /// The first matching scenario wins. The recipe's own list is handed out, not a copy, so a
    /// caller that edits it changes the catches.
    /// </summary>
    public List<InventoryItemTemplate> CatchListOfScenario()
    {
        if (scenarioManager.IsBlackwaterSwampScenario()) return canCatchAnimalAtSwamp;
        if (scenarioManager.IsGrizzlyMountainsScenario()) return canCatchAnimalAtGrizzly;
        if (scenarioManager.IsStrandedIsleScenario()) return canCatchAnimalAtStrandedIsle;
        if (scenarioManager.IsWolfshadeCreekScenario()) return canCatchAnimalAtWolfshadeCreek;
        return canCatchAnimal;
    }

    /// <summary>
    /// Picks by index, so an animal listed twice among five entries holds two of the five indexes.
    /// An empty list gives null, which callers have to handle.
    /// </summary>
    public InventoryItemTemplate? GetRandomTrapCatch()
    {
        var list = CatchListOfScenario();
        return list.Count > 0 ? list[SharedRandom.Range(0, list.Count)] : null;
    }

    /// <summary>
    /// Whole-number division drops the remainder: 60 minutes become 30, and 45 become 22.
    /// </summary>
    public int GetCraftingTime(bool survivorHasTrapperPerk) => survivorHasTrapperPerk ? craftingTakesMinutes / 2 : craftingTakesMinutes;

    public CampsiteResource GetTrap() => producesTrap;

    public string GetTrapName()
    {
        // A cached name shorter than two characters isn't reused but translated again on the next
        // call.
        if (cachedTrapName.Length > 1) return cachedTrapName;
        cachedTrapName = T(trapName).ToUpperInvariant();
        return cachedTrapName;
    }

    public string GetTrapDescription() => T(trapDescription);

    /// <summary>
    /// Only one terrain is named even if several flags are set; the order of the tests decides
    /// which.
    /// </summary>
    public string GetTrapTerrainInfo()
    {
        if (trapRequiresSaplingTree) return T(TERRAIN_SAPLINGS);
        if (trapRequiresAlligatorTree) return T(TERRAIN_STRONG_BRANCHED_TREE);
        if (trapRequiresTrees) return T(TERRAIN_TREES);
        if (trapRequiresWater) return T(TERRAIN_WATER_SOURCE);
        return T(TERRAIN_ANY);
    }

    public string GetNeededIngredients()
    {
        if (cachedNeededIngredientsText.Length > 0) return cachedNeededIngredientsText;
        // For 2 of an item named Rope and 1 of an item named Wire the result is "2 Rope, 1 Wire".
        var text = Count(consumesItemCountA) + TEXT_SPACE + consumesItemA.GetItemName();
        if (consumesItemCountB > 0 && consumesItemB != null)
            text += TEXT_SPACE_COMMA + Count(consumesItemCountB) + TEXT_SPACE + consumesItemB.GetItemName();
        cachedNeededIngredientsText = text;
        return text;
    }

    /// <summary>Drops the cached name and materials, so they are written again in the language now in play.</summary>
    public void ForgetCachedTexts()
    {
        // An empty string fails the length tests in GetTrapName and GetNeededIngredients, which
        // makes the next call build the text anew.
        cachedTrapName = "";
        cachedNeededIngredientsText = "";
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    private string T(string text) => translator.Translate(text);
}
