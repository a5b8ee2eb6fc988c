using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The window host's own text over the game: the frame-time figures (F3) and a short notice such as a saved screenshot.</summary>
internal sealed class HostOverlay
{
    /// <summary>Seconds a notice stays on screen.</summary>
    public const double NoticeSeconds = 2.5;

    private string? _notice;
    private double _noticeEnds;

    /// <summary>Whether the frame rate and the last frame's CPU time show in the top left corner.</summary>
    public bool showFrameTimes;

    /// <summary>Shows <paramref name="text"/> for a moment, or until the next notice when <paramref name="hold"/>.</summary>
    public void Notice(string text, double now, bool hold = false)
    {
        _notice = text;
        _noticeEnds = hold ? double.PositiveInfinity : now + NoticeSeconds;
    }

    /// <summary>Takes the notice away at once.</summary>
    public void ClearNotice() => _notice = null;

    /// <summary>The notice on screen at <paramref name="now"/>, or null.</summary>
    public string? NoticeAt(double now) => now < _noticeEnds ? _notice : null;

    private static int TextSize => Math.Max(16, GetRenderHeight() / 48);

    /// <summary>The frame times, when shown; a screenshot taken after this shows them too.</summary>
    public void DrawFrameTimes(FrameStats stats)
    {
        if (showFrameTimes) Boxed($"{GetFPS()} fps   {stats.LastFrameCpuMs:0.0} ms CPU", new Vector2(8, 8), TextSize);
    }

    /// <summary>The notice, for its moment.</summary>
    public void DrawNotice(double now)
    {
        if (NoticeAt(now) is not { } notice) return;
        int size = TextSize;
        Boxed(notice, new Vector2((GetRenderWidth() - MeasureText(notice, size)) / 2f, GetRenderHeight() - 3 * size), size);
    }

    /// <summary>
    /// A short line that stays on screen, such as the badge of a replay being watched: in the top band of the canvas
    /// <paramref name="area"/>, between the player's name and the VS badge, where it covers nothing of the battle.
    /// </summary>
    public static void DrawBadge(string text, Letterbox area)
    {
        int size = TextSize;
        Boxed(text, new Vector2(area.x + 0.28f * area.width - MeasureText(text, size) / 2f, area.y + size / 2f), size);
    }

    // Light text on a dark box reads over any frame.
    private static void Boxed(string text, Vector2 at, int size)
    {
        int pad = size / 3;
        DrawRectangle((int)at.X - pad, (int)at.Y - pad, MeasureText(text, size) + 2 * pad, size + 2 * pad, new Raylib_cs.Color(0, 0, 0, 190));
        DrawText(text, (int)at.X, (int)at.Y, size, Raylib_cs.Color.White);
    }
}
