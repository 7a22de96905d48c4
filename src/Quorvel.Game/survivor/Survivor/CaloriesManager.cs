using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

/// <summary>
/// Calories burn half a calorie a minute while the clock runs minute by minute, and one a minute (half
/// with the metabolism perk) while time is skipped in larger batches.
/// </summary>
public sealed class CaloriesManager : Component
{
    public SurvivorSkill? metabolismPerk;
    public SurvivorAttribute calories = null!;
    public bool previousMinuteLostCalories;
    /// <summary>The loss of the last batch.</summary>
    public int loseCalories;

    public override void OnStart()
    {
        if (calories == null) Log.Error("calories manager has no calories attribute", this);
        NotificationManager.Instance?.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
    }

    public void OnMinutesPassed(int minutes)
    {
        if (minutes == 1)
        {
            // Every second single minute costs one calorie.
            loseCalories = previousMinuteLostCalories ? 1 : 0;
            previousMinuteLostCalories = !previousMinuteLostCalories;
        }
        else if (SurvivorSkill.Held(metabolismPerk))
        {
            loseCalories = Math.Max(1, (int)Math.Round(minutes / 2.0, MidpointRounding.ToEven));
        }
        else
        {
            loseCalories = Math.Max(0, minutes);
        }
        calories.Reduce(loseCalories);
    }
}
