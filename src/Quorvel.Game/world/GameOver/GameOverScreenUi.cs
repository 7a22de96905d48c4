/*
 * Creates the card and the end screen hidden, then hands them to GameOverManager, which shows the
 * card after its first delay and the end screen after its second. Both panels come from the same
 * Panel method, which lays out empty labels and stores them on a ShowEndOfGameLogsText;
 * PrepareGameOver later has the one that matches the outcome fill them. Build has to run before a
 * game ends, as the manager skips canvases and panels it was not given.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.World.GameOver;

/// <summary>
/// Builds the two canvases that close a game: the short "game over" card, and the end screen with a win and
/// a loss panel, each with its own summary, and the way back to the main menu.
/// </summary>
public static class GameOverScreenUi
{
    /// <summary>
    /// Keep this below ScreenSortOrder: the manager leaves the card enabled when it enables the end
    /// screen, so both are up together.
    /// </summary>
    public const int CardSortOrder = 80;
    public const int ScreenSortOrder = 82;
    public const float PanelWidth = 1040;
    public const float PanelHeight = 624;
    /// <summary>
    /// The statistics heading ends at 232 + 22 = 254, just above this. The columns get 624 - 16 - 8
    /// - 256 = 344, less the button's height.
    /// </summary>
    private const float StatsTop = 256;
    // Down to the button, which sits 16 above the panel's foot.
    private const float StatsHeight = PanelHeight - 16 - UiStyle.ButtonHeight - 8 - StatsTop;

    public static void Build(Scene scene, GameOverManager manager, EndScreenExit exit, ITranslator translator)
    {
        var card = UiFactory.Canvas(scene, "GameIsOverNowCanvas", CardSortOrder);
        UiFactory.Panel(card, "GameIsOverNowBackdrop", UiStyle.Dim, modal: true);
        var cardTitle = UiFactory.Label(card, "GameIsOverNowText", translator.Translate(GameOverTexts.GAME_IS_OVER),
            UiStyle.TitleSize, TextAlign.Center, UiStyle.Text, bold: true);
        cardTitle.sceneObject.rect.Centered(880, 96);
        var cardCanvas = card.GetComponent<Canvas>()!;
        // Only the canvas is switched off, so its objects exist and the manager needs just to set
        // enabledSelf when the first delay is over.
        cardCanvas.enabledSelf = false;

        var screen = UiFactory.Canvas(scene, "GameOverCanvas", ScreenSortOrder);
        UiFactory.Panel(screen, "GameOverBackdrop", UiStyle.Dim, modal: true);
        var animator = screen.AddComponent(new Animator());
        // Both panels start active; the manager's win or lose routine deactivates the other one
        // before its first wait, well before this canvas is enabled.
        var win = Panel(screen, "WinScreen", translator.Translate(GameOverTexts.YOU_SURVIVED), UiStyle.Success, translator, exit);
        var lose = Panel(screen, "LoseScreen", translator.Translate(GameOverTexts.YOU_PERISHED), UiStyle.Warning, translator, exit);
        var screenCanvas = screen.GetComponent<Canvas>()!;
        screenCanvas.enabledSelf = false;

        manager.gameIsOverNowCanvas = cardCanvas;
        manager.gameOverCanvas = screenCanvas;
        manager.canvasAnimator = animator;
        manager.winScreenGO = win.sceneObject;
        manager.loseScreenGO = lose.sceneObject;
        manager.gameOverLogManagerWin = win;
        manager.gameOverLogManagerLose = lose;
        // The summary reads wonGame and the ending flags through this link. Without it a win would
        // be written up as a loss, since a missing manager counts as not won.
        win.gameOverManager = manager;
        lose.gameOverManager = manager;
        // Replaces the default translator, so the summary written at the end uses the same one as
        // the titles translated here.
        win.translator = translator;
        lose.translator = translator;
    }

    private static ShowEndOfGameLogsText Panel(SceneObject canvas, string name, string title, Color32 accent, ITranslator translator,
        EndScreenExit exit)
    {
        var panel = UiFactory.Panel(canvas, name);
        panel.rect.Centered(PanelWidth, PanelHeight);
        panel.GetComponent<Image>()!.outline = accent;
        var show = panel.AddComponent(new ShowEndOfGameLogsText());
        const float g = UiStyle.Grid;
        // Leaves a margin of 3 * g on both sides. As an example, a grid of 8 would give 1040 - 48
        // = 992.
        const float inner = PanelWidth - 6 * g;

        // Rows are set by fixed offsets that must not overlap: the title runs from 16 to 68, the
        // reason from 72 to 108, the header from 112 to 164, and the two detail rows from 168 to
        // 194 and 196 to 222.
        Text(panel, name + "Title", title, UiStyle.TitleSize, accent, TextAlign.Center, true).sceneObject.rect.At(3 * g, 16, inner, 52);
        show.winOrLoseReason = Text(panel, name + "Reason", "", UiStyle.HeadingSize, UiStyle.Amber, TextAlign.Center, true);
        show.winOrLoseReason.sceneObject.rect.At(3 * g, 72, inner, 36);
        show.endGameStatsHeaderText = Text(panel, name + "Header", "", UiStyle.BodySize, UiStyle.TextSecondary, TextAlign.Center, false);
        show.endGameStatsHeaderText.sceneObject.rect.At(3 * g, 112, inner, 52);

        // Two equal columns with a gap of 2 * g. With a grid of 8, half is 488 and right is 24 +
        // 488 + 16 = 528, so the right column ends at 1016, the same 24 from the edge as the left
        // one starts.
        const float half = (inner - 2 * g) / 2;
        const float right = 3 * g + half + 2 * g;
        show.scenarioName = Text(panel, name + "ScenarioName", "", UiStyle.SmallSize, UiStyle.Text, TextAlign.Left, true);
        show.scenarioName.sceneObject.rect.At(3 * g, 168, half, 26);
        show.playerName = Text(panel, name + "PlayerName", "", UiStyle.SmallSize, UiStyle.Text, TextAlign.Right, true);
        show.playerName.sceneObject.rect.At(right, 168, half, 26);
        show.difficultyText = Text(panel, name + "Difficulty", "", UiStyle.SmallSize, UiStyle.TextSecondary, TextAlign.Left, false);
        show.difficultyText.sceneObject.rect.At(3 * g, 196, half, 26);
        show.daysAndMiles = Text(panel, name + "DaysAndMiles", "", UiStyle.SmallSize, UiStyle.TextSecondary, TextAlign.Right, false);
        show.daysAndMiles.sceneObject.rect.At(right, 196, half, 26);

        var heading = Text(panel, name + "StatisticsHeading", translator.Translate(GameOverTexts.STATISTICS), UiStyle.SmallSize,
            UiStyle.Amber, TextAlign.Left, true);
        heading.sceneObject.rect.At(3 * g, 232, inner, 22);
        show.endGameStatsText01 = Text(panel, name + "Stats01", "", UiStyle.SmallSize, UiStyle.Text, TextAlign.Left, false);
        show.endGameStatsText01.sceneObject.rect.At(3 * g, StatsTop, half, StatsHeight);
        show.endGameStatsText02 = Text(panel, name + "Stats02", "", UiStyle.SmallSize, UiStyle.Text, TextAlign.Left, false);
        show.endGameStatsText02.sceneObject.rect.At(right, StatsTop, half, StatsHeight);

        var button = UiFactory.Button(panel, name + "MainMenuButton", translator.Translate(GameOverTexts.BACK_TO_MAIN_MENU),
            exit.ReturnToMainMenu, primary: true);
        // Centred at x = (1040 - 320) / 2 = 360. The foot margin is 2 * g here but a plain 16 in
        // StatsHeight, so a change to either must be carried to the other.
        button.sceneObject.rect.At((PanelWidth - 320) / 2, PanelHeight - 2 * g - UiStyle.ButtonHeight, 320, UiStyle.ButtonHeight);
        return show;
    }

    /// <summary>
    /// Takes the colour before the alignment, while UiFactory.Label wants the alignment first.
    /// </summary>
    private static Label Text(SceneObject panel, string name, string text, float size, Color32 color, TextAlign align, bool bold) =>
        UiFactory.Label(panel, name, text, size, align, color, bold);
}
