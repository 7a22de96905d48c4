using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Vaults;

/// <summary>One item kind's picture in the vault, shown while such an item lies there.</summary>
public sealed class VaultItemGraphics
{
    public InventoryItemTemplate? itemTemplate;
    public SceneObject? graphicsGO;
}

/// <summary>
/// Draws the mountain vault: its lights while the generator runs, and a picture of each stored kind that lies
/// on its floor. Only the mountains have the vault's picture.
/// </summary>
public sealed class VaultGraphicsManager : Component
{
    public VaultManager? vaultManager;
    public StorageManager? storageManager;
    public IVaultGenerator generatorManager = null!;
    public SceneObject? vaultLightsGO;
    public ScenarioManager? scenarioManager;
    public SceneObject? grizzlyVaultGraphicsGO;
    public double nextUpdateTime;
    public List<VaultItemGraphics> vaultItems = new();

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_ENTER_INDOORS.Add(UpdateVaultGraphics);
        hub.NOTIFICATION_CLOSED_INVENTORY_MENU.Add(UpdateVaultGraphics);
    }

    private void OnGameStarts()
    {
        Show(grizzlyVaultGraphicsGO, scenarioManager != null && scenarioManager.IsGrizzlyMountainsScenario());
        UpdateVaultGraphics();
    }

    public override void OnFrame()
    {
        if (scenarioManager == null || !scenarioManager.HasLoadedScenario() || !scenarioManager.IsGrizzlyMountainsScenario()) return;
        if (vaultManager == null || !vaultManager.isInsideVault) return;
        UpdateVaultGraphics();
    }

    public void UpdateVaultGraphics()
    {
        Show(vaultLightsGO, generatorManager.IsGeneratorRunningAndHasFuel());
        if (storageManager == null) return;
        foreach (var picture in vaultItems)
        {
            if (picture.itemTemplate == null) continue;
            Show(picture.graphicsGO, storageManager.ItemIsInStorage(picture.itemTemplate));
        }
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }
}
