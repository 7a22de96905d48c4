/*
 * Flattens the scene's canvases into a draw list and answers pointer and key input from that same
 * list. BuildDrawList sorts the root canvases and Visit walks each tree, parents before children,
 * so a later item lies on top and hit tests scan backwards. Queries and pointer events rebuild the
 * list first, so they see the current tree, but they overwrite the list a caller may still hold.
 * PointerMove must come before PointerDown and PointerUp, which use the position and hovered
 * button it stored. Keys go to the focused input field.
 */
namespace Quorvel.Engine;

/// <summary>One visible UI element in draw order, with its computed box, clip and input gates.</summary>
public sealed class DrawItem
{
    public SceneObject obj = null!;
    public UiBox box;
    public UiBox clip;
    public float alpha;
    /// <summary>
    /// Combined from the canvas groups above and on the object; the button's or field's own
    /// interactable flag is checked separately.
    /// </summary>
    public bool interactable;
    public bool blocksRaycasts;
    public Image? image;
    public Label? label;
    public Button? button;
    public InputField? input;
    public ScrollView? scroll;

    /// <summary>
    /// A modal faded to alpha 0 holds nothing back.
    /// </summary>
    public bool isModal => image != null && image.modal && alpha > 0;
}

/// <summary>
/// Lays out the UI tree in the 1280×720 reference, lists what is drawn in order, and routes the pointer
/// and keys to buttons and input fields. Hosts scale the reference to their window.
/// </summary>
public sealed class UiService
{
    public const float ReferenceWidth = 1280;
    public const float ReferenceHeight = 720;

    private readonly Runtime runtime;
    private readonly List<DrawItem> items = new();
    // Items are reused from one list to the next, so building the list every frame makes no garbage.
    private readonly List<DrawItem> itemPool = new();
    private readonly List<Canvas> rootCanvases = new();
    private Button? hoveredButton;
    private Button? pressedButton;
    private InputField? focusedInput;

    internal UiService(Runtime runtime) => this.runtime = runtime;

    public ITextMeasurer measurer { get; set; } = new EstimatedTextMeasurer();
    /// <summary>
    /// Starts at -1, outside the reference screen, until the first PointerMove.
    /// </summary>
    public float pointerX { get; private set; } = -1;
    public float pointerY { get; private set; } = -1;
    public Button? hovered => hoveredButton;
    public InputField? focused => focusedInput;

    /// <summary>
    /// Rebuilds the layout and returns the visible elements, first drawn first. The list and its items hold
    /// until the next build.
    /// </summary>
    public IReadOnlyList<DrawItem> BuildDrawList()
    {
        items.Clear();
        var screen = new UiBox(0, 0, ReferenceWidth, ReferenceHeight);
        foreach (var canvas in RootCanvases())
        {
            // Each root canvas resolves against the whole screen; rects and groups of plain
            // parents above it play no part.
            Visit(canvas.sceneObject, screen, screen, 1f, true, true);
        }
        return items;
    }

    // The active canvases that are not inside another, by sort order and then in build order.
    private List<Canvas> RootCanvases()
    {
        rootCanvases.Clear();
        foreach (var c in runtime.scene.Snapshot())
        {
            // A nested canvas is reached by the walk from its outer canvas, so listing it here
            // would draw it twice; its own sortOrder has no effect.
            if (c is not Canvas canvas || c.destroyed || !c.isActiveAndEnabled || HasCanvasAncestor(c.sceneObject)) continue;
            // Insertion from the end keeps equal orders in build order: for 0, 5, 0 the third
            // canvas stops behind the first 0 and ahead of the 5.
            var at = rootCanvases.Count;
            while (at > 0 && rootCanvases[at - 1].sortOrder > canvas.sortOrder) at--;
            rootCanvases.Insert(at, canvas);
        }
        return rootCanvases;
    }

    private DrawItem NextItem()
    {
        // The count of items in use is also the index of the next free pooled one. A reused item
        // still carries its old values, so Visit must set every field, nulls included.
        if (items.Count == itemPool.Count) itemPool.Add(new DrawItem());
        var item = itemPool[items.Count];
        items.Add(item);
        return item;
    }

    private static bool HasCanvasAncestor(SceneObject obj)
    {
        for (var p = obj.parent; p != null; p = p.parent)
        {
            if (p.GetComponent<Canvas>() != null) return true;
        }
        return false;
    }

