using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;

namespace Quorvel.Game.Survivor;

/// <summary>Draws the survivor's starting values for a new game from ranges set by difficulty and scenario.</summary>
public sealed class StartingAttributeManager : Component
{
    public const int GRIZZLY_CONDITION_MIN = 2000;
    public const int GRIZZLY_CONDITION_MAX = 3900;

    public SurvivorAttribute health = null!;
    public SurvivorAttribute stamina = null!;
    public SurvivorAttribute hydration = null!;
    public SurvivorAttribute coretemp = null!;
    public SurvivorAttribute calories = null!;
    public DifficultyManager? difficultyManager;
    public ISurvivorScenario scenarioManager = null!;

    // Per difficulty: condition, stamina, hydration, body heat, calories; each lower bound in, upper bound out.
    private static readonly (int min, int max)[][] Ranges =
    {
        new[] { (9900, 10000), (9000, 10000), (9000, 10000), (9000, 10000), (2000, 3000) },
        new[] { (9000, 10000), (4000, 8000), (7000, 9000), (4000, 8000), (1000, 2000) },
        new[] { (7000, 9000), (3000, 6000), (5000, 7000), (3000, 6000), (300, 1000) },
        new[] { (5000, 7000), (2000, 4000), (2000, 5000), (2000, 4000), (100, 300) },
    };

    public void RandomizeSurvivorStartingAttributes()
    {
        var row = Ranges[RowFor(difficultyManager?.GetDifficulty() ?? -1)];
        var attributes = new[] { health, stamina, hydration, coretemp, calories };
        for (var i = 0; i < attributes.Length; i++)
            attributes[i].SetCurrentValue(SharedRandom.Range(row[i].min, row[i].max));

        health.IncreaseCurrentValue(scenarioManager.GetStartingConditionModifier());
        if (scenarioManager.IsGrizzlyMountainsScenario())
            health.SetCurrentValue(SharedRandom.Range(GRIZZLY_CONDITION_MIN, GRIZZLY_CONDITION_MAX));
    }

    // Easy, normal and hard have their rows; any other value takes the very-hard one.
    private static int RowFor(int difficulty) => difficulty switch
    {
        DifficultyManager.DIFFICULTY_EASY_CAMPER => 0,
        DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => 1,
        DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 2,
        _ => 3,
    };
}
