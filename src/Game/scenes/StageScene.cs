using System.Numerics;
using Platform;

namespace Game;

/// <summary>A plain stage: sky, ground and two figures, until the search screen exists.</summary>
public static class StageScene
{
    public static void Build(World world)
    {
        var ground = new SceneObject("Ground") { tag = "Ground" };
        ground.transform.position = new Vector3(0, -0.5f, 0);
    }
}
