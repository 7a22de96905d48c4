/*
 * Builds the lists of usable fire-starting items from the registry and lets the player step
 * through them. RebuildLists refills all four under a time throttle, then Pick turns each saved
 * index back into an item, except for embers, whose choice waits for a button press. The Next and
 * Previous methods move an index with wrap-around, pick the item, refresh labels and odds, and
 * play a sound. Where the empty choice sits in each list matters to code that resets or advances a
 * choice.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;

namespace Quorvel.Game.Activities.Campfire;

// The four lists of what the survivor carries, cycling through them, and the name labels.
public sealed partial class StartFireManager
{
    /// <summary>
    /// Indices and current choices are left as they are; RebuildLists brings them back in line with
    /// the new contents.
    /// </summary>
    private void ClearLists()
    {
        fireStartingTools.Clear();
        accelerants.Clear();
        tinderMaterials.Clear();
        emberMaterials.Clear();
    }

    /// <summary>Refills the lists from the registry, at most once per quarter second.</summary>
    public void RebuildLists()
    {
        // OnAfterFrame tests the same time before it drops its refresh flag, so a refresh is
        // postponed rather than spent on this early return.
        if (RealTime.Now < templateCacheTime) return;
        templateCacheTime = RealTime.Now + LIST_REBUILD_INTERVAL_SECONDS;
        ClearLists();
        // The empty choice goes first, so index 0 means no accelerant; ResetCurrentAccelerant
        // depends on that.
        accelerants.Add(none);
        if (Holds(softwood)) emberMaterials.Add(softwood!);
        if (Holds(hardwood)) emberMaterials.Add(hardwood!);
        if (templateManager != null)
        {
            foreach (var template in templateManager.inventoryItemTemplates)
            {
                if (!Holds(template)) continue;
                // The empty choice is not added to the tools, so a count of 0 means no tool is
                // carried, which the odds and StartFire test for.
                if (template.isFireStarterTool) fireStartingTools.Add(template);
                if (template.isFireAccelerant) accelerants.Add(template);
                if (template.isTinder)
                {
                    // A template can enter several lists: tinder goes on embers too, and may also
                    // be a tool or an accelerant.
                    tinderMaterials.Add(template);
                    emberMaterials.Add(template);
                }
            }
        }
        // Here the empty choice goes last, so index 0 offers a real item whenever one is carried.
        tinderMaterials.Add(none);
        emberMaterials.Add(none);

        // Choices are remembered by position, not by item: with A, B, C and index 1 on B, losing A
        // leaves B, C and index 1 on C.
        currentFireStarter = Pick(fireStartingTools, ref currentFireStarterIndex);
        currentAccelerant = Pick(accelerants, ref currentAccelerantIndex);
        currentTinderMaterial = Pick(tinderMaterials, ref currentTinderMaterialIndex);
    }

    /// <summary>The next lists are built at once, whenever the last one was.</summary>
    public void ForceRebuildLists()
    {
        // A time below zero lies in the past for the throttle, and RebuildLists then starts a new
        // quarter second from now.
        templateCacheTime = -0.1;
        RebuildLists();
    }

    private static bool Holds(InventoryItemTemplate? template) =>
        template != null && !template.isNothing && template.SurvivorHasNonRuinedItem();

    /// <summary>
    /// Repairs the caller's index as well as returning the item: index 2 in a list shrunk to two
    /// entries becomes 0. An empty list gives the empty choice rather than null.
    /// </summary>
    private InventoryItemTemplate Pick(List<InventoryItemTemplate> list, ref int index)
    {
        if (list.Count == 0)
        {
            index = 0;
            return none;
        }
        if (index >= list.Count || index < 0) index = 0;
        return list[index];
    }

    /// <summary>
    /// Wraps at the end, so index 2 of 3 goes to 0; the zero check avoids a division by zero in the
    /// remainder.
    /// </summary>
    private static int Next(int index, int count) => count == 0 ? 0 : (index + 1) % count;

    public void NextTool()
    {
        currentFireStarterIndex = Next(currentFireStarterIndex, fireStartingTools.Count);
        AfterToolMoved();
    }

    public void PreviousTool()
    {
        var count = fireStartingTools.Count;
        // The count is added because C# keeps the sign in a remainder: from index 0 of 3 this
        // gives 2, where -1 % 3 would give -1.
        currentFireStarterIndex = count == 0 ? 0 : (currentFireStarterIndex - 1 + count) % count;
        AfterToolMoved();
    }

    private void AfterToolMoved()
    {
        currentFireStarter = Pick(fireStartingTools, ref currentFireStarterIndex);
        // Follows the pick, because the labels and odds read the current item and not the index.
        AfterMove();
        PlaySelectClip(currentFireStarter, swapToolClip);
    }

    public void NextAccelerant()
    {
        currentAccelerantIndex = Next(currentAccelerantIndex, accelerants.Count);
        currentAccelerant = Pick(accelerants, ref currentAccelerantIndex);
        AfterMove();
        PlaySelectClip(currentAccelerant, swapAccelerantClip);
    }

    /// <summary>The accelerant before the shown one, wrapping as the tool's previous does.</summary>
    public void PreviousAccelerant()
    {
        currentAccelerantIndex = Previous(currentAccelerantIndex, accelerants.Count);
        currentAccelerant = Pick(accelerants, ref currentAccelerantIndex);
        AfterMove();
        PlaySelectClip(currentAccelerant, swapAccelerantClip);
    }

    /// <summary>The tinder before the shown one.</summary>
    public void PreviousTinderMaterial()
    {
        currentTinderMaterialIndex = Previous(currentTinderMaterialIndex, tinderMaterials.Count);
        currentTinderMaterial = Pick(tinderMaterials, ref currentTinderMaterialIndex);
        AfterMove();
        gameAudioPlayer?.PlayClip(swapAccelerantClip, true);
    }

    /// <summary>The ember material before the shown one; the first press offers the last material.</summary>
    public void PreviousGlowingEmberThing()
    {
        // Null means no ember button was pressed yet, so the index jumps to the last entry, which
        // in a filled list is the empty choice. Math.Max holds it at 0 for an empty list.
        currentEmberMaterialIndex = currentEmberMaterial == null
            ? Math.Max(0, emberMaterials.Count - 1)
            : Previous(currentEmberMaterialIndex, emberMaterials.Count);
        currentEmberMaterial = Pick(emberMaterials, ref currentEmberMaterialIndex);
        AfterMove();
        gameAudioPlayer?.PlayClip(swapAccelerantClip, true);
    }

    private static int Previous(int index, int count) => count == 0 ? 0 : (index - 1 + count) % count;

    public void NextTinderMaterial()
    {
        MoveTinderChoice();
        AfterMove();
        gameAudioPlayer?.PlayClip(swapAccelerantClip, true);
    }

    /// <summary>
    /// Moves the choice without sound, labels or odds, so opening the menu or shaving tinder can
    /// use it silently; those callers set needsUpdate to have the screen catch up.
    /// </summary>
    private void MoveTinderChoice()
    {
        currentTinderMaterialIndex = Next(currentTinderMaterialIndex, tinderMaterials.Count);
        currentTinderMaterial = Pick(tinderMaterials, ref currentTinderMaterialIndex);
    }

    public void NextGlowingEmberThing()
    {
        // The first press offers the first material; the choice is empty until then.
        currentEmberMaterialIndex = currentEmberMaterial == null ? 0 : Next(currentEmberMaterialIndex, emberMaterials.Count);
        currentEmberMaterial = Pick(emberMaterials, ref currentEmberMaterialIndex);
        AfterMove();
        gameAudioPlayer?.PlayClip(swapAccelerantClip, true);
    }

    private void AfterMove()
    {
        RefreshNameLabels();
        GetOddsOfSuccess();
    }

    private void PlaySelectClip(InventoryItemTemplate? chosen, AudioClip? swapClip)
    {
        // An item's own clip is preferred; the empty choice and items that name no clip fall back
        // to the swap sound.
        var clip = chosen != null && !chosen.isNothing && !string.IsNullOrEmpty(chosen.selectAudioClip)
            ? SoundLibrary.Clip(chosen.selectAudioClip)
            : null;
        gameAudioPlayer?.PlayClip(clip ?? swapClip, true);
    }

    public void RefreshNameLabels()
    {
        SetName(toolNameText, currentFireStarter);
        SetName(accelerantNameText, currentAccelerant);
        SetName(tinderNameText, currentTinderMaterial);
        SetName(emberMaterialNameText, currentEmberMaterial);
    }

    private void SetName(Label? label, InventoryItemTemplate? item)
    {
        if (label != null) label.text = NameOf(item);
    }

    /// <summary>The item's name with the count when more than one is carried; NONE for no choice.</summary>
    public string NameOf(InventoryItemTemplate? item)
    {
        if (item == null || item.isNothing) return translator.Translate(CampfireTexts.NONE);
        var name = item.GetItemName();
        // Three pieces read as the name followed by " (3)", while a single one shows the bare
        // name.
        return item.totalAmount > 1 ? name + " (" + item.totalAmount.ToString(CultureInfo.InvariantCulture) + ")" : name;
    }
}
