namespace Quorvel.Game.World.Generators;

/// <summary>The desert's zone state as the game save stores it; every other scenario saves it all zero.</summary>
public sealed class DesertSaveData
{
    public int currentZoneId;
    public int nextZoneIdA;
    public int nextZoneIdB;
    public int nextZoneIdC;
    public int nextZoneIdD;
    public int distanceToA;
    public int distanceToB;
    public int distanceToC;
    public int distanceToD;
    public int travelTimeHoursA;
    public int travelTimeHoursB;
    public int travelTimeHoursC;
    public int travelTimeHoursD;
    public int nextBuildingMiles;
    public int desertMiles;
}
