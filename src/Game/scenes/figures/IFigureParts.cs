using Platform;

namespace Game.SceneData.Figures;

/// <summary>What one kind of figure carries on each bone of <see cref="FigureRig"/>.</summary>
public interface IFigureParts
{
    /// <summary>The bone's mesh, its tint, and whether it is clothing that takes its wearer's colour.</summary>
    (MeshBuilder mesh, Color tint, bool garment) Part(string bone);

    /// <summary>Adds what hangs on the finished figure beyond one mesh a bone.</summary>
    void Finish(SceneObject figure) { }
}
