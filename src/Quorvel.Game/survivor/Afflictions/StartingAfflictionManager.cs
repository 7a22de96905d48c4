using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>Gives a new game above easy its starting afflictions from the scenario's pools.</summary>
public sealed class StartingAfflictionManager : Component
{
    public ISurvivorScenario scenarioManager = null!;
    public AfflictionManager? afflictionManager;
    public DifficultyManager? difficultyManager;

    /// <summary>The new-game step: nothing on easy; otherwise one from the first pool, then the difficulty's count from the second.</summary>
    public void AddStartingAfflictions()
    {
        var difficulty = difficultyManager?.GetDifficulty() ?? DifficultyManager.DIFFICULTY_EASY_CAMPER;
        if (difficulty == DifficultyManager.DIFFICULTY_EASY_CAMPER) return;
        AddOneRandomAffliction();
        AddOneRandomAfflictionOnHigherDifficulties(scenarioManager.GetNumberOfAfflictions(difficulty));
    }

    public void AddOneRandomAffliction() => AddFrom(scenarioManager.GetRandomStartingAfflictions());

    public void AddOneRandomAfflictionOnHigherDifficulties(int howManyWeAdd)
    {
        var pool = scenarioManager.GetRandomStartingAfflictionsOnHigherDifficulties();
        for (var i = 0; i < howManyWeAdd; i++) AddFrom(pool);
    }

    // A starting affliction gains its default hours; it does not count as an occurrence.
    private void AddFrom(IReadOnlyList<string> pool)
    {
        if (pool.Count == 0) return;
        var nameOrId = pool[SharedRandom.Range(0, pool.Count)];
        var affliction = afflictionManager?.FindAffliction(nameOrId);
        if (affliction == null)
        {
            Log.Error($"starting affliction '{nameOrId}' is not an affliction of the game", this);
            return;
        }
        affliction.IncreaseSeverityHoursBy(affliction.GetRandomSeverityStartingHour());
    }
}
