using System.Text.Json.Serialization;
using Quorvel.Engine;

namespace Quorvel.Game.World.Counters;

/// <summary>
/// One location counter as authored in content/world/counters.json. The scene object's
/// name carries the four-digit id in its first four characters.
/// </summary>
public sealed class CounterRecord
{
    public const string UNIQUE_ID_NOTHING = "9999";

    /// <summary>Name of the counter's scene object, e.g. "1221_berry_bush".</summary>
    [ContentRequired] public string objectName = "";

    /// <summary>The four-digit id that starts the object's name.</summary>
    [JsonIgnore] public string Id => objectName.Length >= 4 ? objectName[..4] : objectName;

    public bool invokeEventOnChange;
    /// <summary>English name; also the key of its row in the world text rows.</summary>
    public string displayName = "";
    public bool isNothing;
    public int currentValue;
    public int maxValue = 100;
    public int resourceCondition = -1;
    public bool isAnimal;
    /// <summary>Object name of the animal template this counter stands for, "" when none.</summary>
    public string animalTemplate = "";
    public List<string> foragingProduces = new();
    public List<string> gatherWoodProduces = new();
    public List<string> scavengingRandomBonusOnFinalAttempt = new();
    public List<string> scavengingProduces = new();
    public List<string> scavengingPossiblyProduces = new();
    public bool finalAttemptRemovesThisScavengableResource;
    public string uniqueId = "(will be generated when playing, don't add anything here)";
    public List<IncreaseOtherCampsiteResourcesRecord> increaseOtherResources = new();

    /// <summary>Sources of a derived counter; null when the counter is not derived.</summary>
    public DerivedCounterRecord? updateFromOthers;
}
