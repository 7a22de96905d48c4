/*
 * Drives the travel screen by opening it and pressing its buttons on a headless host, and reads
 * the result from labels, messages and the survivor's position. Each test builds its own
 * TravelGame, which starts listening only after its map is laid, so exact counts of events and
 * messages hold. A walk that starts closes the screen, while a refused one leaves it open.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>The travel screen: opening it, each direction's line, and walking from it.</summary>
public sealed class TravelScreenTests
{
    [Fact]
    public void Opening_the_screen_announces_it_once_and_tells_each_way_its_time_or_its_block()
    {
        // Cell (0, 4) is the north-west corner of the 5 by 5 grid, so north and west are blocked
        // while south and east each take a plain daytime hour.
        using var g = new TravelGame(x: 0, y: 4);
        Assert.False(g.host.IsActive(TravelScreenUi.CanvasName));
        g.screen.OpenTravelMenu();
        Assert.True(g.host.IsActive(TravelScreenUi.CanvasName));
        Assert.Equal(new[] { "open travel" }, g.heard);
        var blocked = Loca.Translate(TravelTexts.text_no_passage_that_way);
        Assert.Equal(("1 HOUR", blocked, "1 HOUR", blocked), (Line(g, Direction.South), Line(g, Direction.North), Line(g, Direction.East), Line(g, Direction.West)));
        Assert.Equal(UiStyle.Warning, g.host.Find(TravelScreenUi.DirectionTextName(Direction.West))!.GetComponent<Label>()!.color);

        g.Carry("Softwood Template", poor: 30);
        // The load changed while the screen was open, so it is opened again before the line is
        // read.
        g.screen.OpenTravelMenu();
        Assert.Equal(Loca.Translate(TravelTexts.text_too_much_gear), Line(g, Direction.East));
    }

    private static string Line(TravelGame g, Direction direction) => g.host.LabelText(TravelScreenUi.DirectionTextName(direction))!;

    [Fact]
    public void A_direction_button_walks_that_way_and_gives_the_screen_back_to_the_walk()
    {
        using var g = new TravelGame();
        g.screen.OpenTravelMenu();
        Assert.True(g.host.Press(TravelScreenUi.ButtonName(Direction.East)));
        Assert.Equal((3, 2), g.locations.GetSurvivorCurrentCoordinatesXY());
        Assert.False(g.screen.IsOpen());
        Assert.Equal(1, g.heard.Count(h => h == "after"));
    }

    [Fact]
    public void A_refused_walk_keeps_the_screen_open_with_its_reason()
    {
        using var g = new TravelGame();
        g.Carry("Softwood Template", poor: 30);
        g.screen.OpenTravelMenu();
        // Press is true even though the walk is refused: the button takes the press, and the
        // refusal shows in the message and the open screen.
        Assert.True(g.host.Press(TravelScreenUi.ButtonName(Direction.North)));
        Assert.True(g.screen.IsOpen());
        Assert.Equal(Loca.Translate(TravelTexts.text_too_much_gear), g.messages.Single());
    }

    [Fact]
    public void The_close_button_closes_the_screen()
    {
        using var g = new TravelGame();
        g.screen.OpenTravelMenu();
        Assert.True(g.host.Press(TravelScreenUi.CloseButtonName));
        Assert.False(g.screen.IsOpen());
        Assert.Empty(g.Errors());
    }
}
