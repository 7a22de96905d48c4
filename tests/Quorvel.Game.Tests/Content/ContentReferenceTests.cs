/*
 * Feeds small JSON texts, each with one bad reference, to the content loader or the item catalogue
 * and checks the exact problem line that comes back. Every row of Cases brings its own load
 * function, so one theory can run the same assertion over unrelated record types. Lookups use
 * GameContent.Index, the real shipped index, so the rows depend on what the game ships:
 * 'Blueberries Template' must exist there and 'Bluberries Template' must not.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Content;

/// <summary>Records check the names they take from other content once, when they load, against the index.</summary>
public class ContentReferenceTests
{
    /// <summary>
    /// The dictionary makes the text the library's one file, while names are still looked up in the
    /// shipped index. The loaded record is dropped, because the tests need just the lines that Load
    /// adds to the report.
    /// </summary>
    private static IReadOnlyList<string> Load<T>(string text) where T : class, new()
    {
        const string file = "content/test.json";
        var report = new ContentReport();
        new ContentLoader(new ContentLibrary(new Dictionary<string, string> { [file] = text }), GameContent.Index).Load<T>(file, report);
        return report.Lines;
    }

    /// <summary>
    /// Items bypass ContentLoader: the text is parsed into a catalogue along with the shipped
    /// styles, and Validate then looks up its names.
    /// </summary>
    private static IReadOnlyList<string> Items(string text) =>
        ItemCatalogue.FromText("content/items/test.json", text, ItemCatalogue.ShippedStylesText()).Validate(GameContent.Index);

    /// <summary>
    /// A row is a reason, a load function, the JSON and the expected line. A reference can be bad
    /// because nothing has that name, because the same record lacks it ('beech' where zones holds
    /// 'beach'), or because it exists but is the wrong sort, as counter 1001 is in an animals list.
    /// Good names beside a bad one count too: a complaint about 'broken_ankle' would add a second
    /// line and fail the row.
    /// </summary>
    public static TheoryData<string, Func<string, IReadOnlyList<string>>, string, string> Cases => new()
    {
        {
            "a counter's find names no item kind", Load<CounterCatalogue>,
            """{ "counters": [ { "objectName": "1221_berry_bush", "displayName": "BERRY BUSH", "foragingProduces": ["Blueberries Template", "Bluberries Template"] } ] }""",
            "content/test.json: counters[0] (1221_berry_bush): foragingProduces names an unknown item kind 'Bluberries Template'"
        },
        {
            "a scenario names no affliction", Load<ScenarioCatalogue>,
            """{ "scenarios": [ { "scenarioId": 1, "randomStartingAffliction": ["Sunburnt"], "scenarioObjective": { "objectiveTextForTravelScreen": "" } } ] }""",
            "content/test.json: scenarios[0] (1): randomStartingAffliction names an unknown affliction 'Sunburnt'"
        },
        {
            "a gear set gives a ruined kind, which has no qualities to roll", Load<StartingGearFile>,
            """{ "gearSets": [ { "name": "kit", "localeText": "gear_random", "produceStartingGear": [ { "template": "Ruined Knife Template" } ] } ] }""",
            "content/test.json: gearSets[0] (kit): gear set kit names a ruined kind, which has no qualities to roll: Ruined Knife Template"
        },
        {
            "a shelter recipe raises no counter of the catalogue", Load<ShelterRecipesFile>,
            """{ "recipes": [ { "name": "lean-to", "increaseResource": "0999" } ] }""",
            "content/test.json: recipes[0] (lean-to): increaseResource names an unknown counter '0999'"
        },
        {
            "a counter role names no counter", Load<CounterRoleCatalogue>,
            """{ "roles": [ { "role": "campfire", "counters": ["1001", "1000"] } ] }""",
            "content/test.json: roles[0] (campfire): counter role campfire names an unknown counter '1000'"
        },
        {
            "an island row names a zone the map lacks", Load<IslandMapRecord>,
            """{ "zones": [ { "name": "beach" } ], "randomizeZones": [ { "y": 3, "zone": "beech" } ] }""",
            "content/test.json: island map row 3 names a missing zone: beech"
        },
        {
            "a mountain band spawns a counter that is no animal", Load<MountainMapRecord>,
            """{ "grizzlyRegions": [ { "name": "foothills", "animalsToSpawn": ["1102", "1001"] } ] }""",
            "content/test.json: mountain map band foothills animals names a counter that is no animal: 1001"
        },
        {
            "an item kind plays a sound that does not exist", Items,
            """{ "items": [ { "objectName": "Spoon Template", "selectAudioClip": "clik" } ] }""",
            "content/items/test.json: items[0] (Spoon Template): selectAudioClip names an unknown sound 'clik'"
        },
        {
            "afflictions are found by name or id, as the game finds them", Items,
            """{ "items": [ { "objectName": "Pill Template", "treatsAfflictions": ["broken_ankle", "Broken Ribs", "Broken Ankel"] } ] }""",
            "content/items/test.json: items[0] (Pill Template): treatsAfflictions names an unknown affliction 'Broken Ankel'"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_record_reports_a_name_that_the_shipped_content_lacks(string reason, Func<string, IReadOnlyList<string>> load, string text, string expected)
    {
        var lines = load(text);
        // Exactly one line may come back, so an extra or repeated complaint fails too. Count is
        // tested first because lines[0] would throw on an empty list.
        Assert.True(lines.Count == 1 && lines[0] == expected, reason + ": " + string.Join(" | ", lines));
    }
}
