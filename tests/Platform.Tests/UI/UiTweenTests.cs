/*
 * Runs a fill tween and a position tween side by side on one image, checking the fill midway and
 * both end values once their time has passed.
 */
using System.Numerics;

namespace Platform.Tests.UI;

public class UiTweenTests
{
    [Fact]
    public void Fill_and_anchored_position_tweens_move_the_widget_to_their_ends()
    {
        var t = UiScene.Build(canvas => UiScene.Box(canvas, "Bar", 0, 0, 400, 40));
        var bar = t.Get("Bar").GetComponent<Image>()!;
        bar.type = ImageType.Filled;

        bar.TweenFillAmount(0.25f, 0.5f);
        bar.rectTransform.TweenAnchoredPosition(new Vector2(100, 300), 0.5f);
        t.RunFor(0.25f);
        float halfway = bar.fillAmount;
        // Brings the total to 0.75 s, past the 0.5 s duration, so both tweens have ended.
        t.RunFor(0.5f);

        Assert.InRange(halfway, 0.26f, 0.99f);
        Assert.Equal(0.25f, bar.fillAmount, 4);
        Assert.Equal(new Vector2(100, 300), bar.rectTransform.anchoredPosition);
        Assert.Empty(t.Errors);
    }
}
