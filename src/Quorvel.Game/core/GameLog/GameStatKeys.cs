/*
 * Defines the statistic keys as text constants and arranges them in three arrays. All decides
 * which counts GameLogManager creates and the order in which it hands them over for saving, while
 * the two summary arrays split a selection of them into columns. A key needs its place in All to
 * be counted at all.
 */
namespace Quorvel.Game.Core.GameLog;

/// <summary>The game's statistic keys, in the order the statistics are kept and saved.</summary>
public static class GameStatKeys
{
    /// <summary>
    /// The text of each constant is both the dictionary key and what is handed over for saving.
    /// Changing a text means that counts saved under the old one are skipped on loading.
    /// </summary>
    public const string DAYS_SURVIVED = "days_survived";
    public const string MILES_WALKED = "miles_walked";
    public const string MILES_FROM_SAFETY = "miles_from_safety";
    public const string PLAYTIME_MINUTES = "playtime_minutes";
    public const string LOCATIONS_VISITED = "locations_visited";
    public const string WOOD_GATHERING_ATTEMPTS = "wood_gathering_attempts";
    public const string WATER_COLLECTED = "water_collected";
    public const string SHELTERS_CREATED = "shelters_created";
    public const string WINDBLOCKS_CREATED = "windblocks_created";
    public const string RAINCATCHERS_CREATED = "raincatchers_created";
    public const string BED_PADDINGS_ADDED = "bed_paddings_added";
    /// <summary>
    /// The text says "firewalls_created", unlike the identifier; a lookup by
    /// "heat_reflectors_created" finds no count.
    /// </summary>
    public const string HEAT_REFLECTORS_CREATED = "firewalls_created";
    public const string CAMPFIRES_CREATED = "campfires_created";
    public const string TRAPS_PLACED = "traps_placed";
    public const string TRAPS_TRIGGERED = "traps_triggered";
    public const string HUNTING_ATTEMPTS = "hunting_attempts";
    public const string SUCCESSFUL_HUNTS = "successful_hunts";
    public const string CARCASSES_HARVESTED = "carcasses_harvested";
    public const string THINGS_HARVESTED = "things_harvested";
    public const string WATER_BOILED = "water_boiled";
    public const string FOOD_COOKED = "food_cooked";
    public const string REPAIRS_DONE = "repairs_done";
    public const string CRAFTED_ITEMS = "crafted_items";
    public const string FORAGING_ATTEMPTS = "foraging_attempts";
    public const string WATER_DIG_ATTEMPTS = "water_dig_attempts";
    public const string CALORIES_CONSUMED = "calories_consumed";
    public const string WATER_CONSUMED = "water_consumed";
    public const string HOURS_RESTED = "hours_rested";
    public const string FISHING_ATTEMPTS = "fishing_attempts";
    public const string FISH_CAUGHT = "fish_caught";
    public const string SPECIAL_LOCATIONS_FOUND = "special_locations_found";
    public const string GOT_AFFLICTIONS = "got_afflictions";
    public const string TINDER_BURNT = "tinder_burnt";
    public const string SCAVENGED = "scavenged";
    public const string EDIBLE_MEAT_CONSUMED = "edible_meat_consumed";

    /// <summary>
    /// Lists each constant above once. A constant left out would get no count, and increases to it
    /// would be ignored without a message. Moving entries changes the saved order but not what a
    /// load restores, because GameLogManager matches saved counts by key.
    /// </summary>
    public static readonly string[] All =
    {
        DAYS_SURVIVED, MILES_WALKED, MILES_FROM_SAFETY, PLAYTIME_MINUTES, LOCATIONS_VISITED, WOOD_GATHERING_ATTEMPTS,
        WATER_COLLECTED, SHELTERS_CREATED, WINDBLOCKS_CREATED, RAINCATCHERS_CREATED, BED_PADDINGS_ADDED,
        HEAT_REFLECTORS_CREATED, CAMPFIRES_CREATED, TRAPS_PLACED, TRAPS_TRIGGERED, HUNTING_ATTEMPTS, SUCCESSFUL_HUNTS,
        CARCASSES_HARVESTED, THINGS_HARVESTED, WATER_BOILED, FOOD_COOKED, REPAIRS_DONE, CRAFTED_ITEMS, FORAGING_ATTEMPTS,
        WATER_DIG_ATTEMPTS, CALORIES_CONSUMED, WATER_CONSUMED, HOURS_RESTED, FISHING_ATTEMPTS, FISH_CAUGHT,
        SPECIAL_LOCATIONS_FOUND, GOT_AFFLICTIONS, TINDER_BURNT, SCAVENGED, EDIBLE_MEAT_CONSUMED,
    };

    /// <summary>The end screen's first column; the distance to safety only where the map is a strip.</summary>
    public static readonly string[] SummaryFirstColumn =
    {
        DAYS_SURVIVED, MILES_WALKED, MILES_FROM_SAFETY, PLAYTIME_MINUTES, LOCATIONS_VISITED, WOOD_GATHERING_ATTEMPTS,
        WATER_DIG_ATTEMPTS, WATER_COLLECTED, WATER_BOILED, FISHING_ATTEMPTS, FISH_CAUGHT, FOOD_COOKED, FORAGING_ATTEMPTS,
    };

    /// <summary>
    /// Shares no key with the first column. Eleven keys of All, among them WINDBLOCKS_CREATED,
    /// REPAIRS_DONE and EDIBLE_MEAT_CONSUMED, are counted but stand in neither column.
    /// </summary>
    public static readonly string[] SummarySecondColumn =
    {
        CRAFTED_ITEMS, THINGS_HARVESTED, CAMPFIRES_CREATED, SHELTERS_CREATED, RAINCATCHERS_CREATED, HEAT_REFLECTORS_CREATED,
        TRAPS_PLACED, TRAPS_TRIGGERED, HUNTING_ATTEMPTS, SUCCESSFUL_HUNTS, SCAVENGED,
    };
}
