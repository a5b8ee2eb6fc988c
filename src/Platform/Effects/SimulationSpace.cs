namespace Platform;

/// <summary>Whether live particles stay where they were emitted (World) or move with the effect (Local).</summary>
public enum SimulationSpace
{
    /// <summary>Particles stay where they were emitted when the effect moves.</summary>
    World,
    /// <summary>Particles move and turn with the effect's transform.</summary>
    Local,
}
