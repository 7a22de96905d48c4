using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Gives the daylight label the game clock's hours of light and darkness.</summary>
public sealed class DaylightFromClock : IDaylightClock
{
    private readonly GameTimeManager clock;

    public DaylightFromClock(GameTimeManager clock) => this.clock = clock;

    public bool IsDay() => clock.IsDay();
    public int GetMinutesBeforeNight() => clock.GetMinutesBeforeNight();
    public int GetDayLightRemaining() => clock.GetDayLightRemaining();
    public int GetDarknessRemaining() => clock.GetDarknessRemaining();
}
