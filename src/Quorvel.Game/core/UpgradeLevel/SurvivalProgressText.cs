/*
 * Builds the level progress text as rich text from one snapshot of the player's totals, without
 * keeping any state. Build chooses between three forms: the summary with congratulations at the
 * level cap, the summary with advice once the survival part is full, and otherwise a line per
 * total with a hint. Summary writes the block the first two share, while T and N translate and
 * format for all three.
 */
using System.Text;

namespace Quorvel.Game.Core;

/// <summary>What the main menu's level progress text is built from.</summary>
public readonly record struct SurvivalProgress(
    int miles, int days, int gamesWon, int playtimeMinutes, int level, int experience, string rankName,
    int achievements, int levelWithoutAchievements, bool usedUpgrade);

/// <summary>
/// The main menu's level progress text: how far each lifetime total is from the next level, or, once the
/// survival part is complete, a summary and how to go further. Texts come from the tables in the player's
/// language; the marks, blanks and line breaks between them are the same in every language.
/// </summary>
public static class SurvivalProgressText
{
    /// <summary>The level the text congratulates on: the cap of the whole level.</summary>
    public const int MAXIMUM_LEVEL_SHOWN = SurvivorLevel.LEVEL_CAP;

    public const string LEVEL_HINT_KEY = "level_progress_level_hint";
    public const string MILES_KEY = "level_progress_miles";
    public const string MILES_HINT_KEY = "level_progress_miles_hint";
    public const string DAYS_KEY = "level_progress_days";
    public const string DAYS_HINT_KEY = "level_progress_days_hint";
    public const string GAMES_WON_KEY = "level_progress_games_won";
    public const string GAMES_WON_HINT_KEY = "level_progress_games_won_hint";
    public const string PLAY_TIME_KEY = "level_progress_play_time";
    public const string PLAY_TIME_HINT_KEY = "level_progress_play_time_hint";
    public const string SURVIVAL_EXPERIENCE_KEY = "level_progress_survival_experience";
    public const string SURVIVAL_EXPERIENCE_HINT_KEY = "level_progress_survival_experience_hint";
    public const string ACHIEVEMENTS_KEY = "level_progress_achievements";
    public const string ACHIEVEMENTS_HINT_KEY = "level_progress_achievements_hint";
    public const string EXPERIENCE_KEY = "level_progress_experience";
    public const string MAXIMUM_LEVEL_KEY = "level_progress_maximum_level";
    public const string SURVIVAL_COMPLETE_KEY = "level_progress_survival_complete";
    public const string UPGRADE_USED_KEY = "level_progress_upgrade_used";

    private const string Open = "<B><color=white>";
    private const string Close = "</color></B>";
    /// <summary>
    /// Differs from Close only in the case of the last tag; each line keeps its own variant, so
    /// merging them would change the text produced.
    /// </summary>
    private const string CloseLower = "</color></b>";

