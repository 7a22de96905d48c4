/*
 * Draws the minimap by giving each slot the picture of the cell at the survivor's position plus
 * the slot's offset. Game start, arrivals and apex predator events lead to UpdateMinimapHUD, which
 * first copies the position from the location manager and then redraws the slots from that copy. A
 * slot off the map is blocked, a cell not made yet is unknown, and for the rest SpriteFor takes
 * the first match in a fixed order of priority. Drawing makes no cells, but its queries can add
 * zero counters to the cells it looks at.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using static Quorvel.Game.World.Minimap.MinimapSprites;

namespace Quorvel.Game.World.Minimap;

/// <summary>
/// The heads-up minimap: each slot shows its cell, around the survivor's, as one picture chosen from what is
/// known about the cell. Reading the map here never creates a cell.
/// </summary>
public sealed class MinimapHUDManager : Component
{
    /// <summary>
    /// Offsets are in cells, with north as larger y: with the survivor at (4, 7), a slot at (-1, 1)
    /// shows (3, 8), the cell to the north-west.
    /// </summary>
    public List<MinimapIcon> mapIcons = new();
    public Image playerIconUI = null!;
    public string playerIcon = Player;
    public string blockedAreaIcon = Blocked, unknownIcon = Unknown, passableIcon = Passable, impassableIcon = Impassable;
    public string mountainIcon = Mountain, hillIcon = Hill, frozenLakeIcon = FrozenLake, oceanIcon = Ocean, lagoonIcon = Lagoon;
    public string shelterIcon = Shelter, caveIcon = Cave, saplingIcon = Sapling, forestIcon = Forest, berryBushIcon = BerryBush;
    public string bambooIcon = Bamboo, touristTreeIcon = TouristTree, apexPredatorIcon = ApexPredator, snakeIcon = Snake;
    public string monkeyIcon = Monkey, alligatorIcon = Alligator, trapIcon = Trap, animalTracksIcon = AnimalTracks;
    public string beaconIcon = Beacon, beaconVisitedIcon = BeaconVisited, specialIcon = Special, farmhouseIcon = Farmhouse;
    public string bunkerIcon = Bunker, radioCommsIcon = RadioComms, volcanoIcon = Volcano, wreckedAircraft = WreckedAircraft;
    public string poacherCampIcon = PoacherCamp, wreckedSwampboatIcon = WreckedSwampboat, deepBogIcon = DeepBog;
    public string signpostIcon = Signpost, signalIcon = Signal, quickSandIcon = QuickSand, markerFlagIcon = MarkerFlag;
    public string pirateTreasureIcon = PirateTreasure;

    public LocationManager? locationManager;
    public GameTimeManager? gameTimeManager;
    public InfiniteWorldCreator? mapCreator;
    /// <summary>
    /// Needed as soon as a made cell is drawn by day, since SpriteFor calls it without a null
    /// check; at night, or without a clock, it is not reached.
    /// </summary>
    public IApexPredatorOnMap apexPredatorManager = null!;
    /// <summary>
    /// A copy of the survivor's position that UpdateMinimap works from; calling UpdateMinimap alone
    /// redraws around the last copied position.
    /// </summary>
    public (int x, int y) playerCoordinates;

    public override void OnStart()
    {
        // Without a hub nothing is subscribed, and the map is redrawn only when something calls
        // UpdateMinimapHUD directly.
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateMinimapHUD);
        // MoveToArea raises this after it has set the new position and marked the cell visited, so
        // the cell just entered is already drawn by the rules for visited cells.
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateMinimapHUD);
        hub.NOTIFICATION_APEX_PREDATOR_MOVED.Add(UpdateMinimapHUD);
        hub.NOTIFICATION_KILLED_APEX_PREDATOR.Add(UpdateMinimapHUD);
        hub.NOTIFICATION_SPAWNED_GRIZZLY_BEAR.Add(UpdateMinimapHUD);
    }

    public void UpdateMinimapHUD()
    {
        UpdatePlayerCoordinates();
        UpdateMinimap();
    }

    public void UpdatePlayerCoordinates()
    {
        // Without a location manager the previous coordinates stay, (0, 0) at first. Before the
        // survivor is placed the manager holds (-1, -1), which puts a slot with offset (0, 0)
        // outside the map.
        if (locationManager != null) playerCoordinates = (locationManager.currentX, locationManager.currentY);
    }

    public void TraveledNorth() => Turn(0);
    public void TraveledSouth() => Turn(180);
    public void TraveledWest() => Turn(90);
    public void TraveledEast() => Turn(-90);

    /// <summary>
    /// Sets an absolute angle instead of adding to the old one: going west after south gives 90,
    /// not 270.
    /// </summary>
    private void Turn(float degrees) => playerIconUI.sceneObject.transform.rotationDegrees = degrees;

    /// <summary>
    /// Without a map creator every cell counts as outside, so all slots show blocked. The upper
    /// limits are exclusive: a width of 10 admits x from 0 to 9.
    /// </summary>
    public bool IsWithinMapBounds((int x, int y) cell) =>
        mapCreator != null && cell.x >= 0 && cell.y >= 0 && cell.x < mapCreator.GetMapWidth() && cell.y < mapCreator.GetMapHeight();

    /// <summary>The cell as the map holds it, or null while it has not been made; never makes one.</summary>
    public AreaData? GetAreaData(int x, int y) => mapCreator != null && mapCreator.AreaExists(x, y) ? mapCreator.GetAreas()![x, y] : null;

    public void UpdateMinimap()
    {
        foreach (var slot in mapIcons)
        {
            var cell = (playerCoordinates.x + slot.relativeX, playerCoordinates.y + slot.relativeY);
            if (!IsWithinMapBounds(cell))
            {
                slot.icon.sprite = blockedAreaIcon;
                continue;
            }
            // Must come before SpriteFor, which may tint the icon for the predator; otherwise the
            // tint would stay once the predator has moved on.
            slot.icon.color = Color32.White;
            var area = GetAreaData(cell.Item1, cell.Item2);
            slot.icon.sprite = area == null ? unknownIcon : SpriteFor(area, cell.Item1, cell.Item2, slot.icon);
        }
    }

    /// <summary>
    /// The first matching test wins, so the order of the lines is the priority: a visited cell with
    /// both a cave and a trap shows the cave. Moving a line changes what players see wherever two
    /// features share a cell.
    /// </summary>
    private string SpriteFor(AreaData a, int x, int y, Image icon)
    {
        if (a.HasPirateTreasure()) return pirateTreasureIcon;
        // The predator hides everything but pirate treasure, and only by day. The tint is set here
        // because this is the one picture with a colour of its own.
        if (gameTimeManager != null && gameTimeManager.IsDay() && apexPredatorManager.PredatorPossiblyInTheArea(x, y))
        {
            icon.color = apexPredatorManager.apexPredatorIconColor;
            return apexPredatorIcon;
        }
        // Comes before the visit checks, so blocked terrain and impassable ocean show even on
        // cells the survivor has never entered.
        if (a.IsNotPossibleToTravel()) return a.HasOcean() ? oceanIcon : impassableIcon;
        if (a.HasMarkerFlag()) return markerFlagIcon;
        if (a.HasVolcano()) return volcanoIcon;
        if (a.HasFarmhouse()) return farmhouseIcon;
        if (a.IsBeaconSeenFarAway() && a.HasNotBeenVisited()) return beaconIcon;
        // The dividing line for unvisited cells: they end here as ocean, frozen lake or unknown,
        // so an unvisited cave stays hidden. The tests below see visited cells only.
        if (a.HasNotBeenVisited()) return a.HasOcean() ? oceanIcon : a.HasFrozenLake() ? frozenLakeIcon : unknownIcon;
        if (a.HasDeepWaterBog()) return deepBogIcon;
        if (a.HasBunker()) return bunkerIcon;
        if (a.HasSignalMast()) return signalIcon;
        if (a.HasSignpost()) return signpostIcon;
        if (a.HasCave()) return caveIcon;
        if (a.HasLagoon()) return lagoonIcon;
        if (a.HasQuickSand()) return quickSandIcon;
        if (a.HasMountain()) return mountainIcon;
        if (a.HasWreckedSwampBoat()) return wreckedSwampboatIcon;
        if (a.HasRadioMast()) return radioCommsIcon;
        if (a.HasWreckedAirCraft()) return wreckedAircraft;
        if (a.HasAlligatorsOrGatorSpawnArea()) return alligatorIcon;
        if (a.HasPoacherCampsite()) return poacherCampIcon;
        if (a.HasTrap()) return trapIcon;
        if (a.HasFrozenLake()) return frozenLakeIcon;
        if (a.HasOcean()) return oceanIcon;
        if (a.HasTouristTree()) return touristTreeIcon;
        if (a.HasShelter()) return shelterIcon;
        if (a.HasBamboo()) return bambooIcon;
        if (a.HasSaplingTrees()) return saplingIcon;
        if (a.HasBerryBushes()) return berryBushIcon;
        if (a.HasGameTrailOrAnimalTracks()) return animalTracksIcon;
        if (a.HasMonkeys()) return monkeyIcon;
        if (a.HasSnakes()) return snakeIcon;
        // A special location with beard lichen is passed over here and can still show as a beacon,
        // forest, hill or plain passable ground.
        if (a.IsSpecialLocation() && !a.HasBeardLichenTree()) return specialIcon;
        // Unvisited beacons have already returned above, so this is a visited one, and it shows
        // only if nothing more important is there: a beacon cell with a shelter shows the shelter.
        if (a.IsBeaconSeenFarAway()) return beaconVisitedIcon;
        if (a.HasForest()) return forestIcon;
        if (a.HasHillsToClimb()) return hillIcon;
        return passableIcon;
    }
}
