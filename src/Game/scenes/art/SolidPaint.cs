/*
 * Gives the same colour at every point and reports itself as solid.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>One colour everywhere.</summary>
public sealed class SolidPaint(Color color) : Paint
{
    internal override bool IsSolid => true;

    public override Color At(Vector2 p) => color;
}
