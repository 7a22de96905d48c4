/*
 * Holds the English condition texts and turns them into the player's language.
 * InventoryItemTemplate picks one of the constants by item family and quality, then passes it to
 * Localized, which finds its key in Keys and asks the translator for the wording. The English text
 * itself is thus the lookup value, compared exactly, and must stay unique among the rows. Some
 * constants are no condition texts but separators or markers for ItemCreationChecks, and have no
 * row.
 */
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items;

/// <summary>
/// The condition texts an item shows after its description. Each is a text-table key whose English row
/// is the text below, so every language reads its own words.
/// </summary>
public static class ItemConditionTexts
{
    /// <summary>
    /// The panel shows this for condition 0 before any item family is considered.
    /// </summary>
    public const string TEXT_RUINED = "Ruined.";
    public const string TEXT_GREAT_DURABILITY = "Great durability.";
    public const string TEXT_GOOD_DURABILITY = "Good durability.";
    public const string TEXT_POOR_DURABILITY = "Poor durability.";
    /// <summary>
    /// The general poor text for items that can decay; those with decayNever get
    /// TEXT_POOR_DURABILITY instead.
    /// </summary>
    public const string TEXT_MIGHT_BREAK = "Might break.";
    public const string TEXT_FRESH = "Fresh.";
    public const string TEXT_QUITE_FRESH = "Quite fresh.";
    /// <summary>
    /// Shared by food and dead animals, so both read the same translation.
    /// </summary>
    public const string TEXT_MIGHT_SPOIL_SOON = "Might spoil soon.";
    public const string TEXT_SHARP = "Sharp.";
    public const string TEXT_QUITE_SHARP = "Quite sharp.";
    public const string TEXT_DULL = "Dull.";
    /// <summary>
    /// Clothing's good text in the description; the item panel uses TEXT_GOOD_DURABILITY for the
    /// same quality.
    /// </summary>
    public const string TEXT_WORN_BUT_STURDY = "Worn but sturdy.";
    public const string TEXT_NEEDS_STITCHING = "Needs stitching.";
    public const string TEXT_WELL_PRESERVED = "Well-preserved.";
    public const string TEXT_DECENTLY_PRESERVED = "Decently preserved.";
    public const string TEXT_CLUMPY = "Clumpy.";
    public const string TEXT_SOMEWHAT_CLUMPY = "Somewhat clumpy.";
    public const string TEXT_QUITE_DRY = "Quite dry.";
    /// <summary>
    /// The torch and rifle texts carry no full stop. The lookup is exact, so a text written
    /// elsewhere with one would miss its row and stay in English.
    /// </summary>
    public const string TEXT_BURNS_MANY_HOURS = "Burns many hours";
    public const string TEXT_BURNS_FOR_HOURS = "Burns for hours";
    public const string TEXT_BURNS_OUT_SOON = "Burns out soon";
    /// <summary>
    /// Reached only through GetConditionTextBasedOnValue; in the description a rifle gets the
    /// general durability texts.
    /// </summary>
    public const string TEXT_RIFLE_GREAT = "Great accuracy";
    public const string TEXT_RIFLE_GOOD = "Decent accuracy";
    public const string TEXT_RIFLE_POOR = "Poor accuracy";
    /// <summary>
    /// From here to TEXT_GOT_WORSE_AFTER_USING the texts are reasons, which ConditionFamily never
    /// picks. A reason stored in itemDecayReasonText is translated by GetConditionText if it equals
    /// one of them to the letter.
    /// </summary>
    public const string TEXT_DECAYED_DURING_THE_NIGHT = "Decayed during the night.";
    public const string TEXT_RUINED_WHILE_TRAVEL = "Got ruined while traveling";
    public const string RUINED_BY_PREDATOR = "Ruined by a predator.";
    public const string TEXT_DECAYED_CANNOT_BELIEVE_THIS = "Sheesh... all but 1 got ruined";
    public const string TEXT_GOT_WORSE_AFTER_USING = "Got worse after using.";
    /// <summary>
    /// Stands for no condition to tell, as when a quality is outside 1 to 3. It has no row, so
    /// Localized returns it unchanged.
    /// </summary>
    public const string TEXT_EMPTY = "";
    public const string TEXT_BLANK = "";
    public const string TEXT_BLANKSPACE = " ";
    public const string TEXT_SPACE = " ";
    /// <summary>
    /// Searched for inside item names with case respected, and kept without the full stop of
    /// TEXT_RUINED so that it matches a name such as "Ruined Knife".
    /// </summary>
    public const string TEXT_RUINED_VALIDATE = "Ruined";
    /// <summary>
    /// This and the next two are placeholder values that ItemCreationChecks compares with the
    /// sprite, name and description to find fields nobody filled in. They must equal the
    /// placeholders exactly.
    /// </summary>
    public const string VALIDATE_MISSING_SPRITE = "missing-image";
    public const string VALIDATE_ITEM_NAME = "itemName";
    public const string VALIDATE_ITEM_DESCRIPTION = "itemDescription";

