using Quorvel.Game.World.Generators;

namespace Quorvel.Game.Save;

/// <summary>The save file's top-level record; a new one is made for every save. Field order is the file's order.</summary>
public sealed class SaveGameData
{
    public SaveGameScenarioData scenarioData = new();
    /// <summary>Older carried items by text id; read, never written.</summary>
    public List<ItemSaveData> survivorInventoryItems = new();
    public List<ItemSaveDataV2> survivorInventoryItemsV2 = new();
    public List<string> survivorPerkIds = new();
    /// <summary>Older map cells with long names; read, never written.</summary>
    public List<SaveGameLocationData> locations = new();
    public List<SaveAfflictionData> afflictionData = new();
    public GameStatsSaveData gameStatsSaveData = new();
    public int gameVersion;
    public int gameSeed;
    public int mapWidth = -1;
    public int mapHeight = -1;
    public List<SaveGameLocationDataV2> locationsV2 = new();
    public DesertSaveData desertSaveData = new();
}

/// <summary>The older carried or stored item row, by the item's text id.</summary>
public sealed class ItemSaveData
{
    public string templateId = "";
    public int great;
    public int good;
    public int poor;
    public int ruined;
}

/// <summary>An item row by the template's unique id: a great, b good, c poor, d ruined.</summary>
public sealed class ItemSaveDataV2
{
    public int i;
    public int a;
    public int b;
    public int c;
    public int d;
}

/// <summary>The older map cell row.</summary>
public sealed class SaveGameLocationData
{
    public int locationSeed;
    public int coordinateX;
    public int coordinateY;
    public bool hasVisited;
    public int lastVisitMinutes;
    public List<string> campsiteResourceKeys = new();
    public List<int> campsiteResourceValues = new();
    public List<ItemSaveData> storageItems = new();
    public List<ItemSaveData> indoorStorageItems = new();
}

/// <summary>
/// One map cell: s seed, x, y, a visited (0 or 1), m minute count at the last visit, k and v the counters
/// that are not 0, i and n the items lying outdoors and indoors.
/// </summary>
public sealed class SaveGameLocationDataV2
{
    public int s;
    public int x;
    public int y;
    public int a;
    public int m;
    public List<string> k = new();
    public List<int> v = new();
    public List<ItemSaveDataV2> i = new();
    public List<ItemSaveDataV2> n = new();
}

public sealed class SaveAfflictionData
{
    public string afflictionId = "";
    public int afflictionSeverity;
    public int howManyTimes;
}

public sealed class GameStatsSaveData
{
    public List<string> statKeys = new();
    public List<int> statValues = new();
}
