/*
 * Refreshes the direction buttons from TravelManager's answers when the game starts and after
 * arrivals. West is settled first, then a check may end the update; otherwise east, south and
 * north follow, with the climb button able to stand in for south. StrandedTravelManager uses the
 * same Show helper for its own buttons.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Travel;

/// <summary>Shows only the direction buttons that lead somewhere, and the climb in place of south at a cliff.</summary>
public sealed class TravelButtonManager : Component
{
    public SceneObject? westButton;
    public SceneObject? northButton;
    public SceneObject? southButton;
    public SceneObject? eastButton;
    public SceneObject? southButtonClimbGO;
    public bool checkAllButtons = true;
    public bool handleClimb;
    public TravelManager? travelManager;
    public ScenarioManager? scenarioManager;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(OnChange);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnChange);
    }

    // Another screen's manager may be in charge of these buttons in this scenario.
    private void OnChange()
    {
        if (enabledSelf) UpdateTravelButtonVisibility();
    }

    public void UpdateTravelButtonVisibility()
    {
        if (travelManager == null) return;
        Show(westButton, travelManager.CanTravelWest());
        // With checkAllButtons off, or in the Pike Lake and Elk River scenarios, only west is set
        // and the other buttons keep their state.
        if (!checkAllButtons || (scenarioManager != null && (scenarioManager.IsPikeLakeScenario() || scenarioManager.IsElkRiverScenario())))
            return;
        Show(eastButton, travelManager.CanTravelEast());
        // Hidden first, so the climb button from an earlier cliff does not linger where south is
        // an ordinary walk.
        if (handleClimb) Show(southButtonClimbGO, false);
        if (handleClimb && travelManager.SouthRequiresClimbingGear())
        {
            Show(southButton, false);
            Show(southButtonClimbGO, true);
        }
        else
        {
            Show(southButton, travelManager.CanTravelSouth());
        }
        Show(northButton, travelManager.CanTravelNorth());
    }

    internal static void Show(SceneObject? button, bool visible)
    {
        // Acts only on a change, so repeated updates do not call SetActive again; an unset button
        // is skipped.
        if (button != null && button.activeSelfFlag != visible) button.SetActive(visible);
    }
}
