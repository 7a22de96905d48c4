using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;

namespace Quorvel.Game.World.Counters;

/// <summary>
/// A bounded whole-number counter for one feature of the location the survivor is in: a resource, a built
/// thing, a trap, a landmark or an animal. Its four-digit id is the first four characters of its object's
/// name; the values of other locations live in their map cells.
/// </summary>
public sealed partial class CampsiteResource : Component, ICampsiteCounter
{
    public const string UNIQUE_ID_NOTHING = "9999";
    /// <summary>Name of the placeholder animal template that stands for no animal.</summary>
    public const string NOTHING_ANIMAL = "Nothing";
    public const string UNIQUE_ID_PLACEHOLDER = "(will be generated when playing, don't add anything here)";

    public bool invokeEventOnChange;
    /// <summary>Text key of the shown name; the translated, upper-cased name once the counter is created.</summary>
    public string displayName = "";
    public bool isNothing;
    public int currentValue;
    public int maxValue = 100;
    public int resourceCondition = -1;
    public bool isAnimal;
    /// <summary>Object name of the animal template this counter stands for, "" when none.</summary>
    public string animalTemplate = "";
    public List<InventoryItemTemplate> foragingProduces = new();
    public List<InventoryItemTemplate> gatherWoodProduces = new();
    public List<InventoryItemTemplate> scavengingRandomBonusOnFinalAttempt = new();
    /// <summary>The find of scavenging attempt n, in order.</summary>
    public List<InventoryItemTemplate> scavengingProduces = new();
    public List<InventoryItemTemplate> scavengingPossiblyProduces = new();
    public bool finalAttemptRemovesThisScavengableResource;
    public string uniqueId = UNIQUE_ID_PLACEHOLDER;
    public string cachedString = "";
    public int cachedAmount = -1;
    public List<IncreaseOtherCampsiteResources> increaseOtherResources = new();

    public ITranslator translator = LocaTranslator.Instance;

    private PoolDraw? draws;

    public override void OnCreated()
    {
        uniqueId = name.Length >= 4 ? name[..4] : name;
        if (uniqueId == UNIQUE_ID_NOTHING) isNothing = true;
        if (uniqueId.Length != 4 || !uniqueId.All(char.IsAsciiDigit))
        {
            Log.Error("game object " + name + " should contain four digit ID e.g. '1017_' in the first four letters of the game object: "
                + name, this);
        }
        displayName = translator.Translate(displayName).ToUpperInvariant();
    }

    public override void OnStart() => CheckSetup();

    public int GetValue() => currentValue;
    public int GetAmount() => currentValue;
    public int GetState() => currentValue;

    /// <summary>Sets the value within 0 and the maximum, quietly.</summary>
    public void SetValue(int value) => currentValue = Math.Clamp(value, 0, Math.Max(0, maxValue));

    public void IncreaseBy(int modifier)
    {
        currentValue = Math.Min(maxValue, currentValue + modifier);
        AnnounceChange();
    }

    public void IncreaseByOne() => IncreaseBy(1);

    public void ReduceBy(int modifier)
    {
        currentValue = Math.Max(0, currentValue - modifier);
        AnnounceChange();
    }

    private void AnnounceChange()
    {
        if (invokeEventOnChange) NotificationManager.Instance?.NOTIFICATION_CAMPSITE_RESOURCE_MODIFIED.Raise(this);
    }

    public bool IsTrue() => currentValue > 0;
    public bool HasSomething() => currentValue > 0;
    public bool IsMoreThanZero() => currentValue > 0;
    public bool HasMoreThanZero() => currentValue > 0;
    public bool IsZero() => currentValue <= 0;
    public bool IsGreat() => currentValue >= 80;
    public bool HasReachedMaximum() => currentValue == maxValue;
    public bool IsCampsiteResourceAtMaximum() => currentValue == maxValue;
    public int GetMaxAmount() => maxValue;

    // Trap states: 0 not built, 1 built, 2 built and baited, 3 triggered.
    public void SetTrapBuilt() => currentValue = Math.Min(maxValue, 1);
    public void SetTrapBaited() => currentValue = Math.Min(maxValue, 2);
    public void SetTrapTriggered() => currentValue = Math.Min(maxValue, 3);
    public bool IsTrapBuilt() => currentValue == 1;
    public bool IsTrapBuiltAndBaited() => currentValue == 2;
    public bool IsTrapTriggered() => currentValue == 3;
    public bool IsNotBuild() => currentValue == 0;
    public bool IsTrapNotBuild() => currentValue == 0;

    public string GetAmountAsString()
    {
        if (cachedAmount != currentValue)
        {
            cachedAmount = currentValue;
            cachedString = currentValue.ToString(CultureInfo.InvariantCulture);
        }
        return cachedString;
    }

    public bool IsNothing() => isNothing;
    public string GetDisplayName() => displayName;
    public string GetUniqueId() => uniqueId;
    public string GetResourceKey() => uniqueId;
    public int GetResourceCondition() => resourceCondition;
    public void SetResourceCondition(int condition) => resourceCondition = condition;

    public bool CanBeScavenged(int attemptsDone) => currentValue > 0 && attemptsDone < scavengingProduces.Count;

    /// <summary>The find of the given attempt, or null past the end of the list.</summary>
    public InventoryItemTemplate? GetScavengeItem(int index) =>
        index >= 0 && index < scavengingProduces.Count ? scavengingProduces[index] : null;

    public InventoryItemTemplate? GetRandomScavengeItem() =>
        (draws ??= new PoolDraw(this)).Pick(scavengingPossiblyProduces, nameof(scavengingPossiblyProduces));

    public InventoryItemTemplate? GetRandomFinalBonusScavengeItem() =>
        (draws ??= new PoolDraw(this)).Pick(scavengingRandomBonusOnFinalAttempt, nameof(scavengingRandomBonusOnFinalAttempt));

    public bool HasForagingProduces() => foragingProduces.Count > 0;
    public bool HasGatherWoodProduces() => gatherWoodProduces.Count > 0;
    public List<InventoryItemTemplate> GetForagingProduces() => foragingProduces;
    public List<InventoryItemTemplate> GetGatherWoodProduces() => gatherWoodProduces;
}
