using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>
/// A chooser row of the loadout screen: a previous arrow, the chosen entry's name as a button that steps to
/// the next one, and a next arrow. Named after its slot: NAMEPreviousButton, NAMEButton with NAMEButtonLabel, NAMENextButton.
/// </summary>
public static class LoadoutChooserUi
{
    public const float ArrowWidth = 44;
    public const float Height = 48;

    public static Label Build(SceneObject parent, string name, float x, float y, float width, Action previous, Action next,
        ButtonClickPlayer click)
    {
        var row = parent.CreateChild(name);
        row.rect.At(x, y, width, Height);
        Arrow(row, name + "PreviousButton", "<", 0, previous, click);
        Arrow(row, name + "NextButton", ">", width - ArrowWidth, next, click);

        var middle = UiFactory.Button(row, name + "Button", "", null);
        middle.sceneObject.rect.At(ArrowWidth + UiStyle.Grid, 0, width - 2 * (ArrowWidth + UiStyle.Grid), Height);
        middle.AddListener(click.PlayRandomGameSound);
        middle.AddListener(next);
        // Room for two lines of a long name.
        var text = middle.sceneObject.FindChild(name + "ButtonLabel")!.GetComponent<Label>()!;
        text.minFontSize = 13;
        text.sceneObject.rect.Fill(4);
        return text;
    }

    private static void Arrow(SceneObject row, string name, string glyph, float x, Action onClick, ButtonClickPlayer click)
    {
        var arrow = UiFactory.Button(row, name, glyph, null, size: UiStyle.HeadingSize);
        arrow.sceneObject.rect.At(x, 0, ArrowWidth, Height);
        arrow.AddListener(click.PlayRandomGameSound);
        arrow.AddListener(onClick);
    }
}
