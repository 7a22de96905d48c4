/*
 * Holds the keys that the HUD and camp panels hand to a translator or a LocaleText. The string
 * value is what gets looked up, so a changed value needs the matching text row changed too, while
 * a constant can be renamed freely in code.
 */
namespace Quorvel.Game.Presentation.Hud;

/// <summary>Keys of the heads-up display's texts (content/text/rows_hud.json; the camp indicators' in rows_camp.json).</summary>
public static class HudTexts
{
    public const string PERFECT_BED_BLANKET = "hud_perfect_bed_blanket";
    public const string PERFECT_BED_BEDROLL = "hud_perfect_bed_bedroll";
    /// <summary>
    /// ShowBedInfo picks among these by value: NO at 0 or less, POOR for 1 to 49, SHODDY for 50 to
    /// 79, GREAT for 80 to 98, PERFECT from 99.
    /// </summary>
    public const string QUALITY_NO = "hud_quality_no";
    public const string QUALITY_POOR = "hud_quality_poor";
    public const string QUALITY_SHODDY = "hud_quality_shoddy";
    public const string QUALITY_GREAT = "hud_quality_great";
    public const string QUALITY_PERFECT = "hud_quality_perfect";
    /// <summary>
    /// Used by ShowConstructionInfo for values from 1 to 99.
    /// </summary>
    public const string QUALITY_PARTIAL = "hud_quality_partial";
    public const string ADDED = "hud_added";
    public const string DAY = "day";
    public const string CALORIES = "hud_calories";
    public const string HYDRATION = "hud_hydration";
    public const string STAMINA = "hud_stamina";
    public const string BODY_HEAT = "hud_body_heat";
    public const string CONDITION = "hud_condition";
    public const string CARRIED_WEIGHT = "hud_carried_weight";
    public const string AFFLICTIONS = "hud_afflictions";
    public const string AFFLICTIONS_HINT = "hud_afflictions_hint";
    public const string CAMP = "camp_indicator_title";
    public const string NO_FIRE = "camp_no_fire";
    public const string SHAVE_TINDER = "camp_shave_tinder";
}
