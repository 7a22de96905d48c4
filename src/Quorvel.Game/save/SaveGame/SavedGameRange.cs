using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Save;

/// <summary>
/// Brings a saved game's values into the ranges the game keeps them in, naming each one it changes: the clock,
/// the survivor's cell on the saved map, the difficulty and the counts, none of which the game ever saves below 0.
/// </summary>
public static class SavedGameRange
{
    public static void BringIntoRange(SaveGameData record, SalvageReport bad)
    {
        var d = record.scenarioData;
        Clamp(ref d.timeDay, 1, SavedGameCheck.MAX_DAY, "scenarioData.timeDay", bad);
        Clamp(ref d.timeHour, 0, 23, "scenarioData.timeHour", bad);
        Clamp(ref d.timeMinute, 0, 59, "scenarioData.timeMinute", bad);
        if (d.difficulty is < 0 or > 3)
        {
            d.difficulty = 1;
            bad.Add("scenarioData.difficulty");
        }
        // The survivor stands on a cell of the map as the world creator will rebuild it, or nowhere at all.
        Clamp(ref d.survivorCoordinateX, 0, MapSide(record.mapWidth, InfiniteWorldCreator.DEFAULT_MAP_WIDTH) - 1, "scenarioData.survivorCoordinateX", bad);
        Clamp(ref d.survivorCoordinateY, 0, MapSide(record.mapHeight, InfiniteWorldCreator.DEFAULT_MAP_HEIGHT) - 1, "scenarioData.survivorCoordinateY", bad);
        Clamp(ref d.predatorCount, 0, 1, "scenarioData.predatorCount", bad);
        NotNegative(ref d.rainMinutes, "scenarioData.rainMinutes", bad);
        NotNegative(ref d.clearSkyMinutes, "scenarioData.clearSkyMinutes", bad);
        NotNegative(ref d.willToLiveHasSavedMeCount, "scenarioData.willToLiveHasSavedMeCount", bad);
        NotNegative(ref d.mauledByPredatorCount, "scenarioData.mauledByPredatorCount", bad);
        NotNegative(ref d.craftedTrinketCount, "scenarioData.craftedTrinketCount", bad);
        NotNegative(ref d.playedHarmonicaCount, "scenarioData.playedHarmonicaCount", bad);
        Counts(record.survivorInventoryItemsV2, "survivorInventoryItemsV2", bad);
        foreach (var cell in record.locationsV2)
        {
            Counts(cell.i, "locationsV2.i", bad);
            Counts(cell.n, "locationsV2.n", bad);
        }
        foreach (var row in record.afflictionData)
        {
            NotNegative(ref row.afflictionSeverity, "afflictionData.afflictionSeverity", bad);
            NotNegative(ref row.howManyTimes, "afflictionData.howManyTimes", bad);
        }
        var values = record.gameStatsSaveData.statValues;
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i] >= 0) continue;
            values[i] = 0;
            bad.Add("gameStatsSaveData.statValues");
        }
    }

    /// <summary>A side of the grid the world creator builds from a saved size: the default for none, at most its cap.</summary>
    private static int MapSide(int saved, int fallback) =>
        saved < 1 ? fallback : Math.Min(saved, InfiniteWorldCreator.MAX_MAP_SIDE);

    private static void Counts(List<ItemSaveDataV2> rows, string path, SalvageReport bad)
    {
        foreach (var row in rows)
        {
            NotNegative(ref row.a, path, bad);
            NotNegative(ref row.b, path, bad);
            NotNegative(ref row.c, path, bad);
            NotNegative(ref row.d, path, bad);
        }
    }

    private static void NotNegative(ref int value, string path, SalvageReport bad) => Clamp(ref value, 0, int.MaxValue, path, bad);

    private static void Clamp(ref int value, int min, int max, string path, SalvageReport bad)
    {
        var clamped = Math.Clamp(value, min, max);
        if (clamped == value) return;
        value = clamped;
        bad.Add(path);
    }
}
