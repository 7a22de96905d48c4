using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// The crafting tools in order of preference and the one in hand: the first of which the survivor holds
/// a usable unit, bare hands when there is none.
/// </summary>
public sealed class CraftingToolManager : Component
{
    public List<InventoryItemTemplate> craftingTools = new();
    public InventoryItemTemplate? bareHands;
    public InventoryItemTemplate? selectedTool;

    public override void OnCreated()
    {
        if (bareHands == null) Log.Error("crafting tools have no bare hands to fall back on: " + name, this);
        if (craftingTools.Count == 0) Log.Error("crafting tools list is empty: " + name, this);
        foreach (var tool in craftingTools)
        {
            if (!tool.isCraftingTool) Log.Error("crafting tool is not marked as one: " + tool + " " + name, this);
        }
    }

    public override void OnStart() => selectedTool ??= bareHands;

    public void UpdateAvailableCraftingToolsAndSelectTheBestTool() => SelectBestCraftingTool();

    public InventoryItemTemplate? SelectBestCraftingTool()
    {
        selectedTool = bareHands;
        foreach (var tool in craftingTools)
        {
            if (!tool.SurvivorHasNonRuinedItem()) continue;
            selectedTool = tool;
            break;
        }
        return selectedTool;
    }

    public InventoryItemTemplate? GetSelectedTool() => selectedTool ?? bareHands;

    public int GetProducedItemMaxCondition() => GetSelectedTool()?.toolProducesMaxCondition ?? 0;

    /// <summary>The tool line of the crafting screen: its name and "(reduces crafting time by n min)".</summary>
    public string GetSelectedToolText(ITranslator translator)
    {
        var minutes = GetCurrentToolReducesMinutes().ToString(CultureInfo.InvariantCulture);
        var name = GetSelectedTool()?.GetItemName() ?? "";
        return name + " " + translator.Translate(CraftingTexts.TOOL_REDUCES).Replace("{0}", minutes, StringComparison.Ordinal);
    }

    public int GetCurrentToolReducesMinutes() => Math.Max(0, GetSelectedTool()?.reducesCraftingTimeMinutes ?? 0);
}
