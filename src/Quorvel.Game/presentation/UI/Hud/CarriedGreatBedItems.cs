using Quorvel.Game.Items;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Answers the bed text from the carried blanket and bedroll until the camp's bed manager does.</summary>
public sealed class CarriedGreatBedItems : IGreatBedItems
{
    public const string BLANKET = "Blanket Template";
    public const string BEDROLL = "Bedroll Template";

    private readonly TemplateManager? templates;

    public CarriedGreatBedItems(TemplateManager? templates) => this.templates = templates;

    // Looked up when asked, since the templates are registered after the scene is built.
    public bool HasGreatBlanket() => HasGreat(BLANKET);
    public bool HasGreatBedroll() => HasGreat(BEDROLL);

    private bool HasGreat(string objectName) => templates != null && templates.GetByObjectName(objectName).SurvivorHasGreatItem();
}
