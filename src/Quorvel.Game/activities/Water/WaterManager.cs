/*
 * Moves water between the location's counters, the survivor's item stacks and hydration.
 * CollectWater is the broad entry: it tries snow, the boa block, the solar still and the container
 * check in that order, then hands over to the rain catcher or a natural source. Natural water
 * arrives unsafe or dirty; filtering makes dirty water unsafe, and boiling makes unsafe water
 * safe. Refusal methods return a text or null, and the actions that use them check that before
 * changing a stack. Messages and statistics go out through NotificationManager, and are skipped
 * when there is no instance.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.Activities.Water.WaterTexts;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// The location's water: which sources it has, collecting into empty metal containers, the rain catcher and
/// the solar still, filtering dirty water, boiling unsafe water and melting snow into safe water.
/// </summary>
public sealed partial class WaterManager : Component
{
    public const int RAIN_CATCHER_UNITS_PER_CONTAINER = 50;
    /// <summary>
    /// A full drink is 20 units, worth 20 * 100 = 2000 hydration; with 7 units left it is 7, worth
    /// 700.
    /// </summary>
    public const int MAX_RAIN_CATCHER_UNITS_PER_DRINK = 20;
    public const int HYDRATION_PER_UNIT = 100;
    public const int BOIL_FIRE_MINUTES = 20;
    public const int BOIL_MINUTES = 10;
    public const int MELT_MINUTES = 15;
    public const int MAX_CONTAINERS_PER_MELT = 3;
    public const int SCENARIO_PIKE_LAKE = 1;

    /// <summary>
    /// A source is present when its counter is set and holds something; a null counter reads as
    /// absent.
    /// </summary>
    public CampsiteResource? waterRainCatcher, streamWaterSource, lakeWaterSource, puddleWaterSource, bigLakeWaterSource, oceanSource,
        oceanBeachSource, lagoonSource, boa, swampWaterSource;
    public InventoryItemTemplate? emptyWaterContainer;
    public CampsiteResource? campfireMinutes;
    public CampsiteResource? findWaterAttempts;
    public InventoryItemTemplate? safeWater, dirtyWater, unsafeWater;
    public GameAudioPlayer? drinkWaterPlayer, boilWaterAudioPlayer, collectWaterPlayer;
    public SurvivorAttribute? hydration;
    /// <summary>
    /// Must be set before water is collected: the container refusals call it without a null check.
    /// </summary>
    public IWaterScenario scenarioManager = null!;
    public WaitingManager? waitingManager;
    public CampsiteResource? waterStillContainsWaterToDrink;
    public InventoryItemTemplate? barkWaterFilter, cattailWaterFilter, waterFilter;
    public CampsiteResource? tripodFilter;
    public CampsiteResource? snow;
    public ShowWaterButton? showWaterButton;
    public ITranslator translator = LocaTranslator.Instance;

    // Source tests.
    public bool LocationHasNaturalWaterSource() =>
        Has(streamWaterSource) || Has(lakeWaterSource) || Has(bigLakeWaterSource) || Has(puddleWaterSource) || Has(swampWaterSource)
        || Has(lagoonSource);

    /// <summary>
    /// Adds the two built sources to the natural ones. Ocean counters are not among them.
    /// </summary>
    public bool LocationHasAnyWaterSource() => Has(waterRainCatcher) || Has(waterStillContainsWaterToDrink) || LocationHasNaturalWaterSource();

    /// <summary>
    /// Ocean water counts here, though it cannot be collected; puddles, the rain catcher and the
    /// still do not count.
    /// </summary>
    public bool LocationHasWaterForBuildingTraps() =>
        Has(streamWaterSource) || Has(lakeWaterSource) || Has(bigLakeWaterSource) || Has(swampWaterSource) || Has(oceanBeachSource)
        || Has(oceanSource) || Has(lagoonSource);

    public bool LocationHasSwampWater() => Has(swampWaterSource);

    /// <summary>
    /// The same five counters that UnsafeSourceText tests. The swamp is left out because its water
    /// is collected as dirty, not unsafe.
    /// </summary>
    public bool LocationHasUnsafeNaturalWaterSource() =>
        Has(streamWaterSource) || Has(lakeWaterSource) || Has(bigLakeWaterSource) || Has(puddleWaterSource) || Has(lagoonSource);

    public bool LocationHasSnow() => Has(snow);

    /// <summary>
    /// Any one is enough: three are carried items that must not be ruined, while the tripod is a
    /// counter of the location.
    /// </summary>
    public bool SurvivorHasWaterFilter() =>
        HasItem(barkWaterFilter) || HasItem(cattailWaterFilter) || HasItem(waterFilter) || Has(tripodFilter);

    /// <summary>The get-water action: snow is melted first where it lies, then the best source here is used.</summary>
    public void CollectWater()
    {
        // Melting does not end the action. It takes up to three containers, so with five empty
        // ones two are left for the source below, and with three the container check then refuses.
        if (LocationHasSnow() && HasItem(emptyWaterContainer) && FireMinutes() > BOIL_FIRE_MINUTES) QuickActionMeltSnow();
        // Stands before every source below, so the boa blocks the still and the rain catcher too,
        // but not the melting above.
        if (Has(boa))
        {
            Show(BOA_PREVENTS);
            return;
        }
        // Comes before the container check because drinking from the still needs no container.
        if (Has(waterStillContainsWaterToDrink))
        {
            DrinkFromWaterStill();
            return;
        }
        if (!HasItem(emptyWaterContainer))
        {
            Show(scenarioManager.IsPikeLakeScenario() ? TEXT_NEED_EMPTY_CONTAINER_PIKE_LAKE : TEXT_NEED_EMPTY_CONTAINER);
            return;
        }
        // Below 50 units natural sources take over. With 49 units beside a lake the survivor gets
        // one unsafe water; with no natural source CollectUnsafeWater drinks 20 units and leaves
        // 29.
        if (Value(waterRainCatcher) >= RAIN_CATCHER_UNITS_PER_CONTAINER) CollectWaterFromRainCatcher();
        else CollectUnsafeWater();
    }

    /// <summary>Fills one container from the first natural source here: unsafe water, or dirty swamp water (filtered when possible).</summary>
    public void CollectUnsafeWater()
    {
        var hub = NotificationManager.Instance;
        var text = UnsafeSourceText();
        // Asks for a container only when a natural source is here, so drinking from the rain
        // catcher stays possible without one.
        if ((text != null || Has(swampWaterSource)) && !HasItem(emptyWaterContainer))
        {
            // Water is only ever carried in a container; without one nothing is filled.
            Show(scenarioManager.IsPikeLakeScenario() ? TEXT_NEED_EMPTY_CONTAINER_PIKE_LAKE : TEXT_NEED_EMPTY_CONTAINER);
            return;
        }
        if (text != null)
        {
            // The returned text also tells which source was chosen, so the puddle text must stay
            // different from the other source texts.
            if (text == TEXT_GOT_WATER_PUDDLE) puddleWaterSource!.ReduceBy(1);
            unsafeWater?.IncreaseGreatAmountBy(1);
            emptyWaterContainer!.ReduceSurvivorAmountByOne();
            hub?.IncreaseGameStat(STAT_WATER_COLLECTED);
            ShowText(T(text) + Count(unsafeWater) + T(TEXT_UNSAFE_WATER));
            collectWaterPlayer?.PlayRandomClip();
        }
        else if (Has(swampWaterSource))
        {
            dirtyWater?.IncreaseGreatAmountBy(1);
            emptyWaterContainer!.ReduceSurvivorAmountByOne();
            if (SurvivorHasWaterFilter())
            {
                // The new dirty water is already in the stack, so it is filtered with any older: 2
                // carried plus 1 collected become 3 unsafe.
                FilterAllDirtyWater();
                hub?.IncreaseGameStat(STAT_WATER_COLLECTED);
                ShowText(T(TEXT_COLLECTED_AND_FILTERED_DIRTY_WATER_AND_NOW_HAVE_UNSAFE_WATER) + Count(unsafeWater));
            }
            else
            {
                hub?.IncreaseGameStat(STAT_WATER_COLLECTED);
                ShowText(T(TEXT_COLLECTED_DIRTY_WATER_BUT_NEED_TO_FILTER_IT_I_NOW_HAVE) + Count(dirtyWater));
            }
            collectWaterPlayer?.PlayRandomClip();
        }
        else if (Has(waterRainCatcher)) DrinkRainCatcherWater();
        else Show(TEXT_NO_WATER_SOURCE);
        // Raised after drinking and after "no water source" as well; only the missing-container
        // return skips it.
        hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
    }

    // Lake, stream and lagoon never run dry; a puddle does.
    private string? UnsafeSourceText()
    {
        // The first match wins, so a puddle is drawn on only where there is no lake, stream or
        // lagoon.
        if (Has(lakeWaterSource) || Has(bigLakeWaterSource)) return TEXT_GOT_WATER;
        if (Has(streamWaterSource)) return TEXT_GOT_WATER_POND;
        if (Has(lagoonSource)) return TEXT_GOT_WATER_LAGOON;
        return Has(puddleWaterSource) ? TEXT_GOT_WATER_PUDDLE : null;
    }

    /// <summary>Fills one container with safe water for 50 units of the rain catcher.</summary>
    public void CollectWaterFromRainCatcher()
    {
        var hub = NotificationManager.Instance;
        // Checks both conditions itself, so it can be called without CollectWater. From 120 units
        // two containers can be filled, leaving 70 and then 20; a third try is refused.
        if (Value(waterRainCatcher) >= RAIN_CATCHER_UNITS_PER_CONTAINER && HasItem(emptyWaterContainer))
        {
            safeWater?.IncreaseGreatAmountBy(1);
            emptyWaterContainer!.ReduceSurvivorAmountByOne();
            waterRainCatcher!.ReduceBy(RAIN_CATCHER_UNITS_PER_CONTAINER);
            ShowText(T(TEXT_GOT_FROM_RAIN_CATCHER) + NameAndCount(safeWater));
            hub?.IncreaseGameStat(STAT_WATER_COLLECTED);
        }
        else if (!HasItem(emptyWaterContainer) && Has(waterRainCatcher))
        {
            // The missing container is reported before a low level, so 30 units and no container
            // gives this message.
            Show(scenarioManager.IsPikeLakeScenario() ? TEXT_NEED_EMPTY_CONTAINER_PIKE_LAKE : TEXT_NEED_EMPTY_CONTAINER);
        }
        else Show(Has(waterRainCatcher) ? TEXT_NOT_ENOUGH_TO_FILL_CONTAINER : TEXT_NO_RAIN_CATCHER_WATER);
        // Raised on refusals too, so listeners cannot take it as proof that something was gained.
        hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
    }

    /// <summary>Drinks up to 20 units of the rain catcher, 100 hydration each.</summary>
    public void DrinkRainCatcherWater()
    {
        if (!Has(waterRainCatcher))
        {
            Show(TEXT_NO_RAIN_CATCHER_WATER);
            return;
        }
        Show(TEXT_DRINKING_RAIN_CATCHER_WATER);
        var units = Math.Min(MAX_RAIN_CATCHER_UNITS_PER_DRINK, waterRainCatcher!.GetValue());
        waterRainCatcher.ReduceBy(units);
        Drink(units);
    }

    /// <summary>Drinks all the solar still holds, 100 hydration a unit.</summary>
    public void DrinkFromWaterStill()
    {
        if (!Has(waterStillContainsWaterToDrink))
        {
            Show(TEXT_NO_WATER_IN_STILL);
            return;
        }
        Show(TEXT_DRINKING_SOLAR_STILL_WATER);
        // There is no cap per drink here: 30 units go at once for 3000 hydration.
        var units = waterStillContainsWaterToDrink!.GetValue();
        waterStillContainsWaterToDrink.ReduceBy(units);
        Drink(units);
    }

    /// <summary>
    /// Only credits the survivor; the caller must already have taken the units from its counter.
    /// </summary>
    private void Drink(int units)
    {
        hydration?.IncreaseCurrentValue(HYDRATION_PER_UNIT * units);
        drinkWaterPlayer?.PlayRandomClip();
        // Called once per drink, whatever the number of units.
        NotificationManager.Instance?.IncreaseGameStat(STAT_WATER_CONSUMED);
        showWaterButton?.Refresh();
    }

    /// <summary>Why filtering would be refused now, or null when it would filter.</summary>
    public string? FilterRefusal()
    {
        // Missing dirty water is reported first, even when there is no filter either.
        if (!HasItem(dirtyWater)) return TEXT_NO_WATER_TO_FILTER;
        return SurvivorHasWaterFilter() ? null : TEXT_NEED_WATER_FILTER;
    }

    /// <summary>All dirty water through the filter; filters do not wear.</summary>
    public void FilterWater()
    {
        var refusal = FilterRefusal();
        if (refusal != null)
        {
            Show(refusal);
            return;
        }
        FilterAllDirtyWater();
        Show(TEXT_FILTERED_DIRTY_WATER_GOT_UNSAFE);
    }

    private void FilterAllDirtyWater()
    {
        // Both items are checked before anything is zeroed, so dirty water is not wiped when there
        // is no unsafe item to receive it.
        if (dirtyWater == null || unsafeWater == null) return;
        // Summed before the stack is zeroed. The conditions are merged: 1 great, 0 good and 2 poor
        // dirty become 3 great unsafe.
        var n = dirtyWater.greatAmount + dirtyWater.goodAmount + dirtyWater.poorAmount;
        dirtyWater.ReduceToZero();
        unsafeWater.IncreaseGreatAmountBy(n);
    }

    /// <summary>
    /// No campfire counter reads as 0 minutes, which the boil and melt checks treat as no fire.
    /// </summary>
    private int FireMinutes() => Value(campfireMinutes);

    /// <summary>
    /// A true result also proves the counter is not null, which is what the "!" after such checks
    /// relies on.
    /// </summary>
    private static bool Has(CampsiteResource? counter) => counter != null && counter.HasSomething();

    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    /// <summary>
    /// Ruined items do not count. As with Has, true means the item is not null.
    /// </summary>
    private static bool HasItem(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();

    /// <summary>
    /// Callers change the stack first, so the message gives the new total. A missing item reads as
    /// "0".
    /// </summary>
    private static string Count(InventoryItemTemplate? item) => (item?.totalAmount ?? 0).ToString(CultureInfo.InvariantCulture);

    private static string NameAndCount(InventoryItemTemplate? item) => (item?.GetItemName() ?? "") + " " + Count(item);

    private string T(string text) => translator.Translate(text);

    /// <summary>
    /// For whole fixed texts. Messages with counts are joined from translated pieces and go
    /// straight to ShowText, since the joined sentence would match no text row.
    /// </summary>
    private void Show(string text) => ShowText(T(text));

    // Already in the player's language; item names may hold no key.
    private static void ShowText(string text) => NotificationManager.Instance?.NOTIFICATION_MESSAGE.Raise(text);
}
