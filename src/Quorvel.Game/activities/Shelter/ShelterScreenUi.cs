/*
 * Lays out the shelter screen once and wires it to the objects passed in Parts. Build creates each
 * widget from top to bottom and hands labels and buttons to the BuildShelterManager, which
 * receives them as its fields. The button row is anchored to the panel's bottom edge instead of
 * following the text above it. At the end the canvas goes to the ShelterScreen, which opens and
 * closes it from then on.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>
/// Builds the shelter screen: the shared game-screen frame with the structure shown (cycled
/// with the arrows), its progress, what it is good for, its steps with their needs, and the build, dismantle
/// and close buttons. Hidden until opened.
/// </summary>
public static class ShelterScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "ShelterCanvas";
    public const string RecipeTitleName = "ShelterRecipeTitle";
    public const string PercentName = "ShelterPercentText";
    public const string BenefitName = "ShelterBenefitText";
    public const string MaterialsName = "ShelterMaterialsText";
    public const string TimeName = "ShelterTimeText";
    public const string CarNoteName = "ShelterCarNote";
    public const string PreviousButtonName = "ShelterPreviousButton";
    public const string NextButtonName = "ShelterNextButton";
    public const string BuildButtonName = "ShelterBuildButton";
    public const string DismantleButtonName = "ShelterDismantleButton";
    public const string CloseButtonName = "ShelterCloseButton";
    public const string BedPaddingsButtonName = "ShelterBedPaddingsButton";
    public const string BedPaddingsTextName = "ShelterBedPaddingsText";
    public const string BedPaddingsKey = "BED PADDINGS";

    private const float PanelWidth = 880;
    private const float PanelHeight = 600;
    /// <summary>
    /// The usable width leaves three grid units free on each side; Left is the matching left
    /// margin, so the two must change together.
    /// </summary>
    private const float Inner = PanelWidth - UiStyle.Grid * 6;
    private const float Left = UiStyle.Grid * 3;
    private const float RowHeight = UiStyle.ButtonHeight;
    private const float ArrowWidth = 64;

    public sealed class Parts
    {
        /// <summary>
        /// Manager, screen and percent must be set before Build, which uses them without a null
        /// check; the nullable members may stay out.
        /// </summary>
        public BuildShelterManager manager = null!;
        public ShelterScreen screen = null!;
        public DisplayShelterPercent percent = null!;
        public ButtonClickPlayer? click;
        /// <summary>The bed's build button; left out when null.</summary>
        public Action? buildBedPaddings;
        /// <summary>
        /// Used only together with buildBedPaddings: without that action neither the bed button nor
        /// this label is made.
        /// </summary>
        public ShowCampsiteActionNameAndPercent? bedPaddingsLabel;
    }

    public static SceneObject Build(Scene scene, Parts p)
    {
        var frame = GameScreenUi.Build(scene, "Shelter", ShelterTexts.SCREEN_TITLE, PanelWidth, PanelHeight, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;
        var m = p.manager;

        // The running top edge of the next row, growing downwards. Each block adds its own height
        // plus one grid unit, so a changed row height must also be changed in the addition that
        // follows it.
        var y = 72f;
        var previous = MenuWidgets.Button(panel, PreviousButtonName, ShelterTexts.PREVIOUS, m.TogglePreviousRecipe, null);
        previous.sceneObject.rect.At(Left, y, ArrowWidth, RowHeight);
        var next = MenuWidgets.Button(panel, NextButtonName, ShelterTexts.NEXT, m.ToggleNextRecipe, null);
        // Subtracting the arrow's own width makes its right edge meet the right margin.
        next.sceneObject.rect.At(Left + Inner - ArrowWidth, y, ArrowWidth, RowHeight);
        m.shelterTitle = UiFactory.Label(panel, RecipeTitleName, "", UiStyle.HeadingSize, TextAlign.Center, bold: true);
        // The title fills what the two arrows and a gap beside each leave over.
        m.shelterTitle.sceneObject.rect.At(Left + ArrowWidth + UiStyle.Grid, y, Inner - 2 * (ArrowWidth + UiStyle.Grid), RowHeight);

        y += RowHeight + UiStyle.Grid;
        var percent = UiFactory.Label(panel, PercentName, "", UiStyle.BodySize, TextAlign.Center, UiStyle.Amber, bold: true);
        percent.sceneObject.rect.At(Left, y, Inner, 32);
        // The label is assigned before the component is attached to the same object, so the
        // component has its text from the start.
        p.percent.text = percent;
        m.shelterPercentLabel = p.percent;
        percent.sceneObject.AddComponent(p.percent);

        y += 32 + UiStyle.Grid;
        m.shelterBenefit = UiFactory.Label(panel, BenefitName, "", UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        m.shelterBenefit.sceneObject.rect.At(Left, y, Inner, 56);

        y += 56 + UiStyle.Grid;
        var needs = MenuWidgets.Text(panel, "ShelterNeedsCaption", ShelterTexts.NEEDS, UiStyle.BodySize, TextAlign.Left, UiStyle.TextSecondary);
        needs.sceneObject.rect.At(Left, y, 240, 32);
        m.shelterTimeToBuild = UiFactory.Label(panel, TimeName, "", UiStyle.BodySize, TextAlign.Right, UiStyle.TextSecondary);
        // The caption takes 240 and a gap of 8 follows, so the time starts at 248 and gets the
        // rest of the row.
        m.shelterTimeToBuild.sceneObject.rect.At(Left + 248, y, Inner - 248, 32);

        y += 32 + UiStyle.Grid;
        m.shelterMaterialsNeeded = UiFactory.Label(panel, MaterialsName, "", UiStyle.BodySize, TextAlign.Left);
        m.shelterMaterialsNeeded.sceneObject.rect.At(Left, y, Inner, 168);

        y += 168 + UiStyle.Grid;
        var note = MenuWidgets.Text(panel, CarNoteName, ShelterTexts.CAR_SHELTER_NOTE, UiStyle.SmallSize, TextAlign.Center, UiStyle.Amber);
        note.sceneObject.rect.At(Left, y, Inner, 40);
        // Hidden at first; the manager holds the object and can show it.
        note.sceneObject.SetActive(false);
        m.pikeLakeCarShelterInformationGO = note.sceneObject;

        // Measured from the panel's lower edge and independent of y, so making the text rows
        // taller can push them into the buttons.
        var bottom = PanelHeight - RowHeight - UiStyle.Grid * 3;
        // Four equal columns with three gaps between them: build or dismantle in the first, the
        // bed's button across the middle two, close in the last.
        var width = (Inner - UiStyle.Grid * 3) / 4;
        var build = MenuWidgets.Button(panel, BuildButtonName, ShelterTexts.BUILD, m.DoBuildShelter, p.click, primary: true);
        build.sceneObject.rect.At(Left, bottom, width, RowHeight);
        // The manager's own refusal test drives the dimming, so the button's look follows the
        // manager's rule and no second copy of it is kept here.
        DimWhenRefused.Attach(build, m.BuildWouldBeRefused);
        m.buildShelterButtonGO = build.sceneObject;
        var dismantle = MenuWidgets.Button(panel, DismantleButtonName, ShelterTexts.DISMANTLE, m.DoDisassembleShelter, p.click);
        dismantle.sceneObject.rect.At(Left, bottom, width, RowHeight);
        // Dismantle lies exactly over the build button, so only one of them should be active at a
        // time; build is the one shown at first.
        dismantle.sceneObject.SetActive(false);
        m.dismantleShelterGO = dismantle.sceneObject;
        if (p.buildBedPaddings != null)
        {
            var bed = MenuWidgets.Button(panel, BedPaddingsButtonName, ShelterTexts.BUILD_BED_PADDINGS, p.buildBedPaddings, p.click);
            // Two columns plus the gap between them, which fills the space up to the close button.
            bed.sceneObject.rect.At(Left + width + UiStyle.Grid, bottom, 2 * width + UiStyle.Grid, RowHeight);
            if (p.bedPaddingsLabel != null)
            {
                var amount = UiFactory.Label(panel, BedPaddingsTextName, BedPaddingsKey, UiStyle.SmallSize, TextAlign.Center, bold: true);
                // Sits directly above the bed's button: its height of 32 and one grid unit are
                // taken off the row's top edge.
                amount.sceneObject.rect.At(Left + width + UiStyle.Grid, bottom - 32 - UiStyle.Grid, 2 * width + UiStyle.Grid, 32);
                p.bedPaddingsLabel.text = amount;
                amount.sceneObject.AddComponent(p.bedPaddingsLabel);
            }
        }
        var close = MenuWidgets.Button(panel, CloseButtonName, ShelterTexts.CLOSE, p.screen.CloseShelterScreen, p.click);
        close.sceneObject.rect.At(Left + 3 * (width + UiStyle.Grid), bottom, width, RowHeight);

        p.screen.shelterCanvas = canvas;
        // The canvas is switched off directly, not through CloseShelterScreen, so building the
        // screen raises no closed notification.
        canvas.SetActive(false);
        return canvas;
    }
}
