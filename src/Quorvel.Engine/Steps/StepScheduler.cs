/*
 * Drives iterator routines by hand, parking each between frames in one of two lists according to
 * what it last yielded. Start runs a routine at once up to its first wait; later RunDue resumes
 * the due steps in waiting, and RunEndOfFrame those in endOfFrame. Both go through Advance, which
 * parks the step again or marks it isDone. The runtime's frame count must move on between RunDue
 * passes, or nothing in waiting comes due.
 */
using System.Collections;

namespace Quorvel.Engine;

/// <summary>Runs timed steps: waits of real seconds, to the next frame, to the end of the frame, or on another step.</summary>
public sealed class StepScheduler
{
    /// <summary>
    /// Absorbs rounding in the deadline sum: 0.1 + 0.2 gives 0.30000000000000004, which a clock
    /// reading 0.3 would otherwise miss by a frame.
    /// </summary>
    private const double Epsilon = 1e-9;
    private readonly Runtime runtime;
    private readonly List<TimedStep> waiting = new();
    private List<TimedStep> endOfFrame = new();
    // The end-of-frame steps being run; the two lists trade places each frame so the pass makes no garbage.
    private List<TimedStep> endOfFrameBatch = new();
    // The due steps of the pass under way, kept between frames so a pass makes no garbage.
    private readonly List<TimedStep> due = new();

    internal StepScheduler(Runtime runtime) => this.runtime = runtime;

    public int count => waiting.Count + endOfFrame.Count;

    internal TimedStep Start(Component owner, IEnumerator routine)
    {
        var step = new TimedStep(owner);
        step.stack.Push(routine);
        Advance(step);
        return step;
    }

    internal void Stop(TimedStep step)
    {
        // Removal alone is not enough: a step being run, or taken out for the current pass, is in
        // neither list, and the flag is what keeps it from going on.
        step.isDone = true;
        waiting.Remove(step);
        endOfFrame.Remove(step);
    }

    internal void StopAll(Component owner)
    {
        if (waiting.Count == 0 && endOfFrame.Count == 0) return;
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].owner == owner)
            {
                waiting[i].isDone = true;
                waiting.RemoveAt(i);
            }
        }
        for (var i = endOfFrame.Count - 1; i >= 0; i--)
        {
            if (endOfFrame[i].owner == owner)
            {
                endOfFrame[i].isDone = true;
                endOfFrame.RemoveAt(i);
            }
        }
    }

    internal void RunDue()
    {
        if (waiting.Count == 0) return;
        var now = runtime.Time.now;
        var frame = runtime.Time.frameCount;
        // One pass splits due from not-yet-due; steps queued while the due ones run wait for a later frame.
        var keep = 0;
        // Kept entries slide down in order: with A, B, C waiting and only B due, A and C end at 0
        // and 1 and the tail from 2 is cut.
        for (var i = 0; i < waiting.Count; i++)
        {
            var s = waiting[i];
            if (IsDue(s, now, frame)) due.Add(s);
            else waiting[keep++] = s;
        }
        waiting.RemoveRange(keep, waiting.Count - keep);
        try
        {
            foreach (var s in due)
            {
                if (!s.isDone) Advance(s);
            }
        }
        finally
        {
            due.Clear();
        }
    }

    private static bool IsDue(TimedStep s, double now, long frame)
    {
        // A step queued in this frame waits for a later one, so a zero-second wait or an already
        // finished other step still costs a frame.
        if (s.queuedFrame >= frame) return false;
        return s.waitKind switch
        {
            StepWaitKind.NextFrame => true,
            StepWaitKind.Seconds => now + Epsilon >= s.deadline,
            StepWaitKind.OtherStep => s.waitingFor == null || s.waitingFor.isDone,
            _ => false,
        };
    }

    internal void RunEndOfFrame()
    {
        if (endOfFrame.Count == 0) return;
        var batch = endOfFrame;
        // Swapped before running, so a step that yields WaitEndOfFrame again joins the other list
        // for the next pass instead of changing the list being walked.
        endOfFrame = endOfFrameBatch;
        endOfFrameBatch = batch;
        try
        {
            foreach (var s in batch)
            {
                if (!s.isDone) Advance(s);
            }
        }
        finally
        {
            batch.Clear();
        }
    }

    private void Advance(TimedStep step)
    {
        while (true)
        {
            if (step.isDone) return;
            var owner = step.owner;
            // An inactive owner ends the step for good; activating the object again does not
            // resume it.
            if (owner.destroyed || !owner.sceneObject.activeInHierarchy)
            {
                step.isDone = true;
                return;
            }
            var top = step.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                // A throw ends the whole stack, outer routines included, but the pass goes on to
                // other steps.
                runtime.Log.Exception(ex, owner, "timed step");
                step.isDone = true;
                return;
            }
            // The routine may have stopped its own step during MoveNext; without this check a
            // finished step would be queued again.
            if (step.isDone) return;
            if (!moved)
            {
                step.stack.Pop();
                if (step.stack.Count == 0)
                {
                    step.isDone = true;
                    return;
                }
                // The outer routine resumes in the same call, so finishing a nested one costs no
                // frame.
                continue;
            }
            switch (top.Current)
            {
                case null:
                    Queue(step, StepWaitKind.NextFrame, 0);
                    return;
                case WaitSeconds ws:
                    Queue(step, StepWaitKind.Seconds, runtime.Time.now + ws.seconds);
                    return;
                case WaitEndOfFrame:
                    step.waitKind = StepWaitKind.EndOfFrame;
                    step.queuedFrame = runtime.Time.frameCount;
                    endOfFrame.Add(step);
                    return;
                case IEnumerator nested:
                    step.stack.Push(nested);
                    continue;
                case TimedStep other:
                    step.waitingFor = other;
                    Queue(step, StepWaitKind.OtherStep, 0);
                    return;
                default:
                    Queue(step, StepWaitKind.NextFrame, 0);
                    return;
            }
        }
    }

    private void Queue(TimedStep step, StepWaitKind kind, double deadline)
    {
        step.waitKind = kind;
        step.deadline = deadline;
        step.queuedFrame = runtime.Time.frameCount;
        waiting.Add(step);
    }
}
