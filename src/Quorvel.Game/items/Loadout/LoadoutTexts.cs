using System.Globalization;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items;

/// <summary>The loadout screen's own texts, as keys into the text tables, and the texts made from them.</summary>
public static class LoadoutTexts
{
    /// <summary>"[LOCKED] REQUIRES LEVEL {0} SURVIVOR"</summary>
    public const string PERK_LOCKED = "loadout_perk_locked";
    /// <summary>"MASCULINE"</summary>
    public const string PORTRAIT_MASCULINE = "loadout_portrait_masculine";
    /// <summary>"FEMININE"</summary>
    public const string PORTRAIT_FEMININE = "loadout_portrait_feminine";
    /// <summary>"PERKS"</summary>
    public const string PERKS_HEADING = "loadout_perks";
    /// <summary>"STARTING GEAR"</summary>
    public const string GEAR_HEADING = "loadout_starting_gear";
    /// <summary>"PORTRAIT AND VOICE"</summary>
    public const string PORTRAIT_VOICE = "loadout_portrait_voice";

    public static string LockedPerk(int requiredLevel) =>
        LocaleTemplate.Fill(StaticLocalizationManager.GetLocaleText(PERK_LOCKED), requiredLevel.ToString(CultureInfo.InvariantCulture));

    public static string Upper(string key) => StaticLocalizationManager.GetLocaleText(key).ToUpperInvariant();
}
