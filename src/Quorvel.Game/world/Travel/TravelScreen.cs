using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Travel;

/// <summary>
/// Opens and closes the travel screen, puts the scenario's own estimate and direction buttons in charge
/// when the game starts, and writes beside each direction how long the walk takes or what blocks it.
/// </summary>
public sealed class TravelScreen : Component
{
    public SceneObject? travelCanvas;
    public TravelManager? travelManager;
    public ScenarioManager? scenarioManager;
    public TravelButtonManager? travelButtonManager;
    public StrandedTravelManager? strandedTravelManager;
    public TravelTimeEstimator? plainEstimator;
    public GrizzlyMountainsTravelTimeEstimator? grizzlyMountainsEstimator;
    public StrandedTravelTimeEstimator? strandedEstimator;
    public SwampTravelTimeEstimator? swampEstimator;
    public WolfshadeTravelTimeEstimator? wolfshadeEstimator;
    /// <summary>The desert walks from zone to zone on a screen of its own, with an estimate of its own.</summary>
    public DesertTravelScreen? desertScreen;
    public TravelTimeEstimator? desertEstimator;
    public ITranslator translator = LocaTranslator.Instance;
    /// <summary>The line beside each direction, in the order north, south, east, west.</summary>
    public readonly Label?[] directionTexts = new Label?[4];

    public TravelTimeEstimatorBase? chosenEstimator;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(ChooseForScenario);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(RefreshDirections);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(RefreshDirections);
    }

    public bool IsOpen() => travelCanvas != null && travelCanvas.activeSelfFlag;

    private bool InDesert() => desertScreen != null && scenarioManager != null && scenarioManager.IsDesertScenario();

    public void OpenTravelMenu()
    {
        if (InDesert())
        {
            desertScreen!.OpenDesertTravel();
            return;
        }
        if (travelCanvas == null)
        {
            Log.Error("travel screen has no canvas", this);
            return;
        }
        travelCanvas.SetActive(true);
        NotificationManager.Instance?.NOTIFICATION_OPEN_TRAVEL_MENU.Raise();
        RefreshDirections();
    }

    public void CloseTravelMenu()
    {
        travelCanvas?.SetActive(false);
        if (InDesert() && desertScreen!.IsOpen()) desertScreen.CloseDesertTravel();
    }

    /// <summary>Walks that way; once the survivor has set off the screen gives way to the walk.</summary>
    public void Go(Direction direction)
    {
        if (travelManager?.locationManager == null) return;
        var from = travelManager.locationManager.currentArea;
        if (direction == Direction.South && travelManager.SouthRequiresClimbingGear()) travelManager.ClimbSouth();
        else travelManager.Walk(direction);
        if (travelManager.locationManager.currentArea != from) CloseTravelMenu();
    }

    /// <summary>The scenario's estimate and buttons take over; the others stay quiet.</summary>
    public void ChooseForScenario()
    {
        TravelTimeEstimatorBase? chosen = plainEstimator;
        if (scenarioManager != null)
        {
            if (scenarioManager.IsGrizzlyMountainsScenario()) chosen = grizzlyMountainsEstimator;
            else if (scenarioManager.IsStrandedIsleScenario()) chosen = strandedEstimator;
            else if (scenarioManager.GetCurrentScenario()?.scenarioId == ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP) chosen = swampEstimator;
            else if (scenarioManager.IsWolfshadeCreekScenario()) chosen = wolfshadeEstimator;
            else if (InDesert()) chosen = desertEstimator ?? plainEstimator;
        }
        foreach (var estimator in new TravelTimeEstimatorBase?[] { plainEstimator, grizzlyMountainsEstimator, strandedEstimator, swampEstimator, wolfshadeEstimator, desertEstimator })
        {
            if (estimator != null) estimator.enabledSelf = estimator == chosen;
        }
        chosenEstimator = chosen;
        var island = scenarioManager != null && scenarioManager.IsStrandedIsleScenario();
        if (travelButtonManager != null) travelButtonManager.enabledSelf = !island;
        if (strandedTravelManager != null) strandedTravelManager.enabledSelf = island;
        if (island) strandedTravelManager?.UpdateStrandedTravelButtonVisibility();
        else travelButtonManager?.UpdateTravelButtonVisibility();
        chosenEstimator?.UpdateTravelEstimate();
        RefreshDirections();
    }

    /// <summary>Each direction's line: what blocks it, else how long the walk takes.</summary>
    public void RefreshDirections()
    {
        if (travelManager == null || !IsOpen()) return;
        string? duration = null;
        for (var i = 0; i < directionTexts.Length; i++)
        {
            var label = directionTexts[i];
            if (label == null) continue;
            var block = travelManager.WhatBlocks((Direction)i);
            if (block.Length > 0)
            {
                label.text = translator.Translate(block);
                label.color = UiStyle.Warning;
                continue;
            }
            duration ??= DurationText();
            label.text = duration;
            label.color = UiStyle.Amber;
        }
    }

    private string DurationText()
    {
        var minutes = travelManager!.GetWalkTakesMinutes();
        var estimator = chosenEstimator ?? plainEstimator;
        return estimator?.GetTravelMinutesOrHoursText(minutes).Trim() ?? "";
    }
}
