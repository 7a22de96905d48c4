using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>The scenario as the awards read it.</summary>
public interface IAchievementScenario
{
    /// <summary>1 to 7; 0 before a scenario is set.</summary>
    int GetScenarioId();
}

/// <summary>The survivor's load as the awards read it.</summary>
public interface IAchievementSurvivor
{
    int GetUsedCapacity();
}

/// <summary>The hunt that just succeeded.</summary>
public interface IAchievementHunt
{
    bool IsHuntingWithBow();
    bool IsHuntingDeer();
}

/// <summary>What kind of item an event carried.</summary>
public interface IAchievementItems
{
    bool IsFrog(IHubItem item);
    bool IsUnknownMushroom(IHubItem item);
}

/// <summary>One perk of the survivor.</summary>
public interface IAchievementPerk
{
    bool SurvivorHasPerk();
}

/// <summary>The lifetime totals and the portrait the awards read.</summary>
public interface IAchievementProfile
{
    int GetGamesCompletedTotal();
    int GetGamesWonTotal();
    int GetTotalPlaytimeMinutes();
    bool UsesDefaultPortrait();
}

/// <summary>The long-lived profile, when it runs; without it no lifetime award is earned.</summary>
public sealed class LongLivedAchievementProfile : IAchievementProfile
{
    public static readonly LongLivedAchievementProfile Instance = new();

    public int GetGamesCompletedTotal() => StaticPlayerManager.Instance?.GetGamesCompletedTotal() ?? 0;
    public int GetGamesWonTotal() => StaticPlayerManager.Instance?.GetGamesWonTotal() ?? 0;
    public int GetTotalPlaytimeMinutes() => StaticPlayerManager.Instance?.GetTotalPlaytimeMinutes() ?? 0;
    public bool UsesDefaultPortrait() => StaticPlayerManager.Instance?.UsesDefaultPortrait() ?? true;
}
