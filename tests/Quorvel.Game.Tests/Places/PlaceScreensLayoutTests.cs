using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Places;

/// <summary>The places' cards and bars keep out of the banners' band and the campsite's cards, so none hides a place's name, its buttons or the boat's way.</summary>
public sealed class PlaceScreensLayoutTests
{
    [Fact]
    public void The_interiors_the_dive_and_the_boat_card_keep_clear_of_the_banners()
    {
        using var game = new GameSceneFixture();
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        var band = new UiBox(UiStyle.BannerLeft, UiStyle.BannerTop, UiStyle.BannerWidth, UiStyle.BannerHeight);
        var names = new[]
        {
            InteriorScreenUi.VaultCanvasName + "Card", InteriorScreenUi.VaultCanvasName + "Bar",
            InteriorScreenUi.BunkerCanvasName + "Card", InteriorScreenUi.BunkerCanvasName + "Bar",
            "DivingCard", "DivingBar", BoatDirectionUi.CardName,
        };
        foreach (var name in names)
        {
            var box = game.host.Find(name)!.rect.Resolve(screen);
            var overlap = box.Intersect(band);
            Assert.True(overlap.width <= 0 || overlap.height <= 0, $"{name} {box} lies in the banners' band");
            Assert.True(box.x >= 0 && box.y >= 0 && box.right <= screen.right && box.bottom <= screen.bottom, $"{name} {box} leaves the screen");
        }
        // The boat card shares the campsite's sky with the hint that points to the pause menu, the portrait and the minimap.
        var boat = game.host.Find(BoatDirectionUi.CardName)!.rect.Resolve(screen);
        foreach (var other in new[] { Quorvel.Game.Presentation.Pause.PauseMenuUi.HintName, Quorvel.Game.Scenes.GameScene.PortraitInstaller.HudCardName,
            Quorvel.Game.World.Minimap.MinimapUi.CardName })
        {
            var box = game.host.Find(other)!.rect.Resolve(screen);
            var shared = boat.Intersect(box);
            Assert.True(shared.width <= 0 || shared.height <= 0, $"the boat card {boat} lies on {other} {box}");
        }
    }
}
