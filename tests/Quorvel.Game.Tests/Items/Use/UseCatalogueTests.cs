/*
 * Goes through the real item templates and checks that their uses lead somewhere. The first test
 * reads the data: a kind needs either a special handler that can run or a plain effect above zero.
 * The second plays it through, carrying, selecting and using one item after another and listening
 * for a new message. Both collect the names of failing items before asserting, so one run lists
 * the silent or empty uses together.
 */
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>The shipped catalogue's uses against the shipped game: every use has an effect, and every Use button does something.</summary>
public sealed class UseCatalogueTests
{
    // Their pieces belong to areas not in the game yet; until then the panel offers no Use for them.
    private static readonly string[] WaitingForTheirPiece = Array.Empty<string>();

    [Fact]
    public void Every_item_kind_with_a_use_has_an_effect_for_it_or_waits_for_the_piece_that_carries_it_out()
    {
        using var g = new UseGame();
        var handlers = g.inventory.panel.useManager;
        var faults = new List<string>();
        foreach (var t in g.inventory.game.Find<TemplateManager>().inventoryItemTemplates.Where(t => t.actionUse && !t.isRuined))
        {
            var special = SpecialUses.First(t);
            if (special == null)
            {
                // A kind without a special flag has to change something by itself: severity,
                // condition, a resource or the hours of an affliction.
                var effect = t.useReducesSeverityBy > 0 || t.useIncreasesConditionBy > 0 || t.useReducesResourceBy > 0
                    || t.useIncreaseAfflictionHoursBy > 0;
                if (!effect) faults.Add(t.sceneObject.name + " has a use that does nothing");
            }
            else if (!handlers.CanRun(special.handler) && !WaitingForTheirPiece.Contains(special.handler))
            {
                faults.Add($"{t.sceneObject.name}: {special.handler} has no effect");
            }
        }
        Assert.Empty(faults);
        // The waiting list is checked the other way too: a handler that can run must be taken off
        // it.
        Assert.All(WaitingForTheirPiece, h => Assert.False(handlers.CanRun(h), h));
    }

    [Fact]
    public void Every_use_button_the_inventory_shows_answers_the_press()
    {
        using var g = new UseGame();
        var templates = g.inventory.game.Find<TemplateManager>().inventoryItemTemplates.Where(t => t.actionUse && !t.isRuined).ToList();
        var silent = new List<string>();
        var shown = 0;
        foreach (var t in templates)
        {
            g.Carry(t.sceneObject.name.Replace(" Template", "", StringComparison.Ordinal), good: 1);
            g.inventory.Select(t);
            if (!g.inventory.Shown(InventoryScreenUi.UseButtonName))
            {
                // A hidden button is accepted only for a handler on the waiting list, so with an
                // empty list a hidden button fails the test.
                Assert.Contains(SpecialUses.First(t)?.handler, WaitingForTheirPiece);
                continue;
            }
            shown++;
            // Messages from earlier items stay in the list, so an answer is recognised by the
            // count growing.
            var heard = g.messages.Count;
            Assert.True(g.Use(t), t.sceneObject.name);
            // A timed action says its result only once its bar has run.
            g.inventory.host.Advance(2.5);
            if (g.messages.Count == heard) silent.Add(t.sceneObject.name);
            // Clears what is left of this kind, so it is not still carried when the next one is
            // tried.
            t.RemoveAll();
        }
        Assert.Empty(silent);
        // Guards against a pass that tried hardly any items.
        Assert.True(shown > 30, $"only {shown} items offered Use");
    }
}
