using System.Text;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Input;

/// <summary>Hands the window's mouse and keyboard to the UI tree, in reference coordinates.</summary>
public sealed class InputRouter
{
    private readonly UiService ui;

    public InputRouter(UiService ui) => this.ui = ui;

    public void Poll(Letterbox view)
    {
        var mouse = Raylib.GetMousePosition();
        var (x, y) = view.ToReference(mouse.X, mouse.Y);
        // Every frame, so hover follows a screen that changes under a still pointer.
        ui.PointerMove(x, y);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) ui.PointerDown();
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) ui.PointerUp();

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) ui.Scroll(wheel);

        for (var cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
        {
            if (cp >= 32 && Rune.IsValid(cp)) ui.TypeText(char.ConvertFromUtf32(cp));
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) ui.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) ui.Submit();
    }
}
