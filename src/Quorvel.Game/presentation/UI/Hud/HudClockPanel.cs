/*
 * Builds the clock panel and leaves the updating to components. ShowGameClock sits on the panel
 * and writes the day and time labels, while the two components on the daylight label share one
 * adapter around the same clock. A null clock still gives the whole panel, with the day and time
 * left empty.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>The day, the time of day and the hours of daylight or darkness left, top right.</summary>
public static class HudClockPanel
{
    public const string PanelName = "HudClock";
    public const string DayName = "HudDay";
    public const string TimeName = "HudTime";
    public const string DaylightName = "HudDaylight";
    public const float Width = 320;
    public const float Height = UiStyle.Grid * 10;
    private const float Pad = UiStyle.Grid * 2;

    public static SceneObject Build(SceneObject canvas, GameTimeManager? clock)
    {
        var panel = UiFactory.Panel(canvas, PanelName);
        panel.GetComponent<Image>()!.raycastTarget = false;
        // The offsets include half the panel's size, so the margin of two grid units is measured
        // from its edge, not its centre: with a width of 320, x is -(160 + 2 grid units).
        panel.rect.Anchored(1, 0, Width, Height, -(Width / 2 + UiStyle.Grid * 2), Height / 2 + UiStyle.Grid * 2);

        var day = UiFactory.Label(panel, DayName, "", UiStyle.HeadingSize, TextAlign.Left, UiStyle.Amber, bold: true);
        day.sceneObject.rect.At(Pad, UiStyle.Grid, Width / 2 - Pad, 40);
        var time = UiFactory.Label(panel, TimeName, "", UiStyle.HeadingSize, TextAlign.Right, UiStyle.Text, bold: true);
        time.sceneObject.rect.At(Width / 2, UiStyle.Grid, Width / 2 - Pad, 40);
        // This component sits on the panel, not on a label, and does no lookup of its own, so both
        // labels must be passed in.
        panel.AddComponent(new ShowGameClock { gameTimeManager = clock, dayText = day, timeText = time });

        var daylight = UiFactory.Label(panel, DaylightName, "", UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary);
        daylight.sceneObject.rect.At(Pad, UiStyle.Grid * 6, Width - Pad * 2, 24);
        var daylightClock = clock != null ? new DaylightFromClock(clock) : null;
        var text = daylight.sceneObject.AddComponent(new LocaleTextForDaylightRemaining { gameTimeManager = daylightClock });
        daylight.sceneObject.AddComponent(new DaylightLabelRefresh { clock = daylightClock, label = text });
        return panel;
    }
}
