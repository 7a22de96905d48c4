/*
 * Builds a plain modal canvas for each key in Keys and registers it with the game scene under that
 * key, so tests can watch which screen is showing. Install creates the canvases hidden and also
 * replaces the IVaultPlace service. Close buttons are connected to CanvasManager in the
 * AfterInstall callback, because that is where the manager is looked up. Tests then read IsOn or
 * Showing, and set insideVault to choose what the vault service answers.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Presentation.Canvases;

/// <summary>
/// Plain modal canvases, each with a close button, handed to the switcher under the keys the real screens
/// will use; they stand in for the screens other areas are still building. The camp's indicators are the real ones.
/// </summary>
public sealed class StandInScreens
{
    /// <summary>
    /// The order here is the order in which Install creates the canvases and Showing lists them.
    /// </summary>
    public static readonly string[] Keys =
    {
        GameCanvasInstaller.InventoryCanvas, GameCanvasInstaller.TravelCanvas, GameCanvasInstaller.SwampTravelCanvas,
        GameCanvasInstaller.GrizzlyTravelCanvas, GameCanvasInstaller.StrandedTravelCanvas,
        GameCanvasInstaller.WolfshadeCreekTravelCanvas, GameCanvasInstaller.DesertTravelCanvas,
        GameCanvasInstaller.ShelterCanvas,
        GameCanvasInstaller.HuntingCanvas, GameCanvasInstaller.TrappingCanvas, GameCanvasInstaller.CraftingCanvas,
        GameCanvasInstaller.BoatCanvas, GameCanvasInstaller.RaftCanvas, GameCanvasInstaller.VaultCanvas,
        GameCanvasInstaller.StrandedVaultCanvas, GameCanvasInstaller.AssessSituationCanvas,
    };

    /// <summary>
    /// Filled by Install, so IsOn throws KeyNotFoundException before that, and so does Showing once
    /// its lazy result is enumerated.
    /// </summary>
    public readonly Dictionary<string, SceneObject> canvases = new();
    public bool insideVault;

    public static string CanvasName(string key) => "StandIn_" + key;
    public static string CloseName(string key) => "StandInClose_" + key;

    public void Install(GameSceneContext ctx)
    {
        foreach (var key in Keys)
        {
            var canvas = UiFactory.Canvas(ctx.scene, CanvasName(key), 35);
            UiFactory.Panel(canvas, CanvasName(key) + "Backdrop", UiStyle.Dim, modal: true);
            UiFactory.Button(canvas, CloseName(key), "X").sceneObject.rect.At(0, 0, 100, 48);
            // Starts hidden, so a canvas counts as showing only after something has activated it.
            canvas.SetActive(false);
            canvases[key] = canvas;
            ctx.Replace(canvas, key);
        }
        ctx.Replace<IVaultPlace>(new Vault(this));
        ctx.AfterInstall(() =>
        {
            var m = ctx.Find<CanvasManager>()!;
            Close(GameCanvasInstaller.InventoryCanvas, m.CloseInventory);
            Close(GameCanvasInstaller.ShelterCanvas, m.CloseShelterScreen);
            Close(GameCanvasInstaller.HuntingCanvas, m.CloseHunting);
            Close(GameCanvasInstaller.TrappingCanvas, m.CloseTrappingCanvas);
            Close(GameCanvasInstaller.CraftingCanvas, m.CloseCrafting);
            Close(GameCanvasInstaller.DesertTravelCanvas, m.CloseDesertTravel);
            // These five travel canvases share one closing call, while the desert canvas above has
            // its own.
            foreach (var key in new[] { GameCanvasInstaller.TravelCanvas, GameCanvasInstaller.SwampTravelCanvas,
                         GameCanvasInstaller.GrizzlyTravelCanvas, GameCanvasInstaller.StrandedTravelCanvas,
                         GameCanvasInstaller.WolfshadeCreekTravelCanvas })
                Close(key, m.CloseTravelCanvases);
        });
    }

    /// <summary>
    /// Needs the canvas and its button to exist already, which holds because the callback runs
    /// after the loop in Install has filled the dictionary.
    /// </summary>
    private void Close(string key, Action onClick) =>
        canvases[key].FindChild(CloseName(key))!.GetComponent<Button>()!.AddListener(onClick);

    public bool IsOn(string key) => canvases[key].activeSelfFlag;

    /// <summary>The stand-ins that are showing, in key order.</summary>
    public IEnumerable<string> Showing() => Keys.Where(IsOn);

    /// <summary>
    /// Keeps a reference to the outer object rather than a copy of the flag, so a change to
    /// insideVault after Install shows at the next query.
    /// </summary>
    private sealed class Vault : IVaultPlace
    {
        private readonly StandInScreens screens;
        public Vault(StandInScreens screens) => this.screens = screens;
        public bool isInsideVault => screens.insideVault;
    }
}