    public static string Build(SurvivalProgress p)
    {
        var sb = new StringBuilder(1024);
        // Tested first because a player at the cap can also have the survival part full and would
        // otherwise get the advice on going further. Equality is enough for levels from
        // SurvivorLevel.Compute, which stops at 230.
        if (p.level == MAXIMUM_LEVEL_SHOWN)
        {
            Summary(sb, p);
            sb.Append(T(MAXIMUM_LEVEL_KEY, N(MAXIMUM_LEVEL_SHOWN))).Append('\n');
            return sb.ToString();
        }
        // Looks at the level without achievements: 100 from play plus 20 achievements shows level
        // 120 but still belongs here. In SurvivorLevel.Compute a used upgrade sets this part to
        // 100 outright, whatever the totals are.
        if (p.levelWithoutAchievements >= SurvivorLevel.LEVEL_CAP_WITHOUT_ACHIEVEMENTS)
        {
            Summary(sb, p);
            sb.Append(T(SURVIVAL_COMPLETE_KEY, N(MAXIMUM_LEVEL_SHOWN))).Append('\n');
            if (p.usedUpgrade) sb.Append(T(UPGRADE_USED_KEY));
            return sb.ToString();
        }
        // The rank name goes in as the caller passed it, while the level and the hint are
        // translated here.
        sb.Append(Open).Append(SurvivorLevelTexts.Level(p.level)).Append(" / ").Append(p.rankName).Append(CloseLower).Append(' ')
            .Append(T(LEVEL_HINT_KEY, N(MAXIMUM_LEVEL_SHOWN))).Append(" \n");
        // With 450 miles and a step of 200, the remainder is 50 and the hint says 150; at exactly
        // 400 it says 200.
        sb.Append(Open).Append(T(MILES_KEY, N(p.miles))).Append(Close).Append(' ')
            .Append(T(MILES_HINT_KEY, N(Remaining(p.miles, SurvivorLevel.INCREASE_LEVEL_FOR_EVERY_MILES)))).Append(" \n");
        sb.Append(Open).Append(T(DAYS_KEY, N(p.days))).Append(Close).Append(' ')
            .Append(T(DAYS_HINT_KEY, N(Remaining(p.days, SurvivorLevel.INCREASE_LEVEL_FOR_EVERY_DAY_SURVIVED)))).Append(" \n");
        // No remaining figure is passed, since each won game is a whole level by itself.
        sb.Append(Open).Append(T(GAMES_WON_KEY, N(p.gamesWon))).Append(Close).Append(' ')
            .Append(T(GAMES_WON_HINT_KEY)).Append(" \n");
        // The total is shown in days, hours and minutes, but the hint counts plain minutes: 75
        // played leaves 15 to the next step of 30.
        sb.Append(Open).Append(T(PLAY_TIME_KEY, PlayTimeText.Format(p.playtimeMinutes))).Append(Close).Append(' ')
            .Append(T(PLAY_TIME_HINT_KEY, N(Remaining(p.playtimeMinutes, SurvivorLevel.INCREASE_LEVEL_FOR_MINUTES_PLAYED)))).Append(" \n");
        sb.Append(Open).Append(T(SURVIVAL_EXPERIENCE_KEY, N(p.experience))).Append(' ').Append(CloseLower).Append(' ')
            .Append(T(SURVIVAL_EXPERIENCE_HINT_KEY, N(Remaining(p.experience, SurvivorLevel.INCREASE_LEVEL_FOR_EXPERIENCE)))).Append('\n');
        // Each achievement adds one level on top of the survival part, so there is no step to
        // count down to.
        sb.Append(Open).Append(T(ACHIEVEMENTS_KEY, N(p.achievements))).Append(' ').Append(CloseLower).Append('\n')
            .Append(T(ACHIEVEMENTS_HINT_KEY)).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Totals only, without hints; experience uses EXPERIENCE_KEY here, not the key of the detailed
    /// form. The caller appends the closing message.
    /// </summary>
    private static void Summary(StringBuilder sb, SurvivalProgress p)
    {
        sb.Append(Open).Append(T(MILES_KEY, N(p.miles))).Append(Close).Append('\n');
        sb.Append(Open).Append(T(DAYS_KEY, N(p.days))).Append(Close).Append('\n');
        sb.Append(Open).Append(T(GAMES_WON_KEY, N(p.gamesWon))).Append(Close).Append('\n');
        sb.Append(Open).Append(T(PLAY_TIME_KEY, PlayTimeText.Format(p.playtimeMinutes))).Append(Close).Append('\n');
        sb.Append(Open).Append(T(EXPERIENCE_KEY, N(p.experience))).Append(' ').Append(CloseLower).Append('\n');
        sb.Append(Open).Append(T(ACHIEVEMENTS_KEY, N(p.achievements))).Append(' ').Append(CloseLower).Append('\n');
    }

    /// <summary>What is left to the next step; a remainder of 0 asks for the full step.</summary>
    public static int Remaining(int total, int step) => step - (int)(((long)Math.Max(0, total)) % step);

    private static string T(string key, params string[] figures) => LocaleTemplate.Fill(Loca.Translate(key), figures);

    private static string N(int value) => SurvivorLevelTexts.Number(value);
}
