using Quorvel.Engine;

namespace Quorvel.Game.Core.Developer;

/// <summary>Development checks of the scene's text labels; nothing calls them.</summary>
public sealed class TextLabelDebugger : Component
{
    /// <summary>Labels that take the pointer, which they seldom should.</summary>
    public void FindMeshes()
    {
        Log.Error("TextLabelDebugger is FindMeshes ENABLED, you probably don't want this in the release version", this);
        foreach (var label in scene.FindAll<Label>())
        {
            if (label.raycastTarget) Log.Error(label.name + " has raycasttarget ON", this);
        }
    }

    /// <summary>Labels that show plain text only.</summary>
    public void FindTexts()
    {
        Log.Error("TextLabelDebugger is FindTexts ENABLED, you probably don't want this in the release version", this);
        foreach (var label in scene.FindAll<Label>())
        {
            if (!label.richText) Log.Error(label.name + " has TEXT component", this);
        }
    }
}
