/*
 * Builds the pause menu and, separately, the hint card. Build hands the canvas, the summary label
 * and the two save texts to PauseManager, which shows and fills them when the menu opens; the
 * buttons call back its ResumeGame and SaveAndGoBackToMainMenu. Fixed texts get a LocaleText with
 * their key, while the summary label has none because PauseManager writes it. BuildHint leaves it
 * to its caller to keep the card and show it.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>The pause menu's canvas, modal over the game, and the small hint that points to it.</summary>
public static class PauseMenuUi
{
    public const string CanvasName = "PauseCanvas";
    public const string PanelName = "PausePanel";
    public const string StatsTextName = "PauseMenuStatsInfoText";
    public const string ResumeButtonName = "PauseResumeButton";
    public const string ExitButtonName = "PauseSaveAndExitButton";
    public const string SavedName = "PauseSaveStateText";
    public const string SaveFailedName = "PauseSaveStateFailedText";
    public const string HintCanvasName = "PauseInfoCanvas";
    public const string HintName = "PauseInfoHint";

    // Above every game screen and the end card, below the loading screen and the problem canvas.
    public const int SortOrder = 90;
    /// <summary>
    /// Far below the menu's 90, so an open menu and its backdrop cover the hint.
    /// </summary>
    public const int HintSortOrder = 12;

    public const float PanelWidth = 560;
    /// <summary>
    /// The exit button ends at 384 + 56 + one grid unit + 56, that is 496 plus the unit, which
    /// leaves 24 minus the unit beneath it.
    /// </summary>
    public const float PanelHeight = 520;

    public static void Build(Scene scene, PauseManager pause, ButtonClickPlayer? click)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        UiFactory.Panel(canvas, "PauseBackdrop", UiStyle.Dim, modal: true);
        var panel = UiFactory.Panel(canvas, PanelName);
        panel.rect.Centered(PanelWidth, PanelHeight);
        const float inner = PanelWidth - UiStyle.Grid * 6;

        var stats = UiFactory.Label(panel, StatsTextName, "", UiStyle.BodySize, TextAlign.Center, UiStyle.TextSecondary);
        stats.minFontSize = 15;
        // Ends at 300 plus three grid units and must stay above the save texts at 336, so those
        // three units may be at most 36.
        stats.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3, inner, 300);

        var saved = Translated(UiFactory.Label(panel, SavedName, "", UiStyle.SmallSize, TextAlign.Center, UiStyle.Success), PauseTexts.GAME_SAVED);
        saved.sceneObject.rect.At(UiStyle.Grid * 3, 336, inner, 32);
        var failed = Translated(UiFactory.Label(panel, SaveFailedName, "", UiStyle.SmallSize, TextAlign.Center, UiStyle.Warning), PauseTexts.SAVE_FAILED);
        // Takes the same place as the saved text, since PauseManager.OnFrame activates one and
        // deactivates the other.
        failed.sceneObject.rect.At(UiStyle.Grid * 3, 336, inner, 32);
        saved.sceneObject.SetActive(false);
        // Both stay hidden until a save has ended. The failed text's active flag is more than
        // display: SaveAndGoBackToMainMenu reads it to decide whether to ask before leaving.
        failed.sceneObject.SetActive(false);

        var resume = MenuButton(panel, ResumeButtonName, PauseTexts.RESUME, pause.ResumeGame, click, primary: true);
        resume.sceneObject.rect.At(UiStyle.Grid * 3, 384, inner, 56);
        var exit = MenuButton(panel, ExitButtonName, PauseTexts.SAVE_AND_EXIT, pause.SaveAndGoBackToMainMenu, click, primary: false);
        exit.sceneObject.rect.At(UiStyle.Grid * 3, 384 + 56 + UiStyle.Grid, inner, 56);

        pause.pauseCanvas = canvas;
        pause.pauseMenuStatsInfoText = stats;
        pause.saveStateGO = saved.sceneObject;
        pause.saveStateFailedGO = failed.sceneObject;
        canvas.SetActive(false);
    }

    /// <summary>The hint, a small card under the top edge on the right, where the game's buttons sit.</summary>
    public static SceneObject BuildHint(Scene scene)
    {
        var canvas = UiFactory.Canvas(scene, HintCanvasName, HintSortOrder);
        var card = UiFactory.Panel(canvas, HintName);
        // Keeps the card from catching clicks meant for what lies under it.
        card.GetComponent<Image>()!.raycastTarget = false;
        // The offsets contain half the card's size, 180 of 360 and 32 of 64, so a new size needs
        // new offsets; the rest is a margin of two and ten grid units.
        card.rect.Anchored(1, 0, 360, 64, -180 - UiStyle.Grid * 2, 32 + UiStyle.Grid * 10);
        var text = Translated(UiFactory.Label(card, HintName + "Text", "", UiStyle.SmallSize, TextAlign.Center, UiStyle.Amber), PauseTexts.HINT);
        text.sceneObject.rect.Fill(UiStyle.Grid);
        // Hides the card and not its canvas, so activating the returned object is enough to show
        // the hint.
        card.SetActive(false);
        return card;
    }

    private static Button MenuButton(SceneObject panel, string name, string key, Action onClick, ButtonClickPlayer? click, bool primary)
    {
        var button = UiFactory.Button(panel, name, "", null, primary);
        if (click != null) button.AddListener(click.PlayRandomGameSound);
        button.AddListener(onClick);
        // Needs the label child to be named name + "Label" and to carry a Label; otherwise
        // building the menu fails here.
        Translated(button.sceneObject.FindChild(name + "Label")!.GetComponent<Label>()!, key);
        return button;
    }

    private static Label Translated(Label label, string key)
    {
        label.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = key });
        return label;
    }
}
