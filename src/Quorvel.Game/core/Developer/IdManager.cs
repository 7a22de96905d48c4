using Quorvel.Engine;

namespace Quorvel.Game.Core.Developer;

/// <summary>Hands out running numbers from 1; nothing asks for one.</summary>
public sealed class IdManager : Component
{
    public int nextAvailableId;

    public int GenerateId() => ++nextAvailableId;
}
