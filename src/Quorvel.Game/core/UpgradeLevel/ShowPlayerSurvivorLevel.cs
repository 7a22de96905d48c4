using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Marks where the survivor level is shown; it has no behaviour of its own.</summary>
public sealed class ShowPlayerSurvivorLevel : Component
{
}
