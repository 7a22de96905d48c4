using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Save;

public enum ContinueVerdict
{
    Continuable,
    /// <summary>A finished game: loads, but is not offered.</summary>
    GameOver,
    TooOld,
    UnknownScenario,
    ImpossibleTime,
}

/// <summary>
/// The one rule of whether a saved game can be continued, asked by the main menu's offer and by the loader alike:
/// not over, not older than the oldest version that may be continued, one of the seven scenarios, and a clock a
/// game can show. Day 0 is what a record without a clock holds: it is brought to the first day on loading.
/// </summary>
public static class SavedGameCheck
{
    /// <summary>Far past any game played (a year of play is day 365), and low enough that the clock's minute count fits.</summary>
    public const int MAX_DAY = 100_000;

    public const string KEY_TOO_OLD = "datafiles_save_too_old";
    public const string KEY_UNKNOWN_SCENARIO = "datafiles_save_unknown_scenario";
    public const string KEY_IMPOSSIBLE_TIME = "datafiles_save_impossible_time";
    /// <summary>A save the check let through that a piece of the game still could not take.</summary>
    public const string KEY_BROKEN = "datafiles_save_broken";

    public static ContinueVerdict Check(SaveGameData record)
    {
        var d = record.scenarioData;
        if (d.gameOverState) return ContinueVerdict.GameOver;
        if (record.gameVersion < GameVersion.DELETE_CONTINUE_GAME_IF_SAVE_VERSION_LOWER_THAN) return ContinueVerdict.TooOld;
        if (d.scenarioId is < ScenarioManager.SCENARIO_01_PIKE_LAKE or > ScenarioManager.SCENARIO_07_DESERT) return ContinueVerdict.UnknownScenario;
        if (d.timeDay is < 0 or > MAX_DAY || d.timeHour is < 0 or > 23 || d.timeMinute is < 0 or > 59) return ContinueVerdict.ImpossibleTime;
        return ContinueVerdict.Continuable;
    }

    /// <summary>Why a verdict refuses the save, for the log and the player; none for a save that loads.</summary>
    public static Refusal? RefusalOf(ContinueVerdict verdict, SaveGameData record) => verdict switch
    {
        ContinueVerdict.TooOld => new Refusal("it was saved by version " + Number(record.gameVersion)
            + ", older than the oldest that can be continued", KEY_TOO_OLD),
        ContinueVerdict.UnknownScenario => new Refusal("it names scenario " + Number(record.scenarioData.scenarioId)
            + ", which this game does not have", KEY_UNKNOWN_SCENARIO),
        ContinueVerdict.ImpossibleTime => new Refusal("its clock reads day " + Number(record.scenarioData.timeDay) + ", "
            + Number(record.scenarioData.timeHour) + ":" + Number(record.scenarioData.timeMinute), KEY_IMPOSSIBLE_TIME),
        _ => null,
    };

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
