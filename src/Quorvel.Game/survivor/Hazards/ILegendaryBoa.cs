namespace Quorvel.Game.Survivor.Hazards;

/// <summary>The swamp's legendary boa, which takes a survivor too weak to climb out of the deep bog at night.</summary>
public interface ILegendaryBoa
{
    void LegendaryBoaAttacks();
}
