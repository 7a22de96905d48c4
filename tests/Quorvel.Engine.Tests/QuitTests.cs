/*
 * Checks the end of a run, both when the host is told to quit and when the game asks for it.
 * Leaver components write their frame and quit calls to a shared journal, and the tests clear it
 * after the first step so that only what happens around the quit remains.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class QuitTests
{
    private sealed class Leaver : Component
    {
        public List<string> journal = new();
        public string tag = "";
        public bool throws;

        public override void OnFrame() => journal.Add(tag + ":frame");

        public override void OnApplicationQuit()
        {
            journal.Add(tag + ":quit");
            if (throws) throw new InvalidOperationException("disk gone");
        }
    }

    [Fact]
    public void Quitting_calls_every_active_component_once_in_build_order_writes_the_settings_and_runs_no_frame_after()
    {
        var journal = new List<string>();
        using var host = Hosts.With(("s", scene =>
        {
            // The thrower is first in build order, so B's entry shows that its exception did not
            // cut the round short.
            scene.CreateObject("A").AddComponent(new Leaver { tag = "A", journal = journal, throws = true });
            var asleep = scene.CreateObject("Asleep");
            asleep.AddComponent(new Leaver { tag = "asleep", journal = journal });
            asleep.SetActive(false);
            scene.CreateObject("B").AddComponent(new Leaver { tag = "B", journal = journal });
        }));
        host.Load("s").Step();
        host.runtime.Settings.SetInt("kept", 3);
        journal.Clear();

        host.Quit();
        // The second quit and the steps after it must leave no trace: no repeated callbacks and no
        // frame entries.
        host.Quit();
        host.Step(3);

        // A throwing callback is logged and the others still get theirs.
        Assert.Equal(new[] { "A:quit", "B:quit" }, journal);
        Assert.Contains("disk gone", Assert.Single(host.log.Errors).message);
        Assert.True(File.Exists(Path.Combine(host.dataRoot, "quorvel_settings.json")));
        Assert.Contains("kept", File.ReadAllText(Path.Combine(host.dataRoot, "quorvel_settings.json")));
    }

    [Fact]
    public void A_quit_the_game_asks_for_closes_after_that_frame()
    {
        var journal = new List<string>();
        using var host = Hosts.With(("s", scene =>
            scene.CreateObject("A").AddComponent(new Leaver { tag = "A", journal = journal })));
        host.Load("s").Step();
        journal.Clear();

        // Only records the request. The next step still runs a full frame and then quits, and the
        // second of the two steps adds nothing.
        host.runtime.App.Quit();
        Assert.Empty(journal);
        host.Step(2);
        Assert.Equal(new[] { "A:frame", "A:quit" }, journal);
        Assert.True(host.runtime.App.hasQuit);
    }
}
