using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class FramePassTests
{
    private sealed class Ticker : Component
    {
        public List<string> journal = null!;
        public Action? onFrame;
        public override void OnFrame()
        {
            journal.Add(name);
            onFrame?.Invoke();
            onFrame = null;
        }
    }

    [Fact]
    public void A_frame_call_that_switches_others_on_or_off_is_seen_by_the_rest_of_the_same_pass()
    {
        var journal = new List<string>();
        Ticker a = null!, b = null!, c = null!;
        using var host = Hosts.With(("s", scene =>
        {
            a = scene.CreateObject("A").AddComponent(new Ticker { journal = journal });
            b = scene.CreateObject("B").AddComponent(new Ticker { journal = journal });
            c = scene.CreateObject("C").AddComponent(new Ticker { journal = journal });
        }));
        host.Load("s").Step();
        Assert.Equal(new[] { "A", "B", "C" }, journal);

        host.Find("C")!.SetActive(false);
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "A", "B" }, journal);

        // Later in build order, C is switched on in time for this pass and B off before its turn.
        a.onFrame = () =>
        {
            host.Find("C")!.SetActive(true);
            b.enabledSelf = false;
        };
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "A", "C" }, journal);

        // Switched back on by the last in the pass, B waits for the next frame.
        c.onFrame = () => b.enabledSelf = true;
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "A", "C" }, journal);
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "A", "B", "C" }, journal);
    }
}
