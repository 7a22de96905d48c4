/*
 * Derives the build state of a structure from its location counter instead of storing a step
 * number: the next step is the first whose threshold lies above the counter's value.
 * CanBuildShelter, HasConsumableItem and the missing-material text first refresh the
 * currentConsume fields, which ConsumeMaterials and GetConsumesItemTitle then read as they stand.
 * ProduceShelter builds one step without checking beach or stock, so ask CanBuildShelter before
 * calling it. The text listing the steps is cached until progress or build time changes, or
 * ForgetTexts is called.
 */
using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>
/// One structure of the shelter menu, built in steps: each step takes its material and raises the
/// structure's location counter to the step's threshold; at the counter's maximum it is complete and can be
/// dismantled for its materials.
/// </summary>
public sealed class ShelterRecipe : Component
{
    public const string DEFAULT_BUILD_ACTION_TITLE = "BUILDING SHELTER";
    public const int FULL_BUILD_MINUTES = 60;
    /// <summary>
    /// IsCompletedNow accepts a progress of 100 or more even if the counter's maximum lies higher,
    /// and a counter with a lower maximum, say 50, completes through HasReachedMaximum instead.
    /// </summary>
    public const int COMPLETED_ABOVE = 99;

    public string shelterTitle = "";
    public string buildActionTitle = DEFAULT_BUILD_ACTION_TITLE;
    public string shelterBenefitText = "";
    public string dismantleGetsMe = "";
    public bool isShelterRecipe = true;
    public bool isMarkerFlagRecipe;
    public bool isHeatReflectorRecipe;
    public bool isRaftRecipe;
    public bool isSolarStillRecipe;
    public bool isChickenCoopRecipe;
    public bool showRecipeOnlyIfYouHaveChickenAtBeach;
    public bool showOnlyIfHasConsumableItem;
    public List<RequiredMaterial> requiredMaterials = new();
    public CampsiteResource? increaseResource;
    public CampsiteResource? increaseOtherResource;
    public int increaseOtherResourceBy;
    public CampsiteResource? oceanBeach;
    public bool notifyAfterCompletedBuilding;
    public string gameStatKey = "";
    public AudioClip? buildAudioClip;
    /// <summary>
    /// Minutes for a single step, not for the whole structure; UpdateTimeTextBasedOnPerks
    /// overwrites it.
    /// </summary>
    public int requiredTimeToBuild = FULL_BUILD_MINUTES;
    public bool thisShelterRequiresSomeMaterials = true;

    /// <summary>
    /// The three current fields are a snapshot of the next step, valid only until the counter
    /// changes; UpdateCurrentlyNeededItemAndMakeProgress takes it anew.
    /// </summary>
    public InventoryItemTemplate? currentConsumeItem;
    public int currentConsumeItemAmount;
    public int currentMakeProgress;
    /// <summary>
    /// The counter value the cached text was made for; -1 marks that text as stale.
    /// </summary>
    public int cachedProgress = -1;
    public string cachedShelterMaterialsNeededText = "";
    public bool hasInitializedPerks;

    public ITranslator translator = LocaTranslator.Instance;

    private readonly StringBuilder sb = new();

    public override void OnStart()
    {
        thisShelterRequiresSomeMaterials = requiredMaterials.Any(m => !m.TakesNoMaterial());
        if (increaseResource == null) Log.Error("shelter recipe has no progress counter: " + name, this);
        // Thresholds must rise strictly because CurrentStep picks by value alone. With 20, 40, 40,
        // building the second step sets the counter to 40, which already passes the third, so its
        // material would not be asked for.
        for (var i = 1; i < requiredMaterials.Count; i++)
        {
            if (requiredMaterials[i].getsShelterProgressTo <= requiredMaterials[i - 1].getsShelterProgressTo)
                Log.Error("shelter recipe steps must rise step by step: " + name, this);
        }
        // The empty list is tested first, since [^1] would throw on it. If the last step ended at
        // 80 under a maximum of 100, no step would be left at 80, yet HasReachedMaximum would stay
        // false and the structure could not be dismantled.
        if (increaseResource != null && (requiredMaterials.Count == 0
            || requiredMaterials[^1].getsShelterProgressTo < increaseResource.GetMaxAmount()))
            Log.Error("shelter recipe's last step must reach its counter's maximum: " + name, this);
    }

    private int Progress => increaseResource?.GetValue() ?? 0;

