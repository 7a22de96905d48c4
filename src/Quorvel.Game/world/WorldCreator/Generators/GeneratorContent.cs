using Quorvel.Engine;

namespace Quorvel.Game.World.Generators;

/// <summary>The authored data of the five grid scenarios' generators.</summary>
public sealed class GeneratorContent
{
    public const string SwampFile = "content/world/generators/swamp.json";
    public const string MountainsFile = "content/world/generators/mountains.json";
    public const string IslandFile = "content/world/generators/island.json";
    public const string CreekFile = "content/world/generators/creek.json";
    public const string DesertFile = "content/world/generators/desert.json";

    public SwampMapRecord swamp = new();
    public MountainMapRecord mountains = new();
    public IslandMapRecord island = new();
    public CreekMapRecord creek = new();
    public DesertMapRecord desert = new();

    // Read afresh for every scene, like the scenarios.
    public static GeneratorContent Load(LogService log) => new()
    {
        swamp = Read<SwampMapRecord>(SwampFile, log),
        mountains = Read<MountainMapRecord>(MountainsFile, log),
        island = Read<IslandMapRecord>(IslandFile, log),
        creek = Read<CreekMapRecord>(CreekFile, log),
        desert = Read<DesertMapRecord>(DesertFile, log),
    };

    private static T Read<T>(string file, LogService log) where T : class, new() =>
        Core.GameContent.Load<T>(file, log) ?? new T();
}

/// <summary>Keys under which the generators' collaborators from other areas are provided to the game scene.</summary>
public static class GeneratorLinkKeys
{
    /// <summary>The survivor's red dust affliction, as an <see cref="IProducibleAffliction"/>.</summary>
    public const string RedDust = "red_dust";
    /// <summary>The four choice panels of the desert travel screen, as <see cref="IDesertZonePanel"/>.</summary>
    public const string DesertPanelA = "desert_zone_a";
    public const string DesertPanelB = "desert_zone_b";
    public const string DesertPanelC = "desert_zone_c";
    public const string DesertPanelD = "desert_zone_d";
}
