using Quorvel.Engine;

namespace Quorvel.Game.Activities.Encounters;

/// <summary>One sound of an encounter, played this many seconds after its picture shows.</summary>
public sealed class PlayEncounterAudio
{
    public AudioClip? clip;
    public float playTime;
}
