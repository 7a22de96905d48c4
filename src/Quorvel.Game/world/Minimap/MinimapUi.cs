/*
 * Builds the minimap card and hands its images to the MinimapHUDManager. Build lays out the grid
 * row by row, adds one MinimapIcon per cell to the manager's mapIcons, then sets playerIconUI to
 * the marker. The icons are appended without clearing the list, so a second call with the same
 * manager would add fifteen more.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.World.Minimap;

/// <summary>
/// The minimap's card at the top of the heads-up display: five cells across and three up and down, north
/// on top, the survivor's cell in the middle with its marker.
/// </summary>
public static class MinimapUi
{
    public const string CardName = "MinimapCard";
    public const int Columns = 5;
    public const int Rows = 3;
    public const float Cell = 32;
    public const float Gap = 4;
    public const float Pad = UiStyle.Grid * 1.5f;
    /// <summary>
    /// Five cells and four gaps make 5 * 32 + 4 * 4 = 176, plus the padding on both sides; the
    /// height is 104 plus padding.
    /// </summary>
    public const float Width = Columns * Cell + (Columns - 1) * Gap + 2 * Pad;
    public const float Height = Rows * Cell + (Rows - 1) * Gap + 2 * Pad;

    public static string SlotName(int relativeX, int relativeY) => $"MinimapSlot_{relativeX}_{relativeY}";

    public static SceneObject Build(SceneObject parent, MinimapHUDManager manager, float x, float y)
    {
        var card = UiFactory.Panel(parent, CardName, UiStyle.PanelSolid);
        card.rect.At(x, y, Width, Height);
        card.GetComponent<Image>()!.raycastTarget = false;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var relativeX = column - Columns / 2;
                // Rows are laid out downwards while relativeY grows northwards, hence the reversed
                // sign: row 0 gives 1 and row 2 gives -1.
                var relativeY = Rows / 2 - row;
                var slot = card.CreateChild(SlotName(relativeX, relativeY));
                slot.rect.At(Pad + column * (Cell + Gap), Pad + row * (Cell + Gap), Cell, Cell);
                var icon = slot.AddComponent(new Image { sprite = MinimapSprites.Blocked, cornerRadius = 4, raycastTarget = false });
                manager.mapIcons.Add(new MinimapIcon { icon = icon, relativeX = relativeX, relativeY = relativeY });
            }
        }
        var player = card.CreateChild("MinimapPlayer");
        // The integer division comes first, giving 2 * 36 = 72 across and 1 * 36 = 36 down,
        // exactly the slot at offset (0, 0).
        player.rect.At(Pad + Columns / 2 * (Cell + Gap), Pad + Rows / 2 * (Cell + Gap), Cell, Cell);
        manager.playerIconUI = player.AddComponent(new Image { sprite = MinimapSprites.Player, raycastTarget = false });
        return card;
    }
}
