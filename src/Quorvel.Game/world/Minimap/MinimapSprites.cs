/*
 * Gives the minimap's sprites fixed string names, built at compile time from one shared prefix and
 * a suffix. MinimapUi.Build assigns two of them itself: Blocked to a new slot and Player to the
 * marker over the middle cell. The names are plain strings, so the compiler does not notice one
 * that matches no picture.
 */
namespace Quorvel.Game.World.Minimap;

/// <summary>The minimap's pictures by name; the window paints each.</summary>
public static class MinimapSprites
{
    /// <summary>
    /// Part of every name below, so changing it renames the whole set at once and the pictures must
    /// be renamed with it.
    /// </summary>
    public const string Prefix = "minimap_";

    /// <summary>
    /// The picture a slot holds from the moment it is built until something assigns it another.
    /// </summary>
    public const string Blocked = Prefix + "blocked";
    public const string Unknown = Prefix + "unknown";
    public const string Passable = Prefix + "passable";
    public const string Impassable = Prefix + "impassable";
    public const string Mountain = Prefix + "mountain";
    public const string Hill = Prefix + "hill";
    public const string FrozenLake = Prefix + "frozen_lake";
    public const string Ocean = Prefix + "ocean";
    public const string Lagoon = Prefix + "lagoon";
    public const string Shelter = Prefix + "shelter";
    public const string Cave = Prefix + "cave";
    public const string Sapling = Prefix + "sapling";
    public const string Forest = Prefix + "forest";
    public const string BerryBush = Prefix + "berry_bush";
    public const string Bamboo = Prefix + "bamboo";
    public const string TouristTree = Prefix + "tourist_tree";
    public const string ApexPredator = Prefix + "apex_predator";
    public const string Snake = Prefix + "snake";
    public const string Monkey = Prefix + "monkey";
    public const string Alligator = Prefix + "alligator";
    public const string Trap = Prefix + "trap";
    public const string AnimalTracks = Prefix + "animal_tracks";
    public const string Beacon = Prefix + "beacon";
    public const string BeaconVisited = Prefix + "beacon_visited";
    public const string Special = Prefix + "special";
    public const string Farmhouse = Prefix + "farmhouse";
    public const string Bunker = Prefix + "bunker";
    public const string RadioComms = Prefix + "radio_comms";
    public const string Volcano = Prefix + "volcano";
    public const string WreckedAircraft = Prefix + "wrecked_aircraft";
    public const string PoacherCamp = Prefix + "poacher_camp";
    public const string WreckedSwampboat = Prefix + "wrecked_swampboat";
    public const string DeepBog = Prefix + "deep_bog";
    public const string Signpost = Prefix + "signpost";
    public const string Signal = Prefix + "signal";
    /// <summary>
    /// The suffix is one word, "quicksand", although the constant's name has two capitals.
    /// </summary>
    public const string QuickSand = Prefix + "quicksand";
    public const string MarkerFlag = Prefix + "marker_flag";
    public const string PirateTreasure = Prefix + "pirate_treasure";
    /// <summary>
    /// Goes on an image of its own above the middle slot, so that slot keeps its own terrain
    /// picture.
    /// </summary>
    public const string Player = Prefix + "player";
}
