/*
 * Names the string keys under which a cell keeps its counters, so queries and setters agree on
 * them. The values must match the ids that SetCampsiteResources puts into the cell: after a change
 * to one string, a query would look up a key nobody stored and get 0. The two arrays at the end
 * group ids that answer a single question, and AnyAbove0 walks them.
 */
namespace Quorvel.Game.World.Locations;

// The counter ids the world's own code names; every other id comes from the name of a counter object.
public sealed partial class AreaData
{
    /// <summary>
    /// A counter value, not an id: SetIsHighAltitude stores it under ALTITUDE. GetIsHighAltitude
    /// only asks for more than 0, so 1 counts as high ground just as 1000 does.
    /// </summary>
    public const int HIGH_ALTITUDE = 1000;

    public const string KEY_PATCH_OF_DRY_LAND = "1702";
    public const string SHELTER_TOTAL = "1002";
    public const string SAPLING_TREES = "1211";
    public const string BLACKWATER_SWAMP_WRECKED_AIRBOAT = "1716";
    public const string BLACKWATER_SWAMP_SMUGGLER_BOAT = "1751";
    public const string BLACKWATER_RADIO_MAST = "1750";
    public const string BLACKWTARE_RADIO_MAST_LEANING = "1721";
    public const string LAND_SNAKES = "1127";
    public const string SNAKE_BOA = "1145";
    public const string MONKEY_ANIMAL = "1147";
    public const string ANCIENT_TEMPLE = "2245";
    public const string SECRET_PREPPER_STASH = "1915";
    /// <summary>
    /// Holds an amount: 0 or a missing entry means sea level, anything positive means high ground.
    /// </summary>
    public const string ALTITUDE = "1916";
    /// <summary>
    /// Only the value 1 blocks travel. A missing entry reads 0, so a cell is passable until
    /// SetIsNotPossibleToTravel marks it.
    /// </summary>
    public const string IMPOSSIBLE_TO_TRAVEL_TERRAIN = "1917";
    /// <summary>
    /// Set to 1 or 0 by the special-location setters and compared with exactly 1 when read.
    /// </summary>
    public const string SPECIAL_LOCATION = "1918";
    /// <summary>
    /// The counter says only that a beacon stands in the cell; whether the minimap draws it as seen
    /// from afar or as visited depends on hasVisited.
    /// </summary>
    public const string BEACON_FAR_AWAY = "1919";
    public const string GAME_TRAIL = "1141";
    public const string GAME_TRAIL_ANIMAL_TRACKS = "1101";
    public const string BERRY_BUSH = "1221";
    public const string GRIZZLY_BERRY_BUSH = "2126";
    public const string BAMBOO = "1502";
    public const string BAMBOO_SPAWNER = "1504";
    /// <summary>
    /// Declaring a trap id is not enough for HasTrap to see it: it must also be listed in TrapIds
    /// below.
    /// </summary>
    public const string TRAP_DEADFALL = "1603";
    public const string TRAP_BIRDNET = "1604";
    public const string TRAP_BIRDNET_OTHER = "1618";
    public const string TRAP_NOOSE = "1608";
    public const string TRAP_CAGE = "1609";
    public const string TRAP_GROUND_SNARE = "1611";
    public const string TRAP_WIRE_SNARE = "1612";
    public const string TRAP_SAPLING_SNARE = "1610";
    public const string TRAP_FOOTHOLD = "1616";
    public const string TRAP_EEL = "1617";
    public const string TRAP_COCONUT_CRAB = "1619";
    public const string TRAP_TILONG = "1622";
    public const string TRAP_BAMBOO_FUNNEL = "1623";
    public const string TRAP_IGUANA_SNARE = "1624";
    public const string TRAP_FISH_FUNNEL = "1626";
    public const string ALLIGATOR = "1119";
    public const string ALLIGATOR_TRAP_TREE = "1730";
    public const string ALLIGATOR_SPAWN_AREA = "1130";
    public const string POACHER_CAMPSITE = "1711";
    /// <summary>
    /// The aircraft ids take effect through WreckedAircraftIds, so a further wreck needs an entry
    /// there as well as a constant here.
    /// </summary>
    public const string WRECKED_AIRCRAFT_01 = "2103";
    public const string WRECKED_AIRCRAFT_02 = "2132";
    public const string WRECKED_AIRCRAFT_03 = "2248";
    public const string WRECKED_AIRCRAFT_04 = "2250";
    public const string WRECKED_AIRCRAFT_05 = "1305";
    public const string WRECKED_AIRCRAFT_06 = "1306";
    public const string WRECKED_SMUGLLER_AIRCRAFT_SWAMP = "1747";
    public const string CAVE_01 = "1216";
    public const string CAVE_02 = "2110";
    public const string LAGOON = "2249";
    public const string DEEP_WATER_BOG = "1744";
    public const string QUICKSAND = "2256";
    public const string BEARD_LICHEN_TREE = "1232";
    public const string HANGING_BEARD_LICHEN = "1233";
    public const string FROZEN_LAKE = "1407";
    public const string MOUNTAIN = "2157";
    public const string VOLCANO = "2255";
    public const string FARMHOUSE_WOLFSHADE = "2304";
    public const string FARMHOUSE = "1320";
    public const string HILL_TO_CLIMB = "1234";
    public const string HILL_TO_CLIMB_MORE = "1235";
    public const string FOREST_01 = "1208";
    public const string FOREST_02 = "1209";
    public const string OCEAN = "1405";
    public const string BEACH = "2236";
    public const string STRANDED_BUNKER = "2253";
    public const string GRIZZLY_BUNKER = "2142";
    public const string MARKER_FLAG = "1036";
    public const string BLACKWATER_HATCH_VISIBLE = "1736";
    public const string PIRATE_TREASURE_AT_PALM_TREE = "1514";
    /// <summary>
    /// Shares "1721" with BLACKWTARE_RADIO_MAST_LEANING, as the next constant shares "1750" with
    /// BLACKWATER_RADIO_MAST. Each pair is one dictionary entry, so a value written under one name
    /// is read under the other.
    /// </summary>
    public const string SIGNAL_MAST_LEANING = "1721";
    public const string SIGNAL_MAST_SMUGGLERS = "1750";
    public const string BLACKWATER_GATOR_TERRITORY_SIGNPOST = "1715";
    public const string BLACKWATER_GATOR_BROKEN_SIGNPOST = "1718";
    public const string TOURIST_TREE = "1516";

    // In the order the trap query reads them.
    private static readonly string[] TrapIds =
    {
        TRAP_DEADFALL, TRAP_BAMBOO_FUNNEL, TRAP_BIRDNET, TRAP_BIRDNET_OTHER, TRAP_CAGE, TRAP_COCONUT_CRAB, TRAP_EEL,
        TRAP_FISH_FUNNEL, TRAP_FOOTHOLD, TRAP_GROUND_SNARE, TRAP_IGUANA_SNARE, TRAP_NOOSE, TRAP_TILONG, TRAP_WIRE_SNARE,
        TRAP_SAPLING_SNARE,
    };

    /// <summary>
    /// Any one positive counter makes HasWreckedAirCraft true. The order does not change that
    /// answer, only which ids have been read when the search stops: with "2103" at 1, the other six
    /// are not touched.
    /// </summary>
    private static readonly string[] WreckedAircraftIds =
    {
        WRECKED_AIRCRAFT_01, WRECKED_AIRCRAFT_02, WRECKED_AIRCRAFT_03, WRECKED_AIRCRAFT_04, WRECKED_AIRCRAFT_05,
        WRECKED_AIRCRAFT_06, WRECKED_SMUGLLER_AIRCRAFT_SWAMP,
    };
}
