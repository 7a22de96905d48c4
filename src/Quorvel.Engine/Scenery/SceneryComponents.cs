using System.Numerics;

namespace Quorvel.Engine;

/// <summary>An orthographic view of the campsite; the desktop host draws the world through it.</summary>
public sealed class Camera : Component
{
    public float orthographicSize = 5f;
    public Color32 background = new(20, 26, 32);
    /// <summary>The view's width over its height, kept up to date by the host that draws it.</summary>
    public float aspect = 16f / 9f;
}

/// <summary>A picture in the world view, drawn in sorting order.</summary>
public sealed class SpriteRenderer : Component
{
    public string sprite = "";
    public Color32 color = Color32.White;
    public int sortingOrder;
    public bool flipX;
    public Vector2 size = Vector2.One;
}

/// <summary>Animation flags and triggers as plain state; the host may show them.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);

    public void SetBool(string flag, bool value) => flags[flag] = value;
    public bool GetBool(string flag) => flags.TryGetValue(flag, out var v) && v;
    public void SetTrigger(string trigger) => triggers.Add(trigger);
    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Reads and clears a trigger, as the drawing side consumes it.</summary>
    public bool ConsumeTrigger(string trigger) => triggers.Remove(trigger);
    public bool HasTrigger(string trigger) => triggers.Contains(trigger);
}

/// <summary>A particle effect switched on and off with an emission rate (smoke, sparks, rain, snow).</summary>
public sealed class ParticleEmitter : Component
{
    public bool emitting;
    public float rate = 10f;
    public Color32 color = Color32.White;
    public string kind = "";

    public void Play() => emitting = true;
    public void Stop() => emitting = false;
}
