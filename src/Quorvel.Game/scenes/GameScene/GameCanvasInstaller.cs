using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Foraging;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Minimap;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The screen switcher and the campsite's action bar. The switcher is provided at once, for the parts that
/// switch screens; it takes hold of the screens once every area has installed them. A screen's installer
/// provides its canvas as a <see cref="SceneObject"/> under one of the keys here (and, when it shows
/// itself and raises its own event, an <see cref="IOwnedScreen"/> under the same key).
/// </summary>
public static class GameCanvasInstaller
{
    public const string ButtonClip = "ui_click_1";

    public const string InventoryCanvas = "inventory_canvas";
    public const string TravelCanvas = "travel_canvas";
    public const string SwampTravelCanvas = "swamp_travel_canvas";
    public const string GrizzlyTravelCanvas = "grizzly_travel_canvas";
    public const string StrandedTravelCanvas = "stranded_travel_canvas";
    public const string WolfshadeCreekTravelCanvas = "wolfshade_creek_travel_canvas";
    public const string DesertTravelCanvas = "desert_travel_canvas";
    public const string ShelterCanvas = "shelter_canvas";
    public const string ShelterIndicatorCanvas = "shelter_indicator_canvas";
    public const string FireIndicatorCanvas = "fire_indicator_canvas";
    public const string HuntingCanvas = "hunting_canvas";
    public const string TrappingCanvas = "trapping_canvas";
    public const string FishingCanvas = "fishing_canvas";
    public const string CraftingCanvas = "crafting_canvas";
    public const string BoatCanvas = "boat_canvas";
    public const string RaftCanvas = "raft_canvas";
    public const string VaultCanvas = "vault_canvas";
    public const string StrandedVaultCanvas = "stranded_vault_canvas";
    public const string AssessSituationCanvas = "assess_situation_canvas";

    public static void Install(GameSceneContext ctx)
    {
        var manager = ctx.AddManager<CanvasManager>("CanvasManager");
        var bar = ActionBarUi.CreateCanvas(ctx.scene);
        manager.campsiteCanvas = bar;
        ctx.Provide(manager);
        ctx.Provide<IDesertTravelCanvas>(manager);
        ctx.AfterInstall(() => Link(ctx, manager, bar));
    }

