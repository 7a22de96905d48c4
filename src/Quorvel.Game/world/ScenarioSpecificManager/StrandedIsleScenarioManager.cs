/*
 * Runs the stranded isle's small animals and its long rain from hub notifications, and hides the
 * night water sprite at game start. An arrival tries the animals and then the rain, the end of a
 * rest tries the animals alone, and each passed hour thins out four kinds while the apex predator
 * shares the area. The subscribed handlers test for the island; PossiblySpawnAnimalsOnArea and
 * LetThereBeRain do not, so another caller has to test it first.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;
using Quorvel.Game.Items;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>
/// The island's own life: small animals that come to trees, beaches, trails and the lagoon, flee while the
/// apex predator is near, and the long rain that may set in on the day the supply ship comes.
/// </summary>
public sealed class StrandedIsleScenarioManager : Component
{
    public const int ACHIEVEMENT_LONG_RAIN = 135;
    public const int EARLY_DAYS = 10;

    public SceneObject? waterNightSpriteGO;
    public DifficultyManager? difficultyManager;
    public SurvivorSkill? lionsAura;
    public RainManager? rainManager;
    public SurvivorManager? survivorManager;
    public bool checkedForLongRain;
    public CampsiteResource? pacaAnimal, heronAnimal, chickenAnimal, iguanaAnimal, parrotAnimal, parrotTree, gameTrail, oceanBeach, lagoon;
    public ScenarioManager? scenarioManager;
    public GameTimeManager? gameTimeManager;
    public IRestPredator apexPredatorManager = null!;
    public IAreaAnimals animalManager = null!;
    public IItemAchievements achievements = null!;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(() =>
        {
            if (IsIsland() && waterNightSpriteGO != null && waterNightSpriteGO.activeSelfFlag) waterNightSpriteGO.SetActive(false);
        });
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() =>
        {
            if (!IsIsland()) return;
            PossiblySpawnAnimalsOnArea();
            LetThereBeRain();
        });
        hub.NOTIFICATION_REST_ENDS.Add(() =>
        {
            if (IsIsland()) PossiblySpawnAnimalsOnArea();
        });
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
    }

    private bool IsIsland() => scenarioManager != null && scenarioManager.IsStrandedIsleScenario();

    public void PossiblySpawnAnimalsOnArea()
    {
        var day = gameTimeManager?.GetCurrentDay() ?? 1;
        // One roll gates the whole try: 10 in 100 up to and including day 10, 3 in 100 from day
        // 11. A missing clock counts as day 1 and so gets the higher odds.
        if (Roll() >= (day <= EARLY_DAYS ? 10 : 3)) return;
        if (Above(parrotTree) && !Here(parrotAnimal)) Add(parrotAnimal);
        if (Above(oceanBeach) && !Here(iguanaAnimal) && Roll() < 50) Add(iguanaAnimal);
        if (Above(gameTrail))
        {
            PacaAndIguana();
            // Jungle fowl keep to the trails as well.
            if (!Here(chickenAnimal) && Roll() < 30) Add(chickenAnimal);
        }
        // Not an else branch: where a trail and a lagoon meet, PacaAndIguana runs twice. Past the
        // gate, a paca not yet here then comes with 1 - 0.7 x 0.7, or 51 in 100, instead of 30.
        if (Above(lagoon))
        {
            PacaAndIguana();
            if (!Here(heronAnimal) && Roll() < 30) Add(heronAnimal);
            // The test includes 4, so rolls 0 to 4 pass: 5 in 100, against 30 in 100 on a trail.
            if (!Here(chickenAnimal) && Roll() <= 4) Add(chickenAnimal);
        }
    }

    private void PacaAndIguana()
    {
        if (!Here(pacaAnimal) && Roll() < 30) Add(pacaAnimal);
        if (!Here(iguanaAnimal) && Roll() < 30) Add(iguanaAnimal);
    }

    /// <summary>On the ship's day, at the first arrival, the rains may come for days; once per loaded game.</summary>
    public void LetThereBeRain()
    {
        if (checkedForLongRain || survivorManager == null || gameTimeManager == null) return;
        if (gameTimeManager.GetCurrentDay() != survivorManager.GetShipArrivalDayAndRandomizeIfNeeded()) return;
        // Set before the difficulty test and the roll, so a failed roll is not repeated at the
        // day's next arrival. Arrivals on other days have returned above and leave it clear.
        checkedForLongRain = true;
        if (difficultyManager == null || !difficultyManager.IsEliteOrUltimateDifficulty()) return;
        // The rain sets in at 75 in 100 when lionsAura is held and at 25 in 100 otherwise.
        if (Roll() >= (SurvivorSkill.Held(lionsAura) ? 75 : 25)) return;
        rainManager?.BeginLongRainAtStrandedIsle();
        achievements.UnlockAchievementById(ACHIEVEMENT_LONG_RAIN);
    }

    public void OnHourPassed()
    {
        if (!IsIsland() || !apexPredatorManager.IsApexPredatorInTheSameArea()) return;
        foreach (var animal in new[] { iguanaAnimal, parrotAnimal, pacaAnimal, heronAnimal })
        {
            // Above rules out null as well as zero, which is why the ! holds and no counter at
            // zero is reduced.
            if (Above(animal)) animal!.ReduceBy(1);
        }
    }

    private bool Here(CampsiteResource? animal) => animal != null && animalManager.IsAnimalInTheArea(animal);

    private void Add(CampsiteResource? animal)
    {
        if (animal != null) animalManager.AddAnimalToArea(animal);
    }

    private static int Roll() => SharedRandom.Range(0, 100);

    private static bool Above(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
