using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>One row of the campsite camera's fit, as the scene sets it.</summary>
public sealed class CameraFitRecord
{
    public float aboveAspect;
    public float orthographicSize = 5;
    public float x;
    public float y;
}

/// <summary>content/presentation/ambience.json: which pictures of the campsite sway, float or rock, the smoking car, the camera fit.</summary>
public sealed class AmbienceFile : IContentRecord
{
    public const string FileName = "content/presentation/ambience.json";

    public List<string> swaying = new();
    public List<string> floating = new();
    public List<string> rocking = new();
    public string vehicleSmokePiece = "";
    public float vehicleSmokeX;
    public float vehicleSmokeY;
    public List<CameraFitRecord> cameraFits = new();

    public static AmbienceFile Load(LogService log) => GameContent.Shared<AmbienceFile>(FileName, log) ?? new AmbienceFile();

    public void Validate(ContentIndex index, ContentReport report)
    {
        for (var i = 1; i < cameraFits.Count; i++)
        {
            if (cameraFits[i].aboveAspect >= cameraFits[i - 1].aboveAspect)
                report.Item("cameraFits", i).Error("camera fits must go from the widest view to the narrowest");
        }
        foreach (var fit in cameraFits)
        {
            if (fit.orthographicSize <= 0) report.Error("a camera fit needs a size above 0");
        }
    }

    /// <summary>The fits as the camera takes them; the last row takes every narrower view.</summary>
    public CameraFit[] Fits()
    {
        if (cameraFits.Count == 0) return HandleCameraAspectRatio.DefaultFits;
        return cameraFits.Select((f, i) => new CameraFit(i == cameraFits.Count - 1 ? float.NegativeInfinity : f.aboveAspect,
            f.orthographicSize, new System.Numerics.Vector3(f.x, f.y, 0))).ToArray();
    }
}
