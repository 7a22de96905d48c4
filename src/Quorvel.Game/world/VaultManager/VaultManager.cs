using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using static Quorvel.Game.World.Vaults.VaultTexts;

namespace Quorvel.Game.World.Vaults;

/// <summary>
/// The mountain vault behind its door: going in and out, its one search and the rest that recovers condition
/// while its generator runs. It also keeps the one switch both interiors share, <see cref="isInsideVault"/>,
/// with the camera, the storage and the screens that go with being inside.
/// </summary>
public sealed partial class VaultManager : Component, IVaultPlace, IVaultWarmth
{
    public const float VAULT_CAMERA_OFFSET = 100;
    public const int DOOR_MINUTES = 5;
    public const int SCAVENGE_MINUTES = 10;
    public const int RECOVER_MINUTES = 240;
    public const int ODDS_OF_BONUS = 50;

    /// <summary>True while the survivor is inside the mountain vault or the island bunker.</summary>
    public bool isInsideVault { get; set; }
    public CampsiteResource? vaultDoor;
    public SceneObject? enterVaultQuickActionGO;
    public GameAudioPlayer? openMetalDoorAudioPlayer;
    public StorageManager? storageManager;
    public LocationManager? locationManager;
    public WaitingManager? waitingManager;
    public IVaultGenerator generatorManager = null!;
    public SceneObject? vaultGraphicsGO;
    public SceneObject? cameraTransform;
    public SceneObject? mainCanvas;
    public SceneObject? vaultCanvas;
    public CanvasManager? canvasManager;
    public int currentX, currentY;
    public CampsiteResource? grizzlyVaultHasBeenScavenged;
    public GameAudioPlayer? scavengeVaultAudioPlayer;
    public List<InventoryItemTemplate> scavengeVaultItems = new();
    public List<InventoryItemTemplate> scavengeVaultItemsBonus = new();
    public ConditionManager? conditionManager;
    public SurvivorAttribute? calories;
    public ITranslator translator = LocaTranslator.Instance;

    // How the camera was moved on the way in, and the screen to close on the way out.
    private float insideCameraOffset;
    private Action? closeInteriorScreen;

    public override void OnStart()
    {
        isInsideVault = false;
        Show(enterVaultQuickActionGO, false);
        var hub = Hub;
        if (hub == null)
        {
            Log.Error("the vault found no event hub", this);
            return;
        }
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateEnterVaultButton);
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateEnterVaultButton);
        hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(LeaveInteriorBeforeMoving);
    }

    public bool SurvivorIsInsideVault() => isInsideVault;
    public bool SurvivorOutsideVault() => !isInsideVault;

    /// <summary>Inside the vault with its generator running: the survivor is warm.</summary>
    public bool IsWarmedByVaultGenerator() => isInsideVault && generatorManager.IsGeneratorRunningAndHasFuel();

    public void UpdateEnterVaultButton()
    {
        isInsideVault = false;
        Show(enterVaultQuickActionGO, Above(vaultDoor));
    }

    /// <summary>The door button: out when inside, else in.</summary>
    public void QuickActionVault()
    {
        if (isInsideVault) ExitVault();
        else EnterVault();
    }

    public void EnterVault()
    {
        if (!Above(vaultDoor))
        {
            Hub?.ShowShortMessage(T(NO_DOOR_HERE));
            return;
        }
        if (isInsideVault) return;
        openMetalDoorAudioPlayer?.PlayRandomClip(true);
        waitingManager?.StartAction(T(ENTERING_VAULT), DOOR_MINUTES, "");
        GoInside(VAULT_CAMERA_OFFSET, canvasManager != null ? canvasManager.OpenVault : null,
            canvasManager != null ? canvasManager.ExitVault : null);
    }

    public void ExitVault()
    {
        if (!isInsideVault) return;
        waitingManager?.StartAction(T(EXITING_VAULT), DOOR_MINUTES, "");
        openMetalDoorAudioPlayer?.PlayRandomClip(true);
        ComeOutside();
    }

    /// <summary>
    /// Into an interior: the camera turns to its picture, drops and pick-ups use its storage, and its screen
    /// stands in for the campsite until <see cref="ComeOutside"/>.
    /// </summary>
    public void GoInside(float cameraOffset, Action? openScreen, Action? closeScreen)
    {
        MoveCamera(cameraOffset);
        insideCameraOffset = cameraOffset;
        closeInteriorScreen = closeScreen;
        isInsideVault = true;
        RememberLocation();
        storageManager?.EnterVault();
        Hub?.NOTIFICATION_ENTER_INDOORS.Raise();
        openScreen?.Invoke();
    }

    /// <summary>Out of whichever interior the survivor is in: the camera, the storage and the screens back as they were.</summary>
    public void ComeOutside()
    {
        MoveCamera(-insideCameraOffset);
        insideCameraOffset = 0;
        isInsideVault = false;
        storageManager?.ExitVault();
        Hub?.NOTIFICATION_EXIT_INDOORS.Raise();
        var close = closeInteriorScreen;
        closeInteriorScreen = null;
        close?.Invoke();
    }

    // A move from inside leaves the interior first, so nothing stays turned to a place the survivor has left.
    private void LeaveInteriorBeforeMoving()
    {
        if (isInsideVault) ComeOutside();
    }

    private void MoveCamera(float dx)
    {
        if (cameraTransform == null || dx == 0) return;
        cameraTransform.transform.position += new Vector3(dx, 0, 0);
    }

    private void RememberLocation()
    {
        if (locationManager == null) return;
        currentX = locationManager.currentX;
        currentY = locationManager.currentY;
    }

    private static bool Above(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;

    private static void Show(SceneObject? button, bool shown)
    {
        if (button != null && button.activeSelfFlag != shown) button.SetActive(shown);
    }

    private string T(string text) => translator.Translate(text);

    private static NotificationManager? Hub => NotificationManager.Instance;
}
