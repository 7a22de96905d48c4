/*
 * Checks the embedded generator data itself, without running a generator. Load reads a JSON
 * resource from the game assembly into its record type, and Grid turns a scenario's maximum size
 * into the grid that the ranges are measured against. Each test then takes one map's data and
 * checks its ranges, references and text keys, so a bad edit to the content fails here before it
 * can fail in a game.
 */
using System.Text.Json;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Generators;

/// <summary>The shipped generator data fits the scenarios' map sizes and names texts that exist.</summary>
public sealed class GeneratorContentTests
{
    /// <summary>
    /// The records keep their data in public fields, which System.Text.Json skips unless told to
    /// include them.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    private static T Load<T>(string resource)
    {
        using var stream = typeof(GeneratorContent).Assembly.GetManifestResourceStream(resource);
        // A missing resource gives a null stream; the message names it, where the deserializer
        // would only report a null argument.
        Assert.True(stream != null, resource + " is not embedded");
        return JsonSerializer.Deserialize<T>(stream!, Options)!;
    }

    private static (int width, int height) Grid(int scenarioId)
    {
        var s = Load<ScenarioCatalogue>("content/world/scenarios.json").scenarios.Single(r => r.scenarioId == scenarioId);
        // The two sizes are not treated alike: columns run from 0 to mapWidthMax inclusive, but
        // rows only from 0 to mapHeightMax - 1.
        return (s.mapWidthMax + 1, s.mapHeightMax);
    }

    [Fact]
    public void Mountain_bands_follow_each_other_from_the_south_edge_to_the_north_edge_and_hold_the_start()
    {
        var data = Load<MountainMapRecord>(GeneratorContent.MountainsFile);
        var (_, height) = Grid(4);

        Assert.Equal(0, data.grizzlyRegions[0].startY);
        // Both band ends are inclusive, so a band ending on row 9 must be followed by one starting
        // on row 10; a gap or an overlap fails.
        for (var i = 1; i < data.grizzlyRegions.Count; i++) Assert.Equal(data.grizzlyRegions[i - 1].endY + 1, data.grizzlyRegions[i].startY);
        var top = data.grizzlyRegions[^1];
        Assert.Equal(height - 1, top.endY);
        // The start rows must lie in the northernmost band, and the maximum must be at least one
        // above the minimum.
        Assert.InRange(data.minStartingY, top.startY, top.endY);
        Assert.InRange(data.maxStartingY, data.minStartingY + 1, Math.Min(top.endY, height - 1));
        // Here endY may equal the height, one past the last row, but must be greater than startY.
        Assert.All(data.specialRegionSpawners, s => Assert.InRange(s.endY, s.startY + 1, height));
    }

    [Fact]
    public void Island_rows_lie_on_the_map_and_make_the_start_and_the_predator_s_cell_land()
    {
        var data = Load<IslandMapRecord>(GeneratorContent.IslandFile);
        var (width, height) = Grid(5);
        // A row's land runs from beginX to endX, both included; the start and the predator's cell
        // are tested against these ranges.
        bool IsLand(int x, int y) => data.randomizeZones.Any(r => r.y == y && x >= r.beginX && x <= r.endX);

        Assert.Equal(("1405", "2236"), (data.oceanResource, data.oceanBeach));
        Assert.All(data.randomizeZones, r =>
        {
            Assert.InRange(r.y, 0, height - 1);
            // Together these two checks give 0 <= beginX <= endX <= width - 1, so a row of a
            // single column is allowed.
            Assert.InRange(r.beginX, 0, r.endX);
            Assert.InRange(r.endX, r.beginX, width - 1);
            Assert.Contains(data.zones, z => z.name == r.zone);
        });
        // No row number may occur twice, so each row has one stretch of land at most.
        Assert.Equal(data.randomizeZones.Count, data.randomizeZones.Select(r => r.y).Distinct().Count());
        Assert.True(IsLand(data.startX, data.startY), "the start must be land");
        Assert.True(IsLand(data.spawnApexPredatorX, data.spawnApexPredatorY), "the predator must start on land");
        Assert.All(data.zones.SelectMany(z => z.animalSpawner.animalsToSpawn), a => Assert.NotEmpty(a.requiredTerrain));
    }

