/*
 * Extension methods on the location record copy its counters into a cell; the swamp populator and
 * the strip rules call PopulateResources and mark the cell as special themselves.
 */
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Creation;

/// <summary>Writes a special location's bundle of counter values into a cell.</summary>
public static class SpecialLocationBundle
{
    public static string GetSpecialLocationName(this SpecialLocationRecord location) => location.locationName;

    public static void PopulateResources(this SpecialLocationRecord location, AreaData cell)
    {
        foreach (var entry in location.campsiteResources)
        {
            // An entry without an id is skipped, whatever its amount.
            if (entry.campsiteResource.Length > 0) cell.SetCampsiteResourceValue(entry.campsiteResource, entry.amount);
        }
    }

    public static void AddDebugText(this SpecialLocationRecord location, string message) =>
        location.debugText += message + "\n";
}
