/*
 * Switches the upgrade screen between its unused and used states according to hasClickedButton.
 * The flag is read from the player at start and about once a second, and set directly by a click;
 * Refresh then applies it to the button, the two state objects and the info text.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The one-time level upgrade screen: the button while the upgrade is unused, the used state after.</summary>
public sealed class UpgradeLevelManager : Component
{
    public const double REFRESH_SECONDS = 1;

    public Button? levelUpButton;
    public SceneObject? notClickedStateGO;
    public SceneObject? clickedStateGO;
    public SceneObject? longLevelUpInfoTextGO;
    public ButtonClickPlayer? clickPlayer;
    public bool hasClickedButton;
    public double nextUpdateTime = 1;

    public override void OnStart()
    {
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        hasClickedButton = StaticPlayerManager.Instance?.HasUsedLevelUpgrade() ?? false;
        Refresh();
    }

    public override void OnFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        hasClickedButton = StaticPlayerManager.Instance?.HasUsedLevelUpgrade() ?? false;
        Refresh();
        // Steps from the planned time, not from now, so after a long stall the missed refreshes
        // run one per frame until the schedule catches up.
        nextUpdateTime += REFRESH_SECONDS;
    }

    public void ClickLevelUpgradeButton()
    {
        StaticPlayerManager.Instance?.UseLevelUpgrade();
        // Shows the used state at once; the next timed refresh replaces this with the player's own
        // answer.
        hasClickedButton = true;
        clickPlayer?.PlayRandomGameSound();
        Refresh();
    }

    private void Refresh()
    {
        if (!hasClickedButton)
        {
            if (levelUpButton != null)
            {
                levelUpButton.interactable = true;
                levelUpButton.sceneObject.SetActive(true);
            }
            longLevelUpInfoTextGO?.SetActive(true);
            notClickedStateGO?.SetActive(true);
            clickedStateGO?.SetActive(false);
            return;
        }
        if (levelUpButton != null)
        {
            levelUpButton.interactable = false;
            levelUpButton.sceneObject.SetActive(false);
        }
        // Hidden first, then shown again below only if the used state was still inactive, so the
        // order matters. The next refresh finds that state active and leaves the text hidden.
        longLevelUpInfoTextGO?.SetActive(false);
        notClickedStateGO?.SetActive(false);
        // Right after the click the info text stays one more refresh, beside the used state.
        if (clickedStateGO != null && !clickedStateGO.activeSelfFlag)
        {
            clickedStateGO.SetActive(true);
            longLevelUpInfoTextGO?.SetActive(true);
        }
    }
}
