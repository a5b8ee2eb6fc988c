namespace Platform.Raylib;

/// <summary>
/// Places rectangles one at a time into a page of fixed size, never overlapping: each goes where its top would be
/// lowest along the skyline the placed ones leave (rows counted down from the page's top), the narrowest such spot
/// first, so that pictures of mixed sizes waste little of the page.
/// </summary>
internal sealed class SkylinePacker(int width, int height)
{
    // The skyline: runs of columns, left to right without gaps, each with the row below which the page is still free.
    private readonly List<(int x, int width, int y)> _runs = [(0, width, 0)];

    public int Width => width;

    public int Height => height;

    /// <summary>Places a w x h rectangle and gives its top-left corner; false, placing nothing, when none is free.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > width || h > height) return false;
        int best = -1, bestY = int.MaxValue, bestWidth = int.MaxValue;
        for (int i = 0; i < _runs.Count; i++)
        {
            int top = TopAt(i, w);
            if (top < 0 || top + h > height) continue;
            if (top < bestY || (top == bestY && _runs[i].width < bestWidth))
                (best, bestY, bestWidth) = (i, top, _runs[i].width);
        }
        if (best < 0) return false;
        x = _runs[best].x;
        y = bestY;
        Raise(best, w, bestY + h);
        return true;
    }

    // The lowest row a rectangle w wide starting at run i can take, or -1 when it would stick out at the right.
    private int TopAt(int i, int w)
    {
        int left = _runs[i].x;
        if (left + w > width) return -1;
        int top = 0;
        for (int j = i; j < _runs.Count && _runs[j].x < left + w; j++) top = Math.Max(top, _runs[j].y);
        return top;
    }

    // Columns [runs[i].x, +w) now end at row y: the runs they cover are cut or dropped, and neighbours at the same row
    // joined.
    private void Raise(int i, int w, int y)
    {
        int left = _runs[i].x, right = left + w;
        int end = i;
        while (end < _runs.Count && _runs[end].x + _runs[end].width <= right) end++;
        _runs.RemoveRange(i, end - i);
        if (i < _runs.Count && _runs[i].x < right)
        {
            var cut = _runs[i];
            _runs[i] = (right, cut.x + cut.width - right, cut.y);
        }
        _runs.Insert(i, (left, w, y));
        if (i + 1 < _runs.Count && _runs[i + 1].y == y) Join(i);
        if (i > 0 && _runs[i - 1].y == y) Join(i - 1);
    }

    private void Join(int i)
    {
        var (x, w, y) = _runs[i];
        _runs[i] = (x, w + _runs[i + 1].width, y);
        _runs.RemoveAt(i + 1);
    }
}
