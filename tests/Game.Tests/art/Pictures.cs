using Platform;

namespace Game.Tests.art;

/// <summary>Checks shared by the picture tests.</summary>
internal static class Pictures
{
    /// <summary>The picture has the size, something clearly visible in it, and nothing in its corners (or, if asked, anywhere on its border).</summary>
    public static void AssertDrawn(Texture t, int width, int height, bool clearBorder = false)
    {
        Assert.Equal((width, height), (t.width, t.height));
        int visible = 0;
        for (int i = 3; i < t.pixels.Length; i += 4) visible += t.pixels[i] > 127 ? 1 : 0;
        Assert.True(visible > width * height / 20, $"{t.name}: only {visible} visible pixels");
        var edge = clearBorder
            ? Enumerable.Range(0, width).SelectMany(x => new[] { (x, 0), (x, height - 1) })
                .Concat(Enumerable.Range(0, height).SelectMany(y => new[] { (0, y), (width - 1, y) }))
            : new[] { (0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1) };
        foreach (var (x, y) in edge)
            Assert.True(t.GetPixel(x, y).a == 0, $"{t.name}: ({x}, {y}) on the edge is not clear");
    }

    public static bool SamePixels(Texture a, Texture b) => a.pixels.SequenceEqual(b.pixels);
}
