using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>The one look every screen shares: colours, text sizes, spacing.</summary>
public static class UiStyle
{
    public const float Grid = 8;
    public const float Corner = 6;
    public const float ButtonHeight = 48;

    public const float TitleSize = 44;
    public const float HeadingSize = 30;
    public const float BodySize = 22;
    public const float SmallSize = 17;

    // The game's bands, in the 1280x720 reference: the heads-up display's columns at the sides, the
    // banners between them at the top, and every game screen below the banners.
    public const float HudColumnWidth = 320;
    public const float BannerTop = Grid * 2;
    public const float BannerHeight = Grid * 10;
    public const float BannerLeft = Grid * 2 + HudColumnWidth + Grid * 2;
    public const float BannerWidth = 1280 - 2 * BannerLeft;
    public const float ScreenTop = BannerTop + BannerHeight + Grid;
    public const float ScreenMaxHeight = 720 - ScreenTop - Grid * 2;

    public static readonly Color32 Backdrop = new(14, 18, 24);
    // Panels are opaque: nothing behind a panel shows through its text.
    public static readonly Color32 Panel = new(34, 42, 52);
    public static readonly Color32 PanelSolid = Panel;
    /// <summary>A panel inside a panel: a list, a card, a group of stats.</summary>
    public static readonly Color32 Inset = new(44, 54, 66);
    /// <summary>Over the campsite behind a screen: the view stays recognisable but clearly behind.</summary>
    public static readonly Color32 Dim = new(6, 8, 12, 196);

    public static readonly Color32 Text = new(240, 242, 245);
    public static readonly Color32 TextSecondary = new(160, 168, 178);
    public static readonly Color32 Amber = new(245, 185, 70);
    public static readonly Color32 Warning = new(235, 85, 70);
    public static readonly Color32 Success = new(110, 200, 120);

    public static readonly Color32 ButtonFill = new(58, 70, 86);
    public static readonly Color32 PrimaryFill = new(190, 130, 40);

    public static readonly Color32 Calories = new(245, 185, 70);
    public static readonly Color32 Hydration = new(90, 160, 240);
    public static readonly Color32 Stamina = new(110, 200, 120);
    public static readonly Color32 BodyHeat = new(240, 110, 70);
    public static readonly Color32 Condition = new(240, 242, 245);

    /// <summary>The picture behind the title screen; the window paints it until artwork exists.</summary>
    public const string TitleBackdropSprite = "title_wilderness";

    public static ButtonColors ColorsFor(Color32 fill) =>
        new(fill, fill.Shade(1.25f), fill.Shade(0.75f), fill.Shade(0.6f).WithAlpha(150));
}
