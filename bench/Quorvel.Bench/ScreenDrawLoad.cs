using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Bench;

/// <summary>
/// How much a screen draws in a frame, counted headless: from the UI's draw list, rounded rectangles and the
/// share of the window they cover, text runs, their letters and a size with the letters' area, and
/// window-sized pictures; from the campsite view, its sky and night as window-sized pictures, each piece of
/// scenery as a rectangle over its box and the rain as short lines.
/// </summary>
public sealed record ScreenDrawLoad(int rects, double cover, int texts, int glyphs, double textSize, int pictures, int lines)
{
    // Titles and headings are drawn twice, once as their shadow.
    private const float ShadowFromSize = 30;

    /// <summary>What the window presses to reach the campsite: a new game in the swamp, which opens in rain.</summary>
    public static readonly string[] CampsitePresses = ["NewGameButton", "Scenario3Button", "StartNewGameButton"];

    public static ScreenDrawLoad Menu()
    {
        using var host = new HeadlessHost(GameScenes.Catalog());
        host.Load(GameScenes.First);
        var smoke = new SmokeRun();
        for (var i = 0; i < 600 && host.scene.name != MainMenuSceneBuilder.Name; i++)
        {
            host.Step();
            smoke.Step(host.runtime);
        }
        // The menu's screens fade in; count what a settled frame shows.
        host.Advance(1);
        return Count(host.runtime.Ui, WorldDrawCount.Of(host.scene));
    }

    /// <summary>The campsite the window's second figure times, reached by the same presses and settled as long.</summary>
    public static ScreenDrawLoad Campsite()
    {
        using var host = new HeadlessHost(GameScenes.Catalog());
        host.Load(GameScenes.First);
        var smoke = new SmokeRun(CampsitePresses);
        for (var i = 0; i < 3000 && !(host.scene.name == GameSceneBuilder.Name && host.Find<PlayGameManager>()?.HasStarted() == true); i++)
        {
            host.Step();
            smoke.Step(host.runtime);
        }
        if (host.scene.name != GameSceneBuilder.Name) throw new BenchFailedException("the campsite was not reached headless");
        host.Advance(2.5);
        return Count(host.runtime.Ui, WorldDrawCount.Of(host.scene));
    }

    private static ScreenDrawLoad Count(UiService ui, WorldDrawCount world)
    {
        int rects = 0, texts = 0, glyphs = 0, pictures = 0;
        double area = 0, squaredSizes = 0;
        foreach (var item in ui.BuildDrawList())
        {
            if (item.alpha <= 0 || item.clip.Intersect(item.box).width <= 0) continue;
            var boxArea = (double)item.box.width * item.box.height;
            if (item.image is { } image)
            {
                if (image.sprite == UiStyle.TitleBackdropSprite) pictures++;
                else if (image.color.a > 0 || image.sprite.Length > 0)
                {
                    // A sprite's stand-in tile is a fill, a light, a rim and a mark.
                    var shapes = image.sprite.Length > 0 ? 4 : 1 + (image.outline.a > 0 ? 1 : 0);
                    rects += shapes;
                    area += boxArea * shapes;
                }
            }
            if (item.input != null)
            {
                rects += 2;
                area += boxArea * 2;
            }
            if (item.label is { } label && label.text.Length > 0)
            {
                var block = TextLayout.LayoutLabel(label, item.box, ui.measurer);
                foreach (var placed in block.lines.SelectMany(l => l.runs))
                {
                    var times = placed.run.size >= ShadowFromSize ? 2 : 1;
                    var letters = times * placed.run.text.Count(c => !char.IsWhiteSpace(c));
                    texts += times;
                    glyphs += letters;
                    squaredSizes += letters * (double)placed.run.size * placed.run.size;
                }
            }
        }
        var textSize = glyphs > 0 ? Math.Sqrt(squaredSizes / glyphs) : 0;
        return new ScreenDrawLoad(rects + world.rects, area / (UiService.ReferenceWidth * UiService.ReferenceHeight) + world.cover, texts,
            glyphs, textSize, pictures + world.pictures, world.lines);
    }

    /// <summary>The empty window's arguments for drawing the same.</summary>
    public IEnumerable<string> Arguments() =>
    [
        "--rects", rects.ToString(CultureInfo.InvariantCulture),
        "--cover", cover.ToString("0.###", CultureInfo.InvariantCulture),
        "--texts", texts.ToString(CultureInfo.InvariantCulture),
        "--glyphs", glyphs.ToString(CultureInfo.InvariantCulture),
        "--text-size", textSize.ToString("0.#", CultureInfo.InvariantCulture),
        "--pictures", pictures.ToString(CultureInfo.InvariantCulture),
        "--lines", lines.ToString(CultureInfo.InvariantCulture),
    ];

    public string Told() => string.Create(CultureInfo.InvariantCulture,
        $"{rects} rectangles covering {cover:0.00} windows, {texts} text runs of {glyphs} letters at about {textSize:0} px, {pictures} window pictures, {lines} lines");
}
