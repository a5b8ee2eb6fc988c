/*
 * Builds the plain scenery, then places two stick figures three units either side of x = 0, each
 * with its own sway component.
 */
using System.Numerics;
using Game.SceneData.Figures;
using Game.SceneData.Stage;
using Platform;

namespace Game.SceneData;

/// <summary>A plain stage: the plain scenery and two idle stick figures facing each other.</summary>
public static class StageScene
{
    public static void Build(World world)
    {
        StageBuilder.Build(Stages.Plain);
        var left = StickFigureModel.Build("LeftFigure", StickFigureLook.Player);
        left.transform.position = new Vector3(-3, 0, 0);
        left.transform.eulerAngles = new Vector3(0, 90, 0);
        left.AddComponent<IdleSway>();

        var right = StickFigureModel.Build("RightFigure", StickFigureLook.Opponent);
        right.transform.position = new Vector3(3, 0, 0);
        // The left figure's 90 degrees plus a half turn, so the two look at each other.
        right.transform.eulerAngles = new Vector3(0, 270, 0);
        // The left figure keeps the component's default phase.
        right.AddComponent<IdleSway>().phase = 1.1f;
    }
}
