namespace Quorvel.Game.Core.GameTime;

/// <summary>One of the survivor's afflictions as the clock and the action runner ask about it.</summary>
public interface IAfflictionQuery
{
    /// <summary>True while the affliction has severity hours left.</summary>
    bool SurvivorHasAffliction();
}
