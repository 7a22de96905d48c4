using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Minimap;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;
using Quorvel.Game.Survivor.Rest;

namespace Quorvel.Game.Scenes.GameScene;

// Areas that call each other are joined here, by small adapters,
// so that neither area depends on the other.

/// <summary>The end sequence's final fade is the black screen's.</summary>
public sealed class BlackoutGameOverFade : IGameOverFade
{
    private readonly BlackoutCanvasManager blackout;

    public BlackoutGameOverFade(BlackoutCanvasManager blackout) => this.blackout = blackout;

    public void StartGameOver(bool wonGame) => blackout.StartGameOver(wonGame);
}

/// <summary>The raft voyage ends through the game-over path and counts its drift as miles.</summary>
public sealed class RaftEndingsFromGameOver : IRaftEndings, IDriftRecords
{
    private readonly GameOverManager gameOver;
    private readonly GameLogManager log;

    public RaftEndingsFromGameOver(GameOverManager gameOver, GameLogManager log)
    {
        this.gameOver = gameOver;
        this.log = log;
    }

    public void RaftLoseGameLostAtSea() => gameOver.RaftLoseGameLostAtSea();
    public void RaftWinGameEscapeIsle() => gameOver.RaftWinGameEscapeIsle();
    public void DriftedAtSea(int miles) => log.DriftedAtSea(miles);
}

/// <summary>A walk's hours feed the foot-blister rule.</summary>
public sealed class BlistersFromRules : IFootBlisters
{
    private readonly FootBlistersAfflictionManager blisters;

    public BlistersFromRules(FootBlistersAfflictionManager blisters) => this.blisters = blisters;

    public void HandleBlistersDuringTravel(int travelHours) => blisters.HandleBlistersDuringTravel(travelHours);
}

/// <summary>The pause menu's miles are the travel manager's.</summary>
public sealed class PauseMilesFromTravel : ITravelMiles
{
    private readonly TravelManager travel;

    public PauseMilesFromTravel(TravelManager travel) => this.travel = travel;

    public int GetMilesTraveled() => travel.GetMilesTraveled();
}

/// <summary>A walk at night asks the light sources whether a lamp or torch is carried.</summary>
public sealed class PortableLightFromLightsources : IPortableLight
{
    private readonly LightsourceManager lights;

    public PortableLightFromLightsources(LightsourceManager lights) => this.lights = lights;

    public bool HasPortableLightsource() => lights.HasPortableLightsource();
}

/// <summary>Resting asks whether the swamp is being played.</summary>
public sealed class SwampFromScenarios : ISwampScenario
{
    private readonly ScenarioManager scenarios;

    public SwampFromScenarios(ScenarioManager scenarios) => this.scenarios = scenarios;

    public bool IsBlackwaterSwampScenario() => scenarios.IsBlackwaterSwampScenario();
}

/// <summary>The barge quick action opens the keypad, unless the boa blocks the way.</summary>
public sealed class BargeKeypadQuickAction : IBargeCodeQuickAction
{
    private readonly BargeBoatPinCodeManager barge;

    public BargeKeypadQuickAction(BargeBoatPinCodeManager barge) => this.barge = barge;

    public bool isInGame => true;
    public void OpenBargeKeypad() => barge.DoQuickActionTryBargeCode();
}

/// <summary>The smugglers' radio quick action broadcasts from the mast by the radio's rules.</summary>
public sealed class SmugglerRadioQuickAction : ISmugglerRadioQuickAction
{
    private readonly RadioManager radio;

    public SmugglerRadioQuickAction(RadioManager radio) => this.radio = radio;

    public bool isInGame => true;
    public void UseSmugglerRadio() => radio.DoQuickActionSmugglerRadio();
}

/// <summary>A flare from the inventory reaches the ship off this beach or the helicopter over this area.</summary>
public sealed class FlareUseFromRescues : IFlareRescues
{
    private readonly IFlareRescue rescues;

    public FlareUseFromRescues(IFlareRescue rescues) => this.rescues = rescues;

    public bool isInGame => true;
    public bool ShipInThisLocation() => rescues.ShipInThisLocation();
    public bool HelicopterIsInThisLocation() => rescues.HelicopterIsInThisLocation();
    public void ShipSurvivorShootsFlareGunAndWinsGame() => rescues.SignalShipWithFlare();
    public void HelicopterSurvivorShootsFlareGunAndWinsGame() => rescues.SignalHelicopterWithFlare();
}

/// <summary>The military radio's use from the inventory tunes it by the radio's rules.</summary>
public sealed class MilitaryRadioUseFromRadio : IMilitaryRadio
{
    private readonly IMilitaryRadioUse rules;

    public MilitaryRadioUseFromRadio(IMilitaryRadioUse rules) => this.rules = rules;

    public bool isInGame => true;
    public void TryTuneMilitaryRadio(InventoryItemTemplate radio) => rules.TryTuneMilitaryRadio(radio);
}

/// <summary>The smugglers' note hints at the pair of the registration number the barge keypad was given.</summary>
public sealed class BargeClueFromKeypad : IBargeCodeClue
{
    private readonly IBargeCodeQuery barge;

    public BargeClueFromKeypad(IBargeCodeQuery barge) => this.barge = barge;

    public bool isInGame => true;

    public BargeCodePart GetChosenCodePart() =>
        barge.IsBargeCodeLeftCorrect() ? BargeCodePart.Left
        : barge.IsBargeCodeMiddleCorrect() ? BargeCodePart.Middle
        : barge.IsBargeCodeRightCorrect() ? BargeCodePart.Right
        : BargeCodePart.None;
}

/// <summary>The apex predator is the beast that may strike at the smoke signal and forgets a survivor who sails away.</summary>
public sealed class RescuePredatorFromApexPredator : IRescuePredator
{
    private readonly ApexPredatorManager predator;

    public RescuePredatorFromApexPredator(ApexPredatorManager predator) => this.predator = predator;

    public bool CheckIfPredatorAttacksWhileTryingToMakeSmokeSignal() => predator.CheckIfPredatorAttacksWhileTryingToMakeSmokeSignal();
    public void SurvivorIsLeavingTheIsleSoLetsResetMaulStatus() => predator.SurvivorIsLeavingTheIsleSoLetsResetMaulStatus();
}

/// <summary>A survivor who has sailed off on the raft is out of the predator's reach.</summary>
public sealed class RaftVoyageFromRaft : IRaftVoyage
{
    private readonly RaftManager raft;

    public RaftVoyageFromRaft(RaftManager raft) => this.raft = raft;

    public bool hasLeftIsle => raft.SurvivorLeftIsle();
}

/// <summary>The awards read the hunt that just succeeded: the weapon it was made with and the animal it took.</summary>
public sealed class HuntForAchievements : IAchievementHunt
{
    private readonly HuntingManager hunting;

    public HuntForAchievements(HuntingManager hunting) => this.hunting = hunting;

    public bool IsHuntingWithBow() => hunting.IsHuntingWithBow();
    public bool IsHuntingDeer() => hunting.lastAnimalHunted?.info.isDeer == true;
}

/// <summary>The minimap marks the cell the apex predator stands in, in the predator's own colour.</summary>
public sealed class ApexPredatorOnMapFromPredator : IApexPredatorOnMap
{
    private readonly ApexPredatorManager predator;

    public ApexPredatorOnMapFromPredator(ApexPredatorManager predator) => this.predator = predator;

    public bool PredatorPossiblyInTheArea(int x, int y) => predator.PredatorPossiblyInTheArea(x, y);

    public Quorvel.Engine.Color32 apexPredatorIconColor => predator.apexPredatorIconColor;
}
