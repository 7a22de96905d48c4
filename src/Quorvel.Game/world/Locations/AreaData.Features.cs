/*
 * Answers yes-or-no questions about a cell by testing its counters through
 * GetCampsiteResourceValue. Two tests carry the answers: Above0 takes a counter as an amount, Is1
 * as a flag that must be exactly 1. Where several ids can satisfy a question, reading stops at the
 * first that does, so the order of ids decides which later ones are left unread. The minimap calls
 * these queries one after another to pick a picture.
 */
namespace Quorvel.Game.World.Locations;

// What a cell holds, as the minimap and the generators ask it. Ids are read in the order written and
// every read inserts a missing id with 0, so a query leaves each id it reached in the dictionary.
public sealed partial class AreaData
{
    private bool Above0(string id) => GetCampsiteResourceValue(id) > 0;
    /// <summary>
    /// Stricter than Above0: a stored 2 passes there but fails here, so swapping the two tests
    /// changes the answer for values above 1.
    /// </summary>
    private bool Is1(string id) => GetCampsiteResourceValue(id) == 1;

    /// <summary>
    /// Stops at the first id with a positive value. An empty array gives false; when no id is
    /// positive, the whole array has been read, and the cell then holds an entry for each id in it.
    /// </summary>
    private bool AnyAbove0(string[] ids)
    {
        foreach (var id in ids)
        {
            if (Above0(id)) return true;
        }
        return false;
    }

    public bool HasOcean() => Above0(OCEAN);
    public bool HasMountain() => Above0(MOUNTAIN);
    public bool GetHasPatchOfDryLand() => Above0(KEY_PATCH_OF_DRY_LAND);
    public bool HasShelter() => Above0(SHELTER_TOTAL);
    public bool HasMarkerFlag() => Above0(MARKER_FLAG);
    public bool HasPirateTreasure() => Is1(PIRATE_TREASURE_AT_PALM_TREE);
    public bool HasSignalMast() => Above0(SIGNAL_MAST_LEANING) || Above0(SIGNAL_MAST_SMUGGLERS);
    /// <summary>
    /// Reads the same two id strings as HasSignalMast in the opposite order, so both give the same
    /// answer for a cell.
    /// </summary>
    public bool HasRadioMast() => Above0(BLACKWATER_RADIO_MAST) || Above0(BLACKWTARE_RADIO_MAST_LEANING);
    public bool HasSignpost() => Is1(BLACKWATER_GATOR_BROKEN_SIGNPOST) || Is1(BLACKWATER_GATOR_TERRITORY_SIGNPOST);
    public bool HasBunker() => Is1(STRANDED_BUNKER) || Is1(GRIZZLY_BUNKER) || Is1(BLACKWATER_HATCH_VISIBLE);
    public bool HasAncientTempleRuins() => Is1(ANCIENT_TEMPLE);
    public bool HasMonkeys() => Is1(MONKEY_ANIMAL);
    public bool HasSnakes() => Is1(LAND_SNAKES) || Is1(SNAKE_BOA);
    public bool HasTouristTree() => Above0(TOURIST_TREE);
    public bool HasSecretPrepperStash() => Above0(SECRET_PREPPER_STASH);
    public bool HasGameTrailOrAnimalTracks() => Above0(GAME_TRAIL) || Above0(GAME_TRAIL_ANIMAL_TRACKS);
    public bool HasBerryBushes() => Above0(BERRY_BUSH) || Above0(GRIZZLY_BERRY_BUSH);
    public bool HasBamboo() => Above0(BAMBOO) || Above0(BAMBOO_SPAWNER);
    /// <summary>
    /// On a cell without traps this reads all 15 ids of TrapIds, the longest query here.
    /// </summary>
    public bool HasTrap() => AnyAbove0(TrapIds);
    public bool HasPoacherCampsite() => Above0(POACHER_CAMPSITE);

    public bool HasAlligatorsOrGatorSpawnArea() =>
        Above0(ALLIGATOR_SPAWN_AREA) || Above0(ALLIGATOR_TRAP_TREE) || Above0(ALLIGATOR);

    public bool HasWreckedAirCraft() => AnyAbove0(WreckedAircraftIds);
    public bool HasSaplingTrees() => Above0(SAPLING_TREES);
    public bool HasWreckedSwampBoat() => Above0(BLACKWATER_SWAMP_WRECKED_AIRBOAT) || Above0(BLACKWATER_SWAMP_SMUGGLER_BOAT);
    public bool HasBeach() => Above0(BEACH);
    public bool HasFrozenLake() => Above0(FROZEN_LAKE);
    public bool HasCave() => Above0(CAVE_01) || Above0(CAVE_02);
    public bool HasDeepWaterBog() => Above0(DEEP_WATER_BOG);
    public bool HasQuickSand() => Above0(QUICKSAND);
    public bool HasLagoon() => Above0(LAGOON);
    public bool HasBeardLichenTree() => Above0(BEARD_LICHEN_TREE) || Above0(HANGING_BEARD_LICHEN);
    public bool IsBeaconSeenFarAway() => Above0(BEACON_FAR_AWAY);
    public bool HasVolcano() => Above0(VOLCANO);
    public bool HasFarmhouse() => Above0(FARMHOUSE) || Above0(FARMHOUSE_WOLFSHADE);
    public bool HasForest() => Above0(FOREST_01) || Above0(FOREST_02);
    public bool HasHillsToClimb() => Above0(HILL_TO_CLIMB) || Above0(HILL_TO_CLIMB_MORE);
}
