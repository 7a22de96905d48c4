/*
 * Takes the survivor from one cell to a neighbouring one, on foot or down a cliff. Walk and
 * ClimbSouth each go through their refusals first and return with a short message if one applies;
 * after that they start a timed action, have the location manager move the survivor and, for a
 * walk, apply the trip's wear. WhatBlocks asks the same questions in the same order without
 * acting, so a change on one side has to be made on the other. The minutes come from
 * GetWalkTakesMinutes, which weighs the load again and overwrites walkTakesMinutes and
 * minimumWalkTime on each call.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>
/// The walk from one cell to the next: the checks before leaving, the walk time in game minutes, and what
/// a trip costs. The move itself is the location manager's.
/// </summary>
public sealed partial class TravelManager : Component
{
    public const int ACHIEVEMENT_OVERLOADED = 49;

    public LocationManager? locationManager;
    public ScenarioManager? scenarioManager;
    public WaitingManager? waitingManager;
    public DarknessManager? darknessManager;
    public SurvivorManager? survivorManager;
    /// <summary>
    /// Must be set before a walk is timed at night, because GetWalkTakesMinutes then calls it
    /// without a null check to choose between 60 and 120 extra minutes.
    /// </summary>
    public IPortableLight lightsourceManager = null!;
    public DifficultyManager? difficultyManager;
    /// <summary>
    /// Walk calls this after the move without a null check, so it has to be set before the first
    /// walk.
    /// </summary>
    public IFootBlisters footBlistersAfflictionManager = null!;
    public IAchievementUnlocker achievements = LongLivedAchievements.Instance;
    public ITranslator translator = LocaTranslator.Instance;

    public GameAudioPlayer? travelAudioPlayer;
    public GameAudioPlayer? swampTravelAudioPlayer;
    public GameAudioPlayer? grizzlyMountainsTravelAudioPlayer;
    public GameAudioPlayer? strandedTravelAudioPlayer;
    public GameAudioPlayer? damageAudioPlayer;

    public SurvivorSkill? hikingPerk;
    public SurvivorSkill? camelPerk;
    public SurvivorAttribute? calories;
    public SurvivorAttribute? stamina;
    public SurvivorAttribute? hydration;

    public InventoryItemTemplate? walkingStick;
    public InventoryItemTemplate? hikingBoots;
    public InventoryItemTemplate? unlacedBoots;
    public InventoryItemTemplate? snowShoes;
    public InventoryItemTemplate? sandals;
    public InventoryItemTemplate? iceAxe;
    public InventoryItemTemplate? primitiveSled;
    public InventoryItemTemplate? mountaineeringRope;

    public SurvivorAffliction? legAffliction;
    public SurvivorAffliction? bruisedRibs;
    public SurvivorAffliction? encumberedAffliction;

    public CampsiteResource? swampWater;
    public CampsiteResource? snow;

    /// <summary>
    /// Stays -1 until GetWalkTakesMinutes first runs; after that it holds the last result, a
    /// multiple of 30.
    /// </summary>
    public int walkTakesMinutes = -1;
    /// <summary>
    /// GetWalkTakesMinutes has this set anew before using it: 60 by day or 120 by night, less up to
    /// three fives, so 45 to 60 or 105 to 120.
    /// </summary>
    public int minimumWalkTime = 45;
    public int oddsOfLegInjury = 1;
    public int debugOddsOfLeginjury;

    private NotificationManager? Hub => NotificationManager.Instance;

    /// <summary>
    /// Only reports what is absent; the methods below still run. Without a survivor manager the
    /// load counts as 0, and without a waiting manager a walk moves the survivor but starts no
    /// timed action.
    /// </summary>
    public override void OnStart()
    {
        if (locationManager == null) Log.Error("travel has no location manager to move the survivor", this);
        if (waitingManager == null) Log.Error("travel has no action runner to pass the walk's time", this);
        if (survivorManager == null) Log.Error("travel has no survivor to weigh the load of", this);
        if (debugOddsOfLeginjury != 0) Log.Warning("debugOddsOfLeginjury is not 0: " + debugOddsOfLeginjury, this);
    }

    public void TravelNorth() => Walk(Direction.North);
    public void TravelSouth() => Walk(Direction.South);
    public void TravelEast() => Walk(Direction.East);
    public void TravelWest() => Walk(Direction.West);
    public void TravelBoatEast() => TravelEast();
    public void TravelBoatWest() => TravelWest();
    public void TravelBoatNorth() { }
    public void TravelBoatSouth() { }

    public bool CanTravelNorth() => locationManager != null && locationManager.CanMoveNorth();
    public bool CanTravelSouth() => locationManager != null && locationManager.CanMoveSouth();
    public bool CanTravelEast() => locationManager != null && locationManager.CanMoveEast();
    public bool CanTravelWest() => locationManager != null && locationManager.CanMoveWest();

    /// <summary>
    /// West is the fallback arm here and in Move, so a direction added to the enum would be treated
    /// as west in both until it gets its own case.
    /// </summary>
    public bool CanTravel(Direction direction) => direction switch
    {
        Direction.North => CanTravelNorth(),
        Direction.South => CanTravelSouth(),
        Direction.East => CanTravelEast(),
        _ => CanTravelWest(),
    };

    public bool SouthRequiresClimbingGear() =>
        locationManager != null && locationManager.CanMoveSouth() && locationManager.SouthRequiresClimbingGear();

    /// <summary>The load is weighed now, so a change made this frame counts before the survivor sets off.</summary>
    public bool IsCarryingTooMuchToWalk()
    {
        if (survivorManager == null) return false;
        survivorManager.NeedToUpdateInventoryCapacityUsed();
        survivorManager.UpdateInventoryCapacityUsedAfterFrame();
        // A load exactly at the limit still walks: with a capacity of 100 and an allowance of 20,
        // 120 passes and 121 is refused.
        return survivorManager.cachedCapacityUsed > survivorManager.cachedMaximumCapacity + survivorManager.allowExtraCapacityForWalk;
    }

    /// <summary>Miles walked so far; in the desert, whose cell never changes, the miles of its zones.</summary>
    public int GetMilesTraveled() => locationManager?.GetMilesWalked() ?? 0;

    public int GetSurvivorCurrentX() => locationManager?.currentX ?? 0;

    public int GetMilesToSafety() => locationManager?.GetMilesToSafety() ?? 0;

    /// <summary>
    /// What stops a walk that way before it starts, as the walk would say it; empty when nothing does.
    /// South is the climb where the cliff needs climbing gear.
    /// </summary>
    public string WhatBlocks(Direction direction)
    {
        // The climb's refusals come before the load and the passage because ClimbSouth checks in
        // that order, and the screen has to show the message the player would get.
        if (direction == Direction.South && SouthRequiresClimbingGear())
        {
            var climbBlock = ClimbBlock();
            if (climbBlock.Length > 0) return climbBlock;
        }
        if (IsCarryingTooMuchToWalk()) return text_too_much_gear;
        return CanTravel(direction) ? TEXT_EMPTY : text_no_passage_that_way;
    }

    public void Walk(Direction direction)
    {
        var hub = Hub;
        if (IsCarryingTooMuchToWalk())
        {
            hub?.LocalizeShortMessage(text_too_much_gear);
            return;
        }
        if (!CanTravel(direction))
        {
            hub?.LocalizeShortMessage(text_no_passage_that_way);
            return;
        }
        // Read once before the timed action starts, so the message and the leg injury both go by
        // the hour of departure, even if the action moves the clock.
        var night = IsNight();
        var minutes = GetWalkTakesMinutes();
        waitingManager?.StartAction(night ? text_walking_in_darkness : text_walking, minutes, TEXT_EMPTY);
        if (night) HandleLegInjury();
        Move(direction);
        // This times the walk again after the move, from the state as it is now, and overwrites
        // walkTakesMinutes on the way.
        footBlistersAfflictionManager.HandleBlistersDuringTravel(GetWalkTakesAboutHours());
        HandleBootDecay();
        PlayTravelSound();
        HandleSurvivorAttributesLoss();
    }

    /// <summary>
    /// Climbs down and stops there: the leg injury, blisters, boot decay, sound and attribute loss
    /// are steps of Walk and are not run here. The time is the ordinary walk time, with nothing
    /// added for the cliff.
    /// </summary>
    public void ClimbSouth()
    {
        var hub = Hub;
        var block = ClimbBlock();
        if (block.Length > 0)
        {
            hub?.LocalizeShortMessage(block);
            return;
        }
        if (IsCarryingTooMuchToWalk())
        {
            hub?.LocalizeShortMessage(text_too_much_gear);
            return;
        }
        if (!CanTravelSouth())
        {
            hub?.LocalizeShortMessage(text_no_passage_that_way);
            return;
        }
        var night = IsNight();
        waitingManager?.StartAction(night ? text_climbing_in_the_darkness : text_climbing, GetWalkTakesMinutes(), TEXT_EMPTY);
        locationManager?.MoveSouth();
    }

    // The climb's own checks, in the order it makes them.
    private string ClimbBlock()
    {
        // Any ice axe lifts this check, even a ruined one, because Has counts those; by day none
        // is needed.
        if (!Has(iceAxe) && IsNight()) return text_need_ice_axe_to_climb_in_the_dark;
        if (Has(primitiveSled) && !Has(mountaineeringRope)) return text_no_climb_with_sled;
        return TEXT_EMPTY;
    }

    private void Move(Direction direction)
    {
        if (locationManager == null) return;
        switch (direction)
        {
            case Direction.North: locationManager.MoveNorth(); break;
            case Direction.South: locationManager.MoveSouth(); break;
            case Direction.East: locationManager.MoveToNextLocation(); break;
            default: locationManager.MoveToPreviousLocation(); break;
        }
    }

    private bool IsNight() => darknessManager != null && darknessManager.IsNight();

    // Any piece of the kind, ruined ones included.
    private static bool Has(InventoryItemTemplate? item) =>
        item != null && (item.totalAmount > 0 || (item.decayProduces is { isRuined: true } twin && twin.totalAmount > 0));

    private static bool HasNonRuined(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();

    private static bool HasGreat(InventoryItemTemplate? item) => item != null && !item.isRuined && item.greatAmount > 0;

    private static bool Active(SurvivorAffliction? affliction) => affliction != null && affliction.SurvivorHasAffliction();
}

/// <summary>The four ways out of a cell.</summary>
public enum Direction
{
    /// <summary>
    /// The values 0 to 3 are also row numbers: TravelScreen casts its label index to a Direction,
    /// so the order here, in directionTexts and in the table of TravelScreenUi must stay the same.
    /// The names also become part of the scene object names built there.
    /// </summary>
    North,
    South,
    East,
    West,
}
