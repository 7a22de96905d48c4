using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Water;

/// <summary>What the water and digging rules need to know of the scenario being played.</summary>
public interface IWaterScenario
{
    bool IsPikeLakeScenario();
    bool IsGrizzlyMountainsScenario();
    bool IsStrandedIsleScenario();
    bool IsBlackwaterSwampScenario();
    bool IsLoadingScenarioInProgress();
    /// <summary>The scenario's odds in percent of digging up water.</summary>
    int GetOddsOfDiggingWater();
}

/// <summary>The scene's scenario manager as the water rules ask it.</summary>
public sealed class ScenarioWaterQuery : IWaterScenario
{
    private readonly ScenarioManager scenarios;

    public ScenarioWaterQuery(ScenarioManager scenarios) => this.scenarios = scenarios;

    public bool IsPikeLakeScenario() => scenarios.IsPikeLakeScenario();
    public bool IsGrizzlyMountainsScenario() => scenarios.IsGrizzlyMountainsScenario();
    public bool IsStrandedIsleScenario() => scenarios.IsStrandedIsleScenario();
    public bool IsBlackwaterSwampScenario() => scenarios.IsBlackwaterSwampScenario();
    public bool IsLoadingScenarioInProgress() => scenarios.IsLoadingScenarioInProgress();
    public int GetOddsOfDiggingWater() => scenarios.GetCurrentScenario()?.GetOddsOfDiggingWater() ?? 5;
}
