/*
 * Plays two whole games from the main menu to check that safe water can be made through the
 * screens alone. One melts snow in the mountains; the other fetches lake water and boils it. Each
 * test opens the campfire screen, tries fires that are too small, then uses a fire of 40 minutes
 * and finishes the action. Results are read from the banner, the row's label and the inventory,
 * whose rows can be read once the campfire screen is closed.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Tests.Core.StartUp;

namespace Quorvel.Game.Tests.Activities.Water;

/// <summary>Safe water made as a player makes it, in games started from the main menu.</summary>
public sealed class SafeWaterGameTests
{
    private const string Boil = CampfireWaterRowUi.BoilWaterButtonName;
    private const string Melt = CampfireWaterRowUi.MeltSnowButtonName;

    /// <summary>
    /// Rows and messages show an item's name, not its object name, so the tests look the name up
    /// here before comparing text.
    /// </summary>
    private static string NameOf(HeadlessHost host, string objectName) =>
        host.Find<TemplateManager>()!.GetByObjectName(objectName).GetItemName();

    /// <summary>Sets the fire and lets the campfire screen's buttons look at it again.</summary>
    private static void FireOf(HeadlessHost host, int minutes)
    {
        host.Counter(WaterScreens.Fire).SetValue(minutes);
        // The dimmed look is not updated by SetValue itself; without this wait the next check
        // could still see the previous fire.
        host.Advance(0.3);
    }

    [Fact]
    public void In_the_mountains_snow_melted_over_a_big_enough_fire_fills_the_empty_containers_with_safe_water()
    {
        using var run = GameStartRun.NewGame(4, 1).UntilStarted();
        var host = run.host;
        host.Advance(2);
        var safe = NameOf(host, "Safe Water Template");
        // Counted before melting, because the number of containers limits how much water the melt
        // can give.
        var containers = host.InventoryCount(NameOf(host, "Empty Metal Container Template"));
        Assert.True(containers > 0, "the mountains start with an empty container");
        Assert.Equal(0, host.InventoryCount(safe));
        // The mountains dig snow rather than for water.
        Assert.True(host.IsActive(CampActionsUi.CollectSnowButton));
        Assert.False(host.IsActive(CampActionsUi.DigForWaterButton));

        host.Tap(ActionBarUi.FireButton);
        FireOf(host, 0);
        Assert.True(host.IsActive(Melt));
        Assert.False(host.IsActive(Boil));
        // No fire and a fire that is too small get different texts. 19 is one minute short of the
        // 20 that melting needs.
        foreach (var (fire, refusal) in new[] { (0, WaterTexts.TEXT_NEED_BIG_FIRE_TO_MELT_SNOW), (19, WaterTexts.TEXT_NEED_BIGGER_FIRE_TO_MELT_SNOW) })
        {
            FireOf(host, fire);
            Assert.True(host.LooksRefused(Melt), $"a fire of {fire} minutes");
            host.Tap(Melt);
            Assert.Equal(refusal, host.Message());
        }

        FireOf(host, 40);
        Assert.False(host.LooksRefused(Melt));
        host.Tap(Melt);
        host.FinishAction();

        // One melt fills at most three containers: five would give 3, two would give 2.
        var melted = Math.Min(3, containers);
        Assert.Equal(WaterTexts.TEXT_I_NOW_HAVE + safe + " " + melted, host.Message());
        Assert.EndsWith(melted + " " + safe, host.LabelText(CampfireWaterRowUi.WaterTextName));
        // InventoryCount presses the inventory button on the action bar, so the campfire screen is
        // closed first.
        host.Tap(CampfireScreenUi.CloseButtonName);
        Assert.Equal(melted, host.InventoryCount(safe));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void At_the_lake_water_fetched_from_the_campsite_is_boiled_safe_on_the_campfire_screen_once_the_fire_is_big_enough()
    {
        using var run = GameStartRun.NewGame(1, 1).UntilStarted();
        var host = run.host;
        host.Advance(2);
        var safe = NameOf(host, "Safe Water Template");
        var unsafeWater = NameOf(host, "Unsafe Water Template");
        var container = NameOf(host, "Empty Metal Container Template");
        // The survivor starts with one safe water and no empty container, which is why the first
        // attempt to fetch water below is refused.
        Assert.Equal((1, 0), (host.InventoryCount(safe), host.InventoryCount(container)));
        Assert.False(host.IsActive(CampActionsUi.DigForWaterButton), "the lake is water enough");

        // Water needs a container; drinking the bottle the survivor starts with leaves one.
        host.Tap(CampActionsUi.GetWaterButton);
        Assert.Equal(WaterTexts.TEXT_NEED_EMPTY_CONTAINER_PIKE_LAKE, host.Message());
        host.UseFromInventory(safe, InventoryScreenUi.DrinkButtonName);
        Assert.Equal(1, host.InventoryCount(container));
        host.Tap(CampActionsUi.GetWaterButton);
        Assert.Equal(WaterTexts.TEXT_GOT_WATER + "1" + WaterTexts.TEXT_UNSAFE_WATER, host.Message());

        host.Tap(ActionBarUi.FireButton);
        Assert.True(host.IsActive(Boil));
        Assert.False(host.IsActive(Melt));
        // Both fires are below the 20 minutes boiling needs, but an unlit fire has its own text.
        foreach (var (fire, refusal) in new[] { (0, WaterTexts.TEXT_NEED_BIG_FIRE), (12, WaterTexts.TEXT_NEED_BIGGER_FIRE) })
        {
            FireOf(host, fire);
            Assert.True(host.LooksRefused(Boil), $"a fire of {fire} minutes");
            host.Tap(Boil);
            Assert.Equal(refusal, host.Message());
        }
        // The label has unsafe water on its first line and safe water on its second. The refused
        // presses have changed neither count.
        Assert.Equal("1 " + unsafeWater + "\n0 " + safe, host.LabelText(CampfireWaterRowUi.WaterTextName));

        // Big enough to boil again once the ten minutes of boiling have burned.
        FireOf(host, 40);
        Assert.False(host.LooksRefused(Boil));
        host.Tap(Boil);
        host.FinishAction();

        Assert.Equal(WaterTexts.TEXT_I_HAVE_WATER + "1 " + safe, host.Message());
        Assert.Equal("0 " + unsafeWater + "\n1 " + safe, host.LabelText(CampfireWaterRowUi.WaterTextName));
        // Nothing is left to boil, so the button says so before it is pressed.
        Assert.True(host.LooksRefused(Boil));
        // Fire is not the obstacle here: 40 minutes less the 10 burned leaves 30, above the limit
        // of 20, so the refusal is about the missing water.
        host.Tap(Boil);
        Assert.Equal(WaterTexts.TEXT_NO_WATER_TO_BOIL, host.Message());
        host.Tap(CampfireScreenUi.CloseButtonName);
        Assert.Equal((1, 0), (host.InventoryCount(safe), host.InventoryCount(unsafeWater)));
        // An error written to the log during play fails the test even when the counts are right.
        Assert.Empty(host.log.Errors);
    }
}
