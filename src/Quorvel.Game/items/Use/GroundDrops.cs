namespace Quorvel.Game.Items.Use;

/// <summary>Where dropped items go: the ground of the survivor's location.</summary>
public interface IGroundDrops
{
    void WantsToDropItemOnGround(InventoryItemTemplate item, int quality, int amount);

    /// <summary>What lies on the ground here, for the panel's ground list.</summary>
    IReadOnlyList<(InventoryItemTemplate item, int amount)> ItemsHere();
}

/// <summary>Which location the survivor stands at, as a key the ground list is kept under.</summary>
public interface ICurrentPlace
{
    string PlaceKey();
}

/// <summary>
/// A plain ground: one list per location, counts by kind and quality, so nothing dropped is lost until the
/// location storage with its pick-up takes over.
/// </summary>
public sealed class LocationGroundList : IGroundDrops
{
    private readonly Dictionary<string, List<GroundPile>> byPlace = new(StringComparer.Ordinal);
    private readonly ICurrentPlace place;

    public LocationGroundList(ICurrentPlace place) => this.place = place;

    public void WantsToDropItemOnGround(InventoryItemTemplate item, int quality, int amount)
    {
        if (amount <= 0) return;
        var key = place.PlaceKey();
        if (!byPlace.TryGetValue(key, out var piles)) byPlace[key] = piles = new List<GroundPile>();
        var pile = piles.Find(p => p.item == item && p.quality == quality);
        if (pile == null) piles.Add(pile = new GroundPile(item, quality));
        pile.amount += amount;
    }

    public IReadOnlyList<(InventoryItemTemplate item, int amount)> ItemsHere()
    {
        if (!byPlace.TryGetValue(place.PlaceKey(), out var piles)) return Array.Empty<(InventoryItemTemplate, int)>();
        return piles.GroupBy(p => p.item).Select(g => (g.Key, g.Sum(p => p.amount))).ToList();
    }

    /// <summary>How many of a kind and quality lie at the current location.</summary>
    public int CountHere(InventoryItemTemplate item, int quality) =>
        byPlace.TryGetValue(place.PlaceKey(), out var piles) ? piles.Where(p => p.item == item && p.quality == quality).Sum(p => p.amount) : 0;

    private sealed class GroundPile
    {
        public GroundPile(InventoryItemTemplate item, int quality)
        {
            this.item = item;
            this.quality = quality;
        }

        public InventoryItemTemplate item { get; }
        public int quality { get; }
        public int amount;
    }
}

/// <summary>A single place, for scenes without a map.</summary>
public sealed class OnePlace : ICurrentPlace
{
    public static readonly OnePlace Instance = new();

    public string PlaceKey() => "";
}
