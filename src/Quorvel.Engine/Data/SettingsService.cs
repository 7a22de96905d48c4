namespace Quorvel.Engine;

/// <summary>Whole numbers and texts by key, kept in one file of the data folder.</summary>
public sealed class SettingsService
{
    public const string FileName = "/quorvel_settings.json";

    private readonly DataFileService files;
    private readonly LogService log;
    private SettingsFile data = new();
    // The file as read at start, so a value found bad later is kept as it was even after the store was written.
    private byte[] loadedBytes = [];
    private DataFileReport? report;

    internal SettingsService(DataFileService files, LogService log)
    {
        this.files = files;
        this.log = log;
        Load();
    }

    public bool isDirty { get; private set; }

    // A value of the wrong type costs that entry alone: the agreement and everything else in the file stay.
    // An object naming neither table ({}, another file's record) is not a settings file.
    private void Load()
    {
        var read = files.ReadRecord<SettingsFile>(FileName, requireKnownMember: true);
        if (read.state == RecordState.Missing) return;
        data = read.record;
        loadedBytes = read.bytes;
        if (read.state == RecordState.Unreadable) log.Error("settings store could not be read; starting with empty settings");
        report = files.reports.list.LastOrDefault(r => r.name == FileName);
    }

    /// <summary>
    /// A stored value its reader found out of its range (an option beyond its values): the file as it was read is
    /// kept aside, once, and the value is named in the player's notice. The reader puts its own default in its place.
    /// </summary>
    public void RejectStoredValue(string key)
    {
        log.Warning($"settings store holds a value for {key} that is out of its range; it is replaced by the default");
        if (report != null)
        {
            if (!report.shown) report.AddReplaced("ints." + key);
            return;
        }
        // Not read from a file this run: nothing of the player's to keep or tell about.
        if (loadedBytes.Length == 0) return;
        var copy = files.KeepAside(FileName, loadedBytes);
        report = new DataFileReport(FileName, DamageKind.Repaired, copy, "a value was out of its range", "", new[] { "ints." + key }, 1);
        files.reports.Add(report);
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
