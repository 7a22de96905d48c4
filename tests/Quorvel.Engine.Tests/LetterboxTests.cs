using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 1.0, 0, 0)]
    [InlineData(1920, 1080, 1.5, 0, 0)]
    [InlineData(640, 360, 0.5, 0, 0)]
    // Taller than 16:9: bars above and below.
    [InlineData(1280, 1024, 1.0, 0, 152)]
    // Wider than 16:9: bars left and right.
    [InlineData(2560, 1080, 1.5, 320, 0)]
    // An odd spare pixel: the offset stays on a whole pixel.
    [InlineData(1281, 720, 1.0, 0, 0)]
    public void Reference_fills_the_window_uniformly_and_centred(int w, int h, double scale, float ox, float oy)
    {
        var lb = Letterbox.For(w, h);
        Assert.Equal(scale, lb.scale, 4);
        Assert.Equal(ox, lb.offsetX);
        Assert.Equal(oy, lb.offsetY);
        var vp = lb.viewport;
        Assert.True(vp.right <= w + 0.01f && vp.bottom <= h + 0.01f);
        Assert.Equal(1280f / 720f, vp.width / vp.height, 3);
    }

    [Fact]
    public void Pointer_maps_back_onto_the_element_drawn_under_it()
    {
        var lb = Letterbox.For(1000, 1000);
        var button = new UiBox(600, 400, 200, 48);
        var drawn = lb.ToWindow(button);
        var (x, y) = lb.ToReference(drawn.x + drawn.width / 2, drawn.y + drawn.height / 2);
        Assert.Equal(700, x, 3);
        Assert.Equal(424, y, 3);
        // A click in the bar above the picture lands above the reference, on nothing.
        var (_, barY) = lb.ToReference(500, 10);
        Assert.True(barY < 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 0)]
    [InlineData(-5, 720)]
    public void Minimised_window_maps_the_pointer_off_the_reference(int w, int h)
    {
        var lb = Letterbox.For(w, h);
        Assert.True(lb.isEmpty);
        var (x, y) = lb.ToReference(100, 100);
        Assert.Equal((-1f, -1f), (x, y));
    }
}
