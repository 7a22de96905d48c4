namespace Quorvel.Game.Survivor;

/// <summary>The scenario being played, as the survivor's rules branch on it.</summary>
public interface ISurvivorScenario
{
    bool IsDesertScenario();
    bool IsStrandedIsleScenario();
    bool IsGrizzlyMountainsScenario();
    bool IsLoadingScenarioInProgress();

    /// <summary>Added to the drawn starting condition (negative allowed).</summary>
    int GetStartingConditionModifier();

    /// <summary>Afflictions a new game may start with, by name or save id.</summary>
    IReadOnlyList<string> GetRandomStartingAfflictions();

    /// <summary>Further starting afflictions above easy, by name or save id.</summary>
    IReadOnlyList<string> GetRandomStartingAfflictionsOnHigherDifficulties();

    /// <summary>How many further starting afflictions the difficulty gives (normal, hard, very hard).</summary>
    int GetNumberOfAfflictions(int difficulty);
}

/// <summary>Where the survivor is on the map grid.</summary>
public interface ISurvivorLocation
{
    int currentX { get; }
    int currentY { get; }
    bool IsHighAltitude();
}

/// <summary>The endings' flags that name a cause of death.</summary>
public interface IGameOverQuery
{
    bool legendaryBoaAteMe { get; }
    bool lostAtSea { get; }
}

/// <summary>The apex predator as the cause of death asks about it.</summary>
public interface IApexPredatorQuery
{
    bool SurvivorWasMauledByApexPredator();
}
