/*
 * Lays out the campfire screen in code and wires it to the managers handed over in Parts. Build
 * makes the frame, the minutes label and three tabs, then fills the fire tab with a burning, an
 * embers and a cold panel. Buttons call straight into the managers, and the labels and panels
 * created here are stored back in those managers, which keep them up to date. CampfireMenuManager
 * later decides which panel is visible, and CampfireScreen shows or hides the whole canvas.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>
/// Builds the campfire screen: the shared game-screen frame with the fire's time left and
/// one of three panels by the fire's state: fuel and the heat reflector while it burns, fuel and a material
/// for the embers while they glow, and the fire-starting set while it is cold. Hidden until opened.
/// </summary>
public static class CampfireScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "CampfireCanvas";
    public const string MinutesTextName = "CampfireMinutesText";
    public const string BurningPanelName = "CampfireBurningPanel";
    public const string EmbersPanelName = "CampfireEmbersPanel";
    public const string ColdPanelName = "CampfireColdPanel";
    public const string CloseButtonName = "CampfireCloseButton";
    public const string BuildReflectorButtonName = "CampfireBuildReflectorButton";
    public const string RekindleButtonName = "CampfireRekindleButton";
    public const string NextEmberMaterialButtonName = "CampfireNextEmberMaterialButton";
    public const string PreviousEmberMaterialButtonName = "CampfirePreviousEmberMaterialButton";
    public const string PreviousAccelerantButtonName = "CampfirePreviousAccelerantButton";
    public const string PreviousTinderButtonName = "CampfirePreviousTinderButton";
    public const string EmberMaterialTextName = "CampfireEmberMaterialText";
    public const string PreviousToolButtonName = "CampfirePreviousToolButton";
    public const string NextToolButtonName = "CampfireNextToolButton";
    public const string NextAccelerantButtonName = "CampfireNextAccelerantButton";
    public const string NextTinderButtonName = "CampfireNextTinderButton";
    public const string ToolTextName = "CampfireToolText";
    public const string AccelerantTextName = "CampfireAccelerantText";
    public const string TinderTextName = "CampfireTinderText";
    public const string OddsTextName = "CampfireOddsText";
    public const string StartFireButtonName = "CampfireStartFireButton";

    /// <summary>The fuel buttons of the burning panel ("Burning" prefix) and of the embers panel ("Embers" prefix).</summary>
    public static string AddTinderButtonName(string panel) => panel + "AddTinderButton";
    /// <summary>
    /// The panel prefix keeps the names of the two fuel rows apart, as in BurningAddSoftwoodButton
    /// and EmbersAddSoftwoodButton.
    /// </summary>
    public static string AddSoftwoodButtonName(string panel) => panel + "AddSoftwoodButton";
    public static string AddHardwoodButtonName(string panel) => panel + "AddHardwoodButton";

    private const float PanelWidth = 880;
    private const float PanelHeight = 600;
    /// <summary>
    /// The usable width is the panel less three grid units on each side; Left below is the matching
    /// left margin, so a row starting at Left with width Inner is centred.
    /// </summary>
    private const float Inner = PanelWidth - UiStyle.Grid * 6;
    private const float Left = UiStyle.Grid * 3;
    private const float RowHeight = UiStyle.ButtonHeight;
    private const float CaptionWidth = 200;
    private const float SmallButtonWidth = 64;

    /// <summary>
    /// Carries the managers into Build, which both reads them and writes into them. All but the
    /// click sound must be set beforehand, since Build uses them without null checks.
    /// </summary>
    public sealed class Parts
    {
        public CampfireManager campfire = null!;
        public AddWoodManager addWood = null!;
        public StartFireManager startFire = null!;
        public CampfireMenuManager menu = null!;
        public StartFireScreenManager tabs = null!;
        public ShowCampfireMinutes minutesLabel = null!;
        public CampfireScreen screen = null!;
        public ButtonClickPlayer? click;
    }

    public static SceneObject Build(Scene scene, Parts p)
    {
        var frame = GameScreenUi.Build(scene, "Campfire", CampfireTexts.SCREEN_TITLE, PanelWidth, PanelHeight, CloseButtonName,
            CampfireTexts.CLOSE, p.screen.CloseCampfireMenu, p.click, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;
        var minutes = UiFactory.Label(panel, MinutesTextName, "", UiStyle.BodySize, TextAlign.Center, UiStyle.Amber, bold: true);
        minutes.sceneObject.rect.At(Left, 64, Inner, 32);
        // Starts empty; ShowCampfireMinutes receives the label so that it can be given its text.
        p.minutesLabel.text = minutes;

        // The cooking and wood tabs are filled by the cooking and wood-gathering screens.
        var fireTab = Tab(panel, "CampfireFireTab");
        p.tabs.fireMenu = fireTab;
        p.tabs.cookingMenu = Tab(panel, "CampfireCookingTab");
        p.tabs.getWoodMenu = Tab(panel, "CampfireGetWoodTab");

        // These three assignments give the menu manager the panels it switches between. All three
        // sit in the fire tab, so they come and go with it.
        p.menu.fireBurningContainer = BurningPanel(fireTab, p);
        p.menu.glowingEmberContainerGO = EmbersPanel(fireTab, p);
        p.menu.notBurningContainer = ColdPanel(fireTab, p);

        // The screen gets its canvas and tabs here; without the canvas, OpenCampfireMenu only logs
        // an error.
        p.screen.campfireCanvas = canvas;
        p.screen.tabs = p.tabs;
        // Hidden last, after everything has been built and wired; OpenCampfireMenu turns it on.
        canvas.SetActive(false);
        return canvas;
    }

    private static SceneObject Tab(SceneObject panel, string name)
    {
        var tab = panel.CreateChild(name);
        // The tab starts at 104, under the minutes label that ends at 64 + 32 = 96, and keeps 88
        // free at the bottom, which leaves 600 - 104 - 88 = 408 in height.
        tab.rect.At(0, 104, PanelWidth, PanelHeight - 104 - 88);
        return tab;
    }

    private static SceneObject StatePanel(SceneObject tab, string name, string headingKey)
    {
        var state = tab.CreateChild(name);
        state.rect.Fill();
        var heading = MenuWidgets.Text(state, name + "Heading", headingKey, UiStyle.BodySize, TextAlign.Center, UiStyle.TextSecondary);
        // The heading takes the top 40 units, so the rows of each panel begin at 48 or 56 to stay
        // clear of it.
        heading.sceneObject.rect.At(Left, 0, Inner, 40);
        return state;
    }

    private static SceneObject BurningPanel(SceneObject tab, Parts p)
    {
        var state = StatePanel(tab, BurningPanelName, CampfireTexts.PANEL_BURNING);
        FuelRow(state, "Burning", 56, p);
        var reflector = MenuWidgets.Button(state, BuildReflectorButtonName, CampfireTexts.BUILD_REFLECTOR,
            p.campfire.DoBuildHeatReflector, p.click);
        // Sits one button height and two grid units below the fuel row that starts at 56.
        reflector.sceneObject.rect.At(Left, 56 + RowHeight + UiStyle.Grid * 2, Inner, RowHeight);
        return state;
    }

    private static SceneObject EmbersPanel(SceneObject tab, Parts p)
    {
        var state = StatePanel(tab, EmbersPanelName, CampfireTexts.PANEL_EMBERS);
        FuelRow(state, "Embers", 56, p);
        var y = 56 + RowHeight + UiStyle.Grid * 2;
        // What remains of the row after the caption, the two cycle buttons, the 200-wide rekindle
        // button and the four gaps between these five pieces. Changing the rekindle width means
        // changing it here and in its placement below.
        var nameWidth = Inner - CaptionWidth - 2 * SmallButtonWidth - 200 - UiStyle.Grid * 4;
        // The returned label goes to the fire-starting manager, whose cycle methods are bound to
        // the buttons beside it.
        p.startFire.emberMaterialNameText = Choice(state, y, CampfireTexts.EMBER_MATERIAL, EmberMaterialTextName, nameWidth,
            (PreviousEmberMaterialButtonName, p.startFire.PreviousGlowingEmberThing), (NextEmberMaterialButtonName, p.startFire.NextGlowingEmberThing));
        var rekindle = MenuWidgets.Button(state, RekindleButtonName, CampfireTexts.REKINDLE, p.startFire.StartFireWithGlowingEmber,
            p.click, primary: true);
        // Placed from the right edge, so it ends exactly where the inner width does.
        rekindle.sceneObject.rect.At(Left + Inner - 200, y, 200, RowHeight);
        return state;
    }

    private static SceneObject ColdPanel(SceneObject tab, Parts p)
    {
        var state = StatePanel(tab, ColdPanelName, CampfireTexts.PANEL_COLD);
        // No action button shares these rows, so there are only three gaps to subtract and the
        // name gets more room than in the embers panel.
        var nameWidth = Inner - CaptionWidth - 2 * SmallButtonWidth - UiStyle.Grid * 3;
        var f = p.startFire;
        // One button height plus a gap; the three choices sit at 48 plus 0, 1 and 2 steps.
        var step = RowHeight + UiStyle.Grid;
        f.toolNameText = Choice(state, 48, CampfireTexts.TOOL, ToolTextName, nameWidth,
            (PreviousToolButtonName, f.PreviousTool), (NextToolButtonName, f.NextTool));
        f.accelerantNameText = Choice(state, 48 + step, CampfireTexts.ACCELERANT, AccelerantTextName, nameWidth,
            (PreviousAccelerantButtonName, f.PreviousAccelerant), (NextAccelerantButtonName, f.NextAccelerant));
        f.tinderNameText = Choice(state, 48 + 2 * step, CampfireTexts.TINDER, TinderTextName, nameWidth,
            (PreviousTinderButtonName, f.PreviousTinderMaterial), (NextTinderButtonName, f.NextTinderMaterial));

        // The odds line takes the fourth step, pushed down one extra grid unit to set it apart
        // from the choices.
        var y = 48 + 3 * step + UiStyle.Grid;
        var caption = MenuWidgets.Text(state, "CampfireOddsCaption", CampfireTexts.ODDS, UiStyle.BodySize, TextAlign.Left, UiStyle.TextSecondary);
        caption.sceneObject.rect.At(Left, y, CaptionWidth, RowHeight);
        f.oddsText = UiFactory.Label(state, OddsTextName, "", UiStyle.BodySize, TextAlign.Left, UiStyle.Amber, bold: true);
        // The width stops one gap short of the 280-wide start button: it begins after the caption
        // and its gap, and the second grid unit subtracted is the space before the button.
        f.oddsText.sceneObject.rect.At(Left + CaptionWidth + UiStyle.Grid, y, Inner - CaptionWidth - 280 - UiStyle.Grid * 2, RowHeight);
        var start = MenuWidgets.Button(state, StartFireButtonName, CampfireTexts.START_FIRE, f.StartFire, null, primary: true);
        start.sceneObject.rect.At(Left + Inner - 280, y, 280, RowHeight);
        // Hands over the method itself rather than its present answer, so the refusal can be asked
        // again as the choices change.
        DimWhenRefused.Attach(start, f.StartWouldBeRefused);
        return state;
    }

    private static void FuelRow(SceneObject state, string prefix, float y, Parts p)
    {
        // Three equal buttons with two gaps between them fill the inner width exactly.
        var width = (Inner - UiStyle.Grid * 2) / 3;
        var w = p.addWood;
        // Each entry ties a button name to its action and to the label list of the same fuel, so
        // these must stay matched when an entry is added. The width above assumes three entries.
        var buttons = new[]
        {
            (AddTinderButtonName(prefix), (Action)w.AddTinderToFire, w.tinderButtonLabels),
            (AddSoftwoodButtonName(prefix), w.AddSoftwoodToFire, w.softwoodButtonLabels),
            (AddHardwoodButtonName(prefix), w.AddHardwoodToFire, w.hardwoodButtonLabels),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, onClick, labels) = buttons[i];
            // Created without text, because AddWoodManager writes the fuel's name and amount into
            // the label.
            var button = UiFactory.Button(state, name, "", onClick);
            button.sceneObject.rect.At(Left + i * (width + UiStyle.Grid), y, width, RowHeight);
            // Relies on the button having a child named after it with the suffix Label; if that
            // naming changed, this would throw while the screen is built. Labels are appended, so
            // the embers row joins the burning row in the same lists.
            labels.Add(button.sceneObject.FindChild(name + "Label")!.GetComponent<Label>()!);
        }
    }

    // One line of a choice: caption, the chosen item's name, and buttons to cycle back and on (they sound the choice).
    private static Label Choice(SceneObject state, float y, string captionKey, string nameLabel, float nameWidth,
        (string name, Action onClick)? back, (string name, Action onClick) next)
    {
        var caption = MenuWidgets.Text(state, nameLabel + "Caption", captionKey, UiStyle.BodySize, TextAlign.Left, UiStyle.TextSecondary);
        caption.sceneObject.rect.At(Left, y, CaptionWidth, RowHeight);
        // x runs along the row: each piece is placed at x, which then moves on by that piece's
        // width and one gap.
        var x = Left + CaptionWidth + UiStyle.Grid;
        // The back button is optional. With null the name and the forward button move left into
        // its place, although callers' widths allow for both buttons.
        if (back is { } b)
        {
            var previous = MenuWidgets.Button(state, b.name, CampfireTexts.PREVIOUS, b.onClick, null);
            previous.sceneObject.rect.At(x, y, SmallButtonWidth, RowHeight);
            x += SmallButtonWidth + UiStyle.Grid;
        }
        var label = UiFactory.Label(state, nameLabel, "", UiStyle.BodySize, TextAlign.Center, bold: true);
        label.sceneObject.rect.At(x, y, nameWidth, RowHeight);
        x += nameWidth + UiStyle.Grid;
        var forward = MenuWidgets.Button(state, next.name, CampfireTexts.NEXT, next.onClick, null);
        forward.sceneObject.rect.At(x, y, SmallButtonWidth, RowHeight);
        // Returned so that the caller can store it where the chosen item's name is updated.
        return label;
    }
}
