/*
 * Plays one animal meeting as a timed coroutine. OnCreated derives the id and remembers the
 * picture's pose; CheckIfBeginEncounter tests the counter and the happened flag, then
 * BeginEncounter starts the coroutine and raises the begins notification. FightScreen uses the id
 * in it to find the title. While isRunning is set, EncounterTriggers starts no other meeting on
 * arrival; the coroutine clears it at the end and raises the ends notification.
 */
using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Encounters;

/// <summary>
/// One scripted meeting with animals: where its counter is, it happens once. Its picture shows after a moment,
/// its sounds play at their times, and it goes away again; the screens are told when it begins and ends.
/// </summary>
public sealed class AnimalEncounter : Component
{
    public const float MINIMUM_WAIT_SECONDS = 0.01f;

    public string encounterId = "";
    /// <summary>Text key of what is seen; the fight screen shows it.</summary>
    public string title = "";
    public bool hasEncountered;
    public CampsiteResource? locationMustHaveResource;
    public GameAudioPlayer? gameAudioPlayer;
    public int playAudioIndex;
    public List<PlayEncounterAudio> encounterAudios = new();
    public Vector3 startingPosition;
    public float startingRotation;
    public SceneObject? encounterGraphics;
    public Animator? animator;
    public float encounterDelayTimeBeginning = 2.0f;
    public float encounterDelayTimeEnding = 2.0f;
    public int oddsOfHappening = 3;
    public float previousAudioPlayTime;
    public bool isRunning;
    public bool debugBeginEncounter;
    public bool debugBeginEncounterAgain;

    public override void OnCreated()
    {
        // An object named "Brown Bear" gets the id "brown_bear". Names should differ between
        // encounters, because FightScreen takes the first one whose id matches.
        encounterId = name.Replace(" ", "_", StringComparison.Ordinal).ToLowerInvariant();
        if (encounterGraphics == null) return;
        startingPosition = encounterGraphics.transform.position;
        startingRotation = encounterGraphics.transform.rotationDegrees;
    }

    public override void OnStart()
    {
        // Only reported: without the counter CheckIfBeginEncounter never starts this meeting,
        // though a direct BeginEncounter still does.
        if (locationMustHaveResource == null) Log.Error("location resource is missing from encounter: " + name, this);
        if (debugBeginEncounter || debugBeginEncounterAgain) Log.Error("an encounter's developer toggle is on: " + name, this);
    }

    public string GetEncounterId() => encounterId;
    public bool HasHappened() => hasEncountered;
    public bool HasNotHappened() => !hasEncountered;
    public void SetHasEncountered(bool value) => hasEncountered = value;

    public void CheckIfBeginEncounter()
    {
        if (!hasEncountered && locationMustHaveResource != null && locationMustHaveResource.GetValue() > 0) BeginEncounter();
    }

    public void BeginEncounter()
    {
        // Guards only against overlap with itself. The counter and hasEncountered are checked in
        // CheckIfBeginEncounter, so a direct call bypasses them.
        if (isRunning) return;
        // Calling Encounter() only creates the iterator; isRunning and hasEncountered are set once
        // it is first advanced. EncounterTriggers reads isRunning right after this to stop at one
        // meeting.
        StartStep(Encounter());
        NotificationManager.Instance?.NOTIFICATION_ENCOUNTER_BEGINS.Raise(encounterId);
    }

    // The sound index is not reset: an encounter plays once.
    private IEnumerator Encounter()
    {
        isRunning = true;
        // Set at the start, so a meeting that is cut short still counts as having happened.
        hasEncountered = true;
        yield return Wait.Seconds(encounterDelayTimeBeginning);
        if (encounterGraphics != null)
        {
            // Puts the picture back in its remembered pose before it becomes visible, in case it
            // has been moved since creation.
            encounterGraphics.transform.position = startingPosition;
            encounterGraphics.transform.rotationDegrees = startingRotation;
            encounterGraphics.SetActive(true);
        }
        previousAudioPlayTime = 0;
        for (; playAudioIndex < encounterAudios.Count; playAudioIndex++)
        {
            var sound = encounterAudios[playAudioIndex];
            // Play times count from the picture's appearance, so the wait is the gap since the
            // previous sound: times 1.5, 4 and 4 give waits of 1.5, 2.5 and 0.01 seconds. The
            // floor also covers entries out of order, whose gap would be negative.
            yield return Wait.Seconds(Math.Max(MINIMUM_WAIT_SECONDS, sound.playTime - previousAudioPlayTime));
            // An entry without a clip is silent but still moves the previous time on, so later
            // sounds keep their times.
            if (sound.clip != null) gameAudioPlayer?.PlayClip(sound.clip, true);
            previousAudioPlayTime = sound.playTime;
        }
        yield return Wait.Seconds(encounterDelayTimeEnding);
        if (animator != null) animator.enabledSelf = false;
        encounterGraphics?.SetActive(false);
        // Cleared before the notification, so its handlers already find this meeting over.
        isRunning = false;
        NotificationManager.Instance?.NOTIFICATION_ENCOUNTER_ENDS.Raise(encounterId);
    }
}
