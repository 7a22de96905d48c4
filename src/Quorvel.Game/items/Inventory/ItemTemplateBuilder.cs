/*
 * Turns item records into live templates in two passes. The static constructor pairs the fields of
 * ItemDefinition and InventoryItemTemplate by name and sorts the pairs into plain values, single
 * references and reference lists. Build first creates every template and copies its values, then
 * Link resolves objectNames through the finished dictionary, so a record may refer to one that
 * comes later. Bad references and duplicates are logged and the build goes on.
 */
using System.Reflection;
using Quorvel.Engine;

namespace Quorvel.Game.Items;

/// <summary>The templates one build made, with the two placeholders and the kinds by objectName.</summary>
public sealed class BuiltItemTemplates
{
    public List<InventoryItemTemplate> templates { get; } = new();
    public Dictionary<string, InventoryItemTemplate> byObjectName { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// Despite the non-null type, this and barehands stay null when no template carries the
    /// matching flag; Build only logs that.
    /// </summary>
    public InventoryItemTemplate nothing { get; internal set; } = null!;
    public InventoryItemTemplate barehands { get; internal set; } = null!;

    public InventoryItemTemplate? Get(string objectName) => byObjectName.GetValueOrDefault(objectName);
}

/// <summary>
/// Makes one scene object with one fresh <see cref="InventoryItemTemplate"/> per catalogue record, copies
/// the record's values and links the references. The objects wake only once every link is set, so the
/// templates' own checks see the whole catalogue.
/// </summary>
public static class ItemTemplateBuilder
{
    public const string RootObjectName = "ItemTemplates";

    /// <summary>
    /// Worked out once per process and reused by each build.
    /// </summary>
    private static readonly (FieldInfo from, FieldInfo to)[] ValueFields;
    private static readonly (FieldInfo from, FieldInfo to)[] ReferenceFields;
    private static readonly (FieldInfo from, FieldInfo to)[] ReferenceListFields;

    static ItemTemplateBuilder()
    {
        var target = typeof(InventoryItemTemplate).GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name);
        var values = new List<(FieldInfo, FieldInfo)>();
        var references = new List<(FieldInfo, FieldInfo)>();
        var lists = new List<(FieldInfo, FieldInfo)>();
        // Reads the base type only, so members added by derived records, such as "ruined", are not
        // mapped.
        foreach (var from in typeof(ItemDefinition).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The template's field type decides how a value travels. A field with no counterpart,
            // or with a type that fits no branch, is left out silently and shows up in
            // UnmappedDefinitionFields.
            if (!target.TryGetValue(from.Name, out var to)) continue;
            if (to.FieldType == typeof(InventoryItemTemplate)) references.Add((from, to));
            else if (to.FieldType == typeof(List<InventoryItemTemplate>)) lists.Add((from, to));
            else if (to.FieldType == from.FieldType) values.Add((from, to));
        }
        ValueFields = values.ToArray();
        ReferenceFields = references.ToArray();
        ReferenceListFields = lists.ToArray();
    }

    /// <summary>Every definition field the template has no field for (none, when the two are in step).</summary>
    public static IEnumerable<string> UnmappedDefinitionFields()
    {
        var mapped = ValueFields.Concat(ReferenceFields).Concat(ReferenceListFields).Select(p => p.from.Name).ToHashSet();
        // objectName is excluded because it becomes the scene object's name instead of a template
        // field.
        return typeof(ItemDefinition).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(f => f.Name).Where(n => n != nameof(ItemDefinition.objectName) && !mapped.Contains(n));
    }

    /// <summary>Builds the templates under a new root object of the scene.</summary>
    public static BuiltItemTemplates Build(Scene scene, IEnumerable<ItemDefinition> definitions, LogService log)
    {
        var root = scene.CreateObject(RootObjectName);
        // Must come before any template is added: the inactive root keeps the components asleep
        // while links are still missing.
        root.SetActive(false);
        var built = new BuiltItemTemplates();
        var pairs = new List<(ItemDefinition definition, InventoryItemTemplate template)>();
        foreach (var definition in definitions)
        {
            // The first record with a name wins, and a skipped duplicate gets neither a scene
            // object nor links.
            if (built.byObjectName.ContainsKey(definition.objectName))
            {
                log.Error("item objectName is used twice, the second is left out: " + definition.objectName);
                continue;
            }
            var template = new InventoryItemTemplate();
            foreach (var (from, to) in ValueFields) to.SetValue(template, CopyOf(from.GetValue(definition)));
            root.CreateChild(definition.objectName).AddComponent(template);
            built.templates.Add(template);
            built.byObjectName[definition.objectName] = template;
            pairs.Add((definition, template));
        }
        // Needs its own loop, since kinds refer to each other in both directions, as an item and
        // its ruined twin do.
        foreach (var (definition, template) in pairs) Link(definition, template, built, log);
        // The first match in record order is taken; further ones are not reported.
        built.nothing = built.templates.FirstOrDefault(t => t.isNothing)!;
        built.barehands = built.templates.FirstOrDefault(t => t.isBarehands)!;
        if (built.nothing == null) log.Error("the item catalogue has no 'nothing' template");
        if (built.barehands == null) log.Error("the item catalogue has no 'bare hands' template");
        // Wakes the templates, so linking and the placeholders must be done by now.
        root.SetActive(true);
        return built;
    }

    private static void Link(ItemDefinition definition, InventoryItemTemplate template, BuiltItemTemplates built, LogService log)
    {
        foreach (var (from, to) in ReferenceFields)
        {
            var objectName = (string)from.GetValue(definition)!;
            // An empty name leaves the template's starting value, while an unknown one overwrites
            // it with null.
            if (objectName.Length > 0) to.SetValue(template, Resolve(objectName, from.Name, definition, built, log));
        }
        foreach (var (from, to) in ReferenceListFields)
        {
            // Adds to the list the template created for itself, which therefore must not be null.
            var list = (List<InventoryItemTemplate>)to.GetValue(template)!;
            foreach (var objectName in (List<string>)from.GetValue(definition)!)
            {
                var found = Resolve(objectName, from.Name, definition, built, log);
                if (found != null) list.Add(found);
            }
        }
    }

    /// <summary>
    /// Returns null after logging the field and its owner, so callers must cope with a missing
    /// kind.
    /// </summary>
    private static InventoryItemTemplate? Resolve(string objectName, string field, ItemDefinition owner, BuiltItemTemplates built, LogService log)
    {
        if (built.byObjectName.TryGetValue(objectName, out var found)) return found;
        log.Error($"item reference not found: '{objectName}' in {field} of {owner.objectName}");
        return null;
    }

    // Lists are copied so that no two scenes share one.
    private static object? CopyOf(object? value) => value is List<string> list ? new List<string>(list) : value;
}
