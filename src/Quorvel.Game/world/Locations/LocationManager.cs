using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Locations;

/// <summary>
/// Knows where the survivor is and makes every move: counters out of the old cell and into the new one,
/// each cell's visit time, the decay of a revisited cell, and the arrival events in their fixed order.
/// </summary>
public sealed partial class LocationManager : Component
{
    public const int STORAGE_OUTDOOR = 0;
    public const int STORAGE_INDOOR = 1;
    public const int SEED_WITHOUT_CELL = 42;

    public ScenarioManager? scenarioManager;
    public ICampsiteDecay? decayManager;
    public LocationCampsiteManager? campsiteManager;
    public GameTimeManager? gameTimeManager;
    public InfiniteWorldCreator? mapCreator;
    public ILocationStorage? storageManager;
    /// <summary>The survivor's cell; a record of no grid position until the start-up places the survivor.</summary>
    public AreaData? currentArea = new();
    public int debugCurrentX = -1;
    public int debugCurrentY = -1;
    public bool debugArrivesToUnvisited;
    public int currentX = -1;
    public int currentY = -1;
    public int currentZ;
    public AreaData? southArea;
    public int finalLocationX = -1;
    public int finalLocationY = -1;
    public bool arrivesToUnvisitedLocation;
    public AreaData? nextArea;
    public IApexPredatorMoves? apexPredatorManager;
    public ILocationAnimals? animalManager;
    /// <summary>The desert's walked miles; the desert never leaves cell (0, 0).</summary>
    public IDesertMiles? desertMiles;

    public override void OnStart()
    {
        if (debugArrivesToUnvisited) Log.Error("debugArrivesToUnvisited is TRUE, this should be FALSE: " + name, this);
    }

    private int Now => gameTimeManager?.minutesPassedSinceBeginning ?? 0;

    /// <summary>
    /// Moves the survivor into (x, y). A target outside the grid is reported and nothing moves; the move
    /// itself passes no game time.
    /// </summary>
    public void MoveToArea(int x, int y)
    {
        if (mapCreator == null || !mapCreator.IsInsideGrid(x, y))
        {
            Log.Error($"cannot move to ({x}, {y}): it lies outside the map", this);
            return;
        }
        apexPredatorManager?.StartedMoving();
        nextArea = mapCreator.GetArea(x, y)!;
        arrivesToUnvisitedLocation = debugArrivesToUnvisited || !nextArea.hasVisited;
        campsiteManager?.BeforeMoveAwayFromLocation();
        var now = Now;
        currentArea?.LeaveLocation(now);
        var hub = NotificationManager.Instance;
        // A move finishes its bookkeeping whatever a listener does.
        hub?.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.RaiseGuarded(this);

        SetCurrentArea(nextArea);
        if (arrivesToUnvisitedLocation) nextArea.InitializeLastVisitForTheFirstTimeForUnvisitedLocation(now);
        nextArea.ArrivedToLocation(now);
        PopulateCampsite();
        if (!arrivesToUnvisitedLocation) decayManager?.DecayCampsiteResources(nextArea.minutesPassedSinceLastVisit);

        hub?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.RaiseGuarded(this);
        if (arrivesToUnvisitedLocation) hub?.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.RaiseGuarded(this);
        hub?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.RaiseGuarded(this);
        apexPredatorManager?.EndedMoving();
    }

    public void MoveNorth() => MoveToArea(currentX, currentY + 1);
    public void MoveSouth() => MoveToArea(currentX, currentY - 1);
    public void MoveEast() => MoveToArea(currentX + 1, currentY);
    public void MoveWest() => MoveToArea(currentX - 1, currentY);

    public void MoveToNextLocation()
    {
        if (currentArea != null) MoveToArea(currentArea.x + 1, currentArea.y);
    }

    public void MoveToPreviousLocation()
    {
        if (currentArea != null) MoveToArea(currentArea.x - 1, currentArea.y);
    }

    public void TeleportSurvivorToArea(int x, int y) => MoveToArea(x, y);

    /// <summary>Counters in from the current cell, then its animals.</summary>
    public void PopulateCampsiteUsingStoredValues()
    {
        campsiteManager?.PopulateUsingStoredValues();
        animalManager?.PopulateLocationAnimals();
    }

    public void PopulateCampsite()
    {
        campsiteManager?.Populate();
        animalManager?.PopulateLocationAnimals();
    }

    public void MakeSureAreaKeyDataIsValid(AreaData area) => campsiteManager?.MakeSureAreaKeyDataIsValid(area);

    public bool LocationHasOutdoorStorage(int x, int y) => storageManager?.LocationHasStorage(x, y, STORAGE_OUTDOOR) ?? false;
    public bool LocationHasIndoorStorage(int x, int y) => storageManager?.LocationHasStorage(x, y, STORAGE_INDOOR) ?? false;
}
