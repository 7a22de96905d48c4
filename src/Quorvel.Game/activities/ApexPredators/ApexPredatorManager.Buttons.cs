/*
 * Keeps the predator's quick-action buttons in step with the game by polling, and answers clicks
 * on them. Each refresh picks the scenario, hides the buttons of the other scenarios and shows its
 * own while the beast is near. On the island, the safe-place affliction swaps the warning button
 * for the safe-place one. Clicks change nothing in the game; they only choose a message from the
 * rifle, the fire and the beast's position.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using static Quorvel.Game.Activities.ApexPredators.ApexPredatorTexts;

namespace Quorvel.Game.Activities.ApexPredators;

// The quick-action button that says the beast is near, one per scenario, and the island's safe-place button.
public sealed partial class ApexPredatorManager
{
    public const double BUTTONS_REFRESH_SECONDS = 0.1;

    public override void OnFrame()
    {
        // Limits the refresh to about ten times a second, so a button can lag slightly behind the
        // beast.
        if (RealTime.Now < nextUpdate) return;
        nextUpdate = RealTime.Now + BUTTONS_REFRESH_SECONDS;
        UpdateQuickActionButtons();
    }

    public void UpdateQuickActionButtons()
    {
        // Until loading is done the scenario is not asked for, and all four buttons stay hidden.
        if (!Loaded)
        {
            Show(apexPredatorQuickActionButtonStrandedIsleGO, false);
            Show(apexPredatorQuickActionButtonSafePlaceStrandedIsleGO, false);
            Show(apexPredatorQuickActionButtonGrizzlyMountainsGO, false);
            Show(apexPredatorQuickActionButtonWolfshadeCreekGO, false);
            return;
        }
        if (scenarioManager.IsGrizzlyMountainsScenario())
        {
            Show(apexPredatorQuickActionButtonStrandedIsleGO, false);
            Show(apexPredatorQuickActionButtonSafePlaceStrandedIsleGO, false);
            Show(apexPredatorQuickActionButtonWolfshadeCreekGO, false);
            Show(apexPredatorQuickActionButtonGrizzlyMountainsGO, IsApexPredatoryNearby());
        }
        else if (scenarioManager.IsStrandedIsleScenario())
        {
            Show(apexPredatorQuickActionButtonGrizzlyMountainsGO, false);
            Show(apexPredatorQuickActionButtonWolfshadeCreekGO, false);
            // An affliction that is not set counts as no safe place, so the warning button remains
            // in use.
            if (safePlaceAffliction == null || !safePlaceAffliction.SurvivorHasAffliction())
            {
                Show(apexPredatorQuickActionButtonStrandedIsleGO, IsApexPredatoryNearby());
                Show(apexPredatorQuickActionButtonSafePlaceStrandedIsleGO, false);
            }
            else
            {
                Show(apexPredatorQuickActionButtonStrandedIsleGO, false);
                if (predatorCount == 1) Show(apexPredatorQuickActionButtonSafePlaceStrandedIsleGO, true);
            }
        }
        else if (scenarioManager.IsWolfshadeCreekScenario())
        {
            Show(apexPredatorQuickActionButtonGrizzlyMountainsGO, false);
            Show(apexPredatorQuickActionButtonStrandedIsleGO, false);
            Show(apexPredatorQuickActionButtonSafePlaceStrandedIsleGO, false);
            Show(apexPredatorQuickActionButtonWolfshadeCreekGO, IsApexPredatoryNearby());
        }
    }

    private static void Show(SceneObject? button, bool shown)
    {
        // SetActive is called only on a real change, which keeps the frequent refresh from
        // switching buttons needlessly.
        if (button != null && button.activeSelfFlag != shown) button.SetActive(shown);
    }

    public void ClickApexPredatorButton()
    {
        var hub = NotificationManager.Instance;
        // Checked again on the click, since the beast may have left after the last refresh.
        if (!IsApexPredatoryNearby())
        {
            hub?.LocalizeShortMessage(TEXT_WENT_AWAY);
            return;
        }
        var minutes = campfireMinutes?.GetValue() ?? 0;
        // The first match wins: a loaded rifle outranks any fire, so with both the deadly predator
        // text appears. A fire too small to hold the beast off asks for a bigger one, and 0
        // minutes or no campfire counter asks for a rifle or a fire.
        var warning = SurvivorHasRifleWithAmmo() ? TEXT_DEADLY_PREDATOR_NEARBY
            : FireKeepsPredatorAway() ? TEXT_FIRE_KEEPS_IT_AWAY
            : minutes is >= 1 and <= FIRE_HOLDS_IT_OFF_ABOVE_MINUTES ? TEXT_I_NEED_BIGGER_FIRE
            : TEXT_I_NEED_RIFLE_OR_FIRE;
        hub?.ShowWarning(translator.Translate(warning));
    }

    public void ClickApexPredatorButtonSafePlace()
    {
        if (safePlaceAffliction != null && safePlaceAffliction.SurvivorHasAffliction())
            NotificationManager.Instance?.LocalizeShortMessage(TEXT_HUT_PROTECTS);
    }
}
