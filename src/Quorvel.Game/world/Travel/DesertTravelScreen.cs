using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Travel;

/// <summary>
/// The desert's travel screen: the objective and the miles walked, and the zones on offer, each walked to
/// by its own button. The walk itself, and closing the screen once it begins, are the desert generator's.
/// </summary>
public sealed class DesertTravelScreen : Component
{
    public SceneObject? desertTravelCanvas;
    public DesertGenerator? desertGenerator;
    public IDesertTravelCanvas? canvasManager;
    public ScenarioManager? scenarioManager;
    /// <summary>The estimate the screen carries: it writes the miles walked.</summary>
    public TravelTimeEstimator? estimator;
    public Label? objectiveText;
    public ITranslator translator = LocaTranslator.Instance;
    /// <summary>Lays the choices on offer out again; the screen's builder sets it.</summary>
    public Action? arrangeChoices;

    public bool IsOpen() => desertTravelCanvas != null && desertTravelCanvas.activeSelfFlag;

    public void OpenDesertTravel()
    {
        if (desertTravelCanvas == null)
        {
            Log.Error("desert travel screen has no canvas", this);
            return;
        }
        if (!desertTravelCanvas.activeSelfFlag) desertTravelCanvas.SetActive(true);
        if (objectiveText != null) objectiveText.text = translator.Translate(scenarioManager?.GetObjectiveTextForTravelScreen() ?? "");
        // Filled again, so the choices read in the language chosen since they were drawn.
        desertGenerator?.UpdateTravelPanels();
        arrangeChoices?.Invoke();
        NotificationManager.Instance?.NOTIFICATION_OPEN_TRAVEL_MENU.Raise();
    }

    public void CloseDesertTravel()
    {
        if (canvasManager != null) canvasManager.CloseDesertTravel();
        else desertTravelCanvas?.SetActive(false);
    }

    public void MoveToNextZoneA() => desertGenerator?.MoveToNextZoneA();
    public void MoveToNextZoneB() => desertGenerator?.MoveToNextZoneB();
    public void MoveToNextZoneC() => desertGenerator?.MoveToNextZoneC();
    public void MoveToNextZoneD() => desertGenerator?.MoveToNextZoneD();
}
