using Game.SceneData.Hud;
using Game.WeaponKits;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>Draws the pictures that every battle needs on worker threads, so that they are ready or under way when the level asks for them.</summary>
public static class ArtPrefetch
{
    // Each piece is drawn once and shared, so a request that comes first simply waits for the drawing in progress.
    private static readonly Action[] Pieces =
    [
        () => Paint(UiArt.SpinButton), () => Paint(UiArt.SlotSelected), () => Paint(UiArt.SlotUnselected), () => Paint(UiArt.TurnArrow),
        () => Paint(UiArt.Coin), () => Paint(UiArt.SoftDot), () => Paint(UiArt.Star), () => Paint(UiArt.Heart), () => Paint(UiArt.Sparkle),
        () => Paint(UiArt.BlobShadow), () => Paint(UiArt.SmokePuff), () => Array.ForEach(HelpLayout.Pictures(), Paint),
    ];

    // Two workers keep the drawing off the main thread without each further one adding its own scratch memory.
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = 2 };

    /// <summary>
    /// Starts drawing the shared pieces, the weapon icons and the emoji faces, and first the search screen's pictures
    /// when the game opens on it (it turns its globe through a new picture every few frames); the task ends when all
    /// are drawn.
    /// </summary>
    public static Task Start(bool search) => Task.Run(() => Parallel.Invoke(Workers,
    [
        .. (search ? SearchArt.All : []).Select(t => (Action)(() => Paint(t))),
        .. Pieces,
        .. WeaponIcons.Names.Select(n => (Action)(() => PaintPacked(WeaponIcons.Get(n)))),
        .. EmojiArt.Names.Select(n => (Action)(() => PaintPacked(EmojiArt.Get(n)))),
    ]));

    private static void Paint(Texture picture) => picture.PaintAhead();

    // The icons of the weapons not owned yet and the faces not made yet may not show for a long time: they are held
    // packed until then.
    private static void PaintPacked(Texture picture) => picture.PaintAhead(packed: true);
}
