/*
 * Reads the JSON content embedded in the game assembly and checks that counters, roles, scenarios
 * and world texts agree with one another. Counters, scenarios and text keys are loaded once, on
 * first use, into static fields that the tests share and only read, so no test depends on another
 * having run. An index of counters by their four-character id lets the tests follow references
 * from roles, rules and other counters. Most tests look at the deserialized records alone; the
 * last one builds the scene through WorldFixture and compares the wired objects with those
 * records.
 */
using System.Text.Json;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Tests.World;

/// <summary>The shipped counter catalogue and scenario records hold together and pass their own checks.</summary>
public class WorldContentTests
{
    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option a record's fields
    /// would silently keep their initial values instead of the shipped ones.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>
    /// Ordered by scenario id: the entry at scenarioId - 1 belongs to that scenario, so scenario 3
    /// is "blackwater swamp". The entries are lower case because the shipped name is lowered before
    /// it is compared.
    /// </summary>
    private static readonly string[] ExpectedNames =
        { "pike lake", "elk river", "blackwater swamp", "grizzly mountains", "stranded isle", "wolfshade creek", "red dust desert" };

    // Ids that the game's own code names; every one of them must be a counter of the catalogue.
    private static readonly string[] IdsNamedByCode =
    {
        "1002", "1036", "1101", "1119", "1127", "1130", "1141", "1145", "1147", "1208", "1209", "1211", "1216",
        "1221", "1232", "1233", "1234", "1235", "1305", "1306", "1320", "1405", "1407", "1502", "1504", "1514",
        "1516", "1603", "1604", "1608", "1609", "1610", "1611", "1612", "1616", "1617", "1618", "1619", "1622",
        "1623", "1624", "1626", "1702", "1711", "1715", "1716", "1718", "1721", "1730", "1736", "1744", "1747",
        "1750", "1751", "1915", "1916", "1917", "1918", "1919", "2103", "2110", "2126", "2132", "2142", "2157",
        "2236", "2245", "2248", "2249", "2250", "2253", "2255", "2256", "2304", "9999",
    };

    /// <summary>
    /// Lazy also keeps an exception thrown by its factory, so one failed load fails each test that
    /// reads this value with the same message.
    /// </summary>
    private static readonly Lazy<CounterCatalogue> Counters = new(() => Load<CounterCatalogue>("content/world/counters.json"));
    private static readonly Lazy<ScenarioCatalogue> Scenarios = new(() => Load<ScenarioCatalogue>("content/world/scenarios.json"));
    private static readonly Lazy<HashSet<string>> WorldTextKeys = new(LoadWorldTextKeys);

    /// <summary>
    /// Looks the resource up in the assembly that holds CounterRecord, not in the test assembly. A
    /// wrong resource name gives a null stream and is reported by name; a file holding only the
    /// JSON literal null is caught by the second check.
    /// </summary>
    private static T Load<T>(string resource)
    {
        using var stream = typeof(CounterRecord).Assembly.GetManifestResourceStream(resource);
        Assert.True(stream != null, resource + " is not embedded");
        var value = JsonSerializer.Deserialize<T>(stream!, Options);
        Assert.NotNull(value);
        return value!;
    }

