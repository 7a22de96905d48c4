/*
 * Builds the first menu screen and connects its buttons to the navigator and the other managers in
 * MainMenuContext. Build lays out the title, then the column of entries from a table, and calls
 * AddContinueOffer and BuildProfileCard for the parts that need their own components. The texts
 * that depend on the save, the profile, the language or the version start empty and are left to
 * components attached to the objects. AddContinueOffer looks up the continue button by name, so it
 * has to run after the entries are built.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Save;

namespace Quorvel.Game.Presentation;

/// <summary>The menu's first screen: the way into a game on the left, the survivor's rank and level on the right.</summary>
public static class MainScreenUi
{
    public const float ColumnWidth = 340;

    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "MainScreen", out var animator);

        var title = UiFactory.Label(screen, "GameTitleText", "QUORVEL", UiStyle.TitleSize * 2, TextAlign.Left, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(MenuWidgets.Margin, 56, 600, 110);
        // The title doubles as the hidden button that counts presses.
        var cheat = title.sceneObject.AddComponent(new Button());
        cheat.AddListener(m.cheatCodes.TryCheatButton);

        var nav = m.navigator;
        // The order here is the order on the screen, from top to bottom. The name also becomes the
        // button's object name, and AddContinueOffer depends on "ContinueButton" staying as it is.
        var entries = new (string name, string key, Action onClick, bool primary)[]
        {
            ("NewGameButton", "new_game", () =>
            {
                // Both ways into a game call loadScenario first and move on second, so what that
                // call sets is in place before the next screen or the game opens.
                m.loadScenario.MainMenuNewGame();
                nav.OpenNewGameCanvas();
            }, true),
            ("ContinueButton", "continue", () =>
            {
                m.loadScenario.MainMenuContinueGame();
                m.newGame.ContinueGame();
            }, false),
            ("CharacterButton", "main_character", nav.OpenCharacterCustomizationCanvas, false),
            ("OptionsButton", "main_options", nav.OpenOptionsCanvas, false),
            ("ExtrasButton", "main_extras", nav.OpenExtrasCanvas, false),
            ("QuitButton", "quit", m.exitGame.AskToExitGame, false),
        };
        var y = 232f;
        foreach (var (name, key, onClick, primary) in entries)
        {
            var button = MenuWidgets.Button(screen, name, key, onClick, m.click, primary, UiStyle.BodySize);
            button.sceneObject.rect.At(MenuWidgets.Margin, y, ColumnWidth, 56);
            // Each entry is 56 high with one and a half grid units below it, so the sixth starts
            // at 232 + 5 * (56 + 1.5 grid units); a further entry moves the column's end closer to
            // the bottom edge.
            y += 56 + UiStyle.Grid * 1.5f;
        }
        AddContinueOffer(screen);

        BuildProfileCard(screen);

        var language = UiFactory.Button(screen, "LanguageButton", "", null, size: UiStyle.SmallSize);
        language.sceneObject.rect.At(UiService.ReferenceWidth - MenuWidgets.Margin - 220, MenuWidgets.BottomRow, 220, UiStyle.ButtonHeight);
        // Shows the value of the same option, locale_id, as the language row of the options
        // screen.
        language.sceneObject.FindChild("LanguageButtonLabel")!.AddComponent(new OptionLocaleText { optionKey = "locale_id" });
        var toggleLanguage = language.sceneObject.AddComponent(new MainMenuToggleLanguageManager { optionsEventManager = m.options });
        language.AddListener(m.click.PlayRandomGameSound);
        language.AddListener(toggleLanguage.ToggleLanguageFromMainMenu);

        var version = UiFactory.Label(screen, "VersionText", "", UiStyle.SmallSize, TextAlign.Right, UiStyle.TextSecondary);
        // The bottom row's buttons end 48 above the screen's lower edge and this text starts 40
        // above it, so 8 remain between it and the language button.
        version.sceneObject.rect.At(UiService.ReferenceWidth - MenuWidgets.Margin - 400, UiService.ReferenceHeight - 40, 400, 28);
        version.sceneObject.AddComponent(new LocalizedVersionText());
        return animator;
    }

    // The saved game's summary sits to the right of the continue button, wrapped to two lines when it must.
    private static void AddContinueOffer(SceneObject screen)
    {
        var button = screen.FindChild("ContinueButton")!;
        var info = UiFactory.Label(screen, "ContinueInfoText", "", UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary);
        info.minFontSize = 13;
        // The button's column ends at 64 + 340 = 404 and the text starts two grid units after it.
        // Its right edge stays at 676 less two grid units, so a wider column narrows the text.
        var left = MenuWidgets.Margin + ColumnWidth + UiStyle.Grid * 2;
        info.sceneObject.rect.At(left, button.rect.top, 676 - UiStyle.Grid * 2 - left, 56);
        // Attached to the button itself, with the label and the two colours it needs to show
        // whether continuing is possible.
        button.AddComponent(new ContinueGameManager
        {
            continueButton = button.GetComponent<Button>(),
            continueButtonText = button.FindChild("ContinueButtonLabel")?.GetComponent<Label>(),
            continueInfoText = info,
            enabledColor = UiStyle.Text,
            disabledColor = UiStyle.TextSecondary,
        });
    }

    private static void BuildProfileCard(SceneObject screen)
    {
        const float width = 540;
        var x = UiService.ReferenceWidth - MenuWidgets.Margin - width;
        var card = MenuWidgets.Box(screen, "ProfileCard", x, 56, width, 224);
        var nameRank = UiFactory.Label(card, "PlayerNameRankLevelText", "", UiStyle.HeadingSize, TextAlign.TopRight, UiStyle.Text, bold: true);
        nameRank.sceneObject.rect.Fill(UiStyle.Grid * 2);
        // Overrides the bottom that Fill has just set, so it must come second. The text ends four
        // grid units above the card's edge, one above the level bar.
        nameRank.sceneObject.rect.bottom = UiStyle.Grid * 4;
        nameRank.sceneObject.AddComponent(new ShowPlayerNameLevelExpertise());

        var track = card.CreateChild("LevelBarTrack");
        // The bar is one grid unit high and starts three above the card's bottom, so two remain
        // below it. The 224 repeats the card's height and has to change with it.
        MenuWidgets.Strip(track.rect, UiStyle.Grid * 2, 224 - UiStyle.Grid * 3, UiStyle.Grid);
        track.AddComponent(new Image { color = UiStyle.Backdrop, cornerRadius = 3, raycastTarget = false });
        var fill = track.CreateChild("LevelBarFill");
        fill.rect.Fill();
        // The fill covers the whole track, and its horizontal fill method lets
        // ShowLevelProgressBar show progress without resizing it.
        var bar = fill.AddComponent(new Image { color = UiStyle.Amber, cornerRadius = 3, fillMethod = FillMethod.Horizontal, raycastTarget = false });
        card.AddComponent(new ShowLevelProgressBar { bar = bar });
    }
}
