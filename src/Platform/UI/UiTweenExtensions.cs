using System.Numerics;

namespace Platform;

/// <summary>Tweens of widget values: an image's fill and a rect's anchored position; the image or rect is the tween's target.</summary>
public static class UiTweenExtensions
{
    /// <summary>Tweens the fill amount (0..1) of a filled image, such as a health bar draining.</summary>
    public static Tween TweenFillAmount(this Image image, float end, float seconds) =>
        Tweens.To(image, () => image.fillAmount, v => image.fillAmount = v, end, seconds);

    /// <summary>Slides a rect to an anchored position in canvas units.</summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tweens.To(rect, () => rect.anchoredPosition, v => rect.anchoredPosition = v, end, seconds);
}
