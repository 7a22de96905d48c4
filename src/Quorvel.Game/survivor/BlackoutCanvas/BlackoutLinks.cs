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
