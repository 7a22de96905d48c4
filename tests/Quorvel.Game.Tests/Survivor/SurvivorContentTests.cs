/*
 * Reads the JSON content embedded in the game assembly and checks that its parts agree with each
 * other. Afflictions refer to perks and attributes by id, and afflictions, perks and warnings
 * refer to text rows by key, so the tests load the lists and follow those references. Most slips
 * are gathered as strings in a problems list that must be empty at the end, while rules about a
 * whole list are asserted directly.
 */
using System.Globalization;
using System.Text.Json;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Tests.Survivor;

/// <summary>
/// The shipped survivor content: afflictions, perks, zero-value warnings and their texts.
/// Each test collects every problem it finds so one run shows all authoring slips.
/// </summary>
public sealed class SurvivorContentTests
{
    /// <summary>
    /// The text rows below keep their data in public fields, which System.Text.Json skips by
    /// default. Without this option they would stay empty and no error would be raised.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// The spelling must match the content exactly; coreTemp is the attribute the player reads as
    /// body heat.
    /// </summary>
    private static readonly string[] AttributeNames = ["calories", "hydration", "stamina", "coreTemp", "condition"];

    // Every affliction some rule of the game starts, reads or lists; saves refer to these ids.
    private static readonly string[] AfflictionsTheRulesUse =
    [
        "broken_ankle", "sprained_ankle", "broken_ribs", "bruised_ribs", "bleeding_wound", "infected_wound",
        "scratches", "shoulder_gash", "foot_blisters", "food_poisoning", "poisoned", "snake_poison",
        "coconut_sickness", "sunburn", "zero_condition", "hungry", "thirsty", "tired", "encumbered",
        "wet_clothes", "rain", "night", "biting_cold", "strong_wind", "zero_body_heat", "red_dust", "deep_bog",
        "apex_predator_nearby", "helicopter_nearby", "safe_place", "scent_mask", "bite_marks",
    ];

    // The level at which scratches turn into an infected wound without perks.
    private const int ScratchesInfectionThreshold = 25;
    private const int PerkTier2UnlocksAtLevel = 20;
    private const int PerkTier3UnlocksAtLevel = 50;
    /// <summary>
    /// Serves both as the upper limit for a perk's level and as the level the highest perk must
    /// reach.
    /// </summary>
    private const int MaximumSurvivorLevel = 200;

    /// <summary>
    /// Reads an embedded resource of the assembly that holds AfflictionRecord. A wrong name fails
    /// with the list of resources that do exist, which shows a moved or renamed file at once.
    /// </summary>
    private static T Load<T>(string name)
    {
        var assembly = typeof(AfflictionRecord).Assembly;
        using var stream = assembly.GetManifestResourceStream(name);
        Assert.True(stream is not null,
            $"missing resource {name}; have: {string.Join(", ", assembly.GetManifestResourceNames())}");
        return JsonSerializer.Deserialize<T>(stream, Json)!;
    }

    private static List<AfflictionRecord> Afflictions() =>
        Load<AfflictionContent>("content/survivor/afflictions.json").afflictions;

    private static List<PerkRecord> Perks() => Load<PerkContent>("content/survivor/perks.json").perks;

    private static Dictionary<string, TextRow> Rows()
    {
        // Resting's afflictions keep their texts beside resting's other texts.
        var rows = Load<TextRows>("content/text/rows_survivor.json").rows.Concat(Load<TextRows>("content/text/rows_rest.json").rows).ToList();
        // Duplicates are looked for first because ToDictionary would throw on the first one, while
        // this reports them all.
        var duplicates = rows.GroupBy(r => r.key).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(duplicates);
        return rows.ToDictionary(r => r.key);
    }

    /// <summary>
    /// Turns "Broken Ankle" into "broken_ankle". The invariant lowering keeps the id the same under
    /// every system language.
    /// </summary>
    private static string SaveId(string objectName) => objectName.ToLowerInvariant().Replace(' ', '_');

    /// <summary>
    /// With several flags set the lowest tier wins, and with none the result is 0, so the number of
    /// flags has to be checked separately.
    /// </summary>
    private static int Tier(PerkRecord perk) => perk.perkTier1 ? 1 : perk.perkTier2 ? 2 : perk.perkTier3 ? 3 : 0;

