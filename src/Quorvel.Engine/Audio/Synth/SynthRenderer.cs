/*
 * Builds a sound in a float buffer and converts it to PCM at the end. Render adds one voice per
 * note, or one per repeat when there are no notes, then applies crackle, tremolo and the low-pass
 * filter in that order, and ToPcm sets the final level. Voices and pops add to the buffer, so
 * overlapping ones sum and may pass 1 until ToPcm scales them. One NoiseSource serves the whole
 * render, so the order and number of its draws are part of the result.
 */
namespace Quorvel.Engine;

/// <summary>
/// Renders a synthesizer preset to 16-bit mono PCM at 44100 Hz. Pure arithmetic with its own seeded
/// noise, so the shared game random is never touched and a preset always gives the same samples.
/// </summary>
public static class SynthRenderer
{
    private const float PopSeconds = 0.006f;

    public static short[] Render(SynthPreset preset)
    {
        var count = preset.SampleCount;
        // A preset with problems gives silence of its clamped length rather than an exception.
        if (count <= 0 || preset.Problems().Count > 0) return new short[Math.Max(0, count)];

        var mix = new float[count];
        var noise = new NoiseSource(preset.seed);
        if (preset.notes.Count > 0)
        {
            foreach (var note in preset.notes)
            {
                RenderVoice(preset, mix, note.start, note.length, note.pitch, note.pitch, noise);
            }
        }
        else
        {
            var startPitch = preset.startPitch;
            var endPitch = preset.endPitch > 0 ? preset.endPitch : startPitch;
            var repeats = Math.Max(1, preset.repeats);
            var spacing = preset.length / repeats;
            for (var i = 0; i < repeats; i++)
            {
                // Moves a repeat by up to half the spacing either way: four repeats in 1 s with
                // jitter 0.4 shift by at most 0.05 s.
                var shift = repeats > 1 ? (noise.NextSigned() * 0.5f * preset.repeatJitter * spacing) : 0f;
                // The clamp keeps the whole repeat inside the sound, so the first can only move
                // later and the last only earlier.
                var start = Math.Clamp(i * spacing + shift, 0f, preset.length - spacing);
                RenderVoice(preset, mix, start, spacing, startPitch, endPitch, noise);
            }
        }

        // Crackle comes before tremolo and filter so that both shape the pops too.
        if (preset.crackle > 0) AddCrackle(preset, mix, noise);
        if (preset.tremoloRate > 0 && preset.tremoloDepth > 0) ApplyTremolo(preset, mix);
        if (preset.lowPass > 0) LowPass(mix, preset.lowPass);
        return ToPcm(mix, preset.volume);
    }

    private static void RenderVoice(SynthPreset p, float[] mix, float start, float duration, float fromPitch, float toPitch, NoiseSource noise)
    {
        var first = (int)Math.Round(start * SynthPreset.SampleRate);
        var samples = (int)Math.Round(duration * SynthPreset.SampleRate);
        if (first >= mix.Length || samples <= 0) return;
        // A voice running past the buffer is cut short; the envelope still uses the full duration,
        // while the slide fits the samples left.
        samples = Math.Min(samples, mix.Length - first);
        var isNoise = p.waveform == "noise";
        var phase = 0.0;
        for (var i = 0; i < samples; i++)
        {
            var t = (float)i / SynthPreset.SampleRate;
            var progress = (float)i / samples;
            // Slides by equal ratios, as pitch is heard: halfway from 440 to 880 Hz is about 622,
            // not 660.
            var pitch = fromPitch > 0 && toPitch > 0 ? fromPitch * MathF.Pow(toPitch / fromPitch, progress) : fromPitch;
            if (p.vibratoRate > 0 && p.vibratoDepth > 0)
            {
                // Depth is in semitones, twelve to the octave, so a depth of 12 swings between
                // half and double the pitch.
                pitch *= MathF.Pow(2f, p.vibratoDepth / 12f * MathF.Sin(2f * MathF.PI * p.vibratoRate * t));
            }
            // Phase is summed sample by sample, so a changing pitch bends the wave without a jump;
            // only the fraction of a cycle is kept, as Oscillator expects 0 to 1.
            phase += pitch / SynthPreset.SampleRate;
            phase -= Math.Floor(phase);
            // Drawn even when the mix is 0, so changing the noise share does not shift later
            // random draws.
            var white = noise.NextSigned();
            var tone = isNoise ? white : Oscillator(p.waveform, (float)phase);
            var value = isNoise ? white : tone * (1f - p.noiseMix) + white * p.noiseMix;
            mix[first + i] += value * Envelope(p, t, duration);
        }
    }

