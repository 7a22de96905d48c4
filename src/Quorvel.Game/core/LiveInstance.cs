using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// Single instances held in their game's registry (the long-lived managers, the scene's event hub). Only a
/// component still in its game's running scene counts: one destroyed, or left behind in a scene that was
/// unloaded, is not live.
/// </summary>
public static class LiveInstance
{
    public static bool IsLive(Component? component) =>
        component != null
        && !component.isDestroyed
        && component.sceneObject != null
        && !component.sceneObject.isDestroyed
        && component.scene == component.scene.runtime.scene;

    /// <summary>The current game's live instance of the type, or none (also when no game runs here).</summary>
    public static T? Of<T>() where T : Component
    {
        if (!Runtime.HasCurrent) return null;
        var held = Runtime.Current.Instances.Get<T>();
        return IsLive(held) ? held : null;
    }

    /// <summary>
    /// Makes the candidate its game's instance unless a live one is already held there; a candidate that
    /// loses destroys its own object.
    /// </summary>
    public static bool Claim<T>(T candidate) where T : Component
    {
        var instances = candidate.scene.runtime.Instances;
        var held = instances.Get<T>();
        if (held != null && held != candidate && IsLive(held))
        {
            candidate.sceneObject.Destroy();
            return false;
        }
        instances.Set(candidate);
        return true;
    }

    /// <summary>Forgets the component as its game's instance, when it is the one held.</summary>
    public static void Release<T>(T component) where T : Component => component.scene.runtime.Instances.Release(component);
}
