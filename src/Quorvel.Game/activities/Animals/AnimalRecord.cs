using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// One animal kind as authored in content/wildlife/animals.json: its location counter, its kind and hunting
/// flags, the carcass a kill gives, its sounds and how the campsite view shows it.
/// </summary>
public sealed class AnimalRecord
{
    /// <summary>Name of the kind's scene object; the counters name their animal by it.</summary>
    [ContentRequired] public string name = "";
    /// <summary>Text key of the name the player reads (shown in upper case).</summary>
    [ContentRequired] public string animalName = "";
    /// <summary>Four-digit id of the counter that holds the animal at a location.</summary>
    public string counter = "";

    public bool isDeer;
    public bool isBear;
    public bool isWolf;
    public bool isTreeBoa;
    public bool isShark;
    public bool isLandSnake;
    public bool isAlligator;
    public bool isTrappedAlligator;
    public bool isCrow;
    public bool isMonkey;

    public bool willEscapeOnFailedHuntAttempt = true;
    public bool difficultToHuntSoHalveOdds;
    public bool isVeryDifficultToHuntSoHalveOdds;
    public bool canBeHuntedWithBareHands;
    public bool huntRequiresRangedWeapon;
    public bool huntRequiresUnderWaterWeapon;

    /// <summary>Item kind a kill adds; "" when a kill gives nothing.</summary>
    public string carcass = "";
    public int hitpointsMax = 1;

    /// <summary>Picture name the window paints; "" for an animal that is never drawn.</summary>
    public string sprite = "";
    public float width = 1f;
    public float height = 1f;
    /// <summary>Where the animal stands in the view: x across, y the foot of the picture.</summary>
    public float x;
    public float y = -3f;
    public int sortingOrder = -5;
    /// <summary>Faces left rather than right.</summary>
    public bool flipX;
    /// <summary>Shown while present and placed anew across the view on each arrival; it vanishes when it leaves.</summary>
    public bool randomizeX;
    /// <summary>Runs (or flies) out of view when it escapes, and is hidden this many seconds after it left.</summary>
    public bool flees;
    public float delayHidingSeconds = 3f;
    public float flyAmplitude;
    public float flyFrequency;

    public string deathClip = "";
    public string escapeClip = "";
    public string spawnClip = "";
    public string fightBackClip = "";
    /// <summary>Sounds the animal makes now and then while it is at the location.</summary>
    public List<string> ambientClips = new();

    public void Validate(ContentIndex index, ContentReport report, bool isNothing)
    {
        index.Check(report, ContentKinds.Text, animalName, nameof(animalName));
        if (!isNothing)
        {
            if (counter.Length == 0) report.Error($"animal '{name}' has no counter");
            else if (index.Check(report, ContentKinds.Counter, counter, nameof(counter)) && index.Holds(ContentKinds.AnimalCounter)
                     && !index.Lists(ContentKinds.AnimalCounter, counter))
                report.Error($"animal '{name}' names counter '{counter}', which stands for no animal");
        }
        else if (carcass.Length > 0) report.Error("the placeholder animal gives no carcass");
        index.Check(report, ContentKinds.Item, carcass, nameof(carcass));
        foreach (var (clip, member) in new[]
                 {
                     (deathClip, nameof(deathClip)), (escapeClip, nameof(escapeClip)), (spawnClip, nameof(spawnClip)),
                     (fightBackClip, nameof(fightBackClip)),
                 })
            index.Check(report, ContentKinds.Sound, clip, member);
        index.CheckAll(report, ContentKinds.Sound, ambientClips, nameof(ambientClips));
        if (hitpointsMax < 1) report.Error($"animal '{name}' has no hit points");
        if (sprite.Length > 0 && (width <= 0 || height <= 0)) report.Error($"animal '{name}' has a picture without a size");
    }
}
