/*
 * Drives the UI without a window: hit testing and clicks, modal and group gating, image fill, text
 * layout and typed input. Screen builds a canvas that fills the reference area, lets the test add
 * its elements, and steps one frame before handing over the host, which the test must dispose.
 * Clicks go either through host.Press by object name or through the UI service's pointer calls.
 * The layout tests need no host and call the text classes with an estimated measurer.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class UiTests
{
    private static HeadlessHost Screen(Action<SceneObject> build)
    {
        var host = Hosts.With(("ui", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.rect.Fill();
            canvas.AddComponent(new Canvas());
            build(canvas);
        }));
        host.Load("ui").Step();
        return host;
    }

    /// <summary>
    /// Position is relative to the parent, with a fixed size of 200 × 48; tests aim the pointer by
    /// these numbers.
    /// </summary>
    private static Button AddButton(SceneObject parent, string name, Action onClick, float x = 100, float y = 100)
    {
        var obj = parent.CreateChild(name);
        obj.rect.At(x, y, 200, 48);
        obj.AddComponent(new Image());
        var b = obj.AddComponent(new Button());
        b.AddListener(onClick);
        return b;
    }

    [Fact]
    public void Inactive_or_disabled_elements_are_neither_drawn_nor_clickable()
    {
        var clicks = 0;
        Button? button = null;
        using var host = Screen(c => button = AddButton(c, "Go", () => clicks++));
        // This first press is the one that counts: each later press must return false and leave
        // the total at 1.
        Assert.True(host.Press("Go"));
        button!.interactable = false;
        Assert.False(host.Press("Go"));
        button.interactable = true;
        button.sceneObject.SetActive(false);
        Assert.False(host.Press("Go"));
        Assert.DoesNotContain(host.runtime.Ui.BuildDrawList(), i => i.obj.name == "Go");
        button.sceneObject.SetActive(true);
        // Disables the canvas component while its object stays active, after the button is
        // restored, so the canvas alone can be what hides it.
        host.Find("Canvas")!.GetComponent<Canvas>()!.enabledSelf = false;
        Assert.Empty(host.runtime.Ui.BuildDrawList());
        Assert.False(host.Press("Go"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_modal_element_blocks_the_buttons_below_it_but_not_its_own()
    {
        var clicks = new List<string>();
        SceneObject? modal = null;
        using var host = Screen(c =>
        {
            AddButton(c, "Below", () => clicks.Add("below"));
            modal = c.CreateChild("Progress");
            // Lies well away from the button at (100, 100), so what blocks that button is the
            // modal flag and not an overlap.
            modal.rect.At(500, 500, 100, 100);
            modal.AddComponent(new Image { modal = true });
            AddButton(modal, "OnTop", () => clicks.Add("top"), 0, 0);
        });
        Assert.False(host.Press("Below"));
        Assert.True(host.Press("OnTop"));
        var ui = host.runtime.Ui;
        // (150, 120) is inside the lower button, which spans 100 to 300 across and 100 to 148
        // down.
        ui.PointerMove(150, 120);
        Assert.Null(ui.hovered);
        modal!.SetActive(false);
        // Moves to the same point again so that hovering is worked out anew now that the modal is
        // inactive.
        ui.PointerMove(150, 120);
        ui.PointerDown();
        Assert.True(ui.hovered!.pressed);
        ui.PointerUp();
        // The blocked press left no entry, and the lower button's click arrives after the modal's
        // own.
        Assert.Equal(new[] { "top", "below" }, clicks);
    }

    [Fact]
    public void A_canvas_group_that_is_not_interactable_gates_its_buttons()
    {
        var clicks = 0;
        using var host = Screen(c =>
        {
            var group = c.CreateChild("Group");
            group.rect.Fill();
            // The button itself stays interactable; the refusal has to come from its parent.
            group.AddComponent(new CanvasGroup { interactable = false });
            AddButton(group, "Go", () => clicks++);
        });
        Assert.False(host.Press("Go"));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_fill_amount_of_half_fills_half_the_box()
    {
        var image = new Image { fillAmount = 0.5f, fillMethod = FillMethod.Horizontal };
        Assert.Equal(new UiBox(10, 20, 50, 8), image.FilledBox(new UiBox(10, 20, 100, 8)));
        image.fillMethod = FillMethod.Vertical;
        // Vertical fill grows from the bottom: half of 100 leaves the box starting at y = 50 with
        // height 50.
        Assert.Equal(new UiBox(0, 50, 10, 50), image.FilledBox(new UiBox(0, 0, 10, 100)));
    }

    [Fact]
    public void Rich_text_with_mixed_tags_lays_out_without_showing_them()
    {
        var runs = RichText.Parse("<B>NO</b> water <color=red>left</color>\n<size=30>BIG</size> <color=#00FF00>ok</color> <i>x</i>", Color32.White, 22, false);
        var shown = string.Concat(runs.Select(r => r.text));
        // The tag names match in either case, as <B> closes with </b>, while <i> isn't a known tag
        // and stays as visible text.
        Assert.Equal("NO water left\nBIG ok <i>x</i>", shown);
        Assert.True(runs[0].bold);
        Assert.False(runs[1].bold);
        Assert.Equal(Color32.Hex("#00FF00"), runs.Single(r => r.text == "ok").color);
        Assert.Equal(30, runs.Single(r => r.text == "BIG").size);

        var block = TextLayout.Layout(runs, new EstimatedTextMeasurer(), 1000, wrap: true);
        Assert.Equal(2, block.lines.Count);
        Assert.DoesNotContain(block.lines.SelectMany(l => l.runs), r => r.run.text.Contains("<b>") || r.run.text.Contains("color"));
    }

    [Fact]
    public void Long_text_wraps_and_shrinks_to_fit_its_box()
    {
        var label = new Label { text = "a long sentence that cannot fit on one short line at all", fontSize = 22, minFontSize = 12 };
        var block = TextLayout.LayoutLabel(label, new UiBox(0, 0, 200, 60), new EstimatedTextMeasurer());
        Assert.True(block.lines.Count > 1);
        // The half pixel allows for rounding in the summed widths.
        Assert.True(block.lines.All(l => l.width <= 200.5f));
        Assert.True(block.height <= 60.5f);
        // Wrapping alone isn't enough for this box, so the font must also have shrunk.
        Assert.True(block.scale < 1f);
    }

    [Fact]
    public void Text_read_as_it_stands_shows_its_tags_and_still_breaks_its_lines()
    {
        var label = new Label { text = "/home/<b>me</b>\n\nnext", fontSize = 20, richText = false };
        var block = TextLayout.LayoutLabel(label, new UiBox(0, 0, 1000, 200), new EstimatedTextMeasurer());
        // With rich text off the tags are plain characters, and the doubled newline must keep its
        // empty line.
        Assert.Equal(new[] { "/home/<b>me</b>", "", "next" }, block.lines.Select(l => string.Concat(l.runs.Select(r => r.run.text))));
    }

    [Fact]
    public void Text_in_a_size_tag_shrinks_with_its_label()
    {
        var label = new Label { text = "NAME\n<size=50>LEGENDARY SURVIVOR</size>", fontSize = 30, minFontSize = 15 };
        var block = TextLayout.LayoutLabel(label, new UiBox(0, 0, 360, 100), new EstimatedTextMeasurer());
        Assert.Equal(2, block.lines.Count);
        Assert.True(block.width <= 360.5f && block.height <= 100.5f);
        var tagged = block.lines[1].runs[0].run;
        // The tagged size of 50 and the label's own 30 shrink by the same factor, so their
        // proportion holds.
        Assert.Equal(50 * block.scale, tagged.size, 3);
        Assert.Equal(30 * block.scale, block.lines[0].runs[0].run.size, 3);
    }

    [Fact]
    public void Input_fields_take_typed_text_within_their_limit()
    {
        InputField? field = null;
        using var host = Screen(c =>
        {
            var obj = c.CreateChild("Name");
            obj.rect.At(0, 0, 300, 48);
            field = obj.AddComponent(new InputField { characterLimit = 5 });
        });
        var ui = host.runtime.Ui;
        // Clicking inside the field comes first, because typed text goes to the field that has
        // focus.
        ui.PointerMove(10, 10);
        ui.PointerDown();
        ui.PointerUp();
        ui.TypeText("Jorvin");
        ui.Backspace();
        // The limit of 5 cuts the typing to "Jorvi", and Backspace then removes the "i".
        Assert.Equal("Jorv", field!.text);
    }
}
