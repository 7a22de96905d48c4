using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// Long-lived managers keep a static instance. One left over from an earlier run (tests start many)
/// is not live: only a component in the running scene counts.
/// </summary>
public static class LiveInstance
{
    public static bool IsLive(Component? component) =>
        component != null
        && !component.isDestroyed
        && Runtime.HasCurrent
        && component.sceneObject != null
        && !component.sceneObject.isDestroyed
        && component.sceneObject.scene == Runtime.Current.scene;
}
