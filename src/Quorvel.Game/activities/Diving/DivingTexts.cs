/*
 * Holds the messages of the dive code as constants, which ScubaDiveManager imports with a static
 * using and passes through its translator just before showing them. The sentence doubles as the
 * lookup key, so rewording one here needs the same change in the text content.
 */
namespace Quorvel.Game.Activities.Diving;

/// <summary>The diving texts; each sentence is its own English text and is looked up by it (content/text/rows_places_diving.json).</summary>
public static class DivingTexts
{
    public const string TEXT_I_NEED_DIVING_GEAR = "I need diving gear to dive...";
    public const string TEXT_NO_WATER = "No deep water to dive into...";
    public const string TEXT_NO_HEALTH = "Not in a condition to dive...";
    public const string TEXT_NO_STAMINA = "Low STAMINA. I need to REST before diving...";
    public const string TEXT_THAT_BOA_IS_PREVENTING_ME = "That BOA is blocking my way to water...";
    public const string TEXT_GOT_FISH = "Hey... got a FISH!";
    public const string TEXT_GOT_SEAWEED = "Hey, got SEAWEED!";
    public const string TEXT_NO_FISH_HERE = "No luck...";
    /// <summary>
    /// Passed to Act as the title of a timed action, while the found and nothing lines go in as its
    /// result.
    /// </summary>
    public const string TEXT_FISHING_UNDERWATER = "FISHING UNDERWATER";
    public const string TEXT_EXPLORING_UNDERWATER = "EXPLORING UNDERWATER";
    public const string TEXT_NOTHING_HERE = "Nothing here...";
    public const string TEXT_NOTHING_USEFUL_HERE = "Nothing useful here...";
    public const string TEXT_NOT_DIVING_INTO_SWAMPWATER = "Not going to dive into swamp...";
    public const string TEXT_FOUND_NET = "Found a NET from the depths...";
    public const string TEXT_FOUND_WING_PANEL = "Found a ruined WING PANEL...";
    /// <summary>
    /// EndDive shows this when OnFrame finds condition at zero, and the next one for stamina.
    /// </summary>
    public const string TEXT_CONDITION_TOO_LOW = "My CONDITION is too low. Needed to get back to the surface.";
    public const string TEXT_STAMINA_TOO_LOW = "My STAMINA is too low. Needed to get back to the surface.";
}
