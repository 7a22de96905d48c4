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
}

/// <summary>The loot of the island's crates, the ocean floor, the vault and the stashes, and the bog's gear (content/world/places.json).</summary>
public sealed class PlacesContent : IContentRecord
{
    public const string FileName = "content/world/places.json";

    public List<string> islandCrate = new();
    public List<string> oceanFloorTreasures = new();
    public List<string> grizzlyVaultItems = new();
    public List<string> grizzlyVaultBonusItems = new();
    public string stashIsland = "";
    public string stashSwamp = "";
    public string stashMountains = "";
    public string stashDefault = "";
    public List<string> bogGear = new();
    public List<VaultItemPictureRecord> vaultItemPictures = new();

    public static PlacesContent Load(LogService log) => GameContent.Shared<PlacesContent>(FileName, log) ?? new PlacesContent();

    public void Validate(ContentIndex index, ContentReport report)
    {
        index.CheckAll(report, ContentKinds.Item, islandCrate, nameof(islandCrate));
        index.CheckAll(report, ContentKinds.Item, oceanFloorTreasures, nameof(oceanFloorTreasures));
        index.CheckAll(report, ContentKinds.Item, grizzlyVaultItems, nameof(grizzlyVaultItems));
        index.CheckAll(report, ContentKinds.Item, grizzlyVaultBonusItems, nameof(grizzlyVaultBonusItems));
        index.CheckAll(report, ContentKinds.Item, new[] { stashIsland, stashSwamp, stashMountains, stashDefault }, "stash");
        index.CheckAll(report, ContentKinds.Item, bogGear, nameof(bogGear));
        index.CheckAll(report, ContentKinds.Item, vaultItemPictures.Select(p => p.item), nameof(vaultItemPictures));
        if (islandCrate.Count == 0) report.Error("the island's crates hold nothing");
        if (oceanFloorTreasures.Count == 0) report.Error("the ocean floor holds no treasure");
    }
}
