using System.Text.Json.Nodes;
using Quorvel.Engine;

namespace Quorvel.Game.Items;

/// <summary>
/// How a kind's ruined twin is derived from the kind's record and its "ruined" member: the twin is
/// named "Ruined " + the kind's objectName, holds only ruined items and never decays, decays into
/// nothing and repairs back into the kind, weighs the same, shows the kind's picture, copies its category
/// flags and repair inputs, vanishes from the ground unless it can be repaired or harvested, and takes
/// its texts from its style. Anything the "ruined" member sets overrides all of that.
/// </summary>
public static class RuinedTwinConvention
{
    public const string RuinedMember = "ruined";
    public const string StyleMember = "style";
    public const string DefaultStyle = "broken";
    public const string NameToken = "{name}";
    public const string NothingObjectName = "Nothing Template";

    public static readonly string[] Languages = { "", "ES", "PTBR", "FI" };

    public static readonly string[] CategoryFlags =
    {
        "isFoodOrDrink", "isGear", "isTrap", "isLightSource", "isFirstAid", "isWildlife", "isNature", "isSignaling",
        "isOther", "isHuntingWeaponOrAmmo", "isAnimalCarcass", "isFirecraft", "isFishingCategory", "isBait",
        "isClothingCategory",
    };

    public static string TwinObjectName(string objectName) => "Ruined " + objectName;

    /// <summary>The picture a record shows when it names none: its objectName without "Template", as "safe_water".</summary>
    public static string DefaultSprite(string objectName) =>
        objectName.Replace(" Template", "", StringComparison.Ordinal).Trim().ToLowerInvariant().Replace(' ', '_');

    /// <summary>Builds the twin's record; problems with the overrides go to the twin's <paramref name="report"/>.</summary>
    public static JsonObject Derive(JsonObject kind, JsonObject overrides, JsonObject styles, ContentReport report)
    {
        var objectName = Text(kind, "objectName");
        var styleName = overrides.TryGetPropertyValue(StyleMember, out var s) && s != null ? s.GetValue<string>() : DefaultStyle;
        if (styles[styleName] is not JsonObject style)
        {
            report.Error("has an unknown style: " + styleName);
            style = styles[DefaultStyle] as JsonObject ?? new JsonObject();
        }

        var twin = new JsonObject
        {
            ["objectName"] = TwinObjectName(objectName),
            ["isRuined"] = true,
            ["decayNever"] = true,
            ["decayProduces"] = NothingObjectName,
            ["repairProduces"] = objectName,
            ["weight"] = kind["weight"]?.DeepClone() ?? -1,
            ["sprite"] = Text(kind, "sprite") is { Length: > 0 } sprite ? sprite : DefaultSprite(objectName),
        };
        foreach (var flag in CategoryFlags)
        {
            if (kind[flag] is JsonValue v && v.GetValue<bool>()) twin[flag] = true;
        }
        if (kind["canBeRepaired"] is JsonValue repairable && repairable.GetValue<bool>())
        {
            twin["canBeRepaired"] = true;
            twin["repairingConsumes"] = kind["repairingConsumes"]?.DeepClone() ?? new JsonArray();
        }
        foreach (var lang in Languages)
        {
            var kindName = Text(kind, "itemName" + lang);
            if (kindName.Length <= 1) kindName = Text(kind, "itemName");
            twin["itemName" + lang] = Text(style, "itemName" + lang).Replace(NameToken, kindName, StringComparison.Ordinal);
        }

        foreach (var (key, value) in overrides)
        {
            if (key == StyleMember) continue;
            twin[key] = value?.DeepClone();
        }
        CheckWholeLanguageSet(overrides, "itemName", report);
        CheckWholeLanguageSet(overrides, "itemDescription", report);

        var repairableTwin = Flag(twin, "canBeRepaired");
        var harvestableTwin = Flag(twin, "actionHarvest");
        if (!overrides.ContainsKey("vanishFromGroundAfterTravel")) twin["vanishFromGroundAfterTravel"] = !repairableTwin && !harvestableTwin;
        foreach (var lang in Languages)
        {
            var field = "itemDescription" + lang;
            if (overrides.ContainsKey(field)) continue;
            var hint = repairableTwin ? Text(style, "repairHint" + lang) : harvestableTwin ? Text(style, "salvageHint" + lang) : "";
            twin[field] = Text(style, field) + hint;
        }
        return twin;
    }

    // A twin that renames itself in one language must do so in all four, or the others would read the style's text.
    private static void CheckWholeLanguageSet(JsonObject overrides, string field, ContentReport report)
    {
        var given = Languages.Count(lang => overrides.ContainsKey(field + lang));
        if (given != 0 && given != Languages.Length) report.Error($"overrides {field} in some languages only");
    }

    private static string Text(JsonObject o, string key) =>
        o[key] is JsonValue v && v.TryGetValue<string>(out var text) ? text : "";

    private static bool Flag(JsonObject o, string key) => o[key] is JsonValue v && v.TryGetValue<bool>(out var b) && b;
}
