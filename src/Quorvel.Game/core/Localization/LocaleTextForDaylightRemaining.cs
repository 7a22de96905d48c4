/*
 * Once a second OnAfterFrame lets UpdateText ask the clock whether it is day and how much light or
 * darkness is left. Two hours or more are shown as a number followed by the text read in OnStart;
 * less than two gets a fixed phrase. Without a clock or a label the text is left alone.
 */
using System.Text;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Heads-up label of the hours of daylight or darkness left, refreshed once a second.</summary>
public sealed class LocaleTextForDaylightRemaining : Component
{
    public IDaylightClock? gameTimeManager;
    public Label? textField;
    public string localeKeyDay = "hours_daylight";
    public string localeKeyNight = "hours_darkness";
    public string dayText = "";
    public string nightText = "";
    public double nextUpdateTime;
    public int minutesBeforeNight = -1;
    public int dayLightRemaining = -1;
    public int darknessRemaining = -1;

    private readonly StringBuilder builder = new(64);
    private readonly RecentTexts made = new();

    public override void OnCreated() => textField = GetComponent<Label>();

    public override void OnStart()
    {
        // Read once: this label keeps the language it started with.
        dayText = Loca.Translate(localeKeyDay);
        nightText = Loca.Translate(localeKeyNight);
        if (gameTimeManager == null) Log.Error("daylight label has no game clock", this);
    }

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        // Counted from the present moment, not from the missed due time, so a long frame brings
        // one refresh and no burst of them.
        nextUpdateTime = RealTime.Now + 1.0;
        UpdateText();
    }

    public void UpdateText()
    {
        if (gameTimeManager == null || textField == null) return;
        if (gameTimeManager.IsDay())
        {
            minutesBeforeNight = gameTimeManager.GetMinutesBeforeNight();
            dayLightRemaining = gameTimeManager.GetDayLightRemaining();
            // The hours are whole, so below two the minutes pick the phrase: 14 gives some
            // minutes, 15 to 44 less than an hour, 45 or more about one hour.
            if (dayLightRemaining < 2)
            {
                var key = minutesBeforeNight < 15 ? "text_some_minutes_daylight"
                    : minutesBeforeNight < 45 ? "text_less_than_hour"
                    : "text_about_1_hour_daylight";
                // Looked up at each refresh, so these phrases follow a language change while
                // dayText and nightText do not.
                textField.text = Loca.Translate(key);
                return;
            }
            textField.text = HoursText(dayLightRemaining, dayText);
            return;
        }
        darknessRemaining = gameTimeManager.GetDarknessRemaining();
        textField.text = darknessRemaining < 2 ? Loca.Translate("text_1_hour_darkness") : HoursText(darknessRemaining, nightText);
    }

    private string HoursText(int hours, string text)
    {
        // The builder is shared by all calls and must be emptied first, or the previous text would
        // stay in front.
        builder.Clear();
        builder.Append(NumberTexts.Current.Of(hours)).Append(' ').Append(text);
        return made.Of(builder);
    }
}
