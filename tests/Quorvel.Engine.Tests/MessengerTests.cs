/*
 * Checks message delivery through the host's messenger: what happens without a listener, the order
 * of listeners, and messages with several arguments. One test broadcasts from inside a component's
 * frame call, so that the host's error log can be examined; the others call the messenger
 * directly.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class MessengerTests
{
    [Fact]
    public void Listener_required_broadcast_without_listener_stops_the_sender_and_is_logged()
    {
        var after = false;
        using var host = Hosts.With(("s", scene => scene.CreateObject("Sender").AddComponent(new Recorder
        {
            onFrame = _ =>
            {
                Messenger.Broadcast("X");
                // Reached only if the broadcast returns. It throws instead, which ends this frame
                // call, and the host logs the exception.
                after = true;
            },
        })));
        host.Load("s").Step();
        Assert.False(after);
        Assert.Contains("Broadcasting message X but no listener found.", Assert.Single(host.log.Errors).message);
    }

    [Fact]
    public void Listener_optional_does_nothing_and_listeners_run_in_order_over_a_snapshot()
    {
        using var host = Hosts.With(("s", _ => { }));
        var m = host.runtime.Messenger;
        m.Broadcast("nobody", MessengerMode.DontRequireListener);
        m.Broadcast("nobody", 3, MessengerMode.DontRequireListener);

        var calls = new List<string>();
        Action<int>? second = null;
        Action<int> first = v =>
        {
            calls.Add($"first {v}");
            // Both changes happen while "n" is being delivered. The snapshot was taken before, so
            // `second` still runs and the late listener does not hear this broadcast.
            m.RemoveListener("n", second!);
            m.AddListener<int>("n", x => calls.Add($"late {x}"));
        };
        second = v => calls.Add($"second {v}");
        m.AddListener("n", first);
        m.AddListener("n", second);
        m.Broadcast("n", 1);
        Assert.Equal(new[] { "first 1", "second 1" }, calls);
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Two_and_three_argument_messages_reach_their_listeners()
    {
        using var host = Hosts.With(("s", _ => { }));
        var m = host.runtime.Messenger;
        var got = "";
        m.AddListener<string, int>("two", (a, b) => got += $"{a}{b}");
        // The sum is evaluated inside the braces, so 1, 2 and true give "|3True".
        m.AddListener<int, int, bool>("three", (a, b, c) => got += $"|{a + b}{c}");
        m.Broadcast("two", "a", 1);
        m.Broadcast("three", 1, 2, true);
        Assert.Equal("a1|3True", got);
    }
}
