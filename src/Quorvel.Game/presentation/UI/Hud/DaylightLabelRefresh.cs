using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// Rewrites the daylight label at once when the clock jumps: when a new game draws its start hour, a continued
/// one reads its saved hour, the scenario sets its day and night, or a sleep ends. The label's own once-a-second
/// refresh would otherwise show the clock's old hour for up to a second, from the first frame of play.
/// </summary>
public sealed class DaylightLabelRefresh : Component
{
    public IDaylightClock? clock;
    public LocaleTextForDaylightRemaining? label;

    private bool shownDay;
    private int shownHours = int.MinValue;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_GAME_STARTS.Add(Refresh);

    public override void OnAfterFrame()
    {
        if (clock == null) return;
        var day = clock.IsDay();
        var hours = day ? clock.GetDayLightRemaining() : clock.GetDarknessRemaining();
        if (day == shownDay && hours == shownHours) return;
        Refresh();
    }

    private void Refresh()
    {
        if (clock == null || label == null) return;
        shownDay = clock.IsDay();
        shownHours = shownDay ? clock.GetDayLightRemaining() : clock.GetDarknessRemaining();
        label.UpdateText();
    }
}
