namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>The afflictions file: every affliction in the order the lists and the save use.</summary>
public sealed class AfflictionContent
{
    public List<AfflictionRecord> afflictions = [];
}
