namespace Platform;

/// <summary>A rigid mesh drawn at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
}
