using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Tests.Items.Use;

namespace Quorvel.Game.Tests.Items.InventoryScreen;

/// <summary>Every label of the inventory screen fits its box in each language, for every item kind the game has.</summary>
public sealed class InventoryScreenFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_inventory_screen_spills_out_of_its_box_for_any_item(int language)
    {
        using var g = new InventoryGame();
        g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        var templates = g.game.Find<TemplateManager>().inventoryItemTemplates.Where(t => !t.isNothing && !t.isBarehands).ToList();
        foreach (var t in templates)
        {
            // Names and needs are cached per template; this language's must be read afresh.
            t.cachedItemNameUpper = "";
            t.cachedHarvestYields = "";
            t.repairNeeds = "";
            if (t.isRuined) t.SetAllAmounts(0, 0, 0, 999);
            else t.SetPoorGoodGreatAmounts(333, 333, 333);
        }
        g.game.Find<Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        g.game.survivor.cachedCapacityUsed = 99999;
        g.game.survivor.cachedMaximumCapacity = 99999;
        g.Open();
        g.host.Step();
        Assert.Equal(language == Loca.LANGUAGE_ENGLISH, g.Text("InventoryTitle") == "INVENTORY");

        var spills = new SortedSet<string>(StringComparer.Ordinal);
        Collect(g, spills);
        foreach (var t in templates)
        {
            g.panel.SelectItem(t);
            Collect(g, spills);
        }
        // Every kind on the ground, each in turn the entry to pick up, so each name is measured in the bold line as well as in grey.
        var ground = g.panel.storageManager!;
        foreach (var t in templates) ground.WantsToDropItemOnGround(t, t.isRuined ? 0 : 3, 999);
        g.panel.SelectNothing();
        foreach (var t in templates)
        {
            ground.SelectItemToPickUp(t);
            ground.RefreshGroundList();
            Collect(g, spills);
        }
        Assert.True(g.Shown(InventoryScreenUi.GroundRowName(GroundListView.ROWS_SHOWN - 1)));

        Assert.True(spills.Count == 0, string.Join("\n", spills.Take(40)));
    }

    private static void Collect(InventoryGame g, ISet<string> spills)
    {
        var canvas = g.host.Find(InventoryScreenUi.CanvasName)!;
        Walk(canvas, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills);
    }

    // Rows of the list are measured in their own boxes; the scroll view only moves them.
    private static void Walk(SceneObject obj, UiBox parent, ISet<string> spills)
    {
        if (!obj.activeSelfFlag) return;
        var box = obj.rect.Resolve(parent);
        var label = obj.GetComponent<Label>();
        // A label that is not drawn cannot spill.
        if (label != null && label.enabledSelf && label.text.Length > 0)
        {
            var block = TextLayout.LayoutLabel(label, box, Measurer);
            if (block.width > box.width + 0.5f || block.height > box.height + 0.5f)
                spills.Add($"{obj.name}: '{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
        foreach (var child in obj.Children) Walk(child, box, spills);
    }
}
