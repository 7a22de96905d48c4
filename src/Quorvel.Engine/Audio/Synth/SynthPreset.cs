namespace Quorvel.Engine;

/// <summary>
/// How one sound is made by the built-in synthesizer: an oscillator (or noise) with an ADSR envelope,
/// a pitch slide, optional notes or repeats, and a low-pass filter. Plain data, read from content.
/// </summary>
public sealed class SynthPreset
{
    public const int SampleRate = 44100;
    public const float MaxLength = 60f;

    /// <summary>sine, square, saw, triangle or noise.</summary>
    public string waveform = "sine";

    /// <summary>Seconds of sound rendered; the clip's length.</summary>
    public float length = 1f;

    public float attack = 0.01f;
    public float decay = 0.1f;
    /// <summary>Level held after the decay, 0 to 1.</summary>
    public float sustain = 0.7f;
    /// <summary>Seconds of fade at the end of each note.</summary>
    public float release = 0.05f;

    /// <summary>Pitch in Hz at the start and end of each note; an end of 0 keeps the start pitch.</summary>
    public float startPitch = 440f;
    public float endPitch;

    /// <summary>Share of white noise mixed into the oscillator, 0 to 1.</summary>
    public float noiseMix;

    /// <summary>Low-pass cutoff in Hz; 0 leaves the sound unfiltered.</summary>
    public float lowPass;

    /// <summary>Level of the loudest sample, 0 to 1.</summary>
    public float volume = 0.8f;

    /// <summary>The envelope and slide restart this many times across the length (footsteps, chops).</summary>
    public int repeats = 1;
    /// <summary>Random shift of each repeat, as a share of the spacing, 0 to 1.</summary>
    public float repeatJitter;

    public float vibratoRate;
    /// <summary>Vibrato depth in semitones.</summary>
    public float vibratoDepth;

    public float tremoloRate;
    /// <summary>Share of the loudness the tremolo takes away at its lowest, 0 to 1.</summary>
    public float tremoloDepth;

    /// <summary>Short random pops per second (fire, rain drops, splashes).</summary>
    public float crackle;

    /// <summary>Seeds the noise, pops and jitter, so a preset always renders the same samples.</summary>
    public int seed;

    /// <summary>When set, each note plays the waveform and envelope at its own pitch; the slide is ignored.</summary>
    public List<SynthNote> notes = new();

    public static readonly string[] Waveforms = { "sine", "square", "saw", "triangle", "noise" };

    /// <summary>What is wrong with the preset, one line per problem; empty when it can be rendered.</summary>
    public List<string> Problems()
    {
        var problems = new List<string>();
        if (Array.IndexOf(Waveforms, waveform) < 0) problems.Add($"unknown waveform '{waveform}'");
        if (!(length > 0 && length <= MaxLength)) problems.Add($"length {length} must be above 0 and at most {MaxLength}");
        if (attack < 0 || decay < 0 || release < 0) problems.Add("envelope times cannot be negative");
        if (sustain < 0 || sustain > 1) problems.Add($"sustain {sustain} must be 0 to 1");
        if (waveform != "noise" && notes.Count == 0 && !(startPitch > 0)) problems.Add("a tone needs a start pitch above 0");
        if (startPitch < 0 || endPitch < 0) problems.Add("pitches cannot be negative");
        if (noiseMix < 0 || noiseMix > 1) problems.Add($"noise mix {noiseMix} must be 0 to 1");
        if (lowPass < 0) problems.Add("low-pass cutoff cannot be negative");
        if (volume < 0 || volume > 1) problems.Add($"volume {volume} must be 0 to 1");
        if (repeats < 1) problems.Add("repeats must be at least 1");
        if (repeatJitter < 0 || repeatJitter > 1) problems.Add("repeat jitter must be 0 to 1");
        if (tremoloDepth < 0 || tremoloDepth > 1) problems.Add("tremolo depth must be 0 to 1");
        if (vibratoRate < 0 || tremoloRate < 0 || vibratoDepth < 0 || crackle < 0) problems.Add("rates and depths cannot be negative");
        foreach (var note in notes)
        {
            if (!(note.pitch > 0) || !(note.length > 0) || note.start < 0) problems.Add($"note at {note.start} needs a pitch and a length above 0");
            else if (note.start + note.length > length + 1e-4f) problems.Add($"note at {note.start} ends after the sound");
        }
        return problems;
    }

    public int SampleCount => (int)Math.Round(Math.Clamp(length, 0f, MaxLength) * SampleRate);
}

public sealed class SynthNote
{
    public float pitch;
    public float start;
    public float length;
}
