/*
 * Measures the stick figure's meshes, at rest and in motion, against the body description and the
 * ground at height 0. One test compares the built model with the rods of StickBody. The others
 * play clips on an AnimatedStickFigure, step the game, and measure the pose that results. Lowest
 * supplies the height that the ground test samples on each frame.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.level;

public class StickFigurePoseTests
{
    /// <summary>
    /// Allowed on both sides of the ground: the lowest point may sink to just above -0.08, and in a
    /// standing clip may rise to just under 0.08.
    /// </summary>
    private const float Tolerance = 0.08f;

    // The ragdoll's colliders and the setting down of poses measure the body; they must measure the model as built.
    [Fact]
    public void The_measured_body_matches_the_model()
    {
        SceneObject? figure = null;
        // Made only for its side effect: opening the scene runs the builder, which fills figure.
        new SceneTester(new SceneBuildList().Add("model", _ => figure = StickFigureModel.Build("Figure", StickFigureLook.Player)), "model");
        foreach (var (bone, _, offset, rods) in StickBody.Bones)
        {
            var t = figure!.transform.Find(bone)!;
            Assert.Equal(offset, t.localPosition);
            var mesh = t.sceneObject.GetComponent<SkinnedMeshRenderer>()!.mesh!;
            var body = FigureBody.Vertices(mesh).Select(i => mesh.vertices[i]).ToArray();
            var (low, high) = (body.Aggregate(Vector3.Min), body.Aggregate(Vector3.Max));
            // Boxes each rod by its two ends widened by its radius, then joins the boxes. A rod
            // from y 0 to y 1 with radius 0.1 spans -0.1 to 1.1.
            var min = rods.Aggregate(new Vector3(float.MaxValue), (m, r) => Vector3.Min(m, Vector3.Min(r.from, r.to) - new Vector3(r.radius)));
            var max = rods.Aggregate(new Vector3(float.MinValue), (m, r) => Vector3.Max(m, Vector3.Max(r.from, r.to) + new Vector3(r.radius)));
            Assert.True(Vector3.Distance(min, low) < 0.03f && Vector3.Distance(max, high) < 0.03f,
                $"{bone}: rods {min}..{max}, mesh {low}..{high}");
        }
    }

    // Standing clips keep a foot on the ground all the way through; every clip keeps the body out of the ground,
    // blending in from the state the battle plays before it.
    [Theory]
    [InlineData("Idle", true)]
    [InlineData("Walk", true)]
    [InlineData("WalkBack", true)]
    [InlineData("Laugh", true)]
    [InlineData("Love", true)]
    [InlineData("Hurt", true)]
    [InlineData("Kick", true)]
    [InlineData("Attack", true)]
    [InlineData("Kiss", true)]
    [InlineData("PistolShoot", true)]
    [InlineData("Shoot", true)]
    [InlineData("ShootPos", true)]
    [InlineData("Aim", true)]
    [InlineData("Throw", true)]
    [InlineData("Nuclear", true)]
    [InlineData("PullDown", true)]
    [InlineData("CrawlBack", false)]
    [InlineData("Burned", false)]
    [InlineData("Help", false)]
    [InlineData("Victory", false)]
    [InlineData("FallDown", false)]
    [InlineData("GetUp", false, "FallDown")]
    [InlineData("Dead", false)]
    public void The_figure_stays_on_the_ground_and_never_sinks_into_it(string trigger, bool standing, string? after = null)
    {
        var figure = new AnimatedStickFigure();
        // GetUp is blended in from the lying pose, so the fall must play first.
        if (after != null)
        {
            figure.Fire(after);
            figure.Tester.RunFor(3f);
        }
        figure.Fire(trigger);
        float lowestEver = float.MaxValue, highestLow = float.MinValue; int worstFrame = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            float low = Lowest(figure.Root);
            // Must be compared before lowestEver is updated on the next line, or no frame would
            // count as a new low.
            if (low < lowestEver) worstFrame = frame;
            lowestEver = MathF.Min(lowestEver, low);
            // The highest of the per-frame lows: lows of 0.00, 0.05 and -0.02 give 0.05 here and
            // -0.02 in lowestEver, and a standing clip passes.
            highestLow = MathF.Max(highestLow, low);
            figure.Tester.Step();
        }
        Assert.True(lowestEver > -Tolerance, $"{trigger} sinks {-lowestEver:0.00} into the ground at frame {worstFrame}.");
        if (standing) Assert.True(highestLow < Tolerance, $"{trigger} leaves the ground by {highestLow:0.00}.");
    }

    [Fact]
    public void A_fallen_figure_asks_to_get_up_while_it_lies_on_the_ground()
    {
        var figure = new AnimatedStickFigure();
        figure.Fire("FallDown");
        var head = figure.Root.transform.Find(StickFigureModel.Head)!;
        // Stops once the first call is recorded, so the head is measured as the clip asks.
        figure.Tester.RunUntil(() => figure.Recorder.calls.Count > 0, 3f, "the call to get up");
        Assert.True(head.position.Y < 0.6f, $"The head is {head.position.Y:0.00} above the ground.");
    }

    // The lowest point of the figure's meshes in world space.
    private static float Lowest(SceneObject figure)
    {
        float low = float.MaxValue;
        foreach (var r in figure.GetComponentsInChildren<SkinnedMeshRenderer>())
        {
            var (m, mesh) = (r.transform.localToWorldMatrix, r.mesh!);
            // Vertices are in the bone's own space, so they go through its matrix before their
            // heights can be compared.
            foreach (int i in FigureBody.Vertices(mesh)) low = MathF.Min(low, Vector3.Transform(mesh.vertices[i], m).Y);
        }
        return low;
    }
}
