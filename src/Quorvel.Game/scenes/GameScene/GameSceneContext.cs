using Quorvel.Engine;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// What the game scene's installers share while they build it: the scene, its root objects, and the
/// references one installer provides for the others. Links that need another area's pieces are registered
/// with <see cref="AfterInstall"/> and run once every installer has run, so installers need no fixed order.
/// </summary>
public sealed class GameSceneContext
{
    private readonly Dictionary<(Type type, string key), object> provided = new();
    private readonly List<Action> links = new();

    public GameSceneContext(Scene scene)
    {
        this.scene = scene;
        managers = scene.CreateObject("Managers");
        world = scene.CreateObject("World");
    }

    public Scene scene { get; }
    /// <summary>Parent of the managers' objects, one object per manager.</summary>
    public SceneObject managers { get; }
    /// <summary>Parent of what the campsite view draws.</summary>
    public SceneObject world { get; }

    /// <summary>Creates a manager's own object under the managers' root and puts the component on it.</summary>
    public T AddManager<T>(string objectName) where T : Component, new() =>
        managers.CreateChild(objectName).AddComponent<T>();

    /// <summary>Makes a piece available to the other installers; a later one under the same type and key replaces it.</summary>
    public void Provide<T>(T value, string key = "") where T : class => provided[(typeof(T), key)] = value;

    public T? Find<T>(string key = "") where T : class =>
        provided.TryGetValue((typeof(T), key), out var value) ? (T)value : null;

    /// <summary>A provided piece, or the stand-in its user works with until the real one is installed.</summary>
    public T FindOr<T>(T fallback, string key = "") where T : class => Find<T>(key) ?? fallback;

    public void AfterInstall(Action link) => links.Add(link);

    internal void RunLinks()
    {
        foreach (var link in links) link();
        links.Clear();
    }
}
