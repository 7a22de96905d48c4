/*
 * Holds the text keys in one place, so that the code which builds the rescue buttons and screens
 * spells them the same way. A key must match its entry in the text content exactly, so rename both
 * together.
 */
namespace Quorvel.Game.World.Rescue;

/// <summary>The keys of the rescue buttons' and screens' texts (content/text/rows_rescue.json).</summary>
public static class RescueUiTexts
{
    /// <summary>
    /// These are ids to look a text up by, unlike the managers' TEXT_ constants, which are whole
    /// English sentences given to the translator. RescueQuickActionsUi.Build passes this one to its
    /// button.
    /// </summary>
    public const string SIGNAL_HELICOPTER = "quick_action_signal_helicopter";
    public const string CALL_FOR_HELP = "quick_action_call_for_help";
    public const string PHONE_SIGNAL = "quick_action_phone_signal";
    public const string SMOKE_SIGNAL = "quick_action_smoke_signal";
    public const string LOOK_FOR_SHIP = "quick_action_look_for_ship";
    public const string RAFT = "quick_action_raft";
    public const string AIRBOAT = "quick_action_airboat";
    public const string ROAD_SOUTH = "quick_action_road_south";
    public const string RADIO = "quick_action_radio";
    public const string GENERATOR = "quick_action_generator";

    public const string RAFT_TITLE = "raft_screen_title";
    public const string SAIL_AWAY = "raft_screen_sail_away";
    public const string CLOSE = "rescue_screen_close";

    public const string BOAT_TITLE = "boat_screen_title";
    public const string BOAT_REPAIRED = "boat_screen_repaired";
    public const string START_ENGINE = "rescue_screen_start_engine";

    public const string BARGE_TITLE = "barge_screen_title";
    public const string BARGE_HINT = "barge_screen_hint";
    public const string RESET = "barge_screen_reset";
}
