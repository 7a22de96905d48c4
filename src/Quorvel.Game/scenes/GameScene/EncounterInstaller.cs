/*
 * Turns the encounter records into scene objects and joins them to the parts that play them.
 * Install builds one AnimalEncounter for each named record and gives the same list to the triggers
 * and the fight screen, then adds the special encounter, the button checker and the grizzly
 * spawner. Link, deferred through AfterInstall, adds what other areas own: counters, items, perks,
 * managers and the translator. It also places the special-encounter button, because the
 * quick-action row it joins is built elsewhere.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Encounters;
using Quorvel.Game.Activities.Fight;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Meetings with animals: the scripted encounters with their pictures and timed sounds, the fight screen that
/// shows while one plays, the swamp's special-encounter button, and the grizzly mother of the mountains.
/// </summary>
public static class EncounterInstaller
{
    public const string SpecialEncounterButton = "QuickActionSpecialEncounter";
    public const string ButtonClip = "ui_click_1";
    public const string GraphicsSuffix = "Graphics";

    public static void Install(GameSceneContext ctx)
    {
        var content = EncounterContent.Load(Runtime.Current.Log);
        var root = ctx.world.CreateChild("Encounters");
        // ToList builds each encounter once; a lazy query would create the scene objects again on
        // each pass. The list keeps the records' order, which Link relies on.
        var encounters = content.encounters.Where(e => e.name.Length > 0).Select(e => BuildEncounter(root, e)).ToList();
        var triggers = ctx.AddManager<EncounterTriggers>("EncounterTriggers");
        triggers.encounters = encounters;

        var manager = ctx.AddManager<EncounterManager>("EncounterManager");
        // The special encounter is a single component on a child of the manager, not an entry in
        // the encounters list. Its title comes from the content here, its translator in Link.
        manager.currentEncounter = manager.sceneObject.CreateChild("SpecialEncounter")
            .AddComponent(new SpecialEncounter { encounterTitle = content.specialEncounterTitle });
        triggers.encounterManager = manager;

        var checker = ctx.AddManager<FightButtonsAvailabilityChecker>("FightButtonsAvailabilityChecker");
        var fight = ctx.AddManager<FightScreen>("FightScreen");
        fight.checker = checker;
        fight.encounters = encounters;
        var sounds = ctx.managers.CreateChild("FightSounds");
        fight.buttonAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "FightAnswer", "hit_thud");
        var click = SoundLibrary.AddClickPlayer(sounds, "FightClick", ButtonClip);
        FightScreenUi.Build(ctx.scene, fight, checker, content, click);

        var grizzly = ctx.AddManager<GrizzlyBearSpawner>("GrizzlyBearSpawner");

        ctx.Provide(triggers);
        ctx.Provide(manager);
        ctx.Provide(checker);
        ctx.Provide(grizzly);
        ctx.AfterInstall(() => Link(ctx, encounters, content, manager, checker, grizzly, click));
    }

    private static AnimalEncounter BuildEncounter(SceneObject root, EncounterRecord r)
    {
        SceneObject? graphics = null;
        Animator? animator = null;
        var obj = root.CreateChild(r.name);
        // A record without a sprite gets no graphics object and no animator, so both stay null in
        // the finished encounter. With a sprite, the picture starts out inactive.
        if (r.sprite.Length > 0)
        {
            graphics = obj.CreateChild(r.name + GraphicsSuffix);
            graphics.transform.position = new Vector3(r.x, r.y, 0);
            graphics.AddComponent(new SpriteRenderer { sprite = r.sprite, size = new Vector2(r.width, r.height), sortingOrder = r.sortingOrder, flipX = r.flipX });
            animator = graphics.AddComponent(new Animator());
            graphics.SetActive(false);
        }
        obj.AddComponent(new AudioSource());
        // The player needs each clip once, while encounterAudios keeps every sound with its time.
        // Sounds of clip a at 1, a at 3 and an empty clip at 5 give a player with one clip but
        // three timed entries, the last with a null clip. If no sound names a clip, there is no
        // player at all.
        var clips = r.sounds.Select(s => s.clip).Where(c => c.Length > 0).Distinct().ToArray();
        var player = clips.Length > 0 ? obj.AddComponent(new GameAudioPlayer { clips = SoundLibrary.Clips(clips) }) : null;
        return obj.AddComponent(new AnimalEncounter
        {
            title = r.title,
            gameAudioPlayer = player,
            encounterAudios = r.sounds.Select(s => new PlayEncounterAudio { clip = s.clip.Length > 0 ? SoundLibrary.Clip(s.clip) : null, playTime = s.playTime }).ToList(),
            encounterGraphics = graphics,
            animator = animator,
            encounterDelayTimeBeginning = r.encounterDelayTimeBeginning,
            encounterDelayTimeEnding = r.encounterDelayTimeEnding,
        });
    }

    // The swamp's special-encounter button joins the campsite's quick-action row; its label is the encounter's title.
    private static void BuildSpecialButton(SceneObject row, EncounterManager manager, ButtonClickPlayer click)
    {
        // The button starts with an empty text and inactive. The manager receives both the button
        // and its label below, so it can show and title them later.
        var button = UiFactory.Button(row, SpecialEncounterButton, "", null, primary: true, size: UiStyle.SmallSize);
        button.AddListener(click.PlayRandomGameSound);
        button.AddListener(manager.Investigate);
        // The label is found by the button's name plus Label, the name UiFactory is expected to
        // give it; if that naming changes, this lookup fails with a null reference.
        var label = button.sceneObject.FindChild(SpecialEncounterButton + "Label")!.GetComponent<Label>()!;
        label.minFontSize = 13;
        button.sceneObject.SetActive(false);
        manager.specialEncounterButtonGO = button.sceneObject;
        manager.specialEncounterTitleUI = label;
    }

    private static void Link(GameSceneContext ctx, List<AnimalEncounter> encounters, EncounterContent content, EncounterManager manager,
        FightButtonsAvailabilityChecker checker, GrizzlyBearSpawner grizzly, ButtonClickPlayer click)
    {
        var links = new AreaLinks(ctx, "the encounters");
        // Encounters and records are paired by position, so this filter must match the one in
        // Install. With records A, a nameless one and B, encounters[1] is B; unfiltered, position
        // 1 would be the nameless record and B would get the wrong counter.
        for (var i = 0; i < encounters.Count; i++)
            encounters[i].locationMustHaveResource = links.CounterById(content.encounters.Where(e => e.name.Length > 0).ElementAt(i).counter);
        manager.specialEncounter = links.CounterIfAny("specialEncounter");
        var translator = ctx.Require<Core.Notifications.ITranslator>("EncounterInstaller");
        if (manager.currentEncounter != null) manager.currentEncounter.translator = translator;

        checker.flaregun = links.Item("Flare Gun Template");
        checker.rifle = links.Item("Rifle Template");
        checker.spear = links.Item("Wooden Spear Template");
        checker.knife = links.Item("Knife Template");
        checker.lionsCalmPerk = links.Perk("lions_calm");

        grizzly.scenarioManager = ctx.Find<ScenarioManager>()!;
        grizzly.difficultyManager = ctx.Find<DifficultyManager>();
        grizzly.lionsAura = links.Perk("lions_aura");
        grizzly.deadBearCub = links.Item("Dead Bear Cub Template");
        grizzly.bearCubAnimal = links.CounterIfAny("bearCubAnimal");
        grizzly.apexPredatorManager = ctx.Find<ApexPredatorManager>()!;
        // Despite its name, this field holds the LocationManager, not the SurvivorManager.
        grizzly.survivorManager = ctx.Find<LocationManager>()!;
        grizzly.grizzlyBearTracks = links.CounterIfAny("grizzlyBearTracks");
        grizzly.gameTimeManager = ctx.Find<GameTimeManager>();

        // The row must be in the scene by now. If it is missing, the error is logged and the
        // manager is left without a special-encounter button and label, while all the links above
        // stay in place.
        var row = ctx.scene.Find(QuickActionsUi.RowName);
        if (row == null) Runtime.Current.Log.Error("the encounters found no quick-action row for the special encounter's button");
        else BuildSpecialButton(row, manager, click);
    }
}
