/*
 * Turns the authored affliction records into live components. LoadRecords fetches the shared
 * records, and Build makes one child object per record, copies the values over and resolves the
 * perk and attribute names into object references. The returned list keeps the record order, and
 * the values are copied, so Build leaves the records unchanged.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>Creates one affliction object per record of the afflictions file, in file order, under a parent object.</summary>
public static class AfflictionCatalog
{
    /// <summary>
    /// When the content cannot be had, the fallback is a new empty list, for which Build creates no
    /// objects and returns an empty list.
    /// </summary>
    public const string ContentFile = "content/survivor/afflictions.json";

    /// <summary>The shipped records, read once per process and checked when they loaded.</summary>
    public static List<AfflictionRecord> LoadRecords(LogService log) =>
        GameContent.Shared<AfflictionContent>(ContentFile, log)?.afflictions ?? new List<AfflictionRecord>();

    /// <param name="attributeByName">The survivor's attribute of a name such as "calories" or "coreTemp".</param>
    public static List<SurvivorAffliction> Build(SceneObject parent, IEnumerable<AfflictionRecord> records,
        IReadOnlyList<SurvivorSkill> perks, Func<string, SurvivorAttribute?> attributeByName, LogService log)
    {
        // Perks and attributes are resolved while building, so the perk list must be filled and
        // attributeByName able to answer before this is called.
        var afflictions = new List<SurvivorAffliction>();
        foreach (var r in records)
        {
            // The object takes the record's name, from which save ids are derived, so it must stay
            // the same between releases. The null fallbacks here and below cover records whose
            // JSON holds an explicit null despite the non-null defaults.
            var obj = parent.CreateChild(r.name ?? "");
            afflictions.Add(obj.AddComponent(new SurvivorAffliction
            {
                isEncumberedAffliction = r.isEncumberedAffliction,
                isApexPredatorWarning = r.isApexPredatorWarning,
                isApexPredatorSafePlace = r.isApexPredatorSafePlace,
                resilientPerk = Perk(r, perks, log),
                timeHeals = r.timeHeals,
                title = r.title ?? "",
                titleWhenNotProtected = r.titleWhenNotProtected ?? "",
                description = r.description ?? "",
                descriptionWhenNotProtected = r.descriptionWhenNotProtected ?? "",
                showInAfflictionList = r.showInAfflictionList,
                showHoursInAfflictionList = r.showHoursInAfflictionList,
                isAffliction = r.isAffliction,
                isWeather = r.isWeather,
                isBoost = r.isBoost,
                weatherRain = r.weatherRain,
                weatherNight = r.weatherNight,
                weatherBitingCold = r.weatherBitingCold,
                weatherStrongWind = r.weatherStrongWind,
                weatherWetClothes = r.weatherWetClothes,
                weatherZeroBodyHeat = r.weatherZeroBodyHeat,
                weatherHotWeather = r.weatherHotWeather,
                weatherRedDust = r.weatherRedDust,
                unlocksAchievement = r.unlocksAchievement,
                achievementKey = r.achievementKey ?? "",
                defaultSeverityHoursMin = r.defaultSeverityHoursMin,
                defaultSeverityHoursMax = r.defaultSeverityHoursMax,
                randomSeverityMin = r.randomSeverityMin,
                randomSeverityMax = r.randomSeverityMax,
                reducesAttribute = Attribute(r, r.reducesAttribute, attributeByName, log),
                reducePerHour = r.reducePerHour,
                reducesOtherAttribute = Attribute(r, r.reducesOtherAttribute, attributeByName, log),
                reduceOtherPerHour = r.reduceOtherPerHour,
            }));
        }
        return afflictions;
    }

    private static SurvivorSkill? Perk(AfflictionRecord r, IReadOnlyList<SurvivorSkill> perks, LogService log)
    {
        // An empty id means that no perk goes with this affliction, so the list is not searched.
        if (string.IsNullOrEmpty(r.resilientPerk)) return null;
        return PerkCatalog.Find(perks, r.resilientPerk);
    }

    /// <summary>
    /// Serves both drain slots of a record. An empty name is the normal case of draining nothing
    /// and returns null silently. A name the lookup does not know also returns null but is logged,
    /// and the affliction is still created: "calories" gives the survivor's attribute, while a
    /// misspelt "calorys" gives an error line and an empty slot.
    /// </summary>
    private static SurvivorAttribute? Attribute(AfflictionRecord r, string? attributeName,
        Func<string, SurvivorAttribute?> attributeByName, LogService log)
    {
        if (string.IsNullOrEmpty(attributeName)) return null;
        var attribute = attributeByName(attributeName);
        if (attribute == null) log.Error($"affliction {r.name} drains an unknown attribute '{attributeName}'");
        return attribute;
    }
}
