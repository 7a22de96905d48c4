using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Foraging;

/// <summary>An older way of describing what a place yields to foraging; kept for scenes that still carry it.</summary>
public sealed class ForagingArea : Component
{
    public List<InventoryItemTemplate> foragingCanFind = new();
    public List<CampsiteResource> campsiteResourcesRequired = new();
    public CampsiteResource? reduceResourceAfterForaging;
    public int areaQuality = 50;

    public InventoryItemTemplate? GetRandomThing() => FindAreas.Pick(foragingCanFind);

    public bool IsAvailable() => FindAreas.IsAvailable(campsiteResourcesRequired);

    public void ReduceCampsiteResource() => reduceResourceAfterForaging?.ReduceBy(1);
}

/// <summary>An older way of describing what a place yields to wood gathering; kept for scenes that still carry it.</summary>
public sealed class GetWoodArea : Component
{
    public List<InventoryItemTemplate> getWoodCanFind = new();
    public List<CampsiteResource> campsiteResourcesRequired = new();
    public CampsiteResource? reduceResourceAfterForaging;
    public int areaQuality = 50;

    public InventoryItemTemplate? GetRandomThing() => FindAreas.Pick(getWoodCanFind);

    public bool IsAvailable() => FindAreas.IsAvailable(campsiteResourcesRequired);

    public void ReduceCampsiteResource() => reduceResourceAfterForaging?.ReduceBy(1);
}

internal static class FindAreas
{
    public static InventoryItemTemplate? Pick(List<InventoryItemTemplate> finds) =>
        finds.Count == 0 ? null : finds[SharedRandom.Range(0, finds.Count)];

    public static bool IsAvailable(List<CampsiteResource> required) => required.All(counter => !counter.IsZero());
}
