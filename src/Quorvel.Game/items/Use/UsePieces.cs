namespace Quorvel.Game.Items.Use;

/// <summary>
/// A piece of another area that a special use hands its work to. While the piece is not in the game
/// (<see cref="isInGame"/> false) the item panel does not offer the use at all.
/// </summary>
public interface IUsePiece
{
    bool isInGame { get; }
}

/// <summary>The rescue helicopter and the supply ship, as a flare sees them: is one here, and the win it brings.</summary>
public interface IFlareRescues : IUsePiece
{
    bool ShipInThisLocation();

    bool HelicopterIsInThisLocation();

    void ShipSurvivorShootsFlareGunAndWinsGame();

    void HelicopterSurvivorShootsFlareGunAndWinsGame();
}

/// <summary>Tuning the military radio, which the radio's own rules decide.</summary>
public interface IMilitaryRadio : IUsePiece
{
    void TryTuneMilitaryRadio(InventoryItemTemplate radio);
}

/// <summary>Talking to the island companion once a day.</summary>
public interface ICoconutBuddy : IUsePiece
{
    void TalkToCoconutBuddy();
}

/// <summary>Which part of the barge registration number the keypad's code was taken from.</summary>
public enum BargeCodePart
{
    None,
    Left,
    Middle,
    Right,
}

/// <summary>The barge keypad's code as the smugglers' note hints at it.</summary>
public interface IBargeCodeClue : IUsePiece
{
    BargeCodePart GetChosenCodePart();
}
