namespace Platform;

/// <summary>Yielded by a timed sequence to pause for a number of game seconds.</summary>
public sealed class WaitForSeconds
{
    /// <summary>
    /// A pause of <paramref name="seconds"/> game seconds (slowed by the time scale, stopped by a pause).
    /// </summary>
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    /// <summary>Game seconds to wait.</summary>
    public float seconds { get; }
}

/// <summary>Yielded by a timed sequence to pause for a number of real (unscaled) seconds.</summary>
public sealed class WaitForSecondsRealtime
{
    /// <summary>A pause of <paramref name="seconds"/> real seconds, which the time scale does not stretch.</summary>
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;

    /// <summary>Real seconds to wait.</summary>
    public float seconds { get; }
}

/// <summary>Yielded by a timed sequence to pause until a condition holds (checked once per frame).</summary>
public sealed class WaitUntil
{
    /// <summary>
    /// A pause until <paramref name="condition"/> returns true, checked once per frame.
    /// </summary>
    public WaitUntil(Func<bool> condition) => this.condition = condition;

    /// <summary>Checked once per frame; the sequence resumes in the frame it returns true.</summary>
    public Func<bool> condition { get; }
}
