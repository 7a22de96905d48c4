/*
 * Installs the two water collectors and a small campsite card that reports on them. Install builds
 * the card hidden, puts a text updater on its canvas and provides the managers. The AfterInstall
 * callback then gives managers and updater the same counters, so the card reads the values the
 * managers work on, and adds the canvas to the campsite's companions.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The rain catcher and the solar still that fill their location's water, and the campsite's card that names
/// the collector here with its water, beside the get-water button that drinks or bottles it.
/// </summary>
public static class WaterCollectorsInstaller
{
    public const string CardName = "WaterCollectorCard";
    public const string TitleName = "WaterCollectorTitle";
    public const string AmountName = "WaterCollectorAmount";
    public const float CardWidth = 200;
    public const float CardHeight = UiStyle.ButtonHeight;
    // The campsite's water column: three rows of buttons, the get-water button in the second.
    private const float WaterRow = UiStyle.ButtonHeight + UiStyle.Grid;
    /// <summary>
    /// With B for ButtonHeight and G for Grid this is 3B + 2G. Install takes off one WaterRow (B +
    /// G) and half the card (B / 2), which leaves 1.5B + G: the depth of the second row's centre
    /// below the column's top.
    /// </summary>
    private const float WaterColumnHeight = UiStyle.ButtonHeight * 3 + UiStyle.Grid * 2;

    public static void Install(GameSceneContext ctx)
    {
        var rain = ctx.AddManager<RainCatcherManager>("RainCatcherManager");
        var still = ctx.AddManager<SolarStillManager>("SolarStillManager");

        var canvas = UiFactory.Canvas(ctx.scene, "WaterCollectorCanvas", 5);
        var card = UiFactory.Panel(canvas, CardName, UiStyle.Panel.WithAlpha(235));
        // Keeps the card from catching pointer hits, as it is there to be read and not pressed.
        card.GetComponent<Image>()!.raycastTarget = false;
        // Left of the get-water button, on its row.
        card.rect.Anchored(1f, 1f, CardWidth, CardHeight,
            -(UiStyle.Grid * 3 + 176 + UiStyle.Grid + CardWidth / 2), -(UiStyle.Grid * 24 + WaterColumnHeight - WaterRow - CardHeight / 2));
        var title = UiFactory.Label(card, TitleName, "", UiStyle.SmallSize, TextAlign.Left, UiStyle.Hydration, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid, 2, CardWidth - UiStyle.Grid * 2, 22);
        title.wrap = false;
        var amount = UiFactory.Label(card, AmountName, "", UiStyle.SmallSize, TextAlign.Left, UiStyle.Text, bold: true);
        // Starts at 24, where the title's 2 + 22 ends, so the two lines meet without overlapping.
        amount.sceneObject.rect.At(UiStyle.Grid, 24, CardWidth - UiStyle.Grid * 2, 22);
        amount.wrap = false;
        // The updater sits on the canvas and not on the card it holds as rowGO, so hiding the card
        // leaves the updater's own object active.
        var text = canvas.AddComponent(new SolarStillWaterCollectorTextUpdater
        {
            collectorText = title,
            collectorWaterAndCapacityText = amount,
            rowGO = card,
        });
        card.SetActive(false);

        ctx.Provide(rain);
        ctx.Provide(still);
        ctx.AfterInstall(() =>
        {
            var links = new AreaLinks(ctx, "water collectors");
            rain.rainManager = ctx.Require<IRainQuery>(rain);
            rain.waterInRainCatcher = text.rainCatcherWaterRemaining = links.Counter("waterInRainCatcher");
            rain.installedRainCatcher = text.installedRainCatcher = links.Counter("installedRainCatcher");
            // This counter goes to three holders, since the solar still needs to know the natural
            // catcher as well.
            rain.rockRainCatcher = text.naturalRainCatcher = still.naturalRainCatcher = links.Counter("rockRainCatcher");
            still.waterInSolarStill = text.solarStillWaterRemaining = links.Counter("waterInSolarStill");
            still.installedWaterStill = text.installedSolarStill = links.Counter("installedWaterStill");
            still.gameTimeManager = ctx.Require<GameTimeManager>(still);
            still.difficultyManager = ctx.Require<DifficultyManager>(still);
            text.translator = ctx.Require<ITranslator>(text);
            // Without a canvas manager the card's canvas is simply not added to the companions.
            ctx.Find<CanvasManager>()?.campsiteCompanions.Add(canvas);
        });
    }
}
