using System.Numerics;

namespace Game.Tests.battle;

/// <summary>The throw's aim and the nuclear missile fly one arc: the same points, each once.</summary>
[Collection("Game")]
public class ArcPathTests
{
    public static TheoryData<Vector3, Vector3, float, int> Arcs => new()
    {
        // A throw from the player's hand onto the opponent.
        { new Vector3(-3.2f, 1.2f, -0.19f), new Vector3(3f, 0f, 0f), 2f, 21 },
        // Start and end coincide: straight up and down again, the way down repeating the way up.
        { new Vector3(1f, 0.5f, 0f), new Vector3(1f, 0.5f, 0f), 2f, 11 },
        // The missile's high arc from the bunker down onto the victim.
        { new Vector3(-4f, 2.5f, 1f), new Vector3(3f, 0f, 0f), 15f, 21 },
    };

    [Theory]
    [MemberData(nameof(Arcs))]
    public void The_aim_and_the_missile_sample_the_same_arc_without_repeats(Vector3 start, Vector3 end, float height, int count)
    {
        var wh = new BattleFixture().Pm.playerWH;
        var (aim, missile) = (wh.pm.playerAim, wh.nuclear);

        aim.RecordWayPointsBtwnTwoPoints(start, end, height);
        missile.RecordWayPointsBtwnTwoPoints(start, end, height);

        Assert.Equal(count, aim.points.Count);
        Assert.Equal(aim.points, missile.points);
        Assert.Equal(start, aim.points[0]);
        if (count == ArcPath.Segments + 1) Approx.Equal(end, aim.points[^1]);
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
                Assert.True(Vector3.Distance(aim.points[i], aim.points[j]) > 1e-3f, $"points {i} and {j} repeat: {aim.points[i]}");
    }
}
