/*
 * Build creates a hidden card with a fixed pool of rows, and Refresh then fills, shows or hides
 * those rows instead of creating new ones. OnAfterFrame polls the version counter of TrapManager
 * and calls Refresh only when it has moved. A bait button goes through BaitRow to
 * TrapManager.AddBaitToTrap, which raises that version on success, so the card redraws itself
 * without being told.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// The campsite's card of the traps standing here, one row each in the scenario's order with its state, and a
/// bait button on a trap that waits for bait (from the pack, or from the ground here). Hidden while no trap
/// stands here; written again whenever the traps' text changes.
/// </summary>
public sealed class CampsiteTrapRows : Component
{
    public const int MaxRows = 6;
    public const float Width = 440;
    public const float Caption = 36;
    public const float Row = 36;
    public const float Top = 300;
    public const float Left = 352;

    public SceneObject? cardGO;
    public readonly List<(SceneObject row, Label name, Label state, Button bait)> rows = new();
    public TrapManager trapManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>
    /// Starts at -1 because the manager's version starts at 0, so the first frame already differs
    /// and fills the card.
    /// </summary>
    private int shownVersion = -1;
    /// <summary>
    /// The traps as last drawn: row i shows entry i, and BaitRow relies on that match.
    /// </summary>
    private readonly List<TrapRecipe> shown = new();

    public override void OnAfterFrame()
    {
        if (shownVersion == trapManager.placedTrapsVersion) return;
        shownVersion = trapManager.placedTrapsVersion;
        Refresh();
    }

    public void Refresh()
    {
        shown.Clear();
        shown.AddRange(trapManager.BuiltTrapsHere().Take(MaxRows));
        if (cardGO == null) return;
        cardGO.SetActive(shown.Count > 0);
        // The height grows with the rows in use: two traps give 36 + 2 * 36 = 108 plus one grid
        // step of margin.
        cardGO.rect.At(Left, Top, Width, Caption + shown.Count * Row + UiStyle.Grid);
        for (var i = 0; i < rows.Count; i++)
        {
            var (row, name, state, bait) = rows[i];
            row.SetActive(i < shown.Count);
            // Rows past the last trap are only hidden; their old texts stay until a trap uses them
            // again.
            if (i >= shown.Count) continue;
            var recipe = shown[i];
            name.text = recipe.GetTrapName();
            var waits = recipe.IsTrapBuilt();
            // Triggered is tested first, then waiting for bait; whatever remains counts as set.
            // The colour below follows the same order, so change both together.
            state.text = translator.Translate(recipe.IsTrapTriggered() ? TrapTexts.ROW_TRIGGERED : waits ? TrapTexts.ROW_NEEDS_BAIT : TrapTexts.ROW_SET);
            state.color = recipe.IsTrapTriggered() ? UiStyle.Amber : waits ? UiStyle.Warning : UiStyle.Success;
            bait.sceneObject.SetActive(waits);
        }
    }

    /// <summary>The bait button of a row: baits the trap that row shows.</summary>
    public void BaitRow(int index)
    {
        // Ignores a row beyond the traps last drawn, such as index 2 while two traps are shown.
        if (index < shown.Count) trapManager.AddBaitToTrap(shown[index]);
    }

    public static CampsiteTrapRows Build(Scene scene, TrapManager traps, ButtonClickPlayer? click, ITranslator translator)
    {
        var canvas = UiFactory.Canvas(scene, "CampsiteTrapsCanvas", 5);
        var component = canvas.AddComponent(new CampsiteTrapRows { trapManager = traps, translator = translator });
        var card = UiFactory.Panel(canvas, "CampsiteTraps", UiStyle.Panel.WithAlpha(235));
        card.GetComponent<Image>()!.raycastTarget = false;
        card.rect.At(Left, Top, Width, Caption);
        var caption = MenuWidgets.Text(card, "CampsiteTrapsCaption", TrapTexts.CAMPSITE_CAPTION, UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary, bold: true);
        caption.sceneObject.rect.At(UiStyle.Grid * 2, UiStyle.Grid, Width - UiStyle.Grid * 4, 24);
        for (var i = 0; i < MaxRows; i++)
        {
            var row = card.CreateChild("CampsiteTrapRow" + i);
            row.rect.At(0, Caption + i * Row, Width, Row);
            var name = UiFactory.Label(row, "CampsiteTrapName" + i, "", UiStyle.SmallSize, TextAlign.Left, UiStyle.Text, bold: true);
            name.sceneObject.rect.At(UiStyle.Grid * 2, 2, 200, Row - 4);
            name.wrap = false;
            var state = UiFactory.Label(row, "CampsiteTrapState" + i, "", UiStyle.SmallSize, TextAlign.Left, UiStyle.Success, bold: true);
            state.sceneObject.rect.At(UiStyle.Grid * 2 + 208, 2, 120, Row - 4);
            state.wrap = false;
            // Each button needs its own copy. The lambdas would otherwise share the loop variable,
            // which ends at 6, and BaitRow(6) does nothing with at most six traps shown.
            var index = i;
            var bait = MenuWidgets.Button(row, BaitButtonName(i), TrapTexts.ROW_BAIT, () => component.BaitRow(index), click);
            bait.sceneObject.rect.At(Width - UiStyle.Grid - 88, 2, 88, Row - 4);
            // Finds the button's text by name, so it depends on MenuWidgets.Button naming that
            // child after the button plus "Label"; a missing child would throw here.
            bait.sceneObject.FindChild(BaitButtonName(i) + "Label")!.GetComponent<Label>()!.fontSize = UiStyle.SmallSize;
            bait.sceneObject.FindChild(BaitButtonName(i) + "Label")!.rect.Fill(2);
            component.rows.Add((row, name, state, bait));
        }
        component.cardGO = card;
        // Stays hidden until the first Refresh knows whether a trap stands here.
        card.SetActive(false);
        return component;
    }

    public static string BaitButtonName(int row) => "CampsiteTrapBaitButton" + row;
}
