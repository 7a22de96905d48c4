namespace Quorvel.Game.World.Creation;

/// <summary>A strip rule's special location, placed somewhere between two miles.</summary>
public sealed class SpecialLocationSpawnerRecord
{
    public int oddsOfSpawning = 100;
    public SpecialLocationRecord specialLocation = new();
    public int milesMin;
    public int milesMax;
}
