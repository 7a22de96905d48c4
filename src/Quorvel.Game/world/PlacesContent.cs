using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.World;

/// <summary>One item's picture on the vault's floor: the window paints the sprite at (x, y) of the vault's view.</summary>
public sealed class VaultItemPictureRecord
{
    [ContentRequired] public string item = "";
    [ContentRequired] public string sprite = "";
    public float x;
    public float y;
    public float width = 1;
    public float height = 1;
}

/// <summary>One picture of an interior: the vault, the island bunker or the sea floor.</summary>
public sealed class InteriorPieceRecord
{
    public const string PlaceVault = "vault";
    public const string PlaceBunker = "bunker";
    public const string PlaceUnderwater = "underwater";
    public const string RoleLights = "lights";
    public const string RoleRandom = "random";
    public const string RoleFish = "fish";

    [ContentRequired] public string place = "";
    [ContentRequired] public string sprite = "";
    public float x;
    public float y;
    public float width = 1;
    public float height = 1;
    public int sortingOrder;
    /// <summary>"" always shown with its place; "lights", "random" or "fish" as the note says.</summary>
    public string role = "";
}

/// <summary>The flooded bunker's one find.</summary>
public sealed class FloodedBunkerRecord
{
    public string rustyChest = "";
    /// <summary>Found ruined: the find is this item's ruined twin.</summary>
    public string repairTools = "";
    public string leeches = "";
}

/// <summary>The island bunker: the tools that open its hatch and the items of its one search.</summary>
public sealed class IslandBunkerRecord
{
    public string repairTools = "";
    public string mreFood = "";
    public string bunkerNotes = "";
    public string rifle = "";
    public string rifleAmmoBox = "";
    public string scubaDivingGear = "";
    public string bangStick = "";
    public string bangStickAmmo = "";
    public string fieldCareKit = "";
    public string medKit = "";

    public IEnumerable<string> All() =>
        new[] { repairTools, mreFood, bunkerNotes, rifle, rifleAmmoBox, scubaDivingGear, bangStick, bangStickAmmo, fieldCareKit, medKit };
}

/// <summary>The loot of the island's crates, the ocean floor, the vault, the bunkers and the stashes, the bog's gear and the interiors (content/world/places.json).</summary>
public sealed class PlacesContent : IContentRecord
{
    public const string FileName = "content/world/places.json";
    private static readonly string[] Places = { InteriorPieceRecord.PlaceVault, InteriorPieceRecord.PlaceBunker, InteriorPieceRecord.PlaceUnderwater };
    private static readonly string[] Roles = { "", InteriorPieceRecord.RoleLights, InteriorPieceRecord.RoleRandom, InteriorPieceRecord.RoleFish };

    public List<string> islandCrate = new();
    public List<string> oceanFloorTreasures = new();
    public List<string> grizzlyVaultItems = new();
    public List<string> grizzlyVaultBonusItems = new();
    public string stashIsland = "";
    public string stashSwamp = "";
    public string stashMountains = "";
    public string stashDefault = "";
    public FloodedBunkerRecord floodedBunker = new();
    public IslandBunkerRecord islandBunker = new();
    public List<string> bogGear = new();
    public List<InteriorPieceRecord> interiors = new();
    public List<VaultItemPictureRecord> vaultItemPictures = new();

    public static PlacesContent Load(LogService log) => GameContent.Shared<PlacesContent>(FileName, log) ?? new PlacesContent();

    public void Validate(ContentIndex index, ContentReport report)
    {
        index.CheckAll(report, ContentKinds.Item, islandCrate, nameof(islandCrate));
        index.CheckAll(report, ContentKinds.Item, oceanFloorTreasures, nameof(oceanFloorTreasures));
        index.CheckAll(report, ContentKinds.Item, grizzlyVaultItems, nameof(grizzlyVaultItems));
        index.CheckAll(report, ContentKinds.Item, grizzlyVaultBonusItems, nameof(grizzlyVaultBonusItems));
        index.CheckAll(report, ContentKinds.Item, new[] { stashIsland, stashSwamp, stashMountains, stashDefault }, "stash");
        index.CheckAll(report, ContentKinds.Item, new[] { floodedBunker.rustyChest, floodedBunker.repairTools, floodedBunker.leeches }, nameof(floodedBunker));
        index.CheckAll(report, ContentKinds.Item, islandBunker.All(), nameof(islandBunker));
        index.CheckAll(report, ContentKinds.Item, bogGear, nameof(bogGear));
        index.CheckAll(report, ContentKinds.Item, vaultItemPictures.Select(p => p.item), nameof(vaultItemPictures));
        if (islandCrate.Count == 0) report.Error("the island's crates hold nothing");
        if (oceanFloorTreasures.Count == 0) report.Error("the ocean floor holds no treasure");
        foreach (var piece in interiors)
        {
            if (!Places.Contains(piece.place)) report.Error($"interior piece '{piece.sprite}' is in an unknown place '{piece.place}'");
            if (!Roles.Contains(piece.role)) report.Error($"interior piece '{piece.sprite}' has an unknown role '{piece.role}'");
        }
        foreach (var place in Places)
        {
            if (!interiors.Any(p => p.place == place)) report.Error($"the {place} has no pictures");
        }
    }
}
