using Quorvel.Engine;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World;

/// <summary>The world's authored data: location counters, their roles and the seven scenarios.</summary>
public static class WorldContent
{
    public const string CountersFile = "content/world/counters.json";
    public const string CounterRolesFile = "content/world/counter_roles.json";
    public const string ScenariosFile = "content/world/scenarios.json";

    // Read afresh for every scene: scenario records carry the values drawn for one game.
    public static CounterCatalogue LoadCounters(LogService log) =>
        Core.GameContent.Load<CounterCatalogue>(CountersFile, log) ?? new CounterCatalogue();

    public static CounterRoleCatalogue LoadCounterRoles(LogService log) =>
        Core.GameContent.Load<CounterRoleCatalogue>(CounterRolesFile, log) ?? new CounterRoleCatalogue();

    public static ScenarioCatalogue LoadScenarios(LogService log) =>
        Core.GameContent.Load<ScenarioCatalogue>(ScenariosFile, log) ?? new ScenarioCatalogue();
}