    private static void Link(GameSceneContext ctx, CanvasManager m, SceneObject bar)
    {
        SceneObject? Canvas(string key) => ctx.Find<SceneObject>(key);

        var hud = Canvas(HudInstaller.HudCanvas);
        if (hud != null) m.campsiteCompanions.Add(hud);
        // The rest quick action belongs to the campsite too; it would show through a screen's panel.
        var rest = ctx.scene.Find(RestButtonsUi.QuickActionRest)?.parent;
        if (rest != null) m.campsiteCompanions.Add(rest);

        m.campfireScreen = ctx.Find<CampfireScreen>();
        m.fireCanvas = m.campfireScreen?.campfireCanvas;
        m.afflictionManager = ctx.Find<AfflictionManager>();
        m.afflictionsCanvas = m.afflictionManager?.afflictionsCanvas;
        m.scenarioManager = ctx.Find<ScenarioManager>();
        m.vaultManager = ctx.Require<IVaultPlace>(m);
        m.storageManager = ctx.Find<IGroundItemsView>();

        m.inventoryCanvas = Canvas(InventoryCanvas);
        m.inventoryManager = ctx.Find<IOwnedScreen>(InventoryCanvas);
        var inventory = ctx.Find<InventoryManager>();
        if (inventory?.inventoryCanvas != null && m.inventoryCanvas == null)
        {
            m.inventoryCanvas = inventory.inventoryCanvas;
            m.inventoryManager = new DelegateScreen(inventory.OpenInventoryMenu, inventory.CloseInventoryMenu);
        }
        m.travelCanvas = Canvas(TravelCanvas);
        m.travelScreen = ctx.Find<IOwnedScreen>(TravelCanvas);
        // One travel screen serves every scenario; a scenario's own screen, once it exists, takes its place.
        var travel = ctx.Find<TravelScreen>();
        if (travel?.travelCanvas != null && m.travelCanvas == null)
        {
            m.travelCanvas = travel.travelCanvas;
            m.travelScreen = new DelegateScreen(travel.OpenTravelMenu, travel.CloseTravelMenu);
        }
        m.swampTravelCanvas = Canvas(SwampTravelCanvas);
        m.grizzlyTravelCanvas = Canvas(GrizzlyTravelCanvas);
        m.strandedTravelCanvas = Canvas(StrandedTravelCanvas);
        m.wolfshadeCreekTravelCanvas = Canvas(WolfshadeCreekTravelCanvas);
        m.desertTravelCanvas = Canvas(DesertTravelCanvas);
        m.shelterCanvas = Canvas(ShelterCanvas);
        var shelter = ctx.Find<ShelterScreen>();
        if (shelter?.shelterCanvas != null && m.shelterCanvas == null)
        {
            m.shelterCanvas = shelter.shelterCanvas;
            m.shelterScreen = new DelegateScreen(shelter.OpenShelterCanvas, shelter.CloseShelterScreen);
        }
        m.shelterIndicatorCanvas = Canvas(ShelterIndicatorCanvas);
        m.fireIndicatorCanvas = Canvas(FireIndicatorCanvas);
        m.huntingCanvas = Canvas(HuntingCanvas);
        m.trappingCanvas = Canvas(TrappingCanvas);
        m.fishingCanvas = Canvas(FishingCanvas);
        m.fishingScreen = ctx.Find<IOwnedScreen>(FishingCanvas);
        m.craftingCanvas = Canvas(CraftingCanvas);
        m.boatCanvas = Canvas(BoatCanvas);
        m.raftCanvas = Canvas(RaftCanvas);
        m.vaultCanvas = Canvas(VaultCanvas);
        m.strandedVaultCanvas = Canvas(StrandedVaultCanvas);
        m.assessSituationTutorialCanvas = Canvas(AssessSituationCanvas);

        // The campfire's own close button hides its canvas; the switcher takes the fire indicator with it.
        var campfireClose = m.fireCanvas?.SelfAndDescendants().FirstOrDefault(o => o.name == CampfireScreenUi.CloseButtonName);
        campfireClose?.GetComponent<Button>()?.AddListener(m.CloseCampfire);
        // The shelter's own close button takes its indicators with it.
        var shelterClose = m.shelterCanvas?.SelfAndDescendants().FirstOrDefault(o => o.name == ShelterScreenUi.CloseButtonName);
        shelterClose?.GetComponent<Button>()?.AddListener(m.CloseShelterScreen);
        // The inventory's own close button gives the screen back to the campsite (or the vault).
        var inventoryClose = m.inventoryCanvas?.SelfAndDescendants().FirstOrDefault(o => o.name == InventoryScreenUi.CloseButtonName);
        inventoryClose?.GetComponent<Button>()?.AddListener(m.CloseInventory);

        var pause = ctx.Find<PauseManager>();
        if (pause != null) m.pauseMenu = new DelegateScreen(pause.OpenPauseMenu, pause.ResumeGame);

        var click = SoundLibrary.AddClickPlayer(bar, "GameActionBarClick", ButtonClip);
        ActionBarUi.Fill(bar, name => Opener(m, name), click);

        // Foraging, wood and water are actions of the campsite itself rather than screens.
        var forage = ctx.Find<ForageManager>();
        var wood = ctx.Find<GatherWoodManager>();
        var water = ctx.Find<WaterManager>();
        var dig = ctx.Find<DigManager>();
        var coop = ctx.Find<ChickenCoopManager>();
        var camp = CampActionsUi.Build(bar,
            forage != null ? forage.DoForage : null,
            wood != null ? wood.DoGatherWood : null,
            coop != null ? coop.DoChickenThing : null,
            water != null ? water.CollectWater : null,
            water != null ? water.DrinkRainCatcherWater : null,
            dig != null ? dig.DoDigSnowAction : null,
            dig != null ? dig.DoDigWaterAction : null,
            water != null ? water.FilterWater : null, click);
        if (forage != null) forage.forageButton = camp.forage;
        var waterButtons = ctx.Find<ShowWaterButton>();
        if (waterButtons != null)
        {
            waterButtons.getWaterButton = camp.getWater;
            waterButtons.drinkWaterButton = camp.drink;
            waterButtons.collectSnowButton = camp.collectSnow;
        }
        var digButton = ctx.Find<ShowDigWaterButton>();
        if (digButton != null && dig != null)
        {
            digButton.digWaterButton = camp.dig.sceneObject;
            DimWhenRefused.Attach(camp.dig, dig.NothingElseToDigHere);
        }
        var tripod = ctx.Find<WaterFilterTripodManager>();
        if (tripod != null && water != null)
        {
            tripod.useTripodButtonGO = camp.filter.sceneObject;
            DimWhenRefused.Attach(camp.filter, () => water.FilterRefusal() != null);
        }
        if (coop != null) ShowWhileCoopIsBuilt(ctx, coop, camp);
        m.campsiteCompanions.Add(camp.forageColumn);
        m.campsiteCompanions.Add(camp.waterColumn);

        // The hint that points a new player at the pause menu sits in the sky just under the banners and the
        // portrait and minimap cards, where it covers neither the place's landmark nor the fire nor a button.
        var hint = Canvas(PauseInstaller.PauseHint);
        if (hint != null)
        {
            hint.rect.At(UiStyle.BannerLeft + (UiStyle.BannerWidth - PauseHintWidth) / 2, PauseHintTop, PauseHintWidth, PauseHintHeight);
            if (hint.parent != null) m.campsiteCompanions.Add(hint.parent);
        }
    }

