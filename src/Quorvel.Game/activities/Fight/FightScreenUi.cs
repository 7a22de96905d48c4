/*
 * Builds the fight panel once and hands its pieces to the components that drive it. Build gives
 * the title label to the FightScreen and each answer button to the availability checker, then
 * returns the canvas switched off. A press on an answer calls FightScreen.Answer with the text and
 * sound of its content record. ArrangeShownButtons sits on the button row and moves the active
 * buttons together after any frame in which the set of active ones has changed.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Encounters;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Fight;

/// <summary>
/// Builds the fight screen: an opaque panel along the bottom, where the action bar was, with what is seen and
/// one row of answers. Hidden until an encounter begins; the buttons that do not apply close up.
/// </summary>
public static class FightScreenUi
{
    public const string CanvasName = "FightCanvas";
    public const string PanelName = "FightPanel";
    public const string TitleName = "FightTitle";
    public const int SortOrder = 25;

    /// <summary>
    /// Each key must match both the button field of a content record and a case of the switch in
    /// Build. The order here is the order along the row.
    /// </summary>
    public static readonly (string button, string name)[] ButtonNames =
    {
        ("flareGun", "FightFlareGunButton"), ("rifle", "FightRifleButton"), ("spear", "FightSpearButton"),
        ("knife", "FightKnifeButton"), ("playDead", "FightPlayDeadButton"), ("run", "FightRunButton"),
        ("lionsCalm", "FightLionsCalmButton"),
    };

    private const float ButtonWidth = 160;
    /// <summary>
    /// Seven buttons, the six gaps between them and two grid steps of margin on each side. The row
    /// inside therefore just fits all the buttons; an eighth entry in ButtonNames needs this sum
    /// changed too.
    /// </summary>
    private const float PanelWidth = ButtonWidth * 7 + UiStyle.Grid * 6 + UiStyle.Grid * 4;
    private const float PanelHeight = 40 + UiStyle.Grid * 3 + UiStyle.ButtonHeight + UiStyle.Grid * 2;

    public static SceneObject Build(Scene scene, FightScreen screen, FightButtonsAvailabilityChecker checker, EncounterContent content,
        ButtonClickPlayer? click)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var panel = UiFactory.Panel(canvas, PanelName, UiStyle.PanelSolid);
        panel.rect.Anchored(0.5f, 1f, PanelWidth, PanelHeight, 0, -(PanelHeight / 2 + UiStyle.Grid * 2));
        var title = UiFactory.Label(panel, TitleName, "", UiStyle.BodySize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid * 2, PanelWidth - UiStyle.Grid * 4, 40);
        screen.titleUI = title;

        var row = panel.CreateChild("FightButtons");
        row.rect.At(UiStyle.Grid * 2, UiStyle.Grid * 3 + 40, PanelWidth - UiStyle.Grid * 4, UiStyle.ButtonHeight);
        row.AddComponent(new ArrangeShownButtons { width = ButtonWidth, rowWidth = PanelWidth - UiStyle.Grid * 4 });
        foreach (var (key, name) in ButtonNames)
        {
            // A key with no record in the content still gets a button, labelled with the key
            // itself.
            var record = content.fightButtons.FirstOrDefault(b => b.button == key) ?? new FightButtonRecord { button = key, label = key };
            var clip = record.clip.Length > 0 ? SoundLibrary.Clip(record.clip) : null;
            var button = MenuWidgets.Button(row, name, record.label, () => screen.Answer(record.text, clip), click, size: UiStyle.SmallSize);
            // Relies on the button widget naming its label child after the button plus "Label";
            // any other name would throw here.
            button.sceneObject.FindChild(name + "Label")!.GetComponent<Label>()!.minFontSize = 13;
            button.sceneObject.rect.At(0, 0, ButtonWidth, UiStyle.ButtonHeight);
            var obj = button.sceneObject;
            switch (key)
            {
                case "flareGun": checker.flareGunButtonGO = obj; break;
                case "rifle": checker.rifleButtonGO = obj; break;
                case "spear": checker.spearButtonGO = obj; break;
                case "knife": checker.knifeButtonGO = obj; break;
                case "playDead": checker.playDeadButtonGO = obj; break;
                case "run": checker.runButtonGO = obj; break;
                case "lionsCalm": checker.lionsCalmPerkButtonGO = obj; break;
            }
        }
        checker.fightButtonsContainer = canvas;
        canvas.SetActive(false);
        return canvas;
    }
}

/// <summary>Lays the shown buttons of a row side by side, centred, whenever which ones show changes.</summary>
public sealed class ArrangeShownButtons : Component
{
    public float width = 160;
    public float rowWidth;
    /// <summary>
    /// No real mask of so few children equals -1, so the first frame always lays the row out.
    /// </summary>
    private int shownMask = -1;

    public override void OnAfterFrame()
    {
        var children = sceneObject.Children;
        var mask = 0;
        for (var i = 0; i < children.Count; i++)
        {
            // Bit i stands for child i: with only the first and third shown the mask is 1 + 4 = 5.
            if (children[i].activeSelfFlag) mask |= 1 << i;
        }
        if (mask == shownMask) return;
        shownMask = mask;
        var shown = children.Where(c => c.activeSelfFlag).ToList();
        // Three shown buttons take 3 widths and 2 gaps; Math.Max keeps the gap count from falling
        // to -1 when none is shown.
        var total = shown.Count * width + Math.Max(0, shown.Count - 1) * UiStyle.Grid;
        var left = (rowWidth - total) / 2;
        for (var i = 0; i < shown.Count; i++) shown[i].rect.At(left + i * (width + UiStyle.Grid), 0, width, UiStyle.ButtonHeight);
    }
}
