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
    public string cachedLanguage = "";
    // Each minute of the day's text, made the first time it is shown: a frame that passes minutes makes no garbage.
    private readonly string?[] timesOfDay = new string?[24 * 60];

    public override void OnAfterFrame()
    {
        if (gameTimeManager == null) return;
        var day = gameTimeManager.GetCurrentDay();
        var hour = gameTimeManager.GetCurrentHour();
        var minute = gameTimeManager.currentMinute;
        var dayWord = translator.Translate(HudTexts.DAY);
        if (day == cachedDay && hour == cachedHour && minute == cachedMinute && dayWord == cachedLanguage) return;
        var dayChanged = day != cachedDay || dayWord != cachedLanguage;
        cachedDay = day;
        cachedHour = hour;
        cachedMinute = minute;
        cachedLanguage = dayWord;
        if (dayText != null && dayChanged) dayText.text = dayWord + " " + day.ToString(CultureInfo.InvariantCulture);
        if (timeText != null) timeText.text = TimeOfDay(hour, minute);
    }

    private string TimeOfDay(int hour, int minute)
    {
        var at = Math.Clamp(hour, 0, 23) * 60 + Math.Clamp(minute, 0, 59);
        return timesOfDay[at] ??= FormatTime(hour, minute);
    }

    public static string FormatTime(int hour, int minute) =>
        Math.Clamp(hour, 0, 23).ToString("00", CultureInfo.InvariantCulture) + ":"
        + Math.Clamp(minute, 0, 59).ToString("00", CultureInfo.InvariantCulture);
}
