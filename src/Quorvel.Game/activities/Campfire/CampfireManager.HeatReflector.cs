using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Campfire;

// The heat reflector built from the campfire menu, out of one rope and one softwood.
public sealed partial class CampfireManager
{
    public void DoBuildHeatReflector()
    {
        var hub = NotificationManager.Instance;
        var hasRope = rope != null && rope.SurvivorHasNonRuinedItem();
        var hasSoftwood = softwood != null && softwood.SurvivorHasNonRuinedItem();
        string? refusal =
            (rockfireWall?.GetValue() ?? 0) > 0 ? CampfireTexts.ALREADY_ROCK_REFLECTOR
            : (firewall?.GetValue() ?? 0) > 0 ? CampfireTexts.ALREADY_HEAT_REFLECTOR
            : !hasRope && !hasSoftwood ? CampfireTexts.NEED_ROPE_AND_SOFTWOOD
            : !hasRope ? CampfireTexts.NEED_ROPE
            : !hasSoftwood ? CampfireTexts.NEED_SOFTWOOD
            : null;
        if (refusal != null)
        {
            hub?.LocalizeShortMessage(refusal);
            return;
        }

        rope!.ReduceSurvivorAmountByOne();
        softwood!.ReduceSurvivorAmountByOne();
        hub?.IncreaseGameStat(CampfireTexts.STAT_FIREWALLS_CREATED);
        firewall?.SetValue(firewall.GetMaxAmount());
        var buildMinutes = SharedRandom.Range(BUILD_MINUTES_MIN, BUILD_MINUTES_MAX_EXCLUSIVE);
        if (waitingManager == null) Log.Error("campfire has no action runner to build the reflector with", this);
        waitingManager?.StartAction(translator.Translate(CampfireTexts.BUILDING_REFLECTOR), buildMinutes,
            translator.Translate(CampfireTexts.REFLECTOR_COMPLETED));
        craftingAudioPlayer?.PlayFirstClip();

        // The build minutes are queued on the clock and burn this fire like any batch; the fire left when the
        // build ends is what the reflector doubles, so the build time is burnt once, not twice.
        var before = GetCampfireMinutesRemaining();
        campfireMinutes?.SetValue(Math.Max(0, 2 * before - buildMinutes));
    }
}
