/*
 * Holds the crafting screen's text constants: fixed captions for CraftingScreenUi, and pieces that
 * CraftingSelectedRecipeManager translates and joins to numbers.
 */
namespace Quorvel.Game.Items.Crafting;

/// <summary>Text keys of the crafting screen (content/text/rows_crafting_screen.json).</summary>
public static class CraftingScreenTexts
{
    public const string TITLE = "crafting_screen_title";
    public const string CRAFT = "crafting_screen_craft";
    public const string NEEDS = "crafting_screen_needs";
    public const string TIME = "crafting_screen_time";
    public const string TOOL = "crafting_screen_tool";
    public const string UNLOCKED_BY = "crafting_screen_unlocked_by";
    public const string NO_RECIPES = "crafting_screen_no_recipes";
    /// <summary>
    /// The spaces at the joining edge matter, since the number is appended directly: 45 with an
    /// untranslated TEXT_MINUTES reads "45 MIN".
    /// </summary>
    public const string TEXT_WEIGHT = "WEIGHT: ";
    public const string TEXT_INCREASE_CAPACITY = "INCREASES CAPACITY BY ";
    public const string TEXT_MINUTES = " MIN";
}
