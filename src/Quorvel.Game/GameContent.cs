using Quorvel.Engine;

namespace Quorvel.Game;

/// <summary>The authored data that ships inside the game assembly.</summary>
public static class GameContent
{
    public static readonly ContentLibrary Library = new(typeof(GameContent).Assembly);
}
