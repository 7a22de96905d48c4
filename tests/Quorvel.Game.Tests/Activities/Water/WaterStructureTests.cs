/*
 * Builds the swamp's filter tripod and the island's distiller through the shelter screen, in games
 * begun from the menu. The test hands over the exact materials, pages to the recipe by its title,
 * builds in two steps and returns to the campsite. The structure's button must be absent before
 * the work and present after it.
 */
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Water;

/// <summary>The swamp's filter tripod and the island's sea-water distiller are built on the shelter screen like any structure.</summary>
public sealed class WaterStructureTests
{
    /// <summary>
    /// The tripod takes three saplings and one piece of cloth; the distiller takes two metal
    /// containers and one hose.
    /// </summary>
    [Theory]
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, "WATER FILTER TRIPOD", "Sapling Tree Template", 3, "Cloth Piece Template", CampActionsUi.FilterWaterButton)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE, "SEA WATER DISTILLER", "Empty Metal Container Template", 2, "Plastic Hose Template", QuickActionsUi.WaterDistillerButton)]
    public void Building_the_structure_from_its_materials_brings_its_button_to_the_campsite(int scenario, string title,
        string first, int firstCount, string second, string button)
    {
        using var folder = new DataFolder();
        using var host = GamesFromMenu.NewGame(folder.path, scenario);
        var templates = host.Find<TemplateManager>()!;
        templates.GetByObjectName(first).IncreaseGreatAmountBy(firstCount);
        templates.GetByObjectName(second).IncreaseGreatAmountBy(1);
        // The amounts were changed directly on the templates, so the inventory's cached lists must
        // be rebuilt before the shelter screen relies on them.
        host.Find<Inventory>()!.UpdateCachedInventoryListsIMMEDIATELY();
        Assert.False(host.IsActive(button));

        Assert.True(host.Press(ActionBarUi.ShelterButton));
        host.Step();
        // The limit of 12 presses ends the search if the title never comes up, and the assertion
        // after the loop then reports it.
        for (var i = 0; i < 12 && host.LabelText(ShelterScreenUi.RecipeTitleName) != title; i++)
        {
            Assert.True(host.Press(ShelterScreenUi.NextButtonName));
            host.Step();
        }
        Assert.Equal(title, host.LabelText(ShelterScreenUi.RecipeTitleName));
        for (var step = 0; step < 2; step++)
        {
            Assert.True(host.Press(ShelterScreenUi.BuildButtonName));
            host.Step();
            // The next press has to wait until the progress backdrop is gone.
            Assert.True(host.RunUntil(() => !host.IsActive("ProgressBackdrop"), 10));
        }
        Assert.Equal("100 %", host.LabelText(ShelterScreenUi.PercentName));
        Assert.True(host.Press(ShelterScreenUi.CloseButtonName));
        host.Advance(2);

        Assert.True(host.IsActive(button), $"{button} did not show after the {title} was built");
        Assert.Empty(host.log.Errors);
    }
}
