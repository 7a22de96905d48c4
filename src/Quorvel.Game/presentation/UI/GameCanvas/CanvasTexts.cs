/*
 * These are lookup keys, not display words: CampActionsUi puts six of them into LocaleText
 * components as localeKeyToTranslate, so changing a value here without renaming the matching row
 * in the text tables breaks the link between button and text, while changing a constant's name
 * only touches the code.
 */
namespace Quorvel.Game.Presentation.GameCanvas;

/// <summary>Keys of the action bar's labels: the built-in main-screen texts, and content/text/rows_canvases.json and rows_camp.json.</summary>
public static class CanvasTexts
{
    public const string FORAGE = "action_forage";
    public const string GATHER_WOOD = "action_gather_wood";
    public const string GET_WATER = "action_get_water";
    public const string DRINK_WATER = "action_drink_water";
    public const string COLLECT_SNOW = "action_collect_snow";
    public const string CHICKEN_COOP = "camp_chicken_coop_button";
    public const string FIRE = "main_fire";
    public const string SHELTER = "main_shelter";
    public const string FISH_HUNT = "main_fish_hunt";
    public const string TRAPS = "main_traps";
    public const string TRAVEL = "main_travel";
    public const string INVENTORY = "main_inventory";
    public const string CRAFTING = "main_crafting";
    public const string AFFLICTIONS = "main_afflictions";
    public const string PAUSE = "main_pause";
}
