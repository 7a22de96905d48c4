using Quorvel.Game.Core;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>The loadout the player chose, as the profile holds it.</summary>
public interface ILoadoutProfile
{
    string loadoutStarterGear01 { get; }
    string loadoutStarterGear02 { get; }
    string loadoutStarterGear03 { get; }
    string loadoutPerk01 { get; }
    string loadoutPerk02 { get; }
    string loadoutPerk03 { get; }
}

/// <summary>The long-lived profile read as it stands; an empty loadout while none runs.</summary>
public sealed class LiveLoadoutProfile : ILoadoutProfile
{
    public static readonly LiveLoadoutProfile Instance = new();

    public string loadoutStarterGear01 => StaticPlayerManager.Instance?.loadoutStarterGear01 ?? "";
    public string loadoutStarterGear02 => StaticPlayerManager.Instance?.loadoutStarterGear02 ?? "";
    public string loadoutStarterGear03 => StaticPlayerManager.Instance?.loadoutStarterGear03 ?? "";
    public string loadoutPerk01 => StaticPlayerManager.Instance?.loadoutPerk01 ?? "";
    public string loadoutPerk02 => StaticPlayerManager.Instance?.loadoutPerk02 ?? "";
    public string loadoutPerk03 => StaticPlayerManager.Instance?.loadoutPerk03 ?? "";
}
