using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.World.Counters;

/// <summary>An item kind as a counter's produce lists and their checks see it.</summary>
public interface ICounterItem : IHubItem
{
    /// <summary>The placeholder item that stands for nothing.</summary>
    bool IsNothing();
    bool IsStrongRope();
}

/// <summary>Finds item kinds by the name of their template object, e.g. "Blueberries Template".</summary>
public interface IItemLookup
{
    /// <summary>The kind, or null when no template has that name.</summary>
    ICounterItem? FindByObjectName(string objectName);
}

/// <summary>
/// Until the item catalogue is wired into the scene, each name stands for an ordinary item of that name;
/// "Nothing Template" stays the placeholder, so the counters' checks still see it.
/// </summary>
public sealed class NamedItemLookup : IItemLookup
{
    public const string NOTHING_TEMPLATE = "Nothing Template";

    public static readonly NamedItemLookup Instance = new();

    private readonly Dictionary<string, NamedCounterItem> items = new(StringComparer.Ordinal);

    public ICounterItem? FindByObjectName(string objectName)
    {
        if (string.IsNullOrEmpty(objectName)) return null;
        lock (items)
        {
            if (!items.TryGetValue(objectName, out var item))
            {
                item = new NamedCounterItem(objectName, objectName == NOTHING_TEMPLATE);
                items[objectName] = item;
            }
            return item;
        }
    }

    private sealed class NamedCounterItem : ICounterItem
    {
        private readonly string name;
        private readonly bool nothing;

        public NamedCounterItem(string name, bool nothing)
        {
            this.name = name;
            this.nothing = nothing;
        }

        public string GetItemName() => name;
        public bool IsNothing() => nothing;
        public bool IsStrongRope() => false;
        public override string ToString() => name;
    }
}
