/*
 * Checks the voice index and the recordings it lists. Shipped() loads the index and insists on a
 * clean log, after which one test counts voices, lines and clips per language. The other decodes
 * every clip through Raylib and compares its duration, loudness and total size with set limits.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Voice;
using Raylib_cs;

namespace Quorvel.Game.Tests.Presentation.Voice;

/// <summary>The shipped voices: every line in every language, and every clip a real, audible recording of its stated length.</summary>
public class VoiceClipTests
{
    /// <summary>
    /// The full set of script ids each voice must cover. A line added to the game's voices has to
    /// be added here too, or the comparison below fails.
    /// </summary>
    private static readonly string[] Lines =
    {
        VoiceOverManager.VOICE_PIKE_LAKE, VoiceOverManager.VOICE_PIKE_LAKE_INTRO, VoiceOverManager.VOICE_ELK_RIVER,
        VoiceOverManager.VOICE_ELK_RIVER_INTRO, VoiceOverManager.VOICE_LETS_TRY, VoiceOverManager.VOICE_SOMETHING_OVER_HERE,
        VoiceOverManager.VOICE_COULD_BE_USEFUL, VoiceOverManager.VOICE_NOT_FEELING_GOOD, VoiceOverManager.VOICE_ATE_SOMETHING_SPOILT,
        VoiceOverManager.VOICE_CALL_HELP_USING_CELLPHONE, VoiceOverManager.VOICE_FOUND_WATER, MainMenuVoiceOver.TEST_SCRIPT,
    };

    private static VoicesFile Shipped()
    {
        var log = new LogService();
        var file = VoiceClips.Load(log);
        Assert.Empty(log.Errors);
        return file;
    }

    [Fact]
    public void Four_voices_say_every_line_in_four_languages_with_two_or_three_clips_each()
    {
        var file = Shipped();
        // The order counts here, unlike for the lines below, which are sorted on both sides before
        // comparing.
        Assert.Equal(new[] { "DUNMO", "MIRVALE", "TORRECK", "ANSELDA" }, file.voices.Select(v => v.name));
        foreach (var voice in file.voices)
        {
            Assert.Equal(Lines.Order(StringComparer.Ordinal), voice.lines.Select(l => l.scriptId).Order(StringComparer.Ordinal));
            foreach (var line in voice.lines)
            {
                for (var language = 0; language < 4; language++)
                    Assert.InRange(line.clips.Count(c => c.language == language), 2, 3);
            }
        }
    }

    [Fact]
    public unsafe void Every_clip_is_shipped_decodes_to_its_length_and_is_audible()
    {
        var quiet = new List<string>();
        var total = 0L;
        foreach (var clip in Shipped().voices.SelectMany(v => v.lines).SelectMany(l => l.clips))
        {
            var bytes = GameContent.Library.ReadBytes(VoiceClips.Folder + clip.file);
            Assert.NotNull(bytes);
            total += bytes!.Length;
            // The file extension tells Raylib which decoder to use.
            var wave = Raylib.LoadWaveFromMemory(Path.GetExtension(clip.file), bytes);
            Assert.True(Raylib.IsWaveValid(wave), clip.file + " does not decode");
            // SampleCount is per channel, so dividing by the rate gives seconds: 48000 at a rate
            // of 24000 is 2 s. A stated length of 2 s then accepts 1.95 to 2.2.
            var seconds = wave.SampleCount / (double)wave.SampleRate;
            Assert.InRange(seconds, clip.length - 0.05, clip.length + 0.2);
            var samples = Raylib.LoadWaveSamples(wave);
            // The samples of all channels lie in one array, so its length is the per-channel count
            // times the channels.
            var count = (int)(wave.SampleCount * wave.Channels);
            double sum = 0;
            for (var i = 0; i < count; i++) sum += samples[i] * samples[i];
            // Both buffers are native memory that the garbage collector does not free.
            Raylib.UnloadWaveSamples(samples);
            Raylib.UnloadWave(wave);
            // Root mean square of the samples: silence gives 0, and a steady level of 0.01 is
            // listed as quiet while 0.03 passes.
            if (Math.Sqrt(sum / count) < 0.02) quiet.Add(clip.file);
        }
        Assert.Empty(quiet);
        // Small enough to ship inside the game: a few megabytes for every voice in every language.
        Assert.InRange(total, 1, 3 * 1024 * 1024);
    }
}
