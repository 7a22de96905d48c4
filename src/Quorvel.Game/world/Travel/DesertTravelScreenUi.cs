/*
 * Lays out the desert travel screen in code and wires it to the components in Parts. Build makes
 * the frame, the info box and the choice cards, and stores labels, canvas and a layout callback on
 * the screen and the estimator. The zone texts start blank and are filled later through
 * NextLocationUI; DesertTravelScreen then runs the callback on opening, because the number of
 * cards shown can change.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.World.Travel;

/// <summary>
/// Builds the desert's travel screen: the shared game-screen frame with the objective and
/// the miles walked on the left, and the four choices of zone in a row, each a card with its name, walking
/// time, distance, what it may hold and the button that walks there. Hidden until opened.
/// </summary>
public static class DesertTravelScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "DesertTravelCanvas";
    public const string ObjectiveTextName = "DesertTravelObjectiveText";
    public const string MilesTextName = "DesertTravelMilesText";
    public const string CloseButtonName = "DesertTravelCloseButton";

    /// <summary>The choices in the order the generator names them.</summary>
    public static readonly char[] Choices = { 'A', 'B', 'C', 'D' };

    /// <summary>
    /// Stem for the names of a card and its parts: 'B' gives DesertTravelZoneB, and its button
    /// DesertTravelZoneBButton.
    /// </summary>
    public static string ChoiceName(char choice) => "DesertTravelZone" + choice;
    public static string ButtonName(char choice) => ChoiceName(choice) + "Button";
    public static string ZoneNameText(char choice) => ChoiceName(choice) + "Name";
    public static string TravelTimeText(char choice) => ChoiceName(choice) + "Time";
    public static string DistanceText(char choice) => ChoiceName(choice) + "Distance";
    public static string BonusesText(char choice) => ChoiceName(choice) + "Bonuses";

    public const string WALK_THERE = "desert_walk_there";

    private const float PanelWidth = 1184;
    private const float PanelHeight = UiStyle.ScreenMaxHeight;
    private const float Left = UiStyle.Grid * 3;
    private const float Top = 72;
    private const float BodyHeight = PanelHeight - Top - 96;
    private const float InfoWidth = 256;
    private const float CardsLeft = Left + InfoWidth + UiStyle.Grid * 2;
    private const float CardGap = UiStyle.Grid * 2;
    private const float CardsWidth = PanelWidth - CardsLeft - Left;
    /// <summary>
    /// Four cards and the three gaps between them fill CardsWidth exactly; the 4 and the 3 must
    /// follow if Choices changes length.
    /// </summary>
    private const float CardWidth = (CardsWidth - 3 * CardGap) / 4;
    private const float Pad = UiStyle.Grid * 2;

    public sealed class Parts
    {
        /// <summary>
        /// Screen and estimator must be set before Build, which throws without them: null! only
        /// quiets the compiler. The click player may stay null.
        /// </summary>
        public DesertTravelScreen screen = null!;
        public TravelTimeEstimator estimator = null!;
        public ButtonClickPlayer? click;
    }

    /// <summary>Builds the screen and returns its four choice panels, in the order A to D.</summary>
    public static NextLocationUI[] Build(Scene scene, Parts p)
    {
        var frame = GameScreenUi.Build(scene, "DesertTravel", TravelTexts.SCREEN_TITLE, PanelWidth, PanelHeight, CloseButtonName,
            TravelTexts.CLOSE, p.screen.CloseDesertTravel, p.click, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;

        BuildInfo(panel, p);
        var panels = new NextLocationUI[Choices.Length];
        for (var i = 0; i < Choices.Length; i++) panels[i] = BuildChoice(panel, Choices[i], p);
        // The closure keeps this array, so OpenDesertTravel can lay the same cards out again once
        // the generator has refreshed them. The call below is still needed for the first layout,
        // since BuildChoice puts each card at CardsLeft.
        p.screen.arrangeChoices = () => Arrange(panels);
        Arrange(panels);

        p.screen.desertTravelCanvas = canvas;
        canvas.SetActive(false);
        return panels;
    }

    // The objective, then the miles walked in large figures.
    private static void BuildInfo(SceneObject panel, Parts p)
    {
        var box = MenuWidgets.Box(panel, "DesertTravelInfoBox", Left, Top, InfoWidth, BodyHeight);
        box.GetComponent<Image>()!.color = UiStyle.ButtonFill.Shade(0.8f);
        var objective = UiFactory.Label(box, ObjectiveTextName, "", UiStyle.BodySize, TextAlign.TopLeft);
        objective.sceneObject.rect.At(Pad, Pad, InfoWidth - 2 * Pad, 160);
        p.screen.objectiveText = objective;

        var caption = MenuWidgets.Text(box, "DesertTravelMilesCaption", TravelTexts.MILES_TRAVELED, UiStyle.SmallSize, TextAlign.Left,
            UiStyle.TextSecondary, bold: true);
        // The objective ends at Pad + 160 and the caption starts 16 lower; being 28 high, it puts
        // the miles figure at Pad + 204.
        caption.sceneObject.rect.At(Pad, Pad + 176, InfoWidth - 2 * Pad, 28);
        var miles = UiFactory.Label(box, MilesTextName, "0", UiStyle.TitleSize, TextAlign.Left, UiStyle.Amber, bold: true);
        miles.sceneObject.rect.At(Pad, Pad + 204, InfoWidth - 2 * Pad, 56);
        p.estimator.milesTraveledText = miles;
    }

    // The choices on offer stand side by side, centred in their part of the panel.
    private static void Arrange(NextLocationUI[] panels)
    {
        var shown = panels.Count(c => c.sceneObject.activeSelfFlag);
        // A row of n cards has n - 1 gaps; Math.Max keeps the width at 0, not minus one gap, when
        // none is shown.
        var width = shown * CardWidth + Math.Max(0, shown - 1) * CardGap;
        // Half the spare width goes left of the row. With four cards x is CardsLeft; with two, two
        // cards and two gaps are spare, so x is CardsLeft + CardWidth + CardGap.
        var x = CardsLeft + (CardsWidth - width) / 2;
        foreach (var card in panels)
        {
            // A hidden card takes no slot: x stays put, so with B hidden C stands directly after
            // A.
            if (!card.sceneObject.activeSelfFlag) continue;
            card.sceneObject.rect.At(x, Top, CardWidth, BodyHeight);
            x += CardWidth + CardGap;
        }
    }

    private static NextLocationUI BuildChoice(SceneObject panel, char choice, Parts p)
    {
        var card = MenuWidgets.Box(panel, ChoiceName(choice), CardsLeft, Top, CardWidth, BodyHeight);
        card.GetComponent<Image>()!.color = UiStyle.ButtonFill.Shade(0.8f);
        var ui = card.AddComponent(new NextLocationUI());
        var inner = CardWidth - 2 * Pad;

        var name = UiFactory.Label(card, ZoneNameText(choice), "", UiStyle.BodySize, TextAlign.Center, UiStyle.Amber, bold: true);
        name.sceneObject.rect.At(Pad, Pad, inner, 56);
        name.minFontSize = 15;
        ui.locationName = name;

        var time = UiFactory.Label(card, TravelTimeText(choice), "", UiStyle.SmallSize, TextAlign.Center, bold: true);
        time.sceneObject.rect.At(Pad, Pad + 64, inner, 24);
        ui.locationTravelTime = time;
        var distance = UiFactory.Label(card, DistanceText(choice), "", UiStyle.SmallSize, TextAlign.Center, bold: true);
        distance.sceneObject.rect.At(Pad, Pad + 88, inner, 24);
        ui.locationDistance = distance;

        var rule = UiFactory.Panel(card, ChoiceName(choice) + "Rule", UiStyle.TextSecondary.WithAlpha(90));
        rule.rect.At(Pad, Pad + 124, inner, 2);
        rule.GetComponent<Image>()!.cornerRadius = 0;

        // The card is filled from both ends: the rule ends at Pad + 126 and the bonuses start 10
        // below it, while the button sits Pad above the card's foot. The bonuses get the height
        // between, less one Grid above the button.
        var bonusesTop = Pad + 136;
        var buttonTop = BodyHeight - Pad - UiStyle.ButtonHeight;
        var bonuses = UiFactory.Label(card, BonusesText(choice), "", UiStyle.SmallSize, TextAlign.TopLeft);
        bonuses.sceneObject.rect.At(Pad, bonusesTop, inner, buttonTop - bonusesTop - UiStyle.Grid);
        ui.locationBonuses = bonuses;

        // Each delegate is bound to the screen now, but the screen looks up its generator on the
        // click, so desertGenerator may be set after Build. The default arm serves 'D'; a letter
        // added to Choices would also walk to D until given its own arm.
        Action walk = choice switch
        {
            'A' => p.screen.MoveToNextZoneA,
            'B' => p.screen.MoveToNextZoneB,
            'C' => p.screen.MoveToNextZoneC,
            _ => p.screen.MoveToNextZoneD,
        };
        var button = MenuWidgets.Button(card, ButtonName(choice), WALK_THERE, walk, p.click, primary: true);
        button.sceneObject.rect.At(Pad, buttonTop, inner, UiStyle.ButtonHeight);
        ui.walkButton = button;
        return ui;
    }
}