    private static float Oscillator(string waveform, float phase) => waveform switch
    {
        "square" => phase < 0.5f ? 1f : -1f,
        "saw" => 2f * phase - 1f,
        "triangle" => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
        _ => MathF.Sin(2f * MathF.PI * phase),
    };

    /// <summary>ADSR over one note: rise, fall to the sustain level, hold, then fade out at the note's end.</summary>
    public static float Envelope(SynthPreset p, float t, float duration)
    {
        // With attack 0.01, decay 0.1 and sustain 0.7, t = 0.06 is halfway down the decay: 0.85.
        float level;
        if (t < p.attack) level = p.attack > 0 ? t / p.attack : 1f;
        else if (t < p.attack + p.decay) level = 1f - (1f - p.sustain) * ((t - p.attack) / p.decay);
        else level = p.sustain;
        var releaseStart = duration - p.release;
        // The release scales whatever level was reached, even mid-attack. A note shorter than its
        // release is already fading when it starts.
        if (p.release > 0 && t >= releaseStart) level *= Math.Max(0f, (duration - t) / p.release);
        return level;
    }

    private static void AddCrackle(SynthPreset p, float[] mix, NoiseSource noise)
    {
        var pops = (int)Math.Round(p.crackle * p.length);
        // 0.006 s at 44100 Hz is 264 whole samples.
        var popSamples = (int)(PopSeconds * SynthPreset.SampleRate);
        for (var n = 0; n < pops; n++)
        {
            var at = (int)(noise.NextUnit() * (mix.Length - 1));
            var strength = 0.4f + 0.6f * noise.NextUnit();
            for (var i = 0; i < popSamples && at + i < mix.Length; i++)
            {
                // Squared below, so a pop dies away quickly: a quarter of its strength is left
                // halfway through.
                var fade = 1f - (float)i / popSamples;
                mix[at + i] += noise.NextSigned() * strength * fade * fade;
            }
        }
    }

    private static void ApplyTremolo(SynthPreset p, float[] mix)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            var t = (float)i / SynthPreset.SampleRate;
            // Runs from 0 to 1 and starts at 0.5, so a depth of 0.4 moves the loudness between 1
            // and 0.6, starting at 0.8.
            var wave = 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * p.tremoloRate * t);
            mix[i] *= 1f - p.tremoloDepth * wave;
        }
    }

    /// <summary>Two one-pole stages: a gentle slope that keeps noise from sounding harsh.</summary>
    private static void LowPass(float[] mix, float cutoff)
    {
        // The share of the gap to the input closed at each sample: about 0.13 for a 1000 Hz
        // cutoff, nearing 1 as the cutoff rises.
        var a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SynthPreset.SampleRate);
        float s1 = 0, s2 = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            s1 += a * (mix[i] - s1);
            s2 += a * (s1 - s2);
            mix[i] = s2;
        }
    }

    /// <summary>Scaled so the loudest sample sits at the preset's volume: filtered noise stays as loud as a tone.</summary>
    private static short[] ToPcm(float[] mix, float volume)
    {
        var peak = 0f;
        foreach (var v in mix) peak = Math.Max(peak, Math.Abs(v));
        // A peak of 2.5 at volume 0.8 gives a gain of 0.32. An all but silent mix gets 0, which
        // avoids dividing by almost nothing.
        var gain = peak > 1e-6f ? volume / peak : 0f;
        var pcm = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            var v = Math.Clamp(mix[i] * gain, -1f, 1f);
            pcm[i] = (short)MathF.Round(v * short.MaxValue);
        }
        return pcm;
    }

    /// <summary>A small xorshift32 of the renderer's own.</summary>
    private sealed class NoiseSource
    {
        private uint state;

        /// <summary>
        /// The last bit is forced on because xorshift can never leave a state of 0.
        /// </summary>
        public NoiseSource(int seed) => state = (uint)seed * 2654435761u + 0x9E3779B9u | 1u;

        private uint Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state;
        }

        /// <summary>
        /// Both ends are closed in effect: the largest states round to exactly 1 as floats, so
        /// callers must allow for 1.
        /// </summary>
        public float NextUnit() => Next() / (float)uint.MaxValue;

        public float NextSigned() => NextUnit() * 2f - 1f;
    }
}
