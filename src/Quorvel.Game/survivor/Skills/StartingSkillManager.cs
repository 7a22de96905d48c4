/*
 * Turns the three loadout entries of the profile into perks on the survivor. AddPerksOnNewGame
 * sends each entry through AddPerk, which skips an empty or "none" entry, hands a named id to the
 * survivor manager, or draws from a tier's randomizer for "random". The tier lists are filled on
 * first use by LazyInitializePerks and are read through GetTierPerks.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>
/// Gives the loadout's perks at a new game: two primary slots (tier 1 and 2 perks) and one primal slot
/// (tier 3), each a perk id, "random" or "none".
/// </summary>
public sealed class StartingSkillManager : Component
{
    public const string PERK_RANDOM = "random";
    public const string PERK_NONE = "none";

    public bool initializedPerks;
    public SurvivorSkill[] perks = Array.Empty<SurvivorSkill>();
    public readonly List<SurvivorSkill> perksTier01 = new();
    public readonly List<SurvivorSkill> perksTier02 = new();
    public readonly List<SurvivorSkill> perksTier03 = new();
    public SurvivorManager? survivorManager;
    public SurvivorSkillRandomizer? randomizerTier1;
    public SurvivorSkillRandomizer? randomizerTier2;
    public SurvivorSkillRandomizer? randomizerTier3;
    public ISurvivorProfile profile = null!;

    public void AddPerksOnNewGame()
    {
        AddPerk(profile.loadoutPerk01, 1);
        // The second slot also passes tier 1, so a random entry in either primary slot draws from
        // randomizerTier1.
        AddPerk(profile.loadoutPerk02, 1);
        AddPerk(profile.loadoutPerk03, 3);
    }

    public void AddPrimaryPerk(string id) => AddPerk(id, 1);
    public void AddSecondaryPerk(string id) => AddPerk(id, 1);
    public void AddPrimalPerk(string id) => AddPerk(id, 3);

    public void AddPerk(string? perkLoadoutId, int tier)
    {
        LazyInitializePerks();
        if (string.IsNullOrEmpty(perkLoadoutId) || perkLoadoutId == PERK_NONE) return;
        if (perkLoadoutId != PERK_RANDOM)
        {
            // A named id is passed on without comparing its tier with the slot's.
            survivorManager?.AddPerkByLoadoutId(perkLoadoutId);
            return;
        }
        var randomizer = tier switch
        {
            3 => randomizerTier3,
            1 => randomizerTier1,
            _ => null,
        };
        // Asking first means that an exhausted randomizer leaves the slot empty.
        if (randomizer != null && randomizer.CanGetAvailablePerk())
            survivorManager?.AddPerkToSurvivor(randomizer.GetRandomPerk());
    }

    public List<SurvivorSkill> GetTierPerks(int tier)
    {
        LazyInitializePerks();
        // The caller gets the list itself, not a copy, so changing it changes what later calls
        // return. An unknown tier gets the tier 1 list.
        return tier switch
        {
            2 => perksTier02,
            3 => perksTier03,
            _ => perksTier01,
        };
    }

    // Tier 1 and tier 2 perks share the primary slots, so both go into both of those lists.
    private void LazyInitializePerks()
    {
        if (initializedPerks) return;
        // The sorting runs once, so the perk objects must be in the scene before the first call;
        // perks created later do not join the lists.
        initializedPerks = true;
        if (perks.Length == 0) perks = scene.FindAll<SurvivorSkill>().ToArray();
        foreach (var perk in perks)
        {
            var tier = perk.GetTier();
            if (tier is 1 or 2)
            {
                perksTier01.Add(perk);
                perksTier02.Add(perk);
            }
            else if (tier == 3)
            {
                perksTier03.Add(perk);
            }
        }
    }
}
