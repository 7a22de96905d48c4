using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.Intro;

/// <summary>
/// The lake teaches the game: at the car only the first few campsite screens are offered and the situation
/// is open, and two miles on, where wildlife shows, the hunting, trapping and crafting screens join them.
/// </summary>
public sealed class PikeLakeTutorialManager : Component
{
    public const int TUTORIAL_START_X = 0;
    public const int TUTORIAL_WILDLIFE_X = 2;

    public ScenarioManager? scenarioManager;
    public SceneObject? tutorialGO;
    public LocationManager? locationManager;
    public CanvasManager? canvasManager;
    // Only the bar's buttons whose screens are in the game; the others stay hidden whatever the lake says.
    public SceneObject? trapsButtonGO;
    public SceneObject? fishHuntButtonGO;
    public SceneObject? craftingButtonGO;
    public SceneObject assessButtonGO = null!;
    public SceneObject assessCanvas = null!;
    /// <summary>Lays the bar out again once its buttons change.</summary>
    public Action? relayoutButtons;
    /// <summary>While its intro card shows, the lake's situation waits for the card to be closed.</summary>
    public IntroManager? introManager;
    public bool assessWaitsForIntro;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the lake tutorial found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateVisibility);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() =>
        {
            assessCanvas.SetActive(false);
            UpdateVisibility();
        });
    }

    public void UpdateVisibility()
    {
        if (assessButtonGO.activeSelfFlag) assessButtonGO.SetActive(false);
        if (scenarioManager == null || !scenarioManager.IsPikeLakeScenario())
        {
            assessCanvas.SetActive(false);
            return;
        }
        var x = locationManager?.currentX ?? -1;
        if (x == TUTORIAL_WILDLIFE_X)
        {
            canvasManager?.CloseCanvasesButOpenAssessCanvas();
            SetCampButtons(true);
            assessButtonGO.SetActive(true);
        }
        else if (x == TUTORIAL_START_X)
        {
            if (introManager != null && introManager.IsShowing()) assessWaitsForIntro = true;
            else assessCanvas.SetActive(true);
            SetCampButtons(false);
            assessButtonGO.SetActive(true);
        }
    }

    /// <summary>The intro card has been closed: a situation that waited for it opens, if the survivor is still at the car.</summary>
    public void OnIntroClosed()
    {
        if (!assessWaitsForIntro) return;
        assessWaitsForIntro = false;
        if (locationManager?.currentX == TUTORIAL_START_X && scenarioManager?.IsPikeLakeScenario() == true) assessCanvas.SetActive(true);
    }

    private void SetCampButtons(bool shown)
    {
        var changed = false;
        foreach (var button in new[] { trapsButtonGO, fishHuntButtonGO, craftingButtonGO })
        {
            if (button == null || button.activeSelfFlag == shown) continue;
            button.SetActive(shown);
            changed = true;
        }
        if (changed) relayoutButtons?.Invoke();
    }
}
