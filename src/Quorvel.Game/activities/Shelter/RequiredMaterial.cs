using Quorvel.Game.Items;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>One build step: the material it takes, how many, and how far it brings the structure.</summary>
public sealed class RequiredMaterial
{
    /// <summary>The material; the nothing template for a step that takes only time.</summary>
    public InventoryItemTemplate? item;
    public int getsShelterProgressTo = 20;
    public int howManyNeeded = 1;

    public bool TakesNoMaterial() => item == null || item.isNothing;
}
