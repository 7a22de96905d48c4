/*
 * Checks when coroutine steps resume and how frame time is reported, using a host whose clock
 * moves only as the test steps it. Run builds a one-scene host around a Stepper, whose routine
 * begins in OnStart, and returns both. The routines write to the stepper's journal, and the tests
 * compare it after a known number of frames.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class TimedStepTests
{
    private static (HeadlessHost host, Stepper stepper) Run(Func<Stepper, IEnumerator> routine)
    {
        Stepper? stepper = null;
        var host = Hosts.With(("s", scene => stepper = scene.CreateObject("Stepper").AddComponent(new Stepper { routine = routine })));
        // Frame n then falls at n × 0.1 seconds, which the times expected below rely on.
        host.frameSeconds = 0.1;
        host.Load("s");
        return (host, stepper!);
    }

    [Fact]
    public void A_wait_resumes_on_the_first_frame_at_or_past_its_deadline()
    {
        var (host, stepper) = Run(s => Body(s));
        static IEnumerator Body(Stepper s)
        {
            s.journal.Add($"begin {RealTime.Now:0.0}");
            yield return Wait.Seconds(0.5);
            s.journal.Add($"end {RealTime.Now:0.0}");
        }
        using (host)
        {
            // The routine starts on frame 1 at 0.1, so its deadline is 0.6. Frame 5 is at 0.5,
            // still too early; the sixth reaches it.
            host.Step(5);
            Assert.Equal(new[] { "begin 0.1" }, stepper.journal);
            host.Step();
            Assert.Equal(new[] { "begin 0.1", "end 0.6" }, stepper.journal);
        }
    }

    [Fact]
    public void Five_end_of_frame_waits_take_five_frames()
    {
        var (host, stepper) = Run(s => Body(s));
        static IEnumerator Body(Stepper s)
        {
            for (var i = 0; i < 5; i++)
            {
                yield return Wait.EndOfFrame;
                s.journal.Add(RealTime.FrameCount.ToString());
            }
        }
        using (host)
        {
            // Three frames more than needed, so a loop that ran on or repeated would show as extra
            // entries.
            host.Step(8);
            Assert.Equal(new[] { "0", "1", "2", "3", "4" }, stepper.journal);
        }
    }

    [Fact]
    public void Nested_steps_run_inside_their_parent_and_a_throwing_step_is_logged()
    {
        var (host, stepper) = Run(s => Outer(s));
        static IEnumerator Inner(Stepper s)
        {
            s.journal.Add("inner");
            yield return null;
            s.journal.Add("inner done");
        }
        static IEnumerator Outer(Stepper s)
        {
            yield return Inner(s);
            s.journal.Add("outer");
            yield return null;
            throw new InvalidOperationException("step failed");
        }
        using (host)
        {
            host.Step(5);
            Assert.Equal(new[] { "inner", "inner done", "outer" }, stepper.journal);
            // Exactly one error must be logged, and the exception must not escape from Step.
            Assert.Contains("step failed", Assert.Single(host.log.Errors).message);
        }
    }

    [Fact]
    public void Frame_delta_is_capped_at_a_third_of_a_second()
    {
        using var host = Hosts.With(("s", _ => { }));
        host.Load("s").Step(1, 2.0);
        // One frame of 2 seconds: the delta is cut to a third, while the clock still moves the
        // full 2 seconds.
        Assert.Equal(1.0 / 3.0, host.runtime.Time.delta, 9);
        Assert.Equal(2.0, host.runtime.Time.now, 9);
    }
}
