namespace Platform;

/// <summary>How hard the simulation tries not to let a fast body pass through thin ones; every mode but Discrete sweeps the body.</summary>
public enum CollisionDetectionMode
{
    Discrete,
    Continuous,
    ContinuousDynamic,
    ContinuousSpeculative,
}
