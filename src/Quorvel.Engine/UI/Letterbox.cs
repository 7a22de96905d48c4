namespace Quorvel.Engine;

/// <summary>
/// Fits the 1280×720 reference into a window: one uniform scale, centred on whole pixels, with bars on
/// the spare sides. Hosts draw through it and map the pointer back through it.
/// </summary>
public readonly record struct Letterbox(float scale, float offsetX, float offsetY)
{
    public static Letterbox For(float windowWidth, float windowHeight)
    {
        // A minimised window reports 0×0: nothing is drawn and the pointer hits nothing.
        if (!(windowWidth > 0) || !(windowHeight > 0)) return new Letterbox(0, 0, 0);
        var scale = Math.Min(windowWidth / UiService.ReferenceWidth, windowHeight / UiService.ReferenceHeight);
        var offsetX = MathF.Floor((windowWidth - UiService.ReferenceWidth * scale) / 2);
        var offsetY = MathF.Floor((windowHeight - UiService.ReferenceHeight * scale) / 2);
        return new Letterbox(scale, offsetX, offsetY);
    }

    public bool isEmpty => !(scale > 0);

    /// <summary>The window area the reference fills.</summary>
    public UiBox viewport => ToWindow(new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight));

    public UiBox ToWindow(UiBox box) =>
        new(offsetX + box.x * scale, offsetY + box.y * scale, box.width * scale, box.height * scale);

    /// <summary>A window point in reference coordinates; points in the bars fall outside the reference.</summary>
    public (float x, float y) ToReference(float windowX, float windowY) =>
        isEmpty ? (-1, -1) : ((windowX - offsetX) / scale, (windowY - offsetY) / scale);
}
