/*
 * Checks which part of a sprite an image draws and where: whole, fitted to its aspect, partly
 * filled, or sliced into a frame and a middle. Also covers native size and painting lazy textures
 * ahead of time. Images are built on a test canvas, and the results are read as pairs of a texture
 * region and a draw rect. Draw rects count y from the bottom of the image, texture regions from
 * the top.
 */
using System.Numerics;

namespace Platform.Tests.UI;

public class ImageTests
{
    // A 200 x 100 sprite cut from x = 100 of a wider texture, so that region offsets show.
    private static Sprite WideSprite() => new(new Texture(300, 100), new Rect(100, 0, 200, 100));

    /// <summary>
    /// Places the image at the canvas origin, so expected draw rects start at 0, 0 and need no
    /// offset.
    /// </summary>
    private static Image ImageOf(float width, float height, Sprite? sprite)
    {
        var t = UiScene.Build(_ => { });
        var image = UiScene.Box(t.Get("Canvas").transform, "Image", 0, 0, width, height);
        image.sprite = sprite;
        return image;
    }

    [Fact]
    public void The_pictures_shown_are_painted_ahead_and_a_hidden_one_is_left_for_its_first_read()
    {
        var painted = new List<string>();
        // The callback stands for the costly painting: it notes the name when the texture is
        // really made, not when the sprite is built or assigned.
        Sprite Lazy(string name) => new(new Texture(4, 4, name, () =>
        {
            painted.Add(name);
            return new Texture(4, 4);
        }));
        using var t = UiScene.Build(canvas =>
        {
            UiScene.Box(canvas, "Shown", 0, 0, 10, 10).sprite = Lazy("shown");
            var hidden = UiScene.Box(canvas, "Hidden", 0, 0, 10, 10);
            hidden.sprite = Lazy("hidden");
            hidden.sceneObject.SetActive(false);
            // An image without a sprite is shown too, and the painting pass must get past it.
            UiScene.Box(canvas, "Plain", 0, 0, 10, 10);
        });

        t.World.Ui.PaintShownPictures();

        Assert.Equal(["shown"], painted);
    }

    /// <summary>
    /// NaN needs its own case because Math.Clamp hands it back unchanged; here it must become 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_stays_within_0_and_1(float set, float expected)
    {
        var image = ImageOf(100, 100, null);

        image.fillAmount = set;

        Assert.Equal(expected, image.fillAmount);
    }

    /// <summary>
    /// The aspect is fitted and centred first, then the fill cuts it. A 2:1 sprite in 400 x 400
    /// becomes 400 x 200 at y = 100, and half of that is 200 wide. Filling 0.25 from the right
    /// starts at 300 and reads the texture from 100 + 0.75 * 200 = 250. Without Filled the amount
    /// is ignored, as in the first row.
    /// </summary>
    [Theory]
    // rect w, h, preserveAspect, filled, origin, amount -> draw rect x, y, w, h; texture region x, w
    [InlineData(400f, 100f, false, false, FillOrigin.Left, 0.25f, 0f, 0f, 400f, 100f, 100f, 200f)]
    [InlineData(400f, 100f, false, true, FillOrigin.Left, 0.25f, 0f, 0f, 100f, 100f, 100f, 50f)]
    [InlineData(400f, 100f, false, true, FillOrigin.Right, 0.25f, 300f, 0f, 100f, 100f, 250f, 50f)]
    [InlineData(400f, 400f, true, false, FillOrigin.Left, 1f, 0f, 100f, 400f, 200f, 100f, 200f)]
    [InlineData(100f, 400f, true, false, FillOrigin.Left, 1f, 0f, 175f, 100f, 50f, 100f, 200f)]
    [InlineData(400f, 400f, true, true, FillOrigin.Left, 0.5f, 0f, 100f, 200f, 200f, 100f, 100f)]
    public void The_drawn_part_and_its_texture_region_follow_fill_and_aspect(
        float w, float h, bool preserve, bool filled, FillOrigin origin, float amount,
        float x, float y, float drawW, float drawH, float regionX, float regionW)
    {
        var image = ImageOf(w, h, WideSprite());
        image.preserveAspect = preserve;
        image.type = filled ? ImageType.Filled : ImageType.Simple;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        Assert.Equal(new Rect(x, y, drawW, drawH), image.GetDrawRect());
        Assert.Equal(new Rect(regionX, 0, regionW, 100), image.GetDrawRegion());
    }

