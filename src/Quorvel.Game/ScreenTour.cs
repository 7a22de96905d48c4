using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game;

/// <summary>
/// A walk through the game's screens as a player would take it, read from a small script, so anyone can
/// photograph every screen in a minute. One step a line:
/// <c>press NAME</c> (once the button can be pressed), <c>try NAME</c> (press it if it can be pressed soon,
/// else go on), <c>wait FRAMES</c>, <c>seconds N</c> (of real time, for banners and bars), <c>shot NAME</c> (the host writes a picture of this frame) and
/// <c>scene NAME</c> (until that scene is shown). Blank lines and lines starting with # are left out.
/// </summary>
public sealed class ScreenTour
{
    // A press that cannot be made in this many frames is given up, so one missing button never stalls the walk.
    public const int PatienceFrames = 1200;
    public const int TryFrames = 60;
    // Screens fade in over a few frames; a press or a picture waits this long after the step before it.
    public const int SettleFrames = 20;

    public enum Kind { Press, Try, Wait, Seconds, Shot, Scene }

    public readonly record struct Step(Kind kind, string argument, int frames, int line);

    private readonly List<Step> steps;
    private readonly List<string> problems = new();
    private int index;
    private int waited;
    private double startedAt = -1;

    private ScreenTour(List<Step> steps) => this.steps = steps;

    public int count => steps.Count;
    public bool finished => index >= steps.Count;
    /// <summary>Steps that were given up or could not be read, one line each.</summary>
    public IReadOnlyList<string> problemsSeen => problems;

    /// <summary>Reads a script; lines it cannot read are listed in <paramref name="errors"/> and left out.</summary>
    public static ScreenTour Parse(string text, out List<string> errors)
    {
        errors = new List<string>();
        var steps = new List<Step>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var space = line.IndexOf(' ', StringComparison.Ordinal);
            var verb = space < 0 ? line : line[..space];
            var argument = space < 0 ? "" : line[(space + 1)..].Trim();
            var number = i + 1;
            if (argument.Length == 0)
            {
                errors.Add($"line {number}: '{verb}' needs a name or a number");
                continue;
            }
            switch (verb)
            {
                case "press": steps.Add(new Step(Kind.Press, argument, 0, number)); break;
                case "try": steps.Add(new Step(Kind.Try, argument, 0, number)); break;
                case "shot": steps.Add(new Step(Kind.Shot, argument, 0, number)); break;
                case "scene": steps.Add(new Step(Kind.Scene, argument, 0, number)); break;
                case "wait":
                    if (int.TryParse(argument, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0)
                        steps.Add(new Step(Kind.Wait, "", frames, number));
                    else errors.Add($"line {number}: 'wait' needs a whole number of frames");
                    break;
                case "seconds":
                    if (int.TryParse(argument, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) && seconds > 0)
                        steps.Add(new Step(Kind.Seconds, "", seconds, number));
                    else errors.Add($"line {number}: 'seconds' needs a whole number of seconds");
                    break;
                default: errors.Add($"line {number}: unknown step '{verb}'"); break;
            }
        }
        return new ScreenTour(steps);
    }

    /// <summary>
    /// Call once per frame, after the frame has run. Returns the name of a picture to take of this frame, or
    /// null. The script accepts the agreement itself, so the agreement can be photographed first.
    /// </summary>
    public string? Advance(Runtime runtime)
    {
        if (finished) return null;
        var step = steps[index];
        waited++;
        switch (step.kind)
        {
            case Kind.Wait:
                if (waited >= step.frames) Next();
                return null;
            case Kind.Seconds:
                if (startedAt < 0) startedAt = runtime.Time.now;
                if (runtime.Time.now - startedAt >= step.frames) Next();
                return null;
            case Kind.Shot:
                // The screen just opened has finished fading in.
                if (waited < SettleFrames) return null;
                Next();
                return step.argument;
            case Kind.Scene:
                if (runtime.scene.name == step.argument && waited >= SettleFrames) Next();
                else if (waited > PatienceFrames) GiveUp(step, "the scene never came");
                return null;
            default:
                if (waited < SettleFrames) return null;
                if (runtime.Ui.Press(step.argument)) Next();
                else if (step.kind == Kind.Try && waited > TryFrames) Next();
                else if (waited > PatienceFrames) GiveUp(step, "the button could not be pressed");
                return null;
        }
    }

    private void GiveUp(Step step, string why)
    {
        problems.Add($"line {step.line}: {step.kind.ToString().ToLowerInvariant()} {step.argument}: {why}");
        Next();
    }

    private void Next()
    {
        index++;
        waited = 0;
        startedAt = -1;
    }
}
