/*
 * Checks the nuclear strike from button press to result screen, and the curve its missile follows.
 * The first two tests equip a side through a StrikeLevel and let the attack play out in simulated
 * time. The remaining ones call the path methods directly on the player's weapon and need no
 * running attack. Together they tie the flight to its geometry: the recorded points start at the
 * launch end, bulge upwards and finish at the victim.
 */
using System.Numerics;
using Game.Tests.battle;
using Platform;

namespace Game.Tests.weapons;

[Collection("Game")]
public class NuclearTests
{
    private readonly StrikeLevel _f = new();

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 100)]
    [InlineData(true, 150)]
    public void The_blast_takes_a_hundred_throws_the_victim_and_ends_the_battle_for_the_attacker(bool byPlayer, int health)
    {
        var (attacker, victim) = (_f.Side(byPlayer), _f.Side(!byPlayer));
        victim.health = health;
        var nuclear = attacker.weaponsHolder.nuclear;
        // A rate of 7 that has no effect on the result shows that the blast's 100 does not come
        // from this field.
        nuclear.damageRate = 7;

        _f.Equip(attacker, WeaponType.Nuclear);
        Assert.Equal(AnimationStates.WalkBack, victim.animationController.currentAnimState);
        _f.T.RunUntil(() => nuclear.stop, 8f, "the missile's arrival");

        // The case with 150 health leaves 50, yet the attacker must still win, so the end does not
        // depend on health reaching zero.
        Assert.Equal(health - 100, victim.health);
        Assert.False(nuclear.missile.activeSelf);
        Assert.Equal((1, 1), (_f.Played("NuclearLaunch"), _f.Played("NuclearBlast")));
        _f.T.RunUntil(() => _f.Won || _f.Lost, 3f, "the result screen");

        Assert.Equal((byPlayer, !byPlayer), (_f.Won, _f.Lost));
        Assert.Equal(70f, Camera.main!.fieldOfView, 0.01f);
        Assert.False(victim.animationController.myAnimator.enabled);
        var thrown = victim.ragDollParts[0].transform.position;
        // The body must be thrown away from the attacker: towards positive X when the player
        // strikes, towards negative X when the opponent does.
        Assert.True(thrown.Y > 2f && MathF.Sign(thrown.X) == (byPlayer ? 1 : -1), $"the victim lies at {thrown}");
        _f.T.RunFor(0.3f);
        Assert.Equal(-1f, nuclear.transform.position.Y, 0.01f);
        Assert.Empty(_f.T.Errors);
    }

    [Fact]
    public void The_missile_flies_the_arc_from_the_bunker_to_the_victim_with_its_tail_ahead()
    {
        var nuclear = _f.Pm.playerWH.nuclear;
        _f.Equip(_f.Pm.playerCM, WeaponType.Nuclear);
        _f.T.RunUntil(() => nuclear.missile.activeSelf, 4f, "the launch");
        var start = nuclear.missile.transform.position;
        Approx.Equal(new Vector3(5f, 0.1f, 5f), nuclear.bunker.transform.localScale);
        Assert.Equal(0.076f, nuclear.redButton.localPosition.Y, 0.001f);

        // Twenty-one points make twenty steps with both ends included, so index 10 is the halfway
        // point. It must lie 15 units from the middle of the straight line.
        Assert.Equal(21, nuclear.points.Count);
        Approx.Equal(_f.Pm.enemyCM.transform.position, nuclear.points[^1]);
        Assert.Equal(15f, Vector3.Distance(nuclear.points[10], (nuclear.points[0] + nuclear.points[^1]) / 2), 0.01f);
        _f.T.RunFor(0.5f);
        var m = nuclear.missile.transform;
        Assert.True(m.position.Y > start.Y + 3f, "the missile climbs");
        // A dot product below -0.9 means more than about 154 degrees between the missile's forward
        // axis and the direction to its next position.
        Assert.True(Vector3.Dot(m.forward, Vector3.Normalize(nuclear.pos - m.position)) < -0.9f, "its forward axis points away from where it flies");
    }

    /// <summary>
    /// Each row holds a start, an end and the unit direction of the bulge, which is zero for
    /// vertical travel because no side of it is the upper one.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Bulges => new()
    {
        // level: straight up
        { new(0, 1, 0), new(4, 1.05f, 0), new(0, 1, 0) },
        // sloped down to the right: perpendicular to the travel, on its upper side
        { new(0, 4, 0), new(4, 0, 0), Vector3.Normalize(new(1, 1, 0)) },
        // sloped up to the right
        { new(0, 0, 0), new(4, 4, 0), Vector3.Normalize(new(-1, 1, 0)) },
        // straight up: no bulge
        { new(0, 0, 0), new(0, 4, 0), Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Bulges))]
    public void An_arc_bulges_from_the_straight_line_by_its_height_in_the_middle(Vector3 start, Vector3 end, Vector3 bulge)
    {
        var nuclear = _f.Pm.playerWH.nuclear;

        Approx.Equal(start, nuclear.SampleParabola(start, end, 5f, 0f));
        Approx.Equal(end, nuclear.SampleParabola(start, end, 5f, 1f));
        Approx.Equal((start + end) / 2 + 5f * bulge, nuclear.SampleParabola(start, end, 5f, 0.5f));
        // A parabola that is zero at both ends and full in the middle reaches 4 × 0.25 × 0.75 =
        // 0.75 of its height at a quarter of the way, and 0.75 × 5 is 3.75.
        Approx.Equal(start + 0.25f * (end - start) + 3.75f * bulge, nuclear.SampleParabola(start, end, 5f, 0.25f));
    }

    [Fact]
    public void A_path_keeps_one_of_equal_points()
    {
        var nuclear = _f.Pm.playerWH.nuclear;

        // Equal ends and no height make all the samples coincide, so a single point must remain.
        nuclear.RecordWayPointsBtwnTwoPoints(Vector3.One, Vector3.One, 0f);

        Assert.Equal([Vector3.One], nuclear.points);
    }
}
