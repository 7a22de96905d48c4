using Quorvel.Engine;

namespace Quorvel.Game.World.Locations;

// Where the survivor is, where the neighbours are, and how far safety lies.
public sealed partial class LocationManager
{
    /// <summary>Whether (x, y) lies on the map and can be entered; a cell not made yet is made by the read and is passable.</summary>
    public bool CanMoveTo(int x, int y)
    {
        if (mapCreator == null || x < 0 || y < 0 || x >= mapCreator.mapWidth || y >= mapCreator.mapHeight) return false;
        return mapCreator.GetArea(x, y)?.IsPossibleToTravel() ?? false;
    }

    public bool CanMoveNorth() => currentArea != null && CanMoveTo(currentArea.x, currentArea.y + 1);
    public bool CanMoveSouth() => currentArea != null && CanMoveTo(currentArea.x, currentArea.y - 1);
    public bool CanMoveEast() => currentArea != null && CanMoveTo(currentArea.x + 1, currentArea.y);
    public bool CanMoveWest() => currentArea != null && CanMoveTo(currentArea.x - 1, currentArea.y);
    public bool CanMoveToNextLocation() => CanMoveEast();
    public bool CanMoveToPreviousLocation() => CanMoveWest();

    public bool NorthHasLand() => HasLand(currentX, currentY + 1);
    public bool SouthHasLand() => HasLand(currentX, currentY - 1);
    public bool EastHasLand() => HasLand(currentX + 1, currentY);
    public bool WestHasLand() => HasLand(currentX - 1, currentY);

    private bool HasLand(int x, int y) => CanMoveTo(x, y) && mapCreator!.GetArea(x, y)!.GetHasPatchOfDryLand();

    /// <summary>Going south from the third row on needs climbing gear where exactly one of the two cells is high ground.</summary>
    public bool SouthRequiresClimbingGear()
    {
        if (currentArea == null || currentArea.y < 2) return false;
        southArea = mapCreator?.GetArea(currentArea.x, currentArea.y - 1);
        if (southArea == null) return false;
        return southArea.GetIsHighAltitude() != currentArea.GetIsHighAltitude();
    }

    public bool GetSurvivorCurrentAreaIsHighAltitude() => currentArea?.GetIsHighAltitude() ?? false;
    public bool ApexPredatorCanMoveToArea(int x, int y) => mapCreator?.ApexPredatorCanMoveToArea(x, y) ?? false;
    public bool AreaExists(int x, int y) => mapCreator?.AreaExists(x, y) ?? false;
    public AreaData? GetAreaByXY(int x, int y) => mapCreator?.GetArea(x, y);
    public AreaData? GetCurrentAreaByCoordinateXY(int x, int y) => mapCreator?.GetArea(x, y);

    /// <summary>The final cell of a walk to safety, (distance, 0); null with a log line when it lies off the map.</summary>
    public AreaData? GetFinalLocation()
    {
        finalLocationX = scenarioManager?.GetCurrentScenario()?.GetDistanceToSafety() ?? -1;
        finalLocationY = 0;
        if (mapCreator != null && mapCreator.IsInsideGrid(finalLocationX, finalLocationY))
            return mapCreator.GetArea(finalLocationX, finalLocationY);
        Log.Error($"the final location ({finalLocationX}, {finalLocationY}) lies outside the map", this);
        return null;
    }

    /// <summary>Miles walked: the current x, or in the desert, where the cell never changes, the miles of its zones.</summary>
    public int GetMilesWalked()
    {
        if (scenarioManager != null && scenarioManager.IsDesertScenario() && desertMiles != null) return desertMiles.GetMilesTraveled();
        return currentArea?.x ?? 0;
    }

    public int GetMilesToSafety() => (scenarioManager?.GetFinalLocationMiles() ?? 0) - GetMilesWalked();

    /// <summary>
    /// Whether a walk-to-safety objective is met: the miles walked have reached the distance to safety.
    /// Scenarios without such an objective never reach it.
    /// </summary>
    public bool HasReachedFinalLocation()
    {
        if (scenarioManager == null || !scenarioManager.HasLoadedScenario() || !scenarioManager.GetObjectiveIsWalkToSafety()) return false;
        if (scenarioManager.GetCurrentScenario()!.scenarioId is >= 3 and <= 6) return false;
        var distance = scenarioManager.GetFinalLocationMiles();
        return distance >= 0 && GetMilesWalked() >= distance;
    }

    public int GetCurrentLocationSeed() => currentArea?.areaSeed ?? SEED_WITHOUT_CELL;
    public AreaData? GetSurvivorCurrentArea() => currentArea;
    public (int x, int y) GetSurvivorCurrentCoordinatesXY() => (currentX, currentY);
    public int GetSurvivorCurrentZ() => currentZ;
    public int GetMapWidth() => mapCreator?.mapWidth ?? -1;
    public int GetMapHeight() => mapCreator?.mapHeight ?? -1;

    /// <summary>Places the survivor at (x, y) without events or counter copies; a cell off the map is reported and nothing changes.</summary>
    public void SetCurrentAreaByXY(int x, int y)
    {
        var area = mapCreator?.GetArea(x, y);
        if (area == null)
        {
            if (mapCreator == null) Log.Error("location manager has no map to place the survivor on", this);
            return;
        }
        currentX = x;
        currentY = y;
        currentArea = area;
    }

    public void UpdateCurrentAreaAfterWorldCreation() => SetCurrentAreaByXY(currentX, currentY);

    public void SetCurrentArea(AreaData area)
    {
        SetCurrentLocation(area);
        UpdateCurrentAreaDebugInfo();
    }

    public void SetCurrentLocation(AreaData area)
    {
        currentArea = area;
        currentX = area.x;
        currentY = area.y;
    }

    public void SetCurrentAreaByCoordinateX(int x, int y)
    {
        var area = mapCreator?.GetArea(x, y);
        if (area != null) SetCurrentLocation(area);
    }

    public void SetCurrentX(int x) => currentX = x;
    public void SetCurrentY(int y) => currentY = y;
    public void SetCurrentZ(int z) => currentZ = z;
    public void LoadGameSetCoordinateX(int x) => currentX = x;
    public void LoadGameSetCoordinateY(int y) => currentY = y;

    public void UpdateCurrentAreaDebugInfo()
    {
        if (currentArea == null) return;
        debugCurrentX = currentArea.x;
        debugCurrentY = currentArea.y;
    }
}
