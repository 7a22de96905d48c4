using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;

namespace Quorvel.Game.Activities.Lightsources;

/// <summary>
/// Lighting a torch at the campfire, the item panel's one special use that belongs to light sources. Every
/// other use goes on to the handlers that were there before, so this takes nothing from them.
/// </summary>
public sealed class LightTorchUse : IItemUseHandlers
{
    public const string HANDLER = "UseLightTorch";
    public const string TEXT_NEED_CAMPFIRE = "I need a CAMPFIRE to light a torch";
    public const string TEXT_TORCH_BURNING = "Torch is BURNING";

    private readonly IItemUseHandlers others;

    public LightTorchUse(IItemUseHandlers others) => this.others = others;

    public InventoryItemTemplate? burningTorchItem;
    public ICampsiteCounter? campfireMinutes;
    public BurningTorchManager? burningTorchManager;
    public ITranslator translator = LocaTranslator.Instance;

    public bool CanRun(string handler) => handler == HANDLER ? burningTorchItem != null : others.CanRun(handler);

    public void Run(string handler, InventoryItemTemplate item)
    {
        if (handler == HANDLER) UseLightTorch(item);
        else others.Run(handler, item);
    }

    public void UseLightTorch(InventoryItemTemplate torch)
    {
        var quality = torch.GetQualityLevelOfBestItem();
        if (campfireMinutes == null || campfireMinutes.GetValue() <= 0)
        {
            Say(TEXT_NEED_CAMPFIRE);
            return;
        }
        if (burningTorchItem == null || !torch.SurvivorHasNonRuinedItem()) return;
        torch.ReduceOneBest();
        burningTorchItem.IncreaseAmountByOneOfQuality(quality);
        Say(TEXT_TORCH_BURNING);
        burningTorchManager?.TorchStartsBurning();
    }

    private void Say(string english) => NotificationManager.Instance?.NOTIFICATION_SHORT_MESSAGE.Raise(translator.Translate(english));
}
