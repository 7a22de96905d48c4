/*
 * Brings a saved game back in two stages. LoadGame reads the file, turns away a record whose
 * scenario this game lacks, and lets HandOut push the values into the managers. The map cells and
 * desert zones stay in saveGameData, and the world creators fetch them afterwards through
 * savedMap, which is null until loadGameState reaches LOADGAMESTATE_COMPLETED_OK. A failure goes
 * through Failed, which also blocks saving, so LoadGame has to run before anything asks for the
 * map.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Save;

// Reading the save back and handing every value to its owner; the map cells are left for the world creators.
public sealed partial class SaveGameManager : ISavedMap, ISavedGameLoader
{
    /// <summary>
    /// Values 0 to 4 are steps on the way, 11 to 13 are failures, and 100 is the one value that
    /// opens savedMap.
    /// </summary>
    public const int LOADGAMESTATE_BEGIN = 0;
    public const int LOADGAMESTATE_LOADED_FILE = 1;
    public const int LOADGAMESTATE_UNSERIALIZED_DATA = 2;
    public const int LOADGAMESTATE_LOADING_BITS_AND_PIECES = 3;
    public const int LOADGAMESTATE_UPDATING_RESOURCES = 4;
    public const int LOADGAMESTATE_COMPLETED_OK = 100;
    public const int LOADGAMESTATE_NO_SAVE_GAME_FILE = 11;
    public const int LOADGAMESTATE_FAILED_TO_READ_FILE = 12;
    public const int LOADGAMESTATE_FAILED_TO_UNSERIALIZE_FILE = 13;

    public int loadGameState;
    /// <summary>
    /// Both sizes stay at -1 until a load succeeds. A save filled without a map creator also
    /// carries -1, so -1 can come out of a loaded file too.
    /// </summary>
    public int loadedMapWidth = -1;
    public int loadedMapHeight = -1;

    /// <summary>The full path of the file loading reads: the newer one when it exists, else the older one.</summary>
    public string GetLoadGameFilePath() => Runtime.Current.Files.Resolve(SaveGameFile.FileToRead()) ?? "";

    /// <summary>
    /// Reads the save and hands out its values; false with state 11, 12 or 13 when there is no usable file, and
    /// then nothing is handed out and this game will not be saved over the file. Never throws.
    /// </summary>
    public bool LoadGame()
    {
        loadGameState = LOADGAMESTATE_BEGIN;
        saveGameFileExists = SaveGameFile.Exists();
        if (!saveGameFileExists) return Failed(LOADGAMESTATE_NO_SAVE_GAME_FILE);
        loadGameState = LOADGAMESTATE_LOADED_FILE;
        var read = SaveGameFile.Read(this);
        // Taken before the outcome is looked at, so whatever text the reading gave is kept here
        // for a refused file as well.
        jsonSaveGameData = read.text;
        // The file can vanish between the Exists check and the reading, so a missing file is
        // handled a second time and ends in the same state 11.
        if (read.outcome == SaveFileOutcome.Missing) return Failed(LOADGAMESTATE_NO_SAVE_GAME_FILE);
        if (read.outcome == SaveFileOutcome.ReadFailed) return Failed(LOADGAMESTATE_FAILED_TO_READ_FILE);
        loadGameState = LOADGAMESTATE_UNSERIALIZED_DATA;
        // Refused by the continue check (kept aside by the reading): as unusable as a file that does not parse.
        if (read.outcome is SaveFileOutcome.ParseFailed or SaveFileOutcome.NotUsable) return Failed(LOADGAMESTATE_FAILED_TO_UNSERIALIZE_FILE);
        var record = read.record;
        // Set before the remaining checks, so after a failure this field may hold a refused
        // record; savedMap, not this field, tells whether a load succeeded.
        saveGameData = record;
        // Has to come before HandOut, which selects the scenario by this id as one of its first
        // steps.
        if (!ScenarioExists(record.scenarioData.scenarioId))
        {
            // Without its scenario no part of the game can be rebuilt; nothing is handed out.
            Log.Error("the game save names scenario " + record.scenarioData.scenarioId.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + ", which this game does not have", this);
            return Failed(LOADGAMESTATE_FAILED_TO_UNSERIALIZE_FILE);
        }
        loadGameState = LOADGAMESTATE_LOADING_BITS_AND_PIECES;
        try
        {
            // An exception part way leaves the managers already served with their loaded values.
            // Failed then sets savingBlocked, which keeps that mixture from being saved over the
            // player's file.
            HandOut(record);
        }
        catch (Exception ex)
        {
            // A record that parses but breaks a piece is as unusable as one that does not parse.
            Runtime.Current.Log.Exception(ex, this, "loading the game save");
            // The reading accepted this file, so the damage only shows here and has to be reported
            // from here.
            Runtime.Current.Files.ReportDamage(SaveGameFile.FileToRead(), DamageKind.NotUsable, "a piece of the game could not take it: " + ex.Message,
                detailKey: SavedGameCheck.KEY_BROKEN);
            return Failed(LOADGAMESTATE_FAILED_TO_UNSERIALIZE_FILE);
        }
        // Reached only after every value is handed out. The completed state follows last, so the
        // world creators cannot get the map of a half-loaded game.
        LoadMapWidthAndHeight();
        loadGameState = LOADGAMESTATE_COMPLETED_OK;
        return true;
    }

    /// <summary>
    /// Without a scenario manager there is no list to check against, so the id passes, and
    /// LoadScenarioData then skips the scenario values.
    /// </summary>
    private bool ScenarioExists(int scenarioId) => scenarioManager == null || scenarioManager.scenarios.Any(s => s.scenarioId == scenarioId);

    /// <summary>
    /// Returns false so that LoadGame can end with it directly. savingBlocked is what refuses the
    /// saves; the two flags stop the attempts. An autosave timer already waiting still calls
    /// SaveGame once more when it wakes, and is refused there.
    /// </summary>
    private bool Failed(int state)
    {
        loadGameState = state;
        savingBlocked = true;
        doAutoSave = false;
        doExtraSave = false;
        return false;
    }

    /// <summary>
    /// Works through both generations of item lists in one record. FillSaveGameData fills only the
    /// V2 lists, so the older loops find rows only in records it did not write.
    /// </summary>
    private void HandOut(SaveGameData record)
    {
        LoadScenarioData(record);
        var templates = templateManager;
        foreach (var row in record.survivorInventoryItems)
        {
            // A row whose template is unknown is skipped without a message. The next save is built
            // from the live templates, so that item then disappears from the file as well.
            if (templates == null || !templates.ItemTemplateExists(row.templateId)) continue;
            templates.GetInventoryItemTemplateById(row.templateId).SetAllAmounts(row.great, row.good, row.poor, row.ruined);
        }
        foreach (var row in record.survivorInventoryItemsV2)
        {
            if (templates == null || !templates.ItemTemplateExistsByUniqueId(row.i)) continue;
            // The letters a to d are great, good, poor and ruined, as FillSaveGameData writes
            // them: a=2, b=0, c=1, d=0 gives two great and one poor.
            templates.GetInventoryItemTemplateByUniqueId(row.i).SetAllAmounts(row.a, row.b, row.c, row.d);
        }
        // Has to follow both loops, because they change the amounts on the templates and not the
        // cached lists.
        inventoryManager?.UpdateCachedInventoryLists();
        foreach (var id in record.survivorPerkIds) survivorManager?.AddPerkByLoadoutId(id);
        statsManager?.SetLoadedGameStats(record.gameStatsSaveData.statKeys, record.gameStatsSaveData.statValues);
        foreach (var row in record.afflictionData) afflictionManager?.SetAfflictionById(row.afflictionId, row.afflictionSeverity, row.howManyTimes);
        LoadStorage(record);
    }

    /// <summary>
    /// The storage calls take the counts from ruined to great, the reverse of the inventory calls
    /// above. All are plain ints, so a swapped pair would compile and silently change the quality
    /// of the items.
    /// </summary>
    private void LoadStorage(SaveGameData record)
    {
        var rows = 0;
        foreach (var cell in record.locations)
        {
            // Counted before the storage check, so the error at the end can tell how many rows
            // were lost.
            rows += cell.storageItems.Count + cell.indoorStorageItems.Count;
            if (storageManager == null) continue;
            foreach (var item in cell.storageItems)
            {
                // The older rows name their template by text, while storage wants the unique id.
                // Without a template manager the id becomes 0.
                var id = templateManager?.GetUniqueIdByStringTemplateId(item.templateId).uniqueId ?? 0;
                storageManager.AddItemToOutdoorStorageAtXY(cell.coordinateX, cell.coordinateY, id, item.ruined, item.poor, item.good, item.great);
            }
            foreach (var item in cell.indoorStorageItems)
            {
                var id = templateManager?.GetUniqueIdByStringTemplateId(item.templateId).uniqueId ?? 0;
                storageManager.AddItemToIndoorStorageAtXY(cell.coordinateX, cell.coordinateY, id, item.ruined, item.poor, item.good, item.great);
            }
        }
        foreach (var cell in record.locationsV2)
        {
            // In a cell, i lists the outdoor rows and n the indoor ones; inside a row, i is the
            // item's unique id. A row with a=3, b=1, c=0, d=2 is passed on as 2, 0, 1, 3.
            rows += cell.i.Count + cell.n.Count;
            if (storageManager == null) continue;
            foreach (var item in cell.i) storageManager.AddItemToOutdoorStorageAtXY(cell.x, cell.y, item.i, item.d, item.c, item.b, item.a);
            foreach (var item in cell.n) storageManager.AddItemToIndoorStorageAtXY(cell.x, cell.y, item.i, item.d, item.c, item.b, item.a);
        }
        if (storageManager == null && rows > 0) Log.Error($"{rows} stored item rows of the save have no storage to go to", this);
    }

    /// <summary>
    /// Each manager is optional, and a missing one just leaves its values unused. Every field
    /// restored here needs its counterpart in FillScenarioData, or it comes back as a default.
    /// </summary>
    private void LoadScenarioData(SaveGameData record)
    {
        var d = record.scenarioData;
        // A finished game comes back as over, so quitting does not write it again unless an end
        // save is pending.
        if (gameOverManager != null) gameOverManager.gameOver = d.gameOverState;
        gameSeedManager?.SetGameSeed(record.gameSeed);
        if (scenarioManager != null)
        {
            // The scenario is selected before its distance and days are set, since saving reads
            // those two from the current scenario's objective.
            scenarioManager.SetCurrentScenarioById(d.scenarioId);
            scenarioManager.SetDistanceToSafety(d.distanceToSafety);
            scenarioManager.SetDaysToSurvive(d.daysToSurvive);
            scenarioManager.boatLocation = (d.boatX, d.boatY);
        }
        if (bargeBoatPinCodeManager != null)
        {
            // The saved code goes in first, so the call that generates one only if needed already
            // sees it.
            bargeBoatPinCodeManager.correctBargeCodeFirstMiddleOrLast = d.bargeBoatCorrectCode;
            bargeBoatPinCodeManager.GenerateCorrectBargeCodeIfNeeded();
        }
        if (apexPredatorManager != null)
        {
            apexPredatorManager.SetPredatorStartingLocationTo(d.predatorX, d.predatorY);
            apexPredatorManager.predatorCount = d.predatorCount;
        }
        if (locationManager != null)
        {
            // Only the coordinates are set. Saving reads the position from currentArea, which is
            // not touched here.
            locationManager.currentX = d.survivorCoordinateX;
            locationManager.currentY = d.survivorCoordinateY;
        }
        var s = survivorManager;
        if (s != null)
        {
            s.SetCalories(d.calories);
            s.SetHydration(d.hydration);
            s.SetCondition(d.condition);
            s.SetCoreTemp(d.coretemp);
            s.SetStamina(d.stamina);
            s.willToLiveHasSavedMeCount = d.willToLiveHasSavedMeCount;
            s.mauledByPredatorCount = d.mauledByPredatorCount;
            s.craftedTrinketCount = d.craftedTrinketCount;
            s.playedHarmonicaCount = d.playedHarmonicaCount;
            s.shipArrivalDay = d.shipArrivalDay;
            s.dayWhenGearBrokeByAccident = d.dayWhenGearBrokeByAccident;
            s.dayWhenGotRadioSignalWorking = d.dayWhenGotRadioSignalWorking;
            s.hasContactedRescueOperationsCenterViaRadio = d.hasContactedRescueOperationsCenterViaRadio;
            s.hasBeenAttackedByGrizzlyBear = d.hasBeenAttackedByGrizzlyBear;
        }
        if (apexPredatorManager != null) apexPredatorManager.spawnedGrizzlyBear = d.spawnedGrizzlyBear;
        if (difficultyManager != null) difficultyManager.currentDifficulty = d.difficulty;
        var loadout = loadoutGearInGameManager;
        if (loadout != null)
        {
            loadout.loadoutStarterGear01 = d.loadoutStarterGear01;
            loadout.loadoutStarterGear02 = d.loadoutStarterGear02;
            loadout.loadoutStarterGear03 = d.loadoutStarterGear03;
            loadout.perk01 = d.perk01;
            loadout.perk02 = d.perk02;
            loadout.perk03 = d.perk03;
        }
        rainManager?.SetLoadedWeather(d.rainMinutes, d.clearSkyMinutes);
        if (coldNightManager != null) coldNightManager.isBitingCold = d.isBitingCold;
        windManager?.SetStrongWind(d.strongWindIsBlowing);
        if (gameTimeManager != null)
        {
            gameTimeManager.currentDay = d.timeDay;
            gameTimeManager.currentHour = d.timeHour;
            gameTimeManager.currentMinute = d.timeMinute;
            // Comes after the three fields, so that the count of minutes passed starts from the
            // loaded time and not from the earlier clock.
            gameTimeManager.InitMinutesPassedSinceBeginning();
        }
    }

    public void LoadMapWidthAndHeight()
    {
        loadedMapWidth = saveGameData.mapWidth;
        loadedMapHeight = saveGameData.mapHeight;
    }

    public void LoadDesertData() { }

    public int GetLoadedMapWidth() => loadedMapWidth;
    public int GetLoadedMapHeight() => loadedMapHeight;
    public DesertSaveData GetDesertSaveData() => saveGameData.desertSaveData;

    /// <summary>The map part of the loaded save, for the world creators; null until a file has loaded.</summary>
    public ISavedMap? savedMap => loadGameState == LOADGAMESTATE_COMPLETED_OK ? this : null;

    /// <summary>Hands the desert generator its saved zones; the grid is left alone.</summary>
    public void RestoreDesertZones()
    {
        if (desertGenerator == null) Log.Error("no desert generator to restore the saved zones", this);
        else desertGenerator.GenerateDesertAreasOnContinueGame(saveGameData.desertSaveData);
    }

    /// <summary>
    /// Reads whatever record saveGameData holds at the call. SaveGameDataToFile puts its own record
    /// there, so these are the loaded cells only until the first save; that record has no rows in
    /// this older list.
    /// </summary>
    public IEnumerable<SavedCell> GetLoadedLocationsData() => saveGameData.locations.Select(row =>
        new SavedCell(row.coordinateX, row.coordinateY, row.locationSeed, row.hasVisited, row.lastVisitMinutes,
            row.campsiteResourceKeys, row.campsiteResourceValues));

    /// <summary>
    /// The visited flag is stored as a number, and only 1 counts as visited. k and v pair up by
    /// index, and a resource absent from k had the value 0 when saved.
    /// </summary>
    public IEnumerable<SavedCell> GetLoadedLocationsDataV2() => saveGameData.locationsV2.Select(row =>
        new SavedCell(row.x, row.y, row.s, row.a == 1, row.m, row.k, row.v));
}
