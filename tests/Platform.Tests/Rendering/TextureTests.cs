/*
 * Checks textures whose pixels come from a painter callback that runs on demand. The tests count
 * the painter's runs and watch whether pixels are held as they are read, painted ahead, released
 * or changed by hand.
 */
namespace Platform.Tests.Rendering;

public class TextureTests
{
    private static Texture Pair(string name = "drawn")
    {
        var t = new Texture(2, 1, name);
        t.SetPixel(0, 0, new Color(1, 0, 0, 1));
        t.SetPixel(1, 0, new Color(0, 0, 1, 128 / 255f));
        return t;
    }

    [Fact]
    public async Task A_deferred_picture_is_painted_once_when_its_pixels_are_first_read_even_by_several_threads()
    {
        int painted = 0;
        var texture = new Texture(2, 1, "pair", () =>
        {
            Interlocked.Increment(ref painted);
            // The pause keeps the first paint going long enough for the other readers to arrive
            // while it is unfinished.
            Thread.Sleep(20);
            return Pair();
        });
        Assert.Equal(0, painted);
        Assert.False(texture.holdsPixels);

        var reads = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => texture.GetPixel(1, 0))));

        Assert.Equal(1, painted);
        Assert.All(reads, r => Assert.Equal(new Color(0, 0, 1, 128 / 255f), r));
        Assert.True(texture.holdsPixels);
        // Hosts upload a texture whose version they have not seen: a painted one counts as applied.
        Assert.Equal(1, texture.version);
    }

    [Fact]
    public void A_picture_painted_at_the_wrong_size_is_refused()
    {
        var texture = new Texture(2, 2, "square", () => new Texture(1, 1));

        // The size is checked when the painter runs, so the error comes from this read and not
        // from the constructor.
        var e = Assert.Throws<InvalidOperationException>(() => texture.pixels.Length);
        Assert.Contains("square", e.Message);
    }

    [Fact]
    public void A_picture_painted_ahead_is_held_packed_and_once_let_go_of_is_painted_again_when_read_but_not_ahead()
    {
        int painted = 0;
        var texture = new Texture(2, 1, "pair", () => { painted++; return Pair(); });
        // Packed pixels do not count as held, yet the read below unpacks them without a second
        // paint.
        texture.PaintAhead(packed: true);
        Assert.False(texture.holdsPixels);
        var first = texture.pixels.ToArray();
        Assert.Equal(Pair().pixels.ToArray(), first);
        Assert.Equal(1, painted);

        Assert.True(texture.LetGoOfPixels());
        texture.PaintAhead();

        Assert.False(texture.holdsPixels);
        Assert.Equal(first, texture.pixels.ToArray());
        // The second paint came from the read, not from PaintAhead, and it leaves the version at 1
        // because the picture is the same.
        Assert.Equal((2, 1), (painted, texture.version));
    }

    [Fact]
    public void Pixels_that_cannot_be_painted_again_are_kept()
    {
        // One texture has no painter; the other has one, but repainting would lose the green pixel
        // set by hand.
        var drawnInto = Pair();
        var changed = new Texture(2, 1, "changed", () => Pair());
        changed.SetPixel(0, 0, new Color(0, 1, 0, 1));
        changed.Apply();

        foreach (var t in new[] { drawnInto, changed })
        {
            Assert.False(t.LetGoOfPixels(), t.name);
            Assert.True(t.holdsPixels, t.name);
        }
        Assert.Equal(new Color(0, 1, 0, 1), changed.GetPixel(0, 0));
    }

    [Fact]
    public void A_picture_whose_pixels_moved_to_a_painted_one_says_so_when_read()
    {
        var drawn = Pair("drawn");
        var painted = new Texture(2, 1, "painted", () => drawn);
        // This read runs the painter and takes over the pixels of the texture it returns, so a
        // painter that can run again must return a fresh texture each time.
        _ = painted.pixels.Length;

        var e = Assert.Throws<InvalidOperationException>(() => drawn.pixels.Length);
        Assert.Contains("painted", e.Message);
    }
}
