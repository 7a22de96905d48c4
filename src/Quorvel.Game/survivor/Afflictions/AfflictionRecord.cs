using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>
/// One affliction as authored in content/survivor/afflictions.json. Plain data: the
/// component that carries the hours at run time reads it. Texts are text-table keys,
/// the perk is a loadout id and the drained attributes are attribute names
/// ("calories", "hydration", "stamina", "coreTemp", "condition").
/// </summary>
/// <remarks>
/// Run-time state (hours, occurrence count, caches, the generated save id, the last
/// healed value) lives on the component, not here. The save id is derived from
/// <see cref="name"/>: lower case, blanks as "_". Saves store it, so a shipped name
/// never changes.
/// </remarks>
public sealed class AfflictionRecord
{
    /// <summary>The object name the save id is made from, e.g. "Broken Ankle".</summary>
    [ContentRequired] public string name = "";

    public bool isEncumberedAffliction;
    public bool isApexPredatorWarning;
    public bool isApexPredatorSafePlace;
    public string resilientPerk = "";
    public bool timeHeals = true;
    public string title = "";
    public string titleWhenNotProtected = "";
    public string description = "";
    public string descriptionWhenNotProtected = "";
    public bool showInAfflictionList = true;
    public bool showHoursInAfflictionList = true;
    public bool isAffliction = true;
    public bool isWeather;
    public bool isBoost;
    public bool weatherRain;
    public bool weatherNight;
    public bool weatherBitingCold;
    public bool weatherStrongWind;
    public bool weatherWetClothes;
    public bool weatherZeroBodyHeat;
    public bool weatherHotWeather;
    public bool weatherRedDust;
    public bool unlocksAchievement;
    public string achievementKey = "";
    public int defaultSeverityHoursMin = 25;
    public int defaultSeverityHoursMax = 100;
    public int randomSeverityMin = 24;
    public int randomSeverityMax = 72;
    public string reducesAttribute = "";
    public int reducePerHour;
    public string reducesOtherAttribute = "";
    public int reduceOtherPerHour;
}
