/*
 * Answers the coop button with the first need that is not met, in the order coop, chicken, water,
 * so one press shows one message at most. It only reads counters and items and changes none of
 * them.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>The chicken coop's button: tells what the coop still lacks.</summary>
public sealed class ChickenCoopManager : Component
{
    public SceneObject? chickenButtonGO;
    public CampsiteResource? chickenCoopPercent;
    public CampsiteResource? chickensInTheCoopAmount;
    public CampsiteResource? dayWhenCollectedEggs;
    public CampsiteResource? solarStillInstalled;
    public CampsiteResource? seedBagInstalled;
    public InventoryItemTemplate? seedBag;
    public InventoryItemTemplate? chicken;
    public ScenarioManager? scenarioManager;

    public override void OnStart() => chickenButtonGO?.SetActive(false);

    public void DoChickenThing()
    {
        var hub = NotificationManager.Instance;
        // Missing counters read as 0, so they count as unmet needs. A coop at 100 with no chicken
        // carried and none inside asks for a chicken; one carried chicken is enough to move on to
        // the water test.
        if ((chickenCoopPercent?.GetValue() ?? 0) < 100) hub?.ShowMessage(Loca.Translate(ShelterTexts.NEED_CHICKEN_COOP));
        else if ((chicken == null || !chicken.SurvivorHasItem()) && (chickensInTheCoopAmount?.GetValue() ?? 0) == 0)
            hub?.ShowMessage(Loca.Translate(ShelterTexts.NEED_CHICKEN));
        else if ((solarStillInstalled?.GetValue() ?? 0) == 0) hub?.ShowMessage(Loca.Translate(ShelterTexts.CHICKEN_NEEDS_WATER));
    }
}
