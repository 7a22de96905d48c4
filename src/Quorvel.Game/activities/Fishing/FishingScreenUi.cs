/*
 * Lays out the fishing panel and connects it to the objects that run it. Build works down from the
 * top of the frame's content area with a running y, while the bottom row is placed from the
 * panel's lower edge. The buttons call FishingManager directly, except close, which runs the
 * action supplied in Parts. The labels and objects made here are stored on the manager, the screen
 * and the ice-hole component, which fill, show or hide them later. The canvas is returned
 * inactive.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Fishing;

/// <summary>
/// Builds the fishing screen: the shared game-screen frame with the tool
/// (stepped through with the arrows) and its bait, the odds of a cast, and the fish, ice-hole and close
/// buttons; where there is no water to fish, a word says so in place of the fish button. Hidden until opened.
/// </summary>
public static class FishingScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "FishingCanvas";
    public const string ToolTextName = "FishingToolText";
    public const string OddsTextName = "FishingOddsText";
    public const string NoWaterTextName = "FishingNoWaterText";
    public const string PreviousToolButton = "FishingPreviousToolButton";
    public const string NextToolButton = "FishingNextToolButton";
    public const string FishButton = "FishingFishButton";
    public const string IceHoleButton = "FishingIceHoleButton";
    public const string CloseButton = "FishingCloseButton";

    private const float PanelWidth = 760;
    private const float PanelHeight = 440;
    private const float Left = UiStyle.Grid * 3;
    private const float Inner = PanelWidth - Left * 2;
    private const float ArrowWidth = 64;
    private const float RowHeight = UiStyle.ButtonHeight;

    /// <summary>
    /// All members but click must be set before Build: it writes to the manager, the screen and the
    /// ice-hole component, and gives close to its button.
    /// </summary>
    public sealed class Parts
    {
        public FishingManager fishing = null!;
        public FishingScreen screen = null!;
        public ShowIceHoleButton iceHole = null!;
        public Action close = null!;
        public ButtonClickPlayer? click;
    }

    public static SceneObject Build(Scene scene, Parts p)
    {
        // The close button shares the bottom row with fishing and the ice hole, so the frame is built without its own.
        var frame = GameScreenUi.Build(scene, "Fishing", FishingTexts.SCREEN_TITLE, PanelWidth, PanelHeight, SortOrder, CanvasName);
        var canvas = frame.canvas;
        var panel = frame.panel;
        var f = p.fishing;

        var y = frame.contentTop;
        var caption = MenuWidgets.Text(panel, "FishingToolCaption", FishingTexts.TOOL_CAPTION, UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        caption.sceneObject.rect.At(Left, y, Inner, 28);
        // The caption's height of 28 and a gap of 4.
        y += 32;
        var previous = MenuWidgets.Button(panel, PreviousToolButton, FishingTexts.PREVIOUS, f.TogglePreviousFishingToolAndUpdateUI, p.click);
        previous.sceneObject.rect.At(Left, y + 12, ArrowWidth, RowHeight);
        var next = MenuWidgets.Button(panel, NextToolButton, FishingTexts.NEXT, f.ToggleFishingToolAndUpdateUI, p.click);
        next.sceneObject.rect.At(Left + Inner - ArrowWidth, y + 12, ArrowWidth, RowHeight);
        // Empty until FishingManager.WriteFishingTexts fills it; a tool that uses bait adds a
        // second line with the bait count, hence the height of 72.
        f.fishingGear = UiFactory.Label(panel, ToolTextName, "", UiStyle.BodySize, TextAlign.Center, bold: true);
        // Takes the width left between the two arrows, with one grid step of gap on each side.
        f.fishingGear.sceneObject.rect.At(Left + ArrowWidth + UiStyle.Grid, y, Inner - 2 * (ArrowWidth + UiStyle.Grid), 72);

        y += 72 + UiStyle.Grid * 2;
        f.oddsOfFishing = UiFactory.Label(panel, OddsTextName, "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        f.oddsOfFishing.sceneObject.rect.At(Left, y, Inner, 48);

        y += 48 + UiStyle.Grid * 2;
        var noWater = MenuWidgets.Text(panel, NoWaterTextName, FishingTexts.NO_WATER_HERE, UiStyle.BodySize, TextAlign.Center, UiStyle.TextSecondary);
        noWater.sceneObject.rect.At(Left, y, Inner, 56);
        // Starts hidden; FishingScreen.Refresh then shows either this or the fish button,
        // according to the water.
        noWater.sceneObject.SetActive(false);

        // Measured from the panel's height and not from y, so taller content above does not push
        // the buttons down and PanelHeight must grow with it.
        var bottom = PanelHeight - RowHeight - UiStyle.Grid * 3;
        // Three equal buttons share the inner width less the two gaps between them.
        var width = (Inner - UiStyle.Grid * 2) / 3;
        var fish = MenuWidgets.Button(panel, FishButton, FishingTexts.FISH, f.DoFishing, p.click, primary: true);
        fish.sceneObject.rect.At(Left, bottom, width, RowHeight);
        var hole = MenuWidgets.Button(panel, IceHoleButton, FishingTexts.MAKE_ICE_HOLE, f.MakeIceHole, p.click);
        hole.sceneObject.rect.At(Left + width + UiStyle.Grid, bottom, width, RowHeight);
        // Hidden from the start and handed to the ice-hole component below. The close button has a
        // fixed place in the third slot, so the middle one simply stays empty meanwhile.
        hole.sceneObject.SetActive(false);
        var close = MenuWidgets.Button(panel, CloseButton, FishingTexts.CLOSE, p.close, p.click);
        close.sceneObject.rect.At(Left + 2 * (width + UiStyle.Grid), bottom, width, RowHeight);

        p.screen.fishingCanvas = canvas;
        p.screen.fishActionGO = fish.sceneObject;
        p.screen.noWaterHintGO = noWater.sceneObject;
        p.iceHole.iceHoleButtonGO = hole.sceneObject;
        // The manager needs the canvas as well as the screen does: it rewrites its texts only
        // while the canvas is active.
        f.fishingCanvas = canvas;
        // FishingScreen.Open switches it on again.
        canvas.SetActive(false);
        return canvas;
    }
}
