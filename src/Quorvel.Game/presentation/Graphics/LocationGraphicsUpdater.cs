using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// A development check, when it starts: every scenery object should be switched by one location graphics
/// switch only; one claimed by two is logged with the switch that claimed it first.
/// </summary>
public sealed class LocationGraphicsUpdater : Component
{
    public List<ShowLocationGraphics> locationGraphics = new();
    public List<string> goNames = new();
    public List<string> goNamesHandledBy = new();

    public override void OnStart()
    {
        Log.Warning("DISABLE GRAPHICS CHECKER IN PRODUCTION", this);
        locationGraphics = scene.FindAll<ShowLocationGraphics>();
        foreach (var graphics in locationGraphics)
        {
            Claim(graphics.nearGraphics, graphics);
            Claim(graphics.frontGraphics, graphics);
        }
        Log.Error("DISABLE GRAPHICS CHECKER IN PRODUCTION -- IF THIS IS THE ONLY ERROR THEN ALL WENT OK!!!", this);
    }

    private void Claim(SceneObject? obj, ShowLocationGraphics by)
    {
        if (obj == null) return;
        var first = goNames.IndexOf(obj.name);
        if (first >= 0)
        {
            Log.Warning(obj.name + " POSSIBLY DUPLICATE CONTROLLED BY " + goNamesHandledBy[first], this);
            return;
        }
        goNames.Add(obj.name);
        goNamesHandledBy.Add(by.name);
    }
}
