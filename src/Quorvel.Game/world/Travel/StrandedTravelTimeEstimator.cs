/*
 * Supplies two steps of the island's travel estimate: the problem lines for missing gear, and the
 * wording, which is left to WalkingTakes.
 */
using System.Text;
using Quorvel.Game.Items;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>The island's estimate, which also tells when no sandals or no machete are carried.</summary>
public sealed class StrandedTravelTimeEstimator : TravelTimeEstimatorBase
{
    public InventoryItemTemplate? sandals;
    public InventoryItemTemplate? machete;

    protected override void AppendOwnProblems(StringBuilder lines)
    {
        // Tested separately, so a survivor with neither gets both lines, sandals first; an unset
        // template counts as missing.
        if (!Carried(sandals)) Line(lines, PROBLEM_NO_SANDALS);
        if (!Carried(machete)) Line(lines, PROBLEM_NO_MACHETE);
    }

    private static bool Carried(InventoryItemTemplate? item) => item != null && item.totalAmount > 0;

    protected override void Assemble(StringBuilder into, int minutes, string problemLines) => WalkingTakes(into, minutes, problemLines);
}
