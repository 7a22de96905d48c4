/*
 * Builds the perk, gear and survivor panels of the loadout screen and joins their choosers to the
 * managers that answer them. Perk and gear slots follow one pattern: create the manager, pass its
 * methods to LoadoutChooserUi.Build, keep the returned label as the manager's text, then attach
 * the manager and a selector to the chooser's row. The finished managers and selectors are stored
 * in m.loadout. BuildPerks, BuildGear and BuildSurvivor can run on their own, but the caller needs
 * the height from BuildGear to place a panel below it.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Presentation.Portrait;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Presentation;

/// <summary>The loadout screen's slots: perks, gear, and the survivor's portrait and voice.</summary>
public static class LoadoutSlotsUi
{
    private const float Inset = UiStyle.Grid * 3;
    private const float HeadingHeight = 32;
    private const float SlotHeadingHeight = 22;
    /// <summary>
    /// A slot uses 22 for its heading, 4, 48 for the chooser, 4 and 48 for the description: 126 in
    /// all, which leaves 10 before the next slot.
    /// </summary>
    private const float PerkSlotHeight = 136;
    /// <summary>
    /// Without a description a slot needs 22 + 4 + 48 = 74, which leaves 6 before the next one.
    /// </summary>
    private const float GearSlotHeight = 80;

    /// <summary>The perk slots' names, their heading keys and whether the slot is the primal one.</summary>
    public static readonly (string name, string headingKey, bool primal)[] PerkSlots =
    {
        ("LoadoutPerk1", "primary_perk", false),
        ("LoadoutPerk2", "secondary_perk", false),
        ("LoadoutPerk3", "primal_perk", true),
    };

    public const string GearSlotA = "LoadoutGearA";
    public const string GearSlotB = "LoadoutGearB";

    /// <summary>
    /// The id counts from 1, so scenario 3 gives "LoadoutGearC3". BuildGear names the chooser row
    /// with it, so the same call finds that row later.
    /// </summary>
    public static string ScenarioGearSlot(int scenarioId) => "LoadoutGearC" + scenarioId.ToString(CultureInfo.InvariantCulture);

    public static void BuildPerks(MainMenuContext m, SceneObject screen, float x, float width, float height)
    {
        var box = MenuWidgets.Box(screen, "PerksPanel", x, MenuWidgets.ContentTop, width, height);
        Heading(box, "PerksHeading", LoadoutTexts.PERKS_HEADING);
        var records = PerkCatalog.LoadRecords(Runtime.Current.Log);
        var perks = box.CreateChild("LoadoutPerkObjects");
        var y = UiStyle.Grid * 7;
        // Filled by index and read back below as 0, 1 and 2, so PerkSlots needs at least three
        // entries; a fourth would get a row but no isPerk flag and no place in m.loadout.
        var slots = new LoadoutSkillManager[PerkSlots.Length];
        for (var i = 0; i < PerkSlots.Length; i++)
        {
            var (name, headingKey, primal) = PerkSlots[i];
            SlotHeading(box, name + "Heading", headingKey, y);
            // The manager must exist before the chooser, whose buttons take its methods as
            // callbacks, while its text label can be set only once the chooser has returned it.
            var slot = new LoadoutSkillManager
            {
                perksContainer = LoadoutContent.PerkContainer(perks, name + "Perks", records, primal, PlayerProfile.Instance),
                unlockedColor = UiStyle.Text,
                lockedColor = UiStyle.TextSecondary,
                descriptionColor = UiStyle.TextSecondary,
                lockedDescriptionColor = UiStyle.Warning,
            };
            slot.currentItemText = LoadoutChooserUi.Build(box, name, Inset, y + SlotHeadingHeight + 4, width - 2 * Inset,
                slot.SelectPreviousPerk, slot.ToggleItem, m.click);
            var description = UiFactory.Label(box, name + "Description", "", UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
            MenuWidgets.Strip(description.sceneObject.rect, Inset, y + SlotHeadingHeight + 4 + LoadoutChooserUi.Height + 4, 48);
            slot.perkDescription = description;
            // The chooser names its row after the slot, which is how it is found here. The manager
            // is attached last, so it joins the row with its labels already set.
            var row = box.FindChild(name)!;
            row.AddComponent(slot);
            row.AddComponent(new LoadoutSkillSelector { isPerk01 = i == 0, isPerk02 = i == 1, isPerk03 = i == 2, skillManager = slot });
            slots[i] = slot;
            y += PerkSlotHeight;
        }
        (m.loadout.loadoutPerkManager01, m.loadout.loadoutPerkManager02, m.loadout.loadoutPerkManager03) = (slots[0], slots[1], slots[2]);
    }

    /// <summary>The three gear slots; the third has one chooser per scenario, of which the loadout shows one. Returns the height.</summary>
    public static float BuildGear(MainMenuContext m, SceneObject screen, float x, float width)
    {
        var log = Runtime.Current.Log;
        var file = LoadoutContent.LoadGear(log);
        // Holds one list of set names per scenario, with scenario id at index id - 1.
        var scenarioSlots = LoadoutContent.ScenarioSlots(file, LoadoutContent.LoadScenarios(log), log);
        // Seven grid units for the heading plus 3 * 80 = 240 for the slots. The scenario choosers
        // share a single slot's space, so their number does not change the height.
        var height = UiStyle.Grid * 7 + 3 * GearSlotHeight;
        var box = MenuWidgets.Box(screen, "GearPanel", x, MenuWidgets.ContentTop, width, height);
        Heading(box, "GearHeading", LoadoutTexts.GEAR_HEADING);
        var sets = box.CreateChild("LoadoutGearSets");
        var y = UiStyle.Grid * 7;

        SlotHeading(box, GearSlotA + "Heading", "gear_01", y);
        m.loadout.gearA = GearSlot(m, box, sets, file, GearSlotA, file.loadoutSlots.gearA, y, width, 1);
        y += GearSlotHeight;
        SlotHeading(box, GearSlotB + "Heading", "gear_02", y);
        m.loadout.gearB = GearSlot(m, box, sets, file, GearSlotB, file.loadoutSlots.gearB, y, width, 2);
        y += GearSlotHeight;
        SlotHeading(box, "LoadoutGearCHeading", "scenario_gear", y);
        var slotsC = new LoadoutItemManager[scenarioSlots.Length];
        // The position y does not advance in this loop: the scenario choosers lie on top of one
        // another under one heading, so they are usable only while a single row is active.
        for (var id = 1; id <= scenarioSlots.Length; id++)
        {
            slotsC[id - 1] = GearSlot(m, box, sets, file, ScenarioGearSlot(id), scenarioSlots[id - 1], y, width, 3);
        }
        // Reads indexes 0 to 6, so ScenarioSlots must return at least seven lists. Fewer would
        // throw an IndexOutOfRangeException here, and any beyond the seventh would be built but
        // not stored.
        var l = m.loadout;
        (l.gearC_01, l.gearC_02, l.gearC_03, l.gearC_04, l.gearC_05, l.gearC_06, l.gearC_07) =
            (slotsC[0], slotsC[1], slotsC[2], slotsC[3], slotsC[4], slotsC[5], slotsC[6]);
        return height;
    }

    /// <summary>
    /// Builds one gear chooser and returns its manager for the caller to store. The sets named in
    /// setNames are built under a child of sets, apart from the visible row, and profileSlot, which
    /// is 1, 2 or 3, turns on exactly one of the selector's three flags.
    /// </summary>
    private static LoadoutItemManager GearSlot(MainMenuContext m, SceneObject box, SceneObject sets, StartingGearFile file, string name, List<string> setNames,
        float y, float width, int profileSlot)
    {
        // The chooser row is the slot's object, so showing one scenario's third slot shows its chooser alone.
        var manager = new LoadoutItemManager
        {
            gear = LoadoutContent.GearSlot(sets.CreateChild(name + "Sets"), file, setNames, name, Runtime.Current.Log),
        };
        manager.currentItemText = LoadoutChooserUi.Build(box, name, Inset, y + SlotHeadingHeight + 4, width - 2 * Inset,
            manager.SelectPreviousItem, manager.ToggleItem, m.click);
        var row = box.FindChild(name)!;
        row.AddComponent(manager);
        row.AddComponent(new LoadoutGearSelector { gear01 = profileSlot == 1, gear02 = profileSlot == 2, gear03 = profileSlot == 3, gearManager = manager });
        return manager;
    }

    public const string PortraitName = "LoadoutPortrait";
    public const string VoiceTestButton = "VoiceTestButton";
    public const string VOICE_TEST = "voice_test";

    /// <summary>
    /// The portrait with its style and number, and the voice with the option button that switches it and a
    /// button to hear it.
    /// </summary>
    public static void BuildSurvivor(MainMenuContext m, SceneObject screen, float x, float y, float width, float height)
    {
        var box = MenuWidgets.Box(screen, "SurvivorPanel", x, y, width, height);
        var heading = MenuWidgets.Text(box, "SurvivorHeading", LoadoutTexts.PORTRAIT_VOICE, UiStyle.BodySize, TextAlign.TopLeft,
            UiStyle.TextSecondary, bold: true);
        MenuWidgets.Strip(heading.sceneObject.rect, Inset, UiStyle.Grid * 2, 28);
        var rowY = UiStyle.Grid * 6;
        const float picture = 80;
        var portrait = PortraitSetup.AddViewer(box, PortraitName, Runtime.Current.Log);
        // Centres the picture against the two button rows. They span 96 plus one grid unit, so the
        // 80 high picture starts 8 plus half a grid unit below the top of the first row.
        portrait.sceneObject.rect.At(Inset, rowY + (LoadoutChooserUi.Height * 2 + UiStyle.Grid - picture) / 2, picture, picture);
        portrait.followsProfileEveryFrame = true;

        var left = Inset + picture + UiStyle.Grid;
        var inner = width - Inset - left;
        // The number's chooser keeps room for two digits between its arrows.
        const float chooserWidth = 132;
        // The style button gets what the number chooser and one grid unit leave over: an inner
        // width of 400 gives 268 less one grid unit. A narrower panel therefore shrinks the style
        // button, not the chooser.
        var styleWidth = inner - chooserWidth - UiStyle.Grid;
        var style = UiFactory.Button(box, "PortraitStyleButton", "", null);
        style.sceneObject.rect.At(left, rowY, styleWidth, LoadoutChooserUi.Height);
        var styleText = style.sceneObject.FindChild("PortraitStyleButtonLabel")!.GetComponent<Label>()!;
        // The longest style names ("MASKULIININEN") need the button's whole width.
        styleText.minFontSize = 11;
        styleText.sceneObject.rect.Fill(4);
        // Two LoadoutPortraitSelector instances share the portrait: this one steps the style and
        // has initStyleInsteadOfId set, while idSelector below steps the number. Both go into
        // m.loadout.portraitSelectors, style first.
        var styleSelector = style.sceneObject.AddComponent(new LoadoutPortraitSelector { portraitSelectedText = styleText, initStyleInsteadOfId = true });
        style.AddListener(m.click.PlayRandomGameSound);
        style.AddListener(styleSelector.ToggleStyle);

        var idSelector = new LoadoutPortraitSelector();
        idSelector.portraitSelectedText = LoadoutChooserUi.Build(box, "PortraitId", left + styleWidth + UiStyle.Grid, rowY,
            inner - styleWidth - UiStyle.Grid, idSelector.PreviousId, idSelector.NextId, m.click);
        box.FindChild("PortraitId")!.AddComponent(idSelector);
        m.loadout.portraitSelectors = new LoadoutPortraitSelector?[] { styleSelector, idSelector };

        rowY += LoadoutChooserUi.Height + UiStyle.Grid;
        // The second row mirrors the first: the test button takes the wide share on the right,
        // which leaves the voice button inner - styleWidth - one grid unit = 132 on the left.
        var testWidth = styleWidth;
        var voice = UiFactory.Button(box, "VoiceButton", "", null);
        voice.sceneObject.rect.At(left, rowY, inner - testWidth - UiStyle.Grid, LoadoutChooserUi.Height);
        var voiceText = voice.sceneObject.FindChild("VoiceButtonLabel")!.GetComponent<Label>()!;
        voiceText.minFontSize = 13;
        var voiceSelector = voice.sceneObject.AddComponent(new LoadoutVoiceSelector { voiceSelectedText = voiceText });
        voice.AddListener(m.click.PlayRandomGameSound);
        // The option is switched before the selector's ToggleVoice is called, so whatever the
        // selector reads from the options is already the new value.
        voice.AddListener(m.options.ToggleVoiceOption);
        voice.AddListener(voiceSelector.ToggleVoice);
        m.loadout.voiceSelector = voiceSelector;

        // PlayTestVoice is the one listener given here; the panel's other buttons also get the
        // click sound, which would play together with the voice.
        var test = UiFactory.Button(box, VoiceTestButton, "", m.voice.PlayTestVoice);
        test.sceneObject.rect.At(left + inner - testWidth, rowY, testWidth, LoadoutChooserUi.Height);
        var testLabel = test.sceneObject.FindChild(VoiceTestButton + "Label")!;
        testLabel.AddComponent(new LocaleText { localeKeyToTranslate = VOICE_TEST });
        testLabel.GetComponent<Label>()!.minFontSize = 12;
    }

    /// <summary>
    /// Panel content starts seven grid units down, so this heading, which starts at two and is 32
    /// high, has to fit into the five grid units between.
    /// </summary>
    private static void Heading(SceneObject box, string name, string key)
    {
        var heading = MenuWidgets.Text(box, name, key, UiStyle.BodySize, TextAlign.TopLeft, UiStyle.TextSecondary, bold: true);
        MenuWidgets.Strip(heading.sceneObject.rect, Inset, UiStyle.Grid * 2, HeadingHeight);
    }

    /// <summary>
    /// Here y is the slot's top. The chooser is placed from the same y plus SlotHeadingHeight, so a
    /// taller heading pushes the chooser down but also uses up the spare space of the slot.
    /// </summary>
    private static void SlotHeading(SceneObject box, string name, string key, float y)
    {
        var heading = MenuWidgets.Text(box, name, key, UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.Amber, bold: true);
        MenuWidgets.Strip(heading.sceneObject.rect, Inset, y, SlotHeadingHeight);
    }
}
