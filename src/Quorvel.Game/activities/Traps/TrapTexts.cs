/*
 * Holds the trap texts as constants that TrapRecipe, TrapScreenManager and TrapScreenUi use for
 * messages, terrain names and labels. Recipe and screen manager pass them through their translator
 * before showing them, so a constant's value is a lookup key as well as, for plain sentences, the
 * English wording. Changing a sentence means changing the matching entry in the translations too.
 * Several texts are fragments joined to names or numbers, and their leading or trailing spaces are
 * part of the key.
 */
namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// The trap texts: plain sentences are their own English text and are looked up by it, keys with "_" name
/// the screen's labels (content/text/rows_traps.json).
/// </summary>
public static class TrapTexts
{
    public const string TEXT_TRAPS_HERE = "Traps:";
    /// <summary>
    /// The leading space separates this from the text it is appended to, so a translation has to
    /// keep it.
    /// </summary>
    public const string TEXT_TRAP_TRIGGERED = " (TRIGGERED)";
    public const string TEXT_GAME_TRAIL = "Game trail! Great area for trapping.";
    public const string TEXT_ANIMAL_TRACKS = "Animal tracks. A good area for trapping.";
    public const string TEXT_NO_ANIMAL_TRACKS = "No animal tracks here... poor location for trapping.";
    public const string TEXT_HAVE_NOT_BUILT_TRAPS_HERE = "No traps here yet.";
    public const string TEXT_GATOR_TRAP_TREE = "There is a tree suitable for GATOR trapping.";
    /// <summary>
    /// A suffix like the one for triggered traps, and worded separately from the general bait
    /// suffix because some traps are baited with raw meat.
    /// </summary>
    public const string TEXT_MISSING_RAW_MEAT = " (missing RAW MEAT)";
    public const string TEXT_MISSING_BAIT = " (missing BAIT)";
    public const string TEXT_NEED_TO_ADD_BAIT = "Need to add BAIT";
    public const string TEXT_NEED_TO_ADD_RAW_MEAT = "Need to add RAW MEAT";
    public const string TEXT_TRAP_PLACED = "Trap placed";
    public const string TRAP_CAUGHT_SOMETHING = "TRAP caught something... need to check INVENTORY.";
    public const string TRAPS_TRIGGERED_TEXT = "traps_triggered";
    public const string STAT_TRAPS_PLACED = "traps_placed";

    public const string CANT_BUILD_HERE = "Can't build this type of trap here.";
    public const string ALREADY_SET = "Trap is already set and baited. I need to wait.";
    public const string WAS_TRIGGERED = "Trap was triggered. I don't need to build a new one.";
    /// <summary>
    /// Ends in a space because a name is meant to follow.
    /// </summary>
    public const string BUILDING = "Building ";
    public const string MISSING_INGREDIENTS = "Missing ingredients. I need: ";
    public const string TRIGGERED_CHECK_INVENTORY = "Trap TRIGGERED. I need to check my INVENTORY.";
    public const string BAITED_ALREADY = "Trap is BAITED already. I need to wait.";
    public const string I_NEED = "I need ";
    public const string ADDED_BAIT_FROM_GROUND = "Added bait from the ground. Now I need to wait.";
    public const string ADDED_BAIT = "Added bait. Now I need to wait.";
    public const string BUILD_IT_FIRST = "I need to build this trap first.";
    /// <summary>
    /// Shown by TrapRecipe.DisassembleTrap when the counter holds none of the standing states;
    /// nothing is returned to the survivor then.
    /// </summary>
    public const string NOTHING_TO_DISASSEMBLE = "Haven't built the trap yet, nothing to disassemble...";
    /// <summary>
    /// Shown by TrapRecipe.DisassembleTrap last, after the counter is back at zero and the
    /// materials are returned.
    /// </summary>
    public const string DISASSEMBLED_A_TRAP = "Disassembled a trap.";
    public const string NOTHING_TO_DISASSEMBLE_ON_SCREEN = "I haven't build this trap, so nothing to disassemble here.";
    public const string DISASSEMBLING_A_TRAP = "DISASSEMBLING A TRAP";
    public const string DISASSEMBLING_TRAPS = "Disassembling traps";
    public const string DONE = "Done";
    public const string NO_TRAPS_TO_DISASSEMBLE = "No traps here to disassemble.";
    public const string LOST_TRAP_BAIT = "Lost TRAP BAIT.";

