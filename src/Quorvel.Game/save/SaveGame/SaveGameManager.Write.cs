/*
 * Builds the record that SaveGameDataToFile turns into text and writes. FillSaveGameData gathers
 * the values from the live managers, with FillScenarioData for the single values and FillLocations
 * for one row per map cell, where AddStored adds the stored items. It is not a pure read: it may
 * generate the barge code and has the campsite counters copied back to their cell. The carried
 * items come from lists that both SaveSequence and SaveGameBeforeQuit refresh beforehand, so a new
 * caller has to do the same.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Generators;
using Quorvel.Game.Core;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Save;

// Filling a new save record from the live pieces; a piece that is not in this game leaves its fields at their defaults.
public sealed partial class SaveGameManager
{
    /// <summary>
    /// Returns a fresh record and leaves saveGameData alone; the caller replaces that only once the
    /// text has been made, so a failed conversion keeps the earlier record.
    /// </summary>
    public SaveGameData FillSaveGameData()
    {
        // Without a map creator both sizes are written as -1 and FillLocations adds no rows.
        var creator = locationManager?.mapCreator;
        var record = new SaveGameData
        {
            gameVersion = GameVersion.version,
            gameSeed = gameSeedManager?.GetGameSeed() ?? 0,
            mapWidth = creator?.mapWidth ?? -1,
            mapHeight = creator?.mapHeight ?? -1,
        };
        if (statsManager != null)
        {
            // Keys and values come from two separate calls and are handed back as a pair on
            // loading, so both lists have to keep the same order.
            record.gameStatsSaveData.statKeys = statsManager.GetGameStatsKeysForSaving();
            record.gameStatsSaveData.statValues = statsManager.GetGameStatsValuesForSaving();
        }
        if (survivorManager != null)
        {
            foreach (var template in survivorManager.GetCarriedItemsFromSaveGame())
            {
                // HandOut reads these letters back by position, a for great down to d for ruined,
                // so a change here has to be made there as well.
                record.survivorInventoryItemsV2.Add(new ItemSaveDataV2
                {
                    i = template.uniqueId,
                    a = template.greatAmount,
                    b = template.goodAmount,
                    c = template.poorAmount,
                    d = template.ruinedAmount,
                });
            }
        }
        FillScenarioData(record.scenarioData);
        FillLocations(record.locationsV2);
        // Zones are asked for only in the desert scenario. Every other case, including a generator
        // that returns null, stores an empty object, so the field is never null.
        record.desertSaveData = IsDesert() && desertGenerator != null ? desertGenerator.CreateDesertSaveData() ?? new() : new();
        if (survivorManager != null) record.survivorPerkIds.AddRange(survivorManager.GetIdsOfPerksThatSurvivorHas());
        if (afflictionManager != null)
        {
            // Every affliction in the list gets a row, whatever its severity; no filter is applied
            // here.
            foreach (var affliction in afflictionManager.afflictions)
            {
                record.afflictionData.Add(new SaveAfflictionData
                {
                    afflictionId = affliction.uniqueId,
                    afflictionSeverity = affliction.afflictionSeverityHours,
                    howManyTimes = affliction.howManyTimesHappened,
                });
            }
        }
        return record;
    }

    /// <summary>
    /// With no scenario in play the comparison is against null and gives false.
    /// </summary>
    private bool IsDesert() => scenarioManager?.GetCurrentScenario()?.scenarioId == ScenarioManager.SCENARIO_07_DESERT;

    /// <summary>
    /// The errors logged first do not stop the filling: the fields concerned fall back to 0, false
    /// or empty text. SaveGameDataToFile has already refused to run without a current scenario.
    /// </summary>
    private void FillScenarioData(SaveGameScenarioData d)
    {
        if (scenarioManager == null) Log.Error("scenariomanager is null", this);
        else if (scenarioManager.GetCurrentScenario() == null) Log.Error("scenariomanager GetCurrentScenario is null", this);
        if (locationManager == null) Log.Error("locationManager is null", this);
        else if (locationManager.currentArea == null) Log.Error("areaManager GetSurvivorCurrentLocation is null", this);

        d.gameOverState = gameOverManager?.GetGameOverState() ?? false;
        // companion, perks, loadoutGears and isColdNight are written with fixed values, and
        // LoadScenarioData reads none of them back.
        d.companion = 0;
        var scenario = scenarioManager?.GetCurrentScenario();
        d.scenarioId = scenario?.scenarioId ?? 0;
        var s = survivorManager;
        if (s != null)
        {
            d.hydration = s.GetHydration();
            d.calories = s.GetCalories();
            d.condition = s.GetCondition();
            d.stamina = s.GetStamina();
            d.coretemp = s.GetCoretemp();
        }
        // With no current area the position is written as 0, 0, which cannot be told from a
        // survivor standing in that cell; the error logged above is the only sign.
        d.survivorCoordinateX = locationManager?.currentArea?.x ?? 0;
        d.survivorCoordinateY = locationManager?.currentArea?.y ?? 0;
        var objective = scenarioManager?.GetScenarioObjective();
        d.distanceToSafety = objective?.GetDistanceToSafety() ?? 0;
        d.daysToSurvive = objective?.GetDaysToSurvive() ?? 0;
        d.difficulty = difficultyManager?.currentDifficulty ?? 0;
        var loadout = loadoutGearInGameManager;
        if (loadout != null)
        {
            // A null slot is stored as empty text, so these six fields hold no null.
            d.perk01 = loadout.perk01 ?? "";
            d.perk02 = loadout.perk02 ?? "";
            d.perk03 = loadout.perk03 ?? "";
            d.loadoutStarterGear01 = loadout.loadoutStarterGear01 ?? "";
            d.loadoutStarterGear02 = loadout.loadoutStarterGear02 ?? "";
            d.loadoutStarterGear03 = loadout.loadoutStarterGear03 ?? "";
        }
        d.perks = "";
        d.loadoutGears = "";
        d.clearSkyMinutes = rainManager?.clearSkyMinutes ?? 0;
        d.rainMinutes = rainManager?.rainMinutes ?? 0;
        d.isColdNight = false;
        d.isBitingCold = coldNightManager?.isBitingCold ?? false;
        d.strongWindIsBlowing = windManager?.strongWindIsBlowing ?? false;
        if (gameTimeManager != null)
        {
            d.timeDay = gameTimeManager.currentDay;
            d.timeHour = gameTimeManager.currentHour;
            d.timeMinute = gameTimeManager.currentMinute;
        }
        var boat = scenarioManager?.boatLocation ?? (0, 0);
        d.boatX = boat.x;
        d.boatY = boat.y;
        if (bargeBoatPinCodeManager != null)
        {
            // Generated before it is read, so the file holds the code this game will use and a
            // continued game keeps the same one.
            bargeBoatPinCodeManager.GenerateCorrectBargeCodeIfNeeded();
            d.bargeBoatCorrectCode = bargeBoatPinCodeManager.correctBargeCodeFirstMiddleOrLast;
        }
        if (s != null)
        {
            d.willToLiveHasSavedMeCount = s.willToLiveHasSavedMeCount;
            d.mauledByPredatorCount = s.mauledByPredatorCount;
            d.craftedTrinketCount = s.craftedTrinketCount;
            d.playedHarmonicaCount = s.playedHarmonicaCount;
            d.shipArrivalDay = s.shipArrivalDay;
            d.dayWhenGearBrokeByAccident = s.dayWhenGearBrokeByAccident;
            d.dayWhenGotRadioSignalWorking = s.dayWhenGotRadioSignalWorking;
            d.hasContactedRescueOperationsCenterViaRadio = s.hasContactedRescueOperationsCenterViaRadio;
            d.hasBeenAttackedByGrizzlyBear = s.hasBeenAttackedByGrizzlyBear;
        }
        if (apexPredatorManager != null)
        {
            d.spawnedGrizzlyBear = apexPredatorManager.spawnedGrizzlyBear;
            d.predatorCount = apexPredatorManager.predatorCount;
            // On loading, these two become the predator's starting location.
            d.predatorX = apexPredatorManager.predatorX;
            d.predatorY = apexPredatorManager.predatorY;
        }
    }

    /// <summary>
    /// Writes a row for every cell, visited or not, because each row also carries the cell's seed.
    /// </summary>
    private void FillLocations(List<SaveGameLocationDataV2> rows)
    {
        var creator = locationManager?.mapCreator;
        if (creator == null) return;
        // The current cell's counters live in the scene's counters until they are copied back here.
        locationCampsiteManager?.BeforeSave();
        foreach (var area in creator.areaList)
        {
            var row = new SaveGameLocationDataV2
            {
                s = area.areaSeed,
                x = area.x,
                y = area.y,
                a = area.hasVisited ? 1 : 0,
                m = area.lastVisitOccurredAtMinutes,
            };
            foreach (var (key, value) in area.campsiteResources)
            {
                // Zero amounts are left out to keep the rows short. Key and value are added
                // together after this check, so the lists stay the same length: amounts 3, 0, 5
                // leave two keys and the values 3 and 5.
                if (value == 0) continue;
                row.k.Add(key);
                row.v.Add(value);
            }
            // The outdoor items must go to i and the indoor ones to n, because LoadStorage picks
            // the storage by the list alone.
            AddStored(row.i, area.x, area.y, LocationManager.STORAGE_OUTDOOR);
            AddStored(row.n, area.x, area.y, LocationManager.STORAGE_INDOOR);
            rows.Add(row);
        }
    }

    /// <summary>
    /// Any kind other than outdoor is treated as indoor when the cell is asked whether it has such
    /// a storage. A cell without one leaves the list empty, and its items are not requested.
    /// </summary>
    private void AddStored(List<ItemSaveDataV2> into, int x, int y, int kind)
    {
        if (storageManager == null || locationManager == null) return;
        var has = kind == LocationManager.STORAGE_OUTDOOR
            ? locationManager.LocationHasOutdoorStorage(x, y)
            : locationManager.LocationHasIndoorStorage(x, y);
        if (!has) return;
        foreach (var item in storageManager.GetItemsInStorage(x, y, kind))
        {
            // Matched by name, since StoredItem runs from great to ruined while the storage's add
            // methods run the other way: great 2, poor 1 becomes a=2, b=0, c=1, d=0.
            into.Add(new ItemSaveDataV2 { i = item.uniqueId, a = item.great, b = item.good, c = item.poor, d = item.ruined });
        }
    }
}
