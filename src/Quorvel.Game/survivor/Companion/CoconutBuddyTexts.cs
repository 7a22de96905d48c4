/*
 * Supplies the text keys that CoconutBuddyManager passes to its translator, chosen by day, the
 * companion's state and the animals carried. A sentence here is its own lookup key, so rewording
 * one means changing its row too. The manager clamps the day to the length of EarlyDays, so day 0
 * reads the first entry and day 9 the ninth.
 */
namespace Quorvel.Game.Survivor.Companion;

/// <summary>
/// What the survivor says to the island companion. The sentences are their own English text and the remarks
/// are keyed by number; all are rows of content/text/rows_places_companion.json.
/// </summary>
public static class CoconutBuddyTexts
{
    public const int REMARK_COUNT = 47;
    public const string REMARK_KEY_PREFIX = "coconut_buddy_remark_";

    /// <summary>
    /// Also the manager's fallback when its list of remarks is empty.
    /// </summary>
    public const string THANKS_BUDDY = "Thanks buddy, I feel better after chatting with you!";
    public const string DO_NOT_WANT_TO_TALK = "Oh, you do not want to talk more? Okay, maybe I will try again tomorrow.";
    public const string NOT_GREAT_FROM_DAY_10 = "You are not in GREAT condition... before talks, I should fix you up a bit.";
    public const string NOT_GREAT_BEFORE = "That coconut is not in GREAT shape... needs improving.";

    /// <summary>The first nine days' musings, by day (day 1 and below first).</summary>
    public static readonly string[] EarlyDays =
    {
        "That is my coconut buddy.",
        "Talking to a coconut... yeah right.",
        "This is silly... that is just a coconut",
        "Hmmm....",
        "That coconut looks to be in a fine shape, but not talking",
        "Talking to a coconut... hah!",
        "Nobody to talk here... almost wishing coconuts could talk",
        "It is a coconut... there is no point talking to it.",
        "Hi... buddy?",
    };

    /// <summary>
    /// The manager tries the animals in a fixed order and the first one carried unruined wins: with
    /// both a boa and a heron, the boa line is said.
    /// </summary>
    public const string DEAD_IGUANA = "Stop staring! That's only an iguana... it was him or hunger today.";
    public const string DEAD_PARROT = "It was just a parrot, okay? Island is better off quiet anyway.";
    public const string DEAD_MONKEY = "Don't look at me like that. I know it is a monkey. I know.";
    public const string DEAD_BOA = "Don't give me that look. It was a boa! I was defending the camp!";
    public const string DEAD_HERON = "Come on. That heron... it's just a bird and we have to eat, right?";
    public const string DEAD_BLACK_PANTHER = "Seriously!? That BLACK PANTHER almost had me! What was I supposed to do?";
    public const string DEAD_COCONUT_CRAB = "It's a coconut crab. Stop staring. Do you even know where they got their name!?";

    /// <summary>
    /// Turns a zero-based index into a one-based, two-digit key: 0 gives coconut_buddy_remark_01
    /// and 46 gives coconut_buddy_remark_47.
    /// </summary>
    public static string RemarkKey(int index) => REMARK_KEY_PREFIX + (index + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