    /// <summary>
    /// Collects the row keys and validates the rows on the way, so a blank translation or a
    /// repeated key fails whichever test first asks for the keys. Keys are compared ordinally,
    /// which makes case significant.
    /// </summary>
    private static HashSet<string> LoadWorldTextKeys()
    {
        using var stream = typeof(CounterRecord).Assembly.GetManifestResourceStream("content/text/rows_world.json");
        Assert.NotNull(stream);
        using var doc = JsonDocument.Parse(stream!);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in doc.RootElement.GetProperty("rows").EnumerateArray())
        {
            // A language that is null or blank gives the message below, while one missing from the
            // row altogether makes GetProperty throw.
            foreach (var language in new[] { "english", "finnish", "spanish", "portugueseBrazil" })
                Assert.False(string.IsNullOrWhiteSpace(row.GetProperty(language).GetString()), row.GetProperty("key").GetString() + " lacks " + language);
            Assert.True(keys.Add(row.GetProperty("key").GetString()!), "duplicate text row " + row.GetProperty("key").GetString());
        }
        return keys;
    }

    /// <summary>
    /// Takes "1916" from a name such as "1916_x". A name under four characters is returned whole,
    /// so the id test can report it rather than the slice throwing.
    /// </summary>
    private static string IdOf(CounterRecord counter) => counter.objectName.Length >= 4 ? counter.objectName[..4] : counter.objectName;

    /// <summary>
    /// ToDictionary throws on a repeated key, so tests that use this index also fail when two
    /// counters share an id.
    /// </summary>
    private static Dictionary<string, CounterRecord> CountersById() => Counters.Value.counters.ToDictionary(IdOf);

    [Fact]
    public void Every_counter_has_a_unique_four_digit_id_and_the_ids_code_names_exist()
    {
        var seen = new HashSet<string>();
        foreach (var counter in Counters.Value.counters)
        {
            var id = IdOf(counter);
            Assert.True(id.Length == 4 && id.All(char.IsAsciiDigit), counter.objectName + " does not start with a four-digit id");
            // At least one character must follow the underscore: "1916_x" passes and "1916_"
            // fails.
            Assert.True(counter.objectName.Length > 5 && counter.objectName[4] == '_', counter.objectName + " lacks a name after its id");
            Assert.True(seen.Add(id), counter.objectName + " uses a duplicate id");
            // Checked in both directions: the reserved id must carry the flag, and no other
            // counter may.
            Assert.Equal(id == CounterRecord.UNIQUE_ID_NOTHING, counter.isNothing);
        }
        // Runs after the loop because seen is complete only then.
        Assert.All(IdsNamedByCode, id => Assert.Contains(id, seen));
    }

    [Fact]
    public void Counters_pass_their_start_checks_and_hold_the_values_written_into_cells()
    {
        var byId = CountersById();
        foreach (var c in Counters.Value.counters)
        {
            var name = c.objectName;
            Assert.True(c.maxValue >= 1, name + " has no room for a value");
            Assert.False(string.IsNullOrWhiteSpace(c.displayName), name + " has no display name");
            Assert.Empty(c.increaseOtherResources);
            // The flag and the template must agree: an animal without a template fails, and so
            // does a template on a counter that is not an animal.
            Assert.Equal(c.isAnimal, c.animalTemplate.Length > 0);
            if (c.scavengingProduces.Count > 0)
                Assert.True(c.scavengingRandomBonusOnFinalAttempt.Count > 0, name + " scavenges without a final bonus");
            if (c.finalAttemptRemovesThisScavengableResource)
                Assert.True(c.scavengingProduces.Count > 0, name + " removes itself but produces nothing");
            // The five item lists follow one naming rule, so they are checked as one sequence.
            // "Nothing Template" has the right ending and therefore needs its own exclusion.
            foreach (var item in c.foragingProduces.Concat(c.gatherWoodProduces).Concat(c.scavengingProduces)
                         .Concat(c.scavengingPossiblyProduces).Concat(c.scavengingRandomBonusOnFinalAttempt))
            {
                Assert.EndsWith(" Template", item);
                Assert.NotEqual("Nothing Template", item);
            }
            // A counter may have no derivation at all, hence the null check. Where there is one,
            // both source lists hold counter ids that must resolve in the catalogue.
            if (c.updateFromOthers != null)
                Assert.All(c.updateFromOthers.specialThingIsInLocation.Concat(c.updateFromOthers.getHighestFromOther),
                    source => Assert.True(byId.ContainsKey(source), name + " derives from a missing counter " + source));
        }

        // Copy-in clamps to the maximum, so these must hold what the generators and rules write.
        Assert.True(byId["1916"].maxValue >= 1000, "high ground is written as 1000");
        Assert.All(new[] { "1917", "1918" }, id => Assert.True(byId[id].maxValue >= 1));
        // Ids 1621 here and 1001 below are not in IdsNamedByCode, so the indexer is what demands
        // them: it throws when the id is absent.
        Assert.All(new[] { "1603", "1604", "1621", "1626" }, id => Assert.True(byId[id].maxValue >= 3, "a trap must reach triggered"));
        Assert.True(byId["1001"].maxValue > 120, "a smoke signal needs a fire of more than 120 minutes");
        // Selects by name suffix, so a new counter ending in "_day" comes under this minimum
        // without being listed here.
        Assert.All(Counters.Value.counters.Where(c => c.objectName.EndsWith("_day")),
            c => Assert.True(c.maxValue >= 999999, c.objectName + " holds a day number"));
    }

    [Fact]
    public void Counter_item_lists_name_templates_of_the_item_catalogue_when_it_ships()
    {
        var assembly = typeof(CounterRecord).Assembly;
        // Each JSON resource under this prefix counts as part of the item catalogue, so a new item
        // file is picked up without a change here.
        var itemFiles = assembly.GetManifestResourceNames().Where(n => n.StartsWith("content/items/") && n.EndsWith(".json")).ToList();
        if (itemFiles.Count == 0)
            return; // the item catalogue lives on its own branch until the two are merged

        var templates = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in itemFiles)
        {
            using var stream = assembly.GetManifestResourceStream(file)!;
            using var doc = JsonDocument.Parse(stream);
            CollectObjectNames(doc.RootElement, templates);
        }
        // Each entry joins counter and item so that a failure shows who names the missing
        // template. The item is cut out again after the first ": ": in "1208_x: Stick Template"
        // that is at index 6, so the item starts at 8. This relies on object names holding no ": "
        // themselves.
        var missing = Counters.Value.counters
            .SelectMany(c => c.foragingProduces.Concat(c.gatherWoodProduces).Concat(c.scavengingProduces)
                .Concat(c.scavengingPossiblyProduces).Concat(c.scavengingRandomBonusOnFinalAttempt)
                .Select(item => c.objectName + ": " + item))
            .Where(entry => !templates.Contains(entry[(entry.IndexOf(": ", StringComparison.Ordinal) + 2)..]))
            .ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Walks the whole document depth first, so templates are found at whatever depth they are
    /// nested. Strings, numbers and other plain values match neither branch and end the recursion.
    /// </summary>
    private static void CollectObjectNames(JsonElement element, HashSet<string> names)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in element.EnumerateObject())
            {
                if (property.Name == "objectName" && property.Value.ValueKind == JsonValueKind.String)
                    names.Add(property.Value.GetString()!);
                CollectObjectNames(property.Value, names);
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var child in element.EnumerateArray())
                CollectObjectNames(child, names);
        }
    }

    [Fact]
    public void Every_counter_role_names_counters_of_the_catalogue()
    {
        var byId = CountersById();
        var roles = Load<CounterRoleCatalogue>("content/world/counter_roles.json").roles;
        // A role listed twice makes the distinct count smaller than the total.
        Assert.Equal(roles.Count, roles.Select(r => r.role).Distinct().Count());
        Assert.All(roles, r =>
        {
            // Needed beside the next check, since Assert.All passes on an empty list.
            Assert.NotEmpty(r.counters);
            Assert.All(r.counters, id => Assert.True(byId.ContainsKey(id), r.role + " names a missing counter " + id));
        });
    }

    [Fact]
    public void Starting_afflictions_name_afflictions_of_the_survivor_content_when_it_ships()
    {
        var assembly = typeof(CounterRecord).Assembly;
        if (!assembly.GetManifestResourceNames().Contains("content/survivor/afflictions.json"))
            return; // the afflictions live on their own branch until the two are merged

        using var stream = assembly.GetManifestResourceStream("content/survivor/afflictions.json")!;
        using var doc = JsonDocument.Parse(stream);
        // The set compares names exactly, including case, so a scenario must spell an affliction
        // as this file does.
        var names = doc.RootElement.GetProperty("afflictions").EnumerateArray()
            .Select(a => a.GetProperty("name").GetString()).ToHashSet();
        foreach (var s in Scenarios.Value.scenarios)
            Assert.All(s.randomStartingAffliction.Concat(s.randomStartingAfflictionOnHigherDifficulties),
                name => Assert.True(names.Contains(name), "scenario " + s.scenarioId + " names a missing affliction " + name));
    }

    [Fact]
    public void The_seven_scenarios_pass_their_validation()
    {
        var scenarios = Scenarios.Value.scenarios;
        // Compares order as well as content, and so keeps scenarioId - 1 within the bounds of
        // ExpectedNames in the loop.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7 }, scenarios.Select(s => s.scenarioId).ToArray());
        foreach (var s in scenarios)
        {
            var who = "scenario " + s.scenarioId;
            Assert.Equal(ExpectedNames[s.scenarioId - 1], s.scenarioNameLocale.ToLowerInvariant());
            Assert.NotEmpty(s.gearRandomizer);
            Assert.NotEmpty(s.shelterRecipeCollection);
            Assert.NotEmpty(s.scenarioItemCraftingRecipes);
            // Only the strip worlds run rules; the grid generators read none.
            if (s.scenarioId <= 2) Assert.NotEmpty(s.worldCreationRules);
            else Assert.Empty(s.worldCreationRules);
            Assert.NotEmpty(s.scenarioIntro.introTextLocales);
            Assert.True(s.scenarioIntro.scenarioIntroAudioScript.Length == 0 || s.scenarioIntro.scenarioIntroAudioScript.Contains("_intro"), who);

            var o = s.scenarioObjective;
            // The range is checked only when the objective uses it, and the maximum must exceed
            // the minimum: 5 to 6 passes, 5 to 5 fails.
            if (o.mustSurviveNDays)
                Assert.True(o.daysToSurviveMin > 0 && o.daysToSurviveMax > o.daysToSurviveMin, who + " days to survive");
            // Scenario 7 must have a valid distance even without the walking flag, but is exempt
            // from the map width limit below.
            if (o.mustWalkToSafety || s.scenarioId == 7)
                Assert.True(o.distanceToSafetyMin > 0 && o.distanceToSafetyMax > o.distanceToSafetyMin, who + " distance to safety");
            if (o.mustWalkToSafety && s.scenarioId != 7)
                Assert.True(o.distanceToSafetyMax < s.mapWidthMax, who + " has its safety beyond the map");

            Assert.InRange(s.dayBeginsHour, 1, 23);
            // Night has to begin later on the same calendar day, so daylight never wraps past
            // midnight. This also rules out a day beginning at 23, which leaves no valid hour for
            // the night.
            Assert.InRange(s.nightBeginsHour, s.dayBeginsHour + 1, 23);
            Assert.True(s.startHour >= s.dayBeginsHour && s.startHourMax <= s.nightBeginsHour && s.startHour < s.startHourMax,
                who + " must start in daylight");
            Assert.True(s.clearSkyHoursMin < s.clearSkyHoursMax && s.rainHoursMin < s.rainHoursMax && s.snowHoursMin < s.snowHoursMax, who + " weather spans");
            Assert.InRange(s.oddsOfRainAfterClearSky, 0, 100);
            Assert.InRange(s.oddsOfSnowingAfterClearSky, 0, 100);
            Assert.NotEmpty(s.randomStartingAffliction);
            Assert.NotEmpty(s.randomStartingAfflictionOnHigherDifficulties);
            Assert.True(s.numberOfAfflictionsOnNormal <= s.numberOfAfflictionsOnElite && s.numberOfAfflictionsOnElite <= s.numberOfAfflictionsOnUltimate, who);
        }
    }

    // Grid size is mapWidthMax + 1 by mapHeightMax; the generators' fixed cells need these minimums.
    [Theory]
    [InlineData(3, 19, 18)] // swamp: start 9 to 11, regions up to 17, near-start clamp 18
    [InlineData(4, 1, 85)]  // mountains: start rows 75 to 84
    [InlineData(5, 15, 12)] // island: anywhere specials in x 0 to 14, y 0 to 11, start (5, 10)
    [InlineData(6, 15, 7)]  // creek: start x 10 to 14, y 5 or 6
    [InlineData(7, 1, 1)]   // desert: the one cell (0, 0)
    public void Grid_maps_fit_their_generators(int scenarioId, int minWidth, int minHeight)
    {
        // Single throws when the id is missing or occurs twice. For scenario 3 the smallest
        // passing values are a mapWidthMax of 18, giving 19 columns, and a mapHeightMax of 18.
        var s = Scenarios.Value.scenarios.Single(x => x.scenarioId == scenarioId);
        Assert.True(s.mapWidthMax + 1 >= minWidth, "width");
        Assert.True(s.mapHeightMax >= minHeight, "height");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Strip_rules_stay_inside_the_strip_and_name_real_counters(int scenarioId)
    {
        var s = Scenarios.Value.scenarios.Single(x => x.scenarioId == scenarioId);
        var byId = CountersById();
        // Miles are cell indexes from 0, so a mapWidthMax of 100 allows 0 to 99.
        var last = s.mapWidthMax - 1;
        Assert.Equal(1, s.mapHeightMax);
        foreach (var r in s.worldCreationRules)
        {
            Assert.InRange(r.regionMilesStart, 0, last);
            // The end may equal the start, which leaves a region of a single mile.
            Assert.InRange(r.regionMilesEnd, r.regionMilesStart, last);
            if (r.spawnWaterResource)
                AssertRange(r.waterResourceStartMiles, r.waterResourceEndMilesMin, r.waterResourceEndMilesMax, last);
            if (r.spawnContinuousResource)
                AssertRange(r.continuousResourceStartMiles, r.continuousResourceEndMilesMin, r.continuousResourceEndMilesMax, last);
            foreach (var spawner in r.specialLocationSpawners)
            {
                Assert.InRange(spawner.milesMin, 0, last);
                Assert.InRange(spawner.milesMax, spawner.milesMin, last);
                Assert.NotEmpty(spawner.specialLocation.campsiteResources);
            }

            foreach (var id in ReferencedCounters(r))
                Assert.True(byId.ContainsKey(id), "rule names a missing counter " + id);
            // Comes after the reference check, which covers both animal lists, so an unknown id
            // gets that message instead of a lookup exception here.
            Assert.All(r.animalNearBush.Concat(r.animalNearTrees), id => Assert.True(byId[id].isAnimal, id + " is not an animal"));
        }
    }

    /// <summary>
    /// Requires 0 &lt;= start &lt;= endMin &lt;= endMax &lt;= last. With last 99, the values 10, 20
    /// and 30 pass, while 10, 30 and 20 fail on endMax.
    /// </summary>
    private static void AssertRange(int start, int endMin, int endMax, int last)
    {
        Assert.InRange(start, 0, last);
        Assert.InRange(endMin, start, last);
        Assert.InRange(endMax, endMin, last);
    }

    private static IEnumerable<string> ReferencedCounters(WorldCreationRulesRecord r)
    {
        // An empty id in these single fields means that the rule names no counter there, so it is
        // dropped. Ids in the lists are not filtered, and each must resolve.
        var single = new[] { r.background, r.thornyBush, r.thornyBushFar, r.waterResource, r.continuousResource }.Where(id => id.Length > 0);
        var bundles = r.specialLocationSpawners.SelectMany(s => s.specialLocation.campsiteResources).Select(c => c.campsiteResource);
        return r.ground.Concat(r.bush).Concat(r.trees).Concat(r.animalNearBush).Concat(r.animalNearTrees).Concat(single).Concat(bundles);
    }

    [Fact]
    public void Every_world_text_a_player_reads_has_its_row()
    {
        var keys = WorldTextKeys.Value;
        Assert.All(Counters.Value.counters, c => Assert.Contains(c.displayName, keys));
        foreach (var s in Scenarios.Value.scenarios)
        {
            // The name is upper-cased because the key set is case-sensitive; the other texts are
            // looked up exactly as the records hold them.
            Assert.Contains(s.scenarioNameLocale.ToUpperInvariant(), keys);
            Assert.Contains(s.scenarioObjective.objectiveTextForTravelScreen, keys);
            Assert.All(s.scenarioIntro.introTextLocales, key => Assert.Contains(key, keys));
        }
    }

    [Fact]
    public void The_shipped_world_builds_the_game_scene_and_every_scenario_passes_its_checks_quietly()
    {
        CounterRoles? wired = null;
        // The callback runs while the fixture builds the scene, the point at which the context can
        // be asked for the role object. It is kept in wired for the comparison below.
        using var world = new WorldFixture(ctx => ctx.AfterInstall(() => wired = ctx.Find<CounterRoles>()));
        var roles = Load<CounterRoleCatalogue>("content/world/counter_roles.json").roles;

        Assert.Equal(Counters.Value.counters.Count, world.counters.campsiteResources.Count);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7 }, world.scenarios.scenarios.Select(s => s.scenarioId));
        Assert.All(world.scenarios.scenarios, s => Assert.NotNull(s.scenarioObjective));
        Assert.All(world.scenarios.scenarios, s => Assert.NotNull(s.scenarioIntro));
        // Compares sequences, so the wired counters must also come in the order in which the role
        // lists them.
        Assert.All(roles, r => Assert.Equal(r.counters, wired!.GetAll(r.role).Select(c => c.uniqueId)));
        // Checked last, so that messages logged while the scene was built and its counters
        // initialized are included.
        Assert.Empty(world.log.Errors);
        Assert.Empty(world.log.Warnings);
    }
}
