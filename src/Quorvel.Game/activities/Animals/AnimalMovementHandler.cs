/*
 * Runs an animal's escape as a state machine advanced once per frame. The flight starts when other
 * code writes STATE_ESCAPE_BEGIN to animalState; from there it goes through the pause and the run
 * to STATE_LEAVES_AREA, which cleans up and returns to STATE_NOT_IN_AREA. The arrival event jumps
 * straight to that clean-up from any other state. States without a case in OnFrame simply hold
 * until something writes a new one.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// The flight of an animal that escapes: a moment's pause, then its picture runs (or flies, bobbing) out of the
/// view for a while, and is put back and hidden. A move to another location cuts the flight short.
/// </summary>
public sealed class AnimalMovementHandler : Component
{
    public const int STATE_NOT_IN_AREA = 0;
    public const int STATE_ENTERS_AREA = 1;
    public const int STATE_IDLE = 11;
    public const int STATE_ESCAPE_BEGIN = 20;
    public const int STATE_ESCAPE_GETTING_READY_TO_RUN = 21;
    public const int STATE_ESCAPE_RUNNING = 22;
    public const int STATE_ESCAPE_RUNNING_COMPLETED = 23;
    public const int STATE_IS_ABOUT_TO_DIE = 30;
    public const int STATE_DEAD = 31;
    public const int STATE_RESET_BEGINS = 40;
    public const int STATE_RESET_COMPLETED = 41;
    public const int STATE_LEAVES_AREA = 100;

    public bool isInUse = true;
    public float movementSpeed = 4f;
    public Vector3 movementDirection = new(-1, 0, 0);
    public float delayBeforeEscapeMovementBegins = 1f;
    public float escapeLastsSeconds = 10f;
    public double escapeBeginsTime;
    public double escapeEndsTime;
    public SceneObject? animateTransform;
    public Animator? animator;
    public AnimalTemplate? animalTemplate;
    public int animalState;
    public Vector3 additionalModifier;
    public float flyAmplitude;
    public float flyFrequency;
    /// <summary>The picture, turned to face the way it runs and back again when it is put away.</summary>
    public SpriteRenderer? sprite;

    private bool firstFrameDone;
    /// <summary>
    /// The facing the picture had at start, kept because an escape overwrites flipX.
    /// </summary>
    private bool restingFlip;

    public override void OnStart()
    {
        restingFlip = sprite?.flipX ?? false;
        NotificationManager.Instance?.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(() =>
        {
            // The clean-up itself waits for the next OnFrame; an animal not in the area has
            // nothing to undo.
            if (animalState != STATE_NOT_IN_AREA) animalState = STATE_LEAVES_AREA;
        });
    }

    public override void OnFrame()
    {
        // The first frame only puts the animal away, and drops any state set before it, so an
        // escape must be requested later.
        if (!firstFrameDone)
        {
            firstFrameDone = true;
            animalTemplate?.ResetAnimalGraphics();
            animator?.SetTrigger(AnimalTemplate.TRIGGER_RESET);
            animalState = STATE_NOT_IN_AREA;
            return;
        }
        if (!isInUse || animalState == STATE_NOT_IN_AREA) return;
        var now = RealTime.Now;
        switch (animalState)
        {
            case STATE_ESCAPE_BEGIN:
                escapeBeginsTime = now + delayBeforeEscapeMovementBegins;
                // Unflipped pictures face right, so running towards negative X needs the flip.
                if (sprite != null) sprite.flipX = movementDirection.X < 0;
                animator?.SetTrigger(AnimalTemplate.TEXT_ESCAPE_TRIGGER);
                animalState = STATE_ESCAPE_GETTING_READY_TO_RUN;
                break;
            case STATE_ESCAPE_GETTING_READY_TO_RUN:
                // Rewritten on each waiting frame, so the run's length counts from the end of the
                // pause. With the defaults, an escape begun at 100 s runs from about 101 s to 111
                // s.
                escapeEndsTime = now + escapeLastsSeconds;
                if (now >= escapeBeginsTime) animalState = STATE_ESCAPE_RUNNING;
                break;
            case STATE_ESCAPE_RUNNING:
                if (animateTransform != null)
                {
                    // The bob is added to the direction, not to the position, so it is scaled by
                    // speed and frame time too. An amplitude of 0 gives a level run: 4 units a
                    // second for 10 seconds covers about 40 units.
                    var bob = new Vector3(0, flyAmplitude * MathF.Sin((float)now * flyFrequency), 0);
                    animateTransform.transform.position += (movementDirection + bob) * movementSpeed * RealTime.DeltaF;
                }
                if (now > escapeEndsTime) animalState = STATE_ESCAPE_RUNNING_COMPLETED;
                break;
            case STATE_ESCAPE_RUNNING_COMPLETED:
                animalState = STATE_LEAVES_AREA;
                break;
            case STATE_LEAVES_AREA:
                escapeBeginsTime = 0;
                escapeEndsTime = 0;
                animalTemplate?.ResetAnimalGraphics();
                // The rest position is taken to be zero, so an object that started elsewhere would
                // not return to its own place.
                if (animateTransform != null) animateTransform.transform.position = Vector3.Zero;
                if (sprite != null) sprite.flipX = restingFlip;
                animalState = STATE_NOT_IN_AREA;
                break;
        }
    }
}
