namespace Quorvel.Engine;

/// <summary>
/// Marks a content record that only overrides another one's members: the members it gives must exist,
/// but none is required, whatever the members it shares with the full record say.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentPartialAttribute : Attribute
{
}
