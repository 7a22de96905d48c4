namespace Quorvel.Engine;

/// <summary>Whole numbers and texts by key, kept in one file of the data folder.</summary>
public sealed class SettingsService
{
    public const string FileName = "/quorvel_settings.json";

    private readonly DataFileService files;
    private readonly LogService log;
    private SettingsFile data = new();

    internal SettingsService(DataFileService files, LogService log)
    {
        this.files = files;
        this.log = log;
        Load();
    }

    public bool isDirty { get; private set; }

    // A value of the wrong type costs that entry alone: the agreement and everything else in the file stay.
    private void Load()
    {
        var read = files.ReadRecord<SettingsFile>(FileName);
        if (read.state == RecordState.Missing) return;
        data = read.record;
        if (read.state == RecordState.Unreadable) log.Error("settings store could not be read; starting with empty settings");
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

    public sealed class SettingsFile
    {
        /// <summary>The game keeps a few dozen entries; a file with far more is not one it wrote.</summary>
        public const int MaxEntries = 1000;

        [MaxEntries(MaxEntries)] public Dictionary<string, int> ints = new(StringComparer.Ordinal);
        [MaxEntries(MaxEntries)] public Dictionary<string, string> texts = new(StringComparer.Ordinal);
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
