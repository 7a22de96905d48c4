using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Core.StartUp;

public sealed class GameStartTests
{
    // Per difficulty, the drawn ranges of stamina and calories (upper bound excluded); no scenario changes them.
    private static readonly (int min, int max)[] StaminaRange = { (9000, 10000), (4000, 8000), (3000, 6000), (2000, 4000) };
    private static readonly (int min, int max)[] CaloriesRange = { (2000, 3000), (1000, 2000), (300, 1000), (100, 300) };

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(7, 1)]
    public void A_new_game_from_the_main_menu_reaches_play_with_its_world_clock_and_survivor_drawn(int scenarioId, int difficulty)
    {
        using var run = GameStartRun.NewGame(scenarioId, difficulty).UntilStarted();
        var host = run.host;

        Assert.Equal(new[] { "NOTIFICATION_GAME_STARTS", "NOTIFICATION_AFTER_GAME_STARTS_COMPLETED" }, run.heard);
        Assert.True(run.clockRanAtGameStart);
        // Components that added their handlers when they started have heard the game begin.
        Assert.True(host.Find<GameStateManager>()!.IsGamePlaying());

        var scenarios = host.Find<ScenarioManager>()!;
        var scenario = scenarios.GetCurrentScenario()!;
        Assert.Equal(scenarioId, scenario.scenarioId);
        Assert.Equal(difficulty, host.Find<DifficultyManager>()!.GetDifficulty());
        var clock = host.Find<GameTimeManager>()!;
        Assert.False(clock.isPaused);
        Assert.Equal(1, clock.GetGameSpeed());
        Assert.Equal(1, clock.currentDay);
        Assert.InRange(clock.currentHour, scenario.startHour, scenario.startHourMax - 1);
        Assert.Equal((scenario.dayBeginsHour, scenario.nightBeginsHour), (clock.dayBeginsHour, clock.nightBeginsHour));
        Assert.InRange(host.Find<GameSeedManager>()!.GetGameSeed(), 1, 999998);

        var loading = host.Find<HideLoadingCanvas>()!;
        Assert.False(loading.sceneObject.activeSelfFlag);
        Assert.False(loading.GetComponent<Animator>()!.GetBool(ScreenFade.VISIBLE));

        var survivor = host.Find<SurvivorManager>()!;
        Assert.InRange(survivor.GetStamina(), StaminaRange[difficulty].min, StaminaRange[difficulty].max - 1);
        Assert.InRange(survivor.GetCalories(), CaloriesRange[difficulty].min, CaloriesRange[difficulty].max - 1);
        // The scenario's gear for the difficulty is carried, its recipes listed, and the cached lists know it.
        Assert.True(survivor.IsCarryingAtLeastOneItem());
        Assert.NotEmpty(host.Find<Quorvel.Game.Items.Inventory>()!.GetCarriedItems());
        Assert.NotEmpty(host.Find<Quorvel.Game.Items.Crafting.CraftingRecipeSlotManager>()!.availableRecipes);
        var afflicted = host.Find<AfflictionManager>()!.GetAllAfflictions().Count(a => a.SurvivorHasAffliction());
        if (difficulty == DifficultyManager.DIFFICULTY_EASY_CAMPER) Assert.Equal(0, afflicted);
        else Assert.True(afflicted >= 1, "a game above easy starts with an affliction");

        Assert.Empty(host.log.Errors);
        Assert.Empty(host.log.Warnings);
        Assert.False(host.IsActive(Scenes.GameScene.StartUpInstaller.ProblemCanvasObject));

        var locations = host.Find<LocationManager>()!;
        var map = host.Find<InfiniteWorldCreator>()!;
        Assert.NotEmpty(map.areaList);
        // The strip worlds are exactly as wide as the scenario says; the grid scenarios one column wider.
        Assert.Equal((scenarioId <= 2 ? scenario.mapWidthMax : scenario.mapWidthMax + 1, scenario.mapHeightMax),
            (map.mapWidth, map.mapHeight));
        // The island puts the survivor where its generator says; the strips and the desert start at the first cell.
        if (scenarioId == 5)
        {
            var island = host.Find<IStartingCell>()!;
            Assert.Equal((island.startX, island.startY), (locations.currentX, locations.currentY));
        }
        else if (scenarioId is 1 or 2 or 7) Assert.Equal((0, 0), (locations.currentX, locations.currentY));

        // The started game plays on: a few hours pass through every hourly rule without a fault.
        clock.AddMinutes(240);
        host.Advance(1);
        Assert.Equal(0, clock.targetMinutesToAdd);
        Assert.Empty(host.log.Errors);
        Assert.True(map.AreaExists(locations.currentX, locations.currentY));
        Assert.Same(map.GetArea(locations.currentX, locations.currentY), locations.currentArea);
    }

    [Fact]
    public void The_gear_chosen_in_the_loadout_is_carried_when_the_game_begins()
    {
        int Carried(HeadlessHost host, string template) =>
            host.Find<Quorvel.Game.Items.TemplateManager>()!.GetByObjectName(template).totalAmount;

        using var plain = GameStartRun.NewGame(1, 0).UntilStarted();
        var matches = Carried(plain.host, "Matches Template");
        var cubes = Carried(plain.host, "Fire Starter Cubes Template");
        plain.Dispose();

        // The first gear slot offers None, Random, then the fire starter kit: two presses, as a player would.
        using var run = GameStartRun.NewGame(1, 0, h =>
        {
            Assert.True(h.Press(LoadoutSlotsUi.GearSlotA + "NextButton"));
            Assert.True(h.Press(LoadoutSlotsUi.GearSlotA + "NextButton"));
            Assert.Equal("templatefirestarterkit", StaticPlayerManager.Instance!.loadoutStarterGear01);
        }).UntilStarted();
        // Easy never ruins a set: every item comes at least poor, in its full amount.
        Assert.Equal(matches + 5, Carried(run.host, "Matches Template"));
        Assert.Equal(cubes + 2, Carried(run.host, "Fire Starter Cubes Template"));
        Assert.Empty(run.host.log.Errors);
    }
}
