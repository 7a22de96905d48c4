namespace Quorvel.Game.Core.GameLog;

/// <summary>How many miles the survivor still is from safety, as the statistics report it.</summary>
public interface ISafetyDistance
{
    int GetMilesToSafety();
}

/// <summary>No walk to safety is known: the stand-in until the world is wired.</summary>
public sealed class NoSafetyDistance : ISafetyDistance
{
    public static readonly NoSafetyDistance Instance = new();

    public int GetMilesToSafety() => 0;
}
