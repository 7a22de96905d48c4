/*
 * Gathers the message names as string constants, so that sender and listener agree on the text,
 * and singles out through IsAllowed the four names that tell of the player's progress in a game.
 * What counts in any comparison is the constant's text, not its identifier.
 */
namespace Quorvel.Game.Core;

/// <summary>Names of the application messages sent between the long-lived managers, menus and options.</summary>
public static class GameEvent
{
    public const string LOCALE_LOADING_COMPLETED = "LOCALE_LOADING_COMPLETED";
    public const string SETTINGS_LOADING_COMPLETED = "SETTINGS_LOADING_COMPLETED";
    public const string GAME_MANAGER_LOADING_COMPLETED = "GAME_MANAGER_LOADING_COMPLETED";
    public const string ACHIEVEMENTS_MANAGER_LOADING_COMPLETED = "ACHIEVEMENTS_MANAGER_LOADING_COMPLETED";
    public const string PLAYER_MANAGER_LOADING_COMPLETED = "PLAYER_MANAGER_LOADING_COMPLETED";

    public const string OPTIONS_TOGGLED_COMPLETED = "OPTIONS_TOGGLED_COMPLETED";
    public const string OPTIONS_TOGGLED_FISHING = "OPTIONS_TOGGLED_FISHING";
    public const string OPTIONS_TOGGLED_LANGUAGE = "OPTIONS_TOGGLED_LANGUAGE";
    public const string OPTIONS_TOGGLED_AUDIO_VOLUME = "OPTIONS_TOGGLED_AUDIO_VOLUME";
    public const string OPTIONS_TOGGLED_GRAPHICS = "OPTIONS_TOGGLED_GRAPHICS";
    public const string OPTIONS_TOGGLED_EULA = "OPTIONS_TOGGLED_EULA";
    public const string OPTIONS_TOGGLED_VOICE_OVER = "OPTIONS_TOGGLED_VOICE_OVER";
    public const string OPTIONS_TOGGLED_VOICE_OVER_VOLUME = "OPTIONS_TOGGLED_VOICE_OVER_VOLUME";
    public const string OPTIONS_TOGGLED_FPS_BATTERY = "OPTIONS_TOGGLED_FPS_BATTERY";

    public const string FORCE_REFRESH_LOCALE_TEXT = "FORCE_REFRESH_LOCALE_TEXT";

    public const string SCENARIO_START_NEW_GAME = "SCENARIO_START_NEW_GAME";
    public const string SCENARIO_CONTINUE_GAME = "SCENARIO_CONTINUE_GAME";
    public const string TOGGLED_LOADOUT_ENTITY = "TOGGLED_LOADOUT_ENTITY";
    public const string APPROVED_EULA = "APPROVED_EULA";
    public const string CRAFTING_TOGGLED_SELECTED_ITEM = "CRAFTING_TOGGLED_SELECTED_ITEM";

    /// <summary>
    /// The text differs from the identifier: the message is "GAME_WALKED_SOMEWHERE", so
    /// IsAllowed("GAME_FIRST_STEPS") returns false while IsAllowed(GAME_FIRST_STEPS) returns true.
    /// </summary>
    public const string GAME_FIRST_STEPS = "GAME_WALKED_SOMEWHERE";
    public const string GAME_FOUND_HARDWOOD = "GAME_FOUND_HARDWOOD";
    public const string GAME_FOUND_SOFTWOOD = "GAME_FOUND_SOFTWOOD";
    public const string GAME_BUILD_SHELTER_ROOF_DONE = "GAME_BUILD_SHELTER_ROOF_DONE";

    /// <summary>
    /// Compares the exact text, case included; null and the loading, options and menu names give
    /// false.
    /// </summary>
    public static bool IsAllowed(string eventName)
    {
        // A new progress name must be added here as well as above, or IsAllowed turns it down.
        var allowed = new List<string> { GAME_FIRST_STEPS, GAME_FOUND_HARDWOOD, GAME_FOUND_SOFTWOOD, GAME_BUILD_SHELTER_ROOF_DONE };
        return allowed.Contains(eventName);
    }
}
