using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One option: a whole number kept in the settings store and cycled by an options button.</summary>
public sealed class GameOption : Component
{
    /// <summary>Text key of the option's name.</summary>
    public string optionLocaleText = "";
    /// <summary>Text keys of the value names; their count fixes the values 0 .. count - 1.</summary>
    public List<string> optionChosenItemLocaleText = new();
    /// <summary>Message sent when the value is set.</summary>
    public string optionToggleEvent = "";
    public string optionKey = "";
    public int optionValue;
    public int optionMaxValue;
    public int optionDefaultValue = 1;
    /// <summary>Development switch: back to the default at every launch.</summary>
    public bool resetOptionValueOnLaunch;

    public override void OnStart()
    {
        if (string.IsNullOrEmpty(optionToggleEvent)) Log.Error("option is missing optionToggleEvent", this);
        else if (!StaticGameOptionsManager.AllowedEventNames.Contains(optionToggleEvent))
        {
            Log.Error($"static game manager SetupAllowedEvents does not have this event found: '{optionToggleEvent}'", this);
        }
        if (string.IsNullOrEmpty(optionLocaleText)) Log.Error("option is missing optionLocaleText", this);
        if (string.IsNullOrEmpty(optionKey))
        {
            Log.Error("option key is missing", this);
            return;
        }

        optionMaxValue = MaxValue;
        if (optionMaxValue < optionValue) Log.Error($"option max value cannot be lower than the option value:{optionKey}", this);

        if (!Settings.HasKey(optionKey)) SetValue(optionDefaultValue);
        else optionValue = Settings.GetInt(optionKey);
        if (optionValue < 0 || optionValue > optionMaxValue)
        {
            // Only a file can hold such a value: the player is told, and the file as read is kept.
            Runtime.Current.Settings.RejectStoredValue(optionKey);
            SetValue(optionDefaultValue);
        }

        if (resetOptionValueOnLaunch)
        {
            SetValue(optionDefaultValue);
            Log.Error($"{name} # game option RESET is on, this needs to be turned off in GAME RELEASE VERSION", this);
        }
    }

    private int MaxValue => (optionChosenItemLocaleText?.Count ?? 0) - 1;

    /// <summary>Sets and stores the value (0 when outside the range) and sends the option's own message.</summary>
    public void SetValue(int newOptionValue)
    {
        if (string.IsNullOrEmpty(optionKey)) return;
        optionMaxValue = MaxValue;
        optionValue = newOptionValue < 0 || newOptionValue > optionMaxValue ? 0 : newOptionValue;
        SaveValue();
        // Written through at once: an accepted agreement or a chosen language must survive a crash.
        Settings.Save();
        if (!string.IsNullOrEmpty(optionToggleEvent)) Messenger.Broadcast(optionToggleEvent, MessengerMode.DontRequireListener);
    }

    /// <summary>The options screen's button: next value, wrapping to 0; announces only the completed toggle.</summary>
    public void ToggleValue()
    {
        if (string.IsNullOrEmpty(optionKey))
        {
            Log.Error("option is missing key name", this);
            return;
        }
        optionMaxValue = MaxValue;
        var next = optionValue + 1;
        optionValue = next > optionMaxValue || next < 0 ? 0 : next;
        SaveValue();
        Messenger.Broadcast(GameEvent.OPTIONS_TOGGLED_COMPLETED, MessengerMode.RequireListener);
    }

    public int GetValue() => optionValue;

    public bool IsON() => optionValue == 1;

    /// <summary>Text key of the current value's name; "" when the value has none.</summary>
    public string GetLocaleByValue()
    {
        var list = optionChosenItemLocaleText;
        return list != null && optionValue >= 0 && optionValue < list.Count ? list[optionValue] ?? "" : "";
    }

    public void SaveValue()
    {
        if (string.IsNullOrEmpty(optionKey)) return;
        Settings.SetInt(optionKey, optionValue);
    }
}
