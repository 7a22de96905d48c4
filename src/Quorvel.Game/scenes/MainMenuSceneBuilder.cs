using Quorvel.Engine;
using Quorvel.Game.Core;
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
        var managers = scene.CreateObject("MainMenuManagers");
        var navigator = managers.AddComponent(new MainMenuNavigatorManager());
        var loadout = managers.AddComponent(new LoadoutManager());
        var newGame = managers.AddComponent(new NewGameManager { mainMenuNavigator = navigator, loadoutManager = loadout });
        navigator.loadoutManager = loadout;
        managers.AddComponent(new PlayerPreferencesManager());

        var canvas = UiFactory.Canvas(scene, "MainMenuCanvas");
        var background = UiFactory.Panel(canvas, "Background", UiStyle.Backdrop);
        var backdrop = background.GetComponent<Image>()!;
        backdrop.sprite = UiStyle.TitleBackdropSprite;
        backdrop.cornerRadius = 0;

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
        ExitPanelUi.Build(m, m.exitGame, navigator.mainCanvas);
        navigator.newGameCanvas = ScenarioScreenUi.Build(m);
        navigator.newGameLoadoutCanvas = LoadoutScreenUi.Build(m);
        navigator.characterCustomizationCanvas = CharacterScreenUi.Build(m);
        var nameSaver = canvas.FindChild("NamePanel")!.GetComponent<PlayerNameManager>()!;
        navigator.optionsCanvas = OptionsScreenUi.Build(m, nameSaver);
        navigator.extrasCanvas = ExtrasScreenUi.Build(m);
        navigator.statisticsCanvas = StatisticsScreenUi.Build(m);
        navigator.upgradeLevelCanvas = UpgradeLevelScreenUi.Build(m);
        navigator.achievementsCanvas = ExtrasScreenUi.TitleOnly(m, "AchievementsScreen", "character_achievements", navigator.OpenExtrasCanvas);
        navigator.perksCanvas = PerksMenuScreenUi.Build(m);
        navigator.newsCanvas = ExtrasScreenUi.TitleOnly(m, "NewsScreen", "dev_news", navigator.OpenExtrasCanvas);
        navigator.creditsCanvas = ExtrasScreenUi.TitleOnly(m, "CreditsScreen", "credits", navigator.OpenExtrasCanvas);
        navigator.betaTestingToolsCanvas = ExtrasScreenUi.TitleOnly(m, "BetaTestingToolsScreen", "menu_beta_testing_tools", navigator.OpenMainCanvas);
        navigator.cheatCodesCanvas = ExtrasScreenUi.TitleOnly(m, "CheatCodesScreen", "menu_cheat_codes", navigator.OpenMainCanvas);
        navigator.loadingCanvas = LoadingScreenUi.Build(canvas);
    }

    private static MainMenuVoiceOverManager MenuVoice(SceneObject managers)
    {
        var voices = managers.CreateChild("MainMenuVoices");
        return voices.AddComponent(new MainMenuVoiceOverManager { voices = VoiceSetup.BuildMenuVoices(voices, Runtime.Current.Log) });
    }
}
