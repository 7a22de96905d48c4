using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// Decorations draw from the shared generator seeded with the cell's seed, so a cell always looks the same;
/// afterwards the generator is seeded again from the real time, so the game's own draws do not repeat per cell.
/// </summary>
public static class DecorationSeed
{
    public static void Use(int locationSeed) => SharedRandom.InitState(locationSeed);

    /// <summary>The real time since start in whole seconds, halves to the even neighbour.</summary>
    public static int RealTimeSeed() => (int)Math.Round(RealTime.Now, MidpointRounding.ToEven);

    public static void Reseed() => SharedRandom.InitState(RealTimeSeed());
}
