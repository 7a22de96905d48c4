using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Crafting;

/// <summary>Every label of the crafting screen fits its box in each language, for every recipe of every scenario.</summary>
public sealed class CraftingScreenFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_crafting_screen_spills_out_of_its_box_for_any_recipe(int language)
    {
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        for (var scenario = ScenarioManager.SCENARIO_01_PIKE_LAKE; scenario <= ScenarioManager.SCENARIO_07_DESERT; scenario++)
        {
            using var g = new CraftingScreenGame(scenario, "ropemaker", "medic", "fishing", "wild_game_harvest");
            g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
            Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
            foreach (var t in g.game.Find<Quorvel.Game.Items.TemplateManager>().inventoryItemTemplates)
            {
                t.cachedItemNameUpper = "";
                if (!t.isRuined && !t.isNothing) t.SetPoorGoodGreatAmounts(333, 333, 333);
            }
            // Titles are made once per recipe; this language's must be made afresh, and the buttons with them.
            foreach (var r in g.list.availableRecipes)
            {
                r.cachedTitleUpper = "";
                r.cachedDescription = "";
            }
            g.list.PopulateAvailableRecipes();
            g.Open();
            foreach (var recipe in g.list.availableRecipes.ToList())
            {
                g.Pick(recipe.name);
                Walk(g.host.Find(CraftingScreenUi.CanvasName)!, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills);
            }
            // Both looks of each list button, and the reason beside a dimmed craft button.
            foreach (var t in g.game.Find<Quorvel.Game.Items.TemplateManager>().inventoryItemTemplates) t.RemoveAll();
            g.campfire.SetValue(0);
            g.host.Advance(CraftingManager.REFRESH_SECONDS + 0.1);
            Walk(g.host.Find(CraftingScreenUi.CanvasName)!, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills);
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills.Take(40)));
    }

    // Rows of the list are measured in their own boxes; the scroll view only moves them.
    private static void Walk(SceneObject obj, UiBox parent, ISet<string> spills)
    {
        if (!obj.activeSelfFlag) return;
        var box = obj.rect.Resolve(parent);
        var label = obj.GetComponent<Label>();
        if (label != null && label.text.Length > 0)
        {
            var block = TextLayout.LayoutLabel(label, box, Measurer);
            if (block.width > box.width + 0.5f || block.height > box.height + 0.5f)
                spills.Add($"{obj.name}: '{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
        foreach (var child in obj.Children) Walk(child, box, spills);
    }
}