    /// <summary>
    /// First piece of the screen's terrain line. A trap that needs trees and takes 60 minutes reads
    /// "TERRAIN: TREES - 60 MINUTES"; the dash is added by the screen manager and isn't translated.
    /// </summary>
    public const string TERRAIN = "TERRAIN: ";
    public const string TERRAIN_SAPLINGS = "SAPLINGS";
    public const string TERRAIN_STRONG_BRANCHED_TREE = "STRONG BRANCHED TREE";
    public const string TERRAIN_TREES = "TREES";
    public const string TERRAIN_WATER_SOURCE = "WATER SOURCE";
    /// <summary>
    /// The answer when a recipe sets none of the terrain flags.
    /// </summary>
    public const string TERRAIN_ANY = "ANY";
    /// <summary>
    /// Follows the number directly, so the space in front has to survive translation.
    /// </summary>
    public const string MINUTES = " MINUTES";

    // The alligator trap.
    public const string TEXT_GATOR_TRAPPED = "TRAPPED A GATOR!!! I need to shoot it with a BANGSTICK or a RIFLE!";
    public const string GATOR_ESCAPED = "Huh... the alligator escaped...";
    public const string NEED_WORKING_WEAPON = "I need a working BANGSTICK or a RIFLE!";
    public const string NEED_RIFLE_OR_BANGSTICK = "I NEED a RIFLE or a BANGSTICK!";
    public const string NO_AMMO = "No AMMO! I need a BANGSTICK or a RIFLE and some ammunition!";
    public const string BANGSTICK_HIT = "HIT!!! Dead ALLIGATOR added to my INVENTORY";
    public const string RIFLE_HIT = "THAT'S A HIT!!! Dead ALLIGATOR added to my INVENTORY";
    public const string MISSED = "MISSED!!!";

    // The trap screen, the campsite's rows and the notice.
    public const string SCREEN_TITLE = "traps_screen_title";
    /// <summary>
    /// Captions of the screen's buttons, from here to the close button. Being keys, they would
    /// appear as raw names if the lookup found no entry and returned its input.
    /// </summary>
    public const string PREVIOUS = "traps_previous";
    public const string NEXT = "traps_next";
    public const string BUILD = "traps_build";
    public const string ADD_BAIT = "traps_add_bait";
    public const string DISMANTLE = "traps_dismantle";
    public const string DISMANTLE_ALL = "traps_dismantle_all";
    public const string CLOSE = "traps_close";
    public const string MATERIALS_CAPTION = "traps_materials_caption";
    /// <summary>
    /// Shown when no trap stands and the place fits, but the survivor lacks materials.
    /// </summary>
    public const string MISSING_MATERIALS = "traps_missing_materials";
    /// <summary>
    /// Takes precedence over the missing-materials mark, because the place is tested first.
    /// </summary>
    public const string NOT_SUITABLE = "traps_not_suitable";
    /// <summary>
    /// For a trap that stands unbaited while the survivor holds no usable bait; with bait in hand
    /// the bait button appears instead.
    /// </summary>
    public const string MISSING_BAIT = "traps_missing_bait";
    /// <summary>
    /// Goes with the armed state, so it is also shown for a trap that takes no bait.
    /// </summary>
    public const string BAITED_OK = "traps_baited_ok";
    /// <summary>
    /// Goes with the triggered state, in which the screen offers no dismantling of this trap.
    /// </summary>
    public const string TRIGGERED_NOTE = "traps_triggered_note";
    public const string CAMPSITE_CAPTION = "traps_campsite_caption";
    public const string ROW_SET = "traps_row_set";
    public const string ROW_NEEDS_BAIT = "traps_row_needs_bait";
    public const string ROW_TRIGGERED = "traps_row_triggered";
    public const string ROW_BAIT = "traps_row_bait";
    public const string NOTICE_TITLE = "traps_notice_title";
    public const string NOTICE_HINT = "traps_notice_hint";
    public const string SHOOT_GATOR = "quick_action_shoot_gator";
}
