using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.World.Rescue;

/// <summary>The banners the rescues speak through, each text translated as it is shown.</summary>
public readonly struct RescueSay
{
    private readonly ITranslator translator;

    public RescueSay(ITranslator translator) => this.translator = translator;

    public string T(string text) => translator.Translate(text);

    public void Message(string text) => NotificationManager.Instance?.NOTIFICATION_MESSAGE.Raise(T(text));

    /// <summary>A text already put together in the player's language.</summary>
    public void Shown(string text) => NotificationManager.Instance?.NOTIFICATION_MESSAGE.Raise(text);

    public void Brief(string text) => NotificationManager.Instance?.NOTIFICATION_SHORT_MESSAGE.Raise(T(text));

    public void Warning(string text) => NotificationManager.Instance?.NOTIFICATION_WARNING_MESSAGE.Raise(T(text));

    public void Speak(string voiceLine) => NotificationManager.Instance?.NOTIFICATION_CHARACTER_SPEAKS.Raise(voiceLine);
}
