using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Activities.ApexPredators;

/// <summary>content/wildlife/predator.json: the wounds a maul may leave and the gear it may tear apart.</summary>
public sealed class PredatorContent : IContentRecord
{
    public const string FileName = "content/wildlife/predator.json";

    /// <summary>Affliction ids, each produced on its own roll.</summary>
    public List<string> woundAfflictions = new();
    /// <summary>Item kinds whose whole stack a maul may ruin, each on its own roll.</summary>
    public List<string> predatorRuinsItems = new();

    public static PredatorContent Load(LogService log) => GameContent.Shared<PredatorContent>(FileName, log) ?? new PredatorContent();

    public void Validate(ContentIndex index, ContentReport report)
    {
        index.CheckAll(report, ContentKinds.Affliction, woundAfflictions, nameof(woundAfflictions));
        index.CheckAll(report, ContentKinds.Item, predatorRuinsItems, nameof(predatorRuinsItems));
    }
}
