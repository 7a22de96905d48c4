/*
 * Holds the settings of one camp improvement along with its dice roll and its effect on two
 * location counters. The roll and the effect are separate calls: ImproveCampsite does not check
 * the dice, so the caller decides whether it runs. Only the run of failures changes between rolls.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// A camp improvement as a button action: raises one location counter and lowers another. Its dice
/// reward repeated failures and the useful perk.
/// </summary>
public sealed class CampsiteCraftingRecipe : Component
{
    public const int IMPROVE_BY = 15;
    public const int FAILURE_BONUS = 5;

    public string actionTitle = GenericAction.DEFAULT_TITLE;
    public AudioClip? audioClip;
    public InventoryItemTemplate? usefulItem;
    public InventoryItemTemplate? consumesMaterial;
    public bool notifyAfterAction;
    public string afterActionNotification = "";
    public CampsiteResource? increaseCampsiteResource;
    public CampsiteResource? reduceCampsiteResource;
    public SurvivorSkill? usefulSkill;
    public int oddsOfSuccess = 100;
    public int takesMinutes = 60;
    public int numberOfRepeatedFailures;

    public override void OnCreated()
    {
        if (actionTitle == GenericAction.DEFAULT_TITLE) Log.Error("campsite craftingrecipe action name needs to be changed for: " + name, this);
        // Both checks only log; the component stays usable with the bad setting.
        if (notifyAfterAction && afterActionNotification.Length < 2)
            Log.Error("campsite action has notify after... but missing actual notification event name", this);
    }

    /// <summary>A whole number from min to max, both included.</summary>
    public int RollDice(int min, int max) => SharedRandom.Range(min, max + 1);

    public bool DiceRollIsSuccess(int odds)
    {
        // Returns before the roll, so the failure count is neither raised nor reset.
        if (odds >= 100) return true;
        var roll = SharedRandom.Range(0, 101);
        // Two failures in a row add 10, plus the perk's bonus if a skill is set.
        var bonus = FAILURE_BONUS * numberOfRepeatedFailures + (usefulSkill?.GetBonusIfHasPerk() ?? 0);
        var success = roll + bonus >= odds;
        numberOfRepeatedFailures = success ? 0 : numberOfRepeatedFailures + 1;
        return success;
    }

    public void ImproveCampsite()
    {
        // Raises by 15 and lowers by 1; a counter that is not set is skipped and the other still
        // changes.
        increaseCampsiteResource?.IncreaseBy(IMPROVE_BY);
        reduceCampsiteResource?.ReduceBy(1);
    }

    public string GetActionTitle() => actionTitle;
    public bool HasActionEventNotification() => notifyAfterAction;
    public string GetAfterActionEventNotification() => afterActionNotification;
}
