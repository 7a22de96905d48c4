/*
 * Turns each hazard and attack into a change of condition. Most methods draw a random loss, cut it
 * by the scarbearer perk or hide vest where those count, and pass it to ReduceCondition, which
 * applies its own perk cuts and starts the death path at 0. The others change condition directly,
 * so those cuts do not reach them.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

// Named hazards and attacks, each a drawn loss passed through the one reduction, and the direct changes.
public sealed partial class ConditionManager
{
    public const int WOUND_ROLL_BELOW = 15;
    public const int ALLIGATOR_MINIMUM_LOSS = 100;
    public const int PREDATOR_HALF_DAMAGE_MINIMUM = 2000;

    // A range a .. b below includes both ends.
    private static int Draw(int min, int maxInclusive) => SharedRandom.Range(min, maxInclusive + 1);

    private int Scarbearer(int loss) => SurvivorSkill.Held(scarbearerPerk) ? loss / 2 : loss;

    public void AlligatorAttacks() => Alligator(Draw(1000, 2999));

    public void AlligatorAttacksWhenScavenging() => Alligator(Draw(1000, 1999));

    private void Alligator(int loss)
    {
        // The perk halves before the vest divides: 1000 becomes 500, then 125 with a great vest.
        // ReduceCondition cuts after the floor, so the final loss can still fall under 100.
        loss = Scarbearer(loss);
        if (hideVest != null && hideVest.HasGreatRemaining()) loss /= 4;
        else if (hideVest != null && hideVest.HasPoorOrGoodRemaining()) loss /= 2;
        ReduceCondition(Math.Max(ALLIGATOR_MINIMUM_LOSS, loss));
        WoundRoll();
    }

    // One wound at most: a bleeding wound, or failing that bruised ribs.
    private void WoundRoll()
    {
        if (SharedRandom.Range(0, 100) < WOUND_ROLL_BELOW)
        {
            if (bleedingWound != null && !bleedingWound.SurvivorHasAffliction()) bleedingWound.ProduceAffliction();
            // A hit on the first roll ends here even if the survivor already bleeds, so ribs get
            // their 15 in 100 only after a miss, about 12.75% overall.
            return;
        }
        if (SharedRandom.Range(0, 100) >= WOUND_ROLL_BELOW || bruisedRibs == null) return;
        if (bruisedRibs.SurvivorHasAffliction()) bruisedRibs.IncreaseSeverityHoursBy(Draw(12, 23));
        else bruisedRibs.ProduceAffliction();
    }

    public void CaughtSpikyTropicalFishBareHandedAndGotHurt() => ReduceCondition(Draw(100, 999));

    public void ApexPredatorAttacks() => ReduceCondition(Math.Max(0, Scarbearer(Draw(9000, 17999)) - VestCut()));

    /// <summary>
    /// The vest comes off after the halving and can push the loss below zero: 2000 halves to 1000,
    /// less 3000 gives -2000, which the floor lifts to 2000.
    /// </summary>
    public void ApexPredatorAttacksHalfDamage() =>
        ReduceCondition(Math.Max(PREDATOR_HALF_DAMAGE_MINIMUM, Scarbearer(Draw(2000, 8999)) - VestCut()));

    // The best vest carried decides.
    private int VestCut()
    {
        if (hideVest == null) return 0;
        if (hideVest.HasGreatRemaining()) return 3000;
        if (hideVest.HasGoodRemaining()) return 2000;
        return hideVest.HasPoorRemaining() ? 1000 : 0;
    }

    public void BoaAttacks()
    {
        // The count before this attack sets the upper end: 499 for the first, 999 for the second,
        // 1499 for the third.
        var earlier = boaAttackedThisManyTimes;
        boaAttackedThisManyTimes++;
        ReduceCondition(Scarbearer(Draw(100, 500 * earlier + 499)));
        achievements.UnlockAchievementBoaTrouble();
    }

    public void SnakeAttacks() =>
        ReduceCondition(SurvivorSkill.Held(blackWidowPerk) ? Draw(100, 199) : Draw(1000, 1999));

    public void SpikyThornsStungSurvivor() => ReduceCondition(condition.IsVeryLow() ? Draw(10, 19) : Draw(50, 99));

    public void SpiderBites()
    {
        if (!SurvivorSkill.Held(blackWidowPerk)) SpikyThornsStungSurvivor();
    }

    public void TouchedColorfulFrogAgain() => ReduceCondition(Draw(1000, 1999));

    public void CoconutSicknessIsGettingReallyBad() => ReduceCondition(Draw(500, 1499));

    public void LegendaryBoaAttacksAndKills()
    {
        // Bypasses ReduceCondition and its death check, so the affliction is started here.
        condition.SetCurrentValue(0);
        deathDueZeroCondition?.ProduceAffliction();
    }

    public void HandleHeavyFoodPoisoning()
    {
        if (condition.IsMoreThanLow()) condition.Reduce(100);
    }

    public void IncreaseConditionAfterUsingAdrenalineStimulant()
    {
        // Sets the value instead of adding to it, so it also works at 0, where the other gains do
        // nothing.
        condition.SetCurrentValue(SurvivorSkill.Held(medicPerk) ? Draw(3000, 4999) : Draw(2600, 2999));
        deathDueZeroCondition?.RemoveAffliction();
    }

    public void IncreaseConditionAfterUsingRecovery()
    {
        if (!condition.IsMoreThanZero()) return;
        if (condition.IsLow()) condition.IncreaseCurrentValue(100);
        condition.IncreaseCurrentValue(500);
    }

    public void IncreaseConditionAfterUsingCoconutBuddy() => IncreaseConditionIfMoreThanZero(500);

    /// <summary>
    /// The new value is drawn from a band below 1000 and is at least 1, so this attack alone never
    /// brings condition to 0.
    /// </summary>
    public void GrizzlyBearAttackHappened()
    {
        var value = condition.GetValue();
        if (value > 1000) condition.SetCurrentValue(Draw(300, 899));
        else if (value > 300) condition.SetCurrentValue(Draw(100, 299));
        else condition.SetCurrentValue(Draw(1, 9));
    }
}
