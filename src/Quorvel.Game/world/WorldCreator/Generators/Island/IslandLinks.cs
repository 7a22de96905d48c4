namespace Quorvel.Game.World.Generators;

/// <summary>Places the apex predator on its cell when a new island game begins.</summary>
public interface IApexPredatorSpawner
{
    void SpawnApexPredator(int x, int y);
}
