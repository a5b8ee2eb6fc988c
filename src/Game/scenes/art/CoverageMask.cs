namespace Game;

/// <summary>How much of each pixel a shape covers (0 to 1), valid inside the shape's pixel box and zero outside it.</summary>
internal sealed class CoverageMask(int width, int height)
{
    public int width { get; } = width;
    public int height { get; } = height;
    public float[] coverage { get; } = new float[width * height];

    /// <summary>Pixel box of the shape: columns x0 to x1 and rows y0 to y1, end exclusive; empty when x0 >= x1.</summary>
    public int x0, y0, x1, y1;

    public bool IsEmpty => x0 >= x1 || y0 >= y1;

    /// <summary>Sets the box to the pixels that the bounds touch, cut to the mask.</summary>
    public void SetBox(float minX, float minY, float maxX, float maxY)
    {
        x0 = Math.Max(0, (int)MathF.Floor(minX));
        y0 = Math.Max(0, (int)MathF.Floor(minY));
        x1 = Math.Min(width, (int)MathF.Ceiling(maxX) + 1);
        y1 = Math.Min(height, (int)MathF.Ceiling(maxY) + 1);
    }
}
