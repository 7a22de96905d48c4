/*
 * Writes the summary into the labels that GameOverScreenUi laid out, once per call to
 * ShowEndGameStats, which PrepareGameOver makes on the winning or the losing panel. The outcome
 * flags must already be set by then, because both the choice of win or loss and the reason are
 * read from GameOverManager during the call. Most sources may be missing and fall back to a
 * neutral value, but survivorManager is needed for a loss.
 */
using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.GameOver;

/// <summary>Fills one end screen with the game's summary: who, where, how it ended, and the game's statistics.</summary>
public sealed class ShowEndOfGameLogsText : Component
{
    public const string text_day = "day";
    public const string text_miles = "miles";
    public const string TEXT_SURVIVED = "SURVIVED";
    public const string COLOR_SURVIVED = "#50DB3D";

    public Label? endGameStatsHeaderText;
    public Label? endGameStatsText01;
    public Label? endGameStatsText02;
    public Label? difficultyText;
    public Label? playerName;
    public Label? scenarioName;
    public Label? daysAndMiles;
    public Label? winOrLoseReason;

    public GameLogManager? gameLogManager;
    public GameOverManager? gameOverManager;
    /// <summary>
    /// Has no fallback: it is read only when the game was not won, and must be set before then.
    /// </summary>
    public IPerishedReason survivorManager = null!;
    public ScenarioManager? scenarioManager;
    public DifficultyManager? difficultyManager;
    public GameTimeManager? gameTimeManager;
    public LocationManager? travelManager;
    public IEndingProfile playerNameManager = LongLivedEndingProfile.Instance;
    public ITranslator translator = LocaTranslator.Instance;

    public string finalStats1 = "";
    public string finalStats2 = "";

    /// <summary>
    /// The invariant culture keeps the figures the same whatever the system's regional settings.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void ShowEndGameStats()
    {
        // A missing manager counts as a loss.
        var won = gameOverManager?.wonGame ?? false;
        var name = playerNameManager.GetPlayerName();
        var scenario = scenarioManager?.GetLocalizedScenarioName() ?? "";
        var day = gameTimeManager?.currentDay ?? 1;

        Set(playerName, name);
        Set(scenarioName, scenario);
        // Day 12 with 30 miles gives "day 12, miles 30", with the two words translated.
        Set(daysAndMiles, translator.Translate(text_day) + " " + Number(day) + ", " + translator.Translate(text_miles) + " " + Number(Miles()));
        Set(difficultyText, difficultyManager != null ? translator.Translate(difficultyManager.GetDifficultyLocale()) : "");
        Set(winOrLoseReason, won ? translator.Translate(WinReasonKey()) : survivorManager.GetPerishedReasonTextShort());

        var outcome = won
            ? "<color=" + COLOR_SURVIVED + ">" + translator.Translate(TEXT_SURVIVED) + "</color>"
            : "<color=red>" + survivorManager.GetPerishedReasonTextLong() + "</color>";
        Set(endGameStatsHeaderText, scenario + " / <color=#FFFFFF>" + name + "</color> / " + outcome);

        finalStats1 = Column(GameStatKeys.SummaryFirstColumn, day);
        finalStats2 = Column(GameStatKeys.SummarySecondColumn, day);
        Set(endGameStatsText01, finalStats1);
        Set(endGameStatsText02, finalStats2);
    }

    /// <summary>On the strips and in the desert the miles walked east; on the grid maps the miles counted on arrival.</summary>
    public int Miles()
    {
        // These four scenarios take their miles from the game log; the others, and a missing
        // scenario manager, use the travel manager.
        if (scenarioManager != null && (scenarioManager.IsBlackwaterSwampScenario() || scenarioManager.IsGrizzlyMountainsScenario()
            || scenarioManager.IsStrandedIsleScenario() || scenarioManager.IsWolfshadeCreekScenario()))
            return gameLogManager?.GetGameStatMilesWalked() ?? 0;
        return travelManager?.GetMilesWalked() ?? 0;
    }

    /// <summary>The first ending flag that holds names the win; a walk out names none of them.</summary>
    public string WinReasonKey()
    {
        var g = gameOverManager;
        if (g == null) return GameOverTexts.REACHED_SAFETY;
        // Order matters when several flags hold: with calledForHelp and escapeByRaft both set, the
        // call for help is named. An ending that sets a later flag therefore has to clear the
        // earlier ones that could be left standing.
        if (g.calledForHelp) return GameOverTexts.CALLED_FOR_HELP;
        if (g.gotAwayUsingSwampBoat) return GameOverTexts.FIXED_BOAT;
        if (g.gotAwayUsingSmugglerBoat) return GameOverTexts.BARGE_VESSEL_ESCAPE;
        if (g.escapeByRadioCall) return GameOverTexts.RADIO_EXTRACTION;
        if (g.rescuedByHelicopter) return GameOverTexts.HELICOPTER_RESCUE;
        if (g.smokeSignaledForHelp) return GameOverTexts.SMOKE_SIGNALED_THE_SHIP;
        if (g.rescuedByShip) return GameOverTexts.SHIP_RESCUE;
        if (g.escapeByRaft) return GameOverTexts.RAFT_ESCAPE;
        return GameOverTexts.REACHED_SAFETY;
    }

    /// <summary>
    /// Builds one line per key, in the order of the array, with the translated label followed by
    /// its count in bold.
    /// </summary>
    private string Column(string[] keys, int day)
    {
        var sb = new StringBuilder();
        foreach (var key in keys)
        {
            int count;
            // Days come from the clock's value passed in, so this line agrees with the day shown
            // in daysAndMiles.
            if (key == GameStatKeys.DAYS_SURVIVED) count = day;
            else if (key == GameStatKeys.MILES_FROM_SAFETY)
            {
                // Leaves the whole line out, rather than showing 0, on an infinite map or when the
                // scenario is unknown.
                if (scenarioManager == null || scenarioManager.IsScenarioUsingInfiniteMap()) continue;
                count = gameLogManager?.GetGameStatMilesFromSafety() ?? 0;
            }
            else count = gameLogManager?.GetGameStat(key) ?? 0;
            sb.Append(translator.Translate(key).ToLowerInvariant()).Append(" <B>").Append(Number(count)).Append("</B>\n");
        }
        // Upper-cases the finished text, tags included, so a label "fish caught" with a count of 3
        // reads FISH CAUGHT 3, the 3 in bold.
        return sb.ToString().ToUpperInvariant();
    }

    private static void Set(Label? label, string text)
    {
        if (label != null) label.text = text;
    }
}
