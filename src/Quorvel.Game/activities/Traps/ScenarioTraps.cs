using Quorvel.Engine;

namespace Quorvel.Game.Activities.Traps;

/// <summary>The traps one scenario offers, in the order the trap screen steps through them.</summary>
public sealed class ScenarioTraps : Component
{
    public TrapRecipe[] availableTraps = Array.Empty<TrapRecipe>();
    public TrapRecipe? currentTrapRecipe;
    public int selectedRecipeIndex;
    public List<TrapRecipe> scenarioTraps = new();
    public bool lazyInitDone;

    /// <summary>The list as the screen and the catching rules use it, built once from the authored array.</summary>
    public List<TrapRecipe> GetTraps()
    {
        if (!lazyInitDone)
        {
            scenarioTraps = availableTraps.ToList();
            lazyInitDone = true;
        }
        return scenarioTraps;
    }
}