    /// <summary>The first step the counter has not reached becomes the one to build next.</summary>
    public void UpdateCurrentlyNeededItemAndMakeProgress()
    {
        // The amount is cleared before the lookup, so with no step left the item of the last step
        // may linger but nothing more is asked for or consumed.
        currentConsumeItemAmount = 0;
        var step = CurrentStep();
        if (step == null) return;
        currentConsumeItem = step.item;
        currentConsumeItemAmount = step.howManyNeeded;
        currentMakeProgress = step.getsShelterProgressTo;
    }

    /// <summary>Some step is still above the counter's value.</summary>
    public bool HasStepToBuild() => CurrentStep() != null;

    private RequiredMaterial? CurrentStep()
    {
        var value = Progress;
        foreach (var step in requiredMaterials)
        {
            // The comparison is strict: with thresholds 20, 60, 100 and a value of 20, the first
            // step counts as built and the one to 60 is returned.
            if (step.getsShelterProgressTo > value) return step;
        }
        return null;
    }

    /// <summary>
    /// Only stills and rafts are bound to the beach. A beach counter that is unset or at 0 means no
    /// beach, which refuses the build.
    /// </summary>
    private bool NotOnBeach() => (isSolarStillRecipe || isRaftRecipe) && (oceanBeach?.GetValue() ?? 0) == 0;

    public bool CanBuildShelter()
    {
        // A raft is launched where it is built, so it needs a beach as much as a still does.
        if (NotOnBeach()) return false;
        // The refresh must come before the stock check, which would otherwise judge the item and
        // amount of an earlier step.
        UpdateCurrentlyNeededItemAndMakeProgress();
        if (CurrentStep() == null) return false;
        if (!ShelterRequiresSomeMaterials()) return true;
        if (currentConsumeItem == null || currentConsumeItem.isNothing) return true;
        return currentConsumeItem.GetTotalAmount() >= currentConsumeItemAmount;
    }

    public string GetShelterIsMissingInformation()
    {
        if (NotOnBeach()) return translator.Translate(ShelterTexts.ONLY_ON_BEACH);
        UpdateCurrentlyNeededItemAndMakeProgress();
        // With every step built, the amount is 0, so the stock check below is met and no stale
        // item is reported as missing.
        if (currentConsumeItem == null || currentConsumeItem.isNothing) return "";
        if (currentConsumeItem.GetTotalAmount() >= currentConsumeItemAmount) return "";
        return Number(currentConsumeItemAmount) + " " + currentConsumeItem.GetTitle();
    }

    /// <summary>Builds the next step: its material is used up best first and the counter rises to its threshold.</summary>
    public void ProduceShelter()
    {
        // The step is fetched before the counter moves, because CurrentStep would name the
        // following one afterwards. Material is taken first for the same reason: ConsumeMaterials
        // works from the snapshot of this step.
        var step = CurrentStep();
        if (step == null) return;
        UpdateCurrentlyNeededItemAndMakeProgress();
        ConsumeMaterials();
        if (step.getsShelterProgressTo > 0 && increaseResource != null)
            increaseResource.SetValue(Math.Min(step.getsShelterProgressTo, increaseResource.GetMaxAmount()));
        // This runs for each step built, not once at completion: a recipe of three steps with a
        // value of 5 asks for 15 in all.
        if (increaseOtherResourceBy > 0) increaseOtherResource?.IncreaseBy(increaseOtherResourceBy);
    }

    public void ConsumeMaterials()
    {
        if (currentConsumeItem == null || currentConsumeItem.isNothing || currentConsumeItemAmount <= 0) return;
        currentConsumeItem.ReduceSurvivorAmountBy(currentConsumeItemAmount);
    }

    /// <summary>Gives back every step's material at poor quality and clears the structure.</summary>
    public void DisassembleShelter()
    {
        // Returns the full list of materials whatever the counter says, so callers need
        // CanBeDisassembled to hold; otherwise unbuilt steps would be paid out too.
        foreach (var step in requiredMaterials)
        {
            if (step.TakesNoMaterial() || step.howManyNeeded <= 0) continue;
            step.item!.IncreasePoorAmountBy(step.howManyNeeded);
        }
        increaseResource?.SetValue(0);
        // The other counter goes straight to 0 rather than down by what this structure added, so
        // contributions from elsewhere are cleared with it.
        if (increaseOtherResourceBy > 0) increaseOtherResource?.SetValue(0);
    }

