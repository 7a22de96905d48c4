/*
 * Runs a timed check that takes one of four branches: dry by the fire, risk a soaking in the rain,
 * stay dry, or stay wet. Each branch draws a random real-time delay for the next check, kept in
 * nextCheck, which the frame callback waits for. The affliction itself is changed only through
 * StateFollower and ProduceAffliction.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>
/// Rain soaks the clothes of a survivor without a poncho or a proper shelter (on the harder difficulties);
/// a big campfire dries them. Checked every few real seconds.
/// </summary>
public sealed class WetClothesAfflictionManager : Component
{
    public const int DRIES_ABOVE_CAMPFIRE_MINUTES = 30;

    public ICampfireQuery campfireMinutes = null!;
    public SurvivorAffliction? wetClothesAffliction;
    public IRainQuery rainManager = null!;
    public IShelterQuery shelterManager = null!;
    public InventoryItemTemplate? poncho;
    public GameTimeManager? gameTimeManager;
    public DifficultyManager? difficultyManager;
    public IRuleAchievements achievements = null!;
    /// <summary>Real time of the next check.</summary>
    public float nextCheck = 2.5f;

    public override void OnStart() => nextCheck = RealTime.NowF + SharedRandom.Range(3f, 5f);

    public override void OnAfterFrame()
    {
        if (wetClothesAffliction == null || RealTime.NowF < nextCheck) return;
        Check();
    }

    /// <summary>
    /// Needs wetClothesAffliction to be set; the frame callback tests that before calling. The
    /// campfire is looked at first, so a big fire wins over rain.
    /// </summary>
    public void Check()
    {
        var wet = wetClothesAffliction!;
        if (campfireMinutes.GetCampfireMinutesRemaining() > DRIES_ABOVE_CAMPFIRE_MINUTES)
        {
            StateFollower.Clear(wet);
            achievements.UnlockAchievementCampfireFashion();
            Later(10f, 15f);
        }
        else if (!wet.SurvivorHasAffliction() && rainManager.IsRaining() && !HasPoncho())
        {
            // Scheduled before the shelter test, so the early return below still leaves a delay in
            // place; otherwise the check would run on every frame.
            Later(5f, 10f);
            if (shelterManager.HasGreatShelter()) return;
            GenerateWetClothesOnRainOnEliteAndUltimate();
        }
        else if (!wet.SurvivorHasAffliction())
        {
            Later(5f, 10f);
        }
        else
        {
            // Still wet without a big enough fire: nothing to change here, so the next look comes
            // later than it does for dry clothes.
            Later(10f, 15f);
        }
    }

    private void GenerateWetClothesOnRainOnEliteAndUltimate()
    {
        // Without a difficulty manager nobody gets soaked.
        if (difficultyManager == null || !difficultyManager.IsEliteOrUltimateDifficulty()) return;
        wetClothesAffliction!.ProduceAffliction();
        Later(5f, 10f);
    }

    /// <summary>
    /// An unassigned poncho counts as not having one.
    /// </summary>
    private bool HasPoncho() => poncho != null && poncho.SurvivorHasNonRuinedItem();

    private void Later(float min, float max) => nextCheck = RealTime.NowF + SharedRandom.Range(min, max);
}
