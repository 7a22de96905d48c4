using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Minimap;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The pieces of the game that are not built yet, and the plain answer the rest of the game works with until
/// each one is. This is the only place stand-ins are given to the shipped scene: when a piece lands, its
/// installer provides the real one and its line here goes (two providers of one piece are a wiring error).
/// </summary>
public static class NotBuiltYet
{
    /// <summary>Key of the special item uses other than lighting a torch, which the torch's use passes on to.</summary>
    public const string OtherItemUses = "other_item_uses";

    /// <param name="builtPart">A piece of this kind that is built and passes the rest on to the stand-in.</param>
    public sealed record Piece(Type service, string key, object standIn, string waitsFor, Type? builtPart = null);

    public static readonly IReadOnlyList<Piece> Pieces = new Piece[]
    {
        new(typeof(IHelicopterSignal), "", Rescues.Instance, "the helicopter and ship rescues"),
        new(typeof(IShipSignal), "", Rescues.Instance, "the helicopter and ship rescues"),
        new(typeof(IWonGameAchievements), "", Achievements.Instance, "the achievements"),
        new(typeof(IRuleAchievements), "", Achievements.Instance, "the achievements"),
        new(typeof(IRestAchievements), "", Achievements.Instance, "the achievements"),
        new(typeof(IHoseFromGatorAchievement), "", Achievements.Instance, "the achievements"),
        new(typeof(IRestPredator), "", ApexPredator.Instance, "the apex predator"),
        new(typeof(IApexPredatorQuery), "", ApexPredator.Instance, "the apex predator"),
        new(typeof(IApexPredatorOnMap), "", ApexPredator.Instance, "the apex predator"),
        new(typeof(IVaultPlace), "", Vaults.Instance, "the bunkers and vaults"),
        new(typeof(IVaultWarmth), "", Vaults.Instance, "the bunkers and vaults"),
        new(typeof(IHiddenDigSpots), "", Vaults.Instance, "the bunkers and caches"),
        new(typeof(IDivingQuery), "", Diving.Instance, "diving"),
        new(typeof(IBitingColdQuery), "", Hazards.Instance, "the environmental hazards"),
        new(typeof(IItemUseHandlers), OtherItemUses, ItemUses.Instance, "the special item uses", typeof(LightTorchUse)),
    };

    /// <summary>Provides every stand-in; runs first, so an installer may ask for one while it builds.</summary>
    public static void Install(GameSceneContext ctx)
    {
        foreach (var piece in Pieces) ctx.Provide(piece.service, piece.standIn, piece.key);
    }

    /// <summary>No helicopter or ship has been signalled.</summary>
    public sealed class Rescues : IHelicopterSignal, IShipSignal
    {
        public static readonly Rescues Instance = new();

        public bool IsRescueHelicopterSignaledOK() => false;
        public bool IsRescueShipSignaledOK() => false;
    }

    /// <summary>Unlocks nothing.</summary>
    public sealed class Achievements : IWonGameAchievements, IRuleAchievements, IRestAchievements, IHoseFromGatorAchievement
    {
        public static readonly Achievements Instance = new();

        public void HandleWonGameAchievements() { }
        public void UnlockAchievementCampfireFashion() { }
        public void UnlockAchievementChillyCheckmate() { }
        public void UnlockAchievementTheLastDrop() { }
        public void UnlockCoconutSickness() { }
        public void UnlockAchievementTasty() { }
        public void UnlockAchievementNapTime() { }
        public void UnlockHoseFromGatorAchievement() { }
    }

    /// <summary>No predator anywhere.</summary>
    public sealed class ApexPredator : IRestPredator, IApexPredatorQuery, IApexPredatorOnMap
    {
        public static readonly ApexPredator Instance = new();

        public bool IsApexPredatoryNearby() => false;
        public bool IsApexPredatorInTheSameArea() => false;
        public bool WillApexPredatorAttackDuringSleep() => false;
        public void ApexPredatorAttacksDuringSleep() { }
        public bool SurvivorWasMauledByApexPredator() => false;
        public bool PredatorPossiblyInTheArea(int x, int y) => false;
        public Quorvel.Engine.Color32 apexPredatorIconColor => Quorvel.Engine.Color32.White;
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

    /// <summary>Always on dry land.</summary>
    public sealed class Diving : IDivingQuery
    {
        public static readonly Diving Instance = new();

        public bool IsDiving() => false;
    }

    /// <summary>No biting-cold nights.</summary>
    public sealed class Hazards : IBitingColdQuery
    {
        public static readonly Hazards Instance = new();

        public bool IsBitingCold() => false;
    }

    /// <summary>No special use runs, so the item panel hides Use for items that only have one.</summary>
    public sealed class ItemUses : IItemUseHandlers
    {
        public static readonly ItemUses Instance = new();

        public bool CanRun(string handler) => false;
        public void Run(string handler, InventoryItemTemplate item) { }
    }
}
