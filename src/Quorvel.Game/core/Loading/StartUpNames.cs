/*
 * Holds message names and a version number as compile-time constants, with no state and no code to
 * run.
 */
namespace Quorvel.Game.Core;

// Message names and the version number used here until the shared constants arrive.
internal static class StartUpNames
{
    /// <summary>
    /// A literal of its own, equal to GameVersion.version; changing one leaves the other as it was.
    /// </summary>
    public const int VERSION = 880;

    /// <summary>
    /// Each message constant's value is spelled exactly like its name.
    /// </summary>
    public const string LOCALE_LOADING_COMPLETED = "LOCALE_LOADING_COMPLETED";
    public const string SETTINGS_LOADING_COMPLETED = "SETTINGS_LOADING_COMPLETED";
    public const string GAME_MANAGER_LOADING_COMPLETED = "GAME_MANAGER_LOADING_COMPLETED";
    public const string ACHIEVEMENTS_MANAGER_LOADING_COMPLETED = "ACHIEVEMENTS_MANAGER_LOADING_COMPLETED";
    public const string PLAYER_MANAGER_LOADING_COMPLETED = "PLAYER_MANAGER_LOADING_COMPLETED";
    public const string SCENARIO_START_NEW_GAME = "SCENARIO_START_NEW_GAME";
    public const string SCENARIO_CONTINUE_GAME = "SCENARIO_CONTINUE_GAME";
    public const string APPROVED_EULA = "APPROVED_EULA";
}
