/*
 * Reads the day, hour and minute after each frame and touches the labels only when one of them, or
 * the translated day word, differs from the last pass. The time comes from a table of 1440 ready
 * strings, built on first use and then indexed by minute of the day.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>The day and the time of day, as "DAY 3   14:05", rewritten when the clock shows another minute.</summary>
public sealed class ShowGameClock : Component
{
    public GameTimeManager? gameTimeManager;
    public Label? dayText;
    public Label? timeText;
    public ITranslator translator = LocaTranslator.Instance;
    public int cachedDay = -1;
    public int cachedHour = -1;
    public int cachedMinute = -1;
    /// <summary>
    /// Holds the translated day word, not a language code; a language switch is noticed when that
    /// word changes.
    /// </summary>
    public string cachedLanguage = "";
    // Every minute of the day's text, made together when the first is shown: a frame that passes minutes makes no garbage.
    private string[]? timesOfDay;

    public override void OnAfterFrame()
    {
        if (gameTimeManager == null) return;
        var day = gameTimeManager.GetCurrentDay();
        var hour = gameTimeManager.GetCurrentHour();
        var minute = gameTimeManager.currentMinute;
        var dayWord = translator.Translate(HudTexts.DAY);
        if (day == cachedDay && hour == cachedHour && minute == cachedMinute && dayWord == cachedLanguage) return;
        // Must be worked out before the cached fields are overwritten below, or it would always be
        // false and the day label would never be written.
        var dayChanged = day != cachedDay || dayWord != cachedLanguage;
        cachedDay = day;
        cachedHour = hour;
        cachedMinute = minute;
        cachedLanguage = dayWord;
        if (dayText != null && dayChanged) dayText.text = dayWord + " " + NumberTexts.Current.Of(day);
        if (timeText != null) timeText.text = TimeOfDay(hour, minute);
    }

    private string TimeOfDay(int hour, int minute)
    {
        timesOfDay ??= AllTimesOfDay();
        // 14:05 is entry 14 * 60 + 5 = 845. Clamping keeps the index within 0 to 1439, so an hour
        // of 24 reads as 23.
        return timesOfDay[Math.Clamp(hour, 0, 23) * 60 + Math.Clamp(minute, 0, 59)];
    }

    private static string[] AllTimesOfDay()
    {
        var all = new string[24 * 60];
        // The reverse of the lookup: 845 / 60 is 14 and 845 % 60 is 5.
        for (var i = 0; i < all.Length; i++) all[i] = FormatTime(i / 60, i % 60);
        return all;
    }

    public static string FormatTime(int hour, int minute) =>
        Math.Clamp(hour, 0, 23).ToString("00", CultureInfo.InvariantCulture) + ":"
        + Math.Clamp(minute, 0, 59).ToString("00", CultureInfo.InvariantCulture);
}
