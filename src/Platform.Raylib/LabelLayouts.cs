using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Breaks labels into lines that fit their rect (at spaces, and at line breaks) and measures them, once per change of
/// text, size or width; the lines are kept as UTF-8 so that drawing them allocates nothing.
/// </summary>
internal sealed class LabelLayouts
{
    private const long UnusedFramesBeforeRelease = 600;

    public readonly record struct Line(byte[] utf8, float width);

    private sealed class Entry
    {
        public string text = "";
        public float fontPx, maxWidth;
        public bool wrap, bold;
        public readonly List<Line> lines = new();
        public long lastUsed;
    }

    private readonly Dictionary<Label, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Label> _stale = new();
    private byte[] _scratch = new byte[256];

    /// <summary>The lines of a label at <paramref name="fontPx"/> pixels a line, wrapped to <paramref name="maxWidth"/> pixels if it wraps.</summary>
    public IReadOnlyList<Line> Get(Label label, Font font, float fontPx, float spacing, float maxWidth, long frame)
    {
        if (!_entries.TryGetValue(label, out var e))
        {
            e = new Entry();
            _entries[label] = e;
        }
        e.lastUsed = frame;
        if (e.text == label.text && e.fontPx == fontPx && e.maxWidth == maxWidth && e.wrap == label.enableWordWrapping && e.bold == label.bold)
            return e.lines;
        e.text = label.text;
        e.fontPx = fontPx;
        e.maxWidth = maxWidth;
        e.wrap = label.enableWordWrapping;
        e.bold = label.bold;
        e.lines.Clear();
        foreach (var paragraph in label.text.Replace("\r\n", "\n").Split('\n'))
            Wrap(paragraph, font, fontPx, spacing, e.wrap ? maxWidth : float.PositiveInfinity, e.lines);
        return e.lines;
    }

    /// <summary>The lines of a text that is no label's (the host's own), wrapped to <paramref name="maxWidth"/>; not kept.</summary>
    public List<Line> Lines(string text, Font font, float fontPx, float spacing, float maxWidth)
    {
        var lines = new List<Line>();
        Wrap(text, font, fontPx, spacing, maxWidth, lines);
        return lines;
    }

    public void ReleaseUnused(long frame)
    {
        foreach (var (label, e) in _entries)
            if (label.IsDestroyed || frame - e.lastUsed > UnusedFramesBeforeRelease) _stale.Add(label);
        foreach (var label in _stale) _entries.Remove(label);
        _stale.Clear();
    }

    // Greedy: words join the line while it fits; a word longer than the width stands on a line of its own.
    private void Wrap(string paragraph, Font font, float px, float spacing, float maxWidth, List<Line> into)
    {
        string current = "";
        foreach (var word in paragraph.Split(' '))
        {
            string candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && Measure(candidate, font, px, spacing) > maxWidth)
            {
                into.Add(MakeLine(current, font, px, spacing));
                current = word;
            }
            else current = candidate;
        }
        into.Add(MakeLine(current, font, px, spacing));
    }

    private Line MakeLine(string text, Font font, float px, float spacing)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return new Line(bytes, Measure(text, font, px, spacing));
    }

    private unsafe float Measure(string text, Font font, float px, float spacing)
    {
        int n = Encoding.UTF8.GetByteCount(text) + 1;
        if (_scratch.Length < n) _scratch = new byte[n * 2];
        int written = Encoding.UTF8.GetBytes(text, _scratch);
        _scratch[written] = 0;
        fixed (byte* p = _scratch)
        {
            Vector2 size = MeasureTextEx(font, (sbyte*)p, px, spacing);
            return size.X;
        }
    }
}
