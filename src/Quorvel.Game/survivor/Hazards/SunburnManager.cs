using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Survivor.Hazards;

/// <summary>
/// The island's and the desert's sun burns a survivor in daylight who has neither a hat, a scarf nor a proper
/// shelter, and is not inside the vault or under rain. Looked at each hour, at the start, after crafting and on
/// going in or out of doors.
/// </summary>
public sealed class SunburnManager : Component
{
    public GameTimeManager? gameTimeManager;
    public SurvivorAffliction? sunburnAffliction;
    public ISurvivorScenario scenarioManager = null!;
    public InventoryItemTemplate? scarf, sunHat;
    public IShelterQuery shelterManager = null!;
    public IVaultPlace vaultManager = null!;
    public IRainQuery rainManager = null!;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("sunburn found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(UpdateSunBurn);
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateSunBurn);
        hub.NOTIFICATION_CRAFTING_COMPLETED_AND_ITEMS_COUNTS_CHANGED.Add(UpdateSunBurn);
        hub.NOTIFICATION_ENTER_INDOORS.Add(UpdateSunBurn);
        hub.NOTIFICATION_EXIT_INDOORS.Add(UpdateSunBurn);
    }

    public void UpdateSunBurn()
    {
        if (!scenarioManager.IsStrandedIsleScenario() && !scenarioManager.IsDesertScenario()) return;
        if (IsProtected()) RemoveSunBurn();
        else AddSunBurn();
    }

    public bool SurvivorHasSunBurnAffliction() => sunburnAffliction != null && sunburnAffliction.SurvivorHasAffliction();

    public void AddSunBurn()
    {
        if (sunburnAffliction != null && !sunburnAffliction.SurvivorHasAffliction()) sunburnAffliction.ProduceAffliction();
    }

    public void RemoveSunBurn()
    {
        if (sunburnAffliction != null && sunburnAffliction.SurvivorHasAffliction()) sunburnAffliction.RemoveAffliction();
    }

    private bool IsProtected() =>
        shelterManager.HasGreatShelter()
        || Wears(sunHat) || Wears(scarf)
        || vaultManager.isInsideVault
        || rainManager.IsRaining()
        || gameTimeManager == null || !gameTimeManager.IsDay();

    private static bool Wears(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();
}
