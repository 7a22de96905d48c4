using Quorvel.Engine;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Counters;

/// <summary>
/// Gathers the scene's one set of counters once per game and copies their values between them and the
/// survivor's cell: in on arrival and at start-up, out on departure and before every save.
/// </summary>
public sealed class LocationCampsiteManager : Component
{
    public const string KEY_NOT_ALLOWED = "resource key is not allowed:";

    public List<CampsiteResource> campsiteResources = new();
    /// <summary>The objects under which the counters live, one per band of ids.</summary>
    public List<SceneObject> resourceContainers = new();
    public LocationManager? locationManager;
    public List<string> allowedKeys = new();
    public AreaData? currentArea;
    public string debugKeys = "";
    public bool completedInitializingResources;

    private readonly HashSet<string> allowed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CampsiteResource> byId = new(StringComparer.Ordinal);

    public override void OnStart()
    {
        if (sceneObject.Children.Count != resourceContainers.Count)
            Log.Error("LocationResources is missing a resource container like '2200_something' needs to be added here: " + name, this);
    }

    /// <summary>Collects the counters under the containers; later calls do nothing.</summary>
    public void Initialize()
    {
        if (completedInitializingResources) return;
        campsiteResources = new List<CampsiteResource>();
        foreach (var container in resourceContainers)
        {
            foreach (var obj in container.SelfAndDescendants())
            {
                if (!obj.activeInHierarchy) continue;
                foreach (var counter in obj.GetComponents<CampsiteResource>())
                {
                    if (counter.enabledSelf) campsiteResources.Add(counter);
                }
            }
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var counter in campsiteResources)
        {
            if (!seen.Add(counter.uniqueId)) Log.Error(counter.name + " uses duplicate id! ", counter);
            byId.TryAdd(counter.uniqueId, counter);
        }
        allowedKeys = campsiteResources.Select(c => c.uniqueId).ToList();
        allowed.UnionWith(allowedKeys);
        debugKeys = string.Join("", allowedKeys.Select(k => k + " / "));
        completedInitializingResources = true;
    }

    /// <summary>The counter with the id, or null.</summary>
    public CampsiteResource? FindById(string id) => byId.TryGetValue(id, out var counter) ? counter : null;

    public bool IsAllowedKey(string id) => allowed.Contains(id);

    public void PopulateUsingStoredValues() => CopyIn();
    public void Populate() => CopyIn();
    public void BeforeArriveToLocation() => CopyIn();
    public void BeforeMoveAwayFromLocation() => CopyOut();
    public void BeforeSave() => CopyOut();

    // Every counter reads its id from the cell, so afterwards the cell holds every counter id.
    private void CopyIn()
    {
        if (!TakeCurrentArea(out var area)) return;
        foreach (var counter in campsiteResources) counter.SetValue(area.GetCampsiteResourceValue(counter.uniqueId));
    }

    private void CopyOut()
    {
        if (!TakeCurrentArea(out var area)) return;
        foreach (var counter in campsiteResources) area.SetCampsiteResourceValue(counter.uniqueId, counter.currentValue);
    }

    /// <summary>Clears every counter the current cell holds above 0, in the cell and in the counter objects.</summary>
    public void ResetCurrentAreaResources()
    {
        if (!TakeCurrentArea(out var area)) return;
        foreach (var counter in campsiteResources)
        {
            if (area.GetCampsiteResourceValue(counter.uniqueId) <= 0) continue;
            area.SetCampsiteResourceValue(counter.uniqueId, 0);
            counter.currentValue = 0;
        }
    }

    /// <summary>Reports every id of the cell that no counter object carries; the values are kept.</summary>
    public void MakeSureAreaKeyDataIsValid(AreaData area)
    {
        // Without the counters gathered every id would read as foreign.
        Initialize();
        foreach (var key in area.campsiteResources.Keys)
        {
            if (!allowed.Contains(key)) Log.Error(KEY_NOT_ALLOWED + key, this);
        }
    }

    // Gathers the counters first if the start-up has not, so a copy never silently moves nothing.
    private bool TakeCurrentArea(out AreaData area)
    {
        Initialize();
        currentArea = locationManager?.currentArea;
        area = currentArea!;
        if (currentArea != null) return true;
        Log.Error("location counters have no current map cell to copy", this);
        return false;
    }
}
