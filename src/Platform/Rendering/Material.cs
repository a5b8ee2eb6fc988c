namespace Platform;

/// <summary>How a mesh's surface looks: a colour (which tweens can animate), an optional texture, lit by the scene's light or not.</summary>
public sealed class Material : IColorTarget
{
    public Material(Color color, string name = "material")
    {
        this.color = color;
        this.name = name;
    }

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

    public string name { get; set; }

    /// <summary>Multiplies the mesh's vertex colours and texture; alpha below 1 draws see-through.</summary>
    public Color color { get; set; }

    public Texture? mainTexture { get; set; }

    /// <summary>Drawn at full colour, ignoring the light (sky, glows, flat backdrops).</summary>
    public bool unlit { get; set; }
}
