/*
 * Holds lookup keys, not display text: PauseMenuUi gives them to LocaleText and the pause summary
 * passes them to Loca.Translate. A changed value needs a translation under the same key.
 */
namespace Quorvel.Game.Presentation.Pause;

/// <summary>Keys of the pause menu's texts.</summary>
public static class PauseTexts
{
    public const string PAUSED = "pause_paused";
    public const string INITIALIZING_GAME = "pause_initializing_game";
    public const string INITIALIZING_SCENARIO = "pause_initializing_scenario";
    public const string LOADING_SCENARIO_DATA = "pause_loading_scenario_data";
    /// <summary>
    /// Just the word, without a number: the summary puts the count in front and picks this form for
    /// exactly 1.
    /// </summary>
    public const string DAY = "pause_day";
    public const string DAYS = "pause_days";
    public const string MILE = "pause_mile";
    public const string MILES = "pause_miles";
    public const string PERKS = "pause_perks";
    public const string PLAYTIME = "pause_playtime";
    public const string MINUTES = "pause_min";
    public const string RESUME = "pause_resume";
    public const string SAVE_AND_EXIT = "pause_save_and_exit";
    public const string GAME_SAVED = "pause_game_saved";
    public const string SAVE_FAILED = "pause_save_failed";
    public const string HINT = "pause_info_hint";
}
