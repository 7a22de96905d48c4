using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.Survivor;

/// <summary>Whether the survivor carries a usable knife (harvesting, shaving wood, sharpening).</summary>
public sealed class KnifeManager : Component
{
    public List<InventoryItemTemplate> knives = new();

    public bool SurvivorHasKnife()
    {
        foreach (var knife in knives)
        {
            if (knife.SurvivorHasNonRuinedItem()) return true;
        }
        return false;
    }
}
