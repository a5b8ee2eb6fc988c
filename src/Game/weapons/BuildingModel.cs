using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The blocks of flats that rise behind the road roller and sink under the giant.</summary>
public static class BuildingModel
{
    private static readonly Color Glass = new(0.55f, 0.78f, 0.95f);

    /// <summary>A block of flats standing on the origin: walls of <paramref name="wall"/>, rows of windows on the side facing -z, a flat roof.</summary>
    public static MeshRenderer Build(SceneObject on, Vector3 size, Color wall)
    {
        var m = new MeshBuilder { color = wall };
        m.Box(new Vector3(0, size.Y / 2, 0), size);
        m.color = wall * new Color(0.7f, 0.7f, 0.72f);
        m.Box(new Vector3(0, size.Y + 0.15f, 0), new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f));
        m.color = Glass * new Color(0.8f, 0.85f, 0.95f);
        int columns = Math.Max(1, (int)(size.X / 1.4f)), rows = Math.Max(1, (int)((size.Y - 1f) / 1.6f));
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                float x = (c + 0.5f) * size.X / columns - size.X / 2, y = 1.2f + r * 1.6f;
                m.Box(new Vector3(x, y, -size.Z / 2), new Vector3(0.7f, 0.9f, 0.08f));
            }
        return ModelParts.Solid(on, m);
    }
}
