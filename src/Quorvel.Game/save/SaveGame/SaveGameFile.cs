using Quorvel.Engine;

namespace Quorvel.Game.Save;

/// <summary>How a saved game's file reads: missing, unreadable, not a save, a save that cannot be continued, or a record.</summary>
public enum SaveFileOutcome
{
    Loaded,
    Missing,
    ReadFailed,
    ParseFailed,
    /// <summary>A record, refused by the continue check (a finished game is not refused: it loads).</summary>
    NotUsable,
}

/// <summary>A saved game as read, with the continue check's verdict on it.</summary>
public sealed class SavedGameRead
{
    public SaveFileOutcome outcome;
    public string text = "";
    public SaveGameData record = new();
    public ContinueVerdict verdict;
    /// <summary>The copy kept of a damaged or refused file.</summary>
    public KeptCopy copy;
}

/// <summary>
/// Finds and reads the game save: the newer file when it exists, else the older one. A file that cannot be read
/// or parsed, or that the continue check refuses, is kept aside and reported before anything may write over it;
/// bad values are given their defaults and the rest brought into range. Nothing here throws.
/// </summary>
public static class SaveGameFile
{
    public const string TEXT_SAVE_GAME_FILE_V2 = "/quorvelV2.json";
    public const string TEXT_SAVE_GAME_FILE_V1 = "/quorvel.json";

    public static string FileToRead() =>
        Runtime.Current.Files.Exists(TEXT_SAVE_GAME_FILE_V2) ? TEXT_SAVE_GAME_FILE_V2 : TEXT_SAVE_GAME_FILE_V1;

    public static bool Exists() => Runtime.Current.Files.Exists(FileToRead());

    public static SavedGameRead Read(object? context = null)
    {
        var name = FileToRead();
        var result = new SavedGameRead();
        var read = Runtime.Current.Files.ReadRecord<SaveGameData>(name, check: (record, bad) =>
        {
            result.verdict = SavedGameCheck.Check(record);
            var refusal = SavedGameCheck.RefusalOf(result.verdict, record);
            if (refusal == null) SavedGameRange.BringIntoRange(record, bad);
            return refusal;
        });
        result.text = read.text;
        result.record = read.record;
        result.copy = read.copy;
        switch (read.state)
        {
            case RecordState.Missing:
                result.outcome = SaveFileOutcome.Missing;
                break;
            case RecordState.Unreadable when read.notRead:
                Log.Error("the game save " + name + " could not be read: " + read.problem, context);
                result.outcome = SaveFileOutcome.ReadFailed;
                break;
            case RecordState.Unreadable:
                Log.Error("the game save " + name + " is damaged and cannot be used: " + read.problem, context);
                result.outcome = SaveFileOutcome.ParseFailed;
                break;
            case RecordState.NotUsable:
                Log.Error("the game save " + name + " cannot be continued: " + read.problem, context);
                result.outcome = SaveFileOutcome.NotUsable;
                break;
            default:
                result.outcome = SaveFileOutcome.Loaded;
                break;
        }
        return result;
    }
}
