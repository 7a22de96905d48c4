using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// Decorations draw from the shared generator seeded with the cell's seed, so a cell always looks the same.
/// The game's own draws are set aside meanwhile and go on afterwards where they stood: seeding them again from
/// the clock would give two arrivals in the same second the same luck.
/// </summary>
public static class DecorationSeed
{
    public static Scope Use(int locationSeed)
    {
        var random = Runtime.Current.Random;
        var scope = new Scope(random, random.Save());
        random.InitState(locationSeed);
        return scope;
    }

    /// <summary>Puts the game's own draws back when the decorating is done.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly RandomService random;
        private readonly RandomService.Position before;

        public Scope(RandomService random, RandomService.Position before) => (this.random, this.before) = (random, before);

        public void Dispose() => random?.Restore(before);
    }
}
