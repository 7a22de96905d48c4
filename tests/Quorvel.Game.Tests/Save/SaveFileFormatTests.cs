/*
 * Pins the save file as it lies on disk: the names and order of its JSON members, which values are
 * zero or left out, and what the reader fills in when members are missing. The first three tests
 * save a real SaveGameScene in a temporary DataFolder through SaveGameDataToFile, while the last
 * reads a hand-written text. Checks on the raw JsonDocument see names and order, and checks
 * through SaveGameData see the record as the game gets it. The desert test opens a second scene on
 * the same folder to show that values survive a reload.
 */
using System.Text.Json;
using Quorvel.Game.Save;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Save;

public sealed class SaveFileFormatTests
{
    /// <summary>
    /// Compared as a sequence, so a member that is added, removed, renamed or moved fails the test
    /// even if the data could still be read.
    /// </summary>
    private static readonly string[] TopLevel =
    {
        "scenarioData", "survivorInventoryItems", "survivorInventoryItemsV2", "survivorPerkIds", "locations", "afflictionData",
        "gameStatsSaveData", "gameVersion", "gameSeed", "mapWidth", "mapHeight", "locationsV2", "desertSaveData",
    };

    /// <summary>
    /// The same rule holds inside scenarioData: a member added to that record needs its name here,
    /// at the position where it is written.
    /// </summary>
    private static readonly string[] ScenarioFields =
    {
        "gameOverState", "companion", "scenarioId", "hydration", "calories", "condition", "stamina", "coretemp",
        "survivorCoordinateX", "survivorCoordinateY", "distanceToSafety", "daysToSurvive", "difficulty", "perk01", "perk02",
        "perk03", "perks", "loadoutStarterGear01", "loadoutStarterGear02", "loadoutStarterGear03", "loadoutGears",
        "clearSkyMinutes", "rainMinutes", "isColdNight", "isBitingCold", "strongWindIsBlowing", "timeDay", "timeHour",
        "timeMinute", "boatX", "boatY", "bargeBoatCorrectCode", "willToLiveHasSavedMeCount", "mauledByPredatorCount",
        "craftedTrinketCount", "playedHarmonicaCount", "shipArrivalDay", "dayWhenGearBrokeByAccident",
        "dayWhenGotRadioSignalWorking", "hasContactedRescueOperationsCenterViaRadio", "hasBeenAttackedByGrizzlyBear",
        "spawnedGrizzlyBear", "predatorCount", "predatorX", "predatorY",
    };

    /// <summary>
    /// EnumerateObject yields members in document order, which is what lets the comparisons check
    /// order as well as names.
    /// </summary>
    private static IEnumerable<string> Names(JsonElement e) => e.EnumerateObject().Select(p => p.Name);

    [Fact]
    public void A_saved_lake_game_writes_every_record_in_order_with_version_880_and_the_older_lists_empty()
    {
        // Usings are disposed in reverse order, so the scene shuts down before its folder is
        // deleted.
        using var folder = new DataFolder();
        using var game = new SaveGameScene(folder.path);
        game.NewGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);

        // Called directly and not through SaveGame, so no frames have to be stepped before the
        // file can be read.
        Assert.True(game.save.SaveGameDataToFile());
        Assert.Equal(SaveGameManager.SAVEGAMESTATE_COMPLETED_OK, game.save.saveGameState);

        using var doc = JsonDocument.Parse(File.ReadAllText(game.SaveFile));
        var root = doc.RootElement;
        Assert.Equal(TopLevel, Names(root));
        Assert.Equal(ScenarioFields, Names(root.GetProperty("scenarioData")));
        Assert.Equal(880, root.GetProperty("gameVersion").GetInt32());
        // NewGame sets 4242 itself; its seed argument, 7 by default, goes to SharedRandom and does
        // not reach the file here.
        Assert.Equal(4242, root.GetProperty("gameSeed").GetInt32());
        // The older lists are still written, but empty; the cells are found under locationsV2
        // instead.
        Assert.Equal(0, root.GetProperty("survivorInventoryItems").GetArrayLength());
        Assert.Equal(0, root.GetProperty("locations").GetArrayLength());
        Assert.Equal("", root.GetProperty("scenarioData").GetProperty("perks").GetString());
        Assert.Equal(new[] { "statKeys", "statValues" }, Names(root.GetProperty("gameStatsSaveData")));

