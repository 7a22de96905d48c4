using System.Collections;

namespace Quorvel.Engine;

/// <summary>A running step: a stack of enumerators (nested steps) owned by one component.</summary>
public sealed class TimedStep
{
    internal readonly Stack<IEnumerator> stack = new();
    internal double deadline;
    internal long queuedFrame;
    internal StepWaitKind waitKind;
    internal TimedStep? waitingFor;

    internal TimedStep(Component owner) => this.owner = owner;

    public Component owner { get; }
    public bool isDone { get; internal set; }
}

internal enum StepWaitKind
{
    NextFrame,
    Seconds,
    EndOfFrame,
    OtherStep,
}
