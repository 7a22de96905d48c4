using Quorvel.Engine;

namespace Quorvel.Game.World.GameOver;

/// <summary>Plays the music that closes a game: one piece for a win, another for a loss.</summary>
public sealed class GameOverMusicManager : Component
{
    public const float WIN_VOLUME = 0.95f;
    public const float LOSE_VOLUME = 0.7f;

    public AudioSource? audioSource;
    public AudioClip? winMusic;
    public AudioClip? loseMusic;

    public override void OnStart()
    {
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource == null) Log.Error("game over music has no audio source", this);
        if (winMusic == null || loseMusic == null) Log.Error("game over music is missing its win or lose clip", this);
    }

    public void PlayWinMusic() => Play(winMusic, WIN_VOLUME);

    public void PlayLoseMusic() => Play(loseMusic, LOSE_VOLUME);

    // A game can end in the very frame the scene starts, before this component's first frame.
    private void Play(AudioClip? clip, float volume)
    {
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource == null || clip == null) return;
        audioSource.clip = clip;
        audioSource.volume = volume;
        audioSource.Play();
    }
}
