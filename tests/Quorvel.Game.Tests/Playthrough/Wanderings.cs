using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>The places walked to, counted from the start, so a player moving on from bare land tries new ground first.</summary>
public sealed class Wanderings
{
    private (int x, int y) position;
    private readonly HashSet<(int x, int y)> visited = new() { (0, 0) };

    /// <summary>A way to a place not visited yet, else the first way open, else none.</summary>
    public Direction? PickWay(IReadOnlyCollection<Direction> open)
    {
        foreach (var d in open)
        {
            if (!visited.Contains(Step(position, d))) return d;
        }
        return open.Count > 0 ? open.First() : null;
    }

    public void Walked(Direction d)
    {
        position = Step(position, d);
        visited.Add(position);
    }

    // North is y + 1 and east is x + 1, as the map counts them.
    private static (int x, int y) Step((int x, int y) p, Direction d) => d switch
    {
        Direction.North => (p.x, p.y + 1),
        Direction.South => (p.x, p.y - 1),
        Direction.East => (p.x + 1, p.y),
        _ => (p.x - 1, p.y),
    };
}
