/*
 * Checks the layout arithmetic of RectTransform: how anchors, pivot, position, size and scale give
 * a rect in canvas units, and how points convert back to local ones. Each test builds an empty
 * UiScene canvas, 1080 x 1920 units unless the screen is resized, adds rects under it and reads
 * the results without stepping a frame. AssertRect compares rects with a small tolerance.
 */
using System.Numerics;

namespace Platform.Tests.UI;

public class RectTransformTests
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>One rect under the canvas, optionally inside a parent rect; all in canvas units.</summary>
    public sealed record Case(
        string Name,
        Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta, float Scale,
        Rect Expected, Rect? Parent = null, float ParentScale = 1f, bool GroupInBetween = false)
    {
        /// <summary>
        /// Gives each case a readable name in the test results.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A rect's size is its anchor span plus SizeDelta, and its pivot sits at Position from the
    /// matching point of the anchors. For "bottom bar" the width is 1080 - 100 = 980 and the pivot
    /// is at x = 540, so the left edge is 540 - 490 = 50. In "stretched in a scaled parent" the
    /// child is 360 x 260 in the parent's units; scale 2 makes it 720 x 520 and turns the margin of
    /// 20 into 40, hence x = 100 + 40.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("centred", Center, Center, Center, Vector2.Zero, new(100, 50), 1, new(490, 935, 100, 50)),
        new("centred, offset", Center, Center, Center, new(-40, 100), new(100, 50), 1, new(450, 1035, 100, 50)),
        new("stretched with margins", Vector2.Zero, Vector2.One, Center, Vector2.Zero, new(-20, -40), 1, new(10, 20, 1060, 1880)),
        new("stretched, shifted", Vector2.Zero, Vector2.One, Vector2.Zero, new(5, 0), Vector2.Zero, 1, new(5, 0, 1080, 1920)),
        new("top-right corner", Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(200, 100), 1, new(870, 1800, 200, 100)),
        new("bottom bar", Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, 30), new(-100, 80), 1, new(50, 30, 980, 80)),
        new("scaled about centre pivot", Center, Center, Center, Vector2.Zero, new(100, 50), 2, new(440, 910, 200, 100)),
        new("scaled about corner pivot", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 10), new(100, 50), 2, new(10, 10, 200, 100)),
        new("centred in a parent", Center, Center, Center, new(10, 0), new(50, 50), 1, new(285, 325, 50, 50),
            Parent: new(100, 200, 400, 300)),
        new("stretched in a scaled parent", Vector2.Zero, Vector2.One, Center, Vector2.Zero, new(-40, -40), 1, new(140, 240, 720, 520),
            Parent: new(100, 200, 400, 300), ParentScale: 2),
        new("parent found past a plain object", Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new(50, 50), 1, new(450, 450, 50, 50),
            Parent: new(100, 200, 400, 300), GroupInBetween: true),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Canvas_rect_follows_anchors_pivot_position_size_and_scale(Case c)
    {
        var t = UiScene.Build(_ => { });
        var parent = t.Get("Canvas").transform;
        // Product of the rect's own scale and its parent's, used below to turn the expected canvas
        // size back into a local size.
        float totalScale = c.Scale;
        if (c.Parent is { } p)
        {
            var box = UiScene.Box(parent, "Parent", p.x, p.y, p.width, p.height);
            box.transform.localScale = new Vector3(c.ParentScale, c.ParentScale, 1);
            parent = box.transform;
            totalScale *= c.ParentScale;
        }
        // The group has no RectTransform, so the anchors must be resolved against Parent, the
        // nearest rect above it.
        if (c.GroupInBetween) parent = new SceneObject(t.World, "Group", parent).transform;

        var rect = new SceneObject(t.World, "Rect", parent).AddComponent<RectTransform>();
        rect.anchorMin = c.AnchorMin;
        rect.anchorMax = c.AnchorMax;
        rect.pivot = c.Pivot;
        rect.anchoredPosition = c.Position;
        rect.sizeDelta = c.SizeDelta;
        rect.transform.localScale = new Vector3(c.Scale, c.Scale, 1);

        AssertRect(c.Expected, rect.GetCanvasRect());
        var local = rect.rect;
        // The local rect is unscaled and has its origin at the pivot. For the case scaled about
        // its centre, 200 / 2 = 100 wide, so x is -50.
        AssertRect(new Rect(-c.Pivot.X * local.width, -c.Pivot.Y * local.height, c.Expected.width / totalScale, c.Expected.height / totalScale), local);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0.25f)]
    public void Offsets_set_the_corners_whatever_the_pivot(float pivotX, float pivotY)
    {
        var t = UiScene.Build(_ => { });
        var rect = new SceneObject(t.World, "Rect", t.Get("Canvas").transform).AddComponent<RectTransform>();
        rect.pivot = new Vector2(pivotX, pivotY);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;

        // Offsets are measured from the anchors to the corners: 1080 - 10 - 30 = 1040 wide and
        // 1920 - 20 - 40 = 1860 high, for any pivot.
        rect.offsetMin = new Vector2(10, 20);
        rect.offsetMax = new Vector2(-30, -40);

        AssertRect(new Rect(10, 20, 1040, 1860), rect.GetCanvasRect());
        Assert.Equal(new Vector2(10, 20), rect.offsetMin);
        Assert.Equal(new Vector2(-30, -40), rect.offsetMax);
    }

    [Fact]
    public void Canvas_points_convert_to_local_points_of_a_scaled_nested_rect()
    {
        var t = UiScene.Build(_ => { });
        var parent = UiScene.Box(t.Get("Canvas").transform, "Parent", 100, 200, 400, 300);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = UiScene.Box(parent.transform, "Child", 50, 50, 100, 100).rectTransform;
        child.pivot = new Vector2(0.5f, 0.5f);
        child.anchoredPosition = new Vector2(100, 100);

        var canvasRect = child.GetCanvasRect();
        Assert.Equal(Vector2.Zero, child.CanvasToLocalPoint(child.GetCanvasPivot()));
        // With a centred pivot the lower left corner of the 100 x 100 child is (-50, -50) locally.
        // Its distance from the pivot on the canvas is twice that, so the conversion has to divide
        // by the parent's scale.
        Assert.Equal(new Vector2(child.rect.x, child.rect.y), child.CanvasToLocalPoint(new Vector2(canvasRect.x, canvasRect.y)));
        Assert.Equal(new Vector2(2, 2), child.GetCanvasScale());
    }

    [Theory]
    [InlineData(1080, 1920, 1080f, 1f)]
    [InlineData(540, 960, 1080f, 0.5f)]
    [InlineData(1440, 1920, 1440f, 1f)]
    public void The_canvas_covers_the_screen_and_scales_with_its_height(int screenW, int screenH, float canvasWidth, float scale)
    {
        var t = UiScene.Build(_ => { });
        // The canvas is kept 1920 units high, so the scale is the screen height over 1920 and the
        // width follows: 540 / 0.5 = 1080, and 1440 / 1 = 1440.
        t.World.Screen.Resize(screenW, screenH);
        var corner = new SceneObject(t.World, "Corner", t.Get("Canvas").transform).AddComponent<RectTransform>();
        // Pins the rect to the top right corner, so it must follow the canvas width. Its size is
        // left at the default, 100 x 100.
        corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.One;

        Assert.Equal(scale, t.World.Ui.scaleFactor);
        AssertRect(new Rect(0, 0, canvasWidth, 1920), t.Get("Canvas").GetComponent<Canvas>()!.rect);
        AssertRect(new Rect(canvasWidth - 100, 1820, 100, 100), corner.GetCanvasRect());
    }

    [Fact]
    public void SetSize_accounts_for_the_anchor_span()
    {
        var t = UiScene.Build(_ => { });
        var rect = new SceneObject(t.World, "Rect", t.Get("Canvas").transform).AddComponent<RectTransform>();
        rect.anchorMin = new Vector2(0.25f, 0.5f);
        rect.anchorMax = new Vector2(0.75f, 0.5f);

        // The anchors span half the width, 540 units, so the size delta has to become 300 - 540 =
        // -240 along x. Along y they meet, and the delta is 80 itself.
        rect.SetSize(new Vector2(300, 80));

        Assert.Equal(new Vector2(300, 80), new Vector2(rect.rect.width, rect.rect.height));
    }

    /// <summary>
    /// Compares to three decimals, since scaling and dividing floats can leave small rounding
    /// errors.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        const int digits = 3;
        Assert.Equal(expected.x, actual.x, digits);
        Assert.Equal(expected.y, actual.y, digits);
        Assert.Equal(expected.width, actual.width, digits);
        Assert.Equal(expected.height, actual.height, digits);
    }
}
