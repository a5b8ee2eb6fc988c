using System.Numerics;

namespace App.Autoplay;

/// <summary>One frame of a scripted pointer: held or not, at a canvas position.</summary>
public readonly record struct PointerStep(bool down, Vector2 canvas);
