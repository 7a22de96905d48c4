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

    public static readonly IReadOnlyList<Piece> Pieces = Array.Empty<Piece>();

    /// <summary>Provides every stand-in; runs first, so an installer may ask for one while it builds.</summary>
    public static void Install(GameSceneContext ctx)
    {
        foreach (var piece in Pieces) ctx.Provide(piece.service, piece.standIn, piece.key);
    }
}
