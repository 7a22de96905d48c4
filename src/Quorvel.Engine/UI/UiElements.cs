namespace Quorvel.Engine;

/// <summary>The root of a UI tree; nothing below a disabled canvas is drawn or clickable.</summary>
public sealed class Canvas : Component
{
    public int sortOrder;
}

/// <summary>Fades and gates input for everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
}

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
}

/// <summary>A coloured box or a named sprite; panels are images too.</summary>
public sealed class Image : Component
{
    public Color32 color = Color32.White;
    public string sprite = "";
    public float fillAmount = 1f;
    public FillMethod fillMethod = FillMethod.None;
    public float cornerRadius;
    public Color32 outline = Color32.Clear;
    /// <summary>Takes the pointer: clicks on it do not reach what lies below.</summary>
    public bool raycastTarget = true;
    /// <summary>While visible, nothing drawn before it takes input, wherever it is.</summary>
    public bool modal;

    /// <summary>The part of the box that is filled, by the fill amount.</summary>
    public UiBox FilledBox(UiBox box)
    {
        var f = Math.Clamp(fillAmount, 0f, 1f);
        return fillMethod switch
        {
            FillMethod.Horizontal => box with { width = box.width * f },
            FillMethod.Vertical => new UiBox(box.x, box.y + box.height * (1 - f), box.width, box.height * f),
            _ => box,
        };
    }
}

public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>A text label with rich text.</summary>
public sealed class Label : Component
{
    public string text = "";
    public float fontSize = 22;
    public Color32 color = Color32.White;
    public TextAlign alignment = TextAlign.Left;
    public bool bold;
    public bool wrap = true;
    /// <summary>Smallest size the text may shrink to so that it fits its box; 0 keeps the size.</summary>
    public float minFontSize;
    public bool richText = true;
    public bool raycastTarget;
}

public readonly record struct ButtonColors(Color32 normal, Color32 hover, Color32 pressed, Color32 disabled);

/// <summary>A clickable element; its image (on the same object) shows hover, pressed and disabled states.</summary>
public sealed class Button : Component
{
    private readonly List<Action> clicks = new();

    public bool interactable = true;
    public ButtonColors? colors;

    public bool hovered { get; internal set; }
    public bool pressed { get; internal set; }

    public void AddListener(Action onClick) => clicks.Add(onClick);

    public void AddListener<T>(Action<T> onClick, T argument) => clicks.Add(() => onClick(argument));

    public void RemoveAllListeners() => clicks.Clear();

    public int listenerCount => clicks.Count;

    /// <summary>Runs the click handlers, each in the engine's guard, with the button's own game current.</summary>
    public void Click()
    {
        var runtime = scene.runtime;
        runtime.MakeCurrent();
        foreach (var c in clicks.ToArray()) runtime.Guard(this, "button click", c);
    }
}

/// <summary>A one-line text entry.</summary>
public sealed class InputField : Component
{
    public string text = "";
    public string placeholder = "";
    public int characterLimit;
    public bool interactable = true;
    public float fontSize = 22;
    public Action<string>? onValueChanged;
    public Action<string>? onEndEdit;

    public bool focused { get; internal set; }

    public void SetText(string value)
    {
        var v = characterLimit > 0 && value.Length > characterLimit ? value[..characterLimit] : value;
        if (v == text) return;
        text = v;
        onValueChanged?.Invoke(text);
    }
}

/// <summary>Clips its children to its box and scrolls them vertically.</summary>
public sealed class ScrollView : Component
{
    public float scrollOffset;
    public float contentHeight;
    public float scrollSpeed = 40;

    public void ScrollBy(float amount, float viewportHeight)
    {
        var max = Math.Max(0, contentHeight - viewportHeight);
        scrollOffset = Math.Clamp(scrollOffset + amount, 0, max);
    }
}
