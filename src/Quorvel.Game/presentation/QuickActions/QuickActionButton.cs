using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>One quick action in the row: a translated label that shrinks to fit, a click, hidden until its rule shows it.</summary>
public static class QuickActionButton
{
    public const float LabelMinSize = 14;

    public static Button Add(SceneObject row, string name, string key, Action? onClick, ButtonClickPlayer? click)
    {
        var button = UiFactory.Button(row, name, "");
        var label = button.sceneObject.FindChild(name + "Label")!;
        // Two lines of the smallest size fit when a long name must wrap.
        label.rect.top = label.rect.bottom = UiStyle.Grid / 2;
        label.AddComponent(new LocaleText { localeKeyToTranslate = key });
        label.GetComponent<Label>()!.minFontSize = LabelMinSize;
        if (click != null) button.AddListener(click.PlayRandomGameSound);
        if (onClick != null) button.AddListener(onClick);
        button.sceneObject.SetActive(false);
        row.GetComponent<QuickActionRow>()?.Arrange();
        return button;
    }
}
