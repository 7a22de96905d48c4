/*
 * Groups the scene's images by sprite name once, at start, then logs the groups twice: first a
 * line for each image using a sprite, then a line for each distinct sprite.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core.Developer;

/// <summary>Lists, when it starts, every picture the scene's images use and which objects use it; for development only.</summary>
public sealed class MaterialsDebugger : Component
{
    public override void OnStart()
    {
        var users = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        // Keeps the sprites in the order first met, which a dictionary does not promise when
        // enumerated, so both listings run in the same sequence.
        var order = new List<string>();
        foreach (var image in scene.FindAll<Image>())
        {
            if (string.IsNullOrEmpty(image.sprite)) continue;
            if (!users.TryGetValue(image.sprite, out var names))
            {
                users[image.sprite] = names = new List<string>();
                order.Add(image.sprite);
            }
            // Added once per image found, so two images named alike give two identical lines.
            names.Add(image.name);
        }
        Log.Info("-- listing all objects that use materails --", this);
        foreach (var material in order)
        {
            foreach (var user in users[material]) Log.Info("Material '" + material + "' is used by: " + user, this);
        }
        Log.Info("-- listing all materials --", this);
        foreach (var material in order) Log.Info("Material: " + material + " is being used.", this);
        Log.Error("disabled materials debugger in the release version! " + name, this);
    }
}
