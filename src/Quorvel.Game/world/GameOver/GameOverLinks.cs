using Quorvel.Game.Core;

namespace Quorvel.Game.World.GameOver;

/// <summary>The survivor's condition, which decides whether an ending is a loss and which the cheat and raft endings set.</summary>
public interface IEndingCondition
{
    int GetConditionValue();

    /// <summary>Clamped to 0 .. the attribute's maximum.</summary>
    void SetConditionValue(int value);
}

/// <summary>The rescue helicopter: it is over the survivor's area and the flare has been fired at it.</summary>
public interface IHelicopterSignal
{
    bool IsRescueHelicopterSignaledOK();
}

/// <summary>The supply ship: it lies off the survivor's beach and the flare has been fired at it.</summary>
public interface IShipSignal
{
    bool IsRescueShipSignaledOK();
}

/// <summary>The full-screen fade that closes a game.</summary>
public interface IGameOverFade
{
    void StartGameOver(bool wonGame);
}

/// <summary>The awards a won game can earn at its end.</summary>
public interface IWonGameAchievements
{
    void HandleWonGameAchievements();
}

/// <summary>The player profile as the end of a game touches it: its won and lost totals, its file and its name.</summary>
public interface IEndingProfile
{
    void IncreaseWonGamesByOne();
    void IncreaseLostGamesByOne();
    void Save();
    string GetPlayerName();
}

/// <summary>What the end screen names as the cause of death.</summary>
public interface IPerishedReason
{
    string GetPerishedReasonTextLong();
    string GetPerishedReasonTextShort();
}

/// <summary>The long-lived profile, when it runs; without it nothing is counted or written.</summary>
public sealed class LongLivedEndingProfile : IEndingProfile
{
    public static readonly LongLivedEndingProfile Instance = new();

    public void IncreaseWonGamesByOne() => StaticPlayerManager.Instance?.IncreaseWonGamesByOne();
    public void IncreaseLostGamesByOne() => StaticPlayerManager.Instance?.IncreaseLostGamesByOne();
    public void Save() => StaticPlayerManager.Instance?.Save();
    public string GetPlayerName() => StaticPlayerManager.Instance?.GetPlayerName() ?? StaticPlayerManager.DEFAULT_NAME;
}
