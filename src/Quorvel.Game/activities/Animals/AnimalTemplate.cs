/*
 * Models one kind of animal whose presence is read from a shared counter: above zero means it is
 * here, and escaping or dying sets it to zero. Two pictures are handled separately. The sprite
 * container is polled every frame tick and follows the counter by itself, while the graphics
 * object is shown by AnimalEntersArea and put away by ResetAnimalGraphics. Both of those note the
 * picture's starting pose the first time they handle it, so a picture moved by its animation can
 * be put back. Escape, Death and DeathRun start animation and sound but leave the graphics object
 * active, so a caller has to reset it afterwards.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// One animal kind of the game scene: present at the current location while its counter is above 0. It shows
/// and hides its picture, runs off, dies with its carcass, and plays its sounds. Its kind and hunting flags are
/// the authored record it holds.
/// </summary>
public sealed class AnimalTemplate : Component
{
    public const string TRIGGER_RESET = "reset";
    public const string TEXT_DEATH_RUN_TRIGGER = "death_run";
    public const string TEXT_DEATH_TRIGGER = "death";
    public const string TEXT_ESCAPE_TRIGGER = "escape";
    public const int CONDITION_POOR = 1;
    public const int CONDITION_GOOD = 2;
    public const int CONDITION_GREAT = 3;
    public const double SPRITE_REFRESH_SECONDS = 0.2;
    public const float RANDOM_X_MIN = -5f;
    public const float RANDOM_X_MAX = 5f;

    /// <summary>The kind as authored: its flags and hunting rules.</summary>
    public AnimalRecord info = new();
    public string animalTemplateId = "";
    /// <summary>Text key of the name; shown translated in upper case.</summary>
    public string animalName = "";
    public bool isNothing;
    public CampsiteResource? animalCampsiteResource;
    public bool generatesInventoryItemOnDeath;
    public InventoryItemTemplate? produceItemOnDeath;

    public bool useSpriteGraphics;
    public SceneObject? spriteGraphicsContainerGO;
    public bool randomizeXpositionEveryTimePlayerArrivesToLocation;
    public float modifyGraphicsXmin = -5f;
    public float modifyGraphicsXmax = 5f;
    public bool useGraphics = true;
    public SceneObject? graphics;
    public Animator? animator;
    public AnimalMovementHandler? movementHandler;

    public AudioClip? deathClip;
    public AudioClip? escapeClip;
    public AudioClip? harvestAudio;
    public bool hasSpawnClip;
    public AudioClip? spawnClip;
    public AudioClip? fightBackAudioClip;
    public GameAudioPlayer? gameAudioPlayer;
    public int hitpointsMax = 1;

    /// <summary>
    /// Set when the pose is first captured and not cleared here, so a pose changed later by
    /// animation or flight can't replace the one to go back to.
    /// </summary>
    public bool hasStartingPosition;
    public Vector3 startingPosition;
    public float startingQuaternion;
    /// <summary>
    /// Allows one random placement per arrival: set when an X is drawn, cleared by the arrival
    /// notification.
    /// </summary>
    public bool hasRandomizedX;
    public double nextUpdateTime;
    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>
    /// Captured in OnCreated, before any random placement, so Y and Z stay those of the authored
    /// spot however often X changes.
    /// </summary>
    private Vector3 containerStart;

    public override void OnCreated()
    {
        // The id is derived from the object's name, so "Black Bear" gives "blackbear" and renaming
        // the object changes the id. A value set earlier is overwritten.
        animalTemplateId = name.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal);
        if (spriteGraphicsContainerGO != null) containerStart = spriteGraphicsContainerGO.transform.position;
    }

    public override void OnStart()
    {
        if (useGraphics && graphics == null)
            Log.Error("animaltemplate has graphics, but the graphics var is null!! useGraphics should be FALSE or add graphics: " + name, this);
        // A template marked isNothing needs neither counter nor escape clip, so those are asked of
        // the others only. The checks just log, and start-up carries on.
        if (isNothing)
        {
            if (generatesInventoryItemOnDeath) Log.Error("animal generates inventory item but doesn't produce item: " + name, this);
        }
        else
        {
            if (animalCampsiteResource == null) Log.Error("animal campsite resource\u00a0is null:" + name, this);
            if (escapeClip == null) Log.Error("animal has no escape clip: " + name, this);
        }
        // Arrival only clears the flag; the new X is drawn at the next container update that finds
        // the animal present.
        NotificationManager.Instance?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() => hasRandomizedX = false);
    }

    public override void OnFrame()
    {
        if (!useSpriteGraphics || RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + SPRITE_REFRESH_SECONDS;
        UpdateSpriteGraphicsContainerGO();
    }

    /// <summary>
    /// A missing counter reads as absent, so an animal without one never shows its sprite
    /// container.
    /// </summary>
    public bool IsAnimalInTheArea() => animalCampsiteResource != null && animalCampsiteResource.GetValue() > 0;
    public string GetAnimalName() => translator.Translate(animalName).ToUpperInvariant();
    public bool IsNothing() => isNothing;
    public string GetAnimalTemplateId() => animalTemplateId;

    /// <summary>
    /// The pose is captured before the active check, so it is known even if the picture was already
    /// showing. A picture already active is left where it is, which keeps a repeated call from
    /// snapping a moving animal back to its start.
    /// </summary>
    public void AnimalEntersArea()
    {
        UpdateSpriteGraphicsContainerGO();
        if (!useGraphics || graphics == null) return;
        TakeStartingPosition();
        if (graphics.activeSelfFlag) return;
        ResetStartingPosition();
        graphics.SetActive(true);
    }

    public void PlayAnimalEnteredAreaAudio()
    {
        if (hasSpawnClip) gameAudioPlayer?.PlayClipDelayed(spawnClip, 1.2f);
    }

    public void ResetAnimalGraphics()
    {
        UpdateSpriteGraphicsContainerGO();
        if (!useGraphics || graphics == null) return;
        TakeStartingPosition();
        if (graphics.activeSelfFlag)
        {
            // The trigger and the pose are applied before hiding, so the picture is back at its
            // start when it is next shown. An inactive picture skips all this.
            animator?.SetTrigger(TRIGGER_RESET);
            ResetStartingPosition();
            graphics.SetActive(false);
        }
        // A trapped alligator stays in its trap's picture.
        if (info.isTrappedAlligator) graphics.SetActive(true);
    }

    public void Escape()
    {
        // Zeroing the counter makes the animal absent at once, and the sprite container goes at
        // its next refresh.
        animalCampsiteResource?.SetValue(0);
        if (useGraphics && graphics != null) animator?.SetTrigger(TEXT_ESCAPE_TRIGGER);
        if (escapeClip != null) gameAudioPlayer?.PlayClip(escapeClip, true);
        // ShowHideAnimalBasedOnResource reads this state: with the handler in use and the state
        // other than not in area, it delays hiding so the flight is seen.
        if (movementHandler != null && movementHandler.isInUse) movementHandler.animalState = AnimalMovementHandler.STATE_ESCAPE_BEGIN;
    }

    /// <summary>The animal dies: its carcass at the quality (1 to 3) when it gives one; whether a carcass was added.</summary>
    public bool Death(int poorGoodOrGreat)
    {
        var added = false;
        // A quality outside 1 to 3 only withholds the carcass; the animal still dies. Death(2)
        // adds one good carcass if the kind gives one, while Death(0) returns false and still
        // empties the counter.
        if (generatesInventoryItemOnDeath && produceItemOnDeath != null && poorGoodOrGreat is >= CONDITION_POOR and <= CONDITION_GREAT)
        {
            produceItemOnDeath.IncreaseAmountByOneOfQuality(poorGoodOrGreat);
            added = true;
        }
        animalCampsiteResource?.SetValue(0);
        animator?.SetTrigger(TEXT_DEATH_TRIGGER);
        if (deathClip != null) gameAudioPlayer?.PlayClip(deathClip, true);
        return added;
    }

    /// <summary>
    /// Compares this one hit with the maximum, with no running total: at hitpointsMax 3, damage 2
    /// gives a death run and damage 3 does not.
    /// </summary>
    public bool DoesDeathRun(int damage) => damage < hitpointsMax;

    /// <summary>
    /// Ends the animal's presence as Death does, with the same clip, but adds no carcass.
    /// </summary>
    public void DeathRun()
    {
        animalCampsiteResource?.SetValue(0);
        animator?.SetTrigger(TEXT_DEATH_RUN_TRIGGER);
        if (deathClip != null) gameAudioPlayer?.PlayClip(deathClip, true);
    }

    /// <summary>
    /// Needs a captured pose: until TakeStartingPosition has run, startingPosition is the zero
    /// vector and the picture would be moved there.
    /// </summary>
    public void ResetStartingPosition()
    {
        if (!useGraphics || graphics == null) return;
        graphics.transform.position = startingPosition;
        graphics.transform.rotationDegrees = startingQuaternion;
    }

    private void TakeStartingPosition()
    {
        if (hasStartingPosition || graphics == null) return;
        hasStartingPosition = true;
        startingPosition = graphics.transform.position;
        startingQuaternion = graphics.transform.rotationDegrees;
    }

    /// <summary>The picture's container follows the counter; once per arrival it may stand somewhere new across the view.</summary>
    public void UpdateSpriteGraphicsContainerGO()
    {
        if (!useSpriteGraphics || spriteGraphicsContainerGO == null) return;
        if (!IsAnimalInTheArea())
        {
            if (spriteGraphicsContainerGO.activeSelfFlag) spriteGraphicsContainerGO.SetActive(false);
            return;
        }
        if (!spriteGraphicsContainerGO.activeSelfFlag) spriteGraphicsContainerGO.SetActive(true);
        if (randomizeXpositionEveryTimePlayerArrivesToLocation && !hasRandomizedX)
        {
            hasRandomizedX = true;
            var p = containerStart;
            // The drawn X replaces the old one and is not an offset: a draw of 2 puts the
            // container at X 2 whatever containerStart.X was.
            spriteGraphicsContainerGO.transform.position = new Vector3(SharedRandom.Range(RANDOM_X_MIN, RANDOM_X_MAX), p.Y, p.Z);
        }
    }
}
