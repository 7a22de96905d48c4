using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Marks the loading screen's tip area; it has no behaviour of its own.</summary>
public sealed class LoadingScreenWisdomManager : Component
{
}
