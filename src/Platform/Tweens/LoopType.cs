namespace Platform;

/// <summary>How a looping tween plays its next loop.</summary>
public enum LoopType
{
    /// <summary>Every loop jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Loops alternate forwards and backwards, so an even count ends where it started.</summary>
    Yoyo,

    /// <summary>Every loop carries on from where the previous one ended, adding the same change again.</summary>
    Incremental,
}
