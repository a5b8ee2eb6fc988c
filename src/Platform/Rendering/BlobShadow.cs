namespace Platform;

/// <summary>A soft dark disc drawn flat on the ground under its transform; it shrinks and fades as the object rises.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>Radius in world units when the object stands on the ground.</summary>
    public float radius = 0.6f;

    /// <summary>Darkness at the centre, from 0 (none) to 1 (black).</summary>
    public float opacity = 0.45f;

    /// <summary>Height of the ground the shadow lies on, in world units.</summary>
    public float groundHeight;

    /// <summary>Radius and darkness factor for the current height above the ground (1 on the ground, less higher up).</summary>
    public float HeightFactor()
    {
        float h = MathF.Max(0f, transform.position.Y - groundHeight);
        return 1f / (1f + 0.35f * h);
    }

    /// <summary>Starts being drawn.</summary>
    protected override void OnEnable() => world.Rendering.shadows.Add(this);

    /// <summary>Stops being drawn.</summary>
    protected override void OnDisable() => world.Rendering.shadows.Remove(this);
}
