/*
 * Checks that a texture given a paint function runs it on the first read of its pixels, once, and
 * refuses a result of the wrong size.
 */
namespace Platform.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public async Task A_deferred_picture_is_painted_once_when_its_pixels_are_first_read_even_by_several_threads()
    {
        int painted = 0;
        var texture = new Texture(2, 1, "pair", () =>
        {
            Interlocked.Increment(ref painted);
            // Keeps the painting going long enough for the other readers to arrive during it.
            Thread.Sleep(20);
            return [255, 0, 0, 255, 0, 0, 255, 128];
        });
        Assert.Equal(0, painted);

        var reads = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => texture.pixels)));

        Assert.Equal(1, painted);
        Assert.All(reads, r => Assert.Same(texture.pixels, r));
        Assert.Equal(new Color(0, 0, 1, 128 / 255f), texture.GetPixel(1, 0));
        // Hosts upload a texture whose version they have not seen: a painted one counts as applied.
        Assert.Equal(1, texture.version);
    }

    [Fact]
    public void A_picture_painted_at_the_wrong_size_is_refused()
    {
        // Four bytes a pixel makes 2 * 2 * 4 = 16 expected; the error comes on reading, not here.
        var texture = new Texture(2, 2, "square", () => new byte[4]);

        var e = Assert.Throws<InvalidOperationException>(() => texture.pixels);
        Assert.Contains("square", e.Message);
    }
}
