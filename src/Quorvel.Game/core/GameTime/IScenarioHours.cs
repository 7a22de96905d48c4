namespace Quorvel.Game.Core.GameTime;

/// <summary>The current scenario's hours: morning, first night hour and the range a new game starts in.</summary>
public interface IScenarioHours
{
    int dayBeginsHour { get; }
    int nightBeginsHour { get; }
    int startHour { get; }
    /// <summary>Excluded upper bound of the starting hour.</summary>
    int startHourMax { get; }
}

/// <summary>A scenario's hours as a scenario record has them unless it sets others.</summary>
public sealed record ScenarioHours(int dayBeginsHour = 8, int nightBeginsHour = 22, int startHour = 12, int startHourMax = 14)
    : IScenarioHours
{
    public static readonly ScenarioHours Default = new();
}
