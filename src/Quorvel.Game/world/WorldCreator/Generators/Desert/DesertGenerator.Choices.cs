/*
 * Draws the four zones offered after an arrival with their miles and hours, shows them on the
 * travel panels, and carries the state to and from the save. The nothing zone stands for an empty
 * offer. Saving writes the cached ids, not the zones themselves, so UpdateCachedIds has to follow
 * each change of the current or next zones. A continued game restores its old offers and does not
 * roll new ones.
 */
using Quorvel.Engine;

namespace Quorvel.Game.World.Generators;

// The next zones on offer, their miles and hours, the travel panels, and the saved state.
public sealed partial class DesertGenerator
{
    /// <summary>
    /// Reads currentZone for the offers B, C and D, so the arrival must have set it first.
    /// </summary>
    public void RandomizeNextZones()
    {
        // A comes from the default zone or the whole pool, whatever the current zone is; B follows
        // the current zone's own list of successors.
        nextZoneA = WorldDice.Roll(10) ? desertZoneDefault : PickFromPool();
        (distanceToNextZoneA, travelTimeHoursToNextZoneA) = RollDistanceAndTime();
        nextZoneB = NextOfCurrent();
        (distanceToNextZoneB, travelTimeHoursToNextZoneB) = RollDistanceAndTime();
        // The count only governs C and D: up to 2 leaves both empty, 3 adds C, 4 adds D as well.
        // Without a current zone it is 0.
        var offers = currentZone?.numberOfNextZones ?? 0;
        nextZoneC = offers > 2 ? NextOfCurrent() : nothingZone;
        (distanceToNextZoneC, travelTimeHoursToNextZoneC) = RollDistanceAndTime();
        nextZoneD = offers > 3 ? WorldDice.Roll(20) ? desertZoneDefault : PickFromPool() : nothingZone;
        (distanceToNextZoneD, travelTimeHoursToNextZoneD) = RollDistanceAndTime();
        UpdateCachedIds();
    }

    /// <summary>
    /// The upper bound is excluded, so the draw is always a valid index; an empty pool is caught
    /// before it.
    /// </summary>
    private DesertZone? PickFromPool() =>
        desertZones.Count == 0 ? nothingZone : desertZones[SharedRandom.Range(0, desertZones.Count)];

    /// <summary>
    /// The fallback covers both a missing current zone and one that has no successor to give.
    /// </summary>
    private DesertZone? NextOfCurrent() => currentZone?.GetRandomNextZone() ?? nothingZone;

    // The same miles or hours as the last choice are drawn once more.
    private (int miles, int hours) RollDistanceAndTime()
    {
        var miles = WorldDice.WholeNumber(MILES_MIN, MILES_MAX);
        // There is only one redraw, so a repeat is rarer but still possible: after 5 miles, a
        // drawn 5 is drawn again and may come up 5 once more. The fields start at -1, which no
        // draw matches, so the first roll stands. Empty offers roll too and so count as the last
        // choice.
        if (miles == previousRollMiles) miles = WorldDice.WholeNumber(MILES_MIN, MILES_MAX);
        previousRollMiles = miles;
        var hours = WorldDice.WholeNumber(HOURS_MIN, HOURS_MAX);
        if (hours == previousRollHours) hours = WorldDice.WholeNumber(HOURS_MIN, HOURS_MAX);
        previousRollHours = hours;
        return (miles, hours);
    }

    /// <summary>
    /// A zone counts as nothing if it is missing, is the shared nothing zone, or carries the flag
    /// itself. MoveToNextZone refuses to walk by this same test.
    /// </summary>
    private bool IsNothing(DesertZone? zone) => zone == null || zone == nothingZone || zone.isNothingZone;

    private void UpdateCachedIds()
    {
        // An id of 0 stands for a missing zone.
        currentZoneId = currentZone?.zoneId ?? 0;
        nextZoneIdA = nextZoneA?.zoneId ?? 0;
        nextZoneIdB = nextZoneB?.zoneId ?? 0;
        nextZoneIdC = nextZoneC?.zoneId ?? 0;
        nextZoneIdD = nextZoneD?.zoneId ?? 0;
    }

