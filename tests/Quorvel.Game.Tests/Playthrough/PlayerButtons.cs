using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Fishing;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Activities.Traps;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>The buttons the scripted player presses, by the names the screens give them.</summary>
public static class PlayerButtons
{
    // Campsite
    public const string Forage = CampActionsUi.ForageButton;
    public const string GatherWood = CampActionsUi.GatherWoodButton;
    public const string GetWater = CampActionsUi.GetWaterButton;
    public const string DrinkRainWater = CampActionsUi.DrinkWaterButton;
    public const string CollectSnow = CampActionsUi.CollectSnowButton;
    public const string Rest = RestButtonsUi.QuickActionRest;
    public const string Sleep = RestButtonsUi.SleepButton;
    public const string DigForWater = CampActionsUi.DigForWaterButton;

    // Action bar
    public const string OpenFire = ActionBarUi.FireButton;
    public const string OpenShelter = ActionBarUi.ShelterButton;
    public const string OpenTravel = ActionBarUi.TravelButton;
    public const string OpenInventory = ActionBarUi.InventoryButton;
    public const string OpenCrafting = ActionBarUi.CraftingButton;
    public const string OpenFishHunt = ActionBarUi.FishHuntButton;
    public const string OpenTraps = ActionBarUi.TrapsButton;

    // Hunting screen: the weapon between its arrows, the animal and the odds, shoot or track, and the way to fishing.
    public const string CloseHunting = HuntingScreenUi.CloseButton;
    public const string NextWeapon = HuntingScreenUi.NextWeaponButton;
    public const string Shoot = HuntingScreenUi.ShootButton;
    public const string ToFishing = Quorvel.Game.Scenes.GameScene.FishingInstaller.HuntFishButton;

    // Fishing screen
    public const string CloseFishing = FishingScreenUi.CloseButton;
    public const string NextFishingTool = FishingScreenUi.NextToolButton;
    public const string Fish = FishingScreenUi.FishButton;
    public const string MakeIceHole = FishingScreenUi.IceHoleButton;

    // Trap screen, and the campsite's card of the traps here with a bait button on each row that waits for bait.
    public const string CloseTraps = TrapScreenUi.CloseButton;
    public const string NextTrap = TrapScreenUi.NextButton;
    public const string BuildTrap = TrapScreenUi.BuildButton;
    public const string BaitTrap = TrapScreenUi.AddBaitButton;
    public static string CampsiteTrapRow(int row) => "CampsiteTrapRow" + row;
    public static string CampsiteTrapBait(int row) => CampsiteTrapRows.BaitButtonName(row);

    /// <summary>The predator's quick action of each scenario that has one; it says whether the fire keeps the beast away.</summary>
    public static readonly string[] PredatorQuickActions =
        { ApexPredatorButtonsUi.GrizzlyButton, ApexPredatorButtonsUi.IslandButton, ApexPredatorButtonsUi.CreekButton };

    // Campfire screen
    public const string CloseFire = CampfireScreenUi.CloseButtonName;
    public const string NextTinder = CampfireScreenUi.NextTinderButtonName;
    public const string NextAccelerant = CampfireScreenUi.NextAccelerantButtonName;
    public const string BuildReflector = CampfireScreenUi.BuildReflectorButtonName;
    public const string StartFire = CampfireScreenUi.StartFireButtonName;
    public const string NextTool = CampfireScreenUi.NextToolButtonName;
    /// <summary>A fuel button of the burning ("Burning") or embers ("Embers") panel: "Tinder", "Softwood" or "Hardwood".</summary>
    public static string FuelButton(string panel, string fuel) => panel + "Add" + fuel + "Button";

    /// <summary>
    /// Every button that turns carried water into safe water (boiling at the campfire, melting snow at the
    /// campsite); the player presses whichever its screen shows. A new way is one more name here.
    /// </summary>
    public static readonly (string screen, string button)[] SafeWater =
    {
        (OpenFire, "CampfireBoilWaterButton"),
        (OpenFire, "CampfireMeltSnowButton"),
        (Campsite, "BoilWaterButton"),
        (Campsite, "MeltSnowButton"),
    };

