using Quorvel.Game.Activities.Fishing;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Activities.Catching;

/// <summary>Fishing in games started from the menu: the odds, the screen's buttons, the catch tables and their special catches.</summary>
public sealed class FishingTests
{
    [Theory]
    // base, fishing perk, osprey's focus, night, stamina at zero, odds
    [InlineData(9, true, false, false, false, 9)]     // a base below 10 never gets the fishing perk's 10
    [InlineData(10, true, false, false, false, 20)]
    [InlineData(40, false, false, false, false, 40)]
    [InlineData(85, false, false, false, false, 80)]  // capped at 80 without perks
    [InlineData(85, true, false, false, false, 90)]   // the fishing perk lifts the cap to 90
    [InlineData(40, true, true, true, true, 15)]      // (40 + 20) / 2 / 2
    [InlineData(95, true, true, false, false, 100)]   // both perks: capped at 100
    [InlineData(9, true, true, true, true, 4)]        // only the osprey's 10: 19 / 2 / 2
    public void The_odds_of_a_cast_follow_the_tool_the_perks_the_night_and_fatigue(int baseOdds, bool fishing, bool osprey, bool night,
        bool fatigued, int odds)
    {
        using var game = new GameSceneFixture();
        var f = game.host.Find<FishingManager>()!;
        f.currentFishingTool.fishingOddsSuccess = baseOdds;
        f.fishingPerk!.survivorHasPerk = fishing;
        f.ospreysFocusPerk!.survivorHasPerk = osprey;
        game.StartClock(1, night ? 23 : 12, 0);
        game.host.Find<SurvivorManager>()!.stamina.SetCurrentValue(fatigued ? 0 : 5000);
        Assert.Equal(odds, f.GetFishingOdds());
    }

    [Fact]
    public void The_fish_button_opens_the_screen_a_cast_catches_by_the_table_and_a_failed_cast_completes_nothing()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_02_CANOE_RIVER);
        var f = game.host.Find<FishingManager>()!;
        game.Set("fish", 5);
        game.Set("fishingAttempts", 0);
        var rod = game.Give("Fishing Rod Template");
        game.Give("Bait Template", 3);
        var completed = 0;
        game.hub.NOTIFICATION_FISHING_COMPLETED.Add(() => completed++);

        game.OpenFishing();
        Assert.Equal("BARE HANDS", game.host.LabelText(FishingScreenUi.ToolTextName)!.Split('\n')[0]);
        // Bare hands, then the first tool held: the rod with its bait.
        Assert.True(game.host.Press(FishingScreenUi.NextToolButton));
        game.host.Advance(0.5);
        Assert.Same(rod, f.currentFishingTool);
        Assert.Equal("FISHING ROD\nBAIT 3", game.host.LabelText(FishingScreenUi.ToolTextName));
        Assert.Equal("ODDS " + f.GetFishingOdds() + "%", game.host.LabelText(FishingScreenUi.OddsTextName));

        // A failed cast: no catch, no completion, the fish stay; the 99 keeps the bait.
        f.dice = new ScriptedDice(99, 99, 99).Roll;
        game.PressAndWait(FishingScreenUi.FishButton);
        game.host.Advance(2);
        Assert.Equal((0, 5, 0), (completed, game.Counter("fish").GetValue(), game.Item("Small Fish Template").totalAmount));

        // A cast that lands: the table's first row, one bait used, one fish fewer and none scared (the last 0).
        var small = game.Item("Small Fish Template");
        f.dice = new ScriptedDice(0, 10, 99, 0).Roll;
        game.PressAndWait(FishingScreenUi.FishButton);
        game.host.Advance(2);
        Assert.Equal((1, 1, 4, 2), (completed, small.totalAmount, game.Counter("fish").GetValue(), game.Item("Bait Template").totalAmount));
        Assert.StartsWith("Caught SMALL FISH", game.Message(), StringComparison.Ordinal);

        Assert.True(game.host.Press(FishingScreenUi.CloseButton));
        game.host.Advance(0.5);
        Assert.False(game.host.IsActive(FishingScreenUi.CanvasName));
    }

    [Theory]
    // tool, a pike already caught this scene, pike expected
    [InlineData("Fishing Rod Template", false, true)]
    [InlineData("Net Template", false, false)]          // only a rod lands the pike
    [InlineData("Fishing Rod Template", true, false)]   // once per game scene
    public void The_lake_s_legendary_pike_takes_a_rod_and_comes_once(string tool, bool caughtBefore, bool pike)
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var f = game.host.Find<FishingManager>()!;
        game.Set("fish", 5);
        game.Give(tool);
        game.Give("Bait Template", 2);
        f.legendaryPikeFishingAttempts = FishingManager.PIKE_AFTER_CATCHES;
        f.caughtLegendaryPike = caughtBefore;
        game.OpenFishing();
        Assert.True(game.host.Press(FishingScreenUi.NextToolButton));
        // The cast lands; the pike's roll of 0 is below its 5; then the table's row, no wear, none scared.
        f.dice = new ScriptedDice(0, 0, 0, 99, 0).Roll;
        game.PressAndWait(FishingScreenUi.FishButton);
        game.host.Advance(2);
        Assert.Equal(pike ? 1 : 0, game.Item("Legendary Pike Template").totalAmount);
        Assert.Equal(pike || caughtBefore, f.caughtLegendaryPike);
    }

    [Fact]
    public void A_spiky_fish_caught_with_bare_hands_hurts_and_earns_its_lesson()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        var f = game.host.Find<FishingManager>()!;
        game.Set("fish", 3);
        game.Set("lagoonResource", 0);
        var condition = game.host.Find<SurvivorManager>()!.condition;
        var before = condition.currentValue;
        game.OpenFishing();
        // 65 falls in the sea's spiky row (60 to 69).
        f.dice = new ScriptedDice(0, 65, 0).Roll;
        game.PressAndWait(FishingScreenUi.FishButton);
        game.host.Advance(2);
        Assert.Equal(1, game.Item("Tropical Fish Spiky Template").totalAmount);
        Assert.True(condition.currentValue < before);
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_SPIKY_LESSON, game.host.Profile().unlockedAchievementIds);
    }

    [Fact]
    public void In_the_mountains_fishing_waits_for_a_hole_cut_with_a_hatchet_or_an_ice_axe()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        game.Set("frozenLake", 1);
        game.Set("fish", 3);
        game.Set("iceFishingHoleMinutes", 0);
        game.host.Find<ShowIceHoleButton>()!.Refresh();
        game.OpenFishing();
        Assert.True(game.host.IsActive(FishingScreenUi.IceHoleButton));

        Assert.True(game.host.Press(FishingScreenUi.FishButton));
        game.host.Step();
        Assert.StartsWith("I need to make a HOLE", game.Message(), StringComparison.Ordinal);
        Assert.True(game.host.Press(FishingScreenUi.IceHoleButton));
        game.host.Step();
        Assert.Equal("I need a HATCHET or an ICE AXE.", game.Message());
        Assert.Equal(0, game.Counter("iceFishingHoleMinutes").GetValue());

        game.Give("Ice Axe Template");
        game.PressAndWait(FishingScreenUi.IceHoleButton);
        Assert.True(game.Counter("iceFishingHoleMinutes").GetValue() > 1300, "a day's hole, less the half hour it took");
    }
}
