using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.Tests.Core.StartUp;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Presentation.Canvases;

/// <summary>
/// Every screen of the action bar opened and closed in a game started from the menu: what a click can reach,
/// in the 1280×720 reference, before, while and after each screen shows.
/// </summary>
public class CampsiteAfterScreensTests
{
    // The button that closes each screen the bar opens.
    private static readonly Dictionary<string, string> Closers = new()
    {
        [ActionBarUi.FireButton] = CampfireScreenUi.CloseButtonName,
        [ActionBarUi.ShelterButton] = ShelterScreenUi.CloseButtonName,
        [ActionBarUi.FishHuntButton] = HuntingScreenUi.CloseButton,
        [ActionBarUi.TrapsButton] = Quorvel.Game.Activities.Traps.TrapScreenUi.CloseButton,
        [ActionBarUi.TravelButton] = TravelScreenUi.CloseButtonName,
        [ActionBarUi.InventoryButton] = InventoryScreenUi.CloseButtonName,
        [ActionBarUi.CraftingButton] = Quorvel.Game.Items.Crafting.CraftingScreenUi.CloseButtonName,
        [ActionBarUi.AfflictionsButton] = AfflictionsScreenUi.CloseButtonName,
        [ActionBarUi.PauseButton] = PauseMenuUi.ResumeButtonName,
    };

    /// <summary>The buttons a click can reach, by name, with the part of each that shows (a list scrolls the rest away).</summary>
    private static SortedDictionary<string, UiBox> Pressable(HeadlessHost host)
    {
        var ui = host.runtime.Ui;
        var shown = ui.BuildDrawList().Where(i => i.button != null).Select(i => (i.button!, i.box.Intersect(i.clip))).ToList();
        var pressable = new SortedDictionary<string, UiBox>(StringComparer.Ordinal);
        foreach (var (button, box) in shown)
        {
            if (box.width > 0 && box.height > 0 && ui.CanClick(button)) pressable[button.sceneObject.name] = box;
        }
        return pressable;
    }

    // No two reachable buttons share a pixel, and a click at each one's centre lands on it.
    private static void NoneCovered(HeadlessHost host, SortedDictionary<string, UiBox> buttons, string when)
    {
        var all = buttons.ToList();
        for (var i = 0; i < all.Count; i++)
        {
            for (var j = i + 1; j < all.Count; j++)
            {
                var (a, b) = (all[i].Value, all[j].Value);
                var overlap = a.x < b.right && b.x < a.right && a.y < b.bottom && b.y < a.bottom;
                Assert.False(overlap, $"{when}: {all[i].Key} {a} overlaps {all[j].Key} {b}");
            }
            var box = all[i].Value;
            var hit = host.runtime.Ui.HitTest(box.x + box.width / 2, box.y + box.height / 2);
            Assert.True(hit?.sceneObject.name == all[i].Key, $"{when}: a click on {all[i].Key} lands on {hit?.sceneObject.name ?? "nothing"}");
        }
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE)]
    public void After_each_screen_of_the_bar_closes_only_the_campsites_own_buttons_take_clicks_and_none_covers_another(int scenario)
    {
        using var run = GameStartRun.NewGame(scenario, 1).UntilStarted();
        var host = run.host;
        host.Advance(2);
        var campsite = Pressable(host);
        NoneCovered(host, campsite, "campsite");
        Assert.Contains(RestButtonsUi.QuickActionRest, campsite.Keys);
        Assert.DoesNotContain(RestButtonsUi.SleepButton, campsite.Keys);
        Assert.DoesNotContain(FireIndicatorPanel.ShaveButton, campsite.Keys);

        var bar = ActionBarUi.Buttons.Select(b => b.name).Where(host.IsActive).ToList();
        // At the lake's car its tutorial keeps the hunt, the traps and crafting for later.
        var atTheCar = scenario == ScenarioManager.SCENARIO_01_PIKE_LAKE;
        Assert.Equal(Closers.Keys.Where(k => !atTheCar || k is not (ActionBarUi.FishHuntButton or ActionBarUi.TrapsButton or ActionBarUi.CraftingButton)).Order(), bar.Order());
        foreach (var button in bar)
        {
            Assert.True(host.Press(button), button);
            host.Advance(0.5);
            var open = Pressable(host);
            NoneCovered(host, open, button + " open");
            Assert.Empty(open.Keys.Intersect(campsite.Keys));
            // The shelter and campfire menus offer sleep and shaving beside them; no other screen does.
            var campMenu = button is ActionBarUi.FireButton or ActionBarUi.ShelterButton;
            Assert.Equal(campMenu, open.ContainsKey(RestButtonsUi.SleepButton));
            Assert.Equal(campMenu, open.ContainsKey(FireIndicatorPanel.ShaveButton));

            Assert.True(host.Press(Closers[button]), Closers[button]);
            host.Advance(0.5);
            Assert.Equal(campsite, Pressable(host));
        }
        Assert.Empty(host.log.Errors);
    }
}
