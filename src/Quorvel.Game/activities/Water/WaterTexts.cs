/*
 * Holds the wording and statistic keys used by the water actions. WaterManager passes the
 * sentences to its translator, so each one is a lookup key as well as English text: changing a
 * word here without its text row breaks the match. Several are fragments joined with a count or an
 * item name, and their leading or trailing spaces are the only gap between the pieces. Statistic
 * keys go to IncreaseGameStat untranslated.
 */
namespace Quorvel.Game.Activities.Water;

/// <summary>
/// The water texts: plain sentences are their own English text and are looked up by it
/// (content/text/rows_water.json); keys with "_" are statistics.
/// </summary>
public static class WaterTexts
{
    public const string TEXT_NO_RAIN_CATCHER_WATER = "No RAIN CATCHER water available";
    public const string TEXT_DRINKING_RAIN_CATCHER_WATER = "Drinking RAIN CATCHER WATER";
    /// <summary>
    /// Followed by the item's name and its count, hence the space at the end.
    /// </summary>
    public const string TEXT_GOT_FROM_RAIN_CATCHER = "Got water from RAIN CATCHER. I now have ";
    /// <summary>
    /// The 50 is written out, so it must change together with RAIN_CATCHER_UNITS_PER_CONTAINER.
    /// </summary>
    public const string TEXT_NOT_ENOUGH_TO_FILL_CONTAINER = "Not enough RAIN CATCHER water to fill a WATER CONTAINER (needs 50)";
    public const string TEXT_NEED_EMPTY_CONTAINER = "Need an empty METAL CONTAINER to collect water.";
    /// <summary>
    /// Replaces the plain container refusal when the scenario is Pike Lake.
    /// </summary>
    public const string TEXT_NEED_EMPTY_CONTAINER_PIKE_LAKE = "Need an empty METAL CONTAINER to collect water... maybe I should check my INVENTORY?";
    public const string BOA_PREVENTS = "Hmm.... cannot get water with that tree boa there.";
    public const string STAT_WATER_CONSUMED = "water_consumed";
    public const string TEXT_NO_WATER_IN_STILL = "Solar still has no water";
    public const string TEXT_DRINKING_SOLAR_STILL_WATER = "Drinking SOLAR STILL WATER";
    public const string TEXT_GOT_WATER = "Got water. I have ";
    public const string TEXT_GOT_WATER_POND = "Got water from the pond. I have ";
    /// <summary>
    /// CollectUnsafeWater compares against this value to know that a puddle was used and must
    /// shrink.
    /// </summary>
    public const string TEXT_GOT_WATER_PUDDLE = "Got water from a puddle. I have ";
    public const string TEXT_GOT_WATER_LAGOON = "Got water from the lagoon. I have ";
    public const string TEXT_UNSAFE_WATER = " UNSAFE WATER";
    /// <summary>
    /// The count comes last here, so no closing fragment follows.
    /// </summary>
    public const string TEXT_COLLECTED_AND_FILTERED_DIRTY_WATER_AND_NOW_HAVE_UNSAFE_WATER = "I FILTERED swamp water and now have UNSAFE WATER ";
    public const string TEXT_COLLECTED_DIRTY_WATER_BUT_NEED_TO_FILTER_IT_I_NOW_HAVE = "I need to FILTER this before using... I now have DIRTY WATER ";
    public const string TEXT_I_NOW_HAVE = "I now have ";
    public const string STAT_WATER_COLLECTED = "water_collected";
    public const string TEXT_NO_WATER_SOURCE = "No water source";
    public const string TEXT_NO_WATER_TO_FILTER = "I have NO DIRTY water to filter.";
    public const string TEXT_NEED_WATER_FILTER = "Need a WATER FILTER...";
    public const string TEXT_FILTERED_DIRTY_WATER_GOT_UNSAFE = "Filtered DIRTY WATER. Got UNSAFE water.";
    /// <summary>
    /// Used when the fire has no minutes at all; the "bigger" text covers 1 to 19 minutes.
    /// </summary>
    public const string TEXT_NEED_BIG_FIRE = "I need a FIRE to boil water.";
    public const string TEXT_NEED_BIGGER_FIRE = "I need a bigger FIRE to boil water.";
    public const string TEXT_NEED_BIG_FIRE_TO_MELT_SNOW = "I need a FIRE to melt snow.";
    public const string TEXT_NEED_BIGGER_FIRE_TO_MELT_SNOW = "I need a bigger FIRE to melt snow.";
    public const string TEXT_NO_WATER_TO_BOIL = "I do not have any water to boil.";
    /// <summary>
    /// Chosen when there is dirty water but neither unsafe water nor a filter.
    /// </summary>
    public const string TEXT_NO_WATER_TO_BOIL_DIRTY_NEEDS_FILTER = "I have no water to boil. DIRTY WATER must be FILTERED before boiling.";
    /// <summary>
    /// A statistic key despite its prefix, so it is not translated. Both boiling and melting snow
    /// raise it.
    /// </summary>
    public const string TEXT_WATER_BOILED_STAT = "water_boiled";
    public const string TEXT_BOILING_UNSAFE_WATER = "BOILING WATER";
    /// <summary>
    /// Followed by the count and then the item's name, the reverse of the order after
    /// TEXT_I_NOW_HAVE.
    /// </summary>
    public const string TEXT_I_HAVE_WATER = "I have ";
    public const string TEXT_NO_SNOW_TO_MELT = "No snow to melt here";
    public const string TEXT_NEED_EMPTY_CONTAINER_FOR_MELT = "I need an EMPTY METAL CONTAINER to melt snow.";
    public const string TEXT_MELTING_SNOW = "Melting snow";

    public const string STAT_WATER_DIG_ATTEMPTS = "water_dig_attempts";
    public const string TEXT_DIGGING = "DIGGING";
    public const string TEXT_FOUND = "Found ";
    public const string TEXT_JUST_SNOW_HERE = "Just snow here.";
    public const string TEXT_NOTHING_ELSE_TO_DIG = "Nothing else to dig here.";
    public const string TEXT_DIGGING_USING = "DIGGING using ";
    public const string TEXT_DIGGING_DIRT_AWAY = "DIGGING DIRT AWAY... ";
    public const string TEXT_SOMETHING_WAS_STASHED = "Whoa, a CRATE was stashed here...";
    public const string TEXT_WHOA_HATCH_DOOR = "WHOA! A HATCH DOOR!";
    /// <summary>
    /// Begins with a space so that it can be joined to the end of another text.
    /// </summary>
    public const string FOUND_AND_MUD = " and MUD";
    public const string SPEAK_COULD_BE_USEFUL = "could_be_useful";
    public const string SPEAK_FOUND_WATER = "found_water";
    public const string FOUND_NOTHING = "Found NOTHING";
    public const string FOUND_MUD = "Found MUD";
    public const string FOUND_WORMS = "Found WORMS";
    public const string FOUND_WATER_AND_MUD = "Found a WATER PUDDLE and MUD";
    public const string TEXT_DIGGING_SNOW = "DIGGING SNOW ";
    public const string TEXT_GOT_SOME_SNOW = "GOT SOME SNOW";

    public const int ACHIEVEMENT_FOUND_WATER = 70;
}
