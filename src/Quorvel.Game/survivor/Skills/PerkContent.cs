namespace Quorvel.Game.Survivor.Skills;

/// <summary>The perks file: every perk, then the "random" and "none" loadout entries.</summary>
public sealed class PerkContent
{
    public List<PerkRecord> perks = [];
}
