using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Long-lived front of the translator that also announces when localization is ready.</summary>
public sealed class StaticLocalizationManager : Component
{
    public bool completedLoadingLocales;
    /// <summary>The language option's value after the last refresh.</summary>
    public int currentDictionaryIndex;
    public List<Dictionary<string, string>> dictionaries = new();

    public static StaticLocalizationManager? Instance => LongLived.Live<StaticLocalizationManager>();

    public override void OnCreated()
    {
        if (!LongLived.Claim(this)) return;
        dictionaries = new List<Dictionary<string, string>>();
    }

    public override void OnEnabled() => Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, OnRefreshLocaleText);

    public override void OnDisabled() => Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, OnRefreshLocaleText);

    public override void OnStart()
    {
        completedLoadingLocales = true;
        Messenger.Broadcast(GameEvent.LOCALE_LOADING_COMPLETED, MessengerMode.DontRequireListener);
    }

    private void OnRefreshLocaleText() => currentDictionaryIndex = LanguageOptionValue();

    private static int LanguageOptionValue() =>
        StaticGameOptionsManager.GetLanguageOption()?.GetValue() ?? LanguageSource.Current.currentLanguageId;

    /// <summary>The translation once localization has loaded; the key itself before that.</summary>
    public static string GetLocaleText(string localeKey)
    {
        var live = Instance;
        return live != null && live.completedLoadingLocales ? Loca.Translate(localeKey) : localeKey ?? "";
    }

    /// <summary>"version" translated, a blank and the game version.</summary>
    public static string GetLocalizedGameVersionText() =>
        GetLocaleText("version") + " " + GameVersion.version.ToString(CultureInfo.InvariantCulture);

    /// <summary>The entry of the array for the language option's value, or the first entry.</summary>
    public static string GetTranslation(string[] texts)
    {
        if (texts == null || texts.Length == 0) return "";
        var live = Instance;
        if (live == null || !live.completedLoadingLocales) return texts[0];
        live.currentDictionaryIndex = LanguageOptionValue();
        var index = live.currentDictionaryIndex;
        return index >= 0 && index < texts.Length ? texts[index] : texts[0];
    }
}
