namespace Platform;

/// <summary>
/// Draws a mesh at its object's transform with its materials, one for each sub-mesh of the mesh. The renderer's own
/// materials are copied on first change when they are shared (assigned to several renderers, or inherited by a clone),
/// so that recolouring one never recolours another.
/// </summary>
public abstract class Renderer : Component, IColorTarget
{
    // Replaced, never changed in place, so that a clone that still shares the arrays is never touched.
    private Material[] _materials = [new()];
    private bool[] _owned = [true];

    /// <summary>The mesh drawn; null draws nothing.</summary>
    public Mesh? mesh;

    /// <summary>The first material as assigned, without copying it; changes to it show on every renderer that shares it.</summary>
    public Material sharedMaterial
    {
        get => _materials[0];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _materials = [value, .. _materials[1..]];
            _owned = [false, .. _owned[1..]];
        }
    }

    /// <summary>This renderer's own first material (a copy is made on first use if it is shared); setting it swaps the material.</summary>
    public Material material
    {
        get => Own(0);
        set => sharedMaterial = value;
    }

    /// <summary>
    /// The materials as assigned, one for each sub-mesh, without copying them; a new array each time. Setting them
    /// swaps them all; a mesh with more sub-meshes than materials draws the rest with the last one.
    /// </summary>
    public Material[] sharedMaterials
    {
        get => [.. _materials];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length == 0 || Array.Exists(value, m => m == null)) throw new ArgumentException("At least one material, and no null one, is needed.", nameof(value));
            _materials = [.. value];
            _owned = new bool[value.Length];
        }
    }

    /// <summary>This renderer's own materials (copies are made of the shared ones on first use), in a new array; setting them swaps them all.</summary>
    public Material[] materials
    {
        get
        {
            for (int i = 0; i < _materials.Length; i++) Own(i);
            return [.. _materials];
        }
        set => sharedMaterials = value;
    }

    /// <summary>The first material's colour; setting it changes this renderer only.</summary>
    public Color color
    {
        get => _materials[0].color;
        set => Own(0).color = value;
    }

    /// <summary>The material that draws sub-mesh <paramref name="subMesh"/>: its own, or the last one when there are fewer materials.</summary>
    public Material SharedMaterialOf(int subMesh) => _materials[Math.Min(subMesh, _materials.Length - 1)];

    private Material Own(int slot)
    {
        if (_owned[slot]) return _materials[slot];
        var materials = (Material[])_materials.Clone();
        var owned = (bool[])_owned.Clone();
        materials[slot] = new Material(materials[slot]);
        owned[slot] = true;
        (_materials, _owned) = (materials, owned);
        return materials[slot];
    }

    /// <summary>Lists the renderer for drawing.</summary>
    protected override void OnEnable() => world.Rendering.meshes.Add(this);

    /// <summary>Takes the renderer off the drawing list.</summary>
    protected override void OnDisable() => world.Rendering.meshes.Remove(this);

    /// <summary>A clone shares its original's materials until it changes one.</summary>
    protected override void OnCloned(Component original) => _owned = new bool[_materials.Length];
}
