using Quorvel.Engine;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>Gives a cell of its zone, now and then, one of its animals when the cell has the animal's terrain.</summary>
public sealed class StrandedZoneAnimalSpawner : Component
{
    public SpawnableAnimal? randomAnimal;
    public string nothing = "9999";
    public int oddsOfSpawningSomeAnimal = 20;
    public List<SpawnableAnimal> animalsToSpawn = new();

    public override void OnStart()
    {
        if (animalsToSpawn.Count == 0) Log.Error("animalstospawn cannot be 0, add 'nothing' into or some animal to spawn: " + name, this);
    }

    public void SpawnAnimal(AreaData cell)
    {
        if (animalsToSpawn.Count == 0) return;
        if (WorldDice.WholeNumber(0, 99) > oddsOfSpawningSomeAnimal) return;
        randomAnimal = animalsToSpawn[SharedRandom.Range(0, animalsToSpawn.Count)];
        if (cell.Read(randomAnimal.requiredTerrain) > 0) cell.Write(randomAnimal.spawnAnimal, 1);
    }
}
