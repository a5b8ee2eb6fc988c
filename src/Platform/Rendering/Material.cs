namespace Platform;

/// <summary>How a mesh's surface looks: a colour (which tweens can animate), an optional texture, lit by the scene's light or not.</summary>
public sealed class Material : IColorTarget
{
    /// <summary>A lit material of one colour, without a texture.</summary>
    public Material(Color color, string name = "material")
    {
        this.color = color;
        this.name = name;
    }

    /// <summary>A lit white material, without a texture.</summary>
    public Material()
        : this(Color.White)
    {
    }

    /// <summary>A copy that can be changed without touching <paramref name="source"/>.</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        unlit = source.unlit;
    }

    /// <summary>A name for logs and debugging; it does not change how the material draws.</summary>
    public string name { get; set; }

    /// <summary>Multiplies the mesh's vertex colours and texture; alpha below 1 draws see-through.</summary>
    public Color color { get; set; }

    /// <summary>
    /// The picture laid on the mesh by its texture coordinates, tinted by <see cref="color"/>; null draws colour only.
    /// </summary>
    public Texture? mainTexture { get; set; }

    /// <summary>Drawn at full colour, ignoring the light (sky, glows, flat backdrops).</summary>
    public bool unlit { get; set; }
}
