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
