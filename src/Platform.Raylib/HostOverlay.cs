using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The window host's own text over the game, in the canvas's font: the frame-time figures (F3) in the game area's
/// bottom left corner, a short notice such as a saved screenshot where it covers nothing the player needs, wrapped to
/// the game area's width so that a narrow window shows all of it, and a badge such as a replay's.
/// </summary>
internal sealed class HostOverlay
{
    /// <summary>Seconds a notice stays on screen.</summary>
    public const double NoticeSeconds = 2.5;

    /// <summary>
    /// Where a notice's top sits, as a share of the game area's height from its top: over the stage's sky, under the
    /// battle's top band and turn cue; or under the result cards, for a notice that shows once a battle is over.
    /// </summary>
    public const float OverTheSky = 0.21f, UnderTheCards = 0.85f;

    private readonly LabelLayouts _layouts = new();
    private string? _notice;
    private double _noticeEnds;
    private float _noticeTop;
    private (string text, float px, float width) _laidOut;
    private List<LabelLayouts.Line> _lines = new();

    /// <summary>Whether the frame rate and the last frame's CPU time show.</summary>
    public bool showFrameTimes;

    /// <summary>Shows <paramref name="text"/> for a moment, or until the next notice when <paramref name="hold"/>, its top at <paramref name="top"/>.</summary>
    public void Notice(string text, double now, bool hold = false, float top = OverTheSky)
    {
        _notice = text;
        _noticeTop = top;
        _noticeEnds = hold ? double.PositiveInfinity : now + NoticeSeconds;
    }

    /// <summary>Takes the notice away at once.</summary>
    public void ClearNotice() => _notice = null;

    /// <summary>The notice on screen at <paramref name="now"/>, or null.</summary>
    public string? NoticeAt(double now) => now < _noticeEnds ? _notice : null;

    private static float TextSize(Letterbox area) => Math.Max(16, area.height / 48);

    private static float Spacing(CanvasFonts fonts, float px) => fonts.IsBuiltIn ? px / 10 : 0;

    /// <summary>The frame times, when shown; a screenshot taken after this shows them too.</summary>
    public void DrawFrameTimes(FrameStats stats, Letterbox area, CanvasFonts fonts)
    {
        if (!showFrameTimes) return;
        float px = TextSize(area);
        var lines = _layouts.Lines($"{GetFPS()} fps   {stats.LastFrameCpuMs:0.0} ms CPU", fonts.Regular, px, Spacing(fonts, px), float.PositiveInfinity);
        float pad = px / 3;
        Boxed(lines, fonts.Regular, Spacing(fonts, px), new Vector2(area.x + 2 * pad, area.y + area.height - px - 2 * pad), px);
    }

    /// <summary>The notice, for its moment.</summary>
    public void DrawNotice(double now, Letterbox area, CanvasFonts fonts)
    {
        if (NoticeAt(now) is not { } notice) return;
        float px = TextSize(area);
        float width = area.width - 2 * px;
        if (_laidOut != (notice, px, width))
        {
            _laidOut = (notice, px, width);
            _lines = _layouts.Lines(notice, fonts.Bold, px, Spacing(fonts, px), width);
        }
        float widest = _lines.Max(l => l.width);
        // A single word wider than the area (a long file name) is drawn smaller rather than cut off.
        float scale = widest > width ? width / widest : 1f;
        float left = area.x + (area.width - widest * scale) / 2;
        Boxed(_lines, fonts.Bold, Spacing(fonts, px * scale), new Vector2(left, area.y + area.height * _noticeTop), px, scale);
    }

    /// <summary>
    /// A short line that stays on screen, such as the badge of a replay being watched: in the top band of the canvas
    /// <paramref name="area"/>, between the player's name and the VS badge, where it covers nothing of the battle.
    /// </summary>
    public void DrawBadge(string text, Letterbox area, CanvasFonts fonts)
    {
        float px = TextSize(area);
        var lines = _layouts.Lines(text, fonts.Bold, px, Spacing(fonts, px), float.PositiveInfinity);
        Boxed(lines, fonts.Bold, Spacing(fonts, px), new Vector2(area.x + 0.28f * area.width - lines[0].width / 2, area.y + px / 2), px);
    }

    /// <summary>The saving notice, in lines that fit the canvas, under the top band; drawn before a screenshot, so that it shows there.</summary>
    public void DrawSaveNotice(string? text, Letterbox area, CanvasFonts fonts)
    {
        if (text == null) return;
        float px = TextSize(area);
        var lines = _layouts.Lines(text, fonts.Bold, px, Spacing(fonts, px), area.width * 0.9f - 2 * px);
        float widest = lines.Max(l => l.width);
        Boxed(lines, fonts.Bold, Spacing(fonts, px), new Vector2(area.x + (area.width - widest) / 2, area.y + area.height * 0.19f), px);
    }

    // Light text on a dark box reads over any frame.
    private static unsafe void Boxed(List<LabelLayouts.Line> lines, Font font, float spacing, Vector2 at, float px, float scale = 1f)
    {
        float size = px * scale, pad = size / 3;
        float widest = lines.Max(l => l.width) * scale;
        DrawRectangle((int)(at.X - pad), (int)(at.Y - pad), (int)(widest + 2 * pad), (int)(lines.Count * size + 2 * pad), new Raylib_cs.Color(0, 0, 0, 220));
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var where = new Vector2(MathF.Round(at.X + (widest - line.width * scale) / 2), MathF.Round(at.Y + i * size));
            fixed (byte* text = line.utf8) DrawTextEx(font, (sbyte*)text, where, size, spacing, Raylib_cs.Color.White);
        }
    }
}
