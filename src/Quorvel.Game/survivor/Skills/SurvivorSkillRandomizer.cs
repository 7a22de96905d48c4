using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>Draws a random unlocked perk of one tier list for a "random" loadout slot.</summary>
public sealed class SurvivorSkillRandomizer : Component
{
    public readonly List<SurvivorSkill> availablePerks = new();
    public StartingSkillManager? startingSkillManager;
    public int tier = 1;

    public bool CanGetAvailablePerk()
    {
        InitAvailablePerks();
        return availablePerks.Count > 0;
    }

    public SurvivorSkill? GetRandomPerk()
    {
        InitAvailablePerks();
        if (availablePerks.Count == 0)
        {
            Log.Error("available perks is zero, cannot return random perk - make sure you use CanGetAvailablePerk first!", this);
            return null;
        }
        return availablePerks[SharedRandom.Range(0, availablePerks.Count)];
    }

    // The "none" entry is not left out: a random slot may come up empty.
    private void InitAvailablePerks()
    {
        availablePerks.Clear();
        if (startingSkillManager == null) return;
        foreach (var perk in startingSkillManager.GetTierPerks(tier))
        {
            if (perk.IsUnlocked() && !perk.isRandom) availablePerks.Add(perk);
        }
    }
}
