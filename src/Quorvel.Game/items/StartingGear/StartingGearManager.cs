using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>
/// Gives a new game its gear: the three gear choices of the player's loadout, then what every survivor of
/// the difficulty gets in the scenario.
/// </summary>
public sealed class StartingGearManager : Component
{
    public const string ID_NONE = "templatenone";
    public const string ID_RANDOM = "templaterandom";

    public List<StartingGear> gears = new();
    public StartingGearRandomizer? randomList01;
    public StartingGearRandomizer? randomList02;
    public StartingGearRandomizer? randomList03;
    public ScenarioManager? scenarioManager;
    public DifficultyManager? difficultyManager;
    public LoadoutGearInGameManager? loadoutGearInGameManager;
    public ILoadoutProfile profile = LiveLoadoutProfile.Instance;

    /// <summary>The new game's gear in its order: the loadout copied, the player's choices, the difficulty gear.</summary>
    public void AddNewGameGear()
    {
        loadoutGearInGameManager?.InitLoadOutGearDataWhenNewGameBegins();
        AddStartingGearSelectedByPlayer();
        if (difficultyManager == null) Log.Error("starting gear found no difficulty", this);
        else AddGearBasedOnDifficulty(difficultyManager);
    }

    public void AddStartingGearSelectedByPlayer()
    {
        if (gears.Count == 0) gears.AddRange(scene.FindAll<StartingGear>());
        randomList03 = GetScenarioRandomStarterList();
        // Every slot draws its set, whether or not it is the random choice.
        AddGear(profile.loadoutStarterGear01, randomList01?.GetRandomStartingGear());
        AddGear(profile.loadoutStarterGear02, randomList02?.GetRandomStartingGear());
        AddGear(profile.loadoutStarterGear03, randomList03?.GetRandomStartingGear());
    }

    public void AddGear(string loadoutId, StartingGear? randomGear)
    {
        // A profile that never chose gear holds no id: that slot simply brings nothing.
        if (string.IsNullOrEmpty(loadoutId) || loadoutId == ID_NONE) return;
        var difficulty = difficultyManager?.GetDifficulty() ?? DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR;
        var elite = difficulty == DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR;
        var ultimate = difficulty == DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR;
        if (loadoutId == ID_RANDOM)
        {
            randomGear?.ProduceStartingGear(elite, ultimate);
            return;
        }
        var found = false;
        foreach (var gear in gears)
        {
            if (gear.GetLoadoutGearId() != loadoutId) continue;
            gear.ProduceStartingGear(elite, ultimate);
            found = true;
        }
        if (!found) Log.Error("could not find loadoutId: " + loadoutId, this);
    }

    public void AddGearBasedOnDifficulty(DifficultyManager difficulty)
    {
        var scenarioGear = scenarioManager?.GetCurrentScenario()?.GetComponent<ScenarioRandomStartingGear>();
        if (scenarioGear == null)
        {
            Log.Error("oh no, scenariomanager is missing ScenarioRandomStartingGear", this);
            return;
        }
        switch (difficulty.GetDifficulty())
        {
            case DifficultyManager.DIFFICULTY_EASY_CAMPER:
            case DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR:
                scenarioGear.SpawnStartingGearOnEasyOrNormal();
                break;
            case DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR:
                scenarioGear.SpawnStartingGearElite();
                break;
            case DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR:
                scenarioGear.SpawnStartingGearUltimate();
                break;
            default:
                Log.Error("add gear based on difficulty failed, no such difficulty exists: "
                    + difficulty.GetDifficulty().ToString(CultureInfo.InvariantCulture), this);
                break;
        }
    }

    /// <summary>The current scenario's randomizer for the third gear slot.</summary>
    public StartingGearRandomizer? GetScenarioRandomStarterList() =>
        scenarioManager?.GetCurrentScenario()?.GetComponent<StartingGearRandomizer>();
}
