/*
 * Turns the selected trap recipe into texts, marks and buttons, and passes button presses on to
 * the TrapManager. Two notifications drive it: the game start selects the first recipe, and
 * opening the canvas keeps the selection if the manager's list still contains it. Both, like the
 * arrows and the action buttons, end in UpdateCurrentTrapRecipeUI, which reads the recipe's state
 * afresh and so needs no result from the action. The screen objects and labels are assigned from
 * outside, and any that are null are skipped.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Survivor.Skills;
using static Quorvel.Game.Activities.Traps.TrapTexts;

namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// The trap screen: one trap kind of the scenario at a time, stepped through with the arrows, with its terrain,
/// time, description and materials, and the one action its state here allows: build it, bait it, or take it
/// down. After every button and on opening, the screen is written again.
/// </summary>
public sealed class TrapScreenManager : Component
{
    public SceneObject? missingMaterialsGO, notSuitableAreaGO, buildTrapButtonGO, missingBaitGO, addBaitButtonGO, trapBaitedOkGO,
        trapTextsContainerGO, disassembleTrapButtonGO, triggeredGO;
    public Label? trapName, trapTerrainInfo, trapDescription, trapRecipeMaterials;
    public TrapRecipe? currentTrapRecipe;
    public SurvivorSkill? trapperPerk;
    public TrapManager trapManager = null!;
    /// <summary>Keeps the bait button pressable only while the shown trap's bait is carried.</summary>
    public ShowButtonDependingOnResource? baitButtonGate;
    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>
    /// Position of currentTrapRecipe in the list. StartOnFirstTrap and Step set the two together;
    /// assigning currentTrapRecipe directly leaves this behind, and the next arrow would step from
    /// the old position.
    /// </summary>
    private int selectedIndex;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        // Without a notification manager nothing is subscribed, and the screen only changes
        // through direct calls.
        if (hub == null) return;
        hub.NOTIFICATION_OPENED_TRAPPING_CANVAS.Add(OnOpenedTrapScreen);
        hub.NOTIFICATION_GAME_STARTS.Add(StartOnFirstTrap);
    }

    private List<TrapRecipe> Recipes => trapManager.trapRecipeList;

    /// <summary>The screen starts on the scenario's first trap.</summary>
    public void StartOnFirstTrap()
    {
        selectedIndex = 0;
        currentTrapRecipe = Recipes.Count > 0 ? Recipes[0] : null;
        UpdateCurrentTrapRecipeUI();
    }

    public void OnOpenedTrapScreen()
    {
        // A selection that is no longer in the manager's list is dropped, or the buttons would act
        // on a trap that isn't offered.
        if (currentTrapRecipe == null || !Recipes.Contains(currentTrapRecipe)) StartOnFirstTrap();
        else UpdateCurrentTrapRecipeUI();
    }

    public void ToggleNextTrap() => Step(+1);

    public void TogglePreviousTrap() => Step(-1);

    // Steps with wrap-around; the desert has no traps and only refreshes.
    private void Step(int by)
    {
        if (Recipes.Count > 0)
        {
            // The remainder keeps its sign in C#, so the count is added before the second one:
            // from index 0 of 5, a step back gives -1, then 4, and stays 4. A step on from index 4
            // gives 0.
            selectedIndex = ((selectedIndex + by) % Recipes.Count + Recipes.Count) % Recipes.Count;
            currentTrapRecipe = Recipes[selectedIndex];
        }
        UpdateCurrentTrapRecipeUI();
    }

    public void ClickBuildTrap()
    {
        if (currentTrapRecipe != null) trapManager.DoBuildTrap(currentTrapRecipe);
        UpdateCurrentTrapRecipeUI();
    }

    public void ClickBaitTrap()
    {
        if (currentTrapRecipe != null) trapManager.AddBaitToTrap(currentTrapRecipe);
        UpdateCurrentTrapRecipeUI();
    }

    /// <summary>
    /// Collecting takes the same path as baiting, so AddBaitToTrap also receives traps in the
    /// TRIGGERED state.
    /// </summary>
    public void ClickCollectTriggeredTrap() => ClickBaitTrap();

    public void ClickDisassembleCurrentTrap()
    {
        if (currentTrapRecipe != null) trapManager.DoingTrapDisassembling(currentTrapRecipe);
        UpdateCurrentTrapRecipeUI();
    }

    public void ClickDisassembleAllTraps()
    {
        trapManager.DoDisassembleAllTraps();
        UpdateCurrentTrapRecipeUI();
    }

    public bool CanBuildTrap() => currentTrapRecipe != null && currentTrapRecipe.SurvivorHasResourcesToBuildTrap();

    public bool HasBait() => currentTrapRecipe != null && currentTrapRecipe.SurvivorHasNeededBait();

    /// <summary>
    /// Gives 0 without a selected trap; a missing trapperPerk counts as not having the perk, so the
    /// full time is shown.
    /// </summary>
    public int GetTrapCraftingTime() =>
        currentTrapRecipe?.GetCraftingTime(trapperPerk != null && trapperPerk.SurvivorHasPerk()) ?? 0;

    public void UpdateCurrentTrapRecipeUI()
    {
        // Everything is hidden first, so each branch below switches on just what its state needs
        // and can return early.
        foreach (var obj in new[] { buildTrapButtonGO, trapBaitedOkGO, missingMaterialsGO, missingBaitGO, disassembleTrapButtonGO, notSuitableAreaGO, triggeredGO, addBaitButtonGO })
            Show(obj, false);
        var recipe = currentTrapRecipe;
        Show(trapTextsContainerGO, recipe != null);
        // With no trap selected, the hidden container covers the old texts and all marks and
        // action buttons stay off.
        if (recipe == null) return;
        Write(trapName, recipe.GetTrapName());
        Write(trapTerrainInfo, T(TERRAIN) + recipe.GetTrapTerrainInfo() + " - "
            + GetTrapCraftingTime().ToString(CultureInfo.InvariantCulture) + T(MINUTES));
        Write(trapDescription, recipe.GetTrapDescription());
        Write(trapRecipeMaterials, recipe.GetNeededIngredients());
        // Set on each refresh, or the gate would go on testing the bait of the trap shown before.
        // It becomes null for a trap that names no bait.
        if (baitButtonGate != null) baitButtonGate.mustHaveItem = recipe.trapBait;

        if (recipe.IsTrapTriggered())
        {
            // A triggered trap gets its mark alone, with neither the bait nor the dismantle
            // button.
            Show(triggeredGO, true);
            return;
        }
        if (recipe.IsTrapBuiltAndBaited())
        {
            Show(trapBaitedOkGO, true);
            Show(disassembleTrapButtonGO, true);
            return;
        }
        // Either the bait button or the missing-bait mark appears, while dismantling is offered in
        // both cases.
        if (recipe.IsTrapBuilt())
        {
            var held = recipe.SurvivorHasNeededBait();
            Show(addBaitButtonGO, held);
            Show(missingBaitGO, !held);
            Show(disassembleTrapButtonGO, true);
            return;
        }
        // Only a trap that isn't standing gets here. The place is tested before the materials, so
        // an unsuitable place is reported even when materials are short too.
        if (recipe.TrapCanBeBuiltInThisLocation())
        {
            var held = recipe.SurvivorHasResourcesToBuildTrap();
            Show(buildTrapButtonGO, held);
            Show(missingMaterialsGO, !held);
        }
        else Show(notSuitableAreaGO, true);
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        // Objects already in the wanted state are left alone, so hiding what is hidden makes no
        // SetActive call.
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }

    private static void Write(Label? label, string text)
    {
        if (label != null && label.text != text) label.text = text;
    }

    private string T(string text) => translator.Translate(text);
}
