using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Presentation.Pictures;

/// <summary>Every picture the game names is among the icons the window ships, so no screen falls back to a plain tile.</summary>
public sealed class ShippedIconsTests
{
    private static readonly string IconFolder = Path.Combine(Repository.Root(), "src", "Quorvel.Desktop", "assets", "icons");

    // The index, checked against the folder: each icon has a picture of its own, a cell's square PNG, and
    // no picture lies there unlisted (it would ship unused).
    private static Dictionary<string, bool> Icons()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(IconFolder, "index.json")));
        var cell = doc.RootElement.GetProperty("cell").GetInt32();
        var sprites = new Dictionary<string, bool>(StringComparer.Ordinal);
        var files = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in doc.RootElement.GetProperty("sprites").EnumerateObject())
        {
            var file = e.Value.GetProperty("file").GetString()!;
            Assert.True(Path.GetFileName(file) == file, $"{e.Name}: {file} lies outside the icons' folder");
            Assert.True(files.Add(file), $"{e.Name} shares its picture {file}");
            Assert.Equal((cell, cell), PngSize(Path.Combine(IconFolder, file)));
            sprites[e.Name] = e.Value.GetProperty("tile").GetBoolean();
        }
        var unlisted = Directory.GetFiles(IconFolder, "*.png").Select(Path.GetFileName).Where(f => !files.Contains(f!));
        Assert.Empty(unlisted);
        return sprites;
    }

    // Width and height from the PNG's header chunk, big-endian after the signature and the chunk's length and type.
    private static (int, int) PngSize(string path)
    {
        Assert.True(File.Exists(path), $"{path} is missing");
        var head = new byte[24];
        using (var stream = File.OpenRead(path)) stream.ReadExactly(head);
        Assert.True(head.AsSpan(1, 3).SequenceEqual("PNG"u8) && head.AsSpan(12, 4).SequenceEqual("IHDR"u8), $"{path} is not a PNG");
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)));
    }

    [Fact]
    public void Every_item_kind_every_affliction_and_every_picture_on_the_game_screens_has_its_own_picture()
    {
        var icons = Icons();
        using var game = new GameSceneFixture();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var templates = game.host.Find<TemplateManager>()!.inventoryItemTemplates;
        Assert.True(templates.Count > 250, $"only {templates.Count} item kinds");
        foreach (var t in templates)
        {
            var sprite = InventorySlotUI.IconOf(t);
            if (!icons.TryGetValue(sprite, out var tile)) missing.Add($"item {t.GetTemplateId()}: {sprite}");
            else Assert.True(tile, $"{sprite} is drawn on a tile");
        }
        foreach (var a in game.host.runtime.scene.FindAll<SurvivorAffliction>())
        {
            if (!icons.ContainsKey(AfflictionRowsView.IconOf(a))) missing.Add("affliction " + AfflictionRowsView.IconOf(a));
        }
        foreach (var image in Images(game.host.runtime.scene))
        {
            if (image.sprite.Length > 0 && !PaintedByTheWindow(image.sprite) && !icons.ContainsKey(image.sprite))
                missing.Add($"{image.sceneObject.name}: {image.sprite}");
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    // The title backdrop, the portraits, the minimap and the fox are painted by the window from their own shapes, not taken from the icons.
    private static bool PaintedByTheWindow(string sprite) =>
        sprite == Quorvel.Game.Presentation.UiStyle.TitleBackdropSprite
        || sprite.StartsWith(Quorvel.Game.Presentation.Portrait.PortraitSprites.Prefix, StringComparison.Ordinal)
        || sprite.StartsWith(Quorvel.Game.World.Minimap.MinimapSprites.Prefix, StringComparison.Ordinal)
        || sprite == Quorvel.Game.Presentation.Intro.AssessScreenUi.FoxSprite;

    private static IEnumerable<Image> Images(Scene scene) =>
        scene.AllObjects().Select(o => o.GetComponent<Image>()).OfType<Image>();
}
