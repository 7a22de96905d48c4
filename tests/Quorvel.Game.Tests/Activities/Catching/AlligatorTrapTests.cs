/*
 * Plays the alligator trap through the game's own buttons, from building and baiting it to the
 * catch, the escape, the shot and the harvest. Each test calls ArmedTrapWithGator first and then
 * lets one minute pass, which catches the alligator and moves the trap from armed to triggered.
 * From there the trap recipe's counter and the trapped alligator's counter are followed
 * separately, because the trap can be taken down while the alligator is still held. Short advances
 * of the host between presses let notices and screens settle.
 */
using Quorvel.Game.Activities.Traps;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Catching;

/// <summary>The swamp's alligator trap in a game started from the menu: built at a strong tree, baited with meat, catching, freeing and shot.</summary>
public sealed class AlligatorTrapTests
{
    // Builds and baits the alligator trap through the trap screen and closes it; an alligator lies here.
    private static (TrapRecipe trap, AlligatorTrapManager gator) ArmedTrapWithGator(CatchGame game)
    {
        // The trap needs a strong branched tree as its terrain, so the place gets one before the
        // trap screen opens.
        game.Set("alligatorTrapTree", 1);
        var traps = game.host.Find<TrapManager>()!;
        var trap = traps.alligatorTrapRecipe!;
        game.Give(trap.consumesItemA.sceneObject.name, trap.consumesItemCountA);
        game.Give(trap.consumesItemB!.sceneObject.name, trap.consumesItemCountB);
        game.Give("Raw Meat Template");
        Assert.True(game.host.Press(ActionBarUi.TrapsButton));
        var screen = game.host.Find<TrapScreenManager>()!;
        // The recipe is reached by paging, as a player would do it. Twenty presses bound the loop,
        // and if the trap is not among them the terrain check that follows fails.
        for (var i = 0; i < 20 && screen.currentTrapRecipe != trap; i++) Assert.True(game.host.Press(TrapScreenUi.NextButton));
        Assert.Equal("TERRAIN: STRONG BRANCHED TREE - 120 MINUTES", game.host.LabelText(TrapScreenUi.TerrainText));
        game.PressAndWait(TrapScreenUi.BuildButton);
        // Cutting off the trap's name leaves just the remark behind it: a freshly built trap still
        // lacks its meat and is not armed yet.
        Assert.Equal(" (missing RAW MEAT)", traps.PlacedLine(trap)[trap.GetTrapName().Length..]);
        Assert.True(game.host.Press(TrapScreenUi.AddBaitButton));
        game.host.Step();
        Assert.Equal(TrapRecipe.ARMED, trap.producesTrap.GetValue());
        Assert.True(game.host.Press(TrapScreenUi.CloseButton));
        // The alligator arrives last, after the long build and the baiting, so that each test
        // decides which minute makes the catch.
        game.Set("alligator", 1);
        return (trap, game.host.Find<AlligatorTrapManager>()!);
    }

    [Fact]
    public void The_gator_is_caught_at_once_stays_180_minutes_and_is_free_at_181_leaving_the_trap_to_be_baited()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var (trap, gator) = ArmedTrapWithGator(game);
        Assert.False(game.host.IsActive(QuickActionsUi.ShootGatorButton));

        // One minute is enough for the catch: the alligator moves from the free counter to the
        // trapped one, and the trap goes from armed to triggered.
        game.PassMinutes(1);
        Assert.Equal((0, 1, TrapRecipe.TRIGGERED, 0), (game.Counter("alligator").GetValue(), game.Counter("alligatorTrapped").GetValue(),
            trap.producesTrap.GetValue(), game.Counter("alligatorSpawnArea").GetValue()));
        Assert.True(game.host.IsActive(QuickActionsUi.ShootGatorButton));
        // The award and the notice are read only after the host has run for a moment.
        game.host.Advance(0.5);
        Assert.Contains(AlligatorUnlocks.GatorTrapped, game.host.Profile().unlockedAchievementIds);
        Assert.StartsWith("TRAPPED A GATOR", game.Message(), StringComparison.Ordinal);

