/*
 * Saves a game from one scene and continues it in a fresh one on the same folder, so whatever is
 * found afterwards has passed through the file. The longest test sets a value in each of many
 * managers, saves, and compares them one by one in the second scene. The others check that
 * repeated saving does not multiply map cells, how the older file and its older lists are read,
 * and that a finished game still loads with its flag. Files written by hand stand in for saves in
 * the older form.
 */
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Save;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Save;

public sealed class SaveAndContinueTests
{
    /// <summary>
    /// Names one counter in two places: the live counter at the survivor's position and the stored
    /// value of a map cell. The tests follow it through both.
    /// </summary>
    private const string CampfireMinutes = "1001";

    [Fact]
    public void Saving_then_continuing_restores_every_live_piece()
    {
        using var folder = new DataFolder();
        int[] stats;
        int affliction0Hours, cellCount;
        string affliction0;
        int knifeId, ruinedKnifeId;
        using (var a = new SaveGameScene(folder.path))
        {
            a.NewGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
            // Walk to the third cell: counters of the first go with its cell, the campfire burns where the survivor stands.
            a.counters.FindById(CampfireMinutes)!.SetValue(40);
            // Puts the live count of 40 into the cell being left. It has to run before the current
            // area changes, or the value would not end up with the first cell.
            a.counters.BeforeMoveAwayFromLocation();
            a.creator.areaList[0].hasVisited = true;
            a.creator.areaList[0].lastVisitOccurredAtMinutes = 1500;
            a.locations.SetCurrentAreaByXY(2, 0);
            // Loads the new cell's stored values into the live counters. The 12 is set afterwards,
            // because this call would otherwise replace it.
            a.locations.PopulateCampsiteUsingStoredValues();
            a.counters.FindById(CampfireMinutes)!.SetValue(12);

            // The five values all differ, so two fields swapped on the way to the file or back
            // would be noticed.
            a.survivor.SetCalories(1234);
            a.survivor.SetHydration(2345);
            a.survivor.SetCondition(3456);
            a.survivor.SetCoreTemp(4567);
            a.survivor.SetStamina(5678);
            a.survivor.mauledByPredatorCount = 2;
            a.survivor.shipArrivalDay = 9;
            a.survivor.hasContactedRescueOperationsCenterViaRadio = true;
            a.survivor.AddPerkByLoadoutId("hiking");
            var knife = a.templates.GetByObjectName("Knife Template");
            // The amounts go in as great, good, poor and ruined. Ruined knives belong to a
            // separate template, reached through decayProduces, so the two ruined ones are set
            // there and checked under their own id.
            knife.SetAllAmounts(1, 2, 3, 0);
            knifeId = knife.uniqueId;
            var ruinedKnife = knife.decayProduces!;
            ruinedKnife.SetAllAmounts(0, 0, 0, 2);
            ruinedKnifeId = ruinedKnife.uniqueId;
            a.Find<Quorvel.Game.Items.Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
            a.host.Step(3);

            // The severity of 30 is expected back as 30 hours. The affliction is found again by
            // its unique id and not by its place in the list.
            var first = a.afflictions.afflictions[1];
            first.SetSeverity(30);
            first.howManyTimesHappened = 2;
            affliction0 = first.uniqueId;
            affliction0Hours = 30;
            // Gives the statistics the values 1, 2, 3 and so on, one for each key, so a shifted or
            // reordered list cannot compare as equal.
            stats = Enumerable.Range(1, GameStatKeys.All.Length).ToArray();
            a.stats.SetLoadedGameStats(GameStatKeys.All, stats);

            a.rain.rainMinutes = 77;
            a.rain.clearSkyMinutes = 88;
            a.wind.SetStrongWind(true);
            a.clock.currentDay = 3;
            a.clock.currentHour = 14;
            a.clock.currentMinute = 25;
            a.Find<Quorvel.Game.Core.Difficulty.DifficultyManager>().currentDifficulty = 2;
            a.scenarios.boatLocation = (4, 1);
            // Two cells and both kinds of storage are used, so a mix-up of indoor and outdoor
            // items or of coordinates shows after the load.
            a.pieces.AddItemToOutdoorStorageAtXY(1, 0, knifeId, 0, 1, 0, 2);
            a.pieces.AddItemToIndoorStorageAtXY(2, 0, knifeId, 1, 0, 0, 0);
            a.pieces.spawnedGrizzlyBear = true;
            a.pieces.predatorCount = 1;
            a.pieces.SetPredatorStartingLocationTo(3, 0);
            a.pieces.correctBargeCodeFirstMiddleOrLast = 3;
            a.pieces.isBitingCold = true;
            a.loadout.perk01 = "hiking";
            a.loadout.loadoutStarterGear02 = "knife";
            cellCount = a.creator.areaList.Count;

            // Writes straight away, without the frames a requested save needs, so the scene can be
            // disposed right after it.
            Assert.True(a.save.SaveGameDataToFile());
        }

        using var b = new SaveGameScene(folder.path);
        Assert.True(b.Continue());
        Assert.Equal(SaveGameManager.LOADGAMESTATE_COMPLETED_OK, b.save.loadGameState);

        Assert.Equal(ScenarioManager.SCENARIO_01_PIKE_LAKE, b.scenarios.GetCurrentScenario()!.scenarioId);
        Assert.Equal((2, 0), (b.locations.currentArea!.x, b.locations.currentArea.y));
        Assert.Equal(cellCount, b.creator.areaList.Count);
        // The last 12 was set on the live counter and never moved into the cell by this test. The
        // save must include it, and the load must bring it back to the live counter.
        Assert.Equal(12, b.counters.FindById(CampfireMinutes)!.GetValue());
        var firstCell = b.creator.GetArea(0, 0)!;
        // The first cell keeps its own 40, which shows that the live 12 was stored only where the
        // survivor stood.
        Assert.Equal(40, firstCell.GetCampsiteResourceValue(CampfireMinutes));
        Assert.True(firstCell.hasVisited);
        Assert.Equal(1500, firstCell.lastVisitOccurredAtMinutes);

        Assert.Equal((1234, 2345, 3456, 4567, 5678),
            (b.survivor.GetCalories(), b.survivor.GetHydration(), b.survivor.GetCondition(), b.survivor.GetCoretemp(), b.survivor.GetStamina()));
        Assert.Equal((2, 9, true), (b.survivor.mauledByPredatorCount, b.survivor.shipArrivalDay, b.survivor.hasContactedRescueOperationsCenterViaRadio));
        Assert.Contains("hiking", b.survivor.GetIdsOfPerksThatSurvivorHas());

        var k = b.templates.GetInventoryItemTemplateByUniqueId(knifeId);
        Assert.Equal((1, 2, 3), (k.greatAmount, k.goodAmount, k.poorAmount));
        Assert.Equal(2, b.templates.GetInventoryItemTemplateByUniqueId(ruinedKnifeId).ruinedAmount);

        var restored = b.afflictions.FindAffliction(affliction0)!;
        Assert.Equal((affliction0Hours, 2), (restored.afflictionSeverityHours, restored.howManyTimesHappened));
        Assert.Equal(stats, b.stats.GetGameStatsValuesForSaving());

        Assert.Equal((77, 88, true), (b.rain.rainMinutes, b.rain.clearSkyMinutes, b.wind.strongWindIsBlowing));
        Assert.Equal((3, 14, 25), (b.clock.currentDay, b.clock.currentHour, b.clock.currentMinute));
        // The test never sets this total, so it has to follow from the restored clock: 3 days, 14
        // hours and 25 minutes make 4320 + 840 + 25 = 5185.
        Assert.Equal(3 * 1440 + 14 * 60 + 25, b.clock.minutesPassedSinceBeginning);
        Assert.Equal(2, b.Find<Quorvel.Game.Core.Difficulty.DifficultyManager>().currentDifficulty);
        Assert.Equal(4242, b.Find<Quorvel.Game.Core.GameTime.GameSeedManager>().GetGameSeed());
        Assert.Equal((4, 1), b.scenarios.boatLocation);

        // The first number tells outdoor storage (0) from indoor (1), followed by the cell. The
        // stored item lists its counts in the reverse order of the call above, so 0, 1, 0, 2 comes
        // back as 2, 0, 1, 0.
        Assert.Contains((0, 1, 0, new StoredItem(knifeId, 2, 0, 1, 0)), b.pieces.stored);
        Assert.Contains((1, 2, 0, new StoredItem(knifeId, 0, 0, 0, 1)), b.pieces.stored);
        Assert.Equal((true, 1, 3, 0), (b.pieces.spawnedGrizzlyBear, b.pieces.predatorCount, b.pieces.predatorX, b.pieces.predatorY));
        Assert.Equal(3, b.pieces.correctBargeCodeFirstMiddleOrLast);
        Assert.True(b.pieces.isBitingCold);
        Assert.Equal(("hiking", "knife"), (b.loadout.perk01, b.loadout.loadoutStarterGear02));
        Assert.False(b.gameOver.gameOver);
    }

