using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items;

/// <summary>
/// The new-game loadout screen: the difficulty the player picks and the chosen scenario's panel. The choices
/// go into the long-lived game manager before the new game starts.
/// </summary>
public sealed class LoadoutManager : Component
{
    public const int DIFFICULTY_COUNT = 4;
    public const string STARTING_GEAR_ID_FOR_RANDOM = "random";

    public int difficulty = 1;
    public Label? difficultyText;
    public Label? difficultyTextDescription;
    public Label? scenarioDescriptionText;
    public SceneObject?[] loadoutScenarios = new SceneObject?[7];

    public override void OnStart()
    {
        difficulty = StaticGameManager.Instance?.difficulty ?? 1;
        UpdateDifficultyText();
        UpdateView();
    }

    /// <summary>Shows the chosen scenario's panel; an id outside 1 to 7 falls back to scenario 2.</summary>
    public void UpdateView()
    {
        var gm = StaticGameManager.Instance;
        if (gm == null) return;
        if (gm.playScenarioId is < 1 or > 7) gm.playScenarioId = 2;
        for (var i = 0; i < loadoutScenarios.Length; i++) loadoutScenarios[i]?.SetActive(i == gm.playScenarioId - 1);
        UpdateScenarioBasedLoadout();
    }

    /// <summary>The third gear slot follows the scenario; it arrives with the starting gear.</summary>
    public void UpdateScenarioBasedLoadout()
    {
    }

    public void ToggleDifficulty()
    {
        difficulty = difficulty + 1 >= DIFFICULTY_COUNT || difficulty < 0 ? 0 : difficulty + 1;
        UpdateDifficulty();
    }

    public void UpdateDifficulty()
    {
        UpdateDifficultyText();
        UpdateLoadoutData();
    }

    public void UpdateDifficultyText()
    {
        var n = difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (difficultyText != null) difficultyText.text = StaticLocalizationManager.GetLocaleText("difficulty_" + n).ToUpperInvariant();
        if (difficultyTextDescription != null)
        {
            difficultyTextDescription.text = StaticLocalizationManager.GetLocaleText("difficulty_" + n + "_description").ToUpperInvariant();
        }
    }

    public void UpdateLoadoutData()
    {
        var gm = StaticGameManager.Instance;
        if (gm != null) gm.difficulty = difficulty;
    }

    public void BeforeStartNewGame() => UpdateLoadoutData();

    public void UpdateLoadoutDataFromSavedInfo()
    {
    }
}
