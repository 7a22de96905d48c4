/*
 * Turns the catalogue's records into scenario objects under the manager, in catalogue order. Each
 * object gets its components, then a child per creation rule, and the finished Scenario joins the
 * manager's list last. Build appends and clears nothing, so a second call would add the scenarios
 * again.
 */
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Scenarios;

/// <summary>Builds one object per scenario under the scenario manager: scenario, objective, intro and its strip rules.</summary>
public static class ScenarioSetup
{
    public static void Build(ScenarioManager manager, ScenarioCatalogue catalogue, InfiniteWorldCreator creator,
        IReadOnlyDictionary<string, CampsiteResource> counters)
    {
        foreach (var record in catalogue.scenarios)
        {
            var objectName = "Scenario_" + record.scenarioNameLocale.Replace(' ', '_');
            var obj = manager.sceneObject.CreateChild(objectName);
            var scenario = obj.AddComponent(new Scenario { tuning = record });
            // The initialiser runs before AddComponent, so the record is in place before OnCreated
            // can check its ranges; it is shared, not copied.
            obj.AddComponent(new ScenarioObjective { objective = record.scenarioObjective });
            obj.AddComponent(new ScenarioIntro
            {
                introTextLocales = record.scenarioIntro.introTextLocales,
                scenarioIntroAudioScript = record.scenarioIntro.scenarioIntroAudioScript,
            });
            for (var i = 0; i < record.worldCreationRules.Count; i++)
            {
                var rule = obj.CreateChild("WorldCreationRules_" + (i + 1)).AddComponent(new WorldCreationRules
                {
                    rules = record.worldCreationRules[i],
                    mapCreator = creator,
                    counters = counters,
                });
                scenario.worldCreationRules.Add(rule);
            }
            manager.scenarios.Add(scenario);
        }
    }
}
