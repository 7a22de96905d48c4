namespace Quorvel.Game.World.Creation;

/// <summary>Kept for the rule's shape; the strip world does not read these.</summary>
public sealed class InfiniteSpecialLocationSpawnerRecord
{
    public SpecialLocationRecord specialLocation = new();
}
