using Quorvel.Engine;

namespace Quorvel.Game.World.Minimap;

/// <summary>Where the apex predator may be, as the minimap marks it, and the colour it is marked in.</summary>
public interface IApexPredatorOnMap
{
    bool PredatorPossiblyInTheArea(int x, int y);
    Color32 apexPredatorIconColor { get; }
}
