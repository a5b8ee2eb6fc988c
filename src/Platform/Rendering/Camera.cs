namespace Platform;

/// <summary>A perspective camera; the first enabled one tagged "MainCamera" (or the first one) is the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    public float nearClipPlane = 0.1f;
    public float farClipPlane = 500f;
    public Color backgroundColor = new(0.55f, 0.78f, 0.95f);
}
