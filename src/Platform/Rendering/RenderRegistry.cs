namespace Platform;

/// <summary>The renderers, lights and cameras that a drawing host reads each frame: each kind in the order it was enabled.</summary>
public sealed class RenderRegistry
{
    /// <summary>The tag that marks the camera to prefer as the main one.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Enabled mesh renderers, skinned ones included.</summary>
    public RenderSet<Renderer> meshes { get; } = new();
    /// <summary>Enabled sprite renderers.</summary>
    public RenderSet<SpriteRenderer> sprites { get; } = new();
    /// <summary>Enabled line renderers.</summary>
    public RenderSet<LineRenderer> lines { get; } = new();
    /// <summary>Enabled blob shadows.</summary>
    public RenderSet<BlobShadow> shadows { get; } = new();
    /// <summary>Enabled lights; the first is the scene's light.</summary>
    public RenderSet<Light> lights { get; } = new();
    /// <summary>Enabled cameras.</summary>
    public RenderSet<Camera> cameras { get; } = new();

    /// <summary>The first enabled camera on an object tagged "MainCamera", else the first enabled camera, else null.</summary>
    public Camera? mainCamera
    {
        get
        {
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].CompareTag(MainCameraTag)) return cameras[i];
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The scene's light: the first enabled one, or null (hosts then light from the upper left).</summary>
    public Light? mainLight => lights.Count > 0 ? lights[0] : null;
}
