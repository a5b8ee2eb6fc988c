namespace Platform;

/// <summary>How hard the simulation tries not to let a fast body pass through thin ones; every mode but Discrete sweeps the body.</summary>
public enum CollisionDetectionMode
{
    /// <summary>Checks contacts at each step only; a fast body may pass through a thin one.</summary>
    Discrete,
    /// <summary>Sweeps the body between steps.</summary>
    Continuous,
    /// <summary>Sweeps the body between steps (as Continuous).</summary>
    ContinuousDynamic,
    /// <summary>Sweeps the body between steps (as Continuous).</summary>
    ContinuousSpeculative,
}
