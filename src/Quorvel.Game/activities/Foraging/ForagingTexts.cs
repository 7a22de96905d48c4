/*
 * Holds the strings and achievement numbers shared by ForageManager and GatherWoodManager, which
 * import them with using static. Both pass the display texts through their translator and join the
 * fragments with item names. Where a sentence serves as its own key, a change of wording must be
 * made in the text table too, or the lookup no longer matches.
 */
namespace Quorvel.Game.Activities.Foraging;

/// <summary>
/// The foraging and wood texts. Keys with "_" are looked up as they stand; the plain sentences are their own
/// English text and are looked up by that sentence (content/text/rows_forage.json).
/// </summary>
public static class ForagingTexts
{
    public const string NOTHING_TO_FORAGE = "Nothing to forgage here.";
    public const string STAT_FORAGING_ATTEMPTS = "foraging_attempts";
    public const string SNAKE_BITE = "Ouch! SNAKE bit me!";
    public const string SOMETHING_BITE = "Ouch! Something bit me!";
    /// <summary>
    /// Passed to the gloves' decay call as its text, not shown by the search itself.
    /// </summary>
    public const string RUINED_WHILE_FORAGING = "Ruined while I was foraging.";
    public const string SPIKY_THORNS_RUIN_MY_GLOVES = "Spiky thorns are ruining my GLOVES.";
    public const string SPIKY_THORNS_STING_NEED_GLOVES = "Ouch! Spiky thorns... GLOVES could protect me.";
    public const string SNAKES_WARNING_BEFORE_FIRST_BITE = "WHOA! SNAKES!!";
    public const string FOUND_NOTHING_KEY = "text_found_nothing";
    public const string FORAGED_KEY = "text_foraged";
    public const string DEPLETED = "DEPLETED... I can still try to FORAGE but the odds of finding anything are minimal...";
    public const string RED = "<color=red>";
    /// <summary>
    /// Closes the tag opened by RED; the space after it parts the thorn text from the find text
    /// that follows.
    /// </summary>
    public const string COLOR_END = "</color> ";

    public const string FOUND_NOTHING = "Found NOTHING";
    /// <summary>
    /// The spaces in these fragments do the joining, as in "Got " + item + " and " + second item.
    /// </summary>
    public const string FOUND_AND_EMPTY_SPACE = "Got ";
    public const string FOUND_TWO = "Got 2 ";
    public const string FOUND_AND = " and ";
    public const string NO_WOOD_TO_COLLECT = "No wood to collect here.";
    public const string STAT_WOOD_GATHERING_ATTEMPTS = "wood_gathering_attempts";
    public const string HATCHET_DECAYS = "HATCHET decayed";
    public const string HATCHET_DECAYED_WHEN_GATHERED_WOOD = "Got ruined when I was collecting wood.";

    /// <summary>
    /// These numbers are handed to UnlockAchievementById, so they must agree with the ids known
    /// there.
    /// </summary>
    public const int ACHIEVEMENT_OUCH = 50;
    public const int ACHIEVEMENT_GUMBO_TREE_FORAGING = 140;
}
