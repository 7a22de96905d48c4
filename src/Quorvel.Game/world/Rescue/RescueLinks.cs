using Quorvel.Game.Items;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// What a flare from the inventory reaches: the ship off this beach or the helicopter over this area. The
/// item's use decides what it spends; these only say who is here and signal them.
/// </summary>
public interface IFlareRescue
{
    bool ShipInThisLocation();
    bool HelicopterIsInThisLocation();
    void SignalShipWithFlare();
    void SignalHelicopterWithFlare();
}

/// <summary>The military radio as its use from the inventory works it.</summary>
public interface IMilitaryRadioUse
{
    void TryTuneMilitaryRadio(InventoryItemTemplate radio);
    void TryRechargeMilitaryRadioBattery(InventoryItemTemplate radio);
}

/// <summary>Which pair of the barge's registration number is its engine code, as the smugglers' journal reads it.</summary>
public interface IBargeCodeQuery
{
    bool IsBargeCodeLeftCorrect();
    bool IsBargeCodeMiddleCorrect();
    bool IsBargeCodeRightCorrect();
    string GetCorrectBargeCodeAsString();
}

/// <summary>The island's beast as the smoke signal and the raft meet it.</summary>
public interface IRescuePredator
{
    /// <summary>Whether the beast strikes while the survivor stands by the smoking fire.</summary>
    bool CheckIfPredatorAttacksWhileTryingToMakeSmokeSignal();

    void SurvivorIsLeavingTheIsleSoLetsResetMaulStatus();
}

/// <summary>The raft's and the boat's screens, opened and closed through the one screen switcher.</summary>
public interface IRescueScreens
{
    bool IsRaftScreenOpen();
    void OpenRaftScreen();
    void CloseRaftScreen();
    void OpenBoatScreen();
    void CloseBoatScreen();
}