    private void Visit(SceneObject obj, UiBox parentBox, UiBox clip, float alpha, bool interactable, bool blocks)
    {
        // Returns before the rect is resolved, so a skipped object keeps the box of an earlier
        // pass.
        if (!obj.activeSelfFlag || obj.isDestroyed) return;
        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null && !canvas.enabledSelf) return;
        var box = obj.rect.Resolve(parentBox);
        obj.rect.box = box;

        var group = obj.GetComponent<CanvasGroup>();
        if (group != null && group.enabledSelf)
        {
            // Groups multiply and gates only close: 0.5 inside 0.5 gives 0.25, and a child group
            // cannot reopen input its parent shut. The parameters are copies, so siblings are
            // unaffected.
            alpha *= Math.Clamp(group.alpha, 0f, 1f);
            interactable &= group.interactable;
            blocks &= group.blocksRaycasts;
        }

        var image = Enabled(obj.GetComponent<Image>());
        var label = Enabled(obj.GetComponent<Label>());
        var button = Enabled(obj.GetComponent<Button>());
        var input = Enabled(obj.GetComponent<InputField>());
        var scroll = Enabled(obj.GetComponent<ScrollView>());
        // An object without any of these gets no item but still passes its box, alpha and gates to
        // its children.
        if (image != null || label != null || button != null || input != null || scroll != null)
        {
            var item = NextItem();
            item.obj = obj;
            item.box = box;
            item.clip = clip;
            item.alpha = alpha;
            item.interactable = interactable;
            item.blocksRaycasts = blocks;
            item.image = image;
            item.label = label;
            item.button = button;
            item.input = input;
            item.scroll = scroll;
        }

