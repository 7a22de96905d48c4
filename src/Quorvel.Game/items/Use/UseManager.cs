/*
 * Dispatches special item uses by name through one table that pairs each effect with a readiness
 * test. CanRun answers whether a name is known and its test passes, and Run makes the same checks
 * again before calling the effect, so calling Run without asking first ends in a log entry and not
 * in a half-equipped effect. The public fields are the pieces those tests and effects read, so
 * they have to be set before a use is asked about. The small helpers at the end send translated
 * texts to the notification hub and shorten common queries.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Items.Use;

/// <summary>
/// The special effects of using an item, one handler per special use flag: reading, treating, making
/// things, water, the rifle and flares, and the uses other areas own. A use that refuses moves nothing and
/// costs no time; a use whose piece is not in the game is not offered.
/// </summary>
public sealed partial class UseManager : Component, IItemUseHandlers
{
    /// <summary>
    /// Zero-based by default, so reading starts at the first entry of survivalHandbookPages.
    /// </summary>
    public int survivalHandbookCurrentPageIndex;
    /// <summary>
    /// While this list is empty, UseSurvivalHandbook is not ready, so the handbook cannot be opened
    /// on a page that does not exist.
    /// </summary>
    public List<string> survivalHandbookPages = new();
    public int wildHerbCuresHowMuch = 25;
    public int bandageCuresHowMuch = 25;
    public bool warnedAboutConsumingBullet;
    /// <summary>
    /// This and the description fields below start from UseTexts constants, but as instance fields
    /// they can be set differently for one manager.
    /// </summary>
    public string boneTrinketDescriptionAfterUse = UseTexts.TRINKET_AFTER_USE;
    public string harmonicaDescriptionAfterPlay = UseTexts.HARMONICA_AFTER_PLAY;
    public string huntingLicenceDescriptionAfterReadingAtGrizzly = UseTexts.LICENCE_GRIZZLY;
    public string huntingLicenceDescriptionAfterReadingAtSwamp = UseTexts.LICENCE_SWAMP;
    public string huntingLicenceDescriptionAfterReading = UseTexts.LICENCE_ELSEWHERE;

    /// <summary>
    /// A null template means the item is absent. The table tests some of these, such as rope for
    /// UseBraidFiber, but not others: UseDistillRedWater is ready with safeWater alone, even if
    /// redWater is null, so a null check is still needed where an untested one is read.
    /// </summary>
    public InventoryItemTemplate? mud, safeWater, unsafeWater, dirtyWater, waterFilterBark, clothPiece, ductTape, tribalMask,
        portableWaterDistiller, redWater, rifleAmmo, rope, edibleMeat, saltedMeat, suitcase, suitcaseRuined, suitcaseAlwaysLoot;
    public List<InventoryItemTemplate> suitcaseLoot = new();
    /// <summary>
    /// Optional: with no campfire counter, FireMinutes reports 0, the same as a fire that is out.
    /// </summary>
    public ICampsiteCounter? campfireMinutes, installedTripodWaterFilter;
    /// <summary>
    /// Each gates a use: without poisonedAffliction the colourful frog cannot be touched, and
    /// without scentMask mud cannot be used.
    /// </summary>
    public SurvivorAffliction? poisonedAffliction, scentMask;
    public List<SurvivorAffliction> bandageCuresAfflictions = new();
    public List<SurvivorAffliction> wildHerbsUseCuresAfflictions = new();
    public SurvivorSkill? medicPerk, frogBarometer;
    public GameAudioPlayer? flareGunAudioPlayer, craftAudioPlayer, rifleAudioPlayer, bandageAudioPlayer;
    public ButtonClickPlayer? harmonicaAudioPlayer, specialHarmonicaAudioPlayer, braidRopeAudioPlayer;

    public ScenarioManager? scenarioManager;
    /// <summary>
    /// Harmonica, bone trinket, ship routes and adrenaline are ready only when this is set; the
    /// last two also need gameTimeManager and conditionManager respectively.
    /// </summary>
    public SurvivorManager? survivorManager;
    public ConditionManager? conditionManager;
    public GameTimeManager? gameTimeManager;
    public WaitingManager? waitingManager;
    public DifficultyManager? difficultyManager;
    public IGroundDrops? storageManager;
    public IUseWater? waterManager;
    public IUseDigging? digManager;
    public IUseBlisters? blistersManager;
    public IUseWeather? rainManager;
    /// <summary>
    /// From here to bargeBoatPinCodeManager the pieces are declared non-null and used without a
    /// null check. An absent rescue, radio, buddy or barge is expressed by an object whose isInGame
    /// is false, because the table reads that property directly.
    /// </summary>
    public IItemAchievements achievements = null!;
    public IFlareRescues flareRescues = null!;
    public IMilitaryRadio radioManager = null!;
    public ICoconutBuddy coconutBuddyManager = null!;
    public IBargeCodeClue bargeBoatPinCodeManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>
    /// Null until Handlers is first read, then kept for the life of the component.
    /// </summary>
    private Dictionary<string, (Action<InventoryItemTemplate> run, Func<bool> ready)>? handlers;

    /// <summary>
    /// Built on first use because the entries refer to this instance, which a field initialiser may
    /// not do. The tests are lambdas, so they read the fields at each call: setting rope after the
    /// table exists makes UseBraidFiber ready at once. Names are matched by exact case. A new
    /// effect needs a row here, with a test for the pieces it cannot work without, or Run reports
    /// it as unknown.
    /// </summary>
    private Dictionary<string, (Action<InventoryItemTemplate> run, Func<bool> ready)> Handlers => handlers ??= new(StringComparer.Ordinal)
    {
        ["UseWaterPurificationTablets"] = (UseWaterPurificationTablets, () => safeWater != null && unsafeWater != null),
        [SpecialUses.UseWaterFilter] = (_ => UseWaterFilter(), () => unsafeWater != null && dirtyWater != null),
        ["UseBoilWaterAction"] = (UseBoilWaterAction, () => waterManager != null),
        ["UseCollectWaterAction"] = (UseCollectWaterAction, () => waterManager != null),
        ["UseDigAction"] = (UseDigAction, () => digManager != null),
        ["UseHealBlistersAction"] = (UseHealBlistersAction, () => blistersManager != null),
        ["UseFlareGun"] = (UseFlareGun, () => flareRescues.isInGame),
        ["UseBandage"] = (UseBandage, Always),
        ["UseHarmonica"] = (UseHarmonica, () => survivorManager != null),
        ["UseBoneTrinket"] = (UseBoneTrinket, () => survivorManager != null),
        ["UseBigfootJournal"] = (UseBigfootJournal, Always),
        ["UseStrandedJournalShipRoutes"] = (UseStrandedJournalShipRoutes, () => survivorManager != null && gameTimeManager != null),
        ["UseStrandedJournalResearchNotesOnMonkeys"] = (UseStrandedJournalResearchNotesOnMonkeys, Always),
        ["UseStrandedJournalWeatherNotes"] = (UseStrandedJournalWeatherNotes, Always),
        ["UseStrandedJournalPirates"] = (UseStrandedJournalPirates, Always),
        ["UseBlackwaterJournalSmugglers"] = (UseBlackwaterJournalSmugglers, () => bargeBoatPinCodeManager.isInGame),
        ["UseBlackwaterJournalPoachers"] = (UseBlackwaterJournalPoachers, Always),
        ["UseGlueToCraftTape"] = (UseGlueToCraftTape, () => clothPiece != null && ductTape != null),
        ["UseExpeditionJournal"] = (UseExpeditionJournal, Always),
        ["UseAdrenalineStimulant"] = (UseAdrenalineStimulant, () => survivorManager != null && conditionManager != null),
        ["UseHuntingLicence"] = (UseHuntingLicence, Always),
        ["UseSurvivalHandbook"] = (UseSurvivalHandbook, () => survivalHandbookPages.Count > 0),
        ["UseBurySnakeHead"] = (UseBurySnakeHead, Always),
        ["UseMilitaryRadio"] = (UseMilitaryRadio, () => radioManager.isInGame),
        ["UseZeroSightsOnRifle"] = (UseZeroSightsOnRifle, Always),
        ["UseMud"] = (UseMud, () => scentMask != null),
        ["UseSalt"] = (UseSalt, () => edibleMeat != null && saltedMeat != null),
        ["UseBraidFiber"] = (UseBraidFiber, () => rope != null),
        ["UseSuitcase"] = (UseSuitcase, () => storageManager != null && suitcaseAlwaysLoot != null),
        ["UseCoconutBuddy"] = (UseCoconutBuddy, () => coconutBuddyManager.isInGame),
        ["UseWildHerb"] = (UseWildHerb, Always),
        ["UseFrogBarometer"] = (UseFrogBarometer, () => rainManager != null),
        ["UseTouchColorfulFrog"] = (UseTouchColorfulFrog, () => poisonedAffliction != null && conditionManager != null),
        ["UseDistillRedWater"] = (UseDistillRedWater, () => safeWater != null),
    };

    /// <summary>
    /// For effects that need no particular piece to be offered; the effect itself may still refuse.
    /// </summary>
    private static bool Always() => true;

    /// <summary>The handlers this game has with every piece they need; the rest are not offered.</summary>
    public bool CanRun(string handler) => Handlers.TryGetValue(handler, out var h) && h.ready();

    /// <summary>
    /// Takes the same name CanRun takes, and hands the item on to the effect unchanged.
    /// </summary>
    public void Run(string handler, InventoryItemTemplate item)
    {
        // An unknown name is an error, since no row can ever serve it. A known name whose test
        // fails is only a warning, since it may become ready once its piece is set. Neither case
        // throws or touches the item.
        if (!Handlers.TryGetValue(handler, out var h)) Log.Error("no use effect for " + handler, this);
        else if (!h.ready()) Log.Warning($"{handler} waits for a piece that is not in the game", this);
        else h.run(item);
    }

    /// <summary>
    /// Read afresh at each use, so a replaced hub is picked up. When there is none, the messages
    /// below are dropped silently.
    /// </summary>
    private NotificationManager? hub => NotificationManager.Instance;

    /// <summary>
    /// The English text itself is the lookup key, so it must match its text row exactly.
    /// </summary>
    private string T(string english) => translator.Translate(english);

    // Texts of the game's own are translated; names and counts joined to them already are.
    private void Message(string english) => hub?.NOTIFICATION_MESSAGE.Raise(T(english));

    /// <summary>
    /// Same translation as Message, but raised on the short message channel.
    /// </summary>
    private void ShortMessage(string english) => hub?.NOTIFICATION_SHORT_MESSAGE.Raise(T(english));

    /// <summary>
    /// Raised on the warning channel, so listeners can tell it from an ordinary message.
    /// </summary>
    private void Warning(string english) => hub?.NOTIFICATION_WARNING_MESSAGE.Raise(T(english));

    /// <summary>
    /// A missing counter gives 0, so callers can compare minutes without a null check.
    /// </summary>
    private int FireMinutes() => campfireMinutes?.GetValue() ?? 0;

    /// <summary>
    /// Accepts null, so an optional perk field such as medicPerk can be passed straight in.
    /// </summary>
    private bool Held(SurvivorSkill? perk) => SurvivorSkill.Held(perk);

    /// <summary>
    /// Needs achievements to be set, as there is no null check here.
    /// </summary>
    private void Unlock(int achievementId) => achievements.UnlockAchievementById(achievementId);
}
