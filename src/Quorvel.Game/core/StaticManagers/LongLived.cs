using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The single-instance rule of the long-lived managers, kept per running game: the first copy persists across
/// scene loads, a later copy in the same game destroys its own object when it is created. Another game in
/// the same process keeps its own first copy.
/// </summary>
public static class LongLived
{
    /// <summary>True when the candidate became its game's instance; false when it destroyed itself.</summary>
    public static bool Claim<T>(T candidate) where T : Component
    {
        if (!LiveInstance.Claim(candidate)) return false;
        candidate.sceneObject.MakePersistent();
        return true;
    }

    /// <summary>The current game's live instance of the type, or none.</summary>
    public static T? Live<T>() where T : Component => LiveInstance.Of<T>();
}