        var childParent = box;
        var childClip = clip;
        if (scroll != null)
        {
            // Only the children are clipped to the view; the scroll view's own item keeps the
            // outer clip.
            childClip = clip.Intersect(box);
            childParent = box with { y = box.y - scroll.scrollOffset };
        }
        var contentBottom = box.y;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            Visit(child, childParent, childClip, alpha, interactable, blocks);
            // Adding the offset back makes the content height independent of scrolling: in a view
            // at y 100 scrolled by 40, a child 300 high at the top ends at 360, and 360 + 40 - 100
            // is 300. Inactive children are left out because their boxes are stale.
            if (scroll != null && child.activeSelfFlag) contentBottom = Math.Max(contentBottom, child.rect.box.bottom + scroll.scrollOffset);
        }
        if (scroll != null) scroll.contentHeight = contentBottom - box.y;
    }

    private static T? Enabled<T>(T? c) where T : Component => c != null && c.enabledSelf ? c : null;

    /// <summary>
    /// Buttons, fields and scroll views take the pointer regardless; images and labels only by
    /// their flag.
    /// </summary>
    private static bool Takes(DrawItem item) =>
        item.button != null || item.input != null || item.scroll != null
        || item.image is { raycastTarget: true } || item.label is { raycastTarget: true };

    private static int IndexOfTop(float x, float y, IReadOnlyList<DrawItem> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var item = list[i];
            if (!item.blocksRaycasts || item.alpha <= 0) continue;
            // Tested before the modal check so that a modal can itself be hit. Its children come
            // later in the list and have been tried by then; a miss on all of them ends the search
            // instead of reaching what lies beneath.
            if (Takes(item) && item.box.Contains(x, y) && item.clip.Contains(x, y)) return i;
            if (item.isModal) return -1;
        }
        return -1;
    }

    /// <summary>The button the pointer would click at a reference position, if any.</summary>
    public Button? HitTest(float x, float y)
    {
        var list = BuildDrawList();
        var i = IndexOfTop(x, y, list);
        if (i < 0) return null;
        var button = ButtonOf(list[i]);
        return button != null && CanClick(button, list) ? button : null;
    }

    /// <summary>
    /// A hit on a label or icon inside a button counts for the nearest enabled button above it.
    /// </summary>
    private static Button? ButtonOf(DrawItem item)
    {
        if (item.button != null) return item.button;
        for (var p = item.obj.parent; p != null; p = p.parent)
        {
            var b = p.GetComponent<Button>();
            if (b != null && b.enabledSelf) return b;
        }
        return null;
    }

    /// <summary>Visible, interactable, and not under a modal element.</summary>
    public bool CanClick(Button button) => CanClick(button, BuildDrawList());

    private static bool CanClick(Button button, IReadOnlyList<DrawItem> list)
    {
        if (!button.isActiveAndEnabled || !button.interactable) return false;
        var index = -1;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].button == button)
            {
                index = i;
                break;
            }
        }
        // An index of -1 means the walk did not list the button, for instance because its canvas
        // is disabled.
        if (index < 0 || !list[index].interactable || !list[index].blocksRaycasts) return false;
        // Only modals drawn after the button block it, so a button inside a modal stays clickable.
        for (var i = index + 1; i < list.Count; i++)
        {
            if (list[i].isModal && list[i].blocksRaycasts) return false;
        }
        return true;
    }

    /// <summary>Presses a button by its object's name, as a player would; false when it cannot be clicked.</summary>
    public bool Press(string objectName)
    {
        runtime.MakeCurrent();
        var list = BuildDrawList();
        foreach (var item in list)
        {
            // Where several objects share the name, the first clickable one in draw order is
            // pressed.
            if (item.button != null && item.obj.name == objectName && CanClick(item.button, list))
            {
                item.button.Click();
                // Leaves the loop at once, since a click handler may rebuild the list being
                // enumerated.
                return true;
            }
        }
        return false;
    }

    public void PointerMove(float x, float y)
    {
        pointerX = x;
        pointerY = y;
        var hit = HitTest(x, y);
        if (hoveredButton != null && hoveredButton != hit) hoveredButton.hovered = false;
        hoveredButton = hit;
        if (hit != null) hit.hovered = true;
    }

    public void PointerDown()
    {
        runtime.MakeCurrent();
        // Takes the button found by the last PointerMove; only the input field is looked up
        // afresh.
        pressedButton = hoveredButton;
        if (pressedButton != null) pressedButton.pressed = true;
        var list = BuildDrawList();
        var i = IndexOfTop(pointerX, pointerY, list);
        var input = i >= 0 ? list[i].input : null;
        if (input != null && !input.interactable) input = null;
        // Pressing anywhere but on an interactable field passes null, which ends the current edit.
        Focus(input);
    }

    public void PointerUp()
    {
        runtime.MakeCurrent();
        var target = pressedButton;
        // Cleared before the click runs, so a handler does not find the old press still pending.
        pressedButton = null;
        if (target == null) return;
        target.pressed = false;
        // The hit test is repeated, so sliding off the button, or its being disabled meanwhile,
        // cancels the click.
        if (HitTest(pointerX, pointerY) == target) target.Click();
    }

    public void Scroll(float wheel)
    {
        // Also refreshes contentHeight, which ScrollBy needs for its limit.
        var list = BuildDrawList();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var item = list[i];
            if (item.scroll != null && item.box.Contains(pointerX, pointerY))
            {
                // A positive wheel lowers the offset: 1 at speed 40 moves it by -40, clamped at 0.
                // The innermost view takes the wheel even when it is already at its end.
                item.scroll.ScrollBy(-wheel * item.scroll.scrollSpeed, item.box.height);
                return;
            }
        }
    }

    public void Focus(InputField? input)
    {
        runtime.MakeCurrent();
        // Focusing the same field again does not fire onEndEdit.
        if (focusedInput == input) return;
        if (focusedInput != null)
        {
            focusedInput.focused = false;
            var ended = focusedInput;
            runtime.Guard(ended, "end edit", () => ended.onEndEdit?.Invoke(ended.text));
        }
        focusedInput = input;
        if (input != null) input.focused = true;
    }

    public void TypeText(string typed)
    {
        runtime.MakeCurrent();
        var f = focusedInput;
        if (f == null || !f.isActiveAndEnabled) return;
        // SetText cuts to the character limit and reports a change only if the text differs, so
        // typing into a full field is silent.
        runtime.Guard(f, "input", () => f.SetText(f.text + typed));
    }

    public void Backspace()
    {
        runtime.MakeCurrent();
        var f = focusedInput;
        // The length check matters because taking all but the last character of an empty string
        // throws.
        if (f == null || f.text.Length == 0) return;
        runtime.Guard(f, "input", () => f.SetText(f.text[..^1]));
    }

    public void Submit() => Focus(null);
}
