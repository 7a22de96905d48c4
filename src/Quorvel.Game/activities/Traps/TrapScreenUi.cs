/*
 * Creates the trap screen's labels, marks and buttons in one pass and wires them to the objects in
 * Parts. Build stores the widgets in the TrapScreenManager's fields, which that manager later
 * fills and switches on and off, and gives the TrapManager the label for placed traps. Clicks go
 * straight to the manager's methods, apart from closing, which runs the action in Parts. Marks,
 * state-dependent buttons and finally the canvas itself are switched off, so nothing shows until
 * the returned canvas is activated and the manager has refreshed.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Feedback;

namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// Builds the trap screen in the shared game-screen frame. On the left the
/// trap kind shown (stepped through with the arrows) with its terrain and time, its description, its
/// materials and a line on its state; on the right what the location offers for trapping and the traps
/// standing here. Along the bottom the action the trap's state allows, dismantling all, and closing.
/// </summary>
public static class TrapScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "TrappingCanvas";
    /// <summary>
    /// Object names double as search keys: Build finds a button's label by the button's name plus
    /// "Label".
    /// </summary>
    public const string NameText = "TrapNameText";
    public const string TerrainText = "TrapTerrainText";
    public const string DescriptionText = "TrapDescriptionText";
    public const string MaterialsText = "TrapMaterialsText";
    public const string PlacedText = "TrapPlacedText";
    public const string PreviousButton = "TrapPreviousButton";
    public const string NextButton = "TrapNextButton";
    public const string BuildButton = "TrapBuildButton";
    public const string AddBaitButton = "TrapAddBaitButton";
    public const string DismantleButton = "TrapDismantleButton";
    public const string DismantleAllButton = "TrapDismantleAllButton";
    public const string CloseButton = "TrapCloseButton";
    public const string MissingMaterialsMark = "TrapMissingMaterials";
    public const string NotSuitableMark = "TrapNotSuitable";
    public const string MissingBaitMark = "TrapMissingBait";
    public const string BaitedOkMark = "TrapBaitedOk";
    public const string TriggeredMark = "TrapTriggered";

    private const float PanelWidth = 1000;
    private const float PanelHeight = 560;
    private const float Pad = UiStyle.Grid * 3;
    private const float LeftWidth = 600;
    /// <summary>
    /// Pad is three grid units, so the right column starts at 600 plus six units and RightWidth is
    /// what remains, 400 less nine units.
    /// </summary>
    private const float RightX = Pad + LeftWidth + UiStyle.Grid * 3;
    private const float RightWidth = PanelWidth - RightX - Pad;
    private const float ArrowWidth = 64;
    private const float RowHeight = UiStyle.ButtonHeight;

    /// <summary>
    /// What Build needs from its caller. The screen and trap managers must be set before the call,
    /// because Build writes to both; only the click player may be left null.
    /// </summary>
    public sealed class Parts
    {
        public TrapScreenManager screen = null!;
        public TrapManager traps = null!;
        public Action close = null!;
        public ButtonClickPlayer? click;
    }

    public static SceneObject Build(Scene scene, Parts p)
    {
        var frame = GameScreenUi.Build(scene, "Trap", TrapTexts.SCREEN_TITLE, PanelWidth, PanelHeight, SortOrder, CanvasName);
        var canvas = frame.canvas;
        var panel = frame.panel;
        var s = p.screen;

        // The trap kind, between its arrows.
        var texts = panel.CreateChild("TrapTexts");
        // The container fills the panel, so labels inside it and buttons directly on the panel can
        // use the same coordinates.
        texts.rect.Fill();
        // The manager hides this container when no trap is selected. The arrows are children of
        // the panel and stay visible.
        s.trapTextsContainerGO = texts;
        // Running top edge of the left column: each block is placed at y, then y grows by its
        // height and a gap. Changing one height therefore moves everything below it.
        var y = 72f;
        MenuWidgets.Button(panel, PreviousButton, TrapTexts.PREVIOUS, s.TogglePreviousTrap, p.click).sceneObject.rect.At(Pad, y, ArrowWidth, RowHeight);
        MenuWidgets.Button(panel, NextButton, TrapTexts.NEXT, s.ToggleNextTrap, p.click).sceneObject.rect.At(Pad + LeftWidth - ArrowWidth, y, ArrowWidth, RowHeight);
        s.trapName = UiFactory.Label(texts, NameText, "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Text, bold: true);
        // The name fits between the arrows: 600 less two arrows of 64 and two grid gaps leaves 472
        // less two units.
        s.trapName.sceneObject.rect.At(Pad + ArrowWidth + UiStyle.Grid, y, LeftWidth - 2 * (ArrowWidth + UiStyle.Grid), RowHeight);
        s.trapName.wrap = false;
        y += RowHeight + UiStyle.Grid;
        s.trapTerrainInfo = UiFactory.Label(texts, TerrainText, "", UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary, bold: true);
        s.trapTerrainInfo.sceneObject.rect.At(Pad, y, LeftWidth, 28);
        y += 28 + UiStyle.Grid * 2;
        s.trapDescription = UiFactory.Label(texts, DescriptionText, "", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.Text);
        s.trapDescription.sceneObject.rect.At(Pad, y, LeftWidth, 88);
        y += 88 + UiStyle.Grid * 2;
        var caption = MenuWidgets.Text(texts, "TrapMaterialsCaption", TrapTexts.MATERIALS_CAPTION, UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary, bold: true);
        caption.sceneObject.rect.At(Pad, y, LeftWidth, 24);
        y += 24;
        s.trapRecipeMaterials = UiFactory.Label(texts, MaterialsText, "", UiStyle.BodySize, TextAlign.Left, UiStyle.Amber, bold: true);
        s.trapRecipeMaterials.sceneObject.rect.At(Pad, y, LeftWidth, 60);
        y += 60 + UiStyle.Grid * 2;

        // One line on the trap's state here, in the same place whichever it is.
        SceneObject Mark(string name, string key, Color32 color)
        {
            var mark = MenuWidgets.Text(panel, name, key, UiStyle.BodySize, TextAlign.Left, color, bold: true);
            mark.sceneObject.rect.At(Pad, y, LeftWidth, 56);
            // Marks start hidden. They share one spot because y no longer changes between the
            // calls, so the manager must show only one at a time.
            mark.sceneObject.SetActive(false);
            return mark.sceneObject;
        }
        s.missingMaterialsGO = Mark(MissingMaterialsMark, TrapTexts.MISSING_MATERIALS, UiStyle.Warning);
        s.notSuitableAreaGO = Mark(NotSuitableMark, TrapTexts.NOT_SUITABLE, UiStyle.Warning);
        s.missingBaitGO = Mark(MissingBaitMark, TrapTexts.MISSING_BAIT, UiStyle.Warning);
        s.trapBaitedOkGO = Mark(BaitedOkMark, TrapTexts.BAITED_OK, UiStyle.Success);
        s.triggeredGO = Mark(TriggeredMark, TrapTexts.TRIGGERED_NOTE, UiStyle.Amber);

        // What the place offers and what stands here, beside the trap kind.
        var side = UiFactory.Panel(panel, "TrapPlacedPanel", UiStyle.ButtonFill);
        // The height leaves out the 72 on top, the button row and two pads, which ends the panel
        // one pad above the bottom buttons.
        side.rect.At(RightX, 72, RightWidth, PanelHeight - 72 - RowHeight - Pad * 2);
        // This label belongs to the TrapManager, not the screen manager, so refreshing the
        // selected trap doesn't write to it.
        p.traps.placedTrapsUI = UiFactory.Label(side, PlacedText, "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.Text, bold: true);
        p.traps.placedTrapsUI.sceneObject.rect.Fill(UiStyle.Grid * 2);

        var bottom = PanelHeight - RowHeight - Pad;
        // Three equal columns with a grid gap between them, filling the panel between its side
        // pads.
        var width = (PanelWidth - 2 * Pad - 2 * UiStyle.Grid) / 3;
        // Build, bait and dismantle share the first place: a trap's state allows one of them.
        var build = MenuWidgets.Button(panel, BuildButton, TrapTexts.BUILD, s.ClickBuildTrap, p.click, primary: true);
        build.sceneObject.rect.At(Pad, bottom, width, RowHeight);
        var bait = MenuWidgets.Button(panel, AddBaitButton, TrapTexts.ADD_BAIT, s.ClickBaitTrap, p.click, primary: true);
        // Same rectangle as the build button. They can overlap because building needs a trap that
        // isn't standing and baiting one that is, so a refresh never shows both.
        bait.sceneObject.rect.At(Pad, bottom, width, RowHeight);
        var dismantle = MenuWidgets.Button(panel, DismantleButton, TrapTexts.DISMANTLE, s.ClickDisassembleCurrentTrap, p.click);
        // Dismantle and dismantle-all split the middle column. Each is half a column less half a
        // grid unit wide, which leaves one full unit between them and ends the second at the
        // column's edge. Being apart from the first column, dismantling can be shown beside the
        // bait button.
        dismantle.sceneObject.rect.At(Pad + width + UiStyle.Grid, bottom, width / 2 - UiStyle.Grid / 2, RowHeight);
        var all = MenuWidgets.Button(panel, DismantleAllButton, TrapTexts.DISMANTLE_ALL, s.ClickDisassembleAllTraps, p.click);
        all.sceneObject.rect.At(Pad + width + width / 2 + UiStyle.Grid * 1.5f, bottom, width / 2 - UiStyle.Grid / 2, RowHeight);
        var close = MenuWidgets.Button(panel, CloseButton, TrapTexts.CLOSE, p.close, p.click);
        close.sceneObject.rect.At(Pad + 2 * (width + UiStyle.Grid), bottom, width, RowHeight);
        // Depends on MenuWidgets.Button naming the label child after its button; with another name
        // the lookup would give null and the next call would throw. The close button isn't
        // included.
        foreach (var b in new[] { build, bait, dismantle, all })
            b.sceneObject.FindChild(b.sceneObject.name + "Label")!.GetComponent<Label>()!.minFontSize = 14;
        s.buildTrapButtonGO = build.sceneObject;
        s.addBaitButtonGO = bait.sceneObject;
        s.disassembleTrapButtonGO = dismantle.sceneObject;
        // The gate sits on the bait button itself and gets its item from the manager at each
        // refresh.
        s.baitButtonGate = bait.sceneObject.AddComponent(new ShowButtonDependingOnResource { button = bait });
        // Off until a refresh decides which of them the state allows. Dismantle-all and close
        // don't depend on the selected trap and are left on.
        build.sceneObject.SetActive(false);
        bait.sceneObject.SetActive(false);
        dismantle.sceneObject.SetActive(false);

        canvas.SetActive(false);
        return canvas;
    }
}
