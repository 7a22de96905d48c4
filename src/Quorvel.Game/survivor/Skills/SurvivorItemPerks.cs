using Quorvel.Game.Items;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>The perks as item kinds ask about them: held or not, by loadout id.</summary>
public sealed class SurvivorItemPerks : IItemPerks
{
    private readonly IReadOnlyList<SurvivorSkill> perks;

    public SurvivorItemPerks(IReadOnlyList<SurvivorSkill> perks) => this.perks = perks;

    public bool SurvivorHasPerk(string loadoutId) => SurvivorSkill.Held(PerkCatalog.Find(perks, loadoutId));
}
