#pragma warning disable CS1591
namespace Platform;

/// <summary>A texture, or a region of one, drawn by images and sprite renderers.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, string? name = null)
        : this(texture, new Rect(0, 0, texture.width, texture.height), name)
    {
    }

    public Sprite(Texture texture, Rect region, string? name = null)
    {
        this.texture = texture;
        this.region = region;
        this.name = name ?? texture.name;
    }

    public string name { get; }
    public Texture texture { get; }

    /// <summary>Region of the texture in pixels (x, y from the top-left).</summary>
    public Rect region { get; }
}
