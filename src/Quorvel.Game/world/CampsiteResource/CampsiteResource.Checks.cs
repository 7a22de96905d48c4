/*
 * Looks for contradictions in a counter's settings and logs each one without changing a value or
 * throwing. CheckSetup runs from OnStart and reads the produce lists, so they must be filled
 * before the counter starts, or the checks judge empty lists.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.World.Counters;

// The counter's own set-up, checked when it starts; every fault is logged and the counter keeps working.
public sealed partial class CampsiteResource
{
    private void CheckSetup()
    {
        // A single entry is enough for a report, and the entry stays in the list.
        if (increaseOtherResources.Count > 0) Log.Error("other resources:" + name, this);
        var hasTemplate = animalTemplate.Length > 0;
        // The placeholder animal is exempt: "Nothing" with isAnimal false passes, while any other
        // template name needs the flag.
        if (hasTemplate && !isAnimal && animalTemplate != NOTHING_ANIMAL)
            Log.Error("resource is using animal template but isAnimal is marked false:" + name, this);
        if (isAnimal && !hasTemplate) Log.Error("resource is marked to use animal template, but template is null" + name, this);
        // Checked in one direction only; a bonus list without scavengingProduces is not reported
        // here.
        if (scavengingProduces.Count > 0 && scavengingRandomBonusOnFinalAttempt.Count == 0)
            Log.Error("scavenging must have random bonus on final attempt, this one is missing bonus gear: " + name, this);

        ReportNothing(scavengingRandomBonusOnFinalAttempt, "Random Bonus is producing NOTHING... ");
        ReportNothing(scavengingProduces, "Scavenging Produces is producing NOTHING... ");
        ReportNothing(scavengingPossiblyProduces, "Scavenging Possibly Produces is producing NOTHING... ");

        if (finalAttemptRemovesThisScavengableResource && scavengingProduces.Count == 0)
            Log.Error("finalAttemptRemovesThisScavengableResource is TRUE but produces is zero... " + name, this);

        // Strong rope is a crafted reward, never a find.
        foreach (var list in new[] { scavengingRandomBonusOnFinalAttempt, scavengingProduces, scavengingPossiblyProduces })
        {
            foreach (var item in list)
            {
                if (item.isStrongRope) Log.Error("Scavenging Produces STRONG ROPE... " + name, this);
            }
        }
    }

    /// <summary>
    /// Logs once per matching entry, so a placeholder listed twice gives two lines.
    /// </summary>
    private void ReportNothing(List<InventoryItemTemplate> items, string message)
    {
        foreach (var item in items)
        {
            if (item.isNothing) Log.Error(message + name, this);
        }
    }
}
