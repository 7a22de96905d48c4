using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Activities.MeatRack;

/// <summary>Cooks all the raw meat at once over the campfire: great with the chef perk or a lucky roll, good otherwise.</summary>
public sealed class MeatManager : Component
{
    public const int COOK_MINUTES = 10;
    public const int COOKING_FIRE_MINUTES = 20;
    public const int GREAT_COOK_ODDS = 50;

    public const string text_no_raw_meat_to_cook = "text_no_raw_meat_to_cook";
    public const string text_cooking_raw_meat = "text_cooking_raw_meat";
    public const string text_cooked = "text_cooked";
    // The same words as cooking one item from the inventory.
    public const string TEXT_NEED_FIRE = "Need a fire to cook this.";
    public const string TEXT_NEED_BIGGER_FIRE = "Need a bigger fire for cooking.";

    // One builder per cook, so games in other threads never write into the same text.
    private readonly StringBuilder text = new(64);

    public InventoryItemTemplate? rawMeat;
    public InventoryItemTemplate? edibleMeat;
    public SurvivorSkill? chefPerk;
    public GameAudioPlayer? cookMeatAudio;
    public WaitingManager? waitingManager;
    /// <summary>The campfire's minutes left here; none means no fire.</summary>
    public ICampsiteCounter? campfireMinutes;
    public ITranslator translator = LocaTranslator.Instance;
    /// <summary>How many were cooked last.</summary>
    public int amount;

    public override void OnStart()
    {
        if (rawMeat == null || edibleMeat == null) Log.Error("cooking misses its raw or edible meat", this);
    }

    public void CookMeat()
    {
        var hub = NotificationManager.Instance;
        if (rawMeat == null || edibleMeat == null || !rawMeat.SurvivorHasNonRuinedItem())
        {
            hub?.NOTIFICATION_SHORT_MESSAGE.Raise(translator.Translate(text_no_raw_meat_to_cook));
            return;
        }
        var fire = campfireMinutes?.GetValue() ?? 0;
        if (fire < COOKING_FIRE_MINUTES)
        {
            hub?.NOTIFICATION_SHORT_MESSAGE.Raise(translator.Translate(fire <= 0 ? TEXT_NEED_FIRE : TEXT_NEED_BIGGER_FIRE));
            return;
        }

        amount = rawMeat.totalAmount;
        var great = SurvivorSkill.Held(chefPerk) || SharedRandom.Range(0, 100) < GREAT_COOK_ODDS;
        if (great) edibleMeat.IncreaseGreatAmountBy(amount);
        else edibleMeat.IncreaseGoodAmountBy(amount);
        rawMeat.ReduceToZero();
        hub?.NOTIFICATION_COOKED_RAW_MEAT.Raise();
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();

        text.Clear();
        text.Append(translator.Translate(text_cooked)).Append(' ').Append(amount.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Append(' ').Append(edibleMeat.GetItemName());
        if (waitingManager == null) Log.Error("cooking has no action runner", this);
        waitingManager?.StartAction(translator.Translate(text_cooking_raw_meat), COOK_MINUTES, text.ToString());
        PlayRandom(cookMeatAudio);
    }

    /// <summary>Smoking belongs to the meat smoker; this button does nothing.</summary>
    public void SmokeMeat() { }

    // One clip needs no draw, so a sound never takes a draw meant for a rule.
    private static void PlayRandom(GameAudioPlayer? player)
    {
        if (player == null) return;
        if (player.clips.Count > 1) player.PlayRandomClip(true);
        else player.PlayFirstClip();
    }
}
