using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items;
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
        new(typeof(IFishingSpot), "", Fishing.Instance, "fishing"),
        new(typeof(IAlligatorTrapShot), "", AlligatorTrap.Instance, "the alligator trap"),
    };

    /// <summary>Provides every stand-in; runs first, so an installer may ask for one while it builds.</summary>
    public static void Install(GameSceneContext ctx)
    {
        foreach (var piece in Pieces) ctx.Provide(piece.service, piece.standIn, piece.key);
    }



    /// <summary>Nothing to fish anywhere, so the hunting screen offers no fishing.</summary>
    public sealed class Fishing : IFishingSpot
    {
        public static readonly Fishing Instance = new();

        public bool LocationHasSomethingToFish() => false;
    }

    /// <summary>No trap holds an alligator to shoot.</summary>
    public sealed class AlligatorTrap : IAlligatorTrapShot
    {
        public static readonly AlligatorTrap Instance = new();

        public void ShootTrappedAlligator(InventoryItemTemplate weapon) { }
    }





}
