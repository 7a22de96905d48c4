using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>The screen between picking a scenario and starting: the scenario, the difficulty and the start button.</summary>
public static class LoadoutScreenUi
{
    private const float PanelWidth = 560;
    private const float PanelHeight = 440;

    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "LoadoutScreen", out var animator);
        MenuWidgets.Title(screen, "LoadoutTitle", "loadout");

        var left = MenuWidgets.Box(screen, "ScenarioPanel", MenuWidgets.Margin, MenuWidgets.ContentTop, PanelWidth, PanelHeight);
        var scenarioTitle = UiFactory.Label(left, "ScenarioTitleText", "", UiStyle.HeadingSize, TextAlign.TopLeft, UiStyle.Amber, bold: true);
        MenuWidgets.Strip(scenarioTitle.sceneObject.rect, UiStyle.Grid * 3, UiStyle.Grid * 3, 40);
        m.newGame.scenarioTitle = scenarioTitle;
        for (var id = 1; id <= ScenarioScreenUi.SCENARIO_COUNT; id++)
        {
            var n = id.ToString(CultureInfo.InvariantCulture);
            var panel = left.CreateChild("LoadoutScenario" + n);
            panel.rect.Fill(UiStyle.Grid * 3);
            panel.rect.top = UiStyle.Grid * 3 + 56;
            panel.rect.bottom = 96;
            MenuWidgets.Text(panel, "LoadoutScenario" + n + "Description", "scenario_" + n + "_description", UiStyle.BodySize,
                TextAlign.TopLeft, UiStyle.Text);
            panel.SetActive(false);
            m.loadout.loadoutScenarios[id - 1] = panel;
        }
        var hint = MenuWidgets.Text(left, "LionsAuraPerkHint", "text_lions_aura_perk_hint", UiStyle.SmallSize, TextAlign.BottomLeft, UiStyle.Amber);
        hint.sceneObject.rect.Fill(UiStyle.Grid * 3);
        hint.sceneObject.rect.top = PanelHeight - UiStyle.Grid * 3 - 64;
        m.perkHint.lionsAuraPerkHintGO = hint.sceneObject;

        var right = MenuWidgets.Box(screen, "DifficultyPanel", UiService.ReferenceWidth - MenuWidgets.Margin - PanelWidth,
            MenuWidgets.ContentTop, PanelWidth, PanelHeight);
        var heading = MenuWidgets.Text(right, "DifficultyHeading", "difficulty", UiStyle.HeadingSize, TextAlign.TopLeft, UiStyle.TextSecondary, bold: true);
        MenuWidgets.Strip(heading.sceneObject.rect, UiStyle.Grid * 3, UiStyle.Grid * 3, 40);
        var toggle = UiFactory.Button(right, "DifficultyButton", "", null, size: UiStyle.HeadingSize);
        MenuWidgets.Strip(toggle.sceneObject.rect, UiStyle.Grid * 3, UiStyle.Grid * 3 + 56, 64);
        toggle.AddListener(m.click.PlayRandomGameSound);
        toggle.AddListener(m.loadout.ToggleDifficulty);
        m.loadout.difficultyText = toggle.sceneObject.FindChild("DifficultyButtonLabel")!.GetComponent<Label>();
        var description = UiFactory.Label(right, "DifficultyDescriptionText", "", UiStyle.BodySize, TextAlign.Top, UiStyle.TextSecondary);
        MenuWidgets.Strip(description.sceneObject.rect, UiStyle.Grid * 3, UiStyle.Grid * 3 + 136, 36);
        m.loadout.difficultyTextDescription = description;

        MenuWidgets.BackButton(screen, "LoadoutBackButton", () =>
        {
            m.perkHint.OnClickedBackFromStrandedNewGame();
            m.navigator.OpenNewGameCanvas();
        }, m.back);
        var start = MenuWidgets.Button(screen, "StartNewGameButton", "start_new_game", m.newGame.StartNewGameUsingSelectedScenario, m.click, primary: true);
        start.sceneObject.rect.At(UiService.ReferenceWidth - MenuWidgets.Margin - 340, MenuWidgets.BottomRow, 340, UiStyle.ButtonHeight);
        return animator;
    }
}
