using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Activities.Lightsources;

/// <summary>
/// Wears a lit torch down by the hour and on arrivals, every hour in rain, and tells when the last one
/// stops burning. The odds climb each dry hour and only go back to the start when a torch is lit or burns out.
/// </summary>
public sealed class BurningTorchManager : Component
{
    public const int STARTING_ODDS = 10;
    public const int ODDS_RISE_PER_HOUR = 10;
    public const int RAIN_ODDS = 100;
    public const int ARRIVAL_ODDS = 5;
    public const string TEXT_STOPPED_BURNING = "Torch stopped burning.";

    /// <summary>The lit torch; its ruined twin holds the burnt-out ones.</summary>
    public InventoryItemTemplate? burningTorch;
    public InventoryItemTemplate? ruinedTorch;
    public IRainQuery rainManager = null!;
    public int oddsOfDecayingTorch = STARTING_ODDS;
    public ITranslator translator = LocaTranslator.Instance;

    private NotificationManager? hub => NotificationManager.Instance;

    public override void OnStart()
    {
        if (burningTorch == null) Log.Error("torch wear has no burning torch kind", this);
        if (hub == null)
        {
            Log.Error("torch wear found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
    }

    public bool SurvivorHasLitTorch() => burningTorch != null && burningTorch.SurvivorHasNonRuinedItem();

    /// <summary>A torch was lit: its wear starts from the lowest odds.</summary>
    public void TorchStartsBurning() => oddsOfDecayingTorch = STARTING_ODDS;

    /// <summary>Under water every lit torch goes out at once, quietly.</summary>
    public void TorchStopsBurningDueDiving()
    {
        if (!SurvivorHasLitTorch()) return;
        burningTorch!.DecayAllBurningTorches();
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    public void OnHourPassed()
    {
        if (!SurvivorHasLitTorch()) return;
        if (rainManager.IsRaining())
        {
            oddsOfDecayingTorch = RAIN_ODDS;
            DecayBurningTorch();
            return;
        }
        oddsOfDecayingTorch += ODDS_RISE_PER_HOUR;
        if (SharedRandom.Range(0, 100) < oddsOfDecayingTorch) DecayBurningTorch();
    }

    public void OnArrived()
    {
        if (SurvivorHasLitTorch() && SharedRandom.Range(0, 100) < ARRIVAL_ODDS) DecayBurningTorch();
    }

    /// <summary>The whole stack of lit torches burns down one level.</summary>
    public void DecayBurningTorch()
    {
        if (burningTorch == null) return;
        burningTorch.DecayBurningTorch();
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        if (!SurvivorHasLitTorch()) TorchStoppedBurning();
    }

    public void TorchStoppedBurning()
    {
        hub?.NOTIFICATION_TORCH_STOPPED_BURNING.Raise();
        hub?.NOTIFICATION_SHORT_MESSAGE.Raise(translator.Translate(TEXT_STOPPED_BURNING));
        oddsOfDecayingTorch = STARTING_ODDS;
    }
}
