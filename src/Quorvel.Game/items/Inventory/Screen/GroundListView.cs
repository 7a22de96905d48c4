using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Items.Screen;

/// <summary>
/// The ground list's pieces in the item panel, set by the screen's builder: the reused rows around the entry to
/// pick up, the line shown when nothing lies here, and the buttons beneath.
/// </summary>
public sealed class GroundListView
{
    /// <summary>The entry to pick up and two on each side.</summary>
    public const int ROWS_SHOWN = 5;

    public readonly List<GroundInventorySlotUI> slots = new();
    public Label? emptyText;
    public Button? pickUpButton, nextButton, previousButton;
    public ButtonColors pickUpColors, pickUpDimmedColors;

    /// <summary>
    /// Bare ground dims Pick up, which still says why when pressed; the arrows have nothing to walk with fewer than two entries.
    /// </summary>
    public void ShowEntries(int entries, string emptyLine)
    {
        if (emptyText != null)
        {
            emptyText.text = entries == 0 ? emptyLine : "";
            emptyText.sceneObject.SetActive(entries == 0);
        }
        if (pickUpButton != null)
        {
            pickUpButton.colors = entries == 0 ? pickUpDimmedColors : pickUpColors;
            var label = pickUpButton.sceneObject.FindChild(pickUpButton.sceneObject.name + "Label")?.GetComponent<Label>();
            if (label != null) label.color = entries == 0 ? UiStyle.TextSecondary : UiStyle.Text;
        }
        if (nextButton != null) nextButton.interactable = entries > 1;
        if (previousButton != null) previousButton.interactable = entries > 1;
    }
}
