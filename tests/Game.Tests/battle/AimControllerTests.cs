/*
 * Tests arc geometry, throwing and aiming input on a full battle stage. The arc tests call the
 * sampler with hand-made points; the input tests equip a weapon through the fixture, send pointer
 * or key events, then read endPost, the dots and the animation state. endPost carries two meanings
 * here: for a thrown weapon its X is the landing point, for a gun its Y is the tilt in degrees.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.battle;

/// <summary>
/// The battle is reached through static instances, so these tests must not overlap; xUnit runs the
/// classes of one collection one after another.
/// </summary>
[Collection("Game")]
public class AimControllerTests
{
    private readonly BattleFixture _f = new();

    private AimController Aim => _f.Pm.playerAim;

    /// <summary>
    /// Centre of the 1080 by 1920 screen that the drags below are measured against.
    /// </summary>
    private static readonly Vector2 Middle = new(540f, 960f);

    [Fact]
    public void A_level_arc_rises_by_its_height_halfway_and_ends_where_it_was_aimed()
    {
        var a = new Vector3(-3f, 0f, 0f);
        var b = new Vector3(3f, 0.05f, 0f);

        Assert.Equal(a, Aim.SampleParabola(a, b, 2f, 0f));
        Assert.Equal(b, Aim.SampleParabola(a, b, 2f, 1f));
        Approx.Equal(new Vector3(0f, 2.025f, 0f), Aim.SampleParabola(a, b, 2f, 0.5f));
        // The chord is at x = -3 + 0.75 * 6 = 1.5 and y = 0.0375, and the parabola adds 4 * 2 *
        // 0.75 * 0.25 = 1.5. X gets no share of the bulge, so a rise of 0.05 still counts as
        // level.
        Approx.Equal(new Vector3(1.5f, 0.0375f + 1.5f, 0f), Aim.SampleParabola(a, b, 2f, 0.75f));
    }

    [Theory]
    [InlineData(1.2f, 0f)]
    [InlineData(0f, 1.2f)]
    public void A_sloped_arc_bulges_square_to_its_chord_on_the_upper_side(float startY, float endY)
    {
        var a = new Vector3(-3.2f, startY, -0.19f);
        var b = new Vector3(3f, endY, 0f);

        var p = Aim.SampleParabola(a, b, 2f, 0.5f);

        // Halfway, the chord point is the mean of the ends, so subtracting it leaves just the
        // bulge.
        var bulge = p - (a + b) / 2f;
        Assert.Equal(2f, bulge.Length(), 3);
        Assert.Equal(0f, Vector3.Dot(bulge, b - a), 3);
        Assert.True(bulge.Y > 0f);
    }

    [Fact]
    public void An_arc_samples_21_waypoints_and_one_that_starts_where_it_ends_keeps_11()
    {
        Aim.RecordWayPointsBtwnTwoPoints(new Vector3(-3f, 1f, 0f), new Vector3(2f, 0f, 0f), 2f);
        Assert.Equal(21, Aim.points.Count);

        var spot = new Vector3(1f, 0f, 0f);
        Aim.RecordWayPointsBtwnTwoPoints(spot, spot, 2f);

        // A list that was not restarted would hold 32. The eleventh of 21 even samples is t = 10 /
        // 20 = 0.5, the top of the arc, so the last point sits the full height of 2 above the
        // spot.
        Assert.Equal(11, Aim.points.Count);
        Assert.Equal(spot + new Vector3(0f, 2f, 0f), Aim.points[^1]);
        Assert.All(Aim.points, p => Assert.Equal((spot.X, spot.Z), (p.X, p.Z)));
    }

    [Fact]
    public void A_vertical_arc_has_no_bulge()
    {
        var p = Aim.SampleParabola(Vector3.Zero, new Vector3(0f, 4f, 0f), 2f, 0.5f);

        // The 2 is half of the 4-unit chord, not the arc height passed in.
        Assert.Equal(new Vector3(0f, 2f, 0f), p);
    }

    [Fact]
    public void A_thrown_object_visits_every_waypoint_and_lands_after_about_a_second()
    {
        var thing = new SceneObject("Thing").transform;
        Aim.startPos = new Vector3(-3f, 1f, 0f);
        Aim.endPost = new Vector3(2f, 0f, 0f);
        Aim.moveObj = thing;
        Aim.wpIndex = 0;
        var visited = new List<int>();

        Aim.Throw();
        float start = _f.T.World.Time.time;
        _f.T.RunUntil(() =>
        {
            // Logs an index when it changes, so a skipped or revisited waypoint would show up in
            // the comparison below.
            if (visited.Count == 0 || visited[^1] != Aim.wpIndex) visited.Add(Aim.wpIndex);
            return thing.position == Aim.points[^1];
        }, 2f, "the landing");

        Assert.InRange(_f.T.World.Time.time - start, 0.95f, 1.1f);
        Assert.Equal(Enumerable.Range(0, 21), visited);
    }

    [Fact]
    public void Dragging_moves_the_landing_point_only_towards_the_opponent_and_no_further_than_4_25()
    {
        _f.Equip(_f.Player, WeaponType.Knife);
        _f.T.Step();

        _f.T.PointerDown(Middle);
        _f.T.DragTo(new Vector2(0f, 960f));
        Assert.Equal(0f, Aim.endPost.X);

        // Half the screen's width moves the landing point 2.5 units whatever the frame rate, so a drag within
        // the screen reaches the opponent and the far end of the stage.
        _f.T.DragTo(new Vector2(540f, 960f));
        // The leftward overshoot is not stored: from the clamped 0, 540 pixels give 2.5. The next
        // 540 would make 5, so the upper limit cuts it to 4.25.
        Assert.Equal(2.5f, Aim.endPost.X, 2);
        Approx.Equal(Aim.points[^1], Aim.dots[^1].transform.position);
        _f.T.DragTo(new Vector2(1080f, 960f));
        Assert.Equal(4.25f, Aim.endPost.X);

        _f.T.PointerUp();
        _f.T.Step();
        Assert.Equal(AnimationStates.Throw, _f.Pm.playerAC.currentAnimState);
        Assert.False(Aim.startAim || Aim.dots[0].sceneObject.activeSelf);
        Assert.Equal(AimControllerType.None, Aim.aimControllerType);
    }

    [Fact]
    public void The_arrow_keys_move_the_landing_point_within_its_range_and_Enter_throws()
    {
        _f.Equip(_f.Player, WeaponType.Knife);
        _f.T.Step();

        _f.T.HoldKey(Key.Right, 30);
        // A hold of 30 moves 1.5, so 60 to the left would reach -1.5 and 120 to the right 6; both
        // stop at the limits.
        Assert.Equal(1.5f, Aim.endPost.X, 2);
        Approx.Equal(Aim.points[^1], Aim.dots[^1].transform.position);
        _f.T.HoldKey(Key.Left, 60);
        Assert.Equal(0f, Aim.endPost.X);
        _f.T.HoldKey(Key.Right, 120);
        Assert.Equal(4.25f, Aim.endPost.X);
        Assert.True(Aim.startAim);

        _f.T.PressKey(Key.Enter);
        Assert.Equal(AnimationStates.Throw, _f.Pm.playerAC.currentAnimState);
        Assert.False(Aim.startAim || Aim.dots[0].sceneObject.activeSelf);
    }

    [Fact]
    public void The_up_and_down_keys_tilt_the_gun_within_22_degrees_and_Enter_shoots()
    {
        _f.Equip(_f.Player, WeaponType.AssultRifle);
        var gun = _f.Pm.playerWH.guns.transform;

        _f.T.HoldKey(Key.Up, 30);
        Assert.Equal(15f, Aim.endPost.Y, 1);
        Assert.Equal(15f, gun.eulerAngles.Z, 1);
        _f.T.HoldKey(Key.Up, 60);
        Assert.Equal(22f, Aim.endPost.Y);
        _f.T.HoldKey(Key.Down, 120);
        Assert.Equal(-22f, Aim.endPost.Y);

        _f.T.PressKey(Key.Enter);
        Assert.Equal(AnimationStates.Shoot, _f.Pm.playerAC.currentAnimState);
        Assert.False(Aim.startAim);
    }

    [Fact]
    public void During_the_opponents_turn_keys_change_nothing()
    {
        _f.Equip(_f.Player, WeaponType.Bomb);
        // Has to follow Equip, which hands the turn to the player.
        _f.Pm.whosTurn = TurnBase.Enemy;

        _f.T.HoldKey(Key.Right, 30);
        _f.T.PressKey(Key.Enter);

        Assert.Equal(Vector3.Zero, Aim.endPost);
        // Aiming stays on: the input is ignored, not taken as a cancel.
        Assert.True(Aim.startAim);
    }

    [Fact]
    public void During_the_opponents_turn_touches_change_nothing()
    {
        _f.Equip(_f.Player, WeaponType.Bomb);
        _f.Pm.whosTurn = TurnBase.Enemy;

        _f.T.PointerDown(Middle);
        _f.T.DragTo(new Vector2(1080f, 960f));
        _f.T.PointerUp();
        _f.T.Step();

        Assert.Equal(Vector3.Zero, Aim.endPost);
        Assert.True(Aim.startAim);
        Assert.NotEqual(AnimationStates.Throw, _f.Pm.playerAC.currentAnimState);
    }

    [Fact]
    public void The_gun_tilt_never_leaves_22_degrees_either_way_and_the_release_shoots()
    {
        _f.Equip(_f.Player, WeaponType.AssultRifle);
        var gun = _f.Pm.playerWH.guns.transform;

        _f.T.PointerDown(new Vector2(540f, 0f));
        _f.T.DragTo(new Vector2(540f, 1920f));
        Assert.Equal(22f, Aim.endPost.Y);
        Assert.Equal(22f, gun.eulerAngles.Z, 2);

        _f.T.DragTo(new Vector2(540f, 0f));
        Assert.Equal(-22f, Aim.endPost.Y);
        // Angles read back between 0 and 360, so -22 appears as 338.
        Assert.Equal(360f - 22f, gun.eulerAngles.Z, 2);
        _f.T.DragTo(new Vector2(540f, 40f));
        // A drag of 1920 pixels is worth 250 degrees, so 40 pixels add about 5.2, counted from the
        // limit at -22 and not from the overshoot.
        Assert.Equal(-22f + 40f / 1920f * 250f, Aim.endPost.Y, 2);

        _f.T.PointerUp();
        _f.T.Step();
        Assert.Equal(AnimationStates.Shoot, _f.Pm.playerAC.currentAnimState);
    }

    [Theory]
    [InlineData(CharacterType.StickMan, 45f, 0f, 294f)]
    [InlineData(CharacterType.Humanoid, 16.669f, 60f, 270f)]
    public void The_opponent_aims_its_gun_by_itself(CharacterType type, float x, float y, float bodyYaw)
    {
        var f = new BattleFixture(new() { characterType = type });

        f.Equip(f.Enemy, WeaponType.RocketLauncer);

        Approx.Angles(new Vector3(x, y, 90f), f.Pm.enemyWH.guns.transform.localEulerAngles);
        // The stage builds the opponent at yaw 270: the stick figure turns its body by 24 degrees,
        // while the humanoid keeps its body still and turns the gun by 60.
        Approx.Angles(new Vector3(0f, bodyYaw, 0f), f.Enemy.transform.localEulerAngles);
        Assert.Equal(AnimationStates.Shoot, f.Pm.enemyAC.currentAnimState);
        f.T.RunFor(0.3f);
        Assert.False(f.Pm.enemyAim.startAim);
    }
}
