using Platform;

namespace Game.SceneData.Hud;

/// <summary>The battle screen's colours: white and gold type on dark translucent bands, bright buttons.</summary>
public static class HudColors
{
    /// <summary>The top band: opaque, so that the clouds never show through behind names and bars.</summary>
    public static readonly Color Band = new(0.12f, 0.16f, 0.3f);
    /// <summary>A label's pill: dark enough that white type reads over the stage's snow too, translucent enough that the stage shows.</summary>
    public static readonly Color Pill = new(0.05f, 0.07f, 0.16f, 0.65f);

    /// <summary>The soft light under the acting weapon's icon: faint, so that the stage shows through.</summary>
    public static readonly Color CardGlow = new(1f, 1f, 0.9f, 0.45f);

    public static readonly Color Text = Color.White;
    public static readonly Color Gold = new(1f, 0.82f, 0.25f);
    public static readonly Color Ink = new(0.16f, 0.17f, 0.24f);
    public static readonly Color BarTrack = new(0.1f, 0.08f, 0.14f);

    /// <summary>A full health bar: the green band of the health colours.</summary>
    public static readonly Color HealthFull = new(0.18431373f, 1f, 0.18431373f);

    public static readonly Color Versus = new(1f, 0.45f, 0.12f);
    public static readonly Color Go = new(0.2f, 0.78f, 0.32f);
    public static readonly Color Retry = new(1f, 0.5f, 0.14f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Card = new(0.98f, 0.98f, 1f);
}
