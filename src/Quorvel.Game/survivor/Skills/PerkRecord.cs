using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>
/// One perk as authored in content/survivor/perks.json. Plain data: whether the survivor
/// holds it in the current game, and the cached upper-case title, live on the perk
/// component. Texts are text-table keys.
/// </summary>
/// <remarks>
/// The loadout id is stored by the player file and the save, so a shipped id never
/// changes. The first set tier flag decides the tier.
/// </remarks>
public sealed class PerkRecord
{
    [ContentRequired] public string loadoutId = "";
    public string title = "";
    public string description = "";
    public string detailedDescription = "";
    public bool perkTier1;
    public bool perkTier2;
    public bool perkTier3;
    public int requiredSurvivalLevel;
    public int perkBonus = 30;
    public bool isRandom;
    public bool isNone;
}
