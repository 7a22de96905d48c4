using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The pieces every menu screen is made of, in the shared style, with texts from the text tables.</summary>
public static class MenuWidgets
{
    public const float Margin = 64;
    public const float TitleTop = 40;
    public const float ContentTop = 136;
    public const float BackWidth = 200;
    public const float BottomRow = UiService.ReferenceHeight - 48 - UiStyle.ButtonHeight;
    /// <summary>Two lines of a card's heading.</summary>
    public const float CardTitleHeight = 56;

    /// <summary>A full-screen screen, hidden until the navigator opens it.</summary>
    public static SceneObject Screen(SceneObject canvas, string name, out Animator animator)
    {
        var screen = canvas.CreateChild(name);
        screen.rect.Fill();
        animator = ScreenFade.Attach(screen);
        return screen;
    }

    /// <summary>A label whose text is the translation of a key, again after every language change.</summary>
    public static Label Text(SceneObject parent, string name, string key, float size = UiStyle.BodySize,
        TextAlign align = TextAlign.Left, Color32? color = null, bool bold = false)
    {
        var label = UiFactory.Label(parent, name, "", size, align, color, bold);
        label.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = key });
        return label;
    }

    public static Label Title(SceneObject screen, string name, string key)
    {
        var title = Text(screen, name, key, UiStyle.TitleSize, TextAlign.Left, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(Margin, TitleTop, UiService.ReferenceWidth - 2 * Margin, 64);
        return title;
    }

    /// <summary>A dark panel to group a screen's content.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var box = UiFactory.Panel(parent, name);
        box.rect.At(x, y, width, height);
        box.GetComponent<Image>()!.raycastTarget = false;
        return box;
    }

    /// <summary>A button with a translated label that clicks before it acts.</summary>
    public static Button Button(SceneObject parent, string name, string key, Action onClick, ButtonClickPlayer? click,
        bool primary = false, float size = UiStyle.BodySize)
    {
        var button = UiFactory.Button(parent, name, "", null, primary, size);
        button.sceneObject.FindChild(name + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = key });
        if (click != null) button.AddListener(click.PlayRandomGameSound);
        button.AddListener(onClick);
        return button;
    }

    public static Button BackButton(SceneObject screen, string name, Action onClick, ButtonClickPlayer? click)
    {
        var back = Button(screen, name, "generic_back", onClick, click);
        back.sceneObject.rect.At(Margin, BottomRow, BackWidth, UiStyle.ButtonHeight);
        return back;
    }

    /// <summary>A picture's height across the top of a card.</summary>
    public const float CardPictureHeight = 72;

    /// <summary>A large clickable card with a heading and a wrapped description, under a picture when one is named.</summary>
    public static Button Card(SceneObject parent, string name, string titleKey, string descriptionKey, Action onClick,
        ButtonClickPlayer? click, string picture = "")
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent(new Image { color = UiStyle.ButtonFill, cornerRadius = UiStyle.Corner, outline = UiStyle.TextSecondary.WithAlpha(60) });
        var button = obj.AddComponent(new Button { colors = UiStyle.ColorsFor(UiStyle.ButtonFill) });
        var top = UiStyle.Grid * 2;
        if (picture.Length > 0)
        {
            var image = obj.CreateChild(name + "Picture");
            Strip(image.rect, UiStyle.Grid, UiStyle.Grid, CardPictureHeight);
            image.AddComponent(new Image { sprite = picture, cornerRadius = UiStyle.Corner, raycastTarget = false });
            top = UiStyle.Grid * 2 + CardPictureHeight;
        }
        var title = Text(obj, name + "Title", titleKey, 23, TextAlign.TopLeft, UiStyle.Amber, bold: true);
        // Room for two lines: some languages' names need them ("PANTANO DE AGUAS NEGRAS").
        title.minFontSize = 16;
        var titleHeight = picture.Length > 0 ? CardTitleHeight - 8 : CardTitleHeight;
        Strip(title.sceneObject.rect, UiStyle.Grid * 2, top, titleHeight);
        var description = Text(obj, name + "Description", descriptionKey, UiStyle.SmallSize, TextAlign.TopLeft, UiStyle.TextSecondary);
        description.sceneObject.rect.Fill(UiStyle.Grid * 2);
        description.sceneObject.rect.top = top + titleHeight + UiStyle.Grid;
        description.sceneObject.rect.bottom = UiStyle.Grid;
        if (click != null) button.AddListener(click.PlayRandomGameSound);
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A band across the parent's width, inset at the sides, at a distance from its top.</summary>
    public static UiRect Strip(UiRect rect, float inset, float top, float height)
    {
        rect.anchorLeft = rect.anchorTop = rect.anchorBottom = 0;
        rect.anchorRight = 1;
        rect.left = rect.right = inset;
        rect.top = top;
        rect.bottom = -(top + height);
        return rect;
    }
}
