using Quorvel.Engine;
using Quorvel.Game.Activities.Scavenging;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Hazards;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Vaults;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The pieces of the game that are not built yet, and the plain answer the rest of the game works with until
/// each one is. This is the only place stand-ins are given to the shipped scene: when a piece lands, its
/// installer provides the real one and its line here goes (two providers of one piece are a wiring error).
/// </summary>
public static class NotBuiltYet
{
    /// <param name="builtPart">A piece of this kind that is built and passes the rest on to the stand-in.</param>
    public sealed record Piece(Type service, string key, object standIn, string waitsFor, Type? builtPart = null);

    public static readonly IReadOnlyList<Piece> Pieces = new Piece[]
    {
        new(typeof(IHelicopterSignal), "", Rescues.Instance, "the helicopter and ship rescues"),
        new(typeof(IShipSignal), "", Rescues.Instance, "the helicopter and ship rescues"),
        new(typeof(IAchievementHunt), "", Hunting.Instance, "hunting and tracking"),
        new(typeof(IRestPredator), "", ApexPredator.Instance, "the apex predator"),
        new(typeof(IApexPredatorQuery), "", ApexPredator.Instance, "the apex predator"),
        new(typeof(ILegendaryBoa), "", Hunting.Instance, "hunting and tracking"),
        new(typeof(IAreaAnimals), "", Animals.Instance, "the wildlife"),
        new(typeof(IWoundFlash), "", Feedback.Instance, "the feedback effects"),
        new(typeof(IVaultGenerator), "", Radio.Instance, "the radio and generator"),
        new(typeof(IFlareRescues), "", Flares.Instance, "the helicopter and ship rescues"),
        new(typeof(IMilitaryRadio), "", Radio.Instance, "the radio and generator"),
        new(typeof(ISmugglerRadioQuickAction), "", Radio.Instance, "the radio and generator"),
        new(typeof(IBargeCodeClue), "", Barge.Instance, "the swamp boat and barge keypad"),
        new(typeof(IBargeCodeQuickAction), "", Barge.Instance, "the swamp boat and barge keypad"),
    };

    /// <summary>Provides every stand-in; runs first, so an installer may ask for one while it builds.</summary>
    public static void Install(GameSceneContext ctx)
    {
        foreach (var piece in Pieces) ctx.Provide(piece.service, piece.standIn, piece.key);
    }

    /// <summary>No helicopter or ship has been signalled.</summary>
    public sealed class Rescues : IHelicopterSignal, IShipSignal
    {
        public static readonly Rescues Instance = new();

        public bool IsRescueHelicopterSignaledOK() => false;
        public bool IsRescueShipSignaledOK() => false;
    }

    /// <summary>No hunt has been made, so no bow or deer to count.</summary>
    public sealed class Hunting : IAchievementHunt, ILegendaryBoa
    {
        public static readonly Hunting Instance = new();

        /// <summary>No legendary boa lurks in the deep bog.</summary>
        public void LegendaryBoaAttacks() { }

        public bool IsHuntingWithBow() => false;
        public bool IsHuntingDeer() => false;
    }

    /// <summary>No predator anywhere.</summary>
    public sealed class ApexPredator : IRestPredator, IApexPredatorQuery
    {
        public static readonly ApexPredator Instance = new();

        public bool IsApexPredatoryNearby() => false;
        public bool IsApexPredatorInTheSameArea() => false;
        public bool WillApexPredatorAttackDuringSleep() => false;
        public void ApexPredatorAttacksDuringSleep() { }
        public bool SurvivorWasMauledByApexPredator() => false;
    }

    /// <summary>
    /// Animals as their counters: a kind is at the location while its counter is above 0, comes by its counter
    /// rising and leaves by it falling to 0, with none of the wildlife's own rules.
    /// </summary>
    public sealed class Animals : IAreaAnimals
    {
        public static readonly Animals Instance = new();

        public bool IsAnimalInTheArea(CampsiteResource animal) => animal.GetValue() > 0;
        public void AddAnimalToArea(CampsiteResource animal) => animal.IncreaseByOne();

        public void RemoveAllAnimalsFromArea()
        {
            var counters = Runtime.Current.scene.FindFirst<LocationCampsiteManager>();
            if (counters == null) return;
            foreach (var counter in counters.campsiteResources)
            {
                if (counter.isAnimal) counter.SetValue(0);
            }
        }
    }

    /// <summary>No red flash over the screen when the survivor is hurt.</summary>
    public sealed class Feedback : IWoundFlash
    {
        public static readonly Feedback Instance = new();

        public void DoWoundEffect() { }
    }

    /// <summary>No rescue to fire a flare at; not in the game, so the flares offer no Use.</summary>
    public sealed class Flares : IFlareRescues
    {
        public static readonly Flares Instance = new();

        public bool isInGame => false;
        public bool ShipInThisLocation() => false;
        public bool HelicopterIsInThisLocation() => false;
        public void ShipSurvivorShootsFlareGunAndWinsGame() { }
        public void HelicopterSurvivorShootsFlareGunAndWinsGame() { }
    }

    /// <summary>No radio rules; the military radio offers no Use and the smugglers' radio no quick action; no generator runs.</summary>
    public sealed class Radio : IMilitaryRadio, ISmugglerRadioQuickAction, IVaultGenerator
    {
        public static readonly Radio Instance = new();

        public bool IsGeneratorRunningAndHasFuel() => false;

        public bool isInGame => false;
        public void TryTuneMilitaryRadio(InventoryItemTemplate radio) { }
        public void UseSmugglerRadio() { }
    }

    /// <summary>No barge keypad, so no code to hint at: the smugglers' note offers no Use, the barge no quick action.</summary>
    public sealed class Barge : IBargeCodeClue, IBargeCodeQuickAction
    {
        public static readonly Barge Instance = new();

        public bool isInGame => false;
        public BargeCodePart GetChosenCodePart() => BargeCodePart.None;
        public void OpenBargeKeypad() { }
    }
}
