using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Survivor;

/// <summary>Whether the survivor is sheltered from each kind of weather threat.</summary>
public interface IElementProtection
{
    /// <summary>By the affliction's first threat flag (biting cold, night, rain, wind, wet clothes, zero body heat); true when it has none.</summary>
    bool IsProtectedAgainstThreat(SurvivorAffliction affliction);

    bool IsProtectedAgainstBitingCold();
    bool IsProtectedAgainstNight();
    bool IsProtectedAgainstRain();
    bool IsProtectedAgainstStrongWind();
    bool IsProtectedAgainstWetClothing();
    bool IsProtectedAgainstZeroBodyHeat();

    /// <summary>At least a small campfire burns.</summary>
    bool HasCampfire();
}

/// <summary>
/// The protection tests worked out from the weather, shelter, campfire, clock, blanket and the two
/// body afflictions; whichever of those pieces is not wired yet answers with its plain stand-in.
/// </summary>
public sealed class ElementProtection : IElementProtection
{
    public GameTimeManager? gameTimeManager;
    public IShelterQuery shelterManager = NoShelter.Instance;
    public ICampfireQuery campfireManager = new CampfireFromCounter(null);
    public IRainQuery rainManager = ClearWeather.Instance;
    public IBitingColdQuery coldNightManager = ClearWeather.Instance;
    public IStrongWindQuery windManager = ClearWeather.Instance;
    public InventoryItemTemplate? blanket;
    public SurvivorAffliction? wetClothesAffliction;
    public SurvivorAffliction? zeroBodyHeatAffliction;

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
        !IsNight() || shelterManager.HasGreatShelter() || HasCampfire() || (blanket != null && blanket.SurvivorHasGreatItem());

    public bool IsProtectedAgainstRain() => !rainManager.IsRaining() || shelterManager.HasGreatShelter();

    public bool IsProtectedAgainstStrongWind() => !windManager.IsStrongWind() || shelterManager.HasGreatShelter();

    public bool IsProtectedAgainstWetClothing() =>
        wetClothesAffliction == null || !wetClothesAffliction.SurvivorHasAffliction() || campfireManager.HasBigCampfire();

    public bool IsProtectedAgainstZeroBodyHeat() =>
        !IsNight() || HasCampfire() || zeroBodyHeatAffliction == null || !zeroBodyHeatAffliction.SurvivorHasAffliction();

    public bool HasCampfire() => campfireManager.HasSmallCampfire();

    private bool IsNight() => gameTimeManager != null && gameTimeManager.IsNight();
}
