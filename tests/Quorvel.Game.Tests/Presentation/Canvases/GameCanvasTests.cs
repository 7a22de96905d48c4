using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;
using K = Quorvel.Game.Scenes.GameScene.GameCanvasInstaller;

namespace Quorvel.Game.Tests.Presentation.Canvases;

/// <summary>The campsite's action bar and the screen switcher in the real game scene, driven by name as a player would.</summary>
public class GameCanvasTests
{
    /// <summary>
    /// One game per test, owned through using. The event list is never cleared, so assertions on it
    /// cover everything raised since the constructor finished, and later checks count a single name
    /// instead of comparing the whole list.
    /// </summary>
    private sealed class Game : IDisposable
    {
        public readonly StandInScreens screens = new();
        public readonly SurvivorGame game;
        public readonly List<string> raised = new();

        /// <summary>
        /// With standIns false nothing is installed into screens, so its canvases stay empty and
        /// the scene's own screens answer the buttons.
        /// </summary>
        public Game(bool standIns = true)
        {
            // The callback runs with the scene's context and uses screens, which is ready because
            // field initialisers run before the constructor body.
            game = new SurvivorGame(extra: ctx =>
            {
                if (standIns) screens.Install(ctx);
            });
            var hub = game.hub;
            // Handlers are added only once the game is built, so events raised during its
            // construction are not recorded. Each lambda captures its own e, which is why the
            // right name is stored.
            foreach (var e in new[]
                     {
                         hub.NOTIFICATION_OPEN_TRAVEL_MENU, hub.NOTIFICATION_OPENED_SHELTER_MENU, hub.NOTIFICATION_CLOSED_SHELTER_MENU,
                         hub.NOTIFICATION_OPEN_CAMPFIRE_MENU, hub.NOTIFICATION_OPENED_HUNTING_CANVAS,
                         hub.NOTIFICATION_OPENED_TRAPPING_CANVAS, hub.NOTIFICATION_OPEN_CRAFTING_MENU,
                         hub.NOTIFICATION_OPEN_INVENTORY_MENU, hub.NOTIFICATION_CLOSED_INVENTORY_MENU,
                     })
                e.Add(() => raised.Add(e.name));
        }

        public HeadlessHost host => game.host;
        public CanvasManager manager => game.Find<CanvasManager>();
        /// <summary>
        /// Both canvases must be active: a bar without the heads-up display, or the reverse, does
        /// not count as the campsite.
        /// </summary>
        public bool Campsite => host.IsActive(ActionBarUi.CanvasName) && host.IsActive(HudUi.CanvasName);

        public void Scenario(int id) => game.Find<ScenarioManager>().SetCurrentScenarioById(id);

        /// <summary>The menus that are showing: the real screens and the stand-ins.</summary>
        public List<string> Menus()
        {
            var open = screens.canvases.Count > 0 ? screens.Showing().ToList() : new List<string>();
            if (host.IsActive(CampIndicatorsUi.ShelterCanvasName)) open.Add(K.ShelterIndicatorCanvas);
            if (host.IsActive(CampIndicatorsUi.FireCanvasName)) open.Add(K.FireIndicatorCanvas);
            if (host.IsActive(CampfireScreenUi.CanvasName)) open.Add("campfire");
            if (host.IsActive(AfflictionsScreenUi.CanvasName)) open.Add("afflictions");
            if (host.IsActive(PauseMenuUi.CanvasName)) open.Add("pause");
            return open;
        }

        public void Dispose() => game.Dispose();
    }

