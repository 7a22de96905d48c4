using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Fishing;

/// <summary>The location's waters that hold fish: lakes, a pond, the swamp, the sea, a frozen lake, a lagoon.</summary>
public sealed class FishingSpotManager : Component
{
    public CampsiteResource? bigLake, lake, pond, swamp, ocean, oceanBeach, frozenLake, freshWaterLagoon;

    public bool LocationHasFishingSpot() =>
        Has(frozenLake) || Has(lake) || Has(bigLake) || Has(pond) || Has(swamp) || Has(ocean) || Has(oceanBeach) || Has(freshWaterLagoon);

    public bool IsTropicalOceanFishingSpot() => Has(ocean) || Has(oceanBeach);

    private static bool Has(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
