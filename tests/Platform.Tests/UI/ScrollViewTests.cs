/*
 * Exercises a horizontal ScrollView through a simulated scene: setting its normalised position,
 * dragging it, and hitting buttons inside it. Build makes the scene afresh for each case and
 * returns the tester, the view and two lists that listeners fill, one with scroll events and one
 * with the names of clicked buttons. The tests then act through the view or the pointer and
 * compare the position, the content's rect and those lists.
 */
using System.Numerics;

namespace Platform.Tests.UI;

public class ScrollViewTests
{
    // A 540-wide viewport at the left of the screen over 1620-wide content: 1080 canvas units to scroll.
    // "Near" starts inside the viewport, "Far" to its right, outside it.
    private static (SceneTester t, ScrollView view, List<Vector2> changes, List<string> clicks) Build(bool inertia = false)
    {
        var changes = new List<Vector2>();
        var clicks = new List<string>();
        // Assigned inside the scene callback, which must have run by the return below, because the
        // tuple copies the reference at that point.
        ScrollView view = null!;
        var t = UiScene.Build(canvas =>
        {
            var viewport = UiScene.Box(canvas, "View", 0, 800, 540, 400).sceneObject;
            viewport.AddComponent<ClipRect>();
            view = viewport.AddComponent<ScrollView>();
            var content = UiScene.Box(viewport.transform, "Content", 0, 0, 1620, 400);
            view.content = content.rectTransform;
            view.inertia = inertia;
            view.onValueChanged.AddListener(changes.Add);
            UiScene.ButtonBox(content.transform, "Near", 100, 100, 200, 200, clicks);
            UiScene.ButtonBox(content.transform, "Far", 600, 100, 200, 200, clicks);
        });
        return (t, view, changes, clicks);
    }

    [Theory]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(1.5f, 1f, true)]
    [InlineData(-0.5f, 0f, false)] // already at 0: nothing moves, nothing is raised
    public void The_normalised_position_clamps_moves_the_content_and_raises_its_event(float set, float expected, bool raised)
    {
        var (t, view, changes, _) = Build();

        view.horizontalNormalizedPosition = set;

        Assert.Equal(expected, view.horizontalNormalizedPosition, 4);
        // The viewport starts at canvas x 0, so the content's x is the scroll offset negated: 0.25
        // gives -270 and the clamped 1 gives -1080.
        Assert.Equal(-expected * 1080, t.Get("Content").GetComponent<RectTransform>()!.GetCanvasRect().x, 2);
        Assert.Equal(raised ? new[] { new Vector2(expected, 0) } : Array.Empty<Vector2>(), changes);
    }

    [Fact]
    public void Content_that_fits_the_viewport_does_not_scroll()
    {
        var (t, view, changes, _) = Build();
        // 500 is narrower than the 540 viewport, which leaves no distance to scroll.
        t.Get("Content").GetComponent<RectTransform>()!.sizeDelta = new Vector2(500, 400);

        view.horizontalNormalizedPosition = 0.5f;

        Assert.Equal(0f, view.horizontalNormalizedPosition);
        Assert.Empty(changes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dragging_moves_the_content_with_the_pointer_and_a_fling_glides_on_only_with_inertia(bool inertia)
    {
        var (t, view, changes, clicks) = Build(inertia);

        // Pressed on Near and released still over it, as it moved along with the content.
        t.PointerDown(new Vector2(250, 1000));
        // 108 units to the left out of 1080 gives the 0.1 expected at release. Near then spans -8
        // to 192, so x 142 is still on it.
        t.DragTo(new Vector2(142, 1000));
        float atRelease = view.horizontalNormalizedPosition;
        t.PointerUp();
        t.RunUntil(() => view.velocity == 0f, 5f, "the fling to stop");

        Assert.Equal(0.1f, atRelease, 3);
        Assert.Empty(clicks); // the drag took the press from the button
        Assert.NotEmpty(changes);
        float final = view.horizontalNormalizedPosition;
        // With inertia the glide must add at least 0.05, or 54 units, to the released position.
        if (inertia) Assert.InRange(final, 0.15f, 1f);
        else Assert.Equal(atRelease, final, 3);
    }

    [Fact]
    public void Content_outside_the_viewport_cannot_be_hit_until_scrolled_in()
    {
        var (t, view, _, clicks) = Build();
        var farCentre = t.CanvasCenterOf("Far");

        t.Tap(farCentre);
        // Read before the scroll and the second press, which could change what the pointer is
        // over.
        bool overWidgetOutside = t.World.Ui.IsPointerOverWidget;
        // Half of 1080 shifts the content by -540, taking Far from 600–800 to 60–260, inside the
        // viewport.
        view.horizontalNormalizedPosition = 0.5f;
        t.PressButton("Far");

        Assert.False(overWidgetOutside);
        Assert.Equal(new[] { "Far" }, clicks);
    }
}
