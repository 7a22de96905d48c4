/*
 * Gathers the strings that the item actions hand to the translator, the notification hub and the
 * voice line. The values themselves are the lookup keys, so rewording one also means changing its
 * translation entry.
 */
namespace Quorvel.Game.Items.Use;

/// <summary>The item panel's texts; plain sentences are their own English text and are looked up by it.</summary>
public static class ItemPanelTexts
{
    public const string TEXT_NEED_FIRE = "Need a fire to cook this.";
    public const string TEXT_NEED_BIGGER_FIRE = "Need a bigger fire for cooking.";
    public const string text_cooking = "text_cooking";
    public const string text_cooked = "text_cooked";
    public const string STAT_COOKING = "food_cooked";
    /// <summary>
    /// The spaces at the ends are part of the text: GenericUse joins these directly to names and
    /// values, so a translation has to keep them too.
    /// </summary>
    public const string TEXT_USED = "Used ";
    public const string TEXT_IS_NOW = " is now ";
    public const string TEXT_I_HAVE_NO = "I have no ";
    public const string TEXT_HARVESTING = "HARVESTING ";
    public const string TEXT_HARVESTED = "Harvested ";
    public const string TEXT_UNSAFE_WATER = "This water is not SAFE to drink... I should BOIL this first";
    public const string TEXT_MISSING_INGREDIENTS = "Missing ingredients.";

    public const string BEYOND_REPAIRING = "beyond_repairing";
    public const string NOTHING_TO_IMPROVE = "nothing_to_improve";
    public const string ALREADY_IN_GREAT_SHAPE = "already_in_great_shape";
    public const string REPAIRED_LOOKS_GOOD = "repaired_looks_good";
    public const string REPAIRED_POOR_QUALITY = "repaired_poor_quality";
    public const string IMPROVED_LOOKS_GREAT = "improved_looks_great";
    public const string IMPROVED_LOOKS_GOOD = "improved_looks_good";

    public const string TEXT_CONSUMED = "text_consumed";
    public const string TEXT_TASTED_BAD = "text_tasted_bad_consumed";
    public const string TEXT_DROPPED = "text_dropped";

    /// <summary>
    /// Raised through the delayed speech notification, not shown as a short message like the texts
    /// above it.
    /// </summary>
    public const string VOICE_ATE_SOMETHING_SPOILT = "ate_something_spoilt";
}
