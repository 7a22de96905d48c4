/*
 * Turns perk records into SurvivorSkill components and looks them up by id. LoadRecords supplies
 * the records, Build hangs one child object per record under the given parent, and Find searches a
 * built list. The components share the one profile passed to Build.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>Creates one perk object per record of the perks file, in file order, under a parent object.</summary>
public static class PerkCatalog
{
    /// <summary>
    /// A file that yields no content gives an empty list, so Build then creates no perks.
    /// </summary>
    public const string ContentFile = "content/survivor/perks.json";

    /// <summary>The shipped records, read once per process and checked when they loaded.</summary>
    public static List<PerkRecord> LoadRecords(LogService log) =>
        GameContent.Shared<PerkContent>(ContentFile, log)?.perks ?? new List<PerkRecord>();

    public static List<SurvivorSkill> Build(SceneObject parent, IEnumerable<PerkRecord> records, ISurvivorProfile profile)
    {
        var perks = new List<SurvivorSkill>();
        foreach (var r in records)
        {
            // A record without an id still gets its object, named "Perk", and its component's
            // loadoutId becomes an empty string.
            var obj = parent.CreateChild(string.IsNullOrEmpty(r.loadoutId) ? "Perk" : r.loadoutId);
            perks.Add(obj.AddComponent(new SurvivorSkill
            {
                loadoutId = r.loadoutId ?? "",
                title = r.title ?? "",
                description = r.description ?? "",
                detailedDescription = r.detailedDescription ?? "",
                perkTier1 = r.perkTier1,
                perkTier2 = r.perkTier2,
                perkTier3 = r.perkTier3,
                requiredSurvivalLevel = r.requiredSurvivalLevel,
                perkBonus = r.perkBonus,
                isRandom = r.isRandom,
                isNone = r.isNone,
                profile = profile,
            }));
        }
        return perks;
    }

    public static SurvivorSkill? Find(IEnumerable<SurvivorSkill> perks, string loadoutId)
    {
        // The match is exact, including case, and the first hit wins, so with a repeated id the
        // later perk is never returned.
        foreach (var p in perks)
        {
            if (p.loadoutId == loadoutId) return p;
        }
        return null;
    }
}
