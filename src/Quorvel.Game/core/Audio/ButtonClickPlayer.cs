/*
 * Plays short effects on the audio source that OnCreated finds on the same object. PlayAudio picks
 * a random entry, and both it and PlayAudioClip drop a request while the source is busy instead of
 * queueing it. Repeated calls PlayAudio three times, with a flag that stops a second run from
 * starting meanwhile.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Clicks and short effects: a random clip, never over one that still plays.</summary>
public sealed class ButtonClickPlayer : Component
{
    public List<AudioClip?> clips = new();
    public AudioSource? source;
    public int previousRandomClip = -1;
    public bool isPlayingMultipleTimes;

    private static readonly Wait ClickGap = Wait.Seconds(0.7);

    public override void OnCreated()
    {
        source = GetComponent<AudioSource>();
        if (source == null) Log.Error("audioplayer has no audio source: " + name, this);
        if (clips.Count == 0) Log.Error("audioplayer clips is empty, add some audio clips! " + name, this);
    }

    public void PlayAudio()
    {
        if (source == null || clips.Count == 0 || source.isPlaying) return;
        var roll = SharedRandom.Range(0, clips.Count);
        // One new roll makes repeats rarer but still possible: with four equally likely clips, 1
        // in 16 instead of 1 in 4.
        if (roll == previousRandomClip) roll = SharedRandom.Range(0, clips.Count);
        var clip = clips[roll];
        previousRandomClip = roll;
        if (clip == null) return;
        source.clip = clip;
        source.Play();
    }

    public void PlayRandomGameSound() => PlayAudio();

    public void PlayAudioClip(AudioClip? newClip)
    {
        if (source == null || newClip == null || source.isPlaying) return;
        source.clip = newClip;
        source.Play();
    }

    public void PlayRandomGameSoundMultipleTimes()
    {
        if (isPlayingMultipleTimes) return;
        StartStep(Repeated());
    }

    private IEnumerator Repeated()
    {
        // The attempts fall at about 0, 0.7 and 1.4 seconds; one that meets a clip still sounding
        // is skipped.
        isPlayingMultipleTimes = true;
        PlayAudio();
        yield return ClickGap;
        PlayAudio();
        yield return ClickGap;
        PlayAudio();
        isPlayingMultipleTimes = false;
    }
}
