namespace Quorvel.Engine;

/// <summary>Scene builders by scene name: code that creates a scene's objects and sets their values.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public SceneCatalog Add(string name, Action<Scene> builder)
    {
        builders[name] = builder;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    public bool TryGet(string name, out Action<Scene> builder) => builders.TryGetValue(name, out builder!);

    public IEnumerable<string> Names => builders.Keys;
}
