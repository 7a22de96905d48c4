using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Builds the long-lived options manager with its eight options from content.</summary>
public static class OptionsSetup
{
    public const string ObjectName = "StaticGameOptionsManager";

    /// <summary>
    /// One persistent object with an option child per record; the options start before the manager,
    /// so their stored values are read before it announces that settings are loaded.
    /// </summary>
    public static StaticGameOptionsManager AddTo(Scene scene)
    {
        var root = scene.CreateObject(ObjectName);
        var bySlot = new Dictionary<string, GameOption>(StringComparer.Ordinal);
        foreach (var record in OptionContent.Load(Runtime.Current.Log))
        {
            var option = root.CreateChild(string.IsNullOrEmpty(record.name) ? record.slot : record.name).AddComponent(new GameOption
            {
                optionLocaleText = record.optionLocaleText,
                optionChosenItemLocaleText = new List<string>(record.optionChosenItemLocaleText),
                optionToggleEvent = record.optionToggleEvent,
                optionKey = record.optionKey,
                optionDefaultValue = record.optionDefaultValue,
                resetOptionValueOnLaunch = record.resetOptionValueOnLaunch,
            });
            bySlot.TryAdd(record.slot, option);
        }
        var manager = root.AddComponent(new StaticGameOptionsManager
        {
            approvedEulaOption = bySlot.GetValueOrDefault("approvedEulaOption"),
            fishingOption = bySlot.GetValueOrDefault("fishingOption"),
            languageOption = bySlot.GetValueOrDefault("languageOption"),
            graphicsOption = bySlot.GetValueOrDefault("graphicsOption"),
            audioVolumeOption = bySlot.GetValueOrDefault("audioVolumeOption"),
            voiceOverOption = bySlot.GetValueOrDefault("voiceOverOption"),
            voiceOverVolumeOption = bySlot.GetValueOrDefault("voiceOverVolumeOption"),
            fpsBatteryOption = bySlot.GetValueOrDefault("fpsBatteryOption"),
        });
        // Keeps the global volume on the master option from the first scene on.
        root.AddComponent(new VolumeManager());
        return manager;
    }
}
