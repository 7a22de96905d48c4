using Quorvel.Game.Core;

namespace Quorvel.Game.Core.Notifications;

/// <summary>Turns a text key into the text the player reads in the current language.</summary>
public interface ITranslator
{
    string Translate(string localeKey);
}

/// <summary>The game's translator: the player's language, then English, then the key's display form.</summary>
public sealed class LocaTranslator : ITranslator
{
    public static readonly LocaTranslator Instance = new();

    public string Translate(string localeKey) => string.IsNullOrEmpty(localeKey) ? "" : Loca.Translate(localeKey);
}

/// <summary>A key in its display form: upper case with blanks for "_" ("text_found_nothing" reads TEXT FOUND NOTHING).</summary>
public sealed class KeyFormTranslator : ITranslator
{
    public static readonly KeyFormTranslator Instance = new();

    public string Translate(string localeKey) =>
        string.IsNullOrEmpty(localeKey) ? "" : LocaleKeyFormatter.Get(localeKey);
}
