namespace Platform;

/// <summary>Named easing curves for tweens; see <see cref="Eases.Evaluate"/>.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Starts slow and speeds up (sine, the gentlest).</summary>
    InSine,
    /// <summary>Starts fast and slows into the end (sine, the gentlest).</summary>
    OutSine,
    /// <summary>Slow at both ends, fastest in the middle (sine, the gentlest).</summary>
    InOutSine,
    /// <summary>Starts slow and speeds up (quadratic).</summary>
    InQuad,
    /// <summary>Starts fast and slows into the end (quadratic).</summary>
    OutQuad,
    /// <summary>Slow at both ends, fastest in the middle (quadratic).</summary>
    InOutQuad,
    /// <summary>Starts slow and speeds up (cubic).</summary>
    InCubic,
    /// <summary>Starts fast and slows into the end (cubic).</summary>
    OutCubic,
    /// <summary>Slow at both ends, fastest in the middle (cubic).</summary>
    InOutCubic,
    /// <summary>Starts slow and speeds up (quartic).</summary>
    InQuart,
    /// <summary>Starts fast and slows into the end (quartic).</summary>
    OutQuart,
    /// <summary>Slow at both ends, fastest in the middle (quartic).</summary>
    InOutQuart,
    /// <summary>Starts slow and speeds up (quintic).</summary>
    InQuint,
    /// <summary>Starts fast and slows into the end (quintic).</summary>
    OutQuint,
    /// <summary>Slow at both ends, fastest in the middle (quintic).</summary>
    InOutQuint,
    /// <summary>Starts slow and speeds up (exponential, nearly still at the slow end).</summary>
    InExpo,
    /// <summary>Starts fast and slows into the end (exponential, nearly still at the slow end).</summary>
    OutExpo,
    /// <summary>Slow at both ends, fastest in the middle (exponential, nearly still at the slow end).</summary>
    InOutExpo,
    /// <summary>Starts slow and speeds up (circular, steep at the fast end).</summary>
    InCirc,
    /// <summary>Starts fast and slows into the end (circular, steep at the fast end).</summary>
    OutCirc,
    /// <summary>Slow at both ends, fastest in the middle (circular, steep at the fast end).</summary>
    InOutCirc,
    /// <summary>Pulls back below the start, then rushes to the end.</summary>
    InBack,
    /// <summary>Rushes past the end, then settles back onto it.</summary>
    OutBack,
    /// <summary>Pulls back below the start and overshoots the end, easing at both.</summary>
    InOutBack,
    /// <summary>Wobbles about the start with growing swings, then snaps to the end.</summary>
    InElastic,
    /// <summary>Snaps past the end and wobbles into it with shrinking swings.</summary>
    OutElastic,
    /// <summary>Wobbles out of the start and into the end.</summary>
    InOutElastic,
    /// <summary>Bounces off the start with growing hops before reaching the end.</summary>
    InBounce,
    /// <summary>Lands on the end and bounces to rest there, as a dropped ball.</summary>
    OutBounce,
    /// <summary>Bounces out of the start and into the end.</summary>
    InOutBounce,

    /// <summary>Jumps most of the way at once and settles into the end, like a flash of light fading in.</summary>
    Flash,
}
