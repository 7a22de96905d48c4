/*
 * Plays the traps through a running game, mostly by pressing the trap screen's buttons, and checks
 * the state each trap is left in. A trap goes from NOT_BUILT to BUILT while it waits for bait,
 * then to ARMED, and dismantling takes it back to NOT_BUILT. The helpers open the screen, page to
 * a trap by name and hand out its exact materials, so the tests call them in that order before
 * pressing build. Catches are forced by setting the shared wait counter to zero, scripting the
 * manager's dice and letting a few game minutes pass.
 */
using Quorvel.Game.Activities.Traps;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Catching;

/// <summary>Traps in games started from the menu: built, baited, catching and taken down through the trap screen and the campsite's card.</summary>
public sealed class TrapTests
{
    private static TrapManager Traps(CatchGame game) => game.host.Find<TrapManager>()!;

    /// <summary>
    /// Needs the action bar within reach, so call it from the campsite. The half second lets the
    /// screen open before it is checked.
    /// </summary>
    private static void OpenTrapScreen(CatchGame game)
    {
        Assert.True(game.host.Press(ActionBarUi.TrapsButton));
        game.host.Advance(0.5);
        Assert.True(game.host.IsActive(TrapScreenUi.CanvasName));
    }

    // Steps the trap screen to the named trap.
    private static TrapRecipe ShowTrap(CatchGame game, string name)
    {
        var screen = game.host.Find<TrapScreenManager>()!;
        // At most 30 presses, and none if the trap is already showing. A name the screen never
        // reaches then fails the next assertion instead of looping for ever.
        for (var i = 0; i < 30 && screen.currentTrapRecipe!.name != name; i++) Assert.True(game.host.Press(TrapScreenUi.NextButton));
        Assert.Equal(name, screen.currentTrapRecipe!.name);
        Assert.Equal(screen.currentTrapRecipe.GetTrapName(), game.host.LabelText(TrapScreenUi.NameText));
        return screen.currentTrapRecipe;
    }

