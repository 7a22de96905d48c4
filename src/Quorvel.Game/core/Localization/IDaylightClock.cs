namespace Quorvel.Game.Core;

/// <summary>What the daylight label needs from the game clock.</summary>
public interface IDaylightClock
{
    bool IsDay();

    int GetMinutesBeforeNight();

    /// <summary>Whole hours of daylight left.</summary>
    int GetDayLightRemaining();

    /// <summary>Whole hours of darkness left.</summary>
    int GetDarknessRemaining();
}
