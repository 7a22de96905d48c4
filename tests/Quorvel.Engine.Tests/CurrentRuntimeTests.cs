/*
 * Pins down when Runtime.Current changes, using small games whose one button records the current
 * runtime at each click. Creating a host makes its runtime current, so a test creates a second
 * one, drives the first and expects the first to be current again. The other tests cover a second
 * thread and the closing of hosts.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

/// <summary>Which runtime the game code runs in: the one this thread last created or drove, never another thread's.</summary>
public class CurrentRuntimeTests
{
    // One button whose click records the runtime current while it runs.
    private static HeadlessHost Game(List<Runtime> seenByClicks)
    {
        var host = Hosts.With(("s", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.rect.Fill();
            canvas.AddComponent(new Canvas());
            var go = canvas.CreateChild("Go");
            // The pointer case aims at (150, 120), which has to stay inside this rectangle for its
            // click to land.
            go.rect.At(100, 100, 200, 48);
            go.AddComponent(new Image());
            go.AddComponent(new Button()).AddListener(() => seenByClicks.Add(Runtime.Current));
        }));
        host.Load("s").Step();
        return host;
    }

    [Theory]
    [InlineData("load")]
    [InlineData("step")]
    [InlineData("press")]
    [InlineData("pointer")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void Driving_a_runtime_makes_it_current_again_after_another_was_made(string drive)
    {
        var clicks = new List<Runtime>();
        using var first = Game(clicks);
        using var second = Game(clicks);
        // Without this starting point the checks below would prove nothing, as the first runtime
        // might never have lost its place.
        Assert.Same(second.runtime, Runtime.Current);

        switch (drive)
        {
            case "load": first.Load("s"); break;
            case "step": first.Step(); break;
            case "press": Assert.True(first.Press("Go")); break;
            case "pointer":
                first.runtime.Ui.PointerMove(150, 120);
                // Handing the place back to the second runtime between calls makes each pointer
                // call prove itself, rather than profit from the one before.
                second.runtime.MakeCurrent();
                first.runtime.Ui.PointerDown();
                second.runtime.MakeCurrent();
                first.runtime.Ui.PointerUp();
                break;
            case "focus": first.runtime.SetFocus(false); break;
            case "quit": first.Quit(); break;
        }

        Assert.Same(first.runtime, Runtime.Current);
        // Passes trivially for drives that click nothing, since the list is then empty.
        Assert.All(clicks, seen => Assert.Same(first.runtime, seen));
    }

    [Fact]
    public void A_runtime_made_and_driven_on_another_thread_never_becomes_current_on_this_one()
    {
        var clicks = new List<Runtime>();
        using var here = Game(clicks);
        HeadlessHost? there = null;
        var thread = new Thread(() =>
        {
            there = Game(clicks);
            there.Step(5);
            there.Press("Go");
        });
        thread.Start();
        // Waiting for the thread to end makes its clicks visible here and keeps the shared list
        // from being used by two threads at once.
        thread.Join();
        try
        {
            Assert.Same(here.runtime, Runtime.Current);
            Assert.Same(there!.runtime, Assert.Single(clicks));
        }
        finally
        {
            there?.Dispose();
        }
    }

    [Fact]
    public void A_closed_host_stops_being_current_and_leaves_another_current_one_alone()
    {
        var other = Hosts.With(("s", _ => { }));
        var closed = Hosts.With(("s", _ => { }));
        closed.Dispose();
        // The closed host was the current one, and its place stays empty rather than falling back
        // to the older host.
        Assert.False(Runtime.HasCurrent);

        other.Step();
        using (Hosts.With(("s", _ => { })))
        {
            // Takes the place from the host of this block, so the block ends by closing one that
            // is not current.
            other.Step();
        }
        Assert.Same(other.runtime, Runtime.Current);
        other.Dispose();
    }
}
