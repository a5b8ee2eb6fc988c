using Platform;

namespace Game.WeaponKits;

/// <summary>What the weapons' models are made with.</summary>
internal static class ModelParts
{
    /// <summary>A renderer of <paramref name="mesh"/> on <paramref name="o"/>, the mesh named after the object.</summary>
    public static MeshRenderer Solid(SceneObject o, MeshBuilder mesh)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh.ToMesh(o.name);
        return r;
    }
}
