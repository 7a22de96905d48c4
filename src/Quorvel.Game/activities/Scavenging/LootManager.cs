/*
 * Gives one random item for a crate and keeps the crate's button in step with the lootCrate
 * counter. UpdateLootButton shows the button on start and arrival while the counter is above zero.
 * DoLootQuickAction checks the counter again, adds the item, starts the timed action and clears
 * the crate.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.Activities.Scavenging.ScavengeTexts;

namespace Quorvel.Game.Activities.Scavenging;

/// <summary>
/// A crate drifted ashore on the island: one search gives one thing of its list. Its button shows where a crate
/// lies, as every place-bound action's does, looked at on start and on arrival.
/// </summary>
public sealed class LootManager : Component
{
    public const int CRATE_MINUTES = 15;

    public List<InventoryItemTemplate> strandedIsleLootEarly = new();
    public CampsiteResource? lootCrate, lootCrateSpawner, lootCratePreviousSpawnDay;
    public SceneObject? lootCrateQuickActionGO;
    public InventoryItemTemplate? lootedGear;
    public InventoryItemTemplate? nothing;
    public WaitingManager? waitingManager;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        // Hidden until an event has looked at the counter; without a hub no event will show it.
        lootCrateQuickActionGO?.SetActive(false);
        if (strandedIsleLootEarly.Count == 0) Log.Error(EMPTY_CRATE_LIST, this);
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateLootButton);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateLootButton);
    }

    public void UpdateLootButton()
    {
        var shown = lootCrate != null && lootCrate.GetValue() > 0;
        var b = lootCrateQuickActionGO;
        if (b != null && b.activeSelfFlag != shown) b.SetActive(shown);
    }

    public void DoLootQuickAction()
    {
        if (lootCrate == null || lootCrate.GetValue() <= 0)
        {
            NotificationManager.Instance?.ShowMessage(translator.Translate(NOTHING_IN_CRATE));
            return;
        }
        // Leaves before the draw and before the counter is cleared, so the crate stays.
        if (strandedIsleLootEarly.Count == 0) return;
        // Range must leave out its upper bound: a list of three gives 0, 1 or 2. An item listed
        // twice is twice as likely.
        lootedGear = strandedIsleLootEarly[SharedRandom.Range(0, strandedIsleLootEarly.Count)];
        lootedGear.IncreaseGoodAmountBy(1);
        // TrimEnd and the added blank leave one space before the title however the translation
        // ends. The closing text is joined as it stands and must bring its own blank.
        var result = translator.Translate(FOUND).TrimEnd() + " " + lootedGear.GetTitle() + translator.Translate(MORE_TOMORROW);
        waitingManager?.StartAction(translator.Translate(SCAVENGING_CRATE), CRATE_MINUTES, result);
        // One search empties the place whatever the count, so a counter of 2 also goes to 0.
        lootCrate.SetValue(0);
        lootCrateQuickActionGO?.SetActive(false);
    }
}
