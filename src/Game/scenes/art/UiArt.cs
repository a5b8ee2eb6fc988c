using Platform;

namespace Game.SceneData.Artwork;

/// <summary>
/// The battle screen's and the effects' pictures, each drawn once per run and shared. Sizes are in pixels, one pixel per
/// canvas unit at native size. White pieces (panel, health fill, soft dot, smoke puff) take their colour from the image tint.
/// </summary>
public static class UiArt
{
    private static readonly ArtCache Cache = new();

    /// <summary>
    /// A rounded white panel for a rect of the given size with a soft shadow inside its bounds: a sprite with a border, to
    /// be drawn sliced, so that the texture holds the panel's frame and only a strip of its plain middle.
    /// </summary>
    public static Sprite Panel(int width, int height)
    {
        var slices = PanelSlices.For(width, height);
        var texture = Cache.Get($"Panel {width}x{height}", slices.sourceWidth, slices.sourceHeight, () => HudPieces.Panel(slices));
        return new Sprite(texture, new Rect(0, 0, texture.width, texture.height), border: slices.spriteBorder);
    }

    /// <summary>The wheel's round spin button, 256 x 256, without a label.</summary>
    public static Texture SpinButton => Outlined("Spin button", 256, HudPieces.SpinButton);

    /// <summary>A wheel slot's background while highlighted: a yellow-orange disc with a glow, 160 x 160.</summary>
    public static Texture SlotSelected => Cache.Get("Slot selected", 160, 160, () => HudPieces.Slot(160, true));

    /// <summary>A wheel slot's background otherwise: a white disc of the same size, 160 x 160.</summary>
    public static Texture SlotUnselected => Cache.Get("Slot", 160, 160, () => HudPieces.Slot(160, false));

    /// <summary>The health bar's dark rounded frame.</summary>
    public static Texture HealthBarFrame(int width, int height) => Cache.Get($"Health frame {width}x{height}", width, height, () => HudPieces.HealthBarFrame(width, height));

    /// <summary>The health bar's fill for the inside of a frame, white to be tinted; cut it with a horizontal fill.</summary>
    public static Texture HealthBarFill(int width, int height) => Cache.Get($"Health fill {width}x{height}", width, height, () => HudPieces.HealthBarFill(width, height));

    /// <summary>Dark stripes the size of a health bar's fill, laid over its low part; cut it with the same fill.</summary>
    public static Texture HealthStripes(int width, int height) => Cache.Get($"Health stripes {width}x{height}", width, height, () => HudPieces.HealthStripes(width, height));

    /// <summary>How far in pixels the fill sits inside a frame of the given height on every side.</summary>
    public static int HealthBarBorder(int height) => HudPieces.HealthBarBorder(height);

    /// <summary>The turn arrow, pointing down, 128 x 128.</summary>
    public static Texture TurnArrow => Outlined("Turn arrow", 128, HudPieces.TurnArrow);

    /// <summary>The tutorial's pointing hand, 128 x 128, its fingertip at the top middle.</summary>
    public static Texture PointingHand => Outlined("Pointing hand", 128, HudPieces.PointingHand);

    /// <summary>A yellow five-pointed star, 128 x 128.</summary>
    public static Texture Star => Outlined("Star", 128, BadgePieces.Star);

    /// <summary>A gold coin with a star, the experience-point badge, 128 x 128.</summary>
    public static Texture Coin => Outlined("Coin", 128, BadgePieces.Coin);

    /// <summary>The shop's lock badge: a gold padlock on a dark round veil, 128 x 128.</summary>
    public static Texture Lock => Outlined("Lock", 128, BadgePieces.Lock);

    /// <summary>A red heart, 128 x 128.</summary>
    public static Texture Heart => Outlined("Heart", 128, BadgePieces.Heart);

    /// <summary>A glowing white four-pointed sparkle, 64 x 64.</summary>
    public static Texture Sparkle => Cache.Get("Sparkle", 64, 64, () => EffectPieces.Sparkle(64));

    /// <summary>A black disc fading out from the middle, the shadow under figures, 128 x 128.</summary>
    public static Texture BlobShadow => Cache.Get("Blob shadow", 128, 128, () => EffectPieces.BlobShadow(128));

    /// <summary>A soft white dot for particles, 64 x 64.</summary>
    public static Texture SoftDot => Cache.Get("Soft dot", 64, 64, () => EffectPieces.SoftDot(64));

    /// <summary>A soft white puff of smoke, 128 x 128.</summary>
    public static Texture SmokePuff => Cache.Get("Smoke puff", 128, 128, () => EffectPieces.SmokePuff(128));

    private static Texture Outlined(string name, int size, Action<IconPen> draw) => Cache.Get(name, size, size, () =>
    {
        var pen = new IconPen(size);
        draw(pen);
        return pen.Finish(name);
    });
}
