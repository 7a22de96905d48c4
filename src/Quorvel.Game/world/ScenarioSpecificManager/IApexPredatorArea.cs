namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>Whether the apex predator prowls the survivor's own area, which scares the small animals off.</summary>
public interface IApexPredatorArea
{
    bool IsApexPredatorInTheSameArea();
}
