namespace Quorvel.Engine;

/// <summary>
/// A named sound with a length. Samples (16-bit mono PCM) exist when something rendered them; a recorded
/// clip instead carries its compressed file, which only a back end that plays sound decodes.
/// </summary>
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

    /// <summary>The compressed file's bytes, read on first need; null for a clip made of samples.</summary>
    public Func<byte[]?>? encoded { get; set; }

    /// <summary>The compressed file's kind as its name ends, such as ".ogg".</summary>
    public string encodedType { get; set; } = "";

    public override string ToString() => name;
}
