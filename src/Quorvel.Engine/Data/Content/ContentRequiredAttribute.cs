namespace Quorvel.Engine;

/// <summary>
/// Marks a member of a content record that every authored record must give; the content loader
/// reports a record that leaves it out. Saved files never look at it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class ContentRequiredAttribute : Attribute
{
}
