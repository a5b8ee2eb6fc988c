using Platform;

namespace Game.SceneData.Figures;

/// <summary>
/// Dresses a figure's clothing in the material its hips were given: the game swaps the material of one renderer
/// only, and the figure's clothing is built of one renderer per bone.
/// </summary>
public sealed class SharedTorso : Component
{
    public SkinnedMeshRenderer hips = null!;
    public List<SkinnedMeshRenderer> parts = new();

    protected override void OnEnable()
    {
        foreach (var part in parts) part.sharedMaterial = hips.sharedMaterial;
    }
}
