using System.Numerics;
using Platform;

namespace Game.Screens;

/// <summary>
/// The entrance of a result card. The screen is there at once, buttons and all, but the blow that ended the battle must
/// still be seen: the card shows at once, small, in the lower part of the screen and holds there, below the stage, while
/// the victim falls or flies; then it grows into its place and the battle behind dims. It holds still until then, so
/// that a press while the blow plays lands on the button it was aimed at.
/// </summary>
public sealed class CardEntrance : Component
{
    /// <summary>Seconds of the hold below the stage, and of the growing into place.</summary>
    public const float HoldSeconds = 1.3f, SettleSeconds = 0.4f;

    /// <summary>The card's scale while it holds, and the canvas height its top keeps under: below the figures' feet.</summary>
    public const float HoldScale = 0.55f, HoldTop = 780f;

    public RectTransform card = null!;
    public Image dim = null!;

    private Vector2 _rest;
    private float _restCentre, _height;
    private Color _dimColor;
    private float _age;
    private bool _known;

    protected override void OnEnable()
    {
        if (!_known)
        {
            (_rest, _dimColor, _known) = (card.anchoredPosition, dim.color, true);
            var r = card.GetCanvasRect();
            (_restCentre, _height) = (r.center.Y, r.height);
        }
        _age = 0f;
        Place();
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        Place();
    }

    // The card's scale and how far below its place its centre is (canvas units), this long after the screen was shown,
    // for a card of that height whose centre rests at restCentre.
    private static (float scale, float below) Pose(float seconds, float restCentre, float height)
    {
        float holdBelow = restCentre - (HoldTop - HoldScale * height / 2);
        float settle = (seconds - HoldSeconds) / SettleSeconds;
        if (settle <= 0f) return (HoldScale, holdBelow);
        if (settle >= 1f) return (1f, 0f);
        float s = Eases.Evaluate(Ease.OutCubic, settle);
        return (Lerp(HoldScale, 1f, s), Lerp(holdBelow, 0f, s));
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private void Place()
    {
        var (scale, below) = Pose(_age, _restCentre, _height);
        card.anchoredPosition = _rest - new Vector2(0, below);
        card.transform.localScale = new Vector3(scale, scale, 1f);
        // The battle dims only as the card grows into place, so that the blow is seen in full colour.
        float shade = Math.Clamp((scale - HoldScale) / (1f - HoldScale), 0f, 1f);
        dim.color = _dimColor with { a = _dimColor.a * shade };
    }
}
