namespace Quorvel.Game.Activities.Campfire;

/// <summary>Whether the survivor is under water, where no fire can be heard.</summary>
public interface IDivingQuery
{
    bool IsDiving();
}
