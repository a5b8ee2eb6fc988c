namespace Platform.Raylib;

/// <summary>
/// Puts a canvas's draws in an order that keeps the draws of one texture and clip together, so that the window library
/// sends them to the GPU in few batches (each change of texture is a draw call of its own, which costs the software
/// rasteriser several microseconds). A draw moves back to join the last run of its texture and clip only when nothing
/// drawn since that run may touch a pixel it touches: every pixel still blends its draws in the order they came.
/// </summary>
internal sealed class DrawBatches
{
    /// <summary>What a run shares: the texture and the clip rect (in window pixels). Bounds are window pixels too.</summary>
    public readonly record struct Key(uint texture, int x, int y, int width, int height);

    private struct Run
    {
        public Key key;
        public Rect bounds;
        public int first, last;
    }

    private readonly List<Run> _runs = new();
    private readonly List<int> _next = new();

    /// <summary>
    /// Fills <paramref name="order"/> with the indices of <paramref name="draws"/> in the order to draw them; each
    /// draw's bounds must hold every pixel it may touch.
    /// </summary>
    public void Order(IReadOnlyList<(Key key, Rect bounds)> draws, List<int> order)
    {
        _runs.Clear();
        _next.Clear();
        for (int i = 0; i < draws.Count; i++)
        {
            var (key, bounds) = draws[i];
            _next.Add(-1);
            int target = -1;
            for (int r = _runs.Count - 1; r >= 0; r--)
            {
                if (_runs[r].key == key)
                {
                    target = r;
                    break;
                }
                if (Overlap(_runs[r].bounds, bounds)) break;
            }
            if (target < 0)
            {
                _runs.Add(new Run { key = key, bounds = bounds, first = i, last = i });
                continue;
            }
            var run = _runs[target];
            _next[run.last] = i;
            run.last = i;
            run.bounds = Union(run.bounds, bounds);
            _runs[target] = run;
        }
        order.Clear();
        foreach (var run in _runs)
            for (int i = run.first; i >= 0; i = _next[i]) order.Add(i);
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;

    private static Rect Union(Rect a, Rect b)
    {
        float x = MathF.Min(a.x, b.x), y = MathF.Min(a.y, b.y);
        return new Rect(x, y, MathF.Max(a.x + a.width, b.x + b.width) - x, MathF.Max(a.y + a.height, b.y + b.height) - y);
    }
}
