/*
 * Holds the translation keys that the place screens pass on in place of visible text, so a key
 * changed here must change in the text content too.
 */
namespace Quorvel.Game.Presentation.Places;

/// <summary>Keys of the place actions' and the interiors' labels (content/text/rows_places_ui.json).</summary>
public static class PlacesUiTexts
{
    public const string SCAVENGE = "places_scavenge";
    public const string LOOT_CRATE = "places_loot_crate";
    public const string VAULT_DOOR = "places_vault_door";
    public const string BUNKER_HATCH = "places_bunker_hatch";
    public const string FLOODED_BUNKER = "places_flooded_bunker";
    public const string BOAT_SHELTER = "places_boat_shelter";
    public const string DIG = "places_dig";

    public const string VAULT_TITLE = "places_vault_title";
    public const string VAULT_POWER_ON = "places_vault_power_on";
    public const string VAULT_POWER_OFF = "places_vault_power_off";
    public const string BUNKER_TITLE = "places_bunker_title";
    public const string BUNKER_SUBTITLE = "places_bunker_subtitle";
    public const string SEARCH = "places_search";
    public const string RECOVER = "places_recover";
    /// <summary>
    /// This key and the next begin with "main_", so a search for the "places_" prefix misses them.
    /// </summary>
    public const string INVENTORY = "main_inventory";
    public const string CRAFTING = "main_crafting";
    public const string EXIT_VAULT = "places_exit_vault";
    public const string CLIMB_OUT = "places_climb_out";

    /// <summary>
    /// DivingScreenUi.Build uses these six itself: the title, the three buttons in their order on
    /// the bar, and the captions of the two readings. The interior screen instead gets its keys
    /// through parameters.
    /// </summary>
    public const string DIVING_TITLE = "places_diving_title";
    public const string FISH = "places_dive_fish";
    public const string EXPLORE = "places_dive_explore";
    public const string SURFACE = "places_dive_surface";
    public const string STAMINA = "places_dive_stamina";
    public const string CONDITION = "places_dive_condition";
}
