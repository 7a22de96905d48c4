/*
 * Forwards each reset to the shared StaticPlayerManager instance; while there is none, a reset
 * does nothing.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The main menu's two profile resets.</summary>
public sealed class ResetManager : Component
{
    public void ResetPlayerLevelToZero() => StaticPlayerManager.Instance?.ResetPlayerProgress();

    public void ResetAchievements() => StaticPlayerManager.Instance?.ResetAllPlayerAchievements();
}
