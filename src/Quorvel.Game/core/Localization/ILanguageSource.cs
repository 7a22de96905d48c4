using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Who owns the player's language. The player profile takes this over once it runs.</summary>
public interface ILanguageSource
{
    int currentLanguageId { get; }

    void SetLanguage(int languageId);
}

/// <summary>The language as stored in the settings store, used until a profile takes over.</summary>
public sealed class SettingsLanguageSource : ILanguageSource
{
    public const string LOCALE_ID_KEY = "locale_id";

    public int currentLanguageId => Runtime.HasCurrent ? Settings.GetInt(LOCALE_ID_KEY, Loca.FALLBACK_LANGUAGE) : Loca.FALLBACK_LANGUAGE;

    public void SetLanguage(int languageId) => Settings.SetInt(LOCALE_ID_KEY, languageId);
}

/// <summary>The owner of the current game's language; each game registers its own.</summary>
public static class LanguageSource
{
    public static readonly SettingsLanguageSource Default = new();

    /// <summary>The game's profile when one is registered and still running, else the settings store.</summary>
    public static ILanguageSource Current
    {
        get
        {
            var custom = Runtime.HasCurrent ? Runtime.Current.Instances.Get<ILanguageSource>() : null;
            if (custom == null) return Default;
            if (custom is Component component && !LiveInstance.IsLive(component)) return Default;
            return custom;
        }
    }

    /// <summary>Registers the owner of the current game's language (null goes back to the settings store).</summary>
    public static void Use(ILanguageSource? source) => Runtime.Current.Instances.Set(source);
}
