using System.Numerics;
using Platform;

namespace Game;

/// <summary>What a shape is filled with: a colour for each point of the drawing space.</summary>
public abstract class Paint
{
    /// <summary>True when every point has the same colour, so that the per-pixel lookup can be skipped.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>The straight (not premultiplied) colour at a point in drawing units.</summary>
    public abstract Color At(Vector2 p);

    public static implicit operator Paint(Color c) => new SolidPaint(c);
}
