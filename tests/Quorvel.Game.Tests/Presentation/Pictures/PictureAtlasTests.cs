/*
 * Compares the picture names used by a running game scene with the sprites listed in the atlas
 * index. Atlas() reads the index, checks its geometry and returns each sprite's name with its tile
 * flag. The test then looks up the pictures of item templates, afflictions and Image components,
 * and collects the names it can't find. Pictures that the window paints itself are exempt.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Presentation.Pictures;

/// <summary>Every picture the game names is in the atlas the window ships, so no screen falls back to a plain tile.</summary>
public sealed class PictureAtlasTests
{
    private static readonly string AtlasIndex = Path.Combine(Repository.Root(), "src", "Quorvel.Desktop", "assets", "icons", "atlas.json");

    /// <summary>
    /// Maps each sprite name to its tile flag, failing on the first cell that leaves the atlas or
    /// repeats another's corner. With a cell of 64 and a width of 256, x = 192 still fits and x =
    /// 193 does not. Names compare by exact case.
    /// </summary>
    private static Dictionary<string, bool> Atlas()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(AtlasIndex));
        var cell = doc.RootElement.GetProperty("cell").GetInt32();
        var width = doc.RootElement.GetProperty("width").GetInt32();
        var height = doc.RootElement.GetProperty("height").GetInt32();
        var sprites = new Dictionary<string, bool>(StringComparer.Ordinal);
        var cells = new HashSet<(int, int)>();
        foreach (var e in doc.RootElement.GetProperty("sprites").EnumerateObject())
        {
            var x = e.Value.GetProperty("x").GetInt32();
            var y = e.Value.GetProperty("y").GetInt32();
            Assert.True(x >= 0 && y >= 0 && x + cell <= width && y + cell <= height, $"{e.Name} lies outside the atlas");
            Assert.True(cells.Add((x, y)), $"{e.Name} shares its cell");
            sprites[e.Name] = e.Value.GetProperty("tile").GetBoolean();
        }
        return sprites;
    }

    [Fact]
    public void Every_item_kind_every_affliction_and_every_picture_on_the_game_screens_has_its_own_picture()
    {
        var atlas = Atlas();
        using var game = new GameSceneFixture();
        // Missing names are gathered rather than asserted one at a time, so a single run reports
        // them all, sorted and without repeats.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var templates = game.host.Find<TemplateManager>()!.inventoryItemTemplates;
        // Guards the loop below: with an empty or half-loaded template list it would pass having
        // checked little or nothing. At least 251 kinds are needed.
        Assert.True(templates.Count > 250, $"only {templates.Count} item kinds");
        foreach (var t in templates)
        {
            var sprite = InventorySlotUI.IconOf(t);
            // An item must be listed and also flagged as a tile. The afflictions and screen images
            // below need only be listed.
            if (!atlas.TryGetValue(sprite, out var tile)) missing.Add($"item {t.GetTemplateId()}: {sprite}");
            else Assert.True(tile, $"{sprite} is drawn on a tile");
        }
        foreach (var a in game.host.runtime.scene.FindAll<SurvivorAffliction>())
        {
            if (!atlas.ContainsKey(AfflictionRowsView.IconOf(a))) missing.Add("affliction " + AfflictionRowsView.IconOf(a));
        }
        foreach (var image in Images(game.host.runtime.scene))
        {
            // An Image with an empty sprite name asks for no picture, so it is passed over.
            if (image.sprite.Length > 0 && !PaintedByTheWindow(image.sprite) && !atlas.ContainsKey(image.sprite))
                missing.Add($"{image.sceneObject.name}: {image.sprite}");
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    // The title backdrop, the portraits, the minimap and the fox are painted by the window from their own shapes, not taken from the atlas.
    private static bool PaintedByTheWindow(string sprite) =>
        sprite == Quorvel.Game.Presentation.UiStyle.TitleBackdropSprite
        || sprite.StartsWith(Quorvel.Game.Presentation.Portrait.PortraitSprites.Prefix, StringComparison.Ordinal)
        || sprite.StartsWith(Quorvel.Game.World.Minimap.MinimapSprites.Prefix, StringComparison.Ordinal)
        || sprite == Quorvel.Game.Presentation.Intro.AssessScreenUi.FoxSprite;

    /// <summary>
    /// Objects without an Image yield null here, and OfType drops those nulls.
    /// </summary>
    private static IEnumerable<Image> Images(Scene scene) =>
        scene.AllObjects().Select(o => o.GetComponent<Image>()).OfType<Image>();
}
