using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The translator: one text table per language, built once when it is created, answering every
/// lookup in the player's language with English and then the formatted key as fallbacks.
/// </summary>
public sealed class Loca : Component
{
    public const int LANGUAGE_ENGLISH = 0;
    public const int LANGUAGE_SPANISH = 1;
    public const int LANGUAGE_PORTUGUESE = 2;
    public const int LANGUAGE_FINNISH = 3;
    public const int LANGUAGE_FRENCH = 4;
    public const int LANGUAGE_GERMAN = 5;
    public const int LANGUAGE_ITALIAN = 6;
    public const int LANGUAGE_COUNT = 7;
    public const int FALLBACK_LANGUAGE = 0;

    /// <summary>The language selected when the tables are built; afterwards the last one selected.</summary>
    public int currentLanguageId;

    /// <summary>Translation rows set by the scene; they win over the built-in texts.</summary>
    public List<LocaleData> database = new();

    public LocaleTables tables { get; private set; } = new();

    public static Loca? Instance => LongLived.Live<Loca>();

    public override void OnCreated()
    {
        if (!LongLived.Claim(this)) return;
        tables = LocaleTables.Build(TextContent.LoadBuiltIn(Runtime.Current.Log), database, currentLanguageId);
        currentLanguageId = tables.currentLanguageId;
    }

    public override void OnEnabled() => Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, OnRefreshLocaleText);

    public override void OnDisabled() => Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, OnRefreshLocaleText);

    private void OnRefreshLocaleText()
    {
        var option = StaticGameOptionsManager.GetLanguageOption();
        SetCurrentLanguage(option != null ? option.GetValue() : LanguageSource.Current.currentLanguageId);
    }

    /// <summary>
    /// The live translator's tables. Without one (a component tested on its own) tables of the shipped texts
    /// stand in, so lookups still give real texts: one set per game, kept with it; with no game running here,
    /// a fresh set for each call, so nothing is shared between threads.
    /// </summary>
    public static LocaleTables Tables
    {
        get
        {
            var live = Instance;
            if (live != null) return live.tables;
            if (!Runtime.HasCurrent) return ShippedTables(new LogService());
            return Detached(Runtime.Current);
        }
    }

    // Apart from the getter, so a lookup through the live translator makes no closure.
    private static LocaleTables Detached(Runtime runtime) =>
        runtime.Instances.GetOrAdd(() => new DetachedTables(ShippedTables(runtime.Log))).tables;

    private static LocaleTables ShippedTables(LogService log) =>
        LocaleTables.Build(TextContent.LoadBuiltIn(log), TextContent.LoadRows(log), FALLBACK_LANGUAGE);

    // The stand-in tables of one game, held in its registry under a type of their own.
    private sealed class DetachedTables
    {
        public readonly LocaleTables tables;

        public DetachedTables(LocaleTables tables) => this.tables = tables;
    }

    /// <summary>The text of a key in the player's language.</summary>
    public static string Translate(string localeKey)
    {
        var tables = Tables;
        var text = tables.Translate(localeKey, LanguageSource.Current.currentLanguageId);
        Remember(tables);
        return text;
    }

    /// <summary>Selects a table; ids outside the known languages select English.</summary>
    public static void SetCurrentLanguage(int languageId)
    {
        var live = Instance;
        var target = Tables;
        target.SetCurrentLanguage(languageId);
        if (live != null) live.currentLanguageId = target.currentLanguageId;
    }

    /// <summary>Whether the current table holds the key (English is not consulted).</summary>
    public static bool LocaleExists(string localeKey) => Synced().LocaleExists(localeKey);

    public static int CurrentLanguageId => Synced().currentLanguageId;

    public static bool IsSpanishLanguage() => CurrentLanguageId == LANGUAGE_SPANISH;

    public static bool IsBrazilPortugueseLanguage() => CurrentLanguageId == LANGUAGE_PORTUGUESE;

    public static bool IsFinnishLanguage() => CurrentLanguageId == LANGUAGE_FINNISH;

    private static LocaleTables Synced()
    {
        var t = Tables;
        t.Follow(LanguageSource.Current.currentLanguageId);
        Remember(t);
        return t;
    }

    // A lookup that followed the owner's language selected a table; the translator keeps that id as its own.
    private static void Remember(LocaleTables tables)
    {
        var live = Instance;
        if (live != null && live.tables == tables) live.currentLanguageId = tables.currentLanguageId;
    }
}