    [Fact]
    public void Creek_bands_lie_on_the_map_and_cover_the_start_columns()
    {
        var data = Load<CreekMapRecord>(GeneratorContent.CreekFile);
        var (width, height) = Grid(6);

        // Unlike an island row, a band must span two columns or more.
        Assert.All(data.wolfshadeRegions, b => Assert.InRange(b.regionEndX, b.regionStartX + 1, width - 1));
        // Every column needs a band, the start columns among them. Bands may overlap as far as
        // this check goes.
        Assert.All(Enumerable.Range(0, width), x => Assert.Contains(data.wolfshadeRegions, b => x >= b.regionStartX && x <= b.regionEndX));
        Assert.InRange(data.maxStartingY, data.minStartingY + 1, height);
        Assert.All(data.specialRegionSpawners, s => Assert.InRange(s.endY, s.startY + 1, height));
    }

    [Fact]
    public void Desert_zones_chain_on_and_every_title_has_its_text_row()
    {
        var data = Load<DesertMapRecord>(GeneratorContent.DesertFile);
        // Titles in the desert data are keys into this table and not display text, so an unknown
        // key would leave a zone or building without its text.
        using var stream = typeof(GeneratorContent).Assembly.GetManifestResourceStream("content/text/rows_world.json")!;
        using var doc = JsonDocument.Parse(stream);
        var keys = doc.RootElement.GetProperty("rows").EnumerateArray().Select(r => r.GetProperty("key").GetString()).ToHashSet();
        var ids = data.zones.Select(z => z.zoneId).ToHashSet();

        Assert.Contains(DesertGenerator.TEXT_WALKING, keys);
        Assert.All(data.zones, z => Assert.Contains(z.zoneTitleEN, keys));
        Assert.All(data.desertBuildings, b => Assert.Contains(b.buildingTitleEN, keys));
        // Found buildings are remembered by id, so two sharing one would be taken for the same
        // building.
        Assert.Equal(data.desertBuildings.Count, data.desertBuildings.Select(b => b.buildingId).Distinct().Count());
        // Single throws when the id is missing or used by two zones, so this also proves that the
        // nothing zone is unique.
        Assert.True(data.zones.Single(z => z.zoneId == data.nothingZone).isNothingZone);
        Assert.All(new[] { data.startingDesertZone, data.desertZoneDefault }.Concat(data.desertZones), id => Assert.Contains(id, ids));
        foreach (var zone in data.zones.Where(z => !z.isNothingZone))
        {
            // There are four travel panels, and a zone always offers at least two ways on.
            Assert.InRange(zone.numberOfNextZones, 2, 4);
            Assert.NotEmpty(zone.likelyNextDesertZones);
            // The nothing zone cannot be walked to, so it must not be listed as a likely next
            // zone.
            Assert.All(zone.likelyNextDesertZones, id => Assert.True(ids.Contains(id) && id != data.nothingZone, zone.zoneTitleEN + " leads to " + id));
        }
    }

    [Fact]
    public void A_desert_zone_whose_card_promises_water_can_hold_a_water_source()
    {
        var data = Load<DesertMapRecord>(GeneratorContent.DesertFile);
        // The counters the campsite's get-water button draws from: stream, lake, puddle and big lake.
        var sources = new HashSet<string>(StringComparer.Ordinal) { "1401", "1402", "1403", "1404" };
        // A source listed with odds of 0 can never appear and does not count. Collecting the
        // titles makes a failure name the zones at fault.
        var dry = data.zones.Where(z => z.possibleWater && !z.randomResources.Any(r => sources.Contains(r.campsiteResource) && r.oddsOfAppearing > 0))
            .Select(z => z.zoneTitleEN);
        Assert.Empty(dry);
    }
}