    /// <summary>
    /// Each row holds the button, the screen's name as Menus() reports it, and the one hub event
    /// expected on opening. Null means that none of the recorded events may be raised.
    /// </summary>
    public static TheoryData<string, string, string?> Buttons => new()
    {
        { ActionBarUi.FireButton, "campfire", nameof(NotificationManager.NOTIFICATION_OPEN_CAMPFIRE_MENU) },
        { ActionBarUi.AfflictionsButton, "afflictions", null },
        { ActionBarUi.PauseButton, "pause", null },
        { ActionBarUi.ShelterButton, K.ShelterCanvas, nameof(NotificationManager.NOTIFICATION_OPENED_SHELTER_MENU) },
        { ActionBarUi.FishHuntButton, K.HuntingCanvas, nameof(NotificationManager.NOTIFICATION_OPENED_HUNTING_CANVAS) },
        { ActionBarUi.TrapsButton, K.TrappingCanvas, nameof(NotificationManager.NOTIFICATION_OPENED_TRAPPING_CANVAS) },
        { ActionBarUi.TravelButton, K.TravelCanvas, nameof(NotificationManager.NOTIFICATION_OPEN_TRAVEL_MENU) },
        { ActionBarUi.InventoryButton, K.InventoryCanvas, nameof(NotificationManager.NOTIFICATION_OPEN_INVENTORY_MENU) },
        { ActionBarUi.CraftingButton, K.CraftingCanvas, nameof(NotificationManager.NOTIFICATION_OPEN_CRAFTING_MENU) },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_action_button_opens_its_screen_alone_raises_its_event_and_closing_it_returns_to_the_campsite(
        string button, string screen, string? hubEvent)
    {
        using var g = new Game();
        g.Scenario(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        Assert.True(g.Campsite);
        Assert.Empty(g.Menus());

        Assert.True(g.host.Press(button));
        g.host.Step();
        // The campfire and the shelter light indicators beside themselves, and Menus() lists those
        // too, so they are taken out before asking that a single screen is open.
        var indicators = new[] { K.ShelterIndicatorCanvas, K.FireIndicatorCanvas };
        Assert.Equal(new[] { screen }, g.Menus().Except(indicators));
        // The whole list is compared, so a closing event or a repeated opening event would fail
        // here as well.
        Assert.Equal(hubEvent == null ? Array.Empty<string>() : new[] { hubEvent }, g.raised);

        // The screen is modal: nothing on the bar can be pressed while it shows.
        foreach (var (other, _) in ActionBarUi.Buttons) Assert.False(g.host.Press(other));

        var close = screen switch
        {
            "campfire" => CampfireScreenUi.CloseButtonName,
            "afflictions" => AfflictionsScreenUi.CloseButtonName,
            "pause" => PauseMenuUi.ResumeButtonName,
            _ => StandInScreens.CloseName(screen),
        };
        Assert.True(g.host.Press(close));
        g.host.Step();
        Assert.Empty(g.Menus());
        Assert.True(g.Campsite);
        // A second press proves that closing lifted the modal block, which the campsite merely
        // being visible would not show.
        Assert.True(g.host.Press(button), "the bar takes presses again");
        Assert.Empty(g.game.Errors);
    }

    [Fact]
    public void Only_the_buttons_whose_screens_exist_show_side_by_side_on_the_bar()
    {
        using var g = new Game(standIns: false);
        var shown = ActionBarUi.Buttons.Select(b => b.name).Where(g.host.IsActive).ToList();
        // The sequence is compared too, and the box checks below rely on it running from left to
        // right.
        Assert.Equal(new[]
        {
            ActionBarUi.FireButton, ActionBarUi.ShelterButton, ActionBarUi.FishHuntButton, ActionBarUi.TrapsButton, ActionBarUi.TravelButton,
            ActionBarUi.InventoryButton, ActionBarUi.CraftingButton, ActionBarUi.AfflictionsButton, ActionBarUi.PauseButton,
        }, shown);
        foreach (var (name, _) in ActionBarUi.Buttons.Where(b => !shown.Contains(b.name)))
            Assert.False(g.host.Press(name));

        // The returned list is dropped; the call is made so that the boxes read next come from a
        // finished layout. It is repeated below once the hint and the quick rest have been
        // switched on.
        g.host.runtime.Ui.BuildDrawList();
        var boxes = shown.Select(n => g.host.Find(n)!.rect.box).ToList();
        var bar = g.host.Find(ActionBarUi.BarName)!.rect.box;
        // Neighbours may touch but not overlap: a button at x 100 with width 50 allows the next
        // one to start at 150 or later.
        for (var i = 1; i < boxes.Count; i++) Assert.True(boxes[i - 1].x + boxes[i - 1].width <= boxes[i].x);
        Assert.All(boxes, b => Assert.True(b.height >= 44 && b.x >= bar.x && b.x + b.width <= bar.x + bar.width
            && b.y + b.height <= UiService.ReferenceHeight));
        // The last argument is a tolerance: in a reference 1280 wide, the bar's centre has to lie
        // within half a unit of 640.
        Assert.Equal(UiService.ReferenceWidth / 2, bar.x + bar.width / 2, 0.5f);

        // The pause hint sits in the sky under the banners' band, clear of the heads-up display, the bar and the
        // rest quick action, and far above the ground where the place's landmark and the fire stand.
        var hint = g.host.Find(PauseMenuUi.HintName)!;
        hint.SetActive(true);
        g.host.Find(RestButtonsUi.QuickActionRest)!.SetActive(true);
        g.host.runtime.Ui.BuildDrawList();
        var h = hint.rect.box;
        var rest = g.host.Find(RestButtonsUi.QuickActionRest)!.rect.box;
        // The hint's top edge may touch the bottom of the banner band and must be no lower than a
        // third of the reference height, which is 240 of 720.
        Assert.InRange(h.y, UiStyle.BannerTop + UiStyle.BannerHeight, UiService.ReferenceHeight / 3f);
        Assert.True(h.x >= UiStyle.BannerLeft && h.x + h.width <= UiStyle.BannerLeft + UiStyle.BannerWidth, $"{h} beside the HUD");
        Assert.True(h.y + h.height <= bar.y, $"{h} over {bar}");
        // Any one of three placements is enough: left of the quick rest, below it or above it.
        Assert.True(h.x + h.width <= rest.x || h.y >= rest.y + rest.height || h.y + h.height <= rest.y, $"{h} and {rest}");
    }

    [Fact]
    public void The_inventory_button_opens_the_inventory_screen_over_everything_and_its_close_button_brings_the_campsite_back()
    {
        using var g = new Game(standIns: false);
        Assert.True(g.host.Press(ActionBarUi.InventoryButton));
        g.host.Step();
        Assert.True(g.host.IsActive(InventoryScreenUi.CanvasName));
        // The inventory hides the campsite canvases, unlike the shelter and travel screens, which
        // leave them active underneath.
        Assert.False(g.Campsite);
        // The flag is read on the parent because the switcher hides the quick rest's container;
        // the button's own flag would not reveal that.
        Assert.False(g.host.Find(RestButtonsUi.QuickActionRest)!.parent!.activeSelfFlag, "the quick rest hides with the campsite");
        Assert.False(g.host.Find(PauseMenuUi.HintCanvasName)!.activeSelfFlag, "and so does the pause hint");
        Assert.Equal(new[] { nameof(NotificationManager.NOTIFICATION_OPEN_INVENTORY_MENU) }, g.raised);

        Assert.True(g.host.Press(InventoryScreenUi.CloseButtonName));
        g.host.Step();
        Assert.False(g.host.IsActive(InventoryScreenUi.CanvasName));
        Assert.True(g.Campsite);
        Assert.True(g.host.Find(RestButtonsUi.QuickActionRest)!.parent!.activeSelfFlag);
        Assert.True(g.host.Find(PauseMenuUi.HintCanvasName)!.activeSelfFlag);
        // Counted by name, since the opening event is already in the list; exactly one means the
        // close button does not announce the closing twice.
        Assert.Equal(1, g.raised.Count(e => e == nameof(NotificationManager.NOTIFICATION_CLOSED_INVENTORY_MENU)));

        // Opened from elsewhere, the campfire closes the inventory rather than sitting under or over it.
        g.manager.OpenInventory();
        g.manager.OpenCampfire();
        Assert.False(g.host.IsActive(InventoryScreenUi.CanvasName));
        Assert.True(g.host.IsActive(CampfireScreenUi.CanvasName) && g.Campsite);
        Assert.Empty(g.game.Errors);
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS)]
    [InlineData(ScenarioManager.SCENARIO_07_DESERT)]
    public void The_travel_button_opens_the_travel_screen_over_the_campsite_once_and_its_close_button_returns(int scenario)
    {
        using var g = new Game(standIns: false);
        g.Scenario(scenario);
        // The desert walks from zone to zone on a screen of its own.
        var desert = scenario == ScenarioManager.SCENARIO_07_DESERT;
        // Choosing the canvas and its close button together lets the same steps serve both kinds
        // of travel screen.
        var (canvas, close) = desert
            ? (DesertTravelScreenUi.CanvasName, DesertTravelScreenUi.CloseButtonName)
            : (TravelScreenUi.CanvasName, TravelScreenUi.CloseButtonName);
        Assert.True(g.host.Press(ActionBarUi.TravelButton));
        g.host.Step();
        Assert.True(g.host.IsActive(canvas));
        // For the desert this demands that the ordinary travel screen stays shut; for the other
        // scenarios it repeats that it is open.
        Assert.Equal(!desert, g.host.IsActive(TravelScreenUi.CanvasName));
        Assert.Equal(new[] { nameof(NotificationManager.NOTIFICATION_OPEN_TRAVEL_MENU) }, g.raised);
        Assert.False(g.host.Press(ActionBarUi.FireButton));

        Assert.True(g.host.Press(close));
        g.host.Step();
        Assert.False(g.host.IsActive(canvas));
        Assert.True(g.Campsite);
        Assert.True(g.host.Press(ActionBarUi.FireButton));
        Assert.Empty(g.game.Errors);
    }

    [Fact]
    public void The_shelter_button_opens_the_shelter_screen_and_its_close_button_says_so_once()
    {
        using var g = new Game(standIns: false);
        Assert.True(g.host.Press(ActionBarUi.ShelterButton));
        g.host.Step();
        // The campsite stays active under the shelter, so the refused press on the fire button
        // below comes from the screen blocking input and not from a hidden bar.
        Assert.True(g.host.IsActive(ShelterScreenUi.CanvasName) && g.Campsite);
        Assert.Equal(new[] { nameof(NotificationManager.NOTIFICATION_OPENED_SHELTER_MENU) }, g.raised);
        Assert.False(g.host.Press(ActionBarUi.FireButton));

        Assert.True(g.host.Press(ShelterScreenUi.CloseButtonName));
        g.host.Step();
        Assert.False(g.host.IsActive(ShelterScreenUi.CanvasName));
        Assert.True(g.Campsite);
        Assert.Equal(1, g.raised.Count(e => e == nameof(NotificationManager.NOTIFICATION_CLOSED_SHELTER_MENU)));

        // Another menu opened over it from elsewhere takes its place.
        g.manager.OpenShelterCanvas();
        g.manager.OpenCampfire();
        Assert.False(g.host.IsActive(ShelterScreenUi.CanvasName));
        Assert.Empty(g.game.Errors);
    }

    [Fact]
    public void Opening_one_menu_closes_the_one_before_and_the_bar_waits_under_the_progress_screen()
    {
        using var g = new Game();
        var m = g.manager;
        m.OpenCampfire();
        m.OpenShelterCanvas();
        // Only the shelter and the two indicators remain, so the campfire opened just before has
        // been closed.
        Assert.Equal(new[] { K.ShelterCanvas, K.ShelterIndicatorCanvas, K.FireIndicatorCanvas }, g.Menus());
        m.OpenInventory();
        // Moving on to the inventory must also put out both indicators, or they would appear in
        // this list.
        Assert.Equal(new[] { K.InventoryCanvas }, g.Menus());
        Assert.False(g.Campsite);
        m.OpenAfflictionsFromCampsite();
        Assert.Equal(new[] { "afflictions" }, g.Menus());
        Assert.True(g.Campsite);
        m.OpenCampsiteAndCloseOthers();
        Assert.Empty(g.Menus());
        // Back to the campsite from the shelter screen, its indicators go with it.
        m.OpenShelterCanvas();
        m.OpenCampsiteAndCloseOthers();
        Assert.Empty(g.Menus());

        // An action's progress screen takes the input while it runs.
        g.host.Find("ProgressScreen")!.SetActive(true);
        Assert.False(g.host.Press(ActionBarUi.FireButton));
        g.host.Find("ProgressScreen")!.SetActive(false);
        Assert.True(g.host.Press(ActionBarUi.FireButton));
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE, K.TravelCanvas)]
    [InlineData(ScenarioManager.SCENARIO_02_CANOE_RIVER, K.TravelCanvas)]
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, K.SwampTravelCanvas)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, K.GrizzlyTravelCanvas)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE, K.StrandedTravelCanvas)]
    [InlineData(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK, K.WolfshadeCreekTravelCanvas)]
    [InlineData(ScenarioManager.SCENARIO_07_DESERT, K.DesertTravelCanvas)]
    public void Travel_opens_only_the_scenarios_own_travel_screen(int scenario, string travel)
    {
        using var g = new Game();
        g.Scenario(scenario);
        Assert.True(g.host.Press(ActionBarUi.TravelButton));
        // An exact match on one name also rules out another scenario's travel canvas opening
        // beside it. The first two scenarios share a canvas.
        Assert.Equal(new[] { travel }, g.Menus());
        Assert.True(g.Campsite);
        Assert.Equal(new[] { nameof(NotificationManager.NOTIFICATION_OPEN_TRAVEL_MENU) }, g.raised);

        // A walk in the desert gives the screen back to the campsite.
        ((IDesertTravelCanvas)g.manager).CloseDesertTravel();
        Assert.Empty(g.Menus());
    }

    [Fact]
    public void The_desert_walk_closes_its_screen_through_the_switcher()
    {
        using var g = new Game();
        // Same compares references: the generator must hold this very manager, or closing its
        // travel screen would act on a different switcher.
        Assert.Same(g.manager, g.game.Find<DesertGenerator>().canvasManager);
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, true, K.VaultCanvas)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE, true, K.StrandedVaultCanvas)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, false, null)]
    // A vault without a screen of its own gives the campsite back rather than an empty view.
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE, true, null)]
    public void Closing_the_inventory_or_crafting_returns_to_the_vault_while_inside_one(int scenario, bool inside, string? vault)
    {
        using var g = new Game();
        g.Scenario(scenario);
        g.screens.insideVault = inside;
        var m = g.manager;
        // The expected vault also decides the setup. With null no vault screen is opened, even in
        // the lake case where the survivor counts as being inside one.
        if (vault == K.VaultCanvas) m.OpenVault();
        if (vault == K.StrandedVaultCanvas) m.OpenStrandedVault();

        // The second round starts from whatever the first left behind, so crafting is opened from
        // the vault or campsite that closing the inventory restored.
        foreach (var (open, close) in new (Action, string)[] { (m.OpenInventory, K.InventoryCanvas), (m.OpenCrafting, K.CraftingCanvas) })
        {
            open();
            Assert.Equal(new[] { close }, g.Menus());
            Assert.True(g.host.Press(StandInScreens.CloseName(close)));
            Assert.Equal(vault == null ? Array.Empty<string>() : new[] { vault }, g.Menus());
            Assert.Equal(vault == null, g.Campsite);
        }
        // Both screens have been closed by now, so a count of one shows that closing crafting does
        // not raise the inventory's event.
        Assert.Equal(1, g.raised.Count(e => e == nameof(NotificationManager.NOTIFICATION_CLOSED_INVENTORY_MENU)));
    }

    [Fact]
    public void The_fire_indicator_follows_the_campfire_and_the_shelter_lights_both_indicators()
    {
        using var g = new Game();
        var m = g.manager;
        Assert.True(g.host.Press(ActionBarUi.FireButton));
        Assert.True(g.host.IsActive(CampIndicatorsUi.FireCanvasName));
        Assert.False(g.host.IsActive(CampIndicatorsUi.ShelterCanvasName));
        Assert.True(g.host.Press(CampfireScreenUi.CloseButtonName));
        Assert.False(g.host.IsActive(CampIndicatorsUi.FireCanvasName));

        m.OpenShelterCanvas();
        Assert.True(g.host.IsActive(CampIndicatorsUi.FireCanvasName) && g.host.IsActive(CampIndicatorsUi.ShelterCanvasName));
        // Sleeping leaves the shelter without its close button, yet must still put out both
        // indicators and announce that the shelter menu closed.
        m.StartSleeping();
        Assert.False(g.host.IsActive(CampIndicatorsUi.FireCanvasName) || g.host.IsActive(CampIndicatorsUi.ShelterCanvasName));
        Assert.Contains(nameof(NotificationManager.NOTIFICATION_CLOSED_SHELTER_MENU), g.raised);
    }

    [Fact]
    public void An_encounter_takes_the_campsite_away_only_from_the_campsite_and_gives_it_back_when_it_ends()
    {
        using var g = new Game();
        g.Scenario(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var hub = g.game.hub;
        var m = g.manager;

        // Travel lies over an active campsite, so the encounter has to clear both the menu and the
        // campsite beneath it.
        m.OpenTravel();
        hub.NOTIFICATION_ENCOUNTER_BEGINS.Raise("boar");
        Assert.False(g.Campsite);
        Assert.Empty(g.Menus());
        hub.NOTIFICATION_ENCOUNTER_ENDS.Raise("boar");
        Assert.True(g.Campsite);

        // With crafting open the encounter must leave the menu alone, both when it begins and when
        // it ends.
        m.OpenCrafting();
        hub.NOTIFICATION_ENCOUNTER_BEGINS.Raise("boar");
        Assert.Equal(new[] { K.CraftingCanvas }, g.Menus());
        hub.NOTIFICATION_ENCOUNTER_ENDS.Raise("boar");
        Assert.Equal(new[] { K.CraftingCanvas }, g.Menus());
        Assert.True(g.Campsite);
    }

    [Fact]
    public void The_assess_quick_action_toggles_its_screen_over_the_campsite_and_the_pause_menu_takes_everything()
    {
        using var g = new Game();
        var m = g.manager;
        // Hunting is opened first so that the first toggle has a screen to replace. The second
        // toggle leads to the bare campsite, not back to hunting.
        m.OpenHunting();
        m.AssessSituationQuickAction();
        Assert.Equal(new[] { K.AssessSituationCanvas }, g.Menus());
        m.AssessSituationQuickAction();
        Assert.Empty(g.Menus());
        Assert.True(g.Campsite);

        m.OpenPauseMenuAndCloseOtherCanvases();
        Assert.False(g.Campsite);
        // Menus() also looks at the pause canvas, so an empty list means this call by itself
        // leaves that canvas hidden too.
        Assert.Empty(g.Menus());
        m.ClosePauseMenuAndOpenInGameMenu();
        Assert.True(g.Campsite);
    }
}

/// <summary>The action bar in a game started from the main menu, as a player starts one.</summary>
public class ActionBarInPlayTests
{
    [Fact]
    public void The_bar_takes_presses_only_from_the_start_of_play_to_the_end_of_the_game()
    {
        using var run = Quorvel.Game.Tests.Core.StartUp.GameStartRun.NewGame(1, 0);
        // A single step brings up the scene but not the start of play, so the bar is already
        // active while its presses are still refused.
        run.host.Step();
        Assert.True(run.host.IsActive(ActionBarUi.FireButton));
        Assert.False(run.host.Press(ActionBarUi.FireButton), "nothing to do under the loading screen");

        run.UntilStarted();
        Assert.True(run.host.Press(ActionBarUi.FireButton));
        Assert.True(run.host.IsActive(CampfireScreenUi.CanvasName));
        Assert.True(run.host.Press(CampfireScreenUi.CloseButtonName));

        // The event is raised by hand straight after the campfire closes, so the refusal that
        // follows comes from the game being over and not from an open menu.
        run.host.Find<NotificationManager>()!.NOTIFICATION_GAME_OVER.Raise();
        Assert.False(run.host.Press(ActionBarUi.FireButton));
        Assert.Empty(run.host.log.Errors);
    }
}
