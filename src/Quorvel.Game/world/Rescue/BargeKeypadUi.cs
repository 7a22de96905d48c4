using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The barge engine's keypad: the shared game-screen frame, narrow, with the code entered so far, the ten
/// digit keys with reset, the engine's start key and close.
/// </summary>
public static class BargeKeypadUi
{
    public const int SortOrder = 35;
    public const string CanvasName = "BargeKeypadCanvas";
    public const string EntryName = "BargePinCode";
    public const string ResetButtonName = "BargeResetButton";
    public const string StartEngineButtonName = "BargeStartEngineButton";
    public const string CloseButtonName = "BargeCloseButton";

    private const float PanelWidth = 432;
    private const float PanelHeight = 568;
    private const float Left = UiStyle.Grid * 3;
    private const float Inner = PanelWidth - Left * 2;
    private const float KeyHeight = 56;
    private const float KeyWidth = (Inner - UiStyle.Grid * 2) / 3;

    public static string KeyName(int digit) => "BargeKey" + digit.ToString(CultureInfo.InvariantCulture);

    public static SceneObject Build(Scene scene, BargeBoatPinCodeManager keypad, ButtonClickPlayer? click)
    {
        var frame = GameScreenUi.Build(scene, "Barge", RescueUiTexts.BARGE_TITLE, PanelWidth, PanelHeight, SortOrder, CanvasName);
        var canvas = frame.canvas;
        var panel = frame.panel;
        var hint = MenuWidgets.Text(panel, "BargeHint", RescueUiTexts.BARGE_HINT, UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        hint.sceneObject.rect.At(Left, 60, Inner, 24);

        var display = UiFactory.Panel(panel, "BargeDisplay", UiStyle.Backdrop);
        display.rect.At(Left, 92, Inner, 64);
        display.GetComponent<Image>()!.raycastTarget = false;
        var entry = UiFactory.Label(display, EntryName, "* * * *", UiStyle.TitleSize, TextAlign.Center, UiStyle.Success, bold: true);
        entry.sceneObject.rect.Fill(UiStyle.Grid);
        keypad.bargePinCode = entry;

        var top = 172f;
        for (var digit = 1; digit <= 9; digit++)
        {
            var i = digit - 1;
            Key(panel, KeyName(digit), digit, keypad).rect.At(Left + i % 3 * (KeyWidth + UiStyle.Grid), top + i / 3 * (KeyHeight + UiStyle.Grid), KeyWidth, KeyHeight);
        }
        var lastRow = top + 3 * (KeyHeight + UiStyle.Grid);
        var reset = MenuWidgets.Button(panel, ResetButtonName, RescueUiTexts.RESET, keypad.ResetBargeCode, click);
        reset.sceneObject.rect.At(Left, lastRow, KeyWidth * 2 + UiStyle.Grid, KeyHeight);
        Key(panel, KeyName(0), 0, keypad).rect.At(Left + 2 * (KeyWidth + UiStyle.Grid), lastRow, KeyWidth, KeyHeight);

        var bottom = PanelHeight - UiStyle.ButtonHeight - UiStyle.Grid * 3;
        var start = MenuWidgets.Button(panel, StartEngineButtonName, RescueUiTexts.START_ENGINE, keypad.DoTryStartBargeVesselEngine, click,
            primary: true);
        start.sceneObject.rect.At(Left, bottom - UiStyle.ButtonHeight - UiStyle.Grid, Inner, UiStyle.ButtonHeight);
        var close = MenuWidgets.Button(panel, CloseButtonName, RescueUiTexts.CLOSE, keypad.DoExitBargeCodeAttempt, click);
        close.sceneObject.rect.At(Left, bottom, Inner, UiStyle.ButtonHeight);

        keypad.bargeCodeCanvas = canvas;
        canvas.SetActive(false);
        return canvas;
    }

    // A key beeps on its own, so it does not click as well.
    private static SceneObject Key(SceneObject panel, string name, int digit, BargeBoatPinCodeManager keypad)
    {
        var key = UiFactory.Button(panel, name, digit.ToString(CultureInfo.InvariantCulture), null, size: UiStyle.HeadingSize);
        key.AddListener(() => keypad.EnterBargeCodePin(digit));
        return key.sceneObject;
    }
}
