/*
 * Builds the dive's canvas, with a card of two readings at the top left and a centred bar of three
 * buttons at the bottom. Build creates everything once, hides the canvas and returns it with the
 * two value labels, which start empty for the caller to fill. The buttons are not returned, but
 * they carry the public names declared here. What they do comes entirely from the three actions
 * passed in.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Places;

/// <summary>
/// The screen under water: the view of the bottom, a card with the survivor's stamina and condition, which
/// decide how long the dive can last, and a bar to fish, explore and come up. Hidden until the survivor dives.
/// </summary>
public static class DivingScreenUi
{
    public const int SortOrder = 20;
    public const string CanvasName = "DivingCanvas";
    public const string FishButton = "DiveFishButton";
    public const string ExploreButton = "DiveExploreButton";
    public const string SurfaceButton = "DiveSurfaceButton";
    public const string StaminaText = "DiveStaminaText";
    public const string ConditionText = "DiveConditionText";

    // In the heads-up display's left column, clear of the banners' band.
    private const float CardWidth = UiStyle.HudColumnWidth;
    private const float CardHeight = 144;
    private const float BarButtonWidth = 200;
    private const float BarButtonHeight = 72;
    private const float Pad = UiStyle.Grid;

    /// <summary>
    /// Build sets all three fields in its initializer, so the null! defaults are not seen by its
    /// callers.
    /// </summary>
    public sealed class Built
    {
        public SceneObject canvas = null!;
        public Label stamina = null!;
        public Label condition = null!;
    }

    public static Built Build(Scene scene, Action fish, Action explore, Action surface, ButtonClickPlayer? click)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var card = MenuWidgets.Box(canvas, "DivingCard", UiStyle.Grid * 2, UiStyle.Grid * 2, CardWidth, CardHeight);
        card.GetComponent<Image>()!.color = UiStyle.PanelSolid;
        var title = MenuWidgets.Text(card, "DivingTitle", PlacesUiTexts.DIVING_TITLE, UiStyle.HeadingSize, TextAlign.Left, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid, CardWidth - UiStyle.Grid * 4, 44);
        var built = new Built
        {
            canvas = canvas,
            stamina = Row(card, "DiveStaminaCaption", PlacesUiTexts.STAMINA, StaminaText, 60, UiStyle.Stamina),
            condition = Row(card, "DiveConditionCaption", PlacesUiTexts.CONDITION, ConditionText, 98, UiStyle.Condition),
        };

        // The order here is the order from left to right; only the way up is primary.
        var names = new[] { (FishButton, PlacesUiTexts.FISH, fish, false), (ExploreButton, PlacesUiTexts.EXPLORE, explore, false),
            (SurfaceButton, PlacesUiTexts.SURFACE, surface, true) };
        // Three buttons give 600, plus two gaps and two pads. Both measures are one grid step, so
        // the bar is 600 plus four steps wide.
        var barWidth = names.Length * BarButtonWidth + (names.Length - 1) * UiStyle.Grid + Pad * 2;
        var barHeight = BarButtonHeight + Pad * 2;
        var bar = UiFactory.Panel(canvas, "DivingBar", UiStyle.PanelSolid);
        // The bar's background takes no pointer hits itself; only its buttons should.
        bar.GetComponent<Image>()!.raycastTarget = false;
        // The offset goes to the bar's centre, so half its height plus two steps leaves a two-step
        // gap below it.
        bar.rect.Anchored(0.5f, 1f, barWidth, barHeight, 0, -(barHeight / 2 + UiStyle.Grid * 2));
        for (var i = 0; i < names.Length; i++)
        {
            var (name, key, onClick, primary) = names[i];
            var button = MenuWidgets.Button(bar, name, key, onClick, click, primary, size: 19);
            button.sceneObject.rect.At(Pad + i * (BarButtonWidth + UiStyle.Grid), Pad, BarButtonWidth, BarButtonHeight);
            // Relies on the label child being named as UiFactory.Button names it, the button's
            // name plus "Label"; under another name this lookup would throw.
            button.sceneObject.FindChild(name + "Label")!.GetComponent<Label>()!.minFontSize = 14;
        }
        canvas.SetActive(false);
        return built;
    }

    /// <summary>
    /// Puts a caption at the left and its value at the right on one line. Rows are 32 high, so
    /// those at 60 and 98 leave 6 between them and end at 130, inside the card's 144.
    /// </summary>
    private static Label Row(SceneObject card, string captionName, string captionKey, string valueName, float y, Color32 colour)
    {
        var caption = MenuWidgets.Text(card, captionName, captionKey, UiStyle.BodySize, TextAlign.Left, UiStyle.Text);
        caption.sceneObject.rect.At(UiStyle.Grid * 2, y, 200, 32);
        var value = UiFactory.Label(card, valueName, "", UiStyle.BodySize, TextAlign.Right, colour, bold: true);
        value.sceneObject.rect.At(CardWidth - UiStyle.Grid * 2 - 100, y, 100, 32);
        return value;
    }
}
