using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>The label with the time the fire has left ("2 h 30 min"), empty while no fire burns.</summary>
public sealed class ShowCampfireMinutes : Component
{
    public const string TEXT_HOURS = " h ";
    public const string TEXT_MINUTES = " min";

    public CampsiteResource? campfireMinutes;
    public Label? text;
    public int textUpdatedMinutes = -1;
    public bool gameHasBegun;

    private readonly StringBuilder builder = new(32);

    public override void OnStart()
    {
        if (campfireMinutes == null) Log.Error("fire time label has no counter", this);
        NotificationManager.Instance?.NOTIFICATION_GAME_STARTS.Add(() => gameHasBegun = true);
    }

    public override void OnFixedStep()
    {
        if (!gameHasBegun || campfireMinutes == null) return;
        var minutes = campfireMinutes.GetValue();
        if (minutes == textUpdatedMinutes) return;
        textUpdatedMinutes = minutes;
        if (text != null) text.text = Format(minutes, builder);
    }

    /// <summary>Whole hours and the minutes past them; a fire longer than a day still reads in hours.</summary>
    public static string Format(int minutes, StringBuilder? reuse = null)
    {
        if (minutes <= 0) return "";
        var sb = reuse ?? new StringBuilder(32);
        sb.Clear();
        var hours = minutes / 60;
        if (hours > 0) sb.Append(hours.ToString(CultureInfo.InvariantCulture)).Append(TEXT_HOURS);
        sb.Append((minutes % 60).ToString(CultureInfo.InvariantCulture)).Append(TEXT_MINUTES);
        return sb.ToString();
    }
}
