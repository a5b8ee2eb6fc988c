/*
 * Builds the stick figure in a throwaway scene and checks its geometry in world space. BuildFigure
 * places it off the origin and turns it by a yaw of 90, so the tests depend on the bones'
 * transforms as well as on the mesh data. One test walks the bone paths down the hierarchy, the
 * other gathers mesh vertices to find the soles and the eyes.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Window;

public class StickFigureModelTests
{
    private static SceneObject BuildFigure()
    {
        SceneObject? figure = null;
        // The tester runs the scene's build callback while it is constructed, so figure is set by
        // the time it is returned.
        _ = new SceneTester(new SceneBuildList().Add("figure", _ =>
        {
            figure = StickFigureModel.Build("Figure", StickFigureLook.Player);
            figure.transform.position = new Vector3(-3, 0, 0);
            figure.transform.eulerAngles = new Vector3(0, 90, 0);
        }), "figure");
        return figure!;
    }

    // Animation clips name their tracks by these paths; one that misses its bone leaves that limb unposed.
    [Fact]
    public void Every_bone_path_leads_from_the_root_to_that_bone_which_carries_a_mesh()
    {
        var figure = BuildFigure();

        Assert.Equal(13, StickFigureModel.BonePaths.Count);
        foreach (var (bone, path) in StickFigureModel.BonePaths)
        {
            var t = figure.transform;
            // Single throws when no child or more than one has the name, so a broken path and an
            // ambiguous one both fail here.
            foreach (var part in path.Split('/')) t = t.children.Single(c => c.name == part);
            Assert.Equal(bone, t.name);
            Assert.NotNull(t.sceneObject.GetComponent<Renderer>()?.mesh);
        }
    }

    [Fact]
    public void The_figure_stands_with_its_soles_on_the_ground_and_its_eyes_towards_its_forward()
    {
        var figure = BuildFigure();
        float lowest = float.MaxValue;
        Vector3 headCentre = figure.transform.Find(StickFigureModel.Head)!.position;
        Vector3 eyes = Vector3.Zero;
        int eyeVertices = 0;
        foreach (var r in figure.GetComponentsInChildren<Renderer>())
        {
            var (m, mesh) = (r.transform.localToWorldMatrix, r.mesh!);
            // Ink triangles are left out, as the edge drawn around the body could reach below the
            // soles.
            foreach (int i in FigureBody.Vertices(mesh))
            {
                var p = Vector3.Transform(mesh.vertices[i], m);
                lowest = MathF.Min(lowest, p.Y);
                if (mesh.colors?[i] == StickFigureLook.Player.eyes)
                {
                    eyes += p;
                    eyeVertices++;
                }
            }
        }

        // Compared after rounding to two decimals: a lowest point of 0.004 passes, 0.006 does not.
        Assert.Equal(0f, lowest, 2);
        // Without eye vertices the mean below would be 0/0, and its failure would not tell why.
        Assert.True(eyeVertices > 0);
        // Facing +x (yaw 90), the eyes sit on the +x side of the head.
        Assert.True((eyes / eyeVertices).X - headCentre.X > 0.2f);
    }
}
