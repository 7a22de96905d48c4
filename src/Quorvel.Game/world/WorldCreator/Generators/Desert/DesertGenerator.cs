using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>
/// The desert's chain of zones. The survivor stays in cell (0, 0); each walk to one of the offered zones
/// passes its hours, adds its miles, fills the cell anew from the zone, and draws the next choices.
/// </summary>
public sealed partial class DesertGenerator : Component, IDesertGenerator
{
    /// <summary>Key of the walk's title in the world text rows.</summary>
    public const string TEXT_WALKING = "desert_walking";
    public const int RED_DUST_FROM_DAY = 15;
    public const int MILES_MIN = 4;
    public const int MILES_MAX = 7;
    public const int HOURS_MIN = 3;
    public const int HOURS_MAX = 8;

    public InfiniteWorldCreator? creator;
    public DesertZone? currentZone;
    public DesertZone? startingDesertZone;
    public string redDustThreat = "";
    public IProducibleAffliction? redDustAffliction;
    public List<DesertZone> desertZones = new();
    public List<DesertBuilding> desertBuildings = new();
    public DesertZone? nextZoneA;
    public DesertZone? nextZoneB;
    public DesertZone? nextZoneC;
    public DesertZone? nextZoneD;
    public int distanceToNextZoneA;
    public int distanceToNextZoneB;
    public int distanceToNextZoneC;
    public int distanceToNextZoneD;
    public int travelTimeHoursToNextZoneA;
    public int travelTimeHoursToNextZoneB;
    public int travelTimeHoursToNextZoneC;
    public int travelTimeHoursToNextZoneD;
    public int nextBuildingMinimumMiles = 15;
    public DesertZone? desertZoneDefault;
    public DesertZone? nothingZone;
    public int currentZoneId;
    public int nextZoneIdA;
    public int nextZoneIdB;
    public int nextZoneIdC;
    public int nextZoneIdD;
    public GameTimeManager? gameTimeManager;
    public IDesertZonePanel? nextLocationInterfaceA;
    public IDesertZonePanel? nextLocationInterfaceB;
    public IDesertZonePanel? nextLocationInterfaceC;
    public IDesertZonePanel? nextLocationInterfaceD;
    public DifficultyManager? difficultyManager;
    public int desertMilesTraveled;
    public bool hasDesertBuilding;
    public DesertBuilding? currentDesertBuilding;
    public List<int> generatedBuildingsList = new();
    public DesertBuilding? possibleDesertBuilding;
    public int randomNextBuildingMilesMin = 10;
    public int randomNextBuildingMilesMax = 30;
    public WaitingManager? waitingManager;
    public IFootstepsPlayer? footstepsManager;
    public IDesertTravelCanvas? canvasManager;
    public LocationCampsiteManager? locationCampsiteManager;
    public int previousRollHours = -1;
    public int previousRollMiles = -1;

    public void Init(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        generatedBuildingsList = new List<int>();
    }

    public int GetMilesTraveled() => desertMilesTraveled;

    public void GenerateDesertAreasOnNewGame()
    {
        nextZoneA = nextZoneB = desertZoneDefault;
        nextZoneC = nextZoneD = nothingZone;
        currentZone = startingDesertZone;
        UpdateCachedIds();
    }

    /// <summary>A new game's first zone: its cell, the next choices and the travel panels.</summary>
    public void PopulateDesertAreas()
    {
        PopulateArrival();
        RandomizeNextZones();
        UpdateTravelPanels();
    }

    public void MoveToNextZoneA() => MoveToNextZone(nextZoneA, travelTimeHoursToNextZoneA, distanceToNextZoneA);
    public void MoveToNextZoneB() => MoveToNextZone(nextZoneB, travelTimeHoursToNextZoneB, distanceToNextZoneB);
    public void MoveToNextZoneC() => MoveToNextZone(nextZoneC, travelTimeHoursToNextZoneC, distanceToNextZoneC);
    public void MoveToNextZoneD() => MoveToNextZone(nextZoneD, travelTimeHoursToNextZoneD, distanceToNextZoneD);

