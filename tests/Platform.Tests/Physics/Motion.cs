namespace Platform.Tests.Physics;

/// <summary>What moves a test object: nothing (static collider), its transform (kinematic body) or the simulation.</summary>
public enum Motion { Static, Kinematic, Dynamic }
