using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Feedback;

namespace Quorvel.Game.Presentation.Intro;

/// <summary>
/// The lake's situation card at the top of the campsite, between the heads-up panels, with the fox's help
/// page in it; and the quick action that opens and closes the card.
/// </summary>
public static class AssessScreenUi
{
    public const string CanvasName = "AssessSituationCanvas";
    public const string TextLabel = "AssessText";
    public const string CloseButton = "AssessCloseButton";
    public const string FoxButton = "TutorialFoxButton";
    public const string HelpPage = "TutorialHelpPage";
    public const string HelpText = "TutorialHelpText";
    public const string TapToClose = "TutorialTapToClose";
    public const string QuickActionButton = "QuickActionAssess";
    public const string FoxSprite = "fox_guide";

    public const string TITLE = "assess_title";
    public const string CLOSE = "assess_close";
    public const string QUICK_ACTION = "assess_quick_action";
    public const string HELP = "tutorial_help";
    public const string TAP_TO_CLOSE = "tutorial_tap_to_close";

    public const int SortOrder = 30;

    // Between the survivor's panels (which end 336 from the left) and the clock's (from 944).
    private const float Width = 560;
    private const float Height = 400;
    private const float Pad = UiStyle.Grid * 3;
    private const float Fox = 56;

    public sealed record Built(SceneObject canvas, Label text, Button close, ToggleTutorialScreen help);

    public static Built Build(Scene scene, ButtonClickPlayer? click)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var panel = UiFactory.Panel(canvas, "AssessPanel", UiStyle.PanelSolid);
        panel.rect.Anchored(0.5f, 0, Width, Height, 0, UiStyle.Grid * 2 + Height / 2);

        var title = UiFactory.Label(panel, "AssessTitle", "", UiStyle.HeadingSize, TextAlign.Left, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(Pad, Pad, Width - 2 * Pad - Fox - UiStyle.Grid, 40);
        title.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = TITLE });
        title.wrap = false;

        var bodyTop = Pad + 40 + UiStyle.Grid * 2;
        var buttonTop = Height - Pad - UiStyle.ButtonHeight;
        var bodyHeight = buttonTop - UiStyle.Grid * 2 - bodyTop;
        var text = UiFactory.Label(panel, TextLabel, "", UiStyle.BodySize, TextAlign.TopLeft);
        text.sceneObject.rect.At(Pad, bodyTop, Width - 2 * Pad, bodyHeight);
        text.minFontSize = 14;

        var close = UiFactory.Button(panel, CloseButton, "", null);
        close.sceneObject.rect.At((Width - 240) / 2, buttonTop, 240, UiStyle.ButtonHeight);
        close.sceneObject.FindChild(CloseButton + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = CLOSE });
        if (click != null) close.AddListener(click.PlayRandomGameSound);

        // The help page covers the situation text while it is open; the fox stays above it to close it again.
        var page = UiFactory.Panel(panel, HelpPage, UiStyle.PanelSolid);
        page.rect.At(Pad, bodyTop, Width - 2 * Pad, bodyHeight);
        var help = UiFactory.Label(page, HelpText, "", UiStyle.BodySize, TextAlign.TopLeft);
        help.sceneObject.rect.At(0, 0, Width - 2 * Pad, bodyHeight - 28);
        help.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = HELP });
        help.minFontSize = 14;
        page.SetActive(false);

        var tap = UiFactory.Label(page, TapToClose, "", UiStyle.SmallSize, TextAlign.Right, UiStyle.TextSecondary);
        tap.sceneObject.rect.At(0, bodyHeight - 24, Width - 2 * Pad, 24);
        tap.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = TAP_TO_CLOSE });
        tap.sceneObject.SetActive(false);

        var foxObject = panel.CreateChild(FoxButton);
        foxObject.rect.At(Width - Pad - Fox, Pad - UiStyle.Grid, Fox, Fox);
        var fox = foxObject.AddComponent(new Image
        {
            sprite = FoxSprite,
            color = Color32.White.WithAlpha((byte)Math.Round(ToggleTutorialScreen.FaintFoxAlpha * 255)),
        });
        var foxButton = foxObject.AddComponent(new Button());
        var toggle = foxObject.AddComponent(new ToggleTutorialScreen { tutorialGO = page, tapToCloseFoxGO = tap.sceneObject, foxImage = fox });
        // The fox pulses until the player first opens its page, then stays as the page leaves it.
        var blink = foxObject.AddComponent(new BlinkingIcon { icon = fox, mustBlink = true });
        if (click != null) foxButton.AddListener(click.PlayRandomGameSound);
        foxButton.AddListener(() => blink.SetMustBlink(false));
        foxButton.AddListener(toggle.ToggleScreen);

        canvas.SetActive(false);
        return new Built(canvas, text, close, toggle);
    }

    /// <summary>The campsite's quick action for the card, in the quick-action row; hidden until the lake shows it.</summary>
    public static Button BuildQuickAction(SceneObject row, ButtonClickPlayer? click) =>
        QuickActions.QuickActionButton.Add(row, QuickActionButton, QUICK_ACTION, null, click);
}