    [Fact]
    public void Continuing_and_saving_again_keeps_one_row_per_cell()
    {
        using var folder = new DataFolder();
        int cells;
        using (var a = new SaveGameScene(folder.path))
        {
            a.NewGame(ScenarioManager.SCENARIO_02_CANOE_RIVER);
            cells = a.creator.areaList.Count;
            a.save.SaveGameDataToFile();
        }
        // Two rounds of loading and saving are run because rows added to the loaded ones, instead
        // of replacing them, would grow the list each time.
        for (var run = 0; run < 2; run++)
        {
            using var again = new SaveGameScene(folder.path);
            Assert.True(again.Continue());
            again.save.SaveGameDataToFile();
            Assert.Equal(cells, again.save.saveGameData.locationsV2.Count);
        }
    }

    [Fact]
    public void The_older_file_is_read_only_while_the_newer_one_is_missing()
    {
        using var folder = new DataFolder();
        // An older save has its cells under locations, with resource keys and values in two
        // matching lists, so key 1001 pairs with 30. The unknown item must not stop the load.
        File.WriteAllText(Path.Combine(folder.path, "quorvel.json"),
            "{\"scenarioData\":{\"scenarioId\":2,\"timeDay\":5},\"gameVersion\":700,\"mapWidth\":4,\"mapHeight\":1,"
            + "\"survivorInventoryItems\":[{\"templateId\":\"nope\",\"great\":3}],"
            + "\"locations\":[{\"locationSeed\":5,\"coordinateX\":1,\"coordinateY\":0,\"campsiteResourceKeys\":[\"1001\"],\"campsiteResourceValues\":[30]}]}");
        using (var old = new SaveGameScene(folder.path))
        {
            Assert.True(old.Continue());
            Assert.Equal(5, old.clock.currentDay);
            Assert.Equal(30, old.creator.GetArea(1, 0)!.GetCampsiteResourceValue(CampfireMinutes));
            // The game writes only the newer file.
            old.save.SaveGameDataToFile();
        }
        using var both = new SaveGameScene(folder.path);
        // The older file is changed to day 99 before the load. The newer one, written above, still
        // holds day 5, so the day tells which file was read.
        File.WriteAllText(Path.Combine(folder.path, "quorvel.json"), "{\"scenarioData\":{\"timeDay\":99}}");
        Assert.True(both.Continue());
        Assert.Equal(5, both.clock.currentDay);
    }

