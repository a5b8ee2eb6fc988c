namespace Platform;

/// <summary>The scene's directional light: it shines along its transform's forward, with a colour and an ambient fill.</summary>
public sealed class Light : Component
{
    /// <summary>Colour of the direct light.</summary>
    public Color color = new(1f, 0.95f, 0.85f);

    /// <summary>Strength of the direct light; 1 is full colour on a face that looks straight at it.</summary>
    public float intensity = 1f;

    /// <summary>Light that reaches every face, also those turned away.</summary>
    public Color ambientColor = new(0.45f, 0.47f, 0.55f);

    /// <summary>The direction the light travels (world space, unit length).</summary>
    public System.Numerics.Vector3 direction => transform.forward;

    /// <summary>Joins the scene's lights; the first one enabled lights the scene.</summary>
    protected override void OnEnable() => world.Rendering.lights.Add(this);

    /// <summary>Leaves the scene's lights.</summary>
    protected override void OnDisable() => world.Rendering.lights.Remove(this);
}
