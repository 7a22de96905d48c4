using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Rescue;

namespace Quorvel.Game.Tests.Presentation.Canvases;

/// <summary>
/// Every screen over the campsite, opened by its button, is the shared frame: the campsite dimmed behind a
/// modal backdrop and an opaque panel below the banners, with its title inside the panel.
/// </summary>
public sealed class GameScreenFrameTests
{
    // The counters put the survivor by what a quick action works on: the ocean beach, the smugglers' barge.
    public static TheoryData<int, string, string, string> Screens => new()
    {
        { 1, ActionBarUi.FireButton, "Campfire", "" },
        { 1, ActionBarUi.ShelterButton, "Shelter", "" },
        { 1, ActionBarUi.TravelButton, "Travel", "" },
        { 1, ActionBarUi.InventoryButton, "Inventory", "" },
        // At the lake's car its tutorial keeps these two for later.
        { 2, ActionBarUi.CraftingButton, "Crafting", "" },
        { 2, ActionBarUi.FishHuntButton, "Hunting", "" },
        { 2, ActionBarUi.TrapsButton, "Trap", "" },
        { 1, ActionBarUi.AfflictionsButton, "Afflictions", "" },
        { 7, ActionBarUi.TravelButton, "DesertTravel", "" },
        { 3, RescueQuickActionsUi.AirboatButton, "Boat", "" },
        { 3, QuickActionsUi.BargeCodeButton, "Barge", "1751" },
        { 5, RescueQuickActionsUi.RaftButton, "Raft", "2236" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_game_screen_is_an_opaque_panel_under_the_banners_over_a_dimmed_campsite(int scenario, string button, string prefix, string counter)
    {
        using var data = new DataFolder();
        using var host = GamesFromMenu.NewGame(data.path, scenario);
        if (counter.Length > 0)
        {
            host.Find<LocationCampsiteManager>()!.campsiteResources.Single(c => c.uniqueId == counter).SetValue(1);
            host.Find<QuickActionManager>()!.UpdateQuickActionsVisibility();
            host.Find<RaftManager>()!.UpdateRaftButtonVisiblity();
        }
        host.Step(30);
        Assert.True(host.Press(button), button);
        host.Step(2);

        var drawn = host.runtime.Ui.BuildDrawList();
        var backdrop = drawn.Single(i => i.obj.name == prefix + "Backdrop");
        Assert.True(backdrop.isModal);
        Assert.Equal(new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), backdrop.box);
        Assert.InRange(backdrop.image!.color.a, 150, 254);

        var panel = drawn.Single(i => i.obj.name == prefix + "Panel");
        Assert.Equal(255, panel.image!.color.a);
        Assert.True(panel.box.y >= UiStyle.ScreenTop, $"{prefix} starts at {panel.box.y}");
        Assert.True(panel.box.bottom <= UiService.ReferenceHeight && panel.box.x >= 0 && panel.box.right <= UiService.ReferenceWidth);
        var title = drawn.Single(i => i.obj.name == prefix + "Title");
        Assert.NotEqual("", title.label!.text);
        Assert.Equal(title.box, title.box.Intersect(panel.box));

        // The camp screens' indicators stand beside the panel, level with it and below the clock.
        var indicators = drawn.Where(i => i.obj.name is "FireIndicator" or "ShelterIndicator").ToList();
        Assert.Equal(prefix switch { "Campfire" => 1, "Shelter" => 2, _ => 0 }, indicators.Count);
        foreach (var indicator in indicators)
        {
            Assert.Equal(0f, indicator.box.Intersect(panel.box).width * indicator.box.Intersect(panel.box).height);
            Assert.True(indicator.box.y >= UiStyle.ScreenTop, $"{indicator.obj.name} reaches up to {indicator.box.y}");
            Assert.Equal(255, indicator.image!.color.a);
        }
    }
}
