/*
 * Fixes the keys by which the achievement screens find their wording, so a value may change only
 * together with its text row. Titles and descriptions of single achievements are not listed:
 * AchievementContent builds those from the record's key, so "rotten_luck" gives
 * "achievement_rotten_luck_title".
 */
namespace Quorvel.Game.Core;

/// <summary>Keys of the achievement screens' texts (content/text/rows_achievements.json).</summary>
public static class AchievementTexts
{
    public const string EARNED_COUNT = "achievements_earned_count";
    public const string STATE_LOCKED = "achievement_state_locked";
    public const string BETA_TOOLS_INTRO = "beta_tools_intro";
    public const string BETA_AWARD_BUTTON = "beta_tester_award_button";
    public const string BETA_AWARD_CLAIMED = "beta_tester_award_claimed";
    public const string RESET_LEVEL_BUTTON = "reset_level_button";
    public const string RESET_ACHIEVEMENTS_BUTTON = "reset_achievements_button";
    public const string RESET_LEVEL_QUESTION = "reset_level_question";
    public const string RESET_ACHIEVEMENTS_QUESTION = "reset_achievements_question";
    public const string RESET_CONFIRM = "reset_confirm";
    public const string RESET_CANCEL = "reset_cancel";
    public const string CHEAT_CODES_INTRO = "cheat_codes_intro";
    public const string CHEAT_CODE_FEARLESS = "cheat_code_fearless_";
}
