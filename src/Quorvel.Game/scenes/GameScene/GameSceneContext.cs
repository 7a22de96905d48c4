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

    /// <summary>Makes a piece available to the other installers; one piece per type and key, a second is a wiring error.</summary>
    public void Provide<T>(T value, string key = "") where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        Provide(typeof(T), value, key);
    }

    /// <summary>Provides a piece under a service type known only at run time.</summary>
    public void Provide(Type service, object value, string key = "")
    {
        if (!service.IsInstanceOfType(value)) throw new ArgumentException($"{value.GetType().Name} is no {service.Name}", nameof(value));
        if (!provided.TryAdd((service, key), value))
            throw new InvalidOperationException($"{Describe(service, key)} is provided twice: by {provided[(service, key)].GetType().Name} and by {value.GetType().Name}");
    }

    /// <summary>A test's own piece in place of the game's, made on purpose rather than by a second provider.</summary>
    public void Replace<T>(T value, string key = "") where T : class => provided[(typeof(T), key)] = value;

    public T? Find<T>(string key = "") where T : class =>
        provided.TryGetValue((typeof(T), key), out var value) ? (T)value : null;

    /// <summary>
    /// A piece the user cannot work without. When no installer provides it the scene is wired wrong, and the
    /// log says which user needs which piece; the user is left without it rather than given a stand-in.
    /// </summary>
    public T Require<T>(object user, string key = "") where T : class
    {
        var value = Find<T>(key);
        if (value == null)
        {
            var who = user as string ?? user.GetType().Name;
            Runtime.Current.Log.Error($"{who} needs {Describe(typeof(T), key)}, but no installer provides it");
        }
        return value!;
    }

    private static string Describe(Type type, string key) => key.Length == 0 ? type.Name : $"{type.Name} \"{key}\"";

    public void AfterInstall(Action link) => links.Add(link);

    internal void RunLinks()
    {
        foreach (var link in links) link();
        links.Clear();
    }
}
