namespace Platform;

/// <summary>World axes along which a rigid body may not move or about which it may not turn.</summary>
[Flags]
public enum RigidBodyConstraints
{
    /// <summary>Free to move and turn along every axis.</summary>
    None = 0,
    /// <summary>No movement along world x.</summary>
    FreezePositionX = 1,
    /// <summary>No movement along world y.</summary>
    FreezePositionY = 2,
    /// <summary>No movement along world z.</summary>
    FreezePositionZ = 4,
    /// <summary>No turning about world x.</summary>
    FreezeRotationX = 8,
    /// <summary>No turning about world y.</summary>
    FreezeRotationY = 16,
    /// <summary>No turning about world z.</summary>
    FreezeRotationZ = 32,
    /// <summary>No movement at all; it may still turn.</summary>
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    /// <summary>No turning at all; it may still move.</summary>
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    /// <summary>Neither moves nor turns under the simulation.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
