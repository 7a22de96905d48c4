using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>The new-game screen: one card per scenario with a picture of its campsite, its title and description.</summary>
public static class ScenarioScreenUi
{
    public const int SCENARIO_COUNT = 7;
    public const int ISLAND_SCENARIO = 5;
    private const float CardWidth = 276;
    private const float CardHeight = 236;
    private const float CardsTop = MenuWidgets.ContentTop - UiStyle.Grid * 2;
    private const float Gap = 16;

    /// <summary>The picture of the scenario's campsite on its card, which the window paints.</summary>
    public static string PictureOf(int scenarioId) => "scenario_" + scenarioId.ToString(CultureInfo.InvariantCulture) + "_campsite";

    public static string ButtonName(int scenarioId) => "Scenario" + scenarioId.ToString(CultureInfo.InvariantCulture) + "Button";

    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "NewGameScreen", out var animator);
        MenuWidgets.Title(screen, "NewGameTitle", "select_scenario");

        for (var id = 1; id <= SCENARIO_COUNT; id++)
        {
            var scenarioId = id;
            var row = (id - 1) / 4;
            var column = (id - 1) % 4;
            // The second row of three sits centred under the first row of four.
            var rowOffset = row == 1 ? (CardWidth + Gap) / 2 : 0;
            var n = scenarioId.ToString(CultureInfo.InvariantCulture);
            var card = MenuWidgets.Card(screen, ButtonName(id), "scenario_title_" + n, "scenario_" + n + "_description", () =>
            {
                m.newGame.StartNewGameScenario(scenarioId);
                if (scenarioId == ISLAND_SCENARIO) m.perkHint.OnClickedStrandedIsleScenario();
            }, m.click, PictureOf(id));
            card.sceneObject.rect.At(MenuWidgets.Margin + rowOffset + column * (CardWidth + Gap),
                CardsTop + row * (CardHeight + Gap), CardWidth, CardHeight);
        }

        MenuWidgets.BackButton(screen, "NewGameBackButton", m.navigator.OpenMainCanvas, m.back);
        return animator;
    }
}
