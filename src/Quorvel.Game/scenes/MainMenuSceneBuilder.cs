/*
 * Assembles the main menu in one pass: the event hub, the managers, the canvas, then the screens.
 * A MainMenuContext carries the shared managers and click sounds to the screen builders, and most
 * of the canvases they return are stored on the navigator. The order matters, because some
 * builders need what earlier ones produced: the options screen takes the name saver, and the
 * testing tools take the achievements result. Banners and the notice about damaged files are built
 * last, from the scene instead of the menu canvas.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Message;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Presentation.Voice;

namespace Quorvel.Game.Scenes;

/// <summary>The main menu: its screens, the navigator that switches them and the managers their buttons call.</summary>
public static class MainMenuSceneBuilder
{
    public const string Name = "03_Main";

    public static void Build(Scene scene)
    {
        // The hub comes first, so its events exist before any other component is created.
        scene.CreateObject("NotificationManager").AddComponent<NotificationManager>();
        var managers = scene.CreateObject("MainMenuManagers");
        var navigator = managers.AddComponent(new MainMenuNavigatorManager());
        var loadout = managers.AddComponent(new LoadoutManager());
        // The navigator and the loadout manager must exist by now, since the initializer stores
        // both references before the component is attached.
        var newGame = managers.AddComponent(new NewGameManager { mainMenuNavigator = navigator, loadoutManager = loadout });
        navigator.loadoutManager = loadout;
        managers.AddComponent(new PlayerPreferencesManager());

        var canvas = UiFactory.Canvas(scene, "MainMenuCanvas");
        var background = UiFactory.Panel(canvas, "Background", UiStyle.Backdrop);
        var backdrop = background.GetComponent<Image>()!;
        backdrop.sprite = UiStyle.TitleBackdropSprite;
        backdrop.cornerRadius = 0;

        // Several managers are created inside this initializer, so they join the same object in
        // the order written here, after the ones added above.
        var m = new MainMenuContext
        {
            scene = scene,
            canvas = canvas,
            navigator = navigator,
            newGame = newGame,
            loadScenario = managers.AddComponent(new LoadScenarioManager()),
            loadout = loadout,
            options = managers.AddComponent(new OptionsEventManager()),
            perkHint = managers.AddComponent(new LionsAuraPerkHintManager()),
            cheatCodes = managers.AddComponent(new CheatCodeManager()),
            click = SoundLibrary.AddClickPlayer(managers, "MenuClickPlayer", "ui_click_1", "ui_click_2", "ui_click_3"),
            back = SoundLibrary.AddClickPlayer(managers, "MenuBackPlayer", "ui_back"),
            exitGame = managers.AddComponent(new ExitGameManager()),
            voice = MenuVoice(managers),
        };

        navigator.mainCanvas = MainScreenUi.Build(m);
        // Needs the main canvas assigned one line earlier; moved above it, this call would pass
        // whatever the field held before.
        ExitPanelUi.Build(m, m.exitGame, navigator.mainCanvas);
        navigator.newGameCanvas = ScenarioScreenUi.Build(m);
        navigator.newGameLoadoutCanvas = LoadoutScreenUi.Build(m);
        navigator.characterCustomizationCanvas = CharacterScreenUi.Build(m);
        // The lookup goes by object name and nothing in this method creates the panel directly, so
        // a builder called above must have put it under the canvas. The null-forgiving marks check
        // nothing at run time: if the panel is renamed or built later, this line throws.
        var nameSaver = canvas.FindChild("NamePanel")!.GetComponent<PlayerNameManager>()!;
        navigator.optionsCanvas = OptionsScreenUi.Build(m, nameSaver);
        navigator.extrasCanvas = ExtrasScreenUi.Build(m);
        navigator.statisticsCanvas = StatisticsScreenUi.Build(m);
        navigator.upgradeLevelCanvas = UpgradeLevelScreenUi.Build(m);
        // This builder yields two things: the out canvas goes to the navigator, while the return
        // value is kept for the testing tools screen below.
        var achievements = AchievementsScreenUi.Build(m, out var achievementsCanvas);
        navigator.achievementsCanvas = achievementsCanvas;
        navigator.perksCanvas = PerksMenuScreenUi.Build(m);
        navigator.newsCanvas = ExtrasScreenUi.News(m);
        navigator.creditsCanvas = ExtrasScreenUi.Credits(m);
        navigator.betaTestingToolsCanvas = BetaTestingToolsScreenUi.Build(m, achievements);
        navigator.cheatCodesCanvas = CheatCodesScreenUi.Build(m);
        navigator.loadingCanvas = LoadingScreenUi.Build(canvas);
        // Unlocks made here (the cheat codes) are announced on the same banner as in a game, in the band above
        // the back button, where the menu's screens keep no buttons of their own.
        var banners = MessageBannersUi.Build(scene, scene.CreateObject("MessageManager").AddComponent<MessageManager>());
        // The offset is worked out from the bottom row, two grid steps and half the banner height,
        // so the banner follows when one of those style values changes.
        banners.FindChild("AchievementMessageContainer")!.rect.Anchored(0.5f, 0f, UiStyle.BannerWidth, UiStyle.BannerHeight,
            0, MenuWidgets.BottomRow - UiStyle.Grid * 2 - UiStyle.BannerHeight / 2);
        // Above every menu screen: the first screen after the start-up tells of damaged files met there.
        DataFileNoticeUi.Build(scene, NoticeSortOrder);
    }

    public const int NoticeSortOrder = 150;

    private static MainMenuVoiceOverManager MenuVoice(SceneObject managers)
    {
        // The voices get a child object of their own, which serves both as the parent passed to
        // the voice setup and as the home of the manager that holds them.
        var voices = managers.CreateChild("MainMenuVoices");
        return voices.AddComponent(new MainMenuVoiceOverManager { voices = VoiceSetup.BuildMenuVoices(voices, Runtime.Current.Log) });
    }
}
