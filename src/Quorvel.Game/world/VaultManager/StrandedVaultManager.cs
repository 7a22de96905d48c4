/*
 * Wraps the shared VaultManager for the island bunker, adding its own door sound, one-minute
 * ladder action and screens. VaultManager holds the inside flag, so entering and leaving here must
 * go through its GoInside and ComeOutside.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using static Quorvel.Game.World.Vaults.VaultTexts;

namespace Quorvel.Game.World.Vaults;

/// <summary>Down into the island bunker and back up; the bunker's picture lies 200 units to the right of the campsite's.</summary>
public sealed class StrandedVaultManager : Component
{
    public const float BUNKER_CAMERA_OFFSET = 200;
    public const int LADDER_MINUTES = 1;

    public VaultManager? vaultManager;
    public GameAudioPlayer? openMetalDoorAudioPlayer;
    public WaitingManager? waitingManager;
    public CanvasManager? canvasManager;
    public StrandedIsleBunkerManager? strandedIsleBunkerManager;
    public ITranslator translator = LocaTranslator.Instance;

    public void EnterStrandedVault()
    {
        // The flag also covers the mountain vault, so a second entry cannot shift the camera
        // twice.
        if (vaultManager == null || vaultManager.isInsideVault) return;
        openMetalDoorAudioPlayer?.PlayRandomClip(true);
        waitingManager?.StartAction(translator.Translate(ENTERING_BUNKER), LADDER_MINUTES, "");
        // GoInside calls the first screen action at once and keeps the second for ComeOutside; a
        // null one is skipped.
        vaultManager.GoInside(BUNKER_CAMERA_OFFSET, canvasManager != null ? canvasManager.OpenStrandedVault : null,
            canvasManager != null ? canvasManager.ExitStrandedVault : null);
    }

    public void ExitStrandedVault()
    {
        if (vaultManager == null || !vaultManager.isInsideVault) return;
        waitingManager?.StartAction(translator.Translate(EXITING_BUNKER), LADDER_MINUTES, "");
        openMetalDoorAudioPlayer?.PlayRandomClip(true);
        // Needs no offset: VaultManager remembers the 200 from the way in and moves the camera
        // back by it.
        vaultManager.ComeOutside();
    }

    public void ScavengeStrandedVault() => strandedIsleBunkerManager?.DoScavengeStrandedBunker();
}
