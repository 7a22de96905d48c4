/*
 * Breaks a minute total into days, hours and minutes and fills the translated template that starts
 * at the largest unit reached.
 */
namespace Quorvel.Game.Core;

/// <summary>Minutes of play as "1d 1h 3min", "1h 0min" or "59min", in the player's language.</summary>
public static class PlayTimeText
{
    public const string DAYS_KEY = "play_time_days";
    public const string HOURS_KEY = "play_time_hours";
    public const string MINUTES_KEY = "play_time_minutes";

    public static string Format(int minutes)
    {
        // A negative total counts as 0 and so reads as zero minutes.
        var m = Math.Max(0, minutes);
        var days = SurvivorLevelTexts.Number(m / 1440);
        var hours = SurvivorLevelTexts.Number(m % 1440 / 60);
        var mins = SurvivorLevelTexts.Number(m % 60);
        if (m >= 1440) return LocaleTemplate.Fill(Loca.Translate(DAYS_KEY), days, hours, mins);
        // Days are 0 from here on: 1500 minutes already returned above as 1, 1 and 0.
        if (m % 1440 >= 60) return LocaleTemplate.Fill(Loca.Translate(HOURS_KEY), hours, mins);
        return LocaleTemplate.Fill(Loca.Translate(MINUTES_KEY), mins);
    }
}
