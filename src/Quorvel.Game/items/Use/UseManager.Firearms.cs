using System.Globalization;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items.Use;

// Zeroing the rifle's sights, and firing a flare at a rescue that is here.
public sealed partial class UseManager
{
    /// <summary>
    /// The first use warns that a round will be spent; the next spends it and makes the worst rifle great.
    /// Every refusal comes before the warning is looked at, so a refusal never spends a round.
    /// </summary>
    public void UseZeroSightsOnRifle(InventoryItemTemplate rifle)
    {
        var ammo = rifle.ammo ?? rifleAmmo;
        var rounds = ammo != null && !ammo.isRuined ? ammo.totalAmount : 0;
        string? refusal = rifle.isRuined ? UseTexts.RIFLE_RUINED
            : rifle.totalAmount <= 0 ? UseTexts.RIFLE_NONE
            : rifle.greatAmount > 0 ? UseTexts.RIFLE_ZEROED
            : rounds <= 0 ? UseTexts.RIFLE_NO_AMMO
            : rounds == 1 ? UseTexts.RIFLE_ONE_ROUND
            : null;
        if (refusal != null)
        {
            ShortMessage(refusal);
            return;
        }
        if (!warnedAboutConsumingBullet)
        {
            hub?.NOTIFICATION_SHORT_MESSAGE.Raise(T(UseTexts.RIFLE_WARNING) + rounds.ToString(CultureInfo.InvariantCulture));
            warnedAboutConsumingBullet = true;
            return;
        }
        ammo!.ReduceOneBest();
        if (rifle.poorAmount > 0) rifle.ReducePoorAmountBy(1);
        else rifle.ReduceGoodAmountBy(1);
        rifle.IncreaseGreatAmountBy(1);
        rifleAudioPlayer?.PlayRandomClip();
        warnedAboutConsumingBullet = false;
    }

    /// <summary>A flare is spent only when a rescue is here to see it: the ship on the island, else the helicopter.</summary>
    public void UseFlareGun(InventoryItemTemplate item)
    {
        if (item.usesAmmo && item.ammo?.SurvivorHasNonRuinedItem() != true)
        {
            ShortMessage(UseTexts.FLARE_NO_AMMO);
            return;
        }
        if (!item.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.THIS_IS_RUINED);
            return;
        }
        if (scenarioManager?.IsStrandedIsleScenario() == true)
        {
            if (!flareRescues.ShipInThisLocation())
            {
                ShortMessage(UseTexts.FLARE_NO_SHIP);
                return;
            }
            flareRescues.ShipSurvivorShootsFlareGunAndWinsGame();
        }
        else
        {
            if (!flareRescues.HelicopterIsInThisLocation())
            {
                ShortMessage(UseTexts.FLARE_NO_RESCUE);
                return;
            }
            flareRescues.HelicopterSurvivorShootsFlareGunAndWinsGame();
        }
        if (item.usesAmmo) item.ammo!.ReduceOneBest();
        else item.ReduceOneBest();
        var clip = item.useAudioClip.Length > 0 ? SoundLibrary.Clip(item.useAudioClip) : null;
        if (clip != null) flareGunAudioPlayer?.PlayClip(clip, true);
        else flareGunAudioPlayer?.PlayFirstClip();
    }
}
