namespace Quorvel.Game.Core.GameLog;

/// <summary>How many miles the survivor still is from safety, as the statistics report it.</summary>
public interface ISafetyDistance
{
    int GetMilesToSafety();
}
