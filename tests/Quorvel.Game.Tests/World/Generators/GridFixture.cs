using Quorvel.Engine;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Tests.World.Generators;

/// <summary>Small grids to run one step of a generator on, and components put into the test scene.</summary>
public static class GridFixture
{
    /// <summary>A width x height grid with every cell made; blocked cells are impassable.</summary>
    public static void MakeGrid(WorldFixture world, int width, int height, bool blocked = false)
    {
        world.creator.SetMapWidthAndHeight(width, height);
        world.creator.InitializeMap();
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var cell = world.creator.CreateEmptyArea(x, y, 1)!;
                if (blocked) cell.SetIsNotPossibleToTravel();
                else cell.SetIsPossibleToTravel();
            }
        }
    }

    public static T Add<T>(WorldFixture world, T component) where T : Component =>
        world.host.scene.CreateObject(typeof(T).Name + "UnderTest").AddComponent(component);

    public static AreaData Cell(WorldFixture world, int x, int y) => world.creator.GetArea(x, y)!;

    public static void Script(WorldFixture world, params double[] draws) => world.host.runtime.Random.Script(draws);
}
