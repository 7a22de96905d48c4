/*
 * Checks when components with a poll interval get their OnPoll call. Each Watcher notes the frame
 * number of its polls, and two of them also add their object's name to a shared list, which shows
 * the order within a frame.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class PollTests
{
    private sealed class Watcher : Component
    {
        public double every = 0.25;
        public readonly List<int> polledOnFrames = new();
        public List<string>? order;
        public override double pollSeconds => every;
        public override void OnPoll()
        {
            polledOnFrames.Add((int)Runtime.Current.Time.frameCount);
            order?.Add(name);
        }
    }

    [Fact]
    public void Watchers_are_polled_on_their_first_frame_then_once_an_interval_together_in_build_order_not_while_inactive_and_soon_when_they_ask()
    {
        var order = new List<string>();
        Watcher a = null!, b = null!, slow = null!, hidden = null!;
        using var host = Hosts.With(("s", scene =>
        {
            a = scene.CreateObject("A").AddComponent(new Watcher { order = order });
            b = scene.CreateObject("B").AddComponent(new Watcher { order = order });
            slow = scene.CreateObject("Slow").AddComponent(new Watcher { every = 0.5 });
            hidden = scene.CreateObject("Hidden").AddComponent(new Watcher());
        }));
        host.Load("s");
        host.Find("Hidden")!.SetActive(false);
        // Frames an eighth of a second apart, counted from 0: frame 0 at 0.125 s, frame 9 at 1.25 s.
        host.Step(10, 0.125);

        // An interval of 0.25 s at 0.125 s a frame is every second frame, and 0.5 s is every
        // fourth, counted from the first frame.
        Assert.Equal(new[] { 0, 2, 4, 6, 8 }, a.polledOnFrames);
        Assert.Equal(a.polledOnFrames, b.polledOnFrames);
        Assert.Equal(new[] { 0, 4, 8 }, slow.polledOnFrames);
        Assert.Empty(hidden.polledOnFrames);
        Assert.Equal(Enumerable.Repeat(new[] { "A", "B" }, 5).SelectMany(x => x), order);

        host.Find("Hidden")!.SetActive(true);
        host.Step(3, 0.125);
        // Waking before frame 10 makes that its first frame, so its polls run from there.
        Assert.Equal(new[] { 10, 12 }, hidden.polledOnFrames);

        // Told of a change, a watcher asks for its poll on the coming frame, once however often it asks.
        slow.PollSoon();
        slow.PollSoon();
        host.Step(1, 0.125);
        // Frame 12 was the regular poll, four frames after 8. Frame 13 comes from the two
        // requests, which together cost one poll.
        Assert.Equal(new[] { 0, 4, 8, 12, 13 }, slow.polledOnFrames);
    }
}
