using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Generators;

namespace Quorvel.Game.Presentation;

/// <summary>
/// Decides which of the game's screens is visible: the campsite with its action bar, or one of the
/// screens over it. Almost every switch goes through <see cref="OpenAndCloseCanvases"/>, which sets all
/// of them at once, so only one menu is ever open. A screen that is not in this game scene is simply absent.
/// </summary>
public sealed partial class CanvasManager : Component, IDesertTravelCanvas
{
    public SceneObject? vaultCanvas;
    public SceneObject? strandedVaultCanvas;
    public SceneObject? campsiteCanvas;
    public SceneObject? inventoryCanvas;
    public SceneObject? huntingCanvas;
    public SceneObject? trappingCanvas;
    /// <summary>The fishing screen, a screen of its own beside the hunting one.</summary>
    public SceneObject? fishingCanvas;
    public SceneObject? craftingCanvas;
    public SceneObject? fireCanvas;
    public SceneObject? fireIndicatorCanvas;
    public SceneObject? desertTravelCanvas;
    public SceneObject? shelterCanvas;
    public SceneObject? shelterIndicatorCanvas;
    public SceneObject? travelCanvas;
    public SceneObject? swampTravelCanvas;
    public SceneObject? grizzlyTravelCanvas;
    public SceneObject? strandedTravelCanvas;
    public SceneObject? wolfshadeCreekTravelCanvas;
    public SceneObject? afflictionsCanvas;
    public SceneObject? boatCanvas;
    public SceneObject? raftCanvas;
    public SceneObject? assessSituationTutorialCanvas;

    /// <summary>Shown and hidden with the campsite: the heads-up display belongs to the campsite view.</summary>
    public readonly List<SceneObject> campsiteCompanions = new();

    public AfflictionManager? afflictionManager;
    public ScenarioManager? scenarioManager;
    public IVaultPlace vaultManager = null!;
    public IGroundItemsView? storageManager;

    // Screens that show themselves and raise their own opening event; without one the canvas is switched here.
    public CampfireScreen? campfireScreen;
    public IOwnedScreen? inventoryManager;
    public IOwnedScreen? travelScreen;
    public IOwnedScreen? pauseMenu;
    public IOwnedScreen? shelterScreen;
    public IOwnedScreen? fishingScreen;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_ENCOUNTER_BEGINS.Add(_ => OnEncounterBegins());
        hub.NOTIFICATION_ENCOUNTER_ENDS.Add(_ => OnEncounterEnds());
    }

    public void OpenAndCloseCanvases(bool campsiteFlag, bool travelFlag, bool fishingFlag, bool shelterFlag, bool fireFlag,
        bool huntingFlag, bool craftingFlag, bool inventoryFlag, bool deprecatedCarcassFlag, bool afflictionFlag,
        bool boatFlag, bool trappingFlag, bool cabinFlag, bool raftFlag)
    {
        Set(assessSituationTutorialCanvas, false);
        SetCampsite(campsiteFlag);

        var chosenTravel = ScenarioTravelCanvas();
        foreach (var travel in TravelCanvases()) Set(travel, travelFlag && travel == chosenTravel);

        Set(shelterCanvas, shelterFlag);
        Set(fireCanvas, fireFlag);
        Set(huntingCanvas, huntingFlag);
        Set(craftingCanvas, craftingFlag);
        Set(inventoryCanvas, inventoryFlag);
        Set(afflictionsCanvas, afflictionFlag);
        Set(boatCanvas, boatFlag);
        Set(trappingCanvas, trappingFlag);
        Set(fishingCanvas, fishingFlag);
        Set(raftCanvas, raftFlag);

        Set(shelterIndicatorCanvas, shelterFlag);
        Set(fireIndicatorCanvas, shelterFlag || fireFlag);
    }

    /// <summary>Only the campsite: every menu closed.</summary>
    private void Campsite() => Routine(campsite: true);

    private void Routine(bool campsite = false, bool travel = false, bool shelter = false, bool fire = false,
        bool hunting = false, bool crafting = false, bool inventory = false, bool afflictions = false,
        bool boat = false, bool trapping = false, bool raft = false) =>
        OpenAndCloseCanvases(campsite, travel, false, shelter, fire, hunting, crafting, inventory, false, afflictions,
            boat, trapping, false, raft);

    /// <summary>
    /// The travel screen of the scenario in play; the lake and the river use the default one, as does a
    /// scenario whose own screen is not in the game.
    /// </summary>
    public SceneObject? ScenarioTravelCanvas()
    {
        var s = scenarioManager;
        SceneObject? own = null;
        if (s == null) own = null;
        else if (s.IsBlackwaterSwampScenario()) own = swampTravelCanvas;
        else if (s.IsGrizzlyMountainsScenario()) own = grizzlyTravelCanvas;
        else if (s.IsStrandedIsleScenario()) own = strandedTravelCanvas;
        else if (s.IsWolfshadeCreekScenario()) own = wolfshadeCreekTravelCanvas;
        else if (s.IsDesertScenario()) own = desertTravelCanvas;
        return own ?? travelCanvas;
    }

    public bool HasTravelScreen() => TravelCanvases().Any(c => c != null);

    private IEnumerable<SceneObject?> TravelCanvases()
    {
        yield return travelCanvas;
        yield return swampTravelCanvas;
        yield return grizzlyTravelCanvas;
        yield return strandedTravelCanvas;
        yield return wolfshadeCreekTravelCanvas;
        yield return desertTravelCanvas;
    }

    public bool IsCampsiteOpen() => IsOn(campsiteCanvas);

    /// <summary>
    /// After crafting or the inventory: the vault's screen while the survivor is inside one, else the campsite.
    /// A vault without a screen of its own falls back to the campsite, so the player is never left with nothing.
    /// </summary>
    private void ShowReturnScreen()
    {
        if (vaultManager.isInsideVault)
        {
            var vault = scenarioManager?.IsGrizzlyMountainsScenario() == true ? vaultCanvas
                : scenarioManager?.IsStrandedIsleScenario() == true ? strandedVaultCanvas
                : null;
            if (vault != null)
            {
                vault.SetActive(true);
                return;
            }
        }
        SetCampsite(true);
    }

    // An encounter takes the screen from the campsite only; over any other screen it changes nothing.
    private void OnEncounterBegins()
    {
        if (!IsOn(campsiteCanvas)) return;
        Set(travelCanvas, false);
        var chosen = ScenarioTravelCanvas();
        if (chosen != desertTravelCanvas) Set(chosen, false);
        SetCampsite(false);
    }

    private void OnEncounterEnds()
    {
        if (!IsOn(campsiteCanvas)) SetCampsite(true);
    }

    private void SetCampsite(bool on)
    {
        Set(campsiteCanvas, on);
        foreach (var companion in campsiteCompanions) Set(companion, on);
    }

    private static bool IsOn(SceneObject? canvas) => canvas != null && canvas.activeSelfFlag;

    private static void Set(SceneObject? canvas, bool on)
    {
        if (canvas != null && canvas.activeSelfFlag != on) canvas.SetActive(on);
    }
}
