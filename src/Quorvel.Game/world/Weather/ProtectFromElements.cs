using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.World.Weather;

/// <summary>
/// Whether the survivor is sheltered from each kind of weather threat: a great shelter keeps off rain and
/// wind, a fire the night, and both together the biting cold.
/// </summary>
public sealed class ProtectFromElements : Component, IElementProtection
{
    public GameTimeManager? gameTimeManager;
    public IShelterQuery shelterManager = null!;
    public ICampfireQuery campfireManager = null!;
    public IRainQuery rainManager = null!;
    public IBitingColdQuery coldNightManager = null!;
    public IStrongWindQuery windManager = null!;
    public SurvivorAffliction? wetClothesAffliction;
    public SurvivorAffliction? zeroBodyHeatAffliction;
    public InventoryItemTemplate? blanket;

    /// <summary>By the affliction's first weather flag; an affliction without one is no weather threat.</summary>
    public bool IsProtectedAgainstThreat(SurvivorAffliction affliction)
    {
        if (affliction.weatherBitingCold) return IsProtectedAgainstBitingCold();
        if (affliction.weatherNight) return IsProtectedAgainstNight();
        if (affliction.weatherRain) return IsProtectedAgainstRain();
        if (affliction.weatherStrongWind) return IsProtectedAgainstStrongWind();
        if (affliction.weatherWetClothes) return IsProtectedAgainstWetClothing();
        if (affliction.weatherZeroBodyHeat) return IsProtectedAgainstZeroBodyHeat();
        return true;
    }

    public bool IsProtectedAgainstBitingCold() =>
        !coldNightManager.IsBitingCold() || (shelterManager.HasGreatShelter() && HasCampfire());

    public bool IsProtectedAgainstNight() =>
        IsDay() || shelterManager.HasGreatShelter() || HasCampfire() || (blanket != null && blanket.SurvivorHasGreatItem());

    public bool IsProtectedAgainstRain() => !rainManager.IsRaining() || shelterManager.HasGreatShelter();

    public bool IsProtectedAgainstStrongWind() => !windManager.IsStrongWind() || shelterManager.HasGreatShelter();

    public bool IsProtectedAgainstWetClothing() =>
        !Has(wetClothesAffliction) || campfireManager.HasBigCampfire();

    public bool IsProtectedAgainstZeroBodyHeat() => IsDay() || HasCampfire() || !Has(zeroBodyHeatAffliction);

    /// <summary>At least a small campfire burns.</summary>
    public bool HasCampfire() => campfireManager.HasSmallCampfire();

    // Without a clock there is no telling night from day; the rules take it as day.
    private bool IsDay() => gameTimeManager == null || gameTimeManager.IsDay();

    private static bool Has(SurvivorAffliction? affliction) => affliction != null && affliction.SurvivorHasAffliction();
}
