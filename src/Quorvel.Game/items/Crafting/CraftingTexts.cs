/*
 * Holds crafting's strings: lower-case keys to be translated, and two finished English messages.
 */
namespace Quorvel.Game.Items.Crafting;

/// <summary>The text keys and messages crafting shows.</summary>
public static class CraftingTexts
{
    public const string ACTION_TITLE = "crafting_action_title";
    public const string CARRYING = "crafting_carrying";
    public const string FIRE_LINE = "crafting_fire_line";
    /// <summary>
    /// The translated text needs {0}, which GetSelectedToolText replaces with the minutes saved.
    /// </summary>
    public const string TOOL_REDUCES = "crafting_tool_reduces";
    public const string CRAFTED_ITEM = "crafted_item";
    public const string NEEDS_FIRE = "Crafting requires FIRE. Fire must last 20 minutes or more.";
    public const string MISSING_INGREDIENTS = "Missing ingredients.";
}
