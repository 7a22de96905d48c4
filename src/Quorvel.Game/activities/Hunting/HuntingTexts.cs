/*
 * Gathers the strings that HuntingManager, TrackingManager and HuntingScreenUi pass on as
 * messages, labels and statistic names. Some are lookup keys and some are whole sentences, so
 * changing a value can change what is looked up as well as what is shown.
 */
namespace Quorvel.Game.Activities.Hunting;

/// <summary>The hunting screen's and the hunt's texts: keys of the text tables, and sentences that are their own English rows.</summary>
public static class HuntingTexts
{
    /// <summary>
    /// RefreshTexts joins the pieces: the weapon's name, this line break, the translated word, a
    /// gap and the count.
    /// </summary>
    public const string TEXT_AMMO_BEGIN = "\n";
    public const string TEXT_AMMO = "hunting_ammo";
    /// <summary>
    /// The odds line is built the same way under the animal's name, with the percent sign closing
    /// it.
    /// </summary>
    public const string TEXT_ODDS_BEGIN = "\n";
    public const string TEXT_ODDS = "hunting_odds";
    public const string TEXT_ODDS_END = "%";
    public const string TEXT_WAS_RUINED_REASON = "Was ruined during a hunt";
    public const string TEXT_WEAPON_RUINED_REASON = "Got ruined while I was hunting. ";
    /// <summary>
    /// Statistic names handed to IncreaseGameStat; a changed value would count under another name.
    /// </summary>
    public const string STAT_HUNTING_ATTEMPTS = "hunting_attempts";
    public const string STAT_HUNTING_SUCCESS = "successful_hunts";
    public const string TEXT_NO_AMMO = "text_no_ammo";
    /// <summary>
    /// DoHuntAction compares the refusal with this value to decide whether to update the animal, so
    /// it must differ from the other refusals.
    /// </summary>
    public const string TEXT_NO_ANIMALS_TO_HUNT = "text_no_animals_to_hunt";
    public const string text_bang_stick_works_only_on_sharks = "text_bang_stick_works_only_on_sharks";
    public const string text_bang_stick_works_only_on_trapped_alligators = "text_bang_stick_works_only_on_trapped_alligators";
    public const string sucess_inventory_now_has = "sucess_inventory_now_has";
    public const string TEXT_MISSED = "hunt_missed";
    public const string TEXT_SUCCESS = "hunt_success";
    public const string TEXT_ADDED_TO_INVENTORY = "added_to_inventory";
    public const string TEXT_GAP = " ";
    /// <summary>
    /// HuntingManager translates the four attack lines itself before passing them to ShowWarning.
    /// </summary>
    public const string TEXT_BOA_ATTACKS = "ARGH!! BOA ATTACKS";
    public const string TEXT_SNAKE_BIT_ME = "ARGH!! SNAKE bit me!";
    public const string TEXT_ALLIGATOR_ATTACKS = "ARGH! ALLIGATOR attacks!";
    public const string TEXT_LEGENDARY_BOA_ATTACKS = "GIANT BOA!! IT'S CRUSHING ME!";

    public const string TEXT_LOOKING_FOR_TRACKS = "text_looking_for_tracks";
    /// <summary>
    /// Used as the closing text of a search and by ShowTracksInfo, so one wording has to suit both.
    /// </summary>
    public const string TEXT_NO_TRACKS_NEARBY = "text_no_tracks_nearby";
    public const string TEXT_TRACKS_HERE = "text_tracks_here";
    public const string TEXT_BEAST_TRACKS = "text_beast_tracks";
    public const string text_something_to_hunt_here = "text_something_to_hunt_here";
    public const string too_dark_for_tracking = "too_dark_for_tracking";
    public const string text_beast_nearby = "text_beast_nearby";

    // The screen.
    public const string SCREEN_TITLE = "hunting_title";
    /// <summary>
    /// HuntingScreenUi passes these to its widgets as keys when it builds the screen.
    /// </summary>
    public const string WEAPON_CAPTION = "hunting_weapon";
    public const string TARGET_CAPTION = "hunting_target";
    public const string SHOOT = "hunting_shoot";
    public const string TRACK = "hunting_track";
    public const string CLOSE = "hunting_close";
    public const string PREVIOUS = "hunting_previous";
    public const string NEXT = "hunting_next";
    public const string TRACK_HINT = "hunting_track_hint";
}
