/*
 * Covers the derived shelter total and what the shelter menu shows. The first tests set structure
 * counters and check the total, the great-shelter answer and the build and dismantle buttons. The
 * others check the screen's labels, cycling through recipes, the island's two collections and the
 * car note. Derived values do not follow a counter at once: tests call Settle, UpdateShelterUI or
 * OpenShelterCanvas after a change and before they read.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Shelter;

namespace Quorvel.Game.Tests.Activities.Shelter;

/// <summary>The location's shelter total and great-shelter test, and the menu's recipes, texts and buttons.</summary>
public sealed class ShelterMenuTests
{
    /// <summary>
    /// The total is the best shelter and not a sum: 50 and 80 give 80. Completing the lean-to makes
    /// it 100, and dismantling it falls back to the debris shelter's 50, not to 0.
    /// </summary>
    [Fact]
    public void The_shelter_total_follows_the_best_shelter_and_a_complete_one_is_great_until_dismantled()
    {
        using var g = new ShelterGame();
        var lean = g.Counter("1005_lean_to");
        var total = g.Counter("1002_shelter_total");
        g.Counter("1004_debris_shelter").SetValue(50);
        lean.SetValue(80);
        // Settling lets the total catch up with the counters just set.
        g.game.Settle();
        Assert.Equal(80, total.GetValue());
        Assert.False(g.shelter.HasGreatShelter());

        // The lean-to stands at 80, so three spruce boughs and one press take it through its last
        // step.
        g.Carry("Spruce Boughs Template", great: 3);
        g.Show("pike_lake", "lean_to");
        g.Build();
        g.game.Settle();
        Assert.Equal(100, total.GetValue());
        Assert.True(g.shelter.HasGreatShelter());
        Assert.Equal(100, g.shelter.GetCurrentShelterPercent());

        g.Dismantle();
        g.game.Settle();
        Assert.Equal(50, total.GetValue());
        Assert.False(g.shelter.HasGreatShelter());
    }

    [Fact]
    public void A_cave_is_a_great_shelter_and_hides_the_build_button_of_shelters_but_not_of_other_structures()
    {
        using var g = new ShelterGame();
        // A cave alone makes the shelter great, although no structure has been built.
        g.Counter("1216_cave").SetValue(1);
        g.game.Settle();
        Assert.True(g.shelter.HasGreatShelter());

        g.Show("pike_lake", "debris_shelter");
        g.menu.UpdateShelterUI();
        Assert.False(g.menu.buildShelterButtonGO!.activeSelfFlag);
        Assert.False(g.menu.dismantleShelterGO!.activeSelfFlag);

        // The reflector is not a shelter, so the cave does not take its build button away. Only
        // its own full counter does, and that brings the dismantle button up in its place.
        g.Show("pike_lake", "heat_reflector");
        g.menu.UpdateShelterUI();
        Assert.True(g.menu.buildShelterButtonGO.activeSelfFlag);

        g.Counter("1010_heat_reflector").SetValue(100);
        g.menu.UpdateShelterUI();
        Assert.False(g.menu.buildShelterButtonGO.activeSelfFlag);
        Assert.True(g.menu.dismantleShelterGO.activeSelfFlag);
    }

    [Fact]
    public void The_screen_shows_the_structure_its_progress_and_each_step_marking_the_built_ones()
    {
        using var g = new ShelterGame();
        g.Show("pike_lake", "debris_shelter");
        // 25 percent is enough to mark the sticks step as done but not the softwood step after it.
        // In the expected text the step without a material appears as its time, 60 MIN.
        g.Counter("1004_debris_shelter").SetValue(25);
        var opened = 0;
        g.game.hub.NOTIFICATION_OPENED_SHELTER_MENU.Add(() => opened++);

        g.screen.OpenShelterCanvas();
        g.host.Advance(0.5);

        Assert.Equal(1, opened);
        Assert.True(g.screen.IsOpen());
        Assert.Equal("DEBRIS SHELTER", g.host.LabelText(ShelterScreenUi.RecipeTitleName));
        Assert.Equal("25 %", g.host.LabelText(ShelterScreenUi.PercentName));
        Assert.Equal("(DONE) 4 STICKS AND TWIGS\n3 SOFTWOOD\n4 SPRUCE BOUGHS\n60 MIN\n", g.host.LabelText(ShelterScreenUi.MaterialsName));
        Assert.True(g.host.Find("SleepButton")!.activeSelfFlag);

        g.screen.CloseShelterScreen();
        Assert.False(g.screen.IsOpen());
        Assert.Empty(g.game.Errors);
    }

    [Fact]
    public void Cycling_wraps_both_ways_and_steps_over_a_roof_the_survivor_has_nothing_for()
    {
        using var g = new ShelterGame();
        var c = g.Use("pike_lake");
        string Shown() => c.GetCurrentRecipe()!.name;

        // Going back from the first recipe lands on the last one, and going forward from there
        // returns to the first.
        g.menu.TogglePreviousRecipe();
        Assert.Equal("marker_flag", Shown());
        g.menu.ToggleNextRecipe();
        Assert.Equal("debris_shelter", Shown());

        // heat_reflector, then tarp_roof needs a tarp in hand, so it is passed by.
        g.menu.ToggleNextRecipe();
        // The second press reaches heat_reflector. The third would land on tarp_roof, but moves on
        // to rain_catcher because no tarp is carried.
        g.menu.ToggleNextRecipe();
        Assert.Equal("heat_reflector", Shown());
        g.menu.ToggleNextRecipe();
        Assert.Equal("rain_catcher", Shown());

        // With a tarp in hand, the step back from rain_catcher stops at tarp_roof, so the
        // inventory is looked at when the button is pressed.
        g.Carry("Tarp Template", good: 1);
        g.menu.TogglePreviousRecipe();
        Assert.Equal("tarp_roof", Shown());
    }

    [Fact]
    public void On_the_island_the_menu_offers_beach_structures_only_on_a_beach()
    {
        using var g = new ShelterGame();
        var scenarios = g.game.Find<Quorvel.Game.World.Scenarios.ScenarioManager>();
        // The scenario has to be set before the game start is raised, because the menu picks its
        // collection on that event.
        scenarios.SetCurrentScenarioById(5);
        g.game.hub.NOTIFICATION_GAME_STARTS.Raise();
        Assert.Same(g.menu.strandedIsleBeachRecipes, g.menu.currentRecipeCollection);

        g.screen.OpenShelterCanvas();
        // The game start chose the beach recipes without regard to the beach counter. Opening the
        // screen is what checks it, so the collection changes here and again once the counter is
        // 1.
        Assert.Same(g.menu.strandedIsleNonBeachRecipes, g.menu.currentRecipeCollection);
        g.Counter("2236_ocean_beach").SetValue(1);
        g.screen.OpenShelterCanvas();
        Assert.Same(g.menu.strandedIsleBeachRecipes, g.menu.currentRecipeCollection);
    }

    [Fact]
    public void The_car_note_shows_only_where_the_broken_down_car_shelters_the_survivor()
    {
        using var g = new ShelterGame();
        g.screen.OpenShelterCanvas();
        Assert.False(g.menu.pikeLakeCarShelterInformationGO!.activeSelfFlag);
        g.Counter("1028_car_shelter").SetValue(100);
        // The note is refreshed when the screen opens, so it is opened again after the counter
        // changes.
        g.screen.OpenShelterCanvas();
        Assert.True(g.menu.pikeLakeCarShelterInformationGO.activeSelfFlag);
    }
}
