/*
 * Checks how pointer input reaches widgets: which one is hit, who handles the press, when it
 * becomes a click or a drag, and what is selected meanwhile. Most tests build a canvas of 1080 x
 * 1920 units through UiScene, drive the pointer through SceneTester, and compare the names that
 * the buttons wrote to a shared clicks list. PointerRecorder takes the place of a button where the
 * order and content of the events matter. Positions are canvas units, except those given to
 * Pointer.Report, which are screen pixels.
 */
using System.Numerics;

namespace Platform.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// Centre of the box at (400, 950) sized 200 x 100 that several tests use.
    /// </summary>
    private static readonly Vector2 OkCentre = new(500, 1000);

    /// <summary>
    /// Builds a scene with one button, "Ok", that adds its name to clicks when clicked. setUp runs
    /// while the scene is being built, after that listener has been added.
    /// </summary>
    private static (SceneTester t, List<string> clicks) OneButton(Action<Button>? setUp = null)
    {
        var clicks = new List<string>();
        var t = UiScene.Build(canvas =>
        {
            var ok = UiScene.ButtonBox(canvas, "Ok", 400, 950, 200, 100, clicks);
            setUp?.Invoke(ok);
        });
        return (t, clicks);
    }

    [Fact]
    public void A_tap_on_a_button_runs_each_listener_once()
    {
        int second = 0;
        var (t, clicks) = OneButton(b => b.onClick.AddListener(() => second++));

        t.PressButton("Ok");

        Assert.Equal(new[] { "Ok" }, clicks);
        Assert.Equal(1, second);
        Assert.Empty(t.Errors);
    }

    [Theory]
    [InlineData(900f, 1000f, 0)] // slid off
    [InlineData(520f, 1010f, 1)] // moved but still over it
    public void A_press_clicks_only_if_released_over_the_button(float releaseX, float releaseY, int expectedClicks)
    {
        var (t, clicks) = OneButton();

        t.PointerDown(OkCentre);
        // The button spans x 400 to 600 and y 950 to 1050, so (900, 1000) is off it and (520,
        // 1010) is on it.
        t.DragTo(new Vector2(releaseX, releaseY));
        t.PointerUp();

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void A_press_that_slides_off_and_back_still_clicks()
    {
        var (t, clicks) = OneButton();

        t.PointerDown(OkCentre);
        // Leaving the button does not cancel the press; what counts is where the pointer is on
        // release.
        t.DragTo(new Vector2(900, 1500));
        t.DragTo(OkCentre);
        t.PointerUp();

        Assert.Single(clicks);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("component disabled")]
    [InlineData("object inactive")]
    public void A_button_that_is_off_does_not_click(string how)
    {
        var (t, clicks) = OneButton();
        var ok = t.Get("Ok").GetComponent<Button>()!;
        switch (how)
        {
            case "not interactable": ok.interactable = false; break;
            case "component disabled": ok.enabled = false; break;
            case "object inactive": ok.sceneObject.SetActive(false); break;
        }

        t.Tap(OkCentre);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        var (t, clicks) = OneButton(b =>
        {
            // Drops the listener that ButtonBox added, so the throwing one runs first and the next
            // can run only if the exception is caught per listener.
            b.onClick.RemoveAllListeners();
            b.onClick.AddListener(() => throw new InvalidOperationException("boom"));
            b.onClick.AddListener(() => World.Current.Log.Info("second ran"));
        });
        t.ExpectError("boom");

        t.PressButton("Ok");

        // The logged error carries the button's path as well as the message, so the faulty
        // listener can be traced to its widget.
        Assert.Contains(t.Errors, e => e.Contains("boom") && e.Contains("Canvas/Ok"));
        Assert.Contains(t.Log.Entries, e => e.message == "second ran");
    }

    // Back (full area) has a child Inner at the left; Front, a later sibling, overlaps Inner's right half.
    [Theory]
    [InlineData(900f, 1500f, "Back")]
    [InlineData(150f, 1000f, "Inner")]
    [InlineData(350f, 1000f, "Front")]
    public void The_topmost_widget_in_drawing_order_gets_the_press(float x, float y, string expected)
    {
        var clicks = new List<string>();
        var t = UiScene.Build(canvas =>
        {
            var back = UiScene.ButtonBox(canvas, "Back", 0, 0, 1080, 1920, clicks);
            UiScene.ButtonBox(back.transform, "Inner", 100, 900, 300, 200, clicks);
            UiScene.ButtonBox(canvas, "Front", 300, 900, 300, 200, clicks);
        });

        // Back fills the canvas, Inner spans x 100 to 400 and Front x 300 to 600. At x = 350 all
        // three overlap and Front wins as the later sibling; at 150 the child Inner wins over its
        // parent. The single entry in clicks also shows that the press does not go on to the
        // widgets beneath.
        t.Tap(new Vector2(x, y));

        Assert.Equal(new[] { expected }, clicks);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("not a raycast target")]
    [InlineData("graphic disabled")]
    public void A_press_passes_through_a_widget_that_cannot_be_hit(string how)
    {
        var clicks = new List<string>();
        var t = UiScene.Build(canvas =>
        {
            UiScene.ButtonBox(canvas, "Under", 400, 950, 200, 100, clicks);
            // Has the same rect as Under and is drawn after it, so it would take the tap if it
            // could be hit.
            var over = UiScene.ButtonBox(canvas, "Over", 400, 950, 200, 100, clicks);
            var graphic = over.GetComponent<Image>()!;
            switch (how)
            {
                case "inactive": over.sceneObject.SetActive(false); break;
                case "not a raycast target": graphic.raycastTarget = false; break;
                // Hits are found through the graphic, so disabling the Image is enough even though
                // the Button stays enabled.
                case "graphic disabled": graphic.enabled = false; break;
            }
        });

        t.Tap(OkCentre);

        Assert.Equal(new[] { "Under" }, clicks);
    }

    [Theory]
    [InlineData(0, 0, "Second")] // equal orders: the later canvas is on top
    [InlineData(5, 0, "First")]
    [InlineData(0, -1, "First")]
    public void Canvases_take_the_pointer_by_sorting_order(int firstOrder, int secondOrder, string expected)
    {
        var clicks = new List<string>();
        // Builds the scene directly because each button needs a canvas of its own.
        var scenes = new SceneBuildList().Add("ui", w =>
        {
            foreach (var (name, order) in new[] { ("First", firstOrder), ("Second", secondOrder) })
            {
                var canvas = new SceneObject(w, name + "Canvas");
                canvas.AddComponent<Canvas>().sortingOrder = order;
                UiScene.ButtonBox(canvas.transform, name, 400, 950, 200, 100, clicks);
            }
        });
        var t = new SceneTester(scenes, "ui");

        t.Tap(OkCentre);

        Assert.Equal(new[] { expected }, clicks);
    }

    [Fact]
    public void The_pressed_widget_is_selected_before_listeners_and_game_code_see_the_press()
    {
        var seenByListener = new List<string?>();
        // Assigned inside the build callback, which has run by the time Build returns.
        SelectionProbe probe = null!;
        var t = UiScene.Build(canvas =>
        {
            foreach (var (name, x) in new[] { ("A", 0f), ("B", 500f) })
                UiScene.ButtonBox(canvas, name, x, 0, 400, 400).onClick.AddListener(() => seenByListener.Add(Ui.selected?.name));
            // A label on top of B: the press climbs from it to the button.
            UiScene.Box(canvas.Find("B")!, "Caption", 0, 0, 400, 400).sceneObject.AddComponent<Label>();
            probe = new SceneObject("Game").AddComponent<SelectionProbe>();
        });

        t.PressButton("A");
        t.Tap(new Vector2(700, 200));
        // Nothing lies at this point, so the press clears the selection. The probe sees that null,
        // while no listener runs.
        t.Tap(new Vector2(540, 1500));

        Assert.Equal(new[] { "A", "B" }, seenByListener);
        Assert.Equal(new[] { "A", "B", null }, probe.seenOnPress);
        Assert.Null(Ui.selected);
    }

    [Fact]
    public void Press_handlers_up_the_chain_get_down_and_up_with_canvas_and_screen_positions()
    {
        PointerRecorder recorder = null!;
        var t = UiScene.Build(canvas =>
        {
            // The panel has the handlers but no graphic, and Icon has a graphic but no handlers. A
            // press on Icon therefore climbs to Panel: hitObject is Icon and pressedObject is
            // Panel.
            var panel = new SceneObject("Panel", canvas);
            recorder = panel.AddComponent<PointerRecorder>();
            UiScene.Box(panel.transform, "Icon", 400, 950, 200, 100);
        });
        // Half the canvas size in each direction, so a canvas position is twice its screen
        // position.
        t.World.Screen.Resize(540, 960);

        t.PointerDown(OkCentre);
        t.World.Pointer.Report(true, new Vector2(100, 100)); // a jump far off the icon, in screen pixels
        t.Step();
        t.PointerUp();

        var panelObject = t.Get("Panel");
        // The jump can also produce drag events, which are left out here.
        var presses = recorder.events.Where(e => e.kind is "down" or "up").ToList();
        Assert.Equal(new[] { "down", "up" }, presses.Select(e => e.kind));
        var (_, down) = presses[0];
        Assert.Equal(OkCentre, down.position);
        Assert.Equal(OkCentre / 2, down.screenPosition);
        Assert.Same(panelObject, down.pressedObject);
        Assert.Equal("Panel", recorder.selectedAtEvent[0]); // selected before its own handler runs
        Assert.Same(t.Get("Icon"), down.hitObject);
        var (_, up) = presses[1];
        // Screen (100, 100) is canvas (200, 200), away from the icon. The release still goes to
        // the pressed panel, but with nothing hit.
        Assert.Equal(new Vector2(200, 200), up.position);
        Assert.Null(up.hitObject);
    }

    [Theory]
    [InlineData(300f, true)]
    [InlineData(6f, false)] // under the drag threshold: still a press
    public void A_press_that_moves_far_enough_becomes_a_drag(float distance, bool expectDrag)
    {
        PointerRecorder recorder = null!;
        var t = UiScene.Build(canvas =>
            recorder = UiScene.Box(canvas, "Handle", 0, 0, 1080, 1920).sceneObject.AddComponent<PointerRecorder>());
        var from = new Vector2(300, 300);
        var to = from + new Vector2(distance, 0);

        t.PointerDown(from);
        // Three moving frames give three drag events.
        t.DragTo(to, frames: 3);
        t.PointerUp();

        var drags = recorder.events.Where(e => e.kind == "drag").ToList();
        if (!expectDrag)
        {
            Assert.Equal(new[] { "down", "up" }, recorder.kinds);
            return;
        }
        // The begin event comes just before the first drag, and the up event comes before the end
        // of the drag.
        Assert.Equal(new[] { "down", "begin", "drag", "drag", "drag", "up", "end" }, recorder.kinds);
        // The deltas add up to the whole distance, so the movement that crossed the threshold is
        // not lost.
        Assert.Equal(distance, drags.Sum(d => d.data.delta.X), 3);
        Assert.All(drags, d => Assert.True(d.data.dragging));
        Assert.Equal(to, drags[^1].data.position);
    }

    [Fact]
    public void Pointer_over_widget_reports_raycast_targets_only()
    {
        var t = UiScene.Build(canvas =>
        {
            UiScene.Box(canvas, "Panel", 0, 0, 540, 1920);
            UiScene.Box(canvas, "Decoration", 540, 0, 540, 1920).raycastTarget = false;
        });

        // Reports a hovering pointer that is not pressed. The property is read straight after each
        // report, with no frame stepped in between.
        t.World.Pointer.Report(false, t.CanvasToScreen(new Vector2(100, 100)));
        bool overPanel = t.World.Ui.IsPointerOverWidget;
        t.World.Pointer.Report(false, t.CanvasToScreen(new Vector2(800, 100)));
        bool overDecoration = t.World.Ui.IsPointerOverWidget;

        Assert.True(overPanel);
        Assert.False(overDecoration);
    }

    [Fact]
    public void A_clone_clicks_on_its_own_listeners_plus_the_template_ones()
    {
        var clicks = new List<string>();
        var t = UiScene.Build(canvas => UiScene.ButtonBox(canvas, "Template", 0, 0, 200, 200, clicks));
        var template = t.Get("Template");
        var clone = SceneObject.Clone(template, template.transform.parent);
        clone.name = "Clone";
        // Moves the clone clear of the template, which covers x 0 to 200, so that each can be
        // pressed separately.
        clone.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(500, 0);
        clone.GetComponent<Button>()!.onClick.AddListener(() => clicks.Add("clone only"));

        t.PressButton("Clone");
        t.PressButton("Template");

        // The first two entries come from the clone: the copied listener still writes the name it
        // captured, "Template". The last press adds one entry only, so the listener added to the
        // clone did not reach the template.
        Assert.Equal(new[] { "Template", "clone only", "Template" }, clicks);
    }

    [Fact]
    public void The_button_tints_its_target_while_pressed_and_when_off_without_changing_its_colour()
    {
        var (t, _) = OneButton();
        var ok = t.Get("Ok").GetComponent<Button>()!;
        var image = t.Get("Ok").GetComponent<Image>()!;
        // A colour other than white shows that the tint is multiplied into drawColor while color
        // keeps its value.
        image.color = new Color(1, 0, 0);

        t.PointerDown(OkCentre);
        var whilePressed = image.drawColor;
        t.PointerUp();
        var afterRelease = image.drawColor;
        ok.interactable = false;
        var whenOff = image.drawColor;

        Assert.Equal(new Color(1, 0, 0) * ok.pressedColor, whilePressed);
        Assert.Equal(new Color(1, 0, 0), afterRelease);
        Assert.Equal(new Color(1, 0, 0) * ok.disabledColor, whenOff);
        Assert.Equal(new Color(1, 0, 0), image.color);
    }

    [Fact]
    public void Canvas_groups_multiply_the_alpha_of_everything_below()
    {
        var t = UiScene.Build(_ => { });
        var outer = UiScene.Box(t.Get("Canvas").transform, "Outer", 0, 0, 100, 100);
        var inner = UiScene.Box(outer.transform, "Inner", 0, 0, 100, 100);
        inner.color = new Color(1, 1, 1, 0.8f);
        outer.sceneObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        inner.sceneObject.AddComponent<CanvasGroup>().alpha = 0.5f;

        // The image's own 0.8 times both groups' 0.5 gives 0.2; outer is affected only by its own
        // group.
        Assert.Equal(0.2f, inner.drawColor.a, 5);
        Assert.Equal(0.5f, outer.drawColor.a, 5);
    }

    [Fact]
    public void Routing_allocates_nothing_while_the_pointer_rests_or_holds_still()
    {
        var (t, _) = OneButton();
        var ui = t.World.Ui;
        // Runs once before measuring, so that first-call costs are not counted.
        ui.ProcessPointer();
        long idle = Allocations.Fewest(() =>
        {
            for (int i = 0; i < 100; i++) ui.ProcessPointer();
        });

        // Pressed off the button and then held still. The extra pass below handles the new press
        // before the measuring starts.
        t.PointerDown(new Vector2(10, 10));
        ui.ProcessPointer();
        long held = Allocations.Fewest(() =>
        {
            for (int i = 0; i < 100; i++) ui.ProcessPointer();
        });

        Assert.Equal(0, idle);
        Assert.Equal(0, held);
    }
}
