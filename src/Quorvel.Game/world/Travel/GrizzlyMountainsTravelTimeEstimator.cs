/*
 * Adds the snow-shoe line to the problems in the mountains' travel estimate, and passes the
 * minutes and the problem lines to WalkingTakes for the wording.
 */
using System.Text;
using Quorvel.Game.Items;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>The mountains' estimate, which also tells when no snow shoes are carried.</summary>
public sealed class GrizzlyMountainsTravelTimeEstimator : TravelTimeEstimatorBase
{
    public InventoryItemTemplate? snowShoes;

    protected override void AppendOwnProblems(StringBuilder lines)
    {
        // A template that was not set counts as none carried.
        if (snowShoes == null || snowShoes.totalAmount <= 0) Line(lines, PROBLEM_NO_SNOWSHOES);
    }

    protected override void Assemble(StringBuilder into, int minutes, string problemLines) => WalkingTakes(into, minutes, problemLines);
}
