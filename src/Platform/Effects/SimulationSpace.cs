namespace Platform;

/// <summary>Whether live particles stay where they were emitted (World) or move with the effect (Local).</summary>
public enum SimulationSpace { World, Local }
