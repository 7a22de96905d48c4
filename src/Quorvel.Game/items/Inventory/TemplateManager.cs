using Quorvel.Engine;

namespace Quorvel.Game.Items;

/// <summary>
/// The registry of the scene's item kinds, by string id and by unique id. Every failed lookup gives the
/// <see cref="nothing"/> template; <see cref="barehands"/> is the weapon that is always at hand.
/// </summary>
public sealed class TemplateManager : Component
{
    public int biggestUniqueId;
    public int nextFreeUniqueId;
    public InventoryItemTemplate nothing = null!;
    public InventoryItemTemplate barehands = null!;
    public int cachedTemplateIndex;
    public List<InventoryItemTemplate> inventoryItemTemplates = new();
    public List<InventoryItemTemplate> huntingWeapons = new();
    public List<InventoryItemTemplate> deprecatedItems = new();
    public Dictionary<string, int> cachedTemplateIndexes = new(StringComparer.Ordinal);

    public bool isInitialized { get; private set; }

    /// <summary>
    /// Registers every template of the scene in build order and reports zero and duplicate unique ids.
    /// Building it again starts from empty, so positions always match the list.
    /// </summary>
    public void InitInventoryItemTemplates()
    {
        inventoryItemTemplates.Clear();
        cachedTemplateIndexes = new Dictionary<string, int>(StringComparer.Ordinal);
        biggestUniqueId = 0;
        nextFreeUniqueId = 0;
        var found = scene.FindAll<InventoryItemTemplate>();
        for (var i = 0; i < found.Count; i++)
        {
            var template = found[i];
            inventoryItemTemplates.Add(template);
            var templateId = template.GetTemplateId();
            // Saves of older versions and every lookup by name go through this id, so a repeat is a catalogue error.
            if (cachedTemplateIndexes.ContainsKey(templateId))
                Log.Error("Duplicate template id found: " + templateId + " --- " + template.sceneObject.name, template);
            cachedTemplateIndexes[templateId] = i;
            if (template.uniqueId > biggestUniqueId)
            {
                biggestUniqueId = template.uniqueId;
                nextFreeUniqueId = biggestUniqueId + 1;
            }
        }
        ValidateUniqueIds();
        isInitialized = true;
    }

    public void ValidateUniqueIds()
    {
        var seen = new HashSet<int>();
        foreach (var template in inventoryItemTemplates)
        {
            var name = template.sceneObject.name;
            if (template.uniqueId == 0)
            {
                Log.Error("zero unique id!! change this to --- " + nextFreeUniqueId + " --- " + name
                    + ", also the next free id is: " + nextFreeUniqueId, template);
            }
            if (!seen.Add(template.uniqueId))
            {
                Log.Error("Duplicate ID found: " + template.uniqueId + " --- " + name
                    + ", also the next free id is: " + nextFreeUniqueId, template);
            }
        }
    }

    public bool ItemTemplateExists(string templateId) => cachedTemplateIndexes.ContainsKey(templateId);

    public bool ItemTemplateIdExists(string templateId) => ItemTemplateExists(templateId);

    public InventoryItemTemplate GetInventoryItemTemplateById(string templateId)
    {
        if (!cachedTemplateIndexes.TryGetValue(templateId, out var index)) return nothing;
        cachedTemplateIndex = index;
        return inventoryItemTemplates[index];
    }

    public bool ItemTemplateExistsByUniqueId(int uniqueId) => inventoryItemTemplates.Any(t => t.uniqueId == uniqueId);

    public InventoryItemTemplate GetInventoryItemTemplateByUniqueId(int uniqueId) =>
        inventoryItemTemplates.FirstOrDefault(t => t.uniqueId == uniqueId) ?? nothing;

    /// <summary>Despite its name gives a template: the first whose string id matches (older storage rows).</summary>
    public InventoryItemTemplate GetUniqueIdByStringTemplateId(string templateId) =>
        inventoryItemTemplates.FirstOrDefault(t => t.GetTemplateId() == templateId) ?? nothing;

    /// <summary>The template that stands for an authored objectName ("Hatchet Template"), or nothing.</summary>
    public InventoryItemTemplate GetByObjectName(string objectName) =>
        GetInventoryItemTemplateById(InventoryItemTemplate.MakeTemplateId(objectName));
}
