using System.Numerics;

namespace Game.Tests.level;

[Collection("Game")]
public class StarsOverHeadTests
{
    [Theory]
    [InlineData(-3f, 0f)]
    // Fallen on its back at the left edge: the head lies beyond the picture.
    [InlineData(-4.2f, 90f)]
    [InlineData(-4.2f, -90f)]
    public void The_stun_stars_stay_over_the_head_and_inside_the_picture(float x, float roll)
    {
        var level = new StickLevel();
        var player = level.Player.transform;
        player.position = new Vector3(x, 0, 0);
        player.eulerAngles = new Vector3(0, 90, roll);
        level.Tester.Step(2);

        var cm = level.Player.GetComponent<CharacterManager>()!;
        var stars = cm.stunEffect.transform.position;
        var head = player.Find(StickFigureModel.Head)!.position;
        Assert.InRange(stars.X, -StarsOverHead.InView, StarsOverHead.InView);
        // They follow the head a frame behind its pose.
        Assert.Equal(head.Y + 0.8f, stars.Y, 1);
        Assert.Equal(Math.Clamp(head.X, -StarsOverHead.InView, StarsOverHead.InView), stars.X, 1);
    }
}
