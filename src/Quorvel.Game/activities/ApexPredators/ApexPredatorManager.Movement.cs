/*
 * Moves the predator over the map grid and decides each hour whether it acts. OnHourPassed is the
 * driver: it moves the beast, plays the warning sound, updates the affliction, and only then lets
 * it attack from its new cell. Movement depends on the hut, the fire, the hunt and whether the
 * survivor stands in the same row or column. The attack outcomes use the fixed walk-off paths
 * instead. All steps here go through TryStep, which asks the map first.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Activities.ApexPredators;

// The predator's walk: one cell at a time, never into the ocean, a mountain or off the map.
public sealed partial class ApexPredatorManager
{
    public const int ODDS_AI_RUNS_THIS_HOUR = 50;
    public const int ODDS_ATTACK_AT_LEAST = 50;

    private enum Step { North, South, East, West }

    /// <summary>
    /// With every step allowed, this ends seven cells south and two east of the start.
    /// </summary>
    private static readonly Step[] AfterMaulPath =
    {
        Step.South, Step.South, Step.South, Step.East, Step.East, Step.South, Step.South, Step.West, Step.West, Step.South, Step.South,
        Step.East, Step.East,
    };
    private static readonly Step[] LionPathFromTheNorth = { Step.South, Step.East, Step.South, Step.West, Step.South, Step.West, Step.South };
    private static readonly Step[] LionPathFromTheSouth =
        { Step.North, Step.East, Step.North, Step.East, Step.North, Step.West, Step.North, Step.West };
    private static readonly Step[] MissedShotFromTheNorth = { Step.South, Step.South, Step.South, Step.East, Step.East, Step.South, Step.West, Step.West };
    private static readonly Step[] MissedShotFromTheSouth = { Step.North, Step.North, Step.North, Step.East, Step.East, Step.North, Step.West, Step.West };

    /// <summary>
    /// North is Y + 1 and east is X + 1; the paths and the steps towards the survivor depend on
    /// this.
    /// </summary>
    public void PredatorWantsToMoveNorth() => TryStep(predatorX, predatorY + 1);
    public void PredatorWantsToMoveSouth() => TryStep(predatorX, predatorY - 1);
    public void PredatorWantsToMoveEast() => TryStep(predatorX + 1, predatorY);
    public void PredatorWantsToMoveWest() => TryStep(predatorX - 1, predatorY);

    // A step the map does not allow is skipped; the rest of a path goes on from where the predator stands.
    private void TryStep(int x, int y)
    {
        if (!locationManager.ApexPredatorCanMoveToArea(x, y)) return;
        predatorX = x;
        predatorY = y;
    }

    private void Walk(Step[] path)
    {
        foreach (var step in path)
        {
            switch (step)
            {
                case Step.North: PredatorWantsToMoveNorth(); break;
                case Step.South: PredatorWantsToMoveSouth(); break;
                case Step.East: PredatorWantsToMoveEast(); break;
                case Step.West: PredatorWantsToMoveWest(); break;
            }
        }
    }

    private void WalkOffAfterMaul() => Walk(AfterMaulPath);
    /// <summary>
    /// The path leads towards the other half of the map: from Y 6 the beast heads south, from Y 5
    /// north.
    /// </summary>
    private void WalkOffLikeALion() => Walk(predatorY > 5 ? LionPathFromTheNorth : LionPathFromTheSouth);
    private void WalkOffAfterMissedShot() => Walk(predatorY > 5 ? MissedShotFromTheNorth : MissedShotFromTheSouth);

    private static int Roll() => SharedRandom.Range(0, 100);

    private void OnHourPassed()
    {
        // An hour of action is followed by an hour of rest. If hour 1 rolls 20 the beast acts,
        // hour 2 only clears the flag, and hour 3 rolls again.
        if (movedRecently)
        {
            movedRecently = false;
            return;
        }
        if (Roll() >= ODDS_AI_RUNS_THIS_HOUR) return;
        movedRecently = true;
        // A fresh arrival uses up the active hour without a move or an attack. movedRecently is
        // already set, so the hour after is a rest as well.
        if (weArrivedMomentAgo)
        {
            weArrivedMomentAgo = false;
            return;
        }
        UpdateApexPredatorBehavior();
        if (IsApexPredatorInTheSameArea()) ApexPredatorPossiblyGoesForTheKill();
    }

    public void UpdateApexPredatorBehavior()
    {
        var x = predatorX;
        var y = predatorY;
        UpdateApexPredatorMovement();
        PlayWarningSound();
        UpdateWarningAffliction();
        // Start and end cells are compared, so a step out and back raises nothing.
        if (x != predatorX || y != predatorY) NotificationManager.Instance?.NOTIFICATION_APEX_PREDATOR_MOVED.Raise();
    }

    public void UpdateApexPredatorMovement()
    {
        // The beast stays put on day 1, and a missing time manager counts as day 1.
        if (!Loaded || predatorCount != 1 || (gameTimeManager?.currentDay ?? 1) < 2) return;
        var sameArea = IsApexPredatorInTheSameArea();
        if (sameArea && SurvivorHasHutSafePlace())
        {
            WalkOffLikeALion();
            return;
        }
        if (sameArea && FireKeepsPredatorAway())
        {
            Jitter();
            // On the two hardest difficulties a roll below 10 drops the second jitter, so the
            // beast is likelier to stay by the fire. Other difficulties draw no roll here.
            if (difficultyManager != null && difficultyManager.IsEliteOrUltimateDifficulty() && Roll() < 10) return;
            Jitter();
            return;
        }
        // StepTowardsX and StepTowardsY read these fields, so they must be refreshed before any
        // step towards the survivor.
        survivorX = locationManager.currentX;
        survivorY = locationManager.currentY;
        var lion = SurvivorSkill.Held(lionsPresencePerk);
        var diving = scubaDiveManager.IsDiving();
        // A hunting beast closes in on both axes, in up to one step each. The first roll below 10
        // cancels both steps, the second only the Y step. Being inside the vault suspends the
        // hunt; diving only hides the survivor from the row and column checks below.
        if (predatorHuntsPlayer && !vaultManager.isInsideVault)
        {
            if (lion || Roll() < 10) return;
            StepTowardsX();
            if (Roll() < 10) return;
            StepTowardsY();
        }
        else if (predatorY == survivorY && !diving)
        {
            // In the same row only X can differ. If the beast already shares the survivor's cell,
            // StepTowardsX does nothing and it stays.
            if (lion || Roll() < 10) return;
            StepTowardsX();
        }
        else if (predatorX == survivorX && !diving)
        {
            if (lion || Roll() < 10) return;
            StepTowardsY();
        }
        else Wander();
    }

    // Restless by the fire: a step north or south, then east or west, each a quarter of the time.
    private void Jitter()
    {
        // North is rolled only when south fails, so south comes up 25 times in 100, north about
        // 19, and neither about 56.
        if (Roll() < 25) PredatorWantsToMoveSouth();
        else if (Roll() < 25) PredatorWantsToMoveNorth();
        if (Roll() < 25) PredatorWantsToMoveEast();
        else if (Roll() < 25) PredatorWantsToMoveWest();
    }

    /// <summary>
    /// West and east are separate rolls and can cancel out. At south odds of 30, north gets 25% of
    /// the remaining 70, about 18, so the beast drifts south; at odds of 10 north gets about 23 and
    /// it drifts north.
    /// </summary>
    private void Wander()
    {
        if (Roll() < OddsOfGoingSouth()) PredatorWantsToMoveSouth();
        else if (Roll() < 25) PredatorWantsToMoveNorth();
        if (Roll() < 20) PredatorWantsToMoveWest();
        if (Roll() < 20) PredatorWantsToMoveEast();
    }

    public int OddsOfGoingSouth()
    {
        var day = gameTimeManager?.currentDay ?? 1;
        // Each limit belongs to the next band: day 29 gives 30, day 30 gives 10.
        return day switch
        {
            < 30 => 30,
            < 40 => 10,
            < 50 => 20,
            < 60 => 10,
            < 70 => 30,
            _ => 25,
        };
    }

    private void StepTowardsX()
    {
        if (survivorX > predatorX) PredatorWantsToMoveEast();
        else if (survivorX < predatorX) PredatorWantsToMoveWest();
    }

    private void StepTowardsY()
    {
        if (survivorY > predatorY) PredatorWantsToMoveNorth();
        else if (survivorY < predatorY) PredatorWantsToMoveSouth();
    }

    private void PlayWarningSound()
    {
        // No sound reaches a survivor who is diving or inside the vault. Otherwise it plays at
        // volume 0.8 in the same area and 0.3 from one step away.
        if (predatorCount == 0 || scubaDiveManager.IsDiving() || vaultManager.isInsideVault) return;
        var player = scenarioManager.IsGrizzlyMountainsScenario() ? grizzlyPredatorWarningAudio : apexPredatorWarningAudio;
        if (player == null) return;
        if (IsApexPredatorInTheSameArea())
        {
            player.SetVolume(0.8f);
            player.PlayRandomClip();
        }
        if (IsApexPredatorIsOneStepAwayFromSurvivor())
        {
            player.SetVolume(0.3f);
            player.PlayRandomClip();
        }
    }

    public void UpdateWarningAffliction()
    {
        var warning = apexPredatorNearbyWarningAffliction;
        if (warning == null) return;
        var nearby = IsApexPredatoryNearby();
        // Severity is written only when the beast comes near or leaves, so a warning already
        // running is not set back to full at each update.
        if (nearby && warning.GetAfflictionSeverityHours() == 0) warning.SetSeverity(WARNING_SEVERITY);
        else if (!nearby && warning.GetAfflictionSeverityHours() > 0) warning.SetSeverity(0);
    }
}
