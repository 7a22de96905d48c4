using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Items.Sharpen;

/// <summary>
/// Sharpens blades and points from the item panel: all poor items become good at once, or with a whetstone
/// every poor and good one great; the whetstone may wear. The counts change at once, the timed action only
/// passes the minutes. Every refusal is a short message and changes nothing.
/// </summary>
public sealed class SharpenManager : Component, ISharpenItems
{
    public const int MINUTES_WITH_KNIFE_OR_WHETSTONE = 10;
    public const int MINUTES_BY_HAND = 20;

    public const string TEXT_CANNOT_SHARPEN = "This item cannot be sharpened.";
    public const string TEXT_ALREADY_SHARP = "Already sharp.";
    public const string TEXT_MISSING_KNIFE = "Requires a KNIFE or another sharp tool";
    public const string TEXT_NEED_WHETSTONE = "To sharpen further, I will need a WHETSTONE.";
    public const string TEXT_SHARPENING = "Sharpening ";
    public const string TEXT_SHARPENED_DONE = "Sharpened ";
    public const string TEXT_USING_WHETSTONE = " using WHETSTONE";
    public const string TEXT_GOT_RUINED_AFTERWARDS = "Got ruined after sharpening a blade.";
    public const string TEXT_BLANK = "";

    public InventoryItemTemplate? whetstone;
    /// <summary>Set in the scene; no rule reads it.</summary>
    public InventoryItemTemplate? sharpeningRock;
    public InventoryItemTemplate? currentlySharpening;
    public KnifeManager? knifeManager;
    public WaitingManager? waitingManager;
    public GameAudioPlayer? sharpenAudioPlayer;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        if (whetstone == null) Log.Error("sharpening has no whetstone kind", this);
        if (waitingManager == null) Log.Error("sharpening has no action runner", this);
    }

    public void StartSharpenItem(InventoryItemTemplate item)
    {
        currentlySharpening = item;
        if (!item.canBeSharpened)
        {
            Say(TEXT_CANNOT_SHARPEN);
            return;
        }
        if (!item.HasPoorOrGoodRemaining())
        {
            Say(TEXT_ALREADY_SHARP);
            return;
        }
        if (IsMissingKnife())
        {
            Say(TEXT_MISSING_KNIFE);
            return;
        }

        var usesWhetstone = HoldsWhetstone();
        if (usesWhetstone) item.ImproveAllPoorAndGoodToGreat();
        else if (!item.HasPoorRemaining())
        {
            Say(TEXT_NEED_WHETSTONE);
            return;
        }
        else item.ImproveAllPoorToGood();

        PlayRandom(sharpenAudioPlayer);
        StartAction(item, usesWhetstone);
        if (usesWhetstone) WearWhetstone();
        NotificationManager.Instance?.NOTIFICATION_SHARPENED_BLADE.Raise();
    }

    /// <summary>The item needs a knife and the survivor carries no usable one.</summary>
    public bool IsMissingKnife() =>
        currentlySharpening != null && currentlySharpening.sharpeningRequiresKnife && !(knifeManager?.SurvivorHasKnife() ?? false);

    public bool SharpeningRequiresWhetstone() =>
        currentlySharpening != null && currentlySharpening.canBeSharpened && currentlySharpening.sharpeningRequiresWhetstone
        && HoldsWhetstone();

    private bool HoldsWhetstone() => whetstone != null && whetstone.SurvivorHasNonRuinedItem();

    // A knife's edge or a whetstone makes quick work; by hand it takes twice as long.
    private void StartAction(InventoryItemTemplate item, bool usesWhetstone)
    {
        var name = item.GetItemName();
        var title = Text(TEXT_SHARPENING) + " " + name;
        if (usesWhetstone && !item.sharpeningRequiresKnife) title += " " + Text(TEXT_USING_WHETSTONE);
        var minutes = item.sharpeningRequiresKnife || usesWhetstone ? MINUTES_WITH_KNIFE_OR_WHETSTONE : MINUTES_BY_HAND;
        var result = Text(TEXT_SHARPENED_DONE) + " " + name;
        if (waitingManager == null) Log.Error("sharpening has no action runner", this);
        waitingManager?.StartAction(title, minutes, result);
    }

    private void WearWhetstone()
    {
        if (whetstone == null) return;
        if (SharedRandom.Range(0, 100) >= whetstone.GetOddsOfDecayBasedOnBestCondition()) return;
        whetstone.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(Text(TEXT_GOT_RUINED_AFTERWARDS));
    }

    // The texts are their own English; the blanks around the pieces are put back when they are joined.
    private string Text(string english) => translator.Translate(english.Trim());

    private void Say(string english) => NotificationManager.Instance?.NOTIFICATION_SHORT_MESSAGE.Raise(Text(english));

    // One clip needs no draw, so a sound never takes a draw meant for a rule.
    private static void PlayRandom(GameAudioPlayer? player)
    {
        if (player == null) return;
        if (player.clips.Count > 1) player.PlayRandomClip(true);
        else player.PlayFirstClip();
    }
}
