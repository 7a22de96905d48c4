/*
 * Builds the survivor: its attributes, the perks and afflictions read from content, and the
 * managers that apply the rules to them. Install creates everything and gathers it in Parts, then
 * the Wire methods connect the pieces made here, and finally the results are provided to other
 * areas. Link, run through AfterInstall, adds what those areas supply, such as weather, clock,
 * items and translation. Rules find perks and afflictions through Named, and item kinds through
 * CarriedKinds; both log a missing name and return null, so a gap in the content does not stop the
 * installation.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The survivor: the five attributes and the rules that drain and restore them, the perks and the
/// afflictions from content, the afflictions screen, and the new-game starting values.
/// </summary>
public static class SurvivorInstaller
{
    public const string AfflictionsObject = "Afflictions";
    public const string PerksObject = "Perks";

    /// <summary>
    /// WirePerks reads randomizers 0 to 2 by index, so fewer than three entries here would make it
    /// throw.
    /// </summary>
    private static readonly int[] PerkTiers = { 1, 2, 3 };

    public static void Install(GameSceneContext ctx)
    {
        var log = Runtime.Current.Log;
        var body = ctx.managers.CreateChild("Survivor");
        var calories = Attribute(body, "Calories", isCalories: true);
        var hydration = Attribute(body, "Hydration");
        var stamina = Attribute(body, "Stamina");
        var coreTemp = Attribute(body, "BodyHeat");
        var condition = Attribute(body, "Condition", isCondition: true);

        var survivor = ctx.AddManager<SurvivorManager>("SurvivorManager");
        // The attributes must be set before the catalogues and the warnings are built, because
        // both find attributes by name through the survivor.
        survivor.calories = calories;
        survivor.hydration = hydration;
        survivor.stamina = stamina;
        survivor.coreTemp = coreTemp;
        survivor.condition = condition;

        var perks = PerkCatalog.Build(ctx.managers.CreateChild(PerksObject), PerkCatalog.LoadRecords(log), FreshProfile.Instance);
        // Afflictions are built after the perks because they take the perk list, and they reach
        // attributes through the survivor's name lookup, not through direct references.
        var afflictions = AfflictionCatalog.Build(ctx.managers.CreateChild(AfflictionsObject),
            AfflictionCatalog.LoadRecords(log), perks, name => survivor.GetAttributeByName(name), log);
        // Has to follow both catalogues, since it searches the finished lists.
        var named = new Named(perks, afflictions, log);

        // Carries the created pieces to the Wire methods and, through the closure at the end, to
        // Link. Managers are added in the order written here.
        var parts = new Parts
        {
            survivor = survivor,
            perks = perks,
            afflictions = afflictions,
            hydrationManager = ctx.AddManager<HydrationManager>("HydrationManager"),
            caloriesManager = ctx.AddManager<CaloriesManager>("CaloriesManager"),
            staminaManager = ctx.AddManager<SurvivorStaminaManager>("SurvivorStaminaManager"),
            bodyHeatManager = ctx.AddManager<BodyHeatManager>("BodyHeatManager"),
            conditionManager = ctx.AddManager<ConditionManager>("ConditionManager"),
            knifeManager = ctx.AddManager<KnifeManager>("KnifeManager"),
            startingAttributes = ctx.AddManager<StartingAttributeManager>("StartingAttributeManager"),
            afflictionManager = ctx.AddManager<AfflictionManager>("AfflictionManager"),
            startingAfflictions = ctx.AddManager<StartingAfflictionManager>("StartingAfflictionManager"),
            zeroBodyHeatFollower = ctx.AddManager<SurvivorAfflictionNotification>("SurvivorAfflictionNotification"),
            weatherFollower = ctx.AddManager<WeatherAfflictionInfo>("WeatherAfflictionInfo"),
            startingSkills = ctx.AddManager<StartingSkillManager>("StartingSkillManager"),
        };
        // ToArray runs the lazy Select here, once. Left as a sequence, it would add another set of
        // managers each time it was read. The tiers give names such as
        // "SurvivorSkillRandomizerTier1".
        parts.randomizers = PerkTiers
            .Select(tier => ctx.AddManager<SurvivorSkillRandomizer>("SurvivorSkillRandomizerTier" + tier))
            .ToArray();
        parts.warnings = AddWarnings(ctx.managers.CreateChild("LowAttributeWarnings"), survivor, log);

        // WireBody copies attribute references out of the survivor, so it needs the assignments at
        // the top; WirePerks needs the randomizers filled in just above.
        WireBody(parts, named);
        WireAfflictions(parts, named);
        WirePerks(parts);
        // Comes after WireAfflictions so that the manager already holds its afflictions and
        // survivor when the screen is built on it.
        AfflictionsScreenUi.Build(ctx.scene, parts.afflictionManager);

        ctx.Provide(survivor);
        // The five share one type, so each is provided under its name to keep them apart.
        foreach (var attribute in new[] { calories, hydration, stamina, coreTemp, condition }) ctx.Provide(attribute, attribute.name);
        // The loadoutId is the key other installers use, for example "chef" for cooking.
        foreach (var perk in perks) ctx.Provide(perk, perk.loadoutId);
        // Keyed by the normalized name, the same form Named.Affliction compares against, so both
        // ways of looking one up use the same ids.
        foreach (var affliction in afflictions) ctx.Provide(affliction, AfflictionIds.Normalize(affliction.name));
        ctx.Provide(parts.hydrationManager);
        ctx.Provide(parts.caloriesManager);
        ctx.Provide(parts.staminaManager);
        ctx.Provide(parts.bodyHeatManager);
        ctx.Provide(parts.conditionManager);
        ctx.Provide(parts.knifeManager);
        ctx.Provide(parts.startingAttributes);
        ctx.Provide(parts.afflictionManager);
        ctx.Provide(parts.startingAfflictions);
        ctx.Provide(parts.startingSkills);
        ctx.Provide<IItemPerks>(new SurvivorItemPerks(perks));
        var tired = named.Affliction("tired");
        // Provided a second time under the key and interface the core area expects. If the content
        // has no such affliction, Named has logged it and nothing is provided here.
        if (tired != null) ctx.Provide<IAfflictionQuery>(tired, CoreInstaller.TiredAffliction);

        ctx.AfterInstall(() => Link(ctx, parts, named));
    }

    /// <summary>
    /// Puts the attribute on a child object of its own, named after it. The two flags mark calories
    /// and condition; the other attributes leave both false.
    /// </summary>
    private static SurvivorAttribute Attribute(SceneObject parent, string name, bool isCalories = false, bool isCondition = false) =>
        parent.CreateChild(name).AddComponent(new SurvivorAttribute { isCalories = isCalories, isCondition = isCondition });

    /// <summary>
    /// Makes one warning component for each content record whose attribute exists, and returns
    /// those made.
    /// </summary>
    private static List<ShowLowAttributeWarning> AddWarnings(SceneObject parent, SurvivorManager survivor, LogService log)
    {
        // Missing content, or content without a warnings list, becomes an empty list, so the
        // result is simply no warnings.
        var records = GameContent.Shared<LowAttributeWarningContent>(LowAttributeWarningContent.FileName, log)?.warnings ?? new List<LowAttributeWarningRecord>();
        var warnings = new List<ShowLowAttributeWarning>();
        foreach (var r in records)
        {
            var attribute = survivor.GetAttributeByName(r.attribute ?? "");
            // A record naming an unknown attribute is logged and passed over, so one bad entry
            // does not cost the remaining warnings. A null name is looked up as empty text.
            if (attribute == null)
            {
                log.Error($"zero-value warning watches an unknown attribute '{r.attribute}'");
                continue;
            }
            warnings.Add(parent.CreateChild(r.attribute!).AddComponent(new ShowLowAttributeWarning
            {
                attribute = attribute,
                warningText = r.warningText ?? "",
            }));
        }
        return warnings;
    }

    /// <summary>
    /// Hands the survivor's attribute objects and the named perks and afflictions to the body
    /// rules. Managers that use the same attribute get the same object: the calories one goes to
    /// the calorie, stamina, condition and starting-value managers, so a change made by one is seen
    /// by the others.
    /// </summary>
    private static void WireBody(Parts p, Named n)
    {
        var s = p.survivor;
        // A perk or affliction the content lacks leaves its field null here and in the assignments
        // below, after an error in the log.
        s.packMulePerk = n.Perk("pack_mule");
        s.bushcraftPerk = n.Perk("bushcraft");
        s.chefPerk = n.Perk("chef");
        s.brokenAnkle = n.Affliction("broken_ankle");
        s.brokenRibs = n.Affliction("broken_ribs");
        s.poisonAffliction = n.Affliction("poisoned");
        s.knifeManager = p.knifeManager;

        p.hydrationManager.hydration = s.hydration;
        p.hydrationManager.camelReservoirPerk = n.Perk("camel_reservoir");

        p.caloriesManager.calories = s.calories;
        p.caloriesManager.metabolismPerk = n.Perk("metabolism");

        var st = p.staminaManager;
        st.stamina = s.stamina;
        st.calories = s.calories;
        st.endurancePerk = n.Perk("endurance");
        st.shortSleeperPerk = n.Perk("short_sleeper");
        st.perkOttersHaul = n.Perk("otters_haul");
        st.antsToilPerk = n.Perk("ants_toil");

        p.bodyHeatManager.bodyHeat = s.coreTemp;
        p.bodyHeatManager.arcticTraveler = n.Perk("arctic_traveler");
        p.bodyHeatManager.wetClothing = n.Affliction("wet_clothes");

        var c = p.conditionManager;
        c.condition = s.condition;
        c.calories = s.calories;
        c.hydration = s.hydration;
        c.bodyheat = s.coreTemp;
        // Besides the attribute itself, the condition rules get the manager that works on body
        // heat, so they can ask it as well as read the value.
        c.bodyHeatManager = p.bodyHeatManager;
        c.deathDueZeroCondition = n.Affliction("zero_condition");
        c.blackWidowPerk = n.Perk("black_widow");
        c.perkHyenasMarrow = n.Perk("hyenas_marrow");
        c.scarbearerPerk = n.Perk("scarbearer");
        c.bearPerk = n.Perk("bear");
        c.wolverinePerk = n.Perk("wolverine");
        c.medicPerk = n.Perk("medic");
        c.willToLivePerk = n.Perk("will_to_live");
        c.bleedingWound = n.Affliction("bleeding_wound");
        c.bruisedRibs = n.Affliction("bruised_ribs");

        var a = p.startingAttributes;
        // What this manager calls health is the survivor's condition attribute.
        a.health = s.condition;
        a.stamina = s.stamina;
        a.hydration = s.hydration;
        a.coretemp = s.coreTemp;
        a.calories = s.calories;
    }

    private static void WireAfflictions(Parts p, Named n)
    {
        // Set now so other areas can look afflictions up while the scene links; start-up takes them again.
        p.afflictionManager.afflictions = p.afflictions.ToArray();
        p.afflictionManager.survivorManager = p.survivor;
        p.startingAfflictions.afflictionManager = p.afflictionManager;
        p.zeroBodyHeatFollower.bodyheat = p.survivor.coreTemp;
        // Follows the body heat attribute set just above, so the pair must be kept together: this
        // affliction stands for that attribute at zero.
        p.zeroBodyHeatFollower.affliction = n.Affliction("zero_body_heat");
        p.weatherFollower.rainAffliction = n.Affliction("rain");
        p.weatherFollower.windAffliction = n.Affliction("strong_wind");
    }

    /// <summary>
    /// Gives the starting-skill manager the perks and its randomizers, and points each randomizer
    /// back at it, so both sides can reach each other.
    /// </summary>
    private static void WirePerks(Parts p)
    {
        p.startingSkills.survivorManager = p.survivor;
        p.startingSkills.perks = p.perks.ToArray();
        p.startingSkills.randomizerTier1 = p.randomizers[0];
        p.startingSkills.randomizerTier2 = p.randomizers[1];
        p.startingSkills.randomizerTier3 = p.randomizers[2];
        for (var i = 0; i < p.randomizers.Length; i++)
        {
            // Index 0 becomes tier 1 and index 2 tier 3, in step with PerkTiers and with the
            // numbered fields above.
            p.randomizers[i].tier = i + 1;
            p.randomizers[i].startingSkillManager = p.startingSkills;
        }
    }

    // Pieces other areas build reach the survivor here.
    private static void Link(GameSceneContext ctx, Parts p, Named n)
    {
        var translator = ctx.Require<ITranslator>("SurvivorInstaller");
        var profile = ctx.Require<ISurvivorProfile>("SurvivorInstaller");
        var scenario = ctx.Require<ISurvivorScenario>("SurvivorInstaller");
        var rain = ctx.Require<IRainQuery>("SurvivorInstaller");
        var wind = ctx.Require<IStrongWindQuery>("SurvivorInstaller");
        var cold = ctx.Require<IBitingColdQuery>("SurvivorInstaller");
        var shelter = ctx.Require<IShelterQuery>("SurvivorInstaller");
        var campfire = ctx.Require<ICampfireQuery>("SurvivorInstaller");
        // Made here and not in Install because the item registry belongs to another area.
        var items = new CarriedKinds(ctx.Find<TemplateManager>(), Runtime.Current.Log);
        var blanket = items.Get(SurvivorItems.BLANKET);
        // One records object serves two roles below: the survivor's gameLogManager and the
        // condition manager's achievements.
        var records = ctx.Require<ISurvivorRecords>("SurvivorInstaller");
        var clock = ctx.Find<GameTimeManager>();
        var difficulty = ctx.Find<DifficultyManager>();
        // Shared by the body heat and affliction managers, so both judge protection from the
        // elements by the same source.
        var protection = ctx.Require<IElementProtection>("SurvivorInstaller");

        // Perks and afflictions were built in Install, before a translator or the real profile
        // could be looked up, so they receive them now.
        foreach (var perk in p.perks)
        {
            perk.translator = translator;
            perk.profile = profile;
        }
        foreach (var affliction in p.afflictions) affliction.translator = translator;

        var s = p.survivor;
        s.translator = translator;
        s.profile = profile;
        s.difficultyManager = difficulty;
        s.survivorInventory = ctx.Find<Inventory>();
        if (s.survivorInventory == null) Runtime.Current.Log.Error("the survivor has no inventory to carry things in");
        s.locationManager = ctx.Require<ISurvivorLocation>(s);
        s.gameOverManager = ctx.Require<IGameOverQuery>(s);
        s.apexPredatorManager = ctx.Require<IApexPredatorQuery>(s);
        s.gameLogManager = records;
        // Keeps the order of SurvivorItems.KNIVES. Get returns null for a kind it cannot find and
        // OfType drops it: three names with one missing give a list of two and one logged error.
        // Without a registry the list is empty.
        p.knifeManager.knives = SurvivorItems.KNIVES.Select(items.Get).OfType<InventoryItemTemplate>().ToList();

        p.hydrationManager.difficultyManager = difficulty;
        p.hydrationManager.scenarioManager = scenario;
        p.hydrationManager.rainManager = rain;
        p.staminaManager.difficultyManager = difficulty;
        p.staminaManager.shelterManager = shelter;

        var heat = p.bodyHeatManager;
        heat.scenarioManager = scenario;
        heat.protectManager = protection;
        heat.parkaJacket = items.Get(SurvivorItems.PARKA);
        heat.blanket = blanket;
        heat.poncho = items.Get(SurvivorItems.PONCHO);
        heat.vaultManager = ctx.Require<IVaultWarmth>(heat);
        heat.campfireManager = campfire;
        heat.gameTimeManager = clock;

        p.conditionManager.difficultyManager = difficulty;
        p.conditionManager.gameTimeManager = clock;
        p.conditionManager.hideVest = items.Get(SurvivorItems.HIDE_VEST);
        p.conditionManager.achievements = records;

        p.startingAttributes.difficultyManager = difficulty;
        p.startingAttributes.scenarioManager = scenario;

        var am = p.afflictionManager;
        am.gameTimeManager = clock;
        am.protectManager = protection;
        am.translator = translator;
        p.startingAfflictions.scenarioManager = scenario;
        p.startingAfflictions.difficultyManager = difficulty;
        p.zeroBodyHeatFollower.campfireManager = campfire;
        p.zeroBodyHeatFollower.gameTimeManager = clock;
        p.weatherFollower.rainManager = rain;
        p.weatherFollower.windManager = wind;

        p.startingSkills.profile = profile;
    }

    // The catalogue kinds the rules hold; one the catalogue lacks is an error of the catalogue.
    private sealed class CarriedKinds
    {
        private readonly TemplateManager? registry;
        private readonly LogService log;

        public CarriedKinds(TemplateManager? registry, LogService log)
        {
            this.registry = registry;
            this.log = log;
            if (registry == null) log.Error("the survivor's rules found no item registry");
        }

        /// <summary>
        /// Gives the template, or null when there is no registry or the registry answers with its
        /// "nothing" template. A missing registry was logged once in the constructor, so it is not
        /// repeated for each item.
        /// </summary>
        public InventoryItemTemplate? Get(string objectName)
        {
            if (registry == null) return null;
            var template = registry.GetByObjectName(objectName);
            if (template != registry.nothing) return template;
            log.Error($"the survivor's rules need the item '{objectName}'");
            return null;
        }
    }

    /// <summary>
    /// The null! defaults only quiet the compiler. Install fills the fields in the initializer,
    /// except randomizers and warnings, which it sets straight afterwards, before any Wire method
    /// reads them.
    /// </summary>
    private sealed class Parts
    {
        public SurvivorManager survivor = null!;
        public List<SurvivorSkill> perks = null!;
        public List<SurvivorAffliction> afflictions = null!;
        public HydrationManager hydrationManager = null!;
        public CaloriesManager caloriesManager = null!;
        public SurvivorStaminaManager staminaManager = null!;
        public BodyHeatManager bodyHeatManager = null!;
        public ConditionManager conditionManager = null!;
        public KnifeManager knifeManager = null!;
        public StartingAttributeManager startingAttributes = null!;
        public AfflictionManager afflictionManager = null!;
        public StartingAfflictionManager startingAfflictions = null!;
        public SurvivorAfflictionNotification zeroBodyHeatFollower = null!;
        public WeatherAfflictionInfo weatherFollower = null!;
        public StartingSkillManager startingSkills = null!;
        public SurvivorSkillRandomizer[] randomizers = null!;
        public List<ShowLowAttributeWarning> warnings = null!;
    }

    // The perks and afflictions the rules hold by name; one the content lacks is an error of the content.
    private sealed class Named
    {
        private readonly List<SurvivorSkill> perks;
        private readonly List<SurvivorAffliction> afflictions;
        private readonly LogService log;

        public Named(List<SurvivorSkill> perks, List<SurvivorAffliction> afflictions, LogService log)
        {
            this.perks = perks;
            this.afflictions = afflictions;
            this.log = log;
        }

        /// <summary>
        /// Returns null after logging when the perk is not found, so callers can assign the result
        /// directly. Each call for a missing perk logs again.
        /// </summary>
        public SurvivorSkill? Perk(string loadoutId)
        {
            var perk = PerkCatalog.Find(perks, loadoutId);
            if (perk == null) log.Error($"the survivor's rules need the perk '{loadoutId}'");
            return perk;
        }

        /// <summary>
        /// Ids must be passed in normalized form, such as "broken_ankle", because only the stored
        /// name is normalized before comparing.
        /// </summary>
        public SurvivorAffliction? Affliction(string id)
        {
            foreach (var a in afflictions)
            {
                // The first match wins if two names normalize to the same id.
                if (AfflictionIds.Normalize(a.name) == id) return a;
            }
            log.Error($"the survivor's rules need the affliction '{id}'");
            return null;
        }
    }
}
