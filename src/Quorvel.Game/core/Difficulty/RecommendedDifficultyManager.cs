using Quorvel.Engine;

namespace Quorvel.Game.Core.Difficulty;

/// <summary>Marks the recommended difficulty on the loadout screen; it has no behaviour of its own.</summary>
public sealed class RecommendedDifficultyManager : Component
{
}
