/*
 * Assembles the travel screen and wires it to the objects that run it. Build makes the shared
 * frame, one estimate label for the estimators to write to, and then a row per direction with a
 * backdrop, a button and a text line. Clicks go to TravelScreen.Go; the lines are handed over
 * through directionTexts and the buttons through the fields of the two button managers. Build
 * finishes by giving the canvas to the screen and switching it off.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.World.Travel;

/// <summary>
/// Builds the travel screen: the shared game-screen frame with the scenario's estimate
/// (objective, miles, the walk's duration and what slows it) on the left, and the four directions on the
/// right, each with its button and the walk's duration or what blocks it. Hidden until opened.
/// </summary>
public static class TravelScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "TravelCanvas";
    public const string EstimateTextName = "TravelEstimateText";
    public const string ClimbButtonName = "TravelClimbDownButton";
    public const string CloseButtonName = "TravelCloseButton";

    /// <summary>
    /// Row i of this table fills directionTexts[i], which TravelScreen reads back as (Direction)i,
    /// so the order has to match the enum or a line would describe another direction.
    /// </summary>
    private static readonly (Direction direction, string key)[] Directions =
    {
        (Direction.North, TravelTexts.NORTH),
        (Direction.South, TravelTexts.SOUTH),
        (Direction.East, TravelTexts.EAST),
        (Direction.West, TravelTexts.WEST),
    };

    public static string ButtonName(Direction direction) => "Travel" + direction + "Button";
    public static string DirectionTextName(Direction direction) => "Travel" + direction + "Text";
    public static string DirectionSlotName(Direction direction) => "Travel" + direction + "Slot";

    private const float PanelWidth = 1040;
    private const float PanelHeight = 600;
    private const float Left = UiStyle.Grid * 3;
    private const float Top = 72;
    private const float EstimateWidth = 440;
    private const float RightLeft = Left + EstimateWidth + UiStyle.Grid * 3;
    /// <summary>
    /// With the estimate and the margins taken off 1040, this comes to 600 less nine grid steps;
    /// the text line gets what the 220 of the button and a gap of two steps leave.
    /// </summary>
    private const float RightWidth = PanelWidth - RightLeft - UiStyle.Grid * 3;
    private const float ButtonWidth = 220;
    private const float RowStep = UiStyle.ButtonHeight + UiStyle.Grid * 4;

    /// <summary>
    /// The screen, buttons and stranded fields must be set before Build, which uses them unchecked;
    /// estimators may stay empty, and then none is given the label.
    /// </summary>
    public sealed class Parts
    {
        public TravelManager travel = null!;
        public TravelScreen screen = null!;
        public TravelButtonManager buttons = null!;
        public StrandedTravelManager stranded = null!;
        public IEnumerable<TravelTimeEstimatorBase> estimators = Array.Empty<TravelTimeEstimatorBase>();
        public ButtonClickPlayer? click;
    }

    public static SceneObject Build(Scene scene, Parts p)
    {
        var frame = GameScreenUi.Build(scene, "Travel", TravelTexts.SCREEN_TITLE, PanelWidth, PanelHeight, CloseButtonName,
            TravelTexts.CLOSE, p.screen.CloseTravelMenu, p.click, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;

        var box = MenuWidgets.Box(panel, "TravelEstimateBox", Left, Top, EstimateWidth, PanelHeight - Top - 104);
        box.GetComponent<Image>()!.color = UiStyle.Inset;
        var estimate = UiFactory.Label(box, EstimateTextName, "", UiStyle.BodySize, TextAlign.TopLeft);
        estimate.sceneObject.rect.Fill(UiStyle.Grid * 2);
        estimate.wrap = true;
        // The estimators share one label; on the hub's events only an enabled one writes, so the
        // scenario can change without any rewiring.
        foreach (var estimator in p.estimators) estimator.travelWarningText = estimate;

        for (var i = 0; i < Directions.Length; i++)
        {
            var (direction, key) = Directions[i];
            var y = Top + UiStyle.Grid + i * RowStep;
            // The direction's name stays in its place when its button is hidden, so a blocked way still says which it is.
            var slot = UiFactory.Panel(panel, DirectionSlotName(direction), UiStyle.Inset);
            slot.rect.At(RightLeft, y, ButtonWidth, UiStyle.ButtonHeight);
            slot.GetComponent<Image>()!.raycastTarget = false;
            var slotName = MenuWidgets.Text(slot, DirectionSlotName(direction) + "Label", key, UiStyle.BodySize, TextAlign.Center,
                UiStyle.TextSecondary, bold: true);
            slotName.sceneObject.rect.Fill(UiStyle.Grid);
            // The direction is declared inside the loop, so each button keeps its own; a lambda
            // over i would see 4 on every click.
            var button = MenuWidgets.Button(panel, ButtonName(direction), key, () => p.screen.Go(direction), p.click);
            button.sceneObject.rect.At(RightLeft, y, ButtonWidth, UiStyle.ButtonHeight);
            var line = UiFactory.Label(panel, DirectionTextName(direction), "", UiStyle.BodySize, TextAlign.Left, UiStyle.Amber, bold: true);
            // Starts one grid step above the button and ends one below, which gives wrapped text
            // more height and still leaves two steps between neighbouring lines.
            line.sceneObject.rect.At(RightLeft + ButtonWidth + UiStyle.Grid * 2, y - UiStyle.Grid, RightWidth - ButtonWidth - UiStyle.Grid * 2,
                UiStyle.ButtonHeight + UiStyle.Grid * 2);
            line.wrap = true;
            p.screen.directionTexts[i] = line;
            switch (direction)
            {
                // Both managers get the same button objects; TravelScreen.ChooseForScenario
                // enables one manager and disables the other.
                case Direction.North: p.buttons.northButton = p.stranded.strandedNorthGO = button.sceneObject; break;
                case Direction.South: p.buttons.southButton = p.stranded.strandedSouthGO = button.sceneObject; break;
                case Direction.East: p.buttons.eastButton = p.stranded.strandedEastGO = button.sceneObject; break;
                default: p.buttons.westButton = p.stranded.strandedWestGO = button.sceneObject; break;
            }
            if (direction != Direction.South) continue;
            // The climb stands where south does, shown in its place at a cliff.
            var climb = MenuWidgets.Button(panel, ClimbButtonName, TravelTexts.CLIMB_DOWN, () => p.screen.Go(Direction.South), p.click);
            climb.sceneObject.rect.At(RightLeft, y, ButtonWidth, UiStyle.ButtonHeight);
            // Hidden at first, since it lies exactly over the south button. Both buttons call Go
            // with South, and Go itself decides between climbing and walking.
            climb.sceneObject.SetActive(false);
            p.buttons.southButtonClimbGO = climb.sceneObject;
        }

        p.screen.travelCanvas = canvas;
        // TravelScreen takes an inactive canvas as closed, and RefreshDirections then does
        // nothing; OpenTravelMenu activates the canvas before it fills the lines.
        canvas.SetActive(false);
        return canvas;
    }
}
