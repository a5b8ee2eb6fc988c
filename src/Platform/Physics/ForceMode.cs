namespace Platform;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, spread over the next fixed step (mass matters).</summary>
    Force,

    /// <summary>An acceleration in units per second squared over the next fixed step (mass ignored).</summary>
    Acceleration,

    /// <summary>An instant push in newton-seconds (mass matters).</summary>
    Impulse,

    /// <summary>An instant change of velocity in units per second (mass ignored).</summary>
    VelocityChange,
}
