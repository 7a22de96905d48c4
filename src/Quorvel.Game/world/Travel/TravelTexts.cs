/*
 * Gathers the string constants that the travel code hands to the translator and to the
 * notification hub's short messages. Because the value itself is what gets looked up, changing one
 * here means changing its text row as well.
 */
namespace Quorvel.Game.World.Travel;

/// <summary>
/// The texts of travel. The walk's messages are keys named after themselves; the travel screen's lines are
/// keyed by their English text, as the text rows give them.
/// </summary>
public static class TravelTexts
{
    public const string text_walking = "text_walking";
    public const string text_walking_in_darkness = "text_walking_in_darkness";
    public const string text_climbing = "text_climbing";
    public const string text_climbing_in_the_darkness = "text_climbing_in_the_darkness";
    public const string text_no_passage_that_way = "text_no_passage_that_way";
    public const string text_need_ice_axe_to_climb_in_the_dark = "text_need_ice_axe_to_climb_in_the_dark";
    public const string text_no_climb_with_sled = "text_no_climb_with_sled";
    public const string text_too_much_gear = "text_too_much_gear";
    public const string text_sprained_ankle = "text_sprained_ankle";
    public const string text_got_ruined_during_hike = "text_got_ruined_during_hike";
    public const string TEXT_EMPTY = "";

    // Durations of the travel screen.
    public const string TEXT_TRAVEL_30_MIN = "HALF AN HOUR";
    /// <summary>
    /// DurationWords picks the first limit the minutes fit under: 31 to 60 gives this, 61 to 90 the
    /// next, and anything above 180 the text for more than three hours.
    /// </summary>
    public const string TEXT_TRAVEL_1_HOUR = "1 HOUR";
    public const string TEXT_TRAVEL_1_AND_HALF_HOURS = "1 AND A HALF HOURS";
    public const string TEXT_TRAVEL_2_HOURS = "2 HOURS";
    public const string TEXT_TRAVEL_2_AND_HALF_HOURS = "2 AND A HALF HOURS";
    public const string TEXT_TRAVEL_3_HOURS = "3 HOURS";
    public const string TEXT_TRAVEL_MORE_THAN_3_HOURS = "MORE THAN 3 HOURS";
    public const string TEXT_TRAVEL_LESS_THAN_AN_HOUR = "LESS THAN AN HOUR";
    public const string TEXT_TRAVEL_AN_HOUR_OR_SO = "AN HOUR OR SO";
    public const string TEXT_TRAVEL_1_2_HOURS = "1-2 HOURS";
    public const string TEXT_TRAVEL_2_3_HOURS = "2-3 HOURS";
    public const string TEXT_TRAVEL_3_4_HOURS = "3-4 HOURS";

    // What slows a walk, one line each.
    public const string PROBLEM_DARKNESS = "DARKNESS";
    /// <summary>
    /// At most one calorie line is shown: a value below 1 gives this one, otherwise very low is
    /// tried before high.
    /// </summary>
    public const string PROBLEM_NO_CALORIES = "NO CALORIES";
    public const string PROBLEM_LOW_CALORIES = "LOW CALORIES";
    public const string PROBLEM_HIGH_CALORIES = "HIGH CALORIES";
    /// <summary>
    /// Listed among the hindrances though it helps: GetWalkTakesMinutes takes ten minutes off for
    /// the perk, and the minimum walk drops by five.
    /// </summary>
    public const string PROBLEM_HIKING_PERK = "HIKING PERK";
    public const string PROBLEM_ENCUMBERED = "ENCUMBERED";
    /// <summary>
    /// Shown for the tired affliction, not for low stamina.
    /// </summary>
    public const string PROBLEM_FATIGUED = "FATIGUED";
    public const string PROBLEM_NO_SNOWSHOES = "NO SNOWSHOES";
    public const string PROBLEM_NO_SANDALS = "NO SANDALS";
    public const string PROBLEM_NO_MACHETE = "NO MACHETE";

    // The parts the estimates are assembled from.
    public const string MILES_TRAVELED = "MILES TRAVELED:";
    public const string TRAVEL_TAKES = "TRAVEL TAKES:";
    /// <summary>
    /// WalkingTakes puts this on a line of its own, followed by the duration, a full stop, an empty
    /// line and the problems.
    /// </summary>
    public const string WALKING_TAKES = "Walking takes";
    public const string TRAVEL_TAKES_LOWER = "travel takes";
    public const string GRIZZLY_OBJECTIVE = "MY CHOPPER CRASHED. I NEED TO GET OUT OF HERE ALIVE.";

    // The travel screen itself.
    public const string SCREEN_TITLE = "travel_screen_title";
    /// <summary>
    /// Each direction's key labels both its button and the backdrop that stays when the button is
    /// hidden.
    /// </summary>
    public const string NORTH = "travel_north";
    public const string SOUTH = "travel_south";
    public const string EAST = "travel_east";
    public const string WEST = "travel_west";
    public const string CLIMB_DOWN = "travel_climb_down";
    public const string CLOSE = "travel_close";
}
