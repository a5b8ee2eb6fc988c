using System.Numerics;

namespace Platform.Tests.UI;

public class ImageTests
{
    // A 200 x 100 sprite cut from x = 100 of a wider texture, so that region offsets show.
    private static Sprite WideSprite() => new(new Texture(300, 100), new Rect(100, 0, 200, 100));

    private static Image ImageOf(float width, float height, Sprite? sprite)
    {
        var t = UiScene.Build(_ => { });
        var image = UiScene.Box(t.Get("Canvas").transform, "Image", 0, 0, width, height);
        image.sprite = sprite;
        return image;
    }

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
        image.rectTransform.anchorMax = new Vector2(0.5f, 0f);

        image.SetNativeSize();

        var r = image.rectTransform.GetCanvasRect();
        Assert.Equal((200f, 100f), (r.width, r.height));
    }
}
