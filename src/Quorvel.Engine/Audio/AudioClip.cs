namespace Quorvel.Engine;

/// <summary>A named sound with a length. Samples (16-bit mono PCM) exist when something rendered them.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, double length, short[]? samples = null, int sampleRate = 44100)
    {
        this.name = name;
        this.length = length;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    public string name { get; }
    public double length { get; }
    public short[]? samples { get; set; }

    /// <summary>Makes the samples on first need, so start-up does not pay for every sound.</summary>
    public Func<short[]>? render { get; set; }

    public short[]? EnsureSamples()
    {
        if (samples == null && render != null)
        {
            samples = render();
            render = null;
        }
        return samples;
    }
    public int sampleRate { get; }

    public override string ToString() => name;
}
