using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// A power generator found in an area: one button takes it through its next step, from uncovering its tarp
/// through repairing and fuelling it to starting it. A running one hums, quieter from indoors.
/// </summary>
public sealed class GeneratorManager : Component
{
    public const string TEXT_NO_GENERATOR = "There's no GENERATOR here.";
    public const string TEXT_REMOVING_TARP = "REMOVING TARP COVER";
    public const string TEXT_FOUND_GENERATOR = "A GENERATOR! That can be used to power a RADIO";
    public const string TEXT_REPAIRING_WITH_TOOLS = "REPAIRING GENERATOR WITH REPAIR TOOLS";
    public const string TEXT_REPAIRING_WITH_TAPE = "REPAIRING GENERATOR WITH A MULTITOOL AND DUCT TAPE";
    public const string TEXT_REPAIRED = "Should be good now... this can be used to power a RADIO";
    public const string TEXT_NEED_REPAIR_ITEMS = "I need MULTITOOL and a DUCT TAPE to fix the generator... or REPAIR TOOLS";
    public const string TEXT_IS_RUNNING = "A generator is running. It can power a RADIO.";
    public const string TEXT_STARTING = "STARTING GENERATOR";
    public const string TEXT_STARTED = "Hey, it works! I can power a RADIO with this.";
    public const string TEXT_ADDING_FUEL = "ADDING FUEL TO GENERATOR";
    public const string TEXT_FUELLED = "Alright, should be good now... Time to try starting it...";
    public const string TEXT_NEED_FUEL = "GENERATOR is missing fuel, I need to find KEROSENE to fill it.";

    public const int UNCOVER_MINUTES = 5;
    public const int REPAIR_MINUTES = 60;
    public const int FUEL_MINUTES = 30;
    public const int START_MINUTES = 5;
    public const int REPAIRED_PERCENT = 50;
    public const int RUNNING_PERCENT = 100;
    public const int FULL_TANK = 100;
    public const float QUIET_VOLUME = 0.1f;
    public const float LOUD_VOLUME = 0.8f;

    public CampsiteResource? generator;
    public CampsiteResource? generatorPercent;
    public CampsiteResource? generatorTarp;
    public CampsiteResource? generatorFuel;
    public InventoryItemTemplate? tarp;
    public InventoryItemTemplate? kerosene;
    public InventoryItemTemplate? multiTool;
    public InventoryItemTemplate? ductTape;
    public InventoryItemTemplate? repairTools;
    public GameAudioPlayer? generatorAudioPlayer;
    public SceneObject? generatorButtonGO;
    public WaitingManager? waitingManager;
    public ITranslator translator = LocaTranslator.Instance;

    private RescueSay Say => new(translator);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the generator found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateGeneratorButtonVisibilityAndAudio);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateGeneratorButtonVisibilityAndAudio);
        hub.NOTIFICATION_ENTER_INDOORS.Add(() =>
        {
            UpdateGeneratorButtonVisibilityAndAudio();
            AlmostSilenceGeneratorAudioVolume();
        });
        hub.NOTIFICATION_EXIT_INDOORS.Add(() =>
        {
            UpdateGeneratorButtonVisibilityAndAudio();
            IncreaseGeneratorAudioVolume();
        });
    }

    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private static bool Has(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();

    public bool IsGeneratorRunningAndHasFuel() =>
        Value(generator) > 0 && Value(generatorFuel) > 0 && Value(generatorPercent) >= RUNNING_PERCENT;

    /// <summary>The generator button: the first step the generator still needs. Fuel is never used up.</summary>
    public void QuickActionGenerator()
    {
        if (Value(generator) == 0)
        {
            Say.Message(TEXT_NO_GENERATOR);
            return;
        }
        if (Value(generatorTarp) > 0)
        {
            Act(TEXT_REMOVING_TARP, UNCOVER_MINUTES, TEXT_FOUND_GENERATOR);
            generatorTarp!.SetValue(0);
            tarp?.IncreaseGoodAmountBy(1);
            return;
        }
        if (Value(generatorPercent) == 0)
        {
            Repair();
            return;
        }
        if (Value(generatorFuel) > 0)
        {
            if (Value(generatorPercent) >= RUNNING_PERCENT)
            {
                Say.Brief(TEXT_IS_RUNNING);
                return;
            }
            Act(TEXT_STARTING, START_MINUTES, TEXT_STARTED);
            generatorAudioPlayer?.PlayFirstClip();
            generatorPercent?.SetValue(RUNNING_PERCENT);
            return;
        }
        if (Has(kerosene))
        {
            Act(TEXT_ADDING_FUEL, FUEL_MINUTES, TEXT_FUELLED);
            generatorFuel?.SetValue(FULL_TANK);
            kerosene!.ReduceSurvivorAmountByOne();
        }
        else Say.Message(TEXT_NEED_FUEL);
    }

    private void Repair()
    {
        if (Has(repairTools))
        {
            Act(TEXT_REPAIRING_WITH_TOOLS, REPAIR_MINUTES, TEXT_REPAIRED);
            generatorPercent?.SetValue(REPAIRED_PERCENT);
        }
        else if (Has(multiTool) && Has(ductTape))
        {
            Act(TEXT_REPAIRING_WITH_TAPE, REPAIR_MINUTES, TEXT_REPAIRED);
            generatorPercent?.SetValue(REPAIRED_PERCENT);
            ductTape!.ReduceSurvivorAmountByOne();
        }
        else Say.Message(TEXT_NEED_REPAIR_ITEMS);
    }

    private void Act(string title, int minutes, string result) =>
        waitingManager?.StartAction(Say.T(title), minutes, Say.T(result));

    public void UpdateGeneratorButtonVisibilityAndAudio()
    {
        var here = Value(generator) > 0;
        if (!here) generatorAudioPlayer?.StopPlaying();
        else if (IsGeneratorRunningAndHasFuel() && !(generatorAudioPlayer?.IsPlaying() ?? true)) generatorAudioPlayer?.PlayFirstClip();
        if (generatorButtonGO != null && generatorButtonGO.activeSelfFlag != here) generatorButtonGO.SetActive(here);
    }

    public void AlmostSilenceGeneratorAudioVolume() => generatorAudioPlayer?.SetVolume(QUIET_VOLUME);

    public void IncreaseGeneratorAudioVolume() => generatorAudioPlayer?.SetVolume(LOUD_VOLUME);
}