    [Fact]
    public void Native_size_is_the_sprite_region_in_pixels_even_under_stretched_anchors()
    {
        var image = ImageOf(10, 10, WideSprite());
        // Anchors apart make the width depend on the canvas as well as the image's own size, so
        // simply storing 200 as the size would give a wrong width.
        image.rectTransform.anchorMax = new Vector2(0.5f, 0f);

        image.SetNativeSize();

        var r = image.rectTransform.GetCanvasRect();
        Assert.Equal((200f, 100f), (r.width, r.height));
    }

    // The wide sprite's region with a frame 20 in from the left, 10 from the bottom, 30 from the right and 40 from the top.
    private static Sprite FramedSprite() => new(new Texture(300, 100), new Rect(100, 0, 200, 100), border: new Vector4(20, 10, 30, 40));

    /// <summary>
    /// The middle of the region is 200 - 20 - 30 = 150 by 100 - 40 - 10 = 50, and is stretched to
    /// 400 - 50 = 350 by 200 - 50 = 150. Corners keep their size; edges stretch along one axis.
    /// </summary>
    [Fact]
    public void A_sliced_image_draws_its_frame_at_its_own_size_and_stretches_the_middle()
    {
        var image = ImageOf(400, 200, FramedSprite());
        image.type = ImageType.Sliced;
        var slices = new List<ImageSlice>();

        image.GetSlices(slices);

        // Rows from the top: the texture's top rows go to the rect's top.
        Assert.Equal(
        [
            new(new Rect(100, 0, 20, 40), new Rect(0, 160, 20, 40)),
            new(new Rect(120, 0, 150, 40), new Rect(20, 160, 350, 40)),
            new(new Rect(270, 0, 30, 40), new Rect(370, 160, 30, 40)),
            new(new Rect(100, 40, 20, 50), new Rect(0, 10, 20, 150)),
            new(new Rect(120, 40, 150, 50), new Rect(20, 10, 350, 150)),
            new(new Rect(270, 40, 30, 50), new Rect(370, 10, 30, 150)),
            new(new Rect(100, 90, 20, 10), new Rect(0, 0, 20, 10)),
            new(new Rect(120, 90, 150, 10), new Rect(20, 0, 350, 10)),
            new(new Rect(270, 90, 30, 10), new Rect(370, 0, 30, 10)),
        ], slices);
    }

    /// <summary>
    /// Left and right borders need 20 + 30 = 50 but have 25, so both are halved to 10 and 15. The
    /// height has room, so top and bottom stay 40 and 10. The middle column has no width and is
    /// left out, which leaves six parts.
    /// </summary>
    [Fact]
    public void A_frame_wider_than_the_rect_shrinks_to_fit_it_and_leaves_no_middle()
    {
        var image = ImageOf(25, 200, FramedSprite());
        image.type = ImageType.Sliced;
        var slices = new List<ImageSlice>();

        image.GetSlices(slices);

        Assert.Equal([new Rect(0, 160, 10, 40), new Rect(10, 160, 15, 40), new Rect(0, 10, 10, 150), new Rect(10, 10, 15, 150),
            new Rect(0, 0, 10, 10), new Rect(10, 0, 15, 10)], slices.Select(s => s.rect));
        // Index 1 is the top right corner, since no top middle exists. Its region is still 30
        // wide: the corner is squeezed, not cropped.
        Assert.Equal(new Rect(270, 0, 30, 40), slices[1].region);
    }

    [Theory]
    // sliced, framed sprite -> one slice of the whole sprite over the whole rect
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_slicing_or_a_frame_the_image_is_one_part_fitted_as_asked(bool sliced, bool framed)
    {
        var image = ImageOf(400, 400, framed ? FramedSprite() : WideSprite());
        image.type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.preserveAspect = true;
        // The list starts with a stale entry to show that GetSlices replaces the contents instead
        // of adding to them.
        var slices = new List<ImageSlice> { default };

        image.GetSlices(slices);

        Assert.Equal([new ImageSlice(new Rect(100, 0, 200, 100), new Rect(0, 100, 400, 200))], slices);
        // Without a sprite there is nothing to draw, and the part from the previous call must be
        // cleared.
        image.sprite = null;
        image.GetSlices(slices);
        Assert.Empty(slices);
    }
}
