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

/// <summary>The loadout the game began with: three perk ids and three gear ids.</summary>
public interface ILoadoutGearSave
{
    string perk01 { get; set; }
    string perk02 { get; set; }
    string perk03 { get; set; }
    string loadoutStarterGear01 { get; set; }
    string loadoutStarterGear02 { get; set; }
    string loadoutStarterGear03 { get; set; }
}

/// <summary>The desert's zone chain as the save stores it.</summary>
public interface IDesertSave
{
    DesertSaveData CreateDesertSaveData();
    void GenerateDesertAreasOnContinueGame(DesertSaveData data);
}
