using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

/// <summary>
/// Body heat falls at a fixed rate while any weather or night threat goes unprotected and rises when
/// none does; a burning campfire warms the survivor through at once. Also gives the cold damage that
/// condition takes while body heat is 0.
/// </summary>
public sealed class BodyHeatManager : Component
{
    public const int BODY_HEAT_LOSS_PER_MINUTE = 85;

    public SurvivorAttribute bodyHeat = null!;
    public ISurvivorScenario scenarioManager = null!;
    public IElementProtection? protectManager;
    public SurvivorSkill? arcticTraveler;
    public SurvivorAffliction? wetClothing;
    public InventoryItemTemplate? parkaJacket;
    public InventoryItemTemplate? blanket;
    public InventoryItemTemplate? poncho;
    public bool bodyHeatIsIncreasing = true;
    /// <summary>The unprotected threats counted in the last batch.</summary>
    public int unprotectedThreats;
    public string debugThreats = "";
    public int reduceBodyHeatPerMinuteBy = -1;
    public int bodyHeatNormalIncreaseModifier = 150;
    public IVaultWarmth vaultManager = null!;
    public ICampfireQuery campfireManager = null!;
    public GameTimeManager? gameTimeManager;
    public float delayUpdateTime = 0.1f;
    public float nextUpdateTime;
    public bool bodyHeatCanIncrease = true;

    public override void OnStart()
    {
        if (bodyHeat == null) Log.Error("body heat manager has no body heat attribute", this);
        if (protectManager == null) Log.Error("body heat manager has no protection from the elements", this);
        NotificationManager.Instance?.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
    }

    public override void OnFrame()
    {
        var now = RealTime.NowF;
        if (now < nextUpdateTime) return;
        nextUpdateTime = now + delayUpdateTime;
        UpdateIfBodyHeatCanIncrease();
    }

    /// <summary>At night body heat only rises by a fire; on the island it always may once the scenario has loaded.</summary>
    public void UpdateIfBodyHeatCanIncrease()
    {
        bodyHeatCanIncrease = !(IsNight() && !campfireManager.HasSmallCampfire());
        if (scenarioManager.IsStrandedIsleScenario() && !scenarioManager.IsLoadingScenarioInProgress())
            bodyHeatCanIncrease = true;
    }

    public void OnMinutesPassed(int minutes)
    {
        unprotectedThreats = CountUnprotectedThreats();
        bodyHeatIsIncreasing = unprotectedThreats == 0 || vaultManager.IsWarmedByVaultGenerator() ||
                               scenarioManager.IsStrandedIsleScenario();
        if (bodyHeatIsIncreasing) HandleBodyHeatIncrease(minutes);
        else CheckIfBodyHeatIsGoingUpOrDown(minutes);
    }

    private int CountUnprotectedThreats()
    {
        var p = protectManager;
        if (p == null) return 0;
        var count = 0;
        if (!p.IsProtectedAgainstRain()) count++;
        if (!p.IsProtectedAgainstNight()) count++;
        if (!p.IsProtectedAgainstBitingCold()) count++;
        if (!p.IsProtectedAgainstStrongWind()) count++;
        if (!p.IsProtectedAgainstWetClothing()) count++;
        return count;
    }

    // The loss does not grow with the number of threats.
    private void CheckIfBodyHeatIsGoingUpOrDown(int minutes)
    {
        reduceBodyHeatPerMinuteBy = BODY_HEAT_LOSS_PER_MINUTE;
        bodyHeat.Reduce(reduceBodyHeatPerMinuteBy * minutes);
    }

    private void HandleBodyHeatIncrease(int minutes)
    {
        if (!bodyHeatCanIncrease || bodyHeat.GetValue() >= bodyHeat.GetMaximumAmount()) return;
        if (campfireManager.HasSmallCampfire()) bodyHeat.SetCurrentValue(bodyHeat.GetMaximumAmount());
        else bodyHeat.IncreaseCurrentValue(bodyHeatNormalIncreaseModifier * minutes);
    }

    /// <summary>Condition lost per minute to cold while body heat is 0: 1 to 4, none on the island or with no threat.</summary>
    public int GetColdDamage()
    {
        if (scenarioManager.IsStrandedIsleScenario() || unprotectedThreats == 0) return 0;
        var damage = 3;
        if (!HasArcticTravelerPerk()) damage++;
        if (HasGreatBlanket()) damage--;
        if (HasWarmClothing()) damage--;
        return damage;
    }

    public bool HasWarmClothing() =>
        !(wetClothing != null && wetClothing.SurvivorHasAffliction()) && parkaJacket != null && parkaJacket.SurvivorHasGreatItem();

    public bool HasGreatBlanket() => blanket != null && blanket.SurvivorHasGreatItem();

    public bool HasArcticTravelerPerk() => SurvivorSkill.Held(arcticTraveler);

    private bool IsNight() => gameTimeManager != null && gameTimeManager.IsNight();
}
