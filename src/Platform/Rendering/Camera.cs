using System.Numerics;

namespace Platform;

/// <summary>A perspective camera looking along its transform's forward; the first enabled one tagged "MainCamera" (or the first one) is the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    /// <summary>Distance of the near clipping plane in world units.</summary>
    public float nearClipPlane = 0.1f;

    /// <summary>Distance of the far clipping plane in world units.</summary>
    public float farClipPlane = 500f;

    /// <summary>Colour of the screen behind everything drawn.</summary>
    public Color backgroundColor = new(0.55f, 0.78f, 0.95f);

    /// <summary>The main camera of the current world, or null when no camera is enabled.</summary>
    public static Camera? main => World.Current.Rendering.mainCamera;

    /// <summary>Width of the screen the camera draws to, in pixels.</summary>
    public int pixelWidth => world.Screen.width;

    /// <summary>Height of the screen the camera draws to, in pixels.</summary>
    public int pixelHeight => world.Screen.height;

    /// <summary>Width divided by height of the screen.</summary>
    public float aspect => pixelHeight > 0 ? pixelWidth / (float)pixelHeight : 1f;

    private float TanHalfFov => MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2);

    /// <summary>A world point as (x, y) in 0..1 across the screen (origin bottom-left) and z its distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        Vector3 c = Vector3.Transform(worldPoint - transform.position, Quaternion.Inverse(transform.rotation));
        float t = TanHalfFov;
        float z = MathF.Abs(c.Z) < 1e-6f ? 1e-6f : c.Z;
        return new Vector3((c.X / (z * t * aspect) + 1) / 2, (c.Y / (z * t) + 1) / 2, c.Z);
    }

    /// <summary>A world point as screen pixels (origin bottom-left) and z its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint) => ViewportToScreenPoint(WorldToViewportPoint(worldPoint));

    /// <summary>Screen pixels to 0..1 of the screen's width and height; z is kept.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screenPoint) =>
        new(screenPoint.X / Math.Max(1, pixelWidth), screenPoint.Y / Math.Max(1, pixelHeight), screenPoint.Z);

    /// <summary>A viewport point (0..1 across the screen) as screen pixels, origin bottom-left; z is kept.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint) =>
        new(viewportPoint.X * pixelWidth, viewportPoint.Y * pixelHeight, viewportPoint.Z);

    /// <summary>The world point seen at a viewport position, <paramref name="viewportPoint"/>.Z world units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint) =>
        transform.position + Vector3.Transform(ViewDirection(viewportPoint) * viewportPoint.Z, transform.rotation);

    /// <summary>The world point seen at a screen position, <paramref name="screenPoint"/>.Z world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => ViewportToWorldPoint(ScreenToViewportPoint(screenPoint));

    /// <summary>The ray from the near plane through a viewport position.</summary>
    public Ray ViewportPointToRay(Vector3 viewportPoint)
    {
        Vector3 d = Vector3.Transform(ViewDirection(viewportPoint), transform.rotation);
        return new Ray(transform.position + d * nearClipPlane, d);
    }

    /// <summary>The ray from the near plane through a screen position in pixels (origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector3 screenPoint) => ViewportPointToRay(ScreenToViewportPoint(screenPoint));

    // Camera-space direction through a viewport point, scaled so that its forward part is 1.
    private Vector3 ViewDirection(Vector3 viewport)
    {
        float t = TanHalfFov;
        return new Vector3((viewport.X * 2 - 1) * t * aspect, (viewport.Y * 2 - 1) * t, 1);
    }

    /// <summary>Joins the cameras that may be the main one.</summary>
    protected override void OnEnable() => world.Rendering.cameras.Add(this);

    /// <summary>Stops being a candidate for the main camera.</summary>
    protected override void OnDisable() => world.Rendering.cameras.Remove(this);
}
