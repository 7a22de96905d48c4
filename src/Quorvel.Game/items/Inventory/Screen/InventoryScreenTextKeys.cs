/*
 * Holds the keys that InventoryScreenUi passes to the text widgets while it builds the screen, so
 * a changed value needs a matching entry in the text files.
 */
namespace Quorvel.Game.Items.Screen;

/// <summary>Text keys of the inventory screen (content/text/rows_inventory.json, the ground list's in rows_ground.json).</summary>
public static class InventoryScreenTextKeys
{
    public const string TITLE = "inventory_title";
    public const string CLOSE = "inventory_close";
    /// <summary>
    /// Heading above the ground rows, while GROUND_BUTTON labels the button in the title row that
    /// brings them up.
    /// </summary>
    public const string GROUND = "inventory_ground";
    public const string GROUND_BUTTON = "ground_button";
    public const string GROUND_NEXT = "ground_next";
    public const string GROUND_PREVIOUS = "ground_previous";
    public const string PICK_UP = "ground_pick_up";
    public const string CAPACITY = "inventory_capacity";
    /// <summary>
    /// InventoryScreenUi.Tabs pairs each tab key with a renderer method, and the order there, not
    /// the order here, decides where a tab stands.
    /// </summary>
    public const string TAB_ALL = "inventory_tab_all";
    public const string TAB_FOOD = "inventory_tab_food";
    public const string TAB_FIRE = "inventory_tab_fire";
    public const string TAB_NATURE = "inventory_tab_nature";
    public const string TAB_WILDLIFE = "inventory_tab_wildlife";
    public const string TAB_GEAR = "inventory_tab_gear";
    public const string TAB_FIRST_AID = "inventory_tab_first_aid";
    public const string TAB_WEAPONS = "inventory_tab_weapons";
    public const string EAT = "inventory_eat";
    public const string DRINK = "inventory_drink";
    public const string COOK = "inventory_cook";
    public const string REPAIR = "inventory_repair";
    public const string IMPROVE = "inventory_improve";
    public const string SHARPEN = "inventory_sharpen";
    public const string HARVEST = "inventory_harvest";
    public const string DROP = "inventory_drop";
    public const string CALORIES = "inventory_effect_calories";
    /// <summary>
    /// Captions both the gain and the loss of hydration; the two groups differ in the colour of
    /// their value.
    /// </summary>
    public const string HYDRATION = "inventory_effect_hydration";
    public const string STAMINA = "inventory_effect_stamina";
    public const string CONDITION = "inventory_effect_condition";
}
