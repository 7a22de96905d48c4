/*
 * Drives the animals' comings and goings in a WildGame, from dice rolls queued in advance. A test
 * sets the clock and the animals present, queues its rolls, then raises a hub notification or
 * calls a populate method directly. The outcome is read from IsAnimalInTheArea or from
 * animalCampsiteResource, where 0 means the animal is gone.
 */
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>Animals that come at night, that wander off after four hours, and lists that hold nobody.</summary>
public sealed class AnimalTests
{
    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE, "Wolf")]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, "Fox")]
    public void A_night_at_an_occupied_location_brings_no_second_animal(int scenario, string present)
    {
        using var g = new WildGame(scenario);
        g.SetTime(2, 23);
        g.Put(present);
        // Every candidate's roll would bring it.
        g.Script(Enumerable.Repeat(0.0, 20).ToArray());

        // The end of a rest is what triggers the night arrival, so the test raises it instead of
        // calling the populate method.
        g.hub.NOTIFICATION_REST_ENDS.Raise();

        g.host.runtime.Random.ClearScript();
        Assert.Equal(new[] { present }, g.animals.animalsToHunt.Where(a => a.IsAnimalInTheArea()).Select(a => a.name));
    }

    [Fact]
    public void A_night_at_an_empty_location_brings_the_first_candidate_that_rolls_under_5_and_only_once_a_stay()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        g.SetTime(2, 23);
        var list = g.animals.animalsMayAppearAtNight;
        // The rolls go to the candidates in list order: 5 is not under 5 and passes over list[0],
        // then 4 brings list[1].
        g.Script(5, 4);

        g.animals.PopulateNightAnimalInTheArea();

        Assert.Equal(new[] { list[1].name }, g.animals.animalsToHunt.Where(a => a.IsAnimalInTheArea()).Select(a => a.name));
        Assert.Equal(list[1], g.animals.GetAnimalToHunt());

        // A rest at night brings one, and the next rest of the same stay brings none, however the dice fall.
        list[1].animalCampsiteResource!.SetValue(0);
        g.Script(Enumerable.Repeat(0.0, 20).ToArray());
        // The direct call above did not use up the stay's one arrival, so this rest still brings
        // an animal.
        g.hub.NOTIFICATION_REST_ENDS.Raise();
        var first = g.animals.animalsToHunt.Where(a => a.IsAnimalInTheArea()).ToList();
        Assert.Single(first);
        // Emptying the location again rules out an occupied place as the reason why the next rest
        // brings nobody.
        first[0].animalCampsiteResource!.SetValue(0);
        g.Script(Enumerable.Repeat(0.0, 20).ToArray());
        g.hub.NOTIFICATION_REST_ENDS.Raise();
        g.host.runtime.Random.ClearScript();
        Assert.DoesNotContain(g.animals.animalsToHunt, a => a.IsAnimalInTheArea());
    }

    [Fact]
    public void Empty_lists_give_no_animal_no_draw_and_no_fault()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        g.SetTime(2, 23);
        g.animals.animalsMayAppearAtNight = new List<AnimalTemplate>();
        g.Script(0, 0, 0);
        g.animals.PopulateNightAnimalInTheArea();
        // All three queued rolls are still there, which proves that an empty candidate list
        // returns before it draws.
        Assert.Equal(3, g.host.runtime.Random.scriptedRemaining);

        g.animals.animalsToHunt = new List<AnimalTemplate>();
        g.animals.PopulateLocationAnimals();
        // 300 minutes is past the 240 after which animals may leave, so the departure code runs
        // over an empty list.
        g.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Raise(300);
        g.host.runtime.Random.ClearScript();
        Assert.True(g.animals.GetAnimalToHunt().IsNothing());
        g.OpenHunting();
        Assert.Equal("NO ANIMALS", g.Odds);
        Assert.Empty(g.Errors);
    }

    [Theory]
    [InlineData("an animal that runs from a miss leaves on a roll under 25", "Deer", false, 240, 1, 24, 0)]
    [InlineData("the roll of 25 keeps it", "Deer", false, 240, 1, 25, 1)]
    [InlineData("not before 240 minutes are over", "Deer", false, 239, 1, 0, 1)]
    [InlineData("a snake does not run from a miss and so stays", "Land Snake", false, 240, 1, 0, 1)]
    [InlineData("with an alligator here nobody leaves", "Deer", true, 240, 1, 0, 1)]
    public void Animals_leave_after_four_hours_by_the_quarter_of_each_batch(string why, string animal, bool alligator, int before,
        int batch, int roll, int left)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var a = g.Put(animal);
        if (alligator) g.Put("Alligator");
        // The age is preset and the batch comes on top: 240 with a batch of 1 lets a roll of 24
        // empty the place, while 239 with the same batch keeps the animal even on a roll of 0.
        g.animals.minutesHasPassedSinceAnimalAppeared = before;
        g.Script(roll);

        g.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Raise(batch);

        g.host.runtime.Random.ClearScript();
        Assert.True(left == a.animalCampsiteResource!.GetValue(), why);
    }
}
