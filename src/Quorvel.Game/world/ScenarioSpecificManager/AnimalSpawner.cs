using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>
/// A place that draws one kind of animal, such as a salt lick: on each arrival and rest the kind may come,
/// driving off whatever was there; a scent mask doubles the chance.
/// </summary>
public sealed class AnimalSpawner : Component
{
    public IAreaAnimals animalManager = null!;
    public CampsiteResource? animalSpawner;
    public CampsiteResource? animalToAdd;
    public int oddsOfSpawning = 5;
    public int oddsOfSpawningWithoutScentMask = 5;
    public int oddsOfSpawningWhenUsingScentMask = 10;
    public SurvivorAffliction? scentMask;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub != null)
        {
            hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(PossiblySpawnAnimal);
            hub.NOTIFICATION_REST_ENDS.Add(PossiblySpawnAnimal);
        }
        PossiblySpawnAnimal();
    }

    public void PossiblySpawnAnimal()
    {
        if (animalSpawner == null || animalSpawner.GetValue() <= 0 || animalToAdd == null) return;
        oddsOfSpawning = scentMask != null && scentMask.SurvivorHasAffliction() ? oddsOfSpawningWhenUsingScentMask : oddsOfSpawningWithoutScentMask;
        if (SharedRandom.Range(0, 100) >= oddsOfSpawning) return;
        animalManager.RemoveAllAnimalsFromArea();
        animalManager.AddAnimalToArea(animalToAdd);
    }
}