    /// <summary>The first two choices are always shown; the last two only when they offer a zone.</summary>
    public void UpdateTravelPanels()
    {
        Fill(nextLocationInterfaceA, nextZoneA, travelTimeHoursToNextZoneA, distanceToNextZoneA, alwaysShown: true);
        Fill(nextLocationInterfaceB, nextZoneB, travelTimeHoursToNextZoneB, distanceToNextZoneB, alwaysShown: true);
        Fill(nextLocationInterfaceC, nextZoneC, travelTimeHoursToNextZoneC, distanceToNextZoneC, alwaysShown: false);
        Fill(nextLocationInterfaceD, nextZoneD, travelTimeHoursToNextZoneD, distanceToNextZoneD, alwaysShown: false);
    }

    private void Fill(IDesertZonePanel? panel, DesertZone? zone, int hours, int miles, bool alwaysShown)
    {
        if (panel == null) return;
        // A panel that is always shown but has no zone is made visible without being filled; one
        // holding the nothing zone is filled with it.
        var shown = alwaysShown || !IsNothing(zone);
        panel.SetShown(shown);
        if (shown && zone != null) panel.PopulateDesertZoneUI(zone, hours, miles);
    }

    /// <summary>
    /// The zone with the id: from the pool, else the starting or the default zone (which need not be in the
    /// pool), else the nothing zone.
    /// </summary>
    public DesertZone? FindDesertZoneById(int id)
    {
        // The pool is searched first and the first match wins, so a pool zone hides a starting or
        // default zone with the same id.
        foreach (var zone in desertZones)
        {
            if (zone.zoneId == id) return zone;
        }
        if (startingDesertZone != null && startingDesertZone.zoneId == id) return startingDesertZone;
        if (desertZoneDefault != null && desertZoneDefault.zoneId == id) return desertZoneDefault;
        return nothingZone;
    }

    public DesertSaveData CreateDesertSaveData() => new()
    {
        currentZoneId = currentZoneId,
        nextZoneIdA = nextZoneIdA,
        nextZoneIdB = nextZoneIdB,
        nextZoneIdC = nextZoneIdC,
        nextZoneIdD = nextZoneIdD,
        distanceToA = distanceToNextZoneA,
        distanceToB = distanceToNextZoneB,
        distanceToC = distanceToNextZoneC,
        distanceToD = distanceToNextZoneD,
        travelTimeHoursA = travelTimeHoursToNextZoneA,
        travelTimeHoursB = travelTimeHoursToNextZoneB,
        travelTimeHoursC = travelTimeHoursToNextZoneC,
        travelTimeHoursD = travelTimeHoursToNextZoneD,
        nextBuildingMiles = nextBuildingMinimumMiles,
        desertMiles = desertMilesTraveled,
    };

    /// <summary>A continued game's zones, miles and choices from the save; the cell's counters come from the saved map.</summary>
    public void GenerateDesertAreasOnContinueGame(DesertSaveData? saveData)
    {
        // Without a save the method leaves the zones, miles and panels as they were.
        if (saveData == null)
        {
            Log.Error("no saved desert state to continue from", this);
            return;
        }
        distanceToNextZoneA = saveData.distanceToA;
        distanceToNextZoneB = saveData.distanceToB;
        distanceToNextZoneC = saveData.distanceToC;
        distanceToNextZoneD = saveData.distanceToD;
        travelTimeHoursToNextZoneA = saveData.travelTimeHoursA;
        travelTimeHoursToNextZoneB = saveData.travelTimeHoursB;
        travelTimeHoursToNextZoneC = saveData.travelTimeHoursC;
        travelTimeHoursToNextZoneD = saveData.travelTimeHoursD;
        desertMilesTraveled = saveData.desertMiles;
        nextBuildingMinimumMiles = saveData.nextBuildingMiles;
        // The lookups need the pool and the special zones to be in place already. An id that no
        // longer matches gives the nothing zone, even for the current zone.
        currentZone = FindDesertZoneById(saveData.currentZoneId);
        nextZoneA = FindDesertZoneById(saveData.nextZoneIdA);
        nextZoneB = FindDesertZoneById(saveData.nextZoneIdB);
        nextZoneC = FindDesertZoneById(saveData.nextZoneIdC);
        nextZoneD = FindDesertZoneById(saveData.nextZoneIdD);
        // The ids are taken from the zones found, not copied from the save, so an unmatched id is
        // replaced by the nothing zone's and the next save agrees with what is on offer.
        UpdateCachedIds();
        UpdateTravelPanels();
    }

    public DesertZone? GetCurrentZone() => currentZone;
}
