/*
 * Assembles the loadout screen on the menu canvas and wires its controls to the managers in
 * MainMenuContext. Build makes the screen, then fills three columns from left to right:
 * BuildScenario and BuildDifficulty share the first, and LoadoutSlotsUi supplies the other two.
 * The builders also write labels and objects back into m.loadout, m.newGame and m.perkHint, so
 * those managers must exist before Build runs. BuildGear has to come before BuildSurvivor, because
 * the height it returns places and sizes the survivor panel.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.Presentation;

/// <summary>
/// The screen between picking a scenario and starting: the scenario and the difficulty on the left, the
/// three perk slots in the middle, the three gear slots with the portrait and the voice on the right.
/// </summary>
public static class LoadoutScreenUi
{
    public const float ColumnWidth = 368;
    public const float Gap = 16;
    /// <summary>
    /// Runs from ContentTop to one gap above the bottom row, so the panels stay clear of the back
    /// and start buttons.
    /// </summary>
    private const float ContentHeight = MenuWidgets.BottomRow - MenuWidgets.ContentTop - Gap;
    private const float ScenarioHeight = 256;
    private const float Inset = UiStyle.Grid * 3;

    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "LoadoutScreen", out var animator);
        MenuWidgets.Title(screen, "LoadoutTitle", "loadout");

        BuildScenario(m, screen);
        BuildDifficulty(m, screen);
        LoadoutSlotsUi.BuildPerks(m, screen, MenuWidgets.Margin + ColumnWidth + Gap, ColumnWidth, ContentHeight);
        // The columns start at 64, 64 + 384 = 448 and 64 + 2 * 384 = 832; the last one takes what
        // remains up to the right margin instead of ColumnWidth.
        var right = MenuWidgets.Margin + 2 * (ColumnWidth + Gap);
        var rightWidth = UiService.ReferenceWidth - MenuWidgets.Margin - right;
        var gearHeight = LoadoutSlotsUi.BuildGear(m, screen, right, rightWidth);
        LoadoutSlotsUi.BuildSurvivor(m, screen, right, MenuWidgets.ContentTop + gearHeight + Gap, rightWidth,
            ContentHeight - gearHeight - Gap);

        MenuWidgets.BackButton(screen, "LoadoutBackButton", () =>
        {
            m.perkHint.OnClickedBackFromStrandedNewGame();
            m.navigator.OpenNewGameCanvas();
        }, m.back);
        var start = MenuWidgets.Button(screen, "StartNewGameButton", "start_new_game", m.newGame.StartNewGameUsingSelectedScenario, m.click, primary: true);
        start.sceneObject.rect.At(UiService.ReferenceWidth - MenuWidgets.Margin - 340, MenuWidgets.BottomRow, 340, UiStyle.ButtonHeight);
        return animator;
    }

    private static void BuildScenario(MainMenuContext m, SceneObject screen)
    {
        var left = MenuWidgets.Box(screen, "ScenarioPanel", MenuWidgets.Margin, MenuWidgets.ContentTop, ColumnWidth, ScenarioHeight);
        var scenarioTitle = UiFactory.Label(left, "ScenarioTitleText", "", UiStyle.HeadingSize, TextAlign.TopLeft, UiStyle.Amber, bold: true);
        // Two lines for the longer names ("DESERTO DA POEIRA VERMELHA").
        scenarioTitle.minFontSize = 20;
        MenuWidgets.Strip(scenarioTitle.sceneObject.rect, Inset, UiStyle.Grid * 2, 56);
        m.newGame.scenarioTitle = scenarioTitle;
        // Ids start at 1 and the array at 0, so scenario 1 goes to loadoutScenarios[0], and the
        // array must already have SCENARIO_COUNT places. The descriptions share one band and would
        // overlap if more than one were active.
        for (var id = 1; id <= ScenarioScreenUi.SCENARIO_COUNT; id++)
        {
            var n = id.ToString(CultureInfo.InvariantCulture);
            var panel = left.CreateChild("LoadoutScenario" + n);
            MenuWidgets.Strip(panel.rect, Inset, UiStyle.Grid * 10, 96);
            MenuWidgets.Text(panel, "LoadoutScenario" + n + "Description", "scenario_" + n + "_description", UiStyle.SmallSize,
                TextAlign.TopLeft, UiStyle.Text);
            m.loadout.loadoutScenarios[id - 1] = panel;
        }
        var hint = MenuWidgets.Text(left, "LionsAuraPerkHint", "text_lions_aura_perk_hint", UiStyle.SmallSize, TextAlign.BottomLeft, UiStyle.Amber);
        // Measured up from the panel's bottom: 256 minus two grid units minus its own height of 64
        // leaves two grid units below the hint.
        MenuWidgets.Strip(hint.sceneObject.rect, Inset, ScenarioHeight - UiStyle.Grid * 2 - 64, 64);
        m.perkHint.lionsAuraPerkHintGO = hint.sceneObject;
    }

    private static void BuildDifficulty(MainMenuContext m, SceneObject screen)
    {
        // Starts at 136 + 256 + 16 = 408 and takes the rest of ContentHeight, so a change to
        // ScenarioHeight resizes this panel while its bottom stays level with the perks panel.
        var top = MenuWidgets.ContentTop + ScenarioHeight + Gap;
        var box = MenuWidgets.Box(screen, "DifficultyPanel", MenuWidgets.Margin, top, ColumnWidth, ContentHeight - ScenarioHeight - Gap);
        var heading = MenuWidgets.Text(box, "DifficultyHeading", "difficulty", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.TextSecondary, bold: true);
        MenuWidgets.Strip(heading.sceneObject.rect, Inset, UiStyle.Grid * 2, 32);
        var toggle = UiFactory.Button(box, "DifficultyButton", "", null, size: UiStyle.HeadingSize);
        MenuWidgets.Strip(toggle.sceneObject.rect, Inset, UiStyle.Grid * 7, 56);
        toggle.AddListener(m.click.PlayRandomGameSound);
        toggle.AddListener(m.loadout.ToggleDifficulty);
        m.loadout.difficultyText = toggle.sceneObject.FindChild("DifficultyButtonLabel")!.GetComponent<Label>();
        var description = UiFactory.Label(box, "DifficultyDescriptionText", "", UiStyle.BodySize, TextAlign.Top, UiStyle.TextSecondary);
        MenuWidgets.Strip(description.sceneObject.rect, Inset, UiStyle.Grid * 15, 36);
        m.loadout.difficultyTextDescription = description;
    }
}
