/*
 * Holds the constant strings for fishing: message texts, two statistic names and the labels of the
 * fishing screen. There is no logic or state here. Some messages are whole sentences and others
 * are fragments meant to be joined, so their spaces matter. A const value is copied into each
 * assembly that uses it, so those must be rebuilt after a change.
 */
namespace Quorvel.Game.Activities.Fishing;

/// <summary>
/// The fishing texts: keys in lower case with "_" and plain sentences, each looked up in the text tables
/// (content/text/rows_fishing.json); STAT_ keys are statistics.
/// </summary>
public static class FishingTexts
{
    public const string TEXT_HATCHET_OR_ICE_AXE = "text_hatchet_or_ice_axe";
    public const string TEXT_MAKING_HOLE = "text_making_hole";
    public const string TEXT_MADE_HOLE = "text_made_hole";
    public const string TEXT_ODDS = "ODDS";
    public const string TEXT_PERCENT = "%";
    public const string TEXT_BAIT = "BAIT";
    public const string TEXT_NEED_BAIT_OR_LURE = "text_need_bait_or_lure";
    public const string TEXT_NO_FISH_MOVING = "No fish moving now. I could check again after some hours.";
    /// <summary>
    /// The leading space lets this follow other text directly; without it the words would run
    /// together, and the string would no longer match a table entry keyed with the space.
    /// </summary>
    public const string TEXT_USING_LURE = " (using LURE)";
    public const string TEXT_USING_BAIT = " (using BAIT)";
    public const string TEXT_WITH = " with ";
    public const string TEXT_IN_THE_DARKNESS = " in the darkness";
    public const string TEXT_FISHING = "text_fishing";
    public const string TEXT_CAUGHT_NOTHING = "text_caught_nothing";
    /// <summary>
    /// Ends in a space so that a name can be added straight after it.
    /// </summary>
    public const string TEXT_CAUGHT = "Caught ";
    public const string TEXT_LOST_BAIT = " (lost BAIT)";
    /// <summary>
    /// Names a statistic rather than a sentence to show, so a new value would count under a
    /// different name.
    /// </summary>
    public const string STAT_FISH_CAUGHT = "fish_caught";
    public const string STAT_FISHING_ATTEMPTS = "fishing_attempts";
    public const string TEXT_I_NEED_MAKE_HOLE = "I need to make a HOLE for fishing. I need a HATCHET or an ICE AXE for that.";
    public const string TEXT_GOT_RUINED_WHILE_FISHING = "Got ruined when I was fishing.";
    public const string TEXT_LURE_RUINED_BY_PIKE = "Got ruined when I caught the legendary pike!";

    // The fishing screen.
    public const string SCREEN_TITLE = "fishing_screen_title";
    public const string TOOL_CAPTION = "fishing_tool_caption";
    public const string FISH = "fishing_fish";
    public const string MAKE_ICE_HOLE = "fishing_make_ice_hole";
    public const string CLOSE = "fishing_close";
    public const string PREVIOUS = "fishing_previous";
    public const string NEXT = "fishing_next";
    public const string NO_WATER_HERE = "fishing_no_water_here";
}