    [Fact]
    public void An_item_in_both_carried_lists_ends_with_the_newer_lists_counts_and_unknown_items_are_skipped()
    {
        using var folder = new DataFolder();
        using var game = new SaveGameScene(folder.path);
        var knife = game.templates.GetByObjectName("Knife Template");
        // The knife is in both lists, with 5 great and 2 poor in the older and 1 great in the
        // newer. Each list also names an item that does not exist, by template id in one and by
        // number in the other.
        File.WriteAllText(Path.Combine(folder.path, "quorvelV2.json"),
            "{\"scenarioData\":{\"scenarioId\":1},\"gameVersion\":880,\"mapWidth\":3,\"mapHeight\":1,"
            + "\"survivorInventoryItems\":[{\"templateId\":\"" + knife.GetTemplateId() + "\",\"great\":5,\"poor\":2},{\"templateId\":\"no_such_item\",\"great\":1}],"
            + "\"survivorInventoryItemsV2\":[{\"i\":" + knife.uniqueId + ",\"a\":1},{\"i\":987654,\"a\":3}]}");

        Assert.True(game.save.LoadGame());

        // The newer entry replaces the counts as a whole. Adding them would give 6 great, and
        // changing only the given field would leave 2 poor.
        Assert.Equal((1, 0, 0), (knife.greatAmount, knife.goodAmount, knife.poorAmount));
        Assert.False(game.host.LoggedExceptions());
    }

    [Fact]
    public void A_saved_game_over_loads_and_says_so()
    {
        using var folder = new DataFolder();
        using (var a = new SaveGameScene(folder.path))
        {
            a.NewGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
            a.gameOver.gameOver = true;
            a.save.SaveGameDataToFile();
        }
        using var b = new SaveGameScene(folder.path);
        // Loading does not refuse a finished game. It succeeds and passes the flag on, so the
        // caller has to look at the flag, while the main menu turns such a save away beforehand.
        Assert.True(b.Continue());
        Assert.True(b.gameOver.gameOver);
    }
}
