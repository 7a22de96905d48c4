using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions.Rules;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The pieces of the game that are not built yet, and the plain answer the rest of the game works with until
/// each one is. This is the only place stand-ins are given to the shipped scene: when a piece lands, its
/// installer provides the real one and its line here goes (two providers of one piece are a wiring error).
/// </summary>
public static class NotBuiltYet
{
    /// <param name="builtPart">A piece of this kind that is built and passes the rest on to the stand-in.</param>
    public sealed record Piece(Type service, string key, object standIn, string waitsFor, Type? builtPart = null);

    public static readonly IReadOnlyList<Piece> Pieces = new Piece[]
    {
        new(typeof(IVaultPlace), "", Vaults.Instance, "the bunkers and vaults"),
        new(typeof(IVaultWarmth), "", Vaults.Instance, "the bunkers and vaults"),
        new(typeof(IHiddenDigSpots), "", Vaults.Instance, "the bunkers and caches"),
        new(typeof(IDivingQuery), "", Diving.Instance, "diving"),
        new(typeof(IDiveQuickAction), "", Diving.Instance, "diving"),
        new(typeof(IBitingColdQuery), "", Hazards.Instance, "the environmental hazards"),
        new(typeof(ICoconutBuddy), "", CoconutBuddy.Instance, "the island companion"),
    };

    /// <summary>Provides every stand-in; runs first, so an installer may ask for one while it builds.</summary>
    public static void Install(GameSceneContext ctx)
    {
        foreach (var piece in Pieces) ctx.Provide(piece.service, piece.standIn, piece.key);
    }

    /// <summary>Never inside a vault, and nothing buried anywhere.</summary>
    public sealed class Vaults : IVaultPlace, IVaultWarmth, IHiddenDigSpots
    {
        public static readonly Vaults Instance = new();

        public bool isInsideVault => false;
        public bool IsWarmedByVaultGenerator() => false;
        public bool HasHiddenStashHere() => false;
        public void DiscoverStash() { }
        public bool HasDirtOverBunkerHere() => false;
        public void UncoverBunker() { }
    }

    /// <summary>Always on dry land; the dive quick action never shows.</summary>
    public sealed class Diving : IDivingQuery, IDiveQuickAction
    {
        public static readonly Diving Instance = new();

        public bool IsDiving() => false;
        public bool isInGame => false;
        public void StartDiving() { }
    }

    /// <summary>No biting-cold nights.</summary>
    public sealed class Hazards : IBitingColdQuery
    {
        public static readonly Hazards Instance = new();

        public bool IsBitingCold() => false;
    }

    /// <summary>No companion to talk to; the coconut buddy offers no Use.</summary>
    public sealed class CoconutBuddy : ICoconutBuddy
    {
        public static readonly CoconutBuddy Instance = new();

        public bool isInGame => false;
        public void TalkToCoconutBuddy() { }
    }

}
