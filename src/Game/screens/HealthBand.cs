using Platform;

namespace Game.Screens;

/// <summary>The colour a health bar takes for the health it has left (100 is a full bar).</summary>
public static class HealthBand
{
    public static readonly Color Green = new(47 / 255f, 1f, 47 / 255f);
    public static readonly Color Yellow = new(1f, 1f, 75 / 255f);
    public static readonly Color Orange = new(1f, 166 / 255f, 62 / 255f);
    public static readonly Color Red = new(1f, 54 / 255f, 54 / 255f);

    /// <summary>Green from 75 to 100, yellow from 50, orange from 25, red below that and above a full bar.</summary>
    public static Color For(int health) => health switch
    {
        > 100 => Red,
        // Three quarters left still reads as a healthy bar.
        >= 75 => Green,
        >= 50 => Yellow,
        >= 25 => Orange,
        _ => Red,
    };
}