    private static void GiveMaterials(CatchGame game, TrapRecipe r)
    {
        // Gives exactly what one build consumes, so nothing is left over to blur the later counts.
        // A trap whose second count is 0 may have no second item at all, which is why that item is
        // read only behind the check.
        game.Give(r.consumesItemA.sceneObject.name, r.consumesItemCountA);
        if (r.consumesItemCountB > 0) game.Give(r.consumesItemB!.sceneObject.name, r.consumesItemCountB);
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE)]
    [InlineData(ScenarioManager.SCENARIO_02_CANOE_RIVER)]
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE)]
    [InlineData(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK)]
    public void Every_trap_of_the_scenario_is_built_and_baited_from_carried_items_and_dismantling_all_gives_back_what_went_in(int scenario)
    {
        using var game = new CatchGame(scenario);
        var traps = Traps(game);
        // The loops and Assert.All calls below would pass on an empty list, so this makes sure
        // there is something to test.
        Assert.NotEmpty(traps.trapRecipeList);
        // Water and a strong branched tree here, so every kind can stand.
        game.Set("lakeWaterSource", 1);
        game.Set("alligatorTrapTree", 1);
        var registry = game.host.Find<TemplateManager>()!;
        foreach (var r in traps.trapRecipeList)
        {
            Assert.All(r.CatchListOfScenario(), c => Assert.False(c.isNothing));
            Assert.NotEmpty(r.CatchListOfScenario());
            Assert.Equal(0, r.producesTrap.GetValue());
        }
        // OfType drops the nulls left by traps without a second material or a bait, and Distinct
        // keeps an item shared by several traps from being a duplicate key in the dictionary
        // below.
        var kinds = traps.trapRecipeList.SelectMany(r => new[] { r.consumesItemA, r.consumesItemB, r.trapBait }).OfType<InventoryItemTemplate>().Distinct().ToList();
        // Counted before anything is given, as the base for the final comparison.
        var before = kinds.ToDictionary(k => k, k => k.totalAmount);
        var baitsGiven = new Dictionary<InventoryItemTemplate, int>();

        OpenTrapScreen(game);
        foreach (var r in traps.trapRecipeList.ToList())
        {
            ShowTrap(game, r.name);
            Assert.True(game.host.IsActive(TrapScreenUi.MissingMaterialsMark), r.name + " shows its missing materials");
            GiveMaterials(game, r);
            // The materials arrive while the trap is already on show, so the test pages away and
            // back to have it shown afresh before building.
            Assert.True(game.host.Press(TrapScreenUi.PreviousButton));
            ShowTrap(game, r.name);
            game.PressAndWait(TrapScreenUi.BuildButton);
            // A trap that needs bait stops at BUILT and takes this detour, while the others must
            // already be ARMED. Both meet at the check after the block.
            if (r.GetRequiresBait())
            {
                Assert.Equal(TrapRecipe.BUILT, r.producesTrap.GetValue());
                Assert.True(game.host.IsActive(TrapScreenUi.MissingBaitMark), r.name + " asks for its bait");
                game.Give(r.trapBait!.sceneObject.name);
                // Several traps may take the same bait, so the gifts are added up per item.
                baitsGiven[r.trapBait] = baitsGiven.GetValueOrDefault(r.trapBait) + 1;
                Assert.True(game.host.Press(TrapScreenUi.PreviousButton));
                ShowTrap(game, r.name);
                Assert.True(game.host.Press(TrapScreenUi.AddBaitButton));
                game.host.Step();
            }
            Assert.Equal(TrapRecipe.ARMED, r.producesTrap.GetValue());
            Assert.True(game.host.IsActive(TrapScreenUi.BaitedOkMark));
        }
        // Nothing is dismantled inside the loop, so by now all the scenario's traps stand side by
        // side and must all be listed.
        var placed = game.host.LabelText(TrapScreenUi.PlacedText)!;
        Assert.All(traps.trapRecipeList, r => Assert.Contains(r.GetTrapName(), placed));

        game.PressAndWait(TrapScreenUi.DismantleAllButton);
        Assert.All(traps.trapRecipeList, r => Assert.Equal(TrapRecipe.NOT_BUILT, r.producesTrap.GetValue()));
        // Every material and every bait of an armed trap comes back (worn to poor): nothing made, nothing lost.
        foreach (var k in kinds)
        {
            // An item can be a material of several traps and a bait as well. With 2 as the first
            // material of one trap, 1 as the second of another and 1 as bait, given is 4, and the
            // total must end 4 above its start.
            var given = traps.trapRecipeList.Sum(r => (r.consumesItemA == k ? r.consumesItemCountA : 0) + (r.consumesItemB == k ? r.consumesItemCountB : 0))
                + baitsGiven.GetValueOrDefault(k);
            Assert.Equal(before[k] + given, k.totalAmount);
        }
        Assert.Empty(game.host.log.Errors);
    }

    [Fact]
    public void One_bait_test_a_trap_without_a_bait_item_is_armed_when_built_and_after_a_catch_and_gives_no_bait_back()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var traps = Traps(game);
        OpenTrapScreen(game);
        // A kind that says it uses bait but names none takes no bait at all.
        var cage = ShowTrap(game, "cage_trap");
        // Kept in a local because the recipe forgets it on the next line, while the end of the
        // test still has to count it.
        var bait = cage.trapBait!;
        cage.trapBait = null;
        GiveMaterials(game, cage);
        Assert.True(game.host.Press(TrapScreenUi.NextButton));
        ShowTrap(game, "cage_trap");
        // Read after the materials are handed out and before the build, so only building, catching
        // and dismantling can change it.
        var baitBefore = bait.totalAmount;
        game.PressAndWait(TrapScreenUi.BuildButton);
        Assert.Equal(TrapRecipe.ARMED, cage.producesTrap.GetValue());
        // The line is the bare name, with no word about bait.
        Assert.Equal("CAGE TRAP", traps.PlacedLine(cage));

        traps.dice = new ScriptedDice(0, 100, 0).Roll;
        // With no wait left, the traps are due to roll as soon as the clock moves on.
        game.Set("trapWaitTimeMinutesRemaining", 0);
        game.PassMinutes(5);
        // The catch does not drop the trap back to BUILT, since there is no bait to renew.
        Assert.Equal(TrapRecipe.ARMED, cage.producesTrap.GetValue());
        Assert.Equal(1, cage.CatchListOfScenario().Sum(c => c.totalAmount));

        Assert.True(game.host.Press(TrapScreenUi.DismantleButton));
        game.host.Step();
        // Dismantling an armed trap normally returns a bait, but this one never took any.
        Assert.Equal(baitBefore, bait.totalAmount);
    }

    [Fact]
    public void Odds_are_70_with_everything_lose_10_a_catch_down_to_5_and_one_trap_catches_a_batch()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var traps = Traps(game);
        traps.trapperPerk!.survivorHasPerk = true;
        traps.foxGuile!.survivorHasPerk = true;
        game.Set("animalTracks", 1);
        game.Set("gameTrail", 1);
        game.Set("animalsTrappedInThisArea", 0);
        Assert.Equal(70, traps.GetTrappingOdds());
        game.Set("animalsTrappedInThisArea", 1);
        Assert.Equal(60, traps.GetTrappingOdds());
        game.Set("animalsTrappedInThisArea", 7);
        // Seven catches would bring 70 down to 0, so the floor of 5 applies.
        Assert.Equal(5, traps.GetTrappingOdds());
        traps.foxGuile.survivorHasPerk = false;
        game.Set("gameTrail", 0);
        game.Set("animalsTrappedInThisArea", 0);
        // Losing the fox's guile and the game trail together costs 45 of the 70.
        Assert.Equal(25, traps.GetTrappingOdds());

        // Three armed traps; the wait is over. The first rolls 5 against 25 and catches; the 40 is the new wait, and no other trap rolls.
        var list = traps.trapRecipeList;
        // Armed directly, without building, so no materials are needed.
        foreach (var r in list.Take(3)) r.producesTrap.SetValue(TrapRecipe.ARMED);
        game.Set("trapWaitTimeMinutesRemaining", 0);
        var dice = new ScriptedDice(5, 40);
        traps.dice = dice.Roll;
        game.PassMinutes(5);
        // Traps can share an animal in their lists. Without Distinct one catch would be counted
        // once for each trap that lists it.
        int Caught() => list.SelectMany(r => r.CatchListOfScenario()).Distinct().Sum(c => c.totalAmount);
        Assert.Equal(1, Caught());
        // The catch belongs to the first trap in the list, the one that rolled.
        Assert.Equal(1, list[0].CatchListOfScenario().Sum(c => c.totalAmount));
        Assert.Equal(1, game.Counter("animalsTrappedInThisArea").GetValue());
        Assert.True(game.Counter("trapWaitTimeMinutesRemaining").GetValue() > 0, "the catch starts a new wait");
        Assert.Equal(0, dice.left);

        // While the wait runs, no trap rolls.
        game.PassMinutes(5);
        Assert.Equal(1, Caught());
    }

    [Fact]
    public void A_trap_waiting_for_bait_is_baited_from_the_campsite_card_and_an_armed_one_returns_its_bait_poor()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK);
        var traps = Traps(game);
        OpenTrapScreen(game);
        var net = ShowTrap(game, "bird_net");
        GiveMaterials(game, net);
        Assert.True(game.host.Press(TrapScreenUi.NextButton));
        ShowTrap(game, "bird_net");
        game.PressAndWait(TrapScreenUi.BuildButton);
        Assert.True(game.host.Press(TrapScreenUi.CloseButton));
        game.host.Advance(0.5);

        Assert.True(game.host.IsActive("CampsiteTraps"));
        Assert.Equal("BIRD NET", game.host.LabelText("CampsiteTrapName0"));
        Assert.Equal("NEEDS BAIT", game.host.LabelText("CampsiteTrapState0"));
        // Given only now, after the card has shown that the trap lacks it. It is the only bait
        // held, so baiting must bring the total to 0.
        var bait = game.Give("Bait Template");
        Assert.True(game.host.Press(CampsiteTrapRows.BaitButtonName(0)));
        game.host.Advance(0.5);
        Assert.Equal(TrapRecipe.ARMED, net.producesTrap.GetValue());
        Assert.Equal("SET", game.host.LabelText("CampsiteTrapState0"));
        Assert.Equal(0, bait.totalAmount);

        OpenTrapScreen(game);
        ShowTrap(game, "bird_net");
        game.PressAndWait(TrapScreenUi.DismantleButton);
        // One bait is back and that same one is poor, so being set in a trap costs the bait its
        // quality.
        Assert.Equal((1, 1), (bait.totalAmount, bait.poorAmount));
        // With its only trap gone the card has nothing to list and disappears.
        Assert.False(game.host.IsActive("CampsiteTraps"));
    }
}
