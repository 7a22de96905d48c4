using Quorvel.Engine;

namespace Quorvel.Game.Items.Crafting;

/// <summary>How long a craft takes and how good its product comes out.</summary>
public static class CraftingRules
{
    public const int MIN_MINUTES = 10;
    public const int MIN_MINUTES_WITH_TINKERER = 5;

    /// <summary>The recipe's minutes less what the tool saves, halved by the tinkerer, never under the floor.</summary>
    public static int CraftingTime(int recipeMinutes, int toolReducesMinutes, bool hasTinkererPerk)
    {
        var t = recipeMinutes - toolReducesMinutes;
        if (hasTinkererPerk) t /= 2;
        return Math.Max(t, hasTinkererPerk ? MIN_MINUTES_WITH_TINKERER : MIN_MINUTES);
    }

    /// <summary>The tool's best quality, one better with the recipe's perk, one or two better with woodcraft; poor to great.</summary>
    public static int ProducedQuality(int toolMaxCondition, bool hasUsefulPerk, bool hasWoodcraftPerk)
    {
        var q = toolMaxCondition;
        if (hasUsefulPerk) q++;
        if (hasWoodcraftPerk) q += SharedRandom.Range(1, 3);
        return Math.Clamp(q, InventoryItemTemplate.POOR_QUALITY, InventoryItemTemplate.GREAT_QUALITY);
    }
}
