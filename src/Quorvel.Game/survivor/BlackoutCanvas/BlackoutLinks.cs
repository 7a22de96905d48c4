namespace Quorvel.Game.Survivor.BlackoutCanvas;

/// <summary>The two raft endings the voyage leads to.</summary>
public interface IRaftEndings
{
    void RaftLoseGameLostAtSea();
    void RaftWinGameEscapeIsle();
}

/// <summary>The statistic of miles drifted at sea.</summary>
public interface IDriftRecords
{
    void DriftedAtSea(int miles);
}

/// <summary>No endings and no statistics: the stand-ins until the game-over path and the statistics are wired.</summary>
public sealed class NoBlackoutWorld : IRaftEndings, IDriftRecords
{
    public static readonly NoBlackoutWorld Instance = new();

    public void RaftLoseGameLostAtSea() { }
    public void RaftWinGameEscapeIsle() { }
    public void DriftedAtSea(int miles) { }
}