    /// <summary>
    /// Answers only whether material stands in the way: a finished structure and a step of time
    /// only both give true, and the beach is not considered. ShelterRecipeCollection uses it to
    /// decide whether to step over a recipe.
    /// </summary>
    public bool HasConsumableItem()
    {
        UpdateCurrentlyNeededItemAndMakeProgress();
        if (CurrentStep() == null) return true;
        if (currentConsumeItem == null || currentConsumeItem.isNothing) return true;
        return currentConsumeItem.GetTotalAmount() >= currentConsumeItemAmount;
    }

    public bool HasReachedMaximum() => increaseResource != null && increaseResource.HasReachedMaximum();
    public bool IsBuiltCompletely() => HasReachedMaximum();
    public bool IsFinished() => HasReachedMaximum();
    public bool CanBeDisassembled() => HasReachedMaximum();

    /// <summary>The step just built finished the structure.</summary>
    public bool IsCompletedNow() => Progress > COMPLETED_ABOVE || HasReachedMaximum();

    public bool ShelterRequiresSomeMaterials() => requiredMaterials.Any(m => !m.TakesNoMaterial());

    public string GetConsumesItemTitle() =>
        currentConsumeItem == null || currentConsumeItem.isNothing ? "" : currentConsumeItem.GetTitle();

    /// <summary>Sixty minutes a step, halved with the shelter-craft perk and halved again with the beaver perk.</summary>
    public static int BuildMinutes(SurvivorSkill? shelterCraftPerk, SurvivorSkill? beaverPerk)
    {
        // The two perks halve independently: none gives 60 minutes, either one alone 30, both
        // together 15.
        var minutes = SurvivorSkill.Held(shelterCraftPerk) ? FULL_BUILD_MINUTES / 2 : FULL_BUILD_MINUTES;
        return SurvivorSkill.Held(beaverPerk) ? minutes / 2 : minutes;
    }

    public void UpdateTimeTextBasedOnPerks(SurvivorSkill? shelterCraftPerk, SurvivorSkill? beaverPerk)
    {
        var minutes = BuildMinutes(shelterCraftPerk, beaverPerk);
        // The steps text shows these minutes, while its cache compares progress only, so a changed
        // time has to mark the text as stale here.
        if (minutes != requiredTimeToBuild) cachedProgress = -1;
        requiredTimeToBuild = minutes;
        hasInitializedPerks = true;
    }

    /// <summary>One line a step; steps already built start with "(DONE) ".</summary>
    public string GetMaterialsNeededText()
    {
        var value = Progress;
        // The cached text is reused only once perks have been applied; before that it is rebuilt
        // on each call, as the minutes may not be final.
        if (value == cachedProgress && hasInitializedPerks && cachedShelterMaterialsNeededText.Length > 0)
            return cachedShelterMaterialsNeededText;
        cachedProgress = value;
        sb.Clear();
        var done = translator.Translate(ShelterTexts.DONE);
        var min = translator.Translate(ShelterTexts.MIN);
        foreach (var step in requiredMaterials)
        {
            // This is the reverse of the test in CurrentStep, so the first line without the mark
            // is the step to be built next. At a value of 40, steps to 20 and 40 are marked and
            // one to 60 is not.
            if (value >= step.getsShelterProgressTo) sb.Append(done).Append(' ');
            if (step.TakesNoMaterial()) sb.Append(Number(requiredTimeToBuild)).Append(' ').Append(min).Append('\n');
            else sb.Append(Number(step.howManyNeeded)).Append(' ').Append(step.item!.GetTitle()).Append('\n');
        }
        cachedShelterMaterialsNeededText = sb.ToString();
        return cachedShelterMaterialsNeededText;
    }

    /// <summary>Forgets the built text, so a language change shows at the next refresh.</summary>
    public void ForgetTexts() => cachedProgress = -1;

    public string GetTitle() => translator.Translate(shelterTitle);
    public string GetBuildActionName() => translator.Translate(buildActionTitle);
    public string GetBenefit() => translator.Translate(shelterBenefitText);
    public string GetGameStatKey() => gameStatKey;
    public bool IncreaseGameStatAfterCompletion() => notifyAfterCompletedBuilding;
    public AudioClip? GetBuildAudioClip() => buildAudioClip;
    public bool IsSolarStillRecipe() => isSolarStillRecipe;
    public bool ShowRaftCannotBeBuiltHereWarningIfNeeded() => false;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