        // The minute of the catch is its first in the trap.
        for (var i = 0; i < 8; i++) game.PassMinutes(20);
        // 1 + 8 * 20 + 19 = 180 minutes, the last at which the alligator is still held. The next
        // minute frees it.
        game.PassMinutes(19);
        Assert.Equal(180, gator.alligatorHasBeenTrappedForMinutes);
        Assert.True(gator.IsAlligatorTrapped(), "still held at 180 minutes");
        game.PassMinutes(1);
        Assert.False(gator.IsAlligatorTrapped());
        // The trap is left built, not armed, so it has to be baited again before another catch.
        Assert.Equal(TrapRecipe.BUILT, trap.producesTrap.GetValue());
        Assert.False(game.host.IsActive(QuickActionsUi.ShootGatorButton));
    }

    [Fact]
    public void A_triggered_trap_taken_down_stays_down_when_the_gator_breaks_free_or_is_shot()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var (trap, gator) = ArmedTrapWithGator(game);
        game.PassMinutes(1);
        // The catch's notice closes every screen, so it is over before the trap screen opens.
        game.host.Advance(0.5);
        Assert.Equal(TrapRecipe.TRIGGERED, trap.producesTrap.GetValue());
        var rope = trap.consumesItemA;
        // Read before the dismantling, because the check is on what comes back: the full count of
        // rope the recipe took.
        var ropeBefore = rope.totalAmount;

        // A triggered trap offers only to be taken down with the rest.
        Assert.True(game.host.Press(ActionBarUi.TrapsButton));
        Assert.True(game.host.IsActive(TrapScreenUi.TriggeredMark));
        Assert.False(game.host.IsActive(TrapScreenUi.DismantleButton));
        game.PressAndWait(TrapScreenUi.DismantleAllButton);
        Assert.Equal(TrapRecipe.NOT_BUILT, trap.producesTrap.GetValue());
        Assert.Equal(ropeBefore + trap.consumesItemCountA, rope.totalAmount);

        // The gator still hangs there; shooting it gives the carcass but no trap back.
        game.Give("Bang Stick Template");
        game.Give("Bang Stick Ammo Template");
        Assert.True(game.host.Press(TrapScreenUi.CloseButton));
        game.host.Advance(0.5);
        Assert.True(game.host.Press(QuickActionsUi.ShootGatorButton));
        game.host.Step();
        // The shot yields the carcass as usual, but must not put the trap back to built, since it
        // has been taken down.
        Assert.Equal(1, gator.deadAlligator.totalAmount);
        Assert.Equal(TrapRecipe.NOT_BUILT, trap.producesTrap.GetValue());

        // Nor does one that breaks free.
        game.Set("alligatorTrapped", 1);
        // Ten batches of 20 make 200 minutes, well past the 181 at which the alligator breaks
        // free.
        for (var i = 0; i < 10; i++) game.PassMinutes(20);
        Assert.False(gator.IsAlligatorTrapped());
        Assert.Equal(TrapRecipe.NOT_BUILT, trap.producesTrap.GetValue());
    }

    /// <summary>
    /// The limits are exclusive: without a perk 79 hits and 80 misses, with one 94 hits and 95
    /// misses.
    /// </summary>
    [Theory]
    // perks held (of hunting, alpha wolf, marksmanship, grizzly fury), roll, hit
    [InlineData(0, 79, true)]
    [InlineData(0, 80, false)]
    [InlineData(1, 94, true)]
    [InlineData(1, 95, false)]
    [InlineData(4, 95, false)]   // not cumulative
    public void A_rifle_hits_below_80_or_below_95_with_any_of_the_four_perks(int perks, int roll, bool hit)
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var (trap, gator) = ArmedTrapWithGator(game);
        game.PassMinutes(1);
        // Take picks the perks in this order, so a count of 1 means hunting alone and 4 means all
        // of them.
        foreach (var perk in new[] { gator.huntingPerk, gator.alphaWolfPerk, gator.marksmanshipPerk, gator.grizzlyFuryPerk }.Take(perks))
            perk!.survivorHasPerk = true;
        game.Give("Rifle Template");
        var ammo = game.Give("Rifle Ammo Template", 2);
        // The dice are replaced only after the catch, so the minute that made it cannot use up the
        // scripted roll. After that one value the rolls are random again.
        gator.dice = new ScriptedDice(roll).Roll;
        game.host.Advance(0.5);
        Assert.True(game.host.Press(QuickActionsUi.ShootGatorButton));
        game.host.Step();
        // One round is spent whether the shot hits or misses.
        Assert.Equal(1, ammo.totalAmount);
        Assert.Equal(hit ? 1 : 0, gator.deadAlligator.totalAmount);
        Assert.Equal(!hit, gator.IsAlligatorTrapped());
        // A miss changes nothing about the trap, so the survivor can shoot again; a hit empties it
        // and leaves it built without bait.
        Assert.Equal(hit ? TrapRecipe.BUILT : TrapRecipe.TRIGGERED, trap.producesTrap.GetValue());
    }

    [Fact]
    public void Without_a_loaded_weapon_the_shot_is_refused_and_the_gator_stays()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var (_, gator) = ArmedTrapWithGator(game);
        game.PassMinutes(1);
        // Six seconds pass before the press, as in the other test that reads the shot's message.
        // Where only counters are read, half a second is enough.
        game.host.Advance(6);
        Assert.True(game.host.Press(QuickActionsUi.ShootGatorButton));
        game.host.Step();
        Assert.Equal("I need a working BANGSTICK or a RIFLE!", game.Message());
        // A weapon without ammunition gets a different message from no weapon at all, so the two
        // refusals are checked one after the other.
        game.Give("Bang Stick Template");
        Assert.True(game.host.Press(QuickActionsUi.ShootGatorButton));
        game.host.Step();
        Assert.Equal("No AMMO! I need a BANGSTICK or a RIFLE and some ammunition!", game.Message());
        Assert.True(gator.IsAlligatorTrapped());
    }

    [Fact]
    public void The_bang_stick_kills_the_trapped_gator_and_harvesting_its_carcass_gives_the_hose_and_its_award()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var (trap, gator) = ArmedTrapWithGator(game);
        game.PassMinutes(1);
        game.host.Advance(6);
        game.Give("Bang Stick Template");
        game.Give("Bang Stick Ammo Template");
        // No roll is scripted here, unlike for the rifle, so the test relies on the bang stick
        // hitting whatever is drawn.
        Assert.True(game.host.Press(QuickActionsUi.ShootGatorButton));
        game.host.Step();
        Assert.Equal("HIT!!! Dead ALLIGATOR added to my INVENTORY", game.Message());
        Assert.Equal((1, TrapRecipe.BUILT, 0), (gator.deadAlligator.totalAmount, trap.producesTrap.GetValue(), game.Counter("alligatorSpawnArea").GetValue()));
        game.host.Advance(0.5);
        Assert.False(game.host.IsActive(QuickActionsUi.ShootGatorButton));

        var hose = game.Item("Plastic Hose Template");
        // The survivor may own hoses already, so the count is taken first and the harvest only has
        // to raise it.
        var hoses = hose.totalAmount;
        Assert.True(game.host.Press(ActionBarUi.InventoryButton));
        game.host.Advance(0.5);
        Assert.True(game.host.Press(Playthrough.PlayerButtons.AllItemsTab));
        game.host.Advance(0.5);
        // The row is looked up by the carcass's name, since its place in the list depends on what
        // else is carried. First throws if none of the forty rows shows it.
        var row = Enumerable.Range(0, 40).First(i => game.host.LabelText(Playthrough.Hud.RowName(i)) == gator.deadAlligator.GetItemName());
        Assert.True(game.host.Press(Playthrough.PlayerButtons.Row(row)));
        game.host.Advance(0.5);
        // Harvesting is a timed action, so its yield is read only once the progress display has
        // gone.
        game.PressAndWait(Playthrough.PlayerButtons.Harvest);
        Assert.True(hose.totalAmount > hoses, "the gator's belly held a hose");
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_GATOR_TREASURE, game.host.Profile().unlockedAchievementIds);
    }

    private static class AlligatorUnlocks
    {
        public const int GatorTrapped = AchievementUnlockManager.ACHIEVEMENT_GATOR_TRAPPED;
    }
}
