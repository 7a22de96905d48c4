using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The game's authored data, embedded in this assembly as "content/..." resources.</summary>
public static class GameContent
{
    public static readonly ContentLibrary Library = new(typeof(GameContent).Assembly);
}
