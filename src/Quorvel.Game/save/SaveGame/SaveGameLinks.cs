namespace Quorvel.Game.Save;

/// <summary>One item row lying in a cell's storage, by the template's unique id and its counts at each quality.</summary>
public readonly record struct StoredItem(int uniqueId, int great, int good, int poor, int ruined);

/// <summary>The items lying at locations, as the save writes and restores them (storage kind 0 outdoors, 1 indoors).</summary>
public interface IStorageSave
{
    /// <summary>The rows still in the cell's storage of that kind.</summary>
    IEnumerable<StoredItem> GetItemsInStorage(int x, int y, int storageKind);
    void AddItemToOutdoorStorageAtXY(int x, int y, int uniqueId, int ruined, int poor, int good, int great);
    void AddItemToIndoorStorageAtXY(int x, int y, int uniqueId, int ruined, int poor, int good, int great);
}

/// <summary>The apex predator's saved state.</summary>
public interface IApexPredatorSave
{
    bool spawnedGrizzlyBear { get; set; }
    int predatorCount { get; set; }
    int predatorX { get; }
    int predatorY { get; }
    void SetPredatorStartingLocationTo(int x, int y);
}

/// <summary>Which third of the swamp barge's code is the right one (1 to 3).</summary>
public interface IBargeCodeSave
{
    int correctBargeCodeFirstMiddleOrLast { get; set; }
    void GenerateCorrectBargeCodeIfNeeded();
}

/// <summary>Whether tonight's cold bites.</summary>
public interface IColdNightSave
{
    bool isBitingCold { get; set; }
}
