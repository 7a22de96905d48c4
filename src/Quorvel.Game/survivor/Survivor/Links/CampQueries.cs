using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor;

/// <summary>The shelter at the survivor's location.</summary>
public interface IShelterQuery
{
    /// <summary>The shelter is fully built (its counter is 100 or more).</summary>
    bool HasGreatShelter();
}

/// <summary>The campfire at the survivor's location.</summary>
public interface ICampfireQuery
{
    /// <summary>Any fire burns.</summary>
    bool HasSmallCampfire();

    /// <summary>The fire has more than 30 minutes of fuel.</summary>
    bool HasBigCampfire();

    int GetCampfireMinutesRemaining();
}

/// <summary>The campfire as its minutes counter tells it; no counter means no fire.</summary>
public sealed class CampfireFromCounter : ICampfireQuery
{
    public const int BIG_CAMPFIRE_ABOVE_MINUTES = 30;

    private readonly ICampsiteCounter? campfireMinutes;

    public CampfireFromCounter(ICampsiteCounter? campfireMinutes) => this.campfireMinutes = campfireMinutes;

    public int GetCampfireMinutesRemaining() => campfireMinutes?.GetValue() ?? 0;
    public bool HasSmallCampfire() => GetCampfireMinutesRemaining() > 0;
    public bool HasBigCampfire() => GetCampfireMinutesRemaining() > BIG_CAMPFIRE_ABOVE_MINUTES;
}

/// <summary>The mountain vault and the island bunker as body heat sees them.</summary>
public interface IVaultWarmth
{
    /// <summary>The survivor is inside the vault and its generator runs with fuel.</summary>
    bool IsWarmedByVaultGenerator();
}
