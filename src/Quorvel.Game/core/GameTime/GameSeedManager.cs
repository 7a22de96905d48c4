using Quorvel.Engine;

namespace Quorvel.Game.Core.GameTime;

/// <summary>The game's seed: drawn for a new game, stored in the save and restored on loading.</summary>
public sealed class GameSeedManager : Component
{
    public int gameSeed;

    public int GetGameSeed() => gameSeed;

    public void SetGameSeed(int seed) => gameSeed = seed;
}
