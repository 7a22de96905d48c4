using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The single-instance rule of the long-lived managers: the first copy persists across scene loads,
/// a later copy destroys its own object when it is created.
/// </summary>
public static class LongLived
{
    /// <summary>True when the candidate became the instance; false when it destroyed itself.</summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Component
    {
        if (instance != null && instance != candidate && IsLive(instance))
        {
            candidate.sceneObject.Destroy();
            return false;
        }
        instance = candidate;
        candidate.sceneObject.MakePersistent();
        return true;
    }

    /// <summary>An instance left behind by an earlier run (or destroyed) no longer counts.</summary>
    public static bool IsLive(Component? component) => LiveInstance.IsLive(component);

    public static T? Live<T>(T? instance) where T : Component => LiveInstance.IsLive(instance) ? instance : null;
}
