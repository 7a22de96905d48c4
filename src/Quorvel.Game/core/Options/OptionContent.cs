/*
 * Turns the options content file into records and checks them. Load hands the records to
 * OptionsSetup, which builds one GameOption per record and finds it again by slot name. Validate
 * reports every broken rule it finds instead of stopping at the first, and compares slots, keys
 * and messages across the whole list. A new slot needs its name in Slots, a lookup in OptionsSetup
 * and a field on StaticGameOptionsManager.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One option as authored: which manager slot it fills and the values of its component.</summary>
public sealed class OptionRecord
{
    [ContentRequired] public string slot = "";
    public string name = "";
    public string optionLocaleText = "";
    public List<string> optionChosenItemLocaleText = new();
    public string optionToggleEvent = "";
    [ContentRequired] public string optionKey = "";
    public int optionDefaultValue = 1;
    public bool resetOptionValueOnLaunch;
}

/// <summary>content/options.json: one option per manager slot.</summary>
public sealed class OptionsFile : IContentRecord
{
    [ContentRequired] public List<OptionRecord> options = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        // Both sets fill as the loop runs, so a repeat is reported at the later record and the
        // first one keeps its claim.
        var slots = new HashSet<string>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < options.Count; i++)
        {
            var o = options[i];
            var label = string.IsNullOrEmpty(o.name) ? o.slot : o.name;
            var at = report.Item("options", i, o.slot);
            // An unknown slot never enters the set, so a misspelt name gives two errors: this one,
            // and the unfilled slot after the loop.
            if (Array.IndexOf(OptionContent.Slots, o.slot) < 0) at.Error($"option {label} has an unknown slot '{o.slot}'");
            else if (!slots.Add(o.slot)) at.Error($"option slot {o.slot} is filled twice");
            // Two options under one key would overwrite each other's stored number.
            if (string.IsNullOrEmpty(o.optionKey)) at.Error($"option {label} has no settings key");
            else if (!keys.Add(o.optionKey)) at.Error($"option key {o.optionKey} is used twice");
            if (!StaticGameOptionsManager.AllowedEventNames.Contains(o.optionToggleEvent))
                at.Error($"option {label} has a toggle message that is not allowed: '{o.optionToggleEvent}'");
            if (string.IsNullOrEmpty(o.optionLocaleText)) at.Error($"option {label} has no name text");
            if (o.optionChosenItemLocaleText.Count == 0 || o.optionChosenItemLocaleText.Any(string.IsNullOrEmpty))
                at.Error($"option {label} needs a text key for every value");
            // The names fix the range: with six of them 0 to 5 pass and 6 is reported. An empty
            // list fails here for any default.
            if (o.optionDefaultValue < 0 || o.optionDefaultValue >= o.optionChosenItemLocaleText.Count)
                at.Error($"option {label} has a default outside its values");
            if (o.resetOptionValueOnLaunch) at.Error($"option {label} resets at every launch");
            index.Check(at, ContentKinds.Text, o.optionLocaleText, "optionLocaleText");
            index.CheckAll(at, ContentKinds.Text, o.optionChosenItemLocaleText, "optionChosenItemLocaleText");
        }
        foreach (var slot in OptionContent.Slots)
        {
            if (!slots.Contains(slot)) report.Error($"no option fills the slot {slot}");
        }
    }
}

/// <summary>Reads the option records, once per process.</summary>
public static class OptionContent
{
    public const string FileName = "content/options.json";

    public static readonly string[] Slots =
    {
        "approvedEulaOption", "fishingOption", "languageOption", "graphicsOption",
        "audioVolumeOption", "voiceOverOption", "voiceOverVolumeOption", "fpsBatteryOption",
    };

    /// <summary>
    /// With no file to share, the caller gets an empty list, so no option is built and the
    /// manager's option fields stay null.
    /// </summary>
    public static List<OptionRecord> Load(LogService log) => (GameContent.Shared<OptionsFile>(FileName, log) ?? new OptionsFile()).options;
}
