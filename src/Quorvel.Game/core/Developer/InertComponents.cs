using Quorvel.Engine;

namespace Quorvel.Game.Core.Developer;

/// <summary>Marks where the end of a game was once handled; it does nothing.</summary>
public sealed class EndGameManager : Component
{
}

/// <summary>Marks the frame-rate display; it does nothing.</summary>
public sealed class FPSManager : Component
{
}

/// <summary>Marks where game events were once gathered; it does nothing.</summary>
public sealed class GameEventsManager : Component
{
}

/// <summary>A long-lived place for the game's own log; it does nothing.</summary>
public sealed class StaticLogManager : Component
{
}
