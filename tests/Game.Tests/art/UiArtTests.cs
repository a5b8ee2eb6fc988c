/*
 * Checks the pictures UiArt provides for size, visible content and clear corners, and two soft
 * discs for their fade. The theory data name the pieces and Piece turns a name into its texture,
 * so a new piece needs an entry in both.
 */
using Platform;

namespace Game.Tests.art;

public class UiArtTests
{
    public static TheoryData<string, int, int> Pieces() => new()
    {
        { "spin button", 256, 256 },
        { "slot selected", 160, 160 },
        { "slot", 160, 160 },
        { "health frame", 400, 48 },
        { "health fill", 380, 30 },
        { "turn arrow", 128, 128 },
        { "pointing hand", 128, 128 },
        { "star", 128, 128 },
        { "coin", 128, 128 },
        { "heart", 128, 128 },
        { "sparkle", 64, 64 },
        { "blob shadow", 128, 128 },
        { "soft dot", 64, 64 },
        { "smoke puff", 128, 128 },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_piece_is_drawn_at_its_size_with_clear_corners(string piece, int width, int height) =>
        Pictures.AssertDrawn(Piece(piece, width, height), width, height);

    [Theory]
    [InlineData("blob shadow")]
    [InlineData("soft dot")]
    public void Soft_discs_fade_from_the_middle_to_nothing_at_the_rim(string piece)
    {
        var t = Piece(piece, 0, 0);
        int r = t.width / 2;
        // Samples run from the middle to the right edge along the centre row; r - 1 keeps the last
        // one inside. A width of 64 gives columns 32, 39, 47, 55 and 63.
        var alphas = new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }.Select(f => t.GetPixel(r + (int)(f * (r - 1)), r).a).ToArray();
        // Pairs each sample with the next; a flat stretch fails too, as every step must fall.
        Assert.True(alphas.Zip(alphas.Skip(1)).All(p => p.First > p.Second), string.Join(", ", alphas));
        Assert.True(alphas[^1] < 0.01f);
    }

    /// <summary>
    /// Only the two health bar pieces use the width and height, so callers may pass 0 for the
    /// others.
    /// </summary>
    private static Texture Piece(string piece, int width, int height) => piece switch
    {
        "spin button" => UiArt.SpinButton,
        "slot selected" => UiArt.SlotSelected,
        "slot" => UiArt.SlotUnselected,
        "health frame" => UiArt.HealthBarFrame(width, height),
        "health fill" => UiArt.HealthBarFill(width, height),
        "turn arrow" => UiArt.TurnArrow,
        "pointing hand" => UiArt.PointingHand,
        "star" => UiArt.Star,
        "coin" => UiArt.Coin,
        "heart" => UiArt.Heart,
        "sparkle" => UiArt.Sparkle,
        "blob shadow" => UiArt.BlobShadow,
        "soft dot" => UiArt.SoftDot,
        "smoke puff" => UiArt.SmokePuff,
        _ => throw new ArgumentException(piece),
    };
}
