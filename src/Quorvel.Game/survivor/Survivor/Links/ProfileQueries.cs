using Quorvel.Game.Core;

namespace Quorvel.Game.Survivor;

/// <summary>What the survivor's rules read of the player's profile.</summary>
public interface ISurvivorProfile
{
    /// <summary>The survivor level that unlocks perks.</summary>
    int GetSurvivalLevel();

    int GetMilesTraveledTotal();

    /// <summary>The loadout's three perk slots: two primary, one primal; each a perk id, "random", "none" or empty.</summary>
    string loadoutPerk01 { get; }
    string loadoutPerk02 { get; }
    string loadoutPerk03 { get; }
}

/// <summary>A fresh profile at level 1 with an empty loadout: what a scene without the long-lived profile reads.</summary>
public sealed class FreshProfile : ISurvivorProfile
{
    public static readonly FreshProfile Instance = new();

    public int GetSurvivalLevel() => 1;
    public int GetMilesTraveledTotal() => 0;
    public string loadoutPerk01 => "";
    public string loadoutPerk02 => "";
    public string loadoutPerk03 => "";
}

/// <summary>The long-lived player profile, read as it stands at each question; a fresh profile while none runs.</summary>
public sealed class PlayerProfile : ISurvivorProfile
{
    public static readonly PlayerProfile Instance = new();

    private static FreshProfile Fallback => FreshProfile.Instance;

    public int GetSurvivalLevel() => StaticPlayerManager.Instance?.GetSurvivalLevel() ?? Fallback.GetSurvivalLevel();
    public int GetMilesTraveledTotal() => StaticPlayerManager.Instance?.milesTraveledTotal ?? Fallback.GetMilesTraveledTotal();
    public string loadoutPerk01 => StaticPlayerManager.Instance?.loadoutPerk01 ?? "";
    public string loadoutPerk02 => StaticPlayerManager.Instance?.loadoutPerk02 ?? "";
    public string loadoutPerk03 => StaticPlayerManager.Instance?.loadoutPerk03 ?? "";
}

/// <summary>The statistics and achievements the survivor's rules count.</summary>
public interface ISurvivorRecords
{
    void AteEdibleMeat();
    void UnlockAchievementBoaTrouble();
}
