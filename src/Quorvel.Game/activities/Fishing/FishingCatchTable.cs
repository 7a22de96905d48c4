using Quorvel.Game.Items;

namespace Quorvel.Game.Activities.Fishing;

/// <summary>A catch table with its items resolved: a roll of 0 to 99 gives the first row whose bound it stays below.</summary>
public sealed class FishingCatchTable
{
    public readonly List<(int below, InventoryItemTemplate item)> rows = new();

    public InventoryItemTemplate? Draw(int roll)
    {
        foreach (var (below, item) in rows)
        {
            if (roll < below) return item;
        }
        return rows.Count > 0 ? rows[^1].item : null;
    }

    public IEnumerable<InventoryItemTemplate> Items => rows.Select(r => r.item);
}

/// <summary>The award for learning that a spiky fish is no fish for bare hands.</summary>
public interface IFishingAchievements
{
    void UnlockStrandedFishingAchievement();
}
