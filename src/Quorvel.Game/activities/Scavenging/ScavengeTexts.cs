/*
 * Holds the fixed texts and voice names that the scavenge manager joins into messages or raises as
 * notifications. Since a sentence is its own lookup key, rewording one here also means changing
 * its row, or the lookup no longer finds it.
 */
namespace Quorvel.Game.Activities.Scavenging;

/// <summary>
/// The searching texts. "scavenging" and "got" are keys of the shared rows; the sentences are their own English
/// text and are looked up by it (content/text/rows_places_scavenging.json).
/// </summary>
public static class ScavengeTexts
{
    public const string TEXT_SCAVENGING = "scavenging";
    public const string TEXT_SCAVENGED_GOT = "got";
    /// <summary>
    /// Stands between "got" and the title with its own spaces, because the joining code adds none
    /// for a double find.
    /// </summary>
    public const string TEXT_SPACE_AND_TEXT_TWO = " 2 ";
    public const string TEXT_COMMA_DIVIDER = ", ";
    /// <summary>
    /// Shown on the first press near an alligator; pressing again takes the risk.
    /// </summary>
    public const string TEXT_GATOR_NEAR_WARNING = "ALLIGATOR is near. Should I SCAVENGE, or try trap the gator first...?";
    public const string TEXT_GATOR_ATTACKS = "GATOR ATTACKS!";
    public const string WOLF_NEARBY = "WOLF nearby, cannot SCAVENGE";
    public const string BEAR_NEARBY = "BEAR nearby... cannot SCAVENGE";
    public const string BOA_NEARBY = "BOA nearby... cannot SCAVENGE";
    /// <summary>
    /// For a location with no feature, or one whose value is 0.
    /// </summary>
    public const string NOTHING_TO_SCAVENGE = "Nothing to scavenge here.";
    /// <summary>
    /// For a feature that is still here but whose list is used up.
    /// </summary>
    public const string NOTHING_MORE_TO_SCAVENGE = "Nothing more to scavenge";

    public const string BUILDING_BOAT_SHELTER = "Building WRECKED BOAT SHELTER";
    public const string COMPLETED_BOAT_SHELTER = "Completed WRECKED BOAT SHELTER";

    public const string NOTHING_IN_CRATE = "Nothing to scavenge here... I bet there is more good stuff to scavenge TOMORROW.";
    public const string SCAVENGING_CRATE = "SCAVENGING A DRIFTING CRATE";
    public const string FOUND = "Found ";
    public const string MORE_TOMORROW = "! I bet there is more to scavenge TOMORROW.";
    public const string EMPTY_CRATE_LIST = "The strandedIsleLootEarly array is empty!";

    /// <summary>
    /// The voice names are raised with the notification as they are, without passing through the
    /// translator.
    /// </summary>
    public const string VOICE_COULD_BE_USEFUL = "could_be_useful";
    public const string VOICE_SOMETHING_OVER_HERE = "something_over_here";
}
