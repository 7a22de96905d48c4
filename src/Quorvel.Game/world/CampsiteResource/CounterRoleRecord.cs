using Quorvel.Engine;

namespace Quorvel.Game.World.Counters;

/// <summary>A component's counter reference, by field name, and the counter ids it uses.</summary>
public sealed class CounterRoleRecord
{
    [ContentRequired] public string role = "";
    public List<string> counters = new();
}
