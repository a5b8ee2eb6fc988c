namespace Platform;

/// <summary>Marks a component whose Update runs while the world is paused (a pause menu, say).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunsWhilePausedAttribute : Attribute;
