/*
 * Plays encounters that start when the survivor arrives somewhere with the right counter set.
 * Arrive raises the notification, after which the fight screen replaces the action bar until the
 * sequence runs out or an answer is pressed. The first test steps frame by frame to time the
 * picture and the sounds, the second looks at the answers on offer, and the third covers an
 * encounter that waits behind a button instead.
 */
using Quorvel.Game.Activities.Encounters;
using Quorvel.Game.Activities.Fight;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>A scripted encounter as it plays: the picture, the sounds in time, and the fight screen meanwhile.</summary>
public sealed class EncounterTests
{
    /// <summary>
    /// Name of the counter that must be 1 on arrival for the alligators' encounter to play.
    /// </summary>
    private const string GatorRanch = "1710";

    private static void Arrive(WildGame g) => g.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Raise();

    [Fact]
    public void The_gators_show_after_two_seconds_hiss_twice_a_hundredth_of_a_second_apart_and_leave_the_campsite_to_the_player_again()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        g.Counter(GatorRanch).SetValue(1);
        // Frames of a millisecond are needed to measure the gap of a hundredth of a second between
        // the hisses; with longer frames both could fall into the same one.
        g.host.frameSeconds = 0.001;
        var audio = g.host.runtime.Audio.history;
        var heardAt = new List<(string clip, double at)>();
        var start = g.host.now;
        var picture = g.host.Find("Gators At The Ranch" + EncounterInstaller.GraphicsSuffix)!;

        Arrive(g);
        Assert.False(g.host.IsActive(ActionBarUi.CanvasName));
        Assert.True(g.host.IsActive(FightScreenUi.CanvasName));
        Assert.Equal("Alligators are stirring in the ranch's pond.", g.host.LabelText(FightScreenUi.TitleName));
        double? shownAt = null;
        // The last sound is due at about 2 + 0.5 + 0.01 + 1.1 = 3.61 s, so six seconds leave time
        // for the screen to close as well.
        while (g.host.now - start < 6)
        {
            // The length of the history before the step separates the sounds this frame started
            // from the earlier ones.
            var count = audio.Count;
            g.host.Step();
            for (var i = count; i < audio.Count; i++)
            {
                if (audio[i] is "alligator_hiss" or "water_splash") heardAt.Add((audio[i], g.host.now - start));
            }
            // Records just the first frame in which the picture shows; later frames leave the time
            // alone.
            if (shownAt == null && picture.activeSelfFlag) shownAt = g.host.now - start;
        }

        Assert.InRange(shownAt!.Value, 2.0, 2.01);
        Assert.Equal(new[] { "alligator_hiss", "alligator_hiss", "water_splash" }, heardAt.Select(h => h.clip));
        Assert.InRange(heardAt[0].at - shownAt.Value, 0.5, 0.51);
        // The lower bound lies slightly under 0.01 to allow for rounding in the summed frame
        // times, the upper one allows for a wait that ends a frame or two late.
        Assert.InRange(heardAt[1].at - heardAt[0].at, 0.0095, 0.0125);
        // Each wait counts from the sound before: the splash comes 1.1 s after the second hiss.
        Assert.InRange(heardAt[2].at - heardAt[1].at, 1.1, 1.103);
        Assert.False(picture.activeSelfFlag);
        Assert.True(g.host.IsActive(ActionBarUi.CanvasName));
        Assert.False(g.host.IsActive(FightScreenUi.CanvasName));

        // It happened: the next arrival here plays nothing.
        Arrive(g);
        // The counter is not touched in between, so the game itself must remember that the
        // encounter has played.
        Assert.False(g.host.IsActive(FightScreenUi.CanvasName));
        Assert.Empty(g.Errors);
    }

    [Theory]
    [InlineData(false, new[] { "FightKnifeButton", "FightPlayDeadButton", "FightRunButton" })]
    [InlineData(true, new[] { "FightFlareGunButton", "FightRifleButton", "FightSpearButton", "FightKnifeButton", "FightPlayDeadButton", "FightRunButton", "FightLionsCalmButton" })]
    public void The_fight_screen_offers_what_the_survivor_has_and_an_answer_is_said(bool equipped, string[] buttons)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        if (equipped)
        {
            g.Carry("Flare Gun Template", good: 1);
            g.Carry("Rifle Template", good: 1);
            g.Carry("Wooden Spear Template", poor: 1);
            g.Give("lions_calm");
        }
        g.Counter(GatorRanch).SetValue(1);
        Arrive(g);
        g.host.Step(2);
        // Compares whole sequences in the order of ButtonNames, so a missing button fails the test
        // and so does one too many. Knife, playing dead and running are there even with nothing
        // carried.
        Assert.Equal(buttons, FightScreenUi.ButtonNames.Select(b => b.name).Where(g.host.IsActive));

        Assert.True(g.host.Press("FightRunButton"));
        Assert.Equal("I back away slowly, never turning my back.", g.LastMessage);
        Assert.False(g.host.IsActive(FightScreenUi.CanvasName));
    }

    [Fact]
    public void The_special_encounter_s_button_shows_while_its_counter_is_set_and_investigating_clears_it()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        g.Counter("1051").SetValue(1);
        Arrive(g);
        Assert.True(g.host.IsActive(EncounterInstaller.SpecialEncounterButton));
        Assert.Equal("SOMETHING IN THE WATER", g.host.LabelText(EncounterInstaller.SpecialEncounterButton + "Label"));

        Assert.True(g.host.Press(EncounterInstaller.SpecialEncounterButton));

        // One press both clears the counter and hides the button, with no further arrival or frame
        // needed.
        Assert.Equal(0, g.Counter("1051").GetValue());
        Assert.False(g.host.IsActive(EncounterInstaller.SpecialEncounterButton));
    }
}
