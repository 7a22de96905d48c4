/*
 * Describes one camp structure raised by repeated work and carries out the effects of a build.
 * CampsiteBuildManager drives it: it tests the maximum and the material, raises the counter, reads
 * the result text, and last consumes the item. The methods that raise and consume test neither the
 * maximum nor the stock, so a caller must do so first.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>A camp structure that grows by repeated work: each build raises its counter by a random amount.</summary>
public sealed class CampsiteBuildAction : Component
{
    public string buildActionText = ShelterRecipe.DEFAULT_BUILD_ACTION_TITLE;
    public CampsiteResource? resourceToIncrease;
    public int amountToIncreaseMin = 30;
    /// <summary>
    /// Exclusive: 30 and 60 give 30 to 59 before any perk bonus.
    /// </summary>
    public int amountToIncreaseMax = 60;
    public SurvivorSkill? usefulSkill;
    /// <summary>
    /// The time before the manager's perks halve it and the few random minutes are added.
    /// </summary>
    public int baseMinutes = 60;
    public bool isConsumingSomething;
    /// <summary>
    /// Used only while isConsumingSomething is set.
    /// </summary>
    public InventoryItemTemplate? consumeItem;
    public bool isIncreaseDuringConsume;
    public CampsiteResource? increaseResourceDuringConsume;
    public AudioClip? buildClip;
    public string gameStatKey = "";
    public bool nightAffects;

    public override void OnStart()
    {
        if (resourceToIncrease == null) Log.Error("camp build action has no counter: " + name, this);
        // These checks only log; a build without its item is refused later, when the button is
        // pressed.
        if (isConsumingSomething && (consumeItem == null || consumeItem.isNothing)) Log.Error("camp build action uses no item: " + name, this);
        if (isIncreaseDuringConsume && increaseResourceDuringConsume == null) Log.Error("camp build action raises no second counter: " + name, this);
    }

    public string GetActionText() => buildActionText;
    public AudioClip? GetBuildClip() => buildClip;
    public bool IsConsumingSomething() => isConsumingSomething;
    public bool IsIncreasingSomethingDuringConsume() => isIncreaseDuringConsume;

    /// <summary>A whole number from the minimum to one below the maximum, plus the useful perk's bonus when held.</summary>
    public int GetAmountToIncrease() => SharedRandom.Range(amountToIncreaseMin, amountToIncreaseMax) + (usefulSkill?.GetBonusIfHasPerk() ?? 0);

    /// <summary>
    /// A missing counter counts as full, so the manager refuses the build instead of working on
    /// nothing.
    /// </summary>
    public bool HasResourceReachedMaximum() => resourceToIncrease == null || resourceToIncrease.HasReachedMaximum();

    /// <summary>
    /// Draws a new random amount on each call, so the outcome is known only by reading the counter
    /// afterwards.
    /// </summary>
    public void IncreaseResource() => resourceToIncrease?.IncreaseBy(GetAmountToIncrease());

    public void DoConsumeAndIncreaseItems()
    {
        // The two flags are independent: the second counter goes up by one even when no item is
        // consumed.
        if (isConsumingSomething) consumeItem?.ReduceSurvivorAmountByOne();
        if (isIncreaseDuringConsume) increaseResourceDuringConsume?.IncreaseByOne();
    }

    /// <summary>The counter's name and its new value, as "BED PADDINGS 100%".</summary>
    public string GetResultText() => resourceToIncrease == null ? ""
        : resourceToIncrease.GetDisplayName() + " " + resourceToIncrease.GetValue().ToString(CultureInfo.InvariantCulture) + "%";
}
