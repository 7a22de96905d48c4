/*
 * Drives one audio source, found in OnCreated, for single clips, timed clips and sequences. Direct
 * requests end in Start, which swaps the source's clip and plays it, while delayed clips and
 * swells act on the source themselves after waits. Two flags guard the timed work:
 * sequenceIsPlaying admits one sequence, timedStepIsRunning one delayed clip or swell. The flags
 * don't exclude each other, so a sequence and a swell can act on the same source and volume at
 * once.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// Plays one sound of the game on its object's audio source: a random clip, the first clip, all clips
/// in order, a random sequence, a delayed clip or a swell. Give it its clips when adding it.
/// </summary>
public sealed class GameAudioPlayer : Component
{
    public List<AudioClip?> clips = new();
    public AudioSource? source;
    /// <summary>
    /// Index of the last random pick, shared by PlayRandomClip and RandomSequence so that each
    /// avoids the other's last clip; -1 matches no index.
    /// </summary>
    public int previousRoll = -1;
    public int clipsPlayed;
    public int rollClipIndex;
    /// <summary>
    /// Length of a random sequence. AllClips sets it to the clip count and RandomSequence can lower
    /// it, and the new value stays for later runs.
    /// </summary>
    public int howManyClipsToPlay = 4;
    public float clipDelayMin = 0.5f;
    public float clipDelayMax = 0.51f;
    public float adjustVolumeTo = 0.8f;
    public bool sequenceIsPlaying;
    /// <summary>A delayed clip or a swell is running.</summary>
    public bool timedStepIsRunning;

    private static readonly Wait ShortWait = Wait.Seconds(0.1);
    private static readonly Wait LongWait = Wait.Seconds(1.0);

    public override void OnCreated()
    {
        source = GetComponent<AudioSource>();
        if (source == null) Log.Error("audioplayer has no audio source: " + name, this);
        if (clips.Count == 0) Log.Error("audioplayer clips is empty, add some audio clips! " + name, this);
    }

    public override void OnStart()
    {
        if (clips.Count > 0 && clips[0] == null) Log.Error("audio clips is null: " + name, this);
        if (source != null) source.volume = adjustVolumeTo;
    }

    /// <summary>
    /// Entries in the list may still be null; Start ignores those.
    /// </summary>
    private bool CanPlay => source != null && clips.Count > 0;

    public bool IsPlaying() => source != null && source.isPlaying;

    /// <summary>A random clip, unless one plays and the request is not forced.</summary>
    public void PlayRandomClip(bool forceNewClip = false)
    {
        if (!CanPlay || (source!.isPlaying && !forceNewClip)) return;
        var roll = SharedRandom.Range(0, clips.Count);
        // Up to two new rolls against a repeat: with four equally likely clips the same one
        // returns 1 time in 64. A single clip still plays, since the last roll is taken whatever
        // it is.
        if (roll == previousRoll) roll = SharedRandom.Range(0, clips.Count);
        if (roll == previousRoll) roll = SharedRandom.Range(0, clips.Count);
        previousRoll = roll;
        Start(clips[roll]);
    }

    /// <summary>For looping ambiences: a random clip when the source is silent.</summary>
    public void StartPlaying()
    {
        if (source != null && !source.isPlaying) PlayRandomClip(false);
    }

    public void StopPlaying()
    {
        if (source != null && source.isPlaying) source.Stop();
    }

    public void PlayClip(AudioClip? clip, bool forcePlayEvenIfIsPlayingAlready = false)
    {
        // Without a clip the request becomes an unforced random one, so the force flag counts only
        // for a given clip.
        if (clip == null)
        {
            PlayRandomClip(false);
            return;
        }
        if (source == null) return;
        if (!source.isPlaying || forcePlayEvenIfIsPlayingAlready) Start(clip);
    }

    /// <summary>Clip 0, also over a playing sound.</summary>
    public void PlayFirstClip()
    {
        if (CanPlay) Start(clips[0]);
    }

    public void PlayAudio() => PlayFirstClip();

    public void PlayOneClip() => PlayFirstClip();

    public void SetVolume(float newVolume)
    {
        if (source != null) source.volume = newVolume;
    }

    public void PlayClipDelayed(AudioClip? clip, float delayTime)
    {
        if (timedStepIsRunning || source == null) return;
        StartStep(Delayed(clip, delayTime));
    }

    public void PlayOneClipDelayed(float delayTime)
    {
        if (!CanPlay || timedStepIsRunning) return;
        StartStep(Delayed(clips[0], delayTime));
    }

    private IEnumerator Delayed(AudioClip? clip, float delayTime)
    {
        timedStepIsRunning = true;
        yield return Wait.Seconds(delayTime);
        // Checked after the wait, because a sound started in the meantime wins and the delayed
        // clip is dropped.
        if (clip != null && source != null && !source.isPlaying) source.PlayOneShot(clip);
        timedStepIsRunning = false;
    }

    public void PlayAllClips()
    {
        if (sequenceIsPlaying || !CanPlay) return;
        StartStep(AllClips());
    }

    private IEnumerator AllClips()
    {
        sequenceIsPlaying = true;
        clipsPlayed = 0;
        // Sets the volume again, since SetVolume may have changed it and a swell leaves it at 0.
        source!.volume = adjustVolumeTo;
        howManyClipsToPlay = clips.Count;
        while (clipsPlayed < howManyClipsToPlay)
        {
            var clip = clips[clipsPlayed];
            Start(clip);
            // Waits out the clip plus a short gap: 2 seconds of sound give 2.1. A null entry plays
            // nothing and costs only 0.1.
            yield return Wait.Seconds((clip?.length ?? 0) + 0.1);
            clipsPlayed++;
        }
        sequenceIsPlaying = false;
    }

    /// <summary>Footsteps and the like: random clips about every half second.</summary>
    public void PlayMultipleRandomClipsInSequence()
    {
        if (sequenceIsPlaying || !CanPlay) return;
        StartStep(RandomSequence());
    }

    private IEnumerator RandomSequence()
    {
        sequenceIsPlaying = true;
        clipsPlayed = 0;
        source!.volume = adjustVolumeTo;
        // Caps the run at the number of clips: with two clips and a limit of 4, two are played.
        // Picks are random, so a clip may still come up twice.
        if (clips.Count < howManyClipsToPlay) howManyClipsToPlay = clips.Count;
        while (clipsPlayed < howManyClipsToPlay)
        {
            rollClipIndex = SharedRandom.Range(0, clips.Count);
            if (rollClipIndex == previousRoll) rollClipIndex = SharedRandom.Range(0, clips.Count);
            if (rollClipIndex == previousRoll) rollClipIndex = SharedRandom.Range(0, clips.Count);
            Start(clips[rollClipIndex]);
            // The wait ignores the clip's length, so a clip longer than about half a second is
            // replaced by the next one.
            yield return Wait.Seconds(SharedRandom.Range(clipDelayMin, clipDelayMax));
            previousRoll = rollClipIndex;
            clipsPlayed++;
        }
        sequenceIsPlaying = false;
    }

    /// <summary>An engine starting: the volume rises to 0.3 and falls back to silence.</summary>
    public void PlayRaisingThenLoweringAudio()
    {
        if (timedStepIsRunning || source == null) return;
        StartStep(Swell());
    }

    private IEnumerator Swell()
    {
        timedStepIsRunning = true;
        var s = source!;
        // Plays whatever clip the source already holds. A sound in progress isn't restarted and
        // skips the 0.05 step, going to 0.1 after the first wait. The whole swell takes about 1.5
        // seconds: 0.3 rising, 1.0 held at 0.3, 0.2 falling.
        if (!s.isPlaying)
        {
            s.Play();
            s.volume = 0.05f;
        }
        yield return ShortWait;
        s.volume = 0.1f;
        yield return ShortWait;
        s.volume = 0.2f;
        yield return ShortWait;
        s.volume = 0.3f;
        yield return LongWait;
        s.volume = 0.2f;
        yield return ShortWait;
        s.volume = 0.1f;
        yield return ShortWait;
        s.volume = 0f;
        // Silent now; a source left playing would block the next unforced request.
        s.Stop();
        timedStepIsRunning = false;
    }

    private void Start(AudioClip? clip)
    {
        // A null clip leaves the source untouched, so a sound already playing goes on.
        if (source == null || clip == null) return;
        source.clip = clip;
        source.Play();
    }
}
