/*
 * Sends each Open method through the private Open, which hides the screen held in currentCanvas,
 * remembers the new one and shows it through its animator's VISIBLE flag. OnStart opens the main
 * screen. Screens have to be switched through these methods, because a screen shown any other way
 * is not in currentCanvas and would not be hidden by the next switch.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.Presentation;

/// <summary>Switches the main menu's screens: one is visible at a time.</summary>
public sealed class MainMenuNavigatorManager : Component
{
    public Animator? mainCanvas;
    public Animator? optionsCanvas;
    public Animator? extrasCanvas;
    public Animator? creditsCanvas;
    public Animator? betaTestingToolsCanvas;
    public Animator? perksCanvas;
    public Animator? cheatCodesCanvas;
    public Animator? newsCanvas;
    public Animator? achievementsCanvas;
    public Animator? statisticsCanvas;
    public Animator? characterCustomizationCanvas;
    public Animator? newGameCanvas;
    public Animator? newGameLoadoutCanvas;
    public Animator? loadingCanvas;
    public Animator? upgradeLevelCanvas;
    public Animator? currentCanvas;
    public LoadoutManager? loadoutManager;

    public override void OnStart() => OpenMainCanvas();

    public void OpenMainCanvas() => Open(mainCanvas);
    public void OpenOptionsCanvas() => Open(optionsCanvas);
    public void OpenExtrasCanvas() => Open(extrasCanvas);
    public void OpenCreditsCanvas() => Open(creditsCanvas);
    public void OpenBetaTestingToolsCanvasCanvas() => Open(betaTestingToolsCanvas);
    public void OpenPerksCanvas() => Open(perksCanvas);
    public void OpenCheatCodesCanvas() => Open(cheatCodesCanvas);
    public void OpenNewsCanvas() => Open(newsCanvas);
    public void OpenAchievementsCanvas() => Open(achievementsCanvas);
    public void OpenStatisticsCanvas() => Open(statisticsCanvas);
    public void OpenCharacterCustomizationCanvas() => Open(characterCustomizationCanvas);
    public void OpenNewGameCanvas() => Open(newGameCanvas);

    public void OpenNewGameLoadoutCanvas()
    {
        // The loadout is refreshed before its screen is shown; with no manager set the screen
        // still opens, just without a refresh.
        loadoutManager?.UpdateView();
        Open(newGameLoadoutCanvas);
    }

    public void OpenLoadingCanvasOnNewGame() => Open(loadingCanvas);
    public void OpenUpgradeLevelCanvas() => Open(upgradeLevelCanvas);

    /// <summary>
    /// Leaves currentCanvas pointing at the hidden screen, so closing twice only clears the same
    /// flag again.
    /// </summary>
    public void CloseCurrentCanvas() => currentCanvas?.SetBool(ScreenFade.VISIBLE, false);

    private void Open(Animator? screen)
    {
        // Must come before the assignment, since it hides whatever currentCanvas still holds.
        CloseCurrentCanvas();
        currentCanvas = screen;
        // By now the old screen is hidden and currentCanvas is null, so no screen shows until
        // another one is opened.
        if (screen == null)
        {
            Log.Error("main menu screen is not set", this);
            return;
        }
        screen.SetBool(ScreenFade.VISIBLE, true);
    }
}
