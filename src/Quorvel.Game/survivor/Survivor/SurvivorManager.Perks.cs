using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

// The perks of the scene and which of them the survivor holds.
public sealed partial class SurvivorManager
{
    public const string TEXT_PERK_SEPARATOR = ", ";

    /// <summary>Start-up: takes every perk of the scene, in scene order.</summary>
    public void InitSurvivorPerks()
    {
        foreach (var perk in scene.FindAll<SurvivorSkill>())
        {
            if (!perksList.Contains(perk)) perksList.Add(perk);
        }
    }

    /// <summary>Gives the perk when the player's level has unlocked it.</summary>
    public void AddPerkToSurvivor(SurvivorSkill? perk)
    {
        if (perk != null && perk.IsUnlocked()) perk.survivorHasPerk = true;
    }

    /// <summary>The first perk with the id decides: given when unlocked, nothing when locked or unknown.</summary>
    public void AddPerkByLoadoutId(string? loadoutId)
    {
        if (string.IsNullOrEmpty(loadoutId)) return;
        AddPerkToSurvivor(PerkCatalog.Find(perksList, loadoutId));
    }

    public List<string> GetIdsOfPerksThatSurvivorHas()
    {
        perkIds.Clear();
        foreach (var perk in perksList)
        {
            if (perk.survivorHasPerk) perkIds.Add(perk.loadoutId);
        }
        return perkIds;
    }

    public bool GetSurvivorHasOnlyNonePerks()
    {
        foreach (var perk in perksList)
        {
            if (perk.survivorHasPerk && !perk.isNone) return false;
        }
        return true;
    }

    public List<string> GetPerkNamesThatSurvivorHas()
    {
        var names = new List<string>();
        foreach (var perk in perksList)
        {
            if (perk.survivorHasPerk && !perk.isNone) names.Add(perk.GetPerkTitle());
        }
        return names;
    }

    /// <summary>The pause menu's line: the held perks' titles, or NONE.</summary>
    public string GetPlayerPerkTitlesAsString()
    {
        playerPerkTitles = GetSurvivorHasOnlyNonePerks()
            ? translator.Translate(SurvivorTexts.NO_PERKS)
            : string.Join(TEXT_PERK_SEPARATOR, GetPerkNamesThatSurvivorHas());
        return playerPerkTitles;
    }
}
