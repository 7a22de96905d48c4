using Quorvel.Engine;

namespace Quorvel.Game.World.Generators;

/// <summary>One kind of desert: what the choice panel hints at, its resource table and the zones likely to follow it.</summary>
public sealed class DesertZone : Component
{
    public DesertZoneRecord zone = new();
    public List<DesertZone> likelyNextDesertZones = new();

    public int zoneId => zone.zoneId;
    public bool isNothingZone => zone.isNothingZone;
    public int numberOfNextZones => zone.numberOfNextZones;

    public override void OnStart()
    {
        if (!isNothingZone && likelyNextDesertZones.Count == 0) Log.Error("add new likely next desert zone to: " + name, this);
    }

    /// <summary>The key of the zone's title in the world text rows; its English text is the key itself.</summary>
    public string GetZoneTitle() => zone.zoneTitleEN;

    /// <summary>A zone likely to follow this one, or null (no draw) when the zone lists none.</summary>
    public DesertZone? GetRandomNextZone() =>
        likelyNextDesertZones.Count == 0 ? null : likelyNextDesertZones[SharedRandom.Range(0, likelyNextDesertZones.Count)];
}

/// <summary>A building a desert zone may hold.</summary>
public sealed class DesertBuilding : Component
{
    public DesertBuildingRecord building = new();

    public int buildingId => building.buildingId;
    public string GetBuildingTitle() => building.buildingTitleEN;
}
