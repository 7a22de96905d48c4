/*
 * Holds the strings that the bunker, stash and vault managers show or raise. Most go through a
 * translator, which looks them up by their exact English wording, so a changed letter here needs
 * the same change in the text rows. The two VOICE_ values are passed to the hub untranslated.
 */
namespace Quorvel.Game.World.Vaults;

/// <summary>
/// The texts of the bunkers, the stash and the vaults. Each sentence is its own English text and is looked up
/// by it (content/text/rows_places_vaults.json).
/// </summary>
public static class VaultTexts
{
    public const string NOTHING_ELSE_IN_FLOODED_BUNKER = "Nothing else interesting in that flooded bunker";
    public const string DIVING_INTO_FLOODED_BUNKER = "Diving into FLOODED BUNKER";
    public const string FOUND_CHEST_AND_TOOLS = "Found a RUSTY METAL CHEST and RUINED REPAIR TOOLS";
    public const string LEAVING_BUNKER = "Leaving BUNKER";

    public const string NO_DOOR_HERE = "No door to use here";
    public const string ENTERING_VAULT = "ENTERING VAULT";
    public const string EXITING_VAULT = "EXITING VAULT";
    /// <summary>
    /// Shared by the mountain vault and the island bunker when their one search is already done, so
    /// rewording it changes both.
    /// </summary>
    public const string NOTHING_MORE_TO_SCAVENGE = "Nothing more to scavenge.";
    public const string SCAVENGING = "SCAVENGING";
    public const string PICKED_UP_SOME_STUFF = "Picked up some stuff to my INVENTORY...";
    /// <summary>
    /// RecoverRefusal tests for this first, then calories, then condition; with the generator off
    /// and calories low, only this one is shown.
    /// </summary>
    public const string NEED_GENERATOR = "Before I can recover, I need to get GENERATOR running to heat this place...";
    public const string NEED_CALORIES = "I need more CALORIES to recover.";
    public const string NEED_ADRENALINE = "I need an ADRELINE SHOT to recover...";
    public const string TEXT_RECOVERING = "RECOVERING";
    public const string TEXT_FEELING_BETTER = "Feeling better... increased CONDITION";

    public const string USING_TOOLS_ON_HATCH = "USING TOOLS TO OPEN JAMMED HATCH DOOR";
    public const string HATCH_OPEN = "YEAH! Got the hatch door open.";
    public const string TRYING_JAMMED_DOOR = "TRYING TO OPEN A JAMMED DOOR";
    public const string NEED_REPAIR_TOOLS = "No luck... I need REPAIR TOOLS to open this";
    public const string ENTERING_BUNKER = "ENTERING BUNKER";
    public const string EXITING_BUNKER = "EXITING BUNKER";
    public const string SCAVENGING_THE_BUNKER = "SCAVENGING THE BUNKER";

    /// <summary>
    /// An identifier rather than a sentence, raised as a delayed line when either the stash or the
    /// bunker's hatch is dug up.
    /// </summary>
    public const string VOICE_SOMETHING_OVER_HERE = "something_over_here";
    public const string VOICE_COULD_BE_USEFUL = "could_be_useful";
}
