using Quorvel.Engine;

namespace Quorvel.Game.Tests;

/// <summary>Walks a UI subtree and notes every label whose text does not fit its box at its smallest size.</summary>
public static class LabelFit
{
    public static void Walk(SceneObject obj, UiBox parent, ISet<string> spills, ITextMeasurer measurer)
    {
        var box = obj.rect.Resolve(parent);
        var label = obj.GetComponent<Label>();
        // A label that is not drawn cannot spill.
        if (label != null && label.enabledSelf && label.text.Length > 0)
        {
            var block = TextLayout.LayoutLabel(label, box, measurer);
            if (block.width > box.width + 0.5f || block.height > box.height + 0.5f)
                spills.Add($"{obj.name}: '{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
        foreach (var child in obj.Children) Walk(child, box, spills, measurer);
    }
}