    // The coop's button starts hidden with its rules; it shows at a location once a chicken coop has been started
    // there, so its hints lead on to finishing the coop, catching a chicken and building a still.
    private static void ShowWhileCoopIsBuilt(GameSceneContext ctx, ChickenCoopManager coop, CampActionsUi.Built camp)
    {
        coop.chickenButtonGO = camp.chickenCoop;
        var counter = ctx.Find<CounterRoles>()?.Get("chickenCoopPercent");
        if (counter == null) Runtime.Current.Log.Error("the chicken coop button found no coop counter");
        camp.waterColumn.AddComponent(new ShowButtonDependingOnCampsiteResource { campsiteResource = counter, showGO = camp.chickenCoop });
    }

    private const float PauseHintWidth = 360;
    private const float PauseHintHeight = 56;
    private static float PauseHintTop => Math.Max(UiStyle.ScreenTop, UiStyle.Grid * 2 + Math.Max(PortraitInstaller.CardSize, MinimapUi.Height) + UiStyle.Grid);
    /// <summary>Where the campsite's sky is free again under the pause hint, for other cards that sit there.</summary>
    public static float BelowPauseHint => PauseHintTop + PauseHintHeight + UiStyle.Grid;

    // What each bar button opens, or nothing while its screen is not in the game.
    private static Action? Opener(CanvasManager m, string button) => button switch
    {
        ActionBarUi.FireButton when m.fireCanvas != null => m.OpenCampfire,
        ActionBarUi.ShelterButton when m.shelterCanvas != null => m.OpenShelterCanvas,
        ActionBarUi.FishHuntButton when m.huntingCanvas != null => m.OpenHunting,
        // Without a hunting screen, the fish and hunt button goes straight to fishing.
        ActionBarUi.FishHuntButton when m.fishingCanvas != null => m.OpenFishingScreen,
        ActionBarUi.TrapsButton when m.trappingCanvas != null => m.OpenTrappingCanvas,
        ActionBarUi.TravelButton when m.HasTravelScreen() => m.OpenTravel,
        ActionBarUi.InventoryButton when m.inventoryCanvas != null => m.OpenInventory,
        ActionBarUi.CraftingButton when m.craftingCanvas != null => m.OpenCrafting,
        ActionBarUi.AfflictionsButton when m.afflictionsCanvas != null => m.OpenAfflictionsFromCampsite,
        ActionBarUi.PauseButton when m.pauseMenu != null => m.OpenPauseMenuFromCampsite,
        _ => null,
    };
}
