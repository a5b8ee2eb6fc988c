using System.Numerics;

namespace Platform;

/// <summary>A texture, or a region of one, drawn by images and sprite renderers.</summary>
public sealed class Sprite
{
    /// <summary>A sprite of the whole texture, named after it unless <paramref name="name"/> is given.</summary>
    public Sprite(Texture texture, string? name = null)
        : this(texture, new Rect(0, 0, texture.width, texture.height), name)
    {
    }

    /// <summary>A sprite of a region of the texture (pixels, x and y from the top-left).</summary>
    /// <param name="texture">The texture the region is cut from.</param>
    /// <param name="region">The region, in pixels from the top-left.</param>
    /// <param name="name">The sprite's name; the texture's when null.</param>
    /// <param name="border">The nine-slice border in pixels (see <see cref="border"/>); none by default.</param>
    public Sprite(Texture texture, Rect region, string? name = null, Vector4 border = default)
    {
        this.texture = texture;
        this.region = region;
        this.name = name ?? texture.name;
        this.border = border;
    }

    /// <summary>The sprite's name.</summary>
    public string name { get; }

    /// <summary>The texture the sprite is cut from.</summary>
    public Texture texture { get; }

    /// <summary>Region of the texture in pixels (x, y from the top-left).</summary>
    public Rect region { get; }

    /// <summary>
    /// How far in from each edge of the region the sprite's frame reaches, in pixels: x left, y bottom, z right, w top.
    /// A sliced image draws the frame at its own size and stretches what lies between; all zero for a sprite without one.
    /// </summary>
    public Vector4 border { get; }
}
