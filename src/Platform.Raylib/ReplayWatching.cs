namespace Platform.Raylib;

/// <summary>
/// The window's side of watching a replay: the speed (1x, 2x or 4x, the fastest while the fast-forward key is held),
/// the badge that says a replay is playing, and when the player leaves it; leaving takes its notices with it.
/// </summary>
internal sealed class ReplayWatching(ReplayPlayer replay, HostOverlay overlay)
{
    /// <summary>The speeds the player can choose, in recorded frames played per drawn frame.</summary>
    public static readonly int[] Speeds = [1, 2, 4];

    public const string EndNotice = "End of the replay: Esc, Enter or a click goes back";

    private bool _over;

    /// <summary>The speed chosen with the digit keys.</summary>
    public int chosenSpeed { get; private set; } = 1;

    /// <summary>Whether the fast-forward key is held now.</summary>
    public bool fastHeld;

    /// <summary>Recorded frames to play before the next drawing.</summary>
    public int FramesPerDraw => fastHeld ? Speeds[^1] : chosenSpeed;

    /// <summary>The badge: that a replay plays, and at what speed.</summary>
    public string Badge => $"REPLAY {FramesPerDraw}x";

    /// <summary>The notice a replay starts with: its keys.</summary>
    public const string KeysNotice = "Esc: back   hold F: fast   1 2 4: speed";

    public void Begin(double now) => overlay.Notice(KeysNotice, now);

    /// <summary>Takes a speed key (1, 2 or 4); other numbers leave the speed as it is.</summary>
    public void Choose(int speed)
    {
        if (Array.IndexOf(Speeds, speed) >= 0) chosenSpeed = speed;
    }

    /// <summary>
    /// Whether the player leaves the replay now: Esc at any time; once its frames have run out (which the end notice
    /// then says, until the replay is left), Enter or a click as well.
    /// </summary>
    public bool Leaves(bool escape, bool enterOrClick, double now)
    {
        if (escape) return true;
        if (!replay.Finished) return false;
        // A replay ends on the battle's result card: the notice goes under it.
        if (!_over) overlay.Notice(EndNotice, now, hold: true, HostOverlay.UnderTheCards);
        _over = true;
        return enterOrClick;
    }

    /// <summary>The replay is left: its notices go, so that they do not stand over the game it goes back to.</summary>
    public void Left() => overlay.ClearNotice();
}
