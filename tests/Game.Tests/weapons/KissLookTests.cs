/*
 * Plays the flying kiss from each side and checks that its heart, once grown and in flight, faces
 * along the positive Z axis.
 */
namespace Game.Tests.weapons;

[Collection("Game")]
public class KissLookTests
{
    private readonly LevelAttack _f = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_flying_heart_shows_its_face_to_the_camera_on_its_way_whichever_side_sends_it(bool byPlayer)
    {
        var kisser = _f.Sides(byPlayer).attacker;
        var heart = kisser.weaponsHolder.flyKiss.heartEffect;

        _f.Start(kisser, WeaponType.FlyingKiss);
        _f.T.RunUntil(() => heart.transform.localScale.X > 0.9f, 4f, "the heart grown");
        _f.T.RunFor(0.3f);

        // For a unit vector, a Z above 0.99 leaves at most about 8 degrees of tilt.
        Assert.True(heart.transform.forward.Z > 0.99f, $"the heart faces {heart.transform.forward}");
        Assert.Empty(_f.T.Errors);
    }
}
