using System.Globalization;
using System.Text;

namespace Quorvel.Game.Core;

/// <summary>What the main menu's level progress text is built from.</summary>
public readonly record struct SurvivalProgress(
    int miles, int days, int gamesWon, int playtimeMinutes, int level, int experience, string rankName,
    int achievements, int levelWithoutAchievements, bool usedUpgrade);

/// <summary>
/// The main menu's level progress text: how far each lifetime total is from the next level, or, once the
/// survival part is complete, a summary and how to go further.
/// </summary>
public static class SurvivalProgressText
{
    public const int MAXIMUM_LEVEL_SHOWN = 200;

    public static string Build(SurvivalProgress p)
    {
        var sb = new StringBuilder(1024);
        if (p.level == MAXIMUM_LEVEL_SHOWN)
        {
            Summary(sb, p);
            sb.Append("Congratulations! You've reached the maximum survivor level 200.\n");
            return sb.ToString();
        }
        if (p.levelWithoutAchievements >= SurvivorLevel.LEVEL_CAP_WITHOUT_ACHIEVEMENTS)
        {
            Summary(sb, p);
            sb.Append("You've reached level 100 by surviving. From now on ACHIEVEMENTS are only way to reach and go beyond level 100. Unlock an achievement to gain 1 additional level.\n");
            if (p.usedUpgrade) sb.Append("(You have used +100 level upgrade on the main screen)");
            return sb.ToString();
        }
        sb.Append("<B><color=white>LEVEL ").Append(N(p.level)).Append(" / ").Append(p.rankName).Append("</color></b> ")
            .Append("Level up to gain new PERKS and unlock more slots. Maximum level is 200. \n");
        sb.Append("<B><color=white>").Append(N(p.miles)).Append(" MILES TRAVELED</color></B> ")
            .Append("Keep going. Travel ").Append(N(Remaining(p.miles, SurvivorLevel.INCREASE_LEVEL_FOR_EVERY_MILES)))
            .Append(" more miles to increase level by one. \n");
        sb.Append("<B><color=white>").Append(N(p.days)).Append(" DAYS SURVIVED</color></B> ")
            .Append("Learn every day. Survive ").Append(N(Remaining(p.days, SurvivorLevel.INCREASE_LEVEL_FOR_EVERY_DAY_SURVIVED)))
            .Append(" more days to increase level by one. \n");
        sb.Append("<B><color=white>").Append(N(p.gamesWon)).Append(" GAMES WON</color></B> ")
            .Append("Survive any (non-tutorial) scenario to increase level by one. \n");
        sb.Append("<B><color=white>").Append(PlayTimeText.Format(p.playtimeMinutes)).Append(" PLAY TIME</color></B> ")
            .Append("Practice makes perfect. Play ").Append(N(Remaining(p.playtimeMinutes, SurvivorLevel.INCREASE_LEVEL_FOR_MINUTES_PLAYED)))
            .Append(" more minutes to increase level by one. \n");
        sb.Append("<B><color=white>").Append(N(p.experience)).Append(" SURVIVAL EXPERIENCE POINTS </color></b> ")
            .Append("Gain survival experience by gathering wood, harvesting, starting fires etc. Do ")
            .Append(N(Remaining(p.experience, SurvivorLevel.INCREASE_LEVEL_FOR_EXPERIENCE))).Append(" more actions to level up.\n");
        sb.Append("<B><color=white>").Append(N(p.achievements)).Append(" ACHIEVEMENTS UNLOCKED </color></b>\n")
            .Append("Each collected achievement increases level by 1. Achievements are only way to reach level 100 and beyond.\n");
        return sb.ToString();
    }

    private static void Summary(StringBuilder sb, SurvivalProgress p)
    {
        sb.Append("<B><color=white>").Append(N(p.miles)).Append(" MILES TRAVELED</color></B>\n");
        sb.Append("<B><color=white>").Append(N(p.days)).Append(" DAYS SURVIVED</color></B>\n");
        sb.Append("<B><color=white>").Append(N(p.gamesWon)).Append(" GAMES WON</color></B>\n");
        sb.Append("<B><color=white>").Append(PlayTimeText.Format(p.playtimeMinutes)).Append(" PLAY TIME</color></B>\n");
        sb.Append("<B><color=white>").Append(N(p.experience)).Append(" EXPERIENCE POINTS </color></b>\n");
        sb.Append("<B><color=white>").Append(N(p.achievements)).Append(" ACHIEVEMENTS UNLOCKED </color></b>\n");
    }

    /// <summary>What is left to the next step; a remainder of 0 asks for the full step.</summary>
    public static int Remaining(int total, int step) => step - (int)(((long)Math.Max(0, total)) % step);

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
