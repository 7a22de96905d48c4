namespace Quorvel.Game.Core.Notifications;

/// <summary>Turns a text key into the text the player reads in the current language.</summary>
public interface ITranslator
{
    string Translate(string localeKey);
}

/// <summary>
/// The translator to use until the text tables are wired in: a key shows in its display form,
/// upper case with blanks for "_" ("text_found_nothing" reads TEXT FOUND NOTHING).
/// </summary>
public sealed class KeyFormTranslator : ITranslator
{
    public static readonly KeyFormTranslator Instance = new();

    public string Translate(string localeKey) =>
        string.IsNullOrEmpty(localeKey) ? "" : localeKey.ToUpperInvariant().Replace('_', ' ');
}
