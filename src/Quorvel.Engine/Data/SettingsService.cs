namespace Quorvel.Engine;

/// <summary>Whole numbers and texts by key, kept in one file of the data folder.</summary>
public sealed class SettingsService
{
    public const string FileName = "/quorvel_settings.json";

    private readonly DataFileService files;
    private readonly LogService log;
    private SettingsFile data = new();
    private bool keptAside;

    internal SettingsService(DataFileService files, LogService log)
    {
        this.files = files;
        this.log = log;
        Load();
    }

    public bool isDirty { get; private set; }

    private void Load()
    {
        var outcome = files.TryReadText(FileName, out var text);
        if (outcome == ReadOutcome.Missing) return;
        if (outcome == ReadOutcome.Ok && JsonStore.TryFromJson<SettingsFile>(text, out var parsed, out var error))
        {
            data = parsed;
            return;
        }
        log.Error("settings store could not be read; starting with empty settings");
        keptAside = files.KeepAside(FileName);
        data = new SettingsFile();
    }

    public bool HasKey(string key) => data.ints.ContainsKey(key) || data.texts.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => data.ints.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => data.texts.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        data.texts.Remove(key);
        data.ints[key] = value;
        isDirty = true;
    }

    public void SetString(string key, string value)
    {
        data.ints.Remove(key);
        data.texts[key] = value ?? "";
        isDirty = true;
    }

    public void DeleteKey(string key)
    {
        isDirty |= data.ints.Remove(key) | data.texts.Remove(key);
    }

    public void DeleteAll()
    {
        data = new SettingsFile();
        isDirty = true;
    }

    public bool Save()
    {
        var ok = files.WriteText(FileName, JsonStore.ToJson(data, indented: true));
        if (ok) isDirty = false;
        return ok;
    }

    /// <summary>Whether an unreadable store file was kept aside at start.</summary>
    public bool keptBadFileAside => keptAside;

    public sealed class SettingsFile
    {
        public Dictionary<string, int> ints = new(StringComparer.Ordinal);
        public Dictionary<string, string> texts = new(StringComparer.Ordinal);
    }
}

/// <summary>Static view of the current runtime's settings store.</summary>
public static class Settings
{
    public static bool HasKey(string key) => Runtime.Current.Settings.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => Runtime.Current.Settings.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Runtime.Current.Settings.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Runtime.Current.Settings.SetInt(key, value);
    public static void SetString(string key, string value) => Runtime.Current.Settings.SetString(key, value);
    public static void DeleteKey(string key) => Runtime.Current.Settings.DeleteKey(key);
    public static void DeleteAll() => Runtime.Current.Settings.DeleteAll();
    public static bool Save() => Runtime.Current.Settings.Save();
}
