using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Intro;

/// <summary>
/// The intro card over the campsite as a game opens: the scenario's name, the intro (or the day reached) and
/// the button that begins play, which shows only once the intro has been told.
/// </summary>
public static class IntroCardUi
{
    public const string CanvasName = "IntroCanvas";
    public const string NameLabel = "IntroScenarioName";
    public const string TextLabel = "IntroText";
    public const string LoadingLabel = "IntroLoadingText";
    public const string AssessButton = "IntroAssessButton";
    public const string ASSESS_SITUATION = "intro_assess_situation";
    // Over the campsite and its bar, under every screen the player may open without it, the banners and the pause menu.
    public const int SortOrder = 25;

    // Clear of every button and panel of the campsite: the survivor's panels end at 336 and the clock's and the
    // afflictions' begin at 944, the quick actions lie below 544 and the bar at the bottom.
    private const float Width = 592;
    private const float Height = 400;
    private const float Top = 120;
    private const float Pad = UiStyle.Grid * 4;

    public sealed record Built(SceneObject canvas, Label name, Label text, SceneObject loading, Button assess);

    public static Built Build(Scene scene)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        // Not modal: a player may begin with the campsite's own buttons, and the card stays until closed.
        var panel = UiFactory.Panel(canvas, "IntroPanel", UiStyle.PanelSolid);
        panel.rect.Anchored(0.5f, 0, Width, Height, 0, Top + Height / 2);
        var image = panel.GetComponent<Image>()!;
        image.outline = UiStyle.Amber.WithAlpha(120);
        image.raycastTarget = false;

        var name = UiFactory.Label(panel, NameLabel, "", UiStyle.TitleSize, TextAlign.Center, UiStyle.Amber, bold: true);
        name.sceneObject.rect.At(Pad, Pad, Width - 2 * Pad, 56);
        name.wrap = false;

        var loading = UiFactory.Label(panel, LoadingLabel, "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.TextSecondary, bold: true);
        loading.sceneObject.rect.At(Pad, Height / 2 - 24, Width - 2 * Pad, 48);
        loading.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = "loading_game" });

        var textTop = Pad + 56 + UiStyle.Grid * 2;
        var buttonTop = Height - Pad - UiStyle.ButtonHeight;
        var text = UiFactory.Label(panel, TextLabel, "", UiStyle.BodySize, TextAlign.Center);
        text.sceneObject.rect.At(Pad, textTop, Width - 2 * Pad, buttonTop - UiStyle.Grid * 2 - textTop);
        text.minFontSize = 15;

        var assess = UiFactory.Button(panel, AssessButton, "", null, primary: true);
        assess.sceneObject.rect.At((Width - 400) / 2, buttonTop, 400, UiStyle.ButtonHeight);
        assess.sceneObject.FindChild(AssessButton + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = ASSESS_SITUATION });
        assess.sceneObject.SetActive(false);
        return new Built(canvas, name, text, loading.sceneObject, assess);
    }
}
