namespace Quorvel.Game.Items;

/// <summary>How many items of each quality an operation moved, so callers can pass the same ones on.</summary>
public readonly record struct ItemCounts(int great, int good, int poor, int ruined)
{
    public static readonly ItemCounts None = new(0, 0, 0, 0);

    public int total => great + good + poor + ruined;

    /// <summary>The count of one quality: 3 great, 2 good, 1 poor, 0 ruined.</summary>
    public int Of(int quality) => quality switch
    {
        InventoryItemTemplate.GREAT_QUALITY => great,
        InventoryItemTemplate.GOOD_QUALITY => good,
        InventoryItemTemplate.POOR_QUALITY => poor,
        InventoryItemTemplate.RUINED_QUALITY => ruined,
        _ => 0,
    };
}
