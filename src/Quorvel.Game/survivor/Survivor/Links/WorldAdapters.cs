/*
 * Presents the scenario manager and the location manager to the survivor's rules through the
 * ISurvivorScenario and ISurvivorLocation interfaces. Nothing is cached: each call asks the
 * wrapped manager again, so answers follow a change of scenario or position. With no current
 * scenario, the starting modifier and affliction count are 0 and the affliction lists are empty,
 * so callers need no null checks for that case.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Survivor;

/// <summary>The scenario manager as the survivor's rules ask about the scenario being played.</summary>
public sealed class ScenarioForSurvivor : ISurvivorScenario
{
    private readonly ScenarioManager scenarios;

    public ScenarioForSurvivor(ScenarioManager scenarios) => this.scenarios = scenarios;

    public bool IsDesertScenario() => scenarios.IsDesertScenario();
    public bool IsStrandedIsleScenario() => scenarios.IsStrandedIsleScenario();
    public bool IsGrizzlyMountainsScenario() => scenarios.IsGrizzlyMountainsScenario();
    public bool IsLoadingScenarioInProgress() => scenarios.IsLoadingScenarioInProgress();
    public int GetStartingConditionModifier() => scenarios.GetCurrentScenario()?.GetStartingConditionModifier() ?? 0;

    /// <summary>
    /// A missing scenario or a null list both become an empty list, so callers can loop over the
    /// result directly.
    /// </summary>
    public IReadOnlyList<string> GetRandomStartingAfflictions() =>
        scenarios.GetCurrentScenario()?.tuning.randomStartingAffliction ?? (IReadOnlyList<string>)Array.Empty<string>();

    public IReadOnlyList<string> GetRandomStartingAfflictionsOnHigherDifficulties() =>
        scenarios.GetCurrentScenario()?.tuning.randomStartingAfflictionOnHigherDifficulties ?? (IReadOnlyList<string>)Array.Empty<string>();

    /// <summary>
    /// Normal, hard and very hard each read their own tuning number; easy and unknown difficulties
    /// fall to the last arm and give 0, so they draw no further afflictions.
    /// </summary>
    public int GetNumberOfAfflictions(int difficulty)
    {
        var tuning = scenarios.GetCurrentScenario()?.tuning;
        if (tuning == null) return 0;
        return difficulty switch
        {
            DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => tuning.numberOfAfflictionsOnNormal,
            DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => tuning.numberOfAfflictionsOnElite,
            DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => tuning.numberOfAfflictionsOnUltimate,
            _ => 0,
        };
    }
}

/// <summary>The location manager as the survivor sees where it is.</summary>
public sealed class LocationForSurvivor : ISurvivorLocation
{
    private readonly LocationManager locations;

    public LocationForSurvivor(LocationManager locations) => this.locations = locations;

    public int currentX => locations.currentX;
    public int currentY => locations.currentY;
    public bool IsHighAltitude() => locations.GetSurvivorCurrentAreaIsHighAltitude();
}
