/*
 * Turns each request to open or close a screen into canvas switches. Most openings first call
 * Routine, which resets the canvases it governs, and then let the screen's own object open itself
 * or, without one, raise the event or switch the canvas here. Routine does not touch the two vault
 * canvases, so the operations that must change those do it by hand. Closings either reset to the
 * bare campsite or only bring the campsite or vault back and hide their own canvas.
 */
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation;

/// <summary>The open and close operations that buttons and other parts of the game call.</summary>
public sealed partial class CanvasManager
{
    /// <summary>
    /// Looked up at each use; while there is no hub the event is skipped and the canvases still
    /// switch.
    /// </summary>
    private static NotificationManager? Hub => NotificationManager.Instance;

    public void OpenTravel()
    {
        // The travel flag shows only the canvas ScenarioTravelCanvas picks; the other travel
        // canvases go off.
        Routine(campsite: true, travel: true);
        if (travelScreen != null) travelScreen.Open();
        else Hub?.NOTIFICATION_OPEN_TRAVEL_MENU.Raise();
    }

    public void OpenShelterCanvas()
    {
        Routine(campsite: true, shelter: true);
        if (shelterScreen != null) shelterScreen.Open();
        else Hub?.NOTIFICATION_OPENED_SHELTER_MENU.Raise();
    }

    public void CloseShelterScreen()
    {
        // The screen says it closed, once, and only while it was open.
        shelterScreen?.Close();
        // Has to follow the screen's Close: this turns the shelter canvas off, and the screen
        // reports closing only while it was open.
        Campsite();
        if (shelterScreen == null) Hub?.NOTIFICATION_CLOSED_SHELTER_MENU.Raise();
    }

    public void StartSleeping() => CloseShelterScreen();

    public void OpenCampfire()
    {
        Routine(campsite: true, fire: true);
        if (campfireScreen != null) campfireScreen.OpenCampfireMenu();
        else Hub?.NOTIFICATION_OPEN_CAMPFIRE_MENU.Raise();
    }

    // The fire indicator goes with the campfire screen, unless the shelter screen still shows it.
    public void CloseCampfire()
    {
        // OpenCampfire left the campsite on beneath, so there is nothing to bring back here.
        Set(fireCanvas, false);
        if (!IsOn(shelterCanvas)) Set(fireIndicatorCanvas, false);
    }

    public void OpenHunting()
    {
        Routine(campsite: true, hunting: true);
        Hub?.NOTIFICATION_OPENED_HUNTING_CANVAS.Raise();
    }

    public void CloseHunting()
    {
        // Brings back the campsite with its companions and leaves the other menus as they are,
        // unlike a full Routine reset.
        SetCampsite(true);
        Set(huntingCanvas, false);
    }

    public void OpenTrappingCanvas()
    {
        Routine(campsite: true, trapping: true);
        Hub?.NOTIFICATION_OPENED_TRAPPING_CANVAS.Raise();
    }

    public void CloseTrappingCanvas()
    {
        SetCampsite(true);
        Set(trappingCanvas, false);
    }

    public void OpenFishingScreen()
    {
        // Routine has no fishing flag and always turns the fishing canvas off, so the opening must
        // come after it.
        Routine(campsite: true);
        if (fishingScreen != null) fishingScreen.Open();
        else Set(fishingCanvas, true);
    }

    public void CloseFishingScreen()
    {
        SetCampsite(true);
        if (fishingScreen != null) fishingScreen.Close();
        else Set(fishingCanvas, false);
    }

    public void OpenCrafting()
    {
        // With no campsite flag the campsite and its companions go off, so CloseCrafting has to
        // bring a screen back.
        Routine(crafting: true);
        Set(vaultCanvas, false);
        Set(strandedVaultCanvas, false);
        Hub?.NOTIFICATION_OPEN_CRAFTING_MENU.Raise();
    }

    public void CloseCrafting()
    {
        // Goes back to the vault's screen when the survivor is inside one that has a canvas,
        // otherwise to the campsite.
        ShowReturnScreen();
        Set(craftingCanvas, false);
    }

    public void OpenInventory()
    {
        Set(vaultCanvas, false);
        Set(strandedVaultCanvas, false);
        Routine(inventory: true);
        if (inventoryManager != null) inventoryManager.Open();
        else Hub?.NOTIFICATION_OPEN_INVENTORY_MENU.Raise();
    }

    public void OpenInventorySecretPrepperCache()
    {
        // Leaves the vault canvases as they stand, where OpenInventory hides them.
        Routine(inventory: true);
        if (inventoryManager != null) inventoryManager.Open();
        else Hub?.NOTIFICATION_OPEN_INVENTORY_MENU.Raise();
        // Asked for last, once the inventory is open, because the ground items appear beside the
        // carried ones.
        storageManager?.ClickedShowGroundItemsButton();
    }

