/*
 * Sends the giant at a victim and checks the stomp, the walk after it and the view from the
 * camera. Each test starts the attack through the fixture and runs until the battle is won or
 * lost, which serves as the moment of the stomp; later times count from there. The view test casts
 * a line from the camera to the victim's head and chest in each frame and intersects it with the
 * triangles of the giant's limbs.
 */
using System.Numerics;
using Game.SceneData.Figures;
using Game.Tests.battle;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class GiantTests
{
    private readonly LevelAttack _a = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_giant_walks_in_and_its_stomp_ends_the_battle_at_once_whatever_the_health(bool byPlayer)
    {
        var (attacker, victim) = _a.Sides(byPlayer);
        var giant = attacker.weaponsHolder.giant;
        // A rate of 25 leaves the victim at 100 - 25 = 75, which shows that the battle ends
        // without the health running out.
        giant.damageRate = 25;

        _a.Start(attacker, WeaponType.Giant);
        _a.T.RunFor(0.3f);
        Assert.All(giant.buildings, b => Assert.Equal(-18f, b.transform.position.Y, 3));
        Assert.Equal(AnimationStates.Help, victim.animationController.currentAnimState);
        _a.T.RunUntil(() => _a.Won || _a.Lost, 6f, "the giant's stomp");

        _a.AssertEndedFor(byPlayer);
        Assert.Equal(75, victim.health);
        Assert.Equal(1, _a.Played("Stomping"));
        Assert.True(giant.dustEffect.isPlaying);
        // Only X and Z come from the victim; the height is fixed, so the check does not depend on
        // how high the victim stands.
        Approx.Equal(victim.transform.position with { Y = 0.5f }, giant.dustEffect.transform.position);
        _a.T.RunFor(1.2f);
        Assert.Equal(-1.1f, victim.transform.localPosition.Y, 2);
        Assert.Equal(1f, giant.crack.color.a, 3);
        Approx.Equal(victim.transform.position with { Y = 0f }, giant.crack.transform.position);
        Assert.Empty(_a.T.Errors);
    }

    [Fact]
    public void The_giant_walks_on_past_the_victim_for_8_s_after_the_stomp_and_then_stands()
    {
        var giant = _a.Pm.playerWH.giant;
        _a.Start(_a.Pm.playerCM, WeaponType.Giant);
        _a.T.RunUntil(() => _a.Won, 6f, "the giant's stomp");
        var atStomp = giant.transform.position;

        _a.T.RunFor(7.9f);
        // Precision 0 rounds both sides to whole units, so about 79 units are expected: 10 a
        // second for 7.9 s.
        Assert.Equal(10f * 7.9f, (giant.transform.position - atStomp).Length(), 0);
        _a.T.RunFor(0.2f);
        var stood = giant.transform.position;
        // The wait before this ends 8.1 s after the stomp, just past the limit. A giant still
        // walking would cover 5 more units here and fail the comparison.
        _a.T.RunFor(0.5f);

        Approx.Equal(stood, giant.transform.position);
        Assert.False(giant.startMoving);
    }

    // The foot coming down on the victim must not stand between it and the camera, nor the other leg swinging on past
    // it afterwards: the victim's head and chest are seen, past the giant's every limb, from the stamp until the
    // result card has grown into place, whatever the window.
    [Theory]
    [InlineData(true, 540, 960)]
    [InlineData(false, 540, 960)]
    [InlineData(true, 1080, 1920)]
    [InlineData(false, 1080, 1920)]
    public void From_the_camera_the_victim_is_seen_under_the_foot_from_the_stomp_until_the_card_is_in_place(bool byPlayer, int width, int height)
    {
        _a.T.World.Screen.Resize(width, height);
        var (attacker, victim) = _a.Sides(byPlayer);
        var giant = attacker.weaponsHolder.giant;
        _a.Start(attacker, WeaponType.Giant);
        _a.T.RunUntil(() => _a.Won || _a.Lost, 6f, "the giant's stomp");

        var limbs = giant.GetComponentsInChildren<SkinnedMeshRenderer>();
        var parts = victim.GetComponentsInChildren<SkinnedMeshRenderer>().Where(r => r.name is StickFigureModel.Head or StickFigureModel.Chest).ToArray();
        // The time advances by one frame for each step at the loop's end, and the eye and the
        // parts are read anew each time, because camera, giant and victim may all move.
        for (float t = 0f; t < CardEntrance.HoldSeconds + CardEntrance.SettleSeconds; t += _a.T.Host.FrameSeconds)
        {
            var eye = Camera.main!.transform.position;
            foreach (var part in parts)
            {
                // The target is the middle of the part's mesh bounds, taken from local to world
                // space, so one line is tested for each part.
                var at = part.transform.TransformPoint((part.mesh!.boundsMin + part.mesh.boundsMax) / 2);
                var hiding = limbs.FirstOrDefault(r => Crosses(r, eye, at));
                Assert.True(hiding == null, $"the victim's {part.name} is hidden behind the giant's {hiding?.name} {t:0.00} s after the stomp");
            }
            _a.T.Step(1);
        }
        Assert.Empty(_a.T.Errors);
    }

    // Whether a triangle of the renderer's mesh lies on the segment from the eye to the point.
    private static bool Crosses(Renderer r, Vector3 eye, Vector3 point)
    {
        var mesh = ((SkinnedMeshRenderer)r).mesh!;
        var v = mesh.vertices.Select(r.transform.TransformPoint).ToArray();
        // Left unnormalised on purpose: distances along it then come out as fractions, 0 at the
        // eye and 1 at the point.
        var dir = point - eye;
        // The dark edge around a limb is a rim, not the limb.
        foreach (int i in FigureBody.Triangles(mesh))
        {
            Vector3 a = v[mesh.triangles[i]], e1 = v[mesh.triangles[i + 1]] - a, e2 = v[mesh.triangles[i + 2]] - a;
            var p = Vector3.Cross(dir, e2);
            float det = Vector3.Dot(e1, p);
            // A determinant near zero means the line runs parallel to the triangle, and dividing
            // by it would give meaningless results. Its sign is ignored, so triangles count from
            // both sides.
            if (MathF.Abs(det) < 1e-9f) continue;
            var s = eye - a;
            float u = Vector3.Dot(s, p) / det;
            var q = Vector3.Cross(s, e1);
            float w = Vector3.Dot(dir, q) / det, t = Vector3.Dot(e2, q) / det;
            // u and w place the crossing inside the triangle: 0.6 and 0.5 add up to 1.1 and miss.
            // With the point 20 units away, a limb at 15 gives t = 0.75 and hides it, while one at
            // 24 gives 1.2 and lies behind it.
            if (u >= 0 && w >= 0 && u + w <= 1 && t > 0 && t < 1) return true;
        }
        return false;
    }
}
