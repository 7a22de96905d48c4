using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Marks the object that holds a location's counter indicators; it does nothing itself.</summary>
public sealed class CampsiteResourceIndicatorManager : Component { }

/// <summary>Marks the object that holds a location's counters; it does nothing itself.</summary>
public sealed class CampsiteResourceManager : Component { }
