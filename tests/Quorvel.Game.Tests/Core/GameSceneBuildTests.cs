/*
 * Builds the game scene in two ways: as the fixture loads it, to see that its clock runs without
 * log entries, and with some services replaced, to see that the scene uses the replacements.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Core;

public sealed class GameSceneBuildTests
{
    [Fact]
    public void The_game_scene_runs_its_clock_quietly_when_nothing_listens_to_the_minutes_message()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 8, 0);
        clock.nextMinutePassesTime = 0;
        // States the precondition: the clock sends this message with nobody listening, and that
        // must not be logged as a problem.
        Assert.Equal(0, game.host.runtime.Messenger.ListenerCount(GameTimeManager.EVENT_MINUTES_PASSED));

        clock.AddMinutes(90);
        game.host.Advance(31);

        // 8:00 plus the 90 queued minutes is 9:30, and 31 seconds add three ticks, at about 0, 15
        // and 30 seconds.
        Assert.Equal("1/09:33", game.Time);
        Assert.Empty(game.host.log.Errors);
        Assert.Empty(game.host.log.Warnings);
    }

    [Fact]
    public void Pieces_another_installer_provides_replace_the_stand_ins_of_the_core()
    {
        var tired = new StubAffliction { active = true };
        var catalog = new SceneCatalog().Add(GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, ctx =>
        {
            ctx.Replace<ITranslator>(new TableTranslator(("text_found_nothing", "FOUND NOTHING")));
            // The second argument picks out the tired affliction among the services registered for
            // this interface.
            ctx.Replace<IAfflictionQuery>(tired, CoreInstaller.TiredAffliction);
            ctx.Replace<IScenarioHours>(new ScenarioHours(dayBeginsHour: 5, nightBeginsHour: 19));
        }));
        using var host = new HeadlessHost(catalog).Load(GameSceneBuilder.Name);
        host.Step();
        var clock = host.Find<GameTimeManager>()!;

        NotificationManager.Instance!.ShowMessage("text_found_nothing");
        clock.InitDayBeginsNightBegins();
        clock.AddMinutes(2);

        Assert.Equal("FOUND NOTHING", host.LabelText("MessageText"));
        Assert.Equal((5, 19), (clock.dayBeginsHour, clock.nightBeginsHour));
        // Read before another frame can apply the queue. The 2 minutes have become 4, which shows
        // the clock asks the replaced affliction.
        Assert.Equal(4, clock.targetMinutesToAdd);
    }
}
