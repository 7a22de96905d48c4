/*
 * Decides whether a location gets animal tracks, comparing one roll with odds built from the
 * survivor's perk, the tracking stick, the game trail and earlier attempts. A success raises both
 * the tracks and the spawn count, and the count then blocks further rolls.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Activities.Animals;

// Tracks spawned by the odds of the place and the tracker, at most once per location.
public sealed partial class AnimalManager
{
    public const int TRACKS_ODDS = 5;
    public const int TRACKS_ODDS_WITH_TRACKER = 15;
    public const int TRACKING_STICK_BONUS = 5;
    public const int GAME_TRAIL_BONUS = 20;
    public const int ODDS_LOST_PER_TRACKING_ATTEMPT = 3;

    public void SurvivorLooksForTracksAndBenefitsFromTrackingStick()
    {
        if (!Spawned()) PossiblySpawnTracks();
    }

    public void PossiblySpawnTracks()
    {
        if (Spawned()) return;
        oddsOfFindingTracks = GetOddsOfFindingTracks();
        // A roll is 0 to 99, so odds of 0 never succeed and odds of 100 always do.
        if (Roll() >= oddsOfFindingTracks) return;
        animalTracks?.IncreaseBy(1);
        animalTracksSpawnCount?.IncreaseBy(1);
    }

    /// <summary>The odds of tracks here, never below 0 whatever the attempts, never above 100.</summary>
    public int GetOddsOfFindingTracks()
    {
        var odds = SurvivorSkill.Held(trackerPerk) ? TRACKS_ODDS_WITH_TRACKER : TRACKS_ODDS;
        if (trackingStick != null && trackingStick.SurvivorHasNonRuinedItem()) odds += TRACKING_STICK_BONUS;
        if (gameTrail != null && gameTrail.GetValue() > 0) odds += GAME_TRAIL_BONUS;
        // Perk, stick and trail give 15 + 5 + 20 = 40, and four attempts bring that to 28. With
        // none of them, two attempts give -1, clamped to 0.
        odds -= ODDS_LOST_PER_TRACKING_ATTEMPT * (trackingAttempts?.GetValue() ?? 0);
        return Math.Clamp(odds, 0, 100);
    }

    private bool Spawned() => animalTracksSpawnCount != null && animalTracksSpawnCount.GetValue() > 0;

    private static int Roll() => SharedRandom.Range(0, 100);
}
