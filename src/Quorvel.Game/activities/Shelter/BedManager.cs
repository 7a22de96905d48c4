using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>Whether the survivor sleeps on a great bed: a great blanket or bedroll carried, or great bed paddings here.</summary>
public sealed class BedManager : Component, IGreatBedItems
{
    public CampsiteResource? bedPaddingsPercent;
    public CampsiteResource? elevatedShelter;
    public InventoryItemTemplate? bedroll;
    public InventoryItemTemplate? blanket;

    public override void OnStart()
    {
        if (bedPaddingsPercent == null || elevatedShelter == null) Log.Error("bed has no paddings or elevated shelter counter", this);
        if (bedroll == null || blanket == null) Log.Error("bed has no bedroll or blanket", this);
    }

    public bool HasGreatBlanket() => blanket != null && blanket.SurvivorHasGreatItem();
    public bool HasGreatBedroll() => bedroll != null && bedroll.SurvivorHasGreatItem();
    public bool HasGreatBedPaddings() => bedPaddingsPercent != null && bedPaddingsPercent.IsGreat();
    public bool HasGreatElevatedShelter() => elevatedShelter != null && elevatedShelter.IsGreat();
    public bool SurvivorHasGreatBed() => HasGreatBlanket() || HasGreatBedroll() || HasGreatBedPaddings();

    /// <summary>The paddings are built through their camp build action.</summary>
    public void DoBuildBedPaddings()
    {
    }
}
