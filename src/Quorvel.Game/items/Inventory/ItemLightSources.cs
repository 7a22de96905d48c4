/*
 * Looks up four light-giving kinds once, when constructed, and answers from them whether the
 * survivor holds a torch or a fuelled lamp.
 */
using Quorvel.Game.Core.Darkness;

namespace Quorvel.Game.Items;

/// <summary>The light-giving kinds as the night test asks about them.</summary>
public sealed class ItemLightSources : ILightSources
{
    /// <summary>
    /// These names must equal the catalogue's objectNames exactly, case included.
    /// </summary>
    public const string FlashlightObjectName = "Flashlight Template";
    public const string LanternObjectName = "Lantern Template";
    public const string TorchObjectName = "Torch Template";
    public const string BurningTorchObjectName = "Burning Torch Template";

    private readonly InventoryItemTemplate? flashlight;
    private readonly InventoryItemTemplate? lantern;
    private readonly InventoryItemTemplate? torch;
    private readonly InventoryItemTemplate? burningTorch;

    /// <summary>
    /// A kind absent from the catalogue stays null and is later answered as not held.
    /// </summary>
    public ItemLightSources(BuiltItemTemplates built)
    {
        flashlight = built.Get(FlashlightObjectName);
        lantern = built.Get(LanternObjectName);
        torch = built.Get(TorchObjectName);
        burningTorch = built.Get(BurningTorchObjectName);
    }

    /// <summary>
    /// Either torch is enough, and unlike the lamps no ruin or fuel test is made here.
    /// </summary>
    public bool SurvivorHasTorch() => (burningTorch?.SurvivorHasItem() ?? false) || (torch?.SurvivorHasItem() ?? false);

    // A lamp gives light only when one is held and its fuel too.
    public bool LanternHasFuel() => lantern != null && lantern.SurvivorHasNonRuinedItem() && lantern.HasFuel();

    public bool FlashlightHasFuel() => flashlight != null && flashlight.SurvivorHasNonRuinedItem() && flashlight.HasFuel();
}
