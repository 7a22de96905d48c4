using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>
/// One perk: its texts, tier and the survivor level that unlocks it, and whether the survivor holds it in
/// this game. A perk once held stays held for the game.
/// </summary>
public sealed class SurvivorSkill : Component
{
    public string loadoutId = "";
    public string title = "";
    public string description = "";
    public string detailedDescription = "";
    public bool perkTier1;
    public bool perkTier2;
    public bool perkTier3;
    public int requiredSurvivalLevel;
    public bool survivorHasPerk;
    public int perkBonus = 30;
    public bool isRandom;
    public bool isNone;
    public string cachedPerkTitle = "";

    /// <summary>The profile whose survivor level unlocks the perk.</summary>
    public ISurvivorProfile profile = null!;
    public ITranslator translator = LocaTranslator.Instance;

    // The translated title the cache was made from, so a language change is followed.
    private string cachedFrom = "";

    public override void OnCreated()
    {
        CheckLoadoutId();
        if (GetTier() == 0) Log.Error("perk should belong to tier 1, 2 or tier 3", this);
        if (requiredSurvivalLevel == 0) Log.Error("perk must have required Level", this);
    }

    private void CheckLoadoutId()
    {
        if (string.IsNullOrEmpty(loadoutId)) Log.Error("perk is missing loadoutId:" + name, this);
    }

    public bool IsUnlocked() => profile.GetSurvivalLevel() >= requiredSurvivalLevel;

    public int GetTier() => perkTier1 ? 1 : perkTier2 ? 2 : perkTier3 ? 3 : 0;
    public bool BelongsToPerkTier1() => perkTier1;
    public bool BelongsToPerkTier2() => perkTier2;
    public bool BelongsToPerkTier3() => perkTier3;

    public bool SurvivorHasPerk() => survivorHasPerk;
    public bool HasPerk() => survivorHasPerk;
    public int GetBonusIfHasPerk() => survivorHasPerk ? perkBonus : 0;

    public string GetPerkTitle()
    {
        var text = translator.Translate(title);
        if (cachedPerkTitle.Length <= 1 || text != cachedFrom)
        {
            cachedFrom = text;
            cachedPerkTitle = text.ToUpperInvariant();
        }
        return cachedPerkTitle;
    }

    public string GetPerkDescription() => translator.Translate(description);

    /// <summary>The long description for the perks list, or the short one when there is none.</summary>
    public string GetDetailedDescription() =>
        translator.Translate(string.IsNullOrEmpty(detailedDescription) ? description : detailedDescription);

    public string GetPerkId() => loadoutId;
    public string GetLoadoutId() => loadoutId;
    public int GetRequiredSurvivorLevel() => requiredSurvivalLevel;

    /// <summary>True when the perk is set and held; the test every rule makes.</summary>
    public static bool Held(SurvivorSkill? perk) => perk != null && perk.survivorHasPerk;
}
