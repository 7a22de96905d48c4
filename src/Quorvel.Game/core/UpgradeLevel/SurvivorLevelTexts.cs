using System.Globalization;

namespace Quorvel.Game.Core;

/// <summary>The text keys of the survivor level's titles, looked up in the player's language when shown.</summary>
public static class SurvivorLevelTexts
{
    public const string RANK_LEGENDARY_SURVIVOR_KEY = "rank_legendary_survivor";
    public const string LEVEL_NUMBER_KEY = "survivor_level_number";
    public const string LEVEL_TITLE_KEY = "survivor_level_title";

    /// <summary>A rank in the player's language, upper case whatever the machine's culture.</summary>
    public static string Rank(string rankKey) => Loca.Translate(rankKey).ToUpperInvariant();

    /// <summary>"LEVEL 12" in the player's language.</summary>
    public static string Level(int level) => LocaleTemplate.Fill(Loca.Translate(LEVEL_NUMBER_KEY), Number(level));

    /// <summary>"LEVEL 12 SURVIVOR" in the player's language.</summary>
    public static string Title(int level) => LocaleTemplate.Fill(Loca.Translate(LEVEL_TITLE_KEY), Number(level));

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
