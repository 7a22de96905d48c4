using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// On a first visit, animals may have left tracks: often where water, berries, herbs or a fallen tree draw
/// them, seldom elsewhere, and a hill to climb counts as elsewhere whatever else the place has.
/// </summary>
public sealed class AnimalTrackSpawner : Component
{
    public CampsiteResource? animalTracks;
    public int oddsOfAnimalTracksOnGoodResources = 50;
    public int oddsOfAnimalTracksOnAnyArea = 3;
    public WaterManager? waterManager;
    public CampsiteResource? wildHerbBush;
    public CampsiteResource? grizzlyBerryBush;
    public CampsiteResource? berryBush;
    public CampsiteResource? fallenTree;
    public CampsiteResource? climbableHill;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Add(PossiblySpawnTracks);

    public void PossiblySpawnTracks()
    {
        if (animalTracks == null || animalTracks.GetValue() > 0) return;
        if (SharedRandom.Range(0, 100) < GetOdds()) animalTracks.IncreaseBy(1);
    }

    public int GetOdds() => HasResourcesForAnimals() ? oddsOfAnimalTracksOnGoodResources : oddsOfAnimalTracksOnAnyArea;

    public bool HasResourcesForAnimals()
    {
        if (Has(climbableHill)) return false;
        var water = waterManager != null && waterManager.LocationHasNaturalWaterSource();
        return water || Has(berryBush) || Has(grizzlyBerryBush) || Has(wildHerbBush) || Has(fallenTree);
    }

    private static bool Has(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
