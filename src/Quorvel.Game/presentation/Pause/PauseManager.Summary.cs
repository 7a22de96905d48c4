/*
 * Composes the text shown when the pause menu opens; OpenPauseMenu calls UpdatePauseMenuStatsText,
 * and the text is not refreshed by OnFrame while the menu stays open. BuildSummary returns a short
 * status while the game is still starting and the full summary after that. Missing managers are
 * replaced by default values, so the menu can open at any moment of the start-up.
 */
using System.Globalization;
using System.Text;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Pause;

// The summary of this game that the open menu shows.
public sealed partial class PauseManager
{
    public const string TEXT_BLANK = "";

    public string newText = TEXT_BLANK;

    public void UpdatePauseMenuStatsText()
    {
        newText = BuildSummary();
        if (pauseMenuStatsInfoText != null) pauseMenuStatsInfoText.text = newText;
    }

    private string BuildSummary()
    {
        var paused = Loca.Translate(PauseTexts.PAUSED) + "\n";
        // The checks follow the start-up: the first thing still missing decides the message, and
        // the code below them can rely on a scenario being there.
        if (!gameHasBegun) return paused + Loca.Translate(PauseTexts.INITIALIZING_GAME);
        if (scenarioManager == null) return paused + Loca.Translate(PauseTexts.INITIALIZING_SCENARIO);
        if (scenarioManager.GetCurrentScenario() == null) return paused + Loca.Translate(PauseTexts.LOADING_SCENARIO_DATA);

        // Without a time manager the day is 1, which takes the singular word; zero miles take the
        // plural one, as only exactly 1 is singular.
        var day = gameTimeManager?.currentDay ?? 1;
        var miles = GetMilesForSummary();
        var text = new StringBuilder();
        text.Append(scenarioManager.GetCurrentScenarioName()).Append('\n');
        text.Append(Number(day)).Append(' ').Append(Loca.Translate(day == 1 ? PauseTexts.DAY : PauseTexts.DAYS)).Append(" / ");
        text.Append(Number(miles)).Append(' ').Append(Loca.Translate(miles == 1 ? PauseTexts.MILE : PauseTexts.MILES)).Append(" \n");
        text.Append("<color=white>").Append(GetPlayerName()).Append("</color>\n");
        text.Append(GetPlayerSurvivalLevelAsString()).Append('\n');
        text.Append(Loca.Translate(PauseTexts.PERKS)).Append('\n');
        text.Append("<color=white>").Append(GetPlayerPerkTitlesAsString()).Append("</color>\n");
        text.Append(Loca.Translate(PauseTexts.PLAYTIME)).Append(' ')
            .Append(Number(gameLogManager?.GetGameStatPlayTimeMinutes() ?? 0)).Append(' ')
            .Append(Loca.Translate(PauseTexts.MINUTES)).Append('\n');
        return text.ToString();
    }

    // Scenarios whose map is walked in both directions count the miles as they are walked, not by the column.
    private int GetMilesForSummary()
    {
        // Not null here, because BuildSummary returns earlier without a scenario manager; a new
        // caller must check that first.
        var s = scenarioManager!;
        if (s.IsBlackwaterSwampScenario() || s.IsGrizzlyMountainsScenario() || s.IsStrandedIsleScenario() || s.IsWolfshadeCreekScenario())
            return gameLogManager?.GetGameStatMilesWalked() ?? 0;
        return travelManager?.GetMilesTraveled() ?? 0;
    }

    /// <summary>
    /// Tries the scene's name source, then the profile, then the default. Only null moves on to the
    /// next, so an empty name is shown as it is.
    /// </summary>
    private string GetPlayerName() =>
        playerNameManager?.GetPlayerName() ?? StaticPlayerManager.Instance?.GetPlayerName() ?? StaticPlayerManager.DEFAULT_NAME;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
