using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>
/// One try a day, at the day's first arrival or rest, to bring an animal of the scenario's own to the
/// survivor's location. A scene loaded during a day waits for the next one.
/// </summary>
public abstract class DailyAnimalSpawner : Component
{
    public ScenarioManager? scenarioManager;
    public IAreaAnimals animalManager = null!;
    public bool triedSpawningAnimalToday = true;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(PossiblySpawnAnimal);
        hub.NOTIFICATION_REST_ENDS.Add(PossiblySpawnAnimal);
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(_ => triedSpawningAnimalToday = false);
    }

    public void PossiblySpawnAnimal()
    {
        if (triedSpawningAnimalToday || scenarioManager == null || !IsOwnScenario(scenarioManager)) return;
        triedSpawningAnimalToday = true;
        if (SharedRandom.Range(0, 100) >= OddsOfAnimal()) return;
        var species = PickSpecies(SharedRandom.Range(0, 100));
        if (species != null && !animalManager.IsAnimalInTheArea(species)) animalManager.AddAnimalToArea(species);
    }

    protected abstract bool IsOwnScenario(ScenarioManager scenarios);

    /// <summary>The day's chance, in percent, tested against a roll of 0 to 99.</summary>
    protected abstract int OddsOfAnimal();

    protected abstract CampsiteResource? PickSpecies(int roll);
}

/// <summary>The swamp's daily heron, land snake or muskrat.</summary>
public sealed class BlackwaterSwampAnimalSpawner : DailyAnimalSpawner
{
    public CampsiteResource? heronAnimal, muskratAnimal, landSnakeAnimal;

    protected override bool IsOwnScenario(ScenarioManager scenarios) => scenarios.IsBlackwaterSwampScenario();
    protected override int OddsOfAnimal() => 10;
    protected override CampsiteResource? PickSpecies(int roll) => roll < 15 ? heronAnimal : roll < 30 ? landSnakeAnimal : muskratAnimal;
}

/// <summary>The mountains' daily mink, fox or raven, more often along a game trail.</summary>
public sealed class GrizzlyMountainsAnimalSpawner : DailyAnimalSpawner
{
    public CampsiteResource? ravenAnimal, minkAnimal, foxAnimal, gametrail;

    protected override bool IsOwnScenario(ScenarioManager scenarios) => scenarios.IsGrizzlyMountainsScenario();
    protected override int OddsOfAnimal() => gametrail != null && gametrail.GetValue() > 0 ? 30 : 10;
    protected override CampsiteResource? PickSpecies(int roll) => roll < 15 ? minkAnimal : roll < 30 ? foxAnimal : ravenAnimal;
}