    /// <summary>The campsite itself, where no screen is opened first.</summary>
    public const string Campsite = "";

    // Shelter screen
    public const string Build = ShelterScreenUi.BuildButtonName;
    public const string CloseShelter = ShelterScreenUi.CloseButtonName;

    // Inventory screen
    public const string CloseInventory = InventoryScreenUi.CloseButtonName;
    public const string Eat = InventoryScreenUi.EatButtonName;
    public const string Drink = InventoryScreenUi.DrinkButtonName;
    public const string Harvest = InventoryScreenUi.HarvestButtonName;
    public const string Drop = InventoryScreenUi.DropButtonName;
    public const string Use = InventoryScreenUi.UseButtonName;
    public const string Repair = InventoryScreenUi.RepairButtonName;
    public const string Cook = InventoryScreenUi.CookButtonName;
    public static readonly string AllItemsTab = InventoryScreenUi.TabButtonName(nameof(InventoryRenderer.ShowAllInventoryItems));
    public static readonly string FoodTab = InventoryScreenUi.TabButtonName(nameof(InventoryRenderer.ShowFoodDrink));
    public static string Row(int index) => InventoryScreenUi.RowName(index);

    // Crafting screen: a recipe is picked by its name in the list, and crafts only while the craft button shows.
    public const string CloseCrafting = CraftingScreenUi.CloseButtonName;
    public const string Craft = CraftingScreenUi.CraftButtonName;
    public static string Recipe(string name) => CraftingRecipeListButton.NamePrefix + name;

    // Travel screen
    public const string CloseTravel = TravelScreenUi.CloseButtonName;
    public const string CloseDesertTravel = DesertTravelScreenUi.CloseButtonName;
    public static string Walk(Direction direction) => TravelScreenUi.ButtonName(direction);
}

/// <summary>The labels and panels the scripted player reads.</summary>
public static class Hud
{
    public const string Day = HudClockPanel.DayName;
    public const string Time = HudClockPanel.TimeName;
    public const string Daylight = HudClockPanel.DaylightName;
    public const string Afflictions = HudAfflictionsPanel.ListName;
    public const string Shelter = HudCampsitePanel.ShelterName;
    public const string Message = "MessageText";
    public const string Warning = "WarningMessageText";

    public const string FireMinutes = CampfireScreenUi.MinutesTextName;
    public const string FireBurning = CampfireScreenUi.BurningPanelName;
    public const string FireEmbers = CampfireScreenUi.EmbersPanelName;
    public const string FireCold = CampfireScreenUi.ColdPanelName;
    public const string FireTinder = CampfireScreenUi.TinderTextName;
    public const string FireAccelerant = CampfireScreenUi.AccelerantTextName;
    public const string FireOdds = CampfireScreenUi.OddsTextName;
    public const string FireTool = CampfireScreenUi.ToolTextName;

    public const string HuntWeapon = HuntingScreenUi.WeaponTextName;
    public const string HuntOdds = HuntingScreenUi.OddsTextName;
    public const string FishingTool = FishingScreenUi.ToolTextName;
    public const string FishingOdds = FishingScreenUi.OddsTextName;
    public const string TrapName = TrapScreenUi.NameText;

    public const string ShelterPercent = ShelterScreenUi.PercentName;
    public const string ShelterSteps = ShelterScreenUi.MaterialsName;

    public const string InventoryCapacity = InventoryScreenUi.CapacityTextName;
    public static string RowName(int index) => InventoryScreenUi.RowName(index) + "Name";

    // Backdrops that cover the game while time passes or the game has ended.
    public static readonly string[] BusyBackdrops = { "ProgressBackdrop", "BlackoutBackdrop", "FullyBlackBackdrop", "HelperBlackBackdrop" };
    public const string GameIsOver = "GameIsOverNowBackdrop";
    public const string WinScreen = "WinScreen";
    public const string LoseScreen = "LoseScreen";
}
