using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>Keys under which the map generators are provided as <see cref="IMapGenerator"/>.</summary>
public static class MapGeneratorKeys
{
    public const string Swamp = "swamp";
    public const string Mountains = "mountains";
    public const string Island = "island";
    public const string Creek = "creek";
}
