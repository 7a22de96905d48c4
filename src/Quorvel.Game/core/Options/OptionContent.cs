using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One option as authored: which manager slot it fills and the values of its component.</summary>
public sealed class OptionRecord
{
    public string slot = "";
    public string name = "";
    public string optionLocaleText = "";
    public List<string> optionChosenItemLocaleText = new();
    public string optionToggleEvent = "";
    public string optionKey = "";
    public int optionDefaultValue = 1;
    public bool resetOptionValueOnLaunch;
}

public sealed class OptionsFile
{
    public List<OptionRecord> options = new();
}

/// <summary>Reads the option records and reports what is wrong with them.</summary>
public static class OptionContent
{
    public const string FileName = "content/options.json";

    public static readonly string[] Slots =
    {
        "approvedEulaOption", "fishingOption", "languageOption", "graphicsOption",
        "audioVolumeOption", "voiceOverOption", "voiceOverVolumeOption", "fpsBatteryOption",
    };

    public static List<OptionRecord> Load(LogService log)
    {
        var file = GameContent.Load<OptionsFile>(FileName, log) ?? new OptionsFile();
        var slots = new HashSet<string>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var o in file.options)
        {
            var label = string.IsNullOrEmpty(o.name) ? o.slot : o.name;
            if (Array.IndexOf(Slots, o.slot) < 0) log.Error($"option {label} has an unknown slot '{o.slot}'");
            else if (!slots.Add(o.slot)) log.Error($"option slot {o.slot} is filled twice");
            if (string.IsNullOrEmpty(o.optionKey)) log.Error($"option {label} has no settings key");
            else if (!keys.Add(o.optionKey)) log.Error($"option key {o.optionKey} is used twice");
            if (!StaticGameOptionsManager.AllowedEventNames.Contains(o.optionToggleEvent))
            {
                log.Error($"option {label} has a toggle message that is not allowed: '{o.optionToggleEvent}'");
            }
            if (string.IsNullOrEmpty(o.optionLocaleText)) log.Error($"option {label} has no name text");
            if (o.optionChosenItemLocaleText.Count == 0 || o.optionChosenItemLocaleText.Any(string.IsNullOrEmpty))
            {
                log.Error($"option {label} needs a text key for every value");
            }
            if (o.optionDefaultValue < 0 || o.optionDefaultValue >= o.optionChosenItemLocaleText.Count)
            {
                log.Error($"option {label} has a default outside its values");
            }
            if (o.resetOptionValueOnLaunch) log.Error($"option {label} resets at every launch");
        }
        foreach (var slot in Slots)
        {
            if (!slots.Contains(slot)) log.Error($"no option fills the slot {slot}");
        }
        return file.options;
    }
}
