using System.Numerics;

namespace Platform;

/// <summary>A sprite drawn as a rectangle at its transform: turned to the camera (billboard) or upright in the object's own plane.</summary>
public sealed class SpriteRenderer : Component, IColorTarget
{
    /// <summary>The picture; null draws a plain rectangle of the colour.</summary>
    public Sprite? sprite;

    /// <summary>Tint multiplied into the sprite, alpha included.</summary>
    public Color color { get; set; } = Color.White;

    /// <summary>Width and height in world units (before the transform's scale).</summary>
    public Vector2 size = Vector2.One;

    /// <summary>Always faces the camera; off, it lies in the object's x-y plane, facing against its forward.</summary>
    public bool billboard = true;

    /// <summary>Starts being drawn.</summary>
    protected override void OnEnable() => world.Rendering.sprites.Add(this);

    /// <summary>Stops being drawn.</summary>
    protected override void OnDisable() => world.Rendering.sprites.Remove(this);
}