    /// <summary>
    /// Walks to a zone as one timed action. The miles are added before anything hears of the arrival, so
    /// reaching safety is seen on the walk that gets there. The nothing zone cannot be walked to.
    /// </summary>
    public void MoveToNextZone(DesertZone? targetZone, int hours, int miles)
    {
        if (IsNothing(targetZone))
        {
            Log.Error("cannot walk to a desert zone that is not on offer", this);
            return;
        }
        waitingManager?.StartAction(TEXT_WALKING, hours * 60, "");
        desertMilesTraveled += miles;
        currentZone = targetZone;
        PopulateArrival();
        RandomizeNextZones();
        UpdateTravelPanels();
        NotificationManager.Instance?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.RaiseGuarded(this);
        footstepsManager?.PlayFootStepsAudio();
        canvasManager?.CloseDesertTravel();
    }

    // The cell is cleared and filled from the zone (and any building) before the counters are copied in, so
    // they show all of it; red dust comes last, as it may clear the red dust counter.
    private void PopulateArrival()
    {
        ResetCurrentZoneResources();
        var cell = creator?.CellOrNull(0, 0);
        if (cell != null && currentZone != null)
        {
            cell.RollRegionalResources(currentZone.zone.randomResources);
            foreach (var animal in currentZone.zone.possibleAnimals)
            {
                if (WorldDice.Roll(currentZone.zone.oddsOfSpawningAnimalPerArea)) cell.Write(animal, 1);
            }
        }
        PossiblyPlaceBuilding();
        UpdateCurrentZoneCampsite();
        UpdateRedDust();
    }

    public void ResetCurrentZoneResources() => locationCampsiteManager?.ResetCurrentAreaResources();
    public void UpdateCurrentZoneCampsite() => locationCampsiteManager?.Populate();

    /// <summary>From day 15 (not on easy) the red dust grows likelier by the day; a clear draw takes it away again.</summary>
    public void UpdateRedDust()
    {
        var day = gameTimeManager?.GetCurrentDay() ?? 1;
        if (day < RED_DUST_FROM_DAY || difficultyManager == null || difficultyManager.IsEasyDifficulty()) return;
        var r = WorldDice.WholeNumber(0, 99);
        var has = redDustAffliction?.SurvivorHasAffliction() ?? false;
        if (r < day && !has) redDustAffliction?.ProduceAffliction();
        else if (r >= day && has) redDustAffliction?.RemoveAffliction();
        else return;
        locationCampsiteManager?.FindById(redDustThreat)?.SetValue(0);
        creator?.CellOrNull(0, 0)?.Write(redDustThreat, 0);
    }

    /// <summary>Far enough on, a walk may find a building; each is found once per game, the next a drawn number of miles later.</summary>
    public void PossiblyPlaceBuilding()
    {
        hasDesertBuilding = false;
        if (desertMilesTraveled < nextBuildingMinimumMiles || desertBuildings.Count == 0) return;
        if (!WorldDice.Roll(50)) return;
        hasDesertBuilding = true;
        possibleDesertBuilding = desertBuildings[SharedRandom.Range(0, desertBuildings.Count)];
        if (generatedBuildingsList.Contains(possibleDesertBuilding.buildingId)) return;
        currentDesertBuilding = possibleDesertBuilding;
        var cell = creator?.CellOrNull(0, 0);
        foreach (var resource in currentDesertBuilding.building.resources) cell?.Write(resource.campsiteResource, 1);
        generatedBuildingsList.Add(currentDesertBuilding.buildingId);
        nextBuildingMinimumMiles = desertMilesTraveled + WorldDice.WholeNumber(randomNextBuildingMilesMin, randomNextBuildingMilesMax);
    }
}