    public void CloseInventory()
    {
        ShowReturnScreen();
        // Read before the canvas is hidden, so that a second close in a row raises no event.
        var wasOpen = IsOn(inventoryCanvas);
        if (inventoryManager != null)
        {
            // The screen hides itself and says so, once.
            inventoryManager.Close();
            Set(inventoryCanvas, false);
            return;
        }
        Set(inventoryCanvas, false);
        if (wasOpen) Hub?.NOTIFICATION_CLOSED_INVENTORY_MENU.Raise();
    }

    public void OpenBoatCanvas() => Routine(boat: true);

    public void CloseBoatCanvas()
    {
        SetCampsite(true);
        Set(boatCanvas, false);
    }

    public void OpenRaftCanvas() => Routine(raft: true);

    public void CloseRaftCanvas()
    {
        SetCampsite(true);
        Set(raftCanvas, false);
    }

    /// <summary>
    /// Leaves just the campsite, with the fishing canvas off; OpenFishingScreen is the call that
    /// shows fishing.
    /// </summary>
    public void OpenFishingCanvas() => Campsite();

    /// <summary>
    /// With every flag false even the campsite goes off, until CloseCabinCanvas turns it on again.
    /// </summary>
    public void OpenCabinCanvas() => Routine();

    public void CloseCabinCanvas() => SetCampsite(true);

    public void CloseDesertTravel() => Campsite();

    public void OpenVault()
    {
        Routine();
        Set(vaultCanvas, true);
    }

    public void OpenStrandedVault()
    {
        Routine();
        Set(strandedVaultCanvas, true);
    }

    public void ExitVault()
    {
        Campsite();
        // Campsite() leaves the vault canvas alone, so it is hidden separately.
        Set(vaultCanvas, false);
    }

    public void ExitStrandedVault()
    {
        Campsite();
        Set(strandedVaultCanvas, false);
    }

    public void EnterWater() => Routine();

    public void ExitWater() => CloseOthersExceptMain();

    public void CloseOthersExceptMain()
    {
        Campsite();
        Set(shelterIndicatorCanvas, false);
    }

    public void OpenPauseMenuAndCloseOtherCanvases()
    {
        Routine();
        Set(shelterIndicatorCanvas, false);
    }

    public void ClosePauseMenuAndOpenInGameMenu() => CloseOthersExceptMain();

    public void CloseCanvasesButOpenAssessCanvas()
    {
        Campsite();
        // Must come after Campsite(), which switches this same canvas off.
        Set(assessSituationTutorialCanvas, true);
    }

    public void AssessSituationQuickAction()
    {
        // Works as a toggle: the first press closes the menus and shows the canvas, the next hides
        // only that canvas.
        if (IsOn(assessSituationTutorialCanvas)) Set(assessSituationTutorialCanvas, false);
        else CloseCanvasesButOpenAssessCanvas();
    }

    public void OpenCampsiteAndCloseOthers()
    {
        // Switches canvases one by one instead of through Routine, so those not listed, such as
        // the boat, desert travel, situation and vault canvases, keep their state.
        foreach (var canvas in new[]
                 {
                     inventoryCanvas, huntingCanvas, craftingCanvas, fireCanvas, shelterCanvas, travelCanvas, swampTravelCanvas,
                     grizzlyTravelCanvas, strandedTravelCanvas, wolfshadeCreekTravelCanvas, afflictionsCanvas, trappingCanvas, raftCanvas, fishingCanvas,
                 })
            Set(canvas, false);
        // The fire and shelter screens take their indicators with them, or those would stay over the campsite.
        Set(shelterIndicatorCanvas, false);
        Set(fireIndicatorCanvas, false);
        SetCampsite(true);
    }

    public void CloseTravelCanvases()
    {
        // Neither the desert travel canvas nor the campsite is changed here.
        foreach (var canvas in new[] { travelCanvas, swampTravelCanvas, grizzlyTravelCanvas, strandedTravelCanvas, wolfshadeCreekTravelCanvas })
            Set(canvas, false);
    }

    public void OpenAfflictionsCanvas() { }
    public void OpenForageCanvas() { }
    public void CloseSurvival() { }

    /// <summary>
    /// The action bar's pause button: the other menus close and the pause menu opens over the campsite.
    /// The campsite stays on under it, since the Escape key resumes the game without the switcher.
    /// </summary>
    public void OpenPauseMenuFromCampsite()
    {
        Campsite();
        pauseMenu?.Open();
    }

    /// <summary>The action bar's afflictions button: every other menu closes, then the screen opens with its list fresh.</summary>
    public void OpenAfflictionsFromCampsite()
    {
        // Comes first because it also turns the afflictions canvas off; after the opening it would
        // close the screen again.
        Campsite();
        if (afflictionManager != null) afflictionManager.ClickAfflictionsButton();
        else Set(afflictionsCanvas, true);
    }
}
