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

/// <summary>A loaded lake scenario without starting afflictions: the stand-in until the scenarios are wired.</summary>
public sealed class PlainSurvivorScenario : ISurvivorScenario
{
    public static readonly PlainSurvivorScenario Instance = new();

    public bool IsDesertScenario() => false;
    public bool IsStrandedIsleScenario() => false;
    public bool IsGrizzlyMountainsScenario() => false;
    public bool IsLoadingScenarioInProgress() => false;
    public int GetStartingConditionModifier() => 0;
    public IReadOnlyList<string> GetRandomStartingAfflictions() => Array.Empty<string>();
    public IReadOnlyList<string> GetRandomStartingAfflictionsOnHigherDifficulties() => Array.Empty<string>();
    public int GetNumberOfAfflictions(int difficulty) => 0;
}

/// <summary>Where the survivor is on the map grid.</summary>
public interface ISurvivorLocation
{
    int currentX { get; }
    int currentY { get; }
    bool IsHighAltitude();
}

/// <summary>The starting cell at sea level: the stand-in until locations are wired.</summary>
public sealed class StartingLocation : ISurvivorLocation
{
    public static readonly StartingLocation Instance = new();

    public int currentX => 0;
    public int currentY => 0;
    public bool IsHighAltitude() => false;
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

/// <summary>No ending and no predator has touched the survivor: the stand-in until those are wired.</summary>
public sealed class NoViolentEnd : IGameOverQuery, IApexPredatorQuery
{
    public static readonly NoViolentEnd Instance = new();

    public bool legendaryBoaAteMe => false;
    public bool lostAtSea => false;
    public bool SurvivorWasMauledByApexPredator() => false;
}
