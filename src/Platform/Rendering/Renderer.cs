#pragma warning disable CS1591
namespace Platform;

/// <summary>
/// Draws a mesh at its object's transform with a material. The renderer's own material is copied on first change
/// when it is shared (assigned to several renderers, or inherited by a clone), so that recolouring one never recolours another.
/// </summary>
public abstract class Renderer : Component, IColorTarget
{
    private Material _material = new();
    private bool _ownsMaterial = true;

    public Mesh? mesh;

    /// <summary>The material as assigned, without copying it; changes to it show on every renderer that shares it.</summary>
    public Material sharedMaterial
    {
        get => _material;
        set
        {
            _material = value ?? throw new ArgumentNullException(nameof(value));
            _ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material (a copy is made on first use if it is shared); setting it swaps the material.</summary>
    public Material material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _material = new Material(_material);
                _ownsMaterial = true;
            }
            return _material;
        }
        set => sharedMaterial = value;
    }

    /// <summary>The material's colour; setting it changes this renderer only.</summary>
    public Color color
    {
        get => _material.color;
        set => material.color = value;
    }

    protected override void OnEnable() => world.Rendering.meshes.Add(this);

    protected override void OnDisable() => world.Rendering.meshes.Remove(this);

    protected override void OnCloned(Component original) => _ownsMaterial = false;
}
