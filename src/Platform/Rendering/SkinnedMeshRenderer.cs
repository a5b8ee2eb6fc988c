namespace Platform;

/// <summary>A figure's body part: a mesh carried by a bone, posed by the bone's transform.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
}
