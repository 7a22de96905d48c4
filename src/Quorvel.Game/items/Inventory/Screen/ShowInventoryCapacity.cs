/*
 * Polls the survivor's used and maximum capacity after each frame and redraws the label when
 * either differs from the pair last shown.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Items.Screen;

/// <summary>The carried weight against what the survivor can carry ("42 / 100"), rewritten only when either changes.</summary>
public sealed class ShowInventoryCapacity : Component
{
    public SurvivorManager? survivorManager;
    public Label? text;
    /// <summary>
    /// Starting at int.MinValue makes an ordinary first reading, even 0 / 0, count as a change and
    /// get drawn.
    /// </summary>
    public int shownUsed = int.MinValue, shownMax = int.MinValue;

    public override void OnCreated() => text ??= sceneObject.GetComponent<Label>();

    public override void OnAfterFrame()
    {
        if (survivorManager == null || text == null) return;
        var used = survivorManager.GetUsedCapacity();
        var max = survivorManager.GetMaxCapacity();
        if (used == shownUsed && max == shownMax) return;
        shownUsed = used;
        shownMax = max;
        text.text = Math.Max(0, used).ToString(CultureInfo.InvariantCulture) + " / " + Math.Max(0, max).ToString(CultureInfo.InvariantCulture);
        // Compares the unclamped values: 100 of 100 keeps the normal colour, 101 turns to the
        // warning.
        text.color = used > max ? Presentation.UiStyle.Warning : Presentation.UiStyle.Text;
    }
}
