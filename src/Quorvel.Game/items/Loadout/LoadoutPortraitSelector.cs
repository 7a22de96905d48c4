/*
 * Shows the portrait's style or number in a label and steps either one through the shared
 * StaticPlayerManager. The current values live in that manager, so the texts are read from it anew
 * each time. A change goes to the manager first, then the text is read back, written to the label
 * and announced by a notification.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items;

/// <summary>The survivor's portrait in the profile: its style and its number, each shown by one selector.</summary>
public sealed class LoadoutPortraitSelector : Component
{
    public const int STYLE_MASCULINE = 1;
    public const int STYLE_FEMININE = 2;

    public Label? portraitSelectedText;
    /// <summary>Shows the style rather than the number.</summary>
    public bool initStyleInsteadOfId;

    public override void OnStart() => UpdateText();

    public void UpdateText()
    {
        // With no player manager the fallbacks show: the masculine style, or id 0 as "1". Nothing
        // is announced here, unlike in Show.
        if (portraitSelectedText != null) portraitSelectedText.text = initStyleInsteadOfId ? GetStyleText() : GetPortraitIdText();
    }

    public void ToggleStyle()
    {
        StaticPlayerManager.Instance?.TogglePortraitStyle();
        Show(GetStyleText());
    }

    public void NextId()
    {
        // The step must come before the text is read, or the label would show the old number.
        StaticPlayerManager.Instance?.NextPortraitId();
        Show(GetPortraitIdText());
    }

    public void PreviousId()
    {
        StaticPlayerManager.Instance?.PreviousPortraitId();
        Show(GetPortraitIdText());
    }

    public string GetStyleText() =>
        LoadoutTexts.Upper((StaticPlayerManager.Instance?.portraitStyle ?? STYLE_MASCULINE) == STYLE_MASCULINE
            ? LoadoutTexts.PORTRAIT_MASCULINE
            : LoadoutTexts.PORTRAIT_FEMININE);

    /// <summary>The portrait's number as players count, from 1.</summary>
    public string GetPortraitIdText() =>
        ((StaticPlayerManager.Instance?.GetPortraitId() ?? 0) + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The notification is raised even when no label is set.
    /// </summary>
    private void Show(string text)
    {
        if (portraitSelectedText != null) portraitSelectedText.text = text;
        NotificationManager.Instance?.NOTIFICATION_TOGGLED_PORTRAIT.Raise();
    }
}