    [Fact]
    public void Every_affliction_the_rules_use_exists_once_under_its_save_id()
    {
        var ids = Afflictions().Select(a => SaveId(a.name)).ToList();

        Assert.Equal("broken_ankle", SaveId("Broken Ankle"));
        // Checked on its own because Except works on sets and would hide a repeated id.
        Assert.Empty(ids.GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.All(ids, id => Assert.True(id.Length > 1, $"save id '{id}' is too short"));
        Assert.Empty(AfflictionsTheRulesUse.Except(ids));
        // Together with the line above this makes the two sets equal, so a new affliction must be
        // added to the list as well as to the content.
        Assert.Empty(ids.Except(AfflictionsTheRulesUse));
    }

    [Fact]
    public void Affliction_records_are_consistent()
    {
        // The random and none entries are not real perks, so an affliction may not name them as
        // its resilient perk.
        var perkIds = Perks().Where(p => !p.isRandom && !p.isNone).Select(p => p.loadoutId).ToHashSet();
        var problems = new List<string>();
        foreach (var a in Afflictions())
        {
            // Notes a failed rule under the current affliction's name and carries on, so one
            // record can report several slips.
            void Check(bool ok, string what)
            {
                if (!ok) problems.Add($"{a.name}: {what}");
            }

            Check(a.title.Length > 1 && a.description.Length > 1, "needs a title and a description");
            Check(perkIds.Contains(a.resilientPerk), $"resilient perk '{a.resilientPerk}' is not a perk");
            // The first attribute must be valid even when its drain is zero; the second matters
            // only once it drains something.
            Check(AttributeNames.Contains(a.reducesAttribute), $"drains unknown attribute '{a.reducesAttribute}'");
            Check(a.reducePerHour >= 0 && a.reduceOtherPerHour >= 0, "negative hourly drain");
            Check(a.reduceOtherPerHour == 0 || AttributeNames.Contains(a.reducesOtherAttribute),
                $"second drain on unknown attribute '{a.reducesOtherAttribute}'");
            Check(a.randomSeverityMin >= 1 && a.randomSeverityMin <= a.randomSeverityMax, "bad produced hours");
            Check(a.defaultSeverityHoursMin >= 1 && a.defaultSeverityHoursMin <= a.defaultSeverityHoursMax,
                "bad starting hours");
            // An entry that never heals would show a frozen hour count; encumbered shows its weight instead.
            Check(a.timeHeals || !a.showHoursInAfflictionList, "shows hours that never change");
            Check(!a.isEncumberedAffliction || !a.showHoursInAfflictionList, "encumbered must show its weight");

            bool[] threatFlags =
            [
                a.weatherRain, a.weatherNight, a.weatherBitingCold, a.weatherStrongWind, a.weatherWetClothes,
                a.weatherZeroBodyHeat,
            ];
            // A weather entry may carry no threat flag at all and then needs no unprotected texts.
            // With one flag it must be marked as weather and have both texts, and two flags are
            // refused.
            var threats = threatFlags.Count(f => f);
            Check(threats <= 1, "more than one weather threat");
            Check(threats == 0 || a.isWeather, "threat flag on an entry that is not weather");
            Check(!a.isWeather || threats == 0 ||
                  (a.titleWhenNotProtected.Length > 1 && a.descriptionWhenNotProtected.Length > 1),
                "weather threat needs its unprotected texts");
        }

        // Single throws if the entry is missing or doubled. The comparison refuses 25 itself,
        // although scratches convert only above it.
        var scratches = Afflictions().Single(a => a.name == "Scratches");
        if (scratches.randomSeverityMax >= ScratchesInfectionThreshold ||
            scratches.defaultSeverityHoursMax >= ScratchesInfectionThreshold)
            problems.Add("Scratches: one occurrence would turn into an infected wound at once");

        Assert.Empty(problems);
    }

    [Fact]
    public void Perks_have_unique_ids_one_tier_and_levels_that_unlock_steadily()
    {
        var perks = Perks();
        var problems = new List<string>();

        problems.AddRange(perks.GroupBy(p => p.loadoutId).Where(g => g.Count() > 1).Select(g => $"duplicate id {g.Key}"));
        foreach (var p in perks)
        {
            // Counts the flags directly, since Tier would report a perk marked as both tier 1 and
            // tier 2 as plain tier 1.
            var flags = new[] { p.perkTier1, p.perkTier2, p.perkTier3 }.Count(f => f);
            if (p.loadoutId.Length == 0) problems.Add("perk without loadout id");
            if (flags != 1) problems.Add($"{p.loadoutId}: {flags} tier flags");
            if (p.requiredSurvivalLevel < 1 || p.requiredSurvivalLevel > MaximumSurvivorLevel)
                problems.Add($"{p.loadoutId}: level {p.requiredSurvivalLevel} out of 1..{MaximumSurvivorLevel}");
            if (Tier(p) == 2 && p.requiredSurvivalLevel < PerkTier2UnlocksAtLevel)
                problems.Add($"{p.loadoutId}: tier 2 below level {PerkTier2UnlocksAtLevel}");
            if (Tier(p) == 3 && p.requiredSurvivalLevel < PerkTier3UnlocksAtLevel)
                problems.Add($"{p.loadoutId}: tier 3 below level {PerkTier3UnlocksAtLevel}");
            if (p.title.Length <= 1 || p.description.Length <= 1) problems.Add($"{p.loadoutId}: missing texts");
            // The random and none entries are excused only from the detailed text; they still need
            // a tier, a valid level, a title and a description.
            if (!p.isRandom && !p.isNone && p.detailedDescription.Length <= 1)
                problems.Add($"{p.loadoutId}: missing detailed description");
        }
        Assert.Empty(problems);

        // Single checks that exactly one entry has the flag and returns it, so its id can be
        // compared too.
        Assert.Equal("random", Assert.Single(perks, p => p.isRandom).loadoutId);
        Assert.Equal("none", Assert.Single(perks, p => p.isNone).loadoutId);
        Assert.DoesNotContain(perks, p => p.isRandom && p.isNone);

        var real = perks.Where(p => !p.isRandom && !p.isNone).ToList();
        // A new player can fill both first slots with distinct perks.
        Assert.True(real.Count(p => Tier(p) == 1 && p.requiredSurvivalLevel == 1) >= 2);
        // Something new unlocks at least every ten levels, right up to the top.
        var levels = real.Select(p => p.requiredSurvivalLevel).Distinct().Order().ToList();
        // Pairs each level with the next one. Levels 1, 10 and 21 give the pairs (1, 10) and (10,
        // 21); the first step of 9 passes and the second of 11 is reported. The checks for level 1
        // above and the maximum below tie down both ends.
        var gaps = levels.Zip(levels.Skip(1), (low, high) => (low, high)).Where(g => g.high - g.low > 10).ToList();
        Assert.Empty(gaps);
        Assert.Equal(MaximumSurvivorLevel, levels[^1]);
        foreach (var tier in new[] { 1, 2, 3 })
            Assert.True(real.Count(p => Tier(p) == tier) >= 10, $"tier {tier} has too few perks");
    }

    [Fact]
    public void Every_survivor_text_exists_in_four_languages()
    {
        var rows = Rows();
        var problems = new List<string>();

        // Looks one key up and checks the row in each language. An empty key is skipped because
        // some texts are optional; the tests above demand the required ones.
        void Text(string owner, string key, bool isTitle = false)
        {
            if (key.Length == 0) return;
            if (!rows.TryGetValue(key, out var row))
            {
                problems.Add($"{owner}: no text row '{key}'");
                return;
            }

            foreach (var (language, text) in row.Languages())
            {
                // The chain reports at most one problem per language. A translation identical to
                // the English text counts as untranslated, even where the same word might be
                // right. Titles must equal their own upper-case form exactly.
                if (string.IsNullOrWhiteSpace(text)) problems.Add($"{key}: empty {language}");
                else if (language != "english" && text == row.english) problems.Add($"{key}: {language} left in English");
                else if (isTitle && !string.Equals(text, text.ToUpper(CultureInfo.InvariantCulture), StringComparison.Ordinal))
                    problems.Add($"{key}: {language} title not upper case");
            }
        }

        foreach (var a in Afflictions())
        {
            Text(a.name, a.title, isTitle: true);
            Text(a.name, a.titleWhenNotProtected, isTitle: true);
            Text(a.name, a.description);
            Text(a.name, a.descriptionWhenNotProtected);
        }
        foreach (var p in Perks())
        {
            Text(p.loadoutId, p.title, isTitle: true);
            Text(p.loadoutId, p.description);
            Text(p.loadoutId, p.detailedDescription);
        }

        var warnings = Load<LowAttributeWarningContent>("content/survivor/low_attribute_warnings.json").warnings;
        foreach (var w in warnings)
        {
            if (!AttributeNames.Contains(w.attribute)) problems.Add($"warning on unknown attribute '{w.attribute}'");
            Text(w.attribute, w.warningText);
        }
        // Exactly one warning for each of these four; condition has none, and a repeated attribute
        // would make the list too long.
        Assert.Equal(["calories", "coreTemp", "hydration", "stamina"], warnings.Select(w => w.attribute).Order());
        Assert.Equal("My BODY HEAT is very low. Need to get warm.",
            rows[warnings.Single(w => w.attribute == "coreTemp").warningText].english);

        Assert.Empty(problems);
    }

    private sealed class TextRows
    {
        /// <summary>
        /// The field names here and in TextRow must match the JSON names, including case, or the
        /// data is left out.
        /// </summary>
        public List<TextRow> rows = [];
    }

    private sealed class TextRow
    {
        /// <summary>
        /// A language absent from the JSON keeps its empty default and is then reported as empty.
        /// </summary>
        public string key = "";
        public string english = "";
        public string finnish = "";
        public string spanish = "";
        public string portugueseBrazil = "";

        /// <summary>
        /// Pairs each text with its name for the problem messages; the "english" label is also what
        /// exempts that text from the untranslated check.
        /// </summary>
        public IEnumerable<(string, string)> Languages() =>
            [("english", english), ("finnish", finnish), ("spanish", spanish), ("portugueseBrazil", portugueseBrazil)];
    }
}
