/*
 * Builds the agreement under the given canvas as a full-screen modal dim with a centred box of
 * texts and one button on top. Pressing the button runs the caller's accept action; nothing here
 * hides the panel afterwards, so that is left to the caller, who gets the animator attached to the
 * whole screen.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>The end-user agreement: a modal panel with the terms and the accept button.</summary>
public static class AgreementPanelUi
{
    public const string AcceptButton = "AcceptEulaButton";
    public const float Width = 760;
    public const float Height = 500;

    public static Animator Build(SceneObject canvas, Action accept)
    {
        var screen = canvas.CreateChild("DisclaimerPanel");
        screen.rect.Fill();
        var animator = ScreenFade.Attach(screen);
        screen.AddComponent(new Image { color = UiStyle.Dim, modal = true });

        var panel = UiFactory.Panel(screen, "DisclaimerBox", UiStyle.PanelSolid);
        panel.rect.Centered(Width, Height);
        var title = MenuWidgets.Text(panel, "DisclaimerTitle", "disclaimer_title", UiStyle.HeadingSize, TextAlign.TopLeft, UiStyle.Amber, bold: true);
        MenuWidgets.Strip(title.sceneObject.rect, UiStyle.Grid * 4, UiStyle.Grid * 4, 40);
        var body = MenuWidgets.Text(panel, "DisclaimerText", "disclaimer_text", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.Text);
        MenuWidgets.Strip(body.sceneObject.rect, UiStyle.Grid * 4, UiStyle.Grid * 4 + 56, 136);
        var more = MenuWidgets.Text(panel, "DisclaimerText2", "disclaimer_text_2", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.TextSecondary);
        // The offsets stack by hand: the first text starts at 56, 16 below the 40 high title, and
        // this one at 200, which is 56 + 136 + 8. Changing one height means moving what follows.
        MenuWidgets.Strip(more.sceneObject.rect, UiStyle.Grid * 4, UiStyle.Grid * 4 + 200, 136);

        var button = MenuWidgets.Button(panel, AcceptButton, "disclaimer_accept", accept, null, primary: true);
        // The offset places the button's centre, so 28, half its height of 56, keeps its lower
        // edge four grid steps above the box's bottom.
        button.sceneObject.rect.Anchored(0.5f, 1f, 280, 56, 0, -UiStyle.Grid * 4 - 28);
        return animator;
    }
}
