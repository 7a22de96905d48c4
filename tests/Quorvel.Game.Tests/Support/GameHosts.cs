using Quorvel.Engine;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests;

/// <summary>Headless hosts over the game's own scenes, with extra fixture scenes where a test needs one.</summary>
public static class GameHosts
{
    public static HeadlessHost With(params (string name, Action<Scene> build)[] fixtures) => On(null, fixtures);

    /// <summary>A host on a given data folder, so a second run can read what the first one wrote.</summary>
    public static HeadlessHost On(string? dataRoot, params (string name, Action<Scene> build)[] fixtures)
    {
        var catalog = GameScenes.Catalog();
        foreach (var (name, build) in fixtures) catalog.Add(name, build);
        return new HeadlessHost(catalog, dataRoot);
    }

    public static string PathOf(this HeadlessHost host, string dataFile) => Path.Combine(host.dataRoot, dataFile.TrimStart('/'));

    public static void WriteData(this HeadlessHost host, string dataFile, string text) => File.WriteAllText(host.PathOf(dataFile), text);

    public static string ReadData(this HeadlessHost host, string dataFile) => File.ReadAllText(host.PathOf(dataFile));

    public static bool HasData(this HeadlessHost host, string dataFile) => File.Exists(host.PathOf(dataFile));

    /// <summary>Counts broadcasts of a message from the moment it is called.</summary>
    public static Func<int> Count(this HeadlessHost host, string message)
    {
        var count = 0;
        host.runtime.Messenger.AddListener(message, () => count++);
        return () => count;
    }

    public static bool LoggedExceptions(this HeadlessHost host) =>
        host.log.Errors.Any(e => e.message.Contains(" in ", StringComparison.Ordinal) && e.message.Contains("Exception", StringComparison.Ordinal));
}

/// <summary>A fresh temporary data folder that outlives one host, for tests of a second launch.</summary>
public sealed class DataFolder : IDisposable
{
    public DataFolder()
    {
        path = Path.Combine(Path.GetTempPath(), "quorvel-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
    }

    public string path { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
