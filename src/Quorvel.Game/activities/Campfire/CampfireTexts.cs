/*
 * Holds the keys and texts that the fire-starting code hands to the translator, the event hub, the
 * progress bar and the game statistics. They are compile-time constants, so there is no state and
 * no order of calls to keep. StartFireManager picks among them by outcome: a refused start, tinder
 * that survived a failure and the weather each select their own constant. Since a value doubles as
 * a lookup key, editing one changes what is looked up as well as what is read.
 */
namespace Quorvel.Game.Activities.Campfire;

/// <summary>
/// The campfire's texts. Keys with "_" are looked up as they stand; the plain sentences are their own
/// English text and are looked up by that sentence, so they show in the player's language too.
/// </summary>
public static class CampfireTexts
{
    // Fuel and embers.
    public const string NO_LUCK_WITH_EMBER = "No luck starting fire using GLOWING EMBER.";
    public const string FAILED_WITH_EMBER = "Failed to start fire using GLOWING EMBER.";
    public const string EMBER_WITH_NOTHING = "Can't try start GLOWING EMBER with nothing...";
    public const string MATERIAL_RUINED = "This material is ruined...";
    /// <summary>
    /// It has no closing punctuation, and the value is the lookup key, so adding any would ask for
    /// a different key.
    /// </summary>
    public const string I_DONT_HAVE_ANY = "I don't have any";
    public const string MATERIAL_NO_GOOD = "This material is no good...";
    public const string EMBER_WORKED = "Hey, that worked!";
    public const string NO_TINDER = "text_no_tinder";
    public const string NO_SOFTWOOD = "text_no_softwood";
    public const string NO_HARDWOOD = "text_no_hardwood";
    public const string ADDED_TINDER = "text_added_tinder";
    public const string ADDED_SOFTWOOD = "text_added_softwood";
    public const string ADDED_HARDWOOD = "text_added_hardwood";
    /// <summary>
    /// The fuel buttons give this when the fuel is carried but the fire has 0 minutes left; missing
    /// fuel is reported first.
    /// </summary>
    public const string FIRE_IS_OUT = "text_fire_is_out_start_it_first";

    // Heat reflector.
    public const string ALREADY_ROCK_REFLECTOR = "text_already_have_rock_reflector";
    public const string ALREADY_HEAT_REFLECTOR = "text_already_have_heat_reflector";
    public const string NEED_ROPE_AND_SOFTWOOD = "text_need_rope_and_softwood";
    public const string NEED_ROPE = "text_need_rope_to_build_reflector";
    public const string NEED_SOFTWOOD = "text_need_softwood_to_build_heat_reflector";
    public const string BUILDING_REFLECTOR = "BUILDING HEAT REFLECTOR";
    public const string REFLECTOR_COMPLETED = "Completed HEAT REFLECTOR. Wood burns twice as long.";
    public const string STAT_FIREWALLS_CREATED = "firewalls_created";

    // Fire starting.
    public const string NONE = "campfire_none";
    /// <summary>
    /// Joined to the clamped whole number without translation, so odds of 37 read "37%".
    /// </summary>
    public const string ODDS_ENDING = "%";
    /// <summary>
    /// Takes the place of the percentage when a tool is carried but the chosen tinder is missing,
    /// ruined or used up.
    /// </summary>
    public const string NEEDS_TINDER = "needs_tinder";
    /// <summary>
    /// Wins over the tinder text when both are missing, because the text is chosen by whether the
    /// tool list is empty.
    /// </summary>
    public const string NEEDS_TOOL = "missing_fire_tool";
    /// <summary>
    /// Serves both a refused start and the add-tinder button when no usable tinder is carried.
    /// </summary>
    public const string I_NEED_TINDER = "i_need_tinder";
    public const string I_NEED_SOME_TOOL = "i_need_a_tool_to_start_a_fire";
    public const string STARTING_FIRE = "starting_fire";
    /// <summary>
    /// Chosen before the weather is looked at, so a failure that keeps the tinder does not mention
    /// rain or wind.
    /// </summary>
    public const string TINDER_REMAINED = "failed_but_tinder_remained";
    public const string NO_LUCK_RAIN_WIND = "text_no_luck_rain_wind";
    public const string NO_LUCK_RAIN = "text_no_luck_rain";
    public const string NO_LUCK_WIND = "text_no_luck_wind";
    public const string NO_LUCK = "text_no_luck";
    /// <summary>
    /// Handed over as the reason when a tool decays; the trailing space is part of the value.
    /// </summary>
    public const string TOOL_RUINED_REASON = "Got ruined when I was starting a fire. ";
    public const string VOICE_LETS_TRY = "lets_try";
    /// <summary>
    /// The name of a statistic, raised when an attempt succeeds and left alone when it fails.
    /// </summary>
    public const string STAT_CAMPFIRES_CREATED = "campfires_created";

    // Screen.
    public const string SCREEN_TITLE = "CAMPFIRE";
    public const string PANEL_BURNING = "campfire_panel_burning";
    public const string PANEL_EMBERS = "campfire_panel_embers";
    public const string PANEL_COLD = "campfire_panel_cold";
    public const string ADD_TINDER = "campfire_add_tinder";
    public const string ADD_SOFTWOOD = "campfire_add_softwood";
    public const string ADD_HARDWOOD = "campfire_add_hardwood";
    public const string BUILD_REFLECTOR = "campfire_build_heat_reflector";
    public const string REKINDLE = "campfire_rekindle";
    public const string EMBER_MATERIAL = "campfire_put_on_embers";
    public const string TOOL = "campfire_tool";
    public const string ACCELERANT = "campfire_accelerant";
    public const string TINDER = "campfire_tinder";
    public const string ODDS = "campfire_odds";
    public const string START_FIRE = "campfire_start_fire";
    public const string NEXT = "campfire_next";
    public const string PREVIOUS = "campfire_previous";
    public const string CLOSE = "campfire_close";
}
