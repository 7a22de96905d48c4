using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.Locations;

/// <summary>
/// One map cell, a mile square: coordinates, decoration seed, visit bookkeeping and the values of its
/// location counters by four-digit id. Cells are made by the world creator only.
/// </summary>
public sealed partial class AreaData
{
    public int x;
    public int y;
    // Generation-time flags: only a generator in progress reads them, and saves do not keep them.
    public bool hasLand;
    public bool hasWater;
    public bool hasBushes;
    public bool hasTrees;
    public bool hasJunk;
    public bool hasAnimals;
    public string locationName = "";
    /// <summary>The clock's minute count at the last departure (or first arrival).</summary>
    public int lastVisitOccurredAtMinutes;
    public int minutesPassedSinceLastVisit;
    public bool hasVisited;
    public bool isMapExitPoint;
    public bool isTownRegion;
    public int areaSeed;
    public Dictionary<string, int> campsiteResources = new(StringComparer.Ordinal);
    /// <summary>The animal counter a strip rule placed here.</summary>
    public CampsiteResource? animalResource;

    internal AreaData()
    {
    }

    /// <summary>The value under an id; an id the cell lacks is inserted with 0, so reading adds it.</summary>
    public int GetCampsiteResourceValue(string key)
    {
        if (campsiteResources.TryGetValue(key, out var value)) return value;
        campsiteResources[key] = 0;
        return 0;
    }

    public void SetCampsiteResourceValue(string key, int value) => campsiteResources[key] = value;

    /// <summary>Pairs keys with values in order, up to the shorter list; a length mismatch is reported.</summary>
    public void SetCampsiteResources(IReadOnlyList<string>? keys, IReadOnlyList<int>? values)
    {
        var keyCount = keys?.Count ?? 0;
        var valueCount = values?.Count ?? 0;
        if (keyCount != valueCount)
            Log.Error($"map cell ({x}, {y}) has {keyCount} counter ids but {valueCount} values; only the pairs are kept");
        var count = Math.Min(keyCount, valueCount);
        for (var i = 0; i < count; i++) SetCampsiteResourceValue(keys![i], values![i]);
    }

    public void SetIsSpecialLocation() => SetCampsiteResourceValue(SPECIAL_LOCATION, 1);
    public void SetIsNotSpecialLocation() => SetCampsiteResourceValue(SPECIAL_LOCATION, 0);

    public void SetSpecialLocation(string name)
    {
        locationName = name;
        SetIsSpecialLocation();
    }

    public void SetIsPossibleToTravel() => SetCampsiteResourceValue(IMPOSSIBLE_TO_TRAVEL_TERRAIN, 0);
    public void SetIsNotPossibleToTravel() => SetCampsiteResourceValue(IMPOSSIBLE_TO_TRAVEL_TERRAIN, 1);
    public void SetIsHighAltitude() => SetCampsiteResourceValue(ALTITUDE, HIGH_ALTITUDE);

    public void SetAreaData(int newX, int newY, bool isLand, bool bushes, bool trees, bool junk, bool animals,
        bool isSpecialLocation, string name, int newSeed)
    {
        x = newX;
        y = newY;
        hasLand = isLand;
        hasBushes = bushes;
        hasTrees = trees;
        hasJunk = junk;
        hasAnimals = animals;
        if (isSpecialLocation) SetIsSpecialLocation();
        else SetIsNotSpecialLocation();
        locationName = name;
        areaSeed = newSeed;
    }

    public bool IsSpecialLocation() => GetCampsiteResourceValue(SPECIAL_LOCATION) == 1;
    public bool IsPossibleToTravel() => GetCampsiteResourceValue(IMPOSSIBLE_TO_TRAVEL_TERRAIN) != 1;
    public bool IsNotPossibleToTravel() => !IsPossibleToTravel();
    public int GetAltitude() => GetCampsiteResourceValue(ALTITUDE);
    public bool GetIsHighAltitude() => GetAltitude() > 0;
    public bool GetIsSeaLevelAltitude() => GetAltitude() == 0;
    public bool HasBeenVisited() => hasVisited;
    public bool HasNotBeenVisited() => !hasVisited;
    public int GetAreaSeed() => areaSeed;
    public bool LocationHasAnimal() => hasAnimals;
    public int GetMinutesPassedSinceLastVisit() => minutesPassedSinceLastVisit;

    public void SetLocationAnimal(CampsiteResource resource)
    {
        animalResource = resource;
        hasAnimals = true;
    }

    public void LeaveLocation(int minutes)
    {
        lastVisitOccurredAtMinutes = minutes;
        hasVisited = true;
    }

    public void ArrivedToLocation(int minutes)
    {
        hasVisited = true;
        minutesPassedSinceLastVisit = minutes - lastVisitOccurredAtMinutes;
    }

    public void InitializeLastVisitForTheFirstTimeForUnvisitedLocation(int minutes) => lastVisitOccurredAtMinutes = minutes;

    public override string ToString() => $"({x}, {y})";
}
