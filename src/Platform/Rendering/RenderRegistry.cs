namespace Platform;

/// <summary>The renderers, lights and camera that a drawing host reads each frame.</summary>
public sealed class RenderRegistry
{
}
