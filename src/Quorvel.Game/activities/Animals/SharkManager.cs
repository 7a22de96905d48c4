/*
 * Tells whether the shark is about and answers an attempt to shoot it. The attempt only picks a
 * message: it fires nothing and leaves the shark's counter as it was.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Animals;

/// <summary>The island's shark, seen off an ocean beach; a bang stick can only scare it, never kill it. Its texts are their own English rows.</summary>
public sealed class SharkManager : Component
{
    public const string TEXT_NO_SHARKS = "No sharks here...";
    public const string TEXT_NEED_BANG_STICK = "I need a BANG STICK to shoot SHARK!";
    public const string TEXT_NEED_WORKING_BANG_STICK = "I need a working BANG STICK to shoot SHARK!";
    public const string TEXT_NO_GOOD_SHOT = "Not getting a good shot hmm....";
    public const string TEXT_NO_BANG_STICK_AMMO = "No AMMO! I need a BANGSTICK and some ammunition!";

    public CampsiteResource? sharkInTheOcean;
    public CampsiteResource? oceanBeach;
    public ScenarioManager? scenarioManager;

    public bool IsScenarioWithSharks() => scenarioManager != null && scenarioManager.IsStrandedIsleScenario();

    /// <summary>
    /// Needs both counters above zero, so a shark counted where there is no ocean beach is not
    /// nearby.
    /// </summary>
    public bool IsSharkSwimmingNearby() => Has(oceanBeach) && Has(sharkInTheOcean);

    public void ShootSharkUsingBangStick(InventoryItemTemplate? weapon)
    {
        var hub = NotificationManager.Instance;
        // The first unmet condition decides the text, so the order matters: a ruined bang stick
        // without ammo gets the "working" message, not the ammo one. A null weapon is answered
        // like a wrong one.
        if (!Has(sharkInTheOcean)) hub?.LocalizeShortMessage(TEXT_NO_SHARKS);
        else if (weapon == null || !weapon.isBangstick) hub?.LocalizeShortMessage(TEXT_NEED_BANG_STICK);
        else if (!weapon.SurvivorHasNonRuinedItem()) hub?.LocalizeShortMessage(TEXT_NEED_WORKING_BANG_STICK);
        else hub?.LocalizeShortMessage(weapon.SurvivorHasAmmo() ? TEXT_NO_GOOD_SHOT : TEXT_NO_BANG_STICK_AMMO);
    }

    /// <summary>
    /// A counter that is not set counts as zero.
    /// </summary>
    private static bool Has(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
