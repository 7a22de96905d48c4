/*
 * Holds lookup keys, not sentences as in WaterTexts, so a label's wording is changed in its text
 * row while the key here stays the same.
 */
namespace Quorvel.Game.Activities.Water;

/// <summary>Keys of the water buttons' labels (content/text/rows_water_ui.json).</summary>
public static class WaterUiTexts
{
    public const string WATER = "water_row_caption";
    public const string BOIL_WATER = "action_boil_water";
    public const string MELT_SNOW = "action_melt_snow";
    public const string DIG_FOR_WATER = "action_dig_for_water";
    public const string FILTER_WATER = "action_filter_water";
    public const string DISTILL_WATER = "action_distill_water";
}
