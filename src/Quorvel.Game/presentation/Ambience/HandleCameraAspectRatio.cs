using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>One row of the camera fit: from this aspect ratio (width / height, exclusive) up, this size and place.</summary>
public sealed record CameraFit(float aboveAspect, float orthographicSize, Vector3 localPosition);

/// <summary>
/// Fits the campsite camera to the view's shape: wider views see less height, narrower ones more. The fit
/// follows the view whenever its shape changes, as a window does when it is resized.
/// </summary>
public sealed class HandleCameraAspectRatio : Component
{
    public static readonly CameraFit[] DefaultFits =
    {
        new(2.1f, 5f, new Vector3(0, 1, 0)),
        new(1.9f, 5.5f, new Vector3(0, 1.5f, 0)),
        new(1.5f, 7f, new Vector3(0, 2.5f, 0)),
        new(float.NegativeInfinity, 8f, new Vector3(0, 4, 0)),
    };

    public Camera? cam;
    public bool debugUpdateScreenAspect;
    /// <summary>Widest first; the first row the aspect lies above is taken.</summary>
    public CameraFit[] fits = DefaultFits;
    public float fittedAspect = float.NaN;

    public override void OnStart()
    {
        cam = GetComponent<Camera>();
        Fit();
        debugUpdateScreenAspect = false;
    }

    public override void OnFrame()
    {
        if (cam == null) return;
        if (debugUpdateScreenAspect || cam.aspect != fittedAspect) Fit();
    }

    public void Fit()
    {
        if (cam == null) return;
        var fit = For(cam.aspect, fits);
        cam.orthographicSize = fit.orthographicSize;
        transform.position = fit.localPosition;
        fittedAspect = cam.aspect;
    }

    public static CameraFit For(float aspect, IReadOnlyList<CameraFit> fits)
    {
        foreach (var fit in fits)
        {
            if (aspect > fit.aboveAspect) return fit;
        }
        return fits[^1];
    }
}
