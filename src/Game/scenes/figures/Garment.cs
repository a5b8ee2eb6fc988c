using Platform;

namespace Game.SceneData.Figures;

/// <summary>Marks a bone's renderer as clothing: it wears the material of its figure's body, so that one colour dresses it all.</summary>
public sealed class Garment : Component
{
    /// <summary>Gives every piece of clothing of the figure the same material.</summary>
    public static void Dress(SceneObject figure, Material material)
    {
        foreach (var g in figure.GetComponentsInChildren<Garment>(includeInactive: true))
        {
            var r = g.GetComponent<SkinnedMeshRenderer>()!;
            // The body itself keeps its own material: making it shared would copy it again on its next recolouring.
            if (r.sharedMaterial != material) r.sharedMaterial = material;
        }
    }
}
