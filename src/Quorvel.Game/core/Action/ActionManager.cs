using Quorvel.Engine;

namespace Quorvel.Game.Core.Actions;

/// <summary>Marks the object that carries the game's action components; it has no behaviour of its own.</summary>
public sealed class ActionManager : Component
{
}
