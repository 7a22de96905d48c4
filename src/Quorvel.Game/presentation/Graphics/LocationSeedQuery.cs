using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>The seed of the cell the survivor is in; the fixed seed before there is one.</summary>
public static class LocationSeedQuery
{
    public static int Of(LocationManager? locations) =>
        locations?.GetCurrentLocationSeed() ?? LocationManager.SEED_WITHOUT_CELL;
}
