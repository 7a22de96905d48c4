using Quorvel.Engine;

namespace Quorvel.Game.Save;

/// <summary>How a saved game's file reads: missing, unreadable, not a save, or a record.</summary>
public enum SaveFileOutcome
{
    Loaded,
    Missing,
    ReadFailed,
    ParseFailed,
}

/// <summary>
/// Finds and reads the game save: the newer file when it exists, else the older one. A file that cannot be read
/// or parsed is kept aside before anything may write over it; nothing here throws.
/// </summary>
public static class SaveGameFile
{
    public const string TEXT_SAVE_GAME_FILE_V2 = "/quorvelV2.json";
    public const string TEXT_SAVE_GAME_FILE_V1 = "/quorvel.json";

    public static string FileToRead() =>
        Runtime.Current.Files.Exists(TEXT_SAVE_GAME_FILE_V2) ? TEXT_SAVE_GAME_FILE_V2 : TEXT_SAVE_GAME_FILE_V1;

    public static bool Exists() => Runtime.Current.Files.Exists(FileToRead());

    public static SaveFileOutcome TryRead(out string text, out SaveGameData record, object? context = null)
    {
        record = new SaveGameData();
        var files = Runtime.Current.Files;
        var name = FileToRead();
        var outcome = files.TryReadText(name, out text);
        if (outcome == ReadOutcome.Missing) return SaveFileOutcome.Missing;
        if (outcome == ReadOutcome.Failed)
        {
            Log.Error("the game save " + name + " could not be read", context);
            files.KeepAside(name);
            return SaveFileOutcome.ReadFailed;
        }
        if (!JsonStore.TryFromJson(text, out record, out var error))
        {
            Log.Error("the game save " + name + " is damaged and cannot be used: " + error, context);
            files.KeepAside(name);
            return SaveFileOutcome.ParseFailed;
        }
        return SaveFileOutcome.Loaded;
    }
}