        // One row per cell of the world creator, in its order, with the short names.
        var cells = root.GetProperty("locationsV2");
        Assert.Equal(game.creator.areaList.Count, cells.GetArrayLength());
        Assert.Equal(new[] { "s", "x", "y", "a", "m", "k", "v", "i", "n" }, Names(cells[0]));
        // The second row is compared with the second area because a matching count alone would not
        // show that the order was kept.
        Assert.Equal(game.creator.areaList[1].x, cells[1].GetProperty("x").GetInt32());
        foreach (var cell in cells.EnumerateArray())
        {
            // k and v are parallel arrays, so a value belongs to the key at the same index and
            // their lengths must agree. Counters at zero are left out of both.
            Assert.Equal(cell.GetProperty("k").GetArrayLength(), cell.GetProperty("v").GetArrayLength());
            Assert.DoesNotContain(cell.GetProperty("v").EnumerateArray(), v => v.GetInt32() == 0);
        }

        // Outside the desert the desert record is there with every member 0.
        var desert = root.GetProperty("desertSaveData");
        Assert.Equal(15, desert.EnumerateObject().Count());
        // GetInt32 throws on anything but a whole number, so this also fixes the type of the 15
        // members.
        Assert.All(desert.EnumerateObject(), p => Assert.Equal(0, p.Value.GetInt32()));
    }

    [Fact]
    public void A_cell_whose_counters_are_all_zero_writes_empty_k_and_v()
    {
        using var folder = new DataFolder();
        using var game = new SaveGameScene(folder.path);
        game.scenarios.SetCurrentScenarioById(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        game.creator.SetMapWidthAndHeight(3, 1);
        game.creator.InitializeMap();
        game.locations.SetCurrentAreaByXY(0, 0);
        // Both the resources stored on each area and the counters of the current area are emptied,
        // so that neither source can leave a key in a row.
        foreach (var area in game.creator.areaList) area.campsiteResources.Clear();
        game.counters.ResetCurrentAreaResources();

        game.save.SaveGameDataToFile();

        var record = Read(game);
        Assert.All(record.locationsV2, cell =>
        {
            Assert.Empty(cell.k);
            Assert.Empty(cell.v);
        });
    }

    [Fact]
    public void A_continued_desert_gets_back_its_zones_and_miles()
    {
        using var folder = new DataFolder();
        // Declared outside the block so that the values of the first run can still be compared
        // after its scene is gone.
        DesertSaveData saved;
        // The block ends the first scene before the second one starts on the same folder; only the
        // file carries the state across.
        using (var a = new SaveGameScene(folder.path))
        {
            a.NewGame(ScenarioManager.SCENARIO_07_DESERT);
            a.desert.desertMilesTraveled = 37;
            a.save.SaveGameDataToFile();
            saved = a.save.saveGameData.desertSaveData;
            Assert.Equal(37, saved.desertMiles);
            // Zero is what a save outside the desert holds, so the comparison of zones below would
            // prove little if this were zero.
            Assert.NotEqual(0, saved.currentZoneId);
        }
        using var b = new SaveGameScene(folder.path);
        Assert.True(b.save.LoadGame());
        // LoadGame is followed by RestoreDesertZones alone, without the map rebuild that Continue
        // does, so the zones and miles must come from the desert record.
        b.save.RestoreDesertZones();

        Assert.Equal(37, b.desert.desertMilesTraveled);
        // A new record is made from the generator, which shows that its own state was restored and
        // not just that the file was read.
        Assert.Equal(saved.currentZoneId, b.desert.CreateDesertSaveData().currentZoneId);
        Assert.Equal(saved.distanceToA, b.desert.CreateDesertSaveData().distanceToA);
    }

    [Fact]
    public void A_file_without_the_newer_members_reads_with_them_empty()
    {
        // The text has no V2 lists and no map size, and gives storageItems as an explicit null.
        // The reader must turn both a missing list and a null one into an empty list.
        var text = "{\"scenarioData\":{\"scenarioId\":3,\"timeDay\":4},\"gameVersion\":700,"
            + "\"locations\":[{\"locationSeed\":5,\"coordinateX\":1,\"coordinateY\":0,\"hasVisited\":true,"
            + "\"campsiteResourceKeys\":[\"1001\"],\"campsiteResourceValues\":[30],\"storageItems\":null}]}";

        Assert.True(Quorvel.Engine.JsonStore.TryFromJson<SaveGameData>(text, out var record, out _));
        Assert.Empty(record.locationsV2);
        Assert.Empty(record.survivorInventoryItemsV2);
        Assert.Empty(record.locations[0].storageItems);
        // A missing width reads as -1, which cannot be mistaken for the width of a real map.
        Assert.Equal(-1, record.mapWidth);
        Assert.Equal((3, 4), (record.scenarioData.scenarioId, record.scenarioData.timeDay));
    }

    private static SaveGameData Read(SaveGameScene game)
    {
        // The parser's error is passed as the assertion message, so a failed read says why.
        Assert.True(Quorvel.Engine.JsonStore.TryFromJson<SaveGameData>(File.ReadAllText(game.SaveFile), out var record, out var error), error);
        return record;
    }
}
