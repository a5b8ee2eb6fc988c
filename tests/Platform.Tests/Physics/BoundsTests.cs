/*
 * Checks the world-space boxes of colliders, the closest-point queries on them and the lookup of
 * the body a collider belongs to. The first test works on a bare Bounds value; the others build a
 * small scene through PhysicsStage, whose build callback fills locals that the assertions read
 * afterwards. No test here steps the simulation, so the values must be right straight after setup
 * or after a change to a transform.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

public class BoundsTests
{
    /// <summary>
    /// The second argument is the full size, not the half size: the box runs from (0, 0, 0) to (2,
    /// 4, 6).
    /// </summary>
    private static readonly Bounds Box = new(new Vector3(1f, 2f, 3f), new Vector3(2f, 4f, 6f));

    /// <summary>
    /// The faces belong to the box, so the corner (2, 4, 6) counts as inside. The closest point
    /// clamps each axis on its own: (-3, -3, 10) becomes (0, 0, 6), and a point inside comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f, true, 1f, 2f, 3f)]
    [InlineData(2f, 4f, 6f, true, 2f, 4f, 6f)]
    [InlineData(5f, 2f, 3f, false, 2f, 2f, 3f)]
    [InlineData(-3f, -3f, 10f, false, 0f, 0f, 6f)]
    public void Contains_and_the_closest_point(float x, float y, float z, bool inside, float cx, float cy, float cz)
    {
        var p = new Vector3(x, y, z);
        Assert.Equal(inside, Box.Contains(p));
        Assert.Equal(new Vector3(cx, cy, cz), Box.ClosestPoint(p));
    }

    /// <summary>A collider at (10, 0, 0) and the world box it should report: center, then extents.</summary>
    public static TheoryData<string, Vector3, Vector3> Colliders => new()
    {
        { "box", new Vector3(10f, 0f, 0f), new Vector3(0.5f, 1f, 1.5f) },
        { "box turned 90 about y", new Vector3(10f, 0f, 0f), new Vector3(1.5f, 1f, 0.5f) },
        { "box scaled 2 with center", new Vector3(12f, 0f, 0f), new Vector3(1f, 2f, 3f) },
        { "sphere scaled 1,3,1", new Vector3(10f, 0f, 0f), new Vector3(1.5f) },
        { "capsule along x", new Vector3(10f, 0f, 0f), new Vector3(1.5f, 0.5f, 0.5f) },
        { "capsule along z under a turned parent", new Vector3(10f, 0f, 0f), new Vector3(1.5f, 0.5f, 0.5f) },
    };

    /// <summary>
    /// A sphere grows with its largest scale, so the default radius 0.5 under (1, 3, 1) reports 1.5
    /// on all axes. A box turned 90 degrees about y swaps its x and z extents.
    /// </summary>
    [Theory]
    [MemberData(nameof(Colliders))]
    public void A_collider_reports_its_world_box(string kind, Vector3 center, Vector3 extents)
    {
        Collider c = null!;
        new PhysicsStage(s =>
        {
            var at = new Vector3(10f, 0f, 0f);
            switch (kind)
            {
                case "sphere scaled 1,3,1":
                    c = s.Add<SphereCollider>("C", at);
                    c.transform.localScale = new Vector3(1f, 3f, 1f);
                    break;
                case "capsule along x":
                    var capsule = s.Add<CapsuleCollider>("C", at);
                    capsule.direction = 0;
                    capsule.height = 3f;
                    c = capsule;
                    break;
                case "capsule along z under a turned parent":
                    var parent = new SceneObject(s.World, "Parent");
                    parent.transform.eulerAngles = new Vector3(0f, 90f, 0f);
                    // Add sets the world position after parenting, so the turned parent changes
                    // only the orientation: local z then lies along world x.
                    var turned = s.Add<CapsuleCollider>("C", at, parent: parent.transform);
                    turned.direction = 2;
                    turned.height = 3f;
                    c = turned;
                    break;
                default:
                    var box = s.Add<BoxCollider>("C", at);
                    box.size = new Vector3(1f, 2f, 3f);
                    // The turned capsule also has "turned" in its name, but its own case above
                    // catches it first, so only boxes get here.
                    if (kind.Contains("turned")) box.transform.eulerAngles = new Vector3(0f, 90f, 0f);
                    if (kind.Contains("scaled"))
                    {
                        box.transform.localScale = new Vector3(2f);
                        // The local center is scaled with the object: 1 times 2 moves the box from
                        // x = 10 to x = 12.
                        box.center = new Vector3(1f, 0f, 0f);
                    }
                    c = box;
                    break;
            }
        }, ground: false);

        Assert.Equal(center, c.bounds.center, new Vector3Near(1e-4f));
        Assert.Equal(extents, c.bounds.extents, new Vector3Near(1e-4f));
    }

    [Fact]
    public void The_closest_point_on_a_colliders_bounds_follows_its_transform()
    {
        BoxCollider box = null!;
        new PhysicsStage(s => box = s.Add<BoxCollider>("Crate", new Vector3(0f, 1f, 0f)), ground: false);

        Assert.Equal(new Vector3(0.5f, 1f, 0f), box.ClosestPointOnBounds(new Vector3(3f, 1f, 0f)));
        // No step runs between the move and the next query, so the bounds have to follow the
        // transform at once. The box now covers x 1.5 to 2.5 and z -0.5 to 0.5.
        box.transform.position = new Vector3(2f, 1f, 0f);
        Assert.Equal(new Vector3(2.5f, 1f, 0.5f), box.ClosestPointOnBounds(new Vector3(3f, 1f, 2f)));
        // A point already inside is returned as it is, not pushed out to a face.
        Assert.Equal(new Vector3(2.2f, 1.1f, 0f), box.ClosestPointOnBounds(new Vector3(2.2f, 1.1f, 0f)));
    }

    [Fact]
    public void The_attached_rigid_body_is_the_nearest_one_up_the_chain()
    {
        SceneObject root = null!, middle = null!, leaf = null!, loose = null!;
        new PhysicsStage(s =>
        {
            root = new SceneObject(s.World, "Root");
            root.AddComponent<RigidBody>();
            middle = new SceneObject(s.World, "Middle", root.transform);
            leaf = new SceneObject(s.World, "Leaf", middle.transform);
            loose = new SceneObject(s.World, "Loose");
        }, ground: false);
        var inner = middle.AddComponent<RigidBody>();

        // The leaf has no body of its own; the search upward stops at Middle and does not go on to
        // Root.
        Assert.Same(inner, leaf.AddComponent<SphereCollider>().attachedRigidbody);
        Assert.Same(inner, middle.AddComponent<SphereCollider>().attachedRigidbody);
        // The search starts at the collider's own object and never looks down, so the body on
        // Middle does not matter here.
        Assert.Same(root.GetComponent<RigidBody>(), root.AddComponent<SphereCollider>().attachedRigidbody);
        Assert.Null(loose.AddComponent<SphereCollider>().attachedRigidbody);
    }
}