    // The text-table key of each condition text.
    private static readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal)
    {
        [TEXT_RUINED] = "item_condition_ruined",
        [TEXT_GREAT_DURABILITY] = "item_condition_great_durability",
        [TEXT_GOOD_DURABILITY] = "item_condition_good_durability",
        [TEXT_POOR_DURABILITY] = "item_condition_poor_durability",
        [TEXT_MIGHT_BREAK] = "item_condition_might_break",
        [TEXT_FRESH] = "item_condition_fresh",
        [TEXT_QUITE_FRESH] = "item_condition_quite_fresh",
        [TEXT_MIGHT_SPOIL_SOON] = "item_condition_might_spoil_soon",
        [TEXT_SHARP] = "item_condition_sharp",
        [TEXT_QUITE_SHARP] = "item_condition_quite_sharp",
        [TEXT_DULL] = "item_condition_dull",
        [TEXT_WORN_BUT_STURDY] = "item_condition_worn_but_sturdy",
        [TEXT_NEEDS_STITCHING] = "item_condition_needs_stitching",
        [TEXT_WELL_PRESERVED] = "item_condition_well_preserved",
        [TEXT_DECENTLY_PRESERVED] = "item_condition_decently_preserved",
        [TEXT_CLUMPY] = "item_condition_clumpy",
        [TEXT_SOMEWHAT_CLUMPY] = "item_condition_somewhat_clumpy",
        [TEXT_QUITE_DRY] = "item_condition_quite_dry",
        [TEXT_BURNS_MANY_HOURS] = "item_condition_burns_many_hours",
        [TEXT_BURNS_FOR_HOURS] = "item_condition_burns_for_hours",
        [TEXT_BURNS_OUT_SOON] = "item_condition_burns_out_soon",
        [TEXT_RIFLE_GREAT] = "item_condition_rifle_great",
        [TEXT_RIFLE_GOOD] = "item_condition_rifle_good",
        [TEXT_RIFLE_POOR] = "item_condition_rifle_poor",
        [TEXT_DECAYED_DURING_THE_NIGHT] = "item_reason_decayed_during_the_night",
        [TEXT_RUINED_WHILE_TRAVEL] = "item_reason_ruined_while_traveling",
        [RUINED_BY_PREDATOR] = "item_reason_ruined_by_predator",
        [TEXT_DECAYED_CANNOT_BELIEVE_THIS] = "item_reason_all_but_one_ruined",
        [TEXT_GOT_WORSE_AFTER_USING] = "item_reason_got_worse_after_using",
    };

    /// <summary>
    /// Gives a read-only view of the same dictionary, not a copy, from English text to table key.
    /// </summary>
    public static IReadOnlyDictionary<string, string> TextKeys => Keys;

    /// <summary>The text in the player's language; a text without a row (a reason some rule wrote) stands as it is.</summary>
    public static string Localized(string text, ITranslator translator)
    {
        // Must come before the lookup, since a dictionary throws on a null key.
        if (string.IsNullOrEmpty(text)) return text;
        return Keys.TryGetValue(text, out var key) ? translator.Translate(key) : text;
    }
}
