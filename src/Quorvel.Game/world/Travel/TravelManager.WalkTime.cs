using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.World.Travel;

// The walk's minutes, from the load, the hour, the ground, the body and the gear.
public sealed partial class TravelManager
{
    public const int MAXIMUM_WALK_MINUTES = 180;
    public const int HALF_HOUR = 30;
    public const int LONGEST_ROUNDED_WALK = 360;

    /// <summary>The minutes a walk from the current cell would take now; kept in <see cref="walkTakesMinutes"/>.</summary>
    public int GetWalkTakesMinutes()
    {
        var night = IsNight();
        if (survivorManager != null)
        {
            survivorManager.NeedToUpdateInventoryCapacityUsed();
            survivorManager.UpdateInventoryCapacityUsedAfterFrame();
        }
        var walk = GetMinutesBasedOnUsedCapacity();
        UpdateMinimumWalkTime(night);
        walk = Math.Max(walk, minimumWalkTime);
        walk += SnowMinutes();
        walk += BodyMinutes(calories) + BodyMinutes(stamina);
        if (Active(legAffliction)) walk += 30;
        if (Active(encumberedAffliction)) walk += 30;
        if (night) walk += lightsourceManager.HasPortableLightsource() ? 60 : 120;
        walk = Math.Clamp(walk, minimumWalkTime, MAXIMUM_WALK_MINUTES);
        if (HasGreat(hikingBoots)) walk -= 5;
        if (HasGreat(walkingStick)) walk -= 5;
        if (SurvivorSkill.Held(hikingPerk)) walk -= 10;
        walkTakesMinutes = RoundTravelTimeToHalfHourBlocks(walk);
        return walkTakesMinutes;
    }

    /// <summary>The walk in whole hours, halves to the even hour (90 minutes is 2, 150 is 2, 30 is 0).</summary>
    public int GetWalkTakesAboutHours() => (int)Math.Round(GetWalkTakesMinutes() / 60.0, MidpointRounding.ToEven);

    public int GetMinutesBasedOnUsedCapacity()
    {
        var used = survivorManager?.cachedCapacityUsed ?? 0;
        return used switch
        {
            <= 60 => 50,
            <= 80 => 55,
            <= 100 => 60,
            <= 120 => 65,
            _ => 70,
        };
    }

    /// <summary>The shortest walk: an hour by day, two by night, five minutes less for each of boots, stick and perk.</summary>
    public void UpdateMinimumWalkTime(bool night)
    {
        minimumWalkTime = night ? 120 : 60;
        if (HasNonRuined(hikingBoots)) minimumWalkTime -= 5;
        if (HasNonRuined(walkingStick)) minimumWalkTime -= 5;
        if (SurvivorSkill.Held(hikingPerk)) minimumWalkTime -= 5;
    }

    /// <summary>At least half an hour, rounded to half hours (more than 15 minutes over rounds up), at most six hours.</summary>
    public static int RoundTravelTimeToHalfHourBlocks(int minutes)
    {
        if (minutes < HALF_HOUR + 1) minutes = HALF_HOUR;
        var remainder = minutes % HALF_HOUR;
        minutes = remainder > 15 ? minutes - remainder + HALF_HOUR : minutes - remainder;
        return Math.Clamp(minutes, HALF_HOUR, LONGEST_ROUNDED_WALK);
    }

    // Snow slows a walk without snow shoes; good ones make it quicker, great ones much quicker.
    private int SnowMinutes()
    {
        if (snow == null || snow.GetValue() <= 0) return 0;
        if (snowShoes == null || snowShoes.totalAmount <= 0) return 60;
        if (snowShoes.greatAmount > 0) return -120;
        if (snowShoes.goodAmount > 0) return -60;
        return 0;
    }

    private static int BodyMinutes(SurvivorAttribute? attribute)
    {
        if (attribute == null) return 0;
        if (attribute.GetValue() < 1) return 30;
        if (attribute.IsVeryLow()) return 15;
        return attribute.IsHigh() ? -15 : 0;
    }
}
