namespace Quorvel.Game.Activities.Campfire;

/// <summary>Whether the survivor is under water, where no fire can be heard.</summary>
public interface IDivingQuery
{
    bool IsDiving();
}

/// <summary>Always on dry land: the stand-in until diving is wired.</summary>
public sealed class NotDiving : IDivingQuery
{
    public static readonly NotDiving Instance = new();

    public bool IsDiving() => false;
}
