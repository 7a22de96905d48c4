using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The game's authored data, embedded in this assembly as "content/..." resources, read through the one
/// content loader: what is wrong with a file goes to the log, naming the file, the record and the member.
/// </summary>
public static class GameContent
{
    public static readonly ContentLibrary Library = new(typeof(GameContent).Assembly);

    /// <summary>One shipped file as its record; null when the file cannot be read at all.</summary>
    public static T? Load<T>(string name, LogService log) where T : class, new()
    {
        var report = new ContentReport();
        var record = Loader().Load<T>(name, report);
        report.WriteTo(log);
        return record;
    }

    /// <summary>Every shipped ".json" file under the prefix, in name order.</summary>
    public static List<ContentFile<T>> LoadAll<T>(string prefix, LogService log) where T : class, new()
    {
        var report = new ContentReport();
        var files = Loader().LoadAll<T>(prefix, report);
        report.WriteTo(log);
        return files;
    }

    private static ContentLoader Loader() => new(Library);
}
