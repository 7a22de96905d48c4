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

    // Counters and roles are only copied into the scene's objects, so one reading serves every scene.
    public static CounterCatalogue LoadCounters(LogService log) =>
        Core.GameContent.Shared<CounterCatalogue>(CountersFile, log) ?? new CounterCatalogue();

    public static CounterRoleCatalogue LoadCounterRoles(LogService log) =>
        Core.GameContent.Shared<CounterRoleCatalogue>(CounterRolesFile, log) ?? new CounterRoleCatalogue();

    // Read afresh for every scene: scenario records carry the values drawn for one game.
    public static ScenarioCatalogue LoadScenarios(LogService log) =>
        Core.GameContent.Load<ScenarioCatalogue>(ScenariosFile, log) ?? new ScenarioCatalogue();
}
