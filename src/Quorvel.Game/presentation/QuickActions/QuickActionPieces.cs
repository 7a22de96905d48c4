namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>
/// The action behind a quick action, owned by another area. While it is not in the game (<see cref="isInGame"/>
/// false) its button never shows, wherever the survivor stands.
/// </summary>
public interface IQuickActionPiece
{
    bool isInGame { get; }
}

/// <summary>Going under water from a beach or a lagoon.</summary>
public interface IDiveQuickAction : IQuickActionPiece
{
    void StartDiving();
}

/// <summary>The smugglers' barge: its engine keypad.</summary>
public interface IBargeCodeQuickAction : IQuickActionPiece
{
    void OpenBargeKeypad();
}

/// <summary>The smugglers' radio mast: a call for pick-up.</summary>
public interface ISmugglerRadioQuickAction : IQuickActionPiece
{
    void UseSmugglerRadio();
}
